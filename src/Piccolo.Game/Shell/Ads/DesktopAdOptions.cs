namespace Piccolo.Game.Shell.Ads;

/// <summary>How the desktop stand-in for the advertising network behaves (tests change it).</summary>
public sealed record DesktopAdOptions
{
    /// <summary>Game seconds until the network reports it is ready.</summary>
    public float InitSeconds { get; init; } = 0.3f;

    /// <summary>Game seconds a load takes.</summary>
    public float LoadSeconds { get; init; } = 1f;

    /// <summary>Decides whether a load fails, by unit id; null: loads never fail.</summary>
    public Func<string, bool>? FailLoad { get; init; }

    /// <summary>The house advert's close button appears after this many seconds.</summary>
    public float InterstitialCloseAfter { get; init; } = 5f;

    /// <summary>Length of the rewarded clip.</summary>
    public float VideoSeconds { get; init; } = 6f;

    /// <summary>
    /// The frame that raises an event waits (up to a second) until the worker has delivered it, so
    /// a run plays out the same however fast its clock goes. Null: wait unless a person is playing
    /// in a window, where the frame must never wait.
    /// </summary>
    public bool? WaitForDelivery { get; init; }

    /// <summary>What a watched video earns.</summary>
    public AdReward Reward { get; init; } = new("coins", 1);
}
