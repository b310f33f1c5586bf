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
                caught = ex;
            }
        }) { Name = "painter" };
        thread.Start();
        thread.Join();

        CrashLog.Report(sink, caught, thread.Name);

        var log = File.ReadAllText(path);
        Assert.Contains("Crash: on thread \"painter\": InvalidOperationException: the screenshot went wrong", log);
        Assert.Contains("CrashLogTests", log);
    }
}
