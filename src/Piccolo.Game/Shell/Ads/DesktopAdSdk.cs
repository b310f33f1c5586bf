using Piccolo.Engine;

namespace Piccolo.Game.Shell.Ads;

/// <summary>
/// The desktop stand-in for an advertising network: house adverts painted in the game's own
/// art. Timings run on game time (so the manual clock of tests drives them), and every event is
/// raised on a worker thread, one after another, as a real network would. The frame that raises
/// an event waits (briefly) for the worker to deliver it, so a run plays out the same way however
/// fast the clock goes; listeners only hand work over and return.
/// </summary>
public sealed class DesktopAdSdk(DesktopAdOptions? options = null) : IAdSdk
{
    private readonly Lock _gate = new();
    private Task _events = Task.CompletedTask;
    private DesktopAdScreen? _screen;

    public DesktopAdOptions Options { get; } = options ?? new DesktopAdOptions();

    /// <summary>Every request the network received, in order (tests read the extras).</summary>
    public List<(string UnitId, AdRequest Request)> Requests { get; } = [];

    public void Initialize(Action<AdInitStatus> onComplete) =>
        Screen.After(Options.InitSeconds, () => Raise(() => onComplete(new AdInitStatus(true, "desktop house adverts"))));

    public IInterstitialAd CreateInterstitial(string unitId) => new DesktopInterstitialAd(this, unitId);

    public IRewardedAd CreateRewarded(string unitId) => new DesktopRewardedAd(this, unitId);

    /// <summary>The kept-alive object that times the network and shows its adverts (main thread).</summary>
    internal DesktopAdScreen Screen => _screen.IsAlive() ? _screen! : _screen = DesktopAdScreen.Create(this);

    internal void Requested(string unitId, AdRequest request)
    {
        lock (_gate)
        {
            Requests.Add((unitId, request));
        }
    }

    /// <summary>Raises an event on a worker thread, after the events raised before it.</summary>
    internal void Raise(Action raise)
    {
        Task delivered;
        lock (_gate)
        {
            delivered = _events = _events.ContinueWith(
                static (_, state) =>
                {
                    try
                    {
                        ((Action)state!)();
                    }
                    catch (Exception)
                    {
                        // A listener's fault must not stop the network's later events.
                    }
                },
                raise,
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
        delivered.Wait(DeliveryWait);
    }

    private static readonly TimeSpan DeliveryWait = TimeSpan.FromSeconds(1);
}
