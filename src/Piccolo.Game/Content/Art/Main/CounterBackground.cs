using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// The pizzeria seen from behind the counter: a big arched window on a sunny street, shelves
/// with jars and a plant on both sides, bunting above, the counter at the bottom. The middle
/// stays calm so the customer stands out; the counter top (y = 760) is where they stand.
/// </summary>
internal static class CounterBackground
{
    public const float CounterTop = 760f;

    public static void Paint(SKCanvas c, float w, float h)
    {
        Wall(c, w, h);

        var win = new SKRect(150, 110, w - 150, 640);
        using var opening = ArchedRect(win, 150);
        c.Save();
        c.ClipPath(opening, SKClipOperation.Intersect, true);
        StreetView.Paint(c, win, 1);
        Glass(c, win);
        c.Restore();
        using (var frame = Stroke(ShopProps.WoodLight, 26f))
        {
            c.DrawPath(opening, frame);
        }
        using var outer = ArchedRect(new SKRect(win.Left - 13, win.Top - 13, win.Right + 13, win.Bottom + 13), 163);
        OutlinePath(c, outer, 5f, Outline);
        using var inner = ArchedRect(new SKRect(win.Left + 13, win.Top + 13, win.Right - 13, win.Bottom - 13), 137);
        OutlinePath(c, inner, 5f, Outline);
        // Sill.
        using var sill = RoundRect(win.Left - 36, win.Bottom + 4, win.Width + 72, 28, 10);
        StepShape(c, sill, ShopProps.WoodLight, 6f, 0.14f);

        ShopProps.Bunting(c, -10, w + 10, 34, 24, 12);

        // Left shelves: jars and oil.
        ShopProps.Shelf(c, 8, 330, 120);
        ShopProps.Jar(c, 42, 330, 54, 92, Hex(0xE8493A), Hex(0x3E9BE0), 0);
        ShopProps.Jar(c, 98, 330, 46, 72, Hex(0xF6C544), Palette.Red, 1);
        ShopProps.Shelf(c, 8, 540, 120);
        ShopProps.Bottle(c, 44, 540, 110, Hex(0xC8D54A));
        ShopProps.Jar(c, 98, 540, 46, 80, Hex(0x6C9A36), Palette.Tangerine, 2);

        // Right shelves: a plant, jars.
        ShopProps.Shelf(c, w - 128, 330, 120);
        ShopProps.Plant(c, w - 68, 330, 0.8f);
        ShopProps.Shelf(c, w - 128, 540, 120);
        ShopProps.Jar(c, w - 96, 540, 48, 86, Hex(0xFFF3DC), Hex(0x6CC24A), 1);
        ShopProps.Jar(c, w - 42, 540, 46, 68, Hex(0x3A3A3A), Palette.Sunshine, 2);

        // A big plant on the floor side peeking up, and breadsticks on the counter.
        ShopProps.Counter(c, w, CounterTop, h, ShopProps.Wood, Hex(0xF1D3A6));
        Breadsticks(c, 92, CounterTop + 8);
        Sign(c, w / 2, 902);
    }

    private static void Wall(SKCanvas c, float w, float h)
    {
        using (var p = Fill(Hex(0xFDE7C8)))
        {
            c.DrawRect(0, 0, w, h, p);
        }
        using (var stripe = Fill(Hex(0xF9DBB4)))
        {
            for (var x = 0f; x < w; x += 48)
            {
                c.DrawRect(x, 0, 22, h, stripe);
            }
        }
        // A soft glow of sunlight around the window.
        using var glow = new SKPaint { IsAntialias = true };
        glow.Shader = SKShader.CreateRadialGradient(new SKPoint(w / 2, 380), 460,
            [Hex(0xFFF6DD, 170), Hex(0xFFF6DD, 0)], SKShaderTileMode.Clamp);
        c.DrawRect(0, 0, w, h, glow);
        // Wainscot strip just above the counter.
        using var rail = RoundRect(-10, 690, w + 20, 18, 6);
        StepShape(c, rail, ShopProps.WoodLight, 5f, 0.1f);
    }

    private static void Glass(SKCanvas c, SKRect win)
    {
        using var shine = Fill(SKColors.White.WithAlpha(70));
        using var band = Closed([
            new(win.Left + 60, win.Bottom),
            new(win.Left + 150, win.Bottom),
            new(win.Left + 330, win.Top),
            new(win.Left + 240, win.Top)]);
        c.DrawPath(band, shine);
        using var band2 = Closed([
            new(win.Left + 180, win.Bottom),
            new(win.Left + 210, win.Bottom),
            new(win.Left + 390, win.Top),
            new(win.Left + 360, win.Top)]);
        c.DrawPath(band2, shine);
    }

    public static SKPath ArchedRect(SKRect r, float radius)
    {
        var p = new SKPath();
        p.MoveTo(r.Left, r.Bottom);
        p.LineTo(r.Left, r.Top + radius);
        p.ArcTo(new SKRect(r.Left, r.Top, r.Left + (radius * 2), r.Top + (radius * 2)), 180, 90, false);
        p.LineTo(r.Right - radius, r.Top);
        p.ArcTo(new SKRect(r.Right - (radius * 2), r.Top, r.Right, r.Top + (radius * 2)), 270, 90, false);
        p.LineTo(r.Right, r.Bottom);
        p.Close();
        return p;
    }

    /// <summary>
    /// The shop's name painted on the counter front: flat lettering on a long board, so it reads
    /// as part of the counter and never as a button to press.
    /// </summary>
    public static void Sign(SKCanvas c, float cx, float cy)
    {
        using var board = RoundRect(cx - 100, cy - 28, 200, 56, 16);
        using (var p = Fill(Hex(0xF6E3C4, 150)))
        {
            c.DrawPath(board, p);
        }
        HouseStyle.TextCentered(c, "PIZZERIA", cx, cy, 30, Hex(0xC8553D, 220), maxWidth: 180);
    }

    private static void Breadsticks(SKCanvas c, float cx, float bottom)
    {
        for (var i = -2; i <= 2; i++)
        {
            using var stick = new SKPath();
            stick.MoveTo(cx + (i * 6), bottom - 40);
            stick.LineTo(cx + (i * 14), bottom - 130 + (Math.Abs(i) * 10));
            Tube(c, stick, 10, Hex(0xEDC07A), 4f);
        }
        using var glass = Closed([new(cx - 32, bottom - 76), new(cx + 32, bottom - 76), new(cx + 26, bottom), new(cx - 26, bottom)]);
        using (var f = Fill(Hex(0xCFEFF7, 190)))
        {
            c.DrawPath(glass, f);
        }
        OutlinePath(c, glass, 5f, Outline);
        Highlight(c, cx - 18, bottom - 46, 4, 16, 0.7f, 0, soft: true);
    }
}
