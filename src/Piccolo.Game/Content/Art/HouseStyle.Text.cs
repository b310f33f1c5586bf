using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art;

/// <summary>Bold outlined text in the bold face of the engine's drawing helpers.</summary>
public static partial class HouseStyle
{
    /// <summary>
    /// Draws one line of bold text with a thick rounded outline behind it. (x, y) is the
    /// anchor on the baseline; <paramref name="maxWidth"/> &gt; 0 shrinks the text to fit.
    /// </summary>
    public static void Text(SKCanvas canvas, string text, float x, float y, float size, SKColor fill,
        SKColor? outline = null, float outlineWidth = -1f, SKTextAlign align = SKTextAlign.Center, float maxWidth = 0f)
    {
        if (string.IsNullOrEmpty(text))
        {
            return;
        }
        if (maxWidth > 0f)
        {
            var w = MeasureText(text, size);
            if (w > maxWidth)
            {
                size *= maxWidth / w;
            }
        }
        using var font = new SKFont(BoldTypeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        if (outlineWidth < 0f)
        {
            outlineWidth = MathF.Max(2f, size * 0.16f);
        }
        if (outlineWidth > 0f)
        {
            using var stroke = Stroke(outline ?? Outline, outlineWidth);
            canvas.DrawText(text, x, y, align, font, stroke);
        }
        using var ink = Fill(fill);
        canvas.DrawText(text, x, y, align, font, ink);
    }

    /// <summary>
    /// A title bent along an arch: letters centred on (cx, baseline) and rotated to follow a
    /// circle of <paramref name="radius"/> whose centre lies below. Each letter may take its own
    /// colour from <paramref name="letterColors"/> (cycled); the outline is shared.
    /// </summary>
    public static void TextOnArc(SKCanvas canvas, string text, float cx, float baseline, float radius, float size,
        IReadOnlyList<SKColor> letterColors, SKColor? outline = null, float outlineWidth = -1f, float shadow = 0f)
    {
        if (string.IsNullOrEmpty(text) || letterColors.Count == 0)
        {
            return;
        }
        using var font = new SKFont(BoldTypeface, size) { Subpixel = true, Edging = SKFontEdging.Antialias };
        var widths = text.Select(ch => font.MeasureText(ch.ToString())).ToArray();
        var spacing = size * 0.02f;
        var total = widths.Sum() + (spacing * (text.Length - 1));
        if (outlineWidth < 0f)
        {
            outlineWidth = MathF.Max(2f, size * 0.18f);
        }
        var centreY = baseline + radius;
        var angle = -total / 2f / radius;
        var passes = shadow > 0f ? 3 : 2;
        for (var pass = 0; pass < passes; pass++)
        {
            var a = angle;
            var colourIndex = 0;
            for (var i = 0; i < text.Length; i++)
            {
                var mid = a + (widths[i] / 2f / radius);
                a += (widths[i] + spacing) / radius;
                var ch = text[i].ToString();
                if (char.IsWhiteSpace(text[i]))
                {
                    continue;
                }
                canvas.Save();
                canvas.Translate(cx + (MathF.Sin(mid) * radius), centreY - (MathF.Cos(mid) * radius));
                canvas.RotateDegrees(mid * 180f / MathF.PI);
                if (passes == 3 && pass == 0)
                {
                    using var sp = Stroke(WithAlpha(s_shadow, 0.35f), outlineWidth);
                    canvas.DrawText(ch, 0f, shadow, SKTextAlign.Center, font, sp);
                    using var sf = Fill(WithAlpha(s_shadow, 0.35f));
                    canvas.DrawText(ch, 0f, shadow, SKTextAlign.Center, font, sf);
                }
                else if (pass == passes - 2)
                {
                    using var st = Stroke(outline ?? Outline, outlineWidth);
                    canvas.DrawText(ch, 0f, 0f, SKTextAlign.Center, font, st);
                }
                else if (pass == passes - 1)
                {
                    var colour = letterColors[colourIndex % letterColors.Count];
                    using var fill = new SKPaint
                    {
                        IsAntialias = true,
                        Shader = Vertical(-size * 0.75f, 0f, Lighter(colour, 0.35f), colour),
                    };
                    canvas.DrawText(ch, 0f, 0f, SKTextAlign.Center, font, fill);
                    // A little shine on the top of each letter.
                    using var shine = Fill(WithAlpha(SKColors.White, 0.3f));
                    canvas.Save();
                    canvas.ClipRect(new SKRect(-size, -size, size, -size * 0.5f));
                    canvas.DrawText(ch, 0f, 0f, SKTextAlign.Center, font, shine);
                    canvas.Restore();
                }
                colourIndex++;
                canvas.Restore();
            }
        }
    }

    /// <summary>Centred text whose vertical middle sits at <paramref name="cy"/> (for labels on buttons and banners).</summary>
    public static void TextCentered(SKCanvas canvas, string text, float cx, float cy, float size, SKColor fill,
        SKColor? outline = null, float outlineWidth = -1f, float maxWidth = 0f)
    {
        if (maxWidth > 0f)
        {
            var w = MeasureText(text, size);
            if (w > maxWidth)
            {
                size *= maxWidth / w;
            }
        }
        using var font = new SKFont(BoldTypeface, size);
        var m = font.Metrics;
        var baseline = cy - ((m.Ascent + m.Descent) / 2f);
        Text(canvas, text, cx, baseline, size, fill, outline, outlineWidth, SKTextAlign.Center);
    }
}
