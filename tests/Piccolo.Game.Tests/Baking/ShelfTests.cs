/*
 * Checks the seasoning shelf that follows the bake: choosing a seasoning, putting pinches on the
 * pizza, unlocking by video, the way back and forward, and the idle hand. Most tests reach it
 * through BakeAndOpenShelf, choose with a tap on a Place and then tap near PizzaCentre. A pinch
 * exists twice, as a record in the manager's pizza and as a drawn object in the scene, and the
 * tests hold the two against each other. The record is what outlives a return to the oven.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Shell;
using Piccolo.Game.Scenes.Toppings;

namespace Piccolo.Game.Tests.Baking;

[Collection(GameStaticsCollection.Name)]
public sealed class ShelfTests
{
    /// <summary>
    /// Gives scattered but repeatable tap points: the angle grows by 2.3 rad and the radius cycles
    /// through 0.2, 0.45, 0.7 and 0.95. Tap 0 lies 0.2 to the right of the centre, and none lies
    /// further out than 0.95.
    /// </summary>
    private static Vector2 Around(Vector2 centre, int i) =>
        centre + new Vector2(MathF.Cos(i * 2.3f) * (0.2f + (i % 4 * 0.25f)), MathF.Sin(i * 2.3f) * (0.2f + (i % 4 * 0.25f)));

    [Fact]
    public void The_shelf_shows_the_catalogue_and_each_tap_on_the_pizza_puts_one_pinch_up_to_twenty_of_a_name()
    {
        var b = BakingHost.Open();
        b.BakeAndOpenShelf();
        var c = b.Controller;
        var catalogue = Catalogues.Shared!.Seasonings.seasonings;
        var places = b.Find(Baking_Seasoning_SceneController.SeasoningContentName)!.Transform;
        // The k-th place belongs to the k-th catalogue entry. Its first child is the lock mark,
        // shown just while the entry is video_locked.
        for (var k = 0; k < catalogue.Count; k++)
        {
            var place = places.GetChild(k);
            Assert.Same(catalogue[k], place.GameObject.GetComponent<SeasoningsController>()!.seasoning);
            Assert.Same(catalogue[k].tableSprite, place.GameObject.GetComponent<Image>()!.Sprite);
            Assert.Equal(catalogue[k].video_locked, place.GetChild(0).GameObject.ActiveSelf);
            Assert.Equal(catalogue[k].name, c.labelsNames[k].Transform.GetChild(0).GameObject.GetComponent<Text>()!.Content);
        }
        // The pizza from the oven is moved under the shelf's panel, so it is the same object that
        // carries on.
        Assert.Same(b.Find(BakingLayout.SeasoningPanelName)!.Transform, c.pizzaParent!.Transform.Parent);
        var record = b.Manager.pizza.seasoning;

        // Nothing chosen yet: a tap on the pizza does nothing.
        b.Driver.Tap(b.PizzaCentre);
        Assert.Empty(record);

        b.Tap(b.Place("oregano").GameObject);
        Assert.Equal("oregano", c.currentSeasoning.name);
        Assert.Same(b.Place("oregano").Transform, c.checkedImage!.Transform.Parent);
        // One tap more than the limit: the twenty-first must add neither a record nor a drawn
        // pinch.
        for (var i = 0; i < 21; i++)
        {
            b.Driver.Tap(Around(b.PizzaCentre, i));
        }
        Assert.Equal(20, record.Count);
        var pinches = b.DrawnPinches();
        Assert.Equal(20, pinches.Count);
        Assert.All(record, s => Assert.Equal("oregano", s.name));
        // Compares in order, so record i must hold the position of drawn pinch i. Coming back to
        // the oven redraws from these positions.
        Assert.Equal(pinches.Select(p => p.Transform.LocalPosition), record.Select(s => s.posOnPizza));
        Assert.All(record, s => Assert.Null(s.template));

        // Another seasoning is not held back by the first one's limit; a tap off the pizza puts nothing.
        b.Tap(b.Place("basil").GameObject);
        b.Driver.Tap(b.PizzaCentre);
        b.Driver.Tap(InputDriver.CanvasToWorld(-340f, -480f));
        Assert.Equal(21, record.Count);
        Assert.Equal("basil", record[^1].name);
        Assert.Empty(b.Host.Exceptions);
    }

    [Fact]
    public void A_tap_in_a_stars_notch_is_off_the_pizza_and_puts_nothing()
    {
        var b = BakingHost.Open(gm => gm.pizza.shape = Shapes.star);
        b.BakeAndOpenShelf();
        b.Tap(b.Place("chili").GameObject);
        // Both inside the round touch area: one up the top point, one in the notch beside it.
        static Vector2 At(float degreesFromUp) => new Vector2(MathF.Sin(degreesFromUp * MathF.PI / 180f), MathF.Cos(degreesFromUp * MathF.PI / 180f)) * 1.3f;
        b.Driver.Tap(b.PizzaCentre + At(0f));
        Assert.Single(b.Manager.pizza.seasoning);
        b.Driver.Tap(b.PizzaCentre + At(36f));
        Assert.Single(b.Manager.pizza.seasoning);
        // The flag still allows seasoning, so the second tap was turned down for its place and not
        // because pinches were switched off.
        Assert.True(b.Controller.SeasoningCanBePuttedOnPizza);
    }

    [Fact]
    public void A_locked_seasoning_offers_the_video_and_is_not_chosen_until_the_video_unlocks_it_for_good()
    {
        var b = BakingHost.Open(adsLoad: true);
        b.BakeAndOpenShelf();
        var c = b.Controller;
        var gm = b.Manager;
        // With basil chosen first, a locked tap that wrongly changed the choice would show in the
        // name below.
        b.Tap(b.Place("basil").GameObject);
        var rosemary = b.Place("rosemary");
        Assert.True(rosemary.seasoning.video_locked);
        b.Tap(rosemary.GameObject);
        Assert.Equal("basil", c.currentSeasoning.name);
        Assert.Same(c.popUpVideo, b.Find("Canvas/PopUps/PopUpVideo"));
        // The manager keeps the entry, its kind and the tapped object, which are what is needed to
        // unlock the right thing after the reward.
        Assert.Same(rosemary.seasoning, gm.currentSeasoningToUnlock);
        Assert.Equal(UnlockType.seasoning, gm.type);
        Assert.Same(rosemary.GameObject, gm.toUnlockIfCheeseOrSeasoning);

        b.Host.StepSeconds(1f);
        b.Driver.Tap("Canvas/PopUps/PopUpVideo/AnimationHolder/Body/Yes");
        Assert.True(b.Host.StepUntil(() => b.Log.Contains(ShellLines.Rewarded), 10f));
        b.Host.StepSeconds(0.2f);
        Assert.False(rosemary.seasoning.video_locked);
        // The unlocked name is stored in the settings behind a # sign, which is what makes the
        // unlock last beyond this scene.
        Assert.Equal("#rosemary", b.Host.Settings.GetString(GameMenager.SeasoningsUnlockedKey));
        Assert.False(rosemary.Transform.GetChild(0).GameObject.ActiveSelf);
        // The ad may have closed itself by now, so its close button is tapped only if it is found.
        if (b.Find("AdScreen/View/Close") is not null)
        {
            b.Driver.Tap("AdScreen/View/Close");
        }
        b.Host.StepSeconds(1.5f);
        b.Tap(rosemary.GameObject);
        Assert.Equal("rosemary", c.currentSeasoning.name);
    }

    [Fact]
    public void Back_from_the_shelf_opens_a_fresh_oven_with_the_recorded_pinches_drawn_where_they_were()
    {
        var b = BakingHost.Open(gm => gm.pizza.shape = Shapes.star);
        // Nine steps are the fewest that reach hard, the degree checked after the return.
        b.BakeAndOpenShelf(steps: 9);
        b.Tap(b.Place("chili").GameObject);
        for (var i = 0; i < 3; i++)
        {
            b.Driver.Tap(Around(b.PizzaCentre, i));
        }
        // ToList takes a snapshot. A lazy query would read the list again after the return and
        // compare it with itself.
        var placed = b.Manager.pizza.seasoning.Select(s => s.posOnPizza).ToList();
        b.Tap(b.Find(BakingLayout.SeasoningPanelName + "/BackBtn")!);
        b.Host.StepSeconds(0.8f);

        var c = b.Controller;
        Assert.True(c.panelBaking!.ActiveSelf);
        // The oven's timer is fresh, yet the pizza keeps its hard degree and its pinches, since
        // those live in the manager.
        Assert.False(c.timeStarted);
        Assert.Equal(BakedOption.hard, b.Manager.pizza.bakedOption);
        Assert.Equal(placed, b.Manager.pizza.seasoning.Select(s => s.posOnPizza));
        var pinches = b.DrawnPinches();
        Assert.Equal(placed, pinches.Select(p => p.Transform.LocalPosition));
        Assert.All(pinches, p => Assert.Equal(Catalogues.Shared!.Seasonings.seasonings[2].OnPizzaSprite, p.GetComponent<Image>()!.Sprite));
        Assert.Same(c.shapes[1], c.pizzaParent);
    }

    [Fact]
    public void The_oven_back_returns_to_the_toppings_and_the_shelf_forward_goes_to_the_customer()
    {
        var b = BakingHost.Open();
        b.Tap(b.Find(BakingLayout.BakingPanelName + "/BackBtn")!);
        b.Host.Step();
        Assert.Equal(SceneNames.CheesesAndToppings, b.Host.Scenes.Active.Name);

        // A second host is opened because the first one has already left the baking scene.
        var d = BakingHost.Open();
        d.BakeAndOpenShelf();
        d.Tap(d.Find(BakingLayout.SeasoningPanelName + "/" + BakingLayout.SeasoningForwardName)!);
        d.Host.Step();
        Assert.Equal(SceneNames.Deliver, d.Host.Scenes.Active.Name);
    }

    [Fact]
    public void The_shelf_hand_shows_the_way_after_seven_idle_seconds_and_stops_once_a_pinch_is_put_on()
    {
        var b = BakingHost.Open(firstVisit: true);
        b.Host.StepSeconds(6f);
        b.BakeAndOpenShelf();
        var hand = b.Controller.seassoningTutorial!;
        var animator = hand.GetComponent<Animator>()!;
        // 6.5 s and then 7.5 s of idling lie on either side of the seven-second wait.
        b.Host.StepSeconds(6.5f);
        Assert.DoesNotContain(ToppingsLines.TutorialStart, b.Log);
        b.Host.StepSeconds(1f);
        Assert.Contains(ToppingsLines.TutorialStart, b.Log);
        Assert.Equal(Scenes.Toppings.CheeseTutorial.Action, animator.CurrentState);
        Assert.True(b.Host.StepUntil(() => animator.CurrentState == Scenes.Toppings.CheeseTutorial.Rest, 6f));

        b.Tap(b.Place("oregano").GameObject);
        // Choosing a seasoning only hides the hand; the first pinch on the pizza is what sets
        // stopTutorial.
        Assert.False(hand.GetComponent<Image>()!.Enabled);
        b.Driver.Tap(b.PizzaCentre);
        Assert.True(hand.GetComponent<Scenes.Toppings.CheeseTutorial>()!.stopTutorial);
        var starts = b.Log.Count(l => l == ToppingsLines.TutorialStart);
        // Fifteen seconds would hold two more seven-second waits, so an unchanged count shows that
        // the hand has stopped for good.
        b.Host.StepSeconds(15f);
        Assert.Equal(starts, b.Log.Count(l => l == ToppingsLines.TutorialStart));
    }
}
