using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>
/// The short card between two steps. After a second it opens the step after the one the last
/// scene recorded, or the main scene after delivery or when a menu asked to go home.
/// </summary>
public class TransitionSceneController : Behaviour
{
    public const float WaitSeconds = 1f;

    /// <summary>Build index of the delivery scene, the last step of an order.</summary>
    public const int LastStepIndex = 8;

    protected override void Start() => StartRoutine(waitForSecThenGoNextScene());

    public IEnumerator waitForSecThenGoNextScene()
    {
        yield return Wait.Seconds(WaitSeconds);
        var gm = GameMenager.instance;
        var index = gm.IsAlive() ? gm!.indexOfScene : SceneManager.ActiveScene.BuildIndex;
        if (index == LastStepIndex || GlobalVariables.mainSceneToBeLoaded)
        {
            if (GlobalVariables.mainSceneToBeLoaded && gm.IsAlive())
            {
                gm!.MainSceneAlreadyLoadedOnce = false;
            }
            SceneManager.LoadScene(SceneNames.Main);
        }
        else
        {
            try
            {
                SceneManager.LoadScene(index + 1);
            }
            catch (SceneNotFoundException ex)
            {
                // No step after this one: home is the only safe place to go.
                Log.Write(FlowLines.CantLoadScene(ex.Message));
                SceneManager.LoadScene(SceneNames.Main);
            }
        }
        GlobalVariables.mainSceneToBeLoaded = false;
    }
}
