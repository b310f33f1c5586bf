/*
 * Checks when routines and delayed calls resume, and what ends them early. Runner's routines write
 * the current frame number to its log at each stage, and the tests compare those numbers with the
 * frame in which the routine was started. Make steps the host once so that the object is live
 * before a test starts anything. The expected numbers rest on 60 frames to a second.
 */
using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class RoutineTests
{
    private sealed class Runner : Behaviour
    {
        public List<string> Log { get; } = [];

        public IEnumerator Seconds(float s)
        {
            Log.Add($"start {Time.FrameCount}");
            yield return Wait.Seconds(s);
            Log.Add($"resumed {Time.FrameCount}");
        }

        public IEnumerator Frames()
        {
            Log.Add($"f0 {Time.FrameCount}");
            yield return null;
            Log.Add($"f1 {Time.FrameCount}");
            yield return Wait.EndOfFrame;
            Log.Add($"eof {Time.FrameCount}");
            yield return Wait.FixedStep;
            Log.Add($"fixed {Time.FrameCount}");
        }

        /// <summary>
        /// Waits on a routine that it starts itself, so its own line can appear only after Seconds
        /// has run to its end.
        /// </summary>
        public IEnumerator Outer()
        {
            yield return StartRoutine(Seconds(0.5f));
            Log.Add($"outer {Time.FrameCount}");
        }

        public void Ping() => Log.Add($"ping {Time.FrameCount}");
    }

    private static (GameHost Host, Runner Runner) Make()
    {
        Runner? r = null;
        var host = TestHost.Create(_ => r = new GameObject("R").AddComponent<Runner>());
        host.Step();
        return (host, r!);
    }

    [Theory]
    [InlineData(1f, 60)]
    [InlineData(0.5f, 30)]
    [InlineData(3f, 180)]
    public void A_seconds_wait_resumes_on_the_exact_frame(float seconds, int frames)
    {
        var (host, r) = Make();
        using var _ = host;
        var startFrame = Time.FrameCount;
        r.StartRoutine(r.Seconds(seconds));
        // StartRoutine runs the body up to its first yield before it returns, so the start line is
        // there without a step.
        Assert.Equal($"start {startFrame}", r.Log[0]);
        // The extra half second lets a late resume show up as a wrong frame number instead of a
        // missing entry.
        host.StepSeconds(seconds + 0.5f);
        Assert.Equal($"resumed {startFrame + frames}", r.Log[1]);
    }

    [Fact]
    public void Frame_end_of_frame_and_fixed_waits_resume_in_their_phases()
    {
        var (host, r) = Make();
        using var _ = host;
        var f = Time.FrameCount;
        r.StartRoutine(r.Frames());
        for (var i = 0; i < 3; i++)
        {
            host.Step();
        }
        // After the null wait the routine resumes in frame f + 1, and the end-of-frame wait ends
        // within that same frame. That frame's fixed phase is already over by then, so the last
        // wait runs into f + 2.
        Assert.Equal([$"f0 {f}", $"f1 {f + 1}", $"eof {f + 1}", $"fixed {f + 2}"], r.Log);
    }

    [Fact]
    public void Waiting_on_another_routine_and_stopping()
    {
        var (host, r) = Make();
        using var _ = host;
        var f = Time.FrameCount;
        r.StartRoutine(r.Outer());
        host.StepSeconds(1);
        // Half a second is 30 frames, and the outer routine goes on in the frame in which the
        // inner one ends, with no frame lost between them.
        Assert.Contains($"outer {f + 30}", r.Log);

        r.Log.Clear();
        var running = r.StartRoutine(r.Seconds(1));
        r.StopRoutine(running);
        host.StepSeconds(2);
        // The one entry is the start line, written before the stop; the resume never came.
        Assert.Single(r.Log);
        Assert.True(running.IsDone);
    }

    [Fact]
    public void Deactivation_and_stop_all_end_routines_and_inactive_objects_start_none()
    {
        var (host, r) = Make();
        using var _ = host;
        r.StartRoutine(r.Seconds(1));
        r.GameObject.SetActive(false);
        // Switching the object on again must not revive the routine, so the test steps well past
        // the second it was waiting for.
        r.GameObject.SetActive(true);
        host.StepSeconds(2);
        Assert.DoesNotContain(r.Log, l => l.StartsWith("resumed"));

        r.StartRoutine(r.Seconds(1));
        r.StopAllRoutines();
        host.StepSeconds(2);
        Assert.DoesNotContain(r.Log, l => l.StartsWith("resumed"));

        r.Log.Clear();
        r.GameObject.SetActive(false);
        // Starting on an inactive object gives back a handle that is already done, not null, and
        // the body doesn't run even to its first yield. The refusal is logged.
        var none = r.StartRoutine(r.Seconds(1));
        Assert.True(none.IsDone);
        Assert.Empty(r.Log);
        Assert.Contains(host.Memory.Lines, l => l.Contains("inactive"));
    }

    [Fact]
    public void Delayed_calls_fire_once_on_time_and_can_be_cancelled()
    {
        var (host, r) = Make();
        using var _ = host;
        var f = Time.FrameCount;
        r.Invoke("Ping", 0.5f);
        Assert.True(r.IsInvoking("Ping"));
        host.StepSeconds(1);
        Assert.Equal([$"ping {f + 30}"], r.Log);
        Assert.False(r.IsInvoking("Ping"));

        r.Invoke("Ping", 0.5f);
        r.CancelInvoke("Ping");
        host.StepSeconds(1);
        // The log was not cleared, so the single entry is the earlier ping and the cancelled call
        // added nothing.
        Assert.Single(r.Log);
    }

    [Fact]
    public void Deactivating_a_parent_stops_the_routines_of_its_children()
    {
        var (host, r) = Make();
        using var _ = host;
        var parent = new GameObject("Shelf");
        r.Transform.SetParent(parent.Transform, false);
        r.StartRoutine(r.Seconds(0.5f));
        parent.SetActive(false);
        parent.SetActive(true);
        host.StepSeconds(1);
        Assert.DoesNotContain(r.Log, l => l.StartsWith("resumed"));
        // The count shows that the child's routine was removed from the host, not merely paused
        // while its parent was off.
        Assert.Equal(0, host.Routines.Count);
    }
}
