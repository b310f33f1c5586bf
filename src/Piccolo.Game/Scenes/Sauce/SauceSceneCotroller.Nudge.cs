/*
 * Picks the object the nudge points at from the scene's current state, testing the cutting board
 * first, then the bowl panel, the forward arrow, the ladle and last the current ingredient. Start
 * passes NextToTouch to Nudge.Attach; null means no target.
 */
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>What a child should touch next in the sauce step, for the nudge.</summary>
public partial class SauceSceneCotroller
{
    private NudgeTarget? NextToTouch()
    {
        if (GameObject.Find(PanelCutPath) is { ActiveInHierarchy: true })
        {
            return knife?.GetComponent<Knife>() is { moveenabled: true, forCut: not null } k && k.forCut.IsAlive()
                ? NudgeTarget.Of(knife, HandHints.Knife, handed: tutorialsEnabled)
                : null;
        }
        if (MakeSauce is not { ActiveInHierarchy: true })
        {
            return null;
        }
        // Tested before the slider because Mix shows the arrow without hiding the slider; the
        // other way round the ladle would stay the target.
        if (forwardBtnFinishedSauce is { ActiveInHierarchy: true })
        {
            return NudgeTarget.Of(forwardBtnFinishedSauce, HandHints.Forward);
        }
        if (slider is { GameObject.ActiveInHierarchy: true })
        {
            return NudgeTarget.Of(ladle, HandHints.Ladle, handed: tutorialsEnabled);
        }
        var i = indexOfIngridient;
        if (i < 0 || i >= ingridientsOnTable.Count || ingridientsOnTable[i].GetComponent<IngridientDragController>() is not { } item)
        {
            return null;
        }
        if (item.salt_or_pepper && item.GetComponent<SaltAndPepperController>() is { } mill)
        {
            if (mill.onRightPlaceForUse)
            {
                return NudgeTarget.Of(mill.mill ?? item.GameObject, HandHints.Mill, circling: true, handed: tutorialsEnabled);
            }
            return item.learping ? null : NudgeTarget.Of(item.GameObject, HandHints.Mill, handed: tutorialsEnabled);
        }
        // Cuts left make an item a target before it can be dragged: RemainingCutts 2 with
        // enabledForDrag false passes, 0 with false gives null.
        if (item.learping || (item.RemainingCutts <= 0 && !item.enabledForDrag))
        {
            return null;
        }
        return NudgeTarget.Of(item.GameObject, HandHints.Ingredient(item.Name), handed: tutorialsEnabled);
    }
}
