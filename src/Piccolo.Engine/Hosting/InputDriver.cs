using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// Plays the pointer and keys into a host the way a child would, frame by frame: press, move,
/// release, tap and drag at world points, canvas points or on objects found by path.
/// Every call steps the host.
/// </summary>
public sealed class InputDriver(GameHost host)
{
    /// <summary>Frame time of the steps the driver makes.</summary>
    public float Dt { get; set; } = 1f / 60f;

    public Vector2 Pointer { get; private set; }

    /// <summary>The taps, holds and drags sent so far.</summary>
    public GestureCount Gestures { get; } = new();

    /// <summary>How one frame is run; by default the host's step. A window run also draws and presents.</summary>
    public Action<float>? Stepper { get; set; }

    private void StepFrame()
    {
        Gestures.Stepped(Dt);
        if (Stepper is { } s)
        {
            s(Dt);
        }
        else
        {
            host.Step(Dt);
        }
    }

    /// <summary>
    /// A real pointer the presses and moves go through instead of the host's raw input (a
    /// window's test mouse: the window then reads them back as it reads a child's).
    /// </summary>
    public Action<Vector2, bool>? Device { get; set; }

    private bool _deviceDown;

    public bool IsDown => Device is null ? host.RawInput.PointerDown : _deviceDown;

    /// <summary>A canvas point (reference pixels from the bottom-left) in world units.</summary>
    public static Vector2 CanvasToWorld(float x, float y) =>
        new((x - (Camera.CanvasWidth / 2)) / Camera.CanvasUnitsPerWorldUnit, (y - (Camera.CanvasHeight / 2)) / Camera.CanvasUnitsPerWorldUnit);

    /// <summary>The world centre of an active object's rectangle; throws when it is not there.</summary>
    public Vector2 WorldOf(string path)
    {
        host.MakeCurrent();
        var go = GameObject.Find(path) ?? throw new InvalidOperationException($"no active object '{path}'");
        return WorldOf(go);
    }

    public static Vector2 WorldOf(GameObject go)
    {
        var r = go.Transform.LocalRect;
        return go.Transform.TransformPoint(r.Center);
    }

    private void Set(Vector2 world, bool down)
    {
        var wasDown = IsDown;
        if (down && !wasDown)
        {
            Gestures.Pressed();
        }
        else if (down && world != Pointer)
        {
            Gestures.Moved();
        }
        else if (!down && wasDown)
        {
            Gestures.Released();
        }
        Pointer = world;
        if (Device is { } device)
        {
            _deviceDown = down;
            device(world, down);
            return;
        }
        host.RawInput.PointerView = host.Camera.WorldToView(world);
        host.RawInput.PointerDown = down;
        host.RawInput.TouchCount = down ? 1 : 0;
    }

    public void MoveTo(Vector2 world)
    {
        Set(world, IsDown);
        StepFrame();
    }

    public void Press(Vector2 world)
    {
        Set(world, true);
        StepFrame();
    }

    public void Press(string path) => Press(WorldOf(path));

    public void Release()
    {
        Set(Pointer, false);
        StepFrame();
    }

    public void Tap(Vector2 world)
    {
        Press(world);
        Release();
    }

    public void Tap(string path) => Tap(WorldOf(path));

    /// <summary>Presses and releases between two frames, as a touchpad tap shorter than a frame does.</summary>
    public void QuickTap(Vector2 world)
    {
        if (Device is { } device)
        {
            Pointer = world;
            Gestures.QuickTap();
            device(world, true);
            device(world, false);
            StepFrame();
            return;
        }
        Set(world, false);
        Gestures.QuickTap();
        host.RawInput.PointerWentDown = true;
        host.RawInput.PointerWentUp = true;
        StepFrame();
    }

    public void QuickTap(string path) => QuickTap(WorldOf(path));

    /// <summary>Presses at <paramref name="from"/>, moves in <paramref name="frames"/> even steps to <paramref name="to"/> and (optionally) releases.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 20, bool release = true)
    {
        Press(from);
        for (var i = 1; i <= frames; i++)
        {
            MoveTo(Vector2.Lerp(from, to, i / (float)frames));
        }
        if (release)
        {
            Release();
        }
    }

    public void Drag(string path, Vector2 to, int frames = 20, bool release = true) => Drag(WorldOf(path), to, frames, release);

    /// <summary>Moves a held pointer along a path of points, one frame each.</summary>
    public void MoveAlong(IEnumerable<Vector2> points)
    {
        foreach (var p in points)
        {
            MoveTo(p);
        }
    }

    /// <summary>Holds a key for one frame.</summary>
    public void PressKey(Key key)
    {
        host.RawInput.KeysDown.Add(key);
        StepFrame();
        host.RawInput.KeysDown.Remove(key);
        StepFrame();
    }

    /// <summary>Steps frames with nothing new happening.</summary>
    public void Wait(float seconds)
    {
        var frames = Math.Max(1, (int)MathF.Round(seconds / Dt));
        for (var i = 0; i < frames; i++)
        {
            StepFrame();
        }
    }
}
