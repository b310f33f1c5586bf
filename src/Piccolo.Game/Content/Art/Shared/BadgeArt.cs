/*
 * Paints four small marks and adds each to a PictureBook under its id, with a size in pixels and a
 * painter. A painter places its shapes as fractions of the w and h it is given, while outline
 * widths are fixed pixel values that do not scale with them. Layers go on back to front, so the
 * order of the draw calls decides what covers what. The tick and the lock's shackle start as bare
 * lines and become solid shapes through ButtonArt.Thick.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Shared;

/// <summary>Small marks: the tick, the lock badge on locked items, a star and a sparkle.</summary>
public static class BadgeArt
{
    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.Tick, 120, 120, PaintTick);
        book.Add(ArtIds.LockBadge, 110, 120, PaintLock);
        book.Add(ArtIds.Star, 120, 120, PaintStar);
        book.Add(ArtIds.Sparkle, 80, 80, PaintSparkle);
    }

    private static void PaintTick(SKCanvas canvas, float w, float h)
    {
        using var centre = new SKPath();
        centre.MoveTo(w * 0.2f, h * 0.52f);
        centre.LineTo(w * 0.42f, h * 0.74f);
        centre.LineTo(w * 0.82f, h * 0.26f);
        using var tick = ButtonArt.Thick(centre, w * 0.2f);
        HouseStyle.DropShadow(canvas, tick, 0f, 4f, 3f);
        HouseStyle.Shape(canvas, tick, ButtonArt.Green, 6f);
        // The shine runs nearly parallel to the long arm, shifted to its upper left. At 120 × 120
        // it lies about 6 from the centre of a 24-wide stroke, so it stays just inside the
        // outline.
        using var shine = ArtKit.Stroke(ArtKit.WithAlpha(SKColors.White, 0.6f), w * 0.04f);
        canvas.DrawLine(w * 0.47f, h * 0.6f, w * 0.76f, h * 0.25f, shine);
    }

    private static void PaintLock(SKCanvas canvas, float w, float h)
    {
        var gold = ArtKit.Hex("#FFC531");
        var steel = ArtKit.Hex("#B9C2CF");
        var line = 5.5f;
        // The shackle: a thick arch, drawn behind the body.
        using (var arch = new SKPath())
        {
            arch.MoveTo(w * 0.28f, h * 0.52f);
            arch.LineTo(w * 0.28f, h * 0.34f);
            // The oval's middle is at (0.1 + 0.58) / 2 = 0.34h, where the left leg ends, so the
            // half turn over the top joins both legs without a step. The legs stop at 0.52h, below
            // the body's top edge at 0.42h, which hides their ends.
            arch.ArcTo(new SKRect(w * 0.28f, h * 0.1f, w * 0.72f, h * 0.58f), 180f, 180f, false);
            arch.LineTo(w * 0.72f, h * 0.52f);
            using var shackle = ButtonArt.Thick(arch, w * 0.15f);
            HouseStyle.Shape(canvas, shackle, steel, line);
        }
        using var body = ArtKit.RoundRect(new SKRect(w * 0.1f, h * 0.42f, w * 0.9f, h * 0.94f), w * 0.14f);
        HouseStyle.ShapeShaded(canvas, body, ArtKit.Vertical(h * 0.42f, h * 0.94f, ArtKit.Lighter(gold, 0.3f), gold),
            HouseStyle.Darker(gold, 0.22f), line, gloss: true, shadow: true);
        using var hole = ArtKit.Circle(w * 0.5f, h * 0.62f, w * 0.08f);
        // The slot starts at 0.63h, inside the round hole centred on 0.62h, so the union is one
        // keyhole without a gap.
        using var slot = ArtKit.RoundRect(new SKRect(w * 0.46f, h * 0.63f, w * 0.54f, h * 0.8f), w * 0.03f);
        using var keyhole = ArtKit.Union(hole, slot);
        ArtKit.FillPath(canvas, keyhole, HouseStyle.Outline);
    }

    private static void PaintStar(SKCanvas canvas, float w, float h)
    {
        using var star = ArtKit.Star(w / 2f, (h / 2f) + 4f, w * 0.46f, w * 0.21f, 5, 0f, w * 0.05f);
        HouseStyle.ShapeShaded(canvas, star, ArtKit.Radial(w * 0.42f, h * 0.38f, w * 0.6f, ArtKit.Hex("#FFF08A"), ArtKit.Hex("#FFC928")),
            ArtKit.Hex("#F0A418"), 6f, shadow: true);
        HouseStyle.Highlight(canvas, w * 0.4f, h * 0.4f, w * 0.08f, w * 0.045f, 0.85f);
    }

    private static void PaintSparkle(SKCanvas canvas, float w, float h)
    {
        using var glow = ArtKit.Fill(ArtKit.WithAlpha(ArtKit.Hex("#FFF3B0"), 0.7f));
        glow.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, w * 0.1f);
        canvas.DrawCircle(w / 2f, h / 2f, w * 0.2f, glow);
        // Both twinkles share a centre, so the large lemon one must come before the small white
        // one that forms its core.
        HouseStyle.Twinkle(canvas, w / 2f, h / 2f, w * 0.46f, Palette.Lemon, 4f);
        HouseStyle.Twinkle(canvas, w / 2f, h / 2f, w * 0.22f, SKColors.White);
    }
}
