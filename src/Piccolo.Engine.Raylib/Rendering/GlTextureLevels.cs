using System.Runtime.InteropServices;
using Raylib_cs;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Fills every mip level of a GPU texture that already exists with new pixels. Under a software
/// GL driver making a texture is what costs (its storage is taken from the system and cleared:
/// 2–4 ms for a full-view picture), while copying pixels into storage it already has is a
/// fraction of a millisecond; so a texture the cache drops is kept for the next one of its size.
/// <para>
/// The copy goes through the driver's own sub-image call, which Raylib has already looked up for
/// its context and keeps in a variable of its library (Raylib's update call reaches only the
/// first level). Where that variable cannot be found <see cref="Available"/> is false and every
/// texture is made new, as before.
/// </para>
/// </summary>
internal static unsafe class GlTextureLevels
{
    private const uint Texture2DTarget = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    /// <summary>Where Raylib keeps the driver's sub-image entry point (zero when it cannot be found).</summary>
    private static readonly nint s_slot = FindSlot();

    // Filled in when a window's context is made: read at each use, never cached before that.
    private static delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void> SubImage =>
        s_slot == 0 ? null : (delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void>)Marshal.ReadIntPtr(s_slot);

    /// <summary>True when textures can be filled again (a window is open and the entry point known).</summary>
    public static bool Available => SubImage != null;

    /// <summary>
    /// Writes a whole mip chain (<see cref="MipChain"/>'s layout, bottom row first) into
    /// <paramref name="texture"/>, which has the same size and level count.
    /// </summary>
    public static void Fill(uint texture, int width, int height, int levels, ReadOnlySpan<byte> chain)
    {
        Rlgl.EnableTexture(texture);
        fixed (byte* px = chain)
        {
            var offset = 0L;
            for (int level = 0, w = width, h = height; level < levels; level++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
            {
                SubImage(Texture2DTarget, level, 0, 0, w, h, Rgba, UnsignedByte, px + offset);
                offset += (long)w * h * 4;
            }
        }
        Rlgl.DisableTexture();
    }

    private static nint FindSlot()
    {
        try
        {
            if (NativeLibrary.TryLoad("raylib", typeof(Rlgl).Assembly, null, out var library)
                && NativeLibrary.TryGetExport(library, "glad_glTexSubImage2D", out var slot))
            {
                return slot;
            }
        }
        catch (Exception ex) when (ex is DllNotFoundException or BadImageFormatException)
        {
        }
        return 0;
    }
}
