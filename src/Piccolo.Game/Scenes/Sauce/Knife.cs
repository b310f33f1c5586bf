/*
 * Turns drags and overlaps into cuts on the object lying on the board. A drag moves the knife
 * along the line chosen by the holder's index, and touching an "endPoint" collider ends that drag
 * and may count a cut. While lines remain, the index advances and SetToNextStartPoint glides the
 * knife to the new top; after the last one, two routines destroy the object, return the knife to
 * its stand and ask the controller for the next. Dragging needs both moveenabled and
 * cuting_possible. Both glides start from startPosition, so it has to be set before either routine
 * runs.
 */
using System.Collections;
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The knife of the cutting board. It slides only up and down the current cut line, between
/// the line's top and bottom; reaching the bottom marker makes the cut. Between lines, and home
/// to its stand after an object, it glides on its own and cannot be dragged.
/// </summary>
public class Knife : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    #region Layout

    /// <summary>The stand (the knife's authored parent).</summary>
    public GameObject? knifeStartPos;
    public GameObject? TutorialCut;

    #endregion

    #region Run state

    /// <summary>
    /// The object now on the board; null once it has been cut up and destroyed, and without it
    /// OnDrag ignores the pointer.
    /// </summary>
    public GameObject? forCut;
    /// <summary>
    /// The holder's component, not the object's own: its index and points decide which line is
    /// current.
    /// </summary>
    public ObjForCutting? objForCutScript;
    /// <summary>The knife may follow the pointer.</summary>
    public bool cuting_possible;
    /// <summary>Placed on an object: a new drag may enable cutting.</summary>
    public bool pozicioniran;
    /// <summary>
    /// World position from which the next glide starts.
    /// </summary>
    public Vector3 startPosition;
    /// <summary>
    /// World position of rest, taken once in Start and used as the goal of the glide home.
    /// </summary>
    public Vector3 knifeStand;
    /// <summary>Under the child's control; false while it glides and after an object's last cut.</summary>
    public bool moveenabled;

    #endregion

    /// <summary>
    /// Share of the path covered per second, not a distance: the goal is reached after 1 / 1.8,
    /// about 0.56 s, however long the way is.
    /// </summary>
    public const float GlideSpeed = 1.8f;

    private static SauceSceneCotroller? Controller => StepFlow.Controller<SauceSceneCotroller>();

    private Transform? Holder => knifeStartPos?.Transform.Parent;

    /// <summary>
    /// Null when the index lies outside the list, as with an empty one, so callers need no range
    /// check.
    /// </summary>
    private Point? Line =>
        objForCutScript is { } h && h.index >= 0 && h.index < h.points.Count ? h.points[h.index] : null;

    protected override void Start()
    {
        // Taken before the reparenting below, because Holder is reached through it and
        // Transform.Parent changes there.
        knifeStartPos = Transform.Parent?.GameObject;
        if (Holder is { } holder)
        {
            Transform.SetParent(holder, true);
            for (var i = 0; i < holder.ChildCount; i++)
            {
                var child = holder.GetChild(i).GameObject;
                if (child.Tag == "forCut")
                {
                    forCut = child;
                    objForCutScript = holder.GameObject.GetComponent<ObjForCutting>();
                }
            }
        }
        objForCutScript ??= GameObject.Find(SauceSceneCotroller.PanelCutPath)?.GetComponent<ObjForCutting>();
        knifeStand = Transform.Position;
        startPosition = knifeStand;
        moveenabled = false;
    }

    public void OnBeginDrag(PointerEventData e)
    {
        // Without this flag a drag begun before the knife is placed leaves cuting_possible as it
        // was.
        if (pozicioniran)
        {
            cuting_possible = true;
        }
    }

    public void OnDrag(PointerEventData e)
    {
        if (!cuting_possible || !moveenabled || !forCut.IsAlive() || Line is not { p1: { } top, p2: { } bottom })
        {
            return;
        }
        TutorialCut?.SetActive(false);
        // The x comes from the top marker, so sideways movement is dropped. Beyond either end the
        // knife takes that marker's position: with the top at y 2 and the bottom at y -1, a
        // pointer at y 3 gives the top, while one at y 0 stays at 0.
        var x = top.Transform.Position.X;
        var p = new Vector3(x, Input.PointerWorld.Y, 0f);
        if (p.Y > top.Transform.Position.Y)
        {
            p = top.Transform.Position;
        }
        else if (p.Y < bottom.Transform.Position.Y)
        {
            p = bottom.Transform.Position;
        }
        Transform.Position = p;
        var local = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(local.X, local.Y, 0f);
    }

    public void OnEndDrag(PointerEventData e) => TutorialCut?.SetActive(false);

    protected override void OnOverlapEnter(Collider2D other)
    {
        if (other.Tag != "endPoint")
        {
            return;
        }
        // Cleared even when no cut follows, so a finger still held down after the glide moves
        // nothing until a new drag begins.
        cuting_possible = false;
        if (!moveenabled || objForCutScript is not { } holder)
        {
            return;
        }
        var i = holder.index;
        var n = holder.points.Count;
        // The last line takes the other branch: with 3 lines, indexes 0 and 1 advance and index 2
        // finishes the object.
        if (i + 1 < n)
        {
            var line = holder.points[i];
            if (line.cutted || !forCut.IsAlive())
            {
                return;
            }
            startPosition = line.p2?.Transform.Position ?? Transform.Position;
            line.cutted = true;
            holder.index = i + 1;
            if (holder.points[i + 1].p1 is { } next)
            {
                // SetToNextStartPoint takes this parent as the line to return to when its glide
                // ends.
                Transform.SetParent(next.Transform, true);
            }
            StartRoutine(SetToNextStartPoint());
            Log.Write(SauceLines.Cut);
            forCut!.GetComponent<ObjForCutting>()?.part1Animation();
        }
        else
        {
            Log.Write(SauceLines.CutEnd);
            // Keeps a further overlap from finishing the same object twice.
            moveenabled = false;
            if (forCut?.GetComponent<ObjForCutting>() is { } obj)
            {
                if (obj.name == "Tomato")
                {
                    obj.part2Animation();
                    obj.part3Animation();
                }
                else if (obj.name == "Garlic")
                {
                    obj.part3Animation();
                }
            }
            StartRoutine(waitForSecThenTakeNextObjForCut());
        }
        if (StepFlow.EffectsOn && GetComponent<AudioSource>() is { } chop)
        {
            chop.Loop = false;
            chop.Play();
        }
    }

    protected override void OnOverlapExit(Collider2D other)
    {
        if (other.Tag == "endPoint")
        {
            Log.Write(SauceLines.Leaving(other.Name));
        }
    }

    /// <summary>Glides to the top of the current line; the knife is not draggable meanwhile.</summary>
    public IEnumerator SetToNextStartPoint()
    {
        var line = Transform.Parent;
        Transform.SetParent(line?.Parent, true);
        var t = Time.DeltaTime;
        yield return Wait.EndOfFrame;
        while (true)
        {
            Log.Write(objForCutScript?.name ?? "");
            moveenabled = false;
            if (Line?.p1 is { } top)
            {
                Transform.Position = Vector3.Lerp(startPosition, top.Transform.Position, Math.Clamp(t * GlideSpeed, 0f, 1f));
            }
            // The glide arrives at about 0.56 s but the loop runs until 1 s, so the knife rests at
            // the top for roughly 0.44 s before it can be dragged.
            if (t >= 1f)
            {
                break;
            }
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        Transform.SetParent(line, true);
        moveenabled = true;
        if (TutorialCut is not null)
        {
            if (TutorialCut.GetComponent<Image>() is { } img)
            {
                img.Enabled = false;
            }
            TutorialCut.SetActive(true);
            if (objForCutScript is { points.Count: > 0 } h && TutorialCut.GetComponent<CuttingTutorial>() is { } hand)
            {
                hand.ChangePoints(h.points[0].p1, h.points[0].p2);
            }
        }
    }

    private IEnumerator waitForSecThenTakeNextObjForCut()
    {
        yield return Wait.Seconds(1f);
        if (forCut.IsAlive())
        {
            Destroy(forCut!);
        }
        forCut = null;
        if (knifeStartPos is not null)
        {
            Transform.SetParent(knifeStartPos.Transform, true);
        }
        cuting_possible = false;
        pozicioniran = false;
        // Read while the index still names the last line; it goes back to 0 only further down.
        startPosition = Line?.p2?.Transform.Position ?? Transform.Position;
        StartRoutine(SetToKnifeStandPoint());
        if (objForCutScript is not null)
        {
            objForCutScript.index = 0;
        }
    }

    private IEnumerator SetToKnifeStandPoint()
    {
        Log.Write(SauceLines.GoBack);
        var t = Time.DeltaTime;
        yield return Wait.EndOfFrame;
        while (true)
        {
            Transform.Position = Vector3.Lerp(startPosition, knifeStand, Math.Clamp(t * GlideSpeed, 0f, 1f));
            if (t >= 1f)
            {
                break;
            }
            t += Time.DeltaTime;
            yield return Wait.EndOfFrame;
        }
        // The glide to the next object's first line then begins at the stand.
        startPosition = knifeStand;
        Controller?.putNextCutObjOnStand();
    }
}
