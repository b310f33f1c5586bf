using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>A category button of the toppings panel: opens its category's menu.</summary>
public class ToppingCategoryBtn : Behaviour, IPointerDownHandler
{
    /// <summary>Filled from the catalogue when the scene starts (its name and its very list of toppings).</summary>
    public Topping_Category topping_category = new();

    public void ChangeCategory() => StepFlow.Controller<CheeseToppingSceneController>()?.ChangeCategory(topping_category);

    /// <summary>The child has found the categories: the topping hand stops counting.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (StepFlow.Controller<CheeseToppingSceneController>()?.ToppingHand is { } hand)
        {
            hand.StopAllRoutines();
            hand.ResetCount();
        }
    }

    public void stopTutorial() => StepFlow.Controller<CheeseToppingSceneController>()?.ToppingHand?.stopAll();
}
