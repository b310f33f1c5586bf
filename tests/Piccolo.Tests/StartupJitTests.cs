/*
 * Runs the app with --help in a temporary home and inspects the profile it leaves in its state
 * folder. One test expects a profile to be written, the other that a symbolic link in its place
 * leaves the link's target unchanged.
 */
namespace Piccolo.Tests;

/// <summary>The start-up profile kept beside the log: written for the next start, never through a planted link.</summary>
public class StartupJitTests
{
    [Fact]
    public void A_start_leaves_a_profile_for_the_next()
    {
        var home = Directory.CreateTempSubdirectory("piccolo-jit").FullName;
        Assert.Equal(0, AppProcess.Run(home, "--help").Code);
        // Length throws when the file is missing, so this checks existence as well as content.
        Assert.True(new FileInfo(Path.Combine(home, "piccolo-pizza", "startup.jitprofile")).Length > 0);
    }

    [Fact]
    public void A_link_planted_at_the_profile_is_not_written_through()
    {
        var home = Directory.CreateTempSubdirectory("piccolo-jit").FullName;
        var target = Path.Combine(home, "precious.txt");
        File.WriteAllText(target, "keep me");
        Directory.CreateDirectory(Path.Combine(home, "piccolo-pizza"));
        File.CreateSymbolicLink(Path.Combine(home, "piccolo-pizza", "startup.jitprofile"), target);

        Assert.Equal(0, AppProcess.Run(home, "--help").Code);
        Assert.Equal("keep me", File.ReadAllText(target));
    }
}
