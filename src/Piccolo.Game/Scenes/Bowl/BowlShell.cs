using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>Which bowl scene the bowl workflow is in, and that scene's controller on the main camera.</summary>
internal static class BowlShell
{
    public static bool InDough => SceneManager.ActiveScene.Name == SceneNames.MakeDough;

    public static bool InSauce => SceneManager.ActiveScene.Name == SceneNames.MakeSauce;

    private static GameObject? CameraObject => GameObject.FindWithTag("MainCamera");

    public static DoughSceneController? Dough => CameraObject?.GetComponent<DoughSceneController>();

    public static SauceSceneCotroller? Sauce => CameraObject?.GetComponent<SauceSceneCotroller>();
}
