/*
 * Runs the screenshot option through its two failures: a folder that cannot be created makes
 * GameSession.Create throw, and a picture that cannot be saved leaves a log line while the scenes
 * keep advancing.
 */
using Piccolo.Game.Boot;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The per-scene pictures of a run (--screenshots): a problem with them never ends the game.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class SessionScreenshotTests
{
    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_before_play_starts()
    {
        var file = Path.GetTempFileName();
        try
        {
            FlowHost.Prepare();
            // ThrowsAny also accepts types derived from IOException, so the exact kind of file
            // error does not matter.
            Assert.ThrowsAny<IOException>(() => GameSession.Create(new RunOptions { ScreenshotsDir = Path.Combine(file, "shots") }, new HostParts()));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_logged_and_the_run_goes_on()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-visits-").FullName;
        try
        {
            FlowHost.Prepare();
            // The session is declared inside the try block, so it is disposed before the finally
            // block deletes its folder.
            using var session = GameSession.Create(
                new RunOptions { ScreenshotsDir = dir, Seed = 1 },
                new HostParts { KeepLogInMemory = true, Screenshot = _ => throw new IOException("the disk is full") });
            var host = session.Host;
            session.Start();
            for (var t = 0f; t < 4f; t += 1f / 30f)
            {
                host.Step(1f / 30f);
                // Stepping the host alone does not go through the session, so AfterFrame follows
                // each step as part of the frame loop.
                session.AfterFrame();
            }
            Assert.Equal(SceneNames.Splash, host.Scenes.Active.Name);
            Assert.Contains(host.Memory.Lines, l => l.StartsWith("Screenshot: could not save", StringComparison.Ordinal) && l.EndsWith("(the disk is full)", StringComparison.Ordinal));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }
}
