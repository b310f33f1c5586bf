/*
 * Checks the pixel painting to the texel: the disc one patch covers, the tiling of its pattern,
 * the line that joins two finger positions, and the recording, undo and redo of strokes.
 * SurfaceFixture supplies a small surface with a known pattern, and its At turns a texel into a
 * point the driver can press. Many tests compare the whole pixel buffer with StampedAt, which
 * gives the buffer expected from patches at the listed centres, so a stray patch fails as surely
 * as a missing one. Strokes run from press through moves to release, and the release is what
 * records them.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

[Collection(GameStaticsCollection.Name)]
public sealed class PaintingSurfaceTests
{
    /// <summary>
    /// Counts the pixels strictly inside a circle of radius r by trying the square around it. For r
    /// = 2 the offsets run from -2 to 1 and 9 of them have a squared length below 4. Leaving out +r
    /// loses nothing, because a pixel at distance r is outside anyway.
    /// </summary>
    private static int DiscCount(int r)
    {
        var n = 0;
        for (var dy = -r; dy < r; dy++)
        {
            for (var dx = -r; dx < r; dx++)
            {
                n += (dx * dx) + (dy * dy) < r * r ? 1 : 0;
            }
        }
        return n;
    }

    /// <summary>
    /// Looks at the whole surface, so paint outside the expected disc raises the count too.
    /// </summary>
    private static int PaintedCount(SurfaceFixture f)
    {
        var n = 0;
        for (var y = 0; y < f.Surface.texHeight; y++)
        {
            for (var x = 0; x < f.Surface.texWidth; x++)
            {
                n += f.Painted(x, y) ? 1 : 0;
            }
        }
        return n;
    }

    /// <summary>
    /// Only the first centre is both black and opaque. The second is black but clear and the third
    /// is one step of red away from black, so both let the patch through.
    /// </summary>
    [Theory]
    [InlineData(new byte[] { 0, 0, 0, 255 }, false)]
    [InlineData(new byte[] { 0, 0, 0, 0 }, true)]
    [InlineData(new byte[] { 1, 0, 0, 255 }, true)]
    public void A_patch_is_held_back_only_by_an_opaque_black_centre_and_then_paints_its_whole_disc(byte[] centre, bool paints)
    {
        var f = SurfaceFixture.Open(radius: 6);
        f.SetPixel(30, 30, centre);
        // A black pixel inside the disc, off its centre, never stops it.
        f.SetPixel(33, 31, [0, 0, 0, 255]);
        f.Surface.StampPattern(30, 30);
        if (!paints)
        {
            Assert.Equal(centre, f.Pixel(30, 30));
            Assert.Equal([0, 0, 0, 255], f.Pixel(33, 31));
            return;
        }
        Assert.Equal(DiscCount(6), PaintedCount(f));
        // Every pixel of the disc took its pattern pixel, the black one and the centre included.
        Assert.Equal(f.StampedAt((30, 30)), f.Surface.pixels);
        // Strictly inside the circle: (30 + 5, 30 + 3) is in, (30 - 6, 30) and (30 + 6, 30) are out.
        Assert.True(f.Painted(35, 33));
        Assert.True(f.Painted(25, 30) && f.Painted(30, 25));
        Assert.False(f.Painted(24, 30) || f.Painted(36, 30) || f.Painted(30, 24) || f.Painted(30, 36));
    }

    [Fact]
    public void A_patch_at_an_edge_paints_only_the_part_inside_the_surface()
    {
        var f = SurfaceFixture.Open(radius: 6);
        f.Surface.StampPattern(0, 0);
        // From a corner only offsets 0 to 5 on both axes are inside: the rows hold 6, 6, 6, 6, 5
        // and 4 pixels, 33 in all.
        Assert.Equal(Enumerable.Range(0, 6).Sum(dy => Enumerable.Range(0, 6).Count(dx => (dx * dx) + (dy * dy) < 36)), PaintedCount(f));
        // Right on the far corner (a ray at u = v = 1): the little that is inside, and no fault.
        f.Surface.StampPattern(f.Surface.texWidth, f.Surface.texHeight);
        // The centre lies one past the last pixel on both axes, so that pixel is at offset (-1,
        // -1), well within the radius of 6.
        Assert.True(f.Painted(f.Surface.texWidth - 1, f.Surface.texHeight - 1));
    }

    /// <summary>
    /// The red byte of a pattern pixel is its own number, so the painted colour tells which one was
    /// used. That number is y plus x times the width, both taken modulo the width: (2, 14) with
    /// width 8 gives 6 + 2 * 8 = 22. With a height of 4 there are 32 pixels, so (5, 3) gives 43,
    /// which wraps to 11.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 13, 5, 5 + (5 * 8))]
    [InlineData(8, 8, 2, 14, 6 + (2 * 8))]
    // A pattern 8 wide and 4 high: the width serves both axes and the index wraps round its bytes.
    [InlineData(8, 4, 5, 3, (3 + (5 * 8)) % 32)]
    [InlineData(8, 4, 1, 6, 6 + 8)]
    public void The_pattern_is_tiled_in_fixed_texture_places_with_its_width_for_both_axes(int pw, int ph, int x, int y, int patternPixel)
    {
        var f = SurfaceFixture.Open(radius: 16, patternWidth: pw, patternHeight: ph);
        f.Surface.StampPattern(8, 8);
        Assert.Equal([(byte)patternPixel, 100, 50, 255], f.Pixel(x, y));
    }

    /// <summary>
    /// The centres are x, y pairs in one flat array, since an attribute cannot hold tuples. In the
    /// first case the start is cut to 10 and stamps fall at 19, 28, 37 and 46; the end at 50 gets
    /// none from the line. In the first steep case x drifts a tenth of a pixel per row, so after 9
    /// rows 10.9 rounds to 11.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 20.5f, 50.5f, 20.5f, new[] { 19, 20, 28, 20, 37, 20, 46, 20 })]
    [InlineData(20f, 5f, 20f, 45f, new[] { 20, 14, 20, 23, 20, 32, 20, 41 })]
    // Steep lines, up and down: y steps every pixel, x when the line has drifted half a pixel.
    [InlineData(10f, 5f, 14f, 45f, new[] { 11, 14, 12, 23, 13, 32, 14, 41 })]
    [InlineData(100f, 50f, 96f, 10f, new[] { 99, 41, 98, 32, 97, 23, 96, 14 })]
    [InlineData(10f, 10f, 40f, 40f, new[] { 19, 19, 28, 28, 37, 37 })]
    public void A_joining_line_stamps_every_ninth_pixel_after_its_start_and_not_the_start(float x0, float y0, float x1, float y1, int[] centres)
    {
        var f = SurfaceFixture.Open();
        f.Surface.DrawLinePattern(new(x0, y0), new(x1, y1));
        var expected = Enumerable.Range(0, centres.Length / 2).Select(i => (centres[2 * i], centres[(2 * i) + 1])).ToArray();
        Assert.Equal(f.StampedAt(expected), f.Surface.pixels);
    }

    [Fact]
    public void Moving_40_pixels_in_a_frame_stamps_the_new_point_and_four_patches_along_the_way()
    {
        var f = SurfaceFixture.Open();
        f.Driver.Press(f.At(10, 20));
        f.Driver.MoveTo(f.At(50, 20));
        // The line leaves out both its ends, so the press and the new point need stamps of their
        // own beside the four between them.
        Assert.Equal(f.StampedAt((10, 20), (50, 20), (19, 20), (28, 20), (37, 20), (46, 20)), f.Surface.pixels);
    }

    [Fact]
    public void Moving_10_pixels_stamps_only_the_new_point_and_the_next_move_measures_from_there()
    {
        var f = SurfaceFixture.Open();
        f.Driver.Press(f.At(10, 20));
        f.Driver.MoveTo(f.At(20, 20));
        Assert.Equal(f.StampedAt((10, 20), (20, 20)), f.Surface.pixels);
        // Measured from the press this point would be 20 texels away; measured from the last one
        // it is 10, again too near for a joining line.
        f.Driver.MoveTo(f.At(30, 20));
        Assert.Equal(f.StampedAt((10, 20), (20, 20), (30, 20)), f.Surface.pixels);
    }

    [Fact]
    public void Holding_still_stamps_once_and_uploads_once()
    {
        var f = SurfaceFixture.Open();
        var tex = f.Surface.tex!;
        // As a backend does once it holds the pixels; then only the rows the patch touched go up.
        tex.MarkUploaded();
        f.Driver.Press(f.At(40, 30));
        var version = tex.Version;
        // The pair is the first row and the number of rows: a radius of 16 about row 30 touches 32
        // rows from row 14.
        Assert.Equal((30 - 16, 32), tex.DirtyRows);
        // Greying the painted centre makes a repeated stamp visible, and the unchanged version
        // shows that no new upload was asked for.
        f.SetPixel(40, 30, SurfaceFixture.Grey);
        f.Driver.Wait(0.2f);
        Assert.Equal(SurfaceFixture.Grey, f.Pixel(40, 30));
        Assert.Equal(version, tex.Version);
    }

    [Fact]
    public void A_stroke_that_comes_back_onto_the_canvas_starts_afresh_without_a_line()
    {
        var f = SurfaceFixture.Open();
        f.Driver.Press(f.At(10, 20));
        f.Driver.MoveTo(SurfaceFixture.Outside);
        // The frame in which the finger comes back paints nothing; it only gives the stroke a new
        // start, so the next move stamps its own point alone.
        f.Driver.MoveTo(f.At(90, 40));
        Assert.Equal(f.StampedAt((10, 20)), f.Surface.pixels);
        f.Driver.MoveTo(f.At(94, 40));
        Assert.Equal(f.StampedAt((10, 20), (94, 40)), f.Surface.pixels);
    }

    [Fact]
    public void A_stroke_with_a_painted_frame_is_recorded_and_sauces_the_pizza_and_one_without_is_not()
    {
        var f = SurfaceFixture.Open();
        // Not dragging the bowl, and dragging it only off the canvas: nothing painted, nothing recorded.
        f.BowlDragged = false;
        f.Driver.Tap(f.At(40, 30));
        f.BowlDragged = true;
        f.Driver.Press(SurfaceFixture.Outside);
        f.Driver.Release();
        Assert.DoesNotContain(PaintLines.SaucePut, f.Log);
        Assert.False(f.Manager.pizza.putSauceOnPizza);
        Assert.False(f.Painted(40, 30));

        f.Driver.Press(f.At(40, 30));
        f.Driver.MoveTo(f.At(45, 30));
        f.Driver.Release();
        Assert.Single(f.Log, l => l == PaintLines.SaucePut);
        Assert.True(f.Manager.pizza.putSauceOnPizza);
        Assert.Single(f.Surface.undoController!.steps!);
        // One coordinate for each painted frame: the press and the single move.
        Assert.Equal(2, f.Surface.undoController.steps![0].drawCoordinates.Count);
    }

    /// <summary>
    /// Marking the pizza as sauced belongs to recording the stroke, not to painting it, so with
    /// undo off the pixels change but neither the log nor the pizza does.
    /// </summary>
    [Fact]
    public void With_undo_off_no_stroke_is_recorded_and_the_pizza_is_never_sauced()
    {
        var f = SurfaceFixture.Open();
        f.Surface.undoEnabled = false;
        f.Driver.Drag(f.At(40, 30), f.At(60, 30), 5);
        Assert.True(f.Painted(60, 30));
        Assert.DoesNotContain(PaintLines.SaucePut, f.Log);
        Assert.False(f.Manager.pizza.putSauceOnPizza);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(10)]
    public void Undo_and_redo_give_back_the_picture_of_each_step(int snapshotFrequency)
    {
        var f = SurfaceFixture.Open();
        var undo = f.Surface.undoController!;
        undo.snapshotFrequency = snapshotFrequency;
        // Entry n holds the picture after n strokes. The clones are needed because a plain
        // reference would follow later strokes painted into the same array.
        var pictures = new List<byte[]> { (byte[])f.Surface.pixels.Clone() };
        foreach (var (a, b) in new[] { ((10, 10), (60, 12)), ((20, 50), (30, 20)), ((100, 30), (70, 40)) })
        {
            f.Driver.Drag(f.At(a.Item1, a.Item2), f.At(b.Item1, b.Item2), 3);
            pictures.Add((byte[])f.Surface.pixels.Clone());
        }
        undo.Undo();
        Assert.Equal(pictures[2], f.Surface.pixels);
        undo.Undo();
        Assert.Equal(pictures[1], f.Surface.pixels);
        undo.Redo();
        Assert.Equal(pictures[2], f.Surface.pixels);
        // The texture must show the restored picture as well, not only the surface's own buffer.
        Assert.Equal(pictures[2], f.Surface.tex!.Pixels);
        undo.Undo();
        undo.Undo();
        Assert.Equal(pictures[0], f.Surface.pixels);
        // One undo more than there are steps left must change nothing.
        undo.Undo();
        Assert.Equal(pictures[0], f.Surface.pixels);
    }

    [Fact]
    public void A_full_stack_keeps_no_more_steps_yet_still_sauces_the_pizza()
    {
        var f = SurfaceFixture.Open();
        var undo = f.Surface.undoController!;
        undo.stackDepth = 1;
        f.Driver.Drag(f.At(10, 10), f.At(20, 10), 2);
        // Clearing the flag makes the second stroke prove that it sets it again, although the full
        // stack has no room to keep that stroke.
        f.Manager.pizza.putSauceOnPizza = false;
        f.Driver.Drag(f.At(50, 10), f.At(60, 10), 2);
        Assert.True(undo.stackFull);
        Assert.Single(undo.steps!);
        Assert.Equal(2, f.Log.Count(l => l == PaintLines.SaucePut));
        Assert.True(f.Manager.pizza.putSauceOnPizza);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(10)]
    public void Undo_and_redo_paint_a_stroke_that_left_the_canvas_again_as_it_was_painted(int snapshotFrequency)
    {
        var f = SurfaceFixture.Open();
        var undo = f.Surface.undoController!;
        undo.snapshotFrequency = snapshotFrequency;
        var pictures = new List<byte[]> { (byte[])f.Surface.pixels.Clone() };
        void Stroke(params Vector2[] points)
        {
            f.Driver.Press(points[0]);
            foreach (var p in points.Skip(1))
            {
                f.Driver.MoveTo(p);
            }
            f.Driver.Release();
            pictures.Add((byte[])f.Surface.pixels.Clone());
        }
        // Out and back in far away; begun off the canvas; then an ordinary one.
        Stroke(f.At(10, 20), f.At(30, 20), SurfaceFixture.Outside, f.At(90, 40), f.At(100, 45), f.At(120, 45));
        Stroke(SurfaceFixture.Outside, f.At(40, 50), f.At(44, 10), SurfaceFixture.Outside);
        Stroke(f.At(60, 30), f.At(64, 30));
        // A break is the index of the first coordinate after a gap. The first stroke recorded two
        // points before leaving the canvas, hence 2; the second began outside, hence 0. Leaving at
        // the very end adds no break, as nothing follows it.
        Assert.Equal([[2], [0]], undo.steps!.Take(2).Select(s => s.breaks));

        // Replaying must honour the breaks, or a line would appear across the gap that the live
        // stroke never painted.
        undo.Undo();
        Assert.Equal(pictures[2], f.Surface.pixels);
        undo.Undo();
        Assert.Equal(pictures[1], f.Surface.pixels);
        undo.Redo();
        Assert.Equal(pictures[2], f.Surface.pixels);
        undo.Undo();
        undo.Undo();
        Assert.Equal(pictures[0], f.Surface.pixels);
        undo.Redo();
        Assert.Equal(pictures[1], f.Surface.pixels);
        Assert.Equal(pictures[1], f.Surface.tex!.Pixels);
    }
}
