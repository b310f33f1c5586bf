using Piccolo.Engine;
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Engine.Skia.Tests;

public class PictureBookTests
{
    private static void Broken(SKCanvas canvas, float w, float h) => throw new InvalidOperationException("no paint left");

    private static void Tomato(SKCanvas canvas, float w, float h)
    {
        using var red = new SKPaint { Color = new SKColor(220, 60, 40), IsAntialias = true };
        canvas.DrawCircle(w / 2, h / 2, w / 2.2f, red);
    }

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
        return hits / (px.Length / 4f);
    }

    [Fact]
    public void A_painter_that_throws_gets_a_magenta_card_and_one_log_line_and_the_others_paint()
    {
        var book = new PictureBook();
        book.Add("tomato", 40, 40, Tomato);
        book.Add("oven", 120, 80, Broken);
        var lines = new List<string>();
        book.PaintAll(2f, l => { lock (lines) { lines.Add(l); } });

        var line = Assert.Single(lines);
        Assert.Contains("'oven'", line);
        Assert.Equal(["oven"], book.Failed);
        var oven = book.Get("oven");
        Assert.Equal((120f, 80f), (oven.Rect.Width, oven.Rect.Height));
        Assert.True(MagentaShare(oven) > 0.5f);
        Assert.True(MagentaShare(book.Get("tomato")) < 0.01f);
    }

    [Fact]
    public void A_picture_painted_late_on_first_use_is_reported_the_same_way()
    {
        var book = new PictureBook();
        var lines = new List<string>();
        book.PaintAll(1f, lines.Add);
        book.Add("late", 30, 30, Broken);
        Assert.True(MagentaShare(book.Get("late")) > 0.5f);
        Assert.Single(lines, l => l.Contains("'late'"));
    }
}
