/*
 * Opens a scene of the game for the counter tests and gives them short ways to question it. Start
 * turns its optional arguments into a SceneStart for SceneHost.Open, and the extension methods
 * then work on the returned host. They look objects up through the static GameObject.Find, so each
 * makes its host current first. The paths below are the names those lookups and the input driver
 * use.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Tests.Main;

/// <summary>The real game, headless, with the shipped content; optionally drawing through Skia.</summary>
internal static class MainHost
{
    public static GameHost Start(
        string scene = SceneNames.Main, int seed = 1, SkiaRenderer? renderer = null, Action? before = null,
        SceneBuildList? scenes = null, Action<GameHost>? configure = null) =>
        SceneHost.Open(scene, new SceneStart
        {
            Seed = seed,
            Renderer = renderer,
            BeforeRun = before is null ? null : _ => before(),
            Scenes = scenes,
            Configure = configure,
        });

    /// <summary>
    /// The scene's controller sits on the "Main Camera" object. The result is null in spite of the
    /// return type if that object lacks a T.
    /// </summary>
    public static T Controller<T>(this GameHost host) where T : class
    {
        host.MakeCurrent();
        return GameObject.Find("Main Camera")!.GetComponent<T>()!;
    }

    /// <summary>Opens the scene again, as the game does when it comes back to it.</summary>
    public static void Reload(this GameHost host, string scene = SceneNames.Main)
    {
        // LoadScene works on the current host, so MakeCurrent comes first. Tests read the reopened
        // scene straight after this returns and rely on the two frames stepped here.
        host.MakeCurrent();
        SceneManager.LoadScene(scene);
        host.Step();
        host.Step();
    }

    public static bool Ringing(this GameHost host)
    {
        host.MakeCurrent();
        return GameObject.Find(Paths.Phone)!.GetComponent<Animator>()!.GetBool("ringing");
    }

    /// <summary>
    /// An object counts as active when its path can be found. A switched-off object and a missing
    /// one both give false, so a mistyped path passes an Assert.False.
    /// </summary>
    public static bool Active(this GameHost host, string path)
    {
        host.MakeCurrent();
        return GameObject.Find(path) is not null;
    }
}

/// <summary>Where things are in the counter scene.</summary>
internal static class Paths
{
    public const string Play = "Canvas/Content/Menu/Play";
    public const string Rate = "Canvas/Content/Menu/Rate";
    public const string Sound = "Canvas/Content/Menu/Sound";
    public const string Privacy = "Canvas/Content/Menu/Privacy";
    public const string Logo = "Canvas/Content/Logo";
    public const string Shine = "Canvas/Content/ShineLogo";
    public const string Phone = "Canvas/Content/Phone";
    public const string Hand = "Canvas/Content/HandPhone";
    public const string Cloud = "Canvas/Content/order";
    public const string CloudText = "Canvas/Content/order/OrderText";
    public const string Accept = "Canvas/Content/order/Accept";
}
