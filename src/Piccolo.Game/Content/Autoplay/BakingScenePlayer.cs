using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Bakes and seasons as a child would: turns the timer dial to the degree the customer asked for
/// (six steps for light, nine for hard), presses start, watches the oven, goes to the shelf,
/// taps each ordered seasoning (watching the video for a locked one) and sprinkles it on the
/// pizza, and goes on to the customer.
/// </summary>
public sealed class BakingScenePlayer : ISceneAutoplayer
{
    public string Scene => SceneNames.BakeAndSeasonings;

    public const string DialPath = BakingLayout.BakingPanelName + "/" + Baking_Seasoning_SceneController.ClockName;
    public const string StartPath = BakingLayout.BakingPanelName + "/" + BakingLayout.StartName;
    public const string HeatersPath = BakingLayout.BakingPanelName + "/" + BakingLayout.HeatersName;
    public const string BakeForwardPath = BakingLayout.BakingPanelName + "/" + BakingLayout.BakeForwardName;
    public const string ShelfPath = BakingLayout.SeasoningPanelName + "/" + Baking_Seasoning_SceneController.SeasoningContentName;
    public const string PizzaAreaPath = BakingLayout.SeasoningPanelName + "/" + BakingLayout.PizzaAreaName;
    public const string SeasoningForwardPath = BakingLayout.SeasoningPanelName + "/" + BakingLayout.SeasoningForwardName;

