using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>
/// What a child should touch next: the object that pulses, the words of its "Hint:" line, and
/// whether a small hand circles round it (a mill is turned, not tapped). Handed: a pointing hand
/// of the scene shows the way here on this visit, so the nudge only stands in when it does not.
/// </summary>
public readonly record struct NudgeTarget(GameObject Target, string What, bool Circling = false, bool Handed = false)
{
    /// <summary>A target for a live, shown object; none for a missing or hidden one.</summary>
    public static NudgeTarget? Of(GameObject? target, string what, bool circling = false, bool handed = false) =>
        target.IsAlive() && target!.ActiveInHierarchy ? new NudgeTarget(target, what, circling, handed) : null;
}
