using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>What a child should touch next at the delivery: the take-another-order button, once it can be pressed.</summary>
public partial class DeliverSceneController
{
    private GameObject? _nextOrder;

    private NudgeTarget? NextToTouch()
    {
        if (!_nextOrder.IsAlive())
        {
            _nextOrder = GameObject.Find(DeliveryLayout.ButtonPath);
        }
        return _nextOrder?.GetComponent<Button>() is { Interactable: true } ? NudgeTarget.Of(_nextOrder, HandHints.NextOrder) : null;
    }
}
