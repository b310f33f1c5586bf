/*
 * Drives routines as stacks of iterators, the innermost on top. Start runs a body at once up to
 * its first wait, and Resume later picks out the routines whose wait is over for the given phase.
 * Both go through Advance, which steps the top iterator and lets SetWait record what it yielded.
 * Finish ends a routine and immediately advances those waiting on it, so one call can run a whole
 * chain. Finished entries stay in the shared list until Resume sweeps them, which keeps indices
 * valid in the loops that call Finish.
 */
using System.Collections;

namespace Piccolo.Engine;

/// <summary>Runs every component's routines, each resumed in the frame phase its wait asks for.</summary>
public sealed class RoutineRunner
{
    /// <summary>
    /// Absorbs rounding between float waits and the double clock: 0.1f widens to about
    /// 0.1000000015, and a clock at 0.1 still counts as having reached it.
    /// </summary>
    private const double Epsilon = 1e-6;
    private readonly GameHost _host;
    private readonly List<Routine> _all = new(256);

    internal RoutineRunner(GameHost host)
    {
        _host = host;
    }

    /// <summary>
    /// Includes routines that have finished since the last sweep in Resume.
    /// </summary>
    public int Count => _all.Count;

    internal Routine Start(Behaviour owner, IEnumerator body, string? name)
    {
        if (owner.IsDestroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _host.LogWarning($"Routine '{name ?? body.GetType().Name}' couldn't be started because the game object '{(owner.IsDestroyed ? "(destroyed)" : owner.GameObject.Name)}' is inactive!");
            return Routine.Finished;
        }
        var r = new Routine(owner, name);
        r.Stack.Push(body);
        // Listed before its first step, so a body that ends at once is already in the list and is
        // swept by a later Resume.
        _all.Add(r);
        Advance(r);
        return r;
    }

    internal void Stop(Routine r)
    {
        if (r.IsDone)
        {
            return;
        }
        Finish(r);
    }

    internal void StopAll(Behaviour owner)
    {
        // Indexed with a live Count because Finish can advance waiting routines, and those may
        // start new ones that append to the list.
        for (var i = 0; i < _all.Count; i++)
        {
            if (_all[i].Owner == owner && !_all[i].IsDone)
            {
                Finish(_all[i]);
            }
        }
    }

    internal void StopByName(Behaviour owner, string name)
    {
        for (var i = 0; i < _all.Count; i++)
        {
            if (_all[i].Owner == owner && _all[i].Name == name && !_all[i].IsDone)
            {
                Finish(_all[i]);
            }
        }
    }

    /// <summary>Resumes routines whose wait belongs to <paramref name="phase"/> and is over.</summary>
    internal void Resume(Routine.WaitKind phase)
    {
        var frame = _host.Time.FrameCount;
        var now = _host.Time.TimeAsDouble;
        // Routines started while this runs have already run to their first wait; they are left for later phases.
        var count = _all.Count;
        for (var i = 0; i < count; i++)
        {
            var r = _all[i];
            if (r.IsDone)
            {
                continue;
            }
            // A wait yielded in frame 7 is due from frame 8 at the earliest, even for zero
            // seconds. Likewise a fixed-step wait yielded at step count 12 needs a count of 13.
            // Waits on another routine are normally ended by Finish; the test here also catches
            // one whose target is already done.
            var due = phase switch
            {
                Routine.WaitKind.Frame => r.Kind switch
                {
                    Routine.WaitKind.Frame => frame > r.YieldFrame,
                    Routine.WaitKind.Seconds => frame > r.YieldFrame && now >= r.ResumeAt - Epsilon,
                    Routine.WaitKind.Custom => frame > r.YieldFrame && !SafeKeepWaiting(r),
                    Routine.WaitKind.Routine => r.WaitingOn is null || r.WaitingOn.IsDone,
                    _ => false,
                },
                Routine.WaitKind.EndOfFrame => r.Kind == Routine.WaitKind.EndOfFrame && frame >= r.YieldFrame,
                Routine.WaitKind.FixedStep => r.Kind == Routine.WaitKind.FixedStep && _host.Time.FixedStepCount > r.YieldFixedStep,
                _ => false,
            };
            if (due)
            {
                Advance(r);
            }
        }
        _all.RemoveAll(static r => r.IsDone);
    }

