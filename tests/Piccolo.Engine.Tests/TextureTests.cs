/*
 * Follows the pixels of a Texture2D through their life: painted, uploaded, let go to save memory,
 * and painted again when needed. RepaintWith supplies the painter that makes letting go possible,
 * and the tests count its calls to show when painting happens. ReleasePixels frees the block
 * unless a lease holds it, and refuses once the picture has been changed by hand. Painters return
 * a fresh PixelBuffer each time because the texture owns and frees what it is given. Work done on
 * a worker is awaited with a time limit of five seconds.
 */
namespace Piccolo.Engine.Tests;

public sealed class TextureTests
{
    /// <summary>
    /// DirtyRows is a first row and a count, and a new texture starts wholly dirty. Rows 40 to 49
    /// and 20 to 24 join into 20 to 49, hence (20, 30), with the gap between them included. Rows 95
    /// to 114 are cut to 95 to 99, which stretches the band to (20, 80). Rows -3 to 2 leave 0 to 2,
    /// hence (0, 3).
    /// </summary>
    [Fact]
    public void Changed_rows_gather_into_one_band_until_the_backend_has_them()
    {
        var t = new Texture2D(8, 100);
        Assert.Equal((0, 100), t.DirtyRows);
        t.MarkUploaded();
        Assert.Equal((0, 0), t.DirtyRows);

        t.MarkDirtyRows(40, 10);
        t.MarkDirtyRows(20, 5);
        Assert.Equal((20, 30), t.DirtyRows);
        // Rows off the texture are dropped; an empty band changes nothing.
        t.MarkDirtyRows(95, 20);
        Assert.Equal((20, 80), t.DirtyRows);
        var version = t.Version;
        t.MarkDirtyRows(-10, 5);
        Assert.Equal(version, t.Version);

        t.MarkUploaded();
        t.MarkDirtyRows(-3, 6);
        Assert.Equal((0, 3), t.DirtyRows);
        t.MarkDirty();
        Assert.Equal((0, 100), t.DirtyRows);
    }

