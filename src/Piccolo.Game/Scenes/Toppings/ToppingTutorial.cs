using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// The topping hand: after 7 s without a topping put on, it shows how to take one from the
/// menu and put it on the pizza (opening the meat menu at its first showing), then waits again.
/// Choosing a topping stops it for good. Its children <see cref="PieceName"/> and
/// <see cref="RingName"/> are parts of its picture (the piece it carries, the ring where it taps)
/// that its animation shows.
/// </summary>
public class ToppingTutorial : PointingHand
{
    public const string Action = "action";
    public const string PieceName = "Piece";
    public const string RingName = "Ring";

    public bool stopTutorial;
    public bool firstTime = true;

    private Animator? Animator => GetComponent<Animator>();

    protected override void Start() => StartRoutine(waitFor7sec());

    public IEnumerator waitFor7sec()
    {
        if (!tuorialInThisSceneEnabled || stopTutorial)
        {
            yield break;
        }
        Log.Write(HandLines.WaitFor7Sec);
        yield return CountTo(HintAt);
        if (counter == HintAt)
        {
            if (Animator is { } a)
            {
                a.Enabled = true;
            }
            startTutorial();
        }
    }

    /// <summary>Choosing a topping stops the count for good.</summary>
    protected override bool Counts => !stopTutorial;

    public void startTutorial()
    {
        if (!tuorialInThisSceneEnabled)
        {
            return;
        }
        if (firstTime)
        {
            var c = StepFlow.Controller<CheeseToppingSceneController>();
            if (c?.meatBtnCat?.GetComponent<ToppingCategoryBtn>() is { } meat)
            {
                c.ChangeCategory(meat.topping_category);
            }
            firstTime = false;
        }
        Animator?.Play(Action);
        Hints.Say(HandHints.Toppings);
    }

    /// <summary>The end of the showing: hide the carried piece and the ring, count again.</summary>
    public void startCounterAgain()
    {
        StopAllRoutines();
        Log.Write(ToppingsLines.StartAgain);
        if (Animator is { } a)
        {
            a.Enabled = false;
        }
        counter = 0;
        Transform.Find(PieceName)?.GameObject.SetActive(false);
        Transform.Find(RingName)?.GameObject.SetActive(false);
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(waitFor7sec());
        }
    }

    public void stopAll()
    {
        stopTutorial = true;
        StopAllRoutines();
        GameObject.SetActive(false);
    }
}
