namespace Piccolo.Game.DragDrop;

/// <summary>
/// A list of callbacks that a scene's layout binds (an item's "done", a target's "entered"…);
/// raising it calls them in the order they were added.
/// </summary>
public sealed class GameEvent
{
    private readonly List<Action> _listeners = [];

    public void AddListener(Action listener) => _listeners.Add(listener);

    public void RemoveListener(Action listener) => _listeners.Remove(listener);

    public void Invoke()
    {
        // A listener may add or remove listeners; this raise calls those there when it began.
        var count = _listeners.Count;
        for (var i = 0; i < count && i < _listeners.Count; i++)
        {
            _listeners[i]();
        }
    }
}
