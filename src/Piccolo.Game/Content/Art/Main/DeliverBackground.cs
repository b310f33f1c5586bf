/*
 * Paints one still background straight onto the canvas it is handed, back to front, with later
 * shapes covering the edges of earlier ones. Paint runs the whole sequence: wall and tiles, then
 * the doorway with the street clipped into it, the hanging things, and at the end the counter with
 * the bell and sign over it. The private helpers each draw one prop from an anchor point and leave
 * the canvas state as they found it. Doorway parts are placed from the right edge and the menu and
 * lamps from the left, while heights are fixed numbers, so y = 760 must stay the same for tiles,
 * door, plant and counter.
 */
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// The front of the shop where the pizza is handed over: the street door standing open on the
/// sunny street, a menu board, hanging lamps, and the pick-up counter (top at y = 760) along the bottom.
/// </summary>
internal static class DeliverBackground
{
    public static void Paint(SKCanvas c, float w, float h)
    {
        using (var wall = Fill(Hex(0xCFEBDD)))
        {
            c.DrawRect(0, 0, w, h, wall);
        }
        // Tiles on the lower wall, plain paint above.
        var tiles = new SKRect(0, 520, w, 760);
        ArtTiles(c, tiles);
        // The rail spans y = 508 to 526, so it hides the seam at 520 where tiles meet paint. It
        // starts and ends 10 units off the canvas to keep its rounded ends out of sight.
        using (var rail = RoundRect(-10, 508, w + 20, 18, 6))
        {
            StepShape(c, rail, ShopProps.WoodLight, 5f, 0.1f);
        }

        // The open street door on the right.
        var door = new SKRect(w - 330, 150, w - 70, 760);
        using var opening = CounterBackground.ArchedRect(door, 130);
        // The clip keeps the street inside the arch. Restore must come before the frame: with the
        // clip still on, the outer half of the frame and all that follows would be cut to the
        // doorway.
        c.Save();
        c.ClipPath(opening, SKClipOperation.Intersect, true);
        StreetView.Paint(c, door, 2);
        c.Restore();
        using (var frame = Stroke(ShopProps.WoodLight, 24f))
        {
            c.DrawPath(opening, frame);
        }
        // The frame's 24-wide stroke lies 12 units either side of the opening, so its two edges
        // are traced by arches grown and shrunk by 12. The radius shifts along with them, 130 to
        // 142 here and 118 below; change the stroke width and all of these must follow.
        using (var o1 = CounterBackground.ArchedRect(new SKRect(door.Left - 12, door.Top - 12, door.Right + 12, door.Bottom + 12), 142))
        {
            OutlinePath(c, o1, 5f, Outline);
        }
        using (var o2 = CounterBackground.ArchedRect(new SKRect(door.Left + 12, door.Top + 12, door.Right - 12, door.Bottom + 12), 118))
        {
            OutlinePath(c, o2, 5f, Outline);
        }
        // The door leaf swung inwards against the wall, with a round window.
        using var leaf = Closed([
            new(door.Left - 14, door.Top + 40),
            new(door.Left - 100, door.Top + 80),
            new(door.Left - 100, door.Bottom + 8),
            new(door.Left - 14, door.Bottom)]);
        StepShape(c, leaf, Hex(0xE0604A), 6f, 0.14f);
        using var porthole = Oval(door.Left - 57, door.Top + 210, 26, 38);
        StepShape(c, porthole, Hex(0xA6DDF5), 5f, 0.1f);
        using var knob = Circle(door.Left - 84, door.Top + 380, 9);
        StepShape(c, knob, Palette.Sunshine, 4f, 0.1f);

        MenuBoard(c, 60, 236, 300, 250);
        Lamp(c, 100, 0, 64);
        Lamp(c, 320, 0, 92);
        ShopProps.Bunting(c, -10, w - 350, 28, 18, 7);
        ShopProps.Plant(c, 66, 760, 1.15f);

        ShopProps.Counter(c, w, 760, h, Hex(0xD0874A), Hex(0xF1D3A6));
        // A bell for calling the cook, on the counter's left.
        Bell(c, 150, 768);
        CounterBackground.Sign(c, w / 2, 902);
    }

    private static void ArtTiles(SKCanvas c, SKRect r)
    {
        using (var face = Fill(Hex(0xFFF8EE)))
        {
            c.DrawRect(r, face);
        }
        using var grout = Stroke(Hex(0xB9D9C8), 3f);
        const float t = 48f;
        // The band is 240 high, exactly five tiles of 48, so the last line at 520 + 5 × 48 = 760
        // still passes the <= test and closes the bottom row. Another height would leave a cut row
        // there.
        for (var y = r.Top; y <= r.Bottom; y += t)
        {
            c.DrawLine(r.Left, y, r.Right, y, grout);
        }
        for (var x = r.Left; x <= r.Right; x += t)
        {
            c.DrawLine(x, r.Top, x, r.Bottom, grout);
        }
        using var accent = Fill(Hex(0x7CC7A8));
        // Coloured tiles go in the second and fourth rows, shifted by one column against each
        // other: for x = 0 they start at x = 2 and x = 50. The inset of 2 clears the grout, which
        // reaches 1.5 units into each tile. The last pair may run past r.Right, which is the
        // canvas edge for the caller here.
        for (var x = r.Left; x < r.Right; x += t * 2)
        {
            c.DrawRect(x + 2, r.Top + t + 2, t - 4, t - 4, accent);
            c.DrawRect(x + t + 2, r.Top + (t * 3) + 2, t - 4, t - 4, accent);
        }
    }

