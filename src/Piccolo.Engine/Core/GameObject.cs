/*
 * Holds an object's components and its cached active state, and hands lifecycle work to the host's
 * Lifecycle. Construction registers the object as a root before any parent is set. Adding a
 * component attaches it, lists it and then reports it, which may run Awake at once. A change of
 * active flag or parent goes through OnHierarchyActiveChanged, which compares old and new state
 * and lets PropagateActive update the subtree and notify Lifecycle. Destroying is only queued
 * here; Lifecycle carries it out later and calls back to remove components and clear the active
 * state.
 */
namespace Piccolo.Engine;

/// <summary>
/// A thing in a scene: a name, a tag, an active flag, a transform and components. New objects are
/// roots of the active scene unless given a parent.
/// </summary>
public sealed class GameObject : EngineObject
{
    private readonly List<Component> _components = new(4);
    private bool _activeSelf = true;
    /// <summary>
    /// Cached result of own flag, parent's state and not being destroyed; PropagateActive must
    /// refresh it whenever one of the first two changes.
    /// </summary>
    private bool _activeInHierarchy;

    public GameObject(string name = "GameObject", Transform? parent = null)
    {
        Host = GameHost.Current;
        Name = name;
        Transform = new Transform();
        Transform.Attach(this);
        // The transform has to stay at index 0: Lifecycle.DestroyTree stops at index 1 so that it
        // is not destroyed as an ordinary component.
        _components.Add(Transform);
        Scene = Host.Scenes.Active;
        _activeInHierarchy = true;
        Host.Lifecycle.RegisterRoot(this);
        if (parent is not null)
        {
            Transform.SetParent(parent, false);
        }
    }

