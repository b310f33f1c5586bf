using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Monkey;

namespace Piccolo.Game.Tests.Monkey;

/// <summary>The monkey on a whole game: it plays on from a making scene, hands the game over and replays from its seed.</summary>
[Collection(GameStaticsCollection.Name)]
public class MonkeyRoundTests
{
    /// <summary>As the app does: up to the scene, then the monkey; a game it quits is opened again.</summary>
    private static MonkeyRound Play(int seed, string from, int events)
    {
        SceneHost.Prepare();
        GameSession.PrepareContent(new RunOptions());
        var settings = Path.Combine(Directory.CreateTempSubdirectory("piccolo-monkey").FullName, "settings.json");
        var round = new MonkeyRound(seed, events) { LivenessEvery = events / 2 };
        for (var first = true; ; first = false)
        {
            using var session = GameSession.Create(new RunOptions { Seed = seed, SettingsPath = settings }, new HostParts());
            session.Start();
            var driver = new InputDriver(session.Host);
            Assert.True(!first || round.PlayUpTo(session, driver, from), round.Failure);
            var end = round.Play(session, new DriverHands(driver), driver);
            Assert.True(end != MonkeyEnd.Failed, string.Join("\n", round.FailureReport()));
            if (end == MonkeyEnd.Done)
            {
                return round;
            }
        }
    }

    [Fact]
    public void From_the_sauce_the_monkey_plays_on_and_the_autoplayer_it_hands_the_game_to_finishes_the_order()
    {
        var round = Play(4, SceneNames.MakeSauce, 300);
        Assert.Equal(0, round.Failures);
        Assert.Equal(300, round.Events);
        Assert.Equal(2, round.Handovers);
        Assert.StartsWith("monkey: events=300 scenes=", round.Summary);
        Assert.EndsWith(" failures=0", round.Summary);
    }

    [Fact]
    public void The_same_seed_sends_the_same_events()
    {
        var first = Play(9, SceneNames.MakeDough, 120).LastEvents.ToList();
        var again = Play(9, SceneNames.MakeDough, 120).LastEvents.ToList();
        Assert.Equal(first, again);
    }
}
