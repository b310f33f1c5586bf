namespace Piccolo.Game.Content.Monkey;

/// <summary>What the monkey says it does, word for word.</summary>
public static class MonkeyLines
{
    /// <summary>One event sent, numbered from the start of the round.</summary>
    public static string Event(long number, string what) => $"Monkey: #{number} {what}";

    public static string QuitAndReopen(long events) => $"Monkey: the game quit after event {events}; it opens again";
}
