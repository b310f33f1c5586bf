namespace Piccolo.Engine;

/// <summary>
/// Runs the game: one instance holds the clock, input, scenes, objects, overlap world, animators,
/// audio, settings and log. The static facades the game calls (Time, Input, Log, ...) resolve to
/// the current host of the thread, so every test can own one.
/// </summary>
public sealed class GameHost : IDisposable
{
    [ThreadStatic]
    private static GameHost? s_current;

    private readonly HostOptions _options;
    private readonly RawInput _raw = new();
    private readonly List<Behaviour> _live = new(512);
    private readonly List<Animator> _animators = [];
    private readonly List<Exception> _exceptions = [];
    private readonly Dictionary<GameObject, int> _drawOrder = [];
    private int _drawOrderFrame = -1;
    private bool _quitHandled;
    private bool _started;
    private bool _loadDeferred;

    public GameHost(HostOptions options)
    {
        _options = options;
        s_current = this;
        Log = new LogService();
        if (options.KeepLogInMemory)
        {
            Log.AddSink(Memory);
        }
        foreach (var s in options.LogSinks)
        {
            Log.AddSink(s);
        }
        Time = new TimeService();
        Lifecycle = new Lifecycle(this);
        Routines = new RoutineRunner(this);
        Invokes = new DelayedCalls(this);
        Scenes = new SceneService(this, options.Scenes);
        Input = new InputService(this);
        Events = new EventSystem(this);
        Physics = new PhysicsWorld(this);
        Camera = new CameraService(this, options.Canvas);
        Audio = new AudioSystem(this);
        AudioOutput = options.AudioOutput ?? new NullAudioOutput();
        Audio.DeviceDriven = AudioOutput is not NullAudioOutput;
        Draw = new DrawBuilder(this) { Text = options.TextRasterizer, TextDensity = options.TextDensity };
        Random = new RandomSource(options.Seed);
        Clock = new ClockService();
        Executor = new MainThreadExecutor();
        Settings = new SettingsStore(options.SettingsPath, Log.Write, options.WriteSettingsInBackground);
        if (options.TextRasterizer?.Problem is { } textProblem)
        {
            Log.Write(textProblem);
        }
    }

    /// <summary>The host of this thread.</summary>
    public static GameHost Current => s_current ?? throw new InvalidOperationException("no game host is running on this thread");

    public static bool HasCurrent => s_current is not null;

    public LogService Log { get; }

    /// <summary>Every log line of the run (unless turned off in the options).</summary>
    public MemoryLogSink Memory { get; } = new();

    public TimeService Time { get; }

    public Lifecycle Lifecycle { get; }

    public RoutineRunner Routines { get; }

    public DelayedCalls Invokes { get; }

    public SceneService Scenes { get; }

    public InputService Input { get; }

    public EventSystem Events { get; }

    public PhysicsWorld Physics { get; }

    public CameraService Camera { get; }

    public AudioSystem Audio { get; }

    public IAudioOutput AudioOutput { get; }

    public DrawBuilder Draw { get; }

    public RandomSource Random { get; }

    public ClockService Clock { get; }

    public MainThreadExecutor Executor { get; }

    public SettingsStore Settings { get; }

    /// <summary>
    /// A person plays through a live input source (a window): the frame must keep its pace, so
    /// nothing may hold it up for the sake of reproducible runs.
    /// </summary>
    public bool Interactive => _options.InputSource is not null;

    /// <summary>Plays input into this host frame by frame (headless runs and tests).</summary>
    public InputDriver Driver => _driver ??= new InputDriver(this);

    private InputDriver? _driver;

    public FramePhase Phase { get; private set; }

    public int SleepTimeout { get; set; } = Screen.SystemSetting;

    /// <summary>False while the game wants the full-screen key ignored (the backend asks).</summary>
    public bool FullscreenKeyAllowed { get; set; } = true;

    public bool QuitRequested { get; private set; }

    /// <summary>Paused by the platform (focus lost or minimised).</summary>
    public bool Paused { get; private set; }

    /// <summary>Exceptions thrown by game code and caught by the host (each also logged).</summary>
    public IReadOnlyList<Exception> Exceptions => _exceptions;

    /// <summary>The raw input the next frame will read; the input driver writes it.</summary>
    public RawInput RawInput => _raw;

    /// <summary>Makes this host the current one of the calling thread.</summary>
    public void MakeCurrent() => s_current = this;

    /// <summary>
    /// Runs the Start calls due before the next step, in order, until about
    /// <paramref name="budgetMs"/> is spent (at least one; the rest wait for the next call or
    /// the step); true when any ran. <see cref="HasPendingStarts"/> says whether some are left.
    /// </summary>
    public bool RunPendingStarts(double budgetMs)
    {
        if (!_started || !Lifecycle.HasPendingStarts)
        {
            return false;
        }
        MakeCurrent();
        var deadline = double.IsPositiveInfinity(budgetMs)
            ? long.MaxValue
            : System.Diagnostics.Stopwatch.GetTimestamp() + (long)(budgetMs * System.Diagnostics.Stopwatch.Frequency / 1000);
        Lifecycle.RunStarts(deadline);
        return true;
    }