    /// <summary>Dial steps for each degree: the first step that gives it.</summary>
    public static int StepsFor(string baked) => baked == "hard" ? Baking_Seasoning_SceneController.HardFrom : Baking_Seasoning_SceneController.LightFrom;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        var order = MainScenePlayer.LastOrder;
        if (!context.WaitFor(DialPath, 5f) || !Here())
        {
            return;
        }
        // The hand may show the oven first; the dial turns once it is done.
        context.Wait(2f);
        var hand = context.Find(BakingLayout.BakingPanelName + "/" + BakingLayout.BakingHandName)?.GetComponent<BakingTutorial>();
        var handSeen = false;
        if (hand is { tutorialPlaying: true } && context.Find(AdvertView) is null)
        {
            context.Snapshot("hand");
            handSeen = true;
        }
        context.WaitUntil(() => !Here() || context.Find(BakingLayout.BakingPanelName + "/" + BakingLayout.HeatersName) is not null, 8f);
        // An advert between the steps covers the oven until it can be closed (the wait closes it).
        context.WaitUntil(() => !Here() || context.Find(AdvertView) is null, 20f);
        if (!Here())
        {
            return;
        }
        if (!handSeen && hand is { Waiting: true })
        {
            // The hand held back under the advert: it shows the oven a second after it closed. Watch it.
            context.WaitUntil(() => !Here() || hand.tutorialPlaying || !hand.Waiting, 3f);
            if (hand.tutorialPlaying)
            {
                context.Wait(1f);
                context.Snapshot("hand");
            }
            context.WaitUntil(() => !Here() || !hand.tutorialPlaying, 10f);
            context.WaitUntil(() => !Here() || context.Find(BakingLayout.BakingPanelName + "/" + BakingLayout.HeatersName) is not null, 2f);
            if (!Here())
            {
                return;
            }
        }
        var baked = order?.Baked ?? "light";
        if (context.Spoils(OrderPart.Baking))
        {
            baked = baked == "hard" ? "light" : "hard";
        }
        var steps = StepsFor(baked);
        context.Say(AutoplayLines.Baking(baked));
        context.Act($"turn the dial {steps} times");
        for (var i = 0; i < steps && Here(); i++)
        {
            context.Tap(context.WorldOf(DialPath));
            context.Wait(0.25f);
        }
        // A child likes to turn the other knobs too.
        context.Tap(HeatersPath, "turn the heaters knob");
        context.Wait(0.6f);
        context.Tap(StartPath, "start the oven");
        context.Wait(Baking_Seasoning_SceneController.LightFrom * 1.3f - 0.6f);
        context.Snapshot("baking");
        if (!context.WaitFor(BakeForwardPath, 20f) || !Here())
        {
            Log.Write(AutoplayLines.OvenUnfinished);
            return;
        }
        context.Wait(1f);
        context.Snapshot("baked");
        context.Tap(BakeForwardPath, "go on to the seasonings");
        if (!context.WaitFor(ShelfPath, 5f) || !Here())
        {
            return;
        }
        context.Wait(0.8f);
        var seasonings = Seasonings(context, order?.Seasoning ?? []);
        context.Say(AutoplayLines.Seasoning(seasonings));
        Season(context, seasonings, Here);
        context.Wait(1f);
        context.Snapshot("seasoned");
        context.Tap(SeasoningForwardPath, "go on to the customer");
        context.WaitUntil(() => !Here(), 5f);
    }

    /// <summary>The seasonings to put on: as ordered, or with one left out or swapped when this part is to go wrong.</summary>
    private static List<string> Seasonings(AutoplayContext context, IReadOnlyList<string> ordered)
    {
        var list = ordered.ToList();
        if (!context.Spoils(OrderPart.Seasoning))
        {
            return list;
        }
        if (list.Count > 0)
        {
            list.RemoveAt(list.Count - 1);
            return list;
        }
        // Nothing was ordered: any seasoning on it is wrong.
        var shelf = context.Find(ShelfPath);
        var first = shelf?.GetComponentsInChildren<SeasoningsController>().FirstOrDefault(s => !s.seasoning.video_locked);
        if (first is not null)
        {
            list.Add(first.seasoning.name);
        }
        return list;
    }

    private const string AdvertView = "AdScreen/View";

    public const string VideoYesPath = "Canvas/PopUps/PopUpVideo/AnimationHolder/Body/Yes";

    /// <summary>A locked jar: tap it, say yes to the video, watch it to the end (the wait closes it once it may be).</summary>
    private static bool Unlock(AutoplayContext context, SeasoningsController place, Func<bool> here)
    {
        context.Act($"tap the locked {place.seasoning.name}");
        context.Tap(InputDriver.WorldOf(place.GameObject));
        if (!context.WaitUntil(() => context.Find(VideoYesPath) is not null || ParentPlayer.GateShown(context), 3f) || !here())
        {
            return false;
        }
        if (ParentPlayer.GateShown(context))
        {
            // Adverts off: a grown-up answers the gate instead of a video being watched.
            ParentPlayer.PassGate(context);
        }
        else
        {
            context.Wait(1f);
            context.Snapshot("video");
            context.Tap(VideoYesPath, "watch the video");
        }
        context.WaitUntil(() => !here() || !place.seasoning.video_locked, 15f);
        context.WaitUntil(() => context.Find(AdvertView) is null, 10f);
        context.Wait(1.5f);
        return here() && !place.seasoning.video_locked;
    }

    private static void Season(AutoplayContext context, List<string> names, Func<bool> here)
    {
        var area = context.WorldOf(PizzaAreaPath);
        var shelf = context.Find(ShelfPath);
        if (shelf is null)
        {
            return;
        }
        foreach (var name in names)
        {
            var place = shelf.GetComponentsInChildren<SeasoningsController>().FirstOrDefault(s => s.seasoning.name == name);
            if (place is null || !here())
            {
                continue;
            }
            if (place.seasoning.video_locked && !Unlock(context, place, here))
            {
                Log.Write(AutoplayLines.StayedLocked(name));
                continue;
            }
            context.Act($"take the {name}");
            context.Tap(InputDriver.WorldOf(place.GameObject));
            context.Wait(0.3f);
            context.Act($"sprinkle the {name} on the pizza");
            // A few pinches round the middle.
            for (var i = 0; i < 7; i++)
            {
                // Well inside the outline, whatever the shape: a star's notches are not far from its middle.
                var a = (i * 2.4f) + name.Length;
                var r = 0.25f + (i % 3 * 0.25f);
                context.Tap(area + new System.Numerics.Vector2(MathF.Cos(a) * r, MathF.Sin(a) * r));
                context.Wait(0.2f);
            }
        }
    }
}
