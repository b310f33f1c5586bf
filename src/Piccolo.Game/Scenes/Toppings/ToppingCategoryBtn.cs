using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>A category button of the toppings panel: opens its category's menu.</summary>
public class ToppingCategoryBtn : Behaviour, IPointerDownHandler
{
    /// <summary>Filled from the catalogue when the scene starts (its name and its very list of toppings).</summary>
    public Topping_Category topping_category = new();

    public void ChangeCategory() => ToppingsShell.Controller?.ChangeCategory(topping_category);

    /// <summary>The child has found the categories: the topping hand stops counting.</summary>
    public void OnPointerDown(PointerEventData e)
    {
        if (ToppingsShell.Controller?.ToppingHand is { } hand)
        {
            hand.StopAllRoutines();
            hand.ResetCount();
        }
    }

    public void stopTutorial() => ToppingsShell.Controller?.ToppingHand?.stopAll();
}
