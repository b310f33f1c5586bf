namespace Piccolo.Engine;

/// <summary>The game's view of scene loading.</summary>
public static class SceneManager
{
    private static SceneService S => GameHost.Current.Scenes;

    public static Scene ActiveScene => S.Active;

    /// <summary>Opens a scene at the end of this frame; throws <see cref="SceneNotFoundException"/> for an unknown name.</summary>
    public static void LoadScene(string name) => S.Load(name);

    public static void LoadScene(int buildIndex) => S.Load(buildIndex);

    public static SceneLoadOperation LoadSceneAsync(string name) => S.LoadAsync(name);

    public static SceneLoadOperation LoadSceneAsync(int buildIndex) => S.LoadAsync(buildIndex);

    public static int SceneCountInBuildList => S.BuildList.Count;
}