    /// <summary>Start calls are due before the next step.</summary>
    public bool HasPendingStarts => _started && Lifecycle.HasPendingStarts;

    /// <summary>
    /// A frame leaves the scene load it asked for pending instead of carrying it out at its end,
    /// so a window can build the next scene in a frame of its own (<see cref="CommitPendingLoad"/>);
    /// the next step carries out a load still pending before anything else. A frame that quits
    /// commits as usual.
    /// </summary>
    public bool DeferSceneLoads { get; set; }

    /// <summary>A scene load waits to be carried out (see <see cref="DeferSceneLoads"/>).</summary>
    public bool SceneLoadPending => Scenes.HasPendingLoad;

    /// <summary>Carries out a pending scene load now: the old scene goes, the new one is built; true when one was.</summary>
    public bool CommitPendingLoad()
    {
        if (!_started || !Scenes.HasPendingLoad)
        {
            return false;
        }
        MakeCurrent();
        _loadDeferred = false;
        var phase = Phase;
        Phase = FramePhase.Commit;
        try
        {
            return Scenes.CommitPending();
        }
        finally
        {
            Phase = phase;
        }
    }

    /// <summary>Starts the run: opens the first scene of the build list (or the named one).</summary>
    public void Start(string? sceneName = null)
    {
        MakeCurrent();
        if (_started)
        {
            throw new InvalidOperationException("the host has already started");
        }
        _started = true;
        _options.OnRunStart?.Invoke();
        Scenes.LoadNow(sceneName ?? Scenes.BuildList.NameOf(0));
    }

    /// <summary>One frame of <paramref name="dt"/> seconds (clamped to 0.1 s).</summary>
    public void Step(float dt = 1f / 60f)
    {
        MakeCurrent();
        if (!_started)
        {
            Start();
        }
        // A load the last frame left pending is that frame's end, not this one's.
        if (_loadDeferred)
        {
            CommitPendingLoad();
        }
        dt = Math.Clamp(dt, 0f, TimeService.MaxFrameTime);
        Time.FrameCount++;
        Time.FrameDeltaTime = dt;
        Time.TimeAsDouble += dt;

        // 1. input and work handed over from other threads
        Phase = FramePhase.Input;
        _options.InputSource?.Poll(_raw);
        Input.Apply(_raw);
        if (_raw.PauseChanged is { } p)
        {
            _raw.PauseChanged = null;
            SetPaused(p);
        }
        if (_raw.QuitRequested)
        {
            RequestQuit();
        }
        Executor.Drain(this);
        Lifecycle.RunStarts();

        // 2. fixed steps
        Phase = FramePhase.Fixed;
        Time.FixedAccumulator += dt;
        var steps = 0;
        while (Time.FixedAccumulator >= Time.FixedDeltaTime - 1e-9 && steps < 5)
        {
            Time.FixedAccumulator -= Time.FixedDeltaTime;
            steps++;
            Time.InFixedStep = true;
            Lifecycle.CollectLive(_live);
            foreach (var b in _live)
            {
                if (b.Live && b.Started && (b.Hooks & BehaviourHooks.FixedUpdate) != 0)
                {
                    SafeCall(b, nameof(Behaviour.FixedUpdate), static x => x.FixedUpdate());
                }
            }
            Physics.Step();
            Time.FixedStepCount++;
            Routines.Resume(Routine.WaitKind.FixedStep);
            Time.InFixedStep = false;
        }
        if (steps == 5)
        {
            Time.FixedAccumulator = 0;
        }

        // 3. pointer events
        Phase = FramePhase.Events;
        Events.Process(Input);

        // 4. updates, in scene-tree order
        Phase = FramePhase.Update;
        Lifecycle.RunStarts();
        Lifecycle.CollectLive(_live);
        foreach (var b in _live)
        {
            if (b.Live && b.Started && (b.Hooks & BehaviourHooks.Update) != 0)
            {
                SafeCall(b, nameof(Behaviour.Update), static x => x.Update());
            }
        }

        // 5. routines and delayed calls
        Phase = FramePhase.Routines;
        Routines.Resume(Routine.WaitKind.Frame);
        Invokes.RunDue();

        // 6. animators, then late updates
        Phase = FramePhase.Animation;
        Lifecycle.CollectLive(_live);
        _animators.Clear();
        foreach (var b in _live)
        {
            if (b is Animator a)
            {
                _animators.Add(a);
            }
        }
        foreach (var a in _animators)
        {
            if (a.Live)
            {
                a.Step(dt);
            }
        }
        foreach (var b in _live)
        {
            if (b.Live && b.Started && (b.Hooks & BehaviourHooks.LateUpdate) != 0)
            {
                SafeCall(b, nameof(Behaviour.LateUpdate), static x => x.LateUpdate());
            }
        }
        Audio.AdvanceSilently(dt);
        AudioOutput.Pump(Audio);

        // 7. draw
        Phase = FramePhase.Draw;
        if (_options.Renderer is { } renderer || DrawEveryFrame)
        {
            Draw.Build(Background);
            _options.Renderer?.Render(Draw.List);
        }

        // 8. end of frame
        Phase = FramePhase.EndOfFrame;
        Routines.Resume(Routine.WaitKind.EndOfFrame);

        // 9. destroys, then a pending scene load
        Phase = FramePhase.Commit;
        Lifecycle.CommitDestroys();
        if (!DeferSceneLoads || QuitRequested)
        {
            Scenes.CommitPending();
        }
        else
        {
            _loadDeferred = Scenes.HasPendingLoad;
        }
        if (QuitRequested && !_quitHandled)
        {
            _quitHandled = true;
            Lifecycle.Broadcast(static b => b.OnApplicationQuit(), _live);
            Settings.Flush();
        }
        Phase = FramePhase.Idle;
    }

