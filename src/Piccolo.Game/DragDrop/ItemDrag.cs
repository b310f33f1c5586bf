using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>
/// Something the child drags onto targets. Its targets decide (by their condition component)
/// when each is done; when enough are done the item is done: it shows its check mark, raises its
/// events and glides back to its start or onto the target. Everything it does is started by the
/// pointer, by overlaps or by events the layout binds; nothing calls it directly.
/// The pointer handlers are here; arriving on targets is in <c>ItemDrag.Targets.cs</c>, the
/// glides and the progress bar in <c>ItemDrag.Motion.cs</c>.
/// </summary>
public partial class ItemDrag : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    /// <summary><see cref="startPos"/> before <see cref="Initialize"/> has taken it.</summary>
    public static readonly Vector3 NotTaken = new(2000f, 2000f, 2000f);

    // Set by the layout.
    public bool isDraggable = true;
    public Image? progressBar;
    public GameObject? checkMark;
    public int targetsToBeDone;
    public List<Collider2D> targets = [];
    public Transform? topLimitTransform;
    public Transform? botLimitTransform;
    public Transform? leftLimitTransform;
    public Transform? rightLimitTransform;
    public bool lepring;
    public float draggingSpeed;
    public bool backToStartPosition;
    public bool goToTargetsPositionPosition;
    public bool lockHorizontalMovement;
    public bool lockVerticalMovement;
    public bool scaleWhenGrabbed;
    public Vector3 scaleVector = Vector3.One;
    public bool resizeWhenGrabbed;
    public Vector2 resizeVector;
    public bool rotateWenGrabbed;
    public Vector3 rotationVector;
    public float waitBeforeItemDone;
    public GameEvent itemDone = new();
    public GameEvent beginDragEvent = new();
    public GameEvent endDragEvent = new();

    // State of the run.
    public Transform? startParent;
    public Vector3 startPos = NotTaken;
    public Vector3 startScale;
    public Vector2 startDeltaSize;
    public float startRot;
    public Vector3 tempVector;
    public Vector3 targetMovePosition;
    public bool onTargetPlace;
    public bool itemDoneCalled;
    public bool itemFinished;
    public bool isDragging;
    public Vector3 lastFramePointerPos;
    public Vector3 currentPointerPos;
    public Vector3 topLimit;
    public Vector3 botLimit;
    public Vector3 leftLimit;
    public Vector3 rightLimit;
    public TargetConditionBase? currentTarget;
    public int currentTargetIndex;
    public int targetsDone;
    public Routine? lastRoutine;
    public float periodOfTime;
    public float ammount;
    public PointerEventData? currentEventData;

    private BasicEffects_Other? Effects => GetComponent<BasicEffects_Other>();

    /// <summary>The pointer on the screen, in canvas pixels (what rubbing measures).</summary>
    private static Vector3 PointerOnScreen => new(Input.PointerCanvas, 0f);

    /// <summary>Takes the start place (local position, parent, scale, size, rotation) and the drag limits.</summary>
    public void Initialize()
    {
        startPos = Transform.LocalPosition;
        startParent = Transform.Parent;
        startScale = Transform.LocalScale;
        startDeltaSize = Transform.Size;
        startRot = Transform.LocalRotation;
        targetsDone = 0;
        SetItemBorders();
    }

    public void OnBeginDrag(PointerEventData e)
    {
        isDragging = true;
        currentEventData = e;
        if (!isDraggable || itemFinished)
        {
            return;
        }
        // Taken again just after a let-go or while gliding home: the finger has it now.
        CancelInvoke(nameof(BackToStartPosition));
        StopGlide();
        if (scaleWhenGrabbed)
        {
            Transform.LocalScale = scaleVector;
        }
        if (resizeWhenGrabbed)
        {
            Transform.Size = resizeVector;
        }
        if (rotateWenGrabbed)
        {
            Transform.LocalRotation = rotationVector.Z;
        }
        lastFramePointerPos = PointerOnScreen;
        foreach (var target in targets)
        {
            if (target.IsAlive() && target.Enabled)
            {
                ShowIndicator(target, true);
            }
        }
        beginDragEvent.Invoke();
    }

    public void OnDrag(PointerEventData e)
    {
        Log.Write(DragLines.OnDrag);
        if (!isDraggable || itemFinished)
        {
            return;
        }
        var current = Transform.Position;
        tempVector = new Vector3(e.Position, 90f);
        if (lockHorizontalMovement)
        {
            tempVector.X = current.X;
        }
        if (lockVerticalMovement)
        {
            tempVector.Y = current.Y;
        }
        ClampToBorders();
        Transform.Position = lepring
            ? Vector3.Lerp(current, tempVector, Math.Clamp(draggingSpeed * Time.FixedDeltaTime / 1.5f, 0f, 1f))
            : tempVector;
    }

    public void OnEndDrag(PointerEventData e)
    {
        isDragging = false;
        Log.Write(DragLines.EndDrag);
        if (itemFinished)
        {
            return;
        }
        if (backToStartPosition)
        {
            CancelInvoke(nameof(BackToStartPosition));
            Invoke(nameof(BackToStartPosition), 0.1f);
        }
        DisableAllIndicators();
        endDragEvent.Invoke();
    }

    /// <summary>Switched off in the middle of a drag, the item hears no release: it lets go now.</summary>
    protected override void OnDisable()
    {
        // Not when it is being thrown away with its scene: nothing is left to glide.
        if (isDragging && !IsDestroyPending && !GameObject.IsDestroyPending)
        {
            CallEndDrag();
        }
    }

    /// <summary>Ends the drag now, as a release would, and tells the pointer that it is over.</summary>
    public void CallEndDrag()
    {
        if (currentEventData is not { } e)
        {
            return;
        }
        OnEndDrag(e);
        e.PointerDrag = null;
    }

    public int GetCurrentTargetIndex() => currentTargetIndex;

    public TargetConditionBase? GetCurrentTarget()
    {
        Log.Write(DragLines.CurrentTarget(currentTarget?.GameObject.Name ?? ""));
        return currentTarget;
    }

    public void DecreseTargetsToBeDone()
    {
        targetsToBeDone--;
        if (targetsToBeDone == targetsDone)
        {
            ItemDone();
        }
    }

    /// <summary>Brings a done item back to the start of its work: draggable, an empty bar, nothing done.</summary>
    public void ItemReset()
    {
        SetBody(true);
        itemFinished = false;
        isDraggable = true;
        if (progressBar is not null)
        {
            progressBar.FillAmount = 0f;
        }
        targetsDone = 0;
        if (targets.Count > 0 && targets[0].IsAlive() && targets[0].Transform.Parent is { } holder)
        {
            holder.GameObject.SetActive(true);
        }
    }

    private void SetBody(bool on)
    {
        if (GetComponent<Collider2D>() is { } area)
        {
            area.Enabled = on;
        }
        if (GetComponent<Rigidbody2D>() is { } body)
        {
            body.Simulated = on;
        }
    }

    /// <summary>The four edges of the drag area: the limit transforms, or the canvas's limit objects.</summary>
    private void SetItemBorders()
    {
        topLimitTransform = Edge(topLimitTransform, "Canvas/TopLimit", ref topLimit, warnIfMissing: true);
        botLimitTransform = Edge(botLimitTransform, "Canvas/BotLimit", ref botLimit, warnIfMissing: false);
        leftLimitTransform = Edge(leftLimitTransform, "Canvas/LeftLimit", ref leftLimit, warnIfMissing: false);
        rightLimitTransform = Edge(rightLimitTransform, "Canvas/RightLimit", ref rightLimit, warnIfMissing: false);
    }

    private static Transform? Edge(Transform? given, string path, ref Vector3 limit, bool warnIfMissing)
    {
        var edge = given is not null && given.IsAlive() ? given : GameObject.Find(path)?.Transform;
        if (edge is null)
        {
            if (warnIfMissing)
            {
                Log.Write(DragLines.NoTopLimit);
            }
            return null;
        }
        limit = edge.Position;
        return edge;
    }

    private void ClampToBorders()
    {
        if (topLimitTransform is not null)
        {
            tempVector.Y = MathF.Min(tempVector.Y, topLimit.Y);
        }
        if (botLimitTransform is not null)
        {
            tempVector.Y = MathF.Max(tempVector.Y, botLimit.Y);
        }
        if (leftLimitTransform is not null)
        {
            tempVector.X = MathF.Max(tempVector.X, leftLimit.X);
        }
        if (rightLimitTransform is not null)
        {
            tempVector.X = MathF.Min(tempVector.X, rightLimit.X);
        }
    }
}
