using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// Small drawing helpers for the counter, phone, order and customer pictures: filled shapes with
/// one soft shading step and a thick rounded outline, tubes for arms, glints and soft shadows.
/// Everything is created and disposed per call so the painters can run in parallel.
/// </summary>
internal static class MainInk
{
    public static readonly SKColor Outline = new(0x5A, 0x3A, 0x22);
    public const float Line = 6f;

    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    /// <summary>Mixes towards black by <paramref name="amount"/> (0..1).</summary>
    public static SKColor Darker(SKColor c, float amount) => Mix(c, SKColors.Black, amount);

    /// <summary>Mixes towards white by <paramref name="amount"/> (0..1).</summary>
    public static SKColor Lighter(SKColor c, float amount) => Mix(c, SKColors.White, amount);

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>
    /// The house style: a flat fill, a soft darker crescent towards the lower right (light comes
    /// from the upper left) and a thick round outline.
    /// </summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float outline = Line, float shade = 0.16f, float shadeOffset = -1f)
    {
        Fill(canvas, path, fill, shade, shadeOffset);
        if (outline > 0)
        {
            Stroke(canvas, path, Outline, outline);
        }
    }

    /// <summary>Fill with the shading step but no outline.</summary>
    public static void Fill(SKCanvas canvas, SKPath path, SKColor fill, float shade = 0.16f, float shadeOffset = -1f)
    {
        if (shade <= 0)
        {
            using var flat = FillPaint(fill);
            canvas.DrawPath(path, flat);
            return;
        }
        var b = path.Bounds;
        var off = shadeOffset >= 0 ? shadeOffset : Math.Clamp(Math.Min(b.Width, b.Height) * 0.09f, 2f, 26f);
        canvas.Save();
        canvas.ClipPath(path, SKClipOperation.Intersect, true);
        using (var dark = FillPaint(Darker(fill, shade)))
        {
            canvas.DrawPath(path, dark);
        }
        // The light part is the same shape moved up and to the left; two lighter steps at the
        // edge of the crescent keep it soft without the cost of a blur.
        using var moved = new SKPath();
        using var light = FillPaint(fill);
        foreach (var (step, alpha) in new[] { (1f, 255), (0.66f, 115), (0.33f, 90) })
        {
            moved.Rewind();
            moved.AddPath(path, SKMatrix.CreateTranslation(-off * 0.7f * step, -off * step));
            light.Color = fill.WithAlpha((byte)(fill.Alpha * alpha / 255));
            canvas.DrawPath(moved, light);
        }
        canvas.Restore();
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width)
    {
        using var p = StrokePaint(color, width);
        canvas.DrawPath(path, p);
    }

    /// <summary>A thick line with an outline on both sides: arms, handles, cords.</summary>
    public static void Tube(SKCanvas canvas, SKPath path, float width, SKColor color, float outline = Line)
    {
        using (var o = StrokePaint(Outline, width + (outline * 2)))
        {
            canvas.DrawPath(path, o);
        }
        using (var f = StrokePaint(color, width))
        {
            canvas.DrawPath(path, f);
        }
        // The shading step on a tube: a thinner darker line along its lower side.
        using var s = StrokePaint(Darker(color, 0.12f), width * 0.3f);
        canvas.Save();
        canvas.Translate(width * 0.22f, width * 0.22f);
        canvas.DrawPath(path, s);
        canvas.Restore();
        using var f2 = StrokePaint(color, width * 0.55f);
        canvas.DrawPath(path, f2);
    }

    /// <summary>A soft white glint (the highlight every round shape gets).</summary>
    public static void Glint(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.55f, float rotation = -30f)
    {
        using var p = FillPaint(SKColors.White.WithAlpha((byte)(255 * alpha)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(0.5f, Math.Min(rx, ry) * 0.18f));
        canvas.Save();
        canvas.RotateDegrees(rotation, cx, cy);
        canvas.DrawOval(cx, cy, rx, ry, p);
        canvas.Restore();
    }

    /// <summary>A soft ground shadow.</summary>
    public static void Shadow(SKCanvas canvas, float cx, float cy, float rx, float ry, float alpha = 0.18f)
    {
        using var p = FillPaint(Outline.WithAlpha((byte)(255 * alpha)));
        p.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.35f);
        canvas.DrawOval(cx, cy, rx, ry, p);
    }

