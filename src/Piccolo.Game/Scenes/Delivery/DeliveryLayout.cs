using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>Builds the scene's objects.</summary>
public static class DeliveryLayout
{
    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        parts.Finish();
    }
}
