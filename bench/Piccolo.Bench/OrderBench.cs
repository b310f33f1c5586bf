using System.Globalization;

namespace Piccolo.Bench;

/// <summary>
/// Whole orders headless, the shipped command line (<c>--autoplay --headless --orders N</c>)
/// timed from outside, start to exit, against the bare Raylib-cs program's start to exit (one
/// frame), in turn in the same run; medians of three.
/// </summary>
internal static class OrderBench
{
    public static int Run(string[] args)
    {
        var orders = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
        var settings = Paths.Settings();
        var game = new List<double>();
        var bare = new List<double>();
        try
        {
            for (var i = 0; i < 3; i++)
            {
                game.Add(Wall(Paths.GameDll(), ["--autoplay", "--headless", "--orders", orders.ToString(CultureInfo.InvariantCulture), "--seed", "7", "--settings", settings]));
                bare.Add(Wall(Paths.BareDll(), ["shown"]));
            }
        }
        catch (InvalidOperationException e)
        {
            Console.WriteLine($"order: failed ({e.Message})");
            return 1;
        }
        finally
        {
            File.Delete(settings);
        }
        var g = StartupBench.Median(game);
        Console.WriteLine($"order: orders={orders} wall_s={g:F1} per_order_s={g / orders:F2} bare_s={StartupBench.Median(bare):F2}");
        return 0;
    }

    private static double Wall(string dll, string[] args)
    {
        using var child = new ChildProcess(dll, args);
        while (child.NextLine() is not null)
        {
        }
        var code = child.WaitForExit();
        var ms = child.Ms;
        return code == 0 ? ms / 1000 : throw new InvalidOperationException($"{Path.GetFileName(dll)} exited with {code}");
    }
}
