using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>The sauce step's controller: records the step and uncovers the screen.</summary>
public class SauceSceneCotroller : Behaviour
{
    protected override void Start()
    {
        SceneArrival.Record();
        SceneArrival.PlayOverlay(TransitionOverlay.Hide);
    }
}
