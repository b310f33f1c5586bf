namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// The wait between frames on a fake clock, with a fake system that, like Raylib, keeps only the
/// last button state of each batch of events it hands over.
/// </summary>
public class RefreshWaitTests
{
    private sealed class FakeSystem
    {
        private readonly List<(double At, bool Down)> _events = [];
        private bool _down;

        public double Now;
        public readonly List<int> Sleeps = [];
        public readonly PointerEdges Edges = new();

        public void Tap(double at, double length)
        {
            _events.Add((at, true));
            _events.Add((at + length, false));
        }

        /// <summary>Sleeps overshoot a little, as they do.</summary>
        public void Sleep(int ms)
        {
            Sleeps.Add(ms);
            Now += (ms / 1000.0) + 0.0001;
        }

        public readonly List<int> InputWaits = [];

        /// <summary>Sleeps until the next event or for <paramref name="ms"/>, as the system's event wait does.</summary>
        public bool WaitForInput(int ms)
        {
            InputWaits.Add(ms);
            var until = Now + (ms / 1000.0);
            var next = _events.Where(e => e.At > Now).Select(e => e.At).DefaultIfEmpty(double.MaxValue).Min();
            if (next <= until)
            {
                Now = next + 0.0001;
                return true;
            }
            Now = until + 0.0001;
            return false;
        }

        /// <summary>Takes every event due by now as one batch: only where the button ends up is seen.</summary>
        public void Look()
        {
            var was = _down;
            foreach (var e in _events.Where(e => e.At <= Now))
            {
                _down = e.Down;
            }
            _events.RemoveAll(e => e.At <= Now);
            Edges.See(_down, _down && !was, !_down && was);
        }
    }

    /// <summary>Runs frames of the given work (each reads input once at its start) and counts the presses and releases they got.</summary>
    private static (int Presses, int Releases) Frames(FakeSystem system, RefreshWait wait, int frames, double workSeconds, bool steady = false)
    {
        var (presses, releases) = (0, 0);
        for (var i = 0; i < frames; i++)
        {
            system.Look();
            var (down, up) = system.Edges.Take();
            presses += down ? 1 : 0;
            releases += up ? 1 : 0;
            system.Now += workSeconds;
            wait.Wait(steady);
        }
        return (presses, releases);
    }

    [Theory]
    [InlineData(0.002)] // an idle machine
    [InlineData(0.007)] // a frame that takes most of an 8 ms tap
    public void Every_8_ms_tap_counts_whatever_its_phase_in_the_frame(double work)
    {
        var system = new FakeSystem();
        var wait = new RefreshWait(() => system.Now, system.Sleep, system.Look);
        for (var i = 0; i < 40; i++)
        {
            // A tap every 0.4 s plus a little, so they fall on every part of the frame.
            system.Tap(0.1 + (i * 0.4013), 0.008);
        }

        Assert.Equal((40, 40), Frames(system, wait, 60 * 17, work));
    }

    [Fact]
    public void Frames_keep_to_the_refresh_and_the_wait_sleeps_a_millisecond_at_a_time()
    {
        var system = new FakeSystem();
        var wait = new RefreshWait(() => system.Now, system.Sleep, system.Look) { Period = RefreshWait.PeriodFor(60) };

        Frames(system, wait, 600, 0.004);

        Assert.InRange(system.Now, 9.98, 10.02);
        Assert.All(system.Sleeps, ms => Assert.Equal(1, ms));
        Assert.InRange(system.Sleeps.Count, 600 * 11, 600 * 13); // about 12.7 ms of each frame, slept
    }

    [Fact]
    public void A_steady_frame_sleeps_on_the_input_wait_and_a_tap_wakes_it_at_once()
    {
        var system = new FakeSystem();
        var wait = new RefreshWait(() => system.Now, system.Sleep, system.Look) { Period = RefreshWait.PeriodFor(60), WaitForInput = system.WaitForInput };
        for (var i = 0; i < 20; i++)
        {
            system.Tap(0.1 + (i * 0.4013), 0.008);
        }

        var taps = Frames(system, wait, 60 * 9, 0.0005, steady: true);

        // Every tap still counts, and the frames that saw them came with no wait: more frames than 9 s of them.
        Assert.Equal((20, 20), taps);
        Assert.InRange(system.Now, 8.5, 9.01);
        // One wait a frame, a few millisecond naps at most to make up its rounding.
        Assert.InRange(system.InputWaits.Count, 500, 60 * 9);
        Assert.InRange(system.Sleeps.Count, 0, 60 * 9 * 2);
    }

    [Fact]
    public void A_late_frame_lets_the_next_start_at_once_without_a_burst_after_it()
    {
        var system = new FakeSystem();
        var wait = new RefreshWait(() => system.Now, system.Sleep, system.Look);
        Frames(system, wait, 10, 0.004);

        system.Now += 0.050;
        var late = system.Now;
        wait.Wait();
        Assert.Equal(late, system.Now, 6);

        Frames(system, wait, 1, 0.004);
        Assert.InRange(system.Now - late, 1 / 60.0, (1 / 60.0) + 0.002);
    }

    [Theory]
    [InlineData(0, 1.0 / 60)] // no rate reported
    [InlineData(1000, 1.0 / 60)]
    [InlineData(144, 1.0 / 144)]
    [InlineData(60, 1.0 / 60)]
    public void Refresh_rate_becomes_a_period(int hz, double period) => Assert.Equal(period, RefreshWait.PeriodFor(hz), 9);
}
