using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The pointing hand of the mixing step: it walks from its rest point to the bowl and plays the
/// stirring gesture ("ladleMixing", whose end calls <see cref="goBackAndWait7Sec"/>), then waits
/// 7 seconds and shows it again while the child does not take the ladle.
/// </summary>
public class LadleTutorial : PointingHand
{
    public Image? image;
    public List<GameObject> points = [];
    public int index;

    private Animator? Animator => GetComponent<Animator>();

    /// <summary>The see-through ladle the hand holds while it shows the stirring.</summary>
    public const string GhostName = "GhostLadle";

    private GameObject? FirstChild => Transform.Find(GhostName)?.GameObject;

    /// <summary>
    /// Asked once, so switching hints off in the controller later does not change this copy.
    /// </summary>
    protected override void Awake() => tuorialInThisSceneEnabled = CheckIfTutorialsEnabled();

    public bool CheckIfTutorialsEnabled() => BowlScene.Current?.HandsOn ?? true;

    protected override void Update()
    {
        // While the ladle is in use the hand is held hidden at its first point, and the counter
        // cannot build up.
        if (image is not null && !tutorialEnabled)
        {
            image.Enabled = false;
            counter = 0;
            if (points.Count > 0)
            {
                Transform.Position = points[0].Transform.Position;
            }
        }
    }

    public void startTutorial() => StartRoutine(waitFor7sec());

    public void startTutorialImidiatly()
    {
        if (BowlScene.Current is { HandsOn: true })
        {
            StartRoutine(ShowTutorial2());
        }
    }

    private IEnumerator waitFor7sec() => WaitThenShow(Hide, () => StartRoutine(ShowTutorial2()));

    private void Hide()
    {
        if (image is not null)
        {
            image.Enabled = false;
        }
        FirstChild?.SetActive(false);
    }

    public IEnumerator ShowTutorial2()
    {
        if (!tuorialInThisSceneEnabled || points.Count < 2)
        {
            yield break;
        }
        Log.Write(BowlLines.LadleBegins);
        Hints.Say(HandHints.Ladle);
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = true;
        }
        if (Animator is { } a)
        {
            a.Enabled = false;
        }
        FirstChild?.SetActive(true);
        var t = 0f;
        counter = 0;
        var from = points[0].Transform.Position;
        var to = points[1].Transform.Position;
        while (t < 2f && tutorialEnabled)
        {
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
            var k = MathF.Min(1f, t);
            Transform.Position = Vector3.Lerp(from, to, k);
            // On the bowl point (placing it through the canvas may round the last digit).
            var p = Transform.Position;
            if (k >= 1f || (p.X == to.X && p.Y == to.Y))
            {
                t = 2f;
            }
        }
        if (Animator is { } anim)
        {
            anim.Enabled = true;
            if (tutorialEnabled)
            {
                anim.Play("ladleMixing");
            }
        }
    }

    /// <summary>The end of the stirring gesture: back to rest, and wait again.</summary>
    public void goBackAndWait7Sec()
    {
        FirstChild?.SetActive(false);
        if (Animator is { } a)
        {
            // The entry state is requested while the animator is still enabled; only then is it
            // switched off for the next walk.
            a.Play("entry");
            a.Enabled = false;
        }
        StartRoutine(waitFor7sec());
        // The wait hides the image too, but only where hints are allowed, so it is also done here.
        if (image is not null)
        {
            image.Enabled = false;
        }
        index = 0;
        if (points.Count > 0)
        {
            Transform.Position = points[0].Transform.Position;
        }
    }

    /// <summary>A walk along all the points, one segment after another.</summary>
    public IEnumerator ShowTutorial()
    {
        Log.Write(BowlLines.LadleBegins);
        Hints.Say(HandHints.Ladle);
        image ??= GetComponent<Image>();
        if (image is not null)
        {
            image.Enabled = true;
        }
        FirstChild?.SetActive(true);
        var t = 0f;
        counter = 0;
        if (points.Count < 2)
        {
            yield break;
        }
        var a = points[index].Transform.Position;
        var b = points[index + 1].Transform.Position;
        while (t < 2f && tutorialEnabled)
        {
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
            var k = index == 0 ? MathF.Min(1f, t * 0.5f) : MathF.Min(1f, t * 2f);
            Transform.Position = Vector3.Lerp(a, b, k);
        }
        AfterSlide(ref index, points.Count, ShowTutorial, waitFor7sec, image, points[0].Transform.Position);
    }
}
