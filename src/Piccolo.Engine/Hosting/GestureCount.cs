namespace Piccolo.Engine;

/// <summary>
/// The presses an input driver sent, by kind: a tap (let go within <see cref="HoldSeconds"/>
/// without moving), a hold (longer, without moving) and a drag (moved while down).
/// </summary>
public sealed class GestureCount
{
    /// <summary>A press kept still at least this long is a hold rather than a tap.</summary>
    public const float HoldSeconds = 0.25f;

    public int Taps { get; private set; }

    public int Holds { get; private set; }

    public int Drags { get; private set; }

    private bool _down;
    private bool _moved;
    private float _held;

    internal void Pressed()
    {
        _down = true;
        _moved = false;
        _held = 0f;
    }

    internal void Moved()
    {
        if (_down)
        {
            _moved = true;
        }
    }

    internal void Stepped(float dt)
    {
        if (_down)
        {
            _held += dt;
        }
    }

    internal void Released()
    {
        if (!_down)
        {
            return;
        }
        _down = false;
        if (_moved)
        {
            Drags++;
        }
        else if (_held >= HoldSeconds - 1e-4f)
        {
            Holds++;
        }
        else
        {
            Taps++;
        }
    }

    internal void QuickTap() => Taps++;

    /// <summary>Starts counting afresh (a press going on is still counted when it ends).</summary>
    public void Reset() => Taps = Holds = Drags = 0;
}
