using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>
/// A small scene: an item on the left of the canvas and its targets, each with an "Indicator",
/// a progress bar and a check mark; played through the input driver.
/// </summary>
internal sealed class DragFixture : IDisposable
{
    public readonly record struct TargetSpec(float X, float Y, EEffectTriggerEnum How, float Period = 1f, bool Counts = true, bool Indicator = true);

    public static readonly Vector2 ItemPlace = new(-250f, -200f);

    private DragFixture(GameHost host) => Host = host;

    public GameHost Host { get; }

    public InputDriver Driver => Host.Driver;

    public ItemDrag Item { get; private set; } = null!;

    public List<TargetCondition_FinishAfterPeriodOfTime> Targets { get; } = [];

    public Image Bar { get; private set; } = null!;

    public IReadOnlyList<string> Log => Host.Memory.Lines;

    /// <summary>Builds the scene; <paramref name="set"/> adjusts the item, <paramref name="layout"/> adds more to the canvas.</summary>
    public static DragFixture Make(Action<ItemDrag>? set = null, bool initialize = true, Action<Transform>? layout = null, params TargetSpec[] targets)
    {
        DragFixture? f = null;
        var list = new SceneBuildList().Add("Fixture", _ =>
        {
            var canvas = Ui.Canvas();
            layout?.Invoke(canvas.Transform);
            foreach (var t in targets)
            {
                var go = Ui.Image(canvas.Transform, $"Target{f!.Targets.Count}", null, t.X, t.Y, 120, 120).GameObject;
                go.AddComponent<BoxCollider2D>().Size = new Vector2(120, 120);
                var condition = go.AddComponent<TargetCondition_FinishAfterPeriodOfTime>();
                condition.effectTriggerEnum = t.How;
                condition.periodOfTime = t.Period;
                condition.countTarget = t.Counts;
                if (t.Indicator)
                {
                    Ui.Node(go.Transform, "Indicator", 0, 0, 10, 10).SetActive(false);
                }
                f.Targets.Add(condition);
            }
            var bar = Ui.Image(canvas.Transform, "Bar", null, 0, 400, 300, 40);
            bar.FillAmount = 0f;
            f!.Bar = bar;
            var check = Ui.Node(canvas.Transform, "Check", 0, 300, 50, 50);
            check.SetActive(false);
            var item = Ui.Image(canvas.Transform, "Item", null, ItemPlace.X, ItemPlace.Y, 100, 100, raycast: true).GameObject;
            item.AddComponent<BoxCollider2D>().Size = new Vector2(100, 100);
            item.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
            item.AddComponent<BasicEffects_Other>();
            var drag = item.AddComponent<ItemDrag>();
            drag.progressBar = bar;
            drag.checkMark = check;
            drag.targetsToBeDone = targets.Count(t => t.Counts);
            drag.targets.AddRange(f.Targets.Select(c => c.GetComponent<Collider2D>()!));
            set?.Invoke(drag);
            if (initialize)
            {
                item.AddComponent<StartEvent>().onStart.AddListener(drag.Initialize);
            }
            f.Item = drag;
        });
        var host = new GameHost(new HostOptions { Canvas = Piccolo.Game.Flow.GameCanvas.Size, Scenes = list, Seed = 1 });
        f = new DragFixture(host);
        host.Start();
        host.Step();
        return f;
    }

    /// <summary>A canvas point (origin at the centre) in world units.</summary>
    public static Vector2 At(float x, float y) => InputDriver.CanvasToWorld(384 + x, 512 + y);

    public Vector2 ItemAt => InputDriver.WorldOf(Item.GameObject);

    /// <summary>Takes the item and carries it to the canvas point, holding it there.</summary>
    public void CarryTo(float x, float y, int frames = 20) => Driver.Drag(ItemAt, At(x, y), frames, release: false);

    /// <summary>Small moves of the held finger around a canvas point, <paramref name="step"/> canvas pixels a frame.</summary>
    public void Rub(float x, float y, float step, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            Driver.MoveTo(At(x + ((i % 2 == 0) ? step / 2 : -step / 2), y));
        }
    }

    public int Count(string line) => Log.Count(l => l == line);

    public void Dispose() => Host.Dispose();
}
