/*
 * Checks how a picture book paints its sprites: all at once, on background threads, on first
 * request, or again at a higher density. Tests add named painters, start the painting and then
 * inspect the sprites' pixels, using the share of magenta to spot a failed painter and any
 * non-zero alpha to spot a finished one. Several tests also let pixels go and compare what a later
 * read brings back with a copy taken earlier. Where threads are involved, the tests wait on the
 * book before they look at the result.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Engine.Skia.Tests;

public class PictureBookTests
{
    private static void Broken(SKCanvas canvas, float w, float h) => throw new InvalidOperationException("no paint left");

    /// <summary>
    /// The radius is a little under half the width, so on a square picture the corners stay
    /// transparent and the disc doesn't touch the edges.
    /// </summary>
    private static void Tomato(SKCanvas canvas, float w, float h)
    {
        using var red = new SKPaint { Color = new SKColor(220, 60, 40), IsAntialias = true };
        canvas.DrawCircle(w / 2, h / 2, w / 2.2f, red);
    }

    /// <summary>
    /// Counts only exact magenta, four bytes a pixel, so blended edge pixels and the card's other
    /// colours don't count. A failed picture is expected above 0.5 and a painted one near 0.
    /// </summary>
    private static float MagentaShare(Sprite s)
    {
        var px = s.Texture.Pixels;
        var hits = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            if (px[i] == 255 && px[i + 1] == 0 && px[i + 2] == 255)
            {
                hits++;
            }
        }
        var share = hits / (px.Length / 4f);
        // The span points into the texture's native block: the texture must outlive its last read.
        GC.KeepAlive(s);
        return share;
    }

    [Fact]
    public void Pixels_kept_only_when_read_are_let_go_once_painted_and_come_back_the_same_for_a_reader()
    {
        using var book = new PictureBook();
        // Set before painting, so that the book may drop the pixels once they are painted.
        book.KeepPixelsOnlyWhenRead();
        book.Add("tomato", 40, 40, Tomato);
        book.Add("basil", 30, 30, Tomato);
        book.PaintAll(1f);
        var tomato = book.Get("tomato");
        // Paints the same entry apart from the book's own sprite, giving a reference that doesn't
        // depend on the pixels about to be let go.
        var painted = PictureBook.PaintOne(book.Entries.First(e => e.Id == "tomato"), 1f, null);

        Assert.Equal(2, book.LetGoPainted());
        Assert.True(tomato.Texture.PixelsReleased);
        Assert.Equal(painted.Texture.Pixels.ToArray(), tomato.Texture.Pixels.ToArray());

        // Read once, kept: nothing is let go again behind the reader's back.
        Assert.Equal(0, book.LetGoPainted());
        Assert.False(tomato.Texture.PixelsReleased);
        // The reference's pixels sit in a native block that its texture owns, so it must stay
        // reachable past the comparison.
        GC.KeepAlive(painted);
    }

    [Fact]
    public void A_painter_that_throws_gets_a_magenta_card_and_one_log_line_and_the_others_paint()
    {
        var book = new PictureBook();
        book.Add("tomato", 40, 40, Tomato);
        book.Add("oven", 120, 80, Broken);
        var lines = new List<string>();
        // Painters can report from several threads at once, and List is not thread-safe.
        book.PaintAll(2f, l => { lock (lines) { lines.Add(l); } });

        var line = Assert.Single(lines);
        Assert.Contains("'oven'", line);
        Assert.Equal(["oven"], book.Failed);
        var oven = book.Get("oven");
        // The size stays in the units given to Add, although painting at density 2 makes twice as
        // many pixels each way.
        Assert.Equal((120f, 80f), (oven.Rect.Width, oven.Rect.Height));
        Assert.True(MagentaShare(oven) > 0.5f);
        Assert.True(MagentaShare(book.Get("tomato")) < 0.01f);
    }

    [Fact]
    public void A_picture_painted_late_on_first_use_is_reported_the_same_way()
    {
        var book = new PictureBook();
        var lines = new List<string>();
        // The book is still empty here. This call only leaves it with a density and a log
        // callback, which the later Get then uses.
        book.PaintAll(1f, lines.Add);
        book.Add("late", 30, 30, Broken);
        Assert.True(MagentaShare(book.Get("late")) > 0.5f);
        Assert.Single(lines, l => l.Contains("'late'"));
    }
}

public class PictureBookByNeedTests
{
    private static void Tomato(SKCanvas canvas, float w, float h)
    {
        using var red = new SKPaint { Color = new SKColor(220, 60, 40), IsAntialias = true };
        canvas.DrawCircle(w / 2, h / 2, w / 2.2f, red);
    }

    /// <summary>
    /// Starts at byte 3, the alpha of the first pixel, and steps by four. Reading Pixels blocks
    /// while the picture is still pending, which one test below relies on.
    /// </summary>
    private static bool HasInk(Texture2D t)
    {
        for (var i = 3; i < t.Pixels.Length; i += 4)
        {
            if (t.Pixels[i] != 0)
            {
                return true;
            }
        }
        return false;
    }

    [Fact]
    public async Task A_picture_asked_for_before_it_is_painted_is_counted_until_it_is()
    {
        using var held = new ManualResetEventSlim(false);
        using var book = new PictureBook();
        book.Add("slow", 40, 30, (c, w, h) => { held.Wait(); Tomato(c, w, h); });
        book.Add("quick", 20, 20, Tomato);
        // With one thread and "slow" first in line, the closed gate holds up everything behind it.
        book.StartPainting(1f, first: ["slow"], threads: 1);

        // Painting is stuck on "slow"; "quick" is asked for and waits its turn.
        var quick = book.Get("quick");
        var slow = book.Get("slow");
        Assert.Equal((20f, 20f), (quick.Rect.Width, quick.Rect.Height));
        Assert.Equal((40f, 30f), (slow.Rect.Width, slow.Rect.Height));
        // Both requests count: the one being painted and the one still in the queue.
        Assert.Equal(2, book.Waiting);
        Assert.False(book.IsPainted("slow"));
        Assert.True(slow.Texture.IsPending);

        // Reading its pixels waits for the painting (code that copies a picture gets it whole).
        var read = Task.Run(() => HasInk(slow.Texture));
        // Gives the reader time to finish wrongly. It can't finish rightly before the gate opens.
        await Task.Delay(100);
        Assert.False(read.IsCompleted);

        held.Set();
        // Waits for the two requested pictures, so the checks below don't race with the painter.
        book.WaitForRequested();
        Assert.Equal(0, book.Waiting);
        Assert.True(book.IsPainted("slow") && book.IsPainted("quick"));
        Assert.True(await read && HasInk(quick.Texture));
        Assert.False(slow.Texture.IsPending);

        // Painted pictures are not counted again, and the same sprite comes back.
        Assert.Same(slow, book.Get("slow"));
        Assert.Equal(0, book.Waiting);
    }

    [Fact]
    public void Pictures_the_last_scene_asked_for_and_the_next_does_not_let_their_pixels_go_and_come_back_the_same()
    {
        using var book = new PictureBook();
        book.Add("face", 40, 40, Tomato);
        book.Add("oven", 30, 30, Tomato);
        book.Add("card", 20, 20, Tomato);
        var face = book.Get("face");
        var oven = book.Get("oven");
        var painted = face.Texture.Pixels.ToArray();

        // The next scene is built: it asks for the oven again, never for the face; the card was never painted.
        book.BeginAsking();
        book.Get("oven");
        // Only the face counts: the oven was asked for again, and the card has no pixels to let
        // go.
        Assert.Equal(1, book.LetGoUnasked());
        Assert.True(face.Texture.PixelsReleased);
        Assert.False(oven.Texture.PixelsReleased);
        Assert.False(book.IsPainted("card"));
        // This read paints the face again, so it holds pixels when the next round begins.
        Assert.Equal(painted, face.Texture.Pixels.ToArray());

        // Asked for by the scene after: kept through its opening.
        book.BeginAsking();
        book.Get("face");
        // Now the roles are swapped: the face was asked for in this round and the oven was not.
        book.LetGoUnasked();
        Assert.False(face.Texture.PixelsReleased);
        Assert.True(oven.Texture.PixelsReleased);
    }

    [Fact]
    public void A_book_that_does_not_paint_ahead_paints_only_what_is_asked_for_or_drawn()
    {
        using var book = new PictureBook();
        book.Add("card", 40, 30, Tomato);
        book.Add("oven", 20, 20, Tomato);
        book.Add("pizza", 20, 20, Tomato);
        book.Add("spare", 20, 20, Tomato);
        // With ahead off, only the names listed first are queued, so WaitForAll returns with the
        // other three unpainted.
        book.StartPainting(1f, first: ["card"], threads: 1, ahead: false);
        book.WaitForAll();
        Assert.True(book.IsPainted("card"));
        Assert.False(book.IsPainted("oven") || book.IsPainted("pizza") || book.IsPainted("spare"));

        // Asked for by a scene, or found in a frame about to be drawn: painted next, and counted till then.
        var oven = book.Get("oven");
        var list = new DrawList();
        list.Items.Add(new DrawItem { Texture = book.Get("pizza").Texture });
        list.Items.Add(new DrawItem { Texture = book.Get("card").Texture });
        book.WaitForRequested();
        Assert.True(HasInk(oven.Texture) && book.IsPainted("pizza"));
        // False means that the frame holds no picture still to be painted, so it can be drawn as
        // it is.
        Assert.False(book.AskUnpainted(list));
        Assert.False(book.IsPainted("spare"));
    }

    /// <summary>
    /// The expected values fit the view's scale against the canvas rounded up to a quarter step and
    /// held between 1 and 3. For 810 x 1080 the scale is 810 / 768, about 1.05, which gives 1.25;
    /// 3000 x 4000 would be about 3.9 and stops at 3.
    /// </summary>
    [Theory]
    [InlineData(600, 800, 1f)]
    [InlineData(768, 1024, 1f)]
    [InlineData(810, 1080, 1.25f)]
    [InlineData(1152, 1536, 1.5f)]
    [InlineData(1536, 2048, 2f)]
    [InlineData(3000, 4000, 3f)]
    public void Density_follows_the_view(int width, int height, float density) =>
        Assert.Equal(density, PictureBook.DensityFor(width, height, new(768, 1024)));

    [Fact]
    public void A_larger_window_gets_its_pictures_painted_again_swapped_in_on_the_drawing_thread()
    {
        using var book = new PictureBook();
        book.Add("tomato", 100, 60, Tomato);
        book.StartPainting(1f, threads: 2);
        var sprite = book.Get("tomato");
        book.WaitForAll();
        Assert.Equal((100, 60), (sprite.Texture.Width, sprite.Texture.Height));

        // True because 2 is finer than the current density of 1, so new paintings are queued.
        Assert.True(book.Repaint(2f));
        book.WaitForAll();
        // The old pixels stay until the drawing thread takes the new ones.
        Assert.Equal(100, sprite.Texture.Width);
        // The swap happens in this call, on the calling thread, and the count is the number of
        // sprites changed.
        Assert.Equal(1, book.ApplyRepaints());
        Assert.Equal((200, 120, 2f), (sprite.Texture.Width, sprite.Texture.Height, sprite.Texture.Density));
        // The doubled pixel count is offset by the doubled density, so the sprite keeps its size
        // in the world.
        Assert.Equal(new System.Numerics.Vector2(1f, 0.6f), sprite.WorldSize);
        Assert.True(HasInk(sprite.Texture));

        // Pictures never get coarser when the window shrinks.
        Assert.False(book.Repaint(1f));
        // The refused request leaves the density where it was.
        Assert.Equal(2f, book.Density);
    }

    [Fact]
    public void A_painted_picture_can_let_its_pixels_go_and_gets_the_same_ones_back_at_its_own_density()
    {
        using var book = new PictureBook();
        book.Add("tomato", 100, 60, Tomato);
        book.Add("oven", 30, 30, (_, _, _) => throw new InvalidOperationException("no paint left"));
        book.StartPainting(1f, threads: 2, report: _ => { });
        var sprite = book.Get("tomato");
        var broken = book.Get("oven");
        book.WaitForAll();
        var first = sprite.Texture.Pixels.ToArray();
        // The oven's painter always throws, so these are the bytes of its magenta card.
        var card = broken.Texture.Pixels.ToArray();

        Assert.True(sprite.Texture.ReleasePixels());
        Assert.True(broken.Texture.ReleasePixels());
        Assert.Equal(first, sprite.Texture.Pixels);
        // Even a failed picture comes back the same, though its painter fails again.
        Assert.Equal(card, broken.Texture.Pixels);

        // Painted again for a larger window: the new pixels can be let go as well, and come back at the new size.
        book.Repaint(2f);
        book.WaitForAll();
        // The new pixels reach the sprite only here, so the copy below must be taken afterwards.
        book.ApplyRepaints();
        var larger = sprite.Texture.Pixels.ToArray();
        Assert.Equal(200 * 120 * 4, larger.Length);
        Assert.True(sprite.Texture.ReleasePixels());
        // Comes back at 200 x 120, the density it was last painted at, and not at the first one.
        Assert.Equal(larger, sprite.Texture.Pixels);
    }
}
