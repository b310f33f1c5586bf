using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Dough;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Delivery;

/// <summary>
/// The delivered pizza when no painted picture came from the sauce step: a plain base in the
/// chosen shape (nearly white, so the dough's colour tints it) with a puffed rim, and the sauce
/// spread inside the rim. Also the steam of a pizza fresh from the oven.
/// </summary>
internal static class DeliveryPizzaPainter
{
    /// <summary>Bases are painted on a square of this side, the size of the rolled-out sheet.</summary>
    public const int Size = 440;

    /// <summary>The part of a base inside its rim.</summary>
    public const float Inside = 0.8f;

    public static SKPath Outline(string shape, float size) => shape switch
    {
        "star" => ShapeOutline.Star(size),
        "heart" => ShapeOutline.Heart(size),
        "heptagram" => ShapeOutline.Heptagram(size),
        _ => ShapeOutline.Circle(size),
    };

    public static Engine.Skia.Painter Base(string shape) => (c, w, _) =>
    {
        using var rim = Outline(shape, w);
        HouseStyle.GroundShadow(c, w / 2f, w * 0.9f, w * 0.36f, w * 0.05f, 0.18f);
        HouseStyle.Shape(c, rim, Palette.BaseRim, 7f);
        // Toasted bubbles along the rim.
        using (var bubbles = ArtKit.Fill(HouseStyle.Darker(Palette.BaseRim, 0.12f)))
        {
            c.Save();
            c.ClipPath(rim, SKClipOperation.Intersect, true);
            var rng = new Random(shape.Length * 31);
            for (var i = 0; i < 46; i++)
            {
                var a = (float)(rng.NextDouble() * Math.PI * 2);
                var r = w * (0.42f + (float)(rng.NextDouble() * 0.06f));
                c.DrawCircle((w / 2f) + (MathF.Cos(a) * r), (w / 2f) + (MathF.Sin(a) * r), 3f + (float)(rng.NextDouble() * 4f), bubbles);
            }
            c.Restore();
        }
        using var inside = Scaled(shape, w, Inside);
        HouseStyle.Shape(c, inside, Palette.BaseInside, 0f, shade: false);
        using (var seam = ArtKit.Stroke(HouseStyle.Darker(Palette.BaseRim, 0.1f), 4f))
        {
            c.DrawPath(inside, seam);
        }
        HouseStyle.Highlight(c, w * 0.32f, w * 0.24f, w * 0.08f, w * 0.035f, 0.5f);
    };

    public static Engine.Skia.Painter Sauce(string shape) => (c, w, _) =>
    {
        using var sauce = Scaled(shape, w, Inside * 0.97f);
        HouseStyle.Shape(c, sauce, Palette.Sauce, 0f);
        using (var edge = ArtKit.Stroke(HouseStyle.Darker(Palette.Sauce, 0.15f), 5f))
        {
            c.DrawPath(sauce, edge);
        }
        // A few glossy swirls, as if spread with a spoon.
        using var swirl = ArtKit.Stroke(ArtKit.WithAlpha(ArtKit.Lighter(Palette.Sauce, 0.35f), 0.6f), 7f);
        c.DrawArc(new SKRect(w * 0.3f, w * 0.3f, w * 0.7f, w * 0.7f), 200f, 80f, false, swirl);
        c.DrawArc(new SKRect(w * 0.38f, w * 0.42f, w * 0.66f, w * 0.7f), 20f, 70f, false, swirl);
    };

    /// <summary>Three wisps of steam curling upwards.</summary>
    public static void Steam(SKCanvas c, float w, float h)
    {
        for (var i = 0; i < 3; i++)
        {
            var x = (w * 0.25f) + (i * w * 0.25f);
            var lift = i == 1 ? 0f : h * 0.12f;
            using var wisp = new SKPath();
            wisp.MoveTo(x, h - 8);
            wisp.CubicTo(x - 22, h * 0.7f, x + 22, h * 0.5f, x, h * 0.3f + lift);
            wisp.CubicTo(x - 14, h * 0.2f + lift, x + 8, h * 0.1f + lift, x + 2, 8 + lift);
            using var soft = ArtKit.Stroke(ArtKit.WithAlpha(Palette.White, 0.9f), 14f);
            c.DrawPath(wisp, soft);
            using var line = ArtKit.Stroke(ArtKit.WithAlpha(Palette.Steel, 0.7f), 3f);
            c.DrawPath(wisp, line);
        }
    }

    private static SKPath Scaled(string shape, float w, float k)
    {
        var p = Outline(shape, w);
        p.Transform(SKMatrix.CreateScale(k, k, w / 2f, w / 2f));
        return p;
    }
}
