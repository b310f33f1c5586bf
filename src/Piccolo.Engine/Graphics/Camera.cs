using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// The orthographic camera: centred on the origin, 10 world units high. The canvas (768 x 1024
/// reference pixels) fills the view, so one world unit is 102.4 canvas units.
/// </summary>
public sealed class Camera : Behaviour
{
    public const float CanvasWidth = 768f;
    public const float CanvasHeight = 1024f;
    public const float ViewHeight = 10f;
    public const float CanvasUnitsPerWorldUnit = CanvasHeight / ViewHeight;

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

    internal CameraService(GameHost host)
    {
        _host = host;
    }

    /// <summary>Width over height of the game view; the desktop window keeps it at 3:4.</summary>
    public float Aspect { get; set; } = 0.75f;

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
