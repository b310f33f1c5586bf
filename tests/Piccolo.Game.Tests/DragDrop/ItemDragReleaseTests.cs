/*
 * Checks what follows the end of a drag: the end and done events, the delay before the return, and
 * the glide back to the start. Tests carry the item with CarryTo, which leaves the finger down,
 * then release it, finish it on a target or lock it, and step the host to let the delays run. The
 * timings are measured in stepped time, so they do not depend on the speed of the machine. Return
 * tests set backToStartPosition, and the fixture's Initialize hook supplies the place to return
 * to.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.DragDrop;
using static Piccolo.Game.Tests.DragDrop.DragFixture;

namespace Piccolo.Game.Tests.DragDrop;

/// <summary>Letting go, becoming done, and gliding home or onto the target.</summary>
public sealed class ItemDragReleaseTests
{
    private const float Frame = 1f / 60f;

    /// <summary>Frames stepped until the item leaves the place where it is now, in seconds (up to one).</summary>
    private static float SecondsUntilItMoves(DragFixture f)
    {
        // Movement is measured from the place at the time of the call, so call this right after
        // the release or finish. If nothing moves in 60 frames the result is 1, which lies outside
        // the ranges the caller accepts.
        var at = f.ItemAt;
        for (var frames = 1; frames <= 60; frames++)
        {
            f.Host.Step(Frame);
            if (Vector2.Distance(at, f.ItemAt) > 0.001f)
            {
                return frames * Frame;
            }
        }
        return 1f;
    }

    [Theory]
    // Let go: home 0.1 s later; done: home 0.06 s later; the glide itself waits two physics steps.
    [InlineData(false, 0.1f)]
    [InlineData(true, 0.06f)]
    public void It_sets_off_home_a_set_moment_after_being_let_go_or_done(bool done, float delay)
    {
        using var f = Make(set: i => i.backToStartPosition = true, targets: new TargetSpec(150, 250, EEffectTriggerEnum.OnStay, Period: 0.2f));
        if (done)
        {
            f.CarryTo(150, 250);
            // Stepping one frame at a time stops on the frame in which the item finishes, so the
            // delay is measured from there and not from some later moment.
            Assert.True(f.Host.StepUntil(() => f.Item.itemFinished, 1f, Frame));
        }
        else
        {
            // This point is 400 pixels below the target, so the item is let go without having
            // touched it.
            f.CarryTo(150, -150);
            f.Driver.Release();
        }
        // The accepted windows are 0.12 to 0.175 s after a release and 0.08 to 0.135 s after
        // finishing: the delay, about 0.04 s for two physics steps, and some slack for whole
        // frames.
        Assert.InRange(SecondsUntilItMoves(f), delay + 0.02f, delay + 0.075f);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Its_end_of_drag_event_comes_once_whether_it_is_let_go_or_done_in_the_hand(bool done)
    {
        var ended = 0;
        using var f = Make(set: i => i.endDragEvent.AddListener(() => ended++), targets: new TargetSpec(150, 250, EEffectTriggerEnum.OnEnter));
        f.CarryTo(done ? 150 : -100, done ? 250 : 100);
        Assert.Equal(done, f.Item.itemFinished);
        // In the done case the drag has already ended in the hand, so this release must not raise
        // the event again; the half second also catches a late duplicate.
        f.Driver.Release();
        f.Host.StepSeconds(0.5f);
        Assert.Equal(1, ended);
    }

    [Theory]
    [InlineData(0.3f)]
    [InlineData(0.8f)]
    public void Its_done_event_waits_the_set_time(float wait)
    {
        var done = 0;
        using var f = Make(set: i => i.waitBeforeItemDone = wait, targets: new TargetSpec(150, 250, EEffectTriggerEnum.OnEnter));
        f.Item.itemDone.AddListener(() => done++);
        f.CarryTo(150, 250);
        Assert.True(f.Item.itemDoneCalled);
        // The event is checked 0.05 s before and 0.05 s after the set wait. Meanwhile
        // itemDoneCalled marks the wait as pending, and it is cleared once the event has been
        // raised.
        f.Host.StepSeconds(wait - 0.05f);
        Assert.Equal(0, done);
        f.Host.StepSeconds(0.1f);
        Assert.Equal(1, done);
        Assert.False(f.Item.itemDoneCalled);
    }

    [Fact]
    public void Back_home_it_has_its_own_scale_size_and_rotation_again()
    {
        using var f = Make(set: i =>
        {
            i.backToStartPosition = true;
            (i.scaleWhenGrabbed, i.scaleVector) = (true, new Vector3(1.5f, 1.5f, 1f));
            (i.resizeWhenGrabbed, i.resizeVector) = (true, new Vector2(140, 60));
            (i.rotateWenGrabbed, i.rotationVector) = (true, new Vector3(0, 0, 30));
        });
        var t = f.Item.Transform;
        f.CarryTo(100, 100);
        Assert.Equal((new Vector3(1.5f, 1.5f, 1f), new Vector2(140, 60), 30f), (t.LocalScale, t.Size, t.LocalRotation));
        f.Driver.Release();
        f.Host.StepSeconds(1.5f);
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
        // These are the values the fixture gave the item, compared exactly, so the return must
        // restore them and not merely come close.
        Assert.Equal((Vector3.One, new Vector2(100, 100), 0f), (t.LocalScale, t.Size, t.LocalRotation));
    }

    [Theory]
    // Within the tenth of a second before it sets off, and while it glides home.
    [InlineData(0.05f)]
    [InlineData(0.25f)]
    public void Taken_again_soon_after_being_let_go_it_stays_in_the_hand(float after)
    {
        using var f = Make(set: i => i.backToStartPosition = true);
        f.CarryTo(200, 300);
        f.Driver.Release();
        f.Host.StepSeconds(after);
        // The grab starts from ItemAt because in the second case the item is already on its way.
        // Holding it for a further second gives any return still pending the time to pull it from
        // the hand.
        f.Driver.Drag(f.ItemAt, At(100, 100), 10, release: false);
        f.Host.StepSeconds(1f);
        Assert.True(Vector2.Distance(At(100, 100), f.ItemAt) < 0.01f, $"at {f.ItemAt}, the finger at {At(100, 100)}");
        // Let go this time, it does go home.
        f.Driver.Release();
        f.Host.StepSeconds(1.5f);
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
    }

    [Fact]
    public void Switched_off_in_the_hand_it_lets_go_at_once_and_goes_home()
    {
        var ended = 0;
        using var f = Make(set: i => i.backToStartPosition = true, targets: new TargetSpec(150, 250, EEffectTriggerEnum.OnStay, Period: 5f));
        f.Item.endDragEvent.AddListener(() => ended++);
        f.CarryTo(0, 0);
        var indicator = f.Targets[0].Transform.Find("Indicator")!.GameObject;
        Assert.True(indicator.ActiveSelf);
        f.Item.GetComponent<BasicEffects_Other>()!.Effect_NotDragableForPeriodOfTime(0.5f);
        Assert.False(f.Item.isDragging);
        Assert.False(indicator.ActiveSelf);
        Assert.Equal(1, ended);
        // One second covers both the 0.5 s lock and the way home, so the item is enabled again
        // while the finger is still down.
        f.Host.StepSeconds(1f);
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
        // Free again with the finger still down, it is not picked up by that finger.
        f.Driver.MoveTo(At(50, 50));
        f.Driver.Release();
        Assert.True(Vector2.Distance(At(ItemPlace.X, ItemPlace.Y), f.ItemAt) < 0.01f);
        Assert.Equal(1, ended);
    }
}
