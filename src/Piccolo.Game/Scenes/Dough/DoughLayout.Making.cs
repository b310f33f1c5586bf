/*
 * Builds the table panel of the dough scene and hands its pieces to the controller, which later
 * shows, fills and moves them. BuildMaking works from back to front, because a later sibling is
 * drawn over an earlier one: table, bowl, labels and slots, ladle, rim, bar, buttons and hands.
 * BuildBowl, BuildLadle and BuildLadleHand add their shares through the same controller, and the
 * rim needs the ladle that BuildLadle has just stored there. What belongs to a later moment, such
 * as the bar and the forward arrow, is created switched off.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;
using static Piccolo.Game.Flow.LayoutKit;
using static Piccolo.Game.Scenes.Bowl.BowlLayout;

namespace Piccolo.Game.Scenes.Dough;

public static partial class DoughLayout
{
    private static void BuildMaking(DoughSceneController c, Transform root)
    {
        var panel = Ui.Node(root, "doughMaking", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var p = panel.Transform;
        c.doughMaking = panel;
        Picture(p, "Table", ArtIds.TableWood, 0, -302);
        // Shown when the child comes back from the stretching panel: the mixing is done and its
        // arrow is gone, so this one leads back to the rolling.
        var scroll = Ui.Node(p, "Scroll", 0, 0, 10, 10);
        // Same place as ForwardBtn below. GoBackToDoughMaking hides that one when it shows this,
        // so the two do not overlap.
        var again = RoundButton(scroll.Transform, "ForwardAgain", ArtIds.ButtonForward, 300, 430, c.BackToStretching);
        again.GameObject.AddComponent<Pulse>();
        scroll.SetActive(false);
        c.Scroll = scroll;

        BuildBowl(c, p);

        var labels = Ui.Node(p, "Labels", 0, 0, 10, 10);
        var slots = Ui.Node(p, "Slots", 0, 0, 10, 10);
        // A slot and its label are added in step, so index i means the same ingredient in both
        // lists; chooseDough and CentreTable rely on that.
        for (var i = 0; i < SlotCount; i++)
        {
            // Centres the row on x = 0: with five slots 150 apart, i = 0 gives (0 - 2) * 150 =
            // -300 and i = 4 gives 300.
            var x = (i - ((SlotCount - 1) / 2f)) * SlotSpacing;
            var label = Ui.Node(labels.Transform, $"Label{i}", x, SlotY - 118, 150, 46);
            var text = Ui.Text(label.Transform, NodeNames.LabelText, "", 0, 0, 150, 46, 26, Color.White);
            text.OutlineColor = new Color(0.35f, 0.23f, 0.13f, 1f);
            text.OutlineWidth = 5f;
            label.SetActive(false);
            c.labelsNamesOnTable.Add(label);

            var slot = Ui.Image(slots.Transform, $"Slot{i}", null, x, SlotY, SlotSize.X, SlotSize.Y, raycast: true);
            slot.PreserveAspect = true;
            var area = slot.GameObject.AddComponent<BoxCollider2D>();
            // The box is 108.8 by 140.8, smaller than the picture, which leaves about 41 units
            // between neighbours instead of 14.
            area.Size = SlotSize * 0.8f;
            var pour = Ui.Image(slot.Transform, PourAnimations.PourChild, null, 0, 0, 90, 300);
            // The stream is 300 high and lies over its own slot, so it must not catch the touches
            // meant for the ingredient.
            pour.RaycastTarget = false;
            pour.GameObject.SetActive(false);
            Sound(slot.GameObject, SoundIds.Pour, whileEnabled: false);
            slot.GameObject.AddComponent<Animator>().Enabled = false;
            var drag = slot.GameObject.AddComponent<IngridientDragController>();
            drag.labelName = label;
            c.ingridientsOnTable.Add(slot.GameObject);
        }

        Marker(p, "topy", 0, TopY);
        Marker(p, "topy2", 0, TopY + 40);
        c.fillPointAnimations = Marker(p, "FillPointAnimations", PourPoint.X, PourPoint.Y);
        // At y = 14 + 20 = 34, just above the content; the ingredient hand is aimed here.
        c.fillPoint = Marker(p, "FillPoint", 0, ContentY + 20);

        BuildLadle(c, p);
        // The bowl's front once more, over the ladle, so that the scoop goes into the bowl and not
        // before it. BuildLadle has to run first, as c.ladle is read here.
        var rim = Picture(p, "BowlRim", ArtIds.Bowl, 0, BowlY);
        rim.GameObject.AddComponent<BowlRim>().ladle = c.ladle!.GetComponent<Ladle>();

        // Starts 6 units below its marker; Start moves it up to PointForSlider on a screen near
        // 3:4.
        c.slider = Bar(p, "MixSlider", BarPlace.X, BarPlace.Y - 6);
        c.slider.GameObject.SetActive(false);
        var point = Marker(p, "PointForSlider", BarPlace.X, BarPlace.Y);
        point.SetActive(false);
        c.pointForSliderIfAscpect3_4 = point;

        var forward = RoundButton(p, "ForwardBtn", ArtIds.ButtonForward, 300, 430, () => c.Foward());
        forward.GameObject.AddComponent<Pulse>();
        forward.GameObject.SetActive(false);
        c.forwardBtn = forward.GameObject;
        // Lower than the stretching panel's back button, which sits at the same height as the
        // others: a quick double tap there comes back to this panel and no further.
        var back = RoundButton(p, "BackBtn", ArtIds.ButtonBack, TableBackPlace.X, TableBackPlace.Y, () => c.GoToFirstPanel());
        // Under the table's ingredients: one dropped beside the bowl slides home over it, not behind it.
        back.Transform.SetSiblingIndex(p.Find("Labels")!.GetSiblingIndex());

        var hand = Hand(p, "Tutorial", 0, SlotY);
        hand.GameObject.AddComponent<IngridientTutorial>();
        c.Tutorial = hand.GameObject;

        BuildLadleHand(c, p);
    }

    private static void BuildBowl(DoughSceneController c, Transform p)
    {
        var bowl = Ui.Node(p, "Bowl", 0, BowlY, 420, 300);
        var b = bowl.Transform;
        Picture(b, "BowlBack", ArtIds.BowlBack, 0, 0);
        var content = Ui.Image(b, "Content", null, 0, 0, 420, 300);
        content.Enabled = false;
        c.imageAfterIngridientsInBowl = content;
        var ball = Picture(b, "DoughBall", ArtIds.DoughBall, 0, 62, 236, 173);
        // Present but invisible: the first FollowMixing call makes it solid and gives it its small
        // starting scale.
        ball.Color = Color.White.WithAlpha(0f);
        c.DoughShapeInBowl = ball.GameObject;
        Picture(b, "BowlFront", ArtIds.Bowl, 0, 0);
        var area = Ui.Node(b, "BowlArea", 0, 10, 380, 260);
        area.Tag = "bowl";
        area.AddComponent<BoxCollider2D>();
        // Its centre is at -40 + 54 = 14, which is ContentY, so the region lies where poured
        // things land.
        var region = Ui.Node(b, "fillRegion", 0, 54, 330, 120);
        region.Tag = "fillRegion";
        region.AddComponent<BoxCollider2D>();
    }

    private static void BuildLadle(DoughSceneController c, Transform p) =>
        c.ladle = Ladle(p, LadlePlace, [ArtIds.DoughMix1, ArtIds.DoughMix2, ArtIds.DoughMix3, ArtIds.DoughMix4]);

    private static void BuildLadleHand(DoughSceneController c, Transform p)
    {
        // Holding the ghost ladle by the top of its handle, as at rest, with its scoop in the
        // middle of the mixing region, where the child's ladle stirs.
        var (panel, hand) = LadleHand(p, LadlePlace, new Vector2(0, ContentY + 255));
        c.LadleTutorialPanel = panel;
        c.LadleTutorial = hand;
    }
}
