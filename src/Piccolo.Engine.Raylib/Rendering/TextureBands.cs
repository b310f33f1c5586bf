using System.Runtime.InteropServices;
using Raylib_cs;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Sends a texture's mip chain to the GPU a band of rows at a time, so a large picture can go up
/// over several frames: Raylib's own upload sends every level in one call, which for a
/// full-view picture under a software GL driver is a frame's worth on its own.
/// <para>
/// The storage for all levels is made first (Raylib's loader without pixels); the bands go
/// through the driver's own sub-image call, which Raylib has already looked up for its context
/// and keeps in a variable of its library. Where that variable cannot be found (a build of the
/// library that hides it) <see cref="Available"/> is false and textures go up whole, as before.
/// </para>
/// </summary>
internal static unsafe class TextureBands
{
    private const uint Texture2DTarget = 0x0DE1;
    private const uint Rgba = 0x1908;
    private const uint UnsignedByte = 0x1401;

    /// <summary>Where Raylib keeps the driver's sub-image entry point (zero when it cannot be found).</summary>
    private static readonly nint s_slot = FindSlot();

    // Filled in when a window's context is made: read at each use, never cached before that.
    private static delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void> SubImage =>
        s_slot == 0 ? null : (delegate* unmanaged[Stdcall]<uint, int, int, int, int, int, uint, uint, void*, void>)Marshal.ReadIntPtr(s_slot);

    /// <summary>True when textures can be sent in bands (a window is open and the entry point known).</summary>
    public static bool Available => SubImage != null;

    /// <summary>GPU storage for <paramref name="levels"/> levels of a width × height RGBA8 texture, with nothing in it yet.</summary>
    public static uint Allocate(int width, int height, int levels) =>
        Rlgl.LoadTexture(null, width, height, PixelFormat.UncompressedR8G8B8A8, levels);

    /// <summary>
    /// Rows <paramref name="y"/> to y + <paramref name="rows"/> − 1 of mip level
    /// <paramref name="level"/> (width <paramref name="levelWidth"/>), from <paramref name="levelPixels"/>,
    /// which holds the whole level bottom row first.
    /// </summary>
    public static void Send(uint texture, int level, int levelWidth, int y, int rows, ReadOnlySpan<byte> levelPixels)
    {
        var band = levelPixels.Slice(y * levelWidth * 4, rows * levelWidth * 4);
        Rlgl.EnableTexture(texture);
        fixed (byte* px = band)
        {
            SubImage(Texture2DTarget, level, 0, y, levelWidth, rows, Rgba, UnsignedByte, px);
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
