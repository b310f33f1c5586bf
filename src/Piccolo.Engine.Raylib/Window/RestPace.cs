namespace Piccolo.Engine.Raylib;

/// <summary>
/// How often a window left alone sends a frame. While someone plays, every frame that changed
/// is sent; once nobody has touched the window for <see cref="RestAfterSeconds"/>, only every
/// <see cref="Every"/>th refresh may send one, so the slow loops of a still screen (a logo's
/// sway, sparkles, a breathing customer, a nudge) go on at a quarter of the rate while the
/// machine stays cool. Any input brings the full rate back at once.
/// </summary>
public sealed class RestPace
{
    /// <summary>Seconds without input before the window rests.</summary>
    public double RestAfterSeconds { get; init; } = 5;

    /// <summary>While resting, one refresh in this many may send a frame.</summary>
    public int Every { get; init; } = 4;

    private double _activeAt = double.NaN;
    private int _since;

    /// <summary>Someone touched the window (or it changed size) at <paramref name="now"/> seconds.</summary>
    public void Active(double now)
    {
        _activeAt = now;
        _since = 0;
    }

    /// <summary>True when nobody has touched the window for <see cref="RestAfterSeconds"/>.</summary>
    public bool Resting(double now)
    {
        if (double.IsNaN(_activeAt))
        {
            // The count starts with the first frame.
            _activeAt = now;
        }
        return now - _activeAt >= RestAfterSeconds;
    }

    /// <summary>For a frame about to be drawn at <paramref name="now"/>: true when it should not be sent (the window rests).</summary>
    public bool Skip(double now)
    {
        if (!Resting(now) || Every <= 1)
        {
            _since = 0;
            return false;
        }
        _since++;
        if (_since >= Every)
        {
            _since = 0;
            return false;
        }
        return true;
    }
}
