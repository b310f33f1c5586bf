using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>
/// The order ticket of the making steps and the baking degree's pictures: one flame for light
/// baked, two for hard baked (told apart by how many, not by colour alone).
/// </summary>
public static class TicketArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.OrderTicket, 240, 120, PaintTicket);
        book.Add(ArtIds.BakedLight, 120, 120, (c, w, h) => PaintFlames(c, w, h, 1));
        book.Add(ArtIds.BakedHard, 120, 120, (c, w, h) => PaintFlames(c, w, h, 2));
    }

    private static void PaintTicket(SKCanvas c, float w, float h)
    {
        // A paper slip with a torn, zigzag bottom edge, as a kitchen order note.
        var pts = new List<SKPoint> { new(6f, 6f), new(w - 6f, 6f), new(w - 6f, h - 16f) };
        const int teeth = 12;
        for (var i = 1; i <= teeth * 2; i++)
        {
            var x = w - 6f - (i * (w - 12f) / (teeth * 2));
            pts.Add(new(x, i % 2 == 1 ? h - 6f : h - 16f));
        }
        using var slip = ArtKit.Closed(pts, 3f);
        HouseStyle.DropShadow(canvas: c, path: slip, dx: 0f, dy: 3f, blur: 3f);
        HouseStyle.Shape(c, slip, ArtKit.Hex("#FFFDF5"), 4f);
        // A red band along the top, as on a real ticket.
        using var band = ArtKit.RoundRect(10f, 10f, w - 20f, 8f, 4f);
        ArtKit.FillPath(c, band, ArtKit.WithAlpha(Palette.Coral, 0.8f));
    }

    private static void PaintFlames(SKCanvas c, float w, float h, int count) => Flames(c, 0f, 0f, w, h, count, 5f);

    /// <summary>One or two flames in the box at (x, y) of w x h: the baking degree wherever it is shown.</summary>
    public static void Flames(SKCanvas c, float x, float y, float w, float h, int count, float outline)
    {
        var outer = count == 1 ? Palette.Sunshine : Palette.Orange;
        var inner = count == 1 ? ArtKit.Hex("#FFF3B0") : Palette.Sunshine;
        var fw = count == 1 ? w * 0.5f : w * 0.4f;
        for (var i = 0; i < count; i++)
        {
            var cx = x + (count == 1 ? w / 2f : (w * 0.3f) + (i * w * 0.4f));
            var cy = y + (h / 2f) + (h * 0.03f);
            using var flame = ArtKit.Drop(cx, cy, fw, h * 0.78f);
            HouseStyle.Shape(c, flame, outer, outline, shadow: outline >= 4f);
            using var core = ArtKit.Drop(cx, cy + (h * 0.14f), fw * 0.5f, h * 0.42f);
            HouseStyle.Shape(c, core, inner, 0f, shade: false);
        }
    }
}
