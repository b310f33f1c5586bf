using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// The game's look, built on the engine's drawing helpers (<see cref="Piccolo.Engine.Skia.ArtKit"/>):
/// a flat fill, one soft darker step on the lower right, a glossy highlight and a thick rounded
/// dark-brown outline. Every helper creates and disposes its own paints, so painters may run in
/// parallel.
/// </summary>
public static partial class HouseStyle
{
    /// <summary>The dark brown of every outline.</summary>
    public static readonly SKColor Outline = new(0x5A, 0x3A, 0x22);

    /// <summary>The warm dark that shading steps lean towards.</summary>
    private static readonly SKColor s_shadeTarget = new(0x4A, 0x20, 0x10);

    /// <summary>The brown of every shadow cast on the ground or under a shape.</summary>
    private static readonly SKColor s_shadow = new(0x3A, 0x22, 0x10);

    /// <summary>Default outline width in logical pixels.</summary>
    public const float OutlineWidth = 6f;

    /// <summary>The shading step: the colour pulled towards a warm dark, keeping its alpha.</summary>
    public static SKColor Darker(SKColor c, float amount = 0.2f) =>
        Mix(c, s_shadeTarget.WithAlpha(c.Alpha), amount);

    /// <summary>
    /// The house look in one call: optional drop shadow, flat fill, soft shading, optional gloss,
    /// then the outline on top. Pass <paramref name="outline"/> = 0 for no outline.
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline = OutlineWidth,
        bool shade = true, bool gloss = false, bool shadow = false)
    {
        if (shadow)
        {
            DropShadow(canvas, path);
        }
        using (var p = Fill(fill))
        {
            canvas.DrawPath(path, p);
        }
        if (shade)
        {
            Shade(canvas, path, Darker(fill, 0.22f));
        }
        if (gloss)
        {
            Gloss(canvas, path);
        }
        if (outline > 0f)
        {
            OutlinePath(canvas, path, outline);
        }
    }

    /// <summary>Same as <see cref="Shape"/> with a shader (a gradient) for the fill; shading uses <paramref name="shadeColor"/>.</summary>
    public static void ShapeShaded(SKCanvas canvas, SKPath path, SKShader fill, SKColor shadeColor, float outline = OutlineWidth,
        bool gloss = false, bool shadow = false)
    {
        if (shadow)
        {
            DropShadow(canvas, path);
        }
        using (var p = new SKPaint { Shader = fill, IsAntialias = true })
        {
            canvas.DrawPath(path, p);
        }
        Shade(canvas, path, shadeColor);
        if (gloss)
        {
            Gloss(canvas, path);
        }
        if (outline > 0f)
        {
            OutlinePath(canvas, path, outline);
        }
    }

    /// <summary>Strokes the path with the dark-brown outline (or another colour).</summary>
    public static void OutlinePath(SKCanvas canvas, SKPath path, float width = OutlineWidth, SKColor? color = null)
    {
        using var p = Stroke(color ?? Outline, width);
        canvas.DrawPath(path, p);
    }

    /// <summary>
    /// One soft darker step on the lower right, clipped to the shape: the darker colour everywhere,
    /// with the shape shifted up-left cut out of it through a blur, so the edge of the step is soft.
    /// </summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor shadeColor, float depth = 0.16f)
    {
        var b = path.Bounds;
        var size = MathF.Max(2f, MathF.Min(b.Width, b.Height));
        var dx = size * depth;
        var dy = size * depth;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var shifted = new SKPath(path);
        shifted.Transform(SKMatrix.CreateTranslation(-dx, -dy));
        using var band = new SKPath();
        band.AddRect(new SKRect(b.Left - size, b.Top - size, b.Right + size, b.Bottom + size));
        using var crescent = band.Op(shifted, SKPathOp.Difference);
        if (crescent != null)
        {
            using var p = Fill(shadeColor);
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(0.5f, size * 0.05f));
            canvas.DrawPath(crescent, p);
        }
        canvas.Restore();
    }

    /// <summary>A glossy white sheen on the upper part of the shape, fading downwards.</summary>
    public static void Gloss(SKCanvas canvas, SKPath path, float strength = 0.55f)
    {
        var b = path.Bounds;
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        var oval = new SKRect(b.Left + (b.Width * 0.12f), b.Top + (b.Height * 0.05f), b.Right - (b.Width * 0.12f), b.Top + (b.Height * 0.5f));
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, oval.Top), new SKPoint(0, oval.Bottom),
            [WithAlpha(SKColors.White, strength), WithAlpha(SKColors.White, 0f)], null, SKShaderTileMode.Clamp);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawOval(oval, p);
        canvas.Restore();
    }

    /// <summary>A small bright oval highlight (the shine spot of a round fruit or a button); a soft one has blurred edges.</summary>
    public static void Highlight(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.7f, float rotationDegrees = -25f, bool soft = false)
    {
        canvas.Save();
        canvas.RotateDegrees(rotationDegrees, cx, cy);
        using var p = Fill(WithAlpha(SKColors.White, alpha));
        if (soft)
        {
            p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, Math.Min(rx, ry) * 0.18f));
        }
        canvas.DrawOval(cx, cy, rx, ry, p);
        canvas.Restore();
    }

    /// <summary>A soft blurred copy of the path, offset down, drawn under the shape.</summary>
    public static void DropShadow(SKCanvas canvas, SKPath path, float dx = 0f, float dy = -1f, float blur = -1f, float alpha = 0.28f)
    {
        var size = MathF.Min(path.Bounds.Width, path.Bounds.Height);
        if (dy < 0f)
        {
            dy = MathF.Max(2f, size * 0.05f);
        }
        if (blur < 0f)
        {
            blur = MathF.Max(1f, size * 0.03f);
        }
        using var p = Fill(WithAlpha(s_shadow, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(dx, dy);
        canvas.DrawPath(path, p);
        canvas.Restore();
    }

    /// <summary>A soft oval shadow on the ground under an object.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.2f)
    {
        using var p = Fill(WithAlpha(s_shadow, alpha));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(1f, ry * 0.35f));
        canvas.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>Draws a thick rounded line (a stem, a mouth, a whisker).</summary>
    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, float width = OutlineWidth, SKColor? color = null)
    {
        using var p = Stroke(color ?? Outline, width);
        canvas.DrawLine(x0, y0, x1, y1, p);
    }
}
