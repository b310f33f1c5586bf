/*
 * Answers a tap on one shelf place through the scene controller found on the main camera. A locked
 * seasoning is left with the manager, together with this object, and the video offer opens while
 * the current choice stays. An unlocked one becomes the controller's choice, and the hint hand
 * gives way to it.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>One place on the spice shelf: child 0 is its lock mark. A tap chooses its seasoning, or offers a video when it is locked.</summary>
public class SeasoningsController : Behaviour
{
    public Seasoning seasoning = new();

    public void setCurrentSeasoning()
    {
        StepFlow.Click();
        var controller = GameObject.FindWithTag("MainCamera")?.GetComponent<Baking_Seasoning_SceneController>();
        // A place whose seasoning has an empty name still clicks but chooses nothing.
        if (controller is null || seasoning.name.Length == 0)
        {
            return;
        }
        if (seasoning.video_locked)
        {
            var gm = StepFlow.Manager;
            gm.currentSeasoningToUnlock = seasoning;
            gm.type = UnlockType.seasoning;
            gm.toUnlockIfCheeseOrSeasoning = GameObject;
            if (controller.popUpVideo is { } popUp)
            {
                Shell.Parents.VideoOffer.Show(popUp);
            }
            return;
        }
        controller.currentSeasoning = seasoning;
        var hand = controller.seassoningTutorial;
        if (hand?.GetComponent<Image>() is { } handImage)
        {
            handImage.Enabled = false;
        }
        if (controller.checkedImage is { } tick && Transform.Find(NodeNames.Lock) is { } badge)
        {
            // The controller's single tick is moved here, which takes it off the place chosen
            // before; the lock mark only lends its position.
            tick.Transform.SetParent(Transform, true);
            tick.Transform.Position = badge.Position;
            tick.SetActive(true);
        }
        if (hand is { ActiveSelf: true } && hand.GetComponent<SeasoningTutorial>() is { } h)
        {
            h.ResetCount();
        }
    }
}
