using System.Diagnostics;
using Piccolo.Engine;
using Piccolo.Engine.Raylib;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Art.Main;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Content.Monkey;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;

namespace Piccolo;

/// <summary>What a benchmark may watch of a window run (nothing for a normal run).</summary>
public sealed class WindowRunWatch
{
    /// <summary>Waits for the screen refresh (benchmarks turn it off to see the work of a frame).</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Driver step for the autoplayer, in seconds.</summary>
    public float AutoplayDt { get; init; } = 1f / 60f;

    /// <summary>Each presented frame: milliseconds since the one before, the active scene, and whether it was held behind the last picture.</summary>
    public Action<double, string, bool>? Presented { get; init; }

    /// <summary>After every game frame, with the session.</summary>
    public Action<GameSession>? AfterFrame { get; init; }
}

/// <summary>
/// A run in a desktop window, with sound. The window opens first; the pictures are painted in
/// the background (the intro card first) and a scene is shown only once its pictures are
/// painted and on the GPU: until then the last complete frame stays on screen (the transition
/// card, between steps) while the new textures go up a few a frame.
/// </summary>
public static class WindowRun
{
    /// <summary>
    /// Milliseconds of an unpaced held frame (benchmarks) spent sending textures ahead or given to
    /// a new scene's Start calls: about what a steady frame costs. A paced one gets half its period.
    /// </summary>
    private const double UnpacedHeldWorkMs = 3;

    /// <summary>Painters at work while the window opens: enough for the first pictures.</summary>
    private const int StartPainters = 2;

    /// <summary>
    /// Painters once the game runs: a quarter of the cores, so the frame (and a software GL
    /// driver drawing it on several cores) keeps its pace while the rest is painted.
    /// </summary>
    private static int BackgroundWorkers => Math.Max(StartPainters, Environment.ProcessorCount / 4);

    /// <summary>The window's icon, in pixels a side: large enough for a task switcher.</summary>
    private const int WindowIconSide = 128;

