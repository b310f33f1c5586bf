namespace Piccolo.Game.Flow;

/// <summary>
/// Names the layouts give to children that the scenes' code looks up by name: the same in every
/// step, so a label, a lock badge or a masked pizza is found the same way wherever it is.
/// </summary>
public static class NodeNames
{
    /// <summary>A label's text, its only child.</summary>
    public const string LabelText = "Text";

    /// <summary>The lock badge on an item that a video unlocks; a tick takes its place once chosen.</summary>
    public const string Lock = "Lock";

    /// <summary>A pizza holder's shaped mask, and the pizza picture inside it.</summary>
    public const string Mask = "Mask";

    public const string Pizza = "Pizza";
}
