namespace Piccolo.Engine.Raylib;

/// <summary>
/// Keeps frames to the screen's refresh without the driver's wait for it, looking at the
/// system's events every millisecond while it sleeps: Raylib keeps only the last button
/// state of each batch of events, so a tap shorter than a frame is seen only if a look falls
/// inside it (on X11 the raw button events find the rest: <see cref="MissedTaps"/>). Frames are due a period apart from the one before (no drift); a late frame lets
/// the next start at once and the count go on from there, never a burst to catch up.
/// </summary>
public sealed class RefreshWait(Func<double> nowSeconds, Action<int> sleepMs, Action look)
{
    private double _due;
    private bool _started;

    /// <summary>Seconds from one frame to the next.</summary>
    public double Period { get; set; } = 1.0 / 60.0;

    /// <summary>Refresh rates believed; anything else (none reported, nonsense) counts as 60 Hz.</summary>
    public static double PeriodFor(int refreshHz) => refreshHz is >= 24 and <= 500 ? 1.0 / refreshHz : 1.0 / 60.0;

    /// <summary>
    /// Waits up to the given milliseconds for the system's input, true when some came first
    /// (null: there is no such wait here, and a steady frame waits as any other).
    /// </summary>
    public Func<int, bool>? WaitForInput { get; init; }

    /// <summary>
    /// After a frame is shown: returns when the next one is due, having looked at input all
    /// along. After a <paramref name="steady"/> frame (nothing was sent: the window shows a
    /// still picture) it sleeps on the system's input instead of looking every millisecond, and
    /// input that comes returns at once, starting the count of frames again from there.
    /// </summary>
    public void Wait(bool steady = false)
    {
        var now = nowSeconds();
        _due = _started ? _due + Period : now + Period;
        _started = true;
        if (_due < now)
        {
            _due = now;
        }
        if (steady && WaitForInput is { } input)
        {
            var ms = (int)Math.Floor((_due - now) * 1000);
            if (ms > 0 && input(ms))
            {
                look();
                _started = false;
                return;
            }
        }
        while (true)
        {
            look();
            var left = _due - nowSeconds();
            if (left <= 0)
            {
                return;
            }
            // Never a spin: a frame may start up to a sleep's overshoot late, but the next is
            // still due a period after the last was, so the rate holds.
            sleepMs(1);
        }
    }
}
