namespace Piccolo.Engine.Raylib;

/// <summary>
/// The presses and releases seen over many looks at the system's events, kept until the frame
/// takes them, so a press that begins and ends between two frames still counts.
/// </summary>
public sealed class PointerEdges
{
    private bool _lastDown;

    public bool WentDown { get; private set; }

    public bool WentUp { get; private set; }

    /// <summary>One look: the button as it is now and whether the system said it went down or up.</summary>
    public void See(bool down, bool pressed, bool released)
    {
        WentDown |= pressed || (down && !_lastDown);
        WentUp |= released || (!down && _lastDown);
        _lastDown = down;
    }

    /// <summary>Hands the edges seen since the last call to the frame and starts again.</summary>
    public (bool WentDown, bool WentUp) Take()
    {
        var edges = (WentDown, WentUp);
        WentDown = WentUp = false;
        return edges;
    }
}