    /// <summary>A chalkboard menu: three pizzas, no words needed.</summary>
    private static void MenuBoard(SKCanvas c, float x, float y, float w, float h)
    {
        // Both cords meet at the middle, 60 above the board. The nail goes over their meeting
        // point and the frame over their lower ends, so they have to be drawn first.
        using var cord = Stroke(Outline, 4f);
        c.DrawLine(x + 40, y, x + (w / 2), y - 60, cord);
        c.DrawLine(x + w - 40, y, x + (w / 2), y - 60, cord);
        using var nail = Circle(x + (w / 2), y - 62, 7);
        StepShape(c, nail, Hex(0xC9CED6), 4f, 0.1f);
        using var frame = RoundRect(x, y, w, h, 16);
        StepShape(c, frame, ShopProps.Wood, 6f, 0.12f);
        using var board = RoundRect(x + 16, y + 16, w - 32, h - 32, 8);
        StepShape(c, board, Hex(0x3D4A45), 4f, 0.08f);
        // Pizzas and chalk lines sit at fixed offsets from x and y, unlike the frame and heart,
        // which follow w. They suit the 300 by 250 board: the longest line ends at x + 250, inside
        // the panel's edge at x + 284. A smaller board needs new offsets.
        PizzaSlice.Whole(c, x + 80, y + 90, 40, 4f);
        c.Save();
        c.RotateDegrees(-10, x + 200, y + 100);
        PizzaSlice.Paint(c, x + 205, y + 52, 78, 90, 4.5f);
        c.Restore();
        using var chalk = Stroke(SKColors.White.WithAlpha(200), 4f);
        c.DrawLine(x + 44, y + 170, x + 120, y + 170, chalk);
        c.DrawLine(x + 44, y + 194, x + 100, y + 194, chalk);
        c.DrawLine(x + 166, y + 170, x + 250, y + 170, chalk);
        c.DrawLine(x + 166, y + 194, x + 230, y + 194, chalk);
        using var heart = Heart(x + w - 48, y + 48, 24);
        using var pink = Fill(Hex(0xF6A6B8));
        c.DrawPath(heart, pink);
    }

    private static void Lamp(SKCanvas c, float x, float top, float cord)
    {
        // Order makes the lamp: glow at the back, then the bulb, then the shade. The shade ends at
        // the bulb's centre, so just the lower half of the bulb shows. With a cord of 64 from y =
        // 0, shade and bulb meet at y = 104.
        using var line = Stroke(Outline, 4f);
        c.DrawLine(x, top, x, top + cord, line);
        using (var glow = Fill(Hex(0xFFF1B8, 120)))
        {
            glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 22f);
            c.DrawCircle(x, top + cord + 46, 44, glow);
        }
        using var bulb = Circle(x, top + cord + 40, 14);
        StepShape(c, bulb, Hex(0xFFF6C8), 4f, 0.05f);
        using var shade = Closed([new(x - 12, top + cord), new(x + 12, top + cord), new(x + 46, top + cord + 40), new(x - 46, top + cord + 40)]);
        StepShape(c, shade, Palette.Tangerine, 5f, 0.14f);
    }

    private static void Bell(SKCanvas c, float x, float bottom)
    {
        using var dome = new SKPath();
        dome.MoveTo(x - 40, bottom - 10);
        // The curve peaks at a quarter of 10 plus three quarters of 62, that is 49 above the
        // bottom, not at the control points' 62. The knob, centred at 56 with radius 8, therefore
        // just touches the dome, and the foot covers its flat lower edge.
        dome.CubicTo(x - 40, bottom - 62, x + 40, bottom - 62, x + 40, bottom - 10);
        dome.Close();
        StepShape(c, dome, Palette.Sunshine, 5f, 0.16f);
        using var foot = RoundRect(x - 48, bottom - 14, 96, 14, 6);
        StepShape(c, foot, Hex(0xB8C0CA), 5f, 0.12f);
        using var knob = Circle(x, bottom - 56, 8);
        StepShape(c, knob, Palette.Sunshine, 4f, 0.1f);
        Highlight(c, x - 16, bottom - 38, 10, 6, 0.7f, -30, soft: true);
    }
}