    /// <summary>Moves on whenever an object changes parent (caches of "what is above me" check it).</summary>
    internal int HierarchyVersion { get; set; }

    /// <summary>Build the draw list every frame even without a renderer (offscreen screenshots).</summary>
    public bool DrawEveryFrame { get; set; }

    /// <summary>The colour behind everything.</summary>
    public Color Background { get; set; } = new(0.96f, 0.91f, 0.82f, 1f);

    /// <summary>Steps frames until <paramref name="seconds"/> of game time have passed.</summary>
    public void StepSeconds(float seconds, float dt = 1f / 60f)
    {
        var frames = (int)MathF.Round(seconds / dt);
        for (var i = 0; i < frames; i++)
        {
            Step(dt);
        }
    }

    /// <summary>Steps frames until the condition holds; false if it never did within the limit.</summary>
    public bool StepUntil(Func<bool> condition, float maxSeconds = 30f, float dt = 1f / 60f)
    {
        var frames = (int)MathF.Ceiling(maxSeconds / dt);
        for (var i = 0; i < frames; i++)
        {
            if (condition())
            {
                return true;
            }
            Step(dt);
        }
        return condition();
    }

    /// <summary>Builds the draw list of the current state (for a screenshot or a test).</summary>
    public DrawList BuildDrawList()
    {
        MakeCurrent();
        Draw.Build(Background);
        return Draw.List;
    }

    public void SetPaused(bool paused)
    {
        if (Paused == paused)
        {
            return;
        }
        Paused = paused;
        Lifecycle.Broadcast(b => SafeCall(b, nameof(Behaviour.OnApplicationPause), paused, static (x, p) => x.OnApplicationPause(p)), _live);
    }

    public void RequestQuit() => QuitRequested = true;

    public bool CaptureScreenshot(string path) => _options.Screenshot?.Invoke(path) ?? false;

    /// <summary>Draw order of an object in the current tree (higher is drawn later, on top).</summary>
    internal int DrawOrderOf(GameObject go)
    {
        if (_drawOrderFrame != Time.FrameCount)
        {
            _drawOrder.Clear();
            var n = 0;
            foreach (var r in Lifecycle.Roots)
            {
                Number(r.Transform, ref n);
            }
            _drawOrderFrame = Time.FrameCount;
        }
        return _drawOrder.TryGetValue(go, out var o) ? o : -1;
    }

    private void Number(Transform t, ref int n)
    {
        _drawOrder[t.GameObject] = n++;
        foreach (var c in t.Children)
        {
            Number(c, ref n);
        }
    }

    internal void OnComponentAdded(Component c) => Physics.Register(c);

    internal void OnComponentRemoved(Component c)
    {
        Physics.Unregister(c);
        if (c is AudioSource s)
        {
            Audio.StopAllFor(s);
        }
    }

    internal void SafeCall(Behaviour b, string what, Action<Behaviour> call)
    {
        try
        {
            call(b);
        }
        catch (Exception ex)
        {
            ReportException(b, what, ex);
        }
    }

    internal void SafeCall<TState>(Behaviour b, string what, TState state, Action<Behaviour, TState> call)
    {
        try
        {
            call(b, state);
        }
        catch (Exception ex)
        {
            ReportException(b, what, ex);
        }
    }

    internal void ReportException(Behaviour? b, string what, Exception ex)
    {
        if (ex is System.Reflection.TargetInvocationException { InnerException: { } inner })
        {
            ex = inner;
        }
        _exceptions.Add(ex);
        var where = b is null || b.IsDestroyed ? what : $"{b.GetType().Name}.{what} on '{b.GameObject.Name}'";
        Log.Write($"Error: {where}: {ex.GetType().Name}: {ex.Message}");
    }

    internal void LogWarning(string line) => Log.Write(line);

    public void Dispose()
    {
        Settings.Dispose();
        AudioOutput.Dispose();
        if (s_current == this)
        {
            s_current = null;
        }
    }
}
