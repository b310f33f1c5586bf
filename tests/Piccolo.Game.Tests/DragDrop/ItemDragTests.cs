using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;
using static Piccolo.Game.Tests.DragDrop.DragFixture;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>Dragging items onto targets, as a child would, on a small scene.</summary>
public sealed class ItemDragTests
{
    private const string Done = DragLines.TargetDone;

    [Fact]
    public void Without_limits_the_item_goes_anywhere_and_only_the_missing_top_limit_is_reported()
    {
        using var f = Make();
        Assert.Equal(1, f.Count(DragLines.NoTopLimit));
        Assert.DoesNotContain(f.Log, l => l.Contains("BotLimit", StringComparison.Ordinal) || l.Contains("LeftLimit", StringComparison.Ordinal));
        f.CarryTo(350, 480);
        Assert.True(Vector2.Distance(At(350, 480), f.ItemAt) < 0.01f);
        Assert.Contains(DragLines.OnDrag, f.Log);
    }

    [Theory]
    [InlineData(true, false, 300, 300, 300, -200)]
    [InlineData(false, true, 300, 300, -250, 300)]
    public void A_locked_direction_keeps_its_coordinate(bool lockVertical, bool lockHorizontal, float toX, float toY, float x, float y)
    {
        using var f = Make(set: i => (i.lockVerticalMovement, i.lockHorizontalMovement) = (lockVertical, lockHorizontal));
        f.CarryTo(toX, toY);
        Assert.True(Vector2.Distance(At(x, y), f.ItemAt) < 0.01f, $"at {f.ItemAt}, expected {At(x, y)}");
    }

    [Fact]
    public void The_canvas_limit_objects_hold_the_item_inside_them()
    {
        using var f = Make(layout: canvas =>
        {
            Ui.Node(canvas, "TopLimit", 0, 200);
            Ui.Node(canvas, "BotLimit", 0, -300);
            Ui.Node(canvas, "LeftLimit", -300, 0);
            Ui.Node(canvas, "RightLimit", 100, 0);
        });
        Assert.Equal(0, f.Count(DragLines.NoTopLimit));
        f.CarryTo(350, 480);
        Assert.True(Vector2.Distance(At(100, 200), f.ItemAt) < 0.01f);
        f.Driver.MoveTo(At(-380, -500));
        Assert.True(Vector2.Distance(At(-300, -300), f.ItemAt) < 0.01f);
    }

