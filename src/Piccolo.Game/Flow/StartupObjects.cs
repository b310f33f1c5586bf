using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Flow;

/// <summary>
/// The objects that live for the whole run: the game manager, the run-wide flags, the sound
/// manager and the advertising controller. The intro scene brings them; a scene opened first
/// (a test, a developer run) brings the missing ones itself, so it never starts without them.
/// </summary>
public static class StartupObjects
{
    public static void EnsureAll()
    {
        if (!GameMenager.instance.IsAlive() && GameObject.FindObjectOfType<GameMenager>(includeInactive: true) is null)
        {
            new GameObject("GameMenager").AddComponent<GameMenager>();
        }
        if (GameObject.FindObjectOfType<GlobalVariables>(includeInactive: true) is null)
        {
            new GameObject("GlobalVariables").AddComponent<GlobalVariables>();
        }
        if (GameObject.FindObjectOfType<SoundManager>(includeInactive: true) is null)
        {
            SoundManagerObject.Create();
        }
        if (!Admob.instance.IsAlive() && GameObject.FindObjectOfType<Admob>(includeInactive: true) is null)
        {
            new GameObject("Admob").AddComponent<Admob>();
        }
    }
}
