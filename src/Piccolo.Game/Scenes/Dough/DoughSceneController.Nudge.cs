/*
 * Works out the one thing the nudge should point at from what is on screen at that moment. Start
 * hands NextToTouch to Nudge.Attach; it stores nothing and tries the panels in the order of play,
 * so the first visible one decides. Null means there is nothing to point at.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>What a child should touch next in the dough step, for the nudge.</summary>
public partial class DoughSceneController
{
    private NudgeTarget? NextToTouch()
    {
        var ordered = GameMenager.instance.IsAlive() ? GameMenager.instance!.orderedPizza : null;
        if (doughType is { ActiveInHierarchy: true } && DoughTypes is not null)
        {
            GameObject? card = null;
            // The first card is the fallback when none carries the ordered dough's name. Names are
            // compared because each button holds a dough object of its own.
            foreach (var btn in DoughTypes.GetComponentsInChildren<DoughChooseBtn>())
            {
                card ??= btn.Transform.Parent?.GameObject;
                if (btn.dough.name == ordered?.dough?.name)
                {
                    card = btn.Transform.Parent?.GameObject;
                    break;
                }
            }
            return NudgeTarget.Of(card, HandHints.DoughCard);
        }
        if (doughMaking is { ActiveInHierarchy: true })
        {
            // Asked before the bar, because Mix leaves the bar showing when it brings up the
            // arrow.
            if (forwardBtn is { ActiveInHierarchy: true })
            {
                return NudgeTarget.Of(forwardBtn, HandHints.Forward);
            }
            if (slider is { GameObject.ActiveInHierarchy: true })
            {
                return NudgeTarget.Of(ladle, HandHints.Ladle, handed: tutorialsEnabled);
            }
            var i = indexOfIngridient;
            // Only an item that may be dragged and is not learping counts; otherwise the answer is
            // null.
            if (i >= 0 && i < ingridientsOnTable.Count && ingridientsOnTable[i].GetComponent<IngridientDragController>() is { enabledForDrag: true, learping: false } item)
            {
                return NudgeTarget.Of(item.GameObject, HandHints.Ingredient(item.Name), handed: tutorialsEnabled);
            }
            return null;
        }
        if (doughStretching?.Transform.Find(DoughLayout.StretchPanel) is { GameObject.ActiveInHierarchy: true } panel)
        {
            if (forwardBtnStretch is { ActiveInHierarchy: true })
            {
                return NudgeTarget.Of(forwardBtnStretch, HandHints.Forward);
            }
            // The pin comes before the shapes: the cards are next only once it is gone.
            if (panel.Find("RollingPin")?.GameObject is { ActiveInHierarchy: true } pin)
            {
                return NudgeTarget.Of(pin, HandHints.RollingPin, handed: tutorialsEnabled);
            }
            // A missing or zero shape counts as the circle; an ordered star leads to
            // ScrollShapes/Content/star.
            var shape = (ordered?.shape is { } s && s != 0 ? s : Shapes.circle).ToString();
            return NudgeTarget.Of(panel.Find("ScrollShapes/Content/" + shape)?.GameObject, HandHints.ShapeCard);
        }
        return null;
    }
}
