using System.Diagnostics;
using Piccolo.Game.Boot;

namespace Piccolo.Bench;

/// <summary>
/// The real game in a real window, played by the autoplayer: the frames of scene changes
/// against the median frame (<c>scenes</c>), and resident memory after 1 and after 20 orders
/// (<c>memory</c>). Vsync is off so a frame's time is its own work.
/// </summary>
internal static class WindowBench
{
    /// <summary>Frames the new scene shows after its hold that still count as its change.</summary>
    private const int ShownChangeFrames = 6;

    public static int Scenes(string[] args)
    {
        var frames = new List<(double Ms, string Scene, bool Held)>();
        var status = Play(1, 1f / 60f, new Piccolo.WindowRunWatch
        {
            VSync = false,
            Presented = (ms, scene, held) => frames.Add((ms, scene, held)),
        });
        if (status != 0 || frames.Count < 100)
        {
            Console.WriteLine($"scenes: failed (exit {status}, {frames.Count} frames)");
            return 1;
        }
        // A change is the frame that asks for the scene, every frame held behind the last picture
        // while the scene is built and its pictures go up, and its first shown frames; each
        // against the steady frames the scene shows (its median after the change): the scenes
        // differ several times over in what a frame costs, so one median for the whole run would
        // call a heavy scene's every frame a stutter. Held frames send nothing to the screen, so
        // they are not frames of the scene's own.
        double worst = 0, median = 0, ratio = 0;
        var worstAt = "";
        var changes = 0;
        for (var i = 1; i < frames.Count; i++)
        {
            if (frames[i].Scene == frames[i - 1].Scene)
            {
                continue;
            }
            changes++;
            var end = i;
            while (end < frames.Count && frames[end].Scene == frames[i].Scene)
            {
                end++;
            }
            var shown = i;
            while (shown < end && frames[shown].Held)
            {
                shown++;
            }
            var changeEnd = Math.Min(end, shown + ShownChangeFrames);
            var steady = frames.Skip(changeEnd).Take(end - changeEnd).Where(f => !f.Held).Select(f => f.Ms).ToList();
            if (steady.Count < 10)
            {
                steady = [.. frames.Skip(i).Take(end - i).Where(f => !f.Held).Select(f => f.Ms)];
            }
            if (steady.Count == 0)
            {
                continue;
            }
            var sceneMedian = StartupBench.Median(steady);
            var change = frames.Skip(i - 1).Take(changeEnd - i + 1).ToList();
            var changeWorst = change.Max(f => f.Ms);
            if (args.Contains("--detail"))
            {
                var held = change.Where(f => f.Held).Select(f => f.Ms).ToList();
                var shownMs = change.Where(f => !f.Held).Select(f => $"{f.Ms:F0}");
                Console.WriteLine($"  {frames[i].Scene} (median {sceneMedian:F1}): {held.Count} held, longest {(held.Count > 0 ? held.Max() : 0):F1}; shown {string.Join(' ', shownMs)}");
            }
            if (changeWorst / sceneMedian > ratio)
            {
                (worst, median, ratio, worstAt) = (changeWorst, sceneMedian, changeWorst / sceneMedian, frames[i].Scene);
            }
        }
        if (args.Contains("--detail"))
        {
            Console.WriteLine($"scene changes: {changes}, worst at the opening of {worstAt}, frames: {frames.Count}"
                + $", collections paused the run {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms in all ({GC.CollectionCount(2)} full)");
        }
        Console.WriteLine($"scenes: worst_ms={worst:F1} median_ms={median:F1} ratio={ratio:F2}");
        return ratio <= 2.0 ? 0 : 1;
    }

    public static int Memory(string[] args)
    {
        var orders = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
        long rss1 = 0, rssLast = 0;
        var seen = 0;
        var clock = Stopwatch.StartNew();
        var detail = args.Contains("--detail");
        var status = Play(orders, 1f / 20f, new Piccolo.WindowRunWatch
        {
            VSync = false,
            AfterFrame = session =>
            {
                if (detail && session.DeliveredOrders > seen)
                {
                    seen = session.DeliveredOrders;
                    // The last collection's view: what the heap holds, how much of it is holes, what it keeps from the system.
                    var gc = GC.GetGCMemoryInfo();
                    Console.Error.WriteLine($"  order {seen}: {clock.Elapsed.TotalSeconds:F0} s, {Resident() / (1024 * 1024)} MB resident, {GC.GetTotalMemory(false) / (1024 * 1024)} MB managed"
                        + $" (last collection: heap {gc.HeapSizeBytes >> 20} MB, holes {gc.FragmentedBytes >> 20} MB, committed {gc.TotalCommittedBytes >> 20} MB; {GC.CollectionCount(2)} full collections),"
                        + $" {Piccolo.Engine.PixelBuffer.HeldBytes >> 20} MB of pixels");
                }
                if (session.DeliveredOrders >= 1 && rss1 == 0)
                {
                    rss1 = Resident();
                }
                if (session.DeliveredOrders >= orders && rssLast == 0)
                {
                    rssLast = Resident();
                }
            },
        });
        if (status != 0 || rss1 == 0 || rssLast == 0)
        {
            Console.WriteLine($"memory: failed (exit {status})");
            return 1;
        }
        const double Mb = 1024 * 1024;
        var growth = (rssLast - rss1) / (double)rss1;
        Console.WriteLine($"memory: rss1_mb={rss1 / Mb:F0} rss{orders}_mb={rssLast / Mb:F0} growth={growth * 100:F1}%");
        return rssLast / Mb <= 400 && growth <= 0.05 ? 0 : 1;
    }

    private static int Play(int orders, float dt, Piccolo.WindowRunWatch watch)
    {
        // As the game starts: the methods the last run compiled are compiled again on a spare
        // core (a profile of the bench's own; the first run on a machine records it).
        Piccolo.StartupJit.Begin("bench-window.jitprofile");
        var settings = Path.Combine(Path.GetTempPath(), $"piccolo-bench-{Environment.ProcessId}.json");
        try
        {
            return Piccolo.WindowRun.Run(new RunOptions
            {
                Autoplay = true,
                Orders = orders,
                Seed = 7,
                WindowWidth = 600,
                WindowHeight = 800,
                SettingsPath = settings,
            }, watch);
        }
        finally
        {
            File.Delete(settings);
        }
    }

    private static long Resident()
    {
        using var self = Process.GetCurrentProcess();
        return self.WorkingSet64;
    }
}
