using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Makes the dough as a child would: taps the dough card the customer asked for, drags each
/// ingredient into the bowl in turn, stirs with the ladle until the arrow shows, rolls the dough
/// out, taps the shape asked for and goes on.
/// </summary>
public sealed class DoughScenePlayer : ISceneAutoplayer
{
    public const string SlotsPath = "doughMaking/Slots";
    public const string BowlPath = "doughMaking/Bowl/BowlArea";
    public const string MixRegionPath = "doughMaking/Bowl/fillRegion";
    public const string LadlePath = "doughMaking/Ladle";
    public const string MixSliderPath = "doughMaking/MixSlider";
    public const string MakingForwardPath = "doughMaking/ForwardBtn";
    public const string PinPath = "StretchPanel/RollingPin";
    public const string SheetPath = "StretchPanel/MaskForShape";
    public const string ShapesPath = "StretchPanel/ScrollShapes/Content";
    public const string StretchForwardPath = "StretchPanel/ForwardBtn";

    public string Scene => SceneNames.MakeDough;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        var order = MainScenePlayer.LastOrder;

        // Back from a later step, the dough is already made: the stretching panel is open.
        var choosing = context.WaitUntil(() => !Here() || context.Find("DoughTypes") is not null || context.Find("StretchPanel") is not null, 5f)
            && Here() && context.Find("DoughTypes") is not null;
        // Handed a bowl half made (the dough chosen, some poured), the making goes on from there.
        var making = choosing || (Here() && context.Find("StretchPanel") is null && context.Find(SlotsPath) is not null);
        if (choosing)
        {
            context.Wait(1f);
            context.Snapshot("choice");
            if (!ChooseDough(context, order?.Dough, context.Spoils(OrderPart.Dough)))
            {
                return;
            }
            context.Wait(0.5f);
        }
        if (making)
        {
            PourAll(context, Here);
            if (!Here() || !Stir(context, Here))
            {
                return;
            }
            context.Wait(0.5f);
            context.Tap(MakingForwardPath, "go on from the bowl");
        }
        // Handed a sheet rolled out already, the pin has gone and the shapes are there.
        if (!context.WaitUntil(() => !Here() || context.Find(PinPath) is not null || context.Find(ShapesPath) is not null, 5f) || !Here())
        {
            return;
        }
        if (context.Find(PinPath) is not null)
        {
            context.Wait(0.5f);
            Roll(context, Here);
        }
        if (!context.WaitFor(ShapesPath, 5f) || !Here())
        {
            Log.Write(AutoplayLines.ShapesMissing);
            return;
        }
        context.Wait(0.5f);
        var wanted = order?.Shape ?? "circle";
        if (context.Spoils(OrderPart.Shape))
        {
            wanted = s_shapes.First(s => s != wanted);
        }
        var shape = context.Find($"{ShapesPath}/{wanted}/Shape") ?? context.Find($"{ShapesPath}/circle/Shape");
        if (shape is null)
        {
            return;
        }
        context.Act($"choose the {wanted} shape");
        context.Tap(InputDriver.WorldOf(shape));
        if (!context.WaitFor(StretchForwardPath, 3f) || !Here())
        {
            return;
        }
        context.Wait(1.5f);
        context.Snapshot("shaped");
        context.Tap(StretchForwardPath, "go on to the sauce");
    }

    private static readonly string[] s_shapes = ["circle", "star", "heart", "heptagram"];

    /// <summary>
    /// Taps the card whose name picture is the ordered dough (the first card when none was read),
    /// or, to spoil the order, the first card of another dough.
    /// </summary>
    private static bool ChooseDough(AutoplayContext context, string? name, bool spoil)
    {
        var types = context.Find("DoughTypes");
        if (types is null)
        {
            return false;
        }
        GameObject? pick = null;
        foreach (var btn in types.GetComponentsInChildren<DoughChooseBtn>())
        {
            if (spoil)
            {
                if (btn.dough.name != name)
                {
                    pick = btn.GameObject;
                    break;
                }
                continue;
            }
            pick ??= btn.GameObject;
            if (btn.dough.name == name)
            {
                pick = btn.GameObject;
                break;
            }
        }
        if (pick is null)
        {
            return false;
        }
        context.Act($"choose the {pick.GetComponent<DoughChooseBtn>()?.dough.name} dough");
        context.Tap(InputDriver.WorldOf(pick));
        return true;
    }

    /// <summary>Each ingredient, left to right, as soon as it is its turn, is carried into the bowl.</summary>
    private static void PourAll(AutoplayContext context, Func<bool> here)
    {
        var slots = context.Find(SlotsPath);
        if (slots is null)
        {
            return;
        }
        var items = slots.GetComponentsInChildren<IngridientDragController>()
            .OrderBy(d => d.index)
            .ToList();
        // The ingredients before the one whose turn it is are in the bowl already.
        context.WaitUntil(() => !here() || items.Any(i => i.enabledForDrag), 12f);
        var turn = items.FirstOrDefault(i => i.enabledForDrag)?.index ?? int.MaxValue;
        foreach (var item in items.Where(i => i.index >= turn))
        {
            if (!context.WaitUntil(() => !here() || item.enabledForDrag, 12f) || !here())
            {
                return;
            }
            for (var attempt = 0; attempt < 3 && item.enabledForDrag && here(); attempt++)
            {
                context.Act($"carry the {item.Name} to the bowl");
                var bowl = context.WorldOf(BowlPath);
                context.Driver.Drag(InputDriver.WorldOf(item.GameObject), bowl, 30, release: false);
                context.Wait(0.1f);
                context.Driver.Release();
                if (item.index == 1 && !item.enabledForDrag)
                {
                    // The second pour (the water, the egg...) is the one worth a picture.
                    var effect = item.Transform.Find(PourAnimations.PourChild)?.GameObject;
                    context.WaitUntil(() => !here() || effect is not { ActiveSelf: false }, 5f);
                    context.Wait(0.5f);
                    context.Snapshot("pouring");
                }
                context.Wait(0.3f);
                if (item.enabledForDrag)
                {
                    // Missed: let it ease back before trying again.
                    context.Wait(1.2f);
                }
            }
            context.WaitUntil(() => !here() || !item.learping, 8f);
        }
    }

    /// <summary>Stirs round and round inside the bowl until the arrow shows.</summary>
    private static bool Stir(AutoplayContext context, Func<bool> here) =>
        BowlStir.Stir(context, here, new BowlStir.Paths(MixSliderPath, LadlePath, MixRegionPath, MakingForwardPath), snapshotAtFrame: 240);

    /// <summary>Rolls the pin back and forth over the dough until the bar is full and gone.</summary>
    private static void Roll(AutoplayContext context, Func<bool> here)
    {
        context.Act("roll the dough out");
        var sheet = context.WorldOf(SheetPath);
        context.Driver.Drag(context.WorldOf(PinPath), sheet, 20, release: false);
        var frames = 0;
        while (here() && context.Find("StretchPanel/StretchSlider") is not null && frames < 900)
        {
            var a = frames * 0.12f;
            context.Driver.MoveTo(sheet + new Vector2(MathF.Sin(a) * 1.2f, MathF.Sin(a * 0.5f) * 0.8f));
            if (++frames == 130)
            {
                context.Snapshot("rolling");
            }
        }
        context.Driver.Release();
    }
}
