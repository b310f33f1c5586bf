using System.Globalization;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Shell;

/// <summary>
/// The one place that talks to the advertising network: it keeps one full-screen advert and
/// one rewarded video loading, shows them when asked, and unlocks the pending item when a video
/// has been watched. The network calls back on its own threads, so every handler hands its work
/// to the main thread first. Also saves a screenshot on a developer key.
/// </summary>
public class Admob : Singletons<Admob>
{
    public const string NpaKey = "npa";
    public const string ScreenshotLine = ShellLines.ScreenshotTaken;

    public string idInterstitial = AdSettings.InterstitialId;
    public string idReward = AdSettings.RewardId;
    public bool interstitialAdEnabled = true;
    public bool rewardedAdEnabled = true;
    public IInterstitialAd? AdInterstitial;
    public IRewardedAd? AdReward;
    public int _interstitialAdInterval = 3;
    public static int _gameplayCount;
    public Key screenShotButton = Key.P;
    public bool _firstInit;

    /// <summary>Makes the network the controller talks to; the desktop house adverts unless a test swaps it.</summary>
    public static Func<IAdSdk> sdkFactory = () => new DesktopAdSdk();

    /// <summary>Where screenshots go; the user's pictures folder unless a test swaps it.</summary>
    public static Func<string> screenshotFolder = DefaultScreenshotFolder;

    private IAdSdk? _sdk;
    private string? _lastScreenshot;
    private MainThreadExecutor? _main;

    static Admob()
    {
        GameStatics.Add(() =>
        {
            _gameplayCount = 0;
            sdkFactory = () => new DesktopAdSdk();
            screenshotFolder = DefaultScreenshotFolder;
        });
    }

    /// <summary>The network in use (after start).</summary>
    public IAdSdk? Sdk => _sdk;

    protected override void Update()
    {
        if (Input.GetKeyDown(screenShotButton))
        {
            TakeScreenshot();
        }
    }

    protected override void Start()
    {
        if (instance != this)
        {
            return;
        }
        // Child-directed treatment is left to the network's default: no request configuration.
        _main = GameHost.Current.Executor;
        _sdk = sdkFactory();
        _sdk.Initialize(_ => OnMain(() =>
        {
            RequestRewardAd();
            RequestInterstitialAd();
            _firstInit = true;
        }));
    }

    protected override void OnDestroy()
    {
        AdInterstitial?.Destroy();
        AdReward?.Destroy();
    }

    public void Destroy() => Destroy(GameObject);

    public bool IsRewardAdLoaded() => rewardedAdEnabled && AdReward is not null && AdReward.IsLoaded();

    private static AdRequest CreateAdRequest() =>
        new AdRequest().AddExtra(NpaKey, Settings.GetInt(NpaKey, 1).ToString(CultureInfo.InvariantCulture));

    public void RequestInterstitialAd()
    {
        if (_sdk is null)
        {
            return;
        }
        AdInterstitial = _sdk.CreateInterstitial(idInterstitial);
        AdInterstitial.OnAdClosed += HandleInterstitialAdClosed;
        AdInterstitial.LoadAd(CreateAdRequest());
    }

    public void ShowInterstitialAd()
    {
        if (interstitialAdEnabled && Parents.ParentSettings.Adverts && AdInterstitial is not null && AdInterstitial.IsLoaded())
        {
            Log.Write(Parents.ParentLines.AdvertFullScreen);
            AdInterstitial.Show();
        }
    }

    public void DestroyInterstitialAd() => AdInterstitial?.Destroy();

    public void RequestRewardAd()
    {
        if (_sdk is null)
        {
            return;
        }
        AdReward = _sdk.CreateRewarded(idReward);
        AdReward.OnAdClosed += HandleOnRewardedAdClosed;
        AdReward.OnUserEarnedReward += HandleOnRewardedAdWatched;
        AdReward.LoadAd(CreateAdRequest());
    }

    public void ShowRewardAd()
    {
        if (rewardedAdEnabled && Parents.ParentSettings.Adverts && AdReward is not null && AdReward.IsLoaded())
        {
            Log.Write(Parents.ParentLines.AdvertVideo);
            AdReward.Show();
        }
    }

    /// <summary>A fresh full-screen advert starts loading as soon as one is closed.</summary>
    private void HandleInterstitialAdClosed(object? sender, EventArgs e) => OnMain(() =>
    {
        DestroyInterstitialAd();
        RequestInterstitialAd();
    });

    /// <summary>A closed video is done with: it is let go before the next one is asked for.</summary>
    private void HandleOnRewardedAdClosed(object? sender, EventArgs e) => OnMain(() =>
    {
        (sender as IRewardedAd)?.Destroy();
        RequestRewardAd();
    });

    private void HandleOnRewardedAdWatched(object? sender, AdReward args) => OnMain(() =>
    {
        Log.Write(ShellLines.RewardedWatched);
        Log.Write(ShellLines.RewardReceived(args.Amount.ToString(CultureInfo.InvariantCulture), args.Type));
        VideoRewarded();
    });

    public void VideoRewarded()
    {
        Log.Write(ShellLines.Rewarded);
        GameMenager.instance?.unlock();
    }

    /// <summary>Every third counted call shows a full-screen advert (when one is loaded).</summary>
    public static void ShowInterstitialAdsDelay()
    {
        _gameplayCount++;
        var admob = GetInstance();
        if (admob is not null && _gameplayCount % admob._interstitialAdInterval == 0)
        {
            admob.ShowInterstitialAd();
        }
    }

    /// <summary>Network threads never touch the game: their work waits for the next frame.</summary>
    private void OnMain(Action work)
    {
        _main?.Post(() =>
        {
            if (this.IsAlive())
            {
                work();
            }
        });
    }

    private void TakeScreenshot()
    {
        var folder = screenshotFolder();
        var stem = "screenshot " + Clock.Now.ToString("MM-dd-yy (HH-mm-ss)", CultureInfo.InvariantCulture);
        var path = Path.Combine(folder, stem + ".png");
        // A second press within the same second keeps the first picture: the new one gets a number.
        for (var n = 2; path == _lastScreenshot || File.Exists(path); n++)
        {
            path = Path.Combine(folder, $"{stem} {n}.png");
        }
        _lastScreenshot = path;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Write(ShellLines.ScreenshotFolderFailed(folder, ex.Message));
            return;
        }
        bool saved;
        try
        {
            saved = Screen.CaptureScreenshot(path);
        }
        catch (Exception ex) when (ex is IOException or UnauthorizedAccessException)
        {
            Log.Write(ShellLines.ScreenshotFailed(path, ex.Message));
            return;
        }
        Log.Write(saved ? ScreenshotLine : ShellLines.ScreenshotFailed(path));
    }

    private static string DefaultScreenshotFolder()
    {
        var pictures = Environment.GetEnvironmentVariable("XDG_PICTURES_DIR");
        if (string.IsNullOrEmpty(pictures))
        {
            pictures = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), "Pictures");
        }
        return Path.Combine(pictures, "Piccolo Pizza");
    }
}
