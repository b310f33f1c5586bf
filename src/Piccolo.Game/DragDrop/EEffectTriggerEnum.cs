namespace Piccolo.Game.DragDrop;

/// <summary>How a target is worked by the item dragged onto it.</summary>
public enum EEffectTriggerEnum
{
    /// <summary>Once, when the dragged item arrives on it.</summary>
    OnEnter = 0,

    /// <summary>Every physics step while the item stays on it.</summary>
    OnStay = 1,

    /// <summary>Every physics step in which the pointer moved while the item is on it.</summary>
    OnRub = 2,

    /// <summary>Not handled: arriving only logs so.</summary>
    Never = 3,
}