    internal GameHost Host { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "Untagged";

    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The scene the object belongs to; null once it is kept alive across loads.</summary>
    public Scene? Scene { get; internal set; }

    public bool ActiveSelf => _activeSelf;

    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>
    /// Exposes the list itself, not a copy, so it can grow or shrink while a caller walks it;
    /// Lifecycle therefore walks it by index.
    /// </summary>
    internal IReadOnlyList<Component> Components => _components;

    public bool CompareTag(string tag) => Tag == tag;

    public void SetActive(bool value)
    {
        if (_activeSelf == value || IsDestroyed)
        {
            return;
        }
        // Taken before the flag changes, so the old state can be compared with the new one.
        var was = _activeInHierarchy;
        _activeSelf = value;
        OnHierarchyActiveChanged(was);
    }

    /// <summary>
    /// On an active object outside a deferred build, Awake and OnEnable run before this returns, so
    /// values the caller then sets on the component come too late for them.
    /// </summary>
    public T AddComponent<T>() where T : Component, new()
    {
        var c = new T();
        AddComponent(c);
        return c;
    }

    public T AddComponent<T>(T component) where T : Component
    {
        if (component is Transform)
        {
            throw new InvalidOperationException("an object has exactly one transform");
        }
        // Attaching and listing come before ComponentAdded, because an Awake run from there may
        // already use GameObject or look up this component.
        component.Attach(this);
        _components.Add(component);
        Host.Lifecycle.ComponentAdded(component);
        return component;
    }

    /// <summary>
    /// Returns the first match in the order of adding. T may be an interface, and asking for
    /// Transform on a destroyed object gives null, since its transform stays listed but is flagged
    /// destroyed.
    /// </summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                return t;
            }
        }
        return null;
    }

    public bool TryGetComponent<T>(out T component) where T : class
    {
        component = GetComponent<T>()!;
        return component is not null;
    }

    public List<T> GetComponents<T>() where T : class
    {
        var list = new List<T>();
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }
        return list;
    }

    /// <summary>
    /// Searches depth first, the object's own components before its children. Without
    /// includeInactive, an inactive object hides its whole branch.
    /// </summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return null;
        }
        var own = GetComponent<T>();
        if (own is not null)
        {
            return own;
        }
        foreach (var child in Transform.Children)
        {
            var found = child.GameObject.GetComponentInChildren<T>(includeInactive);
            if (found is not null)
            {
                return found;
            }
        }
        return null;
    }

    public List<T> GetComponentsInChildren<T>(bool includeInactive = false) where T : class
    {
        var list = new List<T>();
        CollectInChildren(list, includeInactive);
        return list;
    }

    private void CollectInChildren<T>(List<T> list, bool includeInactive) where T : class
    {
        if (!includeInactive && !_activeInHierarchy)
        {
            return;
        }
        foreach (var c in _components)
        {
            if (c is T t && !c.IsDestroyed)
            {
                list.Add(t);
            }
        }
        foreach (var child in Transform.Children)
        {
            child.GameObject.CollectInChildren(list, includeInactive);
        }
    }

    public T? GetComponentInParent<T>() where T : class
    {
        // Starts at the object itself, and inactive objects are searched as well.
        for (var t = Transform; t is not null; t = t.Parent)
        {
            var c = t.GameObject.GetComponent<T>();
            if (c is not null)
            {
                return c;
            }
        }
        return null;
    }

    /// <summary>
    /// Finds an active object by name, or by a path "A/B/C" whose first name may be any active
    /// object and whose rest are children by name.
    /// </summary>
    public static GameObject? Find(string nameOrPath) => GameHost.Current.Lifecycle.Find(nameOrPath);

    public static GameObject? FindWithTag(string tag) => GameHost.Current.Lifecycle.FindWithTag(tag);

    public static T? FindObjectOfType<T>(bool includeInactive = false) where T : class =>
        GameHost.Current.Lifecycle.FindObjectOfType<T>(includeInactive);

    /// <summary>Destroys an object (with its children) or a component at the end of the frame.</summary>
    public static void Destroy(EngineObject? obj, float delay = 0f)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }
        GameHost.Current.Lifecycle.Destroy(obj, delay);
    }

    /// <summary>Keeps the object's root alive across scene loads.</summary>
    public static void DontDestroyOnLoad(GameObject go)
    {
        var root = go.Transform;
        while (root.Parent is not null)
        {
            root = root.Parent;
        }
        // A null scene is what makes Lifecycle.UnloadScene pass over a root, so marking a child
        // alone would not save it.
        root.GameObject.SetSceneRecursive(null);
    }

    /// <summary>Builds a fresh object tree from a template, placed under <paramref name="parent"/>.</summary>
    public static GameObject Instantiate(Template template, Transform? parent = null) =>
        GameHost.Current.Lifecycle.Instantiate(template, parent);

    internal void SetSceneRecursive(Scene? scene)
    {
        Scene = scene;
        foreach (var c in Transform.Children)
        {
            c.GameObject.SetSceneRecursive(scene);
        }
    }

    internal int RootIndex() => Host.Lifecycle.RootIndex(this);

    internal void SetRootIndex(int index) => Host.Lifecycle.SetRootIndex(this, index);

    internal void DetachRoot() => Host.Lifecycle.UnregisterRoot(this);

    internal void AttachRoot() => Host.Lifecycle.RegisterRoot(this);

    /// <summary>Re-evaluates the active state of this subtree after a flag or parent change.</summary>
    internal void OnHierarchyActiveChanged(bool wasActive)
    {
        var parentActive = Transform.Parent?.GameObject._activeInHierarchy ?? true;
        var now = _activeSelf && parentActive && !IsDestroyed;
        // Switching on an object under an inactive parent ends here: was, now and the cached state
        // are all false, so only the flag changes and no callbacks run.
        if (now == wasActive && now == _activeInHierarchy)
        {
            return;
        }
        PropagateActive(parentActive);
    }

    private void PropagateActive(bool parentActive)
    {
        var now = _activeSelf && parentActive && !IsDestroyed;
        var changed = now != _activeInHierarchy;
        // Stored before ActiveChanged, because Lifecycle.Reconcile reads it to choose between
        // OnEnable and OnDisable.
        _activeInHierarchy = now;
        if (changed)
        {
            Host.Lifecycle.ActiveChanged(this, now);
        }
        // The copy is needed because callbacks may add, move or remove children. Each child
        // combines this state with its own flag, so one that was switched off itself stays
        // inactive under an active parent.
        foreach (var child in Transform.Children.ToArray())
        {
            child.GameObject.PropagateActive(now);
        }
    }

    internal void RemoveComponent(Component c) => _components.Remove(c);

    /// <summary>
    /// Skips ActiveChanged on purpose: DestroyTree has already taken the components through
    /// OnDisable and OnDestroy by this point.
    /// </summary>
    internal void MarkInactiveForDestroy() => _activeInHierarchy = false;

    public override string ToString() => Name;
}
