using System.Numerics;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The part of an item's unit square (y up) that its fill leaves visible, as quads the GPU
/// draws as two triangles fanned from their first corner. A radial wedge is a fan of
/// triangles from the centre, paired up so each quad is exact.
/// </summary>
public static class FillGeometry
{
    /// <summary>Enough room for any fill: a full radial wedge makes three quads.</summary>
    public const int MaxQuads = 3;

    private static readonly Vector2 s_centre = new(0.5f, 0.5f);

    /// <summary>
    /// Writes the visible part into <paramref name="corners"/> (4 per quad, at least
    /// <see cref="MaxQuads"/> × 4 long) and returns how many quads; 0 when nothing shows.
    /// </summary>
    public static int Build(FillMethod fill, float amount, Span<Vector2> corners)
    {
        if (fill == FillMethod.None || amount >= 1f)
        {
            WriteRect(corners, 1f, 1f);
            return 1;
        }
        if (!(amount > 0f))
        {
            return 0;
        }
        switch (fill)
        {
            case FillMethod.Horizontal:
                WriteRect(corners, amount, 1f);
                return 1;
            case FillMethod.Vertical:
                WriteRect(corners, 1f, amount);
                return 1;
            case FillMethod.Radial360:
                return BuildWedge(amount, corners);
            default:
                WriteRect(corners, 1f, 1f);
                return 1;
        }
    }

    private static void WriteRect(Span<Vector2> c, float w, float h)
    {
        c[0] = new Vector2(0, h);
        c[1] = new Vector2(0, 0);
        c[2] = new Vector2(w, 0);
        c[3] = new Vector2(w, h);
    }

    /// <summary>Clockwise from the top: the rim points are the start, every corner passed, the end.</summary>
    private static int BuildWedge(float amount, Span<Vector2> corners)
    {
        Span<Vector2> rim = stackalloc Vector2[6];
        var count = 0;
        rim[count++] = new Vector2(0.5f, 1f);
        var sweep = amount * MathF.Tau;
        for (var k = 0; k < 4; k++)
        {
            var cornerAngle = (MathF.PI / 4f) + (k * MathF.PI / 2f);
            if (cornerAngle < sweep)
            {
                rim[count++] = RimPoint(cornerAngle);
            }
        }
        rim[count++] = RimPoint(sweep);

        // rim[0..count) makes count-1 triangles with the centre; two triangles share a quad.
        var quads = 0;
        for (var i = 0; i < count - 1; i += 2)
        {
            var q = corners.Slice(quads * 4, 4);
            q[0] = s_centre;
            q[1] = rim[i];
            q[2] = rim[i + 1];
            q[3] = i + 2 < count ? rim[i + 2] : rim[i + 1];
            quads++;
        }
        return quads;
    }

    /// <summary>Where the ray from the centre at <paramref name="angle"/> (clockwise from up) leaves the square.</summary>
    private static Vector2 RimPoint(float angle)
    {
        var dir = new Vector2(MathF.Sin(angle), MathF.Cos(angle));
        var reach = 0.5f / MathF.Max(MathF.Abs(dir.X), MathF.Abs(dir.Y));
        var p = s_centre + (dir * reach);
        return Vector2.Clamp(p, Vector2.Zero, Vector2.One);
    }
}
