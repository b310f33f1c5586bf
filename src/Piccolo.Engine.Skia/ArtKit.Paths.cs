using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>Path builders: every path is new and belongs to the caller (dispose it).</summary>
public static partial class ArtKit
{
    public static SKPath Circle(float cx, float cy, float r)
    {
        var p = new SKPath();
        p.AddCircle(cx, cy, r);
        return p;
    }

    public static SKPath Oval(float cx, float cy, float rx, float ry)
    {
        var p = new SKPath();
        p.AddOval(new SKRect(cx - rx, cy - ry, cx + rx, cy + ry));
        return p;
    }

    public static SKPath RoundRect(SKRect rect, float radius)
    {
        var p = new SKPath();
        p.AddRoundRect(rect, radius, radius);
        return p;
    }

    public static SKPath RoundRect(float x, float y, float w, float h, float radius) => RoundRect(new SKRect(x, y, x + w, y + h), radius);

    /// <summary>A regular polygon; rotation 0 puts a corner straight up. Corners rounded by <paramref name="corner"/>.</summary>
    public static SKPath Polygon(float cx, float cy, float r, int sides, float rotationDegrees = 0f, float corner = 0f)
    {
        var pts = new SKPoint[Math.Max(3, sides)];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = ((rotationDegrees - 90f) * MathF.PI / 180f) + (i * 2f * MathF.PI / pts.Length);
            pts[i] = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }
        return Closed(pts, corner);
    }

    /// <summary>A star with <paramref name="points"/> tips, one tip straight up; rounded tips by <paramref name="corner"/>.</summary>
    public static SKPath Star(float cx, float cy, float outer, float inner, int points = 5, float rotationDegrees = 0f, float corner = 0f)
    {
        var n = Math.Max(3, points);
        var pts = new SKPoint[n * 2];
        for (var i = 0; i < pts.Length; i++)
        {
            var a = ((rotationDegrees - 90f) * MathF.PI / 180f) + (i * MathF.PI / n);
            var r = (i % 2 == 0) ? outer : inner;
            pts[i] = new SKPoint(cx + (r * MathF.Cos(a)), cy + (r * MathF.Sin(a)));
        }
        return Closed(pts, corner);
    }

    /// <summary>A plump heart filling roughly a box of <paramref name="size"/> centred on (cx, cy).</summary>
    public static SKPath Heart(float cx, float cy, float size)
    {
        var s = size / 2f;
        var p = new SKPath();
        p.MoveTo(cx, cy + (s * 0.95f));
        p.CubicTo(cx - (s * 0.35f), cy + (s * 0.6f), cx - s, cy + (s * 0.2f), cx - s, cy - (s * 0.3f));
        p.CubicTo(cx - s, cy - (s * 0.85f), cx - (s * 0.3f), cy - (s * 1.05f), cx, cy - (s * 0.55f));
        p.CubicTo(cx + (s * 0.3f), cy - (s * 1.05f), cx + s, cy - (s * 0.85f), cx + s, cy - (s * 0.3f));
        p.CubicTo(cx + s, cy + (s * 0.2f), cx + (s * 0.35f), cy + (s * 0.6f), cx, cy + (s * 0.95f));
        p.Close();
        return p;
    }

    /// <summary>A fluffy cloud filling the rectangle: a flat-ish bottom with round puffs on top.</summary>
    public static SKPath Cloud(SKRect r)
    {
        using var p = new SKPath();
        var h = r.Height;
        var w = r.Width;
        p.AddRoundRect(new SKRect(r.Left, r.Top + (h * 0.45f), r.Right, r.Bottom), h * 0.27f, h * 0.27f);
        using var puffs = new SKPath();
        puffs.AddCircle(r.Left + (w * 0.25f), r.Top + (h * 0.55f), h * 0.3f);
        puffs.AddCircle(r.Left + (w * 0.47f), r.Top + (h * 0.38f), h * 0.38f);
        puffs.AddCircle(r.Left + (w * 0.72f), r.Top + (h * 0.5f), h * 0.32f);
        return Union(p, puffs);
    }

    /// <summary>
    /// A soft organic blob: a smooth closed curve around (cx, cy) whose radius wobbles by up to
    /// <paramref name="wobble"/> (0..1 of r), the same every time for the same seed.
    /// </summary>
    public static SKPath Blob(float cx, float cy, float r, float wobble = 0.15f, int lobes = 8, int seed = 1)
    {
        var rng = new Random(seed);
        var n = Math.Max(3, lobes);
        var pts = new SKPoint[n];
        for (var i = 0; i < n; i++)
        {
            var a = i * 2f * MathF.PI / n;
            var rr = r * (1f + (wobble * ((float)rng.NextDouble() * 2f - 1f)));
            pts[i] = new SKPoint(cx + (rr * MathF.Cos(a)), cy + (rr * MathF.Sin(a)));
        }
        return Smooth(pts);
    }

    /// <summary>A smooth closed curve through the points (Catmull-Rom turned into cubics).</summary>
    public static SKPath Smooth(params IReadOnlyList<SKPoint> pts)
    {
        var p = new SKPath();
        var n = pts.Count;
        if (n < 3)
        {
            return p;
        }
        p.MoveTo(pts[0]);
        for (var i = 0; i < n; i++)
        {
            var p0 = pts[(i - 1 + n) % n];
            var p1 = pts[i];
            var p2 = pts[(i + 1) % n];
            var p3 = pts[(i + 2) % n];
            var c1 = new SKPoint(p1.X + ((p2.X - p0.X) / 6f), p1.Y + ((p2.Y - p0.Y) / 6f));
            var c2 = new SKPoint(p2.X - ((p3.X - p1.X) / 6f), p2.Y - ((p3.Y - p1.Y) / 6f));
            p.CubicTo(c1, c2, p2);
        }
        p.Close();
        return p;
    }

    /// <summary>An open smooth line through the points (Catmull-Rom turned into cubics).</summary>
    public static SKPath SmoothLine(params IReadOnlyList<SKPoint> pts)
    {
        var p = new SKPath();
        var n = pts.Count;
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

    /// <summary>
    /// A smooth curve that takes the points as its corners and cuts round them through the
    /// midpoints of the sides; closed unless asked, when it runs from the first point to the last.
    /// </summary>
    public static SKPath SmoothCorners(IReadOnlyList<SKPoint> pts, bool closed = true)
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

    /// <summary>An open curved stroke from <paramref name="from"/> to <paramref name="to"/>, pulled towards <paramref name="bend"/> (a strand, a crease, a smile).</summary>
    public static SKPath Bend(SKPoint from, SKPoint bend, SKPoint to)
    {
        var p = new SKPath();
        p.MoveTo(from);
        p.QuadTo(bend, to);
        return p;
    }

    /// <summary>The same with two pulls, one near each end.</summary>
    public static SKPath Bend(SKPoint from, SKPoint bend1, SKPoint bend2, SKPoint to)
    {
        var p = new SKPath();
        p.MoveTo(from);
        p.CubicTo(bend1, bend2, to);
        return p;
    }

    public static SKPoint Mid(SKPoint a, SKPoint b) => new((a.X + b.X) * 0.5f, (a.Y + b.Y) * 0.5f);

    /// <summary>An oval blob with gentle bumps of up to <paramref name="bump"/> (0..1), turned at random; the same for the same seed.</summary>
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

    /// <summary>A lumpy piece (a crumb, a slice of meat) with soft corners; the same seed always gives the same lumps.</summary>
    public static SKPath Lump(float cx, float cy, float rx, float ry, int corners, float wobble, int seed, float turn = 0f)
    {
        var rnd = new Random(seed);
        var pts = new SKPoint[corners];
        for (var i = 0; i < corners; i++)
        {
            var a = turn + (i * MathF.Tau / corners);
            var k = 1f + (((float)rnd.NextDouble() * 2f) - 1f) * wobble;
            pts[i] = new SKPoint(cx + (MathF.Cos(a) * rx * k), cy + (MathF.Sin(a) * ry * k));
        }
        return SmoothCorners(pts);
    }

    /// <summary>A bumpy outline round an oval: a speech cloud, a head of curls, a tree top.</summary>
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
            var cxm = cx + ((rx + (bumpDepth * 2f)) * MathF.Cos(am));
            var cym = cy + ((ry + (bumpDepth * 2f)) * MathF.Sin(am));
            p.QuadTo(cxm, cym, x, y);
        }
        p.Close();
        return p;
    }

    /// <summary>A curvy four-pointed sparkle; <paramref name="waist"/> (of r) keeps its middle plump, 0 pinches it to the centre.</summary>
    public static SKPath Sparkle(float cx, float cy, float r, float waist = 0.18f)
    {
        var k = r * waist;
        var p = new SKPath();
        p.MoveTo(cx, cy - r);
        p.QuadTo(cx + k, cy - k, cx + r, cy);
        p.QuadTo(cx + k, cy + k, cx, cy + r);
        p.QuadTo(cx - k, cy + k, cx - r, cy);
        p.QuadTo(cx - k, cy - k, cx, cy - r);
        p.Close();
        return p;
    }

    /// <summary>A pie wedge (a slice) from <paramref name="startDegrees"/> sweeping clockwise; 0 degrees points right.</summary>
    public static SKPath Wedge(float cx, float cy, float r, float startDegrees, float sweepDegrees)
    {
        var p = new SKPath();
        p.MoveTo(cx, cy);
        p.ArcTo(new SKRect(cx - r, cy - r, cx + r, cy + r), startDegrees, sweepDegrees, false);
        p.Close();
        return p;
    }

    /// <summary>A drop pointing up, its round end at the bottom (steam, juice, a tear).</summary>
    public static SKPath Drop(float cx, float cy, float width, float height)
    {
        var r = width / 2f;
        var p = new SKPath();
        var top = cy - (height / 2f);
        var centreY = (cy + (height / 2f)) - r;
        p.MoveTo(cx, top);
        p.CubicTo(cx + (r * 0.4f), top + ((centreY - top) * 0.45f), cx + r, centreY - (r * 0.6f), cx + r, centreY);
        p.ArcTo(new SKRect(cx - r, centreY - r, cx + r, centreY + r), 0f, 180f, false);
        p.CubicTo(cx - r, centreY - (r * 0.6f), cx - (r * 0.4f), top + ((centreY - top) * 0.45f), cx, top);
        p.Close();
        return p;
    }

    /// <summary>The outline of a polyline, closed, its corners rounded by <paramref name="corner"/> (0 = sharp).</summary>
    public static SKPath Closed(IReadOnlyList<SKPoint> pts, float corner = 0f)
    {
        var p = new SKPath();
        if (pts.Count == 0)
        {
            return p;
        }
        p.MoveTo(pts[0]);
        for (var i = 1; i < pts.Count; i++)
        {
            p.LineTo(pts[i]);
        }
        p.Close();
        return corner > 0f ? Rounded(p, corner, dispose: true) : p;
    }

    /// <summary>A copy of the path with its corners rounded; disposes the source when asked.</summary>
    public static SKPath Rounded(SKPath source, float corner, bool dispose = false)
    {
        var dst = new SKPath();
        using (var effect = SKPathEffect.CreateCorner(corner))
        using (var paint = new SKPaint { PathEffect = effect, Style = SKPaintStyle.Fill })
        {
            if (!paint.GetFillPath(source, dst))
            {
                dst.AddPath(source);
            }
        }
        if (dispose)
        {
            source.Dispose();
        }
        return dst;
    }

    /// <summary>The union of two paths as a new path (neither is disposed).</summary>
    public static SKPath Union(SKPath a, SKPath b) => a.Op(b, SKPathOp.Union) ?? new SKPath(a);

    /// <summary>A copy of <paramref name="a"/> with <paramref name="b"/> cut out (neither is disposed).</summary>
    public static SKPath Cut(SKPath a, SKPath b) => a.Op(b, SKPathOp.Difference) ?? new SKPath(a);
}
