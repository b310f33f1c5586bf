/*
 * Paints the light of the oven's heaters as separate pictures, which OvenArt registers apart from
 * the oven body. Bar serves both rods and flips itself for the bottom one, while Fan draws the
 * round heater. Both work from wide and faint to narrow and bright, so the sharp hot line ends up
 * on top.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>The heaters' glow: a red-hot rod with warm light spreading into the oven.</summary>
internal static class HeaterPainter
{
    public static void Bar(SKCanvas c, float w, float h, bool top)
    {
        // The rod lies where the oven's own rod is painted, 42 px in from the glow's edge.
        var rodY = top ? 42f : h - 42f;
        // The gradient starts at the rod's side: y 0 for the top, y h for the bottom. It fades to
        // nothing at the opposite edge, so the light points into the oven.
        using (var light = new SKPaint
        {
            Shader = ArtKit.Vertical(top ? 0f : h, top ? h : 0f, ArtKit.WithAlpha(Palette.Glow, 0.9f), ArtKit.WithAlpha(Palette.Glow, 0f)),
            IsAntialias = true,
        })
        {
            using var band = ArtKit.RoundRect(0f, 0f, w, h, 40f);
            c.DrawPath(band, light);
        }
        using var rod = new SKPath();
        const int N = 10;
        for (var i = 0; i <= N; i++)
        {
            // At the registered width of 500, x runs from 20 to 480 in steps of 46.
            // OvenBodyPainter.Rod takes the same steps from 90 to 550 on its 640 px body, and odd
            // points drop 10 px in both, so change the two zigzags together.
            var x = 20f + ((w - 40f) * i / N);
            var y = rodY + (i % 2 == 0 ? 0f : 10f);
            if (i == 0)
            {
                rod.MoveTo(x, y);
            }
            else
            {
                rod.LineTo(x, y);
            }
        }
        using (var halo = ArtKit.Stroke(ArtKit.WithAlpha(Palette.GlowHot, 0.6f), 22f))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 8f);
            c.DrawPath(rod, halo);
        }
        using var hot = ArtKit.Stroke(Palette.Glow, 9f);
        c.DrawPath(rod, hot);
        using var core = ArtKit.Stroke(Palette.GlowHot, 4f);
        c.DrawPath(rod, core);
    }

    public static void Fan(SKCanvas c, float w, float h)
    {
        using (var light = new SKPaint { Shader = ArtKit.Radial(w / 2f, h / 2f, MathF.Min(w, h) / 2f, ArtKit.WithAlpha(Palette.GlowHot, 1f), ArtKit.WithAlpha(Palette.Glow, 0f)), IsAntialias = true })
        {
            c.DrawOval(w / 2f, h / 2f, w / 2f, h / 2f, light);
        }
        using (var halo = ArtKit.Stroke(ArtKit.WithAlpha(Palette.GlowHot, 0.7f), 16f))
        {
            halo.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 6f);
            // Radius 78 puts the glow just outside the 76 px grille painted in the oven's cavity.
            c.DrawCircle(w / 2f, h / 2f, 78f, halo);
        }
        using var ring = ArtKit.Stroke(Palette.Glow, 6f);
        c.DrawCircle(w / 2f, h / 2f, 78f, ring);
    }
}
