/*
 * Draws text as polylines on a glyph grid instead of using a typeface. The constructor derives the
 * metrics from the size once; Measure and Draw then step by the same Advance, so a line takes the
 * width its layout was given. Draw reuses one paint and one path for its strokes, so calls on an
 * instance must not overlap or follow Dispose.
 */
using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>The built-in stroke font at one size.</summary>
internal sealed class StrokeFace : TextFace
{
    private const float SmallScale = 0.75f;
    private readonly float _unit;
    private readonly float _advance;
    private readonly float _space;
    private readonly float _stroke;
    private readonly SKPaint _paint = new() { IsAntialias = true, StrokeCap = SKStrokeCap.Round, StrokeJoin = SKStrokeJoin.Round };
    private readonly SKPath _path = new();

    public StrokeFace(float size, bool bold)
    {
        // The full grid height spans 0.7 of the size: at size 20 it reaches 14 above the baseline.
        _unit = size * 0.7f / StrokeGlyphs.GridHeight;
        _stroke = size * (bold ? 0.12f : 0.085f);
        _advance = (StrokeGlyphs.GridWidth * _unit) + (_unit * 1.2f) + _stroke;
        _space = _advance * 0.7f;
        Ascent = (size * 0.7f) + _stroke;
        Descent = size * 0.25f;
        LineHeight = size * 1.2f;
    }

    public override float Ascent { get; }

    public override float Descent { get; }

    public override float LineHeight { get; }

    public override float Measure(string text)
    {
        var width = 0f;
        foreach (var c in text)
        {
            width += Advance(c);
        }
        return width;
    }

    public override void Draw(SKCanvas canvas, string text, float x, float baseline, SKColor color, float outline)
    {
        _paint.Color = color;
        // The outline grows both sides of the stroke, so an outline of 2 adds 4; the ink pass
        // drawn afterwards covers the middle.
        var width = _stroke + (outline * 2);
        var top = baseline - (StrokeGlyphs.GridHeight * _unit);
        foreach (var c in text)
        {
            var strokes = StrokeGlyphs.Get(c, out var small);
            if (strokes is not null)
            {
                var scale = small ? SmallScale : 1f;
                var left = x + (_stroke / 2);
                // Small glyphs shrink towards the baseline, keeping their feet on it: with
                // baseline 100 and top 86, glyphTop is 89.5.
                var glyphTop = baseline - ((baseline - top) * scale);
                foreach (var stroke in strokes)
                {
                    var first = Point(stroke[0], left, glyphTop, scale);
                    // A one-point stroke has no segment to trace, so it becomes a filled dot 1.2
                    // stroke widths across.
                    if (stroke.Length == 1)
                    {
                        _paint.Style = SKPaintStyle.Fill;
                        canvas.DrawCircle(first, width * 0.6f, _paint);
                        continue;
                    }
                    _path.Reset();
                    _path.MoveTo(first);
                    for (var i = 1; i < stroke.Length; i++)
                    {
                        _path.LineTo(Point(stroke[i], left, glyphTop, scale));
                    }
                    _paint.Style = SKPaintStyle.Stroke;
                    _paint.StrokeWidth = width;
                    canvas.DrawPath(_path, _paint);
                }
            }
            // Characters without strokes still advance, matching Measure.
            x += Advance(c);
        }
    }

    public override void Dispose()
    {
        _paint.Dispose();
        _path.Dispose();
    }

    private float Advance(char c) => char.IsWhiteSpace(c) ? _space : char.IsLower(c) ? _advance * 0.88f : _advance;

    private SKPoint Point(SKPoint grid, float left, float top, float scale) =>
        new(left + (grid.X * _unit * scale), top + (grid.Y * _unit * scale));
}
