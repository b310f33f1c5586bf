using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Bench;

/// <summary>
/// Process start to the first presented frame: the real game (built in Release) against a bare
/// Raylib-cs program that opens a window of the same size and presents one frame, started in
/// turn in the same run. Each side prints one line when its first frame is up; the clock runs
/// from the process start to that line. Medians of the rounds.
/// </summary>
internal static class StartupBench
{
    private const string Size = "600x800";
    private const double Budget = 2.0;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 7;
        // "--game PATH" times another build of the game (to compare before and after a change).
        var other = Array.IndexOf(args, "--game") is var at && at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.WriteLine("startup: skipped (no display)");
            return 1;
        }
        var game = other ?? Paths.GameDll();
        var bench = typeof(StartupBench).Assembly.Location;
        var settings = Path.Combine(Path.GetTempPath(), $"piccolo-bench-{Environment.ProcessId}.json");
        var gameMs = new List<double>();
        var bareMs = new List<double>();
        try
        {
            // One of each first, not counted: the disk cache warms for both.
            Time(game, ["--until", "IntroScene", "--window", Size, "--settings", settings, "--verbose"], "Window: first picture");
            Time(bench, ["bare-window"], "bare: shown");
            for (var i = 0; i < rounds; i++)
            {
                gameMs.Add(Time(game, ["--until", "IntroScene", "--window", Size, "--settings", settings, "--verbose"], "Window: first picture"));
                bareMs.Add(Time(bench, ["bare-window"], "bare: shown"));
            }
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"startup: failed ({e.Message})");
            return 1;
        }
        finally
        {
            File.Delete(settings);
        }
        var g = Median(gameMs);
        var b = Median(bareMs);
        var ratio = g / b;
        Console.WriteLine($"startup: game_ms={g:F0} bare_ms={b:F0} ratio={ratio:F2}");
        return ratio <= Budget ? 0 : 1;
    }

    /// <summary>The bare side: a window, one frame, a line, gone.</summary>
    public static int Bare()
    {
        Rl.SetTraceLogLevel(TraceLogLevel.None);
        // The game's own window: same size and hints, shown once it is made.
        Rl.SetConfigFlags(ConfigFlags.VSyncHint | ConfigFlags.Msaa4xHint | ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow);
        Rl.InitWindow(600, 800, "bare");
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
        Rl.BeginDrawing();
        Rl.ClearBackground(new Raylib_cs.Color(245, 232, 209, 255));
        Rl.EndDrawing();
        Console.WriteLine("bare: shown");
        Console.Out.Flush();
        Rl.CloseWindow();
        return 0;
    }

    private static double Time(string dll, string[] args, string marker)
    {
        var info = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        info.ArgumentList.Add(dll);
        foreach (var a in args)
        {
            info.ArgumentList.Add(a);
        }
        var clock = Stopwatch.StartNew();
        using var process = Process.Start(info) ?? throw new InvalidOperationException($"could not start {dll}");
        process.ErrorDataReceived += (_, _) => { };
        process.BeginErrorReadLine();
        double? at = null;
        while (process.StandardOutput.ReadLine() is { } line)
        {
            if (at is null && line.StartsWith(marker, StringComparison.Ordinal))
            {
                at = clock.Elapsed.TotalMilliseconds;
            }
        }
        process.WaitForExit();
        return at ?? throw new InvalidOperationException($"{Path.GetFileName(dll)} showed no frame (exit {process.ExitCode})");
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Order().ToArray();
        return sorted.Length == 0 ? 0 : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

/// <summary>Where the built game lives, from the bench's own folder up to the repository.</summary>
internal static class Paths
{
    public static string GameDll()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Piccolo.sln")))
            {
                var dll = Path.Combine(dir.FullName, "src", "Piccolo", "bin", "Release", "net10.0", "Piccolo.dll");
                return File.Exists(dll) ? dll : throw new InvalidOperationException($"build the game first: dotnet build src/Piccolo -c Release ({dll} is missing)");
            }
        }
        throw new InvalidOperationException("the repository was not found above the bench");
    }
}
