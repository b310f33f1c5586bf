using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The desktop pieces of one run: the window, its renderer, its input and the sound device.
/// A frame is <see cref="BeginFrame"/> (read input), the game's update, then
/// <see cref="Present"/> (draw the list, show it, then wait for the next frame's turn while
/// looking at the system's events every millisecond, so short taps are kept; on X11 the
/// display's raw button events bring the ones still missed, see <see cref="MissedTaps"/>).
/// Nothing outside this project touches Raylib, so headless runs never load it.
/// </summary>
public sealed class RaylibPlatform : IDisposable
{
    private readonly Action<string> _log;
    private readonly RefreshWait? _refresh;
    private long _refreshReadAt;
    private bool _disposed;

    /// <summary>Opens the window; throws <see cref="WindowUnavailableException"/> when none can open.</summary>
    public RaylibPlatform(WindowOptions options, Action<string>? log = null, bool withAudio = true)
    {
        _log = log ?? (_ => { });
        Window = new RaylibWindow(options);
        try
        {
            Renderer = new RaylibRenderer(Window, _log);
            var raw = X11RawButtons.Start(RaylibInput.Seconds, out var noRaw);
            if (noRaw is not null)
            {
                _log($"Input: short taps are read from the window alone ({noRaw})");
            }
            Input = new RaylibInput(Window, raw);
            Audio = withAudio ? new RaylibAudio(_log) : null;
            _refresh = options.VSync
                ? new RefreshWait(RaylibInput.Seconds, Thread.Sleep, Input.Sample) { WaitForInput = raw is null ? null : raw.WaitForInput }
                : null;
        }
        catch (Exception ex)
        {
            Input?.Dispose();
            Renderer?.Dispose();
            Window.Dispose();
            if (ex is InvalidOperationException)
            {
                // A driver too old for our shaders: as good as no window, said in one line.
                throw new WindowUnavailableException($"the window opened but cannot draw ({ex.Message})");
            }
            throw;
        }
    }

    public RaylibWindow Window { get; }
    public RaylibRenderer Renderer { get; }
    public RaylibInput Input { get; }

    /// <summary>The sound device, or null when the run asked for none.</summary>
    public RaylibAudio? Audio { get; }

    /// <summary>
    /// Seconds the last frame took, from one present to the next (unclamped; the engine clamps).
    /// Timed here rather than by the window layer, which times only frames sent to the screen: a
    /// frame shown again without being sent still takes its time.
    /// </summary>
    public float DeltaTime => (float)_frameSeconds;

    private long _presentedAt = Stopwatch.GetTimestamp();
    private double _frameSeconds = 1.0 / 60.0;

    /// <summary>Milliseconds between the frames the window is paced to (its screen's refresh), or null when unpaced.</summary>
    public double? FramePeriodMs => _refresh is null ? null : _refresh.Period * 1000;

    /// <summary>The user closed the window.</summary>
    public bool ShouldClose => Rl.WindowShouldClose();

    /// <summary>Asked before F11 switches the window; the game may say no (the key is then dropped).</summary>
    public Func<bool> FullscreenKeyAllowed { get; set; } = () => true;

    /// <summary>
    /// Lets a window nobody touches send fewer frames (see <see cref="RestPace"/>); off for runs
    /// whose pointer is not read from the window (the autoplayer's own).
    /// </summary>
    public bool RestWhenIdle { get; set; }

    /// <summary>When a window left alone sends its frames.</summary>
    public RestPace Rest { get; } = new();

    private System.Numerics.Vector2 _lastPointer;
    private (int Width, int Height) _lastWindow;

