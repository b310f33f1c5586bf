using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Flow;

namespace Piccolo;

/// <summary>A run without a window: the clock runs as fast as the machine allows; screenshots come from the offscreen renderer.</summary>
internal static class HeadlessRun
{
    /// <summary>An autoplayed scene that does not move on in this much game time has got stuck.</summary>
    private const double StuckAfterSeconds = 180;

    /// <summary>
    /// Painters and sound makers: a quarter of the cores, as in the window. Every core at once
    /// finished no sooner (the run waits on its scenes' pictures, painted first either way) and
    /// held many large pictures half-painted at the same moment: the run's peak of memory.
    /// </summary>
    private static int Workers => Math.Max(2, Environment.ProcessorCount / 4);

    /// <summary>A hesitating autoplayer is given this many of its pauses more per scene (the sauce takes some 25 actions).</summary>
    private const double HesitationsPerScene = 60;

    public static int Run(RunOptions options)
    {
        // Pictures let go give their memory back to the system, as in the window.
        MemoryTrim.Start();
        var sinks = RunLog.Sinks(out var logProblem);
        GameSession.PrepareContent(options);
        Piccolo.Game.Content.Sound.SoundBook.StartBuilding(Workers);
        // Nothing draws the pictures here: their pixels are kept only where something reads them.
        Piccolo.Game.Content.Art.ArtBook.Book.KeepPixelsOnlyWhenRead();
        GameSession.StartPainting(1f, Console.Error.WriteLine, Workers);
        using var offscreen = new SkiaRenderer((int)GameCanvas.Width, (int)GameCanvas.Height);
        GameSession Open(RunOptions opened)
        {
            GameSession? session = null;
            var parts = new HostParts
            {
                Text = new SkiaTextRasterizer(),
                LogSinks = sinks,
                Screenshot = path =>
                {
                    offscreen.Render(session!.Host.BuildDrawList());
                    offscreen.SavePng(path);
                    return true;
                },
            };
            session = GameSession.Create(opened, parts);
            if (logProblem is not null)
            {
                session.Host.Log.Write(logProblem);
                logProblem = null;
            }
            session.Start();
            return session;
        }
        if (options.Monkey > 0)
        {
            return MonkeyRun.Headless(options, Open);
        }
        using (var session = Open(options))
        {
            var host = session.Host;
            var lastScene = host.Scenes.Active;
            var sceneSince = host.Time.TimeAsDouble;
            string? stuck = null;
            void Frame(float dt)
            {
                // A scene never runs ahead of its pictures, as in the window.
                GameSession.WaitForContent();
                Piccolo.Game.Content.Art.ArtBook.Book.LetGoPainted();
                host.Step(dt);
                session.AfterFrame();
                if (host.Scenes.Active != lastScene)
                {
                    // The last scene's leftovers: the C heap's free pages go back.
                    MemoryTrim.WhileHeld();
                    lastScene = host.Scenes.Active;
                    sceneSince = host.Time.TimeAsDouble;
                }
                else if (options.Autoplay && host.Time.TimeAsDouble - sceneSince > StuckAfterSeconds + (options.AutoplayHesitate * HesitationsPerScene))
                {
                    stuck ??= $"Autoplay got stuck in {lastScene.Name}";
                }
                if (options.Autoplay && (session.Finished || stuck is not null))
                {
                    // Unwinds the autoplayer wherever it is waiting.
                    throw new RunFinished();
                }
            }

            if (options.Autoplay)
            {
                var driver = new InputDriver(host) { Stepper = Frame };
                var player = new Autoplayer(host, driver) { ShouldStop = () => session.Finished || stuck is not null, Snapshot = session.Snapshot, Mistakes = options.AutoplayMistakes, MistakeSeed = options.Seed, ParentValues = options.AutoplayParent, Hesitate = (float)options.AutoplayHesitate, OpenAlbum = options.AutoplayAlbum, OneTap = options.OneTap };
                try
                {
                    player.Run();
                }
                catch (RunFinished)
                {
                }
                catch (Exception ex) when (ex is InvalidOperationException or KeyNotFoundException or NullReferenceException)
                {
                    Console.Error.WriteLine($"Autoplay stopped in {host.Scenes.Active.Name}: {ex.Message}");
                    return 1;
                }
            }
            else
            {
                while (!session.Finished)
                {
                    Frame(1f / 60f);
                }
            }
            if (stuck is not null)
            {
                Console.Error.WriteLine(stuck);
                return 1;
            }
            if (host.Exceptions.Count > 0 && options.Autoplay)
            {
                Console.Error.WriteLine($"The run hit {host.Exceptions.Count} errors; first: {host.Exceptions[0].Message}");
                return 1;
            }
            return 0;
        }
    }
}
