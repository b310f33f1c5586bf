using Piccolo.Game.Boot;

namespace Piccolo.Bench;

/// <summary>
/// Every frame a child sees of one whole order in a paced window (the screen's refresh, as a
/// player's window runs), from the first picture on, held frames included: the 99th percentile,
/// the longest and how many took longer than two refresh periods, against the bare Raylib-cs
/// program's frames over as many seconds, run right after it.
/// </summary>
internal static class FramesBench
{
    private const double Period = 1000.0 / 60;
    private const double WorstBudget = 1.5;
    private const int Over2Budget = 5;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.WriteLine("frames: skipped (no display)");
            return 1;
        }
        var frames = new List<(double Ms, string Scene, bool Held)>();
        var clock = System.Diagnostics.Stopwatch.StartNew();
        var status = Play(new Piccolo.WindowRunWatch
        {
            Presented = (ms, scene, held) => frames.Add((ms, scene, held)),
        });
        var seconds = clock.Elapsed.TotalSeconds;
        // The first is the wait for the first picture: start-up, timed by its own benchmark.
        if (status != 0 || frames.Count < 100)
        {
            Console.WriteLine($"frames: failed (exit {status}, {frames.Count} frames)");
            return 1;
        }
        var shown = frames.Skip(1).ToList();
        var times = shown.Select(f => f.Ms).Order().ToArray();
        var p99 = times[Math.Min(times.Length - 1, (int)(times.Length * 0.99))];
        var worst = times[^1];
        var over2 = times.Count(t => t > 2 * Period);
        if (args.Contains("--detail"))
        {
            // The longest twenty, in the order they came, and how the long ones spread over the scenes.
            foreach (var (f, i) in shown.Select((f, i) => (f, i)).OrderByDescending(x => x.f.Ms).Take(20).OrderBy(x => x.i))
            {
                Console.WriteLine($"  frame {i + 1}: {f.Ms:F1} ms in {f.Scene}{(f.Held ? " (held)" : "")}");
            }
            foreach (var scene in shown.Where(f => f.Ms > 2 * Period).GroupBy(f => f.Scene))
            {
                Console.WriteLine($"  {scene.Key}: {scene.Count()} frames over two periods of {shown.Count(f => f.Scene == scene.Key)}");
            }
            Console.WriteLine($"  {shown.Count} frames in {seconds:F0} s; collections paused the run {GC.GetTotalPauseDuration().TotalMilliseconds:F0} ms in all ({GC.CollectionCount(2)} full)");
        }
        double bareWorst;
        try
        {
            using var bare = new ChildProcess(Paths.BareDll(), ["run", $"{Math.Ceiling(seconds)}"]);
            string? summary = null;
            while (bare.NextLine() is { } line)
            {
                summary = line.Line.StartsWith("bare: frames=", StringComparison.Ordinal) ? line.Line : summary;
            }
            bare.WaitForExit();
            bareWorst = double.Parse(Value(summary ?? throw new InvalidOperationException("the bare program gave no frames"), "worst_ms"), System.Globalization.CultureInfo.InvariantCulture);
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"frames: failed ({e.Message})");
            return 1;
        }
        var ratio = worst / bareWorst;
        Console.WriteLine($"frames: p99_ms={p99:F1} worst_ms={worst:F1} over2={over2} bare_worst_ms={bareWorst:F1} ratio={ratio:F2}");
        return ratio <= WorstBudget && over2 <= Over2Budget ? 0 : 1;
    }

    private static string Value(string line, string key) =>
        line.Split(' ').First(p => p.StartsWith(key + "=", StringComparison.Ordinal))[(key.Length + 1)..];

    private static int Play(Piccolo.WindowRunWatch watch)
    {
        // As the game starts: the methods the last run compiled are compiled again on a spare
        // core (a profile of the bench's own, kept beside it, as the home is new each run; the
        // first run of a build records it).
        Piccolo.StartupJit.Begin("bench-window.jitprofile", AppContext.BaseDirectory);
        BenchHome.UseHere();
        var settings = Paths.Settings();
        try
        {
            return Piccolo.WindowRun.Run(new RunOptions
            {
                Autoplay = true,
                Orders = 1,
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
}
