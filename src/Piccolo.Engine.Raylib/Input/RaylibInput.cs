using System.Diagnostics;
using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Mouse, touch and keys of the window as the engine's raw input. The pointer is the left
/// button or the first touch; its position is measured in the game view, 0..1 from the top-left.
/// Losing focus (after having had it) or being minimised pauses the game; closing asks to quit.
/// Raylib keeps only the state at each look at the system's events, so a press that begins and
/// ends between two looks is gone: <see cref="Sample"/> looks between frames (about every
/// millisecond while the platform waits for the next one) and keeps every press and release it
/// sees until the next <see cref="Poll"/>. A tap that falls wholly between two looks (the frame
/// being shown can take tens of milliseconds on a busy machine) is found in the display's raw
/// button events where they can be read (<see cref="MissedTaps"/>, fed on X11 by
/// <see cref="X11RawButtons"/>) and given to the frame as a tap where the pointer was.
/// </summary>
public sealed class RaylibInput : IInputSource, IDisposable
{
    private readonly RaylibWindow _window;
    private readonly HashSet<Key> _keysWentDown = [];
    private bool _paused;
    private bool _everFocused;
    private readonly PointerEdges _edges = new();
    private bool _fullscreenAsked;

    private readonly IRawButtons? _raw;
    private readonly MissedTaps? _missed;

    /// <param name="window">The open window.</param>
    /// <param name="raw">The display's raw button events, or null where they cannot be read; disposed with this.</param>
    public RaylibInput(RaylibWindow window, IRawButtons? raw = null)
    {
        _window = window ?? throw new ArgumentNullException(nameof(window));
        _raw = raw;
        _missed = raw is null ? null : new MissedTaps(raw);
    }

    /// <summary>Seconds on the clock the looks and the raw events are both timed by.</summary>
    public static double Seconds() => Stopwatch.GetTimestamp() / (double)Stopwatch.Frequency;

    /// <summary>Lets the system deliver its events now and keeps the presses they hold.</summary>
    public void Sample()
    {
        var before = Seconds();
        Rl.PollInputEvents();
        var after = Seconds();
        var began = Latch();
        _missed?.Look(before, after, began);
    }

    /// <summary>Stops reading the raw events (before the window closes).</summary>
    public void Dispose() => (_raw as IDisposable)?.Dispose();

    /// <summary>F11 was pressed since the last call.</summary>
    public bool TakeFullscreenToggle()
    {
        Latch();
        var asked = _fullscreenAsked;
        _fullscreenAsked = false;
        return asked;
    }

    /// <summary>Keeps what the last look at the events holds; says whether a press began there.</summary>
    private bool Latch()
    {
        var began = _edges.See(PointerDown(), Rl.IsMouseButtonPressed(MouseButton.Left), Rl.IsMouseButtonReleased(MouseButton.Left));
        foreach (var (key, native) in KeyMap.All)
        {
            if (Rl.IsKeyPressed(native))
            {
                _keysWentDown.Add(key);
            }
        }
        _fullscreenAsked |= Rl.IsKeyPressed(KeyboardKey.F11);
        return began;
    }

    private static bool PointerDown() => Rl.IsMouseButtonDown(MouseButton.Left) || Rl.GetTouchPointCount() > 0;

    public void Poll(RawInput input)
    {
        ArgumentNullException.ThrowIfNull(input);
        Latch();
        var layout = _window.Layout;
        var touches = Rl.GetTouchPointCount();
        var mouseDown = Rl.IsMouseButtonDown(MouseButton.Left);
        var position = touches > 0 ? Rl.GetTouchPosition(0) : Rl.GetMousePosition();
        input.PointerDown = mouseDown || touches > 0;
        // A tap Raylib missed goes into a frame of its own, where the pointer does nothing else.
        var quiet = !input.PointerDown && !_edges.WentDown && !_edges.WentUp;
        if (_missed is not null && _missed.TryTake(quiet, out var tapAt))
        {
            _edges.Tap();
            position = tapAt;
        }
        (input.PointerWentDown, input.PointerWentUp) = _edges.Take();
        input.PointerView = layout.ToView(position);
        input.TouchCount = Math.Max(touches, mouseDown ? 1 : 0);

        input.KeysDown.Clear();
        foreach (var (key, native) in KeyMap.All)
        {
            if (Rl.IsKeyDown(native))
            {
                input.KeysDown.Add(key);
            }
        }
        // A key tapped between two looks is held for this one frame, so it is seen pressed.
        input.KeysDown.UnionWith(_keysWentDown);
        _keysWentDown.Clear();

        var focused = Rl.IsWindowFocused();
        _everFocused |= focused;
        var paused = Rl.IsWindowMinimized() || (_everFocused && !focused);
        input.PauseChanged = paused != _paused ? paused : null;
        _paused = paused;
        input.QuitRequested = Rl.WindowShouldClose();
    }
}