    public static SKPath Circle(float cx, float cy, float r) => ArtKit.Circle(cx, cy, r);

    public static SKPath Oval(float cx, float cy, float rx, float ry) => ArtKit.Oval(cx, cy, rx, ry);

    public static SKPath RoundRect(float x, float y, float w, float h, float r) => ArtKit.RoundRect(x, y, w, h, r);

    /// <summary>A closed smooth shape through the given points.</summary>
    public static SKPath Smooth(params SKPoint[] pts) => ArtKit.Smooth(pts);

    /// <summary>An open smooth line through the given points.</summary>
    public static SKPath SmoothLine(params SKPoint[] pts)
    {
        var p = new SKPath();
        var n = pts.Length;
        p.MoveTo(pts[0]);
        for (var i = 0; i < n - 1; i++)
        {
            var p0 = pts[Math.Max(0, i - 1)];
            var p1 = pts[i];
            var p2 = pts[i + 1];
            var p3 = pts[Math.Min(n - 1, i + 2)];
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f));
            p.CubicTo(c1, c2, p2);
        }
        return p;
    }

    /// <summary>A bumpy cloud outline around an ellipse (speech clouds, hair curls, tree tops).</summary>
    public static SKPath Cloud(float cx, float cy, float rx, float ry, int bumps, float bumpDepth, float phase = 0f)
    {
        var p = new SKPath();
        for (var i = 0; i <= bumps; i++)
        {
            var a = phase + (i * MathF.Tau / bumps);
            var x = cx + (rx * MathF.Cos(a));
            var y = cy + (ry * MathF.Sin(a));
            if (i == 0)
            {
                p.MoveTo(x, y);
                continue;
            }
            var am = phase + ((i - 0.5f) * MathF.Tau / bumps);
            var cxm = cx + ((rx + bumpDepth * 2f) * MathF.Cos(am));
            var cym = cy + ((ry + bumpDepth * 2f) * MathF.Sin(am));
            p.QuadTo(cxm, cym, x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A five- or four-pointed star.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points, float rotationDeg = -90f)
    {
        var p = new SKPath();
        for (var i = 0; i < points * 2; i++)
        {
            var r = i % 2 == 0 ? outer : inner;
            var a = (rotationDeg * MathF.PI / 180f) + (i * MathF.PI / points);
            var x = cx + (r * MathF.Cos(a));
            var y = cy + (r * MathF.Sin(a));
            if (i == 0)
            {
                p.MoveTo(x, y);
            }
            else
            {
                p.LineTo(x, y);
            }
        }
        p.Close();
        return p;
    }

    /// <summary>A curvy four-pointed sparkle.</summary>
    public static SKPath Sparkle(float cx, float cy, float r)
    {
        var p = new SKPath();
        var k = r * 0.18f;
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + s);
        p.CubicTo(cx - (s * 1.6f), cy - (s * 0.1f), cx - (s * 0.9f), cy - (s * 1.3f), cx, cy - (s * 0.55f));
        p.CubicTo(cx + (s * 0.9f), cy - (s * 1.3f), cx + (s * 1.6f), cy - (s * 0.1f), cx, cy + s);
        p.Close();
        return p;
    }

    /// <summary>A water drop pointing up.</summary>
    public static SKPath Drop(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy - (r * 2f));
        p.CubicTo(cx + (r * 0.4f), cy - (r * 1.2f), cx + r, cy - (r * 0.6f), cx + r, cy);
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), 0, 180, false);
        p.CubicTo(cx - r, cy - (r * 0.6f), cx - (r * 0.4f), cy - (r * 1.2f), cx, cy - (r * 2f));
        p.Close();
        return p;
    }

    /// <summary>Vertical gradient fill inside a rectangle.</summary>
    public static void VerticalGradient(SKCanvas canvas, SKRect rect, SKColor top, SKColor bottom)
    {
        using var p = new SKPaint { IsAntialias = true };
        p.Shader = SKShader.CreateLinearGradient(new SKPoint(rect.Left, rect.Top), new SKPoint(rect.Left, rect.Bottom), [top, bottom], SKShaderTileMode.Clamp);
        canvas.DrawRect(rect, p);
    }
}
