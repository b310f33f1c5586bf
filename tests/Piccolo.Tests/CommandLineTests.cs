/*
 * Starts the built app as a separate process with various command lines and judges it by exit
 * code, standard output and standard error. The table of mistakes feeds one theory, which expects
 * a refusal with code 2, while the other tests expect code 0 from runs that must be accepted. The
 * last test also reads the settings file that the run leaves behind. Every run goes through
 * AppProcess.Run, which fails the test if the app has not ended within 60 seconds.
 */
namespace Piccolo.Tests;

/// <summary>The app run as a parent would run it, with a mistake on its command line.</summary>
public class CommandLineTests
{
    /// <summary>
    /// Each call gets a new temporary home, so settings or logs of one run can't change how the
    /// next one behaves.
    /// </summary>
    private static (int Code, string Out, string Err) Run(params string[] args) =>
        AppProcess.Run(Directory.CreateTempSubdirectory("piccolo-cli").FullName, args);

    /// <summary>
    /// Each row pairs the arguments with the beginning of the first line expected on standard
    /// error. Rows cover form (abc), range (99999999999 is a whole number but does not fit in 32
    /// bits), repeats, and options that are valid alone but not together. A row may stop short of
    /// the full message, since only its start is compared.
    /// </summary>
    public static TheoryData<string[], string> Mistakes => new()
    {
        { ["--orders", "abc"], "--orders wants a whole number" },
        { ["--orders", "1.5"], "--orders wants a whole number" },
        { ["--orders", "99999999999"], "--orders wants a whole number" },
        { ["--orders", "-1"], "--orders wants a whole number" },
        { ["--orders", ""], "--orders wants a whole number" },
        { ["--orders"], "--orders wants a value" },
        { ["--orders", "1", "--orders", "2"], "--orders is given more than once" },
        { ["--autoplay-mistakes", "1.5"], "--autoplay-mistakes wants a share from 0 to 1" },
        { ["--autoplay-mistakes", "-0.1"], "--autoplay-mistakes wants a share from 0 to 1" },
        { ["--autoplay-mistakes", "NaN"], "--autoplay-mistakes wants a share from 0 to 1" },
        { ["--autoplay-hesitate", "soon"], "--autoplay-hesitate wants seconds from 0 to 3600" },
        { ["--autoplay-hesitate", "-2"], "--autoplay-hesitate wants seconds from 0 to 3600" },
        { ["--autoplay-hesitate", "5000"], "--autoplay-hesitate wants seconds from 0 to 3600" },
        { ["--seed", "x"], "--seed wants a whole number" },
        { ["--settings", ""], "--settings wants a value" },
        { ["--settings", "/dev/zero"], "--settings wants a settings file: /dev/zero is not a regular file" },
        { ["--settings", "/tmp"], "--settings wants a settings file: /tmp is a folder" },
        { ["--window", "100000x100000"], "--window wants WIDTHxHEIGHT" },
        { ["--window", "wide"], "--window wants WIDTHxHEIGHT" },
        { ["--art-sheet", "/tmp"], "--art-sheet wants the path of a PNG file to write: /tmp is a folder" },
        { ["--icon", "/dev/null"], "--icon wants a folder to write the icon into: /dev/null is not a folder" },
        { ["--until"], "--until wants a value" },
        { ["--frobnicate"], "Unrecognized command or argument '--frobnicate'" },
        { ["--until", "NoSuchScene"], "--until: there is no scene \"NoSuchScene\"" },
        { ["--autoplay", "--headless", "--until", "Playground"], "--until Playground never comes" },
        { ["--headless", "--until", "MakeDough"], "--until MakeDough never comes with nobody playing" },
        { ["--headless"], "--headless with nobody playing never ends" },
        { ["--headless", "--orders", "3"], "--headless with nobody playing never ends" },
        { ["--headless", "--playground"], "--headless with nobody playing never ends" },
        { ["--autoplay", "--headless"], "--autoplay --headless never ends on its own" },
        { ["--monkey", "0"], "--monkey wants a number of events" },
        { ["--monkey", "many"], "--monkey wants a number of events" },
        { ["--monkey", "10", "--autoplay"], "--monkey and --autoplay" },
        { ["--monkey-from", "MakeDough"], "--monkey-from goes with --monkey N" },
        { ["--monkey", "10", "--monkey-from", "Nowhere"], "--monkey-from: there is no scene \"Nowhere\"" },
        { ["--monkey", "10", "--monkey-from", "Playground"], "--monkey-from Playground: the playground opens with --playground only" },
        { ["--autoplay", "--headless", "--orders", "1", "--autoplay-parent", "Loudness=3"], "--autoplay-parent wants KEY=VALUE" },
        { ["--autoplay", "--headless", "--orders", "1", "--autoplay-parent", "ParentMusicVolume=101"], "--autoplay-parent wants KEY=VALUE" },
        { ["--autoplay", "--headless", "--orders", "1", "--autoplay-parent", "ParentPlayMinutes=15"], "--autoplay-parent wants KEY=VALUE" },
        { ["--autoplay", "--headless", "--orders", "1", "--autoplay-parent", "ParentPlayedToday=0"], "--autoplay-parent wants KEY=VALUE" },
        { ["--autoplay", "--headless", "--orders", "1", "--autoplay-parent", "ParentAdverts"], "--autoplay-parent wants KEY=VALUE" },
        { ["--headless", "--until", "MainScene", "--autoplay-parent", "ParentAdverts=0"], "--autoplay-parent goes with --autoplay" },
    };

