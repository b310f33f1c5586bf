using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Piccolo;

/// <summary>
/// Gives memory the window run no longer uses back to the system, at moments nobody sees: while
/// a scene that just opened waits behind the transition card.
/// <para>
/// Pictures let their CPU pixels go once they are on the GPU, but those arrays lie among the
/// ones that stay, in the large object heap the collector never compacts on its own: the holes
/// stay resident. When they add up, one compacting collection closes them. Under a software GL
/// driver the GPU textures live in the C heap; large blocks are taken straight from the system
/// there, so a dropped texture gives its memory back at once, and the heap's free pages are given back.
/// </para>
/// </summary>
public static partial class MemoryTrim
{
    /// <summary>
    /// Memory the collector holds beyond what it held after the last compaction, or pixels let go
    /// since (garbage inside what it holds), before another is worth it.
    /// </summary>
    private const long CompactAfterBytes = 24L << 20;

    /// <summary>Blocks at least this large come from the system directly, and go straight back when freed.</summary>
    private const int MmapThreshold = 512 << 10;

    private const int MmapThresholdOption = -3;

    private static long s_committedAfterCompaction;
    private static long s_releasedAtCompaction;
    private static bool s_measured;
    private static bool s_noTrim = !OperatingSystem.IsLinux();

    /// <summary>Compacting collections made so far (the memory benchmark prints it).</summary>
    public static int Compactions { get; private set; }

    /// <summary>The longest of them, in milliseconds (a held frame that much longer).</summary>
    public static double LongestCompactionMs { get; private set; }

    /// <summary>At start: keeps large C-heap blocks (GPU textures under software GL) apart, so freeing them returns the memory.</summary>
    public static void Start()
    {
        if (s_noTrim)
        {
            return;
        }
        try
        {
            // Without this glibc raises the threshold to the size of each large block freed, and
            // the next textures are carved from the heap, where their memory stays after them.
            _ = MallOpt(MmapThresholdOption, MmapThreshold);
        }
        catch (Exception ex) when (ex is EntryPointNotFoundException or DllNotFoundException)
        {
            // Not glibc: its allocator has its own ways.
            s_noTrim = true;
        }
    }

    /// <summary>A scene opened and waits behind the card: close the holes if they add up, trim the C heap.</summary>
    /// <remarks>The compaction takes a few tens of milliseconds: a held frame that much longer, which shows the same picture.</remarks>
    public static void WhileHeld()
    {
        var committed = GC.GetGCMemoryInfo().TotalCommittedBytes;
        var released = Engine.Texture2D.ReleasedBytes;
        if (!s_measured)
        {
            // The first scene after the intro: the book was just painted and little is let go
            // yet, so a compaction would move nearly everything for nothing. Counted from here.
            s_measured = true;
            (s_committedAfterCompaction, s_releasedAtCompaction) = (committed, released);
        }
        else if (committed - s_committedAfterCompaction > CompactAfterBytes || released - s_releasedAtCompaction > CompactAfterBytes)
        {
            s_releasedAtCompaction = released;
            var started = Stopwatch.GetTimestamp();
            // Aggressive: the large object heap is compacted too, and the emptied regions go
            // back to the system now rather than over the next many collections.
            GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
            s_committedAfterCompaction = GC.GetGCMemoryInfo().TotalCommittedBytes;
            Compactions++;
            LongestCompactionMs = Math.Max(LongestCompactionMs, Stopwatch.GetElapsedTime(started).TotalMilliseconds);
        }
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
