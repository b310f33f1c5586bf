using System.Collections;

namespace Piccolo.Engine;

/// <summary>
/// A component with a life: Awake (on creation or first activation), OnEnable, Start (before the
/// first update), Update, FixedUpdate, LateUpdate, OnDisable, OnDestroy, plus pause, quit, overlap
/// callbacks, timed routines and delayed calls by method name.
/// </summary>
public abstract class Behaviour : Component
{
    private bool _enabled = true;

    internal bool Awoken;
    internal bool Live;
    internal bool Started;
    internal bool StartQueued;

    /// <summary>The callbacks this type overrides (see <see cref="BehaviourHooks"/>).</summary>
    internal readonly int Hooks;

    protected Behaviour()
    {
        Hooks = BehaviourHooks.Of(GetType());
    }

    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value)
            {
                return;
            }
            _enabled = value;
            if (!IsDestroyed)
            {
                GameHost.Current.Lifecycle.Reconcile(this);
            }
        }
    }

    /// <summary>Enabled and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => _enabled && !IsDestroyed && GameObject.ActiveInHierarchy;

    protected internal virtual void Awake()
    {
    }

    protected internal virtual void OnEnable()
    {
    }

    protected internal virtual void Start()
    {
    }

    protected internal virtual void Update()
    {
    }

    protected internal virtual void FixedUpdate()
    {
    }

    protected internal virtual void LateUpdate()
    {
    }

    protected internal virtual void OnDisable()
    {
    }

    protected internal virtual void OnDestroy()
    {
    }

    protected internal virtual void OnApplicationPause(bool paused)
    {
    }

    protected internal virtual void OnApplicationQuit()
    {
    }

    protected internal virtual void OnOverlapEnter(Collider2D other)
    {
    }

    protected internal virtual void OnOverlapStay(Collider2D other)
    {
    }

    protected internal virtual void OnOverlapExit(Collider2D other)
    {
    }

    /// <summary>
    /// Starts a routine. It runs to its first yield at once. On an inactive object it logs a
    /// warning and does nothing (the returned routine is already finished).
    /// </summary>
    public Routine StartRoutine(IEnumerator routine) => GameHost.Current.Routines.Start(this, routine, null);

    /// <summary>Starts a routine by the name of a method returning IEnumerator (no arguments).</summary>
    public Routine StartRoutine(string methodName)
    {
        var e = MethodCache.InvokeEnumerator(this, methodName);
        if (e is null)
        {
            GameHost.Current.LogWarning($"Routine '{methodName}' not found on {GetType().Name}");
            return Routine.Finished;
        }
        return GameHost.Current.Routines.Start(this, e, methodName);
    }

    public void StopRoutine(Routine? routine)
    {
        if (routine is not null)
        {
            GameHost.Current.Routines.Stop(routine);
        }
    }

    /// <summary>Stops every routine of this component that was started by that method name.</summary>
    public void StopRoutine(string methodName) => GameHost.Current.Routines.StopByName(this, methodName);

    public void StopAllRoutines() => GameHost.Current.Routines.StopAll(this);

    /// <summary>Calls the named method (no arguments) after <paramref name="delay"/> seconds.</summary>
    public void Invoke(string methodName, float delay) => GameHost.Current.Invokes.Add(this, methodName, delay, -1f);

    /// <summary>Calls the named method after <paramref name="delay"/>, then every <paramref name="rate"/> seconds.</summary>
    public void InvokeRepeating(string methodName, float delay, float rate) =>
        GameHost.Current.Invokes.Add(this, methodName, delay, rate);

    /// <summary>Cancels delayed calls of this component; all of them when no name is given.</summary>
    public void CancelInvoke(string? methodName = null) => GameHost.Current.Invokes.Cancel(this, methodName);

    public bool IsInvoking(string? methodName = null) => GameHost.Current.Invokes.IsInvoking(this, methodName);

    protected static void Destroy(EngineObject? obj, float delay = 0f) => GameObject.Destroy(obj, delay);

    protected static void DontDestroyOnLoad(GameObject go) => GameObject.DontDestroyOnLoad(go);

    protected static GameObject Instantiate(Template template, Transform? parent = null) => GameObject.Instantiate(template, parent);
}
