/*
 * Checks how ingredients are dragged into the bowl in the dough scene, what the bowl then shows,
 * and how pausing undoes a held drag. DoughHost opens the scene, Choose picks the dough whose
 * ingredients fill the slots, and the input driver moves a simulated finger. Ingredients go in
 * slot order: touching the bowl takes one from the finger, it glides to the pouring point and
 * pours, and some time later the next slot becomes draggable. Tests that pour several must
 * therefore wait for enabledForDrag before the next drag.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Tests.DoughScene;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;

namespace Piccolo.Game.Tests.BowlWork;

[Collection(GameStaticsCollection.Name)]
public sealed class IngredientDragTests
{
    private static float Y(GameObject go) => go.Transform.Position.Y;

    [Fact]
    public void Only_the_current_ingredient_follows_the_finger_and_never_above_its_ceiling()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        var water = d.Slot(1);
        var waterHome = water.Transform.Position;
        // Water is in the second slot while the first is current, so the drag must not move it
        // from its home.
        d.Driver.Drag(d.WorldOf(water.GameObject), DoughHost.Canvas(300, 0), 15);
        d.Host.StepSeconds(0.2f);
        Assert.True(Vector3.Distance(waterHome, water.Transform.Position) < 1e-4f);

        var flour = d.Slot(0);
        var target = DoughHost.Canvas(-320, 480);
        // The finger is kept down, because letting go would send the flour home before its
        // position could be read.
        d.Driver.Drag(d.WorldOf(flour.GameObject), target, 15, release: false);
        var topy = d.Find("topy")!;
        Assert.Equal(target.X, flour.Transform.Position.X, 3);
        // The target is above the ceiling: x follows the finger to the end, while y stops at the
        // height of topy.
        Assert.Equal(Y(topy), flour.Transform.Position.Y, 3);
        d.Driver.Release();

        // The oil bottle stands taller and has its own ceiling.
        Assert.Equal("topy2", d.Controller.ingridientsOnTable[4].GetComponent<Piccolo.Game.Scenes.Bowl.IngridientDragController>()!.topy!.Name);
        Assert.Equal("oliveOil", d.Controller.ingridientsOnTable[4].Name);
    }

    [Fact]
    public void Touching_the_bowl_takes_the_ingredient_out_of_the_hand_before_the_finger_lifts()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        var flour = d.Slot(0);
        d.Driver.Drag(d.WorldOf(flour.GameObject), d.Bowl, 20, release: false);
        d.Driver.Wait(0.05f);
        Assert.Contains(BowlLines.EnteredBowl, d.Log);
        // Control passes from the finger to the glide while the finger is still down, so lifting
        // it later has no say in the pour.
        Assert.False(flour.enabledForDrag);
        Assert.True(flour.learping);

        // Further moves do not drag it: it glides toward the pouring point.
        var away = DoughHost.Canvas(-350, -450);
        d.Driver.MoveTo(away);
        d.Driver.Wait(0.1f);
        Assert.True(Vector2.Distance(new Vector2(flour.Transform.Position.X, flour.Transform.Position.Y), away) > 1f);
        d.Driver.Release();
        // With the waits above this is about two seconds after the touch, enough for the glide to
        // end. The pouring point is one unit below fillPointAnimations.
        d.Host.StepSeconds(1.95f);
        var point = d.Controller.fillPointAnimations!.Transform.Position - new Vector3(0, 1, 0);
        Assert.True(Vector3.Distance(point, flour.Transform.Position) < 0.1f);
        Assert.Equal("action", flour.animator!.CurrentState);
    }

    [Fact]
    public void A_miss_eases_back_in_a_second_and_the_bowl_on_the_way_does_not_count()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        var flour = d.Slot(0);
        var home = flour.startPos;
        // Around the bowl, not through it, to the far side; the way back crosses the bowl.
        d.Driver.Press(d.WorldOf(flour.GameObject));
        var start = d.WorldOf(flour.GameObject);
        var corner = DoughHost.Canvas(320, -330);
        var far = DoughHost.Canvas(320, 250);
        // Fifteen small moves on each leg keep the path on the two straight lines; a single jump
        // would not show that the bowl was really passed by.
        for (var i = 1; i <= 15; i++)
        {
            d.Driver.MoveTo(Vector2.Lerp(start, corner, i / 15f));
        }
        for (var i = 1; i <= 15; i++)
        {
            d.Driver.MoveTo(Vector2.Lerp(corner, far, i / 15f));
        }
        // Checked before the release, so a line logged on the way out is not mistaken for one from
        // the way back.
        Assert.DoesNotContain(BowlLines.EnteredBowl, d.Log);
        d.Driver.Release();
        // Half a second in, the flour is still under way; 1.05 s after the release it must be
        // home.
        d.Host.StepSeconds(0.5f);
        Assert.NotEqual(home, flour.Transform.Position);
        d.Host.StepSeconds(0.55f);
        Assert.True(Vector3.Distance(home, flour.Transform.Position) < 1e-4f);
        // The return crosses the bowl while no finger holds the flour, and that must not start a
        // pour.
        Assert.DoesNotContain(BowlLines.EnteredBowl, d.Log);
        Assert.True(flour.enabledForDrag);

        // A new try counts again.
        d.DragIntoBowl(0);
        Assert.Contains(BowlLines.EnteredBowl, d.Log);
    }

    [Fact]
    public void The_bowl_shows_each_ingredient_tinted_after_the_first_but_not_the_one_in_the_last_slot()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        var bowl = d.Controller.imageAfterIngridientsInBowl!;
        var dough = d.Manager.pizza.dough!;
        d.DragIntoBowl(0);
        Assert.True(d.Host.StepUntil(() => bowl.Enabled, 6f));
        Assert.Equal(ArtIds.IngFlourBowl, bowl.Sprite!.Name);
        // The first ingredient is drawn untinted; from the second on the bowl takes the colour of
        // the chosen dough.
        Assert.Equal(Color.White, bowl.Color);

        Assert.True(d.Host.StepUntil(() => d.Slot(1).enabledForDrag, 6f));
        d.DragIntoBowl(1);
        Assert.True(d.Host.StepUntil(() => bowl.Sprite!.Name == ArtIds.IngWaterBowl, 6f));
        Assert.Equal(dough.color, bowl.Color);

        for (var i = 2; i < 5; i++)
        {
            Assert.True(d.Host.StepUntil(() => d.Slot(i).enabledForDrag, 6f));
            d.DragIntoBowl(i);
            // Waiting for the index to move on makes sure this pour is over before the next slot
            // is awaited. The closure reads i within the same round, so it sees the right slot.
            Assert.True(d.Host.StepUntil(() => d.Controller.indexOfIngridient == i + 1, 8f));
        }
        // The olive oil is in the last of the five slots: the salt picture stays.
        Assert.Equal(ArtIds.IngSaltBowl, bowl.Sprite!.Name);
        Assert.Contains(DoughLines.DoughMade, d.Log);
    }

    [Fact]
    public void With_fewer_ingredients_than_slots_every_one_changes_the_bowl_and_a_same_picture_is_only_logged()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        var bowl = d.Controller.imageAfterIngridientsInBowl!;
        d.PourAll();
        // Wholegrain leaves slots empty, so its last ingredient is not in the last slot and still
        // changes the bowl.
        Assert.Equal(ArtIds.IngSaltBowl, bowl.Sprite!.Name);
        Assert.DoesNotContain(BowlLines.SamePictures, d.Log);

        var again = DoughHost.Open();
        again.Choose("Classic");
        again.DragIntoBowl(0);
        var image = again.Controller.imageAfterIngridientsInBowl!;
        Assert.True(again.Host.StepUntil(() => again.Slot(1).enabledForDrag, 8f));
        // Puts the second ingredient's own bowl picture there beforehand, to bring about the case
        // where old and new picture are the same. White is set so that a later tint would be seen.
        image.Sprite = again.Controller.choosenDough!.ingridients[1].WhenInBowl;
        image.Color = Color.White;
        again.DragIntoBowl(1);
        Assert.True(again.Host.StepUntil(() => again.Log.Contains(BowlLines.SamePictures), 6f));
        // In that case the bowl is left alone, colour included, and only the log line tells that
        // the pour happened.
        Assert.Equal(Color.White, image.Color);
    }

    [Fact]
    public void The_next_ingredient_can_be_dragged_one_and_a_fifth_seconds_after_the_pour_hands_back()
    {
        var d = DoughHost.Open();
        d.Choose("Classic");
        var flour = d.Slot(0);
        d.DragIntoBowl(0);
        Assert.True(d.Host.StepUntil(() => flour.animator!.Enabled, 4f));
        // goBack() switches the pouring animation off.
        Assert.True(d.Host.StepUntil(() => !flour.animator!.Enabled, 5f));
        // 1.1 s and then 1.25 s lie on either side of the 1.2 s delay.
        d.Host.StepSeconds(1.1f);
        Assert.False(d.Slot(1).enabledForDrag);
        d.Host.StepSeconds(0.15f);
        Assert.True(d.Slot(1).enabledForDrag);
        Assert.False(flour.enabledForDrag);
        Assert.Contains(BowlLines.DoughFilled, d.Log);
    }

    [Fact]
    public void Pausing_puts_a_held_ingredient_straight_back_and_the_ladle_home()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        var flour = d.Slot(0);
        d.Driver.Drag(d.WorldOf(flour.GameObject), DoughHost.Canvas(-330, 150), 15, release: false);
        Assert.True(flour.enabledForDrag);
        d.Host.SetPaused(true);
        // No frame is stepped between the pause and this check, so the flour must be put back at
        // once and not eased home.
        DoughHost.Near(flour.startPos, flour.Transform.Position);
        d.Host.SetPaused(false);
        // The finger was down through the pause; it is lifted here so that the pouring below
        // starts with a free hand.
        d.Driver.Release();

        // The ladle can be tried only after the ingredients are in, so the whole dough is poured
        // first.
        d.PourAll();
        d.Host.StepSeconds(0.5f);
        d.GrabLadleIntoBowl();
        d.Wiggle(d.StirPoint, 10);
        d.Host.SetPaused(true);
        // Unlike the flour, the ladle is given one frame after the pause before its place, mixing
        // flag and sound are checked.
        d.Host.Step();
        var ladle = d.Ladle.GetComponent<Piccolo.Game.Scenes.Bowl.Ladle>()!;
        DoughHost.Near(ladle.StartPosition, d.Ladle.Transform.Position);
        Assert.False(ladle.mixing);
        Assert.False(d.Ladle.GetComponent<AudioSource>()!.Enabled);
        d.Host.SetPaused(false);
        d.Driver.Release();
    }
}
