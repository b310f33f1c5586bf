namespace Piccolo.Game.Shell.Parents;

/// <summary>The parents' corner's log lines, word for word.</summary>
public static class ParentLines
{
    /// <summary>A stored value that cannot be used: the default stands in for it.</summary>
    public static string Damaged(string key, string fallback) => $"Parents: {key} is damaged, using {fallback}";

    public static string LimitReached(int minutes) => $"Parents: the play-time limit of {minutes} minutes is reached";

    public const string GateOpened = "Parents: the gate opened";
    public const string GatePassed = "Parents: the gate was passed";
    public const string GateClosed = "Parents: the gate closed";
    public const string BreakShown = "Parents: time for a break";
    public const string BreakEnded = "Parents: the break is over";
    public const string UnlocksForgotten = "Parents: the unlocks are forgotten";

    public static string Set(string key, int value) => $"Parents: {key}={value}";

    /// <summary>A full-screen house advert goes up.</summary>
    public const string AdvertFullScreen = "Advert: full-screen";

    /// <summary>A rewarded video goes up.</summary>
    public const string AdvertVideo = "Advert: video";

    /// <summary>Adverts are off: a locked item is handed to the gate instead of a video.</summary>
    public const string UnlockByGate = "Parents: a locked item asks the gate, not a video";
}
