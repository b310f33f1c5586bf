using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>One star of a mill's ring; it counts only when it is the next one in order.</summary>
public class SaltPepperCollider : Behaviour
{
    /// <summary>This star is the next to be passed.</summary>
    public bool collBehindPassed;
    public Image? image;
    public SaltAndPepperController? sapc;

    protected override void Start()
    {
        image = GetComponent<Image>();
        sapc = Transform.Parent?.GameObject.GetComponent<SaltAndPepperController>();
    }

    public void PassedColl()
    {
        var drag = sapc?.GetComponent<IngridientDragController>();
        if (!collBehindPassed || sapc is null || drag is null || StepFlow.Controller<SauceSceneCotroller>() is not { } sauce
            || drag.index != sauce.indexOfIngridient || !sapc.onRightPlaceForUse)
        {
            return;
        }
        collBehindPassed = false;
        if (image is not null)
        {
            image.Enabled = false;
        }
        if (sapc.mill?.GetComponent<MillLunch>() is { } handle)
        {
            handle.Enabled = true;
        }
        sapc.changeIndexForNext();
    }
}
