using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>
/// What a target needs before it is done. It sits on the target's object beside its overlap
/// area; the item dragged onto it calls <see cref="TargetCondition"/> for each unit of work.
/// </summary>
public abstract class TargetConditionBase : Behaviour
{
    // Set by the layout.
    public bool countTarget = true;
    public EEffectTriggerEnum effectTriggerEnum;
    public GameEvent event_TargetDone = new();
    public GameEvent event_TargetTriggerEnter = new();
    public GameEvent event_TargetTriggerExit = new();

    /// <summary>One unit of work by the item whose transform is passed.</summary>
    public abstract void TargetCondition(Transform item);

    public abstract void TargetReset();

    public abstract void TargetEffects_Start();

    public abstract void TargetEffects_Stop();
}
