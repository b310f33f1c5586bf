/*
 * Registers two pictures, a table top and a kitchen wall, and paints each from back to front, so
 * that later calls cover earlier ones. Wall lays the tiles and border, gives Window and Shelf
 * their fixed places and then washes a glow over all of it; Window in turn calls Cloud and
 * Curtain. Nothing is kept between paints: the methods share just the canvas and the coordinates
 * handed down. Many positions are plain numbers that suit the registered sizes, so a change of
 * size means going through them by hand.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The kitchen behind the dough scene: a tiled wall with a sunny window and a shelf, and the
/// wooden table everything stands on. Softer and paler than the things in front of them, so
/// the ingredients and the bowl stand out.
/// </summary>
internal static class BackdropArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.TableWood, 768, 420, (c, w, h) => Table(c, w, h));
        book.Add(ArtIds.KitchenWall, 768, 1024, (c, w, h) => Wall(c, w, h));
    }

    /// <summary>
    /// The top surface takes the height less the 58 of the front edge, so at 420 high it ends at
    /// 362. The front is painted after the boards and the light, which lets it cover whatever
    /// reaches below that line.
    /// </summary>
    private static void Table(SKCanvas c, float w, float h)
    {
        const float edge = 58f;
        var top = new SKRect(0, 0, w, h - edge);
        HouseStyle.WoodGrain(c, top, Hex(0xE8B070), 90f, 12);
        // Boards differ a little in tone and end in staggered joints.
        for (var i = 0; i * 90f < top.Bottom; i++)
        {
            var y0 = i * 90f;
            var y1 = Math.Min(top.Bottom, y0 + 90f);
            using var board = new SKPath();
            board.AddRect(new SKRect(0, y0 + 2, w, y1 - 2));
            FillPath(c, board, i % 2 == 0 ? WithAlpha(SKColors.White, 0.07f) : WithAlpha(Palette.DarkWood, 0.06f));
            // Stepping by 277 and wrapping at the width scatters the joints without dice: at width
            // 768 the first four boards get 190, 467, 744 and 253, so neighbouring joints don't
            // line up.
            var jx = ((i * 277) + 190) % (int)w;
            Line(c, jx, y0 + 3, jx, y1 - 3, 3f, Hex(0x9A6230, 200));
            foreach (var nx in new[] { jx - 10f, jx + 10f })
            {
                using var nail = Circle(nx, y0 + 14, 3f);
                FillPath(c, nail, Hex(0x9A6230, 200));
                using var nail2 = Circle(nx, y1 - 14, 3f);
                FillPath(c, nail2, Hex(0x9A6230, 200));
            }
        }
        // Light falling on the far part of the table, a little shade toward the front.
        using var light = new SKPath();
        light.AddRect(top);
        // The wash runs over all the boards at once, after their tints and nails, so the light
        // changes evenly across the seams instead of starting afresh on each board.
        FillVertical(c, light, WithAlpha(SKColors.White, 0.18f), WithAlpha(Hex(0x8A5A2E), 0.10f), 0, top.Bottom);
        // Where the table meets the wall.
        Line(c, 0, 2, w, 2, 5f, Hex(0x8F5B2E, 200));

        // The front edge of the table top, in shade.
        var front = new SKRect(0, h - edge, w, h);
        HouseStyle.WoodGrain(c, front, Hex(0xC88646), 0f, 5);
        using var frontPath = new SKPath();
        frontPath.AddRect(front);
        FillVertical(c, frontPath, WithAlpha(Hex(0x6E4322), 0.05f), WithAlpha(Hex(0x6E4322), 0.3f), front.Top, front.Bottom);
        // The line starts and ends 4 beyond the picture, so its ends are cut off by the edge and
        // don't show.
        Line(c, -4, front.Top, w + 4, front.Top, OutlineWidth, Outline);
        Line(c, 0, front.Top + 8, w, front.Top + 8, 4f, WithAlpha(SKColors.White, 0.35f));
    }

    /// <summary>
    /// The border, window, shelf and glow sit at fixed coordinates; only the tiles, the border's
    /// length and the area of the glow follow the size passed in.
    /// </summary>
    private static void Wall(SKCanvas c, float w, float h)
    {
        HouseStyle.Tiles(c, new SKRect(0, 0, w, h), 64f, Palette.Cream, Hex(0xE9D8BD), Hex(0xE3F1EE));
        // A cheerful border of tiles at counter height.
        var border = new SKRect(0, 560, w, 600);
        using var band = new SKPath();
        band.AddRect(border);
        FillPath(c, band, Hex(0xF6B26B));
        // Dots start half a step in, so at width 768 they run from 16 to 752 with the same 16 left
        // at both ends. Their height of 580 is the middle of the border, 560 to 600, and has to
        // move with it.
        for (var x = 16f; x < w; x += 32f)
        {
            using var dot = Circle(x, 580, 7);
            FillPath(c, dot, Palette.Cream);
        }
        Line(c, 0, border.Top, w, border.Top, 5f, Hex(0xC97F3A));
        Line(c, 0, border.Bottom, w, border.Bottom, 5f, Hex(0xC97F3A));

        Window(c, new SKRect(56, 96, 356, 420));
        Shelf(c, 420, 300, 300);
        // Soft light from the window over the wall.
        using var glow = new SKPath();
        glow.AddRect(new SKRect(0, 0, w, h));
        // The centre, 206 across and 260 down, is about the middle of the window rectangle given
        // above. It isn't worked out from that rectangle, so moving the window means moving this
        // too. Painted last, the glow also lightens the window and the shelf.
        FillRadial(c, glow, WithAlpha(SKColors.White, 0.25f), WithAlpha(SKColors.White, 0f), 206, 260, 520);
    }

    /// <summary>
    /// Works outward from the frame rectangle: the glass is inset by 22 on each side, while the
    /// sill, curtains and rod reach past the frame. With the rectangle used by Wall, the glass
    /// spans 78 to 334 across and 118 to 398 down.
    /// </summary>
    private static void Window(SKCanvas c, SKRect r)
    {
        using var frame = RoundRect(r.Left, r.Top, r.Width, r.Height, 18);
        FillPath(c, frame, Palette.White);
        OutlinePath(c, frame, OutlineWidth);
        var glass = new SKRect(r.Left + 22, r.Top + 22, r.Right - 22, r.Bottom - 22);
        using var pane = RoundRect(glass.Left, glass.Top, glass.Width, glass.Height, 8);
        FillVertical(c, pane, Hex(0x8FD0F5), Hex(0xD6F0FB), glass.Top, glass.Bottom);
        Inside(c, pane, () =>
        {
            using var sun = Circle(glass.Right - 60, glass.Top + 62, 32);
            FillPath(c, sun, Hex(0xFFD95A));
            OutlinePath(c, sun, 5f, Hex(0xF5B42F));
            Cloud(c, glass.Left + 70, glass.Top + 90, 1f);
            Cloud(c, glass.Right - 70, glass.Top + 170, 0.8f);
            // Green hills far away.
            using var hill = new SKPath();
            hill.MoveTo(glass.Left, glass.Bottom - 50);
            hill.CubicTo(glass.Left + 80, glass.Bottom - 100, glass.Left + 150, glass.Bottom - 60, glass.MidX + 20, glass.Bottom - 70);
            hill.CubicTo(glass.MidX + 80, glass.Bottom - 80, glass.Right - 40, glass.Bottom - 110, glass.Right, glass.Bottom - 80);
            hill.LineTo(glass.Right, glass.Bottom);
            hill.LineTo(glass.Left, glass.Bottom);
            hill.Close();
            FillPath(c, hill, Hex(0x9ED37A));
            OutlinePath(c, hill, 4f, Hex(0x6FA851));
        });
        // Drawn after the view, so the line lies over the hill's straight sides and bottom, which
        // run along the edge of the glass.
        OutlinePath(c, pane, 5f);
        // Window bars.
        using var bars = new SKPath();
        bars.AddRect(new SKRect(glass.MidX - 7, glass.Top, glass.MidX + 7, glass.Bottom));
        bars.AddRect(new SKRect(glass.Left, glass.MidY - 7, glass.Right, glass.MidY + 7));
        FillPath(c, bars, Palette.White);
        OutlinePath(c, bars, 4f);
        Highlight(c, glass.Left + 40, glass.Top + 40, 8, 26, 0.5f, 30);
        // Sill.
        using var sill = RoundRect(r.Left - 18, r.Bottom - 10, r.Width + 36, 26, 8);
        ShapeVertical(c, sill, Palette.White, Hex(0xE8DED0), Hex(0xD6C8B5), 0, 6);
        // Curtains gathered to both sides.
        Curtain(c, r.Left - 14, r.Top - 16, r.Height * 0.78f, false);
        Curtain(c, r.Right + 14, r.Top - 16, r.Height * 0.78f, true);
        // The rod ends 2 below the top of the curtains and is painted after them, which hides
        // their cut upper edge.
        using var rod = RoundRect(r.Left - 36, r.Top - 30, r.Width + 72, 16, 8);
        ShapeVertical(c, rod, Hex(0xD9A066), Hex(0xB07440), Hex(0x9A6030), 0, 4, 5f);
    }

    /// <summary>
    /// Here x and y place the cloud and k scales its box: at 1 it is 112 wide and 48 high, at 0.8
    /// it is 89.6 by 38.4. The shape comes from ArtKit.Cloud, named in full because this method
    /// hides the imported one.
    /// </summary>
    private static void Cloud(SKCanvas c, float x, float y, float k)
    {
        using var cloud = ArtKit.Cloud(new SKRect(x - (56 * k), y - (26 * k), x + (56 * k), y + (22 * k)));
        FillPath(c, cloud, SKColors.White);
        OutlinePath(c, cloud, 4f, Hex(0xB9DDF2));
    }

    /// <summary>
    /// Here x is the outer edge of the cloth, and s turns every inward offset round for the right
    /// side. The cloth narrows from 74 at the top to 34 at the bottom, and the folds close up with
    /// it: they start 16 apart and end 7 apart.
    /// </summary>
    private static void Curtain(SKCanvas c, float x, float top, float length, bool right)
    {
        var s = right ? -1f : 1f;
        using var cloth = new SKPath();
        cloth.MoveTo(x, top);
        cloth.LineTo(x + (s * 74), top);
        cloth.CubicTo(x + (s * 60), top + (length * 0.4f), x + (s * 24), top + (length * 0.62f), x + (s * 34), top + length);
        cloth.LineTo(x, top + length);
        cloth.Close();
        FillHorizontal(c, cloth, Hex(0xFF9E7A), Hex(0xF57C5A), x, x + (s * 74));
        Inside(c, cloth, () =>
        {
            for (var i = 0; i < 4; i++)
            {
                using var fold = Bend(new(x + (s * (12 + (i * 16))), top + 4), new(x + (s * (10 + (i * 12))), top + (length * 0.5f)), new(x + (s * (6 + (i * 7))), top + (length * 0.8f)), new(x + (s * (4 + (i * 7))), top + length));
                OutlinePath(c, fold, 3f, Hex(0xD9603F, 160));
            }
        });
        OutlinePath(c, cloth, 5f);
        // The tie-back.
        using var tie = RoundRect(x + (right ? -40 : 4), top + (length * 0.56f), 36, 14, 7);
        ShapeVertical(c, tie, Hex(0xFFD95A), Hex(0xF2B531), Hex(0xD99A20), 0, 3, 4f);
    }

    /// <summary>
    /// Here y is the top of the board, and the tin, jar and pot stand with their bottoms on it.
    /// Their offsets from x are fixed and reach x + 276, so a width below that would leave the
    /// pot's rim overhanging; only the board and the right bracket follow the width.
    /// </summary>
    private static void Shelf(SKCanvas c, float x, float y, float width)
    {
        // Brackets, then the board, then the things on it.
        foreach (var bx in new[] { x + 40, x + width - 40 })
        {
            using var bracket = Closed([new(bx - 8, y + 18), new(bx + 8, y + 18), new(bx + 8, y + 70), new(bx - 8, y + 44)], 4);
            ShapeVertical(c, bracket, Hex(0xC98A50), Hex(0xA86C38), Hex(0x8E5A2E), 4, 0, 4.5f);
        }
        // A jar of spoons, a flour tin and a little plant.
        using var tin = RoundRect(x + 30, y - 96, 74, 96, 10);
        ShapeVertical(c, tin, Hex(0x8CC7EE), Hex(0x5EA8DD), Hex(0x4A8FC4), 8, 0);
        TableIngredientArt.Wheat(c, x + 67, y - 18, 54);
        using var tinLid = RoundRect(x + 24, y - 108, 86, 18, 7);
        ShapeVertical(c, tinLid, Hex(0xE6F2FB), Hex(0xB9D5EA), Hex(0x9DBCD6), 0, 4, 5f);

        using var jar = RoundRect(x + 128, y - 70, 58, 70, 14);
        FillPath(c, jar, Hex(0xEEF8FC));
        foreach (var (sx, tilt) in new[] { (x + 146f, -12f), (x + 160f, 4f), (x + 172f, 16f) })
        {
            // Turning about a point 10 below the jar's mouth swings the spoon's head out while the
            // foot of the handle stays inside. Restore undoes the move, or the next spoon would
            // start from this one's place and tilt.
            c.Save();
            c.Translate(sx, y - 60);
            c.RotateDegrees(tilt);
            using var spoon = RoundRect(-5, -62, 10, 70, 5);
            ShapeVertical(c, spoon, Palette.LightWood, Palette.Caramel, Palette.Wood, 3, 0, 4f);
            using var bowl = ArtKit.Oval(0, -66, 10, 14);
            ShapeVertical(c, bowl, Palette.LightWood, Palette.Caramel, Palette.Wood, 3, 3, 4f);
            c.Restore();
        }
        // The same shape as the jar's back, now half clear, goes over the spoons so that the
        // handles look dimmed behind glass.
        using var jarFront = RoundRect(x + 128, y - 70, 58, 70, 14);
        FillPath(c, jarFront, Hex(0xEEF8FC, 150));
        OutlinePath(c, jarFront, 5f);
        Highlight(c, x + 140, y - 40, 4, 16, 0.8f, 0);

        using var pot = Closed([new(x + 210, y - 50), new(x + 270, y - 50), new(x + 262, y), new(x + 218, y)], 6);
        ShapeVertical(c, pot, Hex(0xF09A6A), Hex(0xD2704A), Hex(0xB85A38), 6, 0);
        foreach (var (lx, ly, deg) in new[] { (x + 228f, y - 70f, -30f), (x + 252f, y - 72f, 30f), (x + 240f, y - 86f, 0f), (x + 220f, y - 92f, -50f), (x + 262f, y - 94f, 50f) })
        {
            c.Save();
            c.Translate(lx, ly);
            c.RotateDegrees(deg);
            using var leaf = ArtKit.Oval(0, 0, 10, 20);
            Shape(c, leaf, Hex(0x8CCB62), Hex(0x6AAE45), 3, 3, 4f);
            c.Restore();
        }
        // Painted after the pot and leaves to cover the pot's top edge and the lower ends of the
        // leaves.
        using var rim = RoundRect(x + 204, y - 58, 72, 14, 5);
        ShapeVertical(c, rim, Hex(0xF5AE82), Hex(0xE08A5C), Hex(0xC87048), 0, 3, 4.5f);

        // The board comes last: it covers the bottom outlines of the things standing on it and the
        // top 2 of the brackets, which start at y + 18 while the board ends at y + 20.
        using var board = RoundRect(x, y, width, 20, 6);
        ShapeVertical(c, board, Hex(0xE0A468), Hex(0xC2844A), Hex(0xA86C38), 0, 6);
    }
}
