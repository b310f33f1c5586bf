using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests;

/// <summary>
/// What every scene's own host shares once <see cref="SceneHost.Open"/> has started the game:
/// the host and its input driver, the game manager, finding objects, the log, the scene's
/// controller on the main camera, and opening the scene again. A scene's host derives from it
/// and adds only that scene's verbs.
/// </summary>
internal abstract class SceneHostBase<TController>(GameHost host, string scene) where TController : class
{
    public GameHost Host { get; } = host;

    public InputDriver Driver => Host.Driver;

    /// <summary>The scene this host plays.</summary>
    public string Scene { get; } = scene;

    public GameMenager Manager => Host.Manager();

    public TController Controller => Find("Main Camera")!.GetComponent<TController>()!;

    public GameObject? Find(string path) => Host.Find(path);

    public IReadOnlyList<string> Log => Host.Memory.Lines;

    /// <summary>How often the log holds exactly this line.</summary>
    public int Count(string line) => Log.Count(l => l == line);

    /// <summary>A canvas point (origin at the centre) in world units.</summary>
    public static Vector2 Canvas(float x, float y) => new(x / Camera.CanvasUnitsPerWorldUnit, y / Camera.CanvasUnitsPerWorldUnit);

    /// <summary>Opens the scene (again), as the game does on the way here, and runs the clock until the overlay has uncovered it.</summary>
    protected void OpenScene(float settle)
    {
        Host.MakeCurrent();
        SceneManager.LoadScene(Scene);
        Host.StepSeconds(settle);
    }
}
