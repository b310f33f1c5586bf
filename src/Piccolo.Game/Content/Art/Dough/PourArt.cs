using System.Numerics;
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Game.Content.Art.Dough.Ink;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// Pouring effects the pouring animations show under a tilted ingredient. Pivots sit at the
/// top centre, where the stream leaves the spout, so they hang from the ingredient.
/// </summary>
internal static class PourArt
{
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.PourFlourCloud, 200, 300, (c, w, h) => FlourCloud(c, w, h), s_top);
        book.Add(ArtIds.PourWaterStream, 90, 320, (c, w, h) => Stream(c, w, h, 15, 20, Hex(0xB8E6FB), Hex(0x4AA6E4), 1), s_top);
        book.Add(ArtIds.PourMilkStream, 90, 320, (c, w, h) => Stream(c, w, h, 15, 20, Hex(0xFFFFFF), Hex(0xD5E2EE), 2), s_top);
        book.Add(ArtIds.PourOilStream, 70, 320, (c, w, h) => Stream(c, w, h, 9, 11, Hex(0xFBE37A), Hex(0xD9A72A), 3), s_top);
        book.Add(ArtIds.PourEggCrack, 220, 300, (c, w, h) => EggCrack(c, w), s_top);
        book.Add(ArtIds.PourGrains, 170, 280, (c, w, h) => Grains(c, w, h), s_top);
    }

    /// <summary>A liquid ribbon that sways a little and breaks into drops at the bottom.</summary>
    private static void Stream(SKCanvas c, float w, float h, float topHalf, float bottomHalf, SKColor light, SKColor dark, int seed)
    {
        var cx = w / 2f;
        var end = h - 56;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        const int steps = 24;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = 4 + (t * (end - 4));
            var half = topHalf + ((bottomHalf - topHalf) * t);
            var sway = MathF.Sin((t * 5.5f) + seed) * 4f * t;
            left.Add(new SKPoint(cx + sway - half, y));
            right.Add(new SKPoint(cx + sway + half, y));
        }
        using var ribbon = new SKPath();
        ribbon.MoveTo(left[0]);
        foreach (var p in left.Skip(1))
        {
            ribbon.LineTo(p);
        }
        var last = new SKPoint((left[^1].X + right[^1].X) / 2f, end);
        ribbon.QuadTo(last.X - bottomHalf, end + (bottomHalf * 1.6f), last.X, end + (bottomHalf * 1.6f));
        ribbon.QuadTo(last.X + bottomHalf, end + (bottomHalf * 1.6f), right[^1].X, right[^1].Y);
        for (var i = right.Count - 2; i >= 0; i--)
        {
            ribbon.LineTo(right[i]);
        }
        ribbon.Close();
        using var smooth = RoundCorners(new SKPath(ribbon), 6);
        FillH(c, smooth, light, dark, cx - bottomHalf, cx + bottomHalf + 4);
        Inside(c, smooth, () =>
        {
            using var shine = new SKPath();
            shine.MoveTo(left[2].X + (topHalf * 0.7f), left[2].Y + 6);
            foreach (var p in left.Skip(3).Take(steps - 6))
            {
                shine.LineTo(p.X + (bottomHalf * 0.6f), p.Y);
            }
            Stroke(c, shine, Math.Max(2.5f, topHalf * 0.45f), WithAlpha(SKColors.White, 0.85f));
        });
        Stroke(c, smooth, 5f);

        // Drops breaking off at the bottom.
        var dice = new Dice(seed);
        var baseY = end + (bottomHalf * 1.6f) + 8;
        foreach (var (dx, dy, r) in new[] { (-20f, 12f, 6f), (18f, 6f, 7f), (-6f, 30f, 5f), (24f, 30f, 4f), (-26f, 36f, 3.5f) })
        {
            var x = last.X + (dx * (bottomHalf / 15f)) + dice.Range(-2, 2);
            var y = baseY + dy;
            var size = r * Math.Clamp(bottomHalf / 12f, 0.7f, 1.2f);
            if (y + size + 4 < h)
            {
                using var drop = Circle(x, y, size);
                FillH(c, drop, light, dark, x - r, x + r);
                Stroke(c, drop, 3.5f);
            }
        }
    }

    private static void Puff(SKCanvas c, float x, float y, float r)
    {
        using var puff = Circle(x, y, r);
        Fill(c, puff, SKColors.White);
        Shade(c, puff, Hex(0xE9E1D6), r * 0.25f, r * 0.25f, 2);
        Stroke(c, puff, 4f);
    }

    /// <summary>Flour tumbling down from the bag and puffing up into a cloud.</summary>
    private static void FlourCloud(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        // The falling column: soft puffs growing as they fall.
        using var column = new SKPath();
        column.MoveTo(cx - 16, 4);
        column.CubicTo(cx - 14, 80, cx - 34, 140, cx - 44, 200);
        column.LineTo(cx + 44, 200);
        column.CubicTo(cx + 34, 140, cx + 14, 80, cx + 16, 4);
        column.Close();
        FillH(c, column, Hex(0xFFFFFF), Hex(0xEFE8DD), cx - 30, cx + 40);
        Stroke(c, column, 4.5f);
        // Cloud puffs at the bottom, big enough to hide where flour lands.
        var cloud = new[] { (cx - 62f, 232f, 30f), (cx + 60f, 236f, 30f), (cx - 24f, 210f, 34f), (cx + 26f, 214f, 32f), (cx, 248f, 36f), (cx - 52f, 262f, 22f), (cx + 52f, 264f, 22f) };
        using var merged = new SKPath();
        foreach (var (x, y, r) in cloud)
        {
            using var one = Circle(x, y, r);
            using var next = merged.Op(one, SKPathOp.Union);
            if (next is not null)
            {
                merged.Reset();
                merged.AddPath(next);
            }
        }
        Fill(c, merged, SKColors.White);
        Shade(c, merged, Hex(0xE9E1D6), 10, 10, 4);
        Stroke(c, merged, 5f);
        Gloss(c, cx - 30, 200, 12, 6, -20, 0.9f);
        var dice = new Dice(8);
        for (var i = 0; i < 16; i++)
        {
            var y = dice.Range(30, 200);
            var spread = 20 + (y * 0.35f);
            var x = cx + dice.Range(-spread, spread);
            if (MathF.Abs(x - cx) > 18 + (y * 0.18f))
            {
                Puff(c, x, y, dice.Range(3f, 6f));
            }
        }
    }

    /// <summary>An egg cracked open: the shell halves part and the yolk drops out.</summary>
    private static void EggCrack(SKCanvas c, float w)
    {
        var cx = w / 2f;
        // Egg white stretching down, yolk below it.
        using var white = new SKPath();
        white.MoveTo(cx - 30, 70);
        white.CubicTo(cx - 34, 120, cx - 14, 150, cx - 24, 190);
        white.CubicTo(cx - 30, 230, cx + 30, 236, cx + 26, 196);
        white.CubicTo(cx + 20, 160, cx + 34, 120, cx + 28, 70);
        white.Close();
        Fill(c, white, WithAlpha(Hex(0xFBFDFF), 0.95f));
        Shade(c, white, Hex(0xD9E4EC), 8, 0, 2);
        Stroke(c, white, 4.5f);
        Gloss(c, cx - 16, 110, 4, 18, 0, 0.9f);
        using var yolk = Circle(cx + 1, 214, 30);
        FillRadial(c, yolk, Hex(0xFFD663), Hex(0xF59E1C), cx - 10, 202, 40);
        Shade(c, yolk, Hex(0xE0851A), 7, 7, 3);
        Stroke(c, yolk, Line);
        Gloss(c, cx - 10, 202, 9, 6, -30, 0.9f);
        // Little drips.
        using var drip = Circle(cx + 32, 262, 6);
        Fill(c, drip, Hex(0xFBFDFF));
        Stroke(c, drip, 3.5f);

        ShellHalf(c, cx - 40, 52, -34, false);
        ShellHalf(c, cx + 40, 52, 34, true);
        // Crack lines in the air: it just broke.
        Line2(c, cx - 8, 18, cx - 2, 30, 4f);
        Line2(c, cx + 10, 14, cx + 4, 28, 4f);
    }

    private static void ShellHalf(SKCanvas c, float x, float y, float degrees, bool right)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        if (right)
        {
            c.Scale(-1, 1);
        }
        // A cup-shaped half shell with a jagged top edge, open side up.
        using var shell = new SKPath();
        shell.MoveTo(-40, -4);
        var teeth = new[] { (-30f, 6f), (-22f, -6f), (-12f, 6f), (-2f, -8f), (8f, 6f), (18f, -6f), (28f, 6f), (40f, -4f) };
        foreach (var (tx, ty) in teeth)
        {
            shell.LineTo(tx, ty);
        }
        shell.CubicTo(42, 30, 20, 48, 0, 48);
        shell.CubicTo(-20, 48, -42, 30, -40, -4);
        shell.Close();
        using var rounded = RoundCorners(new SKPath(shell), 2.5f);
        FillRadial(c, rounded, Hex(0xFFF4E4), Hex(0xEFCFA4), -14, 8, 60);
        Shade(c, rounded, Hex(0xDDB283), 8, 6, 3);
        Stroke(c, rounded, 5f);
        using var inside = Ink.Oval(0, 2, 32, 6);
        Fill(c, inside, Hex(0xFFFDF8));
        Stroke(c, inside, 3f);
        c.Restore();
    }

    /// <summary>A fine sprinkle of grains in a widening fan (salt, sugar, yeast).</summary>
    private static void Grains(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var dice = new Dice(19);
        for (var i = 0; i < 46; i++)
        {
            var t = dice.Next();
            var y = 8 + (t * (h - 30));
            var spread = 8 + (t * 50);
            var x = cx + dice.Range(-spread, spread);
            var s = 3f + (dice.Next() * 2.2f);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(dice.Range(0, 90));
            using var grain = RoundRect(-s, -s, s * 2, s * 2, s * 0.5f);
            Fill(c, grain, SKColors.White);
            Stroke(c, grain, 2.6f);
            c.Restore();
        }
        foreach (var (x, y, r) in new[] { (cx - 30f, 120f, 11f), (cx + 34f, 190f, 12f), (cx - 6f, 236f, 9f) })
        {
            BowlContentArt.Sparkle(c, x, y, r);
        }
    }
}
