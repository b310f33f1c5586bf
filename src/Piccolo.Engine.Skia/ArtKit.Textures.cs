/*
 * Paints four repeating or scattered patterns onto a canvas the caller owns. Each method stands
 * alone and keeps no state between calls: it saves the canvas, clips to the target area, draws
 * past the edges and lets the clip trim the excess, then restores the caller's clip. Checker and
 * Sunburst lay down the first colour and draw the second over it, while Dots and Speckles leave
 * what lies beneath showing.
 */
using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>Simple surface patterns. Each fills a rectangle; the same seed paints the same picture.</summary>
public static partial class ArtKit
{
    /// <summary>A checkerboard of <paramref name="cell"/> squares, aligned to the rectangle's origin.</summary>
    public static void Checker(SKCanvas canvas, SKRect r, float cell, SKColor a, SKColor b)
    {
        canvas.Save();
        canvas.ClipRect(r, SKClipOperation.Intersect, true);
        FillRect(canvas, r, a);
        using var p = Fill(b);
        // Smoothed edges would let the base colour show as thin seams where squares meet.
        p.IsAntialias = false;
        var row = 0;
        // The cell size must be above zero, or the loops would not advance.
        for (var y = r.Top; y < r.Bottom; y += cell, row++)
        {
            var col = 0;
            for (var x = r.Left; x < r.Right; x += cell, col++)
            {
                // The top-left cell (0 + 0) keeps the base colour.
                if ((row + col) % 2 == 1)
                {
                    canvas.DrawRect(x, y, cell, cell, p);
                }
            }
        }
        canvas.Restore();
    }

    /// <summary>Polka dots on a staggered grid, inside the rectangle.</summary>
    public static void Dots(SKCanvas canvas, SKRect r, float spacing, float radius, SKColor color)
    {
        canvas.Save();
        canvas.ClipRect(r, SKClipOperation.Intersect, true);
        using var p = Fill(color);
        var row = 0;
        // Runs one spacing past the edge so dots centred outside still show their inner part.
        for (var y = r.Top + (spacing / 2f); y < r.Bottom + spacing; y += spacing, row++)
        {
            // With a spacing of 20, odd rows start 10 further right.
            var off = (row % 2 == 0) ? 0f : spacing / 2f;
            for (var x = r.Left + off; x < r.Right + spacing; x += spacing)
            {
                canvas.DrawCircle(x, y, radius, p);
            }
        }
        canvas.Restore();
    }

    /// <summary>Random speckles clipped to a path (dust, seeds, spots on a surface).</summary>
    public static void Speckles(SKCanvas canvas, SKPath clip, int count, float minRadius, float maxRadius, SKColor color, int seed = 3)
    {
        var rng = new Random(seed);
        var b = clip.Bounds;
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, true);
        using var p = Fill(color);
        for (var i = 0; i < count; i++)
        {
            // The order of the five draws per speckle is part of the picture; reordering them
            // changes it for every seed.
            var x = b.Left + (b.Width * (float)rng.NextDouble());
            var y = b.Top + (b.Height * (float)rng.NextDouble());
            var rx = minRadius + ((maxRadius - minRadius) * (float)rng.NextDouble());
            var ry = rx * (0.6f + (0.4f * (float)rng.NextDouble()));
            canvas.Save();
            canvas.RotateDegrees((float)rng.NextDouble() * 180f, x, y);
            canvas.DrawOval(x, y, rx, ry, p);
            canvas.Restore();
        }
        canvas.Restore();
    }

    /// <summary>Rays from a centre (a sunburst background), alternating two colours.</summary>
    public static void Sunburst(SKCanvas canvas, SKRect r, float cx, float cy, int rays, SKColor a, SKColor b, float rotationDegrees = 0f)
    {
        canvas.Save();
        canvas.ClipRect(r, SKClipOperation.Intersect, true);
        FillRect(canvas, r, a);
        // Longer than the diagonal: a 100 by 100 rectangle gives 300 against about 141.
        var reach = (r.Width + r.Height) * 1.5f;
        var n = Math.Max(2, rays);
        var step = 360f / n;
        using var p = Fill(b);
        // Eight rays give 45 degree steps, with wedges at 0, 90, 180 and 270.
        for (var i = 0; i < n; i += 2)
        {
            using var w = Wedge(cx, cy, reach, rotationDegrees + (i * step), step);
            canvas.DrawPath(w, p);
        }
        canvas.Restore();
    }
}
