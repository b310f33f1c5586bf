/*
 * Turns dragging the ladle into mixing progress and animates the bowl's content meanwhile. OnDrag
 * moves the ladle and calls the scene's Mix once per drag event over the food, so progress follows
 * movement, not time. The overlap handlers track whether the ladle is in the region, and a routine
 * that restarts itself changes the picture, with changeIngStarted guarding its start. Dragging has
 * no effect on the ladle until fillreadyforMixing is set, and setonstart clears it again when
 * mixing ends.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The ladle. Once everything is in the bowl it follows the finger; every movement inside the
/// bowl's mixing region is one step of progress, the mixing sound plays and every 0.3 s the bowl
/// shows the next picture of its cycle while the content turns into dough (or sauce).
/// </summary>
public class Ladle : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerClickHandler
{
    /// <summary>
    /// Taken in Awake; returns go here, and its Z is kept while dragging.
    /// </summary>
    private Vector3 startPos;
    public bool fillreadyforMixing;
    /// <summary>
    /// The ladle itself overlaps the region, whereas mixing is also set when only the finger is
    /// over the food.
    /// </summary>
    public bool fillMixing;
    public bool learping = true;
    /// <summary>
    /// May be empty: the picture then stays as it is, but the scene's shading is still applied.
    /// </summary>
    public List<Sprite> ingridientsWhenMixing = [];
    public Image? imageForChangeIngWhenMixing;
    public int indexForIngridientsWhenMixing;
    public bool mixing;
    public bool changeIngStarted;
    public GameObject? topy;

    private AudioSource? Sound => GetComponent<AudioSource>();

    /// <summary>Where the ladle rests beside the bowl.</summary>
    public Vector3 StartPosition => startPos;

    protected override void Awake()
    {
        topy = GameObject.Find("topy");
        startPos = Transform.Position;
        imageForChangeIngWhenMixing = BowlScene.Current?.MixedPicture;
    }

    private static LadleTutorial? Hand => BowlScene.Current?.LadleHand;

    private static bool MakingPanelShown => BowlScene.Current is { BowlPanelShown: true };

    public void OnBeginDrag(PointerEventData e)
    {
        if (Transform.Parent is { } p)
        {
            Transform.SetSiblingIndex(p.ChildCount - 1);
        }
        if (MakingPanelShown && Hand is { } hand)
        {
            hand.tutorialEnabled = false;
            hand.Transform.Parent?.GameObject.SetActive(false);
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!fillreadyforMixing)
        {
            return;
        }
        learping = false;
        var p = Input.PointerWorld;
        // Without a ceiling marker the limit is the largest float, so the finger's height is used
        // unchanged. With a ceiling at 3, a finger at 4.2 leaves the ladle at 3.
        var ceiling = topy.IsAlive() ? topy!.Transform.Position.Y : float.MaxValue;
        Transform.Position = new Vector3(p.X, MathF.Min(p.Y, ceiling), startPos.Z);
        // The scoop in the food stirs; so does a finger circling over the food itself.
        if (!fillMixing && !FingerOverFood(p))
        {
            return;
        }
        BowlScene.Current?.Mix();
        mixing = true;
        if (StepFlow.EffectsOn && Sound is { } s)
        {
            s.Enabled = true;
        }
        if (!changeIngStarted)
        {
            changeIngStarted = true;
            StartRoutine(waitForSecAndChangeSpriteInBowlWhenMixing());
        }
    }

    /// <summary>
    /// Looked up on first use and kept; while the lookup finds nothing, it is tried again on the
    /// next call.
    /// </summary>
    private Collider2D? _food;

    /// <summary>The finger is over the mixing region (the food in the bowl).</summary>
    private bool FingerOverFood(Vector2 finger)
    {
        // The path is relative to the ladle's parent, so renaming or moving Bowl or fillRegion
        // breaks stirring by finger.
        _food ??= Transform.Parent?.Find("Bowl/fillRegion")?.GameObject.GetComponent<Collider2D>();
        return _food is not null && _food.Enabled && _food.GameObject.ActiveInHierarchy && _food.OverlapPoint(finger);
    }

    public void OnEndDrag(PointerEventData e)
    {
        StartRoutine(setRollOnStartPos());
        learping = true;
        if (MakingPanelShown && Hand is { } hand)
        {
            hand.tutorialEnabled = true;
            hand.ResetCount();
            hand.Transform.Parent?.GameObject.SetActive(false);
            changeIngStarted = false;
        }
    }

    /// <summary>
    /// Required by the interface; a tap does nothing.
    /// </summary>
    public void OnPointerClick(PointerEventData e)
    {
    }

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (other.Tag != "fillRegion")
        {
            return;
        }
        // Entering the region starts the pictures but adds no progress; that takes a drag event.
        fillMixing = true;
        mixing = true;
        if (!changeIngStarted)
        {
            changeIngStarted = true;
            StartRoutine(waitForSecAndChangeSpriteInBowlWhenMixing());
        }
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        if (other.Tag != "fillRegion")
        {
            return;
        }
        fillMixing = false;
        mixing = false;
        changeIngStarted = false;
        learping = true;
        // Ends the picture routine, which is why changeIngStarted is cleared with it: the next
        // entry can start a new one. A running return to rest is ended too.
        StopAllRoutines();
        if (Sound is { } s)
        {
            s.Enabled = false;
        }
    }

    private IEnumerator waitForSecAndChangeSpriteInBowlWhenMixing()
    {
        if (!mixing)
        {
            yield break;
        }
        yield return Wait.Seconds(0.3f);
        var count = ingridientsWhenMixing.Count;
        // With three pictures the index runs 0, 1, 2, then reaches 3 and wraps to 0 here.
        if (indexForIngridientsWhenMixing == count)
        {
            indexForIngridientsWhenMixing = 0;
        }
        var img = imageForChangeIngWhenMixing;
        // Tested again because the ladle may have stopped mixing during the 0.3 s wait.
        if (mixing && img is not null && count > 0)
        {
            // Catches an index beyond the count, which the equality test above misses: with an
            // empty list it keeps growing, so it may stand at 5 when three pictures are added.
            if (indexForIngridientsWhenMixing >= count)
            {
                indexForIngridientsWhenMixing = 0;
            }
            img.Sprite = ingridientsWhenMixing[indexForIngridientsWhenMixing];
        }
        if (img is not null)
        {
            BowlScene.Current?.MixingShade(img);
        }
        indexForIngridientsWhenMixing++;
        StartRoutine(waitForSecAndChangeSpriteInBowlWhenMixing());
    }

    /// <summary>Mixing is done: back to the place beside the bowl, for good.</summary>
    public void setonstart()
    {
        StartRoutine(setRollOnStartPos());
        // Later drags leave the ladle where it is until the flag is set again.
        fillreadyforMixing = false;
    }

    /// <summary>
    /// Places the ladle at rest at once, without easing, and repeats that every frame for about two
    /// seconds, overriding other moves in that time.
    /// </summary>
    private IEnumerator setRollOnStartPos()
    {
        learping = true;
        var t = Time.DeltaTime;
        yield return Wait.EndOfFrame;
        while (true)
        {
            Transform.Position = startPos;
            if (t >= 2f)
            {
                break;
            }
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        learping = false;
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused)
        {
            return;
        }
        // Placed directly, not through the routine, so the ladle is at rest before the pause takes
        // hold.
        Transform.Position = startPos;
        learping = true;
        if (MakingPanelShown && Hand is { } hand)
        {
            hand.tutorialEnabled = true;
            hand.ResetCount();
            hand.Transform.Parent?.GameObject.SetActive(false);
            changeIngStarted = false;
        }
    }
}
