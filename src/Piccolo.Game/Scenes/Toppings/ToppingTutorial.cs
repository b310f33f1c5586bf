using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// The topping hand: after 7 s without a topping put on, it shows how to take one from the
/// menu and put it on the pizza (opening the meat menu at its first showing), then waits again.
/// Choosing a topping stops it for good. Children 0 and 1 are parts of its picture (the piece it
/// carries, the ring where it taps) that its animation shows.
/// </summary>
public class ToppingTutorial : Behaviour
{
    public const string Action = "action";

    public bool stopTutorial;
    public int counter;
    public bool firstTime = true;
    public bool tuorialInThisSceneEnabled = true;

    private Animator? Animator => GetComponent<Animator>();

    protected override void Start() => StartRoutine(waitFor7sec());

    public IEnumerator waitFor7sec()
    {
        if (!tuorialInThisSceneEnabled || stopTutorial)
        {
            yield break;
        }
        Log.Write(HandLines.WaitFor7Sec);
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
            if (Animator is { } a)
            {
                a.Enabled = true;
            }
            startTutorial();
        }
    }

    public void startTutorial()
    {
        if (!tuorialInThisSceneEnabled)
        {
            return;
        }
        if (firstTime)
        {
            var c = ToppingsShell.Controller;
            if (c?.meatBtnCat?.GetComponent<ToppingCategoryBtn>() is { } meat)
            {
                c.ChangeCategory(meat.topping_category);
            }
            firstTime = false;
        }
        Animator?.Play(Action);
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
        for (var i = 0; i < 2 && i < Transform.ChildCount; i++)
        {
            Transform.GetChild(i).GameObject.SetActive(false);
        }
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
