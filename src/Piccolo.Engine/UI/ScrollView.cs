using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// A viewport whose content is dragged sideways. Put a <see cref="Mask"/> on the viewport to clip
/// the content; taps on children still reach them when no drag happened.
/// </summary>
public sealed class ScrollView : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    private float _velocity;
    private bool _dragging;
    private int _lastDragFrame;

    /// <summary>A finger held still this many frames before letting go leaves the content where it is.</summary>
    private const int StillFrames = 3;

    public Transform? Content { get; set; }

    /// <summary>Slows a fling down (per second).</summary>
    public float Deceleration { get; set; } = 6f;

    public void OnBeginDrag(PointerEventData e)
    {
        _dragging = true;
        _velocity = 0;
    }

    public void OnDrag(PointerEventData e)
    {
        if (Content is null)
        {
            return;
        }
        // The delta arrives in world units; the content moves in the viewport's local units.
        var a = Transform.InverseTransformPoint(e.Position - e.Delta);
        var b = Transform.InverseTransformPoint(e.Position);
        var dx = b.X - a.X;
        MoveBy(dx);
        var dt = Time.DeltaTime;
        if (dt > 0)
        {
            _velocity = dx / dt;
        }
        _lastDragFrame = Time.FrameCount;
    }

    public void OnEndDrag(PointerEventData e)
    {
        _dragging = false;
        if (Time.FrameCount - _lastDragFrame > StillFrames)
        {
            _velocity = 0;
        }
    }

    protected internal override void Update()
    {
        if (_dragging || MathF.Abs(_velocity) < 1f)
        {
            return;
        }
        var dt = Time.DeltaTime;
        MoveBy(_velocity * dt);
        _velocity *= MathF.Max(0f, 1f - (Deceleration * dt));
    }

    /// <summary>Moves the content, keeping it covering the viewport where it is wide enough.</summary>
    public void MoveBy(float dx)
    {
        if (Content is null)
        {
            return;
        }
        var view = Transform.LocalRect;
        var p = Content.LocalPosition;
        var contentRect = Content.LocalRect;
        var x = p.X + dx;
        var minX = view.XMax - (contentRect.X + contentRect.Width);
        var maxX = view.X - contentRect.X;
        x = minX > maxX ? (minX + maxX) / 2 : Math.Clamp(x, minX, maxX);
        Content.LocalPosition = new Vector3(x, p.Y, p.Z);
    }

    /// <summary>Scroll position 0 (left end) .. 1 (right end).</summary>
    public float HorizontalPosition
    {
        get
        {
            if (Content is null)
            {
                return 0;
            }
            var view = Transform.LocalRect;
            var cr = Content.LocalRect;
            var minX = view.XMax - (cr.X + cr.Width);
            var maxX = view.X - cr.X;
            return maxX <= minX ? 0 : (maxX - Content.LocalPosition.X) / (maxX - minX);
        }
        set
        {
            if (Content is null)
            {
                return;
            }
            var view = Transform.LocalRect;
            var cr = Content.LocalRect;
            var minX = view.XMax - (cr.X + cr.Width);
            var maxX = view.X - cr.X;
            var p = Content.LocalPosition;
            Content.LocalPosition = new Vector3(maxX - ((maxX - minX) * Math.Clamp(value, 0, 1)), p.Y, p.Z);
        }
    }
}
