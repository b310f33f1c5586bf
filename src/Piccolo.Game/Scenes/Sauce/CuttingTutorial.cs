using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The hand of the cutting board: after 7 s without a cut it slides down the first line of the
/// object on the board in 2 s, vanishes, and shows it again after a further 7 s.
/// </summary>
public class CuttingTutorial : PointingHand
{
    public GameObject? startPoint;
    public GameObject? point1;
    public GameObject? point2;
    public Image? image;

    /// <summary>The one wait running; a new one replaces it, or two would count the same seconds.</summary>
    private Routine? _wait;

    protected override void Start() => image = GetComponent<Image>();

    protected override void Update()
    {
        // While the hint is off, each update hides the hand, parks it at startPoint and clears the
        // count, so switching it on again needs seven fresh counts.
        if (image is not null && !tutorialEnabled)
        {
            image.Enabled = false;
            counter = 0;
            if (startPoint is not null)
            {
                Transform.Position = startPoint.Transform.Position;
            }
        }
    }

    /// <summary>Sets the demonstrated line and restarts the wait (the knife is ready at the line).</summary>
    public void ChangePoints(GameObject? p1, GameObject? p2)
    {
        SetLine(p1, p2);
        if (GameObject.ActiveInHierarchy)
        {
            RestartWait();
        }
    }

    /// <summary>Sets the demonstrated line only: the wait starts once the knife is ready there.</summary>
    public void SetLine(GameObject? p1, GameObject? p2)
    {
        point1 = p1;
        point2 = p2;
        if (p1 is not null)
        {
            Transform.Position = p1.Transform.Position;
        }
        Transform.SetAsLastSibling();
    }

    /// <summary>The 7 s start over from now, in place of any wait still running.</summary>
    private void RestartWait()
    {
        StopRoutine(_wait);
        ResetCount();
        _wait = StartRoutine(waitFor7sec());
    }

    public IEnumerator waitFor7sec() => WaitThenShow(Transform.SetAsLastSibling, () => StartRoutine(ShowTutorial()));

    public IEnumerator ShowTutorial()
    {
        if (!tuorialInThisSceneEnabled)
        {
            yield break;
        }
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = true;
        }
        Hints.Say(HandHints.Knife);
        var t = 0f;
        counter = 0;
        while (tutorialEnabled)
        {
            yield return Wait.EndOfFrame;
            t += Time.DeltaTime;
            if (point1.IsAlive() && point2.IsAlive())
            {
                Transform.Position = Vector3.Lerp(point1!.Transform.Position, point2!.Transform.Position, Math.Clamp(t * 0.5f, 0f, 1f));
            }
            if (t >= 2f)
            {
                break;
            }
        }
        RestartWait();
        if (image is not null)
        {
            image.Enabled = false;
        }
    }
}
