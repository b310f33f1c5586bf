using Piccolo.Engine;

namespace Piccolo.Game.Shell.Ads;

/// <summary>The life of one desktop advert: requested, loaded (or failed), shown, closed, destroyed.</summary>
internal abstract class DesktopFullScreenAd(DesktopAdSdk sdk, string unitId) : IFullScreenAd
{
    private volatile bool _loaded;
    private volatile bool _destroyed;
    private bool _loading;

    protected DesktopAdSdk Sdk { get; } = sdk;

    public string UnitId { get; } = unitId;

    public bool IsShowing { get; private set; }

    public event EventHandler? OnAdLoaded;

    public event EventHandler<AdErrorEventArgs>? OnAdFailedToLoad;

    public event EventHandler? OnAdOpening;

    public event EventHandler? OnAdClosed;

    public bool IsLoaded() => _loaded && !_destroyed;

    public void LoadAd(AdRequest request)
    {
        if (_destroyed || _loading || _loaded)
        {
            return;
        }
        _loading = true;
        Sdk.Requested(UnitId, request);
        Sdk.Screen.After(Sdk.Options.LoadSeconds, () =>
        {
            _loading = false;
            if (_destroyed)
            {
                return;
            }
            if (Sdk.Options.FailLoad?.Invoke(UnitId) == true)
            {
                RaiseOnWorker(() => OnAdFailedToLoad?.Invoke(this, new AdErrorEventArgs("No fill.")));
                return;
            }
            _loaded = true;
            RaiseOnWorker(() => OnAdLoaded?.Invoke(this, EventArgs.Empty));
        });
    }

    public void Show()
    {
        if (!IsLoaded() || IsShowing)
        {
            return;
        }
        // Each loaded advert is shown once; showing again needs a new load.
        _loaded = false;
        IsShowing = true;
        RaiseOnWorker(() => OnAdOpening?.Invoke(this, EventArgs.Empty));
        Open(Sdk.Screen);
    }

    /// <summary>Also lets go of every listener, so nothing of the game is held by an advert that is done with.</summary>
    public void Destroy()
    {
        _destroyed = true;
        _loaded = false;
        OnAdLoaded = null;
        OnAdFailedToLoad = null;
        OnAdOpening = null;
        OnAdClosed = null;
        Forget();
    }

    internal bool IsDestroyed => _destroyed;

    /// <summary>Drops the listeners a kind of advert adds.</summary>
    protected virtual void Forget()
    {
    }

    /// <summary>Builds this advert's view on the screen.</summary>
    protected abstract void Open(DesktopAdScreen screen);

    /// <summary>The child closed the advert.</summary>
    internal void Closed()
    {
        IsShowing = false;
        RaiseOnWorker(() => OnAdClosed?.Invoke(this, EventArgs.Empty));
    }

    protected void RaiseOnWorker(Action raise) => Sdk.Raise(() =>
    {
        if (!_destroyed)
        {
            raise();
        }
    });
}

internal sealed class DesktopInterstitialAd(DesktopAdSdk sdk, string unitId) : DesktopFullScreenAd(sdk, unitId), IInterstitialAd
{
    protected override void Open(DesktopAdScreen screen) => screen.ShowHouseCard(this);
}

internal sealed class DesktopRewardedAd(DesktopAdSdk sdk, string unitId) : DesktopFullScreenAd(sdk, unitId), IRewardedAd
{
    public event EventHandler<AdReward>? OnUserEarnedReward;

    protected override void Open(DesktopAdScreen screen) => screen.ShowVideo(this);

    internal void Earned() => RaiseOnWorker(() => OnUserEarnedReward?.Invoke(this, Sdk.Options.Reward));

    internal bool HasListeners => OnUserEarnedReward is not null;

    protected override void Forget() => OnUserEarnedReward = null;
}
