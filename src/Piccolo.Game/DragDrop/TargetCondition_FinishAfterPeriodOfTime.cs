/*
 * Measures work in fixed time steps. A TargetCondition call adds one step to timer until
 * periodOfTime is reached, and the call after that finishes the target. Finishing switches the
 * Collider2D off and raises event_TargetDone; further calls then do nothing until TargetReset.
 */
using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>A target done after <see cref="periodOfTime"/> seconds of work (at once for an "on enter" target).</summary>
public class TargetCondition_FinishAfterPeriodOfTime : TargetConditionBase
{
    // Set by the layout.
    public float periodOfTime;
    public GameEvent event_targetCondition = new();

    // State of the run.
    public float timer;
    public bool targetDone;

    protected override void Start()
    {
        if (effectTriggerEnum == EEffectTriggerEnum.OnEnter)
        {
            // With a limit of 0 the timer test fails at once, so the first call finishes the
            // target without raising event_targetCondition.
            periodOfTime = 0f;
        }
    }

    public override void TargetCondition(Transform item)
    {
        if (targetDone)
        {
            return;
        }
        if (timer < periodOfTime)
        {
            timer += Time.FixedDeltaTime;
            event_targetCondition.Invoke();
            return;
        }
        // Set before the event, so a listener that calls back in here returns early.
        targetDone = true;
        SetArea(false);
        event_TargetDone.Invoke();
    }

    public override void TargetEffects_Start() => event_TargetTriggerEnter.Invoke();

    public override void TargetEffects_Stop() => event_TargetTriggerExit.Invoke();

    public override void TargetReset()
    {
        timer = 0f;
        targetDone = false;
        SetArea(true);
    }

    private void SetArea(bool on)
    {
        if (GetComponent<Collider2D>() is { } area)
        {
            area.Enabled = on;
        }
    }
}
