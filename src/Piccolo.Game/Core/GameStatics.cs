using Piccolo.Game.Flow;

namespace Piccolo.Game.Core;

/// <summary>
/// The game's class-wide state. A new run (a new host) starts from a clean slate, as a fresh
/// launch would: the host calls <see cref="Reset"/> before the first scene is built.
/// </summary>
public static class GameStatics
{
    private static readonly List<Action> s_resets = [];
    private static readonly Lock s_gate = new();

    /// <summary>Adds the reset of some other class-wide state to <see cref="Reset"/>.</summary>
    public static void Add(Action reset)
    {
        lock (s_gate)
        {
            s_resets.Add(reset);
        }
    }

    public static void Reset()
    {
        GameMenager.instance = null;
        GlobalVariables.mainsceneloaded = false;
        GlobalVariables.takeAnotherOrder = false;
        GlobalVariables.mainSceneToBeLoaded = false;
        Catalogues.Shared?.RestoreAuthoredLocks();
        Action[] resets;
        lock (s_gate)
        {
            resets = [.. s_resets];
        }
        foreach (var r in resets)
        {
            r();
        }
    }
}
