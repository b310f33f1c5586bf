/*
 * Checks that a locked topping or cheese opens only after its video has been watched to the end.
 * Watch drives the pop-up and the advert through taps, ending with either the close or the skip
 * button. The test then looks at the stored setting, the badge and the catalogue record, and
 * finally taps the item again to see whether it can be put on the pizza.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Tests.ToppingsScene;

[Collection(GameStaticsCollection.Name)]
public sealed class UnlockTests
{
    private const string PopUp = "Canvas/PopUps/" + PopUps.VideoName;
    private const string Yes = PopUp + "/AnimationHolder/Body/Yes";

    /// <summary>Taps a locked item, says yes to the video and watches it to the end or closes it early.</summary>
    private static void Watch(ToppingsHost t, GameObject item, bool toTheEnd)
    {
        t.Tap(item);
        Assert.NotNull(t.Find(PopUp));
        // Gives the pop-up time to come in before its Yes button is tapped.
        t.Host.StepSeconds(0.6f);
        t.Tap(t.Find(Yes)!);
        Assert.True(t.Host.StepUntil(() => t.Find("AdScreen/View") is not null, 2f), "no video came");
        if (toTheEnd)
        {
            // The close button is waited for, as it appears only later in the video; the other
            // branch leaves after 2 seconds by the skip button.
            Assert.True(t.Host.StepUntil(() => t.Find("AdScreen/View/Close") is not null, 8f));
            t.Tap(t.Find("AdScreen/View/Close")!);
        }
        else
        {
            t.Host.StepSeconds(2f);
            t.Tap(t.Find("AdScreen/View/Skip")!);
        }
        t.Host.StepSeconds(1.5f);
        // The advert must be gone, or later taps would not be testing the scene beneath it.
        Assert.Null(t.Find("AdScreen/View"));
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(false, false)]
    [InlineData(true, true)]
    [InlineData(true, false)]
    public void A_locked_item_is_unlocked_for_good_by_a_video_watched_to_the_end_and_by_nothing_less(bool cheese, bool toTheEnd)
    {
        using var t = ToppingsHost.Open(ads: true);
        // The video has loaded by the time the child gets here.
        t.Host.StepSeconds(1.5f);
        string name;
        GameObject item;
        if (cheese)
        {
            t.ToCheeses();
            (name, item) = ("gorgonzola", t.CheeseButton("gorgonzola"));
        }
        else
        {
            t.OpenCategory("meat_and_eggs");
            (name, item) = ("bacon", t.MenuButton("bacon"));
        }
        Assert.True(ToppingsHost.BadgeShows(item));

        Watch(t, item, toTheEnd);

        var gm = t.Manager;
        var key = cheese ? GameMenager.CheesesUnlockedKey : GameMenager.ToppingsUnlockedKey;
        // The game manager still holds the item after the video, so its own record can be checked.
        // The cast gives both branches a common type.
        var record = cheese ? (object)gm.currentCheeseToUnlock! : gm.currentToppingToUnlock!;
        Assert.Same(item, gm.toUnlockIfCheeseOrSeasoning);
        Assert.Equal(cheese ? UnlockType.cheese : UnlockType.topping, gm.type);
        // A finished bacon video stores "#bacon" under the toppings key; a skipped one stores
        // nothing.
        Assert.Equal(toTheEnd ? "#" + name : "", Settings.GetString(key, ""));
        Assert.Equal(!toTheEnd, ToppingsHost.BadgeShows(item));
        Assert.Equal(!toTheEnd, cheese ? ((Cheese)record).video_unlocked : ((Topping)record).video_unlocked);

        // Now a tap chooses it and the pizza takes it; still locked, the tap offers the video again.
        t.Tap(item);
        Assert.Equal(!toTheEnd, t.Find(PopUp) is not null);
        t.Host.StepSeconds(1.5f);
        t.Tap(t.OnPizza(10, 10));
        // After a skipped video the second tap only reopened the pop-up, so the tap on the pizza
        // adds no piece.
        Assert.Equal(toTheEnd ? 1 : 0, t.Pieces().Count);
        if (toTheEnd)
        {
            // The check mark is moved under the chosen item's button, which shows that the tap
            // selected it.
            Assert.Same(item.Transform, t.Controller.checkedImage!.Transform.Parent);
        }
    }
}
