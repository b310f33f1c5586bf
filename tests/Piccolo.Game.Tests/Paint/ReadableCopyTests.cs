using Piccolo.Engine;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>The paint step's own copy of a picture: one texel per logical pixel, see-through edges without colour.</summary>
public sealed class ReadableCopyTests
{
    private static Texture2D Texture(int w, int h, float density, Func<int, int, (byte R, byte G, byte B, byte A)> texel)
    {
        var t = new Texture2D(w, h, density, "source");
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                var (r, g, b, a) = texel(x, y);
                var i = ((y * w) + x) * 4;
                (t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]) = (r, g, b, a);
            }
        }
        return t;
    }

    private static (byte, byte, byte, byte) At(Texture2D t, int x, int y)
    {
        var i = ((y * t.Width) + x) * 4;
        return (t.Pixels[i], t.Pixels[i + 1], t.Pixels[i + 2], t.Pixels[i + 3]);
    }

    [Fact]
    public void At_one_texel_a_pixel_the_sprites_rect_is_copied_and_clear_texels_lose_their_colour()
    {
        // Column x, row y: opaque where x is even, clear (but coloured) where odd, half see-through on row 2.
        var src = Texture(5, 4, 1f, (x, y) => ((byte)(10 * x), (byte)(10 * y), 7, y == 2 ? (byte)128 : x % 2 == 0 ? (byte)255 : (byte)0));
        var copy = ReadableCopy.Of(new Sprite(src, new RectF(1, 1, 3, 2), default), "copy");

        Assert.Equal((3, 2), (copy.Width, copy.Height));
        Assert.Equal(((byte)0, (byte)0, (byte)0, (byte)0), At(copy, 0, 0));        // source (1, 1): clear
        Assert.Equal(((byte)20, (byte)10, (byte)7, (byte)255), At(copy, 1, 0));    // source (2, 1): opaque
        Assert.Equal(((byte)10, (byte)20, (byte)7, (byte)128), At(copy, 0, 1));    // source (1, 2): half
        Assert.Equal(((byte)30, (byte)20, (byte)7, (byte)128), At(copy, 2, 1));    // source (3, 2)
    }

    [Fact]
    public void At_two_texels_a_pixel_colour_is_weighted_by_alpha()
    {
        // Each 2 x 2 block: one opaque red texel, three clear blue ones.
        var src = Texture(4, 4, 2f, (x, y) => x % 2 == 0 && y % 2 == 0 ? ((byte)200, (byte)0, (byte)0, (byte)255) : ((byte)0, (byte)0, (byte)200, (byte)0));
        var copy = ReadableCopy.Of(new Sprite(src, new RectF(0, 0, 2, 2), default), "copy");

        Assert.Equal((2, 2), (copy.Width, copy.Height));
        Assert.Equal(((byte)200, (byte)0, (byte)0, (byte)63), At(copy, 1, 1));
    }
}
