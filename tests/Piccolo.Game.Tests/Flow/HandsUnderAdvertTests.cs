using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Baking;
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
            Assert.True(host.StepUntil(() => host.Find(AdvertView + "/Close") is { ActiveSelf: true }, 8f), "the advert cannot be closed");
            Assert.False(hand.tutorialPlaying);
            Assert.Equal(0, hand.counter);
        });
        host.Driver.Tap(AdvertView + "/Close");
        Assert.True(host.StepUntil(() => host.Find(AdvertView) is null, 1f), "the advert stayed");
        var closed = host.Time.TimeAsDouble;

        Step("the hand shows the oven a second after the advert closed", () =>
        {
            host.StepSeconds(0.9f);
            Assert.False(hand.tutorialPlaying);
            Assert.True(host.StepUntil(() => hand.tutorialPlaying, 0.5f), "the oven hand never showed");
            Assert.InRange(host.Time.TimeAsDouble - closed, 0.95, 1.1);
        });
    }
}
