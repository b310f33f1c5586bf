using Piccolo.Engine;
using Piccolo.Engine.Raylib;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Autoplay;

namespace Piccolo;

/// <summary>A run in a desktop window, with sound.</summary>
internal static class WindowRun
{
    public static int Run(RunOptions options)
    {
        var sinks = RunLog.Sinks(out var logProblem);
        var early = new List<string>();
        if (logProblem is not null)
        {
            early.Add(logProblem);
        }
        GameSession.PrepareContent(options, early.Add);
        RaylibPlatform platform;
        try
        {
            platform = new RaylibPlatform(
                new WindowOptions
                {
                    Size = options.WindowWidth is { } w && options.WindowHeight is { } h ? (w, h) : null,
                    Fullscreen = options.Fullscreen,
                    Backdrop = ArtBook.Has(ArtIds.KitchenPattern) ? ArtBook.Get(ArtIds.KitchenPattern).Texture : null,
                },
                early.Add);
        }
        catch (WindowUnavailableException ex)
        {
            Console.Error.WriteLine($"Piccolo Pizza needs a window and could not open one: {ex.Message}");
            return 1;
        }
        using (platform)
        {
            var parts = new HostParts
            {
                Audio = platform.Audio,
                Text = new SkiaTextRasterizer(),
                LogSinks = sinks,
                Screenshot = path =>
                {
                    platform.SaveScreenshot(path);
                    return true;
                },
            };
            using var session = GameSession.Create(options, parts);
            var host = session.Host;
            using var offscreen = new SkiaRenderer(768, 1024);
            session.EarlyScreenshot = path =>
            {
                offscreen.Render(host.BuildDrawList());
                offscreen.SavePng(path);
                return true;
            };
            host.DrawEveryFrame = true;
            foreach (var line in early)
            {
                host.Log.Write(line);
            }
            session.Start();
            void Frame(float dt)
            {
                if (options.Autoplay)
                {
                    // The autoplayer owns the pointer; the window still reports closing.
                    if (platform.ShouldClose)
                    {
                        host.RequestQuit();
                    }
                }
                else
                {
                    platform.BeginFrame(host.RawInput);
                }
                host.Step(options.Autoplay ? dt : platform.DeltaTime);
                platform.Present(host.Draw.List);
                session.AfterFrame();
                if (options.Autoplay && (session.Finished || platform.ShouldClose))
                {
                    throw new RunFinished();
                }
            }

            if (options.Autoplay)
            {
                var driver = new InputDriver(host) { Stepper = Frame };
                try
                {
                    new Autoplayer(host, driver) { ShouldStop = () => session.Finished, Snapshot = session.Snapshot, Mistakes = options.AutoplayMistakes, MistakeSeed = options.Seed }.Run();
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
                while (!session.Finished && !platform.ShouldClose)
                {
                    Frame(0);
                }
            }
        }
        return 0;
    }
}
