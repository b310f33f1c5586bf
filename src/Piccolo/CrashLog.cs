using Piccolo.Engine;

namespace Piccolo;

/// <summary>
/// An exception nothing caught, on any thread, ends the process: its line goes into the run's log
/// first, so a game that vanished says why where a parent will look.
/// </summary>
internal static class CrashLog
{
    private static ILogSink? s_sink;

    // Kept alive for the run: a game stopped from outside says so too (a kill -9 or a crash of
    // native code can say nothing).
    private static readonly List<System.Runtime.InteropServices.PosixSignalRegistration> s_signals = [];

    /// <summary>Writes into <paramref name="sink"/> when the process is about to die of an exception.</summary>
    public static void Install(ILogSink sink)
    {
        if (Interlocked.Exchange(ref s_sink, sink) is null)
        {
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Report(s_sink, e.ExceptionObject as Exception, Thread.CurrentThread.Name);
            if (!OperatingSystem.IsWindows())
            {
                foreach (var signal in new[] { System.Runtime.InteropServices.PosixSignal.SIGTERM, System.Runtime.InteropServices.PosixSignal.SIGHUP, System.Runtime.InteropServices.PosixSignal.SIGQUIT })
                {
                    s_signals.Add(System.Runtime.InteropServices.PosixSignalRegistration.Create(signal, c => s_sink?.Write($"Stopped from outside ({c.Signal})")));
                }
            }
        }
    }

    /// <summary>The crash's line: where, what, and the stack, in the log; never a second failure of its own.</summary>
    public static void Report(ILogSink? sink, Exception? ex, string? thread)
    {
        var where = string.IsNullOrEmpty(thread) ? "a thread" : $"thread \"{thread}\"";
        var line = $"Crash: on {where}: {ex?.GetType().Name ?? "unknown"}: {ex?.Message}\n{ex?.StackTrace}";
        try
        {
            sink?.Write(line.TrimEnd());
        }
        catch (Exception)
        {
            // The process is going down anyway; the runtime's own message still reaches standard error.
        }
    }
}
