using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art;

/// <summary>Cartoon face parts, so every smiling thing in the game smiles the same way.</summary>
public static partial class HouseStyle
{
    private static readonly SKColor s_ink = new(0x2E, 0x1C, 0x12);
    private static readonly SKColor s_blush = new(0xFF, 0x8A, 0x8A, 0xB0);
    private static readonly SKColor s_mouth = new(0xA8, 0x2A, 0x2A);

    /// <summary>An open eye: a dark dot with a white glint, upper left.</summary>
    public static void Eye(SKCanvas canvas, float cx, float cy, float r)
    {
        using var ink = Fill(s_ink);
        canvas.DrawOval(cx, cy, r * 0.9f, r, ink);
        using var glint = Fill(SKColors.White);
        canvas.DrawCircle(cx + (r * 0.3f), cy - (r * 0.35f), r * 0.32f, glint);
    }

    /// <summary>A happy closed eye: an upward arc.</summary>
    public static void HappyEye(SKCanvas canvas, float cx, float cy, float width, float stroke = 0f)
    {
        Arc(canvas, cx, width, cy + (width * 0.15f), cy - (width * 0.45f), stroke > 0f ? stroke : width * 0.22f);
    }

    /// <summary>A wide open smile: a dark-red mouth with a tongue, outlined.</summary>
    public static void Smile(SKCanvas canvas, float cx, float cy, float width, float stroke = 0f)
    {
        var w = width / 2f;
        using var mouth = new SKPath();
        mouth.MoveTo(cx - w, cy - (w * 0.15f));
        mouth.QuadTo(cx, cy - (w * 0.05f), cx + w, cy - (w * 0.15f));
        mouth.CubicTo(cx + (w * 0.8f), cy + (w * 0.9f), cx - (w * 0.8f), cy + (w * 0.9f), cx - w, cy - (w * 0.15f));
        mouth.Close();
        using (var m = Fill(s_mouth))
        {
            canvas.DrawPath(mouth, m);
        }
        canvas.Save();
        canvas.ClipPath(mouth, SKClipOperation.Intersect, true);
        using (var tongue = Fill(new SKColor(0xF0, 0x70, 0x70)))
        {
            canvas.DrawOval(cx, cy + (w * 0.62f), w * 0.5f, w * 0.3f, tongue);
        }
        canvas.Restore();
        OutlinePath(canvas, mouth, stroke > 0f ? stroke : MathF.Max(2f, width * 0.08f));
    }

    /// <summary>A simple smiling line.</summary>
    public static void SmileLine(SKCanvas canvas, float cx, float cy, float width, float stroke = 0f)
    {
        Arc(canvas, cx, width, cy, cy + (width * 0.5f), stroke > 0f ? stroke : width * 0.12f);
    }

    /// <summary>A sad downturned mouth.</summary>
    public static void Frown(SKCanvas canvas, float cx, float cy, float width, float stroke = 0f)
    {
        Arc(canvas, cx, width, cy + (width * 0.2f), cy - (width * 0.3f), stroke > 0f ? stroke : width * 0.12f);
    }

    // The eyes and mouths drawn as one stroked curve: ends at endY, bent through controlY.
    private static void Arc(SKCanvas canvas, float cx, float width, float endY, float controlY, float strokeWidth)
    {
        using var p = Stroke(Outline, strokeWidth);
        using var arc = new SKPath();
        arc.MoveTo(cx - (width / 2f), endY);
        arc.QuadTo(cx, controlY, cx + (width / 2f), endY);
        canvas.DrawPath(arc, p);
    }

    /// <summary>Two soft pink cheeks.</summary>
    public static void Cheeks(SKCanvas canvas, float leftX, float rightX, float cy, float r)
    {
        using var p = Fill(s_blush);
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, r * 0.25f));
        canvas.DrawOval(leftX, cy, r * 1.3f, r * 0.85f, p);
        canvas.DrawOval(rightX, cy, r * 1.3f, r * 0.85f, p);
    }

    /// <summary>A four-pointed twinkle (a sparkle), white or coloured.</summary>
    public static void Twinkle(SKCanvas canvas, float cx, float cy, float r, SKColor? color = null, float outline = 0f)
    {
        using var path = Star(cx, cy, r, r * 0.28f, 4, 0f, r * 0.08f);
        FillPath(canvas, path, color ?? SKColors.White);
        if (outline > 0f)
        {
            OutlinePath(canvas, path, outline);
        }
    }
}
