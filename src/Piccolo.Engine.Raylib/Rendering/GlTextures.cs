using Raylib_cs;
using RlTexture = Raylib_cs.Texture2D;

namespace Piccolo.Engine.Raylib;

/// <summary>The texture cache's GPU calls, through Raylib and the driver's sub-image call.</summary>
internal sealed unsafe class GlTextures : IGpuTextures
{
    public bool CanRefill => GlTextureLevels.Available;

    public uint DefaultTexture => Rlgl.GetTextureIdDefault();

    public uint Make(ReadOnlySpan<byte> chain, int width, int height, int levels)
    {
        uint id;
        fixed (byte* px = chain)
        {
            // Rows go up bottom-first, as GL expects them: v up maps straight to t.
            id = Rlgl.LoadTexture(px, width, height, PixelFormat.UncompressedR8G8B8A8, levels);
        }
        if (id == 0)
        {
            return 0;
        }
        var gpu = Texture(id, width, height, levels);
        Raylib_cs.Raylib.SetTextureFilter(gpu, TextureFilter.Trilinear);
        Raylib_cs.Raylib.SetTextureWrap(gpu, TextureWrap.Clamp);
        return id;
    }

    // Its filter and wrap were set when it was made.
    public void Refill(uint texture, ReadOnlySpan<byte> chain, int width, int height, int levels) =>
        GlTextureLevels.Fill(texture, width, height, levels, chain);

    public void UpdateRows(uint texture, ReadOnlySpan<byte> pixels, int width, int height, int y, int rows)
    {
        fixed (byte* px = pixels)
        {
            Rlgl.UpdateTexture(texture, 0, y, width, rows, PixelFormat.UncompressedR8G8B8A8, px + ((long)y * width * 4));
        }
        var gpu = Texture(texture, width, height, MipChain.LevelCount(width, height));
        Raylib_cs.Raylib.GenTextureMipmaps(ref gpu);
    }

    public void Unload(uint texture) => Rlgl.UnloadTexture(texture);

    private static RlTexture Texture(uint id, int width, int height, int levels) => new()
    {
        Id = id,
        Width = width,
        Height = height,
        Mipmaps = levels,
        Format = PixelFormat.UncompressedR8G8B8A8,
    };
}
