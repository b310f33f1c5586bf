using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>The cheese-and-topping step's controller: records the step and uncovers the screen.</summary>
public class CheeseToppingSceneController : Behaviour
{
    protected override void Start()
    {
        SceneArrival.Record();
        SceneArrival.PlayOverlay(TransitionOverlay.Hide);
    }
}
