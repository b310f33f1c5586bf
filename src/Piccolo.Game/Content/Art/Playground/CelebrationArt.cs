using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Playground;

/// <summary>
/// The playground's "all done" moment: a golden rosette with a smiling pizza, soft sun rays behind
/// it, and the round green play-again button (a curled arrow, no words).
/// </summary>
public static class CelebrationArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.PlayAgain, 170, 170, (c, w, h) => ButtonArt.Button(c, w, h, ButtonArt.Green, Again));
        book.Add(ArtIds.PlayRosette, 300, 340, Rosette);
        book.Add(ArtIds.PlayRays, 520, 520, Rays);
    }

    /// <summary>Three quarters of a circle with an arrow head: "once more".</summary>
    public static SKPath Again(float cx, float cy, float s)
    {
        var r = s * 0.72f;
        using var arc = new SKPath();
        arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), -60f, 270f);
        using var band = ButtonArt.Thick(arc, s * 0.36f);
        // The head at the arc's start, pointing along it the other way round.
        var a = -60f * MathF.PI / 180f;
        var tip = new SKPoint(cx + (MathF.Cos(a) * r), cy + (MathF.Sin(a) * r));
        var along = new SKPoint(-MathF.Sin(a), MathF.Cos(a));
        var outward = new SKPoint(MathF.Cos(a), MathF.Sin(a));
        SKPoint P(float back, float side) => new(tip.X - (along.X * back) + (outward.X * side), tip.Y - (along.Y * back) + (outward.Y * side));
        using var head = ArtKit.Closed([P(-s * 0.55f, 0f), P(s * 0.2f, s * 0.5f), P(s * 0.2f, -s * 0.5f)], s * 0.08f);
        return ArtKit.Union(band, head);
    }

    private static void Rosette(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = w / 2f;
        // Two ribbon tails under the rosette, notched at the ends.
        foreach (var side in new[] { -1f, 1f })
        {
            using var tail = ArtKit.Closed(
            [
                new SKPoint(cx + (side * 20f), cy + 40f), new SKPoint(cx + (side * 78f), cy + 52f),
                new SKPoint(cx + (side * 96f), h - 14f), new SKPoint(cx + (side * 66f), h - 38f),
                new SKPoint(cx + (side * 40f), h - 20f),
            ], 6f);
            HouseStyle.Shape(c, tail, side < 0 ? ButtonArt.Red : ButtonArt.Blue);
        }
        using var scallops = ArtKit.Star(cx, cy, w * 0.47f, w * 0.41f, 16, 0f, w * 0.035f);
        HouseStyle.ShapeShaded(c, scallops, ArtKit.Radial(cx - 30f, cy - 40f, w * 0.6f, ArtKit.Hex("#FFF08A"), Palette.Sunshine),
            ArtKit.Hex("#F0A418"), HouseStyle.OutlineWidth, shadow: true);
        using var ring = ArtKit.Circle(cx, cy, w * 0.34f);
        HouseStyle.Shape(c, ring, Palette.Cream, shade: false);
        FoodDrawing.Pizza(c, cx, cy, w * 0.28f, face: true, seed: 5);
        HouseStyle.Twinkle(c, cx + (w * 0.36f), cy - (w * 0.36f), 18f, Palette.White, 3f);
    }

    private static void Rays(SKCanvas c, float w, float h)
    {
        // Solid near the middle, fading out towards the tips; the layout shows it see-through.
        var cx = w / 2f;
        var cy = h / 2f;
        SKColor[] tints = [ArtKit.Lighter(Palette.Lemon, 0.6f), ArtKit.Lighter(Palette.Flame, 0.55f)];
        for (var i = 0; i < 12; i++)
        {
            var tint = tints[i % 2];
            using var ray = ArtKit.Fill(SKColors.White);
            ray.Shader = ArtKit.Radial(cx, cy, w * 0.5f, tint, ArtKit.WithAlpha(tint, 0f));
            using var wedge = ArtKit.Wedge(cx, cy, w * 0.5f, (i * 30f) - 7f, 14f);
            c.DrawPath(wedge, ray);
        }
        ArtKit.FillCircle(c, cx, cy, w * 0.16f, ArtKit.Lighter(Palette.Sunshine, 0.4f));
        ArtKit.FillCircle(c, cx, cy, w * 0.1f, ArtKit.Lighter(Palette.Lemon, 0.75f));
    }
}
