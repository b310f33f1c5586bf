namespace Piccolo.Game.Scenes.Dough;

/// <summary>The dough step's log lines, word for word.</summary>
public static class DoughLines
{
    public const string DoughChosen = "CHOOSEDOUGH";
    public const string DoughMade = "Napravljeno testo";
    public const string Drag = "DRAG";
    public const string Stretch = "STRETCH";
}
