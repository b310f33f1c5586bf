using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>Builds the scene's objects.</summary>
public static class PaintLayout
{
    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        parts.Finish();
    }
}
