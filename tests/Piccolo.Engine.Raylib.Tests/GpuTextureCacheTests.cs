/*
 * Checks which textures the GPU cache creates, refills, updates and unloads, by running it against
 * a counting fake instead of a driver. The tests share a pattern: Cache() ties a cache to the fake
 * GPU, its clock, a log list and a hand-run worker; Get or Preload asks for pictures; EndFrame
 * ages the copies. Upload costs advance the fake's clock, so time budgets give repeatable results.
 * Worker jobs wait for RunAll, which lets a test look at the state between queuing a mip chain and
 * sending it. The sweep works in rounds of 60 frames, so tests of ageing must run whole rounds.
 */
namespace Piccolo.Engine.Raylib.Tests;

/// <summary>What the GPU texture cache keeps, drops, pools and sends ahead, without a window.</summary>
public class GpuTextureCacheTests
{
    private readonly FakeGpu _gpu = new();
    private readonly ManualWorker _worker = new();
    private readonly List<string> _log = [];

    /// <summary>
    /// The clock is the fake's own Now, which moves only when a texture is made or refilled or a
    /// test sets it, so real elapsed time never affects a budget. Keeping copies for one frame
    /// makes them expire in the next sweeps; the default of 300 keeps them through short tests.
    /// </summary>
    private GpuTextureCache Cache(int keepFrames = 300) => new(_gpu, _log.Add, () => _gpu.Now, _worker.Run) { KeepFrames = keepFrames };

    private static Texture2D Picture(int size, Color? colour = null)
    {
        var t = new Texture2D(size, size, 1f, "picture");
        t.Fill(colour ?? new Color(0.8f, 0.4f, 0.1f));
        return t;
    }

    /// <summary>
    /// Gives the textures the same unit quad, because these tests depend on which textures a list
    /// holds and their order, not on where they are drawn.
    /// </summary>
    private static DrawList ListOf(params Texture2D[] textures)
    {
        var list = new DrawList();
        foreach (var t in textures)
        {
            list.Items.Add(Pictures.Item(t, Pictures.Quad(System.Numerics.Vector2.Zero, System.Numerics.Vector2.One)));
        }
        return list;
    }

