using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The oven's pointing hand: one second after the first visit's start it shows once how to turn
/// the timer and press start ("action", which calls <see cref="HideElements"/> as it begins and
/// <see cref="ShowElements"/> as it ends). Meanwhile five controls are out of the way and the
/// dial does not turn, so the child watches the hand.
/// </summary>
public class BakingTutorial : PointingHand
{
    public const string ActionState = "action";
    public const string RestState = "def";

    public GameObject? obj1;
    public GameObject? obj2;
    public GameObject? obj3;
    public GameObject? obj4;
    public GameObject? obj5;
    public bool bakingStartedStopTutorial;
    public bool tutorialPlaying;
    public bool alreadyPlayed;

    /// <summary>State: counting toward its one showing (which an advert over the game holds back).</summary>
    public bool Waiting { get; private set; }
    public GameObject? buttonClock;

    private Vector3 _rest;

    private Animator? Animator => GetComponent<Animator>();

    private IEnumerable<GameObject> Hidden => new[] { obj1, obj2, obj3, obj4, obj5 }.OfType<GameObject>();

    protected override void Start()
    {
        _rest = Transform.Position;
        StartRoutine(waitFor1Sec());
    }

    public void HideElements()
    {
        tutorialPlaying = true;
        SetDial(false);
        foreach (var o in Hidden)
        {
            o.SetActive(false);
        }
    }

    public void ShowElements()
    {
        tutorialPlaying = false;
        SetDial(true);
        foreach (var o in Hidden)
        {
            o.SetActive(true);
        }
        Animator?.Play(RestState);
        Transform.Position = _rest;
        StopAllRoutines();
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(waitFor7Sec());
        }
    }

    /// <summary>
    /// Switched off mid-demonstration (the oven started): the controls come back, or they would
    /// stay hidden for the rest of the visit.
    /// </summary>
    protected override void OnDisable()
    {
        if (!tutorialPlaying)
        {
            return;
        }
        tutorialPlaying = false;
        SetDial(true);
        foreach (var o in Hidden)
        {
            o.SetActive(true);
        }
    }

    public IEnumerator waitFor1Sec() => WaitThenShow(1);

    public IEnumerator waitFor7Sec() => WaitThenShow(7);

    private IEnumerator WaitThenShow(int seconds)
    {
        if (!tuorialInThisSceneEnabled || alreadyPlayed)
        {
            yield break;
        }
        alreadyPlayed = true;
        counter = 0;
        Waiting = true;
        while (counter < seconds)
        {
            if (bakingStartedStopTutorial)
            {
                Waiting = false;
                StopAllRoutines();
                yield break;
            }
            yield return OneSecond();
            counter++;
        }
        Waiting = false;
        if (tuorialInThisSceneEnabled)
        {
            Animator?.Play(ActionState);
            Hints.Say(HandHints.OvenDial);
        }
    }

    private void SetDial(bool interactable)
    {
        if (buttonClock?.GetComponent<Button>() is { } b)
        {
            b.Interactable = interactable;
        }
    }
}
