using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;

namespace Piccolo.Engine.Skia.Tests;

/// <summary>
/// Small fixture frames: a 40 x 40 picture whose view is 40 x 40 world units, so one unit is
/// one pixel and a world point (x, y) lands in pixel (x, 40 - y).
/// </summary>
internal static class Frames
{
    public const int Size = 40;

    public static DrawList List(Color? background = null) => new()
    {
        View = new RectF(0, 0, Size, Size),
        Background = background ?? Color.Black,
    };

    public static Texture2D Solid(Color c, int w = 1, int h = 1)
    {
        var t = new Texture2D(w, h);
        t.Fill(c);
        return t;
    }

    public static DrawItem Quad(Texture2D tex, Matrix3x2 transform, Color? tint = null) => new()
    {
        Texture = tex,
        Uv = new RectF(0, 0, 1, 1),
        Transform = transform,
        Tint = tint ?? Color.White,
        Mask = -1,
    };

    /// <summary>The unit square stretched over the whole view.</summary>
    public static Matrix3x2 FullView => Matrix3x2.CreateScale(Size, Size);

    public static Frame Render(DrawList list)
    {
        using var r = new SkiaRenderer(Size, Size);
        r.Render(list);
        return new Frame(r.RenderToPixels(), Size, Size);
    }
}

/// <summary>Top-down RGBA pixels, read at world points.</summary>
internal sealed record Frame(byte[] Rgba, int Width, int Height)
{
    public Color At(float worldX, float worldY) => Pixel((int)worldX, Height - 1 - (int)worldY);

    public Color Pixel(int x, int y)
    {
        var i = ((y * Width) + x) * 4;
        return Color.FromRgba(Rgba[i], Rgba[i + 1], Rgba[i + 2], Rgba[i + 3]);
    }
}
