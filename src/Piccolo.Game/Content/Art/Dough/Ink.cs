using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>
/// Small painting helpers for the dough pictures: fills, one soft shading step, glossy
/// highlights and the thick rounded brown outline every picture of the game shares.
/// </summary>
internal static class Ink
{
    public static readonly SKColor Outline = ArtKit.Outline;

    /// <summary>Outline width of the ~200 px pictures; big pictures scale it up a little.</summary>
    public const float Line = 6f;

    public static SKColor Hex(uint rgb, byte alpha = 255) =>
        new((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb, alpha);

    public static SKColor WithAlpha(SKColor c, float a) => c.WithAlpha((byte)Math.Clamp(a * 255f, 0f, 255f));

    public static SKPath Oval(float cx, float cy, float rx, float ry) => ArtKit.Oval(cx, cy, rx, ry);

    public static SKPath Circle(float cx, float cy, float r) => Oval(cx, cy, r, r);

    public static SKPath RoundRect(float x, float y, float w, float h, float r) => ArtKit.RoundRect(x, y, w, h, r);

    /// <summary>A closed polygon through the points with its corners rounded.</summary>
    public static SKPath Rounded(float radius, params SKPoint[] pts)
    {
        var raw = new SKPath();
        raw.AddPoly(pts, true);
        return RoundCorners(raw, radius);
    }

    public static SKPath RoundCorners(SKPath raw, float radius)
    {
        using var effect = SKPathEffect.CreateCorner(radius);
        using var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill };
        var result = new SKPath();
        paint.GetFillPath(raw, result);
        raw.Dispose();
        return result;
    }

    public static void Fill(SKCanvas c, SKPath p, SKColor col)
    {
        using var paint = new SKPaint { Color = col, IsAntialias = true, Style = SKPaintStyle.Fill };
        c.DrawPath(p, paint);
    }

