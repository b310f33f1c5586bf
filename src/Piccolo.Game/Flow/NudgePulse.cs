using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>
/// One nudge's motion on its target: two soft beats that swell it and stretch it up a little
/// more than they widen it (a bounce that never moves it from its place, which a drag or an
/// easing back reads), and for a mill a small glove going once round it. It puts back exactly
/// what it changed; a size something else set meanwhile wins. An animator on the target (a
/// breathing button) would set the size back every frame, so it rests meanwhile.
/// </summary>
internal sealed class NudgePulse
{
    public const string HandName = "NudgeHand";

    private GameObject? _target;
    private float _time = -1f;
    private bool _circling;
    private Vector3 _baseScale, _wroteScale;
    private Image? _hand;
    private Animator? _resting;

    /// <summary>The object pulsing now, if any.</summary>
    public GameObject? Target => _time >= 0f ? _target : null;

    public void Start(NudgeTarget t)
    {
        Stop();
        _target = t.Target;
        if (t.Target.GetComponent<Animator>() is { Enabled: true } animator)
        {
            animator.Enabled = false;
            _resting = animator;
        }
        _circling = t.Circling;
        _time = 0f;
        _baseScale = _wroteScale = t.Target.Transform.LocalScale;
    }

    /// <summary>One frame of the motion; it stops itself after <paramref name="length"/> seconds.</summary>
    public void Step(float dt, float length)
    {
        if (_time < 0f)
        {
            return;
        }
        if (!_target.IsAlive() || _time >= length)
        {
            Stop();
            return;
        }
        _time += dt;
        var p = Math.Clamp(_time / length, 0f, 1f);
        var beat = MathF.Sin(MathF.PI * ((p * 2f) % 1f)) * (1f - (0.4f * p));
        var tr = _target!.Transform;
        if (tr.LocalScale != _wroteScale)
        {
            _baseScale = tr.LocalScale;
        }
        tr.LocalScale = new Vector3(_baseScale.X * (1f + (0.08f * beat)), _baseScale.Y * (1f + (0.14f * beat)), _baseScale.Z);
        _wroteScale = tr.LocalScale;
        if (_circling)
        {
            Circle(tr, p);
        }
    }

    /// <summary>A small glove goes once round the target, as a mill's handle is turned.</summary>
    private void Circle(Transform target, float p)
    {
        if (target.Parent is not { } parent)
        {
            return;
        }
        if (!_hand.IsAlive())
        {
            _hand = LayoutKit.Hand(parent, HandName, 0f, 0f);
        }
        var hand = _hand!;
        if (hand.Transform.Parent != parent)
        {
            hand.Transform.SetParent(parent, keepWorld: false);
        }
        hand.Transform.SetAsLastSibling();
        hand.Enabled = true;
        var radius = 0.4f * target.Size.Y * _baseScale.Y;
        var a = -MathF.Tau * p;
        hand.Transform.LocalPosition = target.LocalPosition + new Vector3(MathF.Cos(a) * radius, MathF.Sin(a) * radius, 0f);
    }

    /// <summary>Ends the motion in progress and puts back what it changed.</summary>
    public void Stop()
    {
        if (_time >= 0f && _target.IsAlive() && _target!.Transform.LocalScale == _wroteScale)
        {
            _target.Transform.LocalScale = _baseScale;
        }
        if (_hand.IsAlive())
        {
            _hand!.Enabled = false;
        }
        if (_resting.IsAlive())
        {
            _resting!.Enabled = true;
        }
        _resting = null;
        _time = -1f;
        _target = null;
    }
}
