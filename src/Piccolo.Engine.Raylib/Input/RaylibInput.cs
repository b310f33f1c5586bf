using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Mouse, touch and keys of the window as the engine's raw input. The pointer is the left
/// button or the first touch; its position is measured in the game view, 0..1 from the top-left.
/// Losing focus (after having had it) or being minimised pauses the game; closing asks to quit.
/// </summary>
public sealed class RaylibInput : IInputSource
{
    private readonly RaylibWindow _window;
    private bool _paused;
    private bool _everFocused;

    public RaylibInput(RaylibWindow window) => _window = window ?? throw new ArgumentNullException(nameof(window));

    public void Poll(RawInput input)
    {
        ArgumentNullException.ThrowIfNull(input);
        var layout = _window.Layout;
        var touches = Rl.GetTouchPointCount();
        var mouseDown = Rl.IsMouseButtonDown(MouseButton.Left);
        var position = touches > 0 ? Rl.GetTouchPosition(0) : Rl.GetMousePosition();
        input.PointerDown = mouseDown || touches > 0;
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

        var focused = Rl.IsWindowFocused();
        _everFocused |= focused;
        var paused = Rl.IsWindowMinimized() || (_everFocused && !focused);
        input.PauseChanged = paused != _paused ? paused : null;
        _paused = paused;
        input.QuitRequested = Rl.WindowShouldClose();
    }
}
