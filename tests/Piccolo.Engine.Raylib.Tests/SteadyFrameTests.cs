using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

public class SteadyFrameTests
{
    /// <summary>A 600 × 800 window on the default 7.5 × 10 view.</summary>
    private const float Ppu = 80f;

    public static TheoryData<string> Changes => ["moved", "tinted", "pixels", "item", "view", "window", "backdrop"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void Any_change_to_what_a_frame_draws_makes_it_a_new_frame(string change)
    {
        var counter = new Texture2D(4, 4, 1f, "counter");
        var dough = new Texture2D(4, 4, 1f, "dough");
        // As a window sees them: on the GPU already.
        counter.MarkUploaded();
        dough.MarkUploaded();
        var frame = List(counter, dough);
        var steady = new SteadyFrame();
        Assert.False(steady.Same(frame, 600, 800, null, Ppu));
        steady.Remember(frame, 600, 800, null);

        // The same list built again next frame is the same frame.
        Assert.True(steady.Same(List(counter, dough), 600, 800, null, Ppu));

        var next = List(counter, dough);
        var (width, backdrop) = (600, (Texture2D?)null);
        switch (change)
        {
            case "moved":
                // Eight tenths of a pixel.
                next.Items[1] = Pictures.Item(dough, Pictures.Quad(new Vector2(0.01f, 0), Vector2.One));
                break;
            case "tinted":
                next.Items[1] = Pictures.Item(dough, Pictures.Quad(Vector2.Zero, Vector2.One), new Color(1, 1, 1, 0.9f));
                break;
            case "pixels":
                dough.SetPixel(0, 0, new Color(1, 0, 0));
                dough.MarkDirtyRows(0, 1);
                dough.MarkUploaded();
                break;
            case "item":
                next.Items.Add(Pictures.Item(dough, Pictures.Quad(Vector2.One, Vector2.One)));
                break;
            case "view":
                next.View = next.View with { X = next.View.X + 0.1f };
                break;
            case "window":
                width = 601;
                break;
            case "backdrop":
                backdrop = counter;
                break;
        }
        Assert.False(steady.Same(next, width, 800, backdrop, Ppu));
    }

    [Fact]
    public void Motion_under_half_a_pixel_is_the_frame_on_screen_until_it_adds_up_to_more()
    {
        var chef = new Texture2D(4, 4, 1f, "chef");
        chef.MarkUploaded();
        var steady = new SteadyFrame();
        steady.Remember(Breathing(chef, 1f), 600, 800, null);

        // Top and bottom a twentieth of a pixel further out each frame, as a chef breathes: the
        // frame on screen, until they are half a pixel from where they are drawn.
        var same = Enumerable.Range(1, 14).Select(i => steady.Same(Breathing(chef, 1f + (i * 0.0011f)), 600, 800, null, Ppu)).ToList();
        Assert.Equal([.. Enumerable.Repeat(true, 11), false, false, false], same);

        // Without slack only the very same frame is.
        var exact = new SteadyFrame { Slack = 0 };
        exact.Remember(Breathing(chef, 1f), 600, 800, null);
        Assert.True(exact.Same(Breathing(chef, 1f), 600, 800, null, Ppu));
        Assert.False(exact.Same(Breathing(chef, 1.0011f), 600, 800, null, Ppu));
    }

    private static DrawList Breathing(Texture2D chef, float height)
    {
        var list = new DrawList();
        list.Items.Add(Pictures.Item(chef, Pictures.Quad(Vector2.Zero, new Vector2(1f, height))));
        return list;
    }

    private static DrawList List(Texture2D counter, Texture2D dough)
    {
        var list = new DrawList();
        list.Items.Add(Pictures.Item(counter, Pictures.Quad(Vector2.Zero, new Vector2(7.5f, 10f))));
        list.Items.Add(Pictures.Item(dough, Pictures.Quad(Vector2.Zero, Vector2.One)));
        return list;
    }
}