    [Fact]
    public void An_enter_target_is_done_on_arrival_during_a_drag_and_not_when_the_item_is_just_put_there()
    {
        using (var moved = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter)))
        {
            // Put there without a drag: nothing is worked.
            moved.Item.Transform.Position = new Vector3(At(150, 0), 0);
            moved.Host.StepSeconds(0.2f);
            Assert.DoesNotContain(Done, moved.Log);
        }
        using var f = Make(set: i => i.backToStartPosition = true, targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter));
        f.CarryTo(150, 0);
        Assert.Equal(1, f.Count(Done));
        Assert.Contains("Item is done: Item", f.Log);
        Assert.True(f.Item.itemFinished);
        Assert.True(f.Item.checkMark!.ActiveSelf);
        // One target: the bar fills to its whole share.
        f.Driver.Release();
        f.Host.StepSeconds(1.5f);
        Assert.InRange(f.Bar.FillAmount, 1f, 1.03f);
        // Done, it goes home and can no longer be dragged.
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
        f.CarryTo(0, 300);
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
    }

    [Fact]
    public void Several_enter_targets_leave_the_bar_where_it_is()
    {
        using var f = Make(targets: [new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter), new TargetSpec(150, 250, EEffectTriggerEnum.OnEnter)]);
        f.CarryTo(150, 0);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(1, f.Count(Done));
        Assert.Equal(0f, f.Bar.FillAmount);
    }

    [Fact]
    public void Holding_still_on_a_rub_target_does_nothing_and_rubbing_works_it()
    {
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnRub, Period: 0.5f));
        var target = f.Targets[0];
        // Carrying it in over the target already rubs a little.
        f.CarryTo(150, 0);
        var arrived = target.timer;
        f.Host.StepSeconds(0.5f);
        Assert.Equal(arrived, target.timer);
        // Less than 0.71 pixels between two physics steps is still holding still.
        f.Rub(150, 0, step: 0.5f, frames: 30);
        Assert.Equal(arrived, target.timer);
        f.Rub(150, 0, step: 3f, frames: 60);
        Assert.True(target.targetDone);
        Assert.Equal(1, f.Count(Done));
        Assert.InRange(f.Bar.FillAmount, 0.95f, 1.1f);
    }

    [Fact]
    public void The_item_is_done_after_its_counted_targets_and_an_uncounted_one_never_counts()
    {
        using var f = Make(targets:
        [
            new TargetSpec(150, 200, EEffectTriggerEnum.OnStay, Period: 0.2f),
            new TargetSpec(150, -50, EEffectTriggerEnum.OnStay, Period: 0.2f, Counts: false),
            new TargetSpec(150, -300, EEffectTriggerEnum.OnStay, Period: 0.2f),
        ]);
        Assert.Equal(2, f.Item.targetsToBeDone);
        f.CarryTo(150, 200);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(1, f.Item.targetsDone);
        f.Driver.MoveTo(At(150, -50));
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Targets[1].targetDone);
        Assert.Equal(1, f.Item.targetsDone);
        Assert.False(f.Item.itemFinished);
        f.Driver.MoveTo(At(150, -300));
        f.Host.StepSeconds(0.5f);
        Assert.Equal(2, f.Item.targetsDone);
        Assert.True(f.Item.itemFinished);
        Assert.Equal(1, f.Count("Item is done: Item"));
    }

    [Fact]
    public void Leaving_a_target_keeps_its_work_and_coming_back_goes_on_from_there()
    {
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnStay, Period: 1f));
        var target = f.Targets[0];
        f.CarryTo(150, 0);
        f.Host.StepSeconds(0.4f);
        f.Driver.MoveTo(At(-200, 300));
        f.Host.StepSeconds(0.1f);
        var kept = target.timer;
        Assert.InRange(kept, 0.3f, 0.8f);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(kept, target.timer);
        // Back on it, it needs only what was left of its second.
        f.Driver.MoveTo(At(150, 0));
        f.Host.StepSeconds(1f - kept - 0.15f);
        Assert.False(target.targetDone);
        f.Host.StepSeconds(0.3f);
        Assert.True(target.targetDone);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Released_it_glides_home_a_moment_later_only_once_its_start_was_taken(bool initialize)
    {
        using var f = Make(set: i => i.backToStartPosition = true, initialize: initialize);
        f.CarryTo(200, 300);
        f.Driver.Release();
        var released = f.ItemAt;
        f.Host.StepSeconds(0.08f);
        Assert.True(Vector2.Distance(released, f.ItemAt) < 0.01f, "it waits a tenth of a second");
        f.Host.StepSeconds(1.5f);
        Assert.Contains(DragLines.BackToStart, f.Log);
        var home = initialize ? At(ItemPlace.X, ItemPlace.Y) : released;
        Assert.True(Vector2.Distance(home, f.ItemAt) < 0.01f, $"at {f.ItemAt}, expected {home}");
    }

    [Fact]
    public void A_target_with_no_condition_is_reported_and_one_without_an_indicator_warns()
    {
        using var f = Make(
            layout: canvas =>
            {
                var bare = Ui.Node(canvas, "Bare", 150, 0, 120, 120);
                bare.AddComponent<BoxCollider2D>().Size = new Vector2(120, 120);
            },
            set: i => i.targets.Insert(0, GameObject.Find("Canvas/Bare")!.GetComponent<Collider2D>()!),
            targets: new TargetSpec(150, 300, EEffectTriggerEnum.OnEnter, Indicator: false));
        f.CarryTo(150, 0);
        Assert.Contains(DragLines.NoTargetCondition, f.Log);
        Assert.Contains(DragLines.NoIndicator, f.Log);
        f.Driver.MoveTo(At(150, 300));
        f.Host.StepSeconds(0.1f);
        Assert.Equal(1, f.Count(Done));
    }
}
