/*
 * Draws the sauce ingredients (tomato, garlic, water, oregano and oil) as separate pictures, each
 * within a w by h frame. A painter works from back to front: ground shadow first, then the main
 * shape, details clipped to it, and highlights or small parts on top. Sizes mix fractions of w and
 * h with fixed units, so a picture drawn at another size changes its proportions and not just its
 * scale. The helpers for halves, cloves, slices and leaves draw around their own origin and
 * restore the canvas before they return. SauceBowlPainter also uses SmallLeaf for the herbs in the
 * bowl.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>The sauce ingredients as they stand on the table, whole and cut.</summary>
internal static class SaucePainter
{
    /// <summary>
    /// Outline width for the large shapes; small parts pass thinner widths of their own so that the
    /// line doesn't swallow them.
    /// </summary>
    private const float LineWidth = 6f;

    private static readonly SKColor s_garlic = Hex(0xF8F1E2);
    private static readonly SKColor s_garlicStreak = Hex(0xC9A3C8);
    /// <summary>
    /// Shared by cloves and slices, so the cut pieces match the peeled garlic they come from.
    /// </summary>
    private static readonly SKColor s_clove = Hex(0xFBF3D9);
    private static readonly SKColor s_oregano = Hex(0x7D9138);
    private static readonly SKColor s_water = Hex(0x7CC4F0);
    private static readonly SKColor s_glass = Hex(0xE6F4FB);
    private static readonly SKColor s_oil = Hex(0xE8C23A);
    
    // ---- tomato ----
    public static void TomatoTable(SKCanvas c, float w, float h)
    {
        // The shadow has to come first, or it would darken the bottom of the tomato.
        TomatoShadow(c, w, h);
        TomatoBody(c, w, h);
    }

    /// <summary>The shadow the tomato casts on the table, flat under it.</summary>
    public static void TomatoShadow(SKCanvas c, float w, float h) => GroundShadow(c, w / 2f, h - 14, w * 0.4f, 10, 0.2f);

    /// <summary>The tomato alone, without its shadow (turned on its side, a shadow would stand up).</summary>
    public static void TomatoBody(SKCanvas c, float w, float h) => VegetablePainter.Tomato(c, w / 2f, h * 0.54f, w * 0.42f, LineWidth);

    public static void TomatoCut(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 14, w * 0.46f, 10, 0.2f);
        // The halves are 0.4w apart but each is about 0.25w in radius, so they overlap by roughly
        // a tenth of the width and the right one lies in front. Only the left half carries the
        // stalk.
        TomatoHalf(c, w * 0.3f, h * 0.54f, w * 0.25f, -10f, true);
        TomatoHalf(c, w * 0.7f, h * 0.56f, w * 0.25f, 12f, false);
    }

    /// <summary>Half a tomato seen on its cut face: red skin rim, seed rooms, pale core.</summary>
    private static void TomatoHalf(SKCanvas c, float cx, float cy, float r, float deg, bool stalk)
    {
        // From here to the matching Restore, the origin is the middle of the cut face, and the
        // tilt applies to everything, stalk included.
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // A sliver of the round back shows below the face, so it reads as a half and not a slice.
        using var back = Oval(0, r * 0.16f, r, r * 0.96f);
        LitShape(c, back, Darker(Palette.Tomato, 0.12f), LineWidth, 0.15f);
        using var face = Oval(0, 0, r * 0.98f, r * 0.9f);
        LitShape(c, face, Palette.Tomato, LineWidth, 0.12f);
        using var flesh = Oval(0, 0, r * 0.8f, r * 0.73f);
        LitFill(c, flesh, Hex(0xFF7255), 0.1f);
        for (var i = 0; i < 3; i++)
        {
            // Three seed rooms, 120 degrees apart, starting at the top: -90, 30 and 150 degrees,
            // with y pointing down.
            var a = (i * MathF.Tau / 3f) - (MathF.PI / 2f);
            c.Save();
            c.Translate(MathF.Cos(a) * r * 0.42f, MathF.Sin(a) * r * 0.4f);
            // Adding 90 degrees turns each room so that its long side runs across the radius and
            // its local up points outwards. The top room gets 0 degrees, the next one 120.
            c.RotateDegrees((a * 180f / MathF.PI) + 90f);
            using var room = Oval(0, 0, r * 0.26f, r * 0.22f);
            LitFill(c, room, Hex(0xFFB08A), 0.1f);
            for (var k = -1; k <= 1; k++)
            {
                // The middle seed sits a little further out than its two neighbours, which makes a
                // small arc instead of a row.
                FillOval(c, k * r * 0.11f, (k == 0 ? -1 : 1) * r * 0.05f, r * 0.055f, r * 0.038f, Hex(0xFFE9A8));
            }
            c.Restore();
            // The walls between rooms.
            var b = a + (MathF.PI / 3f);
            // The room's own transform is already restored, so this line starts at the centre of
            // the face. Adding 60 degrees puts the walls at -30, 90 and 210 degrees, halfway
            // between the rooms.
            Line(c, 0, 0, MathF.Cos(b) * r * 0.76f, MathF.Sin(b) * r * 0.7f, r * 0.08f, Hex(0xF25A40));
        }
        // Drawn after the loop so that the core covers the inner ends of the three walls.
        FillCircle(c, 0, 0, r * 0.16f, Hex(0xFFA080));
        Highlight(c, -r * 0.5f, -r * 0.5f, r * 0.18f, r * 0.08f, 0.6f, -35f);
        if (stalk)
        {
            // Two strokes make an outlined stalk: 7.2 wide in the outline colour, then 2.7 wide in
            // green, leaving 2.25 of dark edge on each side. Swapping them would hide the green.
            Line(c, 0, -r * 0.92f, r * 0.06f, -r * 1.14f, LineWidth * 1.2f, Outline);
            Line(c, 0, -r * 0.92f, r * 0.06f, -r * 1.14f, LineWidth * 0.45f, VegetablePainter.Calyx);
        }
        c.Restore();
    }

    public static void TomatoPiece(SKCanvas c, float w, float h)
    {
        // A diced chunk: shiny skin on one side, juicy flesh and seeds on the cut.
        using var chunk = new SKPath();
        chunk.MoveTo(w * 0.14f, h * 0.3f);
        chunk.QuadTo(w * 0.5f, h * 0.06f, w * 0.88f, h * 0.28f);
        chunk.QuadTo(w * 0.94f, h * 0.6f, w * 0.78f, h * 0.86f);
        chunk.QuadTo(w * 0.42f, h * 0.96f, w * 0.14f, h * 0.8f);
        // The last curve ends exactly on the starting point, so Close adds no extra straight edge.
        chunk.QuadTo(w * 0.04f, h * 0.55f, w * 0.14f, h * 0.3f);
        chunk.Close();
        LitShape(c, chunk, Palette.Tomato, 3.5f, 0.2f);
        using var cut = Lump(w * 0.5f, h * 0.58f, w * 0.28f, h * 0.22f, 8, 0.12f, 3);
        LitFill(c, cut, Hex(0xFF7A5C), 0.12f);
        // Seeds keep a fixed size while their positions follow w and h, so a much smaller picture
        // would crowd them.
        FillOval(c, w * 0.42f, h * 0.56f, 3, 2.2f, Hex(0xFFE9A8));
        FillOval(c, w * 0.56f, h * 0.64f, 3, 2.2f, Hex(0xFFE9A8));
        FillOval(c, w * 0.6f, h * 0.52f, 3, 2.2f, Hex(0xFFE9A8));
        Highlight(c, w * 0.36f, h * 0.25f, w * 0.14f, h * 0.05f, 0.7f, -10f);
    }

    // ---- garlic ----
    public static void GarlicTable(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 14, w * 0.4f, 10, 0.2f);
        var cx = w / 2f;
        // The bulb: plump at the bottom, a pointed neck on top, ridges where the cloves sit.
        using var bulb = new SKPath();
        bulb.MoveTo(cx, h * 0.1f);
        // The right side runs from neck to base, and the next two curves mirror it back up with
        // the same offsets from cx. Change both sides together to keep the bulb symmetrical.
        bulb.CubicTo(cx + (w * 0.06f), h * 0.3f, cx + (w * 0.46f), h * 0.34f, cx + (w * 0.44f), h * 0.64f);
        bulb.CubicTo(cx + (w * 0.42f), h * 0.86f, cx + (w * 0.2f), h * 0.9f, cx, h * 0.9f);
        bulb.CubicTo(cx - (w * 0.2f), h * 0.9f, cx - (w * 0.42f), h * 0.86f, cx - (w * 0.44f), h * 0.64f);
        bulb.CubicTo(cx - (w * 0.46f), h * 0.34f, cx - (w * 0.06f), h * 0.3f, cx, h * 0.1f);
        bulb.Close();
        LitShape(c, bulb, s_garlic, LineWidth, 0.16f);
        Inside(c, bulb, () =>
        {
            foreach (var k in new[] { -0.3f, -0.12f, 0.12f, 0.3f })
            {
                // The sign of k picks the side and its size the spread. For k = 0.3 the points lie
                // 0.03w, 0.45w, 0.45w and 0.27w from the middle, so the ridge leaves the neck,
                // swells out and comes back in at the base.
                using var ridge = Bend(new(cx + (k * w * 0.1f), h * 0.22f), new(cx + (k * w * 1.5f), h * 0.45f), new(cx + (k * w * 1.5f), h * 0.75f), new(cx + (k * w * 0.9f), h * 0.9f));
                OutlinePath(c, ridge, 3.5f, WithAlpha(Darker(s_garlic, 0.3f), 0.55f));
            }
            // Faint purple streaks, as on real garlic.
            foreach (var k in new[] { -0.22f, 0.2f })
            {
                using var streak = Bend(new(cx + (k * w * 0.3f), h * 0.36f), new(cx + (k * w * 1.4f), h * 0.58f), new(cx + (k * w * 1.1f), h * 0.8f));
                OutlinePath(c, streak, 3f, WithAlpha(s_garlicStreak, 0.6f));
            }
        });
        // Outlined a second time because the ridges and streaks are clipped to the bulb's path and
        // so can run over the inner half of the first outline.
        OutlinePath(c, bulb, LineWidth);
        Highlight(c, bulb, 0.55f);
        // Little roots at the base.
        for (var i = -2; i <= 2; i++)
        {
            // The roots start 5 apart and end 8 apart, so they fan out, with the middle one
            // straight down.
            Line(c, cx + (i * 5), h * 0.9f, cx + (i * 8), h * 0.95f, 3f, Outline);
        }
    }

    public static void GarlicCut(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 12, w * 0.44f, 9, 0.2f);
        // Two peeled cloves and a row of slices.
        Clove(c, w * 0.26f, h * 0.4f, w * 0.2f, h * 0.32f, -24f);
        // Positive angles turn clockwise, so this clove's tip leans right while the first one's
        // leans left.
        Clove(c, w * 0.52f, h * 0.36f, w * 0.18f, h * 0.3f, 14f);
        Slice(c, w * 0.78f, h * 0.38f, w * 0.11f, 0f);
        Slice(c, w * 0.24f, h * 0.78f, w * 0.1f, 10f);
        Slice(c, w * 0.48f, h * 0.76f, w * 0.11f, -14f);
        Slice(c, w * 0.74f, h * 0.74f, w * 0.1f, 24f);
    }

    /// <summary>One garlic clove: a plump crescent with a pointed tip.</summary>
    private static void Clove(SKCanvas c, float cx, float cy, float rx, float ry, float deg)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var p = new SKPath();
        p.MoveTo(0, -ry);
        // The right side bulges out to the base, and the last curve climbs back on the left to the
        // tip at (0, -ry). Both sides meet there, which gives the sharp point.
        p.CubicTo(rx * 0.9f, -ry * 0.5f, rx * 1.05f, ry * 0.6f, rx * 0.3f, ry * 0.95f);
        p.QuadTo(-rx * 0.2f, ry * 1.05f, -rx * 0.5f, ry * 0.8f);
        p.CubicTo(-rx * 0.2f, ry * 0.2f, -rx * 0.3f, -ry * 0.5f, 0, -ry);
        p.Close();
        LitShape(c, p, s_clove, 4.5f, 0.18f);
        Highlight(c, rx * 0.1f, -ry * 0.3f, rx * 0.18f, ry * 0.12f, 0.7f, 60f);
        c.Restore();
    }

    private static void Slice(SKCanvas c, float cx, float cy, float r, float deg)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        // The height is 0.8 of the radius, so the slice looks as if it lies on the table and is
        // seen at a slant.
        using var s = Oval(0, 0, r, r * 0.8f);
        LitShape(c, s, s_clove, 4f, 0.12f);
        FillOval(c, 0, 0, r * 0.45f, r * 0.32f, Hex(0xF2E2B4));
        c.Restore();
    }

    /// <summary>
    /// The radius comes from w alone; h only centres the slice, so a frame much lower than it is
    /// wide would cut it off.
    /// </summary>
    public static void GarlicPiece(SKCanvas c, float w, float h) => Slice(c, w / 2f, h / 2f, w * 0.4f, -12f);

    // ---- water ----
    public static void WaterTable(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w * 0.46f, h - 12, w * 0.38f, 9, 0.2f);
        // A glass jug with a handle and a spout, full of blue water; a little smaller than the
        // picture, so the handle's outline stays inside it.
        c.Save();
        // Shrinks around a point near the base, so the jug stays standing on its shadow, which was
        // drawn before at full scale. The handle's furthest control point moves from 1.02w to
        // about 0.95w. Line widths and the fixed sizes below shrink too, until Restore.
        c.Scale(0.88f, 0.88f, w * 0.42f, h * 0.96f);
        using var handle = Bend(new(w * 0.74f, h * 0.3f), new(w * 1.02f, h * 0.3f), new(w * 1.0f, h * 0.68f), new(w * 0.74f, h * 0.72f));
        // The handle goes behind the jug, which later covers its two ends. The 11 wide glass
        // stroke over the 22 wide dark one leaves an edge of 5.5 on each side.
        OutlinePath(c, handle, 22f, Outline);
        OutlinePath(c, handle, 11f, s_glass);
        using var jug = new SKPath();
        jug.MoveTo(w * 0.12f, h * 0.12f);
        jug.LineTo(w * 0.76f, h * 0.16f);
        jug.QuadTo(w * 0.8f, h * 0.5f, w * 0.76f, h * 0.9f);
        jug.QuadTo(w * 0.45f, h * 0.96f, w * 0.16f, h * 0.9f);
        jug.QuadTo(w * 0.1f, h * 0.5f, w * 0.18f, h * 0.24f);
        jug.QuadTo(w * 0.06f, h * 0.2f, w * 0.12f, h * 0.12f);
        jug.Close();
        // Filled without an outline for now, since the water painted next reaches the glass edge
        // and would cover part of the line.
        LitFill(c, jug, s_glass, 0.06f);
        Inside(c, jug, () =>
        {
            using var water = new SKPath();
            // The water is drawn wider and deeper than the jug and cut to shape by the clip, so it
            // needs no copy of the jug's curves.
            water.MoveTo(0, h * 0.36f);
            water.CubicTo(w * 0.25f, h * 0.32f, w * 0.45f, h * 0.4f, w, h * 0.35f);
            water.LineTo(w, h);
            water.LineTo(0, h);
            water.Close();
            LitFill(c, water, s_water, 0.2f);
            // Repeats the four points of the water's top edge; if the water level changes, these
            // have to change with it.
            using var wave = Bend(new(0, h * 0.36f), new(w * 0.25f, h * 0.32f), new(w * 0.45f, h * 0.4f), new(w, h * 0.35f));
            OutlinePath(c, wave, 4f, Lighter(s_water, 0.45f));
            FillOval(c, w * 0.5f, h * 0.62f, 5, 5, WithAlpha(SKColors.White, 0.7f));
            FillOval(c, w * 0.6f, h * 0.5f, 3.5f, 3.5f, WithAlpha(SKColors.White, 0.7f));
            FillOval(c, w * 0.42f, h * 0.76f, 3, 3, WithAlpha(SKColors.White, 0.7f));
            using var shine = RoundRect(w * 0.22f, h * 0.22f, w * 0.08f, h * 0.6f, w * 0.04f);
            FillPath(c, shine, WithAlpha(SKColors.White, 0.6f));
        });
        OutlinePath(c, jug, LineWidth);
        // A water drop above tells what is inside even at a glance.
        using var drop = new SKPath();
        var dx = w * 0.44f;
        var dy = h * 0.56f;
        // The drop is built from fixed offsets around (dx, dy): its tip is 22 above that point,
        // and the two sides mirror each other.
        drop.MoveTo(dx, dy - 22);
        drop.CubicTo(dx + 6, dy - 10, dx + 16, dy, dx + 14, dy + 10);
        drop.CubicTo(dx + 12, dy + 22, dx - 12, dy + 22, dx - 14, dy + 10);
        drop.CubicTo(dx - 16, dy, dx - 6, dy - 10, dx, dy - 22);
        drop.Close();
        LitShape(c, drop, Lighter(s_water, 0.45f), 3.5f, 0.15f);
        Highlight(c, dx - 5, dy + 4, 3.5f, 6, 0.8f, 20f);
        c.Restore();
    }

    // ---- oregano ----
    public static void OreganoTable(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 12, w * 0.36f, 9, 0.2f);
        var cx = w / 2f;
        // The height where the bunch is tied; sprigs grow up from it and stalk ends run down from
        // it.
        var tie = h * 0.7f;
        // Five sprigs fanning out from a tied bunch.
        float[] angles = [-26f, -13f, 0f, 13f, 26f];
        // Pairs up with angles by index, so both arrays need the same length. The middle sprig is
        // the longest, which rounds off the bunch.
        float[] lengths = [0.5f, 0.56f, 0.62f, 0.56f, 0.5f];
        for (var s = 0; s < angles.Length; s++)
        {
            var a = angles[s] * MathF.PI / 180f;
            var len = h * lengths[s];
            // Angle 0 points straight up, hence sine for x and minus cosine for y. The last sprig,
            // at 26 degrees and 0.5h long, ends about 0.22h right of the middle and at about 0.25h
            // from the top.
            var tx = cx + (MathF.Sin(a) * len);
            var ty = tie - (MathF.Cos(a) * len);
            Line(c, cx, tie, tx, ty, 6f, Outline);
            Line(c, cx, tie, tx, ty, 2.5f, Hex(0x6E7A2E));
            for (var k = 1; k <= 4; k++)
            {
                // Leaf pairs sit at 0.48, 0.64, 0.8 and 0.96 of the sprig, which leaves the part
                // near the tie bare.
                var t = 0.32f + (k * 0.16f);
                var lx = cx + ((tx - cx) * t);
                var ly = tie + ((ty - tie) * t);
                // Adding the sprig index shifts the pattern, so colours alternate along a sprig
                // and also between neighbouring sprigs.
                var leafColour = (k + s) % 2 == 0 ? s_oregano : Lighter(s_oregano, 0.12f);
                SmallLeaf(c, lx - 8, ly, 10, 7f, angles[s] - 40f, leafColour);
                SmallLeaf(c, lx + 8, ly, 10, 7f, angles[s] + 40f, leafColour);
            }
            SmallLeaf(c, tx, ty - 3, 9, 7, angles[s], s_oregano);
        }
        // Stalk ends below the tie and an orange string bow.
        for (var i = -2; i <= 2; i++)
        {
            Line(c, cx + (i * 4), tie, cx + (i * 6), h * 0.9f, 6f, Outline);
            Line(c, cx + (i * 4), tie, cx + (i * 6), h * 0.9f, 2.5f, Hex(0x8A8A3A));
        }
        using var band = RoundRect(cx - 20, tie - 8, 40, 16, 7);
        // Painted after the sprigs and stalks so that it hides the spot where they all meet.
        LitShape(c, band, Palette.Orange, 4f, 0.15f);
        using var bowL = Oval(cx - 18, tie + 14, 12, 7);
        LitShape(c, bowL, Palette.Orange, 3.5f, 0.15f);
        using var bowR = Oval(cx + 18, tie + 14, 12, 7);
        LitShape(c, bowR, Palette.Orange, 3.5f, 0.15f);
    }

    /// <summary>
    /// At 0 degrees the leaf lies flat, with its points at -rx and rx. The curves only lean towards
    /// their control points, so it reaches about 0.9 of ry above and below the middle. Pass a
    /// thinner line for tiny leaves, or the outline fills them.
    /// </summary>
    internal static void SmallLeaf(SKCanvas c, float cx, float cy, float rx, float ry, float deg, SKColor colour, float line = 3f)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(deg);
        using var l = new SKPath();
        l.MoveTo(-rx, 0);
        l.CubicTo(-rx * 0.6f, -ry * 1.3f, rx * 0.7f, -ry * 1.1f, rx, 0);
        l.CubicTo(rx * 0.7f, ry * 1.1f, -rx * 0.6f, ry * 1.3f, -rx, 0);
        l.Close();
        LitShape(c, l, colour, line, 0.2f);
        c.Restore();
    }

    // ---- oil ----
    public static void OilTable(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 10, w * 0.4f, 8, 0.2f);
        var cx = w / 2f;
        using var bottle = new SKPath();
        bottle.MoveTo(cx - 12, h * 0.1f);
        bottle.LineTo(cx + 12, h * 0.1f);
        bottle.LineTo(cx + 12, h * 0.3f);
        // The shoulder widens from the neck's 12 to the body's 42 on each side of the middle.
        // These widths are fixed while heights follow h, so a taller frame gives a slimmer bottle.
        bottle.CubicTo(cx + 14, h * 0.38f, cx + 42, h * 0.4f, cx + 42, h * 0.5f);
        bottle.LineTo(cx + 42, h * 0.9f);
        bottle.QuadTo(cx + 42, h * 0.95f, cx + 36, h * 0.95f);
        bottle.LineTo(cx - 36, h * 0.95f);
        bottle.QuadTo(cx - 42, h * 0.95f, cx - 42, h * 0.9f);
        bottle.LineTo(cx - 42, h * 0.5f);
        bottle.CubicTo(cx - 42, h * 0.4f, cx - 14, h * 0.38f, cx - 12, h * 0.3f);
        bottle.Close();
        LitFill(c, bottle, Hex(0xEAF3E6), 0.05f);
        Inside(c, bottle, () =>
        {
            // Starts in the shoulder, just below the neck, and runs past the bottom of the
            // picture; the bottle clip trims it.
            using var oil = RoundRect(0, h * 0.34f, w, h, 0);
            using var grad = new SKPaint
            {
                IsAntialias = true,
                Shader = SKShader.CreateLinearGradient(
                    new SKPoint(0, h * 0.34f), new SKPoint(w, h),
                    [Lighter(s_oil, 0.25f), s_oil, Hex(0xC7952A)], SKShaderTileMode.Clamp),
            };
            // The three colours are spread evenly along the diagonal, so the plain oil colour
            // falls halfway and the darkest at the lower right.
            c.DrawPath(oil, grad);
            Line(c, 0, h * 0.345f, w, h * 0.345f, 3f, Lighter(s_oil, 0.5f));
            using var shine = RoundRect(cx - 32, h * 0.46f, 8, h * 0.42f, 4);
            FillPath(c, shine, WithAlpha(SKColors.White, 0.55f));
        });
        // Outlined only after the oil, which would otherwise cover the inner half of the line.
        OutlinePath(c, bottle, 5.5f);
        // Label with a green olive on a twig.
        using var label = RoundRect(cx - 34, h * 0.56f, 68, h * 0.26f, 8);
        LitShape(c, label, Hex(0xFFF8E6), 3.5f, 0.05f);
        Line(c, cx - 20, h * 0.62f, cx + 18, h * 0.76f, 3f, Hex(0x7A5A3A));
        SmallLeaf(c, cx + 8, h * 0.64f, 12, 5, -30f, Hex(0x5C9A3A), 2.5f);
        using var olive = Oval(cx - 6, h * 0.72f, 11, 14);
        LitShape(c, olive, Hex(0x8DB83A), 3f, 0.2f);
        Highlight(c, cx - 10, h * 0.69f, 3, 4.5f, 0.8f, 20f);
        // Cork.
        using var cork = RoundRect(cx - 14, h * 0.03f, 28, h * 0.09f, 5);
        // Drawn last over the open neck: it reaches from 0.03h to 0.12h, past the bottle's top at
        // 0.1h, and sticks out 2 on each side of the neck.
        LitShape(c, cork, Hex(0xC89A64), 4.5f, 0.15f);
        for (var i = 0; i < 3; i++)
        {
            FillCircle(c, cx - 6 + (i * 6), h * 0.07f, 1.6f, Palette.Twig);
        }
    }
}
