using System.Diagnostics;

namespace Piccolo.Bench;

/// <summary>
/// Process start to the first presented frame: the real game (built in Release) against the bare
/// Raylib-cs program (bench/Piccolo.Bare) opening a window of the same size and presenting one
/// frame, started in turn in the same run; and for the game, the time until the intro card
/// moves again after its first picture (a new frame sent). The clock runs from the process
/// start to each line. Medians of the rounds.
/// </summary>
internal static class StartupBench
{
    private const string Size = "600x800";
    private const double Budget = 2.0;

    public static int Run(string[] args)
    {
        var rounds = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 7;
        // "--game PATH" times another build of the game (to compare before and after a change).
        var other = Array.IndexOf(args, "--game") is var at && at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.WriteLine("startup: skipped (no display)");
            return 1;
        }
        var gameMs = new List<double>();
        var motionMs = new List<double>();
        var bareMs = new List<double>();
        var settings = Paths.Settings();
        try
        {
            var game = other ?? Paths.GameDll();
            var bare = Paths.BareDll();
            // The game runs on to the splash after the card, so the card's first motion is seen.
            string[] gameArgs = ["--until", "Splash", "--window", Size, "--settings", settings, "--verbose"];
            // One of each first, not counted: the disk cache warms for both.
            Time(game, gameArgs, "Window: first picture", "Window: first motion");
            Time(bare, ["shown"], "bare: shown", null);
            for (var i = 0; i < rounds; i++)
            {
                var (first, motion) = Time(game, gameArgs, "Window: first picture", "Window: first motion");
                gameMs.Add(first);
                motionMs.Add(motion ?? double.NaN);
                bareMs.Add(Time(bare, ["shown"], "bare: shown", null).First);
            }
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"startup: failed ({e.Message})");
            return 1;
        }
        finally
        {
            File.Delete(settings);
        }
        var g = Median(gameMs);
        var b = Median(bareMs);
        var m = Median(motionMs);
        var ratio = g / b;
        Console.WriteLine($"startup: game_ms={g:F0} bare_ms={b:F0} ratio={ratio:F2} first_motion_ms={m:F0}");
        return ratio <= Budget ? 0 : 1;
    }

    /// <summary>Milliseconds from the start to the line starting <paramref name="marker"/> (and to <paramref name="then"/>, if it comes).</summary>
    private static (double First, double? Then) Time(string dll, string[] args, string marker, string? then)
    {
        using var child = new ChildProcess(dll, args);
        var first = child.WaitFor(marker) ?? throw new InvalidOperationException($"{Path.GetFileName(dll)} showed no frame");
        var later = then is null ? null : child.WaitFor(then, 20_000);
        child.WaitForExit();
        return (first, later);
    }

    internal static double Median(List<double> values)
    {
        var sorted = values.Where(v => !double.IsNaN(v)).Order().ToArray();
        return sorted.Length == 0 ? double.NaN : sorted.Length % 2 == 1 ? sorted[sorted.Length / 2] : (sorted[(sorted.Length / 2) - 1] + sorted[sorted.Length / 2]) / 2;
    }
}

/// <summary>Where the built game and the bare program live, from the bench's own folder up to the repository.</summary>
internal static class Paths
{
    public static string GameDll() => Built(Path.Combine("src", "Piccolo", "bin", "Release", "net10.0", "Piccolo.dll"), "dotnet build src/Piccolo -c Release");

    public static string BareDll() => Built(Path.Combine("bench", "Piccolo.Bare", "bin", "Release", "net10.0", "Piccolo.Bare.dll"), "dotnet build bench/Piccolo.Bare -c Release");

    /// <summary>A settings file of the run's own, so a benchmark never shares a player's.</summary>
    public static string Settings() => Path.Combine(Path.GetTempPath(), $"piccolo-bench-{Environment.ProcessId}-{Guid.NewGuid():N}.json");

    private static string Built(string relative, string how)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir is not null; dir = dir.Parent)
        {
            if (File.Exists(Path.Combine(dir.FullName, "Piccolo.sln")))
            {
                var dll = Path.Combine(dir.FullName, relative);
                return File.Exists(dll) ? dll : throw new InvalidOperationException($"build it first: {how} ({dll} is missing)");
            }
        }
        throw new InvalidOperationException("the repository was not found above the bench");
    }
}
