namespace Piccolo.Game.Shell.Ads;

/// <summary>
/// What the game needs from an advertising network. Every event may be raised on any thread:
/// listeners hand their work to the main thread before touching game state.
/// </summary>
public interface IAdSdk
{
    /// <summary>Starts the network; <paramref name="onComplete"/> is called once it is ready.</summary>
    void Initialize(Action<AdInitStatus> onComplete);

    IInterstitialAd CreateInterstitial(string unitId);

    IRewardedAd CreateRewarded(string unitId);
}

/// <summary>How the start of the network went.</summary>
public sealed record AdInitStatus(bool Ready, string Description);
