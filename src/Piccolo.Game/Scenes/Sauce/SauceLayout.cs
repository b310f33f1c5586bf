using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>Builds the scene's objects.</summary>
public static class SauceLayout
{
    public static void Build(Scene scene) =>
        StepPlaceholder.Build<SauceSceneCotroller>(scene, ArtIds.KitchenWall,
            [(ArtIds.SauceTomatoTable, 1f), (ArtIds.SauceOilTable, 1f), (ArtIds.SauceGarlicTable, 1f)],
            (parts, _) => parts.Menus!.GoToNext());
}
