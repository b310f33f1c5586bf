using System.Numerics;

namespace Piccolo.Engine;

/// <summary>This frame's input snapshot, made from the platform's raw input.</summary>
public sealed class InputService
{
    private readonly GameHost _host;
    private readonly HashSet<Key> _held = [];
    private readonly HashSet<Key> _pressed = [];
    private readonly HashSet<Key> _prev = [];
    private bool _prevDown;
    private IPointerGuide? _guide;
    /// <summary>A guide ended with the finger still down: that press is spent, the finger must lift first.</summary>
    private bool _waitForLift;

    internal InputService(GameHost host)
    {
        _host = host;
    }

    public bool PointerPressed { get; private set; }

    public bool PointerHeld { get; private set; }

    public bool PointerReleased { get; private set; }

    /// <summary>Pointer in the game view, 0..1 from the top-left.</summary>
    public Vector2 PointerView { get; private set; }

    public Vector2 PointerWorld => _host.Camera.ViewToWorld(PointerView);

    /// <summary>Pointer in canvas reference pixels (0,0 at the bottom-left).</summary>
    public Vector2 PointerCanvas => new(PointerView.X * _host.Camera.Canvas.X, (1f - PointerView.Y) * _host.Camera.Canvas.Y);

    public bool PointerMoved { get; private set; }

    public int TouchCount { get; private set; }

    /// <summary>With multi-touch off only the first finger counts; desktop has one pointer either way.</summary>
    public bool MultiTouchEnabled { get; set; } = true;

    public bool BackPressed => _pressed.Contains(Key.Escape);

    public bool GetKey(Key key) => _held.Contains(key);

    /// <summary>Some key is held this frame.</summary>
    public bool AnyKeyHeld => _held.Count > 0;

    public bool GetKeyDown(Key key) => _pressed.Contains(key);

    /// <summary>
    /// The press held last frame ended and a new one began before this frame (two quick taps):
    /// both <see cref="PointerReleased"/> and <see cref="PointerPressed"/> are set, the release first.
    /// </summary>
    public bool PointerReleasedBeforePress { get; private set; }

    /// <summary>A guide holds the pointer (see <see cref="Guide"/>).</summary>
    public bool Guided => _guide is not null;

    /// <summary>The real finger in world units, guided or not.</summary>
    public Vector2 FingerWorld => _host.Camera.ViewToWorld(FingerView);

    /// <summary>The real finger in the game view, 0..1 from the top-left.</summary>
    public Vector2 FingerView { get; private set; }

    /// <summary>The real finger is down, guided or not.</summary>
    public bool FingerDown { get; private set; }

    /// <summary>
    /// Hands the pointer to a guide from the next frame on, until it says it is done (a guide
    /// already at work is replaced). A finger still down when it is done counts again only once
    /// it has lifted.
    /// </summary>
    public void Guide(IPointerGuide guide)
    {
        _guide = guide;
        _guideFresh = true;
    }

    private bool _guideFresh;

    /// <summary>
    /// A guide took over a press going on this frame: the event system lets that press go without
    /// a tap, and the guide's own press is a new one.
    /// </summary>
    public bool PressTakenOver { get; private set; }

    /// <summary>Takes the pointer back from a guide at once (the next frame is the real finger's).</summary>
    public void EndGuide()
    {
        if (_guide is not null)
        {
            _guide = null;
            _waitForLift = FingerDown;
        }
    }

    internal void Apply(RawInput raw)
    {
        var view = raw.PointerView;
        var down = raw.PointerDown;
        var wentDown = raw.PointerWentDown;
        var wentUp = raw.PointerWentUp;
        FingerView = view;
        FingerDown = down;
        PressTakenOver = false;
        if (_guide is { } guide)
        {
            if (_guideFresh)
            {
                _guideFresh = false;
                PressTakenOver = _prevDown;
                _prevDown = false;
            }
            if (guide.Next(new PointerPose(_host.Camera.ViewToWorld(view), down || wentDown), _host.Time.FrameDeltaTime) is { } pose)
            {
                view = _host.Camera.WorldToView(pose.World);
                down = pose.Down;
                wentDown = wentUp = false;
            }
            else
            {
                _guide = null;
                _waitForLift = down;
            }
        }
        if (_waitForLift)
        {
            _waitForLift = down;
            down = false;
            wentDown = wentUp = false;
        }
        PointerMoved = view != PointerView;
        PointerView = view;
        // A press that began and ended between two frames still counts: pressed and released at once.
        var began = (down && !_prevDown) || (wentDown && (!_prevDown || wentUp));
        var ended = (!down && _prevDown) || (wentUp && _prevDown) || (began && !down);
        PointerPressed = began;
        PointerReleased = ended;
        PointerReleasedBeforePress = began && ended && _prevDown;
        PointerHeld = down;
        _prevDown = down;
        raw.PointerWentDown = false;
        raw.PointerWentUp = false;
        TouchCount = MultiTouchEnabled ? raw.TouchCount : Math.Min(1, raw.TouchCount);
        _prev.Clear();
        foreach (var k in _held)
        {
            _prev.Add(k);
        }
        _held.Clear();
        _pressed.Clear();
        foreach (var k in raw.KeysDown)
        {
            _held.Add(k);
            if (!_prev.Contains(k))
            {
                _pressed.Add(k);
            }
        }
    }
}

/// <summary>The game's view of the input.</summary>
public static class Input
{
    private static InputService S => GameHost.Current.Input;

    public static bool PointerPressed => S.PointerPressed;

    public static bool PointerHeld => S.PointerHeld;

    public static bool PointerReleased => S.PointerReleased;

    public static Vector2 PointerWorld => S.PointerWorld;

    public static Vector2 PointerCanvas => S.PointerCanvas;

    public static int TouchCount => S.TouchCount;

    /// <summary>The pointer moved since the last frame (a finger resting still did not).</summary>
    public static bool PointerMoved => S.PointerMoved;

    public static bool BackPressed => S.BackPressed;

    /// <inheritdoc cref="InputService.Guide"/>
    public static void Guide(IPointerGuide guide) => S.Guide(guide);

    /// <inheritdoc cref="InputService.Guided"/>
    public static bool Guided => S.Guided;

    /// <inheritdoc cref="InputService.FingerWorld"/>
    public static Vector2 FingerWorld => S.FingerWorld;

    /// <inheritdoc cref="InputService.FingerDown"/>
    public static bool FingerDown => S.FingerDown;

    public static bool MultiTouchEnabled
    {
        get => S.MultiTouchEnabled;
        set => S.MultiTouchEnabled = value;
    }

    public static bool GetKey(Key key) => S.GetKey(key);

    public static bool AnyKeyHeld => S.AnyKeyHeld;

    public static bool GetKeyDown(Key key) => S.GetKeyDown(key);
}
