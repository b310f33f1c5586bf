using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>Builds the scene's objects.</summary>
public static class BakingLayout
{
    public static void Build(Scene scene) =>
        StepPlaceholder.Build<Baking_Seasoning_SceneController>(scene, ArtIds.KitchenWall,
            [(ArtIds.SeasoningOreganoJar, 1f), (ArtIds.SeasoningBasilJar, 1f), (ArtIds.SeasoningChiliJar, 1f)],
            (parts, _) => parts.Menus!.GoToNext());
}
