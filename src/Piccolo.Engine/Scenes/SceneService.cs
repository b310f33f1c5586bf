namespace Piccolo.Engine;

/// <summary>The host's scene state: the build list, the active scene and the pending load.</summary>
public sealed class SceneService
{
    private readonly GameHost _host;
    private (Scene Scene, Action<Scene> Build)? _pending;
    private SceneLoadOperation? _pendingAsync;
    private int _asyncFrame;
    private (Scene Scene, Action<Scene> Build) _asyncTarget;

    internal SceneService(GameHost host, SceneBuildList list)
    {
        _host = host;
        BuildList = list;
        Active = new Scene("Boot", -1);
    }

    public SceneBuildList BuildList { get; }

    public Scene Active { get; private set; }

    /// <summary>Raised after a scene has been built (its Awake and OnEnable calls done).</summary>
    public event Action<Scene>? Loaded;

    /// <summary>Raised just before the active scene's objects are destroyed for a load.</summary>
    public event Action<Scene>? Leaving;

    /// <summary>Asks for a scene by name; it opens at the end of this frame.</summary>
    public void Load(string name) => _pending = BuildList.Resolve(name);

    public void Load(int buildIndex) => _pending = BuildList.Resolve(buildIndex);

    public SceneLoadOperation LoadAsync(string name)
    {
        var target = BuildList.Resolve(name);
        var op = new SceneLoadOperation(name);
        _pendingAsync = op;
        _asyncTarget = target;
        _asyncFrame = _host.Time.FrameCount;
        return op;
    }

    public SceneLoadOperation LoadAsync(int buildIndex) => LoadAsync(BuildList.NameOf(buildIndex));

    /// <summary>A load would be carried out by the next <see cref="CommitPending"/>.</summary>
    internal bool HasPendingLoad =>
        _pending is not null || (_pendingAsync is { AllowSceneActivation: true } && _host.Time.FrameCount > _asyncFrame);

    /// <summary>Carries out a pending load (end of frame). Returns true when a scene was switched.</summary>
    internal bool CommitPending()
    {
        if (_pending is null && _pendingAsync is not null && _pendingAsync.AllowSceneActivation && _host.Time.FrameCount > _asyncFrame)
        {
            _pending = _asyncTarget;
        }
        if (_pending is not { } p)
        {
            return false;
        }
        _pending = null;
        var op = _pendingAsync;
        if (op is not null && op.SceneName == p.Scene.Name)
        {
            _pendingAsync = null;
        }
        Leaving?.Invoke(Active);
        _host.Lifecycle.UnloadScene();
        Active = p.Scene;
        // Before the build, so the scene's own lines follow the line that says which scene it is.
        _host.Log.Write($"Scene: {p.Scene.Name} opens");
        _host.Lifecycle.BuildScene(p.Scene, p.Build);
        if (op is not null && op.SceneName == p.Scene.Name)
        {
            op.IsDone = true;
        }
        Loaded?.Invoke(p.Scene);
        return true;
    }

    /// <summary>Builds a scene right away (start-up, tests).</summary>
    internal void LoadNow(string name)
    {
        _pending = BuildList.Resolve(name);
        CommitPending();
    }
}
