/*
 * Draws shop furnishings straight onto the canvas, with positions and sizes in the caller's
 * coordinates. The methods don't call one another and share only the two wood colours, which Shelf
 * uses; Counter is given its colours instead. Each prop is built back to front, so a later shape
 * hides the joins and raw edges of an earlier one, and reordering the steps changes the picture.
 * Scattered or repeated details come from index arithmetic, not from a random source.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>Things in the pizzeria: shelves, jars, a plant, bunting, the wooden counter.</summary>
internal static class ShopProps
{
    public static readonly SKColor Wood = Hex(0xC27B42);
    public static readonly SKColor WoodLight = Hex(0xE3A867);

    public static void Shelf(SKCanvas c, float x, float y, float w)
    {
        using var board = RoundRect(x, y, w, 20, 6);
        StepShape(c, board, WoodLight, 5f, 0.14f);
        // Brackets are centred 18 in from each end. They start at y + 18, two units above the
        // board's lower edge, so no gap shows between them.
        foreach (var bx in new[] { x + 18, x + w - 18 })
        {
            using var bracket = Closed([new(bx - 8, y + 18), new(bx + 8, y + 18), new(bx, y + 44)]);
            StepShape(c, bracket, Wood, 4f, 0.1f);
        }
    }

    /// <summary>A glass jar standing on <paramref name="bottom"/> with something colourful in it.</summary>
    public static void Jar(SKCanvas c, float cx, float bottom, float w, float h, SKColor content, SKColor lid, int kind)
    {
        // The jar is h tall including its lid: the glass starts 12 below the top and the 18 high
        // lid overlaps it by 6.
        var left = cx - (w / 2);
        var top = bottom - h;
        using var glass = RoundRect(left, top + 12, w, h - 12, 14);
        using (var back = Fill(Hex(0xEAF6FA, 200)))
        {
            c.DrawPath(glass, back);
        }
        c.Save();
        // The contents are a plain rectangle, so the clip is what rounds them at the glass's
        // bottom corners. It must be undone before the outline and lid, which reach outside the
        // glass.
        c.ClipPath(glass, SKClipOperation.Intersect, true);
        var fillTop = top + (h * 0.35f);
        using (var stuff = new SKPath())
        {
            stuff.AddRect(new SKRect(left, fillTop, left + w, bottom));
            StepFill(c, stuff, content, 0.14f, 8f);
        }
        using (var dots = Fill(Lighter(content, 0.35f)))
        {
            for (var k = 0; k < 7; k++)
            {
                // Multiplying by 37 and 23 and taking the remainder scatters the dots the same way
                // on every draw. With w = 60 the remainder is by 46, giving offsets 0, 37, 28, 19,
                // 10, 1, 38. Both the width and the filled depth must be at least 15, since a
                // remainder by zero throws.
                var dx = left + 8 + (k * 37 % (int)(w - 14));
                var dy = fillTop + 10 + (k * 23 % (int)(bottom - fillTop - 14));
                if (kind == 0)
                {
                    c.DrawCircle(dx, dy, 4, dots);
                }
                else if (kind == 1)
                {
                    c.DrawRoundRect(dx - 6, dy - 2, 12, 5, 2, 2, dots);
                }
                else
                {
                    c.DrawOval(dx, dy, 5, 4, dots);
                }
            }
        }
        c.Restore();
        OutlinePath(c, glass, 5f, Outline);
        Highlight(c, left + 10, top + 34, 4, 14, 0.7f, 0, soft: true);
        using var cap = RoundRect(left - 4, top, w + 8, 18, 6);
        StepShape(c, cap, lid, 5f, 0.14f);
    }

    /// <summary>
    /// Heights are fractions of h but widths are fixed, so a larger h gives a taller bottle, not a
    /// wider one. The cork rises 12 above h, so allow for that when fitting a bottle under
    /// something.
    /// </summary>
    public static void Bottle(SKCanvas c, float cx, float bottom, float h, SKColor liquid)
    {
        using var b = new SKPath();
        b.MoveTo(cx - 22, bottom);
        b.LineTo(cx - 22, bottom - (h * 0.55f));
        b.QuadTo(cx - 22, bottom - (h * 0.7f), cx - 8, bottom - (h * 0.78f));
        b.LineTo(cx - 8, bottom - h);
        b.LineTo(cx + 8, bottom - h);
        b.LineTo(cx + 8, bottom - (h * 0.78f));
        b.QuadTo(cx + 22, bottom - (h * 0.7f), cx + 22, bottom - (h * 0.55f));
        b.LineTo(cx + 22, bottom);
        b.Close();
        StepShape(c, b, liquid, 5f, 0.16f);
        using var label = RoundRect(cx - 18, bottom - (h * 0.45f), 36, h * 0.26f, 4);
        StepShape(c, label, Hex(0xFFF6E0), 3.5f, 0.05f);
        // Centred on the label, which spans 0.45h down to 0.19h above the base; halfway is 0.32h.
        using var olive = Oval(cx, bottom - (h * 0.32f), 7, 9);
        StepShape(c, olive, Hex(0x6F9A2C), 3f, 0.1f);
        using var cork = RoundRect(cx - 9, bottom - h - 12, 18, 14, 4);
        StepShape(c, cork, Hex(0xC98D55), 4f, 0.1f);
        Highlight(c, cx - 12, bottom - (h * 0.6f), 4, 12, 0.6f, 0, soft: true);
    }

    /// <summary>A basil plant in a terracotta pot.</summary>
    public static void Plant(SKCanvas c, float cx, float bottom, float s)
    {
        var green = Hex(0x58B84A);
        // Each entry is an offset from the pot's bottom centre, before scaling by s, and a turn in
        // degrees. Leaves tilt outward, so their lower ends point back to the middle: the one at
        // (-44, -66) turned by -75 has its base near (-15, -58), behind the pot's rim.
        var leaves = new (float X, float Y, float A)[]
        {
            (-34, -92, -50), (34, -92, 50), (-18, -120, -20), (18, -122, 20), (0, -138, 0), (-44, -66, -75), (44, -66, 75),
        };
        foreach (var (x, y, a) in leaves)
        {
            // The leaf is drawn around its own origin, so the move and turn must be undone before
            // the next one or they would add up. Line widths are not multiplied by s.
            c.Save();
            c.Translate(cx + (x * s), bottom + (y * s));
            c.RotateDegrees(a);
            using var leaf = new SKPath();
            leaf.MoveTo(0, 30 * s);
            leaf.QuadTo(-22 * s, 0, 0, -28 * s);
            leaf.QuadTo(22 * s, 0, 0, 30 * s);
            leaf.Close();
            StepShape(c, leaf, green, 4.5f, 0.14f);
            using var vein = Stroke(Darker(green, 0.22f), 3f);
            c.DrawLine(0, 24 * s, 0, -18 * s, vein);
            c.Restore();
        }
        using var pot = Closed([
            new(cx - (40 * s), bottom - (62 * s)),
            new(cx + (40 * s), bottom - (62 * s)),
            new(cx + (30 * s), bottom),
            new(cx - (30 * s), bottom)]);
        StepShape(c, pot, Hex(0xD9734A), 5f, 0.16f);
        using var rim = RoundRect(cx - (46 * s), bottom - (70 * s), 92 * s, 20 * s, 6 * s);
        StepShape(c, rim, Hex(0xE58A5C), 5f, 0.12f);
    }

    /// <summary>A string of little flags sagging between two points.</summary>
    public static void Bunting(SKCanvas c, float x0, float x1, float y, float sag, int flags)
    {
        using var line = Bend(new(x0, y), new((x0 + x1) / 2, y + (sag * 2)), new(x1, y));
        OutlinePath(c, line, 4f, Outline);
        var colours = new uint[] { 0xE94B3C, 0xFFD23F, 0x3E9BE0, 0x6CC24A, 0xF28A2E };
        for (var i = 0; i < flags; i++)
        {
            // The half step centres each flag in its share of the string, keeping both ends free.
            // The height is that of a quadratic curve whose control point hangs 2 * sag down, so
            // the lowest point is sag. With 4 flags and a sag of 20, the first sits at t = 0.125
            // and hangs 8.75 down.
            var t = (i + 0.5f) / flags;
            var x = x0 + ((x1 - x0) * t);
            var yy = y + (sag * 4 * t * (1 - t));
            using var f = Closed([new(x - 20, yy), new(x + 20, yy), new(x, yy + 40)]);
            StepShape(c, f, Hex(colours[i % colours.Length]), 4f, 0.12f);
        }
    }

    /// <summary>The shop counter: a top slab from <paramref name="top"/> and a panelled front down to the bottom.</summary>
    public static void Counter(SKCanvas c, float w, float top, float bottom, SKColor front, SKColor slab)
    {
        // Reaches 10 past the sides and bottom, which keeps the 7 wide outline there outside the 0
        // to w area.
        var bodyRect = new SKRect(-10, top + 40, w + 10, bottom + 10);
        HouseStyle.WoodGrain(c, bodyRect, front, 0f, 11);
        using (var edge = Stroke(Outline, 7f))
        {
            c.DrawRect(bodyRect, edge);
        }
        // Panels.
        var n = 3;
        // The 80 is two side margins of 30 and two gaps of 10, so it fits three panels only; a
        // fourth would need 90. With w = 680 the panels are 200 wide at 30, 240 and 450, ending at
        // 650.
        var pw = (w - 80) / n;
        for (var i = 0; i < n; i++)
        {
            using var panel = RoundRect(30 + (i * (pw + 10)), top + 90, pw, bottom - top - 130, 18);
            using (var inset = Fill(Darker(front, 0.1f)))
            {
                c.DrawPath(panel, inset);
            }
            using var inner = RoundRect(30 + (i * (pw + 10)) + 8, top + 98, pw - 16, bottom - top - 146, 14);
            c.Save();
            // The grain is painted over the panel's bounding rectangle, so the clip gives it
            // rounded corners.
            c.ClipPath(inner, SKClipOperation.Intersect, true);
            HouseStyle.WoodGrain(c, inner.Bounds, Lighter(front, 0.06f), 0f, 5 + i);
            c.Restore();
            OutlinePath(c, panel, 5f, Outline);
        }
        // A red and white checked band under the top.
        var band = new SKRect(-10, top + 40, w + 10, top + 72);
        c.Save();
        c.ClipRect(band);
        using (var white = Fill(Hex(0xFFF8EE)))
        {
            c.DrawRect(band, white);
        }
        using (var red = Fill(Palette.Red))
        {
            // Two rows of 16 unit squares, the lower shifted by one square, make the check. The
            // last pair can run past the right end, where the band's clip cuts it.
            for (var x = -10f; x < w + 10; x += 32)
            {
                c.DrawRect(x, top + 40, 16, 16, red);
                c.DrawRect(x + 16, top + 56, 16, 16, red);
            }
        }
        c.Restore();
        using (var bandLine = Stroke(Outline, 5f))
        {
            c.DrawLine(-10, top + 72, w + 10, top + 72, bandLine);
        }
        // Painted last because it is 44 high and the band starts 40 down: it hides the joint and
        // the band's top 4 units.
        using var slabPath = RoundRect(-20, top, w + 40, 44, 14);
        StepShape(c, slabPath, slab, 7f, 0.12f, 10f);
        Highlight(c, w * 0.25f, top + 12, w * 0.18f, 5, 0.5f, 0, soft: true);
    }
}
