using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>Builds the scene's objects.</summary>
public static class PaintLayout
{
    public static void Build(Scene scene) =>
        StepPlaceholder.Build<PaintSauceSceneController>(scene, ArtIds.KitchenWall,
            [(ArtIds.DoughStretched, 1f)],
            (parts, _) => parts.Menus!.GoToNext());
}
