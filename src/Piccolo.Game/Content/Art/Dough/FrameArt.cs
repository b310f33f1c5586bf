/*
 * Paints a dough card, a shape tile and three dough names, and registers them in a PictureBook.
 * Register supplies the picture sizes, and the name entries also pass a word and two fill colours
 * to Lettering. The card and the tile combine fixed margins with the given width and height, while
 * Lettering fits its word to the picture.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// The cards the child picks from (a dough card with room for the ball and its name, a shape
/// tile) and the dough names as big friendly lettering, each in its dough's own colours.
/// </summary>
internal static class FrameArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.DoughChooseFrame, 220, 260, (c, w, h) => DoughCard(c, w, h));
        book.Add(ArtIds.ShapeChooseFrame, 200, 200, (c, w, h) => ShapeTile(c, w, h));
        book.Add(ArtIds.DoughNameClassic, 220, 70, (c, w, h) => Lettering(c, w, h, "Classic", Hex(0xFFF1CF), Hex(0xF0C777)));
        book.Add(ArtIds.DoughNameWholegrain, 220, 70, (c, w, h) => Lettering(c, w, h, "Wholegrain", Hex(0xE9B57A), Hex(0xB5733A)));
        book.Add(ArtIds.DoughNameGolden, 220, 70, (c, w, h) => Lettering(c, w, h, "Golden", Hex(0xFFE878), Hex(0xF3AE1C)));
    }

    private static void DoughCard(SKCanvas c, float w, float h)
    {
        using var card = RoundRect(6, 6, w - 12, h - 16, 26);
        // Shifted 2 px right and 6 px down from the card, so it shows only along the right and
        // bottom; it ends 4 px above the picture's lower edge.
        using var shadow = RoundRect(8, 12, w - 12, h - 16, 26);
        FillPath(c, shadow, WithAlpha(Outline, 0.22f));
        FillVertical(c, card, Hex(0xFFFDF6), Hex(0xFFF0D6), 6, h - 10);
        Inside(c, card, () =>
        {
            // A soft round spot of light where the dough ball sits.
            using var spot = ArtKit.Oval(w / 2f, 92, 86, 66);
            FillRadial(c, spot, Palette.White, Hex(0xFFF5E0), w / 2f, 80, 90);
            // The name band at the bottom.
            using var band = new SKPath();
            // The rectangle runs past the card on three sides, and the surrounding clip gives the
            // band the card's rounded bottom corners. At height 260 it shows from y = 176 to 250.
            band.AddRect(new SKRect(0, h - 84, w, h));
            FillVertical(c, band, Hex(0xFFB865), Hex(0xF4913A), h - 84, h);
            Line(c, 0, h - 84, w, h - 84, 5f);
            Line(c, 0, h - 78, w, h - 78, 3f, WithAlpha(SKColors.White, 0.5f));
        });
        // Its bottom is at h - 102, which leaves 18 px free above the name band; a taller band
        // needs a larger cut than 118.
        using var inner = RoundRect(16, 16, w - 32, h - 118, 16);
        OutlinePath(c, inner, 3f, Hex(0xF6D3A0));
        OutlinePath(c, card, OutlineWidth);
        Highlight(c, 34, 40, 12, 5, 0.8f, -30);
    }

    private static void ShapeTile(SKCanvas c, float w, float h)
    {
        using var tile = RoundRect(6, 6, w - 12, h - 14, 30);
        using var shadow = RoundRect(8, 11, w - 12, h - 14, 30);
        FillPath(c, shadow, WithAlpha(Outline, 0.22f));
        FillRadial(c, tile, Hex(0xFFFCEB), Hex(0xFFE7A8), w * 0.4f, h * 0.35f, w * 0.75f);
        // A dashed inner edge, like the outline a cutter leaves.
        using var inner = RoundRect(20, 20, w - 40, h - 42, 20);
        // Round caps on the 4 px stroke add 2 px to both ends of a dash, so 12 on and 10 off looks
        // like 14 on and 8 off.
        using var dash = SKPathEffect.CreateDash([12f, 10f], 0);
        using var dashed = new SKPaint
        {
            Color = Hex(0xE7B452),
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = 4,
            StrokeCap = SKStrokeCap.Round,
            PathEffect = dash,
        };
        c.DrawPath(inner, dashed);
        Shade(c, tile, Hex(0xF2CF7A), 0, 8, 3);
        OutlinePath(c, tile, OutlineWidth);
        Highlight(c, 34, 30, 12, 5, 0.8f, -30);
    }

    /// <summary>A word as chunky lettering: soft shadow, thick brown outline, two-tone fill and a shine.</summary>
    private static void Lettering(SKCanvas c, float w, float h, string word, SKColor top, SKColor bottom)
    {
        using var font = new SKFont(ArtKit.BoldTypeface, 48f) { Embolden = true };
        using var raw = font.GetTextPath(word, new SKPoint(0, 0));
        var b = raw.TightBounds;
        // Leaves room for the 5 px of outline outside the letters plus the 4 px drop of the
        // shadow; raise it if either grows.
        const float pad = 9f;
        // The smaller ratio fits both directions without distortion. At 220 x 70 the room is 202 x
        // 52, so a word measuring 240 x 36 gets k = 0.84 from its width.
        var k = Math.Min((w - (2 * pad)) / b.Width, (h - (2 * pad)) / b.Height);
        using var text = new SKPath(raw);
        // Centring on the origin comes first so that scaling works around the word's middle; the
        // last move then puts that middle at the picture's centre.
        text.Transform(SKMatrix.CreateTranslation(-b.MidX, -b.MidY));
        text.Transform(SKMatrix.CreateScale(k, k));
        text.Transform(SKMatrix.CreateTranslation(w / 2f, h / 2f));
        var tb = text.Bounds;

        using var shadow = new SKPath(text);
        shadow.Transform(SKMatrix.CreateTranslation(0, 4));
        OutlinePath(c, shadow, 10f, WithAlpha(Outline, 0.3f));
        OutlinePath(c, text, 10f);
        // Filling after the outline covers the stroke's inner half, so the letters keep their full
        // thickness and 5 px of brown shows around them.
        FillVertical(c, text, top, bottom, tb.Top, tb.Bottom);
        Inside(c, text, () =>
        {
            using var shine = new SKPath();
            // Spans the whole picture width over the top 32% of the lettering; the clip reduces it
            // to the letters.
            shine.AddRect(new SKRect(0, tb.Top, w, tb.Top + (tb.Height * 0.32f)));
            FillPath(c, shine, WithAlpha(SKColors.White, 0.45f));
        });
    }
}
