using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The four dough shapes as outlines on a square of side <c>size</c>. The shape picture and
/// its mask are both built from these, which keeps their silhouettes identical.
/// </summary>
internal static class ShapeOutline
{
    private const float Margin = 12f;

    public static SKPath Circle(float size)
    {
        var r = (size / 2f) - Margin;
        var p = new SKPath();
        p.AddCircle(size / 2f, size / 2f, r);
        return p;
    }

    public static SKPath Star(float size) => RoundStar(size, 5, 0.5f, 34f);

    /// <summary>Seven points, chubby enough to hold toppings.</summary>
    public static SKPath Heptagram(float size) => RoundStar(size, 7, 0.66f, 26f);

    public static SKPath Heart(float size)
    {
        var m = Margin;
        var s = size - (2 * m);
        var cx = size / 2f;
        var p = new SKPath();
        // Two round lobes meeting in a soft point at the bottom.
        p.MoveTo(cx, m + (s * 0.22f));
        p.CubicTo(cx + (s * 0.06f), m + (s * 0.06f), cx + (s * 0.20f), m, cx + (s * 0.27f), m);
        p.CubicTo(cx + (s * 0.42f), m, cx + (s * 0.50f), m + (s * 0.12f), cx + (s * 0.50f), m + (s * 0.28f));
        p.CubicTo(cx + (s * 0.50f), m + (s * 0.52f), cx + (s * 0.24f), m + (s * 0.74f), cx + (s * 0.04f), m + (s * 0.97f));
        p.QuadTo(cx, m + s, cx - (s * 0.04f), m + (s * 0.97f));
        p.CubicTo(cx - (s * 0.24f), m + (s * 0.74f), cx - (s * 0.50f), m + (s * 0.52f), cx - (s * 0.50f), m + (s * 0.28f));
        p.CubicTo(cx - (s * 0.50f), m + (s * 0.12f), cx - (s * 0.42f), m, cx - (s * 0.27f), m);
        p.CubicTo(cx - (s * 0.20f), m, cx - (s * 0.06f), m + (s * 0.06f), cx, m + (s * 0.22f));
        p.Close();
        return p;
    }

    /// <summary>A star with rounded tips, centred on its bounds (odd stars would sit low) and filling the square.</summary>
    private static SKPath RoundStar(float size, int points, float innerRatio, float corner)
    {
        var raw = new SKPath();
        var outer = (size / 2f) - Margin;
        var inner = outer * innerRatio;
        var cx = size / 2f;
        var cy = size / 2f;
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (-MathF.PI / 2f) + (i * MathF.PI / points);
            var pt = new SKPoint(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
            if (i == 0)
            {
                raw.MoveTo(pt);
            }
            else
            {
                raw.LineTo(pt);
            }
        }
        raw.Close();
        var fitted = ArtKit.Rounded(raw, corner, dispose: true);
        // Rounding pulls the tips in; grow it back to fill the square.
        var b = fitted.Bounds;
        var k = (size - (2 * Margin)) / Math.Max(b.Width, b.Height);
        fitted.Transform(SKMatrix.CreateScale(k, k, b.MidX, b.MidY));
        fitted.Transform(SKMatrix.CreateTranslation(cx - b.MidX, (size / 2f) - b.MidY));
        return fitted;
    }
}
