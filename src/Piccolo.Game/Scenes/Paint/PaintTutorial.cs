using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The pointing hand of the painting step: after seven quiet seconds it carries a see-through
/// bowl over the pizza and back ("PaintTutorial"); a touch meanwhile resets its count.
/// </summary>
public class PaintTutorial : PointingHand
{
    public const string AnimationState = "PaintTutorial";

    public bool enabledTutorial = true;
    public bool firstTimePlayed;

    private Image? Picture => GetComponent<Image>();

    protected override void Start() => StartRoutine(startTutorialAfter7Sec());

    public void startTimer()
    {
        counter = 0;
        StopAllRoutines();
        if (tuorialInThisSceneEnabled)
        {
            StartRoutine(startTutorialAfter7Sec());
        }
    }

    /// <summary>Called by the end of the "PaintTutorial" animation.</summary>
    public void AnimationFinished_startTimer()
    {
        counter = 0;
        if (tuorialInThisSceneEnabled)
        {
            StartRoutine(startTutorialAfter7Sec());
        }
        if (Picture is { } img)
        {
            img.Enabled = false;
        }
    }

    public IEnumerator startTutorialAfter7Sec()
    {
        if (!tuorialInThisSceneEnabled)
        {
            yield break;
        }
        if (Picture is { } hidden)
        {
            hidden.Enabled = false;
        }
        var ticks = counter;
        if (firstTimePlayed)
        {
            ticks = 0;
            counter = 0;
        }
        while (ticks < HintAt)
        {
            yield return OneSecond();
            counter++;
            ticks++;
        }
        if (enabledTutorial && counter == HintAt)
        {
            GetComponent<Animator>()?.Play(AnimationState);
            Hints.Say(HandHints.SauceBowl);
        }
        counter = 0;
        firstTimePlayed = true;
        if (Picture is { } shown)
        {
            shown.Enabled = true;
        }
    }
}
