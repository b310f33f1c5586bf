using Piccolo.Engine;

namespace Piccolo.Game.DragDrop;

/// <summary>
/// An event raised when the scene starts, for a layout to bind what must happen before the first
/// drag (an item's <see cref="ItemDrag.Initialize"/>, say).
/// </summary>
public class StartEvent : Behaviour
{
    public GameEvent onStart = new();

    protected override void Start() => onStart.Invoke();
}
