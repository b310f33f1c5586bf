using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>
/// Every hint the game gives, a pointing hand or a nudge, says so in one log line. The game time
/// of the last one lets a nudge hold back when a hand has just shown the way.
/// </summary>
public static class Hints
{
    /// <summary>The hint's log line, word for word.</summary>
    public static string Line(string what) => $"Hint: {what}";

    /// <summary>Game time of the last hint of this run; below zero before the first.</summary>
    public static double LastAt { get; private set; } = -1;

    static Hints() => GameStatics.Add(() => LastAt = -1);

    /// <summary>Logs a hint at <paramref name="what"/>, and notes when.</summary>
    public static void Say(string what)
    {
        LastAt = Time.Now;
        Log.Write(Line(what));
    }
}
