/*
 * Checks the quads that cut a unit square down to its filled part, by area and by sample points.
 * Build writes corners into the caller's array, four per quad, and returns how many quads it used;
 * the helpers split each quad into two triangles, measure them and test whether a point lies in
 * one.
 */
using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

public class FillGeometryTests
{
    /// <summary>
    /// The radial amounts are whole eighths of a turn, where a square's share of angle equals its
    /// share of area: an eighth is a triangle of 0.5 x 0.5 / 2 = 0.125. Between those angles the
    /// two differ, so other amounts would need another expected area.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.None, 0.3f, 1f)]
    [InlineData(FillMethod.Horizontal, 0.3f, 0.3f)]
    [InlineData(FillMethod.Vertical, 0.7f, 0.7f)]
    [InlineData(FillMethod.Horizontal, 1.5f, 1f)]
    [InlineData(FillMethod.Radial360, 0.125f, 0.125f)] // to the top-right corner
    [InlineData(FillMethod.Radial360, 0.25f, 0.25f)]
    [InlineData(FillMethod.Radial360, 0.625f, 0.625f)]
    [InlineData(FillMethod.Radial360, 1f, 1f)]
    public void Visible_area_matches_the_fill(FillMethod fill, float amount, float area)
    {
        var corners = new Vector2[FillGeometry.MaxQuads * 4];
        var quads = FillGeometry.Build(fill, amount, corners);
        Assert.InRange(Area(corners, quads), area - 0.001f, area + 0.001f);
        // Only the first quads * 4 corners belong to the result; the rest of the array is spare
        // room.
        Assert.All(corners.AsSpan(0, quads * 4).ToArray(), p => Assert.True(p.X is >= 0 and <= 1 && p.Y is >= 0 and <= 1));
    }

    [Theory]
    [InlineData(FillMethod.Horizontal, 0f)]
    [InlineData(FillMethod.Radial360, -1f)]
    [InlineData(FillMethod.Vertical, float.NaN)]
    public void Empty_fill_draws_nothing(FillMethod fill, float amount)
    {
        Assert.Equal(0, FillGeometry.Build(fill, amount, new Vector2[FillGeometry.MaxQuads * 4]));
    }

    [Fact]
    public void Radial_fill_runs_clockwise_from_the_top()
    {
        var corners = new Vector2[FillGeometry.MaxQuads * 4];
        var quads = FillGeometry.Build(FillMethod.Radial360, 0.25f, corners);

        // A quarter turn covers the top-right quarter: (0.75, 0.75) inside, (0.25, 0.75) not.
        Assert.True(Covers(corners, quads, new Vector2(0.75f, 0.75f)));
        Assert.False(Covers(corners, quads, new Vector2(0.25f, 0.75f)));
        Assert.False(Covers(corners, quads, new Vector2(0.75f, 0.25f)));
    }

    /// <summary>Area of the quads as the GPU draws them: triangles (0,1,2) and (0,2,3).</summary>
    private static float Area(Vector2[] c, int quads)
    {
        var sum = 0f;
        for (var q = 0; q < quads; q++)
        {
            var i = q * 4;
            // Overlapping quads count twice here, so a matching total also speaks against overlap.
            sum += Tri(c[i], c[i + 1], c[i + 2]) + Tri(c[i], c[i + 2], c[i + 3]);
        }
        return sum;
    }

    /// <summary>
    /// Half the cross product of two edges; the absolute value makes the winding order irrelevant.
    /// </summary>
    private static float Tri(Vector2 a, Vector2 b, Vector2 c) =>
        MathF.Abs(((b.X - a.X) * (c.Y - a.Y)) - ((c.X - a.X) * (b.Y - a.Y))) / 2f;

    private static bool Covers(Vector2[] c, int quads, Vector2 p)
    {
        for (var q = 0; q < quads; q++)
        {
            var i = q * 4;
            if (InTri(p, c[i], c[i + 1], c[i + 2]) || InTri(p, c[i], c[i + 2], c[i + 3]))
            {
                return true;
            }
        }
        return false;
    }

    private static bool InTri(Vector2 p, Vector2 a, Vector2 b, Vector2 c)
    {
        var area = Tri(a, b, c);
        // Inside, the three triangles from p to the edges add up to the whole; outside, they add
        // up to more. A collapsed triangle is passed over, since a point on its line would give 0
        // = 0 and count as covered.
        return area > 1e-6f && MathF.Abs(Tri(p, a, b) + Tri(p, b, c) + Tri(p, c, a) - area) < 1e-5f;
    }
}
