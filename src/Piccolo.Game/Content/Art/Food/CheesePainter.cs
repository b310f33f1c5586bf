/*
 * Paints six cheeses, each as a large menu picture and as a smaller piece for the pizza. A picture
 * is built back to front: ground shadow, body shapes, details clipped to a body by Inside, then
 * gloss or loose crumbs, so the order of calls decides what covers what. The public methods draw
 * at fixed coordinates, so w and h do not change the result. Private helpers draw the repeated
 * parts, and those that turn a part pair Save with Restore. Scattered details come from Random
 * objects with fixed seeds, so a picture looks the same each time it is painted.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>The cheeses: a big readable menu icon and a piece as it lies on the pizza.</summary>
internal static class CheesePainter
{
    /// <summary>
    /// Menu drawings spread over roughly 150 units and pieces over less than 100, so the pieces
    /// take a thinner outline to keep a similar weight.
    /// </summary>
    private const float MenuLine = 5f;
    private const float PieceLine = 3.5f;

    private static readonly SKColor s_mozzarella = Hex(0xFBF8EF);
    private static readonly SKColor s_cheddar = Hex(0xF7931E);
    private static readonly SKColor s_parmesan = Hex(0xF5DE93);
    private static readonly SKColor s_parmesanRind = Hex(0xD79A3A);
    private static readonly SKColor s_feta = Hex(0xFAFAF4);
    private static readonly SKColor s_gorgonzola = Hex(0xF6EDCF);
    private static readonly SKColor s_vein = Hex(0x4A7FB0);
    private static readonly SKColor s_emmental = Hex(0xFFCB3D);

    // ---- mozzarella: glossy white balls with a basil leaf ----
    public static void MozzarellaMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 130, 60, 10, 0.2f);
        using (var back = Circle(94, 72, 40))
        {
            LitShape(c, back, s_mozzarella, MenuLine, 0.16f);
            Highlight(c, back, 0.95f, 1.3f);
        }
        // The front ball spans about x 18 to 98 and the back one 54 to 134, so painting it second
        // lets it hide the overlap and gives the pair depth.
        using (var front = Oval(58, 96, 40, 36))
        {
            LitShape(c, front, s_mozzarella, MenuLine, 0.16f);
            Highlight(c, front, 0.95f, 1.3f);
        }
        Leaf(c, 106, 34, 30, 15, -30f, Palette.Basil, 4f);
    }

    public static void MozzarellaPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 47, 52, 36, 30, 0.18f);
        using var slice = Lump(45, 44, 36, 33, 9, 0.1f, 11);
        LitShape(c, slice, s_mozzarella, PieceLine, 0.14f);
        // The inner patch sits 2 units right of and below the slice's centre. Before wobble that
        // leaves a rim of about 16 units at the left and top but 12 at the right and bottom.
        using var inner = Lump(47, 46, 22, 19, 8, 0.12f, 12);
        LitFill(c, inner, Hex(0xF1EBDA), 0.08f);
        Highlight(c, slice, 0.9f, 1.2f);
    }

    // ---- cheddar: a bright orange block; shreds on the pizza ----
    public static void CheddarMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 78, 130, 62, 10, 0.2f);
        // The front face covers x 16 to 112 and y 58 to 128. The back edge is shifted by 26 and
        // 22, so it runs from x 42 to 138 at y 36.
        Block(c, 16, 58, 96, 70, 26, 22, s_cheddar, MenuLine);
        // Block disposes its own paths, so the front face is built again here for clipping and
        // gloss. Its corners must match the Block call: 112 is 16 + 96 and 128 is 58 + 70.
        using var front = Closed([new(16, 58), new(112, 58), new(112, 128), new(16, 128)]);
        Inside(c, front, () =>
        {
            FillCircle(c, 40, 84, 3, Darker(s_cheddar, 0.15f));
            FillCircle(c, 86, 100, 3.5f, Darker(s_cheddar, 0.15f));
            FillCircle(c, 58, 112, 2.5f, Darker(s_cheddar, 0.15f));
        });
        Highlight(c, front, 0.45f);
        // A slice leaning on the block says "cheese you can cut".
        using var slice = Closed([new(108, 132), new(122, 70), new(144, 74), new(132, 134)]);
        LitShape(c, slice, Lighter(s_cheddar, 0.12f), 4f);
    }

    public static void CheddarPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 46, 52, 36, 28, 0.16f);
        var rnd = new Random(21);
        // Each row holds x, y and a turn in degrees. Later rows lie on top of earlier ones, and
        // all rows draw from one Random, so inserting a row changes the length and bend of those
        // after it, while appending leaves the others alone.
        float[][] shreds =
        [
            [24, 30, 40], [50, 26, -20], [66, 44, 70], [34, 52, -60], [56, 62, 15],
            [28, 70, 35], [46, 40, 100], [68, 68, -45],
        ];
        foreach (var s in shreds)
        {
            c.Save();
            // Shred builds its path around the origin, so moving first and turning second spins
            // each shred about its own middle.
            c.Translate(s[0], s[1]);
            c.RotateDegrees(s[2]);
            var len = Range(rnd, 30, 38);
            using var p = Shred(len, 7.5f, Range(rnd, -5, 5));
            LitShape(c, p, s_cheddar, 2.5f, 0.2f);
            c.Restore();
        }
    }

    // ---- parmesan: a wedge with a golden rind and a little grated heap ----
    public static void ParmesanMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 130, 64, 10, 0.2f);
        // A thick wedge cut from a big wheel: the curved golden rind at the back, a grainy cut face.
        using var top = new SKPath();
        // The closing edge, from (142, 62) back to (12, 90), is also the upper edge of the front
        // face. Move those two points in both paths or a gap opens between the faces.
        top.MoveTo(12, 90);
        top.LineTo(96, 30);
        top.QuadTo(128, 34, 142, 62);
        top.Close();
        using var front = Closed([new(12, 90), new(142, 62), new(142, 108), new(12, 128)]);
        LitShape(c, front, s_parmesan, MenuLine, 0.16f);
        Inside(c, front, () =>
        {
            var rnd = new Random(31);
            for (var i = 0; i < 34; i++)
            {
                var x = Range(rnd, 16, 128);
                // The subtraction tilts the band of grains to follow the sloping cut face. At x 16
                // it lifts a grain by 0.8, and at x 128 by 23.2, so the band there runs from about
                // y 71 to 103.
                var y = Range(rnd, 94, 126) - ((x - 12) * 0.2f);
                // The grains at i = 0, 4, 8 and so on are white, which makes 9 of the 34; the rest
                // are darker than the cheese.
                FillCircle(c, x, y, Range(rnd, 1.2f, 2.4f), i % 4 == 0 ? SKColors.White : Darker(s_parmesan, 0.2f));
            }
            // Little cracks of a hard cheese.
            using var crack = new SKPath();
            crack.MoveTo(52, 104);
            crack.LineTo(60, 98);
            crack.LineTo(70, 102);
            OutlinePath(c, crack, 2f, Darker(s_parmesan, 0.3f));
            // This rectangle reaches x 148 and y 120, beyond the face on purpose: the clip cuts it
            // to the slanted outline.
            using var rindEnd = RoundRect(128, 40, 20, 80, 0);
            LitFill(c, rindEnd, s_parmesanRind, 0.12f);
        });
        // The clip runs along the middle of the outline, so rind and grains can cover the line's
        // inner half. Drawing it again restores the full width.
        OutlinePath(c, front, MenuLine);
        Line(c, 128, 66, 128, 110, 3.5f, Outline);
        LitShape(c, top, Lighter(s_parmesan, 0.22f), MenuLine, 0.08f);
        Inside(c, top, () =>
        {
            using var rind = Bend(new(96, 30), new(128, 34), new(142, 62));
            // The stroke follows the same three points as the wedge's back edge. It is 18 wide,
            // but the clip drops the outer half, which leaves a rind about 9 deep.
            OutlinePath(c, rind, 18f, s_parmesanRind);
            // Dotted stamp on the rind, as real wheels have.
            for (var i = 0; i < 4; i++)
            {
                FillCircle(c, 106 + (i * 9), 38 + (i * 5.5f), 1.8f, Darker(s_parmesanRind, 0.35f));
            }
        });
        OutlinePath(c, top, MenuLine);
        Highlight(c, top, 0.45f);
        // Grated heap in front.
        var heap = new Random(33);
        for (var i = 0; i < 14; i++)
        {
            var x = Range(heap, 104, 142);
            // i % 5 stacks the flakes in five levels, 3.5 apart, from y 138 up to 124, each
            // shifted by up to 2. With 14 flakes the top level gets two and the others three.
            var y = 138 - (i % 5 * 3.5f) + Range(heap, -2, 2);
            using var flake = Lump(x, y, 6, 3.5f, 5, 0.25f, 40 + i, Range(heap, 0, 3));
            LitShape(c, flake, Lighter(s_parmesan, 0.1f), 2f, 0.1f);
        }
    }

    public static void ParmesanPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 42, 46, 32, 26, 0.16f);
        // Thin curled shavings.
        Shaving(c, 32, 28, 42, 26, -18f, 51);
        // Each shaving has its own seed, which changes its specks; its outline depends on the
        // length, width and angle alone.
        Shaving(c, 54, 50, 40, 24, 24f, 52);
        Shaving(c, 26, 58, 32, 20, 70f, 53);
    }

    // ---- feta: a white crumbly block ----
    public static void FetaMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 130, 62, 10, 0.2f);
        // A small blue dish keeps white cheese readable on any background.
        using (var dish = Oval(75, 118, 66, 18))
        {
            LitShape(c, dish, Hex(0x5DA9E0), MenuLine, 0.18f);
        }
        using var rough = new SKPath();
        rough.MoveTo(22, 60);
        var rnd = new Random(61);
        // Nine points, x 30 to 94, make the ragged upper edge, each between y 51 and 61. The next
        // step would be 102, past the limit, so the path goes on to the fixed corner at (104, 58).
        for (var x = 30f; x <= 96f; x += 8f)
        {
            rough.LineTo(x, 56 + Range(rnd, -5, 5));
        }
        rough.LineTo(104, 58);
        rough.LineTo(128, 40);
        rough.LineTo(128, 96);
        rough.LineTo(104, 118);
        rough.LineTo(22, 118);
        rough.Close();
        LitShape(c, rough, s_feta, MenuLine, 0.14f);
        using var side = Closed([new(104, 58), new(128, 40), new(128, 96), new(104, 118)]);
        LitFill(c, side, Hex(0xE6E4DA), 0f);
        OutlinePath(c, side, 3.5f);
        // Painted after the rough body, so it covers the jags that rise above its front edge. It
        // shares (22, 60), (104, 58) and (128, 40) with the body, which keeps the faces joined.
        using var topFace = Closed([new(22, 60), new(46, 42), new(128, 40), new(104, 58)]);
        LitShape(c, topFace, SKColors.White, 3.5f, 0.05f);
        // Little pits all over: crumbly feta.
        var pits = new Random(62);
        for (var i = 0; i < 14; i++)
        {
            // These ranges stay inside the front face without a clip: even the widest pit, radius
            // 3, reaches only from x 27 to 101, while the face runs from 22 to 104.
            FillOval(c, Range(pits, 30, 98), Range(pits, 70, 110), Range(pits, 1.5f, 3), Range(pits, 1, 2), Hex(0xD9D6C8));
        }
        Crumb(c, 28, 124, 6, 64);
        Crumb(c, 118, 124, 5, 65);
    }

    public static void FetaPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 42, 46, 32, 26, 0.18f);
        Cube(c, 26, 26, 22, 12f, 71);
        Cube(c, 54, 34, 20, -18f, 72);
        Cube(c, 34, 56, 19, 30f, 73);
        Cube(c, 60, 60, 15, -5f, 74);
    }

    // ---- gorgonzola: creamy wedge with blue veins ----
    public static void GorgonzolaMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 64, 10, 0.2f);
        // A slice of a round wheel seen a little from above.
        using var body = new SKPath();
        body.MoveTo(18, 80);
        body.LineTo(120, 42);
        body.QuadTo(142, 70, 134, 102);
        body.LineTo(134, 126);
        body.LineTo(18, 120);
        body.Close();
        LitShape(c, body, s_gorgonzola, MenuLine, 0.14f);
        using var top = new SKPath();
        // The first three points repeat the body's upper contour, so the lighter face meets the
        // outline exactly. A change to one path needs the same change in the other, and in the
        // rind's outer curve.
        top.MoveTo(18, 80);
        top.LineTo(120, 42);
        top.QuadTo(142, 70, 134, 102);
        top.Close();
        LitFill(c, top, Lighter(s_gorgonzola, 0.4f), 0.06f);
        OutlinePath(c, top, 3.5f);
        using var rind = new SKPath();
        rind.MoveTo(120, 42);
        rind.QuadTo(142, 70, 134, 102);
        rind.LineTo(134, 126);
        rind.QuadTo(140, 90, 124, 48);
        rind.Close();
        LitFill(c, rind, Hex(0xE0C27A), 0f);
        // The face and rind fills lie over the inner half of the body's outline, so it is drawn
        // once more after them.
        OutlinePath(c, body, MenuLine);
        // Veins come after the fills so that they cross face, rind and side alike. The clip is
        // needed because streaks can wander out of the box given here.
        Inside(c, body, () => Veins(c, 18, 40, 120, 90, 81, 4f));
    }

    public static void GorgonzolaPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 44, 48, 34, 28, 0.16f);
        using var chunk = Lump(42, 42, 32, 28, 11, 0.18f, 91);
        LitShape(c, chunk, s_gorgonzola, PieceLine, 0.14f);
        Inside(c, chunk, () => Veins(c, 10, 14, 66, 58, 92, 3f));
        Highlight(c, chunk, 0.6f);
        // The colour is passed because a crumb without one is painted as feta.
        Crumb(c, 76, 70, 6, 93, s_gorgonzola);
    }

    // ---- emmental: the yellow cheese with holes ----
    public static void EmmentalMenu(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 75, 132, 64, 10, 0.2f);
        using var top = Closed([new(14, 62), new(134, 30), new(134, 62)]);
        using var front = Closed([new(14, 62), new(134, 62), new(134, 128), new(14, 128)]);
        LitShape(c, front, s_emmental, MenuLine, 0.16f);
        LitShape(c, top, Lighter(s_emmental, 0.35f), MenuLine, 0.05f);
        // The holes centred at x 134 and x 14 sit right on the side edges. The clip halves them,
        // so they look sliced through by the cut.
        Inside(c, front, () =>
        {
            Hole(c, 40, 88, 11, s_emmental);
            Hole(c, 88, 104, 15, s_emmental);
            Hole(c, 110, 76, 8, s_emmental);
            Hole(c, 56, 116, 7, s_emmental);
            Hole(c, 134, 112, 10, s_emmental);
            Hole(c, 14, 112, 9, s_emmental);
        });
        OutlinePath(c, front, MenuLine);
        Highlight(c, front, 0.4f);
    }

    public static void EmmentalPiece(SKCanvas c, float w, float h)
    {
        GroundShadow(c, 48, 54, 38, 30, 0.16f);
        // A square slice, a little wavy, with its big holes.
        c.Save();
        c.Translate(48, 48);
        c.RotateDegrees(-10f);
        using var slice = new SKPath();
        slice.MoveTo(-32, -30);
        // Each control point lies outside its side, and the curve reaches half as far. The top
        // control is 6 above its corners, so the edge rises 3; the side controls are 4 out, so the
        // sides bulge 2.
        slice.QuadTo(0, -36, 32, -30);
        slice.QuadTo(36, 0, 32, 30);
        slice.QuadTo(0, 36, -32, 30);
        slice.QuadTo(-36, 0, -32, -30);
        slice.Close();
        LitShape(c, slice, s_emmental, PieceLine, 0.16f);
        // The hole at x 30 with radius 7 would reach 37, beyond the side at about 34, so the clip
        // turns it into a bite out of the edge.
        Inside(c, slice, () =>
        {
            Hole(c, -12, -10, 9, s_emmental);
            Hole(c, 14, 10, 7, s_emmental);
            Hole(c, -14, 18, 5, s_emmental);
            Hole(c, 30, -16, 7, s_emmental);
            Hole(c, 8, -24, 4, s_emmental);
        });
        OutlinePath(c, slice, PieceLine);
        Highlight(c, slice, 0.5f);
        c.Restore();
    }

    // ---- shared bits ----

    /// <summary>A box seen from the front and a little above-right.</summary>
    private static void Block(SKCanvas c, float x, float y, float fw, float fh, float dx, float dy, SKColor colour, float line)
    {
        // x and y are the front face's top-left corner, fw and fh its size, and dx and dy shift
        // the back edge right and up. The three faces share corners, and the side is painted first
        // so that the front and top outlines finish the joints.
        using var front = Closed([new(x, y), new(x + fw, y), new(x + fw, y + fh), new(x, y + fh)]);
        using var top = Closed([new(x, y), new(x + dx, y - dy), new(x + fw + dx, y - dy), new(x + fw, y)]);
        using var side = Closed([new(x + fw, y), new(x + fw + dx, y - dy), new(x + fw + dx, y + fh - dy), new(x + fw, y + fh)]);
        LitShape(c, side, Darker(colour, 0.18f), line, 0.1f);
        LitShape(c, front, colour, line, 0.16f);
        LitShape(c, top, Lighter(colour, 0.3f), line, 0.06f);
    }

    /// <summary>
    /// Builds a bent bar with round ends, centred on the origin; the caller must dispose the path.
    /// The ends add half the thickness each, so a 38 long shred that is 7.5 thick measures 45.5.
    /// </summary>
    private static SKPath Shred(float len, float thick, float bend)
    {
        var p = new SKPath();
        var hl = len / 2f;
        var ht = thick / 2f;
        p.MoveTo(-hl, -ht);
        // The same bend goes into the upper and lower curves, so the bar keeps its thickness. The
        // middle moves by half the value: a bend of 5 shifts it 2.5.
        p.QuadTo(0, -ht + bend, hl, -ht);
        // The half circle starts at the top of the end, where the curve stopped, and sweeps round
        // to the bottom. Passing false keeps it in the same contour, which the fill and outline
        // need.
        p.ArcTo(new SKRect(hl - ht, -ht, hl + ht, ht), -90, 180, false);
        p.QuadTo(0, ht + bend, -hl, ht);
        p.ArcTo(new SKRect(-hl - ht, -ht, -hl + ht, ht), 90, 180, false);
        p.Close();
        return p;
    }

    private static void Shaving(SKCanvas c, float cx, float cy, float len, float wid, float deg, int seed)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var p = new SKPath();
        p.MoveTo(-len / 2f, -wid * 0.1f);
        p.QuadTo(-len * 0.1f, -wid * 0.75f, len / 2f, -wid * 0.3f);
        // The control point at 0.2 of the length pulls the right end inwards to about 0.35, a
        // notch that makes the flake look torn. For a length of 42 the end goes from x 21 in to
        // about 14.7.
        p.QuadTo(len * 0.2f, wid * 0.05f, len / 2f, wid * 0.35f);
        p.QuadTo(0, wid * 0.6f, -len / 2f, wid * 0.25f);
        p.Close();
        LitShape(c, p, s_parmesan, 2.5f, 0.2f);
        // The curl: a darker rolled edge.
        using var curl = Bend(new(-len / 2f + 3, wid * 0.2f), new(0, wid * 0.45f), new(len / 2f - 3, wid * 0.28f));
        OutlinePath(c, curl, 2f, Darker(s_parmesan, 0.3f));
        var rnd = new Random(seed);
        for (var i = 0; i < 4; i++)
        {
            FillCircle(c, Range(rnd, -len * 0.3f, len * 0.3f), Range(rnd, -wid * 0.3f, wid * 0.1f), 1.2f, Darker(s_parmesan, 0.2f));
        }
        c.Restore();
    }

    private static void Cube(SKCanvas c, float cx, float cy, float size, float deg, int seed)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        var s = size / 2f;
        using var sq = RoundRect(-s, -s, size, size, size * 0.28f);
        LitShape(c, sq, s_feta, 2.8f, 0.18f);
        var rnd = new Random(seed);
        for (var i = 0; i < 3; i++)
        {
            // The specks stay between 0.1 above the centre and 0.6 below it, in half sizes, which
            // leaves the upper part for the gloss. For size 22 that is y -1.1 to 6.6.
            FillCircle(c, Range(rnd, -s * 0.5f, s * 0.5f), Range(rnd, -s * 0.1f, s * 0.6f), Range(rnd, 1f, 1.6f), Hex(0xD6D3C4));
        }
        Highlight(c, -s * 0.6f, -s * 0.7f, s * 0.6f, s * 0.28f, 0.8f, 0f);
        c.Restore();
    }

    private static void Crumb(SKCanvas c, float x, float y, float r, int seed, SKColor? colour = null)
    {
        using var p = Lump(x, y, r, r * 0.8f, 6, 0.25f, seed);
        LitShape(c, p, colour ?? s_feta, 2.5f, 0.12f);
    }

    private static void Hole(SKCanvas c, float x, float y, float r, SKColor cheese)
    {
        FillOval(c, x, y, r, r * 0.92f, Darker(cheese, 0.16f));
        // Depth: the top of each hole is in shadow.
        using var rim = new SKPath();
        // Angles run clockwise from the right, so 200 plus a sweep of 140 ends at 340 and is
        // centred on 270, the top.
        rim.AddArc(new SKRect(x - r, y - r * 0.92f, x + r, y + r * 0.92f), 200, 140);
        // The rim scales with the hole but never falls below 2: radius 15 gives 4.5, while radius
        // 4 would give 1.2 and gets 2.
        OutlinePath(c, rim, MathF.Max(2f, r * 0.3f), Darker(cheese, 0.32f));
    }

    /// <summary>Blue-green marbling: soft streaks with darker blots along them.</summary>
    private static void Veins(SKCanvas c, float x, float y, float w, float h, int seed, float width)
    {
        // Draws six streaks that start inside the box. Three steps of up to 16 across and 9 down
        // can carry one 48 and 27 beyond it, so callers clip to the cheese.
        var rnd = new Random(seed);
        for (var i = 0; i < 6; i++)
        {
            using var v = new SKPath();
            var px = x + Range(rnd, 0, w);
            var py = y + Range(rnd, 0, h);
            v.MoveTo(px, py);
            var pts = new List<SKPoint> { new(px, py) };
            for (var k = 0; k < 3; k++)
            {
                var nx = px + Range(rnd, -16, 16);
                var ny = py + Range(rnd, -9, 9);
                // The control point is taken near the old position, so px and py may only move on
                // after this call.
                v.QuadTo(px + Range(rnd, -8, 8), py + Range(rnd, -6, 6), nx, ny);
                px = nx;
                py = ny;
                pts.Add(new SKPoint(px, py));
            }
            using var soft = Stroke(WithAlpha(i % 3 == 0 ? Hex(0x6FA58E) : s_vein, 0.6f), width * 2.2f);
            soft.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, width * 0.6f);
            c.DrawPath(v, soft);
            foreach (var p in pts)
            {
                // Four blots sit on each streak, at its start and after each step. Adding i and
                // the x position to the seed varies their shapes yet keeps them repeatable.
                using var blot = Lump(p.X, p.Y, width * 1.2f, width * 0.9f, 5, 0.35f, seed + i + (int)p.X);
                FillPath(c, blot, WithAlpha(Darker(s_vein, 0.1f), 0.9f));
            }
        }
    }

    /// <summary>A pointed leaf with its middle vein.</summary>
    internal static void Leaf(SKCanvas c, float cx, float cy, float len, float wid, float deg, SKColor colour, float line)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var p = new SKPath();
        p.MoveTo(-len / 2f, 0);
        p.CubicTo(-len * 0.2f, -wid * 0.75f, len * 0.3f, -wid * 0.65f, len / 2f, 0);
        p.CubicTo(len * 0.3f, wid * 0.65f, -len * 0.2f, wid * 0.75f, -len / 2f, 0);
        p.Close();
        LitShape(c, p, colour, line, 0.2f);
        // The vein stops short of both tips: for a leaf 30 long it runs from -12.6 to 10.8 between
        // tips at -15 and 15. Thin outlines still get a vein of at least 1.5.
        Line(c, -len * 0.42f, 0, len * 0.36f, 0, MathF.Max(1.5f, line * 0.5f), Darker(colour, 0.35f));
        c.Restore();
    }
}
