using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>The bold face text is drawn in, found on the system.</summary>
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
}