    public static int Run(RunOptions options, WindowRunWatch? watch = null)
    {
        var started = Process.GetCurrentProcess().StartTime.ToUniversalTime();
        MemoryTrim.Start();
        var sinks = RunLog.Sinks(out var logProblem);
        var early = new List<string>();
        if (logProblem is not null)
        {
            early.Add(logProblem);
        }
        var size = options.WindowWidth is { } w && options.WindowHeight is { } h ? (w, h) : ((int, int)?)null;

        // The intro card is painted while the window opens: at 1x, or what an asked-for size needs
        // (a window sized to a large screen has its pictures painted again once it is up).
        var firstDensity = size is { } asked ? DensityFor(ViewLayout.Fit(asked.Item1, asked.Item2, GameCanvas.Size)) : 1f;
        // Painters report from their own threads; the lines reach the log on the main thread.
        var painterLines = new System.Collections.Concurrent.ConcurrentQueue<string>();
        // The art book is set up and starts painting (few painters while the window opens: they
        // slow it down; more once the card is up), and the catalogues load, all while the window
        // opens; sounds wait for the first picture.
        byte[]? icon = null;
        var content = Task.Run(() =>
        {
            GameSession.StartPainting(firstDensity, painterLines.Enqueue, StartPainters, ahead: false);
            GameSession.PrepareContent(options);
            // A macOS window has no icon of its own: the app bundle's shows in the dock.
            icon = OperatingSystem.IsMacOS() ? null : IconArt.Rgba(WindowIconSide);
        });
        RaylibPlatform platform;
        try
        {
            platform = new RaylibPlatform(
                new WindowOptions
                {
                    Title = AppNames.Title,
                    Canvas = GameCanvas.Size,
                    Size = size,
                    Fullscreen = options.Fullscreen,
                    // The monkey's frames are its clock (1/60 s each, as headless): as fast as the window draws.
                    VSync = (watch?.VSync ?? true) && options.Monkey == 0,
                },
                early.Add);
        }
        catch (WindowUnavailableException ex)
        {
            Console.Error.WriteLine($"Piccolo Pizza needs a window and could not open one: {ex.Message}");
            return 1;
        }
        var book = ArtBook.Book;
        using (platform)
        {
            content.GetAwaiter().GetResult();
            if (icon is not null)
            {
                platform.Window.SetIcon(icon, WindowIconSide);
            }
            var backdrop = ArtBook.Has(ArtIds.KitchenPattern) ? ArtBook.Get(ArtIds.KitchenPattern) : null;
            var firstPicture = true;
            // The monkey plays through the display's test devices, so its events take a child's way in.
            var round = options.Monkey > 0 ? new MonkeyRound(options.Seed ?? 0, options.Monkey) : null;
            using var device = round is null && !options.RealMouse ? null : X11TestInput.Open();
            if (round is not null && device is null)
            {
                Console.Error.WriteLine("--monkey in the window needs an X display with the XTest extension (or give --headless)");
                return 1;
            }
            if (options.RealMouse && device is null)
            {
                Console.Error.WriteLine("--real-mouse needs an X display with the XTest extension");
                return 1;
            }
            var monkeyFirst = true;
            // A game the monkey quits is opened again in the same window.
            while (true)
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
                using var offscreen = new SkiaRenderer((int)GameCanvas.Width, (int)GameCanvas.Height);
                session.EarlyScreenshot = path =>
                {
                    offscreen.Render(host.BuildDrawList());
                    offscreen.SavePng(path);
                    return true;
                };
                host.DrawEveryFrame = true;
                // A window nobody touches rests; the autoplayer's own pointer never touches it.
                platform.RestWhenIdle = !options.Autoplay || options.RealMouse;
                platform.FullscreenKeyAllowed = () => host.FullscreenKeyAllowed;
                // The next scene is built behind the last picture, in a frame of its own.
                host.DeferSceneLoads = true;
                foreach (var line in early)
                {
                    host.Log.Write(line);
                }
                early.Clear();
                // A scene that opens waits behind the card for a frame at least: memory is given back then.
                var opened = false;
                host.Scenes.Leaving += _ => book.BeginAsking();
                host.Scenes.Loaded += scene =>
                {
                    opened = true;
                    // Before the renderer paints again what this scene drew last time: those stay.
                    book.LetGoUnasked();
                    platform.Renderer.SceneOpened(scene.Name);
                };
                session.Start();

                // A held frame shows a picture already on screen, so its time is the new scene's.
                var heldWorkMs = platform.FramePeriodMs is { } period ? period / 2 : UnpacedHeldWorkMs;
                var clock = Stopwatch.StartNew();
                var lastPresent = clock.Elapsed.TotalMilliseconds;
                // Frames sent up to the first picture, until a later one is sent (-1 before and after).
                long sentAtFirstPicture = -1;
                FramePacer? pacer = null;
                pacer = new FramePacer(host, book, (list, held) =>
                {
                    if (held)
                    {
                        platform.PresentAgain(list);
                    }
                    else if (pacer!.HoldFollows)
                    {
                        platform.PresentKept(list);
                    }
                    else
                    {
                        platform.Present(list);
                        if (sentAtFirstPicture >= 0 && platform.Renderer.FramesSent > sentAtFirstPicture)
                        {
                            // A new frame after the first picture: the card moves.
                            sentAtFirstPicture = -1;
                            host.Log.Write($"Window: first motion after {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms");
                        }
                    }
                    var now = clock.Elapsed.TotalMilliseconds;
                    watch?.Presented?.Invoke(now - lastPresent, host.Scenes.Active.Name, held);
                    lastPresent = now;
                })
                {
                    // Before the first picture nothing is on screen to stutter: all at once.
                    Preload = list => platform.Renderer.Preload(list, firstPicture ? double.PositiveInfinity : heldWorkMs),
                    Uploads = () => platform.Renderer.TextureUploads,
                    // Pictures first asked for mid-frame, or coming back after both copies went,
                    // are painted by the painters while the last frame stays up.
                    Repainting = list => book.AskUnpainted(list) | platform.Renderer.Repainting(list),
                    StartBudgetMs = heldWorkMs,
                    SoundsReady = () => SoundBook.HandedOutMade,
                    EachFrame = FollowWindow,
                    ShouldStop = () => platform.ShouldClose,
                };

                void FollowWindow()
                {
                    while (painterLines.TryDequeue(out var line))
                    {
                        host.Log.Write(line);
                    }
                    if (backdrop is not null && platform.Renderer.Backdrop is null && book.IsPainted(backdrop.Name))
                    {
                        platform.Renderer.Backdrop = backdrop.Texture;
                    }
                    var density = DensityFor(platform.Window.Layout);
                    if (density > book.Density)
                    {
                        book.Repaint(density);
                    }
                    book.ApplyRepaints();
                    if (opened && !firstPicture)
                    {
                        opened = false;
                        MemoryTrim.WhileHeld();
                    }
                }

                // The autoplayer has the pointer (a whole autoplayed run, or a monkey's hand-over).
                var driven = false;

                void Frame(float dt)
                {
                    pacer.BeforeStep();
                    if ((options.Autoplay && !options.RealMouse) || driven)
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
                    host.Step(options.Autoplay || driven || round is not null ? dt : platform.DeltaTime);

                    pacer.Show();
                    if (firstPicture)
                    {
                        sentAtFirstPicture = platform.Renderer.FramesSent;
                        firstPicture = false;
                        SoundBook.StartBuilding(BackgroundWorkers);
                        book.AddPainters(Math.Max(0, BackgroundWorkers - StartPainters));
                        host.Log.Write($"Window: first picture after {(DateTime.UtcNow - started).TotalMilliseconds:F0} ms");
                    }
                    session.AfterFrame();
                    watch?.AfterFrame?.Invoke(session);
                    if (options.Autoplay && (session.Finished || platform.ShouldClose))
                    {
                        throw new RunFinished();
                    }
                }

                if (round is not null)
                {
                    var driver = new InputDriver(host)
                    {
                        Stepper = dt =>
                        {
                            driven = true;
                            try
                            {
                                Frame(dt);
                            }
                            finally
                            {
                                driven = false;
                            }
                        },
                    };
                    var hands = new WindowHands(device!, platform, host, () => Frame(MonkeyDt));
                    if (monkeyFirst && options.MonkeyFrom is { } from && !round.PlayUpTo(session, driver, from))
                    {
                        return MonkeyRun.Finish(round, session);
                    }
                    monkeyFirst = false;
                    if (round.Play(session, hands, driver) == MonkeyEnd.Quit && !platform.ShouldClose)
                    {
                        host.Log.Write(MonkeyLines.QuitAndReopen(round.Events));
                        continue;
                    }
                    if (platform.ShouldClose)
                    {
                        Console.Error.WriteLine($"monkey: the window was closed after event {round.Events}");
                    }
                    return MonkeyRun.Finish(round, session);
                }

                if (options.Autoplay)
                {
                    var driver = new InputDriver(host) { Stepper = Frame, Dt = watch?.AutoplayDt ?? (1f / 60f) };
                    if (options.RealMouse && device is not null)
                    {
                        driver.Device = RealMouse(device, platform, host);
                    }
                    try
                    {
                        new Autoplayer(host, driver) { ShouldStop = () => session.Finished, Snapshot = session.Snapshot, Mistakes = options.AutoplayMistakes, MistakeSeed = options.Seed, ParentValues = options.AutoplayParent, Hesitate = (float)options.AutoplayHesitate, OpenAlbum = options.AutoplayAlbum, OneTap = options.OneTap }.Run();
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
                    // At least one frame, so even a run that ends where it starts shows its picture.
                    do
                    {
                        Frame(0);
                    }
                    while (!session.Finished && !platform.ShouldClose);
                }
                break;
            }
        }
        return 0;
    }

    /// <summary>The autoplayer's pointer as the display's test mouse: it moves there, and the button goes down or up when that changes.</summary>
    private static Action<System.Numerics.Vector2, bool> RealMouse(X11TestInput device, RaylibPlatform platform, GameHost host)
    {
        var down = false;
        (int X, int Y)? at = null;
        return (world, press) =>
        {
            var point = platform.ScreenPointOf(host.Camera.WorldToView(world));
            if (point != at)
            {
                at = point;
                device.MoveTo(point.X, point.Y);
            }
            if (press != down)
            {
                down = press;
                device.Button(press);
            }
        };
    }

    /// <summary>Game time of each of the monkey's frames in the window.</summary>
    private const float MonkeyDt = 1f / 60f;

    private static float DensityFor(ViewLayout layout) => PictureBook.DensityFor(layout.Width, layout.Height, GameCanvas.Size);
}
