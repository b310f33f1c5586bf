/*
 * Checks the built app as it is delivered: the version it reports, a full order played with the
 * system's own calls switched off, and the icon files it writes. Each test starts the app through
 * AppProcess in a new home folder, then reads its output, its log or the files it wrote. The
 * expected version comes from the repository's build properties, so the tests need no edit when it
 * changes.
 */
using System.Text.Json.Nodes;
using System.Xml.Linq;
using Piccolo.Engine;

namespace Piccolo.Tests;

/// <summary>What a parent's copy of the game says about itself, and that it plays where Linux's own calls are not there.</summary>
public class ReleaseTests
{
    private static string Home() => Directory.CreateTempSubdirectory("piccolo-release").FullName;

    /// <summary>
    /// Reads only the first line, and throws if the log is missing or empty.
    /// </summary>
    private static string FirstLogLine(string home) =>
        File.ReadLines(Path.Combine(home, "piccolo-pizza", "piccolo.log")).First();

    /// <summary>The version the project states, read from the repository the tests were built from.</summary>
    private static string StatedVersion()
    {
        // Climbs from the test output folder to the nearest parent holding Directory.Build.props.
        // At the root, Parent is null, which ends the loop and fails the assertion below.
        var dir = new DirectoryInfo(AppContext.BaseDirectory);
        while (dir is not null && !File.Exists(Path.Combine(dir.FullName, "Directory.Build.props")))
        {
            dir = dir.Parent;
        }
        Assert.NotNull(dir);
        var props = XDocument.Load(Path.Combine(dir.FullName, "Directory.Build.props"));
        return props.Descendants("Version").Single().Value;
    }

    [Fact]
    public void The_version_option_and_the_log_s_first_line_give_the_stated_version()
    {
        var version = StatedVersion();

        var (code, output, _) = AppProcess.Run(Home(), "--version");
        Assert.Equal(0, code);
        Assert.Equal($"Piccolo Pizza {version}", output.Trim());

        var home = Home();
        Assert.Equal(0, AppProcess.Run(home, "--headless", "--until", "IntroScene").Code);
        // The first 24 characters of the log line are cut off, so the comparison begins at the
        // game's name.
        Assert.StartsWith($"Piccolo Pizza {version} on {HostSystem.Platform} (", FirstLogLine(home)[24..]);
    }

    [Fact]
    public void With_the_system_s_own_calls_off_a_whole_order_is_played_headless()
    {
        var home = Home();
        // Starts from the app's own runtime config and adds one switch, so the run differs from a
        // normal one only in that property. The section is created if the config has none.
        var config = JsonNode.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Piccolo.runtimeconfig.json")))!;
        var options = config["runtimeOptions"]!.AsObject();
        options["configProperties"] ??= new JsonObject();
        options["configProperties"]![HostSystem.PlainSwitch] = true;
        var path = Path.Combine(home, "plain.runtimeconfig.json");
        File.WriteAllText(path, config.ToJsonString());
        // A settings path to check, so the file probe's plain way is taken too.
        var settings = Path.Combine(home, "s.json");

        var (code, output, err) = AppProcess.RunWithConfig(home, path, "--autoplay", "--headless", "--orders", "1", "--seed", "2", "--settings", settings, "--verbose");

        Assert.True(code == 0, err);
        // The log has to confirm the switch took effect; otherwise a run with the normal calls
        // would pass as well.
        Assert.EndsWith(", the system's own calls off", FirstLogLine(home));
        Assert.Contains("Scene: checkOrderAndDeliverPizza opens", output);
        Assert.True(File.Exists(settings));
    }

    [Fact]
    public void The_icon_option_writes_every_size_and_both_icon_files()
    {
        var dir = Path.Combine(Home(), "icons");

        var (code, _, err) = AppProcess.Run(Home(), "--icon", dir);

        Assert.True(code == 0, err);
        foreach (var size in new[] { 16, 24, 32, 48, 64, 128, 256, 512 })
        {
            Assert.Equal(size, PngSize.SquareSide(File.ReadAllBytes(Path.Combine(dir, $"piccolo-pizza-{size}.png"))));
        }
        var ico = File.ReadAllBytes(Path.Combine(dir, "piccolo-pizza.ico"));
        // In an ICO header, bytes 4 and 5 hold the number of images, low byte first. Seven are
        // expected here, one fewer than the eight PNG sizes above.
        Assert.Equal(7, BitConverter.ToUInt16(ico, 4));
        // An ICNS file begins with these four ASCII letters.
        Assert.Equal("icns"u8.ToArray(), File.ReadAllBytes(Path.Combine(dir, "piccolo-pizza.icns"))[..4]);
    }
}
