using System.Numerics;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// Raylib's looks and the raw button events side by side on a fake clock: a fake display that,
/// like Raylib, keeps only where the button ends up in each batch of events it hands over (and
/// also takes a batch inside the frame's swap, unseen by the game), and raw events of the same
/// presses read a little later, with the server's millisecond stamps.
/// </summary>
public class MissedTapsTests
{
    private sealed class FakeDisplay : IRawButtons
    {
        private readonly List<(double At, bool Down, Vector2 Where, bool Counts, bool Raw)> _events = [];
        private int _raylibNext;
        private int _rawNext;
        private bool _down;
        private bool _downBefore;
        private Vector2 _where;

        public double Now;
        public double RawDelay = 0.001;
        public double RaylibDelay;
        public uint ServerStartMs = 5_000;
        public double SwapSeconds = 0.040;
        public readonly PointerEdges Edges = new();
        public readonly MissedTaps Missed;
        public readonly List<Vector2> Presses = [];

        public FakeDisplay() => Missed = new MissedTaps(this);

        /// <summary>A press; <paramref name="counts"/> false for one outside the window, <paramref name="raw"/> false for one the raw events never have (a touch screen's).</summary>
        public void Press(double at, double length, Vector2 where = default, bool counts = true, bool raw = true)
        {
            _events.Add((at, true, where, counts, raw));
            _events.Add((at + length, false, where, counts, raw));
            _events.Sort((a, b) => a.At.CompareTo(b.At));
        }

        public bool TryTake(out RawButton button)
        {
            button = default;
            while (_rawNext < _events.Count && !_events[_rawNext].Raw)
            {
                _rawNext++;
            }
            if (_rawNext >= _events.Count || _events[_rawNext].At + RawDelay > Now)
            {
                return false;
            }
            var e = _events[_rawNext++];
            var stamp = unchecked(ServerStartMs + (uint)Math.Floor(e.At * 1000));
            button = new RawButton(e.Down, stamp, e.At + RawDelay, e.Down && e.Counts, e.Down ? e.Where : default);
            return true;
        }

        /// <summary>Raylib takes every event due by now as one batch.</summary>
        private void TakeBatch()
        {
            _downBefore = _down;
            for (; _raylibNext < _events.Count && _events[_raylibNext].At + RaylibDelay <= Now; _raylibNext++)
            {
                if (!_events[_raylibNext].Counts)
                {
                    // Outside the window: Raylib gets nothing of it.
                    continue;
                }
                _down = _events[_raylibNext].Down;
                _where = _events[_raylibNext].Where;
            }
        }

        /// <summary>A look the game makes (the window's Sample).</summary>
        public void Look()
        {
            var before = Now;
            TakeBatch();
            Now += 0.0002;
            var began = Edges.See(_down, _down && !_downBefore, !_down && _downBefore);
            Missed.Look(before, Now, began);
        }

        /// <summary>Frames as the window runs them: read input, work, look, show (a batch no look sees), wait looking every millisecond.</summary>
        public void Frames(double seconds, double work = 0.003)
        {
            var due = Now;
            while (Now < seconds)
            {
                var quiet = !_down && !Edges.WentDown && !Edges.WentUp;
                var where = _where;
                if (Missed.TryTake(quiet, out var tapAt))
                {
                    Edges.Tap();
                    where = tapAt;
                }
                if (Edges.Take().WentDown)
                {
                    Presses.Add(where);
                }
                Now += work;
                Look();
                Now += SwapSeconds;
                TakeBatch();
                due = Math.Max(due + (1 / 60.0), Now);
                do
                {
                    Look();
                    Now += 0.001;
                }
                while (Now < due);
            }
        }
    }

    [Theory]
    [InlineData(0.0, 0.001, 0.0, 5_000u)] // a quiet machine: every look on time
    [InlineData(0.040, 0.001, 0.0, 5_000u)] // a swap that takes 40 ms
    [InlineData(0.057, 0.001, 0.0, 5_000u)]
    [InlineData(0.040, 0.030, 0.0, 5_000u)] // raw events read long after Raylib's look
    [InlineData(0.040, 0.200, 0.0, 5_000u)]
    [InlineData(0.040, 0.001, 0.012, 5_000u)] // Raylib's events reach it late
    [InlineData(0.040, 0.001, 0.0, uint.MaxValue - 4_000)] // the server's clock wraps during the run
    public void Every_press_counts_once_short_or_long_whatever_the_swap(double swap, double rawDelay, double raylibDelay, uint serverStart)
    {
        var display = new FakeDisplay { SwapSeconds = swap, RawDelay = rawDelay, RaylibDelay = raylibDelay, ServerStartMs = serverStart };
        const int Count = 40;
        for (var i = 0; i < Count; i++)
        {
            // Every fifth a long press; the rest 8 ms taps, falling on every part of the frame.
            display.Press(0.1 + (i * 0.4013), i % 5 == 0 ? 0.150 : 0.008);
        }

        display.Frames(17);

        Assert.Equal(Count, display.Presses.Count);
    }

    [Fact]
    public void Taps_inside_one_swap_come_one_a_frame_where_each_was()
    {
        var display = new FakeDisplay { SwapSeconds = 0.060 };
        display.Frames(0.2);
        var swapStart = display.Now + 0.003 + 0.0002 + 0.001;
        display.Press(swapStart + 0.005, 0.008, new Vector2(10, 20));
        display.Press(swapStart + 0.030, 0.008, new Vector2(300, 400));

        display.Frames(1);

        Assert.Equal([new Vector2(10, 20), new Vector2(300, 400)], display.Presses);
    }

    [Fact]
    public void Presses_outside_the_window_are_never_taps()
    {
        var display = new FakeDisplay { SwapSeconds = 0.057 };
        for (var i = 0; i < 20; i++)
        {
            display.Press(0.1 + (i * 0.2013), 0.008, counts: false);
        }

        display.Frames(5);

        Assert.Empty(display.Presses);
    }

    [Fact]
    public void A_press_only_the_window_saw_does_not_swallow_a_later_missed_tap()
    {
        var display = new FakeDisplay { SwapSeconds = 0.060 };
        display.Press(0.1, 0.3, raw: false);
        display.Frames(0.6);
        Assert.Single(display.Presses);

        var swapStart = display.Now + 0.003 + 0.0002 + 0.001;
        display.Press(swapStart + 0.01, 0.008, new Vector2(5, 5));
        display.Frames(1.5);

        Assert.Equal(2, display.Presses.Count);
        Assert.Equal(new Vector2(5, 5), display.Presses[1]);
    }
}
