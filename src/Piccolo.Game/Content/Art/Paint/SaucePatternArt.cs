using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Paint;

/// <summary>
/// Tomato sauce as it lies on the pizza: warm reds with darker pools, bits of tomato and specks
/// of basil and oregano. Everything near an edge is painted again one tile over, so the tile
/// joins itself seamlessly on every side.
/// </summary>
internal static class SaucePatternArt
{
    public const int Size = 256;

    public static void Paint(SKCanvas c, float w, float h)
    {
        using (var bg = ArtKit.Fill(Palette.Sauce))
        {
            c.DrawRect(0, 0, w, h, bg);
        }
        var rng = new Random(11);
        // Soft pools, darker and lighter, give the sauce its body.
        for (var i = 0; i < 26; i++)
        {
            var x = Next(rng, 0, w);
            var y = Next(rng, 0, h);
            var r = Next(rng, 18, 46);
            var dark = i % 3 != 0;
            var colour = ArtKit.WithAlpha(dark ? Palette.SauceDeep : Palette.SauceBright, Next(rng, 0.25f, 0.5f));
            using var paint = ArtKit.Fill(colour);
            paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, r * 0.45f);
            Wrapped(c, w, h, x, y, r * 1.6f, (dx, dy) => c.DrawOval(x + dx, y + dy, r, r * Next(new Random(i), 0.6f, 1f), paint));
        }
        // Tomato bits: small rounded lumps with a light edge.
        for (var i = 0; i < 16; i++)
        {
            var x = Next(rng, 0, w);
            var y = Next(rng, 0, h);
            var r = Next(rng, 5, 9);
            var seed = i + 40;
            Wrapped(c, w, h, x, y, r * 2, (dx, dy) =>
            {
                using var lump = ArtKit.Blob(x + dx, y + dy, r, 0.25f, 6, seed);
                using var fill = ArtKit.Fill(HouseStyle.Darker(Palette.Sauce, 0.28f));
                c.DrawPath(lump, fill);
                HouseStyle.Highlight(c, x + dx - (r * 0.3f), y + dy - (r * 0.35f), r * 0.45f, r * 0.25f, 0.45f);
            });
        }
        // Basil leaves and oregano flakes.
        SKColor[] herbs = [Palette.Basil, Palette.BasilDark, Palette.Oregano];
        for (var i = 0; i < 30; i++)
        {
            var x = Next(rng, 0, w);
            var y = Next(rng, 0, h);
            var len = i < 8 ? Next(rng, 9, 14) : Next(rng, 3, 6);
            var angle = Next(rng, 0, 180);
            var colour = herbs[i % herbs.Length];
            Wrapped(c, w, h, x, y, len * 1.5f, (dx, dy) =>
            {
                c.Save();
                c.RotateDegrees(angle, x + dx, y + dy);
                using var leaf = ArtKit.Oval(x + dx, y + dy, len, len * 0.45f);
                using var fill = ArtKit.Fill(colour);
                c.DrawPath(leaf, fill);
                if (len > 8)
                {
                    HouseStyle.Line(c, x + dx - (len * 0.7f), y + dy, x + dx + (len * 0.7f), y + dy, 1.4f, ArtKit.Lighter(colour, 0.35f));
                }
                c.Restore();
            });
        }
        // A few glints, so it looks wet.
        for (var i = 0; i < 12; i++)
        {
            var x = Next(rng, 0, w);
            var y = Next(rng, 0, h);
            Wrapped(c, w, h, x, y, 10, (dx, dy) => HouseStyle.Highlight(c, x + dx, y + dy, Next(new Random(i + 90), 3, 6), 1.6f, 0.35f));
        }
    }

    /// <summary>Draws at (x, y) and again one tile over on each side it comes near.</summary>
    private static void Wrapped(SKCanvas c, float w, float h, float x, float y, float reach, Action<float, float> draw)
    {
        foreach (var dx in new[] { -w, 0f, w })
        {
            foreach (var dy in new[] { -h, 0f, h })
            {
                if (x + dx + reach < 0 || x + dx - reach > w || y + dy + reach < 0 || y + dy - reach > h)
                {
                    continue;
                }
                draw(dx, dy);
            }
        }
    }

    private static float Next(Random rng, float min, float max) => min + ((max - min) * (float)rng.NextDouble());
}
