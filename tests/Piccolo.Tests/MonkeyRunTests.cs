/*
 * Runs the app with --monkey and checks the summary on the last line of standard output against
 * the exit code: 0 with no failures, 1 with a failure. One test plants a broken settings file to
 * force a failure, and another plays in a real window where a display is available.
 */
namespace Piccolo.Tests;

/// <summary>The monkey as a parent or CI runs it: its closing line, its exit code, and a failure it can be replayed from.</summary>
public class MonkeyRunTests
{
    [Theory]
    [InlineData("--monkey", "300", "--headless", "--seed", "2")]
    [InlineData("--monkey", "300", "--headless", "--seed", "1", "--playground")]
    [InlineData("--monkey", "200", "--headless", "--seed", "3", "--monkey-from", "BakeAndSeasonings")]
    public void A_sound_game_ends_the_run_with_no_failures(params string[] args)
    {
        var (code, output, err) = AppProcess.Run(Directory.CreateTempSubdirectory("piccolo-monkey").FullName, args);
        Assert.True(code == 0, err);
        var last = output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1];
        // args[1] is the event count, so each row must begin with --monkey and its number. The
        // scene count must be at least 1.
        Assert.Matches($"^monkey: events={args[1]} scenes=[1-9][0-9]* failures=0$", last);
    }

    [Fact]
    public void A_failure_says_what_with_the_seed_and_the_event_and_exits_1()
    {
        var home = Directory.CreateTempSubdirectory("piccolo-monkey").FullName;
        var settings = Path.Combine(home, "settings.json");
        // The same topping is stored twice, which the check before the first event reports. That
        // is why the failure names event 0 and the summary says events=0.
        File.WriteAllText(settings, """{"ints":{},"strings":{"toppingsUnlocked":"#corn#corn"}}""");
        var (code, output, err) = AppProcess.Run(home, "--monkey", "50", "--headless", "--seed", "12", "--settings", settings);
        Assert.Equal(1, code);
        Assert.Contains("monkey: failure after event 0 (seed 12): before the first event: settings: \"corn\" stored 2 times in toppingsUnlocked", err);
        Assert.Matches("^monkey: events=0 scenes=[0-9]+ failures=1$", output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }

    [SkippableFact]
    public void In_the_window_the_monkey_plays_through_the_displays_test_mouse_and_keyboard()
    {
        Skip.If(string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")), "needs a display (run under xvfb-run)");
        var (code, output, err) = AppProcess.Run(Directory.CreateTempSubdirectory("piccolo-monkey").FullName, "--monkey", "40", "--seed", "3", "--window", "300x400");
        // A display may be named and still be unusable, so these messages skip the test, with
        // standard error as the reason.
        Skip.If(err.Contains("could not open one", StringComparison.Ordinal) || err.Contains("XTest", StringComparison.Ordinal), err);
        Assert.True(code == 0, err);
        Assert.Matches("^monkey: events=40 scenes=[1-9][0-9]* failures=0$", output.Split('\n', StringSplitOptions.RemoveEmptyEntries)[^1]);
    }
}
