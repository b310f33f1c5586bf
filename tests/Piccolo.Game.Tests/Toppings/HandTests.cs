/*
 * Checks when the two tutorial hands of the toppings scene appear, start over and go away. The
 * tests let scene time pass in steps chosen just short of and just past the seven second wait,
 * with taps in between, and read the hand's animator, its counter and the log. The topping hand
 * counts from the opening of the scene, the cheese hand from the opening of the cheese panel.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Toppings;

namespace Piccolo.Game.Tests.ToppingsScene;

[Collection(GameStaticsCollection.Name)]
public sealed class HandTests
{
    /// <summary>
    /// A hand counts as showing only while its animator is enabled and in the action state. An
    /// active hand at rest, or one without an animator, gives false.
    /// </summary>
    private static bool Showing(GameObject hand) => hand.GetComponent<Animator>() is { Enabled: true } a && a.CurrentState is "action";

    private static bool MenuOpen(GameObject? content) => content!.ActiveInHierarchy;

    [Fact]
    public void Left_alone_the_topping_hand_shows_after_seven_seconds_opening_the_meat_menu_the_first_time_only()
    {
        using var t = ToppingsHost.Open();
        var c = t.Controller;
        var hand = c.TutorialTopping!;
        // The scene has been open a second already.
        t.Host.StepSeconds(5.5f);
        Assert.False(Showing(hand));
        Assert.False(MenuOpen(c.scrollMeat));

        t.Host.StepSeconds(1f);
        Assert.True(Showing(hand));
        Assert.True(MenuOpen(c.scrollMeat));

        // The child looks at the vegetables meanwhile; the next showing leaves them open.
        t.OpenCategory("vegetables");
        // The log line marks the start of the next count, so the 7.2 seconds below are measured
        // from there.
        Assert.True(t.Host.StepUntil(() => t.Log.Contains(ToppingsLines.StartAgain), 5f));
        Assert.False(Showing(hand));
        t.Host.StepSeconds(7.2f);
        Assert.True(Showing(hand));
        Assert.True(MenuOpen(c.scrollVege));
        Assert.False(MenuOpen(c.scrollMeat));
    }

    [Fact]
    public void Tapping_a_category_stops_the_topping_hand_counting_and_choosing_a_topping_sends_it_away()
    {
        using var t = ToppingsHost.Open();
        var hand = t.Controller.TutorialTopping!;
        t.Host.StepSeconds(3f);
        t.OpenCategory("seafood");
        t.Host.StepSeconds(10f);
        Assert.False(Showing(hand));
        // The counter must stand at zero, not merely be paused, after the category was tapped.
        Assert.Equal(0, hand.GetComponent<ToppingTutorial>()!.counter);

        t.Tap(t.MenuButton("tuna"));
        Assert.False(hand.ActiveSelf);
        t.Host.StepSeconds(10f);
        Assert.False(hand.ActiveSelf);
    }

    [Fact]
    public void The_cheese_hand_counts_from_the_opening_of_the_cheeses_restarts_on_a_choice_and_goes_for_good_with_a_cheese()
    {
        using var t = ToppingsHost.Open();
        var hand = t.Controller.TutorialCheeses!;
        var tutorial = hand.GetComponent<CheeseTutorial>()!;
        t.ToCheeses();
        // Time spent on the toppings panel must not count, so 6.5 seconds after the switch there
        // is still no hand.
        t.Host.StepSeconds(6.5f);
        Assert.DoesNotContain(ToppingsLines.TutorialStart, t.Log);
        t.Host.StepSeconds(1f);
        Assert.Contains(ToppingsLines.TutorialStart, t.Log);
        Assert.True(Showing(hand));

        Assert.True(t.Host.StepUntil(() => hand.GetComponent<Animator>()!.CurrentState == CheeseTutorial.Rest, 5f));
        t.Host.StepSeconds(3f);
        t.Tap(t.CheeseButton("mozzarella"));
        Assert.Equal(0, tutorial.counter);
        // Choosing a cheese only hides the picture and restarts the count. The object itself goes
        // inactive once a piece lies on the pizza.
        Assert.False(hand.GetComponent<Image>()!.Enabled);

        t.Tap(t.OnPizza(20, 20));
        Assert.False(hand.ActiveSelf);
        Assert.True(tutorial.stopTutorial);
    }

    [Fact]
    public void On_a_second_visit_in_the_run_neither_hand_shows()
    {
        using var t = ToppingsHost.Open(gm => gm.TutorialEnabledOnCheeseAndToppingsScene = false);
        // Nine seconds plus the opening one are well past the wait, so a hand that still counted
        // would have shown.
        t.Host.StepSeconds(9f);
        Assert.False(Showing(t.Controller.TutorialTopping!));
        Assert.False(MenuOpen(t.Controller.scrollMeat));
        t.ToCheeses();
        t.Host.StepSeconds(9f);
        Assert.DoesNotContain(ToppingsLines.TutorialStart, t.Log);
        Assert.False(t.Manager.TutorialEnabledOnCheeseAndToppingsScene);
    }
}
