using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// Sends pointer events to objects: hit-tests graphics that are raycast targets and overlap
/// areas, topmost first, and bubbles each event to the first object up the hierarchy that
/// handles it. A drag begins after the pointer moved 10 reference pixels; no tap follows a drag.
/// </summary>
public sealed class EventSystem
{
    public const float DragThreshold = 10f;

    private readonly GameHost _host;
    private readonly PointerEventData _data = new();
    private readonly List<Behaviour> _handlers = [];
    private GameObject? _hovered;
    private GameObject? _pressHit;
    private GameObject? _downTarget;
    private GameObject? _clickTarget;
    private GameObject? _dragCandidate;
    private GameObject? _dragTarget;
    private bool _pressActive;
    private Vector2 _pressCanvas;
    private Vector2 _lastWorld;
    private int _bestOrder;
    private GameObject? _best;
    private int _order;

    internal EventSystem(GameHost host)
    {
        _host = host;
    }

    /// <summary>While false no pointer events are sent (e.g. during a full-screen pop-up of the platform).</summary>
    public bool Enabled { get; set; } = true;

    public bool IsDragging => _dragTarget is not null;

    /// <summary>The topmost hit under a world point (graphics that are raycast targets, overlap areas).</summary>
    public GameObject? Raycast(Vector2 world)
    {
        _best = null;
        _bestOrder = -1;
        _order = 0;
        var roots = _host.Lifecycle.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Visit(roots[i].Transform, world, true);
        }
        return _best;
    }

    /// <summary>
    /// Every active object the pointer can reach now, in draw order: hit shapes that answer the
    /// pointer (themselves or an object above them) and overlap areas, each with its world box.
    /// Objects wholly outside the view are left out; what lies on top is not looked at (a test
    /// that wants to know asks <see cref="Raycast"/> at a point).
    /// </summary>
    public void CollectTargets(List<PointerTarget> into)
    {
        into.Clear();
        var roots = _host.Lifecycle.Roots;
        for (var i = 0; i < roots.Count; i++)
        {
            Collect(roots[i].Transform, into);
        }
    }

    private void Collect(Transform t, List<PointerTarget> into)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || go.IsDestroyPending)
        {
            return;
        }
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            Span<Vector2> corners = stackalloc Vector2[4];
            bool area;
            switch (comps[i])
            {
                case Graphic { Live: true, RaycastTarget: true } g when g.HasContent:
                    var r = t.LocalRect;
                    corners[0] = t.TransformPoint(new Vector2(r.X, r.Y));
                    corners[1] = t.TransformPoint(new Vector2(r.X + r.Width, r.Y));
                    corners[2] = t.TransformPoint(new Vector2(r.X + r.Width, r.Y + r.Height));
                    corners[3] = t.TransformPoint(new Vector2(r.X, r.Y + r.Height));
                    area = false;
                    break;
                case BoxCollider2D b when b.Participates:
                    b.Corners(corners);
                    area = true;
                    break;
                case CircleCollider2D c when c.Participates:
                    var centre = c.WorldCenter;
                    var radius = new Vector2(c.WorldRadius);
                    corners[0] = centre - radius;
                    corners[1] = centre + radius;
                    corners[2] = corners[0];
                    corners[3] = corners[1];
                    area = true;
                    break;
                default:
                    continue;
            }
            var roles = RolesOf(go);
            if (roles == PointerRoles.None && !area)
            {
                continue;
            }
            if (roles == PointerRoles.None)
            {
                roles = PointerRoles.Area;
            }
            var min = Vector2.Min(Vector2.Min(corners[0], corners[1]), Vector2.Min(corners[2], corners[3]));
            var max = Vector2.Max(Vector2.Max(corners[0], corners[1]), Vector2.Max(corners[2], corners[3]));
            if (OnScreen(min, max))
            {
                into.Add(new PointerTarget(go, min, max, roles));
            }
            break;
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], into);
        }
    }

    private static PointerRoles RolesOf(GameObject go)
    {
        var roles = PointerRoles.None;
        if (FindHandler<IPointerClickHandler>(go) is not null)
        {
            roles |= PointerRoles.Tap;
        }
        if (FindHandler<IBeginDragHandler>(go) is not null || FindHandler<IDragHandler>(go) is not null)
        {
            roles |= PointerRoles.Drag;
        }
        if (FindHandler<IPointerDownHandler>(go) is not null || FindHandler<IPointerUpHandler>(go) is not null)
        {
            roles |= PointerRoles.Press;
        }
        return roles;
    }

    private bool OnScreen(Vector2 min, Vector2 max)
    {
        var a = _host.Camera.WorldToView(min);
        var b = _host.Camera.WorldToView(max);
        return !float.IsNaN(a.X + a.Y + b.X + b.Y)
            && MathF.Max(a.X, b.X) > 0 && MathF.Min(a.X, b.X) < 1 && MathF.Max(a.Y, b.Y) > 0 && MathF.Min(a.Y, b.Y) < 1;
    }

    /// <summary>The object a press at <paramref name="world"/> would reach with <paramref name="roles"/> (tap, drag, press), or null.</summary>
    public GameObject? HandlerAt(Vector2 world, PointerRoles roles)
    {
        var hit = Raycast(world);
        GameObject? h = null;
        if ((roles & PointerRoles.Tap) != 0)
        {
            h ??= FindHandler<IPointerClickHandler>(hit);
        }
        if ((roles & PointerRoles.Drag) != 0)
        {
            h ??= FindHandler<IBeginDragHandler>(hit) ?? FindHandler<IDragHandler>(hit);
        }
        if ((roles & PointerRoles.Press) != 0)
        {
            h ??= FindHandler<IPointerDownHandler>(hit) ?? FindHandler<IPointerUpHandler>(hit);
        }
        return h;
    }

    private void Visit(Transform t, Vector2 world, bool insideMasks)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy || go.IsDestroyPending)
        {
            return;
        }
        _order++;
        var comps = go.Components;
        var inside = insideMasks;
        for (var i = 0; i < comps.Count; i++)
        {
            switch (comps[i])
            {
                case Mask { Live: true }:
                    if (!t.LocalRect.Contains(t.InverseTransformPoint(world)))
                    {
                        inside = false;
                    }
                    break;
            }
        }
        if (insideMasks)
        {
            for (var i = 0; i < comps.Count; i++)
            {
                var hit = comps[i] switch
                {
                    Graphic { Live: true, RaycastTarget: true } g when g.HasContent => t.LocalRect.Contains(t.InverseTransformPoint(world)),
                    Collider2D c when c.Participates => c.OverlapPoint(world),
                    _ => false,
                };
                if (hit && _order > _bestOrder)
                {
                    _bestOrder = _order;
                    _best = go;
                }
            }
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Visit(children[i], world, inside);
        }
    }

    internal void Process(InputService input)
    {
        if (!Enabled)
        {
            CancelPress();
            return;
        }
        var world = input.PointerWorld;
        var canvas = input.PointerCanvas;
        var hit = Raycast(world);
        _data.Position = world;
        _data.CanvasPosition = canvas;
        _data.Delta = world - _lastWorld;
        _data.PointerCurrentRaycast = hit;

        UpdateHover(hit);

        if (input.PressTakenOver)
        {
            CancelPress();
        }

        if (_pressActive && input.PointerReleasedBeforePress)
        {
            // Two quick taps between frames: the first press ends before the second begins.
            EndPress(hit, canvas);
        }
        if (input.PointerPressed)
        {
            _pressActive = true;
            _pressHit = hit;
            _pressCanvas = canvas;
            _data.PressPosition = world;
            _data.PointerPressRaycast = hit;
            _data.Dragging = false;
            _data.Delta = Vector2.Zero;
            _downTarget = Send<IPointerDownHandler>(hit, static (h, e) => h.OnPointerDown(e));
            _clickTarget = FindHandler<IPointerClickHandler>(hit);
            _dragCandidate = FindHandler<IBeginDragHandler>(hit) ?? FindHandler<IDragHandler>(hit);
            _dragTarget = null;
        }
        else if (_pressActive && input.PointerHeld)
        {
            if (_dragTarget is null && _dragCandidate is not null && Vector2.Distance(canvas, _pressCanvas) >= DragThreshold)
            {
                _dragTarget = _dragCandidate;
                _data.Dragging = true;
                _data.PointerDrag = _dragTarget;
                SendTo<IBeginDragHandler>(_dragTarget, static (h, e) => h.OnBeginDrag(e));
                SendTo<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
            }
            // A handler that let go of the drag (PointerDrag cleared) hears no more of it.
            else if (_dragTarget is not null && input.PointerMoved && _data.PointerDrag is not null)
            {
                SendTo<IDragHandler>(_dragTarget, static (h, e) => h.OnDrag(e));
            }
        }

        if (_pressActive && !input.PointerHeld)
        {
            EndPress(hit, canvas);
        }
        _lastWorld = world;
    }

    /// <summary>The pointer came up: up to what was pressed, end of a drag, or a tap.</summary>
    private void EndPress(GameObject? hit, Vector2 canvas)
    {
        _pressActive = false;
        if (_downTarget is not null)
        {
            SendTo<IPointerUpHandler>(FindHandler<IPointerUpHandler>(_pressHit) ?? _downTarget, static (h, e) => h.OnPointerUp(e));
        }
        else if (FindHandler<IPointerUpHandler>(_pressHit) is { } up)
        {
            SendTo<IPointerUpHandler>(up, static (h, e) => h.OnPointerUp(e));
        }
        if (_dragTarget is not null)
        {
            // A handler that let go of the drag itself (PointerDrag cleared) has had its end.
            if (_data.PointerDrag is not null)
            {
                SendTo<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
            }
        }
        // A finger that stayed put taps what it pressed, even if that shrank away from under it
        // (buttons dip while held); one that wandered must still be over it.
        else if (_clickTarget is not null
            && (Vector2.Distance(canvas, _pressCanvas) < DragThreshold || FindHandler<IPointerClickHandler>(hit) == _clickTarget))
        {
            SendTo<IPointerClickHandler>(_clickTarget, static (h, e) => h.OnPointerClick(e));
        }
        _data.Dragging = false;
        _data.PointerDrag = null;
        _dragTarget = null;
        _dragCandidate = null;
        _clickTarget = null;
        _downTarget = null;
        _pressHit = null;
    }

    /// <summary>
    /// Ends a press cut short by switching events off: held things are let go (up, end of drag)
    /// but nothing is tapped, so no tap fires later when events come back.
    /// </summary>
    private void CancelPress()
    {
        if (!_pressActive)
        {
            return;
        }
        _pressActive = false;
        if (_downTarget is not null)
        {
            SendTo<IPointerUpHandler>(_downTarget, static (h, e) => h.OnPointerUp(e));
        }
        if (_dragTarget is not null && _data.PointerDrag is not null)
        {
            SendTo<IEndDragHandler>(_dragTarget, static (h, e) => h.OnEndDrag(e));
        }
        _data.Dragging = false;
        _data.PointerDrag = null;
        _dragTarget = null;
        _dragCandidate = null;
        _clickTarget = null;
        _downTarget = null;
        _pressHit = null;
    }

    private void UpdateHover(GameObject? hit)
    {
        if (hit == _hovered)
        {
            return;
        }
        var oldHandler = FindHandler<IPointerExitHandler>(_hovered);
        var newHandler = FindHandler<IPointerEnterHandler>(hit);
        _hovered = hit;
        if (oldHandler is not null && oldHandler != newHandler)
        {
            SendTo<IPointerExitHandler>(oldHandler, static (h, e) => h.OnPointerExit(e));
        }
        if (newHandler is not null && newHandler != oldHandler)
        {
            SendTo<IPointerEnterHandler>(newHandler, static (h, e) => h.OnPointerEnter(e));
        }
    }

    /// <summary>The first object from <paramref name="go"/> upwards with a live component handling T.</summary>
    private static GameObject? FindHandler<T>(GameObject? go) where T : class
    {
        for (var t = go?.Transform; t is not null; t = t.Parent)
        {
            var comps = t.GameObject.Components;
            for (var i = 0; i < comps.Count; i++)
            {
                if (comps[i] is Behaviour { Live: true } and T)
                {
                    return t.GameObject;
                }
            }
        }
        return null;
    }

    private GameObject? Send<T>(GameObject? hit, Action<T, PointerEventData> call) where T : class
    {
        var target = FindHandler<T>(hit);
        if (target is not null)
        {
            SendTo(target, call);
        }
        return target;
    }

    private void SendTo<T>(GameObject target, Action<T, PointerEventData> call) where T : class
    {
        if (target.IsDestroyed)
        {
            return;
        }
        _handlers.Clear();
        var comps = target.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour { Live: true } b and T)
            {
                _handlers.Add(b);
            }
        }
        foreach (var b in _handlers)
        {
            if (b.Live)
            {
                _host.SafeCall(b, typeof(T).Name, (call, _data), static (x, s) => s.call((x as T)!, s._data));
            }
        }
    }
}
