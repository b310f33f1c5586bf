namespace Piccolo.Game.Boot;

/// <summary>
/// The game's class-wide state lives in real statics (the game manager's instance, the sound
/// switches, the run-wide flags). A run starts by putting them back to their first values, so
/// every run — and every test host — begins alike.
/// </summary>
public static class GameStatics
{
    private static readonly List<Action> s_resetters = [];

    /// <summary>Adds a reset; each subsystem registers its own in its static constructor or at boot.</summary>
    public static void Register(Action reset)
    {
        lock (s_resetters)
        {
            s_resetters.Add(reset);
        }
    }

    public static void ResetAll()
    {
        Action[] all;
        lock (s_resetters)
        {
            all = [.. s_resetters];
        }
        foreach (var r in all)
        {
            r();
        }
    }
}
