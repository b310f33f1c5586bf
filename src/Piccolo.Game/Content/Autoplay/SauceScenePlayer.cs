using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Makes the sauce as a child would: taps what must be cut and cuts it along every line, drags
/// the others into the bowl, taps each mill and turns its handle round and round over the bowl,
/// stirs until the arrow shows and goes on.
/// </summary>
public sealed class SauceScenePlayer : ISceneAutoplayer
{
    public const string SlotsPath = "MakeSauce/Slots";
    public const string BowlPath = "MakeSauce/Bowl/BowlArea";
    public const string MixRegionPath = "MakeSauce/Bowl/fillRegion";
    public const string LadlePath = "MakeSauce/Ladle";
    public const string MixSliderPath = "MakeSauce/MixSlider";
    public const string ForwardPath = "MakeSauce/ForwardBtn";
    public const string KnifePath = "Knife";

    public string Scene => SceneNames.MakeSauce;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        var shotCut = false;
        // Handed a tomato on the board already (the table hidden behind it), it is cut first.
        if (context.Find(SauceSceneCotroller.PanelCutPath) is not null)
        {
            CutAll(context, Here, ref shotCut);
        }
        if (!context.WaitFor(SlotsPath, 5f) || !Here())
        {
            return;
        }
        context.Wait(1f);
        context.Snapshot("table");
        var items = context.Find(SlotsPath)!.GetComponentsInChildren<IngridientDragController>()
            .OrderBy(d => d.index)
            .ToList();
        var shotMill = false;
        // Handed a sauce half made, the ingredients before the one whose turn it is are in already.
        var turn = Current(context);
        foreach (var item in items.Where(i => i.index >= turn))
        {
            if (!context.WaitUntil(() => !Here() || Current(context) == item.index, 15f) || !Here())
            {
                return;
            }
            if (item.RemainingCutts > 0)
            {
                context.Wait(0.3f);
                context.Act($"put the {item.Name} on the board");
                context.Tap(InputDriver.WorldOf(item.GameObject));
                CutAll(context, Here, ref shotCut);
                if (!Here() || !context.WaitUntil(() => !Here() || item.enabledForDrag, 5f))
                {
                    return;
                }
                context.Wait(0.5f);
            }
            if (item.salt_or_pepper)
            {
                if (!context.WaitUntil(() => !Here() || item.enabledForDrag, 10f) || !Here())
                {
                    return;
                }
                Grind(context, item, Here, ref shotMill);
            }
            else
            {
                PourIntoBowl(context, item, Here);
            }
            context.WaitUntil(() => !Here() || Current(context) > item.index, 10f);
        }
        if (!Here() || !Stir(context, Here))
        {
            return;
        }
        context.Wait(0.5f);
        context.Tap(ForwardPath, "go on to the painting");
    }

    private static int Current(AutoplayContext context) =>
        context.Find("Main Camera")?.GetComponent<SauceSceneCotroller>()?.indexOfIngridient ?? -1;

    /// <summary>Cuts every object brought onto the board, line by line, until the bowl panel is back.</summary>
    private static void CutAll(AutoplayContext context, Func<bool> here, ref bool shot)
    {
        if (!context.WaitFor(SauceSceneCotroller.PanelCutPath, 3f))
        {
            return;
        }
        var knife = context.Find("Main Camera")?.GetComponent<SauceSceneCotroller>()?.knife?.GetComponent<Knife>();
        if (knife is null)
        {
            return;
        }
        for (var cuts = 0; cuts < 30 && here() && context.Find(SauceSceneCotroller.PanelCutPath) is not null; cuts++)
        {
            if (!context.WaitUntil(() => !here() || context.Find(SauceSceneCotroller.PanelCutPath) is null
                || (knife.moveenabled && knife.forCut.IsAlive() && knife.objForCutScript is { points.Count: > 0 } h
                    && knife.Transform.Parent == h.points[Math.Min(h.index, h.points.Count - 1)].p1?.Transform), 6f))
            {
                return;
            }
            if (!here() || context.Find(SauceSceneCotroller.PanelCutPath) is null)
            {
                return;
            }
            context.Wait(0.3f);
            context.Act("cut with the knife");
            var holder = knife.objForCutScript!;
            var line = holder.points[Math.Min(holder.index, holder.points.Count - 1)];
            var top = InputDriver.WorldOf(line.p1!);
            var bottom = InputDriver.WorldOf(line.p2!);
            // Take the knife by its blade and pull it straight down past the bottom of the line.
            var grip = InputDriver.WorldOf(knife.GameObject);
            context.Driver.Drag(grip, new Vector2(grip.X, top.Y), 10, release: false);
            var below = new Vector2(top.X, bottom.Y - 0.6f);
            const int Steps = 40;
            for (var i = 1; i <= Steps; i++)
            {
                context.Driver.MoveTo(Vector2.Lerp(new Vector2(top.X, top.Y), below, i / (float)Steps));
                if (!shot && i == Steps / 2)
                {
                    shot = true;
                    context.Snapshot("cutting");
                }
            }
            context.Driver.Release();
            context.Wait(0.2f);
        }
    }

    private static void PourIntoBowl(AutoplayContext context, IngridientDragController item, Func<bool> here)
    {
        if (!context.WaitUntil(() => !here() || item.enabledForDrag, 10f) || !here())
        {
            return;
        }
        for (var attempt = 0; attempt < 3 && item.enabledForDrag && here(); attempt++)
        {
            context.Act($"carry the {item.Name} to the bowl");
            context.Driver.Drag(InputDriver.WorldOf(item.GameObject), context.WorldOf(BowlPath), 30, release: false);
            context.Wait(0.1f);
            context.Driver.Release();
            context.Wait(0.3f);
            if (item.enabledForDrag)
            {
                // Missed: let it ease back before trying again.
                context.Wait(1.2f);
            }
        }
        context.WaitUntil(() => !here() || !item.learping, 8f);
    }

    /// <summary>Taps the mill, then turns its handle round the ring of stars until the mill goes home.</summary>
    private static void Grind(AutoplayContext context, IngridientDragController item, Func<bool> here, ref bool shot)
    {
        context.Act($"tap the {item.Name}");
        context.Tap(InputDriver.WorldOf(item.GameObject));
        var mill = item.GetComponent<SaltAndPepperController>();
        if (mill?.mill is not { } handle || !context.WaitUntil(() => !here() || mill.onRightPlaceForUse, 3f) || !here())
        {
            return;
        }
        context.Wait(0.8f);
        context.Act($"turn the {item.Name}");
        var axle = new Vector2(handle.Transform.Position.X, handle.Transform.Position.Y);
        var reach = SauceLayout.MillReach / Camera.CanvasUnitsPerWorldUnit;
        Vector2 At(float degrees) => axle + (new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * reach * 1.2f);
        // Take the knob where the handle points (right at rest; a child may have turned it) and
        // bring it up to the first star.
        var angle = handle.Transform.Rotation;
        var up = angle + 100f;
        context.Driver.Press(axle + (new Vector2(MathF.Cos(angle * MathF.PI / 180f), MathF.Sin(angle * MathF.PI / 180f)) * reach));
        while (angle < up)
        {
            angle += 4f;
            context.Driver.MoveTo(At(angle));
        }
        // Then round and round, clockwise, one star about every ten frames.
        var frames = 0;
        while (here() && mill.onRightPlaceForUse && frames < 1200)
        {
            angle -= 4.5f;
            context.Driver.MoveTo(At(angle));
            if (++frames == 45 && !shot)
            {
                shot = true;
                context.Snapshot("grinding");
            }
        }
        context.Driver.Release();
        context.WaitUntil(() => !here() || !item.learping, 5f);
    }

    /// <summary>Stirs round and round inside the bowl until the arrow shows.</summary>
    private static bool Stir(AutoplayContext context, Func<bool> here) =>
        BowlStir.Stir(context, here, new BowlStir.Paths(MixSliderPath, LadlePath, MixRegionPath, ForwardPath), snapshotAtFrame: 360);
}
