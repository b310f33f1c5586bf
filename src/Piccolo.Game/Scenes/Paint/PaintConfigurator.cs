using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// Sits on "Canvas": holds the painting surface, the texture to paint on and the sauce pattern,
/// and sets the sauce brush up when the bowl is first taken.
/// </summary>
public class PaintConfigurator : Behaviour
{
    // Set by the layout.
    public PaintingSurface? paintEngine;
    public Sprite? saucePattern;

    // Set by the scene controller.
    public Texture2D? drawingSurface;

    /// <summary>A round brush of radius 16 that lays the sauce pattern, never on pure black.</summary>
    public void SetSauceBrush()
    {
        if (paintEngine is not { } surface)
        {
            return;
        }
        if (drawingSurface is not null)
        {
            surface.SetDrawingTexture(drawingSurface);
        }
        surface.useLockArea = false;
        surface.useMaskLayerOnly = false;
        surface.useThreshold = false;
        surface.drawEnabled = true;
        var pattern = saucePattern is null ? null : ReadableCopy.Of(saucePattern, "sauce pattern");
        surface.SetVectorBrush(VectorBrush.Round, 16, 16, new Color(0.5f, 0.5f, 0.5f, 1f), pattern, false, false, false, false);
        surface.customBrushWidth = 32;
        surface.customBrushHeight = 32;
        surface.drawEnabled = true;
    }
}
