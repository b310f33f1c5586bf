/*
 * Drives the dough scene through DoughHost and checks the table row, the dough cards, the hint
 * hands, the return from the sauce step and the place of the mixing bar. Each test opens its own
 * host, brings it to the wanted state with helpers such as Choose and PourAll, then steps the
 * manual clock and compares objects, positions and log lines. The helpers follow the order of
 * play: PourAll needs a chosen dough, and the stretching panel comes after the stirring. Waits are
 * in game seconds, so they are tied to the length of the animations and hint delays.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.DoughScene;

[Collection(GameStaticsCollection.Name)]
public sealed class DoughSceneTests
{
    [Theory]
    [InlineData("Classic")]
    [InlineData("Wholegrain")]
    [InlineData("Golden")]
    public void The_table_row_is_centred_on_the_chosen_doughs_ingredients(string dough)
    {
        var d = DoughHost.Open();
        d.Choose(dough);
        // Unused slots stay in the list but are inactive, so they must not count towards the
        // centre.
        var slots = d.Controller.ingridientsOnTable.Where(s => s.ActiveSelf).ToList();
        Assert.Equal(d.Controller.choosenDough!.ingridients.Count, slots.Count);
        var xs = slots.Select(s => s.Transform.LocalPosition.X).ToList();
        // An average of 0 means the row is centred: four slots with spacing s stand at -1.5s,
        // -0.5s, 0.5s and 1.5s.
        Assert.Equal(0f, xs.Average(), 2);
        for (var i = 1; i < xs.Count; i++)
        {
            Assert.Equal(DoughLayout.SlotSpacing, xs[i] - xs[i - 1], 2);
            Assert.Equal(xs[i], d.Controller.labelsNamesOnTable[i].Transform.LocalPosition.X, 2);
        }
    }

    [Fact]
    public void The_choice_shows_one_card_per_dough_in_order_and_a_card_writes_its_dough_into_the_pizza()
    {
        var d = DoughHost.Open();
        var doughs = Catalogues.Shared!.Doughs.testa;
        var cards = d.Find("DoughTypes")!.Transform;
        Assert.Equal(doughs.Count, cards.ChildCount);
        for (var i = 0; i < doughs.Count; i++)
        {
            var card = cards.GetChild(i);
            // Card i must belong to dough i, since the cards are matched to the catalogue by
            // position alone.
            Assert.Equal(doughs[i].name, card.Child(DoughLayout.Card.TouchArea).GameObject.GetComponent<DoughChooseBtn>()!.dough.name);
            Assert.Equal(doughs[i].color, card.Child(DoughLayout.Card.Picture).GameObject.GetComponent<Image>()!.Color);
            Assert.Equal(doughs[i].DoughText, card.Child(DoughLayout.Card.Name).GameObject.GetComponent<Image>()!.Sprite);
        }

        d.Choose("Wholegrain");
        Assert.Contains(DoughLines.DoughChosen, d.Log);
        var made = d.Manager.pizza.dough!;
        Assert.Equal("Wholegrain", made.name);
        // The pizza gets a dough object of its own but shares the ingredient list with the
        // catalogue, so changing that list through the pizza would change the catalogue too.
        Assert.NotSame(doughs[1], made);
        Assert.Same(doughs[1].ingridients, made.ingridients);
        Assert.False(d.Controller.doughType!.ActiveSelf);
        var slots = d.Controller.ingridientsOnTable;
        // Wholegrain has four ingredients for five slots, so the last slot and its label are
        // hidden.
        Assert.Equal([true, true, true, true, false], slots.Select(s => s.ActiveSelf));
        Assert.Equal([true, true, true, true, false], d.Controller.labelsNamesOnTable.Select(s => s.ActiveSelf));
        Assert.Equal("water", d.Controller.labelsNamesOnTable[1].Child("Text").GameObject.GetComponent<Text>()!.Content);
        // Only the first ingredient can be dragged at the start; the others wait their turn, which
        // is why PourAll waits for each slot before dragging it.
        Assert.Equal([true, false, false, false], slots.Take(4).Select(s => s.GetComponent<IngridientDragController>()!.enabledForDrag));
    }

    [Fact]
    public void Back_from_the_sauce_step_the_stretching_panel_opens_with_the_made_dough_and_no_hands()
    {
        var d = DoughHost.Open();
        var golden = Catalogues.Shared!.Doughs.testa[2];
        // Both values are set before the scene opens again, because the scene picks its first
        // panel while starting. With index 4 and a made dough it opens on stretching, and the
        // index then reads 3.
        d.Reenter(gm =>
        {
            gm.pizza.dough = golden;
            gm.indexOfScene = 4;
        });
        var c = d.Controller;
        Assert.True(c.doughStretching!.ActiveSelf);
        Assert.False(c.doughType!.ActiveSelf);
        Assert.False(c.doughMaking!.ActiveSelf);
        Assert.Equal(1, c.activePanelIndex);
        Assert.Same(golden, c.choosenDough);
        Assert.Equal(golden.color, d.Stretch.DoughBeforeStretch!.GetComponent<Image>()!.Color);
        Assert.Equal(3, d.Manager.indexOfScene);
        Assert.Equal("TransitionHide", d.Find("TransitionScreenHolder/AnimationHolder")!.GetComponent<Animator>()!.CurrentState);
        // On a first visit the stretching hand comes after about two seconds, so ten seconds
        // without it show that it is off and not merely late.
        d.Host.StepSeconds(10f);
        Assert.False(c.TutorialStretch!.GetComponent<Image>()!.Enabled);
        Assert.False(d.Find("StretchPanel/GhostPin")!.GetComponent<Image>()!.Enabled);

        // The back button returns to the table with the bar hidden and empty.
        c.Back();
        Assert.True(c.doughMaking.ActiveSelf);
        Assert.False(c.slider!.GameObject.ActiveSelf);
        Assert.Equal(0f, c.slider.Value);
        Assert.False(c.forwardBtn!.ActiveSelf);
    }

    [Fact]
    public void On_a_second_visit_no_hand_ever_shows_and_a_restart_in_place_keeps_the_overlay_still()
    {
        var d = DoughHost.Open();
        // Nothing is changed in the manager; opening the scene a second time is enough to turn the
        // tutorials off.
        d.Reenter(_ => { });
        Assert.False(d.Controller.tutorialsEnabled);
        Assert.NotEqual("TransitionHide", d.Find("TransitionScreenHolder/AnimationHolder")!.GetComponent<Animator>()!.CurrentState);
        d.Choose("Wholegrain");
        var hand = d.Controller.Tutorial!.GetComponent<Image>()!;
        var shown = false;
        for (var i = 0; i < 600; i++)
        {
            // Looks at the hand after each of the 600 frames, since a hint that came and went
            // would be missed by a single look at the end.
            d.Host.Step();
            shown |= hand.Enabled;
        }
        Assert.False(shown);
        Assert.DoesNotContain(BowlLines.ShowTutorial, d.Log.SkipWhile(l => l != DoughLines.DoughChosen).Skip(1).SkipWhile(l => l != DoughLines.DoughChosen));
        d.PourAll();
        // On a first visit the ladle hint starts once the last ingredient is back, so this wait
        // covers the time it would have shown.
        d.Host.StepSeconds(10f);
        Assert.False(d.Controller.LadleTutorialPanel!.ActiveSelf);
    }

    [Fact]
    public void First_visit_hands_show_the_drag_at_once_then_the_ladle_walk_and_stir()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        Step("the drag hint goes from the slot to the bowl and hides", () =>
        {
            var hand = d.Controller.Tutorial!;
            var image = hand.GetComponent<Image>()!;
            var slot = d.Controller.ingridientsOnTable[0].Transform.Position;
            var bowl = d.Controller.fillPoint!.Transform.Position;
            Assert.True(image.Enabled);
            Assert.Contains(BowlLines.ShowTutorial, d.Log);
            // The hand is sampled about 0.9, 1.7 and 2.7 seconds after the choice: still at the
            // slot, then at the bowl, then hidden. A change to the length of the animation moves
            // these points.
            d.Host.StepSeconds(0.9f);
            DoughHost.Near(slot, hand.Transform.Position);
            d.Host.StepSeconds(0.8f);
            DoughHost.Near(bowl, hand.Transform.Position);
            Assert.True(image.Enabled);
            d.Host.StepSeconds(1f);
            Assert.False(image.Enabled);
        });

        Step("pour all", d.PourAll);
        var ladleHand = d.Controller.LadleTutorial!;
        Step("the ladle hand walks to the bowl and stirs in the mixing region", () =>
        {
            Assert.True(d.Controller.LadleTutorialPanel!.ActiveSelf);
            Assert.Contains(BowlLines.LadleBegins, d.Log);
            // The walk started as the last ingredient came back; it reaches the bowl within a second and stirs.
            Assert.True(d.Host.StepUntil(() => ladleHand.GetComponent<Animator>()!.IsInState("ladleMixing"), 1.2f));
            // The see-through ladle it holds has its scoop in the mixing region, where the child stirs.
            var ghost = ladleHand.Child("GhostLadle");
            Assert.True(ghost.GameObject.ActiveSelf);
            Assert.True(ghost.GameObject.GetComponent<Image>()!.Color.A <= 0.5f, "the hint's ladle is see-through");
            var real = d.Ladle;
            // The scoop's offset belongs to the real ladle, so it is scaled by the ratio of the
            // heights: an offset of -100 on a ladle 400 high becomes 50 down on a ghost 200 high.
            var scoopDown = -real.GetComponent<CircleCollider2D>()!.Offset.Y * (ghost.Size.Y / real.Transform.Size.Y);
            var scoop = InputDriver.WorldOf(ghost.GameObject) - DoughHost.Canvas(0, scoopDown);
            var region = d.Find("doughMaking/Bowl/fillRegion")!;
            var centre = d.WorldOf(region);
            // Half the region's size, brought from canvas units to the world units of the centre,
            // gives the limits on either side.
            var half = DoughHost.Canvas(region.Transform.Size.X / 2, region.Transform.Size.Y / 2);
            Assert.InRange(scoop.X, centre.X - half.X, centre.X + half.X);
            Assert.InRange(scoop.Y, centre.Y - half.Y, centre.Y + half.Y);
        });
        Step("the ladle hand hides and goes back to its first point", () =>
        {
            Assert.True(d.Host.StepUntil(() => !ladleHand.GetComponent<Image>()!.Enabled, 3f));
            DoughHost.Near(ladleHand.GetComponent<LadleTutorial>()!.points[0].Transform.Position, ladleHand.Transform.Position);
        });
    }

    [Fact]
    public void Taking_the_ladle_while_the_hand_walks_to_the_bowl_hides_it_and_no_stir_plays()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        d.PourAll();
        var ladleHand = d.Controller.LadleTutorial!;
        // The hand must be showing before the ladle is taken, or its absence afterwards would
        // prove nothing.
        Assert.True(ladleHand.GetComponent<Image>()!.Enabled);
        d.Driver.Press(d.WorldOf(d.Ladle));
        d.Driver.MoveTo(d.StirPoint);
        Assert.False(d.Controller.LadleTutorialPanel!.ActiveSelf);
        // A walk left running would reach the stirring state within about 1.2 seconds, so three
        // seconds with the finger still down are enough to catch it.
        d.Host.StepSeconds(3f);
        Assert.False(ladleHand.GetComponent<Animator>()!.IsInState("ladleMixing"));
        d.Driver.Release();
        // Letting go must not bring the hint back either.
        d.Host.StepSeconds(9f);
        Assert.False(d.Controller.LadleTutorialPanel.ActiveSelf);
    }

    [Fact]
    public void The_stretching_hand_comes_about_two_seconds_after_the_panel_opens()
    {
        var d = DoughHost.Open();
        d.MakeAndGoToStretching();
        var image = d.Controller.TutorialStretch!.GetComponent<Image>()!;
        // Two checks bracket the delay: hidden at 1.9 seconds, then shown within the next 0.3, so
        // by about 2.2.
        d.Host.StepSeconds(1.9f);
        Assert.False(image.Enabled);
        Assert.True(d.Host.StepUntil(() => image.Enabled, 0.3f));
        // The hand rolls a see-through pin along with it, and the pin goes when the hand does.
        var ghost = d.Find("StretchPanel/GhostPin")!;
        var rest = d.Controller.TutorialStretch!.GetComponent<Piccolo.Game.Scenes.Dough.DoughStretchTutorial>()!.startPoint!;
        // The step from the hand's start point to the resting pin. Added to the hand's place at
        // any moment it gives where the ghost pin must be: a pin resting 1 to the right of the
        // start point means a ghost 1 to the right of the hand.
        var grip = d.Pin.Transform.Position - rest.Transform.Position;
        // Resting at the end of its second stroke, over the dough.
        d.Host.StepSeconds(3.5f);
        Assert.True(ghost.GetComponent<Image>()!.Enabled);
        DoughHost.Near(image.Transform.Position + grip, ghost.Transform.Position);
        // The real pin stays at rest while the ghost moves; without this a hand that never left
        // its start point would pass the check above.
        Assert.NotEqual(d.Pin.Transform.Position, ghost.Transform.Position);

        // Taking the pin hides it at once; the next hint is 7 seconds after letting go.
        d.GrabPinOntoDough();
        Assert.False(image.Enabled);
        Assert.False(ghost.GetComponent<Image>()!.Enabled);
        d.Driver.Release();
        // Nothing at 6.5 seconds after letting go, then the hand by 8, which brackets the seven
        // second delay.
        d.Host.StepSeconds(6.5f);
        Assert.False(image.Enabled);
        Assert.True(d.Host.StepUntil(() => image.Enabled, 1.5f));
    }

    /// <summary>
    /// 0.75 is exactly three by four. 0.73 and 0.77 are only 0.02 away and must already be refused,
    /// so the tolerance has to stay below that; 0.5625 is nine by sixteen.
    /// </summary>
    [Theory]
    [InlineData(0.75f, true)]
    [InlineData(0.73f, false)]
    [InlineData(0.77f, false)]
    [InlineData(0.5625f, false)]
    public void The_mixing_bar_takes_its_three_by_four_place_only_on_screens_near_three_by_four(float aspect, bool moved)
    {
        var d = DoughHost.Open(aspect);
        var point = d.Controller.pointForSliderIfAscpect3_4!;
        Assert.Equal(moved, point.ActiveSelf);
        var at = d.Controller.slider!.Transform.Position;
        // The bar must stand on the marker when the marker is active and away from it when it is
        // not, so a bar that is there by chance fails too.
        Assert.Equal(moved, System.Numerics.Vector3.Distance(at, point.Transform.Position) < 1e-4f);
    }

    [Fact]
    public void The_bars_handles_stay_clear_of_the_home_button_and_the_forward_arrows()
    {
        var d = DoughHost.Open();
        var c = d.Controller;
        // Size times the object's own scale, halved on each side of the centre: 200 wide at scale
        // 0.5 reaches 50 canvas units either way. Scales of parents are not counted in the size.
        static (Vector2 Min, Vector2 Max) Box(Transform t)
        {
            var centre = InputDriver.WorldOf(t.GameObject);
            var half = DoughHost.Canvas(t.Size.X * t.LocalScale.X / 2, t.Size.Y * t.LocalScale.Y / 2);
            return (centre - half, centre + half);
        }
        // Boxes overlap only if they do so on both axes. The comparisons are strict, so edges that
        // just meet are allowed.
        static bool Overlap((Vector2 Min, Vector2 Max) a, (Vector2 Min, Vector2 Max) b) =>
            a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y;

        var home = Box(d.Find("Canvas/HomeBtn")!.Transform);
        // Both bars are measured right after opening, with no dough chosen and the stretching
        // panel not yet played to.
        foreach (var (bar, forward) in new[] { (c.slider!, c.forwardBtn!), (d.Stretch.slider!, d.Stretch.forwardBtn!) })
        {
            // 0 and 1 are the two ends of the handle's travel, where it comes nearest to its
            // neighbours.
            foreach (var value in new[] { 0f, 1f })
            {
                // Setting the value moves the handle, so its box has to be taken after this and
                // again for each value.
                bar.Value = value;
                var handle = Box(bar.Handle!);
                Assert.False(Overlap(handle, home), $"{bar.Name} at {value} touches the home button");
                Assert.False(Overlap(handle, Box(forward.Transform)), $"{bar.Name} at {value} slips under the forward arrow");
            }
        }
    }
}
