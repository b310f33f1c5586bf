/*
 * Plays the sauce scene by hand and checks its rules: the table's layout, cutting, pouring,
 * stirring and the way back to the dough. Each test opens a SauceHost, often with a shorter sauce
 * so that the step under test comes first, then acts through taps and drags and reads the
 * controller, the knife and the log. The ingredients take turns by indexOfIngridient: one that
 * needs cutting goes to the board and back before it can be dragged, and the turn passes once it
 * is in the bowl. When the last one is in, the ladle takes over.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.SauceScene;

[Collection(GameStaticsCollection.Name)]
public sealed class SauceSceneTests
{
    [Fact]
    public void The_table_is_laid_out_from_the_sauce_catalogue_and_the_scene_records_itself()
    {
        var s = SauceHost.Open();
        var c = s.Controller;
        var ings = Catalogues.Shared!.Sauces.sauces[0].ingridients;
        Assert.Same(Catalogues.Shared.Sauces.sauces[0], c.choosenSauce);
        // Slots follow the catalogue's order, so slot i must hold ingredient i itself, not an
        // equal one.
        for (var i = 0; i < ings.Count; i++)
        {
            var slot = s.Slot(i);
            Assert.True(slot.GameObject.ActiveSelf);
            Assert.Equal(i, slot.index);
            Assert.Same(ings[i], slot.ingridient);
            Assert.Equal(ings[i].intCuttingTimes, slot.RemainingCutts);
            Assert.Same(ings[i].tableSprite, slot.GetComponent<Image>()!.Sprite);
            Assert.Equal(ings[i].name, c.labelNames[i].Child("Text").GameObject.GetComponent<Text>()!.Content);
        }
        // The tomato must be cut first: nothing is draggable yet.
        Assert.All(c.ingridientsOnTable, o => Assert.False(o.GetComponent<IngridientDragController>()!.enabledForDrag));
        // These positions hold for the shipped sauce: slot 2 is the water, slots 5 and 6 the two
        // mills. Reordering the catalogue breaks them.
        Assert.True(s.Slot(5).salt_or_pepper && s.Slot(6).salt_or_pepper);
        Assert.True(s.Slot(2).water);
        Assert.True(c.MakeSauce!.ActiveSelf);
        Assert.False(c.cuttingPanel!.ActiveSelf);
        Assert.Equal(4, s.Host.Manager().indexOfScene);
        // Opening the scene switches its tutorial off for the run, which is why a second visit
        // shows no hands.
        Assert.False(s.Host.Manager().TutorialEnabledOnMakeSauceScene);
        Assert.Equal("TransitionHide", s.Find("TransitionScreenHolder/AnimationHolder")!.GetComponent<Animator>()!.CurrentState);
    }

    /// <summary>
    /// The outer rows are the limits themselves and must not lift; only a value between them does.
    /// </summary>
    [Theory]
    [InlineData(0.73f, false)]
    [InlineData(0.75f, true)]
    [InlineData(0.77f, false)]
    public void Only_a_view_strictly_between_073_and_077_lifts_slot_1_its_label_and_the_slider(float aspect, bool lifted)
    {
        var s = SauceHost.Open(aspect);
        var c = s.Controller;
        // Every expected height is the base minus LayoutLift plus this. At 0.75 the two cancel and
        // the parts stand at their base place; at 0.73 or 0.77 they stand LayoutLift lower.
        var lift = lifted ? SauceSceneCotroller.LayoutLift : 0f;
        Assert.Equal(Flow.LayoutKit.BarPlace.Y - SauceSceneCotroller.LayoutLift + lift, c.slider!.Transform.LocalPosition.Y, 3);
        Assert.Equal(SauceLayout.SlotBase(1).Y + 65f - SauceSceneCotroller.LayoutLift + lift, c.ingridientsOnTable[1].Transform.LocalPosition.Y, 3);
        // startPos has to be the place after the lift, or the slot's remembered start would differ
        // from where it stands.
        Assert.Equal(s.Slot(1).Transform.Position, s.Slot(1).startPos);
        // The garlic stands 130 high; its label is 20 above it.
        Assert.Equal(SauceLayout.SlotBase(1).Y + 150f - SauceSceneCotroller.LayoutLift + lift, c.labelNames[1].Transform.LocalPosition.Y, 3);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_cut_ingredient_opens_the_board_on_tap_or_drag_and_goes_into_the_bowl_only_once_cut(bool drag)
    {
        var s = SauceHost.Open();
        var c = s.Controller;
        if (drag)
        {
            // The drag goes all the way to the bowl, yet must only open the board: the turn stays
            // at 0 and the slot stays undraggable.
            s.Driver.Drag(SauceHost.WorldOf(s.Slot(0).GameObject), s.Bowl, 20);
        }
        else
        {
            s.Tap(0);
        }
        Assert.False(c.MakeSauce!.ActiveSelf);
        Assert.True(c.cuttingPanel!.ActiveSelf);
        Assert.Equal(0, c.indexOfIngridient);
        Assert.False(s.Slot(0).enabledForDrag);

        var tomatoes = s.Slot(0).ingridient!.intCuttingTimes;
        Step("cut the tomatoes", s.CutAll);
        // Logged once for the whole ingredient, however many objects were cut.
        Assert.Equal(1, s.Count(SauceLines.CuttingFinished));
        // Two lines an object.
        Assert.Equal(2 * tomatoes, s.Count(SauceLines.Cut) + s.Count(SauceLines.CutEnd));
        // The bowl panel is back, and the slot now shows the cut sprite with its mark and may be
        // dragged.
        Assert.True(c.MakeSauce.ActiveSelf);
        var tomato = s.Slot(0);
        Assert.Equal(0, tomato.RemainingCutts);
        Assert.True(tomato.enabledForDrag);
        Assert.Same(tomato.ingridient!.cuttedSprite, tomato.GetComponent<Image>()!.Sprite);
        Assert.True(tomato.GameObject.Child("CutDone").GameObject.ActiveSelf);

        Step("into the bowl", () =>
        {
            s.DragIntoBowl(0);
            // The turn does not pass at the release but some time later, so it is waited for.
            Assert.True(s.Host.StepUntil(() => c.indexOfIngridient == 1, 8f));
        });
        Assert.True(s.Find("TomatosInBowl/Pieces")!.ActiveSelf);
        Assert.True(s.Slot(1).enabledForDrag);
    }

    [Fact]
    public void Each_object_comes_from_its_template_the_first_standing_the_later_ones_on_their_side()
    {
        // Three tomatoes, more than the shipped sauce asks, so two later ones come on their side.
        var s = SauceHost.Open(sauce: cat =>
        {
            // A new ingredient is filled in rather than the catalogue's own one changed, because
            // that object is passed around by reference.
            var ings = cat.Sauces.sauces[0].ingridients;
            var tomato = ings[0];
            var three = new Ingridient
            {
                name = tomato.name,
                tableObjectName = tomato.tableObjectName,
                index = tomato.index,
                tableSprite = tomato.tableSprite,
                cuttedSprite = tomato.cuttedSprite,
                WhenInBowl = tomato.WhenInBowl,
                ing_Type = tomato.ing_Type,
                intCuttingPoints = tomato.intCuttingPoints,
                intCuttingTimes = 3,
                cutHorizontal = tomato.cutHorizontal,
                templateIfForCut = tomato.templateIfForCut,
                templateIfForCutHorizontal = tomato.templateIfForCutHorizontal,
            };
            return [three, .. ings.Skip(1)];
        });
        s.Tap(0);
        var seen = new List<Sprite?>();
        for (var i = 0; i < 3; i++)
        {
            s.WaitForKnife();
            // Read anew in each round, since every tomato is an object of its own.
            var obj = s.Knife.forCut!.GetComponent<ObjForCutting>()!;
            seen.Add(obj.part1!.GetComponent<Image>()!.Sprite);
            Assert.Equal("Tomato", obj.name);
            s.CutLine();
            s.CutLine();
            // After the third tomato no other follows, so there is nothing to wait for.
            if (i < 2)
            {
                // Waiting for a different live object keeps the next round from recording the same
                // tomato twice.
                Assert.True(s.Host.StepUntil(() => s.Knife.forCut.IsAlive() && s.Knife.forCut!.GetComponent<ObjForCutting>() != obj, 5f));
            }
        }
        Assert.Equal([ArtIds.TomatoPart(1), ArtIds.TomatoSidePart(1), ArtIds.TomatoSidePart(1)], seen.Select(p => p!.Name));
    }

    [Fact]
    public void The_knife_keeps_to_its_line_and_three_lines_cut_in_order_with_the_pieces_moving_per_kind()
    {
        // One object with three lines, at -60, 0 and 60, gives a first, a middle and a last cut to
        // tell apart.
        var s = SauceHost.Open(sauce: cat =>
        {
            var shipped = SauceHost.Shipped(cat, "tomato");
            var three = new Ingridient
            {
                name = "tomato",
                tableObjectName = "tomato",
                intCuttingTimes = 1,
                tableSprite = shipped.tableSprite,
                cuttedSprite = shipped.cuttedSprite,
                templateIfForCut = new Template("three_lines", () => SauceTemplates.Make("Tomato", ArtIds.TomatoPart, [-60f, 0f, 60f], -112f)),
            };
            return [three, SauceHost.Shipped(cat, "water")];
        });
        s.Tap(0);
        s.WaitForKnife();
        var obj = s.Knife.forCut!.GetComponent<ObjForCutting>()!;
        var line = s.Line;

        Step("clamped", () =>
        {
            var top = line.p1!.Transform.Position;
            var bottom = line.p2!.Transform.Position;
            var grip = SauceHost.WorldOf(s.Knife.GameObject);
            // Pulling up and to the side must leave the knife at the top of its line.
            s.Driver.Drag(grip, grip + new Vector2(2f, 3f), 10, release: false);
            Assert.Equal(top.X, s.Knife.Transform.Position.X, 3);
            Assert.Equal(top.Y, s.Knife.Transform.Position.Y, 3);
            // Half way down but 1.5 to the side: the height follows the pointer, the X stays on
            // the line.
            s.Driver.MoveTo(new Vector2(top.X + 1.5f, (top.Y + bottom.Y) / 2));
            Assert.Equal(top.X, s.Knife.Transform.Position.X, 3);
            Assert.Equal((top.Y + bottom.Y) / 2, s.Knife.Transform.Position.Y, 3);
            // Released half way, this pull must not count as a cut; the next step expects a single
            // Cut in the log.
            s.Driver.Release();
        });

        Step("first line", s.CutLine);
        Assert.Equal([SauceLines.Cut], s.Log.Where(l => l is SauceLines.Cut or SauceLines.CutEnd));
        Assert.Equal(ObjForCutting.PieceState, obj.part1!.CurrentState);

        Step("no cut while it glides", () =>
        {
            Assert.False(s.Knife.moveenabled);
            var grip = SauceHost.WorldOf(s.Knife.GameObject);
            s.Driver.Drag(grip, grip - new Vector2(0, 4f), 10);
            Assert.False(obj.points[1].cutted);
            Assert.Equal(1, s.Count(SauceLines.Cut));
        });

        Step("second and third", () =>
        {
            // CutLine waits for the knife itself, so the glide needs no wait here.
            s.CutLine();
            s.CutLine();
        });
        // Lines before the last log Cut and the last one logs CutEnd, so three lines give two and
        // one.
        Assert.Equal([SauceLines.Cut, SauceLines.Cut, SauceLines.CutEnd], s.Log.Where(l => l is SauceLines.Cut or SauceLines.CutEnd));
        // The lines before the last are marked; the last one ends the object instead.
        Assert.Equal([true, true, false], obj.points.Select(p => p.cutted));
        Assert.Equal(ObjForCutting.PieceState, obj.part2!.CurrentState);
        Assert.Equal(ObjForCutting.PieceState, obj.part3!.CurrentState);
        // The end of cutting comes a while after the last line, and by then the object has been
        // destroyed.
        Assert.True(s.Host.StepUntil(() => s.Count(SauceLines.CuttingFinished) == 1, 4f));
        Assert.False(obj.IsAlive());
    }

    [Fact]
    public void A_garlic_moves_only_its_last_piece_at_the_end()
    {
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "garlic"), SauceHost.Shipped(cat, "water")]);
        s.Tap(0);
        s.WaitForKnife();
        var obj = s.Knife.forCut!.GetComponent<ObjForCutting>()!;
        Assert.Equal("Garlic", obj.name);
        // With both lines cut, parts 1 and 3 have moved while part 2 stays, unlike the tomato,
        // whose parts 2 and 3 both end in PieceState.
        s.CutLine();
        s.CutLine();
        Assert.Equal(ObjForCutting.PieceState, obj.part1!.CurrentState);
        Assert.NotEqual(ObjForCutting.PieceState, obj.part2!.CurrentState);
        Assert.Equal(ObjForCutting.PieceState, obj.part3!.CurrentState);
    }

    [Fact]
    public void Stirring_shows_the_sauce_growing_opaque_and_the_move_after_a_full_bar_shows_the_arrow()
    {
        // Water and oregano go in without knife or mill, so two drags finish the sauce.
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "water"), SauceHost.Shipped(cat, "oregano")]);
        var c = s.Controller;
        Step("pour both", () =>
        {
            for (var i = 0; i < 2; i++)
            {
                // The slot becomes draggable only on its turn; dragging sooner would not pour it.
                Assert.True(s.Host.StepUntil(() => s.Slot(i).enabledForDrag, 10f));
                s.DragIntoBowl(i);
                Assert.True(s.Host.StepUntil(() => c.indexOfIngridient == i + 1, 10f));
            }
        });
        Assert.Contains(SauceLines.SauceMade, s.Log);
        Assert.Equal(1f, s.Find("MakeSauce/Bowl/WaterInBowl")!.GetComponent<Image>()!.Color.A, 2);
        Assert.Equal(1f, s.Find("MakeSauce/Bowl/OreganoInBowl")!.GetComponent<Image>()!.Color.A, 2);
        Assert.True(c.slider!.GameObject.ActiveSelf);
        var sauce = c.imageAfterIngridientsInBowl!;
        // The mixed sauce stays hidden until stirring starts, with the poured ingredients fully
        // opaque.
        Assert.False(sauce.Enabled);

        var ladle = c.ladle!;
        // The ladle's collider sits off its centre, in canvas units. Converted to world units and
        // taken off the target, the offset brings the collider, not the centre, into the fill
        // region.
        var scoop = ladle.GetComponent<CircleCollider2D>()!.Offset.Y / Camera.CanvasUnitsPerWorldUnit;
        var stir = SauceHost.WorldOf(s.Find("MakeSauce/Bowl/fillRegion")!) - new Vector2(0, scoop);
        s.Driver.Drag(SauceHost.WorldOf(ladle), stir, 10, release: false);
        var moves = 0;
        // Small ellipses, 0.3 by 0.1 with 0.7 radians a move, keep the ladle moving near the
        // target. The limit of 600 moves ends the loop if the bar never fills.
        while (c.slider.Value < 1f && moves++ < 600)
        {
            s.Driver.MoveTo(stir + new Vector2(MathF.Cos(moves * 0.7f) * 0.3f, MathF.Sin(moves * 0.7f) * 0.1f));
        }
        Assert.True(sauce.Enabled);
        Assert.True(sauce.Color.A > 0.5f, $"the sauce is still see-through ({sauce.Color.A})");
        Assert.False(c.forwardBtnFinishedSauce!.ActiveSelf);
        // The move that fills the bar does not show the arrow; it takes one more, which also
        // clears fillreadyforMixing.
        s.Driver.MoveTo(stir);
        Assert.True(c.forwardBtnFinishedSauce.ActiveSelf);
        Assert.False(ladle.GetComponent<Ladle>()!.fillreadyforMixing);
        s.Driver.Release();
    }

    [Fact]
    public void The_back_arrow_reopens_the_dough_on_its_stretching_panel()
    {
        var s = SauceHost.Open();
        // Opening the sauce directly skips the dough step, so the pizza is given a dough before
        // going back.
        s.Host.Manager().pizza.dough = Catalogues.Shared!.Doughs.testa[0];
        s.Driver.Tap("Canvas/Content/MakeSauce/BackBtn");
        Assert.True(s.Host.StepUntil(() => s.Host.Scenes.Active.Name == Boot.SceneNames.MakeDough, 2f));
        s.Host.StepSeconds(0.5f);
        var dough = s.Find("Main Camera")!.GetComponent<Scenes.Dough.DoughSceneController>()!;
        Assert.True(dough.doughStretching!.ActiveSelf);
        // The manager's scene index falls from the sauce's 4 to the dough's 3.
        Assert.Equal(3, s.Host.Manager().indexOfScene);
    }
}
