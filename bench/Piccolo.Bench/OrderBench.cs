using System.Diagnostics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;

namespace Piccolo.Bench;

/// <summary>
/// Whole orders played headless by the autoplayer: how much faster than real time, and whether
/// memory stays flat from the first order to the last.
/// </summary>
internal static class OrderBench
{
    private sealed class Done : Exception;

    public static int Run(string[] args)
    {
        var orders = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
        var options = new RunOptions { Autoplay = true, Headless = true, Seed = 7 };
        GameSession.PrepareContent(options);
        GameSession.StartPainting(1f);
        using var session = GameSession.Create(options, new HostParts());
        var host = session.Host;
        session.Start();
        long memoryAfterFirst = 0;
        var wall = Stopwatch.StartNew();
        double firstOrderWall = 0, firstOrderGame = 0;
        void Frame(float dt)
        {
            GameSession.WaitForContent();
            host.Step(dt);
            if (session.DeliveredOrders >= 1 && memoryAfterFirst == 0)
            {
                firstOrderWall = wall.Elapsed.TotalSeconds;
                firstOrderGame = host.Time.TimeAsDouble;
                memoryAfterFirst = Settle();
            }
            if (session.DeliveredOrders >= orders)
            {
                throw new Done();
            }
        }
        var driver = new InputDriver(host) { Stepper = Frame };
        try
        {
            new Autoplayer(host, driver).Run();
        }
        catch (Done)
        {
        }
        var totalWall = wall.Elapsed.TotalSeconds;
        var memoryAfterAll = Settle();
        var speed = (host.Time.TimeAsDouble - firstOrderGame) / Math.Max(1e-9, totalWall - firstOrderWall);
        var growth = 100.0 * (memoryAfterAll - memoryAfterFirst) / Math.Max(1, memoryAfterFirst);
        Console.WriteLine($"orders={orders} game_s={host.Time.TimeAsDouble:F0} wall_s={totalWall:F1} errors={host.Exceptions.Count}");
        Console.WriteLine($"order: speed_x={speed:F0} mem_first_kb={memoryAfterFirst / 1024} mem_last_kb={memoryAfterAll / 1024} growth_pct={growth:F1}");
        return host.Exceptions.Count == 0 ? 0 : 1;
    }

    private static long Settle()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
