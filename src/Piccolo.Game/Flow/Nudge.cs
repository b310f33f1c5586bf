using Piccolo.Engine;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Flow;

/// <summary>
/// The nudge after doubt: when the child has done nothing for <see cref="After"/> seconds, the
/// thing to touch next gently pulses and bounces, and says so in a "Hint:" line; it comes again
/// every <see cref="After"/> seconds, from <see cref="SoundFrom"/> on with a soft chime.
/// Each scene feeds it with what is next (<see cref="next"/>, asked a few times a second; none while
/// something the child set off is still moving); a finished touch or a new thing to touch starts
/// the wait over, a failed try (<see cref="Failed"/>) brings the nudge at once, and a finger
/// down holds it off. A forward arrow that comes after something else was to do chimes: its
/// step is done. An advert's close button, once shown, is what is next over any scene.
/// Where a pointing hand of the scene shows the way (<see cref="NudgeTarget.Handed"/>), the nudge
/// leaves it its moment: it comes a second later than the hand would, and once a hand has shown,
/// only when the hand's next showing is overdue.
/// </summary>
public sealed class Nudge : Behaviour
{
    /// <summary>Seconds without progress before the nudge; also the time between nudges.</summary>
    public const float After = 7f;

    /// <summary>Seconds without progress from which the nudge comes with its chime.</summary>
    public const float SoundFrom = 14f;

    /// <summary>How long a nudge pulses and bounces (<see cref="NudgePulse"/>).</summary>
    public const float Showing = 1.2f;

    /// <summary>The extra second a pointing hand is given before the nudge stands in for it.</summary>
    public const float HandsGrace = 1f;

    /// <summary>After a hand has shown the way, the seconds its showing and its next wait may take over the nudge's.</summary>
    public const float HandsRepeat = 3f;

    public const string AdvertClosePath = DesktopAdScreen.ObjectName + "/View/Close";
    public const string AdvertClose = "the advert's close button";

    /// <summary>Set by the scene: what the child should touch next, or none.</summary>
    public Func<NudgeTarget?> next = () => null;

    /// <summary>The nudge of the open scene, if it has one.</summary>
    public static Nudge? Current { get; private set; }

    static Nudge() => GameStatics.Add(() => Current = null);

    private double _idle;
    private double _dueAt = After;
    private double _since;
    private bool _failed;
    private GameObject? _shown;
    private string? _shownWhat;

    private readonly NudgePulse _pulse = new();

    // The forward arrows whose step has had its chime.
    private readonly HashSet<GameObject> _chimed = [];

    /// <summary>Puts a nudge on the scene's object, fed by <paramref name="next"/>.</summary>
    public static Nudge Attach(GameObject host, Func<NudgeTarget?> next)
    {
        var nudge = host.GetComponent<Nudge>() ?? host.AddComponent<Nudge>();
        nudge.next = next;
        return nudge;
    }

    /// <summary>Something went forward: the wait starts over.</summary>
    public static void Progress() => Current?.Restart();

    /// <summary>A try that did not work: the nudge comes at once.</summary>
    public static void Failed()
    {
        if (Current is { } n)
        {
            n._failed = true;
        }
    }

    /// <summary>Seconds counted towards the next nudge.</summary>
    public double Idle => _idle;

    /// <summary>The object pulsing now, if any.</summary>
    public GameObject? Pulsing => _pulse.Target;

    protected override void OnEnable()
    {
        Current = this;
        _askedAt = float.NegativeInfinity;
        Restart();
    }

    protected override void OnDisable()
    {
        Calm();
        if (Current == this)
        {
            Current = null;
        }
    }

    /// <summary>How often the scene is asked what is next (it looks through its objects to say).</summary>
    public const float AskEvery = 0.2f;

    private NudgeTarget? _asked;
    private float _askedAt = float.NegativeInfinity;

    private NudgeTarget? Ask()
    {
        var now = Time.Now;
        if (now - _askedAt >= AskEvery || now < _askedAt || _asked is { } a && !(a.Target.IsAlive() && a.Target.ActiveInHierarchy))
        {
            _askedAt = now;
            // Nothing of the game is nudged under the parents' screens: they are for a grown-up.
            _asked = Advert() ?? (Shell.Parents.ParentsScreen.Covering() ? null : next());
        }
        return _asked;
    }

    protected override void Update()
    {
        var target = Ask();
        if (Input.PointerHeld)
        {
            // Busy: no nudge under a finger.
            Calm();
            Restart();
            return;
        }
        if (Input.PointerReleased && !_failed)
        {
            Restart();
        }
        if (target is not { } t)
        {
            // Something is moving (the let-go ingredient easing back): the same thing, back
            // again, is not a new one, so a failed try before still brings its nudge.
            Calm();
            Restart();
            return;
        }
        if (t.Target != _shown || t.What != _shownWhat)
        {
            // Something new to touch: the try before it went somewhere.
            Calm();
            Restart();
            _failed = false;
            if (t.What == HandHints.Forward && _shown is not null && _chimed.Add(t.Target))
            {
                // A step is done: its forward arrow has come after something else was to do.
                TouchAnswers.StepDone();
            }
            _shown = t.Target;
            _shownWhat = t.What;
        }
        if (_failed)
        {
            _failed = false;
            Restart();
            Show(t, chime: false);
        }
        else
        {
            if (Hints.LastAt > _since)
            {
                // A pointing hand has just shown the way: the wait is counted from it.
                _since = Hints.LastAt;
                _dueAt = _idle + After + (t.Handed ? HandsRepeat : 0f);
            }
            _idle += Time.DeltaTime;
            if (_idle >= _dueAt + (t.Handed ? HandsGrace : 0f))
            {
                Show(t, chime: _idle >= SoundFrom);
                _dueAt = _idle + After;
            }
        }
        _pulse.Step(Time.DeltaTime, Showing);
    }

    private void Restart()
    {
        _idle = 0;
        _dueAt = After;
        _since = Math.Max(Time.Now, Hints.LastAt);
    }

    private static NudgeTarget? Advert() =>
        DesktopAdScreen.Covering() ? NudgeTarget.Of(GameObject.Find(AdvertClosePath), AdvertClose) : null;

    private void Show(NudgeTarget t, bool chime)
    {
        Hints.Say(t.What);
        _since = Hints.LastAt;
        if (chime)
        {
            TouchAnswers.Play(SoundIds.Nudge);
        }
        _pulse.Start(t);
    }

    private void Calm() => _pulse.Stop();
}
