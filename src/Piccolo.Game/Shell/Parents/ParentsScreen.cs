using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Shell.Parents;

/// <summary>
/// The parents' own canvas, kept across scenes and drawn over everything while it shows: the
/// gate, the corner behind it and the break screen. It also keeps the day's play time: counted
/// only while the window is shown and nothing of the parents' is open, stored every few
/// seconds with its date so a restart the same day goes on from it, and started afresh on a new day.
/// </summary>
public sealed class ParentsScreen : Behaviour
{
    public const string ObjectName = "Parents";

    /// <summary>
    /// While a limit is set, the day's play time is written after this many more seconds (and
    /// when the window goes). Without a limit it is only counted: the settings file stays as it was.
    /// </summary>
    public const double StoreEverySeconds = 10;

    private ParentGate? _gate;
    private GameObject? _corner;
    private GameObject? _break;
    private DateOnly _day;
    private double _played;
    private double _stored;
    private bool _reached;

    /// <summary>Seconds played today, as counted so far.</summary>
    public double PlayedSeconds => _played;

    /// <summary>True once today's limit is reached, until a parent lets play go on.</summary>
    public bool LimitReached => _reached;

    public ParentGate? Gate => _gate.IsAlive() ? _gate : null;

    public bool CornerOpen => _corner.IsAlive();

    public bool BreakShown => _break.IsAlive();

    /// <summary>Anything of the parents' covers the game.</summary>
    public bool Showing => Gate is not null || CornerOpen || BreakShown;

    /// <summary>The parents' screen of this run (made on first use).</summary>
    public static ParentsScreen Current =>
        GameObject.Find(ObjectName)?.GetComponent<ParentsScreen>() ?? Create();

    /// <summary>True while the gate, the corner or the break covers the game in this run.</summary>
    public static bool Covering() => GameObject.Find(ObjectName)?.GetComponent<ParentsScreen>() is { Showing: true };

    public static ParentsScreen Create()
    {
        var go = Ui.Canvas(ObjectName);
        var screen = go.AddComponent<ParentsScreen>();
        GameObject.DontDestroyOnLoad(go);
        return screen;
    }

    protected override void Start()
    {
        ParentSettings.CheckAll();
        ParentSettings.ApplyVolumes();
        _day = Today();
        _played = ParentSettings.PlayedToday(_day);
        _stored = _played;
    }

    /// <summary>Opens the gate; <paramref name="onPass"/> runs once a right answer is given.</summary>
    public void OpenGate(Action onPass, Action? onClose = null)
    {
        if (Gate is not null)
        {
            return;
        }
        Log.Write(ParentLines.GateOpened);
        ParentGate? gate = null;
        gate = GateView.Build(Transform, () =>
        {
            Destroy(gate!.GameObject);
            onPass();
        }, () =>
        {
            Destroy(gate!.GameObject);
            onClose?.Invoke();
        });
        _gate = gate;
        Transform.SetAsLastSibling();
    }

    /// <summary>The parents' button: the gate, then the corner.</summary>
    public void OpenCornerThroughGate() => OpenGate(OpenCorner);

    public void OpenCorner()
    {
        if (CornerOpen)
        {
            return;
        }
        _corner = CornerView.Build(Transform, this);
        Transform.SetAsLastSibling();
    }

    public void CloseCorner()
    {
        if (_corner.IsAlive())
        {
            Destroy(_corner!);
        }
        _corner = null;
        ApplyWindowRules();
    }

    /// <summary>The calm break: it stays until a parent passes the gate from its corner button.</summary>
    public void ShowBreak()
    {
        if (BreakShown)
        {
            return;
        }
        Log.Write(ParentLines.BreakShown);
        _break = BreakView.Build(Transform, () => OpenGate(EndBreak));
        SoundManager.Instance?.stopMusic();
        // Calm: the counter underneath (a phone that rings, a click) is not heard, only the soft tune.
        GameHost.Current.Audio.EffectsVolume = 0f;
        Transform.SetAsLastSibling();
    }

    /// <summary>A parent let play go on: the day's time starts again from nothing.</summary>
    public void EndBreak()
    {
        if (_break.IsAlive())
        {
            Destroy(_break!);
        }
        _break = null;
        _reached = false;
        _played = 0;
        Store();
        Log.Write(ParentLines.BreakEnded);
        ParentSettings.ApplyVolumes();
        SoundManager.Instance?.StartMusic();
        OpenCorner();
    }

    protected override void Update()
    {
        if (CornerOpen && Gate is null && Input.BackPressed)
        {
            // Escape leaves the corner as its tick does.
            CloseCorner();
        }
        var today = Today();
        if (today != _day)
        {
            _day = today;
            _played = 0;
            _reached = false;
            Store();
        }
        if (!GameHost.Current.Paused && !Showing)
        {
            _played += Time.DeltaTime;
            if (_played - _stored >= StoreEverySeconds)
            {
                Store();
            }
        }
        var minutes = ParentSettings.PlayMinutes;
        if (!_reached && minutes > 0 && _played >= minutes * 60.0)
        {
            _reached = true;
            Store();
            Log.Write(ParentLines.LimitReached(minutes));
        }
        // The order in progress may finish: the break waits for the counter.
        if (_reached && !BreakShown && Gate is null && SceneManager.ActiveScene.Name == SceneNames.Main)
        {
            CloseCorner();
            ShowBreak();
        }
        ApplyWindowRules();
    }

    protected override void LateUpdate()
    {
        if (Showing && Transform.GetSiblingIndex() != GameHost.Current.Lifecycle.Roots.Count - 1)
        {
            Transform.SetAsLastSibling();
        }
    }

    protected override void OnApplicationPause(bool paused)
    {
        if (paused)
        {
            Store();
        }
    }

    protected override void OnApplicationQuit() => Store();

    private void Store()
    {
        if (ParentSettings.PlayMinutes == 0)
        {
            return;
        }
        _stored = _played;
        ParentSettings.SetPlayedToday(_day, _played);
    }

    /// <summary>Keep-the-window: F11 does nothing while it is on.</summary>
    private static void ApplyWindowRules() => Screen.FullscreenKeyAllowed = !ParentSettings.KeepWindow;

    private static DateOnly Today() => DateOnly.FromDateTime(Clock.Now);
}
