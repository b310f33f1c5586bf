namespace Piccolo.Game.Content.Monkey;

/// <summary>How one stretch of monkey play on a game ended.</summary>
public enum MonkeyEnd
{
    /// <summary>Every event was sent.</summary>
    Done,

    /// <summary>A check failed (see <see cref="MonkeyRound.Failure"/>).</summary>
    Failed,

    /// <summary>The monkey quit the game (the exit question, answered yes): the run opens it again and goes on.</summary>
    Quit,
}
