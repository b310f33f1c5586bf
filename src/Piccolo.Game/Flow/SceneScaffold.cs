using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>
/// What every scene has: the main camera (where the scene controller goes), the "Canvas" with
/// the scene's content, and — for the making scenes — the transition overlay and the shell's
/// pop-ups, which <see cref="ScenePartsExtensions.Finish"/> puts on top of everything.
/// </summary>
public static class SceneScaffold
{
    public static SceneParts Create(Scene scene)
    {
        var camera = new GameObject("Main Camera") { Tag = "MainCamera" };
        camera.AddComponent<Camera>();
        var canvas = Ui.Canvas("Canvas");
        var content = Ui.Node(canvas.Transform, "Content", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        return new SceneParts(scene, camera, canvas, content.Transform);
    }
}

/// <summary>The standard objects of a scene, handed to its layout.</summary>
public sealed class SceneParts(Scene scene, GameObject camera, GameObject canvas, Transform content)
{
    public Scene Scene { get; } = scene;

    /// <summary>"Main Camera", tagged "MainCamera": the scene controller's object.</summary>
    public GameObject Camera { get; } = camera;

    /// <summary>"Canvas": 768 x 1024 reference pixels, origin at the centre.</summary>
    public GameObject Canvas { get; } = canvas;

    /// <summary>Where the scene's own objects go (under the overlay and pop-ups).</summary>
    public Transform Content { get; } = content;

    /// <summary>Objects to move to the top when the layout is done (overlay, pop-ups).</summary>
    public List<Transform> OnTop { get; } = [];

    public Vector2 CanvasSize => new(Piccolo.Engine.Camera.CanvasWidth, Piccolo.Engine.Camera.CanvasHeight);
}

public static class ScenePartsExtensions
{
    /// <summary>Call last in a layout: puts the overlay and pop-ups above the content.</summary>
    public static void Finish(this SceneParts parts)
    {
        foreach (var t in parts.OnTop)
        {
            t.SetAsLastSibling();
        }
    }
}
