using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>What a step scene's controller does when it opens: record itself and uncover the screen.</summary>
public static class SceneArrival
{
    /// <summary>Records the active scene's build index in the game manager; returns the index it held before.</summary>
    public static int Record()
    {
        var gm = GameMenager.instance;
        if (!gm.IsAlive())
        {
            return -1;
        }
        var previous = gm!.indexOfScene;
        gm.indexOfScene = SceneManager.ActiveScene.BuildIndex;
        return previous;
    }

    /// <summary>Plays a state of the transition overlay, when the scene has one.</summary>
    public static void PlayOverlay(string state) =>
        GameObject.Find(TransitionOverlay.Path)?.GetComponent<Animator>()?.Play(state);
}
