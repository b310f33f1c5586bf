using System.Numerics;

namespace Piccolo.Engine;

/// <summary>What a pointer handler is told.</summary>
public sealed class PointerEventData
{
    /// <summary>Pointer in world units.</summary>
    public Vector2 Position { get; internal set; }

    /// <summary>Movement since the last event, world units.</summary>
    public Vector2 Delta { get; internal set; }

    /// <summary>Pointer in canvas reference pixels.</summary>
    public Vector2 CanvasPosition { get; internal set; }

    public Vector2 PressPosition { get; internal set; }

    /// <summary>The object the pointer went down on (the hit, before bubbling).</summary>
    public GameObject? PointerPressRaycast { get; internal set; }

    /// <summary>The object under the pointer now.</summary>
    public GameObject? PointerCurrentRaycast { get; internal set; }

    public bool Dragging { get; internal set; }

    /// <summary>
    /// The object being dragged. A handler that sets it to null ends the drag there: no more
    /// drag or end-of-drag events reach it for this press.
    /// </summary>
    public GameObject? PointerDrag { get; set; }
}

public interface IPointerDownHandler
{
    void OnPointerDown(PointerEventData e);
}

public interface IPointerUpHandler
{
    void OnPointerUp(PointerEventData e);
}

/// <summary>A tap: released over the object it was pressed on, without a drag.</summary>
public interface IPointerClickHandler
{
    void OnPointerClick(PointerEventData e);
}

public interface IBeginDragHandler
{
    void OnBeginDrag(PointerEventData e);
}

public interface IDragHandler
{
    void OnDrag(PointerEventData e);
}

public interface IEndDragHandler
{
    void OnEndDrag(PointerEventData e);
}

public interface IPointerEnterHandler
{
    void OnPointerEnter(PointerEventData e);
}

public interface IPointerExitHandler
{
    void OnPointerExit(PointerEventData e);
}
