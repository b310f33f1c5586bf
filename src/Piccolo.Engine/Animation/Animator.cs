/*
 * Runs a small state machine that samples one clip at a time and writes the results to transforms,
 * graphics and images. Setting Controller copies its parameter defaults and plays its default
 * state; Play resets the clock and binds each track to a target. Step then takes at most one
 * transition, advances the time, applies the tracks and fires the events passed since the last
 * frame. Event methods and transition conditions are outside code that may call back into Play, so
 * Step and FireEvents compare a play counter to notice a restart and leave the new state's clock
 * alone.
 */
using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// Plays the states of its controller on its object: tracks move and fade objects, events call
/// methods (by name) on the behaviours of the same object. Advances once a frame while enabled.
/// </summary>
public sealed class Animator : Behaviour
{
    private readonly Dictionary<string, bool> _bools = new(StringComparer.Ordinal);
    private readonly Dictionary<string, int> _ints = new(StringComparer.Ordinal);
    private AnimatorController? _controller;
    private AnimatorController.StateDef? _state;
    private float _time;
    private float _prevTime;
    private bool _finished;
    // Counts Play calls, so an event that restarts its own state is told apart from going on.
    private int _plays;
    private const float EndSlack = 1e-5f;
    /// <summary>
    /// Parallel to the current clip's tracks: entry i holds the target of track i and the value it
    /// had when the state began. The arrays only grow, so they may be longer than the track list.
    /// </summary>
    private Transform?[] _targets = [];
    private float[] _bases = [];
    private readonly List<Behaviour> _receivers = [];

    /// <summary>
    /// Parameters are copied from the controller, so SetBool and SetInteger change this animator
    /// and leave the controller's defaults as they were. Assigning a controller drops earlier
    /// parameter values; with null, Step does nothing until another is set.
    /// </summary>
    public AnimatorController? Controller
    {
        get => _controller;
        set
        {
            _controller = value;
            _bools.Clear();
            _ints.Clear();
            if (value is null)
            {
                _state = null;
                return;
            }
            foreach (var (k, v) in value.Bools)
            {
                _bools[k] = v;
            }
            foreach (var (k, v) in value.Ints)
            {
                _ints[k] = v;
            }
            if (value.DefaultState is { } d)
            {
                Play(d);
            }
        }
    }

    public string? CurrentState => _state?.Name;

    /// <summary>Seconds into the current state's clip.</summary>
    public float StateTime => _time;

    /// <summary>
    /// Without a clip, or with one of zero length, this is 1, which also avoids a division by zero.
    /// </summary>
    public float NormalizedTime => _state?.Clip is { Length: > 0 } c ? _time / c.Length : 1f;

    /// <summary>The current state's clip has played to its end (never for looping clips).</summary>
    public bool IsFinished => _finished;

