using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Rasterises text with a system font found through the platform's font lookup (fontconfig on
/// Linux). When no listed family is found it takes the default face, and when even that has no
/// letters it draws with a small built-in stroke font, so text stays readable on any machine.
/// Text that does not fit its box at the asked size is made smaller until it does: a child
/// should never see half a word.
/// </summary>
public sealed class SkiaTextRasterizer : ITextRasterizer
{
    /// <summary>Families tried in order: round, bold, friendly faces first.</summary>
    public static readonly IReadOnlyList<string> DefaultFamilies =
    [
        "DejaVu Sans", "Noto Sans", "Liberation Sans", "FreeSans", "Open Sans", "Arial", "Helvetica", "Segoe UI",
    ];

    private const float MinShrink = 0.3f;
    private readonly SKTypeface? _bold;
    private readonly SKTypeface? _regular;

    public SkiaTextRasterizer()
        : this(DefaultFamilies)
    {
    }

    /// <summary>Uses the first of <paramref name="families"/> the machine has.</summary>
    public SkiaTextRasterizer(IEnumerable<string> families)
    {
        var fonts = SKFontManager.Default;
        foreach (var family in families)
        {
            var bold = fonts.MatchFamily(family, SKFontStyle.Bold);
            if (HasLetters(bold))
            {
                _bold = bold;
                var regular = fonts.MatchFamily(family, SKFontStyle.Normal);
                _regular = HasLetters(regular) ? regular : bold;
                break;
            }
        }
        if (_bold is null)
        {
            UsingFallback = true;
            var face = SKTypeface.Default;
            if (HasLetters(face))
            {
                _bold = _regular = face;
            }
        }
        FontName = _bold is null ? "built-in stroke font" : Describe(_bold);
        if (UsingFallback)
        {
            Problem = $"Text: none of the fonts {string.Join(", ", families)} was found; drawing with {FontName}";
        }
    }

    private SkiaTextRasterizer(bool builtInOnly)
    {
        UsingFallback = builtInOnly;
        FontName = "built-in stroke font";
    }

    /// <summary>A rasteriser that always draws with the built-in stroke font.</summary>
    public static SkiaTextRasterizer BuiltInOnly() => new(builtInOnly: true);

    /// <summary>The face that is used, for the host's log, e.g. "DejaVu Sans Bold".</summary>
    public string FontName { get; }

    /// <summary>The one log line about a missing font, or null when a wanted family was found.</summary>
    public string? Problem { get; }

    /// <summary>True when none of the wanted families was found.</summary>
    public bool UsingFallback { get; }

    /// <summary>True when no font at all was usable and the stroke font draws.</summary>
    public bool UsingStrokeFont => _bold is null;

    public Texture2D Rasterize(string text, TextStyle style, int width, int height, float density)
    {
        if (!(density > 0) || float.IsInfinity(density))
        {
            density = 1f;
        }
        width = Math.Max(1, width);
        height = Math.Max(1, height);
        var pw = Math.Max(1, (int)MathF.Ceiling(width * density));
        var ph = Math.Max(1, (int)MathF.Ceiling(height * density));
        var info = new SKImageInfo(pw, ph, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            canvas.Scale(density);
            if (!string.IsNullOrEmpty(text) && style.FontSize > 0 && style.Color.A > 0)
            {
                Paint(canvas, text, style, width, height);
            }
        }
        return Texture2D.FromTopDownRgba(pw, ph, bitmap.GetPixelSpan(), density, "text");
    }

    private void Paint(SKCanvas canvas, string text, TextStyle style, float width, float height)
    {
        var outline = style.Outline is { A: > 0 } && style.OutlineWidth > 0 ? style.OutlineWidth : 0f;
        var pad = outline + 0.5f;
        var boxW = Math.Max(1f, width - (2 * pad));
        var boxH = Math.Max(1f, height - (2 * pad));

        // Shrink until the lines fit; only at the smallest size may a word be split.
        var size = style.FontSize;
        var minSize = Math.Max(2f, style.FontSize * MinShrink);
        TextFace face;
        List<string> lines;
        while (true)
        {
            face = CreateFace(size, style.Bold);
            var last = size <= minSize;
            lines = TextLayout.Lines(text, face, boxW, style.Wrap, breakWords: last);
            if (last || Fits(lines, face, boxW, boxH, style.LineHeight))
            {
                break;
            }
            face.Dispose();
            size = Math.Max(minSize, size * 0.92f);
        }

        using (face)
        {
            var blockH = BlockHeight(lines.Count, face, style.LineHeight);
            var top = Vertical(style.Align) switch
            {
                0 => pad,
                1 => pad + ((boxH - blockH) / 2),
                _ => pad + boxH - blockH,
            };
            var ink = SkiaRenderer.ToSkColor(style.Color);
            var passes = outline > 0 ? 2 : 1;
            for (var pass = 0; pass < passes; pass++)
            {
                var isOutline = pass == 0 && outline > 0;
                var color = isOutline ? SkiaRenderer.ToSkColor(style.Outline!.Value) : ink;
                for (var i = 0; i < lines.Count; i++)
                {
                    var line = lines[i];
                    if (line.Length == 0)
                    {
                        continue;
                    }
                    var lineW = face.Measure(line);
                    var x = Horizontal(style.Align) switch
                    {
                        0 => pad,
                        1 => pad + ((boxW - lineW) / 2),
                        _ => pad + boxW - lineW,
                    };
                    var baseline = style.LineHeight > 0
                        ? top + ((i + 1) * style.LineHeight)
                        : top + face.Ascent + (i * face.LineHeight);
                    face.Draw(canvas, line, x, baseline, color, isOutline ? outline : 0f);
                }
            }
        }
    }

    private static bool Fits(List<string> lines, TextFace face, float boxW, float boxH, float lineHeight)
    {
        if (BlockHeight(lines.Count, face, lineHeight) > boxH + 0.01f)
        {
            return false;
        }
        foreach (var line in lines)
        {
            if (face.Measure(line) > boxW + 0.01f)
            {
                return false;
            }
        }
        return true;
    }

    private static float BlockHeight(int lineCount, TextFace face, float lineHeight) =>
        lineCount == 0 ? 0
        : lineHeight > 0 ? lineCount * lineHeight
        : face.Ascent + face.Descent + ((lineCount - 1) * face.LineHeight);

    /// <summary>0 top, 1 middle, 2 bottom.</summary>
    private static int Vertical(TextAlign a) => (int)a / 3;

    /// <summary>0 left, 1 centre, 2 right.</summary>
    private static int Horizontal(TextAlign a) => (int)a % 3;

    private TextFace CreateFace(float size, bool bold)
    {
        var typeface = bold ? _bold : _regular;
        if (typeface is null)
        {
            return new StrokeFace(size, bold);
        }
        // A family without a bold face still gets heavier letters when bold is asked for.
        return new TypefaceFace(typeface, size, embolden: bold && !typeface.IsBold);
    }

    private static bool HasLetters(SKTypeface? face) => face is not null && face.GlyphCount > 0 && face.ContainsGlyphs("Aa0");

    private static string Describe(SKTypeface face) =>
        face.IsBold ? $"{face.FamilyName} Bold" : face.FamilyName;
}