    /// <summary>
    /// Ends frames without drawing anything, so copies not asked for in between grow old enough for
    /// the sweep to drop.
    /// </summary>
    private static void Frames(GpuTextureCache cache, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            cache.EndFrame();
        }
    }

    [Fact]
    public void An_unused_copy_is_kept_by_size_and_filled_again_by_the_next_texture_of_that_size()
    {
        using var cache = Cache(keepFrames: 1);
        var first = cache.Get(Picture(64));
        // Two full rounds of 60 frames, so the copy is both past its one-frame keep time and
        // visited by the sweep.
        Frames(cache, 120);
        Assert.Equal(0, cache.Count);
        Assert.Equal(1, cache.SpareCount);
        Assert.Empty(_gpu.Unloaded);

        // Same size: the kept texture, filled again; another size: a new one.
        Assert.Equal(first, cache.Get(Picture(64)));
        Assert.Equal((1, 1), (_gpu.Made, _gpu.Refilled));
        cache.Get(Picture(32));
        Assert.Equal(2, _gpu.Made);
        Assert.Equal(0, cache.SpareCount);
    }

    /// <summary>
    /// 180 copies over a round of 60 frames come to three a frame.
    /// </summary>
    [Fact]
    public void The_sweep_is_spread_over_a_round_of_frames_never_all_at_once()
    {
        using var cache = Cache(keepFrames: 1);
        for (var i = 0; i < 180; i++)
        {
            cache.Get(Picture(8));
        }
        var counts = new List<int>();
        for (var i = 0; i < 120; i++)
        {
            cache.EndFrame();
            counts.Add(cache.Count);
        }

        // Three copies a frame from the round's first frame on, until none is left.
        Assert.Equal(0, cache.Count);
        // Compares neighbouring frames: a drop above 3 means the sweep bunched up, and one below 0
        // means the count rose.
        Assert.All(counts.Zip(counts.Skip(1)), c => Assert.InRange(c.First - c.Second, 0, 3));
    }

    [Theory]
    [InlineData(true, 1024, 5, 4)] // 5.3 MB each: four fit under 24 MB
    [InlineData(true, 2048, 2, 1)] // 21.3 MB
    [InlineData(false, 64, 2, 0)] // no way to fill a texture again: every one is made new
    public void Dropped_copies_are_kept_up_to_the_cap_where_they_can_be_filled_again(bool canRefill, int size, int dropped, int kept)
    {
        _gpu.CanRefill = canRefill;
        using var cache = Cache(keepFrames: 1);
        for (var i = 0; i < dropped; i++)
        {
            cache.Get(Picture(size));
        }
        Frames(cache, 120);
        Assert.Equal(kept, cache.SpareCount);
        Assert.Equal(dropped - kept, _gpu.Unloaded.Count);
        // Disposing must unload the spares as well as the copies in use; the fake fails on a
        // second unload of the same texture, so an empty Live set means each went exactly once.
        cache.Dispose();
        Assert.Empty(_gpu.Live);
    }

    [Fact]
    public void A_drawn_copy_stays_and_changed_pixels_go_up_as_their_band_of_rows_once_a_frame()
    {
        using var cache = Cache(keepFrames: 1);
        var t = Picture(64);
        var id = cache.Get(t);
        for (var i = 0; i < 120; i++)
        {
            cache.Get(t);
            cache.EndFrame();
        }
        Assert.Equal(1, cache.Count);

        t.MarkDirtyRows(10, 3);
        Assert.Equal(id, cache.Get(t));
        // This band is marked after the frame's update has gone up, so the next Get sends nothing
        // and the rows wait until EndFrame opens a new frame.
        t.MarkDirtyRows(20, 1);
        cache.Get(t);
        Assert.Equal([(id, 10, 3)], _gpu.Updates);
        cache.EndFrame();
        cache.Get(t);
        Assert.Equal((id, 20, 1), _gpu.Updates[^1]);
        // The first upload plus two row updates; the texture itself was made only once.
        Assert.Equal(3, cache.Uploads);
        Assert.Equal(1, _gpu.Made);
    }

    [Fact]
    public void A_picture_painted_again_at_another_size_gets_a_new_texture()
    {
        using var cache = Cache();
        var t = Picture(64);
        var old = cache.Get(t);
        t.Replace(new byte[128 * 128 * 4], 128, 128, 2f);
        // No frame has ended, so the old 64 texture moves to the spares inside this Get and not
        // through the sweep.
        Assert.NotEqual(old, cache.Get(t));
        Assert.Equal(1, cache.SpareCount);
        Assert.Equal(1, cache.Count);
    }

    [Fact]
    public void Pixels_go_once_on_the_gpu_and_again_after_a_reader_brought_them_back()
    {
        using var cache = Cache();
        var t = Picture(16);
        // Copied before the first Get, since that call releases the pixels and the repaint
        // function needs them afterwards.
        var painted = t.Pixels.ToArray();
        var paintings = 0;
        t.RepaintWith(_ =>
        {
            paintings++;
            return PixelBuffer.CopyOf(painted);
        });
        cache.Get(t);
        Assert.True(t.PixelsReleased);
        // Opacity is still known with the pixels gone, and asking does not repaint: the single
        // painting counted at the end comes from the read below.
        Assert.True(cache.IsOpaque(t));

        Assert.Equal(painted, t.Pixels.ToArray());
        for (var i = 0; i < 59; i++)
        {
            cache.Get(t);
            cache.EndFrame();
        }
        Assert.False(t.PixelsReleased);
        cache.EndFrame(); // the sweep, every 60 frames
        Assert.True(t.PixelsReleased);
        Assert.Equal(1, paintings);
        Assert.Equal(1, cache.Uploads);
    }

    /// <summary>
    /// A 512 picture's chain is 1.33 MB, and the fake takes 4 ms to make it. The pace then moves
    /// from 0.5 to 1.125 ms per MB, so the next is expected to take 1.5 ms: 4 + 1.5 overruns a
    /// budget of 5, leaving one upload. A budget of 100 sends the three chains already built; the
    /// fourth picture's is not ready.
    /// </summary>
    [Theory]
    [InlineData(0, 1)] // at least one a call
    [InlineData(5, 1)] // 1.3 MB at the learnt pace would overrun the budget
    [InlineData(100, 3)]
    public void Preload_builds_chains_on_workers_then_sends_what_fits_in_the_budget(double budgetMs, int firstCall)
    {
        using var cache = Cache();
        var list = ListOf(Picture(512), Picture(512), Picture(512), Picture(512));
        Assert.False(cache.Preload(list, budgetMs));
        Assert.Equal(GpuTextureCache.MaxBuilding, _worker.Queued);
        Assert.Equal(0, cache.Uploads);

        // Not built yet: nothing goes up.
        Assert.False(cache.Preload(list, budgetMs));
        Assert.Equal(0, cache.Uploads);

        _worker.RunAll();
        cache.Preload(list, budgetMs);
        Assert.Equal(firstCall, cache.Uploads);
        var calls = 0;
        while (!cache.Preload(list, budgetMs))
        {
            _worker.RunAll();
            // The bound makes a preload that never finishes fail the test instead of hanging it.
            Assert.True(++calls < 20);
        }
        Assert.Equal(4, cache.Count);
        Assert.Equal(0, cache.BuildingCount);
    }

    [Fact]
    public void Kept_textures_of_the_size_let_a_held_frame_send_more()
    {
        using var cache = Cache(keepFrames: 1);
        cache.Get(Picture(512));
        cache.Get(Picture(512));
        cache.Get(Picture(512));
        Frames(cache, 120);
        Assert.Equal(3, cache.SpareCount);

        // 1.3 MB each: 0.13 ms to fill a kept one, 0.67 ms to make one at the first guess.
        _gpu.RefillMsPerMb = 0.1;
        // Three refills at about 0.13 ms come to 0.4 ms, inside the 0.5 ms budget, so one call can
        // send them together.
        var list = ListOf(Picture(512), Picture(512), Picture(512));
        cache.Preload(list, 0.5);
        _worker.RunAll();
        Assert.True(cache.Preload(list, 0.5));
        Assert.Equal(3, _gpu.Refilled);
    }

    [Fact]
    public void A_scene_opening_drops_the_copies_it_will_not_draw_and_lets_the_kept_ones_go_once_its_pictures_are_up()
    {
        static Texture2D Painted(int size)
        {
            var t = Picture(size);
            var pixels = t.Pixels.ToArray();
            // Having a way to repaint is what lets the cache drop this copy early on a scene
            // change; the note below has none and therefore stays.
            t.RepaintWith(_ => PixelBuffer.CopyOf(pixels));
            return t;
        }
        using var cache = Cache();
        var face = Painted(64);
        cache.SceneOpened("Oven");
        cache.Get(face);
        cache.SceneOpened("Counter");
        var board = Painted(128);
        var card = Painted(64);
        var note = Picture(32);
        cache.Get(board);
        cache.Get(card);
        cache.Get(note);
        var boardId = cache.Get(board);

        // The oven again, behind the card: the counter's board goes at once (kept by size); the
        // card it shows, the face it drew last time and a texture with pixels of its own stay.
        cache.SceneOpened("Oven");
        var dish = Picture(64);
        var list = ListOf(card, dish);
        Assert.False(cache.Preload(list, 8));
        // The face, the card and the note; the dish is not up yet because its chain is still
        // queued.
        Assert.Equal(3, cache.Count);
        Assert.Equal(1, cache.SpareCount);
        Assert.Empty(_gpu.Unloaded);

        // All up: nothing is kept by size for the rest of the scene.
        _worker.RunAll();
        Assert.True(cache.Preload(list, 8));
        Assert.Equal(4, cache.Count);
        Assert.Equal(0, cache.SpareCount);
        Assert.Equal([boardId], _gpu.Unloaded);

        // Later in the scene a copy that goes is unloaded, not kept.
        Frames(cache, 420);
        Assert.Equal((0, 0), (cache.Count, cache.SpareCount));
        Assert.Equal(5, _gpu.Unloaded.Count);
    }

    [Fact]
    public void Nothing_on_screen_yet_sends_everything_at_once_without_workers()
    {
        using var cache = Cache();
        // An infinite budget means no frame has to be kept short, so the chains are built within
        // the call itself.
        Assert.True(cache.Preload(ListOf(Picture(512), Picture(512), Picture(64)), double.PositiveInfinity));
        Assert.Equal(3, cache.Uploads);
        Assert.Equal(0, _worker.Queued);
    }

    [Fact]
    public void A_chain_the_scene_no_longer_asks_for_is_dropped()
    {
        using var cache = Cache();
        var a = Picture(256);
        cache.Preload(ListOf(a, Picture(256)), 8);
        Assert.Equal(2, cache.BuildingCount);
        cache.Preload(ListOf(a), 8);
        Assert.Equal(1, cache.BuildingCount);

        // Pixels changed after its chain was started: built again from the new ones.
        a.Fill(new Color(0f, 1f, 0f));
        _worker.RunAll();
        cache.Preload(ListOf(a), 8);
        // The finished chain holds the old pixels, so it is thrown away and a new one queued;
        // sending it would show the wrong colour.
        Assert.Equal(0, cache.Uploads);
        _worker.RunAll();
        Assert.True(cache.Preload(ListOf(a), 8));
    }

    [Fact]
    public void Learning_follows_uploads_and_leaves_out_small_ones()
    {
        var pace = new UploadPace();
        // 64 KB is too small a sample to learn from: 100 ms for it would otherwise push the pace
        // far up.
        pace.Learn(100, 64 * 1024, refilled: false);
        Assert.Equal(0.5, pace.MakeMsPerMb);
        pace.Learn(4, 1 << 20, refilled: false);
        pace.Learn(2, 2 << 20, refilled: true);
        // Each sample moves the pace a quarter of the way: 4 ms for 1 MB takes 0.5 to 0.5 + 3.5 /
        // 4 = 1.375. The refill, 2 ms for 2 MB, is 1 ms per MB and changes only the refill pace.
        Assert.Equal((1.375, 0.325), (pace.MakeMsPerMb, pace.RefillMsPerMb));
        Assert.Equal(2 * 0.325, pace.Expected(2, refill: true));
    }

    [Fact]
    public void An_upload_that_the_gpu_refuses_is_logged_once_and_shown_as_a_placeholder()
    {
        using var cache = Cache();
        cache.MaxTextureSize = 64;
        var large = Picture(128);
        large.Name = "oven door";
        var card = cache.Get(large);
        Assert.Equal(card, cache.Get(large));
        // A picture that failed counts as done, so it cannot hold a scene back for ever.
        Assert.True(cache.Preload(ListOf(large), 8));
        Assert.Equal(["Texture: could not upload 'oven door' (128x128 is larger than the GPU takes (64)); showing a placeholder"], _log);
        Assert.Equal(1, cache.FailedCount);
        Assert.False(cache.IsOpaque(large));

        // Not even the card goes up: the driver's white texel, never unloaded.
        _gpu.Refuses = 32;
        // With the cache's own limit raised, the 48 picture reaches Make, where the fake returns 0
        // for widths above 32.
        cache.MaxTextureSize = GpuTextureCache.DefaultMaxTextureSize;
        var refused = Picture(48);
        Assert.Equal(_gpu.DefaultTexture, cache.Get(refused));
        Assert.EndsWith("(the GPU refused 48x48); showing a placeholder", _log[^1]);
        cache.Dispose();
        Assert.DoesNotContain(_gpu.DefaultTexture, _gpu.Unloaded);
        Assert.Empty(_gpu.Live);
    }

    [Fact]
    public void Chain_buffers_keep_the_two_largest()
    {
        var pool = new ChainBuffers();
        var (small, middle, large) = (pool.Rent(100), pool.Rent(200), pool.Rent(300));
        // The smallest goes back first, so the pool has to give it up when the third buffer
        // arrives, not merely turn away the latest.
        pool.Return(small);
        pool.Return(large);
        pool.Return(middle);
        Assert.Equal(2, pool.Count);
        Assert.Same(large, pool.Rent(250));
        // A buffer may be far larger than asked for: the 200 one serves a request for 10.
        Assert.Same(middle, pool.Rent(10));
        pool.Clear();
    }
}
