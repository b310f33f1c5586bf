using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

/// <summary>A headless host with empty scenes of the given names; each may be given a builder.</summary>
internal static class CoreHost
{
    public static GameHost Start(string first, Dictionary<string, Action<Scene>>? builders = null, string? settingsPath = null, int seed = 1)
    {
        string[] names = ["Splash", "MainScene", "CheesesAndToppings", "BakeAndSeasonings"];
        var list = new SceneBuildList();
        foreach (var n in names)
        {
            list.Add(n, builders is not null && builders.TryGetValue(n, out var b) ? b : _ => { });
        }
        return SceneHost.Open(first, new SceneStart { Scenes = list, Seed = seed, SettingsPath = settingsPath, ShippedContent = false });
    }

    /// <summary>A scene builder that places a game manager, as the start-up scenes do.</summary>
    public static Action<Scene> WithManager(Action<GameMenager>? setup = null) => _ =>
    {
        var gm = new GameObject("GameManager").AddComponent<GameMenager>();
        setup?.Invoke(gm);
    };
}
