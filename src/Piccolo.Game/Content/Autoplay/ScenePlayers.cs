namespace Piccolo.Game.Content.Autoplay;

/// <summary>Every scene the autoplayer knows how to play.</summary>
public static class ScenePlayers
{
    private static bool s_done;

    public static void RegisterAll()
    {
        if (s_done)
        {
            return;
        }
        s_done = true;
        AutoplayScenes.Register(new MainScenePlayer());
        AutoplayScenes.Register(new DoughScenePlayer());
    }
}
