using System.Numerics;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Where the 3:4 game view sits in a window of any shape: as large as fits, centred, on whole
/// pixels. What is left beside it is the backdrop.
/// </summary>
public readonly record struct ViewLayout(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    /// <summary>Width over height of the game view.</summary>
    public const float Aspect = 3f / 4f;

    public static ViewLayout Fit(int windowWidth, int windowHeight)
    {
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width;
        int height;
        if (windowWidth >= windowHeight * Aspect)
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(height * Aspect));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)MathF.Round(width / Aspect));
        }
        width = Math.Min(width, windowWidth);
        height = Math.Min(height, windowHeight);
        return new ViewLayout(windowWidth, windowHeight, (windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>A window point (pixels, y down) as 0..1 of the view from its top-left corner.</summary>
    public Vector2 ToView(Vector2 windowPoint) =>
        new((windowPoint.X - X) / Width, (windowPoint.Y - Y) / Height);

    /// <summary>True when the view leaves room beside or above it for the backdrop.</summary>
    public bool HasBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>
    /// The window size for a screen: the given share of its height, never wider than that share
    /// of its width, on a multiple of 3 × 4 so the view fills it exactly.
    /// </summary>
    public static (int Width, int Height) WindowFor(int screenWidth, int screenHeight, float share = 0.85f)
    {
        var unit = (int)MathF.Floor(Math.Max(320, screenHeight) * share / 4f);
        var maxUnit = (int)MathF.Floor(Math.Max(240, screenWidth) * share / 3f);
        unit = Math.Min(unit, maxUnit);
        return (unit * 3, unit * 4);
    }
}
