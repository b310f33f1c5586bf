namespace Piccolo.Bench;

/// <summary>
/// Processor time of a window left alone at the counter (seconds 20 to 50 after the start; the
/// game gets there by itself), the game started as a user starts it, against the bare Raylib-cs
/// program over the same seconds of its own run, one after the other in the same run.
/// </summary>
internal static class IdleBench
{
    private const double Budget = 0.5;
    private const double From = 20;
    private const double To = 50;

    public static int Run(string[] args)
    {
        if (string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")) && OperatingSystem.IsLinux())
        {
            Console.WriteLine("idle: skipped (no display)");
            return 1;
        }
        // "--game PATH" measures another build of the game (to compare before and after a change).
        var other = Array.IndexOf(args, "--game") is var at && at >= 0 && at + 1 < args.Length ? args[at + 1] : null;
        var settings = Paths.Settings();
        try
        {
            var game = Cpu(other ?? Paths.GameDll(), ["--window", "600x800", "--settings", settings, "--verbose"], "Scene: MainScene opens");
            var bare = Cpu(Paths.BareDll(), ["run", $"{To + 5}"], null);
            var ratio = game / bare;
            Console.WriteLine($"idle: game_cpu={game:F0}% bare_cpu={bare:F0}% ratio={ratio:F2}");
            return ratio <= Budget ? 0 : 1;
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"idle: failed ({e.Message})");
            return 1;
        }
        finally
        {
            File.Delete(settings);
        }
    }

    /// <summary>Percent of one core used from <see cref="From"/> to <see cref="To"/> seconds after the start.</summary>
    private static double Cpu(string dll, string[] args, string? arrived)
    {
        using var child = new ChildProcess(dll, args);
        if (arrived is not null && child.WaitFor(arrived, (int)(From * 1000)) is null)
        {
            throw new InvalidOperationException($"{Path.GetFileName(dll)} did not reach the counter in {From} s");
        }
        // The output is read all along, so the program never waits on a full pipe.
        Drain(child, From);
        var before = child.CpuSeconds();
        var at = child.Ms;
        Drain(child, To);
        var used = child.CpuSeconds() - before;
        var seconds = (child.Ms - at) / 1000;
        if (child.Exited || before < 0 || used < 0)
        {
            throw new InvalidOperationException($"{Path.GetFileName(dll)} ended before {To} s");
        }
        return used / seconds * 100;
    }

    private static void Drain(ChildProcess child, double untilSeconds)
    {
        while (child.Ms < untilSeconds * 1000)
        {
            child.NextLine((int)Math.Max(1, (untilSeconds * 1000) - child.Ms));
        }
    }
}
