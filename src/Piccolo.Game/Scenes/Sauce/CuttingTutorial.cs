using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The hand of the cutting board: after 7 s without a cut it slides down the first line of the
/// object on the board in 2 s, vanishes, and shows it again after a further 7 s.
/// </summary>
public class CuttingTutorial : Behaviour
{
    public GameObject? startPoint;
    public GameObject? point1;
    public GameObject? point2;
    public int counter;
    public bool tutorialEnabled = true;
    public Image? image;
    public bool tuorialInThisSceneEnabled = true;

    protected override void Start() => image = GetComponent<Image>();

    protected override void Update()
    {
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

    /// <summary>Sets the demonstrated line and restarts the wait.</summary>
    public void ChangePoints(GameObject? p1, GameObject? p2)
    {
        point1 = p1;
        point2 = p2;
        if (p1 is not null)
        {
            Transform.Position = p1.Transform.Position;
        }
        Transform.SetAsLastSibling();
        if (GameObject.ActiveInHierarchy)
        {
            StartRoutine(waitFor7sec());
        }
    }

    public IEnumerator waitFor7sec()
    {
        if (!tuorialInThisSceneEnabled)
        {
            yield break;
        }
        Transform.SetAsLastSibling();
        Log.Write(HandLines.WaitFor7Sec);
        while (true)
        {
            if (counter >= 7)
            {
                if (counter == 7)
                {
                    StartRoutine(ShowTutorial());
                }
                yield break;
            }
            yield return Wait.Seconds(1f);
            if (tutorialEnabled)
            {
                counter++;
            }
        }
    }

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
        counter = 0;
        StartRoutine(waitFor7sec());
        if (image is not null)
        {
            image.Enabled = false;
        }
    }
}
