/*
 * Drives the real window through kept frames, texture preloading, reuse of dropped textures and
 * the skipping of hidden items. The tests use the platform that the fixture provides, so counters
 * are read first and compared by difference, and a changed setting is put back. Pictures supplies
 * the textures and draw lists; results are read back either through Shot, which saves a presented
 * frame to a PNG, or through the renderer's own capture.
 */
using System.Numerics;
using SkiaSharp;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>What a window does while a scene changes behind the last picture.</summary>
[Collection(WindowCollection.Name)]
public class SceneChangeWindowTests(WindowFixture fixture)
{
    [SkippableFact]
    public void A_kept_frame_is_shown_again_as_drawn_whatever_the_screen_held_until_another_is_drawn()
    {
        var platform = fixture.Require();
        var red = new DrawList { Background = new Color(1f, 0f, 0f) };
        var scene = Pictures.Scene();
        // Presented twice so that both window buffers hold red; a kept frame that failed to reach
        // the screen would then show up as red.
        platform.Present(red);
        platform.Present(red);
        var kept = Shot(platform, () => platform.PresentKept(scene));
        // Twice: each of the window's two buffers last held something else (red, then the kept frame).
        var again = Shot(platform, () => platform.PresentAgain(scene));
        // Goes straight to the renderer, with no draw list to fall back on: the picture can come
        // only from the kept frame.
        var third = Shot(platform, () => Assert.True(platform.Renderer.ShowKept()));

        foreach (var shot in new[] { again, third })
        {
            // Every seventh pixel in both directions is enough to catch a shifted, flipped or
            // missing picture without comparing them all.
            for (var y = 0; y < kept.Height; y += 7)
            {
                for (var x = 0; x < kept.Width; x += 7)
                {
                    WindowTests.AssertNear(kept.GetPixel(x, y), shot.GetPixel(x, y), 0.02f);
                }
            }
        }
        // Drawing any other frame gives up the kept one, so there is nothing left to show.
        platform.Present(red);
        Assert.False(platform.Renderer.ShowKept());
    }

    [SkippableFact]
    public void A_frame_shown_again_while_the_window_still_shows_it_sends_nothing()
    {
        var platform = fixture.Require();
        var scene = Pictures.Scene();
        platform.PresentKept(scene);
        // Taken after the kept frame went out, so the differences below count only what follows
        // it.
        var sent = platform.Renderer.FramesSent;
        platform.PresentAgain(scene);
        platform.PresentAgain(scene);
        Assert.Equal(sent, platform.Renderer.FramesSent);

        // A screenshot needs it drawn; so does the window once it showed something else.
        Shot(platform, () => platform.PresentAgain(scene));
        Assert.Equal(sent + 1, platform.Renderer.FramesSent);
        platform.Present(new DrawList { Background = new Color(1f, 0f, 0f) });
        platform.PresentAgain(scene);
        // Three since the count was taken: the screenshot, the red frame, and the scene drawn
        // again because red had replaced it.
        Assert.Equal(sent + 3, platform.Renderer.FramesSent);
    }

    [SkippableFact]
    public void A_preloaded_texture_goes_up_once_with_the_pixels_it_has_when_sent()
    {
        var platform = fixture.Require();
        var texture = Pictures.Solid(new Color(1f, 0f, 0f), 256);
        var list = new DrawList();
        list.Items.Add(Pictures.Item(texture, Pictures.Quad(Vector2.Zero, new Vector2(2f, 2f))));
        var uploads = platform.Renderer.TextureUploads;

        // Its levels are built on a worker: not there on the first call.
        Assert.False(platform.Renderer.Preload(list, 100));
        // Changed while the worker may already have built levels from the red pixels: what goes up
        // must be blue all the same.
        texture.Fill(new Color(0f, 0f, 1f));
        // A deadline turns an upload that never finishes into a failed test instead of an endless
        // loop.
        var until = DateTime.UtcNow.AddSeconds(10);
        while (!platform.Renderer.Preload(list, 100))
        {
            Assert.True(DateTime.UtcNow < until, "the texture never went up");
            Thread.Sleep(1);
        }

        Assert.Equal(uploads + 1, platform.Renderer.TextureUploads);
        WindowTests.AssertNear(new Color(0f, 0f, 1f), platform.Renderer.RenderAndCapture(list).GetPixel(300, 400));
        // Drawing used the preloaded copy; a second upload here would mean the preload was wasted.
        Assert.Equal(uploads + 1, platform.Renderer.TextureUploads);
    }

