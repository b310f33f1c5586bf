namespace Piccolo.Game.Boot;

/// <summary>What the command line asked for.</summary>
public sealed record RunOptions
{
    public bool Autoplay { get; init; }

    /// <summary>Quit after this many delivered orders (0: never).</summary>
    public int Orders { get; init; }

    /// <summary>The share of orders (0 to 1) in which the autoplayer spoils one part on purpose.</summary>
    public double AutoplayMistakes { get; init; }

    /// <summary>Seconds of game time the autoplayer waits, doing nothing, before each of its actions (0: none).</summary>
    public double AutoplayHesitate { get; init; }

    /// <summary>Quit when this scene opens.</summary>
    public string? Until { get; init; }

    public bool Headless { get; init; }

    public int? Seed { get; init; }

    public string? SettingsPath { get; init; }

    /// <summary>One PNG per scene visit, 3 s after it opened.</summary>
    public string? ScreenshotsDir { get; init; }

    /// <summary>Catalogues read from this folder instead of the shipped ones.</summary>
    public string? ContentDir { get; init; }

    public int? WindowWidth { get; init; }

    public int? WindowHeight { get; init; }

    public bool Fullscreen { get; init; }

    public bool Verbose { get; init; }

    public string? AdInterstitialId { get; init; }

    public string? AdRewardId { get; init; }

    /// <summary>Start in the kitchen playground instead of the intro.</summary>
    public bool Playground { get; init; }

    /// <summary>Random events the monkey sends instead of the autoplayer playing (0: no monkey).</summary>
    public long Monkey { get; init; }

    /// <summary>With the monkey: the autoplayer first plays up to this scene.</summary>
    public string? MonkeyFrom { get; init; }

    /// <summary>Values the autoplayer sets through the parents' gate and corner before its first order.</summary>
    public IReadOnlyList<KeyValuePair<string, int>> AutoplayParent { get; init; } = [];
}
