/*
 * Plays the dough and sauce scenes with single taps and holds, and checks progress bars, log lines
 * and positions afterwards. DoughHost and SauceHost open a scene with one-tap play on or off and
 * supply the driver that sends the touches. Most tests run the same touch in both modes: with the
 * mode on it must do the work, with it off it must change nothing. Hold tests read the bar at
 * release and again later, to show that progress stops with the finger up. Steps have to be
 * prepared in order, such as choosing a dough before its ingredients can be tapped.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Tests.DoughScene;
using Piccolo.Game.Tests.SauceScene;

namespace Piccolo.Game.Tests.OneTap;

/// <summary>The taps and holds of one-tap play, each against the same touch with one-tap off.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class OneTapGestureTests
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_current_ingredient_carries_it_into_the_bowl_only_with_one_tap_on(bool oneTap)
    {
        var d = DoughHost.Open(oneTap: oneTap);
        d.Choose("Wholegrain");
        var item = d.Slot(0);
        // The ingredient must be ready to drag before the tap, or a tap without effect would say
        // nothing about the mode.
        Assert.True(d.Host.StepUntil(() => item.enabledForDrag, 5f));
        var home = item.Transform.Position;

        d.Driver.Tap(d.WorldOf(item.GameObject));
        // The result is ignored on purpose: with one-tap off the index never moves, and the full
        // ten seconds pass before the checks.
        d.Host.StepUntil(() => d.Controller.indexOfIngridient > 0, 10f);

        Assert.Equal(oneTap ? 1 : 0, d.Count(BowlLines.EnteredBowl));
        Assert.Equal(oneTap ? 1 : 0, d.Controller.indexOfIngridient);
        if (!oneTap)
        {
            // With the mode off the ingredient must be where it was and still ready for an
            // ordinary drag.
            Assert.True(item.enabledForDrag);
            Assert.Equal(home, item.Transform.Position);
        }
    }

    [Theory]
    [InlineData(true, "doughMaking/Ladle")]
    [InlineData(true, "doughMaking/Bowl/BowlArea")]
    [InlineData(false, "doughMaking/Ladle")]
    public void A_hold_on_the_ladle_or_the_bowl_stirs_while_held_and_letting_go_pauses(bool oneTap, string where)
    {
        var d = DoughHost.Open(oneTap: oneTap);
        d.Choose("Wholegrain");
        // Stirring is tested with all the ingredients already in the bowl.
        d.PourAll();
        d.Host.StepSeconds(0.5f);
        var at = d.WorldOf(d.Find(where)!);

        d.Driver.Press(at);
        d.Driver.Wait(1.5f);
        // Read while the finger is still down; the value a second after release is compared with
        // it.
        var held = d.MixSlider.Value;
        d.Driver.Release();
        d.Driver.Wait(1f);
        var after = d.MixSlider.Value;

        if (!oneTap)
        {
            Assert.Equal(0f, held);
            return;
        }
        Assert.True(held > 0f, "the bar fills while held");
        // The bar may creep by less than 0.02 after release: from 0.30 to 0.31 passes, to 0.33
        // does not.
        Assert.True(after - held < 0.02f, "letting go pauses");
        Assert.True(System.Numerics.Vector3.Distance(d.Ladle.GetComponent<Ladle>()!.StartPosition, d.Ladle.Transform.Position) < 1e-3f, "the ladle is back beside the bowl");
        // A second hold goes on from there, and the step finishes by holding alone.
        d.Driver.Press(at);
        Assert.True(d.Host.StepUntil(() => d.Controller.forwardBtn!.ActiveSelf, 40f), "the arrow never showed");
        d.Driver.Release();
        Assert.True(d.MixSlider.Value >= after);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_hold_on_the_rolling_pin_rolls_while_held_only_with_one_tap_on(bool oneTap)
    {
        var d = DoughHost.Open(oneTap: oneTap);
        // The pin belongs to the stretching step, so the dough has to be made first.
        d.MakeAndGoToStretching();
        var bar = d.Stretch.slider!;

        d.Driver.Press(d.WorldOf(d.Pin));
        d.Driver.Wait(1.5f);
        var held = bar.Value;
        d.Driver.Release();
        d.Driver.Wait(1.5f);

        if (!oneTap)
        {
            Assert.Equal(0f, held);
            return;
        }
        Assert.True(held > 0f, "the dough did not stretch while held");
        Assert.True(bar.Value - held < 0.02f, "letting go pauses");
        // A second hold must carry the stretching through to a full bar, which shows that the
        // pause can be resumed.
        d.Driver.Press(d.WorldOf(d.Pin));
        Assert.True(d.Host.StepUntil(() => bar.Value >= 1f, 30f), "the dough never stretched out");
        d.Driver.Release();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tap_on_the_knife_cuts_the_next_line_only_with_one_tap_on(bool oneTap)
    {
        var s = SauceHost.Open(oneTap: oneTap);
        // A tap on a vegetable to cut still opens the board, one-tap or not.
        s.Tap(0);
        Assert.True(s.Controller.cuttingPanel!.ActiveSelf);
        s.WaitForKnife();
        // Read before the tap, so the check below measures an advance of one line rather than a
        // fixed index.
        var line = s.Knife.objForCutScript!.index;

        s.Driver.Tap(SauceHost.WorldOf(s.Knife.GameObject));
        s.Host.StepSeconds(1.5f);

        Assert.Equal(oneTap ? 1 : 0, s.Count(SauceLines.Cut));
        Assert.Equal(oneTap ? line + 1 : line, s.Knife.objForCutScript!.index);
    }

    [Fact]
    public void Every_cut_by_taps_ends_as_the_knife_strokes_do()
    {
        var s = SauceHost.Open(oneTap: true);
        // The number of tomatoes to cut is noted before the board opens and gives the expected
        // number of cuts at the end.
        var tomatoes = s.Slot(0).ingridient!.intCuttingTimes;
        s.Tap(0);
        // At most twenty taps, so a board that never closes fails the test below instead of
        // looping forever.
        for (var i = 0; i < 20 && s.Controller.cuttingPanel!.ActiveSelf; i++)
        {
            s.WaitForKnife();
            s.Driver.Tap(SauceHost.WorldOf(s.Knife.GameObject));
            // After a tap, either the board closes or the guided stroke ends and the knife can cut
            // again; tapping sooner could fall into a stroke still under way.
            s.Host.StepUntil(() => !s.Controller.cuttingPanel.ActiveSelf || (!s.Host.Input.Guided && SauceOneTapReady(s)), 5f);
        }
        Assert.False(s.Controller.cuttingPanel!.ActiveSelf);
        Assert.Equal(1, s.Count(SauceLines.CuttingFinished));
        // Two lines an object, as by the knife's strokes.
        Assert.Equal(2 * tomatoes, s.Count(SauceLines.Cut) + s.Count(SauceLines.CutEnd));
        Assert.Equal(0, s.Driver.Gestures.Drags);
    }

    private static bool SauceOneTapReady(SauceHost s) => Game.OneTap.SauceOneTap.CanCut(s.Knife);

    [Fact]
    public void A_mill_still_goes_to_the_bowl_on_a_tap_and_a_hold_on_it_there_grinds_it_to_the_end()
    {
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "salt"), SauceHost.Shipped(cat, "pepper")], oneTap: true);
        var mill = s.Mill(0);
        s.Tap(0);
        Assert.True(s.Host.StepUntil(() => mill.onRightPlaceForUse, 2f), "the mill never reached the bowl");
        Assert.Equal(1, s.Count(BowlLines.ClickSalt));
        // The mill is given a moment to settle at the bowl before the hold starts.
        s.Host.StepSeconds(0.8f);

        s.Driver.Press(SauceHost.WorldOf(mill.GameObject));
        // The mill has finished when it no longer counts as in place; the finger stays down until
        // then.
        Assert.True(s.Host.StepUntil(() => !mill.onRightPlaceForUse, 25f), "the mill never finished");
        s.Driver.Release();

        Assert.Equal(1, s.Count(SauceLines.MillFinished));
        // Still one, so the hold was not taken for a second tap on the mill.
        Assert.Equal(1, s.Count(BowlLines.ClickSalt));
        Assert.Equal(0, s.Driver.Gestures.Drags);
    }

    /// <summary>Where a hand is when it is drawn (its late update comes after the hand's own).</summary>
    private sealed class DrawnAt : Behaviour
    {
        public List<(System.Numerics.Vector3 At, float Scale)> Seen { get; } = [];

        /// <summary>
        /// Frames in which the image is missing or disabled are left out, so the first entry is the
        /// hand's first visible place.
        /// </summary>
        protected override void LateUpdate()
        {
            if (GetComponent<Image>() is { Enabled: true })
            {
                Seen.Add((Transform.Position, Transform.LocalScale.X));
            }
        }
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_ingredient_hand_taps_the_ingredient_instead_of_dragging_it_with_one_tap_on(bool oneTap)
    {
        var d = DoughHost.Open(oneTap: oneTap);
        // The probe goes on before the dough is chosen, so that it is there when the hand first
        // appears.
        var probe = d.Controller.Tutorial!.AddComponent<DrawnAt>();
        d.Choose("Wholegrain");
        d.Host.StepSeconds(3f);

        Assert.NotEmpty(probe.Seen);
        var start = probe.Seen[0].At;
        // The greatest distance from the first visible place tells a tapping hand, which stays
        // put, from a dragging one.
        var furthest = probe.Seen.Max(s => System.Numerics.Vector3.Distance(start, s.At));
        if (oneTap)
        {
            Assert.True(furthest < 1e-3f, "the hand slid");
            // The dip shows as a change of scale: a hand first seen at scale 1 must at some time
            // go below 0.9.
            Assert.True(probe.Seen.Min(s => s.Scale) < probe.Seen[0].Scale * 0.9f, "the hand never dipped");
        }
        else
        {
            Assert.True(furthest > 0.5f, "the hand did not slide");
        }
    }
}
