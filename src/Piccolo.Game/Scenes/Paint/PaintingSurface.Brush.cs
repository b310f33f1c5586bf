/*
 * Sets the surface's brush state in one call, choosing pattern or plain colour by whether a
 * pattern is given; the sauce set-up calls it, and undo replay temporarily swaps some of the same
 * fields.
 */
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Paint;

public partial class PaintingSurface
{
    /// <summary>
    /// Selects a round (0) or rectangular brush. With a pattern picture the brush stamps the
    /// picture's pixels; without one it paints <paramref name="brushColor"/>.
    /// </summary>
    public void SetVectorBrush(VectorBrush type, int sizeX, int sizeY, Color brushColor, Texture2D? pattern, bool isAditiveBrush, bool brushCanDrawOnBlack, bool usesLockMasks, bool useBrushAlpha)
    {
        vectorBrushType = type;
        if (pattern is not null)
        {
            customPattern = pattern;
            drawMode = DrawMode.Pattern;
            brushMode = DrawMode.Pattern;
            // ToArray takes a copy, so later edits to the texture do not reach the brush;
            // brushColor is ignored here and paintColor keeps its old value.
            patternBrushBytes = pattern.Pixels.ToArray();
            customPatternWidth = pattern.Width;
            customPatternHeight = pattern.Height;
        }
        else
        {
            paintColor = [ToByte(brushColor.R), ToByte(brushColor.G), ToByte(brushColor.B), ToByte(brushColor.A)];
            drawMode = DrawMode.Default;
            brushMode = DrawMode.Default;
        }
        useAdditiveColors = isAditiveBrush;
        canDrawOnBlack = brushCanDrawOnBlack;
        useCustomBrushAlpha = useBrushAlpha;
        useLockArea = usesLockMasks;
        brushSize = sizeX;
        customBrushWidth = sizeY;
        customBrushHeight = sizeX;
        isLinePaint = false;
    }

    /// <summary>
    /// Clamping first keeps the cast within 0 to 255; ties go to the even number, so 0.5 gives
    /// 127.5 and then 128.
    /// </summary>
    private static byte ToByte(float v) => (byte)Math.Round(Math.Clamp(v, 0f, 1f) * 255f, MidpointRounding.ToEven);
}
