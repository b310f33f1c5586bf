using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>The baking step's controller: records the step; uncovers the screen only on a forward arrival.</summary>
public class Baking_Seasoning_SceneController : Behaviour
{
    protected override void Start()
    {
        var previous = SceneArrival.Record();
        if (previous < SceneManager.ActiveScene.BuildIndex)
        {
            SceneArrival.PlayOverlay(TransitionOverlay.Hide);
        }
    }
}
