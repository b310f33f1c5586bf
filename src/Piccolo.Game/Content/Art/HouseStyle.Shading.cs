using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// The other shading looks of the house style. <see cref="Shape(SKCanvas, SKPath, SKColor, float, bool, bool, bool)"/>
/// sizes its soft step from the shape; the helpers here place the step by hand
/// (<see cref="Shape(SKCanvas, SKPath, SKColor, SKColor, float, float, float)"/>), light round
/// food from the upper left (<see cref="LitShape"/>), or build the step from a few crisp layers
/// without a blur (<see cref="StepShape"/>), for the big counter pictures.
/// </summary>
public static partial class HouseStyle
{
    private static readonly SKColor s_toast = new(0x9A, 0x55, 0x22);

    /// <summary>
    /// The soft step placed by hand: the shape taken away from itself moved by (dx, dy) towards
    /// the light leaves a crescent on the far side, softened by <paramref name="soften"/> and clipped to the shape.
    /// </summary>
    public static void Shade(SKCanvas canvas, SKPath path, SKColor shadeColor, float dx, float dy, float soften = 3f)
    {
        using var moved = new SKPath(path);
        moved.Transform(SKMatrix.CreateTranslation(-dx, -dy));
        using var crescent = path.Op(moved, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using var blur = soften > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, soften) : null;
        using var p = new SKPaint { Color = shadeColor, IsAntialias = true, MaskFilter = blur };
        canvas.DrawPath(crescent, p);
        canvas.Restore();
    }

    /// <summary>Flat fill, the step placed by hand in <paramref name="shadeColor"/>, outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, SKColor shadeColor, float dx = 8f, float dy = 8f, float outline = OutlineWidth)
    {
        FillPath(canvas, path, fill);
        Shade(canvas, path, shadeColor, dx, dy);
        OutlinePath(canvas, path, outline);
    }

    /// <summary>The same with a top-to-bottom fill over the shape's height.</summary>
    public static void ShapeVertical(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, SKColor shadeColor,
        float dx = 8f, float dy = 8f, float outline = OutlineWidth)
    {
        var b = path.Bounds;
        FillVertical(canvas, path, top, bottom, b.Top, b.Bottom);
        Shade(canvas, path, shadeColor, dx, dy);
        OutlinePath(canvas, path, outline);
    }

    /// <summary>Round food lit from the upper left: a radial light-to-shade fill, then the outline (none for 0).</summary>
    public static void LitShape(SKCanvas canvas, SKPath path, SKColor fill, float outline, float shade = 0.22f)
    {
        LitFill(canvas, path, fill, shade);
        if (outline > 0f)
        {
            OutlinePath(canvas, path, outline);
        }
    }

    /// <summary>The lit fill alone: lighter at the upper left, darker at the far edge; flat for shade 0.</summary>
    public static void LitFill(SKCanvas canvas, SKPath path, SKColor fill, float shade = 0.22f)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        if (shade > 0f)
        {
            var centre = new SKPoint(b.Left + (b.Width * 0.36f), b.Top + (b.Height * 0.32f));
            var radius = MathF.Max(b.Width, b.Height) * 0.85f;
            paint.Shader = SKShader.CreateRadialGradient(
                centre, MathF.Max(radius, 1f),
                [Lighter(fill, shade * 1.1f), fill, Darker(fill, shade)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp);
        }
        else
        {
            paint.Color = fill;
        }
        canvas.DrawPath(path, paint);
    }

    /// <summary>The step built from crisp layers instead of a blur (cheap on big pictures), then the outline (none for 0).</summary>
    public static void StepShape(SKCanvas canvas, SKPath path, SKColor fill, float outline = OutlineWidth, float shade = 0.16f, float shadeOffset = -1f)
    {
        StepFill(canvas, path, fill, shade, shadeOffset);
        if (outline > 0)
        {
            OutlinePath(canvas, path, outline);
        }
    }

    /// <summary>The layered step alone: the darker colour, the shape moved up-left over it, two see-through layers to soften the edge.</summary>
    public static void StepFill(SKCanvas canvas, SKPath path, SKColor fill, float shade = 0.16f, float shadeOffset = -1f)
    {
        if (shade <= 0)
        {
            FillPath(canvas, path, fill);
            return;
        }
        var b = path.Bounds;
        var off = shadeOffset >= 0 ? shadeOffset : Math.Clamp(Math.Min(b.Width, b.Height) * 0.09f, 2f, 26f);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        FillPath(canvas, path, Darker(fill, shade));
        using var moved = new SKPath();
        using var light = Fill(fill);
        foreach (var (step, alpha) in new[] { (1f, 255), (0.66f, 115), (0.33f, 90) })
        {
            moved.Rewind();
            moved.AddPath(path, SKMatrix.CreateTranslation(-off * 0.7f * step, -off * step));
            light.Color = fill.WithAlpha((byte)(fill.Alpha * alpha / 255));
            canvas.DrawPath(moved, light);
        }
        canvas.Restore();
    }

    /// <summary>A thick line outlined on both sides, with a darker line along its lower side: arms, handles, cords.</summary>
    public static void Tube(SKCanvas canvas, SKPath path, float width, SKColor color, float outline = OutlineWidth)
    {
        using (var o = Stroke(Outline, width + (outline * 2)))
        {
            canvas.DrawPath(path, o);
        }
        using (var f = Stroke(color, width))
        {
            canvas.DrawPath(path, f);
        }
        using var s = Stroke(Darker(color, 0.12f), width * 0.3f);
        canvas.Save();
        canvas.Translate(width * 0.22f, width * 0.22f);
        canvas.DrawPath(path, s);
        canvas.Restore();
        using var f2 = Stroke(color, width * 0.55f);
        canvas.DrawPath(path, f2);
    }

    /// <summary>The highlight at the upper left of a shape, kept inside it.</summary>
    public static void Highlight(SKCanvas canvas, SKPath shape, float alpha = 0.6f, float size = 1f)
    {
        var b = shape.Bounds;
        Inside(canvas, shape, () => Highlight(
            canvas, b.Left + (b.Width * 0.32f), b.Top + (b.Height * 0.26f),
            b.Width * 0.17f * size, b.Height * 0.09f * size, alpha, -28f));
    }

    /// <summary>The colour after the oven: warmer and browner.</summary>
    public static SKColor Toast(SKColor c, float t = 0.3f) => Mix(c, s_toast.WithAlpha(c.Alpha), t);

    /// <summary>
    /// Paints a piece, then browns it the way the oven does: edges darker than the middle.
    /// The brown only lands where the piece already has paint.
    /// </summary>
    public static void Baked(SKCanvas canvas, float w, float h, Action draw, float strength = 0.45f)
    {
        canvas.SaveLayer();
        draw();
        using var paint = new SKPaint
        {
            IsAntialias = true,
            BlendMode = SKBlendMode.SrcATop,
            Shader = SKShader.CreateRadialGradient(
                new SKPoint(w * 0.45f, h * 0.42f), MathF.Max(w, h) * 0.62f,
                [WithAlpha(s_toast, strength * 0.25f), WithAlpha(s_toast, strength * 0.45f), WithAlpha(Darker(s_toast, 0.4f), strength)],
                [0f, 0.6f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, paint);
        canvas.Restore();
    }
}
