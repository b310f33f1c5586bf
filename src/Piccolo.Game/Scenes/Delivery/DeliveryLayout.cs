using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>Builds the scene's objects.</summary>
public static class DeliveryLayout
{
    public static void Build(Scene scene) =>
        StepPlaceholder.Build<DeliverSceneController>(scene, ArtIds.DeliverBg,
            [(ArtIds.PizzaBox, 1.2f)],
            (_, controller) => controller.takeAnotherOrder(), pictureY: -205f);
}
