using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>The painting step's controller: records the step and uncovers the screen.</summary>
public class PaintSauceSceneController : Behaviour
{
    protected override void Start()
    {
        SceneArrival.Record();
        SceneArrival.PlayOverlay(TransitionOverlay.Hide);
    }
}
