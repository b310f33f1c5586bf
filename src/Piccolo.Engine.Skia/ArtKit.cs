using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Small drawing helpers for painters of the art book: the house look is a flat fill, one soft
/// darker step on the lower right, a glossy highlight and a thick rounded dark-brown outline.
/// Every helper creates and disposes its own paints, so painters may run in parallel.
/// </summary>
public static partial class ArtKit
{
    /// <summary>The dark brown of every outline.</summary>
    public static readonly SKColor Outline = new(0x5A, 0x3A, 0x22);

    /// <summary>The warm dark that shading steps lean towards.</summary>
    private static readonly SKColor s_shadeTarget = new(0x4A, 0x20, 0x10);

    /// <summary>The brown of every shadow cast on the ground or under a shape.</summary>
    private static readonly SKColor s_shadow = new(0x3A, 0x22, 0x10);

    /// <summary>Default outline width in logical pixels.</summary>
    public const float OutlineWidth = 6f;

    /// <summary>A colour from "#RRGGBB" or "#RRGGBBAA"; throws on anything else so typos show up at once.</summary>
    public static SKColor Hex(string hex)
    {
        var s = hex.TrimStart('#');
        if ((s.Length != 6 && s.Length != 8) || !uint.TryParse(s, System.Globalization.NumberStyles.HexNumber, null, out var v))
        {
            throw new ArgumentException($"not a colour: '{hex}'", nameof(hex));
        }
        return s.Length == 6
            ? new SKColor((byte)(v >> 16), (byte)(v >> 8), (byte)v)
            : new SKColor((byte)(v >> 24), (byte)(v >> 16), (byte)(v >> 8), (byte)v);
    }

    /// <summary>A colour from 0xRRGGBB and an alpha.</summary>
    public static SKColor Hex(uint rgb, byte alpha = 255) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>Blends from <paramref name="a"/> to <paramref name="b"/> (t = 0 gives a).</summary>
    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        static byte L(byte x, byte y, float t) => (byte)MathF.Round(x + ((y - x) * t));
        return new SKColor(L(a.Red, b.Red, t), L(a.Green, b.Green, t), L(a.Blue, b.Blue, t), L(a.Alpha, b.Alpha, t));
    }

    /// <summary>The shading step: the colour pulled towards a warm dark, keeping its alpha.</summary>
    public static SKColor Darker(SKColor c, float amount = 0.2f) =>
        Mix(c, s_shadeTarget.WithAlpha(c.Alpha), amount);

    /// <summary>Towards white, keeping the alpha.</summary>
    public static SKColor Lighter(SKColor c, float amount = 0.3f) =>
        Mix(c, new SKColor(255, 255, 255, c.Alpha), amount);

    public static SKColor WithAlpha(SKColor c, float alpha) => c.WithAlpha((byte)Math.Clamp(alpha * 255f, 0f, 255f));

    /// <summary>An anti-aliased fill paint.</summary>
    public static SKPaint Fill(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    /// <summary>An anti-aliased stroke paint with round caps and joins.</summary>
    public static SKPaint Stroke(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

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

    /// <summary>A vertical linear gradient from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static SKShader Vertical(float y0, float y1, SKColor top, SKColor bottom) =>
        SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], null, SKShaderTileMode.Clamp);

    /// <summary>A linear gradient between two points through the given colours (evenly spaced).</summary>
    public static SKShader Linear(SKPoint from, SKPoint to, params SKColor[] colors) =>
        SKShader.CreateLinearGradient(from, to, colors, null, SKShaderTileMode.Clamp);

    /// <summary>A radial gradient from <paramref name="inner"/> at the centre to <paramref name="outer"/> at the radius.</summary>
    public static SKShader Radial(float cx, float cy, float radius, SKColor inner, SKColor outer) =>
        SKShader.CreateRadialGradient(new SKPoint(cx, cy), MathF.Max(0.01f, radius), [inner, outer], null, SKShaderTileMode.Clamp);

    /// <summary>Fills a rectangle with a shader (handy for backgrounds).</summary>
    public static void FillRect(SKCanvas canvas, SKRect rect, SKShader shader)
    {
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawRect(rect, p);
    }

    /// <summary>Fills a rectangle with a flat colour.</summary>
    public static void FillRect(SKCanvas canvas, SKRect rect, SKColor color)
    {
        using var p = Fill(color);
        canvas.DrawRect(rect, p);
    }

    /// <summary>Fills a path top to bottom from <paramref name="top"/> at y0 to <paramref name="bottom"/> at y1.</summary>
    public static void FillVertical(SKCanvas canvas, SKPath path, SKColor top, SKColor bottom, float y0, float y1)
    {
        using var shader = Vertical(y0, y1, top, bottom);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, p);
    }

    /// <summary>Fills a rectangle top to bottom.</summary>
    public static void FillVertical(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        using var shader = Vertical(rect.Top, rect.Bottom, top, bottom);
        FillRect(canvas, rect, shader);
    }

    /// <summary>Fills a path left to right from <paramref name="left"/> at x0 to <paramref name="right"/> at x1.</summary>
    public static void FillHorizontal(SKCanvas canvas, SKPath path, SKColor left, SKColor right, float x0, float x1)
    {
        using var shader = Linear(new SKPoint(x0, 0), new SKPoint(x1, 0), left, right);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, p);
    }

    /// <summary>Fills a path with a radial gradient, <paramref name="inner"/> at (cx, cy).</summary>
    public static void FillRadial(SKCanvas canvas, SKPath path, SKColor inner, SKColor outer, float cx, float cy, float r)
    {
        using var shader = Radial(cx, cy, Math.Max(1f, r), inner, outer);
        using var p = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, p);
    }

    public static void FillCircle(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var p = Fill(color);
        canvas.DrawCircle(cx, cy, r, p);
    }

    public static void FillOval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor color)
    {
        using var p = Fill(color);
        canvas.DrawOval(cx, cy, rx, ry, p);
    }

    /// <summary>Draws anything inside the shape only (spots, veins, textures).</summary>
    public static void Inside(SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        canvas.Restore();
    }

    /// <summary>A random number between min and max, for scattered details.</summary>
    public static float Range(Random rnd, float min, float max) => min + ((float)rnd.NextDouble() * (max - min));

    /// <summary>A small random source of our own, so pictures look the same on every start and every platform.</summary>
    public sealed class Dice(int seed)
    {
        private uint _state = (uint)seed * 0x9E3779B9u;

        public float Next()
        {
            _state += 0x9E3779B9u;
            var z = _state;
            z = (z ^ (z >> 16)) * 0x85EBCA6Bu;
            z = (z ^ (z >> 13)) * 0xC2B2AE35u;
            z ^= z >> 16;
            return (z & 0xFFFFFF) / (float)0x1000000;
        }

        public float Range(float lo, float hi) => lo + ((hi - lo) * Next());
    }

    /// <summary>Fills a path with a flat colour, no outline.</summary>
    public static void FillPath(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var p = Fill(color);
        canvas.DrawPath(path, p);
    }

    /// <summary>Draws a thick rounded line (a stem, a mouth, a whisker).</summary>
    public static void Line(SKCanvas canvas, float x0, float y0, float x1, float y1, float width = OutlineWidth, SKColor? color = null)
    {
        using var p = Stroke(color ?? Outline, width);
        canvas.DrawLine(x0, y0, x1, y1, p);
    }
}
