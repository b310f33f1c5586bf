using System.Numerics;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Where the game view, the shape of the game's canvas (3:4 for 768 × 1024), sits in a window of
/// any shape: as large as fits, centred, on whole pixels. What is left beside it is the backdrop.
/// </summary>
public readonly record struct ViewLayout(int WindowWidth, int WindowHeight, int X, int Y, int Width, int Height)
{
    /// <summary>The smallest window side, the height for a view taller than wide.</summary>
    private const int MinHeight = 320;

    public static ViewLayout Fit(int windowWidth, int windowHeight, Vector2 canvas)
    {
        var aspect = canvas.X / canvas.Y;
        windowWidth = Math.Max(1, windowWidth);
        windowHeight = Math.Max(1, windowHeight);
        int width;
        int height;
        if (windowWidth >= windowHeight * aspect)
        {
            height = windowHeight;
            width = Math.Max(1, (int)MathF.Round(height * aspect));
        }
        else
        {
            width = windowWidth;
            height = Math.Max(1, (int)MathF.Round(width / aspect));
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
    /// of its width, on a multiple of the canvas's sides in lowest terms (3 × 4) so the view
    /// fills it exactly.
    /// </summary>
    public static (int Width, int Height) WindowFor(int screenWidth, int screenHeight, Vector2 canvas, float share = 0.85f)
    {
        var (w, h) = Ratio(canvas);
        var unit = (int)MathF.Floor(Math.Max(MinHeight, screenHeight) * share / h);
        var maxUnit = (int)MathF.Floor(Math.Max(MinSize(canvas).Width, screenWidth) * share / w);
        unit = Math.Min(unit, maxUnit);
        return (unit * w, unit * h);
    }

    /// <summary>The smallest window that still shows the whole view at a size one can play.</summary>
    public static (int Width, int Height) MinSize(Vector2 canvas) =>
        ((int)MathF.Round(MinHeight * canvas.X / canvas.Y), MinHeight);

    /// <summary>The canvas's sides in lowest terms (768 × 1024 is 3 × 4).</summary>
    private static (int Width, int Height) Ratio(Vector2 canvas)
    {
        var (w, h) = ((int)MathF.Round(canvas.X), (int)MathF.Round(canvas.Y));
        var (a, b) = (w, h);
        while (b != 0)
        {
            (a, b) = (b, a % b);
        }
        return (w / a, h / a);
    }
}
