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

    /// <summary>What a watched video earns.</summary>
    public AdReward Reward { get; init; } = new("coins", 1);
}
