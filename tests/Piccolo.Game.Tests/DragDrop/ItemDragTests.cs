/*
 * Plays whole drags on the fixture's scene and checks where the item ends up, how targets collect
 * work, and how that work reaches the bar, the counters and the log. The usual path is Make, then
 * CarryTo, which holds the item at a canvas point, then host steps to let physics and timers run,
 * and at times Release. The item is 100 pixels wide and a fixture target 120, so they touch when
 * their centres are less than 110 pixels apart on both axes; the coordinates in the tests rely on
 * this. Target and item state is read directly from their public fields.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;
using static Piccolo.Game.Tests.DragDrop.DragFixture;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>Dragging items onto targets, as a child would, on a small scene.</summary>
public sealed class ItemDragTests
{
    /// <summary>
    /// Counting this log line shows how often a target was completed, which the targetDone flag
    /// alone cannot tell.
    /// </summary>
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

    /// <summary>
    /// The kept coordinate is that of ItemPlace, (-250, -200): a vertical lock leaves y at -200, a
    /// horizontal one leaves x at -250.
    /// </summary>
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
        // The item finds its limits by these object names. Each supplies one coordinate: the top
        // and bottom ones their y, the left and right ones their x.
        using var f = Make(layout: canvas =>
        {
            Ui.Node(canvas, "TopLimit", 0, 200);
            Ui.Node(canvas, "BotLimit", 0, -300);
            Ui.Node(canvas, "LeftLimit", -300, 0);
            Ui.Node(canvas, "RightLimit", 100, 0);
        });
        Assert.Equal(0, f.Count(DragLines.NoTopLimit));
        f.CarryTo(350, 480);
        // The limits hold the item's position and not its edges: aiming for (350, 480) gives
        // exactly (100, 200).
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
            Assert.Equal(0f, moved.Bar.FillAmount);
        }
        using var f = Make(set: i => i.backToStartPosition = true, targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter));
        f.CarryTo(150, 0);
        Assert.Equal(1, f.Count(Done));
        Assert.Contains("Item is done: Item", f.Log);
        Assert.True(f.Item.itemFinished);
        Assert.True(f.Item.checkMark!.ActiveSelf);
        // One target: the bar fills to its whole share.
        f.Driver.Release();
        // At 0.02 per physics step a full bar takes 50 steps, or one second. The filling therefore
        // has to go on after the item is finished and released, and may end one step over.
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
        // With a single enter target this half second would add about 0.5 to the bar. With two,
        // the first is completed and counted in the log, but the bar must not move.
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
        // The work gained on the way in depends on how the steps fell, so later checks compare
        // with this value and not with zero.
        var arrived = target.timer;
        f.Host.StepSeconds(0.5f);
        Assert.Equal(arrived, target.timer);
        // Less than 0.71 pixels between two physics steps is still holding still.
        f.Rub(150, 0, step: 0.5f, frames: 30);
        Assert.Equal(arrived, target.timer);
        // The finger alternates between two spots 3 pixels apart, so a physics step that spans two
        // moves may see no net movement. Sixty frames leave room for such lost steps in half a
        // second of work.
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
        // The fixture sets this from the specs whose Counts is true, two of the three here.
        Assert.Equal(2, f.Item.targetsToBeDone);
        f.CarryTo(150, 200);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(1, f.Item.targetsDone);
        f.Driver.MoveTo(At(150, -50));
        f.Host.StepSeconds(0.5f);
        // The uncounted target still completes its own work; only the item's counter ignores it.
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
        // The timer also runs while the item slides over the target's edge during the carry, hence
        // the wide range accepted for the kept value.
        f.Host.StepSeconds(0.4f);
        f.Driver.MoveTo(At(-200, 300));
        f.Host.StepSeconds(0.1f);
        var kept = target.timer;
        Assert.InRange(kept, 0.3f, 0.8f);
        f.Host.StepSeconds(0.5f);
        Assert.Equal(kept, target.timer);
        // Back on it, it needs only what was left of its second.
        f.Driver.MoveTo(At(150, 0));
        // With 0.4 s kept, for example, this wait is 0.45 s and brings the timer to about 0.85,
        // not yet done. The next 0.3 s brings it to about 1.15, past the period.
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
        // Without initialize nothing calls Initialize, so the item has no start position to return
        // to.
        using var f = Make(set: i => i.backToStartPosition = true, initialize: initialize);
        f.CarryTo(200, 300);
        f.Driver.Release();
        var released = f.ItemAt;
        f.Host.StepSeconds(0.08f);
        Assert.True(Vector2.Distance(released, f.ItemAt) < 0.01f, "it waits a tenth of a second");
        f.Host.StepSeconds(1.5f);
        Assert.Contains(DragLines.BackToStart, f.Log);
        // The return is logged in both cases, but an item whose start was never taken stays where
        // it was let go.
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
        // The target without a condition must not stop the item from working the next one.
        Assert.Equal(1, f.Count(Done));
    }

    [Theory]
    // Squared moves of 0.36, 0.64 and 1.44 pixels a physics step, against the 0.5 that counts.
    [InlineData(0.6f, false)]
    [InlineData(0.8f, true)]
    [InlineData(1.2f, true)]
    public void A_rub_counts_only_when_the_finger_moved_more_than_about_0_71_pixels_in_a_physics_step(float step, bool works)
    {
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnRub, Period: 5f));
        f.CarryTo(150, 0);
        // The finger rests here so that the movement of the carry no longer counts by the time the
        // baseline is read.
        f.Host.StepSeconds(0.2f);
        var arrived = f.Targets[0].timer;
        // One frame a physics step, the finger sliding on steadily.
        f.Driver.Dt = Time.FixedDeltaTime;
        for (var i = 1; i <= 20; i++)
        {
            f.Driver.MoveTo(At(150 + (i * step), 0));
        }
        var worked = f.Targets[0].timer - arrived;
        if (works)
        {
            // Twenty moves of 0.02 s give at most 0.4 s of work; the lower bound allows a few
            // steps to be lost. The finger slides 24 pixels at most, so the item stays over the
            // target.
            Assert.InRange(worked, 0.3f, 0.41f);
        }
        else
        {
            Assert.Equal(0f, worked);
        }
    }

    /// <summary>
    /// The share is one divided by the number of counted targets. Stay and rub targets fill the bar
    /// even when there are several, unlike enter targets.
    /// </summary>
    [Theory]
    [InlineData(EEffectTriggerEnum.OnStay, 1, 1f)]
    [InlineData(EEffectTriggerEnum.OnStay, 2, 0.5f)]
    [InlineData(EEffectTriggerEnum.OnRub, 2, 0.5f)]
    public void A_target_worked_for_its_whole_time_fills_its_share_of_the_bar(EEffectTriggerEnum how, int targets, float share)
    {
        // The second target lies 400 pixels below the first, so only the first is touched and the
        // bar shows its share alone.
        var laid = Enumerable.Range(0, targets).Select(i => new TargetSpec(150, 250 - (i * 400), how, Period: 0.5f)).ToArray();
        using var f = Make(targets: laid);
        f.CarryTo(150, 250);
        if (how == EEffectTriggerEnum.OnRub)
        {
            f.Rub(150, 250, step: 4f, frames: 60);
        }
        else
        {
            f.Host.StepSeconds(0.8f);
        }
        Assert.True(f.Targets[0].targetDone);
        // The step that finishes it still fills: a step or two of share over at most.
        Assert.InRange(f.Bar.FillAmount, share - 0.001f, share + (2 * 0.02f / (0.5f * targets)) + 0.001f);
    }

    [Fact]
    public void An_enter_target_fills_the_bar_by_0_02_a_physics_step()
    {
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnEnter));
        f.CarryTo(150, 0);
        // The filling may already have begun in the last frames of the carry, so only the growth
        // from here on is measured.
        var arrived = f.Bar.FillAmount;
        f.Host.StepSeconds(0.2f);
        // Ten physics steps, give or take one.
        Assert.InRange(f.Bar.FillAmount - arrived, 0.18f, 0.225f);
    }

    [Fact]
    public void Held_the_item_lights_the_indicators_of_its_open_targets_and_let_go_puts_them_out()
    {
        using var f = Make(targets: [new TargetSpec(150, 250, EEffectTriggerEnum.OnStay), new TargetSpec(150, -250, EEffectTriggerEnum.OnStay)]);
        // The item treats a target as open by its collider, so switching the collider off is
        // enough to make this one count as finished.
        f.Targets[1].GetComponent<Collider2D>()!.Enabled = false;
        GameObject Indicator(int i) => f.Targets[i].Transform.Find("Indicator")!.GameObject;
        f.CarryTo(0, 0);
        Assert.True(Indicator(0).ActiveSelf);
        Assert.False(Indicator(1).ActiveSelf, "a finished target is not shown");
        f.Driver.Release();
        Assert.False(Indicator(0).ActiveSelf);
        Assert.Contains(DragLines.EndDrag, f.Log);
    }

    [Fact]
    public void A_target_hears_the_item_arrive_and_leave()
    {
        // The long period keeps the target unfinished, so leaving it is an ordinary exit and not
        // the result of completion.
        using var f = Make(targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnStay, Period: 5f));
        var heard = new List<string>();
        f.Targets[0].event_TargetTriggerEnter.AddListener(() => heard.Add("enter"));
        f.Targets[0].event_TargetTriggerExit.AddListener(() => heard.Add("exit"));
        f.CarryTo(150, 0);
        Assert.Equal(["enter"], heard);
        f.Driver.MoveTo(At(-200, 300));
        f.Host.StepSeconds(0.1f);
        Assert.Equal(["enter", "exit"], heard);
        Assert.False(f.Item.onTargetPlace);
    }

    [Fact]
    public void An_item_that_may_not_be_dragged_stays_put_and_shows_nothing()
    {
        var began = 0;
        // Here isDraggable is false while the component stays enabled, so the drag itself must
        // refuse: no begin event, no grab scale and no lit indicator.
        using var f = Make(
            set: i => (i.isDraggable, i.scaleWhenGrabbed, i.scaleVector) = (false, true, new Vector3(2f, 2f, 1f)),
            targets: new TargetSpec(150, 250, EEffectTriggerEnum.OnStay));
        f.Item.beginDragEvent.AddListener(() => began++);
        f.CarryTo(150, 250);
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
        Assert.Equal(0, began);
        Assert.Equal(Vector3.One, f.Item.Transform.LocalScale);
        Assert.False(f.Targets[0].Transform.Find("Indicator")!.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_smoothly_following_item_goes_only_part_of_the_way_with_each_move()
    {
        using var f = Make(set: i => (i.lepring, i.draggingSpeed) = (true, 5f));
        // Each move closes about 0.067 of the gap. With the finger at the end from the start,
        // twenty moves would cover some 75 percent; as it advances by twentieths itself, the item
        // lags further behind, near 48 percent.
        f.CarryTo(250, 200);
        var from = At(ItemPlace.X, ItemPlace.Y);
        var to = At(250, 200);
        var gone = Vector2.Distance(from, f.ItemAt) / Vector2.Distance(from, to);
        // Twenty moves of 5 × 0.02 ÷ 1.5 of what is left: about half of the way behind a moving finger.
        Assert.InRange(gone, 0.2f, 0.8f);
    }

    [Fact]
    public void Ending_the_drag_from_an_event_lets_the_item_go_though_the_finger_still_moves()
    {
        var ended = 0;
        using var f = Make(set: i => i.endDragEvent.AddListener(() => ended++), targets: new TargetSpec(150, 0, EEffectTriggerEnum.OnStay, Period: 5f));
        // The drag is ended from inside the target's own enter event, while the finger is still
        // down and the carry is still in progress.
        f.Targets[0].event_TargetTriggerEnter.AddListener(f.Item.CallEndDrag);
        f.CarryTo(150, 0);
        Assert.False(f.Item.isDragging);
        Assert.Equal(1, ended);
        var left = f.ItemAt;
        f.Driver.MoveTo(At(-200, 300));
        f.Driver.MoveTo(At(-210, 310));
        Assert.True(Vector2.Distance(left, f.ItemAt) < 0.01f, "the finger no longer carries it");
        f.Driver.Release();
        // The later release finds no drag to end, so neither the event nor the log line is
        // repeated.
        Assert.Equal(1, ended);
        Assert.Equal(1, f.Count(DragLines.EndDrag));
    }

    [Fact]
    public void Passing_from_one_target_onto_another_works_one_at_a_time_and_counts_each_once()
    {
        // Two targets side by side that the item touches both of at once on the way.
        using var f = Make(targets:
        [
            new TargetSpec(100, 0, EEffectTriggerEnum.OnStay, Period: 0.3f),
            new TargetSpec(200, 0, EEffectTriggerEnum.OnStay, Period: 5f),
        ]);
        // Two targets can never make up three, so the item cannot become done and interrupt the
        // passage.
        f.Item.targetsToBeDone = 3;
        // At x 60 the item is 40 pixels from the first target and 140 from the second, so it
        // touches only the first; at x 150 it is 50 from both and touches the two together.
        f.CarryTo(60, 0);
        f.Host.StepSeconds(0.1f);
        // Onto the second while still on the first: only the second is worked.
        f.Driver.MoveTo(At(150, 0));
        var first = f.Targets[0].timer;
        f.Host.StepSeconds(0.3f);
        // Although the item still overlaps the first target, its timer stands still: the target
        // entered last takes over the work.
        Assert.Equal(first, f.Targets[0].timer);
        Assert.True(f.Targets[1].timer > 0.2f);
        // Off the second and back over the first alone: it finishes, and is counted once.
        f.Driver.MoveTo(At(-150, 300));
        f.Host.StepSeconds(0.1f);
        f.Driver.MoveTo(At(60, 0));
        // The first target goes on from its kept time, so half a second is more than enough for
        // its 0.3 s period. Entering it a second time must not add a second count.
        f.Host.StepSeconds(0.5f);
        Assert.True(f.Targets[0].targetDone);
        Assert.Equal(1, f.Count(Done));
        Assert.Equal(1, f.Item.targetsDone);
    }
}
