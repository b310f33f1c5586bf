/*
 * Follows the player between scenes: by the transition card, by the forward buttons and by the
 * home button. The card chooses its target from indexOfScene, unless
 * GlobalVariables.mainSceneToBeLoaded asks for home, and it clears that request once used.
 * MainSceneAlreadyLoadedOnce tells the counter whether to act as on a first entry, so the tests
 * read it at the moment of arrival. The overlay's state shows whether the screen is being covered
 * or uncovered.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Delivery;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The transition scene's next-step rule, the overlay protocol, and the home button.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class TransitionTests
{
    /// <summary>
    /// The index is the build position of the step just left, so 6 opens baking and 7 opens
    /// delivery, while 8 is the last step and wraps round to the counter. With home requested the
    /// index is ignored and the first-entry flag is cleared.
    /// </summary>
    [Theory]
    [InlineData(2, false, SceneNames.MakeDough, true)]
    [InlineData(6, false, SceneNames.BakeAndSeasonings, true)]
    [InlineData(7, false, SceneNames.Deliver, true)]
    [InlineData(8, false, SceneNames.Main, true)]
    [InlineData(4, true, SceneNames.Main, false)]
    [InlineData(8, true, SceneNames.Main, false)]
    public void The_transition_scene_opens_the_next_step_after_one_second(int indexOfScene, bool homeRequested, string expected, bool firstEntryFlagKept)
    {
        using var host = FlowHost.Start(SceneNames.Transition);
        var gm = host.Manager();
        gm.indexOfScene = indexOfScene;
        gm.MainSceneAlreadyLoadedOnce = true;
        GlobalVariables.mainSceneToBeLoaded = homeRequested;
        // Starts as null so that a run in which no scene loads cannot match either expected value.
        bool? flagAtArrival = null;
        host.Scenes.Loaded += _ => flagAtArrival = gm.MainSceneAlreadyLoadedOnce;

        // 0.9 s and then 1.1 s in total bracket the one-second wait.
        host.StepSeconds(0.9f);
        Assert.Equal(SceneNames.Transition, host.Active());
        host.StepSeconds(0.2f);
        Assert.Equal(expected, host.Active());
        Assert.Equal(firstEntryFlagKept, flagAtArrival);
        Assert.False(GlobalVariables.mainSceneToBeLoaded);
    }

    [Fact]
    public void After_a_request_for_home_the_next_transition_follows_the_build_order_again()
    {
        using var host = FlowHost.Start(SceneNames.MakeSauce);
        host.StepSeconds(1f);
        // Despite its name, this call requests home: it sets mainSceneToBeLoaded, and the next
        // transition card then opens the counter.
        host.Menus().GoToNextWithoutInterstitial();
        Assert.True(GlobalVariables.mainSceneToBeLoaded);
        Assert.True(host.StepUntil(() => host.Active() == SceneNames.Main, 5f));
        Assert.False(GlobalVariables.mainSceneToBeLoaded);

        // From the sauce step again, forward goes to painting, not home.
        host.MakeCurrent();
        // LoadScene is static and acts on the current host, hence MakeCurrent just before it.
        SceneManager.LoadScene(SceneNames.MakeSauce);
        host.StepSeconds(1f);
        host.TapForward();
        Assert.True(host.StepUntil(() => host.Active() == SceneNames.PaintWithSauce, 5f));
    }

    [Fact]
    public void Forward_walks_every_step_through_the_overlay_and_the_transition_card_back_to_the_counter()
    {
        using var host = FlowHost.Start(SceneNames.MakeSauce);
        // Recording starts after the sauce scene is open, so the expected list begins with the
        // first transition card.
        var opened = host.RecordScenes();
        var hidAtArrival = new List<string>();
        string[] steps = [SceneNames.MakeSauce, SceneNames.PaintWithSauce, SceneNames.CheesesAndToppings, SceneNames.BakeAndSeasonings, SceneNames.Deliver];
        foreach (var step in steps)
        {
            Assert.True(host.StepUntil(() => host.Active() == step, 5f), $"never reached {step}");
            // One step lets the new scene store its own index and start the overlay before both
            // are read.
            host.Step();
            Assert.Equal(host.Scenes.BuildList.IndexOf(step), host.Manager().indexOfScene);
            hidAtArrival.Add(host.Overlay().CurrentState!);
            // The uncovering animation must be finished before the forward button is tapped.
            host.StepSeconds(1f);
            Assert.True(host.Overlay().IsFinished);

            if (step == SceneNames.Deliver)
            {
                // The delivery's one button comes at the end of its visit and covers the screen once it has slid away.
                Assert.True(host.StepUntil(() => host.Find(DeliveryLayout.ButtonPath)?.GetComponent<Button>()?.Interactable == true, 25f));
                host.Driver.Tap(DeliveryLayout.ButtonFacePath);
                Assert.True(host.StepUntil(() => host.Overlay().CurrentState == TransitionOverlay.Show, 3f));
                continue;
            }
            if (step == SceneNames.BakeAndSeasonings)
            {
                // The shelf's forward button opens the customer straight away, without the overlay.
                host.TapForward();
                continue;
            }
            host.TapForward();
            Assert.Equal(TransitionOverlay.Show, host.Overlay().CurrentState);
        }
        Assert.True(host.StepUntil(() => host.Active() == SceneNames.Main, 5f));

        Assert.All(hidAtArrival, s => Assert.Equal(TransitionOverlay.Hide, s));
        // No transition card stands between baking and delivery, because that button opens the
        // next scene directly.
        Assert.Equal(
            [SceneNames.Transition, SceneNames.PaintWithSauce, SceneNames.Transition, SceneNames.CheesesAndToppings, SceneNames.Transition,
             SceneNames.BakeAndSeasonings, SceneNames.Deliver, SceneNames.Transition, SceneNames.Main],
            opened);
        // Back from delivery the counter is asked to go straight to the next customer.
        Assert.True(GlobalVariables.takeAnotherOrder);
    }

    [Fact]
    public void The_home_button_opens_the_counter_at_once_as_on_the_first_entry()
    {
        using var host = FlowHost.Start(SceneNames.MakeSauce);
        var opened = host.RecordScenes();
        var gm = host.Manager();
        gm.MainSceneAlreadyLoadedOnce = true;
        GlobalVariables.mainsceneloaded = true;
        bool? flagAtArrival = null;
        host.Scenes.Loaded += _ => flagAtArrival = gm.MainSceneAlreadyLoadedOnce;
        host.StepSeconds(1f);

        host.Driver.Tap("Canvas/HomeBtn");
        // Checked straight after the tap: the counter is the one scene opened, with no transition
        // card before it.
        Assert.Equal([SceneNames.Main], opened);
        // A cleared flag makes the counter show its title again, as it does on a first visit.
        Assert.False(flagAtArrival);
        host.Step();
        Assert.Equal(TransitionOverlay.Hide, host.Overlay().CurrentState);
    }

    [Fact]
    public void Baking_uncovers_the_screen_only_when_arriving_forward()
    {
        using var host = FlowHost.Start(SceneNames.BakeAndSeasonings, before: _ => { });
        // 7 is baking's own index, so this load does not count as coming forward and the overlay
        // stays in Hidden. With 6, the index of the cheese and topping step, the same load plays
        // Hide.
        host.Manager().indexOfScene = 7;
        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.BakeAndSeasonings);
        host.Step();
        host.Step();
        Assert.Equal(TransitionOverlay.Hidden, host.Overlay().CurrentState);

        host.Manager().indexOfScene = 6;
        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.BakeAndSeasonings);
        host.Step();
        host.Step();
        Assert.Equal(TransitionOverlay.Hide, host.Overlay().CurrentState);
    }
}
