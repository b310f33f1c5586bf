/*
 * Measures and draws text through one SKFont configured in the constructor, so layout widths and
 * drawn glyphs share the same settings, while a single reused paint is set up again by each Draw.
 */
using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>A real font face at one size.</summary>
internal sealed class TypefaceFace : TextFace
{
    private readonly SKFont _font;
    private readonly SKPaint _paint = new() { IsAntialias = true };

    public TypefaceFace(SKTypeface typeface, float size, bool embolden)
    {
        _font = new SKFont(typeface, size)
        {
            Edging = SKFontEdging.Antialias,
            Subpixel = true,
            Embolden = embolden,
        };
        var m = _font.Metrics;
        // Skia's y axis points down, so its ascent is negative; the sign is flipped to meet the
        // base class's positive distance.
        Ascent = -m.Ascent;
        Descent = m.Descent;
        LineHeight = Math.Max(_font.Spacing, Ascent + Descent);
    }

    public override float Ascent { get; }

    public override float Descent { get; }

    public override float LineHeight { get; }

    public override float Measure(string text) => _font.MeasureText(text);

    public override void Draw(SKCanvas canvas, string text, float x, float baseline, SKColor color, float outline)
    {
        _paint.Color = color;
        _paint.Style = outline > 0 ? SKPaintStyle.Stroke : SKPaintStyle.Fill;
        // A stroke is centred on the glyph's edge, so only half its width lies outside: an outline
        // of 2 needs a width of 4.
        _paint.StrokeWidth = outline * 2;
        _paint.StrokeJoin = SKStrokeJoin.Round;
        _paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawText(text, x, baseline, SKTextAlign.Left, _font, _paint);
    }

    public override void Dispose()
    {
        _font.Dispose();
        _paint.Dispose();
    }
}
