using System.Numerics;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// One press or release of the left button as the system's raw device events tell it, taken
/// on another thread than the window's.
/// </summary>
/// <param name="Down">A press (true) or a release.</param>
/// <param name="ServerMs">The display server's time stamp, in milliseconds (it wraps at 2^32).</param>
/// <param name="Arrived">Seconds on the window's clock when it was read; never before it happened.</param>
/// <param name="Counts">A press over the window while it had focus (releases: ignored).</param>
/// <param name="At">Where the pointer was in the window, in window pixels, when the press was read.</param>
public readonly record struct RawButton(bool Down, uint ServerMs, double Arrived, bool Counts, Vector2 At);

/// <summary>Hands over the raw button events read since the last call, oldest first.</summary>
public interface IRawButtons
{
    bool TryTake(out RawButton button);
}

/// <summary>
/// Finds the taps Raylib missed. Raylib keeps only the last button state of each batch of events,
/// so a press and its release in one batch (a short tap while the frame was being shown) leave no
/// trace there; the raw events still have both. Each press Raylib saw is matched, in order, with
/// the raw press it was: the first one not yet matched that began no later than <see cref="Ahead"/>
/// after the look that saw it, and had not ended more than <see cref="Lag"/> before that look
/// began. A raw press left unmatched once a look has begun later than <see cref="Lag"/> after its
/// release was missed: it comes back as a tap, one a frame, on a frame whose own pointer is quiet.
/// A press seen by both is one press. When in doubt the tap is left out rather than counted twice.
/// </summary>
/// <remarks>
/// Times of the raw events are the server's, mapped to the window's clock by the smallest gap
/// between a time stamp and its arrival seen so far (arrival is never early, so the smallest gap
/// is the closest). All calls come from the window's thread.
/// </remarks>
public sealed class MissedTaps(IRawButtons source)
{
    /// <summary>How long after the raw release Raylib may still see the button down (its events are read a little later).</summary>
    public const double Lag = 0.03;

    /// <summary>How far a raw press's mapped time may lie after the look that saw it (the mapping's error).</summary>
    public const double Ahead = 0.25;

    /// <summary>How long a press or a missed tap waits for its match or its frame before it is let go.</summary>
    public const double Keep = 0.5;

    private sealed class Press
    {
        public double Began;
        public double? Ended;
        public bool Counts;
        public Vector2 At;
        public bool Matched;
    }

    private readonly List<Press> _raw = [];
    private readonly List<(double Before, double After)> _seen = [];
    private readonly Queue<(double At, Vector2 Where)> _taps = new();
    private Press? _open;
    private bool _anyStamp;
    private uint _lastStamp;
    private long _serverMs;
    private double _offset = double.PositiveInfinity;
    private double _lastLook = double.NegativeInfinity;

    /// <summary>
    /// One look at Raylib's events: begun at <paramref name="before"/>, done at <paramref name="after"/>
    /// (seconds), and whether it saw a new press.
    /// </summary>
    public void Look(double before, double after, bool sawPress)
    {
        _lastLook = Math.Max(_lastLook, before);
        if (sawPress)
        {
            _seen.Add((before, after));
        }
    }

    /// <summary>
    /// Once a frame: takes the raw events, matches them with Raylib's presses and gives the next
    /// missed tap, if any is due. <paramref name="quiet"/> says the frame's own pointer has neither
    /// an edge nor the button held, so a whole tap fits in it.
    /// </summary>
    public bool TryTake(bool quiet, out Vector2 at)
    {
        Drain();
        Match();
        Settle();
        while (_taps.TryPeek(out var tap) && _lastLook - tap.At > Keep)
        {
            _taps.Dequeue();
        }
        if (quiet && _taps.TryDequeue(out var next))
        {
            at = next.Where;
            return true;
        }
        at = default;
        return false;
    }

    private void Drain()
    {
        while (source.TryTake(out var b))
        {
            var server = Unwrap(b.ServerMs) / 1000.0;
            _offset = Math.Min(_offset, b.Arrived - server);
            if (b.Down)
            {
                // A press with the last one still open means its release was never read: that one
                // is let go unless Raylib saw it.
                _open = new Press { Began = server, Counts = b.Counts, At = b.At };
                _raw.Add(_open);
            }
            else if (_open is not null)
            {
                _open.Ended = server;
                _open = null;
            }
        }
    }

    /// <summary>Server milliseconds made continuous across the wrap at 2^32.</summary>
    private long Unwrap(uint stamp)
    {
        _serverMs = _anyStamp ? _serverMs + unchecked((int)(stamp - _lastStamp)) : stamp;
        _anyStamp = true;
        _lastStamp = stamp;
        return _serverMs;
    }

    private void Match()
    {
        var from = 0;
        for (var i = 0; i < _seen.Count; i++)
        {
            var (before, after) = _seen[i];
            var match = -1;
            for (var j = from; j < _raw.Count && match < 0; j++)
            {
                var p = _raw[j];
                if (!p.Matched && p.Began + _offset <= after + Ahead && (p.Ended is not { } end || end + _offset + Lag >= before))
                {
                    match = j;
                }
            }
            if (match >= 0)
            {
                _raw[match].Matched = true;
                from = match + 1;
                _seen.RemoveAt(i--);
            }
            else if (_lastLook - after > Keep)
            {
                // Raylib saw a press the raw events never had (a touch, a sent event): nothing to match.
                _seen.RemoveAt(i--);
            }
        }
    }

    private void Settle()
    {
        while (_raw.Count > 0)
        {
            var p = _raw[0];
            var stale = p != _open && p.Ended is null;
            if (p.Matched && p != _open)
            {
                _raw.RemoveAt(0);
            }
            else if (p.Ended is { } end && _lastLook > end + _offset + Lag)
            {
                if (!p.Matched && p.Counts)
                {
                    _taps.Enqueue((end + _offset, p.At));
                }
                _raw.RemoveAt(0);
            }
            else if (stale)
            {
                _raw.RemoveAt(0);
            }
            else
            {
                return;
            }
        }
    }
}
