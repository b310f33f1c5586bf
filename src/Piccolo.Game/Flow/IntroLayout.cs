using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>Builds the scene's objects.</summary>
public static class IntroLayout
{
    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        parts.Finish();
    }
}
