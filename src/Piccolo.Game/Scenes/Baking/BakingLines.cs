namespace Piccolo.Game.Scenes.Baking;

/// <summary>The baking step's log lines, word for word.</summary>
public static class BakingLines
{
    public const string StartTime = "Start time";
    public const string BlinkingStarted = "Blinking started";

    /// <summary>The dial's setting before this turn.</summary>
    public static string Timer(int set) => "Timer: " + set;
}
