namespace Piccolo.Engine.Raylib;

/// <summary>
/// A texture's pixels followed by each halved level down to 1×1, laid end to end the way the
/// GPU upload takes them. Built on the CPU, which is far quicker than a software GL driver's
/// own, and colour is averaged by alpha so transparent texels never darken the edges of
/// downscaled art. The chain goes into a buffer the caller keeps and reuses, so uploads make
/// no garbage.
/// </summary>
internal static class MipChain
{
    public static int LevelCount(int width, int height) => 1 + (int)Math.Floor(Math.Log2(Math.Max(width, height)));

    /// <summary>Bytes the whole chain takes.</summary>
    public static long Size(int width, int height)
    {
        var total = 0L;
        for (int i = 0, w = width, h = height, levels = LevelCount(width, height); i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += (long)w * h * 4;
        }
        return total;
    }

    /// <summary>A new chain (tests, one-off uploads).</summary>
    public static byte[] Build(ReadOnlySpan<byte> pixels, int width, int height, out int levels)
    {
        var chain = new byte[Size(width, height)];
        levels = Build(pixels, width, height, chain);
        return chain;
    }

    /// <summary>Builds the chain into <paramref name="chain"/> (at least <see cref="Size"/> bytes); returns the level count.</summary>
    public static int Build(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        var levels = LevelCount(width, height);
        pixels[..(width * height * 4)].CopyTo(chain);
        var srcOffset = 0;
        int sw = width, sh = height;
        for (var level = 1; level < levels; level++)
        {
            var dw = Math.Max(1, sw / 2);
            var dh = Math.Max(1, sh / 2);
            var dstOffset = srcOffset + (sw * sh * 4);
            Halve(chain.Slice(srcOffset, sw * sh * 4), sw, sh, chain.Slice(dstOffset, dw * dh * 4), dw, dh);
            srcOffset = dstOffset;
            sw = dw;
            sh = dh;
        }
        return levels;
    }

    /// <summary>True when every texel of <paramref name="pixels"/> (RGBA8) is fully opaque.</summary>
    public static bool IsOpaque(ReadOnlySpan<byte> pixels)
    {
        var texels = System.Runtime.InteropServices.MemoryMarshal.Cast<byte, uint>(pixels);
        var alpha = BitConverter.IsLittleEndian ? 0xFF000000u : 0x000000FFu;
        var i = 0;
        if (System.Numerics.Vector.IsHardwareAccelerated)
        {
            var mask = new System.Numerics.Vector<uint>(alpha);
            var vectors = System.Runtime.InteropServices.MemoryMarshal.Cast<uint, System.Numerics.Vector<uint>>(texels);
            foreach (var v in vectors)
            {
                if (!System.Numerics.Vector.EqualsAll(v & mask, mask))
                {
                    return false;
                }
            }
            i = vectors.Length * System.Numerics.Vector<uint>.Count;
        }
        for (; i < texels.Length; i++)
        {
            if ((texels[i] & alpha) != alpha)
            {
                return false;
            }
        }
        return true;
    }

    private static void Halve(ReadOnlySpan<byte> src, int sw, int sh, Span<byte> dst, int dw, int dh)
    {
        for (var y = 0; y < dh; y++)
        {
            var y0 = Math.Min(y * 2, sh - 1);
            var y1 = Math.Min((y * 2) + 1, sh - 1);
            for (var x = 0; x < dw; x++)
            {
                var x0 = Math.Min(x * 2, sw - 1);
                var x1 = Math.Min((x * 2) + 1, sw - 1);
                var a = ((y0 * sw) + x0) * 4;
                var b = ((y0 * sw) + x1) * 4;
                var c = ((y1 * sw) + x0) * 4;
                var d = ((y1 * sw) + x1) * 4;
                int wa = src[a + 3], wb = src[b + 3], wc = src[c + 3], wd = src[d + 3];
                var weight = wa + wb + wc + wd;
                var o = ((y * dw) + x) * 4;
                if (weight == 0)
                {
                    dst[o] = dst[o + 1] = dst[o + 2] = dst[o + 3] = 0;
                    continue;
                }
                var half = weight / 2;
                dst[o] = (byte)(((src[a] * wa) + (src[b] * wb) + (src[c] * wc) + (src[d] * wd) + half) / weight);
                dst[o + 1] = (byte)(((src[a + 1] * wa) + (src[b + 1] * wb) + (src[c + 1] * wc) + (src[d + 1] * wd) + half) / weight);
                dst[o + 2] = (byte)(((src[a + 2] * wa) + (src[b + 2] * wb) + (src[c + 2] * wc) + (src[d + 2] * wd) + half) / weight);
                dst[o + 3] = (byte)((weight + 2) / 4);
            }
        }
    }
}