    /// <summary>
    /// A condition that throws is reported and counts as over, so the routine goes on instead of
    /// throwing again every frame.
    /// </summary>
    private bool SafeKeepWaiting(Routine r)
    {
        try
        {
            return r.Custom?.KeepWaiting ?? false;
        }
        catch (Exception ex)
        {
            _host.ReportException(r.Owner, "routine wait", ex);
            return false;
        }
    }

    private void Advance(Routine r)
    {
        while (!r.IsDone)
        {
            // Checked before every step, since the previous step may itself have destroyed or
            // deactivated the owner.
            if (r.Owner is { } o && (o.IsDestroyed || !o.GameObject.ActiveInHierarchy))
            {
                Finish(r);
                return;
            }
            var top = r.Stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception ex)
            {
                // An exception in a nested iterator ends the whole routine; the outer iterators
                // don't get to see it.
                _host.ReportException(r.Owner, r.Name ?? "routine", ex);
                Finish(r);
                return;
            }
            // The body may have stopped its own routine during MoveNext. Its stack is then empty,
            // and the Pop below would throw.
            if (r.IsDone)
            {
                return;
            }
            if (!moved)
            {
                r.Stack.Pop();
                if (r.Stack.Count == 0)
                {
                    Finish(r);
                    return;
                }
                // The nested iterator has ended, so the one that yielded it continues in the same
                // frame.
                continue;
            }
            if (SetWait(r, top.Current))
            {
                return;
            }
        }
    }

    /// <summary>Records what the routine waits for. False when it should go straight on (a nested iterator).</summary>
    private bool SetWait(Routine r, object? yielded)
    {
        r.YieldFrame = _host.Time.FrameCount;
        switch (yielded)
        {
            case null:
                r.Kind = Routine.WaitKind.Frame;
                return true;
            case WaitForSeconds s:
                r.Kind = Routine.WaitKind.Seconds;
                r.ResumeAt = _host.Time.TimeAsDouble + s.Seconds;
                return true;
            case WaitForEndOfFrame:
                // Yielded before this frame's end: resume at its end; yielded at or after it: the next one.
                r.Kind = Routine.WaitKind.EndOfFrame;
                r.YieldFrame = _host.Phase is > FramePhase.Idle and < FramePhase.EndOfFrame
                    ? _host.Time.FrameCount
                    : _host.Time.FrameCount + 1;
                return true;
            case WaitForFixedStep:
                r.Kind = Routine.WaitKind.FixedStep;
                r.YieldFixedStep = _host.Time.FixedStepCount;
                return true;
            case Routine other:
                r.Kind = Routine.WaitKind.Routine;
                r.WaitingOn = other;
                // Nothing would wake a routine waiting on one that has already ended, so it goes
                // straight on.
                if (other.IsDone)
                {
                    return false;
                }
                return true;
            case CustomWait w:
                r.Kind = Routine.WaitKind.Custom;
                r.Custom = w;
                return true;
            case IEnumerator nested:
                r.Stack.Push(nested);
                return false;
            // An unrecognised value waits one frame, just as null does.
            default:
                r.Kind = Routine.WaitKind.Frame;
                return true;
        }
    }

    private void Finish(Routine r)
    {
        // Set before waiters are advanced, so code they run sees this routine as done and a
        // repeated Stop returns early.
        r.IsDone = true;
        r.Kind = Routine.WaitKind.None;
        r.Stack.Clear();
        // Routines waiting on this one go on in the same frame.
        for (var i = 0; i < _all.Count; i++)
        {
            var w = _all[i];
            if (!w.IsDone && w.Kind == Routine.WaitKind.Routine && w.WaitingOn == r)
            {
                // Cleared first so that a nested Finish can't match this waiter again.
                w.WaitingOn = null;
                Advance(w);
            }
        }
    }
}
