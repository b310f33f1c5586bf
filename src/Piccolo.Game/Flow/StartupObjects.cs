using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Flow;

/// <summary>
/// The objects that live for the whole run: the game manager, the run-wide flags, the sound
/// manager, the advertising controller and the parents' screen. The intro scene brings them; a
/// scene opened first (a test, a developer run, the playground) brings the missing ones itself,
/// so it never starts without them, nor without the unlocks of earlier launches.
/// </summary>
public static class StartupObjects
{
    /// <param name="titleRestoresUnlocks">
    /// True for the intro and the title card: the title card restores the stored unlocks while it
    /// shows. Any other scene that brings the game manager restores them at once.
    /// </param>
    public static void EnsureAll(bool titleRestoresUnlocks = false)
    {
        if (!GameMenager.instance.IsAlive() && GameObject.FindObjectOfType<GameMenager>(includeInactive: true) is null)
        {
            var manager = new GameObject("GameMenager").AddComponent<GameMenager>();
            if (!titleRestoresUnlocks)
            {
                manager.InitPrefsAndUnlockItems();
            }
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
        if (GameObject.FindObjectOfType<Shell.Parents.ParentsScreen>(includeInactive: true) is null)
        {
            Shell.Parents.ParentsScreen.Create();
        }
    }
}
