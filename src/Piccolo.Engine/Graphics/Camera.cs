using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// The orthographic camera: centred on the origin, 10 world units high. The canvas (the game's
/// reference pixels, <see cref="HostOptions.Canvas"/>) fills the view's height.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float ViewHeight = 10f;

    /// <summary>The current host's canvas width in reference pixels.</summary>
    public static float CanvasWidth => GameHost.Current.Camera.Canvas.X;

    /// <summary>The current host's canvas height in reference pixels.</summary>
    public static float CanvasHeight => GameHost.Current.Camera.Canvas.Y;

    public static float CanvasUnitsPerWorldUnit => GameHost.Current.Camera.CanvasUnitsPerWorldUnit;

    /// <summary>The camera of the active scene: the first live camera tagged "MainCamera".</summary>
    public static Camera? Main => GameHost.Current.Camera.FindMain();

    /// <summary>Width over height of the view the game is shown in.</summary>
    public float Aspect => GameHost.Current.Camera.Aspect;

    public Vector2 ScreenToWorld(Vector2 view01) => GameHost.Current.Camera.ViewToWorld(view01);
}

/// <summary>The host's view geometry.</summary>
public sealed class CameraService
{
    private readonly GameHost _host;
    private Camera? _cached;

    internal CameraService(GameHost host, Vector2 canvas)
    {
        if (!(canvas.X > 0f && canvas.Y > 0f))
        {
            throw new ArgumentOutOfRangeException(nameof(canvas), canvas, "a canvas needs a width and a height");
        }
        _host = host;
        Canvas = canvas;
        Aspect = canvas.X / canvas.Y;
    }

    /// <summary>The canvas in reference pixels, as the game gave it; it fills the view's height.</summary>
    public Vector2 Canvas { get; }

    public float CanvasUnitsPerWorldUnit => Canvas.Y / Camera.ViewHeight;

    /// <summary>Width over height of the game view; the canvas's own to begin with.</summary>
    public float Aspect { get; set; }

    public float ViewWidth => Camera.ViewHeight * Aspect;

    public RectF ViewRect => new(-ViewWidth / 2, -Camera.ViewHeight / 2, ViewWidth, Camera.ViewHeight);

    public Vector2 ViewToWorld(Vector2 view01) =>
        new((view01.X - 0.5f) * ViewWidth, (0.5f - view01.Y) * Camera.ViewHeight);

    public Vector2 WorldToView(Vector2 world) =>
        new((world.X / ViewWidth) + 0.5f, 0.5f - (world.Y / Camera.ViewHeight));

    internal Camera? FindMain()
    {
        if (_cached.IsAlive() && _cached!.IsActiveAndEnabled && _cached.GameObject.Tag == "MainCamera")
        {
            return _cached;
        }
        _cached = null;
        foreach (var root in _host.Lifecycle.Roots)
        {
            foreach (var cam in root.GetComponentsInChildren<Camera>())
            {
                if (cam.IsActiveAndEnabled && cam.GameObject.Tag == "MainCamera")
                {
                    _cached = cam;
                    return cam;
                }
            }
        }
        return null;
    }
}
