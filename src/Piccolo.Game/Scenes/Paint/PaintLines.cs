/*
 * Keeps the step's messages as compile-time constants, so the spelling, capitals included, is part
 * of each value and a text compared with them must match exactly.
 */
namespace Piccolo.Game.Scenes.Paint;

/// <summary>The painting step's log lines, word for word.</summary>
public static class PaintLines
{
    public const string Pressed = "PREESSED";
    public const string Painting = "PAINTING";
    public const string SaucePut = "Stavljen sos";
    public const string NoUndoManager = "Error: no undo manager, the stroke is not recorded";
    public const string NoUndoStep = "Error: no undo step or no step stack, the stroke is not recorded";
    public const string UndoFull = "Undo stack is full";
}
