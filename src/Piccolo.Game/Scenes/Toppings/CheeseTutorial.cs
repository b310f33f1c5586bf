using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// The cheese hand: each time the cheese panel opens it counts 7 s, then shows how to put a
/// cheese on the pizza ("action"), rests ("df") and counts again; putting a cheese on stops it.
/// </summary>
public class CheeseTutorial : PointingHand
{
    public const string Action = "action";
    public const string Rest = "df";

    public bool stopTutorial;

    private Animator? Animator => GetComponent<Animator>();

    /// <summary>What this hand's hint line names.</summary>
    protected virtual string HintWhat => HandHints.Cheeses;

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
        Log.Write(HandLines.WaitFor7Sec);
        yield return CountTo(HintAt);
        if (counter == HintAt)
        {
            startTutorial();
        }
    }

    /// <summary>Putting a cheese on stops the count for good.</summary>
    protected override bool Counts => !stopTutorial;

    public void startTutorial()
    {
        if (!tuorialInThisSceneEnabled)
        {
            return;
        }
        counter = 0;
        Log.Write(ToppingsLines.TutorialStart);
        Hints.Say(HintWhat);
        if (Animator is { } a)
        {
            a.Enabled = true;
            a.Play(Action);
        }
    }

    /// <summary>The end of the showing: rest, and count again while the hand is there.</summary>
    public void startCourAgain()
    {
        StopAllRoutines();
        Animator?.Play(Rest);
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(waitFor7sec());
        }
    }
}
