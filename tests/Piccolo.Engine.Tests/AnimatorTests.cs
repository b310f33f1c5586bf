/*
 * Runs small animator controllers in a headless host and checks what a frame-exact clock makes of
 * them. Each test builds its objects in the scene callback, steps the host, and then reads the
 * animated transform, the current state or a list that event methods have filled. The expected
 * numbers rest on 60 frames a second, so half a second is 30 steps. Time.FrameCount is shared by
 * the running game, which is why tests read it first and compare against that value.
 */
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class AnimatorTests
{
    /// <summary>
    /// Clip events find these methods by name, so the spelling and lower-case initials must match
    /// the strings given to Event. The frame number in fillBowl's entry lets a test check when the
    /// event came as well as that it came.
    /// </summary>
    private sealed class EventTarget : Behaviour
    {
        public List<string> Got { get; } = [];

        public void fillBowl() => Got.Add($"fillBowl {Time.FrameCount}");

        public void goBack() => Got.Add("goBack");

        public void Say(string what) => Got.Add(what);
    }

    [Fact]
    public void Clips_move_objects_and_events_call_methods_on_the_same_object()
    {
        EventTarget? target = null;
        Animator? anim = null;
        using var host = TestHost.Create(_ =>
        {
            var go = new GameObject("Flour");
            target = go.AddComponent<EventTarget>();
            anim = go.AddComponent<Animator>();
            // The peak of the swing and the first event share the time 0.5, so a single stop
            // halfway can check both the pose and the call.
            var pour = new AnimationClip("action", 1f)
                .Track("", AnimProperty.Rotation, new Keyframe(0, 0, Ease.Linear), new Keyframe(0.5f, 90, Ease.Linear), new Keyframe(1, 0, Ease.Linear))
                .Event(0.5f, "fillBowl")
                .Event(0.75f, "Say", "hello")
                .Event(1f, "goBack");
            anim.Controller = new AnimatorController().State("idle", null).State("action", pour);
        });
        host.Step();
        anim!.Play("action");
        // Read after Play and before stepping, so the clip's halfway point falls on frame f + 30.
        var f = Time.FrameCount;
        host.StepSeconds(0.5f);
        Assert.InRange(anim.Transform.LocalRotation, 89f, 91f);
        Assert.Equal([$"fillBowl {f + 30}"], target!.Got);
        // This runs half a second past the end of the clip, which shows that the later events fire
        // once each and that a clip without loop stays finished.
        host.StepSeconds(1f);
        Assert.Equal([$"fillBowl {f + 30}", "hello", "goBack"], target.Got);
        Assert.True(anim.IsFinished);
    }

    [Fact]
    public void Booleans_drive_transitions_and_a_disabled_animator_stands_still()
    {
        Animator? anim = null;
        using var host = TestHost.Create(_ =>
        {
            var go = new GameObject("Panel");
            anim = go.AddComponent<Animator>();
            var open = new AnimationClip("Open", 0.5f).Track("", AnimProperty.Scale, new Keyframe(0, 0), new Keyframe(0.5f, 1));
            var close = new AnimationClip("Close", 0.5f).Track("", AnimProperty.Scale, new Keyframe(0, 1), new Keyframe(0.5f, 0));
            // The first transition names no source state, so its condition has to rule out Open
            // itself. Without that check it would hold again while Open is playing, for as long as
            // the flag is set.
            anim.Controller = new AnimatorController()
                .Bool("IsOpen")
                .State("Closed", null)
                .State("Open", open)
                .State("Close", close)
                .Transition(null, "Open", a => a.GetBool("IsOpen") && !a.IsInState("Open"))
                .Transition("Open", "Close", a => !a.GetBool("IsOpen"));
        });
        host.Step();
        anim!.SetBool("IsOpen", true);
        host.StepSeconds(1);
        Assert.Equal("Open", anim.CurrentState);
        Assert.Equal(1f, anim.Transform.LocalScale.X, 3);
        // The flag changes while the animator is being switched off. The state must stay Open for
        // that second, and the pending change must take effect once the animator is enabled again.
        anim.SetBool("IsOpen", false);
        anim.Enabled = false;
        host.StepSeconds(1);
        Assert.Equal("Open", anim.CurrentState);
        anim.Enabled = true;
        host.StepSeconds(1);
        Assert.Equal("Close", anim.CurrentState);
        Assert.Equal(0f, anim.Transform.LocalScale.X, 3);
    }

    /// <summary>Plays its own state again from the clip's last event, a few times.</summary>
    private sealed class Replayer : Behaviour
    {
        public List<string> Got { get; } = [];

        public int Replays { get; set; } = 2;

        public void Begin() => Got.Add("begin");

        /// <summary>
        /// The test is made before the decrement, so Replays = 2 allows two restarts and three runs
        /// in all: it reads 2, then 1, then 0, and the last run is left to finish.
        /// </summary>
        public void End()
        {
            Got.Add("end");
            if (Replays-- > 0)
            {
                GameObject.GetComponent<Animator>()!.Play("wave");
            }
        }

        public void AfterEnd() => Got.Add("after end");
    }

    [Fact]
    public void An_event_that_replays_its_own_state_starts_the_clip_over_with_all_its_events()
    {
        Replayer? r = null;
        Animator? anim = null;
        using var host = TestHost.Create(_ =>
        {
            var go = new GameObject("Hand");
            r = go.AddComponent<Replayer>();
            anim = go.AddComponent<Animator>();
            // End and AfterEnd share the time 0.5, and End was added first. Its call to Play
            // happens while AfterEnd is still waiting in the same pass.
            var wave = new AnimationClip("wave", 0.5f).Event(0f, "Begin").Event(0.5f, "End").Event(0.5f, "AfterEnd");
            anim.Controller = new AnimatorController().State("wave", wave);
        });
        host.StepSeconds(3);
        // A restart drops the events left over from the old pass, so "after end" appears just
        // once, in the run that is not replayed. "begin" returns each time, so the event at time 0
        // is armed again.
        Assert.Equal(["begin", "end", "begin", "end", "begin", "end", "after end"], r!.Got);
        Assert.True(anim!.IsFinished);
    }

    [Fact]
    public void A_one_second_clip_ends_on_the_sixtieth_frame_and_a_loop_starts_over_on_it()
    {
        Animator? once = null, loop = null;
        EventTarget? target = null;
        using var host = TestHost.Create(_ =>
        {
            var a = new GameObject("Once");
            once = a.AddComponent<Animator>();
            // The transition waits for the end of the clip, and the clip has no tracks, so its
            // length alone sets the timing.
            once.Controller = new AnimatorController().State("go", new AnimationClip("go", 1f)).State("done", null)
                .Transition("go", "done", atEnd: true);
            var b = new GameObject("Loop");
            target = b.AddComponent<EventTarget>();
            loop = b.AddComponent<Animator>();
            loop.Controller = new AnimatorController().State("spin", new AnimationClip("spin", 1f, loop: true).Event(0f, "fillBowl"));
        });
        var f = Time.FrameCount;
        host.StepSeconds(1f);
        Assert.True(once!.IsFinished);
        Assert.Equal(f + 60, Time.FrameCount);
        // The clip is finished on frame 60, but the state still needs one more step to move on to
        // "done".
        host.Step();
        Assert.Equal("done", once.CurrentState);
        host.StepSeconds(1f);
        // The event at time 0 fires on the first frame, and then on the frame where the loop
        // wraps: f + 60 and f + 120, not one frame later. The steps above add up to 121 frames,
        // just enough to reach the third.
        Assert.Equal([$"fillBowl {f + 1}", $"fillBowl {f + 60}", $"fillBowl {f + 120}"], target!.Got);
    }
}
