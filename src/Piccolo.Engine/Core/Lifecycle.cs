namespace Piccolo.Engine;

/// <summary>
/// The host's object world: the root objects in order, the lifecycle calls of components, the
/// destroy queue and the start queue. Structural changes made while a frame walks the tree are
/// safe: walks use snapshots, destroys are carried out at the end of the frame.
/// </summary>
public sealed class Lifecycle
{
    private readonly GameHost _host;
    private readonly List<GameObject> _roots = [];
    private readonly List<(EngineObject Obj, double Due)> _destroyQueue = [];
    private readonly List<Behaviour> _startQueue = [];
    private readonly List<Behaviour> _startSnapshot = [];
    private int _startNext;
    private readonly List<GameObject> _deferred = [];
    private int _deferDepth;

    internal Lifecycle(GameHost host)
    {
        _host = host;
    }

    public IReadOnlyList<GameObject> Roots => _roots;

    // ---- roots -------------------------------------------------------------------------

    internal void RegisterRoot(GameObject go)
    {
        if (!_roots.Contains(go))
        {
            _roots.Add(go);
        }
    }

    internal void UnregisterRoot(GameObject go) => _roots.Remove(go);

    internal int RootIndex(GameObject go) => _roots.IndexOf(go);

    internal void SetRootIndex(GameObject go, int index)
    {
        _roots.Remove(go);
        _roots.Insert(Math.Clamp(index, 0, _roots.Count), go);
    }

    // ---- lifecycle ---------------------------------------------------------------------

    /// <summary>Defers Awake/OnEnable until the whole tree being built is in place.</summary>
    internal IDisposable Defer()
    {
        if (_deferDepth == 0)
        {
            _flushFrom.Push(_deferred.Count);
        }
        _deferDepth++;
        return new DeferScope(this);
    }

    private sealed class DeferScope(Lifecycle owner) : IDisposable
    {
        private bool _done;

        public void Dispose()
        {
            if (_done)
            {
                return;
            }
            _done = true;
            owner.EndDefer();
        }
    }

    // Where each flush starts in the deferred list. An Awake that instantiates opens a new
    // scope while an outer flush is still walking: it wakes only its own tree, so the rest of
    // the outer list keeps its order and nothing gets OnEnable before its own Awake returns.
    private readonly Stack<int> _flushFrom = new();

    private void EndDefer()
    {
        _deferDepth--;
        if (_deferDepth > 0)
        {
            return;
        }
        var from = _flushFrom.Pop();
        // New objects may be created by Awake calls; they join the list and are handled too.
        for (var i = from; i < _deferred.Count; i++)
        {
            var go = _deferred[i];
            if (go.IsDestroyed || !go.ActiveInHierarchy)
            {
                continue;
            }
            var comps = go.Components;
            for (var c = 0; c < comps.Count; c++)
            {
                if (comps[c] is Behaviour b)
                {
                    Reconcile(b);
                }
            }
        }
        _deferred.RemoveRange(from, _deferred.Count - from);
    }

    private void DeferObject(GameObject go)
    {
        var from = _flushFrom.Count > 0 ? _flushFrom.Peek() : 0;
        if (_deferred.IndexOf(go, from) < 0)
        {
            _deferred.Add(go);
        }
    }

    internal void ComponentAdded(Component c)
    {
        _host.OnComponentAdded(c);
        if (c is not Behaviour b)
        {
            return;
        }
        if (_deferDepth > 0)
        {
            DeferObject(c.GameObject);
            return;
        }
        Reconcile(b);
    }

