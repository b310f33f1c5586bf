using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Food;

/// <summary>
/// The small drawing kit of the food pictures: a dark-brown rounded outline, one soft shading
/// step (light top-left, darker bottom-right), a glossy highlight and a soft shadow.
/// </summary>
internal static class FoodInk
{
    public static readonly SKColor Line = ArtKit.Outline;
    private static readonly SKColor s_deep = new(0x3A, 0x20, 0x10);
    private static readonly SKColor s_toast = new(0x9A, 0x55, 0x22);

    public static SKColor Hex(uint rgb) => new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    public static SKColor Mix(SKColor a, SKColor b, float t)
    {
        t = Math.Clamp(t, 0f, 1f);
        return new SKColor(
            (byte)(a.Red + ((b.Red - a.Red) * t)),
            (byte)(a.Green + ((b.Green - a.Green) * t)),
            (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
            (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));
    }

    public static SKColor Dark(SKColor c, float t = 0.25f) => Mix(c, s_deep.WithAlpha(c.Alpha), t);

    public static SKColor Light(SKColor c, float t = 0.35f) => Mix(c, SKColors.White.WithAlpha(c.Alpha), t);

    /// <summary>The colour after the oven: warmer and browner.</summary>
    public static SKColor Toast(SKColor c, float t = 0.3f) => Mix(c, s_toast.WithAlpha(c.Alpha), t);

    public static SKColor Alpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    /// <summary>Fills a shape with its colour and one soft shade, then draws the outline.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float line, float shade = 0.22f)
    {
        Fill(canvas, path, fill, shade);
        if (line > 0f)
        {
            Outline(canvas, path, line);
        }
    }

    /// <summary>Colour with a radial shade: lighter where the light comes from (top-left).</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor fill, float shade = 0.22f)
    {
        var b = path.Bounds;
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill };
        if (shade > 0f)
        {
            var centre = new SKPoint(b.Left + (b.Width * 0.36f), b.Top + (b.Height * 0.32f));
            var radius = MathF.Max(b.Width, b.Height) * 0.85f;
            paint.Shader = SKShader.CreateRadialGradient(
                centre, MathF.Max(radius, 1f),
                [Light(fill, shade * 1.1f), fill, Dark(fill, shade)],
                [0f, 0.5f, 1f],
                SKShaderTileMode.Clamp);
        }
        else
        {
            paint.Color = fill;
        }
        canvas.DrawPath(path, paint);
    }

    public static void Flat(SKCanvas canvas, SKPath path, SKColor fill)
    {
        using var paint = new SKPaint { IsAntialias = true, Style = SKPaintStyle.Fill, Color = fill };
        canvas.DrawPath(path, paint);
    }

    public static void Outline(SKCanvas canvas, SKPath path, float width, SKColor? colour = null)
    {
        using var paint = Pen(width, colour ?? Line);
        canvas.DrawPath(path, paint);
    }

    public static SKPaint Pen(float width, SKColor colour) => new()
    {
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
        Color = colour,
    };

    public static void Stroke(SKCanvas canvas, SKPath path, float width, SKColor colour)
    {
        using var paint = Pen(width, colour);
        canvas.DrawPath(path, paint);
    }

    public static void StrokeLine(SKCanvas canvas, float x0, float y0, float x1, float y1, float width, SKColor colour)
    {
        using var paint = Pen(width, colour);
        canvas.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>A soft white gloss, as on the reference tomato.</summary>
    public static void Highlight(SKCanvas canvas, float x, float y, float rx, float ry, float alpha = 0.6f, float degrees = -20f)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = Alpha(SKColors.White, alpha) };
        canvas.Save();
        canvas.Translate(x, y);
        canvas.RotateDegrees(degrees);
        canvas.DrawOval(0, 0, rx, ry, paint);
        canvas.Restore();
    }

    /// <summary>A gloss in the top-left of a shape, kept inside it.</summary>
    public static void Gloss(SKCanvas canvas, SKPath shape, float alpha = 0.6f, float size = 1f)
    {
        var b = shape.Bounds;
        Inside(canvas, shape, () => Highlight(
            canvas, b.Left + (b.Width * 0.32f), b.Top + (b.Height * 0.26f),
            b.Width * 0.17f * size, b.Height * 0.09f * size, alpha, -28f));
    }

    /// <summary>A blurred ellipse under a picture so it stands on something.</summary>
    public static void Shadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.2f)
    {
        using var paint = new SKPaint
        {
            IsAntialias = true,
            Color = Alpha(s_deep, alpha),
            MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, MathF.Max(1f, ry * 0.35f)),
        };
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static void Dot(SKCanvas canvas, float x, float y, float r, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawCircle(x, y, r, paint);
    }

    public static void Oval(SKCanvas canvas, float cx, float cy, float rx, float ry, SKColor colour)
    {
        using var paint = new SKPaint { IsAntialias = true, Color = colour };
        canvas.DrawOval(cx, cy, rx, ry, paint);
    }

    public static SKPath Ellipse(float cx, float cy, float rx, float ry) => ArtKit.Oval(cx, cy, rx, ry);

    public static SKPath Circle(float cx, float cy, float r) => Ellipse(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r) => ArtKit.RoundRect(x, y, w, h, r);

    /// <summary>A smooth closed curve through the midpoints of the given corners.</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, bool closed = true)
    {
        var p = new SKPath();
        var n = pts.Count;
        if (n < 3)
        {
            return p;
        }
        if (!closed)
        {
            p.MoveTo(pts[0]);
            for (var i = 1; i < n - 1; i++)
            {
                var m = Mid(pts[i], pts[i + 1]);
                p.QuadTo(pts[i], i == n - 2 ? pts[n - 1] : m);
            }
            return p;
        }
        p.MoveTo(Mid(pts[n - 1], pts[0]));
        for (var i = 0; i < n; i++)
        {
            p.QuadTo(pts[i], Mid(pts[i], pts[(i + 1) % n]));
        }
        p.Close();
        return p;
    }

    /// <summary>A lumpy round shape; the same seed always gives the same lumps.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int corners, float wobble, int seed, float turn = 0f)
    {
        var rnd = new Random(seed);
        var pts = new SKPoint[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = turn + (i * MathF.Tau / corners);
            var k = 1f + (((float)rnd.NextDouble() * 2f) - 1f) * wobble;
            pts[i] = new SKPoint(cx + (MathF.Cos(a) * rx * k), cy + (MathF.Sin(a) * ry * k));
        }
        return Smooth(pts);
    }

    public static SKPath Poly(params SKPoint[] pts)
    {
        var p = new SKPath();
        p.AddPoly(pts, true);
        return p;
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f);

    /// <summary>Draws inside a shape only (for spots, veins, textures).</summary>
    public static void Inside(SKCanvas canvas, SKPath clip, Action draw)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        draw();
        canvas.Restore();
    }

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
                [Alpha(s_toast, strength * 0.25f), Alpha(s_toast, strength * 0.45f), Alpha(Dark(s_toast, 0.4f), strength)],
                [0f, 0.6f, 1f],
                SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, w, h, paint);
        canvas.Restore();
    }

    /// <summary>A random number between min and max, for scattered details.</summary>
    public static float Range(Random rnd, float min, float max) => min + ((float)rnd.NextDouble() * (max - min));
}
