using System.Collections;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The pointing hand of the spice shelf: it counts seconds while the child does nothing and,
/// at 7, shows how to take a seasoning and sprinkle it on the pizza ("action"); the end of the
/// demonstration calls <see cref="startCourAgain"/>. Placing a pinch stops it for the visit.
/// Behaves as the cheese hand of the topping step does.
/// </summary>
public class SeasoningHand : Behaviour
{
    public const string ActionState = "action";
    public const string RestState = "df";

    public bool stopTutorial;
    public int counter;
    public bool tuorialInThisSceneEnabled = true;

    private Animator? Animator => GetComponent<Animator>();

    public IEnumerator waitFor7sec()
    {
        if (!tuorialInThisSceneEnabled)
        {
            yield break;
        }
        if (Animator is { } a)
        {
            a.Enabled = false;
        }
        if (stopTutorial)
        {
            yield break;
        }
        Log.Write("waitFor7sec");
        while (counter < 7)
        {
            yield return Wait.Seconds(1f);
            if (!stopTutorial)
            {
                counter++;
            }
        }
        if (counter == 7)
        {
            startTutorial();
        }
    }

    public void startTutorial()
    {
        if (!tuorialInThisSceneEnabled)
        {
            return;
        }
        counter = 0;
        Log.Write("Tutorial start");
        if (Animator is { } a)
        {
            a.Enabled = true;
            a.Play(ActionState);
        }
    }

    public void startCourAgain()
    {
        StopAllRoutines();
        Animator?.Play(RestState);
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(waitFor7sec());
        }
    }
}
