/*
 * Covers rolling out the dough, cutting it to a shape and going back to the bowl. Most tests enter
 * through AtStretching, which skips the bowl by coming in with a ready dough; the two that go back
 * play the bowl first. The counts of moves rest on one rule: a move of the held pin over the dough
 * adds 0.005 to the bar, so 200 moves fill it. Letting go of the pin after that brings the shapes,
 * and tapping one writes it into the pizza and shows the forward arrow.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.DoughScene;

[Collection(GameStaticsCollection.Name)]
public sealed class StretchTests
{
    /// <summary>Back from the sauce step: the stretching panel opens straight away with the made dough.</summary>
    private static DoughHost AtStretching()
    {
        var d = DoughHost.Open();
        d.Reenter(gm =>
        {
            gm.pizza.dough = Catalogues.Shared!.Doughs.testa[0];
            gm.indexOfScene = 4;
        });
        return d;
    }

    [Fact]
    public void Rolling_over_the_dough_fills_the_bar_in_two_hundred_moves_fading_slowly_below_forty_percent()
    {
        var d = AtStretching();
        var s = d.Stretch;
        var ball = s.DoughBeforeStretch!.GetComponent<Image>()!;
        var flat = s.Dough!.GetComponent<Image>()!;
        Assert.Equal(0f, flat.Color.A);

        Step("beside the dough the pin moves but nothing rolls, and never above the ceiling", () =>
        {
            d.Driver.Drag(d.WorldOf(d.Pin), DoughHost.Canvas(-250, -420), 10, release: false);
            d.Wiggle(DoughHost.Canvas(-250, -420), 20);
            Assert.Equal(0f, s.slider!.Value);
            // The finger goes above the pin's ceiling, and the pin must stop at the height of topy
            // instead of following it.
            d.Driver.MoveTo(DoughHost.Canvas(0, 500));
            var ceiling = d.Pin.GetComponent<Piccolo.Game.Scenes.Dough.RollingPinController>()!.topy!;
            Assert.Equal(ceiling.Transform.Position.Y, d.Pin.Transform.Position.Y, 3);
        });

        Step("rolling to forty percent, then the ball starts to fade into the sheet", () =>
        {
            d.Driver.MoveTo(d.SheetCentre);
            d.Driver.Wait(0.05f);
            // Carrying the pin onto the dough may already have rolled a little, so the start is
            // read and not taken as zero.
            var start = s.slider!.Value;
            // Stops one move short of forty percent. From a start of 0.01 that is 0.39 / 0.005 - 1
            // = 77 moves, which end at 0.395.
            var toForty = (int)MathF.Round((0.4f - start) / 0.005f) - 1;
            d.Wiggle(d.SheetCentre, toForty);
            Assert.Equal(0.395f, s.slider.Value, 4);
            Assert.Equal(1f, s.Dough.Transform.LocalScale.X, 4);
            // Only the change made by the next move counts, so the alpha is read here. Reaching
            // 0.4 takes 0.02 off the ball and grows the sheet from 1 to 1.002.
            var alpha = ball.Color.A;
            d.Wiggle(d.SheetCentre + new Vector2(0.1f, 0), 1);
            Assert.Equal(0.4f, s.slider.Value, 4);
            Assert.Equal(alpha - 0.02f, ball.Color.A, 4);
            Assert.Equal(1.002f, s.Dough.Transform.LocalScale.X, 4);
            Assert.Equal(ArtIds.DoughStretched, flat.Sprite!.Name);
        });

        Step("rolling on fills the bar and the sheet", () =>
        {
            d.Wiggle(d.SheetCentre, 120);
            Assert.Equal(1f, s.slider!.Value);
            Assert.True(flat.Color.A >= 1f);
            Assert.True(ball.Color.A <= 0f);
            // The sheet has grown in 121 moves, the one that reached 0.4 and the 120 after it: 1 +
            // 121 * 0.002 = 1.242.
            Assert.Equal(1.242f, s.Dough.Transform.LocalScale.X, 3);
        });

        Step("the move after the bar is full sends the pin home and hides the bar and the hand", () =>
        {
            d.Wiggle(d.SheetCentre + new Vector2(0.1f, 0), 1);
            Assert.False(s.slider!.GameObject.ActiveSelf);
            d.Driver.Release();
            d.Host.StepSeconds(1.1f);
            Assert.False(d.Pin.ActiveSelf);
            Assert.True(s.ScrollShapes!.ActiveSelf);
        });
    }

    [Fact]
    public void Let_go_just_as_the_bar_fills_the_shapes_come_but_the_bar_stays()
    {
        var d = AtStretching();
        var s = d.Stretch;
        d.GrabPinOntoDough();
        // Just enough moves to reach 1 and none beyond: from 0.01 it is 0.99 / 0.005 = 198. The
        // bar is hidden by the move after it is full, so without that move the bar and the hand's
        // object stay active, while the release alone still brings the shapes.
        var moves = (int)MathF.Round((1f - s.slider!.Value) / 0.005f);
        d.Wiggle(d.SheetCentre, moves);
        Assert.Equal(1f, s.slider.Value);
        d.Driver.Release();
        d.Host.StepSeconds(1.1f);
        Assert.True(s.ScrollShapes!.ActiveSelf);
        Assert.False(d.Pin.ActiveSelf);
        Assert.True(s.slider.GameObject.ActiveSelf);
        Assert.True(s.Tutorial!.ActiveSelf);
    }

    [Theory]
    [InlineData(Shapes.circle, ArtIds.ShapeCircle, ArtIds.MaskCircle)]
    [InlineData(Shapes.heart, ArtIds.ShapeHeart, ArtIds.MaskHeart)]
    [InlineData(Shapes.heptagram, ArtIds.ShapeHeptagram, ArtIds.MaskHeptagram)]
    public void A_tapped_shape_cuts_the_dough_and_goes_into_the_pizza(Shapes shape, string picture, string mask)
    {
        var d = AtStretching();
        var s = d.Stretch;
        d.GrabPinOntoDough();
        // 200 moves fill the bar even from zero, so 202 also include the move past full that hides
        // it.
        d.Wiggle(d.SheetCentre, 202);
        d.Driver.Release();
        d.Host.StepSeconds(1.1f);
        Assert.False(s.forwardBtn!.ActiveSelf);

        // The enum member's name is part of the object's path, so the two must match.
        d.Driver.Tap(d.WorldOf(d.Find($"ScrollShapes/Content/{shape}/Shape")!));
        var gm = d.Manager;
        Assert.Equal(shape, gm.pizza.shape);
        // ShapeMask holds the picture, the same one the dough and maskForShape show, while mask
        // holds the separate mask art. Swapping them would fail here.
        Assert.Equal(picture, gm.ShapeMask!.Name);
        Assert.Equal(mask, gm.mask!.Name);
        Assert.Equal(picture, s.maskForShape!.Sprite!.Name);
        Assert.Equal(picture, s.Dough!.GetComponent<Image>()!.Sprite!.Name);
        Assert.Equal(gm.pizza.dough!.color, s.Dough.GetComponent<Image>()!.Color);
        Assert.True(s.forwardBtn.ActiveSelf);

        // Forward leaves for the sauce.
        d.Driver.Tap(d.WorldOf(s.forwardBtn));
        Assert.True(d.Host.StepUntil(() => d.Host.Scenes.Active.Name == "MakeSauce", 5f));
    }

    [Fact]
    public void Back_at_the_bowl_after_rolling_an_arrow_leads_back_to_the_cut_dough()
    {
        var d = DoughHost.Open();
        Step("make the dough and go to the rolling", () => d.MakeAndGoToStretching());
        var s = d.Stretch;
        Step("roll, cut a heart and go back to the bowl", () =>
        {
            d.GrabPinOntoDough();
            d.Wiggle(d.SheetCentre, 202);
            d.Driver.Release();
            d.Host.StepSeconds(1.1f);
            d.Driver.Tap(d.WorldOf(d.Find("ScrollShapes/Content/heart/Shape")!));
            d.Driver.Tap(d.WorldOf(d.Find("StretchPanel/BackBtn")!));
            d.Host.Step();
        });

        var c = d.Controller;
        // Step hands back the arrow it found, so that the next step can tap it.
        var again = Step("the bowl again: mixing is done, its bar and arrow are gone, but there is a way on", () =>
        {
            Assert.True(c.doughMaking!.ActiveSelf);
            Assert.False(c.forwardBtn!.ActiveSelf);
            Assert.False(c.slider!.GameObject.ActiveSelf);
            var again = d.Find("doughMaking/Scroll/ForwardAgain");
            Assert.NotNull(again);
            return again;
        });

        Step("the way on opens the cut dough: the opaque sheet in its shape, no pin, its arrow, no rolling hint", () =>
        {
            d.Driver.Tap(d.WorldOf(again));
            d.Host.Step();
            Assert.True(c.doughStretching!.ActiveSelf);
            Assert.Equal(1, c.activePanelIndex);
            Assert.Equal(1f, s.Dough!.GetComponent<Image>()!.Color.A, 3);
            // Both sides get the same alpha so that only the colour is compared; the opacity has
            // its own check above.
            Assert.Equal(d.Manager.pizza.dough!.color.WithAlpha(1f), s.Dough.GetComponent<Image>()!.Color.WithAlpha(1f));
            Assert.False(s.rollingPin!.ActiveSelf);
            Assert.Equal("shape_heart", s.maskForShape!.Sprite!.Name);
            Assert.True(s.forwardBtn!.ActiveSelf);
            var hand = c.TutorialStretch!;
            d.Host.StepSeconds(3f);
            // The hand counts as hidden either way, through an inactive parent or through its own
            // disabled image.
            Assert.False(hand.ActiveInHierarchy && hand.GetComponent<Image>()!.Enabled);
            Assert.Equal(Shapes.heart, d.Manager.pizza.shape);
        });
    }

    [Fact]
    public void A_quick_double_tap_on_back_comes_back_to_the_table_and_keeps_the_dough()
    {
        var d = DoughHost.Open();
        d.MakeAndGoToStretching();
        var back = d.WorldOf(d.Find("StretchPanel/BackBtn")!);
        d.Driver.Tap(back);
        d.Driver.Wait(0.1f);
        // The second tap lands on the same spot 0.1 seconds later. Whatever lies there by then
        // must neither leave the table nor clear the dough from the pizza.
        d.Driver.Tap(back);
        d.Host.StepSeconds(0.5f);

        var c = d.Controller;
        Assert.True(c.doughMaking!.ActiveSelf);
        Assert.Equal("Wholegrain", d.Manager.pizza.dough!.name);
        Assert.NotNull(d.Find("doughMaking/Scroll/ForwardAgain"));
    }
}