    /// <summary>
    /// Fixes the shape of a refusal: exit code 2, the message on the first line, the usage right
    /// after it, and nothing on standard output. A script can therefore tell a refusal from a
    /// failed run by the code alone.
    /// </summary>
    [SkippableTheory]
    [MemberData(nameof(Mistakes))]
    public void A_mistake_on_the_command_line_says_what_in_one_line_then_the_usage_and_exits_2(string[] args, string line)
    {
        // Rows such as /dev/zero and /tmp need paths that exist on Unix, so on Windows any row
        // with an argument starting with a slash is skipped.
        Skip.If(OperatingSystem.IsWindows() && args.Any(a => a.StartsWith('/')), "Unix paths");
        var (code, output, err) = Run(args);
        // Blank lines are dropped, so lines[1] is the usage even when an empty line separates it
        // from the message.
        var lines = err.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Equal(2, code);
        Assert.StartsWith(line, lines[0]);
        Assert.StartsWith("Usage:", lines[1]);
        // A namespace prefix or an indented "at" is what a printed .NET exception would show, so
        // these two checks make sure the mistake was reported in words and not as a stack trace.
        Assert.DoesNotContain("System.", err);
        Assert.DoesNotContain("   at ", err);
        Assert.Equal("", output);
    }

    /// <summary>
    /// The counterpart to the refusals of endless headless runs: each row has something that ends
    /// it. The pairs are close, for example --autoplay --headless alone is refused, but adding
    /// --playground or --until MakeDough makes it acceptable.
    /// </summary>
    [Theory]
    [InlineData("--headless", "--until", "MainScene")]
    [InlineData("--headless", "--playground", "--until", "Playground")]
    [InlineData("--autoplay", "--headless", "--playground")]
    [InlineData("--autoplay", "--headless", "--until", "MakeDough")]
    public void A_headless_run_that_ends_by_itself_is_not_refused(params string[] args)
    {
        var (code, _, err) = Run(args);
        Assert.True(code == 0, err);
    }

    /// <summary>
    /// Help that was asked for goes to standard output with code 0, unlike the usage after a
    /// mistake, which goes to standard error with code 2.
    /// </summary>
    [Fact]
    public void The_usage_names_the_monkey()
    {
        var (code, output, _) = Run("--help");
        Assert.Equal(0, code);
        // The trailing space matters: without it, --monkey-from alone would satisfy this check.
        Assert.Contains("--monkey ", output);
        Assert.Contains("--monkey-from", output);
    }

    [Fact]
    public void The_autoplayer_sets_each_parents_value_given_through_the_corner_before_playing()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-cli").FullName;
        var settings = Path.Combine(dir, "s.json");
        // The option may be repeated, once per setting, whereas a second --orders is refused. The
        // settings file does not exist yet, so the values read below were written by this run.
        var (code, _, err) = AppProcess.Run(dir, ["--autoplay", "--headless", "--until", "MakeDough", "--settings", settings,
            "--autoplay-parent", "ParentHintsAlways=1", "--autoplay-parent", "ParentEffectsVolume=70"]);
        Assert.True(code == 0, err);
        var text = File.ReadAllText(settings);
        Assert.Contains("\"ParentHintsAlways\": 1", text);
        Assert.Contains("\"ParentEffectsVolume\": 70", text);
    }
}
