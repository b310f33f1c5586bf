/*
 * Hands the dough step on from an ingredient that is in the bowl to the one after it. The scene's
 * index advances first, then the next slot is opened for dragging and this one closed, and the
 * scene checks whether the bowl is complete before the hint restarts.
 */
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The dough scene: the next ingredient after one is in.</summary>
public partial class IngridientDragController
{
    internal void PrepareNextDough(Dough.DoughSceneController dough)
    {
        Log.Write(BowlLines.DoughFilled);
        dough.indexOfIngridient++;
        var slots = dough.ingridientsOnTable;
        if (index + 1 < slots.Count && dough.imageAfterIngridientsInBowl is { Enabled: false } img)
        {
            img.Enabled = true;
        }
        if (index + 1 < slots.Count)
        {
            dough.moveTutorialToNextIngridient();
            if (slots[index + 1].GetComponent<IngridientDragController>() is { } next)
            {
                next.enabledForDrag = true;
            }
        }
        enabledForDrag = false;
        dough.CheckIfAllIngridientsAreInBowl();
        var tut = Tutorial;
        // With three ingredients, index 1 starts the hint again (2 < 3), but index 2 does not.
        if (dough.choosenDough is { } d && index + 1 < d.ingridients.Count)
        {
            tut?.startTutorial();
        }
        if (tut is not null)
        {
            tut.ResetCount();
        }
    }
}
