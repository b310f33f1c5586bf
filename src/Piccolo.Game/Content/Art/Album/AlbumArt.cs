/*
 * Paints the album's pictures with drawing calls and adds them to a PictureBook. Register ties
 * each id to a size and a painter, and a painter draws on the canvas it is handed from back to
 * front, so later shapes cover earlier ones. Sizes arrive as w and h, but many margins and line
 * widths are fixed numbers, so a new size in Register can call for changes in its painter too. The
 * painters share only the read-only colours.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Album;

/// <summary>
/// The album: a warm wooden table, cream plates with a blue rim for the pizzas, a friendly
/// empty plate, the photo book that stands on the counter's shelf, the card of the big view
/// and the calendar leaf of its day.
/// </summary>
public static class AlbumArt
{
    private static readonly SKColor s_plate = Palette.Cream;
    private static readonly SKColor s_rim = Hex(0x7CC4F0);
    private static readonly SKColor s_cover = Hex(0xE5473A);
    private static readonly SKColor s_pages = Hex(0xFFF6E4);

    /// <summary>
    /// Hands over painters, not finished pictures. Plate and Dot go in through lambdas because they
    /// take one argument more than canvas, width and height.
    /// </summary>
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.AlbumTable, 768, 1024, Table);
        book.Add(ArtIds.AlbumPlate, 240, 240, (c, w, h) => Plate(c, w, h, face: false));
        book.Add(ArtIds.AlbumEmptyPlate, 420, 420, (c, w, h) => Plate(c, w, h, face: true));
        book.Add(ArtIds.AlbumBook, 130, 150, Book);
        book.Add(ArtIds.AlbumCard, 660, 800, Card);
        book.Add(ArtIds.AlbumDay, 260, 120, Day);
        // Both dots use one frame size and one painter, so swapping them changes the fill and
        // moves nothing.
        book.Add(ArtIds.AlbumDot, 40, 40, (c, w, h) => Dot(c, w, h, Hex(0xF3D9B0)));
        book.Add(ArtIds.AlbumDotOn, 40, 40, (c, w, h) => Dot(c, w, h, Palette.Sunshine));
    }

    // Broad planks running across, lighter in the middle where the pages lie.
    private static void Table(SKCanvas c, float w, float h)
    {
        var r = new SKRect(0, 0, w, h);
        WoodGrain(c, r, Hex(0xD99A5B), 128f, 21);
        // Seams fall on the same 128 step that WoodGrain is given; change both together. At a
        // height of 1024 they run from 128 to 896, and the bottom edge gets none.
        for (var y = 128f; y < h; y += 128f)
        {
            Line(c, 0, y, w, y, 4f, Hex(0x9A6230, 170));
        }
        using var all = new SKPath();
        all.AddRect(r);
        FillRadial(c, all, WithAlpha(SKColors.White, 0.22f), WithAlpha(Hex(0x6E4322), 0.22f), w / 2f, h * 0.45f, h * 0.7f);
    }

    /// <summary>
    /// Everything hangs on the radius r, so one painter serves both plates: r is 110 in the 240
    /// frame and 200 in the 420 frame. The face is drawn last, on top of the well.
    /// </summary>
    private static void Plate(SKCanvas c, float w, float h, bool face)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        var r = (MathF.Min(w, h) / 2f) - 10f;
        GroundShadow(c, cx, cy + (r * 0.92f), r * 0.85f, r * 0.12f, 0.25f);
        using (var rim = Circle(cx, cy, r))
        {
            Shape(c, rim, s_plate, OutlineWidth, shade: true);
        }
        // The stroke is centred on 0.9 r and 0.05 r wide, so it covers 0.875 r to 0.925 r and
        // stays clear of the well, which ends at 0.74 r.
        using (var band = Stroke(WithAlpha(s_rim, 0.85f), r * 0.05f))
        {
            c.DrawCircle(cx, cy, r * 0.9f, band);
        }
        using (var well = Circle(cx, cy, r * 0.74f))
        {
            FillRadial(c, well, Palette.White, Darker(s_plate, 0.06f), cx - (r * 0.2f), cy - (r * 0.2f), r);
            OutlinePath(c, well, 2.5f, WithAlpha(Outline, 0.35f));
        }
        Highlight(c, cx - (r * 0.55f), cy - (r * 0.55f), r * 0.16f, r * 0.07f, 0.7f, -45f);
        if (face)
        {
            // Waiting to be filled, and glad to.
            Eye(c, cx - (r * 0.24f), cy - (r * 0.12f), r * 0.08f);
            Eye(c, cx + (r * 0.24f), cy - (r * 0.12f), r * 0.08f);
            Cheeks(c, cx - (r * 0.4f), cx + (r * 0.4f), cy + (r * 0.08f), r * 0.08f);
            Smile(c, cx, cy + (r * 0.16f), r * 0.34f);
        }
    }

    // A red photo book, standing, with a pizza on its cover and cream pages showing at the side.
    private static void Book(SKCanvas c, float w, float h)
    {
        GroundShadow(c, w / 2f, h - 8f, w * 0.42f, 6f, 0.25f);
        using (var pages = RoundRect(22, 12, w - 32, h - 26, 10))
        {
            Shape(c, pages, s_pages, OutlineWidth, shade: false);
        }
        for (var i = 0; i < 3; i++)
        {
            Line(c, w - 14, 24 + (i * 6), w - 14, h - 22 - (i * 6), 2f, WithAlpha(Outline, 0.3f));
        }
        // Drawn after the pages to hide all but their right side: in the 130 wide frame the cover
        // ends at x = 108 and the pages at 120.
        using (var cover = RoundRect(8, 6, w - 30, h - 18, 12))
        {
            Shape(c, cover, s_cover, OutlineWidth, shade: true, gloss: true);
        }
        Line(c, 22, 10, 22, h - 16, 4f, Darker(s_cover, 0.3f));
        // Centres the pizza on the cover to the right of the spine line, not on the whole cover.
        // With w = 130, px is 66, while the spine is at 22 and the cover's edge at 108.
        var px = 10 + ((w - 30) / 2f) + 6;
        var py = h * 0.45f;
        var pr = (w - 30) * 0.3f;
        using (var crust = Circle(px, py, pr))
        {
            Shape(c, crust, Palette.Crust, 3.5f, shade: true);
        }
        using (var sauce = Circle(px, py, pr * 0.78f))
        {
            FillPath(c, sauce, Palette.Sauce);
        }
        // Offsets are fractions of the pizza's radius. Here and in the cheese loop, offset plus
        // blob radius stays near 0.6, inside the sauce's 0.78.
        foreach (var (dx, dy) in new[] { (-0.35f, -0.25f), (0.3f, -0.3f), (0f, 0.32f), (0.38f, 0.22f) })
        {
            FillCircle(c, px + (dx * pr), py + (dy * pr), pr * 0.16f, Palette.Salami);
        }
        foreach (var (dx, dy) in new[] { (-0.05f, -0.05f), (-0.4f, 0.25f) })
        {
            FillCircle(c, px + (dx * pr), py + (dy * pr), pr * 0.13f, Palette.Cheese);
        }
        using var heart = Heart(px, h - 34, 16);
        Shape(c, heart, Palette.Sunshine, 3f, shade: false);
    }

    /// <summary>
    /// The dashed line runs 22 inside the card's edge on each side, with a smaller corner radius so
    /// the two curves keep company.
    /// </summary>
    private static void Card(SKCanvas c, float w, float h)
    {
        using var card = RoundRect(12, 12, w - 24, h - 24, 36);
        Shape(c, card, Palette.Cream, OutlineWidth, shade: true, shadow: true);
        using var inner = RoundRect(34, 34, w - 68, h - 68, 26);
        using var dashes = Stroke(WithAlpha(Hex(0xE8B070), 0.9f), 4f);
        dashes.PathEffect = SKPathEffect.CreateDash([14f, 10f], 0f);
        c.DrawPath(inner, dashes);
    }

    // A leaf torn off a wall calendar, with its two rings.
    private static void Day(SKCanvas c, float w, float h)
    {
        using var leaf = RoundRect(6, 18, w - 12, h - 26, 16);
        Shape(c, leaf, Palette.White, 4f, shade: true, shadow: true);
        using var band = RoundRect(6, 18, w - 12, 24, 12);
        Shape(c, band, Hex(0x3DA5F4), 4f, shade: false);
        // The rings come last because they must lie over the band: they span y = 6 to 34, and the
        // leaf and band start at 18.
        foreach (var x in new[] { w * 0.3f, w * 0.7f })
        {
            using var ring = RoundRect(x - 6, 6, 12, 28, 6);
            Shape(c, ring, Palette.Steel, 3f, shade: false);
        }
    }

    /// <summary>
    /// The radius comes from the width alone, so the frame should be square. The 6 left around it
    /// gives the outline room.
    /// </summary>
    private static void Dot(SKCanvas c, float w, float h, SKColor fill)
    {
        using var dot = Circle(w / 2f, h / 2f, (w / 2f) - 6f);
        Shape(c, dot, fill, 3.5f, shade: true);
    }
}
