using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>Counts the orders a run delivers: each return to the counter straight from a delivery.</summary>
internal sealed class DeliveryCount
{
    private bool _fromDelivery;

    public DeliveryCount(GameHost host) => host.Scenes.Loaded += scene =>
    {
        _fromDelivery |= scene.Name == SceneNames.Deliver;
        if (scene.Name == SceneNames.Main && _fromDelivery)
        {
            _fromDelivery = false;
            Delivered++;
        }
    };

    public int Delivered { get; private set; }
}
