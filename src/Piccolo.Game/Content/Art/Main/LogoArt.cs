/*
 * Draws the title and, separately, the glint that goes with it. Paint puts the pizza slice down
 * first and then two calls of Word, so the letters overlap the slice and the second word overlaps
 * the first. Word turns its text into one path per letter, tilts and lifts each, and paints them
 * in layers. Shine shares nothing with the title but the canvas type: it draws a single still star
 * in the middle of its own area, and any movement is up to the caller.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>The title: "Piccolo Pizza" in chunky bouncing letters with a pizza slice, and its sparkle.</summary>
internal static class LogoArt
{
    /// <summary>
    /// Paint is laid out for this size. Just the words' centres scale with w (264 and 240 at 600);
    /// letter sizes, baselines and the slice are fixed, so another size needs a scaled canvas.
    /// </summary>
    public const int Width = 600;
    public const int Height = 260;

    public static void Paint(SKCanvas c, float w, float h)
    {
        _ = h;
        c.Save();
        c.RotateDegrees(12, 500, 170);
        PizzaSlice.Paint(c, 500, 100, 128, 142, 7f);
        c.Restore();
        Word(c, "Piccolo", w * 0.44f, 112, 108, Palette.Sunshine, Hex(0xF59A23), 0);
        Word(c, "Pizza", w * 0.40f, 232, 118, Hex(0xFF7A4D), Hex(0xE03A2E), 3);
    }

    /// <summary>One word, letter by letter: each letter tilts and bobs a little, like it is dancing.</summary>
    private static void Word(SKCanvas c, string text, float cx, float baseline, float size, SKColor top, SKColor bottom, int phase)
    {
        using var font = new SKFont(ArtKit.BoldTypeface, size) { Subpixel = true };
        // Letters are measured one at a time because each becomes its own path. The spacing is
        // slightly negative, pulling them together: at size 108 the six gaps of "Piccolo" take
        // about 13 units off the total, which is then centred on cx. An empty text gives no
        // letters and paints nothing.
        var advances = text.Select(ch => font.MeasureText(ch.ToString())).ToArray();
        var spacing = -size * 0.02f;
        var total = advances.Sum() + (spacing * (text.Length - 1));
        var x = cx - (total / 2);
        var letters = new List<SKPath>();
        for (var i = 0; i < text.Length; i++)
        {
            var p = font.GetTextPath(text[i].ToString(), new SKPoint(x, baseline));
            var mid = new SKPoint(x + (advances[i] / 2), baseline - (size * 0.35f));
            // The pose repeats every four letters, and phase shifts where it begins: "Piccolo"
            // starts at k = 0, tilted -6, "Pizza" with phase 3 at k = 3, tilted -3 and lifted 9.
            var k = (i + phase) % 4;
            var tilt = k switch { 0 => -6f, 1 => 3f, 2 => 6f, _ => -3f };
            var bob = k switch { 0 => 0f, 1 => -7f, 2 => -2f, _ => -9f };
            // Rotation comes first, about the letter's own middle, then the lift, so a bob goes
            // straight up whatever the tilt. Negative y is up.
            var m = SKMatrix.CreateRotationDegrees(tilt, mid.X, mid.Y).PostConcat(SKMatrix.CreateTranslation(0, bob));
            p.Transform(m);
            letters.Add(p);
            x += advances[i] + spacing;
        }

        // A cream sticker rim, then the brown outline, a drop shadow, the gradient fill and a shine.
        foreach (var p in letters)
        {
            // Shifts a copy, because the later passes still need the letter in its place. Each
            // layer runs over all letters before the next begins; done letter by letter, one
            // letter's wide rim would cover its neighbour's finished face.
            using var shadow = new SKPath(p);
            shadow.Transform(SKMatrix.CreateTranslation(4, 9));
            using var sp = Stroke(Outline.WithAlpha(90), 26f);
            sp.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 4f);
            c.DrawPath(shadow, sp);
            using var spf = Fill(Outline.WithAlpha(90));
            c.DrawPath(shadow, spf);
        }
        foreach (var p in letters)
        {
            // Half of a stroke falls outside the letter: the rim reaches 15 units out and the
            // brown outline 8, leaving 7 of cream in view. The outline must stay the narrower one.
            using var rim = Stroke(Hex(0xFFF7E6), 30f);
            c.DrawPath(p, rim);
        }
        foreach (var p in letters)
        {
            using var ol = Stroke(Outline, 16f);
            c.DrawPath(p, ol);
            using var olf = Fill(Outline);
            c.DrawPath(p, olf);
        }
        foreach (var p in letters)
        {
            var b = p.Bounds;
            using var fill = new SKPaint { IsAntialias = true };
            // The gradient is tied to the baseline, not to each letter's bounds, so colour changes
            // at the same height across the word. For size 108 on baseline 112 it runs from y = 31
            // to 116.
            fill.Shader = SKShader.CreateLinearGradient(new SKPoint(0, baseline - (size * 0.75f)), new SKPoint(0, baseline + 4),
                [Lighter(top, 0.2f), top, bottom], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            c.DrawPath(p, fill);
            // The shine: a light band on the upper part of each letter.
            c.Save();
            c.ClipPath(p, SKClipOperation.Intersect, true);
            using var shine = Fill(SKColors.White.WithAlpha(110));
            c.DrawOval(b.MidX - (b.Width * 0.1f), b.Top + (b.Height * 0.12f), b.Width * 0.45f, b.Height * 0.13f, shine);
            c.Restore();
            // This last pass also frees the paths made above, so any new layer has to go before
            // this loop.
            p.Dispose();
        }
    }

    /// <summary>A soft star glint that sweeps over the logo.</summary>
    public static void Shine(SKCanvas c, float w, float h)
    {
        // All sizes come from w, and h just sets the centre. At w = 100 the glow's radius is 45,
        // so an area much lower than it is wide would cut the glint off.
        var cx = w / 2;
        var cy = h / 2;
        using (var glow = new SKPaint { IsAntialias = true })
        {
            // Fades to full transparency exactly at the circle's radius, so the glow has no
            // visible rim.
            glow.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.45f,
                [SKColors.White.WithAlpha(200), Hex(0xFFF4C0, 90), Hex(0xFFF4C0, 0)], [0f, 0.35f, 1f], SKShaderTileMode.Clamp);
            c.DrawCircle(cx, cy, w * 0.45f, glow);
        }
        // White at the heart, warming to gold at the tips, so it glints on any letter colour.
        using var star = Sparkle(cx, cy, w * 0.46f);
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), w * 0.46f,
            [SKColors.White, Hex(0xFFF3B8), Hex(0xFFD54A)], [0f, 0.3f, 1f], SKShaderTileMode.Clamp);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 1.2f);
        c.DrawPath(star, p);
        c.Save();
        // Turns the smaller star about the shared centre so its points lie at 45 degrees to the
        // big one's. The core goes on last, hiding where the stars cross.
        c.RotateDegrees(45, cx, cy);
        using var small = Sparkle(cx, cy, w * 0.24f);
        using var q = Fill(SKColors.White.WithAlpha(180));
        c.DrawPath(small, q);
        c.Restore();
        using var core = Fill(SKColors.White);
        c.DrawCircle(cx, cy, w * 0.06f, core);
    }
}
