/*
 * Turns drags of the pin into calls to StretchDought.Stretch and triggers the change to the
 * shapes. Overlap events with the dough switch stretchingDough, and OnDrag adds a step only while
 * it is set. Once the bar is full, the panel calls back to lock the pin and send it home;
 * setRollOnStartPos then sees the bar at 1 and asks the panel for the shapes.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>The rolling pin: dragged over the dough it stretches it, one step per movement.</summary>
public class RollingPinController : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private GameObject? stretchPanel;
    public bool stretchingDough;
    public bool canDrag;
    public static Vector3 startPos;
    private bool learping;
    public GameObject? topy;

    /// <summary>
    /// The position is static and outlives the scene object, so a reset is registered; Awake
    /// records the pin's real place.
    /// </summary>
    static RollingPinController() => GameStatics.Add(() => startPos = Vector3.Zero);

    private StretchDought? Panel => stretchPanel?.GetComponent<StretchDought>();

    private static DoughStretchTutorial? Hand => StepFlow.Controller<DoughSceneController>()?.TutorialStretch?.GetComponent<DoughStretchTutorial>();

    private AudioSource? Sound => GetComponent<AudioSource>();

    protected override void Awake()
    {
        topy = GameObject.Find("topy");
        startPos = Transform.Position;
        stretchPanel = Transform.Parent?.GameObject;
        canDrag = true;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        if (Hand is { } hand)
        {
            hand.tutorialEnabled = false;
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (learping || !canDrag)
        {
            return;
        }
        Log.Write(DoughLines.Drag);
        var p = Input.PointerWorld;
        // The pin cannot rise above topy: with topy at 3 and the pointer at 5 it stays at 3.
        // Without topy there is no upper limit.
        var ceiling = topy.IsAlive() ? topy!.Transform.Position.Y : float.MaxValue;
        Transform.Position = new Vector3(p.X, MathF.Min(p.Y, ceiling), Transform.Position.Z);
        var lp = Transform.LocalPosition;
        Transform.LocalPosition = lp with { Z = 0f };
        if (stretchingDough)
        {
            Panel?.Stretch();
            if (StepFlow.EffectsOn && Sound is { } s)
            {
                s.Enabled = true;
            }
        }
    }

    public void OnEndDrag(PointerEventData e)
    {
        StartRoutine(setRollOnStartPos());
        if (Hand is { } hand)
        {
            hand.ResetCount();
            hand.tutorialEnabled = true;
        }
    }

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (other.Tag == "dough")
        {
            stretchingDough = true;
            Log.Write(DoughLines.Stretch);
        }
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        stretchingDough = false;
        if (Sound is { } s)
        {
            s.Enabled = false;
        }
    }

    public void endDragingAndBackToStartPositionAndDisable()
    {
        // learping blocks drags only until the pin is home; canDrag stays false after that, so a
        // finished pin cannot be picked up again.
        learping = true;
        StartRoutine(setRollOnStartPos());
        canDrag = false;
    }

    /// <summary>
    /// Serves both a release and a full bar. A half-rolled dough just gets its pin back, because
    /// only a value of exactly 1 brings the shapes.
    /// </summary>
    private IEnumerator setRollOnStartPos()
    {
        yield return EasingStep.Toward(Transform, startPos, 0.125f, 1f);
        learping = false;
        if (Panel?.slider is { Value: 1f })
        {
            Panel.showScrollAndHideRollingPin();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        // A pause skips the eased return: the pin jumps home and the steps that follow a return
        // run at once.
        Transform.Position = startPos;
        if (Hand is { } hand)
        {
            hand.ResetCount();
            hand.tutorialEnabled = true;
        }
        learping = false;
        if (Panel?.slider is { Value: 1f })
        {
            Panel.showScrollAndHideRollingPin();
        }
    }
}
