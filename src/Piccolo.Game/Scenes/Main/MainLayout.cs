using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>Builds the scene's objects.</summary>
public static class MainLayout
{
    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        parts.Finish();
    }
}