    /// <summary>Reads this frame's input; F11 switches fullscreen on the way.</summary>
    public void BeginFrame(RawInput input)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        if (Input.TakeFullscreenToggle() && FullscreenKeyAllowed())
        {
            Window.ToggleFullscreen();
            _refreshReadAt = 0;
        }
        Input.Poll(input);
        var layout = Window.Layout;
        var window = (layout.WindowWidth, layout.WindowHeight);
        if (input.PointerDown || input.PointerWentDown || input.PointerWentUp || input.KeysDown.Count > 0
            || input.PointerView != _lastPointer || input.PauseChanged is not null || window != _lastWindow)
        {
            Rest.Active(RaylibInput.Seconds());
        }
        _lastPointer = input.PointerView;
        _lastWindow = window;
    }

    /// <summary>Draws the frame, shows it and feeds the sound device.</summary>
    public void Present(DrawList list, ISampleProvider? sound = null) => Present(list, sound, Shown.Drawn);

    /// <summary>
    /// Presents a frame that the next ones will show again (the last of a scene, behind the
    /// transition card): it is kept on the GPU, so <see cref="PresentAgain"/> costs one quad, or
    /// nothing while the window still shows it.
    /// </summary>
    public void PresentKept(DrawList list) => Present(list, null, Shown.Kept);

    /// <summary>Shows the kept frame again; draws <paramref name="list"/> (and keeps it) when there is none or the window changed size.</summary>
    public void PresentAgain(DrawList list) => Present(list, null, Shown.Again);

    private enum Shown
    {
        Drawn,
        Kept,
        Again,
    }

    private void Present(DrawList list, ISampleProvider? sound, Shown how)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        // Once more between the frame's reads of the system's events, so short taps are kept.
        Input.Sample();
        if (sound is not null)
        {
            Audio?.Pump(sound);
        }

        // Unpaced (benchmarks), a minimised window would spin a core: rest a frame's worth.
        if (_refresh is null && Rl.IsWindowMinimized())
        {
            Thread.Sleep(16);
            Input.Sample();
        }
        var sent = Renderer.FramesSent;
        if (how == Shown.Drawn)
        {
            // A window left alone sends only some of its frames; the rest change nothing on screen.
            if (!(_refresh is not null && RestWhenIdle && Rest.Skip(RaylibInput.Seconds()) && Renderer.Rest(list)))
            {
                Renderer.Render(list);
            }
        }
        else if (how == Shown.Kept || !Renderer.ShowKept())
        {
            Renderer.RenderKept(list);
        }
        if (_refresh is null && Renderer.FramesSent == sent && Stopwatch.GetElapsedTime(_presentedAt).TotalMilliseconds < 1)
        {
            // Unpaced, a frame shown again with nothing to do would spin: rest a little.
            Thread.Sleep(1);
        }
        if (_refresh is not null)
        {
            FollowRefreshRate(_refresh);
            // Nothing sent: the window shows a still picture, so the wait sleeps on the input.
            _refresh.Wait(steady: Renderer.FramesSent == sent);
        }
        var now = Stopwatch.GetTimestamp();
        _frameSeconds = (now - _presentedAt) / (double)Stopwatch.Frequency;
        _presentedAt = now;
    }

    /// <summary>The window may have moved to another screen: its rate is read again once a second.</summary>
    private void FollowRefreshRate(RefreshWait refresh)
    {
        var now = Stopwatch.GetTimestamp();
        if (_refreshReadAt != 0 && now - _refreshReadAt < Stopwatch.Frequency)
        {
            return;
        }
        _refreshReadAt = now;
        refresh.Period = RefreshWait.PeriodFor(Rl.GetMonitorRefreshRate(Rl.GetCurrentMonitor()));
    }

    /// <summary>
    /// A point of the game view (0..1 from its top-left) on the screen, in pixels from the
    /// screen's top-left: where a test device presses to reach it.
    /// </summary>
    public (int X, int Y) ScreenPointOf(System.Numerics.Vector2 view)
    {
        var layout = Window.Layout;
        var origin = Rl.GetWindowPosition();
        return ((int)MathF.Round(origin.X + layout.X + (view.X * layout.Width)), (int)MathF.Round(origin.Y + layout.Y + (view.Y * layout.Height)));
    }

    /// <summary>Saves the game view of the next presented frame as a PNG (failures are logged).</summary>
    public void SaveScreenshot(string path) => Renderer.SaveScreenshot(path);

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Audio?.Dispose();
        Renderer.Dispose();
        // The raw events' connection closes before Raylib's window does.
        Input.Dispose();
        Window.Dispose();
    }
}
