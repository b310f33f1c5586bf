using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Art.Main;
using SkiaSharp;

namespace Piccolo.Game.Tests.Art;

/// <summary>The game's icon at every size the desktops ask for.</summary>
public class IconArtTests
{
    public static TheoryData<int> Sizes() => [.. IconArt.Sizes];

    [Theory]
    [MemberData(nameof(Sizes))]
    public void The_icon_is_a_tile_with_clear_corners_and_the_house_outline_at_every_size(int size)
    {
        var png = IconArt.Png(size);

        using var bitmap = SKBitmap.Decode(png);
        Assert.Equal(size, bitmap.Width);
        Assert.Equal(size, bitmap.Height);
        // Round corners: the very corner is clear, the middle is painted.
        Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        Assert.Equal(255, bitmap.GetPixel(size / 2, size / 2).Alpha);
        // The brown outline still shows on the smallest: the tile's edge, halfway down its left side.
        var edge = Enumerable.Range(0, Math.Max(2, size / 6)).Select(x => bitmap.GetPixel(x, size / 2)).ToArray();
        Assert.Contains(edge, c => c.Alpha > 200 && Near(c, HouseStyle.Outline, 60));
    }

    [Fact]
    public void The_window_icon_is_straight_rgba_of_the_same_picture()
    {
        const int size = 32;
        var rgba = IconArt.Rgba(size);
        using var png = SKBitmap.Decode(IconArt.Png(size));

        Assert.Equal(size * size * 4, rgba.Length);
        var mid = ((size / 2 * size) + (size / 2)) * 4;
        var expected = png.GetPixel(size / 2, size / 2);
        Assert.Equal([expected.Red, expected.Green, expected.Blue, expected.Alpha], rgba[mid..(mid + 4)]);
    }

    private static bool Near(SKColor a, SKColor b, int by) =>
        Math.Abs(a.Red - b.Red) <= by && Math.Abs(a.Green - b.Green) <= by && Math.Abs(a.Blue - b.Blue) <= by;
}
