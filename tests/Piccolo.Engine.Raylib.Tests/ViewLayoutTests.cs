using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

public class ViewLayoutTests
{
    private static readonly Vector2 Canvas = new(768, 1024);

    [Theory]
    [InlineData(600, 800, 0, 0, 600, 800)] // exactly 3:4
    [InlineData(1000, 800, 200, 0, 600, 800)] // wide: bars left and right
    [InlineData(600, 1000, 0, 100, 600, 800)] // tall: bars above and below
    [InlineData(1920, 1080, 555, 0, 810, 1080)]
    [InlineData(301, 400, 0, 0, 300, 400)] // an odd pixel never stretches the view
    [InlineData(0, 0, 0, 0, 1, 1)] // a minimised window still gives a usable view
    public void Fit_keeps_three_by_four_centred(int ww, int wh, int x, int y, int w, int h)
    {
        var layout = ViewLayout.Fit(ww, wh, Canvas);
        Assert.Equal((x, y, w, h), (layout.X, layout.Y, layout.Width, layout.Height));
    }

    [Fact]
    public void Pointer_is_measured_from_the_views_top_left()
    {
        var layout = ViewLayout.Fit(1000, 800, Canvas);
        Assert.Equal(new Vector2(0, 0), layout.ToView(new Vector2(200, 0)));
        Assert.Equal(new Vector2(0.5f, 0.25f), layout.ToView(new Vector2(500, 200)));
        Assert.True(layout.ToView(new Vector2(100, 400)).X < 0); // on the backdrop, outside the view
    }

    [Theory]
    [InlineData(1920, 1080, 687, 916)] // 85% of the height
    [InlineData(1280, 1024, 651, 868)]
    [InlineData(800, 2000, 678, 904)] // a tall narrow screen: limited by its width
    public void Window_fits_the_screen(int sw, int sh, int w, int h)
    {
        Assert.Equal((w, h), ViewLayout.WindowFor(sw, sh, Canvas));
    }

    [Theory]
    [InlineData("600x800", 600, 800)]
    [InlineData(" 768X1024 ", 768, 1024)]
    public void Window_size_option_parses(string text, int w, int h)
    {
        Assert.True(WindowOptions.TryParseSize(text, out var size));
        Assert.Equal((w, h), size);
    }

    [Theory]
    [InlineData("")]
    [InlineData("600")]
    [InlineData("600x")]
    [InlineData("-600x800")]
    [InlineData("600x800x2")]
    [InlineData("8x8")]
    [InlineData("99999x800")]
    public void Bad_window_size_is_refused(string text)
    {
        Assert.False(WindowOptions.TryParseSize(text, out _));
    }
}
