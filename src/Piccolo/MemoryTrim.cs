using System.Runtime.InteropServices;
using Piccolo.Engine;

namespace Piccolo;

/// <summary>
/// Gives memory the window run no longer uses back to the system, at moments nobody sees: while
/// a scene that just opened waits behind the transition card.
/// <para>
/// Picture pixels live in the C heap (<see cref="Engine.PixelBuffer"/>), and so do the GPU
/// textures under a software GL driver. Large blocks are taken straight from the system there,
/// so a picture let go or a dropped texture gives its memory back at once; the heap's free pages
/// (smaller blocks) are given back behind the card. The managed heap holds no pixels, so it
/// needs no help from here.
/// </para>
/// </summary>
public static partial class MemoryTrim
{
    /// <summary>Blocks at least this large come from the system directly, and go straight back when freed.</summary>
    private const int MmapThreshold = 512 << 10;

    private const int MmapThresholdOption = -3;

    private static bool s_noTrim = !HostSystem.IsLinux;

    /// <summary>At start: keeps large C-heap blocks (pixels, GPU textures under software GL) apart, so freeing them returns the memory.</summary>
    public static void Start()
    {
        if (s_noTrim)
        {
            return;
        }
        try
        {
            // Without this glibc raises the threshold to the size of each large block freed, and
            // the next pictures are carved from the heap, where their memory stays after them.
            _ = MallOpt(MmapThresholdOption, MmapThreshold);
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc: its allocator has its own ways.
            s_noTrim = true;
        }
    }

    /// <summary>A scene opened and waits behind the card: the C heap's free pages go back.</summary>
    public static void WhileHeld()
    {
        if (s_noTrim)
        {
            return;
        }
        try
        {
            _ = MallocTrim(0);
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            s_noTrim = true;
        }
    }

    [LibraryImport("libc", EntryPoint = "mallopt")]
    private static partial int MallOpt(int option, int value);

    [LibraryImport("libc", EntryPoint = "malloc_trim")]
    private static partial int MallocTrim(nuint pad);
}