    [SkippableFact]
    public void A_texture_dropped_from_the_gpu_is_filled_again_by_the_next_of_its_size_at_every_level()
    {
        var platform = fixture.Require();
        var cache = platform.Renderer.Textures;
        // The cache outlives this test, so its setting is restored in the finally block even when
        // an assertion fails.
        var keep = cache.KeepFrames;
        try
        {
            cache.KeepFrames = 1;
            // Full size and small enough to be drawn from its smallest levels.
            DrawList Showing(Texture2D t)
            {
                var list = new DrawList { Background = new Color(0f, 0f, 0f) };
                list.Items.Add(Pictures.Item(t, Pictures.Quad(new Vector2(-1f, 1f), new Vector2(4f, 4f))));
                list.Items.Add(Pictures.Item(t, Pictures.Quad(new Vector2(2f, -3f), new Vector2(0.2f, 0.2f))));
                return list;
            }
            platform.Renderer.RenderAndCapture(Showing(Pictures.Solid(new Color(1f, 0f, 0f), 256)));
            // Empty frames in which the red texture goes undrawn, far more than the one frame it
            // may now stay unused.
            for (var i = 0; i < 120; i++)
            {
                platform.Present(new DrawList());
            }
            var spare = cache.SpareCount;
            Assert.True(spare > 0, "the dropped texture was not kept");

            var blue = new Color(0.1f, 0.3f, 1f);
            var shot = platform.Renderer.RenderAndCapture(Showing(Pictures.Solid(blue, 256)));
            // One spare fewer shows that the blue texture, of the same 256 size, took over the red
            // one's storage instead of getting new storage.
            Assert.Equal(spare - 1, cache.SpareCount);
            WindowTests.AssertNear(blue, shot.GetPixel(240, 480), 0.02f);
            // The small copy comes from the last levels, which the red one filled before.
            var small = ScreenCentre(platform, new Vector2(2f, -3f));
            WindowTests.AssertNear(blue, shot.GetPixel(small.X, small.Y), 0.05f);
        }
        finally
        {
            cache.KeepFrames = keep;
        }
    }

    /// <summary>The pixel of the captured view at world point <paramref name="p"/>.</summary>
    private static (int X, int Y) ScreenCentre(RaylibPlatform platform, Vector2 p)
    {
        // Scales the point's place within the default view to pixels. Y is not turned over,
        // because row 0 of a captured picture is the bottom one.
        var layout = platform.Window.Layout;
        var view = new DrawList().View;
        var x = (p.X - view.X) / view.Width * layout.Width;
        var y = (p.Y - view.Y) / view.Height * layout.Height;
        return ((int)x, (int)y);
    }

    [SkippableTheory]
    [InlineData("covers the view", 0f, 1f, false)]
    [InlineData("has a clear hole", 0f, 1f, true)]
    [InlineData("is a little off to the right", 0.3f, 1f, false)]
    [InlineData("is tinted see-through", 0f, 0.9f, false)]
    public void Only_a_card_that_hides_the_whole_view_hides_what_is_under_it(string card, float offset, float alpha, bool hole)
    {
        var platform = fixture.Require();
        var texture = Pictures.Solid(new Color(0f, 0f, 1f), 64);
        if (hole)
        {
            // Clears an 8 x 8 square in the middle of the 64 texels; on a card 7.5 wide that is
            // about 0.94 units across, enough to contain the pixel looked at below.
            for (var y = 28; y < 36; y++)
            {
                for (var x = 28; x < 36; x++)
                {
                    texture.SetPixel(x, y, new Color(0f, 0f, 0f, 0f));
                }
            }
        }
        var list = new DrawList();
        list.Items.Add(Pictures.Item(Pictures.Solid(new Color(1f, 0f, 0f)), Pictures.Quad(Vector2.Zero, new Vector2(7.5f, 10f))));
        list.Items.Add(Pictures.Item(texture, Pictures.Quad(new Vector2(offset, 0f), new Vector2(7.5f, 10f)), new Color(1f, 1f, 1f, alpha)));
        platform.Present(list); // the card goes up: only a picture on the GPU is known to be opaque

        var shot = platform.Renderer.RenderAndCapture(list);
        // Moved right by 0.3, the card's left edge goes from -3.75 to -3.45, so the uncovered
        // strip is looked for in column 1. The other cases look near the middle, where the hole
        // is. With a tint of 0.9 about a tenth of the red remains, above the 0.05 asked for.
        var (x0, y0) = offset > 0 ? (1, 400) : (300, 400);
        var seen = shot.GetPixel(x0, y0);
        if (card == "covers the view")
        {
            WindowTests.AssertNear(new Color(0f, 0f, 1f), seen);
        }
        else
        {
            // Red shows through (alone or under the blue), with no trace of what lies under the red.
            Assert.True(seen.R > 0.05f && seen.G < 0.03f, $"the red under a card that {card} is hidden: {seen}");
        }
    }

    /// <summary>The game view of the frame <paramref name="present"/> shows, as saved to a PNG.</summary>
    private static Texture2D Shot(RaylibPlatform platform, Action present)
    {
        // A fresh name for each shot, so that runs side by side do not read each other's pictures.
        var path = Path.Combine(Path.GetTempPath(), $"piccolo-kept-{Guid.NewGuid():N}.png");
        try
        {
            // Only asks for the picture; the next frame presented writes it, so this must come
            // before present, and the file is ready when present returns.
            platform.SaveScreenshot(path);
            present();
            using var bitmap = SKBitmap.Decode(path);
            Assert.NotNull(bitmap);
            // The decoder may choose another byte order or premultiplied alpha; the copy fixes
            // both to what the texture is built from.
            var rgba = new SKBitmap(new SKImageInfo(bitmap.Width, bitmap.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul));
            using (rgba)
            {
                Assert.True(bitmap.CopyTo(rgba, SKColorType.Rgba8888));
                // PNG rows start at the top, hence the top-down constructor. The span points into
                // the bitmap's memory, so it is used before the bitmap is disposed.
                return Texture2D.FromTopDownRgba(rgba.Width, rgba.Height, rgba.GetPixelSpan());
            }
        }
        finally
        {
            File.Delete(path);
        }
    }
}
