using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The one place that tells, from the active scene's name, which bowl scene is running.</summary>
public static class BowlScene
{
    /// <summary>The dough's or the sauce's controller; null in any other scene.</summary>
    public static IBowlScene? Current => SceneManager.ActiveScene.Name switch
    {
        SceneNames.MakeDough => StepFlow.Controller<DoughSceneController>(),
        SceneNames.MakeSauce => StepFlow.Controller<SauceSceneCotroller>(),
        _ => null,
    };
}
