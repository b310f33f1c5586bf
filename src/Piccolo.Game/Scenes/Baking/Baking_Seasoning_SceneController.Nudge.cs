/*
 * Derives the next touch afresh from the active panel, the oven's state and the pizza record,
 * keeping no progress of its own. Start hands NextToTouch to Nudge. The baking panel is tested
 * first; the seasoning part compares the order with what putSeasoningOnPizza has recorded.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// What a child should touch next at the oven and the spice shelf, for the nudge: the dial until
/// the ordered baking is set, then start; the forward arrow once baked; then each ordered jar
/// and the pizza, and forward again.
/// </summary>
public partial class Baking_Seasoning_SceneController
{
    /// <summary>
    /// Looked up at first need; a lookup that finds nothing stays null and is tried again on the
    /// next call.
    /// </summary>
    private GameObject? _dial, _pizzaArea, _seasoningForward;

    private NudgeTarget? NextToTouch()
    {
        var gm = Manager;
        if (panelBaking is { ActiveInHierarchy: true })
        {
            // Must precede the timeStarted test: timeStart leaves that flag set when it shows this
            // button.
            if (forwardBtnBakePanel is { ActiveInHierarchy: true })
            {
                return NudgeTarget.Of(forwardBtnBakePanel, HandHints.Forward);
            }
            if (timeStarted)
            {
                return null;
            }
            // With hard ordered, a dial at 7 still points to the dial, although startTime accepts
            // 6 and up.
            var wanted = gm.orderedPizza.bakedOption == BakedOption.hard ? HardFrom : LightFrom;
            if (timerSet < wanted)
            {
                _dial ??= panelBaking.Transform.Find(ClockName)?.GameObject;
                return NudgeTarget.Of(_dial, HandHints.OvenDial, handed: tutorialsEnabled);
            }
            return NudgeTarget.Of(startTimeBtn, HandHints.OvenStart);
        }
        if (panelSeasoning is not { ActiveInHierarchy: true })
        {
            return null;
        }
        foreach (var wanted in gm.orderedPizza.seasoning)
        {
            // Matched by name, so one recorded pinch is enough.
            if (gm.pizza.seasoning.Exists(s => s.name == wanted.name))
            {
                continue;
            }
            if (currentSeasoning.name == wanted.name)
            {
                _pizzaArea ??= panelSeasoning.Transform.Find(BakingLayout.PizzaAreaName)?.GameObject;
                return NudgeTarget.Of(_pizzaArea, HandHints.Pizza);
            }
            // Without a matching jar on the shelf, the search moves on to the next ordered
            // seasoning.
            foreach (var jar in panelSeasoning.GetComponentsInChildren<SeasoningsController>())
            {
                if (jar.seasoning.name == wanted.name)
                {
                    return NudgeTarget.Of(jar.GameObject, HandHints.Item(wanted.name), handed: tutorialsEnabled && SeasoningHandOf is { stopTutorial: false });
                }
            }
        }
        _seasoningForward ??= panelSeasoning.Transform.Find(BakingLayout.SeasoningForwardName)?.GameObject;
        return NudgeTarget.Of(_seasoningForward, HandHints.Forward);
    }
}
