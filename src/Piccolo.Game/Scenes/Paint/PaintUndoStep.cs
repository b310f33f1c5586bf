using System.Numerics;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>The brush a stroke was painted with, so the stroke can be painted again on redo.</summary>
public sealed record PaintBrush(
    DrawMode DrawMode,
    int BrushSize,
    byte[] PatternBytes,
    int PatternWidth,
    bool CanDrawOnBlack,
    bool ConnectBrushStokes);

/// <summary>
/// One finished stroke: its brush, every pointer position painted in it (in texture pixels), and
/// where it broke: the positions at which the finger came back onto the canvas, where nothing was
/// stamped and no line joins the position before.
/// </summary>
public sealed class PaintUndoStep(PaintBrush brush)
{
    public PaintBrush brush = brush;
    public List<Vector2> drawCoordinates = [];
    public List<int> breaks = [];
}
