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

    /// <summary>
    /// One look: the button as it is now and whether the system said it went down or up. Says
    /// whether this look saw a press begin.
    /// </summary>
    public bool See(bool down, bool pressed, bool released)
    {
        var began = pressed || (down && !_lastDown);
        WentDown |= began;
        WentUp |= released || (!down && _lastDown);
        _lastDown = down;
        return began;
    }

    /// <summary>A whole press and release the looks missed (see <see cref="MissedTaps"/>).</summary>
    public void Tap() => WentDown = WentUp = true;

    /// <summary>Hands the edges seen since the last call to the frame and starts again.</summary>
    public (bool WentDown, bool WentUp) Take()
    {
        var edges = (WentDown, WentUp);
        WentDown = WentUp = false;
        return edges;
    }
}
