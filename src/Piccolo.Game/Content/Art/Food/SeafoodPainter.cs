/*
 * Draws tuna, shrimp, anchovy and mussel onto the caller's canvas, each as a large menu picture
 * and as a small topping that can be raw or baked. The menu methods place their shapes at fixed
 * coordinates around x = 75 and don't read w or h, while the piece methods take at least their
 * shadow from them. Both kinds rely on private helpers that receive position, size and line width,
 * so a change to a helper can show in both. Paint order is depth order: shadow first, then shapes
 * from back to front. Random numbers come from fixed seeds, so a redraw repeats the same picture.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>Seafood: tuna, shrimp, anchovy, mussel. Pieces come raw or baked.</summary>
internal static class SeafoodPainter
{
    private const float MenuLine = 5f;
    /// <summary>
    /// This width also decides whether a fish has an eye: Fish leaves it out when a belly colour is
    /// given and the line is under 4. Raising the value to 4 or more would put eyes on the anchovy
    /// pieces.
    /// </summary>
    private const float PieceLine = 3.5f;

    private static readonly SKColor s_tuna = Hex(0xF2B8A0);
    private static readonly SKColor s_can = Hex(0x3D8BD9);
    private static readonly SKColor s_tin = Hex(0xD8DDE3);
    private static readonly SKColor s_shrimp = Hex(0xFF8A5B);
    private static readonly SKColor s_fishBack = Hex(0x4E6E99);
    private static readonly SKColor s_fishBelly = Hex(0xDCE6F0);
    private static readonly SKColor s_fillet = Hex(0xA0584A);
    private static readonly SKColor s_shell = Hex(0x2E3550);
    private static readonly SKColor s_musselMeat = Hex(0xFF9A3C);

    // ---- tuna ----
    public static void TunaMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 62, 10, 0.2f);
        // An opened tin with a fish on its label, full of pink flakes.
        using var body = new SKPath();
        body.MoveTo(18, 62);
        body.LineTo(18, 112);
        // Skia measures angles clockwise from the right, so 180 with a sweep of -180 runs from
        // (18, 112) down through (75, 132) to (132, 112). Passing false continues the current
        // contour, which keeps the can one closed shape.
        body.ArcTo(new SKRect(18, 92, 132, 132), 180, -180, false);
        body.LineTo(132, 62);
        body.Close();
        LitShape(c, body, s_can, MenuLine, 0.2f);
        using var band = new SKPath();
        band.MoveTo(18, 100);
        band.ArcTo(new SKRect(18, 80, 132, 120), 180, -180, false);
        OutlinePath(c, band, 3f, WithAlpha(SKColors.White, 0.5f));
        Fish(c, 75, 100, 30, 11, SKColors.White, 3f, 0f);
        using var rim = Oval(75, 62, 57, 20);
        LitShape(c, rim, s_tin, MenuLine, 0.1f);
        using var inside = Oval(75, 62, 47, 14);
        Inside(c, inside, () =>
        {
            FillPath(c, inside, Darker(s_tuna, 0.15f));
            // The fixed seed puts the nine flakes in the same places on each redraw. Adding or
            // removing a Range call in the loop would move the flakes that follow.
            var rnd = new Random(5);
            for (var i = 0; i < 9; i++)
            {
                using var f = Lump(Range(rnd, 36, 114), Range(rnd, 52, 70), 12, 7, 6, 0.25f, 10 + i);
                LitShape(c, f, s_tuna, 2f, 0.15f);
            }
        });
        OutlinePath(c, inside, 3f);
        // A heap rising over the rim.
        using var heap = Lump(76, 50, 30, 14, 9, 0.2f, 7);
        LitShape(c, heap, s_tuna, 4f, 0.2f);
        Flakes(c, 76, 50, 30, 14, 8, s_tuna);
        // The peeled lid standing up behind.
        using var lid = Oval(112, 26, 26, 14);
        LitShape(c, lid, s_tin, 4f, 0.15f);
        FillOval(c, 112, 26, 16, 8, WithAlpha(Darker(s_tin, 0.2f), 0.6f));
    }

    public static void TunaPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.4f, h * 0.34f, 0.16f);
        // Only the colour depends on baked. Places, angles and seeds stay the same, so a piece
        // keeps its shape when it goes from raw to baked.
        var colour = baked ? Hex(0xDDA07A) : s_tuna;
        Chunk(c, 30, 34, 22, 16, -15f, colour, 21);
        Chunk(c, 54, 46, 20, 15, 20f, colour, 22);
        Chunk(c, 34, 56, 15, 11, 60f, colour, 23);
    }

    private static void Chunk(SKCanvas c, float cx, float cy, float rx, float ry, float deg, SKColor colour, int seed)
    {
        c.Save();
        // Moving and turning the canvas first lets the lump and its flake lines both be built
        // around (0, 0), so the lines tilt with the chunk. Without the matching Restore the turn
        // would carry over to the next chunk.
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var f = Lump(0, 0, rx, ry, 10, 0.28f, seed);
        LitShape(c, f, colour, 3f, 0.2f);
        Flakes(c, 0, 0, rx, ry, seed, colour);
        c.Restore();
    }

    /// <summary>The layered lines that make fish meat look flaky.</summary>
    private static void Flakes(SKCanvas c, float cx, float cy, float rx, float ry, int seed, SKColor colour)
    {
        var rnd = new Random(seed);
        for (var i = -1; i <= 1; i++)
        {
            using var l = new SKPath();
            // The lines sit at -0.4, 0 and 0.4 of ry, each shifted by up to 1: about -6.4, 0 and
            // 6.4 for ry = 16. They end at 0.6 of rx, as nothing here clips them to the lump.
            var y = cy + (i * ry * 0.4f) + Range(rnd, -1, 1);
            l.MoveTo(cx - (rx * 0.6f), y);
            l.QuadTo(cx, y - (ry * 0.35f), cx + (rx * 0.6f), y + Range(rnd, -2, 2));
            OutlinePath(c, l, 1.8f, WithAlpha(Darker(colour, 0.35f), 0.6f));
        }
    }

    // ---- shrimp ----
    public static void ShrimpMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 58, 10, 0.2f);
        Shrimp(c, 76, 72, 60, MenuLine, false);
    }

    public static void ShrimpPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 8, w * 0.36f, h * 0.3f, 0.16f);
        Shrimp(c, w / 2f, h * 0.52f, w * 0.38f, PieceLine, baked);
    }

    /// <summary>A curled cooked shrimp: a thick "C" that thins to a tail fan, rings across its back.</summary>
    private static void Shrimp(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        var body = baked ? Hex(0xF06A3A) : s_shrimp;
        const float HeadDeg = -75f;
        const float TailDeg = 175f;
        var bend = r * 0.6f;
        // Thickness falls from 0.84 r at the head (t = 0) to 0.34 r at the tail (t = 1). For the
        // menu's r = 60 that is 50.4 down to 20.4.
        float Thick(float t) => r * (0.84f - (t * 0.5f));
        SKPoint At(float t, float off)
        {
            // t runs along the curl and off across it, positive towards the outer side. The angle
            // sweeps 250 degrees clockwise, from near the top round the right and bottom to the
            // left. On the menu bend is 36, so At(1, 0) is (76 - 35.9, 72 + 3.1) = (40.1, 75.1),
            // the root of the tail.
            var a = (HeadDeg + ((TailDeg - HeadDeg) * t)) * MathF.PI / 180f;
            return new SKPoint(cx + (MathF.Cos(a) * (bend + off)), cy + (MathF.Sin(a) * (bend + off)));
        }
        // Tail fan first so the body overlaps its root.
        var tail = At(1f, 0f);
        using (var fan = new SKPath())
        {
            fan.MoveTo(tail.X + (r * 0.12f), tail.Y + (r * 0.05f));
            fan.LineTo(tail.X + (r * 0.22f), tail.Y - (r * 0.5f));
            fan.QuadTo(tail.X - (r * 0.02f), tail.Y - (r * 0.28f), tail.X - (r * 0.32f), tail.Y - (r * 0.42f));
            fan.Close();
            LitShape(c, fan, Lighter(body, 0.08f), line, 0.15f);
            Line(c, tail.X + (r * 0.05f), tail.Y - (r * 0.1f), tail.X - (r * 0.05f), tail.Y - (r * 0.45f), line * 0.5f, WithAlpha(Darker(body, 0.35f), 0.7f));
        }
        const int Steps = 24;
        var pts = new List<SKPoint>();
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            pts.Add(At(t, Thick(t) / 2f));
        }
        // The inner edge is walked back from tail to head, so the 50 points form one loop round
        // the body. Walking it forwards would make the polygon cross itself.
        for (var i = Steps; i >= 0; i--)
        {
            var t = i / (float)Steps;
            pts.Add(At(t, -Thick(t) / 2f));
        }
        using var shape = new SKPath();
        shape.AddPoly([.. pts], true);
        // Round the head end.
        var head = At(0f, 0f);
        shape.AddCircle(head.X, head.Y, Thick(0f) / 2f);
        // Merges the head circle and the body into one contour, so no line is stroked where they
        // overlap. If Simplify returns null a copy is taken, so that each using declaration
        // disposes a path of its own.
        using var outline = shape.Simplify() ?? new SKPath(shape);
        LitFill(c, outline, body, 0.18f);
        Inside(c, outline, () =>
        {
            // Pale stripe along the outer back and rings of shell across it.
            using var back = new SKPath();
            for (var i = 0; i <= Steps; i++)
            {
                var t = i / (float)Steps;
                var p = At(t, Thick(t) * 0.3f);
                if (i == 0)
                {
                    back.MoveTo(p);
                }
                else
                {
                    back.LineTo(p);
                }
            }
            OutlinePath(c, back, r * 0.1f, WithAlpha(Hex(0xFFE2D0), 0.8f));
            for (var k = 1; k <= 5; k++)
            {
                // Dividing by 6.3 spaces the rings from t = 0.16 to 0.79, clear of both ends. They
                // reach 0.6 of the thickness to each side while the body ends at 0.5, and rely on
                // Inside to trim them. The extra 0.03 below slants each ring by 7.5 degrees.
                var t = k / 6.3f;
                var o = At(t, Thick(t) * 0.6f);
                var n = At(t + 0.03f, -Thick(t) * 0.6f);
                Line(c, o.X, o.Y, n.X, n.Y, line * 0.7f, WithAlpha(Darker(body, 0.35f), 0.75f));
            }
        });
        OutlinePath(c, outline, line);
        var gloss = At(0.3f, Thick(0.3f) * 0.1f);
        Highlight(c, gloss.X, gloss.Y, r * 0.14f, r * 0.07f, 0.7f, 30f);
    }

    // ---- anchovy ----
    public static void AnchovyMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 62, 10, 0.2f);
        Fish(c, 70, 52, 104, 24, s_fishBack, MenuLine, -12f, s_fishBelly);
        Fish(c, 74, 102, 104, 24, s_fishBack, MenuLine, 10f, s_fishBelly);
    }

    public static void AnchovyPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.42f, h * 0.3f, 0.16f);
        // A fillet as it lies on a pizza: a slim brown-red fish with a silver edge.
        Fish(c, w * 0.48f, h / 2f, w * 0.82f, h * 0.32f, baked ? Hex(0x7E3E30) : s_fillet, PieceLine, -6f, baked ? Hex(0xB8A89A) : Hex(0xD8D2CC));
    }

    /// <summary>A simple fish side view: pointed body, tail, eye.</summary>
    private static void Fish(SKCanvas c, float cx, float cy, float len, float hgt, SKColor back, float line, float deg, SKColor? belly = null)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        var hl = len / 2f;
        using var tail = Closed([new(hl * 0.62f, 0), new(hl * 1.05f, -hgt * 0.9f), new(hl * 0.95f, 0), new(hl * 1.05f, hgt * 0.9f)]);
        LitShape(c, tail, back, line, 0.12f);
        using var body = new SKPath();
        body.MoveTo(-hl, 0);
        // hgt steers the curve and is not the body's height. With control points at 1.2 and 0.9
        // hgt the back rises to about 0.79 hgt, so hgt = 24 gives a body some 38 tall.
        body.CubicTo(-hl * 0.6f, -hgt * 1.2f, hl * 0.4f, -hgt * 0.9f, hl * 0.75f, 0);
        body.CubicTo(hl * 0.4f, hgt * 0.9f, -hl * 0.6f, hgt * 1.2f, -hl, 0);
        body.Close();
        if (belly is { } b)
        {
            // The belly colour fills the whole body, then the back colour covers the part above
            // the middle. The outline comes last so that neither fill hides it.
            LitFill(c, body, b, 0.12f);
            Inside(c, body, () =>
            {
                using var top = new SKPath();
                top.AddRect(new SKRect(-hl, -hgt * 2f, hl, -hgt * 0.05f));
                LitFill(c, top, back, 0.15f);
            });
            OutlinePath(c, body, line);
        }
        else
        {
            LitShape(c, body, back, line, 0.12f);
        }
        if (line >= 4f || belly is null)
        {
            FillCircle(c, -hl * 0.62f, -hgt * 0.15f, MathF.Max(2f, hgt * 0.16f), belly is null ? s_can : Outline);
        }
        Highlight(c, -hl * 0.2f, -hgt * 0.42f, hl * 0.32f, hgt * 0.12f, 0.5f, 0f);
        c.Restore();
    }

    // ---- mussel ----
    public static void MusselMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 60, 10, 0.2f);
        // Two halves open like a book, the orange mussel in the front one.
        MusselHalf(c, 58, 70, 34, 58, -28f, MenuLine, false, withMeat: false);
        // Painted second, so the half with the meat covers part of the empty one.
        MusselHalf(c, 92, 78, 34, 58, 24f, MenuLine, false, withMeat: true);
    }

    public static void MusselPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.36f, h * 0.38f, 0.18f);
        MusselHalf(c, w / 2f, h / 2f, w * 0.3f, h * 0.44f, 60f, PieceLine, baked, withMeat: true);
    }

    private static void MusselHalf(SKCanvas c, float cx, float cy, float rx, float ry, float deg, float line, bool baked, bool withMeat)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // Teardrop shell: pointed at the hinge (top), round at the foot.
        using var shell = new SKPath();
        shell.MoveTo(0, -ry);
        shell.CubicTo(rx * 0.9f, -ry * 0.8f, rx * 1.1f, ry * 0.6f, 0, ry);
        shell.CubicTo(-rx * 1.1f, ry * 0.6f, -rx * 0.6f, -ry * 0.6f, 0, -ry);
        shell.Close();
        LitShape(c, shell, s_shell, line, 0.3f);
        if (withMeat)
        {
            // Pearly inside, then the mussel itself.
            using var pearl = new SKPath();
            pearl.MoveTo(0, -ry * 0.82f);
            pearl.CubicTo(rx * 0.72f, -ry * 0.62f, rx * 0.9f, ry * 0.5f, 0, ry * 0.84f);
            pearl.CubicTo(-rx * 0.9f, ry * 0.5f, -rx * 0.45f, -ry * 0.45f, 0, -ry * 0.82f);
            pearl.Close();
            LitFill(c, pearl, Hex(0xCFD8EE), 0.15f);
            using var meat = Lump(rx * 0.02f, ry * 0.12f, rx * 0.55f, ry * 0.55f, 8, 0.12f, 3);
            LitShape(c, meat, baked ? Hex(0xD9762C) : s_musselMeat, line * 0.8f, 0.2f);
            using var frill = Bend(new(-rx * 0.3f, -ry * 0.2f), new(-rx * 0.45f, ry * 0.2f), new(-rx * 0.15f, ry * 0.55f));
            OutlinePath(c, frill, line * 0.6f, WithAlpha(Darker(s_musselMeat, 0.4f), 0.7f));
        }
        else
        {
            // Growth rings on the outside of the shell.
            Inside(c, shell, () =>
            {
                for (var i = 1; i <= 3; i++)
                {
                    using var ringArc = new SKPath();
                    var k = i * 0.25f;
                    // The arcs share a lowest point at 0.95 ry and grow upwards. For i = 1, 2, 3
                    // the box starts at 0.3, -0.2 and -0.7 ry, with half widths of 0.35, 0.7 and
                    // 1.05 rx. Angles 20 to 160 keep just the lower part.
                    ringArc.AddArc(new SKRect(-rx * k * 1.4f, (ry * (1f - (k * 2f))) - (ry * 0.2f), rx * k * 1.4f, ry * 0.95f), 20, 140);
                    OutlinePath(c, ringArc, 2.5f, WithAlpha(Lighter(s_shell, 0.4f), 0.6f));
                }
            });
        }
        Inside(c, shell, () => Highlight(c, -rx * 0.3f, -ry * 0.4f, rx * 0.16f, ry * 0.18f, 0.45f, 20f));
        c.Restore();
    }
}
