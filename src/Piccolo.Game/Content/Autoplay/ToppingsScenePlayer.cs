using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Toppings;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Puts the order on the pizza as a child would: opens the category of each ordered topping,
/// taps it in the menu (a locked one is unlocked first by watching the video) and taps the
/// pizza a few times, spreading the pieces; then the same with the cheeses on the cheese panel,
/// and on to the oven. When this order is to go wrong here, one ordered topping (or cheese) is
/// left out, or swapped for another when it was the only one.
/// </summary>
public sealed class ToppingsScenePlayer : ISceneAutoplayer
{
    public const string ToppingsPanel = ToppingsLayout.ToppingsPanelName;
    public const string CheesesPanel = ToppingsLayout.CheesesPanelName;
    public const string CategoriesPath = ToppingsPanel + "/" + ToppingsLayout.CategoriesName;
    public const string CheesesPath = CheesesPanel + "/" + ToppingsLayout.CheesesHolderName;
    public const string VideoYesPath = "Canvas/PopUps/" + PopUps.VideoName + "/AnimationHolder/Body/Yes";
    public const string AdvertPath = "AdScreen/View";

    /// <summary>Pieces of each kind put on the pizza.</summary>
    public const int PiecesOfEach = 4;

    public string Scene => SceneNames.CheesesAndToppings;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        if (!context.WaitUntil(() => !Here() || context.Find(ToppingsPanel) is not null || context.Find(CheesesPanel) is not null, 5f) || !Here())
        {
            return;
        }
        context.Wait(1f);
        var order = MainScenePlayer.LastOrder;
        var toppings = Choose(context, order?.Toppings ?? [], OrderPart.Topping, MenuToppings(context));

