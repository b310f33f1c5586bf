/*
 * Draws the pouring pictures (a flour cloud, three liquid streams, a cracked egg and a sprinkle of
 * grains) and enters them in a picture book. Register stores a size, a pivot and a draw callback
 * per picture, and the painting runs only when a callback is given a canvas. The three liquids
 * share Stream and differ in widths, colours and seed, while EggCrack calls ShellHalf twice for
 * its mirrored halves. Shapes are painted back to front, so the order of the calls decides what
 * covers what. Nothing is shared between pictures but the read-only pivot.
 */
using System.Numerics;
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// Pouring effects the pouring animations show under a tilted ingredient. Pivots sit at the
/// top centre, where the stream leaves the spout, so they hang from the ingredient.
/// </summary>
internal static class PourArt
{
    /// <summary>
    /// The pivot is a fraction of the picture with y counted upward, so 1 is the top edge, although
    /// the drawing code below counts y downward from the top.
    /// </summary>
    private static readonly Vector2 s_top = new(0.5f, 1f);

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.PourFlourCloud, 200, 300, (c, w, h) => FlourCloud(c, w, h), s_top);
        // The numbers after the size are half the ribbon's width at the top and at the bottom, and
        // the last argument is the seed that jitters the drops.
        book.Add(ArtIds.PourWaterStream, 90, 320, (c, w, h) => Stream(c, w, h, 15, 20, Hex(0xB8E6FB), Hex(0x4AA6E4), 1), s_top);
        book.Add(ArtIds.PourMilkStream, 90, 320, (c, w, h) => Stream(c, w, h, 15, 20, Palette.White, Hex(0xD5E2EE), 2), s_top);
        book.Add(ArtIds.PourOilStream, 70, 320, (c, w, h) => Stream(c, w, h, 9, 11, Hex(0xFBE37A), Hex(0xD9A72A), 3), s_top);
        // EggCrack gets no height: its y values are fixed and reach down to 268, so a picture
        // shorter than 300 could cut off the drip.
        book.Add(ArtIds.PourEggCrack, 220, 300, (c, w, h) => EggCrack(c, w), s_top);
        book.Add(ArtIds.PourGrains, 170, 280, (c, w, h) => Grains(c, w, h), s_top);
    }

    /// <summary>A liquid ribbon with a round top that sways a little and breaks into drops at the bottom.</summary>
    private static void Stream(SKCanvas c, float w, float h, float topHalf, float bottomHalf, SKColor light, SKColor dark, int seed)
    {
        var cx = w / 2f;
        var top = 4 + topHalf;
        // The last 84 units are kept for the rounded tip and the drops. With h = 320 the straight
        // part of the ribbon ends at 236.
        var end = h - 84;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        const int steps = 24;
        for (var i = 0; i <= steps; i++)
        {
            var t = i / (float)steps;
            var y = top + (t * (end - top));
            var half = topHalf + ((bottomHalf - topHalf) * t);
            // The factor t makes the sway zero at the top, so the first points line up with the
            // round cap centred on cx, and lets it grow towards the bottom.
            var sway = MathF.Sin(t * 5.5f) * 4f * t;
            left.Add(new SKPoint(cx + sway - half, y));
            right.Add(new SKPoint(cx + sway + half, y));
        }
        using var ribbon = new SKPath();
        ribbon.MoveTo(right[0]);
        // A sweep of -180 from angle 0 runs from the right side over the top to the left, ending
        // at left[0]. That is why the next loop skips the first point.
        ribbon.ArcTo(new SKRect(cx - topHalf, top - topHalf, cx + topHalf, top + topHalf), 0, -180, false);
        foreach (var p in left.Skip(1))
        {
            ribbon.LineTo(p);
        }
        var tip = (left[^1].X + right[^1].X) / 2f;
        // Two mirrored curves close the bottom in a rounded tip 1.8 bottomHalf below end. The
        // second one finishes on the last right-hand point, so the climb back up starts one point
        // earlier, at Count - 2.
        ribbon.CubicTo(left[^1].X, end + (bottomHalf * 1.4f), tip - (bottomHalf * 0.4f), end + (bottomHalf * 1.8f), tip, end + (bottomHalf * 1.8f));
        ribbon.CubicTo(tip + (bottomHalf * 0.4f), end + (bottomHalf * 1.8f), right[^1].X, end + (bottomHalf * 1.4f), right[^1].X, right[^1].Y);
        for (var i = right.Count - 2; i >= 0; i--)
        {
            ribbon.LineTo(right[i]);
        }
        ribbon.Close();
        FillHorizontal(c, ribbon, light, dark, cx - bottomHalf, cx + bottomHalf + 4);
        Inside(c, ribbon, () =>
        {
            using var shine = new SKPath();
            shine.MoveTo(left[1].X + (topHalf * 0.6f), left[1].Y);
            // The shine follows the left edge from point 1 to point 20 of 24, stopping short of
            // the tip. It is painted before the ribbon's outline so that the outline stays on top.
            foreach (var p in left.Skip(2).Take(steps - 5))
            {
                shine.LineTo(p.X + (bottomHalf * 0.55f), p.Y);
            }
            OutlinePath(c, shine, Math.Max(2.5f, topHalf * 0.4f), WithAlpha(SKColors.White, 0.85f));
        });
        OutlinePath(c, ribbon, 5f);

        // Drops breaking off below, and a little splash crown where it lands.
        var dice = new Dice(seed);
        var baseY = end + (bottomHalf * 1.8f) + 14;
        // Scales the offsets and sizes of the drops with the stream. Oil gives 11 / 14 = 0.79,
        // while water gives 20 / 14 = 1.43 and is held at 1.3.
        var k = Math.Clamp(bottomHalf / 14f, 0.6f, 1.3f);
        foreach (var (dx, dy, r) in new[] { (-22f, 6f, 6f), (20f, 2f, 7f), (-4f, 26f, 5.5f), (26f, 30f, 4f), (-28f, 36f, 4f) })
        {
            // The dice are rolled before the fit test below, so a drop that is left out doesn't
            // shift the jitter of the ones after it.
            var x = tip + (dx * k) + dice.Range(-2, 2);
            var y = baseY + dy;
            var size = r * k;
            // Skips drops that would touch the picture's edge. Water keeps only the first two,
            // since the third would reach 312 + 7.15 + 4, past 320; the narrower oil stream keeps
            // all five.
            if (y + size + 4 < h && x - size > 3 && x + size < w - 3)
            {
                using var drop = Circle(x, y, size);
                FillHorizontal(c, drop, light, dark, x - size, x + size);
                OutlinePath(c, drop, 3.5f);
                Highlight(c, x - (size * 0.3f), y - (size * 0.3f), size * 0.3f, size * 0.2f, 0.9f, -30);
            }
        }
    }

    private static void Puff(SKCanvas c, float x, float y, float r)
    {
        using var puff = Circle(x, y, r);
        FillPath(c, puff, SKColors.White);
        Shade(c, puff, Hex(0xE9E1D6), r * 0.25f, r * 0.25f, 2);
        OutlinePath(c, puff, 4f);
    }

    /// <summary>Flour tumbling down from the bag in soft puffs and billowing into a cloud.</summary>
    private static void FlourCloud(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var puffs = new List<(float X, float Y, float R)>();
        var dice = new Dice(8);
        for (var i = 0; i < 9; i++)
        {
            // Nine circles run from y = 16 with radius 11 to y = 196 with radius 33, so the
            // falling flour widens before it meets the cloud circles added below.
            var t = i / 8f;
            puffs.Add((cx + (MathF.Sin(i * 1.7f) * 5f * t), 16 + (t * 180), 11 + (t * 22)));
        }
        puffs.AddRange([(cx - 60f, 236f, 30f), (cx + 58f, 238f, 30f), (cx - 22f, 214f, 34f), (cx + 24f, 218f, 32f), (cx, 250f, 36f), (cx - 54f, 264f, 22f), (cx + 52f, 266f, 22f)]);
        // The circles are united into one path so that a single outline runs round the cloud
        // instead of a ring round each puff. There is no using here because the variable is
        // replaced in the loop.
        var merged = new SKPath();
        foreach (var (x, y, r) in puffs)
        {
            using var one = Circle(x, y, r);
            var next = merged.Op(one, SKPathOp.Union);
            // Op returns null when the union fails. The shape so far is then kept and that circle
            // is left out; otherwise the old path is released before the new one takes its place.
            if (next is not null)
            {
                merged.Dispose();
                merged = next;
            }
        }
        using (merged)
        {
            FillHorizontal(c, merged, Palette.White, Hex(0xF4EEE6), cx - 40, cx + 60);
            Shade(c, merged, Hex(0xE6DCCF), 10, 8, 4);
            OutlinePath(c, merged, 5f);
        }
        Highlight(c, cx - 30, 204, 12, 6, 0.9f, -20);
        Highlight(c, cx - 6, 60, 4, 10, 0.9f, 0);
        // Dust drifting off the sides.
        for (var i = 0; i < 14; i++)
        {
            var y = dice.Range(40, 190);
            var side = i % 2 == 0 ? -1f : 1f;
            // The distance from the centre grows with y to follow the widening flour: 30 to 50
            // units out at y = 40, but 54 to 74 at y = 190. Sides alternate, seven specks each.
            var x = cx + (side * (18 + (y * 0.16f) + dice.Range(6, 26)));
            using var speck = Circle(x, y, dice.Range(2.5f, 5f));
            FillPath(c, speck, SKColors.White);
            OutlinePath(c, speck, 2.5f, Hex(0xC9B9A6));
        }
    }

    /// <summary>An egg cracked open: the shell halves part and the yolk drops out.</summary>
    private static void EggCrack(SKCanvas c, float w)
    {
        var cx = w / 2f;
        // Egg white stretching down, yolk below it.
        using var white = new SKPath();
        white.MoveTo(cx - 20, 74);
        white.CubicTo(cx - 20, 52, cx + 20, 52, cx + 20, 74);
        white.CubicTo(cx + 30, 124, cx + 20, 160, cx + 26, 196);
        white.CubicTo(cx + 30, 236, cx - 28, 230, cx - 22, 190);
        white.CubicTo(cx - 12, 152, cx - 26, 124, cx - 20, 74);
        white.Close();
        FillPath(c, white, Hex(0xF7FBFE));
        Shade(c, white, Hex(0xD9E4EC), 8, 0, 2);
        OutlinePath(c, white, 4.5f);
        Highlight(c, cx - 14, 120, 4, 18, 0.9f, 0);
        // The yolk reaches down to 244, below the lower edge of the white at about 223, so it
        // hangs out of it.
        using var yolk = Circle(cx + 1, 214, 30);
        FillRadial(c, yolk, Hex(0xFFD663), Hex(0xF59E1C), cx - 10, 202, 40);
        Shade(c, yolk, Hex(0xE0851A), 7, 7, 3);
        OutlinePath(c, yolk, OutlineWidth);
        Highlight(c, cx - 10, 202, 9, 6, 0.9f, -30);
        using var drip = Circle(cx + 34, 262, 6);
        FillPath(c, drip, Hex(0xF7FBFE));
        OutlinePath(c, drip, 3.5f);

        // The angles have opposite signs because the second half is mirrored: both jagged edges
        // then face inward and down.
        ShellHalf(c, cx - 34, 60, 38, false);
        ShellHalf(c, cx + 34, 60, -38, true);
        // Crack marks in the air: it just broke.
        Line(c, cx - 10, 10, cx - 4, 24, 4f);
        Line(c, cx + 12, 8, cx + 5, 22, 4f);
        Line(c, cx, 4, cx, 18, 4f);
    }

    /// <summary>
    /// Half an egg split down its length, its jagged open edge on the right; turned so the
    /// opening faces down toward the bowl. The right half is the mirror image.
    /// </summary>
    private static void ShellHalf(SKCanvas c, float x, float y, float degrees, bool mirrored)
    {
        c.Save();
        c.Translate(x, y);
        c.RotateDegrees(degrees);
        if (mirrored)
        {
            // The flip comes after the rotation in code, so it acts on the shell's own coordinates
            // first and the turn is applied to the flipped shape.
            c.Scale(-1, 1);
        }
        using var shell = new SKPath();
        shell.MoveTo(4, -46);
        shell.CubicTo(-26, -46, -42, -14, -42, 10);
        shell.CubicTo(-42, 34, -24, 48, 4, 48);
        // The teeth are listed from bottom to top, continuing from the end of the round back at
        // (4, 48), so Close only has to join the last tooth to the start.
        var teeth = new[] { (-9f, 32f), (8f, 16f), (-9f, 0f), (8f, -16f), (-9f, -32f) };
        foreach (var (tx, ty) in teeth)
        {
            shell.LineTo(tx, ty);
        }
        shell.Close();
        // Rounded is told to dispose its input, so it gets a copy; shell itself is released by its
        // own using.
        using var rounded = Rounded(new SKPath(shell), 2f, dispose: true);
        FillRadial(c, rounded, Hex(0xFFF4E4), Hex(0xEFCFA4), -22, -14, 60);
        Shade(c, rounded, Hex(0xDDB283), 6, 8, 3);
        // The pale inside of the shell shows along the broken edge.
        using var inside = new SKPath();
        inside.MoveTo(4, -46);
        // Walks the same teeth from top to bottom, then curves back up behind them, which leaves a
        // thin strip that matches the broken edge exactly.
        foreach (var (tx, ty) in teeth.Reverse())
        {
            inside.LineTo(tx, ty);
        }
        inside.LineTo(4, 48);
        inside.CubicTo(-12, 40, -16, -40, 4, -46);
        inside.Close();
        FillPath(c, inside, Hex(0xFFFDF8));
        OutlinePath(c, inside, 3f, Hex(0xD9BC98));
        OutlinePath(c, rounded, 5f);
        Highlight(c, -24, -16, 5, 11, 0.8f, 20);
        c.Restore();
    }

    /// <summary>A fine sprinkle of grains in a widening fan (salt, sugar, yeast).</summary>
    private static void Grains(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var dice = new Dice(19);
        for (var i = 0; i < 60; i++)
        {
            // One roll sets both height and spread, which makes the fan: near the top a grain lies
            // within 8 units of the centre, near the bottom within 70.
            var t = dice.Next();
            var y = 8 + (t * (h - 30));
            var spread = 8 + (t * 62);
            var x = cx + dice.Range(-spread, spread);
            var s = 3f + (dice.Next() * 2.2f);
            c.Save();
            c.Translate(x, y);
            // A quarter turn is enough, as a square looks the same after 90 degrees. The grain is
            // built around the origin so it turns about its own centre.
            c.RotateDegrees(dice.Range(0, 90));
            using var grain = RoundRect(-s, -s, s * 2, s * 2, s * 0.5f);
            FillPath(c, grain, SKColors.White);
            OutlinePath(c, grain, 2.2f);
            c.Restore();
        }
        foreach (var (x, y, r) in new[] { (cx - 30f, 120f, 11f), (cx + 34f, 190f, 12f), (cx - 6f, 236f, 9f) })
        {
            BowlContentArt.Sparkle(c, x, y, r);
        }
    }
}
