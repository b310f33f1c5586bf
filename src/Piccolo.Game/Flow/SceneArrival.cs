using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>
/// What a step scene's controller does as it opens, first thing in its start: record itself,
/// uncover the screen, and on a later visit switch its pointing hands off.
/// </summary>
public static class SceneArrival
{
    /// <summary>
    /// The step contract. Records the active scene's build index; hides the overlay unless the
    /// scene opened again from itself (a restart in place, the oven after the shelf), when nothing
    /// covers it; switches <paramref name="hands"/> off when <paramref name="firstVisit"/> is clear,
    /// and clears it: only the first visit of a run shows the hands.
    /// </summary>
    public static Arrival Arrive(ref bool firstVisit, params PointingHand?[] hands)
    {
        // A parent may ask for the hands on every visit: each visit is then shown as the first.
        var first = firstVisit || Shell.Parents.ParentSettings.HintsAlways;
        if (!first)
        {
            foreach (var hand in hands)
            {
                if (hand is not null)
                {
                    hand.tuorialInThisSceneEnabled = false;
                }
            }
        }
        firstVisit = false;
        return new Arrival(Uncover(), first);
    }

    /// <summary>The contract for a step without hands (the delivery): record, and uncover the screen.</summary>
    public static int Arrive() => Uncover();

    private static int Uncover()
    {
        var previous = Record();
        if (previous != SceneManager.ActiveScene.BuildIndex)
        {
            PlayOverlay(TransitionOverlay.Hide);
        }
        return previous;
    }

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
