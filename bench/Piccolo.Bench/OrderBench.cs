/*
 * Measures how much faster than real time the game can be played, with start-up included. Run
 * prepares the content, creates a headless session and hands the autoplayer an input driver whose
 * Stepper is the local Frame function. Frame advances the host, notes when the first step ended,
 * and throws Done once enough orders are delivered, which is what ends the autoplayer's run.
 */
using System.Diagnostics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;

namespace Piccolo.Bench;

/// <summary>
/// Whole orders played headless by the autoplayer, the clock running from the process start:
/// start-up (content, the first pictures, the first scene) counts, and so does every order.
/// </summary>
internal static class OrderBench
{
    /// <summary>
    /// Carries no error: it unwinds out of the autoplayer from inside a step and is caught in Run.
    /// </summary>
    private sealed class Done : Exception;

    public static int Run(string[] args)
    {
        var processStart = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        double SinceStart() => (DateTime.UtcNow - processStart).TotalSeconds;
        var orders = args.Length > 0 && int.TryParse(args[0], out var n) ? n : 20;
        var options = new RunOptions { Autoplay = true, Headless = true, Seed = 7 };
        GameSession.PrepareContent(options);
        Piccolo.Game.Content.Sound.SoundBook.StartBuilding();
        GameSession.StartPainting(1f);
        using var session = GameSession.Create(options, new HostParts());
        var host = session.Host;
        session.Start();
        double startup = -1;
        void Frame(float dt)
        {
            GameSession.WaitForContent();
            host.Step(dt);
            if (startup < 0)
            {
                startup = SinceStart();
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
        var wall = SinceStart();
        // Game seconds per wall second: 600 game seconds in 20 real ones give 30. The floor keeps
        // the divisor above zero.
        var speed = host.Time.TimeAsDouble / Math.Max(1e-9, wall);
        Console.WriteLine($"orders={orders} game_s={host.Time.TimeAsDouble:F0} wall_s={wall:F1} errors={host.Exceptions.Count}");
        Console.WriteLine($"order: speed_x={speed:F0} startup_ms={startup * 1000:F0}");
        return host.Exceptions.Count == 0 ? 0 : 1;
    }
}