    /// <summary>Fill with a top-to-bottom gradient over the given span.</summary>
    public static void FillV(SKCanvas c, SKPath p, SKColor top, SKColor bottom, float y0, float y1)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), [top, bottom], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(p, paint);
    }

    /// <summary>Fill with a left-to-right gradient over the given span.</summary>
    public static void FillH(SKCanvas c, SKPath p, SKColor left, SKColor right, float x0, float x1)
    {
        using var shader = SKShader.CreateLinearGradient(new SKPoint(x0, 0), new SKPoint(x1, 0), [left, right], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(p, paint);
    }

    /// <summary>Fill with a radial gradient, light at the centre (usually up-left of the middle).</summary>
    public static void FillRadial(SKCanvas c, SKPath p, SKColor inner, SKColor outer, float cx, float cy, float r)
    {
        using var shader = SKShader.CreateRadialGradient(new SKPoint(cx, cy), Math.Max(1f, r), [inner, outer], SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        c.DrawPath(p, paint);
    }

    public static void Stroke(SKCanvas c, SKPath p, float width = Line, SKColor? col = null)
    {
        using var paint = new SKPaint
        {
            Color = col ?? Outline,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
            StrokeJoin = SKStrokeJoin.Round,
        };
        c.DrawPath(p, paint);
    }

    public static void Line2(SKCanvas c, float x0, float y0, float x1, float y1, float width, SKColor? col = null)
    {
        using var paint = new SKPaint
        {
            Color = col ?? Outline,
            IsAntialias = true,
            Style = SKPaintStyle.Stroke,
            StrokeWidth = width,
            StrokeCap = SKStrokeCap.Round,
        };
        c.DrawLine(x0, y0, x1, y1, paint);
    }

    /// <summary>
    /// The one soft shading step: a darker crescent on the side away from the light, made by
    /// taking the body away from itself shifted toward the light. Clipped to the body.
    /// </summary>
    public static void Shade(SKCanvas c, SKPath body, SKColor shade, float dx, float dy, float soften = 3f)
    {
        using var moved = new SKPath(body);
        moved.Transform(SKMatrix.CreateTranslation(-dx, -dy));
        using var crescent = body.Op(moved, SKPathOp.Difference);
        if (crescent is null)
        {
            return;
        }
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using var blur = soften > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, soften) : null;
        using var paint = new SKPaint { Color = shade, IsAntialias = true, MaskFilter = blur };
        c.DrawPath(crescent, paint);
        c.Restore();
    }

    /// <summary>Draws anything inside the body only.</summary>
    public static void Inside(SKCanvas c, SKPath body, Action draw)
    {
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        draw();
        c.Restore();
    }

    /// <summary>A soft white gloss spot, the light catching the top-left of a shape.</summary>
    public static void Gloss(SKCanvas c, float cx, float cy, float rx, float ry, float degrees = -30f, float alpha = 0.75f)
    {
        c.Save();
        c.Translate(cx, cy);
        c.RotateDegrees(degrees);
        using var paint = new SKPaint { Color = WithAlpha(SKColors.White, alpha), IsAntialias = true };
        c.DrawOval(new SKRect(-rx, -ry, rx, ry), paint);
        c.Restore();
    }

    /// <summary>A soft round shadow, as cast on the table.</summary>
    public static void SoftShadow(SKCanvas c, float cx, float cy, float rx, float ry, float alpha = 0.22f)
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, Math.Max(2f, ry * 0.35f));
        using var paint = new SKPaint { Color = WithAlpha(new SKColor(0x5A, 0x3A, 0x22), alpha), IsAntialias = true, MaskFilter = blur };
        c.DrawOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry), paint);
    }

    /// <summary>The usual body: base fill, shading step, outline.</summary>
    public static void Body(SKCanvas c, SKPath p, SKColor fill, SKColor shade, float dx = 8f, float dy = 8f, float line = Line)
    {
        Fill(c, p, fill);
        Shade(c, p, shade, dx, dy);
        Stroke(c, p, line);
    }

    /// <summary>Same as <see cref="Body"/> with a vertical gradient fill.</summary>
    public static void BodyV(SKCanvas c, SKPath p, SKColor top, SKColor bottom, SKColor shade, float dx = 8f, float dy = 8f, float line = Line)
    {
        var b = p.Bounds;
        FillV(c, p, top, bottom, b.Top, b.Bottom);
        Shade(c, p, shade, dx, dy);
        Stroke(c, p, line);
    }

    public static SKColor Mix(SKColor a, SKColor b, float t) => new(
        (byte)(a.Red + ((b.Red - a.Red) * t)),
        (byte)(a.Green + ((b.Green - a.Green) * t)),
        (byte)(a.Blue + ((b.Blue - a.Blue) * t)),
        (byte)(a.Alpha + ((b.Alpha - a.Alpha) * t)));

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Smooth(IReadOnlyList<SKPoint> pts, float tension = 1f)
    {
        var p = new SKPath();
        var n = pts.Count;
        p.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            var k = tension / 6f;
            p.CubicTo(
                p1.X + ((p2.X - p0.X) * k), p1.Y + ((p2.Y - p0.Y) * k),
                p2.X - ((p3.X - p1.X) * k), p2.Y - ((p3.Y - p1.Y) * k),
                p2.X, p2.Y);
        }
        p.Close();
        return p;
    }

    /// <summary>A soft lumpy blob: an ellipse with gentle bumps, the same for the same seed.</summary>
    public static SKPath Blob(float cx, float cy, float rx, float ry, int points, float bump, int seed)
    {
        var dice = new Dice(seed);
        var pts = new SKPoint[points];
        var phase = dice.Range(0, MathF.Tau);
        for (var i = 0; i < points; i++)
        {
            var a = phase + (i * MathF.Tau / points);
            var k = 1f + (bump * ((dice.Next() * 2f) - 1f));
            pts[i] = new SKPoint(cx + (MathF.Cos(a) * rx * k), cy + (MathF.Sin(a) * ry * k));
        }
        return Smooth(pts);
    }

    /// <summary>A small deterministic random source so pictures look the same on every start.</summary>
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
}
