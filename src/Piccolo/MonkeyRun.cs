using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Monkey;

namespace Piccolo;

/// <summary>
/// The monkey's runs: the frames, a game opened again when the monkey quits it, and the closing
/// lines (a failure's report on standard error, then <c>monkey: events=… scenes=… failures=…</c>).
/// </summary>
internal static class MonkeyRun
{
    /// <summary>The seed of a run, given or drawn (and then told, so the run can be replayed).</summary>
    public static RunOptions Seeded(RunOptions options)
    {
        if (options.Seed is not null)
        {
            return options;
        }
        var seed = Random.Shared.Next();
        Console.Out.WriteLine($"monkey: seed {seed}");
        return options with { Seed = seed };
    }

    public static int Headless(RunOptions options, Func<RunOptions, GameSession> open)
    {
        var round = new MonkeyRound(options.Seed!.Value, options.Monkey);
        var first = true;
        while (true)
        {
            using var session = open(options);
            var host = session.Host;
            var driver = new InputDriver(host)
            {
                Stepper = dt =>
                {
                    // A scene never runs ahead of its pictures, as in the window.
                    GameSession.WaitForContent();
                    host.Step(dt);
                    session.AfterFrame();
                },
            };
            if (first && options.MonkeyFrom is { } from && !round.PlayUpTo(session, driver, from))
            {
                return Finish(round, session);
            }
            first = false;
            if (round.Play(session, new DriverHands(driver), driver) != MonkeyEnd.Quit)
            {
                return Finish(round, session);
            }
            host.Log.Write(MonkeyLines.QuitAndReopen(round.Events));
        }
    }

    /// <summary>Prints the closing lines; a failure's moment is kept as a picture when the run keeps screenshots.</summary>
    public static int Finish(MonkeyRound round, GameSession session)
    {
        if (round.Failures > 0)
        {
            // The screen at the failure: with the run's screenshots, else beside the log.
            if (session.Options.ScreenshotsDir is not null)
            {
                session.Snapshot("monkey-failure");
            }
            else if (Path.GetDirectoryName(AppNames.LogPath) is { } folder && (session.EarlyScreenshot ?? session.Screenshot) is { } take)
            {
                var picture = Path.Combine(folder, "monkey-failure.png");
                try
                {
                    if (take(picture))
                    {
                        Console.Error.WriteLine($"monkey: the screen at the failure: {picture}");
                    }
                }
                catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
                {
                    Console.Error.WriteLine($"monkey: the screen at the failure could not be saved ({ex.Message})");
                }
            }
        }
        foreach (var line in round.FailureReport())
        {
            Console.Error.WriteLine(line);
        }
        Console.Out.WriteLine(round.Summary);
        return round.Failures > 0 ? 1 : 0;
    }
}
