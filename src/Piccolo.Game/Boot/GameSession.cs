using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Boot;

/// <summary>
/// One run of the game: content loaded and checked, pictures and sounds made (in parallel), the
/// host built with the scene list, and the run's watchers (screenshots, "until", order count).
/// The app gives it a backend; tests use it headless.
/// </summary>
public sealed class GameSession : IDisposable
{
    private readonly RunOptions _options;
    private readonly List<(Scene Scene, double OpenedAt)> _pendingShots = [];
    private int _visit;
    private string? _stopReason;

    private GameSession(RunOptions options, GameHost host)
    {
        _options = options;
        Host = host;
    }

    public GameHost Host { get; }

    public RunOptions Options => _options;

    /// <summary>Orders delivered so far (delivery scene left after its reaction).</summary>
    public int DeliveredOrders { get; private set; }

    /// <summary>Why the run ended, when it ended by itself ("until" reached, orders done).</summary>
    public string? StopReason => _stopReason;

    public bool Finished => _stopReason is not null || Host.QuitRequested;

    /// <summary>Takes a screenshot of the current frame (set by the backend).</summary>
    public Func<string, bool>? Screenshot { get; set; }

    /// <summary>Takes a screenshot right now from the scene as it stands (offscreen); used when the window's own would come a frame late.</summary>
    public Func<string, bool>? EarlyScreenshot { get; set; }

    /// <summary>
    /// Pictures painted before any other: the intro card, its sparkle and the pattern the window
    /// shows beside the view. Everything else is painted by need, then in the background.
    /// </summary>
    public static readonly IReadOnlyList<string> FirstPictures = [ArtIds.IntroCard, ArtIds.Sparkle, ArtIds.KitchenPattern, ArtIds.TransitionOverlay];

    /// <summary>
    /// Loads and checks the catalogues. Throws <see cref="GameContentException"/> (one line for
    /// the user) when content is broken. Pictures are painted by <see cref="StartPainting"/>,
    /// sounds made by <see cref="SoundBook.StartBuilding"/>.
    /// </summary>
    public static void PrepareContent(RunOptions options)
    {
        GameContent.Load(options.ContentDir);
        ScenePlayers.RegisterAll();
    }

    /// <summary>
    /// Starts painting the art book in the background at <paramref name="density"/>: the first
    /// pictures, then whatever a scene asks for, then the rest (unless <paramref name="ahead"/> is
    /// false: a window paints only what its scenes ask for). A window shows frames through its
    /// frame pacer, which waits for them.
    /// </summary>
    public static void StartPainting(float density, Action<string>? log = null, int threads = 0, bool ahead = true) =>
        ArtBook.Book.StartPainting(density, FirstPictures, log, threads, ahead);

    /// <summary>Waits until every picture asked for is painted and every sound handed out is made (headless runs, screenshots).</summary>
    public static void WaitForContent()
    {
        ArtBook.Book.WaitForRequested();
        if (!SoundBook.HandedOutMade)
        {
            _ = SoundBook.Clips;
        }
    }

    /// <exception cref="IOException">The screenshot folder cannot be made: better said before play than in the middle of it.</exception>
    public static GameSession Create(RunOptions options, HostParts parts)
    {
        if (options.ScreenshotsDir is { } shots)
        {
            try
            {
                Directory.CreateDirectory(shots);
            }
            catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
            {
                throw new IOException($"the screenshot folder {shots} cannot be made ({ex.Message})", ex);
            }
        }
        var sinks = new List<ILogSink>(parts.LogSinks);
        if (options.Verbose)
        {
            sinks.Add(new ConsoleLogSink());
        }
        var scenes = GameScenes.Create();
        if (options.Until is { } until && !scenes.Contains(until))
        {
            // Waiting for a scene that does not exist would keep a headless run going for ever.
            var names = string.Join(", ", Enumerable.Range(0, scenes.Count).Select(scenes.NameOf));
            throw new GameContentException($"--until: there is no scene \"{until}\" (the scenes are {names})");
        }
        var host = new GameHost(new HostOptions
        {
            Canvas = Flow.GameCanvas.Size,
            Scenes = scenes,
            SettingsPath = options.SettingsPath,
            Seed = options.Seed,
            InputSource = parts.Input,
            AudioOutput = parts.Audio,
            TextRasterizer = parts.Text,
            Renderer = parts.Renderer,
            LogSinks = sinks,
            KeepLogInMemory = parts.KeepLogInMemory,
            OnRunStart = Core.GameStatics.Reset,
            Screenshot = parts.Screenshot,
        });
        var session = new GameSession(options, host) { Screenshot = parts.Screenshot };
        host.Scenes.Loaded += session.OnSceneLoaded;
        host.Scenes.Leaving += session.OnSceneLeaving;
        AdSettings.Configure(options.AdInterstitialId, options.AdRewardId);
        OneTap.OneTapPlay.Forced = options.OneTap;
        return session;
    }

    public void Start() => Host.Start(_options.Playground ? SceneNames.Playground : null);

