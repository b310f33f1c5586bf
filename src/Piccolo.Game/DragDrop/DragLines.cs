/*
 * Keeps the drag code's log texts together, as constants where the wording is fixed and as small
 * methods where an object's name is joined in.
 */
namespace Piccolo.Game.DragDrop;

/// <summary>The drag-and-drop kit's log lines, word for word (some end in a space).</summary>
public static class DragLines
{
    public const string OnDrag = "On drag";
    public const string EndDrag = "OnEndDrag called";
    public const string BackToStart = "uso u BackToStartPosition: ";
    public const string TargetDone = "Target done";
    public const string EffectNotHandled = "EffectTriggerEnum type not handeled";
    public const string NoTargetCondition = "You are missing a TargetCondition component";
    public const string NoIndicator = "This target has no child named 'Indicator'... ";
    public const string NoTopLimit = "There is no 'TopLimit' game object on the scene!";

    /// <summary>
    /// The name comes last: "lemon" gives "Item is done: lemon".
    /// </summary>
    public static string ItemDone(string name) => "Item is done: " + name;

    public static string CurrentTarget(string name) => "current target " + name;

    /// <summary>
    /// No space is put between the two: "lemon" gives "lemonCSoftDissapear".
    /// </summary>
    public static string SoftDisappear(string name) => name + "CSoftDissapear";
}
