/*
 * Runs the hint hand as two routines that follow each other through helpers of the base class:
 * waitFor7sec waits before a show, and ShowTutorial slides the hand along one segment of points,
 * picked by index. Clearing tutorialEnabled, as the rolling pin does when a drag begins, cuts a
 * running slide short, and Update then keeps the hand hidden at its rest position.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// The hand of the stretching panel: after a pause it travels along its path over the dough,
/// segment by segment, then hides and waits again.
/// </summary>
public class DoughStretchTutorial : PointingHand
{
    public GameObject? startPoint;
    public Image? image;
    private int index;
    public List<GameObject> points = [];

    private Vector3 Rest => startPoint?.Transform.Position ?? Transform.Position;

    protected override void Awake()
    {
        image = GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = false;
        }
        tuorialInThisSceneEnabled = CheckIfTutorialsEnabled();
    }

    /// <summary>
    /// With no dough controller to ask, tutorials count as enabled.
    /// </summary>
    public bool CheckIfTutorialsEnabled() => StepFlow.Controller<DoughSceneController>()?.tutorialsEnabled ?? true;

    protected override void Update()
    {
        if (image is not null && !tutorialEnabled)
        {
            image.Enabled = false;
            counter = 0;
            Transform.Position = Rest;
        }
    }

    public IEnumerator waitFor7sec() => WaitThenShow(HideAtRest, () => StartRoutine(ShowTutorial()));

    private void HideAtRest()
    {
        image ??= GetComponent<Image>();
        Transform.Position = Rest;
        if (image is not null)
        {
            image.Enabled = false;
        }
    }

    public IEnumerator ShowTutorial()
    {
        Hints.Say(HandHints.RollingPin);
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = true;
        }
        var t = 0f;
        counter = 0;
        // A slide needs points[index + 1], so index may be at most points.Count - 2.
        if (points.Count >= 2)
        {
            var from = index > 0 ? points[index].Transform.Position : Vector3.Zero;
            var to = points[index + 1].Transform.Position;
            while (t < 2f && tutorialEnabled)
            {
                t += Time.DeltaTime;
                yield return Wait.EndOfFrame;
                // The first segment closes a growing share of the remaining gap each frame, from
                // wherever the hand is; later ones run evenly, arrive at t = 1 and rest there
                // until t = 2.
                Transform.Position = index == 0
                    ? Vector3.Lerp(Transform.Position, to, MathF.Min(1f, t / 6f))
                    : Vector3.Lerp(from, to, MathF.Min(1f, t));
            }
        }
        AfterSlide(ref index, points.Count, ShowTutorial, waitFor7sec, image, Rest);
    }
}
