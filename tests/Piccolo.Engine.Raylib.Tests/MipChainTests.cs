namespace Piccolo.Engine.Raylib.Tests;

public class MipChainTests
{
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(256, 256, 9)]
    [InlineData(600, 120, 10)] // not a power of two: halves round down, to 1 x 1
    public void Chain_holds_every_level_end_to_end(int w, int h, int levels)
    {
        var chain = MipChain.Build(new byte[w * h * 4], w, h, out var count);
        Assert.Equal(levels, count);
        long expected = 0;
        for (int i = 0, lw = w, lh = h; i < levels; i++, lw = Math.Max(1, lw / 2), lh = Math.Max(1, lh / 2))
        {
            expected += lw * lh * 4L;
        }
        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void Clear_texels_never_darken_the_colour_beside_them()
    {
        // Opaque orange beside fully clear black: the next level is orange at half alpha.
        byte[] px = [255, 128, 0, 255, 0, 0, 0, 0, 255, 128, 0, 255, 0, 0, 0, 0];
        var chain = MipChain.Build(px, 2, 2, out _);
        Assert.Equal(new byte[] { 255, 128, 0, 128 }, chain[16..20]);
    }
}