    [Fact]
    public void Pixels_let_go_are_painted_again_on_the_next_read_and_nothing_needs_uploading()
    {
        var paintings = 0;
        var t = new Texture2D(4, 3);
        t.Fill(new Color(0.2f, 0.4f, 0.6f));
        // A managed copy, since the texture's own block is freed by the release. The painter is
        // given after the fill: a change made later would make ReleasePixels refuse.
        var painted = t.Pixels.ToArray();
        t.RepaintWith(_ =>
        {
            paintings++;
            return PixelBuffer.CopyOf(painted);
        });
        t.MarkUploaded();
        var version = t.Version;

        Assert.True(t.ReleasePixels());
        Assert.True(t.PixelsReleased);
        // Letting go paints nothing; the read of Pixels below does, and GetPixel then uses the
        // same painting.
        Assert.Equal(0, paintings);
        Assert.Equal(painted, t.Pixels);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f), t.GetPixel(3, 2), new ColorNear());
        Assert.Equal(1, paintings);
        // The new painting equals what the backend already has, so neither the dirty state nor the
        // version may move, or the texture would be uploaded for nothing.
        Assert.False(t.Dirty);
        Assert.Equal(version, t.Version);

        // Let go again and brought back on a worker, ahead of the read.
        Assert.True(t.ReleasePixels());
        t.RestoreSoon();
        Assert.True(SpinWait.SpinUntil(() => !t.PixelsReleased, TimeSpan.FromSeconds(5)));
        Assert.Equal(painted, t.Pixels);
        // One painting for the first read and one for the worker: the read after the wait found
        // the pixels ready.
        Assert.Equal(2, paintings);
    }

    [Fact]
    public void A_picture_kept_for_touches_answers_its_alpha_without_being_painted_again()
    {
        var paintings = 0;
        var t = new Texture2D(3, 2);
        t.Fill(new Color(1f, 0f, 0f));
        t.SetPixel(1, 0, new Color(1f, 0f, 0f, 0f));
        t.SetPixel(2, 1, new Color(1f, 0f, 0f, 0.5f));
        var painted = t.Pixels.ToArray();
        t.RepaintWith(_ =>
        {
            paintings++;
            return PixelBuffer.CopyOf(painted);
        });
        // Walks the pixels row by row, so (1, 0) is entry 1 and (2, 1) is entry 5. An alpha of 0.5
        // is kept as a byte, 127.5 rounded to 128, which explains the last expected value.
        float[] Alphas() => [.. Enumerable.Range(0, 6).Select(i => t.AlphaAt(i % 3, i / 3))];
        float[] expected = [1f, 0f, 1f, 1f, 1f, 128 / 255f];

        // Asked while the pixels are there: the copy is made as they are let go.
        t.KeepAlpha();
        Assert.True(t.ReleasePixels());
        Assert.Equal(expected, Alphas());
        Assert.Equal(0, paintings);

        // Asked after they went: painted once on a worker for the copy, never by a touch.
        var late = new Texture2D(3, 2);
        late.RepaintWith(_ =>
        {
            // This painter can run on a worker while the test thread reads the count, hence the
            // interlocked step.
            Interlocked.Increment(ref paintings);
            return PixelBuffer.CopyOf(painted);
        });
        Assert.True(late.ReleasePixels());
        late.KeepAlpha();
        Assert.True(SpinWait.SpinUntil(() => !late.PixelsReleased, TimeSpan.FromSeconds(5)));
        // Lets the restored pixels go again, then asks for the alpha until the copy answers. Pixel
        // (2, 1) is polled because its alpha is above zero; a 0 from (1, 0) would prove nothing.
        Assert.True(SpinWait.SpinUntil(() => late.ReleasePixels() && late.AlphaAt(2, 1) > 0f, TimeSpan.FromSeconds(5)));
        var before = paintings;
        Assert.Equal(128 / 255f, late.AlphaAt(2, 1));
        Assert.Equal(0f, late.AlphaAt(1, 0));
        Assert.Equal(before, paintings);

        // A changed picture answers from its new pixels.
        t.SetPixel(1, 0, new Color(1f, 0f, 0f));
        Assert.Equal(1f, t.AlphaAt(1, 0));
    }

    /// <summary>
    /// IsFreed on the blocks handed in shows the moment of freeing, with no wait for the garbage
    /// collector. Replace passes ownership to the texture, so the caller must not free or reuse a
    /// block afterwards.
    /// </summary>
    [Fact]
    public void A_block_let_go_or_replaced_is_freed_at_once()
    {
        var painted = Enumerable.Range(0, 4 * 3 * 4).Select(i => (byte)i).ToArray();
        var t = new Texture2D(1, 1);
        var first = PixelBuffer.CopyOf(painted);
        t.Replace(first, 4, 3, 1f);
        t.RepaintWith(_ => PixelBuffer.CopyOf(painted));

        Assert.True(t.ReleasePixels());
        Assert.True(first.IsFreed);
        Assert.Equal(painted, t.Pixels);

        // A repaint for a larger window brings a new block; the old one goes at once.
        var second = PixelBuffer.CopyOf(painted);
        t.Replace(second, 4, 3, 1f);
        var larger = new PixelBuffer(8 * 6 * 4);
        t.Replace(larger, 8, 6, 2f);
        Assert.True(second.IsFreed);
        Assert.False(larger.IsFreed);
    }

    [Fact]
    public async Task A_lease_keeps_the_pixels_a_worker_reads_until_it_ends_whatever_the_drawing_thread_lets_go()
    {
        // Large enough to come straight from the system: read after a free, it would fault.
        const int Side = 512;
        var painted = new byte[Side * Side * 4];
        new Random(7).NextBytes(painted);
        var block = PixelBuffer.CopyOf(painted);
        var t = new Texture2D(1, 1);
        t.Replace(block, Side, Side, 1f);
        t.RepaintWith(_ => PixelBuffer.CopyOf(painted));

        // Taken before the release, so from here the block has two holders and is freed only when
        // both have let go.
        var lease = t.LeasePixels();
        using var let = new ManualResetEventSlim();
        var worker = Task.Run(() =>
        {
            // Holds the worker back until the texture has let go; otherwise it might finish first
            // and the overlap would go untested.
            let.Wait();
            try
            {
                return lease.Span.ToArray();
            }
            finally
            {
                lease.Dispose();
            }
        });

        Assert.True(t.ReleasePixels());
        Assert.False(block.IsFreed);
        let.Set();
        Assert.Equal(painted, await worker);
        Assert.True(block.IsFreed);
        Assert.Throws<ObjectDisposedException>(() => lease.Span.Length);

        // Leased while let go: painted again first, and the texture keeps that painting.
        using (var again = t.LeasePixels())
        {
            Assert.Equal(painted, again.Span);
        }
        Assert.False(t.PixelsReleased);
    }

    /// <summary>
    /// Each name must have a case in Change, which has no default: an unknown name would change
    /// nothing, and the test would fail because the pixels are still released.
    /// </summary>
    public static TheoryData<string> Changes => ["MarkDirty", "MarkDirtyRows", "SetPixel", "Fill", "LoadTopDownRgba", "Replace"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void A_changed_texture_keeps_its_pixels_and_a_change_after_letting_go_starts_from_the_painting(string change)
    {
        var t = new Texture2D(2, 2);
        t.Fill(new Color(1f, 0f, 0f));
        var red = t.Pixels.ToArray();
        t.RepaintWith(_ => PixelBuffer.CopyOf(red));
        Assert.True(t.ReleasePixels());

        // The change lands on the pixels painted again, never on an empty array.
        Change(t, change);
        Assert.False(t.PixelsReleased);
        Assert.Equal(new Color(1f, 0f, 0f), t.GetPixel(0, 1), new ColorNear());

        // Changed pixels are the texture's own: nothing may paint over them.
        Assert.False(t.ReleasePixels());
        Assert.False(t.CanReleasePixels);
        Assert.Equal(new Color(0f, 0f, 1f), t.GetPixel(1, 0), new ColorNear());
    }

    /// <summary>
    /// With no painter the only copy would be lost, so the release is refused; the 16 bytes are 2
    /// by 2 pixels of 4 bytes. A pending texture refuses even though it has a painter.
    /// </summary>
    [Fact]
    public void A_texture_nobody_can_paint_again_never_lets_its_pixels_go()
    {
        var t = new Texture2D(2, 2);
        Assert.False(t.ReleasePixels());
        Assert.False(t.PixelsReleased);
        Assert.Equal(16, t.Pixels.Length);

        var pending = Texture2D.Pending(2, 2);
        pending.RepaintWith(_ => new PixelBuffer(16));
        Assert.False(pending.ReleasePixels());
    }

    /// <summary>
    /// Each case must leave pixel (1, 0) blue and (0, 1) red, as the caller checks both. Pixel (1,
    /// 0) starts at byte 4, so byte 4 is its red and byte 6 its blue. Writing through Pixels does
    /// not tell the texture, so those cases mark it dirty themselves.
    /// </summary>
    private static void Change(Texture2D t, string change)
    {
        var blue = new Color(0f, 0f, 1f);
        switch (change)
        {
            case "MarkDirty":
                t.Pixels[6] = 255;
                t.Pixels[4] = 0;
                t.MarkDirty();
                break;
            case "MarkDirtyRows":
                t.Pixels[6] = 255;
                t.Pixels[4] = 0;
                t.MarkDirtyRows(0, 1);
                break;
            case "SetPixel":
                t.SetPixel(1, 0, blue);
                break;
            case "Fill":
                // A fill covers everything: put the red row back to check the rest.
                t.Fill(blue);
                t.SetPixel(0, 1, new Color(1f, 0f, 0f));
                break;
            case "LoadTopDownRgba":
                // Top row first: the last four bytes are the right pixel of the bottom row, which
                // is (1, 0).
                t.LoadTopDownRgba([255, 0, 0, 255, 255, 0, 0, 255, 255, 0, 0, 255, 0, 0, 255, 255]);
                break;
            case "Replace":
                // Here the rows run the other way, with row 0 first, so both blue pixels lead.
                t.Replace([0, 0, 255, 255, 0, 0, 255, 255, 255, 0, 0, 255, 255, 0, 0, 255], 2, 2, 1f);
                break;
        }
    }

    /// <summary>
    /// Channels are stored in steps of 1/255, about 0.004, so a colour read back may differ a
    /// little from the one set; 0.01 allows about two steps.
    /// </summary>
    private sealed class ColorNear : IEqualityComparer<Color>
    {
        public bool Equals(Color a, Color b) =>
            MathF.Abs(a.R - b.R) < 0.01f && MathF.Abs(a.G - b.G) < 0.01f && MathF.Abs(a.B - b.B) < 0.01f && MathF.Abs(a.A - b.A) < 0.01f;

        public int GetHashCode(Color c) => 0;
    }
}
