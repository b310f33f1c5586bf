using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>What a child should touch next at the counter: play, the ringing phone, the order's tick.</summary>
public partial class MainSceneController
{
    private NudgeTarget? NextToTouch()
    {
        if (!playClicked && playBtn is { ActiveInHierarchy: true } play && play.GetComponent<Button>() is { Interactable: true } && Still(play))
        {
            return NudgeTarget.Of(play, HandHints.Play);
        }
        if (phonepart1 is { } phone && Ringing(phone) && phone.GetComponent<Button>() is { Interactable: true })
        {
            return NudgeTarget.Of(phone, HandHints.Phone, handed: !tutorialDisabled);
        }
        if (orderDialogCloud is { ActiveInHierarchy: true } cloud && Still(cloud)
            && cloud.Transform.Find(OnMainSceneScriptForMoveObjects.AcceptName)?.GameObject is { } tick
            && tick.GetComponent<Button>() is { Interactable: true })
        {
            return NudgeTarget.Of(tick, HandHints.OrderTick);
        }
        return null;
    }

    /// <summary>A flying thing is still on its way until it has reached its place.</summary>
    private static bool Still(GameObject go) =>
        go.GetComponent<OnMainSceneScriptForMoveObjects>() is not { } m || !m.Moving;
}
