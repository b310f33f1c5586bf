/*
 * Works out the nudge's target afresh from the order, the pizza so far and the current pick. Start
 * of the controller hands NextToTouch to the nudge and sets _handsOn on a first visit. The panel
 * in view decides whether toppings or cheeses are compared, and kinds are matched by name.
 */
using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// What a child should touch next among the toppings and cheeses, for the nudge: for the first
/// ordered kind not on the pizza yet, its category, then it in the tray, then the pizza; with all
/// of them on, the forward arrow.
/// </summary>
public partial class CheeseToppingSceneController
{
    private bool _handsOn;
    private GameObject? _forward;

    private NudgeTarget? NextToTouch()
    {
        var gm = Manager;
        if (toppingsPanel is { ActiveInHierarchy: true })
        {
            // True on a first visit until the topping hand is stopped, by choosing a topping or
            // putting one on; it goes along with item and category targets, not with the pizza or
            // the arrow.
            var handed = _handsOn && ToppingHand is { stopTutorial: false };
            foreach (var wanted in gm.orderedPizza.toppings)
            {
                // One piece of a kind is enough: with one olive on, an order listing olive twice
                // passes over both entries.
                if (gm.pizza.toppings.Exists(t => t.name == wanted.name))
                {
                    continue;
                }
                // Tested before the tray is searched, or the nudge would point back at a topping
                // already picked.
                if (currentTopping?.name == wanted.name)
                {
                    return NudgeTarget.Of(pizza, HandHints.Pizza);
                }
                foreach (var item in toppingsPanel.GetComponentsInChildren<ToppingChooseFromMenuBtn>())
                {
                    if (item.topping.name == wanted.name)
                    {
                        return NudgeTarget.Of(item.GameObject, HandHints.Item(wanted.name), handed: handed);
                    }
                }
                foreach (var category in categoryBtnsToppings?.GetComponentsInChildren<ToppingCategoryBtn>() ?? [])
                {
                    if (category.topping_category.toppings.Exists(t => t.name == wanted.name))
                    {
                        return NudgeTarget.Of(category.GameObject, HandHints.Category, handed: handed);
                    }
                }
            }
            return Forward();
        }
        if (cheesesPanel is { ActiveInHierarchy: true })
        {
            var handed = _handsOn && CheeseHand is { stopTutorial: false };
            foreach (var wanted in gm.orderedPizza.cheeses)
            {
                if (gm.pizza.cheeses.Exists(c => c.name == wanted.name))
                {
                    continue;
                }
                if (currentCheese.name == wanted.name)
                {
                    return NudgeTarget.Of(pizza, HandHints.Pizza);
                }
                foreach (var item in cheesesPanel.GetComponentsInChildren<CheeseController>())
                {
                    if (item.cheese.name == wanted.name)
                    {
                        return NudgeTarget.Of(item.GameObject, HandHints.Item(wanted.name), handed: handed);
                    }
                }
            }
            return Forward();
        }
        return null;
    }

    private NudgeTarget? Forward()
    {
        // Looks the arrow up on first use and again if the kept object has been destroyed.
        if (!_forward.IsAlive())
        {
            _forward = GameObject.Find(ToppingsLayout.ForwardName);
        }
        return NudgeTarget.Of(_forward, HandHints.Forward);
    }
}
