using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>Bold outlined text, drawn with a system font.</summary>
public static partial class ArtKit
{
    private static readonly Lazy<SKTypeface> s_bold = new(FindBold, LazyThreadSafetyMode.ExecutionAndPublication);

    /// <summary>DejaVu Sans Bold through fontconfig when the system has it, else Skia's default face.</summary>
    public static SKTypeface BoldTypeface => s_bold.Value;

    private static SKTypeface FindBold()
    {
        try
        {
            var face = SKFontManager.Default.MatchFamily("DejaVu Sans", SKFontStyle.Bold)
                ?? SKTypeface.FromFamilyName("DejaVu Sans", SKFontStyle.Bold);
            if (face != null && face.FamilyName.Length > 0)
            {
                return face;
            }
        }
        catch (Exception)
        {
            // No font manager on this system: the default face still draws.
        }
        return SKTypeface.Default;
    }

    /// <summary>The width of a line of text at the given size in the bold face.</summary>
    public static float MeasureText(string text, float size)
    {
        using var font = new SKFont(BoldTypeface, size);
        return font.MeasureText(text);
    }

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
