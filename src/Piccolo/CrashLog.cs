using Piccolo.Engine;

namespace Piccolo;

/// <summary>
/// An exception nothing caught, on any thread, ends the process: its line goes into the run's log
/// first, so a game that vanished says why where a parent will look.
/// </summary>
internal static class CrashLog
{
    private static ILogSink? s_sink;

    /// <summary>Writes into <paramref name="sink"/> when the process is about to die of an exception.</summary>
    public static void Install(ILogSink sink)
    {
        if (Interlocked.Exchange(ref s_sink, sink) is null)
        {
            AppDomain.CurrentDomain.UnhandledException += (_, e) => Report(s_sink, e.ExceptionObject as Exception, Thread.CurrentThread.Name);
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
