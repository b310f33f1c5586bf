/*
 * Handles a tap on a cheese button: a locked cheese is noted in the manager as the one to unlock
 * and the video is offered, while an unlocked one becomes the controller's current cheese, which
 * the next tap on the pizza puts down.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>One cheese button of the cheese panel; child 0 is its lock badge.</summary>
public class CheeseController : Behaviour
{
    public Cheese cheese = new();

    public void SetCurrentCheese()
    {
        StepFlow.Click();
        if (StepFlow.Controller<CheeseToppingSceneController>() is not { } c)
        {
            return;
        }
        if (cheese.video_unlocked)
        {
            var gm = StepFlow.Manager;
            gm.currentCheeseToUnlock = cheese;
            gm.type = UnlockType.cheese;
            gm.toUnlockIfCheeseOrSeasoning = GameObject;
            if (c.PopUpVideo is not null)
            {
                Shell.Parents.VideoOffer.Show(c.PopUpVideo);
            }
            return;
        }
        c.currentCheese = cheese;
        Tick.MoveOnto(c.checkedImage, Transform);
        if (c.TutorialCheeses is { } hand)
        {
            if (hand.GetComponent<Image>() is { } img)
            {
                // Hides the hand's picture but leaves its object active, so the ActiveSelf test
                // below can still pass.
                img.Enabled = false;
            }
            if (hand.ActiveSelf && c.CheeseHand is { } tutorial)
            {
                tutorial.ResetCount();
            }
        }
    }
}
