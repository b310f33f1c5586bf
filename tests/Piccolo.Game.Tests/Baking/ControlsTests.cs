/*
 * Checks the oven's temperature knob, heater knob and first-visit hand by tapping them in a hosted
 * scene and reading the controller's public state. Time moves only when a test steps the host, so
 * blinks and tutorial starts are sampled just before and just after the moment they should happen.
 * The tests open their own host; PointsAt is the shared geometric check for where the heater knob
 * points.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Tests.Baking;

/// <summary>
/// Tests in one xUnit collection do not run in parallel with each other, which matters because they
/// share static game state such as Catalogues.Shared.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class ControlsTests
{
    [Fact]
    public void The_temperature_knob_has_five_even_positions_and_lands_on_them_however_often_it_goes_round()
    {
        var b = BakingHost.Open();
        var c = b.Controller;
        var knob = c.temperatureBtn!.Transform;
        var seen = new List<(int, float)>();
        for (var i = 0; i < 5; i++)
        {
            b.Tap(c.temperatureBtn);
            seen.Add((c.temperature, knob.LocalRotation));
        }
        // The knob starts at 50 and turns -60 degrees a tap. The fifth tap goes back to 50 at
        // exactly 0 and not on to -300, so the five values use five of six possible sixths of a
        // turn.
        Assert.Equal([(100, -60f), (150, -120f), (200, -180f), (250, -240f), (50, 0f)], seen);
        // Fifty taps are ten full rounds. The exact comparison with 0 below would catch rounding
        // error or leftover turns adding up in the angle.
        for (var i = 0; i < 50; i++)
        {
            b.Tap(c.temperatureBtn);
        }
        Assert.Equal(50, c.temperature);
        Assert.Equal(0f, knob.LocalRotation);
    }

    [Fact]
    public void Before_baking_the_chosen_heater_blinks_twice_over_two_seconds_and_the_knob_waits_meanwhile()
    {
        var b = BakingHost.Open();
        var c = b.Controller;
        var button = c.heatersBtn!.GetComponent<Button>()!;
        b.Tap(c.heatersBtn);
        // Read straight after the tap, so the sample times below count from the start of the
        // blink.
        var t0 = b.Host.Time.TimeAsDouble;
        Assert.Equal(1, c.indexOfPoss);
        Assert.Contains(BakingLines.BlinkingStarted, b.Log);
        PointsAt(c.heatersBtn, c.posOfHeaters[1]);
        var glow = c.heatersImages[1];
        var seen = new List<bool> { glow.Enabled };
        // A tap during the blink must be ignored; if it counted, the index would move on to 2.
        b.Tap(c.heatersBtn);
        Assert.Equal(1, c.indexOfPoss);
        // The glow changes each half second: on from 0, off from 0.5, on from 1.0, off from 1.5.
        // Sampling 0.05 s after each change leaves room for the frame length.
        foreach (var t in new[] { 0.55, 1.05, 1.55 })
        {
            b.RunUntil(t0, t);
            seen.Add(glow.Enabled);
        }
        Assert.Equal([true, false, true, false], seen);
        Assert.False(button.Interactable);
        b.RunUntil(t0, 2.05);
        Assert.True(button.Interactable);
        Assert.False(c.heatersImages[0].Enabled || c.heatersImages[2].Enabled);

        // Round to the last heater and back to the first.
        b.Tap(c.heatersBtn);
        b.Host.StepSeconds(2.1f);
        b.Tap(c.heatersBtn);
        Assert.Equal(0, c.indexOfPoss);
        PointsAt(c.heatersBtn, c.posOfHeaters[0]);
        b.Host.StepSeconds(2.1f);

        // Baking lights the chosen heater for good and locks the knob.
        b.TapDial(6);
        // Start is refused below six dial steps, hence the six taps before it.
        b.TapStart();
        Assert.True(c.heatersImages[0].Enabled);
        // Three seconds is longer than a whole blink, so a heater still lit here is burning
        // steadily.
        b.Host.StepSeconds(3f);
        Assert.True(c.heatersImages[0].Enabled);
        // Baking locks the knob by disabling the button component, whereas the blink only cleared
        // Interactable.
        Assert.False(button.Enabled);
    }

    /// <summary>
    /// Turns the knob's local up axis into world space and compares it with the direction to the
    /// mark, in the XY plane. TransformNormal leaves out the translation, and normalising removes
    /// scale and distance. A mark at the knob's own position would give NaN, and the check would
    /// fail.
    /// </summary>
    private static void PointsAt(GameObject knob, GameObject mark)
    {
        var up = Vector2.Normalize(Vector2.TransformNormal(Vector2.UnitY, knob.Transform.WorldMatrix));
        var to = mark.Transform.Position - knob.Transform.Position;
        var want = Vector2.Normalize(new Vector2(to.X, to.Y));
        Assert.True(Vector2.Distance(up, want) < 1e-3f, $"knob points {up}, mark is {want}");
    }

    [Fact]
    public void On_the_first_visit_the_hand_shows_the_oven_once_with_the_dial_locked_and_never_on_a_later_visit()
    {
        var b = BakingHost.Open(firstVisit: true);
        var c = b.Controller;
        var tutorial = c.bakingTutorial!.GetComponent<BakingTutorial>()!;
        var animator = c.bakingTutorial.GetComponent<Animator>()!;
        // 0.9 s and then 1.1 s after opening lie on either side of the hand's start at about one
        // second.
        b.Host.StepSeconds(0.9f);
        Assert.Equal(BakingTutorial.RestState, animator.CurrentState);
        b.Host.StepSeconds(0.2f);
        Assert.Equal(BakingTutorial.ActionState, animator.CurrentState);
        Assert.True(tutorial.tutorialPlaying);
        Assert.False(c.temperatureBtn!.ActiveSelf || c.heatersBtn!.ActiveSelf);
        // Taps on the dial while the hand plays must leave the setting at 0; the same two taps
        // count once it has finished.
        b.TapDial(2);
        Assert.Equal(0, c.timerSet);

        Assert.True(b.Host.StepUntil(() => !tutorial.tutorialPlaying, 6f));
        Assert.True(c.temperatureBtn.ActiveSelf && c.heatersBtn!.ActiveSelf);
        b.TapDial(2);
        Assert.Equal(2, c.timerSet);
        // Ten idle seconds show that the hand does not come a second time within the same visit.
        b.Host.StepSeconds(10f);
        Assert.Equal(BakingTutorial.RestState, animator.CurrentState);

        // Back from the shelf, or the next order: the manager's flag is off now.
        b.Reenter();
        b.Host.StepSeconds(3f);
        // Fetched through b.Controller again, since c and tutorial were read before the scene was
        // entered anew.
        var again = b.Controller.bakingTutorial!.GetComponent<BakingTutorial>()!;
        Assert.False(again.tuorialInThisSceneEnabled);
        Assert.NotEqual(BakingTutorial.ActionState, again.GetComponent<Animator>()!.CurrentState);
        Assert.True(b.Controller.temperatureBtn!.ActiveSelf);
    }

    [Fact]
    public void Starting_the_oven_while_the_hand_shows_it_brings_the_hidden_controls_back()
    {
        var b = BakingHost.Open(firstVisit: true);
        var c = b.Controller;
        // The screen is uncovered by now; six quick taps before the hand comes.
        b.Host.StepSeconds(0.72f);
        // The dial is still free before the hand starts, so these six steps are kept and make the
        // later start valid.
        b.TapDial(6);
        Assert.True(b.Host.StepUntil(() => c.bakingTutorial!.GetComponent<BakingTutorial>()!.tutorialPlaying, 1f));
        // Starting cuts the hand short. The knobs it had hidden must come back at once, as the end
        // of the tutorial will no longer do it.
        b.TapStart();
        Assert.False(c.bakingTutorial!.ActiveSelf);
        Assert.True(c.temperatureBtn!.ActiveSelf && c.heatersBtn!.ActiveSelf);
        Assert.True(b.Find("panelBaking/BackBtn") is not null);
        Assert.Contains(BakingLines.StartTime, b.Log);
    }
}
