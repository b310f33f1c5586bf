using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// Small drawing helpers for code that paints pictures: colours, paints, gradients, fills,
/// clipping, seeded randomness, paths, a few patterns and the bold face for text. They carry no
/// look of their own; a game's house style is built on them. Every helper creates and disposes
/// its own paints, so painters may run in parallel.
/// </summary>
public static partial class ArtKit
{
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
}