    internal void ActiveChanged(GameObject go, bool active)
    {
        if (_deferDepth > 0 && active)
        {
            DeferObject(go);
            return;
        }
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour b)
            {
                if (!active)
                {
                    _host.Routines.StopAll(b);
                }
                Reconcile(b);
            }
        }
    }

    /// <summary>Brings a behaviour's Awake/OnEnable/OnDisable state in line with its flags.</summary>
    internal void Reconcile(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }
        var go = b.GameObject;
        if (go.ActiveInHierarchy && !b.Awoken)
        {
            if (_deferDepth > 0)
            {
                DeferObject(go);
                return;
            }
            b.Awoken = true;
            _host.SafeCall(b, nameof(Behaviour.Awake), static x => x.Awake());
            if (b.IsDestroyed || b.IsDestroyPending)
            {
                return;
            }
        }
        var shouldLive = b.Awoken && b.Enabled && go.ActiveInHierarchy && !b.IsDestroyed;
        if (shouldLive && !b.Live)
        {
            b.Live = true;
            _host.SafeCall(b, nameof(Behaviour.OnEnable), static x => x.OnEnable());
            if (!b.Started && !b.StartQueued)
            {
                b.StartQueued = true;
                _startQueue.Add(b);
            }
        }
        else if (!shouldLive && b.Live)
        {
            b.Live = false;
            _host.SafeCall(b, nameof(Behaviour.OnDisable), static x => x.OnDisable());
        }
    }

    /// <summary>True when behaviours wait for their Start.</summary>
    internal bool HasPendingStarts => _startQueue.Count > 0 || _startNext < _startSnapshot.Count;

    /// <summary>Runs Start for every behaviour that is live and has not started yet.</summary>
    internal void RunStarts() => RunStarts(long.MaxValue);

    /// <summary>
    /// Runs Start calls in queue order until <paramref name="deadline"/> (a stopwatch timestamp)
    /// has passed, at least one; the rest stay queued in order. True when none is left.
    /// </summary>
    internal bool RunStarts(long deadline)
    {
        var ran = false;
        while (true)
        {
            if (_startNext >= _startSnapshot.Count)
            {
                _startSnapshot.Clear();
                _startNext = 0;
                if (_startQueue.Count == 0)
                {
                    return true;
                }
                // Starts queued by these Start calls run after them, in a round of their own.
                _startSnapshot.AddRange(_startQueue);
                _startQueue.Clear();
            }
            var b = _startSnapshot[_startNext];
            if (b.Started || b.IsDestroyed)
            {
                _startNext++;
                continue;
            }
            if (!b.Live)
            {
                // Disabled before its first update: it starts when it is next enabled.
                b.StartQueued = false;
                _startNext++;
                continue;
            }
            if (ran && System.Diagnostics.Stopwatch.GetTimestamp() >= deadline)
            {
                return false;
            }
            _startNext++;
            b.Started = true;
            b.StartQueued = false;
            _host.SafeCall(b, nameof(Behaviour.Start), static x => x.Start());
            ran = true;
        }
    }

    // ---- walking -----------------------------------------------------------------------

    /// <summary>Every live behaviour in scene-tree order, into <paramref name="into"/>.</summary>
    internal void CollectLive(List<Behaviour> into)
    {
        into.Clear();
        for (var i = 0; i < _roots.Count; i++)
        {
            Collect(_roots[i].Transform, into);
        }
    }

    private static void Collect(Transform t, List<Behaviour> into)
    {
        var go = t.GameObject;
        if (!go.ActiveInHierarchy)
        {
            return;
        }
        var comps = go.Components;
        for (var i = 0; i < comps.Count; i++)
        {
            if (comps[i] is Behaviour { Live: true } b)
            {
                into.Add(b);
            }
        }
        var children = t.Children;
        for (var i = 0; i < children.Count; i++)
        {
            Collect(children[i], into);
        }
    }

    // ---- finding -----------------------------------------------------------------------

    internal GameObject? Find(string nameOrPath)
    {
        var slash = nameOrPath.IndexOf('/');
        var first = slash < 0 ? nameOrPath : nameOrPath[..slash];
        var rest = slash < 0 ? null : nameOrPath[(slash + 1)..];
        foreach (var root in _roots)
        {
            var found = FindIn(root, first, rest);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    private static GameObject? FindIn(GameObject go, string first, string? rest)
    {
        if (!go.ActiveInHierarchy)
        {
            return null;
        }
        if (go.Name == first)
        {
            if (rest is null)
            {
                return go;
            }
            var t = go.Transform.Find(rest);
            if (t is not null && t.GameObject.ActiveInHierarchy)
            {
                return t.GameObject;
            }
        }
        foreach (var c in go.Transform.Children)
        {
            var found = FindIn(c.GameObject, first, rest);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    internal GameObject? FindWithTag(string tag)
    {
        foreach (var root in _roots)
        {
            var f = FindTag(root, tag);
            if (f is not null)
            {
                return f;
            }
        }
        return null;
    }

    private static GameObject? FindTag(GameObject go, string tag)
    {
        if (!go.ActiveInHierarchy)
        {
            return null;
        }
        if (go.Tag == tag)
        {
            return go;
        }
        foreach (var c in go.Transform.Children)
        {
            var f = FindTag(c.GameObject, tag);
            if (f is not null)
            {
                return f;
            }
        }
        return null;
    }

    internal T? FindObjectOfType<T>(bool includeInactive) where T : class
    {
        foreach (var root in _roots)
        {
            var c = root.GetComponentInChildren<T>(includeInactive);
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    // ---- creating and destroying ---------------------------------------------------------

    internal GameObject Instantiate(Template template, Transform? parent)
    {
        using (Defer())
        {
            var go = template.Build();
            if (parent is not null)
            {
                go.Transform.SetParent(parent, false);
            }
            MarkDeferredTree(go);
            return go;
        }
    }

    private void MarkDeferredTree(GameObject go)
    {
        DeferObject(go);
        foreach (var c in go.Transform.Children)
        {
            MarkDeferredTree(c.GameObject);
        }
    }

    internal void Destroy(EngineObject obj, float delay)
    {
        if (delay <= 0f)
        {
            obj.IsDestroyPending = true;
        }
        _destroyQueue.Add((obj, _host.Time.TimeAsDouble + delay));
    }

    /// <summary>Carries out due destroys (end of frame).</summary>
    internal void CommitDestroys()
    {
        var now = _host.Time.TimeAsDouble;
        for (var i = 0; i < _destroyQueue.Count; i++)
        {
            var (obj, due) = _destroyQueue[i];
            if (due > now + 1e-9)
            {
                continue;
            }
            _destroyQueue.RemoveAt(i);
            i--;
            switch (obj)
            {
                case GameObject go:
                    DestroyTree(go, detach: true);
                    break;
                case Transform t:
                    DestroyTree(t.GameObject, detach: true);
                    break;
                case Component c:
                    DestroyComponent(c);
                    break;
            }
        }
    }

    private void DestroyComponent(Component c)
    {
        if (c.IsDestroyed)
        {
            return;
        }
        if (c is Behaviour b)
        {
            if (b.Live)
            {
                b.Live = false;
                _host.SafeCall(b, nameof(Behaviour.OnDisable), static x => x.OnDisable());
            }
            _host.Routines.StopAll(b);
            _host.Invokes.Cancel(b, null);
            if (b.Awoken)
            {
                _host.SafeCall(b, nameof(Behaviour.OnDestroy), static x => x.OnDestroy());
            }
        }
        c.IsDestroyed = true;
        c.IsDestroyPending = true;
        c.GameObject.RemoveComponent(c);
        _host.OnComponentRemoved(c);
    }

    private void DestroyTree(GameObject go, bool detach)
    {
        if (go.IsDestroyed)
        {
            return;
        }
        foreach (var child in go.Transform.Children.ToArray())
        {
            DestroyTree(child.GameObject, detach: false);
        }
        var comps = go.Components;
        for (var i = comps.Count - 1; i >= 1; i--)
        {
            DestroyComponent(comps[i]);
        }
        go.MarkInactiveForDestroy();
        go.IsDestroyed = true;
        go.IsDestroyPending = true;
        go.Transform.IsDestroyed = true;
        if (detach)
        {
            if (go.Transform.Parent is { } p)
            {
                p.Children.Remove(go.Transform);
            }
            else
            {
                _roots.Remove(go);
            }
        }
    }

    /// <summary>Destroys every object that is not kept alive (a scene is being left).</summary>
    internal void UnloadScene()
    {
        // An OnDisable or OnDestroy may create objects in the scene being left: sweep again so
        // none of them is carried into the next scene (a few rounds at most).
        for (var round = 0; round < 8; round++)
        {
            var any = false;
            foreach (var root in _roots.ToArray())
            {
                if (root.Scene is not null)
                {
                    any = true;
                    DestroyTree(root, detach: true);
                }
            }
            if (!any)
            {
                break;
            }
        }
        // Destroys asked for objects that no longer exist are dropped; others stay queued.
        _destroyQueue.RemoveAll(e => e.Obj.IsDestroyed);
    }

    internal void BuildScene(Scene scene, Action<Scene> build)
    {
        using (Defer())
        {
            try
            {
                build(scene);
            }
            catch (Exception ex)
            {
                // A broken layout is a fault to log and see in tests, not a crash in a child's hands:
                // what was built stands and the run goes on.
                _host.ReportException(null, $"building scene '{scene.Name}'", ex);
            }
            foreach (var root in _roots)
            {
                if (root.Scene == scene)
                {
                    MarkDeferredTree(root);
                }
            }
        }
    }

    /// <summary>Calls a callback on every live behaviour (pause, quit).</summary>
    internal void Broadcast(Action<Behaviour> call, List<Behaviour> buffer)
    {
        CollectLive(buffer);
        foreach (var b in buffer)
        {
            if (!b.IsDestroyed)
            {
                call(b);
            }
        }
    }
}
