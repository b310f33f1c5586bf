namespace Piccolo.Engine;

/// <summary>An asynchronous scene load; a routine may yield it to wait until the scene is in.</summary>
public sealed class SceneLoadOperation : CustomWait
{
    internal SceneLoadOperation(string sceneName)
    {
        SceneName = sceneName;
    }

    public string SceneName { get; }

    public bool IsDone { get; internal set; }

    public float Progress => IsDone ? 1f : 0.9f;

    /// <summary>While false the load waits, ready, without switching scenes.</summary>
    public bool AllowSceneActivation { get; set; } = true;

    public override bool KeepWaiting => !IsDone;
}
