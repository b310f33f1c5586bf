/*
 * Paints egg, salami, ham, bacon and sausage, each as a menu picture and as a pizza piece that can
 * be raw or baked. Menu pictures use fixed coordinates, while pieces take their centre and size
 * from w and h. Both end in the same private drawer for that food, which gets the outline width
 * and a baked flag; menu pictures pass false. The drawers paint from back to front, and baking
 * swaps colours and adds browning or cracks. Random seeds are constant or come from the radius, so
 * repeated painting gives the same picture.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>Meat and eggs: egg, salami, ham, bacon, sausage. Pieces come raw or baked.</summary>
internal static class MeatPainter
{
    private const float MenuLine = 5f;
    private const float PieceLine = 3.5f;

    private static readonly SKColor s_eggWhite = Hex(0xFFFDF6);
    private static readonly SKColor s_yolk = Hex(0xFFB81C);
    private static readonly SKColor s_shell = Hex(0xF3DDBE);
    private static readonly SKColor s_fat = Hex(0xFFE4DC);
    private static readonly SKColor s_ham = Hex(0xF59AA5);
    private static readonly SKColor s_hamFat = Hex(0xFFE6E4);
    private static readonly SKColor s_bacon = Hex(0xC8464A);
    private static readonly SKColor s_sausage = Hex(0xB5653F);
    private static readonly SKColor s_sausageInside = Hex(0xE8A38A);

    // ---- egg ----
    public static void EggMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 62, 10, 0.2f);
        // A whole egg behind, a fried one in front: "egg" either way.
        using var shell = new SKPath();
        shell.MoveTo(108, 18);
        shell.CubicTo(134, 18, 146, 70, 140, 92);
        shell.CubicTo(134, 116, 82, 116, 76, 92);
        shell.CubicTo(70, 70, 82, 18, 108, 18);
        shell.Close();
        LitShape(c, shell, s_shell, MenuLine, 0.18f);
        Highlight(c, shell, 0.7f);
        // Painted last so that the fried egg, spanning about x 6 to 118, hides the lower left of
        // the shell.
        FriedEgg(c, 62, 92, 56, 40, MenuLine, false, 1);
    }

    public static void EggPiece(SKCanvas c, float w, float h, bool baked)
    {
        // The shadow is slightly smaller than the egg but sits 6 lower. At h 100 it ends at y 92
        // and the egg at about 90, so a thin edge shows below.
        GroundShadow(c, w / 2f, (h / 2f) + 6, w * 0.42f, h * 0.36f, 0.16f);
        FriedEgg(c, w / 2f, h / 2f, w * 0.44f, h * 0.4f, PieceLine, baked, 2);
    }

    private static void FriedEgg(SKCanvas c, float cx, float cy, float rx, float ry, float line, bool baked, int seed)
    {
        using var white = Lump(cx, cy, rx, ry, 10, 0.12f, seed);
        LitShape(c, white, baked ? Hex(0xFFF6E6) : s_eggWhite, line, 0.1f);
        if (baked)
        {
            // Crispy golden lace around the edge.
            Inside(c, white, () =>
            {
                // The stroke is centred on the edge of the white and the clip keeps its inner
                // half. With rx 44 it is about 9.7 wide, so some 4.8 of browning shows, softened
                // by the blur.
                using var lace = Stroke(WithAlpha(Hex(0xD9953F), 0.75f), rx * 0.22f);
                lace.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, rx * 0.06f);
                c.DrawPath(white, lace);
            });
            // The lace covers the inner half of the first outline, so a darker one goes on top.
            OutlinePath(c, white, line, Darker(Outline, 0.1f));
        }
        // Using the smaller radius keeps the yolk inside a flat egg. The menu egg, 56 by 40, gets
        // a yolk of radius 18.4, centred slightly right of and above the middle at about (65.4,
        // 90.4).
        var yr = MathF.Min(rx, ry) * 0.46f;
        var yx = cx + (rx * 0.06f);
        var yy = cy - (ry * 0.04f);
        using var yolk = Circle(yx, yy, yr);
        if (baked)
        {
            // Set yolk: matt, deeper orange, under a thin pale film.
            LitShape(c, yolk, Hex(0xF29A1A), line * 0.9f, 0.16f);
            FillOval(c, yx, yy, yr * 0.72f, yr * 0.66f, WithAlpha(Hex(0xFFE2A8), 0.55f));
        }
        else
        {
            LitShape(c, yolk, s_yolk, line * 0.9f, 0.22f);
            Highlight(c, yx - (yr * 0.35f), yy - (yr * 0.38f), yr * 0.32f, yr * 0.2f, 0.85f, -30f);
        }
    }

    // ---- salami ----
    public static void SalamiMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 64, 10, 0.2f);
        // The log, lying, cut at the front.
        using var log = RoundRect(40, 30, 102, 62, 31);
        LitShape(c, log, Hex(0xA8323A), MenuLine, 0.2f);
        // Little string ties on the log.
        Line(c, 112, 32, 112, 90, 3f, WithAlpha(SKColors.White, 0.6f));
        Line(c, 126, 36, 126, 86, 3f, WithAlpha(SKColors.White, 0.6f));
        // The cut face is as tall as the log, 2 x 31 = 62, and shares its middle line at y 61.
        // Change them together, or the end no longer fits the log.
        using var end = Oval(50, 61, 18, 31);
        LitShape(c, end, Palette.Salami, 4f, 0.12f);
        FatDots(c, 50, 61, 11, 22, 7);
        SalamiDisc(c, 62, 104, 36, MenuLine, false);
    }

    public static void SalamiPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.42f, h * 0.38f, 0.18f);
        // The radius depends on w alone, so the disc stays round when w and h differ.
        SalamiDisc(c, w / 2f, h / 2f, w * 0.42f, PieceLine, baked);
    }

    private static void SalamiDisc(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        var meat = baked ? Hex(0xA82A2C) : Palette.Salami;
        using var disc = Circle(cx, cy, r);
        LitShape(c, disc, Darker(meat, 0.18f), line, 0.1f);
        using var inner = Circle(cx, cy, r * 0.84f);
        LitFill(c, inner, meat, 0.2f);
        // The seed is the whole part of the radius, so discs of different size get different dots.
        // The outermost dots reach about 0.8 r before wobble, just inside the inner disc at 0.84
        // r.
        FatDots(c, cx, cy, r * 0.66f, r * 0.66f, (int)r);
        if (baked)
        {
            // Cupped edge and a shine of melted fat.
            using var cup = new SKPath();
            // The arc runs clockwise from 20 to 170 degrees, along the bottom. Its stroke covers
            // 0.86 to 0.98 r, which is the rim band outside the meat.
            cup.AddArc(new SKRect(cx - (r * 0.92f), cy - (r * 0.92f), cx + (r * 0.92f), cy + (r * 0.92f)), 20, 150);
            OutlinePath(c, cup, r * 0.12f, WithAlpha(Hex(0x5A1A14), 0.55f));
            Highlight(c, cx - (r * 0.35f), cy - (r * 0.42f), r * 0.28f, r * 0.12f, 0.55f, -30f);
        }
        else
        {
            Highlight(c, disc, 0.45f);
        }
    }

    /// <summary>Fat dots spread evenly over the disc: one in the middle, then two rings.</summary>
    private static void FatDots(SKCanvas c, float cx, float cy, float rx, float ry, int seed)
    {
        var rnd = new Random(seed);
        var size = MathF.Max(rx, ry) * 0.2f;
        (float Ring, int Count)[] rings = [(0f, 1), (0.5f, 5), (0.92f, 9)];
        foreach (var (ring, count) in rings)
        {
            var turn = Range(rnd, 0, MathF.Tau);
            for (var i = 0; i < count; i++)
            {
                // Even steps with a small shift. On the outer ring the step is about 0.7 radians
                // and two neighbours can close in by 0.4 at most, so their angles never meet.
                var a = turn + (i * MathF.Tau / count) + Range(rnd, -0.2f, 0.2f);
                var d = ring + Range(rnd, -0.06f, 0.06f);
                var x = cx + (MathF.Cos(a) * rx * d);
                var y = cy + (MathF.Sin(a) * ry * d);
                var k = Range(rnd, 0.75f, 1.15f);
                using var dot = Lump(x, y, size * k, size * k * 0.78f, 5, 0.2f, seed + i, a);
                FillPath(c, dot, s_fat);
            }
        }
    }

    // ---- ham ----
    public static void HamMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 64, 10, 0.2f);
        // Round slices stacked, the top one folded: the ham you find in sandwiches.
        HamSlice(c, 92, 62, 48, 38, MenuLine, false, 3);
        HamSlice(c, 58, 82, 48, 38, MenuLine, false, 4);
        HamSlice(c, 82, 102, 50, 30, MenuLine, false, 6);
    }

    public static void HamPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.4f, h * 0.34f, 0.16f);
        HamSlice(c, w / 2f, h / 2f, w * 0.4f, h * 0.34f, PieceLine, baked, 5, square: true);
    }

    /// <summary>
    /// With square set, the slice is a tilted rounded rectangle and the seed has no effect.
    /// Otherwise seed shapes the fat and seed + 1 the meat, so the two contours differ a little.
    /// </summary>
    private static void HamSlice(SKCanvas c, float cx, float cy, float rx, float ry, float line, bool baked, int seed, bool square = false)
    {
        var meat = baked ? Hex(0xE07E82) : s_ham;
        if (square)
        {
            c.Save();
            // Moving to the centre, turning and moving back tilts the canvas about the slice's own
            // middle, so the code below can go on using cx and cy as they are.
            c.Translate(cx, cy);
            c.RotateDegrees(14f);
            c.Translate(-cx, -cy);
        }
        using var slice = square
            ? RoundRect(cx - rx, cy - ry, rx * 2f, ry * 2f, rx * 0.3f)
            : Lump(cx, cy, rx, ry, 12, 0.05f, seed);
        LitShape(c, slice, baked ? Toast(s_hamFat, 0.35f) : s_hamFat, line, 0.1f);
        var b = slice.Bounds;
        // The meat is smaller than the slice beneath it, and the strip left uncovered is the fat
        // rim: 0.2 of rx at the sides of a square slice.
        using var inner = square
            ? RoundRect(cx - (rx * 0.8f), cy - (ry * 0.78f), rx * 1.6f, ry * 1.56f, rx * 0.24f)
            : Lump(cx, cy, rx * 0.86f, ry * 0.84f, 12, 0.06f, seed + 1);
        LitFill(c, inner, meat, 0.16f);
        // Paler marbling through the meat.
        Inside(c, inner, () =>
        {
            using var m = Bend(new(b.Left + (b.Width * 0.2f), b.Top + (b.Height * 0.55f)), new(cx, cy - (ry * 0.4f)), new(b.Right - (b.Width * 0.2f), b.Top + (b.Height * 0.4f)));
            OutlinePath(c, m, line * 1.1f, WithAlpha(Lighter(meat, 0.4f), 0.8f));
        });
        if (baked)
        {
            Inside(c, slice, () =>
            {
                // The clip keeps the browning off the pizza around the slice. It also dulls the
                // inner half of the outline, which is why that is drawn again afterwards.
                using var edge = Stroke(WithAlpha(Hex(0xA4502E), 0.5f), line * 2.4f);
                edge.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, line);
                c.DrawPath(slice, edge);
            });
            OutlinePath(c, slice, line);
        }
        Highlight(c, inner, 0.4f);
        // Must test the same condition as the Save above, or the tilt would leak into later
        // drawing or an outer state would be popped.
        if (square)
        {
            c.Restore();
        }
    }

    // ---- bacon ----
    public static void BaconMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 130, 64, 10, 0.2f);
        Rasher(c, 76, 58, 128, 30, MenuLine, false, -8f);
        Rasher(c, 74, 100, 128, 30, MenuLine, false, 6f);
    }

    public static void BaconPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.44f, h * 0.3f, 0.16f);
        Rasher(c, w / 2f, h / 2f, w * 0.84f, h * 0.42f, PieceLine, baked, -6f);
    }

    /// <summary>A wavy strip with meat and fat stripes along it.</summary>
    private static void Rasher(SKCanvas c, float cx, float cy, float len, float wid, float line, bool baked, float deg)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // Baked bacon curls more: a strip 30 wide gets control points 10.2 off the edge instead of
        // 6.6.
        var wave = wid * (baked ? 0.34f : 0.22f);
        // Builds a wavy band between two heights, for the caller to dispose. The lower edge is
        // traced backwards with matching offsets, so both edges rise and fall together and the
        // band keeps its thickness.
        SKPath Strip(float top, float bottom)
        {
            var p = new SKPath();
            var hl = len / 2f;
            p.MoveTo(-hl, top);
            p.CubicTo(-hl * 0.5f, top - wave, -hl * 0.2f, top + wave, 0, top);
            p.CubicTo(hl * 0.2f, top - wave, hl * 0.5f, top + wave, hl, top);
            p.LineTo(hl, bottom);
            p.CubicTo(hl * 0.5f, bottom + wave, hl * 0.2f, bottom - wave, 0, bottom);
            p.CubicTo(-hl * 0.2f, bottom + wave, -hl * 0.5f, bottom - wave, -hl, bottom);
            p.Close();
            return p;
        }
        var hw = wid / 2f;
        var meat = baked ? Hex(0x9C3A2A) : s_bacon;
        var fat = baked ? Hex(0xEBB27A) : Hex(0xFFE1D6);
        using var all = Strip(-hw, hw);
        // This is a fill without an outline; the line follows after the stripes, which would
        // otherwise cover it at both ends.
        LitFill(c, all, meat, 0.15f);
        Inside(c, all, () =>
        {
            // Stripes use the same Strip as the whole rasher, so they follow its wave. For a width
            // of 30 they lie at -9.3 to -3.3 and 6.3 to 10.8.
            using var fat1 = Strip(-hw * 0.62f, -hw * 0.22f);
            FillPath(c, fat1, fat);
            using var fat2 = Strip(hw * 0.42f, hw * 0.72f);
            FillPath(c, fat2, fat);
            if (baked)
            {
                // The fixed seed gives baked rashers the same burnt spots, spread in proportion to
                // length and width.
                var rnd = new Random(7);
                for (var i = 0; i < 6; i++)
                {
                    FillCircle(c, Range(rnd, -len * 0.45f, len * 0.45f), Range(rnd, -hw, hw), Range(rnd, 2, 4), WithAlpha(Hex(0x5A2010), 0.45f));
                }
            }
        });
        OutlinePath(c, all, line);
        c.Restore();
    }

    // ---- sausage ----
    public static void SausageMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 64, 10, 0.2f);
        // Two plump sausages joined by a twist, and one slice.
        Link(c, 56, 60, 78, 30, -24f);
        Link(c, 100, 78, 78, 30, 36f);
        SausageSlice(c, 50, 108, 24, MenuLine, false);
    }

    private static void Link(SKCanvas c, float cx, float cy, float len, float wid, float deg)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // A corner radius of half the width rounds the ends fully. The shape is centred on the
        // origin, so it turns about its own middle.
        using var s = RoundRect(-len / 2f, -wid / 2f, len, wid, wid / 2f);
        LitShape(c, s, s_sausage, MenuLine, 0.22f);
        Highlight(c, -len * 0.1f, -wid * 0.22f, len * 0.3f, wid * 0.1f, 0.6f, 0f);
        c.Restore();
    }

    public static void SausagePiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.4f, h * 0.36f, 0.18f);
        SausageSlice(c, w / 2f, h / 2f, w * 0.4f, PieceLine, baked);
    }

    private static void SausageSlice(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        using var casing = Circle(cx, cy, r);
        LitShape(c, casing, baked ? Hex(0x7E3E22) : s_sausage, line, 0.1f);
        using var inside = Circle(cx, cy, r * 0.78f);
        LitFill(c, inside, baked ? Hex(0xC9805E) : s_sausageInside, 0.18f);
        // Herb and pepper specks tell it from salami's big fat dots.
        var rnd = new Random((int)(r * 10));
        for (var i = 0; i < 12; i++)
        {
            var a = Range(rnd, 0, MathF.Tau);
            // The square root spreads specks evenly over the area; without it they would crowd the
            // centre. A draw of 0.25 gives 0.5, so 0.31 r. The limit of 0.62 r keeps them within
            // the filling at 0.78 r.
            var d = MathF.Sqrt((float)rnd.NextDouble()) * r * 0.62f;
            FillCircle(c, cx + (MathF.Cos(a) * d), cy + (MathF.Sin(a) * d), r * 0.05f + 0.6f, i % 2 == 0 ? Outline : Hex(0x6F8A3A));
        }
        if (baked)
        {
            using var crack = new SKPath();
            crack.MoveTo(cx - (r * 0.4f), cy - (r * 0.1f));
            crack.LineTo(cx - (r * 0.1f), cy + (r * 0.05f));
            crack.LineTo(cx + (r * 0.3f), cy - (r * 0.12f));
            OutlinePath(c, crack, line * 0.6f, WithAlpha(Hex(0x6A2E18), 0.6f));
        }
        Highlight(c, casing, 0.45f);
    }
}
