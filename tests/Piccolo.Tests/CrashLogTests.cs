/*
 * Checks that the log tells why a game ended, in two ways. The first test hands a caught exception
 * to CrashLog.Report in this process and reads the file back. The second starts the real app,
 * waits until its log shows it is playing, sends SIGTERM and looks for the closing line.
 */
using Piccolo.Engine;

namespace Piccolo.Tests;

/// <summary>A crash on any thread leaves its line in the run's log, where a parent looks for why the game vanished.</summary>
public class CrashLogTests
{
    [Fact]
    public void An_exception_nothing_caught_on_a_thread_is_written_to_the_log_with_its_stack()
    {
        var path = Path.Combine(Directory.CreateTempSubdirectory("piccolo-crash").FullName, "piccolo.log");
        using var sink = new FileLogSink(path);
        Exception? caught = null;
        var thread = new Thread(() =>
        {
            try
            {
                throw new InvalidOperationException("the screenshot went wrong");
            }
            catch (InvalidOperationException ex)
            {
                // Throwing gives the exception its stack trace, and catching it here keeps it from
                // ending the test process.
                caught = ex;
            }
        }) { Name = "painter" };
        thread.Start();
        thread.Join();

        CrashLog.Report(sink, caught, thread.Name);

        var log = File.ReadAllText(path);
        Assert.Contains("Crash: on thread \"painter\": InvalidOperationException: the screenshot went wrong", log);
        // The class name is not in the message, so it can only come from a stack frame.
        Assert.Contains("CrashLogTests", log);
    }

    [SkippableFact]
    public void A_game_stopped_from_outside_says_so_in_its_log()
    {
        Skip.If(OperatingSystem.IsWindows(), "no POSIX signals");
        var home = Directory.CreateTempSubdirectory("piccolo-crash").FullName;
        // A thousand orders keep the app busy, so it is still running when the signal arrives.
        var psi = new System.Diagnostics.ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Piccolo.dll"), "--autoplay", "--headless", "--orders", "1000"])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        psi.Environment["XDG_CONFIG_HOME"] = home;
        psi.Environment["XDG_STATE_HOME"] = home;
        psi.Environment["XDG_DATA_HOME"] = home;
        using var p = System.Diagnostics.Process.Start(psi)!;
        // The log is polled every 50 ms, at most 600 times, so the wait is about 30 seconds before
        // the test goes on.
        var log = Path.Combine(home, "piccolo-pizza", "piccolo.log");
        // Playing: the counter has opened.
        for (var i = 0; i < 600 && !(File.Exists(log) && File.ReadAllText(log).Contains("Scene: MainScene opens", StringComparison.Ordinal)); i++)
        {
            Thread.Sleep(50);
        }
        // Had the app ended by itself, the signal would prove nothing.
        Assert.False(p.HasExited);
        System.Diagnostics.Process.Start("kill", ["-TERM", p.Id.ToString(System.Globalization.CultureInfo.InvariantCulture)])!.WaitForExit();
        Assert.True(p.WaitForExit(30_000));
        Assert.Contains("Stopped from outside (SIGTERM)", File.ReadAllText(log));
    }
}
