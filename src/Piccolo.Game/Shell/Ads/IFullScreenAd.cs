namespace Piccolo.Game.Shell.Ads;

/// <summary>An advert that covers the screen until it is closed: load, show, destroy.</summary>
public interface IFullScreenAd
{
    string UnitId { get; }

    /// <summary>The advert has loaded and can be shown. Safe from any thread.</summary>
    bool IsLoaded();

    /// <summary>Starts loading; <see cref="OnAdLoaded"/> or <see cref="OnAdFailedToLoad"/> follows.</summary>
    void LoadAd(AdRequest request);

    /// <summary>Shows a loaded advert; does nothing otherwise. Call on the main thread.</summary>
    void Show();

    /// <summary>Releases the advert; it raises nothing afterwards.</summary>
    void Destroy();

    event EventHandler? OnAdLoaded;

    event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    event EventHandler? OnAdOpening;

    event EventHandler? OnAdClosed;
}

/// <summary>A full-screen advert between two steps.</summary>
public interface IInterstitialAd : IFullScreenAd;

/// <summary>A video that grants a reward when watched to the end.</summary>
public interface IRewardedAd : IFullScreenAd
{
    event EventHandler<AdReward>? OnUserEarnedReward;
}

/// <summary>What watching a rewarded video earned.</summary>
public sealed class AdReward(string type, double amount) : EventArgs
{
    public string Type { get; } = type;

    public double Amount { get; } = amount;
}

public sealed class AdErrorEventArgs(string message) : EventArgs
{
    public string Message { get; } = message;
}
