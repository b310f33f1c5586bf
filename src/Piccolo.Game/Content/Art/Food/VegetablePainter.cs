/*
 * Draws mushroom, olive, corn, onion and tomato, each as a menu picture at fixed coordinates
 * around x = 75 and as a small topping that can be raw or baked. Baking swaps colours and, except
 * on the mushroom, adds marks such as wrinkles or a burnt spot; the shapes stay the same. For
 * olive, onion and tomato, one ring or slice helper serves both the topping and a cut piece at the
 * front of the menu picture, so a change there shows twice. Shapes are painted from back to front,
 * and outlines are repeated where details painted inside could cover them. The whole tomato, the
 * slice and the calyx colour are also open to the rest of the assembly.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>Vegetables: mushroom, olive, corn, onion, tomato. Pieces come raw or baked.</summary>
internal static class VegetablePainter
{
    private const float MenuLine = 5f;
    private const float PieceLine = 3.5f;

    private static readonly SKColor s_cap = Hex(0xB86B3A);
    private static readonly SKColor s_stem = Hex(0xF6E7CF);
    private static readonly SKColor s_corn = Hex(0xFFD23C);
    private static readonly SKColor s_husk = Hex(0x7CBF4A);
    private static readonly SKColor s_onion = Hex(0x9A4C95);
    private static readonly SKColor s_onionFlesh = Hex(0xF6EAF4);
    /// <summary>
    /// Internal, unlike the other colours here, so a change can reach beyond this class.
    /// </summary>
    internal static readonly SKColor Calyx = Hex(0x3FA33A);

    // ---- mushroom ----
    public static void MushroomMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 56, 9, 0.2f);
        // The stem goes first because its flat top at y = 76 has to disappear under the cap, whose
        // lower edge sags from 86 to 93 in the middle.
        using var stem = new SKPath();
        stem.MoveTo(56, 76);
        stem.LineTo(94, 76);
        stem.QuadTo(98, 118, 94, 128);
        stem.QuadTo(75, 136, 56, 128);
        stem.QuadTo(52, 118, 56, 76);
        stem.Close();
        LitShape(c, stem, s_stem, MenuLine, 0.12f);
        using var cap = new SKPath();
        cap.MoveTo(10, 86);
        // The control points at y = 20 only pull the curve: the cap peaks at a quarter of 86 plus
        // three quarters of 20, which is 36.5.
        cap.CubicTo(10, 20, 140, 20, 140, 86);
        cap.QuadTo(75, 100, 10, 86);
        cap.Close();
        LitShape(c, cap, s_cap, MenuLine, 0.24f);
        FillOval(c, 46, 50, 9, 7, Palette.Dough);
        FillOval(c, 96, 44, 7, 6, Palette.Dough);
        FillOval(c, 74, 68, 6, 4.5f, Palette.Dough);
        FillOval(c, 116, 70, 5, 4, Palette.Dough);
    }

    public static void MushroomPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 6, w * 0.4f, h * 0.36f, 0.16f);
        // A slice through the middle: the mushroom's outline, pale inside, brown skin on the cap.
        var flesh = baked ? Hex(0xE2B98A) : Hex(0xF8EBD8);
        var skin = baked ? Hex(0x8A4A24) : s_cap;
        using var slice = new SKPath();
        // The slice has fixed coordinates from x = 8 to 82, centred on 45, and only the shadow
        // follows w and h. A canvas of another size would need these numbers changed or the canvas
        // scaled.
        slice.MoveTo(8, 48);
        slice.CubicTo(8, 6, 82, 6, 82, 48);
        slice.QuadTo(78, 54, 62, 54);
        slice.QuadTo(58, 66, 60, 80);
        slice.QuadTo(45, 86, 30, 80);
        slice.QuadTo(32, 66, 28, 54);
        slice.QuadTo(12, 54, 8, 48);
        slice.Close();
        LitShape(c, slice, flesh, PieceLine, 0.12f);
        Inside(c, slice, () =>
        {
            // Repeats the points of the slice's first curve, so the skin follows the cap exactly;
            // change both together. The stroke is centred on the edge, so of its 9 units about 4.5
            // remain inside.
            using var top = Bend(new(8, 48), new(8, 6), new(82, 6), new(82, 48));
            OutlinePath(c, top, 9f, skin);
            // Gills under the cap.
            for (var i = 0; i < 6; i++)
            {
                // Gills stand at 18, 29, 40, 51, 62 and 73 and lean away from the middle at 45:
                // the first shifts by -2.7 at its foot, the last by 2.8.
                var x = 18 + (i * 11f);
                Line(c, x, 40, x + ((x - 45) * 0.1f), 50, 2f, WithAlpha(Darker(flesh, 0.35f), 0.6f));
            }
        });
        // The skin stroke covers the inner half of the first outline, so the outline is drawn
        // again.
        OutlinePath(c, slice, PieceLine);
        Highlight(c, slice, 0.35f);
    }

    // ---- olive ----
    public static void OliveMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 62, 10, 0.2f);
        Olive(c, 50, 64, 24, 36, -24f, Palette.Olive);
        Olive(c, 100, 60, 24, 36, 22f, Hex(0x8DB83A));
        CheesePainter.Leaf(c, 74, 22, 40, 14, -10f, Hex(0x8DAA4A), 4f);
        OliveRing(c, 76, 108, 28, MenuLine, false);
    }

    private static void Olive(SKCanvas c, float cx, float cy, float rx, float ry, float deg, SKColor colour)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var o = Oval(0, 0, rx, ry);
        LitShape(c, o, colour, MenuLine, 0.3f);
        Highlight(c, -rx * 0.35f, -ry * 0.4f, rx * 0.28f, ry * 0.16f, 0.75f, -60f);
        // The little dimple where the stalk was.
        FillOval(c, 0, -ry * 0.82f, rx * 0.16f, ry * 0.08f, Darker(colour, 0.3f));
        c.Restore();
    }

    public static void OlivePiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 4, w * 0.4f, h * 0.38f, 0.18f);
        OliveRing(c, w / 2f, h / 2f, w * 0.4f, PieceLine, baked);
    }

    /// <summary>An olive ring: dark flesh around a hole the pizza shows through.</summary>
    private static void OliveRing(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        // Even-odd filling leaves the area inside both ovals empty. With the default winding rule
        // two ovals running the same way would fill the hole.
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        ring.AddOval(new SKRect(cx - r, cy - (r * 0.92f), cx + r, cy + (r * 0.92f)));
        ring.AddOval(new SKRect(cx - (r * 0.44f), cy - (r * 0.4f), cx + (r * 0.44f), cy + (r * 0.4f)));
        LitShape(c, ring, baked ? Hex(0x2C2530) : Palette.Olive, line, 0.3f);
        // Paler cut face inside the skin.
        using var face = Stroke(WithAlpha(Hex(0x6E5E74), baked ? 0.5f : 0.7f), r * 0.22f);
        c.DrawOval(cx, cy, r * 0.7f, r * 0.65f, face);
        // Inside keeps the highlight on the flesh and out of the hole.
        Inside(c, ring, () => Highlight(c, cx - (r * 0.45f), cy - (r * 0.55f), r * 0.3f, r * 0.14f, 0.7f, -35f));
        if (baked)
        {
            // Wrinkles of a baked olive.
            using var wr = new SKPath();
            wr.AddArc(new SKRect(cx - (r * 0.82f), cy - (r * 0.76f), cx + (r * 0.82f), cy + (r * 0.76f)), 30, 70);
            OutlinePath(c, wr, line * 0.6f, WithAlpha(Hex(0x120C14), 0.7f));
        }
    }

    // ---- corn ----
    public static void CornMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 50, 9, 0.2f);
        c.Save();
        c.Translate(75, 74);
        // The cob, kernels and husks are all laid out upright around (0, 0), and this turn tilts
        // them together until Restore.
        c.RotateDegrees(24f);
        using var cob = new SKPath();
        cob.MoveTo(0, -62);
        cob.CubicTo(30, -62, 30, 40, 20, 56);
        cob.LineTo(-20, 56);
        cob.CubicTo(-30, 40, -30, -62, 0, -62);
        cob.Close();
        LitShape(c, cob, s_corn, MenuLine, 0.15f);
        Inside(c, cob, () =>
        {
            // Lays out 11 rows of 5 kernels, 9 units square on steps of 10 and 10.5, with centres
            // from x = -20 to 20 and y = -54 to 51. The grid is a plain rectangle, so corner
            // kernels overshoot the rounded tip and rely on Inside to be cut off.
            for (var row = 0; row < 11; row++)
            {
                for (var col = -2; col <= 2; col++)
                {
                    var x = col * 10f;
                    var y = -54 + (row * 10.5f);
                    using var k = RoundRect(x - 4.5f, y - 4.5f, 9, 9, 3.5f);
                    LitFill(c, k, s_corn, 0.25f);
                    OutlinePath(c, k, 1.2f, WithAlpha(Darker(s_corn, 0.4f), 0.7f));
                }
            }
        });
        OutlinePath(c, cob, MenuLine);
        // Husk leaves folded back at the foot.
        using var leftHusk = new SKPath();
        // Husks come after the cob's second outline so that they lie over its foot, and the right
        // one is painted over the left.
        leftHusk.MoveTo(-4, 62);
        leftHusk.CubicTo(-40, 50, -46, 0, -30, -30);
        leftHusk.CubicTo(-24, 10, -14, 36, 12, 56);
        leftHusk.Close();
        LitShape(c, leftHusk, s_husk, MenuLine, 0.2f);
        using var rightHusk = new SKPath();
        rightHusk.MoveTo(4, 64);
        rightHusk.CubicTo(40, 52, 46, 10, 34, -14);
        rightHusk.CubicTo(28, 20, 18, 40, -8, 56);
        rightHusk.Close();
        LitShape(c, rightHusk, Darker(s_husk, 0.1f), MenuLine, 0.2f);
        c.Restore();
    }

    public static void CornPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 4, w * 0.4f, h * 0.34f, 0.16f);
        var colour = baked ? Hex(0xF0B12E) : s_corn;
        // The four kernels have fixed places, and only the shadow follows w and h. A later kernel
        // covers an earlier one where they touch.
        Kernel(c, 24, 28, 15, -20f, colour, baked);
        Kernel(c, 48, 24, 14, 15f, colour, baked);
        Kernel(c, 36, 48, 15, 40f, colour, baked);
        Kernel(c, 58, 50, 13, -10f, colour, baked);
    }

    private static void Kernel(SKCanvas c, float cx, float cy, float r, float deg, SKColor colour, bool baked)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // Rounded on top, narrower at the foot like a real kernel.
        using var k = new SKPath();
        // Starts and ends at the left shoulder (-0.8 r, -0.2 r). The top curve peaks at -0.8 r, as
        // its control points at -r are not reached, and the foot ends at 0.85 r.
        k.MoveTo(-r * 0.8f, -r * 0.2f);
        k.CubicTo(-r * 0.8f, -r, r * 0.8f, -r, r * 0.8f, -r * 0.2f);
        k.CubicTo(r * 0.8f, r * 0.5f, r * 0.3f, r * 0.85f, 0, r * 0.85f);
        k.CubicTo(-r * 0.3f, r * 0.85f, -r * 0.8f, r * 0.5f, -r * 0.8f, -r * 0.2f);
        k.Close();
        LitShape(c, k, colour, 2.8f, 0.22f);
        if (baked)
        {
            // Sits in the kernel's turned frame, so the burnt spot moves with each kernel's angle.
            // The highlight is painted after it.
            FillCircle(c, r * 0.2f, -r * 0.4f, r * 0.22f, WithAlpha(Hex(0x8A4A1A), 0.6f));
        }
        Highlight(c, -r * 0.3f, -r * 0.45f, r * 0.26f, r * 0.14f, 0.75f, -20f);
        c.Restore();
    }

    // ---- onion ----
    public static void OnionMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 60, 10, 0.2f);
        using var bulb = new SKPath();
        bulb.MoveTo(76, 18);
        bulb.CubicTo(84, 40, 132, 48, 130, 88);
        bulb.CubicTo(128, 120, 96, 128, 76, 128);
        bulb.CubicTo(56, 128, 22, 120, 22, 88);
        bulb.CubicTo(20, 48, 68, 40, 76, 18);
        bulb.Close();
        LitShape(c, bulb, s_onion, MenuLine, 0.24f);
        Inside(c, bulb, () =>
        {
            for (var i = -2; i <= 2; i++)
            {
                // The five lines share a start under the tip, fan out round the bulb and draw
                // together again at the base. For i = 2 the middle point is at x = 128 and the end
                // at x = 100.
                using var l = Bend(new(76, 30), new(76 + (i * 26), 80), new(76 + (i * 12), 128));
                OutlinePath(c, l, 2.5f, WithAlpha(Lighter(s_onion, 0.35f), 0.7f));
            }
        });
        Highlight(c, bulb, 0.45f);
        // Roots at the bottom, tip at the top.
        for (var i = -1; i <= 1; i++)
        {
            Line(c, 76 + (i * 5), 128, 76 + (i * 10), 138, 3f, Outline);
        }
        OnionRing(c, 116, 114, 24, 4f, false);
    }

    public static void OnionPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 4, w * 0.42f, h * 0.38f, 0.14f);
        OnionRing(c, w / 2f, h / 2f, w * 0.42f, PieceLine, baked);
    }

    /// <summary>An onion ring: a purple skin line outside, pale flesh, open in the middle.</summary>
    private static void OnionRing(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        var flesh = baked ? Hex(0xEBC9A2) : s_onionFlesh;
        var skin = baked ? Hex(0x7E3E6E) : s_onion;
        using var ring = new SKPath { FillType = SKPathFillType.EvenOdd };
        // The outer oval's box is used again for the burn below, so the two must keep the same
        // size for the burn to stay on the edge.
        ring.AddOval(new SKRect(cx - r, cy - (r * 0.9f), cx + r, cy + (r * 0.9f)));
        ring.AddOval(new SKRect(cx - (r * 0.46f), cy - (r * 0.4f), cx + (r * 0.46f), cy + (r * 0.4f)));
        LitShape(c, ring, flesh, line, 0.12f);
        using var skinPen = Stroke(skin, r * 0.13f);
        c.DrawOval(cx, cy, r * 0.9f, r * 0.8f, skinPen);
        // The layers of the onion: two more purple-edged rings inside.
        using var inner = Stroke(WithAlpha(skin, 0.75f), MathF.Max(1.5f, r * 0.07f));
        c.DrawOval(cx, cy, r * 0.72f, r * 0.63f, inner);
        c.DrawOval(cx, cy, r * 0.56f, r * 0.49f, inner);
        OutlinePath(c, ring, line);
        if (baked)
        {
            using var burn = new SKPath();
            // Covers 200 to 260 degrees, the upper left of the ring, with a line wider than the
            // outline beneath it.
            burn.AddArc(new SKRect(cx - r, cy - (r * 0.9f), cx + r, cy + (r * 0.9f)), 200, 60);
            OutlinePath(c, burn, line * 1.4f, WithAlpha(Hex(0x6A3212), 0.55f));
        }
    }

    // ---- tomato ----
    public static void TomatoMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 134, 60, 10, 0.2f);
        Tomato(c, 66, 68, 52, MenuLine);
        // Painted after the whole tomato so that the slice lies in front of it.
        TomatoSlice(c, 112, 108, 28, 4f, false);
    }

    public static void TomatoPiece(SKCanvas c, float w, float h, bool baked)
    {
        GroundShadow(c, w / 2f, (h / 2f) + 5, w * 0.42f, h * 0.38f, 0.18f);
        TomatoSlice(c, w / 2f, h / 2f, w * 0.42f, PieceLine, baked);
    }

    /// <summary>A whole red tomato with its green star on top.</summary>
    internal static void Tomato(SKCanvas c, float cx, float cy, float r, float line)
    {
        using var body = new SKPath();
        // The outline starts in the dip at the top and runs clockwise. The last two curves mirror
        // the first two, so a change on one side needs the same change on the other.
        body.MoveTo(cx, cy - (r * 0.82f));
        body.CubicTo(cx + (r * 0.6f), cy - (r * 1.05f), cx + (r * 1.08f), cy - (r * 0.6f), cx + r, cy + (r * 0.08f));
        body.CubicTo(cx + (r * 0.95f), cy + (r * 0.72f), cx + (r * 0.5f), cy + (r * 0.95f), cx, cy + (r * 0.95f));
        body.CubicTo(cx - (r * 0.5f), cy + (r * 0.95f), cx - (r * 0.95f), cy + (r * 0.72f), cx - r, cy + (r * 0.08f));
        body.CubicTo(cx - (r * 1.08f), cy - (r * 0.6f), cx - (r * 0.6f), cy - (r * 1.05f), cx, cy - (r * 0.82f));
        body.Close();
        LitShape(c, body, Palette.Tomato, line, 0.25f);
        Highlight(c, cx - (r * 0.48f), cy - (r * 0.4f), r * 0.2f, r * 0.12f, 0.6f, -30f);
        // Calyx: five pointed leaves spread over the top, seen a little from above.
        var top = cy - (r * 0.8f);
        c.Save();
        c.Translate(cx, top + (r * 0.05f));
        // Halving the height makes the flat star look tilted back. It applies to the leaves and
        // the heart, and Restore ends it before the stalk is drawn.
        c.Scale(1f, 0.5f);
        for (var i = 0; i < 5; i++)
        {
            // Gives -54, 18, 90, 162 and 234 degrees, so one leaf points straight down and the gap
            // at the top is left for the stalk. Each leaf is centred 0.3 r out and is 0.62 r long,
            // so the inner tips meet at the origin, where the heart covers them.
            var deg = -90f + 36f + (i * 72f);
            var a = deg * MathF.PI / 180f;
            CalyxLeaf(c, MathF.Cos(a) * r * 0.3f, MathF.Sin(a) * r * 0.3f, r * 0.62f, r * 0.26f, deg, line * 0.75f);
        }
        using (var heart = Circle(0, 0, r * 0.14f))
        {
            LitShape(c, heart, Calyx, line * 0.75f, 0.1f);
        }
        c.Restore();
        // A wide dark line under a thin green one makes an outlined stalk. With line = 5 the
        // widths are 5.5 and 2, which leaves 1.75 of dark on each side.
        Line(c, cx, top - (r * 0.02f), cx + (r * 0.06f), top - (r * 0.26f), line * 1.1f, Outline);
        Line(c, cx, top - (r * 0.02f), cx + (r * 0.06f), top - (r * 0.26f), line * 0.4f, Calyx);
    }

    private static void CalyxLeaf(SKCanvas c, float cx, float cy, float len, float wid, float deg, float line)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var p = new SKPath();
        p.MoveTo(-len * 0.5f, 0);
        // A quadratic curve gets only halfway to its control point, so the leaf bulges by wid / 2
        // on each side and wid is its full width.
        p.QuadTo(0, -wid, len * 0.5f, 0);
        p.QuadTo(0, wid, -len * 0.5f, 0);
        p.Close();
        LitShape(c, p, Calyx, line, 0.15f);
        c.Restore();
    }

    /// <summary>A round tomato slice: red skin, seed rooms with pale seeds.</summary>
    internal static void TomatoSlice(SKCanvas c, float cx, float cy, float r, float line, bool baked)
    {
        var red = baked ? Hex(0xC42A22) : Palette.Tomato;
        using var slice = Circle(cx, cy, r);
        LitShape(c, slice, red, line, 0.18f);
        using var flesh = Circle(cx, cy, r * 0.84f);
        LitFill(c, flesh, Lighter(red, 0.18f), 0.1f);
        for (var i = 0; i < 4; i++)
        {
            // Places the seed rooms a quarter turn apart, starting at 0.4 radians, or about 23
            // degrees. Here rx and ry are a room's centre, not radii.
            var a = (i * MathF.Tau / 4f) + 0.4f;
            var rx = cx + (MathF.Cos(a) * r * 0.45f);
            var ry = cy + (MathF.Sin(a) * r * 0.45f);
            c.Save();
            c.Translate(rx, ry);
            // The extra 90 degrees lines up the oval's long side with the spoke. A room then
            // covers 0.15 r to 0.75 r from the middle, between the core at 0.12 r and the edge of
            // the flesh at 0.84 r.
            c.RotateDegrees((a * 180f / MathF.PI) + 90f);
            using var room = Oval(0, 0, r * 0.22f, r * 0.3f);
            FillPath(c, room, baked ? Hex(0xD8563A) : Hex(0xFF8A5E));
            FillOval(c, -r * 0.07f, 0, r * 0.06f, r * 0.04f, Hex(0xFFE7A0));
            FillOval(c, r * 0.07f, r * 0.1f, r * 0.06f, r * 0.04f, Hex(0xFFE7A0));
            FillOval(c, 0, -r * 0.12f, r * 0.06f, r * 0.04f, Hex(0xFFE7A0));
            c.Restore();
        }
        FillCircle(c, cx, cy, r * 0.12f, Lighter(red, 0.3f));
        if (baked)
        {
            using var wr = new SKPath();
            // At 0.92 r the wrinkle runs along the middle of the skin band, which lies between
            // 0.84 r and r, from 10 to 130 degrees on the lower side.
            wr.AddArc(new SKRect(cx - (r * 0.92f), cy - (r * 0.92f), cx + (r * 0.92f), cy + (r * 0.92f)), 10, 120);
            OutlinePath(c, wr, line * 0.8f, WithAlpha(Hex(0x5A1410), 0.5f));
        }
        Highlight(c, slice, 0.4f);
    }
}
