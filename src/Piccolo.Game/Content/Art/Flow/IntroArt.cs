/*
 * Paints the full-screen studio card and adds it to the book as a single picture. Paint builds it
 * from back to front: gradient, rays, glow, confetti, emblem, hat, twinkles, name and dots, so
 * later steps cover earlier ones. Most positions hang on one centre, cx and cy, so moving it
 * carries the rays, glow, emblem, hat and twinkles along, while the name and the dots follow the
 * picture's height.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art.Shared;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Flow;

/// <summary>The studio card: a big chef's hat with sparkles on a warm glow, and the studio's name.</summary>
public static class IntroArt
{
    public const string StudioName = "Piccolo Studio";

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.IntroCard, BackdropArt.ScreenWidth, BackdropArt.ScreenHeight, Paint);
    }

    private static void Paint(SKCanvas canvas, float w, float h)
    {
        var cx = w / 2f;
        var cy = h * 0.42f;
        var all = new SKRect(0, 0, w, h);
        ArtKit.FillRect(canvas, all, ArtKit.Vertical(0, h, ArtKit.Hex("#FFB347"), ArtKit.Hex("#FF7E5F")));
        using (var soft = new SKPaint { Color = ArtKit.WithAlpha(SKColors.White, 0.22f) })
        {
            // The white rays are collected on a layer and blended in together at 22 percent by
            // Restore.
            canvas.SaveLayer(soft);
            ArtKit.Sunburst(canvas, all, cx, cy, 24, SKColors.Transparent, SKColors.White, 0f);
            canvas.Restore();
        }
        ArtKit.FillRect(canvas, all, ArtKit.Radial(cx, cy, w * 0.55f, ArtKit.WithAlpha(ArtKit.Hex("#FFF6D8"), 0.95f), ArtKit.WithAlpha(ArtKit.Hex("#FFF6D8"), 0f)));

        // Confetti dots drifting around the edges.
        var rng = new Random(21);
        var confetti = new[] { Palette.White, Palette.Lemon, ArtKit.Hex("#FF5E7E"), Palette.Sky };
        for (var i = 0; i < 40; i++)
        {
            var x = (float)rng.NextDouble() * w;
            var y = (float)rng.NextDouble() * h;
            // Keeps a square around the emblem, whose radius is 250, free of dots, so fewer than
            // 40 may appear. A skipped dot has used two random numbers instead of three, so
            // changing the limits also shifts the dots after it.
            if (MathF.Abs(x - cx) < 270f && MathF.Abs(y - cy) < 270f)
            {
                continue;
            }
            using var dot = ArtKit.Fill(ArtKit.WithAlpha(confetti[i % confetti.Length], 0.8f));
            canvas.DrawCircle(x, y, 4f + ((float)rng.NextDouble() * 6f), dot);
        }

        // A round emblem behind the hat.
        using (var emblem = ArtKit.Circle(cx, cy, 250f))
        {
            HouseStyle.DropShadow(canvas, emblem, 0f, 12f, 10f, 0.25f);
            HouseStyle.ShapeShaded(canvas, emblem, ArtKit.Radial(cx - 60f, cy - 80f, 320f, ArtKit.Hex("#FFF8E6"), ArtKit.Hex("#FFE2A8")), ArtKit.Hex("#FFD08A"), 8f);
            using var ring = ArtKit.Stroke(ArtKit.Hex("#F2A65A"), 6f);
            // Dashes of 18 with gaps of 14, set on a ring 28 inside the emblem's edge.
            using var dash = SKPathEffect.CreateDash([18f, 14f], 0f);
            ring.PathEffect = dash;
            canvas.DrawCircle(cx, cy, 222f, ring);
        }
        FoodDrawing.ChefHat(canvas, cx, cy + 10f, 330f);

        HouseStyle.Twinkle(canvas, cx - 250f, cy - 210f, 40f, ArtKit.Hex("#FFF7B0"), 5f);
        HouseStyle.Twinkle(canvas, cx + 255f, cy - 120f, 30f, ArtKit.Hex("#FFF7B0"), 4.5f);
        HouseStyle.Twinkle(canvas, cx + 190f, cy - 270f, 20f, SKColors.White, 3.5f);
        HouseStyle.Twinkle(canvas, cx - 240f, cy + 160f, 22f, SKColors.White, 3.5f);
        HouseStyle.Twinkle(canvas, cx + 240f, cy + 190f, 26f, ArtKit.Hex("#FFF7B0"), 4f);

        // A faint copy, 4 right and 6 down, drawn first as a shadow. Its size, stroke and maxWidth
        // must match the next call so that both copies line up.
        HouseStyle.Text(canvas, StudioName, cx + 4f, (h * 0.74f) + 6f, 78f, ArtKit.WithAlpha(HouseStyle.Outline, 0.35f), ArtKit.WithAlpha(HouseStyle.Outline, 0.35f), 16f, maxWidth: w - 80f);
        HouseStyle.Text(canvas, StudioName, cx, h * 0.74f, 78f, SKColors.White, HouseStyle.Outline, 16f, maxWidth: w - 80f);
        // Three little dots, a gentle "loading".
        for (var i = -1; i <= 1; i++)
        {
            using var dot = ArtKit.Circle(cx + (i * 40f), h * 0.84f, 11f);
            HouseStyle.Shape(canvas, dot, i == 0 ? Palette.Lemon : SKColors.White, 5f, shade: false);
        }
    }
}
