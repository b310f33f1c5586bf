namespace Piccolo.Game.DragDrop;

/// <summary>
/// A list of callbacks that a scene's layout binds (an item's "done", a target's "entered"…);
/// raising it calls them in the order they were added.
/// </summary>
public sealed class GameEvent
{
    // Replaced, never changed in place: a raise walks the list as it was when it began, so a
    // listener that adds or removes listeners (itself included) neither skips nor repeats one.
    private Action[] _listeners = [];

    public void AddListener(Action listener) => _listeners = [.. _listeners, listener];

    public void RemoveListener(Action listener)
    {
        var i = Array.IndexOf(_listeners, listener);
        if (i >= 0)
        {
            _listeners = [.. _listeners.AsSpan(0, i), .. _listeners.AsSpan(i + 1)];
        }
    }

    public void Invoke()
    {
        var listeners = _listeners;
        foreach (var listener in listeners)
        {
            listener();
        }
    }
}
