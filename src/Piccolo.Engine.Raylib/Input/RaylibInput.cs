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
/// sees until the next <see cref="Poll"/>.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private readonly RaylibWindow _window;
    private readonly HashSet<Key> _keysWentDown = [];
    private bool _paused;
    private bool _everFocused;
    private readonly PointerEdges _edges = new();
    private bool _fullscreenAsked;

    public RaylibInput(RaylibWindow window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    /// <summary>Lets the system deliver its events now and keeps the presses they hold.</summary>
    public void Sample()
    {
        Rl.PollInputEvents();
        Latch();
    }

    /// <summary>F11 was pressed since the last call.</summary>
    public bool TakeFullscreenToggle()
    {
        Latch();
        var asked = _fullscreenAsked;
        _fullscreenAsked = false;
        return asked;
    }

    private void Latch()
    {
        _edges.See(PointerDown(), Rl.IsMouseButtonPressed(MouseButton.Left), Rl.IsMouseButtonReleased(MouseButton.Left));
        foreach (var (key, native) in KeyMap.All)
        {
            if (Rl.IsKeyPressed(native))
            {
                _keysWentDown.Add(key);
            }
        }
        _fullscreenAsked |= Rl.IsKeyPressed(KeyboardKey.F11);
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
