using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;

namespace Piccolo.Bench;

/// <summary>
/// The draggable-items framework at work: 40 images fading in and out through the item effects
/// and 20 items each worked by the target it rests on, stepped headless. Prints the bytes a
/// steady frame allocates (the effects reuse their waits, so this should be 0).
/// </summary>
internal static class EffectsBench
{
    public static int Run(string[] args)
    {
        var frames = args.Length > 0 && int.TryParse(args[0], out var f) ? f : 1200;
        var items = args.Length > 1 && int.TryParse(args[1], out var n) ? n : 20;
        var fades = args.Length > 2 && int.TryParse(args[2], out var m) ? m : 40;
        var effects = new List<BasicEffects_Other>();
        var list = new SceneBuildList().Add("Bench", _ =>
        {
            var canvas = Ui.Canvas();
            for (var i = 0; i < fades; i++)
            {
                var image = Ui.Image(canvas.Transform, $"Fade{i}", null, (i % 8 * 90) - 320, (i / 8 * 90) + 100, 60, 60);
                effects.Add(image.GameObject.AddComponent<BasicEffects_Other>());
            }
            for (var i = 0; i < items; i++)
            {
                var at = new Vector2((i % 5 * 140) - 280, -(i / 5 * 110) - 60);
                var target = Ui.Node(canvas.Transform, $"Target{i}", at.X, at.Y, 100, 100);
                target.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);
                var condition = target.AddComponent<TargetCondition_FinishAfterPeriodOfTime>();
                (condition.effectTriggerEnum, condition.periodOfTime) = (EEffectTriggerEnum.OnStay, 1e6f);
                Ui.Node(target.Transform, "Indicator", 0, 0, 10, 10);
                var item = Ui.Image(canvas.Transform, $"Item{i}", null, at.X, at.Y, 80, 80, raycast: true).GameObject;
                item.AddComponent<BoxCollider2D>().Size = new Vector2(80, 80);
                item.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
                item.AddComponent<BasicEffects_Other>();
                var drag = item.AddComponent<ItemDrag>();
                drag.targets.Add(target.GetComponent<Collider2D>()!);
                drag.targetsToBeDone = 1;
                drag.progressBar = Ui.Image(canvas.Transform, $"Bar{i}", null, at.X, at.Y - 50, 80, 10);
            }
        });
        using var host = new GameHost(new HostOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Scenes = list, Seed = 1, KeepLogInMemory = false });
        host.Start();
        host.Step();
        for (var i = 0; i < effects.Count; i++)
        {
            // Slow steps, so every fade is still running when the frames are counted.
            if (i % 2 == 0)
            {
                effects[i].GetComponent<Image>()!.Color = Color.White.WithAlpha(0f);
                effects[i].Effect_FadeIn(0.00001f);
            }
            else
            {
                effects[i].Effect_FadeOut(0.00001f);
            }
        }
        // Long enough for the JIT to settle on its optimised code, as a real session does.
        for (var i = 0; i < 6000; i++)
        {
            host.Step();
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        for (var i = 0; i < frames; i++)
        {
            host.Step();
        }
        var perFrame = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)frames;
        host.MakeCurrent();
        var worked = Enumerable.Range(0, items).Count(i => GameObject.Find($"Canvas/Item{i}")!.GetComponent<ItemDrag>()!.onTargetPlace);
        Console.WriteLine($"effects: alloc_bytes_per_frame={perFrame:F1} frames={frames} fades={fades} worked_items={worked}");
        return 0;
    }
}
