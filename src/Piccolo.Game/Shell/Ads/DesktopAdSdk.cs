using Piccolo.Engine;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Shell.Ads;

/// <summary>
/// The desktop stand-in for an advertising network: house adverts painted in the game's own
/// art. Timings run on game time (so the manual clock of tests drives them), and every event is
/// raised on a worker thread, one after another, as a real network would. Headless, the frame that
/// raises an event waits (briefly) for the worker to deliver it, so a run plays out the same way
/// however fast the clock goes; in a window it never waits. Listeners only hand work over and
/// return; one that throws is logged and the later events still come.
/// </summary>
public sealed class DesktopAdSdk : IAdSdk
{
    private static readonly TimeSpan s_deliveryWait = TimeSpan.FromSeconds(1);

    private readonly Lock _gate = new();
    private readonly MainThreadExecutor? _main;
    private Task _events = Task.CompletedTask;
    private DesktopAdScreen? _screen;

    /// <summary>Made on the main thread of a running game (or with no game at all, in a test).</summary>
    public DesktopAdSdk(DesktopAdOptions? options = null)
    {
        Options = options ?? new DesktopAdOptions();
        var host = GameHost.HasCurrent ? GameHost.Current : null;
        _main = host?.Executor;
        WaitsForDelivery = Options.WaitForDelivery ?? host?.Interactive != true;
    }

    public DesktopAdOptions Options { get; }

    /// <summary>Whether the raising frame waits for each event to be delivered.</summary>
    public bool WaitsForDelivery { get; }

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
                    var (sdk, raise) = ((DesktopAdSdk, Action))state!;
                    try
                    {
                        raise();
                    }
                    catch (Exception ex)
                    {
                        // A listener's fault must not stop the network's later events; the log says so
                        // from the main thread, where the log lives.
                        var line = ShellLines.ListenerFailed(ex);
                        sdk._main?.Post(() => Log.Write(line));
                    }
                },
                (this, raise),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default);
        }
        if (WaitsForDelivery)
        {
            delivered.Wait(s_deliveryWait);
        }
    }
}
