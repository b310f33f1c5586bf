/*
 * Checks that tutorial hands count only the time the player can see the game. Both tests start at
 * the toppings with an advert network that really shows adverts, let an advert cover the game for
 * longer than the hand's remaining wait, and check that the hand stays away. They then close the
 * advert and measure the hand's delay from that moment in game time.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Scenes.Toppings;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The hands wait while an advert covers the game: the first order's oven hand is seen.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class HandsUnderAdvertTests
{
    private const string AdvertView = "AdScreen/View";

    [Fact]
    public void The_oven_hand_shows_one_second_after_the_advert_between_toppings_and_oven_closes()
    {
        using var host = FlowHost.Start(SceneNames.CheesesAndToppings, ads: () => new DesktopAdSdk());
        // The advert loads in the meantime.
        host.StepSeconds(2f);
        host.TapForward();
        Assert.True(host.StepUntil(() => host.Active() == SceneNames.BakeAndSeasonings, 5f), "the oven never opened");
        Assert.NotNull(host.Find(AdvertView));
        var hand = host.Find("Main Camera")!.GetComponent<Baking_Seasoning_SceneController>()!.bakingTutorial!.GetComponent<BakingTutorial>()!;

        Step("nothing is shown to the covered screen", () =>
        {
            // The close button takes several seconds to come, well over the hand's one second, so
            // a hand counting behind the advert would have been caught here.
            Assert.True(host.StepUntil(() => host.Find(AdvertView + "/Close") is { ActiveSelf: true }, 8f), "the advert cannot be closed");
            Assert.False(hand.tutorialPlaying);
            Assert.Equal(0, hand.counter);
        });
        host.Driver.Tap(AdvertView + "/Close");
        Assert.True(host.StepUntil(() => host.Find(AdvertView) is null, 1f), "the advert stayed");
        // Game time once the advert is really gone; the hand's second is measured from here.
        var closed = host.Time.TimeAsDouble;

        Step("the hand shows the oven a second after the advert closed", () =>
        {
            // Still hidden at 0.9 s. The wait below allows up to 1.4 s, but the range check
            // narrows that to between 0.95 and 1.1.
            host.StepSeconds(0.9f);
            Assert.False(hand.tutorialPlaying);
            Assert.True(host.StepUntil(() => hand.tutorialPlaying, 0.5f), "the oven hand never showed");
            Assert.InRange(host.Time.TimeAsDouble - closed, 0.95, 1.1);
        });
    }

    [Fact]
    public void A_hand_counts_only_the_seconds_the_game_is_seen()
    {
        using var host = FlowHost.Start(SceneNames.CheesesAndToppings, ads: () => new DesktopAdSdk());
        var hand = host.Find("Main Camera")!.GetComponent<CheeseToppingSceneController>()!.TutorialTopping!;
        // The hand shows only when its animator exists, is enabled and is in its action state.
        bool Showing() => hand.GetComponent<Animator>() is { Enabled: true } a && a.CurrentState == ToppingTutorial.Action;
        // Two seconds counted, then an advert covers the game for eight.
        host.StepSeconds(2.5f);
        host.MakeCurrent();
        Admob.GetInstance()!.ShowInterstitialAd();
        Assert.True(host.StepUntil(() => host.Find(AdvertView) is not null, 1f), "no advert came");
        // 480 frames, checked one by one, so that even a brief appearance under the advert fails.
        for (var frame = 0; frame < 8 * 60; frame++)
        {
            host.Step();
            Assert.False(Showing());
        }
        host.Driver.Tap(AdvertView + "/Close");
        Assert.True(host.StepUntil(() => host.Find(AdvertView) is null, 1f), "the advert stayed");

        // The five seconds still to count come after it, whole.
        host.StepSeconds(4.8f);
        // Two seconds before the advert and five after make seven. At 4.8 s the hand must still be
        // away: a wait that ran on under the advert would have ended long before, and one started
        // afresh would miss the limit of 6.3 s below.
        Assert.False(Showing());
        Assert.True(host.StepUntil(Showing, 1.5f), "the topping hand never showed");
    }
}
