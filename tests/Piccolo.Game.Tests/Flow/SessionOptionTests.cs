/*
 * Creates sessions through GameSession.Create with different run options and checks which problems
 * are refused at once and which are only logged. A bad screenshot folder or an unknown stop scene
 * must throw from Create, before Start is called. A picture that fails to save during play must
 * leave the session running. Each test calls SceneHost.Prepare before it creates a session.
 */
using Piccolo.Game.Boot;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>Run options of a session: the per-scene pictures (a problem with them never ends the game) and the scene to stop at.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class SessionOptionTests
{
    [Fact]
    public void A_folder_that_cannot_be_made_is_refused_before_play_starts()
    {
        // GetTempFileName leaves a real file on disk, so a "shots" folder beneath it cannot be
        // made and Create has to fail with an IOException.
        var file = Path.GetTempFileName();
        try
        {
            SceneHost.Prepare();
            Assert.ThrowsAny<IOException>(() => GameSession.Create(new RunOptions { ScreenshotsDir = Path.Combine(file, "shots") }, new HostParts()));
        }
        finally
        {
            File.Delete(file);
        }
    }

    [Fact]
    public void Stopping_at_a_scene_that_does_not_exist_is_refused_with_the_scene_names()
    {
        SceneHost.Prepare();
        var e = Assert.Throws<GameContentException>(() => GameSession.Create(new RunOptions { Until = "MakeDuogh" }, new HostParts()));
        Assert.Contains("MakeDuogh", e.Message);
        Assert.Contains(SceneNames.MakeDough, e.Message);
        // A correct name passes the same check, which shows that the refusal above came from the
        // name. The session is disposed without being started.
        GameSession.Create(new RunOptions { Until = SceneNames.Transition }, new HostParts()).Dispose();
    }

    [Fact]
    public void A_picture_that_cannot_be_saved_is_logged_and_the_run_goes_on()
    {
        var dir = Directory.CreateTempSubdirectory("piccolo-visits-").FullName;
        try
        {
            SceneHost.Prepare();
            using var session = GameSession.Create(
                new RunOptions { ScreenshotsDir = dir, Seed = 1 },
                new HostParts { KeepLogInMemory = true, Screenshot = _ => throw new IOException("the disk is full") });
            var host = session.Host;
            session.Start();
            // About 120 frames of 1/30 s, each followed by AfterFrame. Four seconds lies past the
            // change to the splash scene, so the run is seen to move on despite the failing
            // pictures.
            for (var t = 0f; t < 4f; t += 1f / 30f)
            {
                host.Step(1f / 30f);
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
