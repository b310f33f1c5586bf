using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.DragDrop;
using Piccolo.Game.Scenes.Playground;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Plays the kitchen playground as a child would: scrubs the three spills with the sponge,
/// carries the peel into the oven, holds the spoon over the pot until its bar is full; then
/// there is nothing more to do.
/// </summary>
public sealed class PlaygroundPlayer : ISceneAutoplayer
{
    public string Scene => SceneNames.Playground;

    public void Play(AutoplayContext context)
    {
        context.Wait(1f);
        context.Snapshot("start");
        if (context.OneTap)
        {
            PlayByTaps(context);
        }
        else
        {
            Scrub(context);
            Bake(context);
            Stir(context);
        }
        context.WaitUntil(() => Done(context, PlaygroundLayout.SpoonPath) && Done(context, PlaygroundLayout.PeelPath) && Done(context, PlaygroundLayout.SpongePath), 5f);
        context.Wait(1.5f);
        context.Snapshot("done");
        context.Finished = true;
    }

    /// <summary>Each tool tapped, then each of its targets: the tool goes there and does the job by itself.</summary>
    private static void PlayByTaps(AutoplayContext context)
    {
        foreach (var path in new[] { PlaygroundLayout.SpongePath, PlaygroundLayout.PeelPath, PlaygroundLayout.SpoonPath })
        {
            if (context.Find(path)?.GetComponent<ItemDrag>() is not { } tool)
            {
                continue;
            }
            foreach (var target in tool.targets.ToList())
            {
                if (tool.itemFinished)
                {
                    break;
                }
                context.Tap(path);
                context.Wait(0.3f);
                context.Tap(target.Transform.TransformPoint(target.Offset));
                context.WaitUntil(() => !context.Host.Input.Guided || tool.itemFinished, 25f);
                context.Wait(1.5f);
            }
        }
    }

    private static bool Done(AutoplayContext context, string path) => context.Find(path)?.GetComponent<ItemDrag>() is { itemFinished: true };

    private static void Scrub(AutoplayContext context)
    {
        var driver = context.Driver;
        driver.Drag(context.WorldOf(PlaygroundLayout.SpongePath), Spill(0), 20, release: false);
        for (var i = 0; i < PlaygroundLayout.SpillPlaces.Length && !Done(context, PlaygroundLayout.SpongePath); i++)
        {
            var centre = Spill(i);
            driver.MoveAlong(Line(driver.Pointer, centre, 12));
            // Back and forth over the spot until it is clean (or long enough that something is wrong).
            var target = context.Find($"Canvas/Content/Spill{i}")?.GetComponent<TargetCondition_FinishAfterPeriodOfTime>();
            for (var rub = 0; rub < 400 && target is { targetDone: false }; rub++)
            {
                var a = rub * 0.9f;
                driver.MoveTo(centre + new Vector2(MathF.Cos(a) * 0.35f, MathF.Sin(a * 0.5f) * 0.15f));
                if (i == 1 && rub == 40)
                {
                    context.Snapshot("scrubbing");
                }
            }
        }
        driver.Release();
        context.Wait(1f);
    }

    private static void Bake(AutoplayContext context)
    {
        var driver = context.Driver;
        var door = context.Find(PlaygroundLayout.OvenDoorPath);
        if (door is null)
        {
            return;
        }
        // The door's area is above its centre, in the oven's mouth.
        var mouth = InputDriver.WorldOf(door) + new Vector2(0, 83f / Camera.CanvasUnitsPerWorldUnit);
        driver.Drag(context.WorldOf(PlaygroundLayout.PeelPath), mouth, 30, release: false);
        driver.Wait(0.2f);
        driver.Release();
        context.Wait(1.5f);
    }

    private static void Stir(AutoplayContext context)
    {
        var driver = context.Driver;
        var soup = context.Find(PlaygroundLayout.PotPath);
        if (soup is null)
        {
            return;
        }
        // The spoon works with its bowl, below the finger.
        var over = InputDriver.WorldOf(soup) + new Vector2(0, 90f / Camera.CanvasUnitsPerWorldUnit);
        driver.Drag(context.WorldOf(PlaygroundLayout.SpoonPath), over, 25, release: false);
        for (var i = 0; i < 200 && !Done(context, PlaygroundLayout.SpoonPath); i++)
        {
            var a = i * 0.25f;
            driver.MoveTo(over + new Vector2(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.12f));
            if (i == 80)
            {
                context.Snapshot("stirring");
            }
        }
        driver.Release();
    }

    private static Vector2 Spill(int i) =>
        InputDriver.CanvasToWorld(384 + PlaygroundLayout.SpillPlaces[i].X, 512 + PlaygroundLayout.SpillPlaces[i].Y);

    private static IEnumerable<Vector2> Line(Vector2 from, Vector2 to, int steps) =>
        Enumerable.Range(1, steps).Select(i => Vector2.Lerp(from, to, i / (float)steps));
}
