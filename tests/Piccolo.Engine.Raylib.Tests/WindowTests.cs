/*
 * Exercises the real window, renderer and texture cache by drawing small lists, capturing the view
 * and reading single pixels back through ToPixel and AssertNear. The tests share one platform from
 * the fixture, so those that change the window size, fullscreen state or texture limit put it back
 * for the next test. Upload counters, released pixels and log lines show what a picture alone
 * can't. The last two tests also build a texture cache of their own, whose frames they can end by
 * hand.
 */
using System.Numerics;
using SkiaSharp;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// The collection gives these tests the same window and keeps them from running in parallel, since
/// they share its size, its renderer and its log.
/// </summary>
[Collection(WindowCollection.Name)]
public class WindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void Frame_shows_the_list_the_right_way_up()
    {
        var platform = fixture.Require();
        var list = new DrawList();
        list.Items.Add(Pictures.Item(Pictures.Checker(), Pictures.Quad(new Vector2(0f, 2f), new Vector2(4f, 4f))));
        list.Items.Add(Pictures.Item(Pictures.Gradient(), Pictures.Quad(new Vector2(0f, -3f), new Vector2(6f, 1f))));
        var shot = platform.Renderer.RenderAndCapture(list);
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (shot.Width, shot.Height));

        // The checker's blue bottom row sits at the bottom of its quad (world y up).
        var (bx, by) = ToPixel(new Vector2(0.1f, 0.25f));
        // The quad is centred on y = 2 and 4 units high, so it spans 0 to 4. Both samples lie a
        // quarter unit, or 20 pixels, inside an edge.
        var (tx, ty) = ToPixel(new Vector2(0.1f, 3.75f));
        Assert.True(shot.GetPixel(bx, by).B > 0.8f, $"bottom row {shot.GetPixel(bx, by)}");
        Assert.True(shot.GetPixel(tx, ty).B < 0.3f, $"top row {shot.GetPixel(tx, ty)}");

        // The gradient runs green on the left to pink on the right; nothing drawn shows the background.
        var (lx, ly) = ToPixel(new Vector2(-2.8f, -3f));
        var (rx, ry) = ToPixel(new Vector2(2.8f, -3f));
        Assert.True(shot.GetPixel(lx, ly).G > shot.GetPixel(lx, ly).R);
        Assert.True(shot.GetPixel(rx, ry).R > shot.GetPixel(rx, ry).G);
        // This point is left of the checker, which ends at x = -2, and below the gradient, which
        // ends at y = -3.5.
        var (ex, ey) = ToPixel(new Vector2(-3.5f, -4.8f));
        AssertNear(list.Background, shot.GetPixel(ex, ey));
    }

    [SkippableFact]
    public void Wider_window_keeps_the_view_three_by_four()
    {
        var platform = fixture.Require();
        var window = platform.Window;
        // At 1000 x 800 the height limits the view: 800 * 3 / 4 gives 600 pixels of width, and the
        // 400 left over make two bars of 200.
        Raylib_cs.Raylib.SetWindowSize(1000, 800);
        try
        {
            for (var i = 0; i < 3; i++)
            {
                platform.Present(new DrawList()); // let the resize arrive
            }
            var layout = window.Layout;
            // A window manager may ignore the requested size, and then there is nothing to
            // measure.
            Skip.If(layout.WindowWidth != 1000, "the display did not resize the window");
            Assert.Equal((200, 0, 600, 800), (layout.X, layout.Y, layout.Width, layout.Height));
            var shot = platform.Renderer.RenderAndCapture(Pictures.Scene());
            // The capture covers the view without its side bars, so it stays 600 wide in a window
            // of 1000.
            Assert.Equal((600, 800), (shot.Width, shot.Height));
        }
        finally
        {
            Raylib_cs.Raylib.SetWindowSize(WindowFixture.Width, WindowFixture.Height);
            // The way back needs frames too, or the next test could start with the old layout.
            for (var i = 0; i < 3; i++)
            {
                platform.Present(new DrawList());
            }
        }
    }

    [SkippableFact]
    public void Fullscreen_and_back_restores_the_window()
    {
        var platform = fixture.Require();
        var window = platform.Window;
        window.ToggleFullscreen();
        Present(platform, 3);
        // Taken while fullscreen and checked only after toggling back, so a failed size check
        // doesn't leave the shared window fullscreen.
        var full = window.Layout;
        window.ToggleFullscreen();
        Present(platform, 3);
        Assert.True(full.WindowWidth > WindowFixture.Width && full.WindowHeight > WindowFixture.Height, $"fullscreen was {full}");
        Assert.Equal((WindowFixture.Width, WindowFixture.Height), (window.Layout.WindowWidth, window.Layout.WindowHeight));
        Assert.False(window.IsFullscreen);
    }

    [SkippableFact]
    public void Changed_pixels_upload_once_and_steady_frames_upload_nothing()
    {
        var platform = fixture.Require();
        var texture = Pictures.Solid(new Color(1f, 0f, 0f));
        var list = new DrawList();
        list.Items.Add(Pictures.Item(texture, Pictures.Quad(Vector2.Zero, new Vector2(2f, 2f))));

        AssertNear(new Color(1f, 0f, 0f), platform.Renderer.RenderAndCapture(list).GetPixel(300, 400));
        // The capture above has already sent the texture up, so this baseline includes its first
        // upload and the two presents must add none.
        var uploads = platform.Renderer.TextureUploads;
        platform.Present(list);
        platform.Present(list);
        Assert.Equal(uploads, platform.Renderer.TextureUploads);
        Assert.False(texture.Dirty);

        // The fill alone has to be noticed: nothing else here tells the renderer that the pixels
        // changed. Pixel (300, 400) is the world origin, in the middle of the quad.
        texture.Fill(new Color(0f, 0f, 1f));
        AssertNear(new Color(0f, 0f, 1f), platform.Renderer.RenderAndCapture(list).GetPixel(300, 400));
        Assert.Equal(uploads + 1, platform.Renderer.TextureUploads);
    }

    [SkippableFact]
    public void Each_mask_clips_its_own_items()
    {
        var platform = fixture.Require();
        var red = Pictures.Solid(new Color(1f, 0f, 0f));
        var list = new DrawList();

        // Several masks, each its own texture, each over its own square: only their discs show red.
        var centres = new[] { new Vector2(-2f, 3f), new Vector2(2f, 3f), new Vector2(-2f, -3f), new Vector2(2f, -3f), new Vector2(0f, 0f) };
        foreach (var c in centres)
        {
            list.Masks.Add(new MaskShape { Texture = Pictures.Disc(Color.White, 64), Uv = new RectF(0, 0, 1, 1), Transform = Pictures.Quad(c, new Vector2(2f, 2f)) });
            // The mask is added first, so Count - 1 is its index. The item is wider than its mask,
            // 2.4 against 2, which leaves red that only the mask can hide.
            list.Items.Add(Pictures.Item(red, Pictures.Quad(c, new Vector2(2.4f, 2.4f)), mask: list.Masks.Count - 1));
        }
        list.Items.Add(Pictures.Item(red, Pictures.Quad(new Vector2(0f, -4.5f), new Vector2(1f, 0.5f)))); // unmasked after masked ones

        var shot = platform.Renderer.RenderAndCapture(list);
        foreach (var c in centres)
        {
            var (x, y) = ToPixel(c);
            AssertNear(new Color(1f, 0f, 0f), shot.GetPixel(x, y));
            // The offset is about 1.34 units from the centre, beyond the disc's radius of at most
            // 1, yet 0.95 on each axis is within the item's half width of 1.2.
            var (cx, cy) = ToPixel(c + new Vector2(0.95f, 0.95f)); // inside the item, outside the disc
            AssertNear(list.Background, shot.GetPixel(cx, cy));
        }
        // Red here shows that the last mask doesn't stay in force for an item without one.
        var (ux, uy) = ToPixel(new Vector2(0f, -4.5f));
        AssertNear(new Color(1f, 0f, 0f), shot.GetPixel(ux, uy));
    }

    [SkippableFact]
    public void Screenshot_is_a_png_of_the_game_view()
    {
        var platform = fixture.Require();
        // The folder is new and doesn't exist yet, so saving has to create it.
        var path = Path.Combine(Path.GetTempPath(), $"piccolo-shot-{Guid.NewGuid():N}", "frame.png");
        try
        {
            platform.SaveScreenshot(path);
            // The file is looked for only after a frame has been presented following the request.
            platform.Present(Pictures.Scene());
            using var bitmap = SKBitmap.Decode(path);
            Assert.NotNull(bitmap);
            Assert.Equal((WindowFixture.Width, WindowFixture.Height), (bitmap.Width, bitmap.Height));
        }
        finally
        {
            Directory.Delete(Path.GetDirectoryName(path)!, recursive: true);
        }
    }

    [SkippableFact]
    public void Screenshot_that_cannot_be_written_is_logged_not_thrown()
    {
        var platform = fixture.Require();
        var blocker = Path.GetTempFileName(); // a file where a folder should be
        try
        {
            // The path runs through an existing file, so no folder can be made there. An exception
            // from either call would fail the test.
            platform.SaveScreenshot(Path.Combine(blocker, "frame.png"));
            platform.Present(Pictures.Scene());
            // The log is shared by the whole collection, so this looks for a matching line and not
            // for a count.
            Assert.Contains(fixture.Log, line => line.StartsWith("screenshot not saved", StringComparison.Ordinal));
        }
        finally
        {
            File.Delete(blocker);
        }
    }

    [SkippableFact]
    public void A_texture_the_gpu_refuses_shows_a_magenta_placeholder_with_one_log_line()
    {
        var platform = fixture.Require();
        var textures = platform.Renderer.Textures;
        var limit = textures.MaxTextureSize;
        // Lowering the limit makes a 128-pixel texture too large on any graphics card, without
        // allocating a really huge one.
        textures.MaxTextureSize = 64;
        try
        {
            var big = Pictures.Solid(new Color(0.1f, 0.6f, 0.2f), 128);
            // A name no other test here uses lets the shared log be searched for this texture's
            // line alone.
            big.Name = "huge-table";
            var list = new DrawList();
            list.Items.Add(Pictures.Item(big, Pictures.Quad(Vector2.Zero, new Vector2(6f, 6f))));
            Texture2D shot = platform.Renderer.RenderAndCapture(list);
            // With the first capture this makes four draws of the refused texture, which together
            // may log one line.
            for (var i = 0; i < 3; i++)
            {
                shot = platform.Renderer.RenderAndCapture(list);
            }
            // Lies inside the quad, which reaches 3 units up from the origin.
            var (x, y) = ToPixel(new Vector2(0f, 2.5f));
            AssertNear(new Color(1f, 0f, 1f), shot.GetPixel(x, y));
            Assert.Single(fixture.Log, line => line.Contains("'huge-table'", StringComparison.Ordinal));
        }
        finally
        {
            textures.MaxTextureSize = limit;
        }
    }

    [SkippableFact]
    public void A_painted_picture_on_the_gpu_lets_its_pixels_go_and_is_painted_again_before_it_goes_up_once_more()
    {
        var platform = fixture.Require();
        var green = new Color(0.1f, 0.7f, 0.2f);
        var texture = Pictures.Solid(green);
        // Copied before any release, both as the source for the repaint callback and as the bytes
        // to compare with later.
        var painted = texture.Pixels.ToArray();
        var paintings = 0;
        texture.RepaintWith(_ =>
        {
            // The callback may run on a worker thread, so the count is raised atomically.
            Interlocked.Increment(ref paintings);
            return PixelBuffer.CopyOf(painted);
        });
        var list = new DrawList();
        list.Items.Add(Pictures.Item(texture, Pictures.Quad(Vector2.Zero, new Vector2(2f, 2f))));

        // Drawn from the GPU copy alone.
        AssertNear(green, platform.Renderer.RenderAndCapture(list).GetPixel(300, 400));
        Assert.True(texture.PixelsReleased);
        // The pixels are already gone, so a correct colour here must come from the GPU copy; the
        // painting count below confirms that no repaint was needed for it.
        AssertNear(green, platform.Renderer.RenderAndCapture(list).GetPixel(300, 400));

        // A reader gets them back; while the copy is drawn they are let go again.
        Assert.Equal(painted, texture.Pixels);
        // The pixels are let go again after some frames of drawing, not at once; 60 leaves enough
        // of them.
        for (var i = 0; i < 60; i++)
        {
            platform.Present(list);
        }
        Assert.True(texture.PixelsReleased);
        // The one painting is the reader's: drawing from the GPU copy adds none.
        Assert.Equal(1, paintings);

        // Dropped from the GPU as well: a scene sending it ahead waits while it is painted on a worker.
        using var cache = new GpuTextureCache(new GlTextures()) { KeepFrames = 1 };
        // This cache has no copy of its own, so the released pixels must be painted a second time
        // to be uploaded.
        cache.Get(texture);
        // With KeepFrames at 1 and nothing asking for the texture, these frames are enough for its
        // copy to be dropped.
        for (var i = 0; i < 120; i++)
        {
            cache.EndFrame();
        }
        Assert.Equal(0, cache.Count);
        var sent = false;
        // Preload returns false while the picture is still being painted, so it is called again
        // until it succeeds or five seconds pass.
        Assert.True(SpinWait.SpinUntil(() => sent = cache.Preload(list, 50), TimeSpan.FromSeconds(5)));
        Assert.True(sent);
        Assert.Equal(1, cache.Count);
        Assert.True(texture.PixelsReleased);
        // One painting for the reader, one for Get after the pixels were let go, and one for
        // Preload after the GPU copy was dropped.
        Assert.Equal(3, paintings);
    }

    [SkippableFact]
    public void A_scene_opened_again_has_the_pictures_it_drew_painted_again_before_it_draws_them()
    {
        // The platform itself isn't used, but the cache makes real GL calls and needs the
        // fixture's window open.
        fixture.Require();
        var face = Pictures.Solid(new Color(0.9f, 0.6f, 0.3f));
        var painted = face.Pixels.ToArray();
        // Only the face can be painted again. The text has no repaint callback, so its pixels must
        // stay in memory throughout.
        face.RepaintWith(_ => PixelBuffer.CopyOf(painted));
        var text = Pictures.Solid(new Color(0f, 0f, 0f));

        using var cache = new GpuTextureCache(new GlTextures()) { KeepFrames = 1 };
        // The scene is named before the textures are fetched, so that what is drawn next is
        // remembered under it.
        cache.SceneOpened("Counter");
        cache.Get(face);
        cache.Get(text);
        Assert.True(face.PixelsReleased);
        cache.SceneOpened("Oven");
        // Runs the cache past its keep time, so both GPU copies are gone before the counter opens
        // again.
        for (var i = 0; i < 120; i++)
        {
            cache.EndFrame();
        }
        Assert.Equal(0, cache.Count);

        // Back at the counter: painted again at once, before anything draws it.
        cache.SceneOpened("Counter");
        // The repaint runs in the background, so the test polls. Nothing calls Get in between:
        // opening the scene is what started it.
        Assert.True(SpinWait.SpinUntil(() => !face.PixelsReleased, TimeSpan.FromSeconds(5)));
        Assert.Equal(painted, face.Pixels);

        // Left without drawing it after all: let go again.
        cache.SceneOpened("Oven");
        Assert.True(face.PixelsReleased);
        // Letting these pixels go would lose them for good, as nothing could paint them again.
        Assert.False(text.PixelsReleased);
    }

    private static void Present(RaylibPlatform platform, int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            platform.Present(new DrawList());
        }
    }

    /// <summary>
    /// One world unit is 80 pixels both ways, so the origin lands on (300, 400). The clamp matters
    /// at the far edges: x = 3.75 gives 600, one past the last column, and becomes 599.
    /// </summary>
    private static (int X, int Y) ToPixel(Vector2 world)
    {
        // The default view is 7.5 x 10 world units centred on the origin; texture rows run bottom-first.
        var x = (int)((world.X + 3.75f) / 7.5f * WindowFixture.Width);
        var y = (int)((world.Y + 5f) / 10f * WindowFixture.Height);
        return (Math.Clamp(x, 0, WindowFixture.Width - 1), Math.Clamp(y, 0, WindowFixture.Height - 1));
    }

    /// <summary>
    /// Alpha is not compared. The default tolerance of 0.04 is about ten levels of 255 in each
    /// channel, room for rounding and filtering.
    /// </summary>
    internal static void AssertNear(Color expected, Color actual, float tolerance = 0.04f)
    {
        var ok = MathF.Abs(expected.R - actual.R) <= tolerance && MathF.Abs(expected.G - actual.G) <= tolerance && MathF.Abs(expected.B - actual.B) <= tolerance;
        Assert.True(ok, $"expected about {expected}, got {actual}");
    }
}
