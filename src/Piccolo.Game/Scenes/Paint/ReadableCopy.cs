using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// A texture of its own holding a sprite's pixels, one texel per logical pixel: the painting works
/// on it, so the shared picture it came from is never touched.
/// </summary>
public static class ReadableCopy
{
    public static Texture2D Of(Sprite sprite, string? name = null)
    {
        var src = sprite.Texture;
        var k = Math.Max(1, (int)MathF.Round(src.Density));
        var w = Math.Max(1, (int)MathF.Round(sprite.Rect.Width));
        var h = Math.Max(1, (int)MathF.Round(sprite.Rect.Height));
        var x0 = (int)MathF.Round(sprite.Rect.X * src.Density);
        var y0 = (int)MathF.Round(sprite.Rect.Y * src.Density);
        var copy = new Texture2D(w, h, 1f, name ?? sprite.Name + " copy");
        var from = src.Pixels;
        var to = copy.Pixels;
        if (k == 1 && x0 >= 0 && y0 >= 0 && x0 + w <= src.Width && y0 + h <= src.Height)
        {
            // One texel per pixel (the usual window): the weighted mean of one texel is the texel
            // itself, so rows are copied whole. The paint step opens behind the card with this.
            CopyRows(from, src.Width, x0, y0, to, w, h);
            copy.MarkDirty();
            return copy;
        }
        for (var y = 0; y < h; y++)
        {
            for (var x = 0; x < w; x++)
            {
                // Colour weighted by alpha, so the see-through edge does not turn dark.
                int r = 0, g = 0, b = 0, a = 0, n = 0;
                for (var sy = 0; sy < k; sy++)
                {
                    var ty = Math.Min(src.Height - 1, y0 + (y * k) + sy);
                    for (var sx = 0; sx < k; sx++)
                    {
                        var tx = Math.Min(src.Width - 1, x0 + (x * k) + sx);
                        var i = ((ty * src.Width) + tx) * 4;
                        var al = from[i + 3];
                        r += from[i] * al;
                        g += from[i + 1] * al;
                        b += from[i + 2] * al;
                        a += al;
                        n++;
                    }
                }
                var o = ((y * w) + x) * 4;
                if (a > 0)
                {
                    to[o] = (byte)(r / a);
                    to[o + 1] = (byte)(g / a);
                    to[o + 2] = (byte)(b / a);
                }
                to[o + 3] = (byte)(a / n);
            }
        }
        copy.MarkDirty();
        return copy;
    }

    private static void CopyRows(ReadOnlySpan<byte> from, int fromWidth, int x0, int y0, Span<byte> to, int w, int h)
    {
        for (var y = 0; y < h; y++)
        {
            from.Slice((((y0 + y) * fromWidth) + x0) * 4, w * 4).CopyTo(to.Slice(y * w * 4, w * 4));
        }
        // A clear texel keeps no colour, as the weighted mean gives it none.
        for (var o = 0; o < to.Length; o += 4)
        {
            if (to[o + 3] == 0)
            {
                to[o] = to[o + 1] = to[o + 2] = 0;
            }
        }
    }
}