    private void OnSceneLoaded(Scene scene)
    {
        if (scene.Name == SceneNames.Deliver)
        {
            _deliverySeen = true;
        }
        else if (scene.Name == SceneNames.Main && _deliverySeen)
        {
            // Back at the counter after a delivery (through the transition card): one order done.
            _deliverySeen = false;
            DeliveredOrders++;
            if (_options.Orders > 0 && DeliveredOrders >= _options.Orders)
            {
                if (_options.Autoplay && _options.AutoplayAlbum)
                {
                    // The last delivery's visit to the album is part of the run.
                    _stopAfterAlbum = true;
                }
                else
                {
                    _stopReason = $"delivered {DeliveredOrders} orders";
                }
            }
        }
        else if (_stopAfterAlbum)
        {
            _albumSeen |= scene.Name == SceneNames.Album;
            // Back at the counter from the album, or on to a new order without it.
            if ((scene.Name == SceneNames.Main && _albumSeen) || scene.Name == SceneNames.MakeDough)
            {
                _stopReason = $"delivered {DeliveredOrders} orders";
            }
        }
        if (_options.ScreenshotsDir is not null)
        {
            _pendingShots.Add((scene, Host.Time.TimeAsDouble));
        }
        if (_options.Until is { } until && scene.Name == until)
        {
            _stopReason = $"reached {until}";
        }
    }

    private bool _deliverySeen;
    private bool _stopAfterAlbum;
    private bool _albumSeen;
    private bool _soundsReported;

    // A scene left before its 3 s (the intro, the transition card) is taken as it was last drawn.
    private void OnSceneLeaving(Scene scene)
    {
        for (var i = 0; i < _pendingShots.Count; i++)
        {
            if (_pendingShots[i].Scene == scene)
            {
                _pendingShots.RemoveAt(i--);
                Shoot(scene.Name, EarlyScreenshot ?? Screenshot);
            }
        }
    }

    /// <summary>Saves a picture of this moment, named after the scene and a label (the autoplayer marks its moments).</summary>
    public void Snapshot(string label)
    {
        if (_options.ScreenshotsDir is not null)
        {
            Shoot($"{Host.Scenes.Active.Name}-{label}", EarlyScreenshot ?? Screenshot);
        }
    }

    /// <summary>Call after every frame: takes the screenshots that are due.</summary>
    public void AfterFrame()
    {
        if (!_soundsReported && SoundBook.AllMade)
        {
            _soundsReported = true;
            foreach (var line in SoundBook.Failures)
            {
                Host.Log.Write(line);
            }
        }
        if (_pendingShots.Count == 0)
        {
            return;
        }
        var now = Host.Time.TimeAsDouble;
        for (var i = 0; i < _pendingShots.Count; i++)
        {
            var (scene, openedAt) = _pendingShots[i];
            if (now - openedAt < 3.0)
            {
                continue;
            }
            _pendingShots.RemoveAt(i--);
            Shoot(scene.Name, Screenshot);
        }
    }

    private void Shoot(string name, Func<string, bool>? take)
    {
        _visit++;
        var file = Path.Combine(_options.ScreenshotsDir!, $"{_visit:00}-{name}.png");
        try
        {
            Directory.CreateDirectory(_options.ScreenshotsDir!);
            WaitForContent();
            if (take?.Invoke(file) == true)
            {
                return;
            }
            Host.Log.Write(ShellLines.ScreenshotFailed(file));
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            // A full disk or a folder gone mid-run costs the picture, not the game.
            Host.Log.Write(ShellLines.ScreenshotFailed(file, ex.Message));
        }
    }

    public void Dispose()
    {
        // The album's last pizza may still be on its way to the disk.
        Album.PizzaAlbum.Flush();
        Host.Dispose();
    }
}

/// <summary>What a backend hands to a session.</summary>
public sealed record HostParts
{
    public IInputSource? Input { get; init; }

    public IAudioOutput? Audio { get; init; }

    public ITextRasterizer? Text { get; init; }

    public IRenderer? Renderer { get; init; }

    public Func<string, bool>? Screenshot { get; init; }

    public IReadOnlyList<ILogSink> LogSinks { get; init; } = [];

    public bool KeepLogInMemory { get; init; }
}

/// <summary>Broken content, or an option that cannot work: the one line the user sees before the game refuses to start.</summary>
public sealed class GameContentException(string message) : Exception(message);

/// <summary>The catalogues, loaded once for the run.</summary>
public static class GameContent
{
    /// <summary>Loads and checks the catalogues (from <paramref name="contentDir"/> or the shipped ones).</summary>
    public static void Load(string? contentDir)
    {
        try
        {
            Core.Catalogues.LoadShared(contentDir);
        }
        catch (Core.CatalogueException ex)
        {
            throw new GameContentException(ex.Message);
        }
    }
}

/// <summary>
/// Advertising unit identifiers ("publisher/unit"): settings of the build. The command line wins,
/// then the environment (PICCOLO_AD_INTERSTITIAL, PICCOLO_AD_REWARD), then the sample ids the
/// desktop house adverts answer to.
/// </summary>
public static class AdSettings
{
    public const string SampleInterstitialId = "piccolo-studio/house-interstitial";
    public const string SampleRewardId = "piccolo-studio/house-reward";

    private static string? s_interstitial;
    private static string? s_reward;

    public static string InterstitialId => s_interstitial ?? FromEnvironment("PICCOLO_AD_INTERSTITIAL") ?? SampleInterstitialId;

    public static string RewardId => s_reward ?? FromEnvironment("PICCOLO_AD_REWARD") ?? SampleRewardId;

    public static void Configure(string? interstitial, string? reward)
    {
        s_interstitial = string.IsNullOrWhiteSpace(interstitial) ? null : interstitial;
        s_reward = string.IsNullOrWhiteSpace(reward) ? null : reward;
    }

    private static string? FromEnvironment(string name) =>
        Environment.GetEnvironmentVariable(name) is { } v && !string.IsNullOrWhiteSpace(v) ? v : null;
}
