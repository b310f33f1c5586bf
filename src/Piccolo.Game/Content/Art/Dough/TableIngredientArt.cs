/*
 * Draws eight ingredients as standing pictures and registers them in a picture book under their
 * table ids. Register passes one callback per ingredient, and each of those methods paints at
 * fixed coordinates on a canvas of W by H. See-through containers follow one pattern: fill the
 * body, paint the contents within its shape through Inside, then outline it. Later shapes cover
 * earlier ones, so lids, labels and cups come after the bodies they overlap. Wheat, Drop, Bow,
 * Cube and EggPath are helpers placed by their arguments, and the random details use dice with
 * constant seeds.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The eight ingredients as they stand on the table, each about 170 × 220, drawn so a child
/// knows them without reading: a tied flour sack, a water jug, a yeast packet with its cube,
/// a salt shaker, an oil bottle, a milk carton, a sugar jar and an egg.
/// </summary>
internal static class TableIngredientArt
{
    /// <summary>
    /// The drawings don't scale with these two constants: their coordinates are written for 170 by
    /// 220. The constants set the registered size and the extent of the rectangles used for water,
    /// salt and oil.
    /// </summary>
    public const int W = 170;
    public const int H = 220;

    /// <summary>
    /// The callbacks ignore the width and height they receive, because the coordinates are
    /// absolute. No pivot is passed, unlike for the pouring pictures.
    /// </summary>
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.IngFlourTable, W, H, (c, _, _) => Flour(c));
        book.Add(ArtIds.IngWaterTable, W, H, (c, _, _) => WaterJug(c));
        book.Add(ArtIds.IngYeastTable, W, H, (c, _, _) => Yeast(c));
        book.Add(ArtIds.IngSaltTable, W, H, (c, _, _) => SaltShaker(c));
        book.Add(ArtIds.IngOliveOilTable, W, H, (c, _, _) => OilBottle(c));
        book.Add(ArtIds.IngMilkTable, W, H, (c, _, _) => MilkCarton(c));
        book.Add(ArtIds.IngSugarTable, W, H, (c, _, _) => SugarJar(c));
        book.Add(ArtIds.IngEggTable, W, H, (c, _, _) => Egg(c));
    }

    /// <summary>
    /// Builds the sack from the back forward: body and label, then the flour, then the gathered top
    /// over it, and last the string, which hides the seam at y = 66 where top and body meet.
    /// </summary>
    private static void Flour(SKCanvas c)
    {
        // Sack body, bulging below a tied neck.
        using var sack = new SKPath();
        sack.MoveTo(64, 66);
        sack.CubicTo(30, 86, 18, 120, 20, 160);
        sack.CubicTo(20, 196, 26, 210, 50, 211);
        sack.LineTo(120, 211);
        sack.CubicTo(144, 210, 150, 196, 150, 160);
        sack.CubicTo(152, 120, 140, 86, 106, 66);
        sack.Close();
        ShapeVertical(c, sack, Hex(0xFFFBF2), Hex(0xF4E7CF), Hex(0xE2CDAA), 12, 6);

        // A patched label with a wheat ear on it.
        using var label = ArtKit.Oval(85, 146, 44, 40);
        FillRadial(c, label, Hex(0xE3F1FC), Hex(0xB9DBF5), 75, 130, 50);
        OutlinePath(c, label, 4.5f);
        // The ear is 64 high and stands on y = 178, so it runs from about 107 to 178 and stays
        // within the label's 106 to 186.
        Wheat(c, 85, 178, 64);

        // Gathered top flaring out over the string, flour peeking out.
        using var puff = new SKPath();
        puff.MoveTo(46, 30);
        puff.CubicTo(56, 10, 76, 20, 86, 16);
        puff.CubicTo(100, 8, 118, 18, 126, 28);
        puff.Close();
        using var top = new SKPath();
        top.MoveTo(66, 66);
        top.CubicTo(58, 52, 42, 44, 38, 28);
        top.CubicTo(50, 36, 56, 22, 68, 30);
        top.CubicTo(76, 20, 90, 22, 96, 30);
        top.CubicTo(106, 22, 118, 36, 132, 26);
        top.CubicTo(128, 44, 112, 52, 104, 66);
        top.Close();
        // The flour goes down before the gathered top, so the fabric's rim overlaps its lower edge
        // and only the mound above the rim shows.
        FillPath(c, puff, SKColors.White);
        OutlinePath(c, puff, 4f);
        ShapeVertical(c, top, Hex(0xFFFBF2), Hex(0xEDDDBE), Hex(0xE2CDAA), 6, 4);

        // The string and its bow.
        using var tie = Bend(new(60, 66), new(75, 72), new(95, 72), new(110, 66));
        // The same curve is stroked twice, first wide in the outline colour and then narrower in
        // brown. Widths 11 and 5 leave a rim of 3 on either side. The jug's handle is made the
        // same way.
        OutlinePath(c, tie, 11f);
        OutlinePath(c, tie, 5f, Hex(0xC9753C));
        Bow(c, 86, 70);
        Highlight(c, 44, 108, 8, 20, 0.6f, 18);
    }

    /// <summary>
    /// Two triangular loops meet at (x, y) with two tails below. The knot is painted last because
    /// it covers the point where they come together.
    /// </summary>
    private static void Bow(SKCanvas c, float x, float y)
    {
        using var left = Closed([new(x, y), new(x - 20, y - 10), new(x - 18, y + 10)], 5);
        using var right = Closed([new(x, y), new(x + 20, y - 10), new(x + 18, y + 10)], 5);
        foreach (var loop in new[] { left, right })
        {
            FillPath(c, loop, Hex(0xC9753C));
            OutlinePath(c, loop, 4f);
        }
        Line(c, x - 3, y + 2, x - 10, y + 18, 5f);
        Line(c, x + 3, y + 2, x + 10, y + 18, 5f);
        using var knot = Circle(x, y, 5.5f);
        FillPath(c, knot, Hex(0xB0602C));
        OutlinePath(c, knot, 3.5f);
    }

    /// <summary>A golden wheat ear standing up from (x, bottom).</summary>
    public static void Wheat(SKCanvas c, float x, float bottom, float height)
    {
        var top = bottom - height;
        // The stem stops 6 below the top, where the tip grain painted at the end covers its upper
        // end.
        Line(c, x, bottom, x, top + 6, 4.5f);
        var grain = Hex(0xF3B840);
        for (var i = 0; i < 4; i++)
        {
            // Pairs of grains are spaced by 17 percent of the height. For a height of 64 they sit
            // 10, 20.9, 31.8 and 42.6 below the top, leaving bare stem underneath. Grain size is
            // fixed, so a much smaller height makes them overlap.
            var gy = top + 10 + (i * height * 0.17f);
            foreach (var side in new[] { -1f, 1f })
            {
                c.Save();
                c.Translate(x + (side * 7f), gy);
                // The turn takes the sign of the side, so the upper end of each grain leans away
                // from the stem. Save and Restore keep one grain's turn from adding to the next.
                c.RotateDegrees(side * 28f);
                using var g = ArtKit.Oval(0, 0, 5.5f, 9.5f);
                FillPath(c, g, grain);
                OutlinePath(c, g, 3f);
                c.Restore();
            }
        }
        using var tip = ArtKit.Oval(x, top + 2, 5f, 9f);
        FillPath(c, tip, grain);
        OutlinePath(c, tip, 3f);
    }

    /// <summary>
    /// Paints the handle first because its two ends lie inside the body, whose fill then hides
    /// them. The body's outline waits until the contents are in, so they can't cover it.
    /// </summary>
    private static void WaterJug(SKCanvas c)
    {
        // Handle behind the body.
        using var handle = Bend(new(118, 66), new(168, 62), new(168, 150), new(120, 160));
        OutlinePath(c, handle, 24f);
        OutlinePath(c, handle, 12f, Hex(0xCDEBF8));

        using var jug = new SKPath();
        // Starts at the tip of the spout on the left and goes clockwise along the rim, down the
        // right side, across the base and back up the left.
        jug.MoveTo(22, 36);
        jug.CubicTo(36, 40, 40, 34, 48, 30);
        jug.LineTo(122, 30);
        jug.CubicTo(124, 70, 140, 120, 140, 176);
        jug.CubicTo(140, 200, 132, 210, 112, 210);
        jug.LineTo(52, 210);
        jug.CubicTo(32, 210, 24, 200, 24, 176);
        jug.CubicTo(24, 120, 44, 80, 44, 56);
        jug.CubicTo(38, 48, 28, 44, 22, 36);
        jug.Close();
        FillPath(c, jug, Hex(0xEAF7FD));

        // The water inside, with a lighter surface.
        Inside(c, jug, () =>
        {
            using var water = new SKPath();
            // The rectangle spans the whole picture width from the water line at 92 down, and
            // Inside cuts it to the jug. To change the level, move this value together with the
            // gradient's start and the surface oval's centre.
            water.AddRect(new SKRect(0, 92, W, H));
            FillVertical(c, water, Hex(0x8FD3F5), Hex(0x3F9EE0), 92, 210);
            using var surface = ArtKit.Oval(86, 92, 56, 9);
            FillPath(c, surface, Hex(0xC4EBFB));
            OutlinePath(c, surface, 3f, Hex(0x3F9EE0));
            Shade(c, jug, Hex(0x2F7FC0, 90), 10, 0, 4);
            Highlight(c, 46, 140, 7, 34, 0.65f, 8);
            Highlight(c, 50, 70, 5, 12, 0.8f, 8);
        });
        OutlinePath(c, jug, OutlineWidth);

        // A drop to say "water".
        Drop(c, 100, 162, 15, Hex(0xFFFFFF, 230));
    }

    /// <summary>A water drop with its point up, centred on the round part.</summary>
    public static void Drop(SKCanvas c, float x, float y, float r, SKColor fill, float line = 3.5f)
    {
        // Its round end is centred on (x, y), its tip 2r above.
        using var d = ArtKit.Drop(x, y - (r * 0.5f), r * 2f, r * 3f);
        FillPath(c, d, fill);
        OutlinePath(c, d, line);
    }

    private static void Yeast(SKCanvas c)
    {
        // A crimped packet standing up.
        var pts = new List<SKPoint>();
        const float l = 28, r = 132, t = 22, b = 190;
        // Lays out the crimped top from left to right: even points at 22, odd ones 7 lower. Eleven
        // points make both ends even, so the corners reach the packet's full height.
        for (var i = 0; i <= 10; i++)
        {
            pts.Add(new SKPoint(l + ((r - l) * i / 10f), t + (i % 2 == 0 ? 0 : 7)));
        }
        // The bottom edge runs from right to left so that the points go round the packet in one
        // loop. Counting up here would make the sides cross.
        for (var i = 10; i >= 0; i--)
        {
            pts.Add(new SKPoint(l + ((r - l) * i / 10f), b - (i % 2 == 0 ? 0 : 7)));
        }
        using var packet = Closed([.. pts], 2.5f);
        ShapeVertical(c, packet, Hex(0xFFC35C), Hex(0xF39A2E), Hex(0xD97A1A), 10, 0);
        Line(c, l + 4, t + 18, r - 4, t + 18, 3.5f, Hex(0xB85F12));
        Line(c, l + 4, b - 18, r - 4, b - 18, 3.5f, Hex(0xB85F12));

        // A round window on the packet with rising bubbles: the yeast at work.
        using var window = Circle(80, 90, 34);
        FillRadial(c, window, Hex(0xFFF8E8), Hex(0xF4E2BE), 70, 80, 40);
        OutlinePath(c, window, 4.5f);
        // The bubbles are placed to fit within the window's radius of 34, so they need no
        // clipping. The farthest one reaches 20 + 6 = 26 from the centre.
        foreach (var (bx, by, br) in new[] { (68f, 100f, 9f), (88f, 80f, 11f), (92f, 106f, 6f), (72f, 76f, 5f) })
        {
            using var bub = Circle(bx, by, br);
            FillPath(c, bub, Palette.White);
            OutlinePath(c, bub, 3f);
            Highlight(c, bx - (br * 0.35f), by - (br * 0.35f), br * 0.3f, br * 0.2f, 0.9f, -30);
        }
        Highlight(c, 40, 70, 5, 22, 0.55f, 0);

        // The fresh yeast cube in front.
        Cube(c, 118, 178, 30, Hex(0xF3DFAE), Hex(0xE3C585), Hex(0xC9A465));
    }

    /// <summary>An isometric-ish crumbly cube sitting on (cx, bottom).</summary>
    private static void Cube(SKCanvas c, float cx, float bottom, float s, SKColor top, SKColor front, SKColor side)
    {
        // The depth offset shifts the back edges right and up by the same amount. For s = 30 the
        // front face is 45 wide and the offset is 13.5.
        var d = s * 0.45f;
        // The front face runs from cx - s to cx + s / 2. It is off centre on purpose of the
        // geometry: the side face adds 0.45s on the right, so the cube as a whole is nearly
        // centred on cx.
        using var frontFace = RoundRect(cx - s, bottom - (s * 1.5f), s * 1.5f, s * 1.5f, 5);
        using var topFace = Closed([new(cx - s, bottom - (s * 1.5f)), new(cx - s + d, bottom - (s * 1.5f) - d), new(cx + (s * 0.5f) + d, bottom - (s * 1.5f) - d), new(cx + (s * 0.5f), bottom - (s * 1.5f))], 4);
        using var sideFace = Closed([new(cx + (s * 0.5f), bottom - (s * 1.5f)), new(cx + (s * 0.5f) + d, bottom - (s * 1.5f) - d), new(cx + (s * 0.5f) + d, bottom - d), new(cx + (s * 0.5f), bottom)], 4);
        FillPath(c, sideFace, side);
        FillPath(c, frontFace, front);
        FillPath(c, topFace, top);
        var dice = new Dice(7);
        for (var i = 0; i < 7; i++)
        {
            // Pores keep 6 units away from the front face's edges, more than their largest radius
            // of 3. The range is 1.5s - 12, so s must be above 8. Three rolls are used per pore,
            // in the order x, y, radius.
            using var pore = Circle(cx - s + 6 + dice.Range(0, (s * 1.5f) - 12), bottom - (s * 1.5f) + 6 + dice.Range(0, (s * 1.5f) - 12), dice.Range(1.5f, 3f));
            FillPath(c, pore, Hex(0xB08850));
        }
        // Outlines follow the fills and pores so that no face covers a neighbour's border.
        OutlinePath(c, sideFace, 4.5f);
        OutlinePath(c, topFace, 4.5f);
        OutlinePath(c, frontFace, 4.5f);
    }

    /// <summary>
    /// Fills the glass with salt up to a slightly heaped line, then sets the metal cap over the
    /// open top.
    /// </summary>
    private static void SaltShaker(SKCanvas c)
    {
        using var glass = new SKPath();
        glass.MoveTo(52, 84);
        glass.LineTo(118, 84);
        glass.CubicTo(122, 120, 136, 150, 136, 186);
        glass.CubicTo(136, 204, 128, 211, 112, 211);
        glass.LineTo(58, 211);
        glass.CubicTo(42, 211, 34, 204, 34, 186);
        glass.CubicTo(34, 150, 48, 120, 52, 84);
        glass.Close();
        FillPath(c, glass, Hex(0xEEF8FC));
        Inside(c, glass, () =>
        {
            using var salt = new SKPath();
            salt.AddRect(new SKRect(0, 118, W, H));
            FillVertical(c, salt, Palette.White, Hex(0xF1F3F6), 118, 211);
            // The heap line bulges to about y = 115, just above the flat top of the salt at 118.
            // Its ends lie outside the glass and are cut off by Inside.
            using var heap = Bend(new(20, 124), new(60, 112), new(110, 112), new(150, 124));
            OutlinePath(c, heap, 3f, Hex(0xB9C6D3));
            var dice = new Dice(11);
            for (var i = 0; i < 70; i++)
            {
                using var g = new SKPath();
                // Grains are scattered over the width of the glass near its base. The glass
                // narrows upward, so some of the higher ones fall outside it and are clipped.
                var gx = dice.Range(36, 134);
                var gy = dice.Range(128, 208);
                g.AddRect(SKRect.Create(gx, gy, 2.6f, 2.6f));
                FillPath(c, g, Hex(0xB9C6D3));
            }
            Shade(c, glass, Hex(0x8FA7BD, 110), 12, 0, 4);
            Highlight(c, 52, 150, 6, 30, 0.85f, 10);
        });
        OutlinePath(c, glass, OutlineWidth);

        // Shiny metal cap with holes.
        using var cap = new SKPath();
        // The cap reaches down to 90, past the glass's upper edge at 84, and the band from 78 to
        // 94 then hides the joint.
        cap.MoveTo(46, 90);
        cap.LineTo(46, 66);
        cap.CubicTo(46, 30, 124, 30, 124, 66);
        cap.LineTo(124, 90);
        cap.Close();
        ShapeVertical(c, cap, Hex(0xF1F4F8), Hex(0xA9B4C2), Hex(0x8593A6), 10, 4);
        using var band = RoundRect(42, 78, 86, 16, 6);
        ShapeVertical(c, band, Hex(0xDCE3EB), Hex(0x9AA7B7), Hex(0x7E8C9F), 0, 4);
        foreach (var (hx, hy) in new[] { (70f, 52f), (85f, 48f), (100f, 52f), (77f, 63f), (93f, 63f) })
        {
            using var hole = Circle(hx, hy, 3.4f);
            FillPath(c, hole, Outline);
        }
        Highlight(c, 62, 50, 9, 5, 0.9f, -30);
    }

    /// <summary>
    /// Works from the glass inward and then outward: oil within the bottle, the outline, the label
    /// over the outlined body, and the cork over the mouth.
    /// </summary>
    private static void OilBottle(SKCanvas c)
    {
        using var bottle = new SKPath();
        bottle.MoveTo(72, 34);
        bottle.LineTo(98, 34);
        bottle.LineTo(98, 78);
        bottle.CubicTo(98, 96, 132, 100, 132, 132);
        bottle.LineTo(132, 196);
        bottle.CubicTo(132, 206, 126, 211, 116, 211);
        bottle.LineTo(54, 211);
        bottle.CubicTo(44, 211, 38, 206, 38, 196);
        bottle.LineTo(38, 132);
        bottle.CubicTo(38, 100, 72, 96, 72, 78);
        bottle.Close();
        FillPath(c, bottle, Hex(0xF4F7E0));
        Inside(c, bottle, () =>
        {
            using var oil = new SKPath();
            // The oil level at 70 lies in the straight part of the neck, which is 26 wide there.
            // The surface line below is drawn longer, from 60 to 110, and is cut to the neck.
            oil.AddRect(new SKRect(0, 70, W, H));
            FillVertical(c, oil, Hex(0xF7DA55), Hex(0xD8A626), 70, 211);
            Line(c, 60, 70, 110, 70, 3f, Hex(0xB8901E));
            Shade(c, bottle, Hex(0xA67C12, 110), 12, 0, 4);
            Highlight(c, 52, 150, 6, 34, 0.6f, 4);
            Highlight(c, 79, 60, 3, 12, 0.7f, 4);
        });
        OutlinePath(c, bottle, OutlineWidth);

        // Label with an olive sprig.
        using var label = RoundRect(46, 128, 78, 58, 12);
        FillVertical(c, label, Hex(0xFFFBEF), Hex(0xF3E9CF), 128, 186);
        OutlinePath(c, label, 4.5f);
        using var twig = Bend(new(56, 172), new(72, 160), new(94, 150), new(114, 146));
        OutlinePath(c, twig, 3.5f);
        foreach (var (lx, ly, deg) in new[] { (66f, 160f, -60f), (82f, 164f, 30f), (96f, 148f, -70f), (108f, 158f, 40f) })
        {
            // Each leaf is an upright oval at the origin, so it must be moved into place before
            // being turned; the other order would swing it round the canvas corner.
            c.Save();
            c.Translate(lx, ly);
            c.RotateDegrees(deg);
            using var leaf = ArtKit.Oval(0, 0, 4.5f, 10f);
            FillPath(c, leaf, Hex(0x79B24A));
            OutlinePath(c, leaf, 2.8f);
            c.Restore();
        }
        foreach (var (ox, oy) in new[] { (74f, 174f), (100f, 168f) })
        {
            using var olive = ArtKit.Oval(ox, oy, 7f, 8.5f);
            FillPath(c, olive, Hex(0x4E4A7A));
            OutlinePath(c, olive, 3f);
            Highlight(c, ox - 2.5f, oy - 3, 2.2f, 1.6f, 0.9f, -30);
        }

        // Cork.
        using var cork = RoundRect(68, 12, 34, 28, 7);
        ShapeVertical(c, cork, Hex(0xD9A66B), Hex(0xB47B41), Hex(0x9A6430), 6, 0, 5f);
    }

    private static void MilkCarton(SKCanvas c)
    {
        const float l = 30, r = 120, s = 146, top = 80, bot = 211, depth = 14;
        // The ridge is shifted right by 13, half the side face's width (146 - 120 = 26). Its right
        // end at 133 is then midway over the side, which gives an even gable. Changing r or s
        // means changing the 13 as well.
        const float ridgeY = 32, ridgeL = l + 13, ridgeR = r + 13;
        using var side = Closed([new(r, top), new(s, top - depth), new(s, bot - 12), new(r, bot)], 4);
        FillVertical(c, side, Hex(0xD6E6F5), Hex(0xB6CDE4), top, bot);
        using var front = RoundRect(l, top, r - l, bot - top, 6);
        FillVertical(c, front, Palette.White, Hex(0xF1F6FB), top, bot);
        Inside(c, front, () =>
        {
            // Cow spots cut by the edges, and a blue splash along the bottom.
            using var spot1 = new SKPath();
            // The spots and the left side of the next one's counterpart start 4 units beyond the
            // carton's edges, so clipping makes them look as if they continue round the corner.
            spot1.MoveTo(l - 4, 88);
            spot1.CubicTo(50, 82, 64, 96, 56, 108);
            spot1.CubicTo(50, 118, 36, 112, l - 4, 120);
            spot1.Close();
            FillPath(c, spot1, Hex(0x4A3B36));
            using var spot2 = new SKPath();
            spot2.MoveTo(r + 4, 104);
            spot2.CubicTo(104, 100, 96, 112, 102, 122);
            spot2.CubicTo(106, 130, 114, 128, r + 4, 134);
            spot2.Close();
            FillPath(c, spot2, Hex(0x4A3B36));
            using var wave = new SKPath();
            wave.MoveTo(l, 168);
            wave.CubicTo(50, 154, 64, 176, 80, 164);
            wave.CubicTo(94, 152, 108, 172, r, 160);
            wave.LineTo(r, bot);
            wave.LineTo(l, bot);
            wave.Close();
            FillPath(c, wave, Hex(0x4B9BE0));
            OutlinePath(c, wave, 4f);
        });
        Drop(c, 76, 136, 15, Palette.White);
        Shade(c, front, Hex(0xC5D6E8, 160), 10, 0, 3);
        // The side is outlined before the front so that the front's heavier border lies on top
        // along their shared edge. The roof below repeats this order.
        OutlinePath(c, side, 5f);
        OutlinePath(c, front, OutlineWidth);

        // Gable roof: the front slope and the side triangle meet at the ridge fin.
        using var gable = Closed([new(l, top), new(ridgeL, ridgeY), new(ridgeR, ridgeY), new(r, top)], 3);
        FillVertical(c, gable, Hex(0xBFDDF7), Hex(0x86BAEA), ridgeY, top);
        using var gableSide = Closed([new(r, top), new(ridgeR, ridgeY), new(s, top - depth)], 3);
        FillPath(c, gableSide, Hex(0x6EA6DC));
        OutlinePath(c, gableSide, 5f);
        OutlinePath(c, gable, 5f);
        // The fin is 4 wider than the ridge at both ends, from 39 to 137, and spans y 14 to 34,
        // covering the ridge line at 32.
        using var fin = RoundRect(ridgeL - 4, 14, ridgeR - ridgeL + 8, 20, 4);
        ShapeVertical(c, fin, Palette.White, Hex(0xDDEAF6), Hex(0xC3D6EA), 0, 4, 5f);
    }

    private static void SugarJar(SKCanvas c)
    {
        using var glass = RoundRect(26, 80, 118, 131, 28);
        FillPath(c, glass, Hex(0xF1FAFD));
        Inside(c, glass, () =>
        {
            // Sugar cubes stacked inside.
            var cubes = new[] { (34f, 178f), (64f, 180f), (94f, 178f), (122f, 180f), (48f, 148f), (80f, 146f), (110f, 150f), (64f, 118f), (96f, 116f) };
            var i = 0;
            foreach (var (x, y) in cubes)
            {
                c.Save();
                c.Translate(x + 14, y + 14);
                // Gives a varied but fixed tilt between -10 and 10 degrees without dice: cube 0
                // gets -10, cube 1 gets 37 % 21 - 10 = 6, cube 2 gets 1.
                c.RotateDegrees(((i++ * 37) % 21) - 10);
                using var cube = RoundRect(-15, -15, 30, 30, 5);
                FillPath(c, cube, Palette.White);
                Shade(c, cube, Hex(0xD6DCE6), 5, 5, 1);
                OutlinePath(c, cube, 3.5f, Hex(0x9FA9B8));
                c.Restore();
            }
            Shade(c, glass, Hex(0x9CB8CC, 110), 12, 0, 4);
            Highlight(c, 40, 140, 6, 34, 0.8f, 4);
        });
        OutlinePath(c, glass, OutlineWidth);

        // Pink lid with a round knob.
        using var knob = Circle(85, 40, 14);
        Shape(c, knob, Hex(0xF7A8C4), Hex(0xE07FA4), 4, 4, 5f);
        Highlight(c, 80, 35, 5, 3, 0.8f, -30);
        using var lid = RoundRect(20, 52, 130, 34, 14);
        ShapeVertical(c, lid, Hex(0xFBC0D4), Hex(0xEE8FB2), Hex(0xD8709A), 8, 4);
        Highlight(c, 44, 62, 14, 4, 0.7f, -4);
    }

    /// <summary>
    /// Paints the whole egg, down to y = 202, and then the cup from about 170 over its lower part,
    /// so the egg appears to sit inside.
    /// </summary>
    private static void Egg(SKCanvas c)
    {
        using var egg = EggPath(85, 124, 62, 78);
        FillRadial(c, egg, Hex(0xFFF6E8), Hex(0xF0D3AC), 68, 92, 110);
        Shade(c, egg, Hex(0xE2B887, 200), 12, 10, 5);
        OutlinePath(c, egg, OutlineWidth);
        var dice = new Dice(3);
        for (var i = 0; i < 6; i++)
        {
            // The ranges keep the speckles within the egg without clipping: at y = 84 it is about
            // 45 wide on either side of x = 85, and the speckles go at most 33 out.
            using var speck = Circle(dice.Range(62, 118), dice.Range(84, 150), dice.Range(1.6f, 2.8f));
            FillPath(c, speck, Hex(0xD9AE7E));
        }
        Highlight(c, 60, 90, 10, 18, 0.8f, 24);

        // A cardboard cup from the egg box keeps it standing.
        using var cup = new SKPath();
        cup.MoveTo(30, 172);
        cup.CubicTo(50, 164, 64, 178, 85, 170);
        cup.CubicTo(106, 178, 120, 164, 140, 172);
        cup.LineTo(132, 204);
        cup.CubicTo(130, 210, 126, 212, 120, 212);
        cup.LineTo(50, 212);
        cup.CubicTo(44, 212, 40, 210, 38, 204);
        cup.Close();
        ShapeVertical(c, cup, Hex(0xDCCFBF), Hex(0xC2B19C), Hex(0xA99682), 8, 4);
        Line(c, 60, 186, 62, 204, 3f, Hex(0x9C8874));
        Line(c, 110, 186, 108, 204, 3f, Hex(0x9C8874));
    }

    /// <summary>An egg outline: wider at the bottom.</summary>
    public static SKPath EggPath(float cx, float cy, float rx, float ry)
    {
        // Four curves run clockwise from the top. The widest point is at cy + 0.3ry, below the
        // middle, which gives the egg its heavier base; at 124 with ry = 78 that is about 147. The
        // control points beside it share its x, so the upper and lower curves join without a kink.
        // The caller owns the path and must dispose it.
        var p = new SKPath();
        p.MoveTo(cx, cy - ry);
        p.CubicTo(cx + (rx * 0.62f), cy - ry, cx + rx, cy - (ry * 0.15f), cx + rx, cy + (ry * 0.3f));
        p.CubicTo(cx + rx, cy + (ry * 0.78f), cx + (rx * 0.55f), cy + ry, cx, cy + ry);
        p.CubicTo(cx - (rx * 0.55f), cy + ry, cx - rx, cy + (ry * 0.78f), cx - rx, cy + (ry * 0.3f));
        p.CubicTo(cx - rx, cy - (ry * 0.15f), cx - (rx * 0.62f), cy - ry, cx, cy - ry);
        p.Close();
        return p;
    }
}
