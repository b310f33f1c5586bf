namespace Piccolo.Game.Flow;

/// <summary>The log lines every pointing hand writes, word for word.</summary>
public static class HandLines
{
    /// <summary>A hand starts counting towards its showing.</summary>
    public const string WaitFor7Sec = "waitFor7sec";
}