        if (context.Find(ToppingsPanel) is not null)
        {
            var k = 0;
            foreach (var name in toppings)
            {
                if (!Here())
                {
                    return;
                }
                if (PickTopping(context, name, Here))
                {
                    PutPieces(context, k++, toppings.Count);
                    if (k == 1)
                    {
                        context.Snapshot("menu");
                    }
                }
            }
            context.Wait(0.5f);
            context.Snapshot("toppings");
            context.Tap(ToppingsLayout.ForwardName, "go on");
            if (!context.WaitFor(CheesesPanel, 3f))
            {
                return;
            }
        }
        context.Wait(0.8f);
        // The cheese buttons take their cheeses when the panel opens.
        var cheeses = Choose(context, order?.Cheeses ?? [], OrderPart.Cheese, [.. CheeseButtons(context).Select(b => b.cheese.name)]);
        var n = 0;
        foreach (var name in cheeses)
        {
            if (!Here())
            {
                return;
            }
            if (PickCheese(context, name, Here))
            {
                PutPieces(context, n++, cheeses.Count, cheese: true);
            }
        }
        context.Wait(0.8f);
        context.Snapshot("cheese");
        for (var attempt = 0; attempt < 3 && Here(); attempt++)
        {
            if (context.Find(ToppingsLayout.ForwardName) is not null)
            {
                context.Tap(ToppingsLayout.ForwardName, "go on");
            }
            context.WaitUntil(() => !Here(), 5f);
        }
    }

    /// <summary>
    /// The kinds to put on: the order's, less one when this part is to go wrong (a kind that is
    /// free rather than locked, when there is one); when that leaves none, another kind instead.
    /// An order without this part cannot get it wrong here.
    /// </summary>
    private static List<string> Choose(AutoplayContext context, IReadOnlyList<string> ordered, OrderPart part, List<string> offered)
    {
        var names = ordered.Distinct().ToList();
        if (!context.Spoils(part) || names.Count == 0)
        {
            return names;
        }
        var left = names.LastOrDefault(n => !Locked(context, n)) ?? names[^1];
        names.Remove(left);
        if (names.Count == 0 && offered.FirstOrDefault(o => !ordered.Contains(o) && !Locked(context, o)) is { } other)
        {
            names.Add(other);
        }
        context.Say(AutoplayLines.LeavesOut(left, names.Count > 0 && !ordered.Contains(names[0]) ? names[0] : null));
        return names;
    }

    private static bool Locked(AutoplayContext context, string name)
    {
        context.Host.MakeCurrent();
        foreach (var cat in CategoryButtons(context))
        {
            if (cat.topping_category.toppings.FirstOrDefault(t => t.name == name) is { } t)
            {
                return t.video_unlocked;
            }
        }
        return CheeseButtons(context).FirstOrDefault(b => b.cheese.name == name)?.cheese.video_unlocked ?? false;
    }

    private static List<ToppingCategoryBtn> CategoryButtons(AutoplayContext context) =>
        context.Find(CategoriesPath)?.GetComponentsInChildren<ToppingCategoryBtn>().ToList() ?? [];

    private static List<CheeseController> CheeseButtons(AutoplayContext context) =>
        context.Find(CheesesPath)?.GetComponentsInChildren<CheeseController>().ToList() ?? [];

    private static List<string> MenuToppings(AutoplayContext context) =>
        [.. CategoryButtons(context).SelectMany(c => c.topping_category.toppings).Select(t => t.name)];

    /// <summary>Opens the topping's category, finds it in the menu (unlocking it if need be) and taps it.</summary>
    private static bool PickTopping(AutoplayContext context, string name, Func<bool> here)
    {
        var category = CategoryButtons(context).FirstOrDefault(c => c.topping_category.toppings.Any(t => t.name == name));
        if (category is null)
        {
            Log.Write(AutoplayLines.NoCategory(name));
            return false;
        }
        context.Act($"open the category of the {name}");
        context.Tap(InputDriver.WorldOf(category.GameObject));
        context.Wait(0.4f);
        ToppingChooseFromMenuBtn? Button() => context.Find(ToppingsPanel)?.GetComponentsInChildren<ToppingChooseFromMenuBtn>()
            .FirstOrDefault(b => b.topping.name == name);
        if (Button() is not { } button)
        {
            return false;
        }
        return TakeItem(context, name, button.GameObject, () => Button()?.GameObject, here);
    }

    private static bool PickCheese(AutoplayContext context, string name, Func<bool> here)
    {
        GameObject? Button() => CheeseButtons(context).FirstOrDefault(b => b.cheese.name == name)?.GameObject;
        return Button() is { } button && TakeItem(context, name, button, Button, here);
    }

    /// <summary>Drags a scrolling menu until the item is well inside its view (a long menu hides some).</summary>
    private static void ScrollIntoView(AutoplayContext context, GameObject item)
    {
        var view = item.Transform.Parent?.Parent;
        if (view?.GameObject.GetComponent<ScrollView>() is null)
        {
            return;
        }
        const float margin = 70f;
        for (var attempt = 0; attempt < 8; attempt++)
        {
            var rect = view.LocalRect;
            var x = view.InverseTransformPoint(InputDriver.WorldOf(item)).X;
            if (x > rect.X + margin && x < rect.XMax - margin)
            {
                return;
            }
            var dx = (x < rect.X + margin ? 260f : -260f) / Camera.CanvasUnitsPerWorldUnit;
            context.Act("scroll the menu");
            var from = InputDriver.WorldOf(view.GameObject);
            context.Driver.Drag(from, from + new Vector2(dx, 0f), 16, release: false);
            // Held still a moment, so the menu stays where the finger left it.
            context.Wait(0.1f);
            context.Driver.Release();
            context.Wait(0.2f);
        }
    }

    /// <summary>Taps a menu item; a lock badge on it means watching the video first, to the end.</summary>
    private static bool TakeItem(AutoplayContext context, string name, GameObject item, Func<GameObject?> again, Func<bool> here)
    {
        ScrollIntoView(context, item);
        GameObject? Badge() => item.Transform.Find(NodeNames.Lock)?.GameObject;
        if (Badge() is { ActiveSelf: true })
        {
            context.Act($"tap the locked {name}");
            context.Tap(InputDriver.WorldOf(item));
            if (!context.WaitUntil(() => context.Find(VideoYesPath) is not null || ParentPlayer.GateShown(context), 3f))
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
                context.Wait(0.8f);
                context.Tap(VideoYesPath, "watch the video");
                if (context.WaitFor(AdvertPath, 3f))
                {
                    context.Wait(2.5f);
                    context.Snapshot("video");
                }
            }
            // The video's close control shows once it is earned; waiting closes it.
            if (!context.WaitUntil(() => !here() || Badge() is not { ActiveSelf: true }, 20f) || !here())
            {
                Log.Write(AutoplayLines.VideoDidNotUnlock);
                return false;
            }
            context.WaitUntil(() => context.Find(AdvertPath) is null, 5f);
            context.Wait(0.5f);
            item = again() ?? item;
            ScrollIntoView(context, item);
        }
        context.Act($"take the {name}");
        context.Tap(InputDriver.WorldOf(item));
        context.Wait(0.3f);
        return true;
    }

    /// <summary>
    /// A few taps over the pizza, spread round it: kind <paramref name="kind"/> of
    /// <paramref name="kinds"/> takes its own turn of the circle, so the kinds sit between each other.
    /// </summary>
    private static void PutPieces(AutoplayContext context, int kind, int kinds, bool cheese = false)
    {
        var holder = new[] { "circle", "star", "heart", "heptagram" }
            .Select(s => context.Find((cheese ? CheesesPanel : ToppingsPanel) + "/" + s))
            .FirstOrDefault(h => h is not null);
        if (holder is null)
        {
            return;
        }
        var centre = InputDriver.WorldOf(holder);
        var pizza = holder.GetComponentInChildren<puttingToppingsOrCheesesOnPizza>();
        context.Act($"put {PiecesOfEach} pieces on the pizza");
        var step = MathF.Tau / PiecesOfEach;
        for (var j = 0; j < PiecesOfEach; j++)
        {
            var angle = 0.4f + (step * (j + ((kind + (cheese ? 0.5f : 0f)) / Math.Max(1, kinds))));
            var direction = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) / Camera.CanvasUnitsPerWorldUnit;
            // Out towards the edge on every other piece, but well inside the pizza's outline, as
            // a child aims at the pizza and not at the board.
            var radius = (j + kind) % 2 == 0 ? 165f : 85f;
            while (radius > 30f && pizza is not null && !pizza.Covers(centre + (direction * (radius + 45f))))
            {
                radius -= 10f;
            }
            context.Tap(centre + (direction * radius));
            context.Wait(0.35f);
        }
    }
}
