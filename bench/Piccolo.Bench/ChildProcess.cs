using System.Collections.Concurrent;
using System.Diagnostics;
using System.Globalization;

namespace Piccolo.Bench;

/// <summary>
/// A program run the way a user runs it (<c>dotnet X.dll args</c>), watched from outside: its
/// output lines as they come, with the time since it was started, and what the system says of
/// it (processor time, resident memory). It lives in the bench's own home (<see cref="BenchHome"/>).
/// </summary>
internal sealed class ChildProcess : IDisposable
{
    /// <summary>Clock ticks a second in /proc (the same on every Linux).</summary>
    private const double TicksPerSecond = 100;

    private readonly Process _process;
    private readonly Stopwatch _clock;
    private readonly BlockingCollection<(double Ms, string Line)> _lines = [];

    public ChildProcess(string dll, IEnumerable<string> args)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        foreach (var (name, value) in BenchHome.Variables())
        {
            info.Environment[name] = value;
        }
        _clock = Stopwatch.StartNew();
        _process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {dll}");
        _process.OutputDataReceived += (_, e) =>
        {
            if (e.Data is null)
            {
                _lines.CompleteAdding();
            }
            else
            {
                _lines.Add((_clock.Elapsed.TotalMilliseconds, e.Data));
            }
        };
        _process.ErrorDataReceived += (_, _) => { };
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    public int Id => _process.Id;

    /// <summary>Milliseconds since the start.</summary>
    public double Ms => _clock.Elapsed.TotalMilliseconds;

    public bool Exited => _process.HasExited;

    /// <summary>The next output line within <paramref name="timeoutMs"/>, with the time it came; null at the end or the timeout.</summary>
    public (double Ms, string Line)? NextLine(int timeoutMs = Timeout.Infinite) =>
        _lines.TryTake(out var line, timeoutMs) ? line : null;

    /// <summary>Reads lines until one starts with <paramref name="prefix"/>; its time, or null when the output ended first.</summary>
    public double? WaitFor(string prefix, int timeoutMs = 120_000)
    {
        var until = Ms + timeoutMs;
        while (Ms < until && NextLine((int)Math.Max(1, until - Ms)) is { } l)
        {
            if (l.Line.StartsWith(prefix, StringComparison.Ordinal))
            {
                return l.Ms;
            }
        }
        return null;
    }

    /// <summary>Processor seconds used so far (user and system), or -1 once gone.</summary>
    public double CpuSeconds()
    {
        try
        {
            var stat = File.ReadAllText($"/proc/{Id}/stat");
            var fields = stat[(stat.LastIndexOf(')') + 2)..].Split(' ');
            // After the name: state is field 3, utime 14 and stime 15.
            return (long.Parse(fields[11], CultureInfo.InvariantCulture) + long.Parse(fields[12], CultureInfo.InvariantCulture)) / TicksPerSecond;
        }
        catch (IOException)
        {
            return -1;
        }
    }

    /// <summary>A memory line of /proc/PID/status (VmRSS, VmHWM) in MB, or -1 once gone.</summary>
    public double StatusMb(string key)
    {
        try
        {
            foreach (var line in File.ReadLines($"/proc/{Id}/status"))
            {
                if (line.StartsWith(key + ":", StringComparison.Ordinal))
                {
                    return long.Parse(line[(key.Length + 1)..].Trim().Split(' ')[0], CultureInfo.InvariantCulture) / 1024.0;
                }
            }
        }
        catch (IOException)
        {
        }
        return -1;
    }

    /// <summary>Waits for the end; the exit code.</summary>
    public int WaitForExit()
    {
        _process.WaitForExit();
        return _process.ExitCode;
    }

    public void Dispose()
    {
        if (!_process.HasExited)
        {
            _process.Kill();
            _process.WaitForExit();
        }
        _process.Dispose();
        _lines.Dispose();
    }
}
