namespace Piccolo.Bench;

/// <summary>
/// Resident memory as the system counts it, the game started as a user starts it: a window run
/// of N autoplayed orders (VmHWM and VmRSS read every second, and at each return to the counter
/// after a delivery), then the same orders headless, then the bare Raylib-cs program's window.
/// </summary>
internal static class MemoryBench
{
    private const double PeakBudgetMb = 250;
    private const double HeadlessBudgetMb = 200;

    public static int Run(string[] args)
    {
        var orders = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 3;
        var detail = args.Contains("--detail");
        var settings = Paths.Settings();
        try
        {
            var game = Paths.GameDll();
            string[] common = ["--autoplay", "--orders", $"{orders}", "--seed", "7", "--settings", settings, "--verbose"];
            var (peak, rss) = Watch(game, [.. common, "--window", "600x800"], detail);
            var (headless, _) = Watch(game, [.. common, "--headless"], false);
            var (bare, _) = Watch(Paths.BareDll(), ["run", "10"], false);
            if (rss.Count < orders)
            {
                Console.WriteLine($"memory: failed ({rss.Count} of {orders} orders delivered)");
                return 1;
            }
            var growth = (rss[orders - 1] - rss[0]) / rss[0];
            Console.WriteLine($"memory: peak_mb={peak:F0} rss1_mb={rss[0]:F0} rss{orders}_mb={rss[orders - 1]:F0} growth={growth * 100:F1}% headless_peak_mb={headless:F0} bare_peak_mb={bare:F0}");
            return peak <= PeakBudgetMb && headless <= HeadlessBudgetMb ? 0 : 1;
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"memory: failed ({e.Message})");
            return 1;
        }
        finally
        {
            File.Delete(settings);
        }
    }

    /// <summary>The peak resident MB of a run and its resident MB at each return to the counter after the first visit.</summary>
    private static (double Peak, List<double> Rss) Watch(string dll, string[] args, bool detail)
    {
        using var child = new ChildProcess(dll, args);
        var peak = 0.0;
        var rss = new List<double>();
        var visits = 0;
        while (true)
        {
            // Looked at five times a second at least: a headless run ends in seconds.
            var line = child.NextLine(200);
            var hwm = child.StatusMb("VmHWM");
            peak = Math.Max(peak, hwm);
            if (line?.Line.StartsWith("Scene: MainScene opens", StringComparison.Ordinal) == true && ++visits > 1)
            {
                rss.Add(child.StatusMb("VmRSS"));
                if (detail)
                {
                    Console.Error.WriteLine($"  order {visits - 1}: {line.Value.Ms / 1000:F0} s, {rss[^1]:F0} MB resident, peak {peak:F0} MB");
                }
            }
            if (line is null && child.Exited)
            {
                child.WaitForExit();
                return (peak, rss);
            }
        }
    }
}