    public bool IsInState(string name) => _state?.Name == name;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string stateName)
    {
        if (_controller is null || !_controller.States.TryGetValue(stateName, out var st))
        {
            GameHost.Current.LogWarning($"Animator on '{(IsDestroyed ? "?" : GameObject.Name)}': state '{stateName}' not found");
            return;
        }
        _state = st;
        _plays++;
        _time = 0;
        // Starts below zero because the event window excludes its lower end: from 0, an event at
        // time 0 would be missed.
        _prevTime = -1f;
        _finished = false;
        BindTargets();
    }

    public void SetBool(string name, bool value) => _bools[name] = value;

    public bool GetBool(string name) => _bools.TryGetValue(name, out var v) && v;

    public void SetInteger(string name, int value) => _ints[name] = value;

    public int GetInteger(string name) => _ints.TryGetValue(name, out var v) ? v : 0;

    /// <summary>
    /// Must run on each Play, since the bases of relative tracks are the values held at that
    /// moment. A path that finds nothing leaves a null target, which Apply skips.
    /// </summary>
    private void BindTargets()
    {
        var tracks = _state?.Clip?.Tracks;
        var n = tracks?.Count ?? 0;
        if (_targets.Length < n)
        {
            _targets = new Transform?[n];
            _bases = new float[n];
        }
        for (var i = 0; i < n; i++)
        {
            var tr = tracks![i];
            var t = tr.Path.Length == 0 ? Transform : Transform.Find(tr.Path);
            _targets[i] = t;
            _bases[i] = t is null ? 0 : Read(t, tr.Property);
        }
    }

    /// <summary>One frame: transitions, then time, tracks and events.</summary>
    internal void Step(float dt)
    {
        if (_controller is null || _state is null)
        {
            return;
        }
        // The first match in list order wins and ends the search, so order is priority. With From
        // null, the target must differ from the current state, or a condition that stays true
        // would restart it every frame.
        foreach (var tr in _controller.Transitions)
        {
            if ((tr.From is null ? tr.To != _state.Name : tr.From == _state.Name)
                && (!tr.AtEnd || _finished)
                && (tr.Condition is null || tr.Condition(this)))
            {
                Play(tr.To);
                break;
            }
        }
        var clip = _state.Clip;
        if (clip is null)
        {
            return;
        }
        var state = _state;
        // Taken after the transitions, so only a Play made by an event below counts as a restart.
        var plays = _plays;
        _time += dt * state.Speed;
        // Summed float frame times fall a hair short of round lengths (60 x 1/60 < 1): within
        // EndSlack the clip has reached its end, on the frame a person would expect.
        if (clip.Loop && clip.Length > 0)
        {
            // The rest of the old lap is finished before wrapping: with length 1 and time 1.02,
            // the pose and events up to 1 are handled, then time becomes 0.02 and the window
            // reopens at -1, so events at 0 fire again on the new lap. A time just short of the
            // end wraps to 0.
            if (_time >= clip.Length - EndSlack)
            {
                Apply(clip, clip.Length);
                FireEvents(clip, _prevTime, clip.Length);
                if (_plays != plays)
                {
                    return;
                }
                _time = _time >= clip.Length ? _time % clip.Length : 0f;
                _prevTime = -1f;
            }
        }
        else if (_time >= clip.Length - EndSlack)
        {
            _time = clip.Length;
        }
        Apply(clip, _time);
        // A finished clip still applies its end pose every frame but fires no more events.
        if (!_finished)
        {
            FireEvents(clip, _prevTime, _time);
        }
        // After a restart by an event, _time and _prevTime already belong to the new play and must
        // not be overwritten.
        if (_plays == plays)
        {
            _prevTime = _time;
            if (!clip.Loop && _time >= clip.Length)
            {
                _finished = true;
            }
        }
    }

    private void Apply(AnimationClip clip, float t)
    {
        var tracks = clip.Tracks;
        for (var i = 0; i < tracks.Count && i < _targets.Length; i++)
        {
            var target = _targets[i];
            if (target is null || target.IsDestroyed)
            {
                continue;
            }
            var tr = tracks[i];
            if (tr.Property == AnimProperty.Sprite)
            {
                var s = tr.EvaluateSprite(t);
                if (s is not null && target.GameObject.GetComponent<Image>() is { } img)
                {
                    img.Sprite = s;
                }
                continue;
            }
            var v = tr.Evaluate(t);
            if (tr.Relative)
            {
                v += _bases[i];
            }
            Write(target, tr.Property, v);
        }
    }

    private void FireEvents(AnimationClip clip, float from, float to)
    {
        var events = clip.Events;
        if (events.Count == 0)
        {
            return;
        }
        var plays = _plays;
        foreach (var ev in events)
        {
            // Both ends carry the same tolerance, so successive windows meet without overlap: an
            // event at 0.2 fires in the window 0.1 to 0.2 and not again in 0.2 to 0.3.
            if (ev.Time > from + 1e-5f && ev.Time <= to + 1e-5f)
            {
                CallEvent(ev);
                if (_plays != plays || IsDestroyed)
                {
                    // The event played another state; its own events take over.
                    return;
                }
            }
        }
    }

    private void CallEvent(AnimationEvent ev)
    {
        // Receivers are gathered before any call, so a method that adds or removes components does
        // not disturb the loop.
        _receivers.Clear();
        foreach (var c in GameObject.Components)
        {
            if (c is Behaviour b && b != this && !b.IsDestroyed)
            {
                _receivers.Add(b);
            }
        }
        var handled = false;
        foreach (var b in _receivers)
        {
            // The argument's runtime type takes part in the lookup.
            var m = ev.Argument is null ? MethodCache.Find(b.GetType(), ev.Method) : MethodCache.Find(b.GetType(), ev.Method, ev.Argument.GetType());
            if (m is null)
            {
                continue;
            }
            handled = true;
            GameHost.Current.SafeCall(b, ev.Method, (m, ev.Argument), static (x, s) =>
            {
                var result = s.m.Invoke(x, s.Argument is null ? null : [s.Argument]);
                // A method that returns an enumerator is run as a routine on its own behaviour.
                if (result is System.Collections.IEnumerator e)
                {
                    x.StartRoutine(e);
                }
            });
        }
        if (!handled)
        {
            GameHost.Current.LogWarning($"AnimationEvent '{ev.Method}' on '{GameObject.Name}' has no receiver");
        }
    }

    /// <summary>
    /// Supplies the base for relative tracks. A missing Graphic or Image reads as 1, and Scale
    /// reads X alone.
    /// </summary>
    private static float Read(Transform t, AnimProperty p) => p switch
    {
        AnimProperty.PositionX => t.LocalPosition.X,
        AnimProperty.PositionY => t.LocalPosition.Y,
        AnimProperty.Rotation => t.LocalRotation,
        AnimProperty.ScaleX => t.LocalScale.X,
        AnimProperty.ScaleY => t.LocalScale.Y,
        AnimProperty.Scale => t.LocalScale.X,
        AnimProperty.Alpha => t.GameObject.GetComponent<Graphic>()?.Color.A ?? 1f,
        AnimProperty.FillAmount => t.GameObject.GetComponent<Image>()?.FillAmount ?? 1f,
        AnimProperty.Active => t.GameObject.ActiveSelf ? 1f : 0f,
        _ => 0f,
    };

    /// <summary>
    /// Sets only the named axis, so separate X and Y tracks can drive one object together; Scale
    /// keeps Z. Alpha and FillAmount do nothing when the component is missing.
    /// </summary>
    private static void Write(Transform t, AnimProperty p, float v)
    {
        switch (p)
        {
            case AnimProperty.PositionX:
                t.LocalPosition = t.LocalPosition with { X = v };
                break;
            case AnimProperty.PositionY:
                t.LocalPosition = t.LocalPosition with { Y = v };
                break;
            case AnimProperty.Rotation:
                t.LocalRotation = v;
                break;
            case AnimProperty.ScaleX:
                t.LocalScale = t.LocalScale with { X = v };
                break;
            case AnimProperty.ScaleY:
                t.LocalScale = t.LocalScale with { Y = v };
                break;
            case AnimProperty.Scale:
                t.LocalScale = new Vector3(v, v, t.LocalScale.Z);
                break;
            case AnimProperty.Alpha:
                if (t.GameObject.GetComponent<Graphic>() is { } g)
                {
                    g.Color = g.Color.WithAlpha(v);
                }
                break;
            case AnimProperty.FillAmount:
                if (t.GameObject.GetComponent<Image>() is { } img)
                {
                    img.FillAmount = v;
                }
                break;
            case AnimProperty.Active:
                t.GameObject.SetActive(v > 0.5f);
                break;
        }
    }
}
