using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>Builds the scene's objects.</summary>
public static class ToppingsLayout
{
    public static void Build(Scene scene) =>
        StepPlaceholder.Build<CheeseToppingSceneController>(scene, ArtIds.KitchenWall,
            [(ArtIds.CheeseMozzarellaMenu, 1f), (ArtIds.ToppingSalamiMenu, 1f), (ArtIds.ToppingMushroomMenu, 1f)],
            (parts, _) => parts.Menus!.GoToNext());
}
