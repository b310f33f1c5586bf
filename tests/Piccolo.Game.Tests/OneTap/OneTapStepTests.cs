using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.OneTap;

namespace Piccolo.Game.Tests.OneTap;

/// <summary>
/// Each making step played whole by taps and holds only (the autoplayer with one-tap on, through
/// the input driver) against the same step dragged: the same things happen (the step's own log
/// lines) and the pizza comes out the same.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class OneTapStepTests
{
    /// <summary>The hands' timers and the nudges tick on their own time; they say nothing of what was done.</summary>
    private static readonly string[] s_timerLines = ["SHOWTUTORIAL", "waitFor7sec", "waitFor1sec"];

    [Theory]
    [InlineData(SceneNames.MakeDough, SceneNames.MakeSauce)]
    [InlineData(SceneNames.MakeSauce, SceneNames.PaintWithSauce)]
    [InlineData(SceneNames.PaintWithSauce, SceneNames.CheesesAndToppings)]
    public void A_step_played_by_taps_and_holds_does_what_the_dragged_step_does(string step, string next)
    {
        var dragged = Play(step, next, oneTap: false);
        var tapped = Play(step, next, oneTap: true);

        Assert.True(dragged.Drags > 0, "the dragged way drags");
        Assert.Equal(0, tapped.Drags);
        Assert.True(tapped.Holds + tapped.Taps > 0);
        Assert.Equal(dragged.Pizza, tapped.Pizza);
        Assert.Equal(dragged.Lines, tapped.Lines);
    }

    private sealed record Played(string Pizza, SortedSet<string> Lines, int Taps, int Holds, int Drags);

    private static Played Play(string step, string next, bool oneTap)
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = 3, BeforeRun = h => h.Settings.SetInt(OneTapPlay.Key, oneTap ? 1 : 0) });
        var frames = 0;
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        // Only the step's own gestures are counted.
        host.Scenes.Loaded += scene =>
        {
            if (scene.Name == step)
            {
                driver.Gestures.Reset();
            }
        };
        var player = new Autoplayer(host, driver) { OneTap = oneTap, ShouldStop = () => host.Scenes.Active.Name == next || frames > 60 * 600 };
        player.Run();
        Assert.Equal(next, host.Scenes.Active.Name);
        Assert.Empty(host.Exceptions);
        host.MakeCurrent();
        var pizza = GameMenager.instance!.pizza;
        var record = $"{pizza.dough?.name}|{pizza.shape}|{pizza.putSauceOnPizza}";
        var lines = host.Memory.Lines.ToList();
        var from = lines.IndexOf($"Scene: {step} opens");
        Assert.InRange(from, 0, int.MaxValue);
        var own = lines.Skip(from).TakeWhile(l => l != $"Scene: {next} opens")
            .Where(l => !l.StartsWith("Autoplay:", StringComparison.Ordinal) && !l.StartsWith("Hint:", StringComparison.Ordinal) && !s_timerLines.Contains(l));
        return new Played(record, new SortedSet<string>(own, StringComparer.Ordinal), driver.Gestures.Taps, driver.Gestures.Holds, driver.Gestures.Drags);
    }
}
