using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>
/// A pointer guide played from a script: the script yields one pointer pose a step, at most
/// <see cref="StepsPerSecond"/> steps a second (the autoplayer's pace, one move a frame at
/// 60 frames a second), so a hold works as fast on any screen. It reads the real finger through
/// <see cref="Finger"/>. The guide ends with the script, or at once when its owner is gone (the
/// scene changed), letting go where it was.
/// </summary>
public sealed class FingerScript : IPointerGuide
{
    public const float StepsPerSecond = 60f;

    private readonly IEnumerator<PointerPose> _steps;
    private readonly GameObject? _owner;
    private PointerPose _last;
    private float _due;
    private bool _started;
    private bool _ended;

    public FingerScript(GameObject? owner, Func<FingerScript, IEnumerable<PointerPose>> script)
    {
        _owner = owner;
        _steps = script(this).GetEnumerator();
    }

    /// <summary>The real finger, as last seen.</summary>
    public PointerPose Finger { get; private set; }

    /// <summary>Where the real finger first was when the guide began.</summary>
    public PointerPose FirstFinger { get; private set; }

    /// <summary>Starts the script on the pointer from the next frame.</summary>
    public void Start() => Input.Guide(this);

    public PointerPose? Next(PointerPose finger, float dt)
    {
        Finger = finger;
        if (!_started)
        {
            _started = true;
            FirstFinger = finger;
            _last = finger;
            _due = 1f;
        }
        if (_ended)
        {
            return null;
        }
        if (!_owner.IsAlive())
        {
            // Let go where it was before handing the pointer back.
            _ended = true;
            return _last with { Down = false };
        }
        _due += dt * StepsPerSecond;
        if (_due < 1f - 1e-3f)
        {
            return _last;
        }
        _due = Math.Min(_due - 1f, 1f);
        if (!_steps.MoveNext())
        {
            return null;
        }
        _last = _steps.Current;
        return _last;
    }
}
