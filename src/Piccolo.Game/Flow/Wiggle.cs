using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>
/// A short answer in motion on a touched object: a wiggle (a little rock to and fro), a shake
/// (a quick small "no", turning from side to side) or a blink (a quick dip in size, as an eye
/// closes). It never moves the thing from its place (a drag reads that place), puts back what it
/// changed, and leaves alone a value something else has set meanwhile.
/// </summary>
public sealed class Wiggle : Behaviour
{
    public enum Kind
    {
        Wiggle,
        Shake,
        Blink,
    }

    /// <summary>How long one answer moves.</summary>
    public const float Length = 0.45f;

    private Kind _kind;
    private float _time = -1f;
    private float _baseRotation, _wroteRotation;
    private System.Numerics.Vector3 _baseScale, _wroteScale;

    /// <summary>True while an answer is moving.</summary>
    public bool Moving => _time >= 0f;

    public static Wiggle On(GameObject go) => go.GetComponent<Wiggle>() ?? go.AddComponent<Wiggle>();

    public void Play(Kind kind)
    {
        Settle();
        _kind = kind;
        _time = 0f;
        var tr = Transform;
        _baseRotation = _wroteRotation = tr.LocalRotation;
        _baseScale = _wroteScale = tr.LocalScale;
    }

    protected override void Update()
    {
        if (_time < 0f)
        {
            return;
        }
        _time += Time.DeltaTime;
        if (_time >= Length)
        {
            Settle();
            return;
        }
        var p = _time / Length;
        var fade = 1f - p;
        var tr = Transform;
        switch (_kind)
        {
            case Kind.Wiggle:
                if (tr.LocalRotation == _wroteRotation)
                {
                    tr.LocalRotation = _baseRotation + (8f * fade * MathF.Sin(p * MathF.Tau * 2f));
                    _wroteRotation = tr.LocalRotation;
                }
                break;
            case Kind.Shake:
                if (tr.LocalRotation == _wroteRotation)
                {
                    tr.LocalRotation = _baseRotation + (6f * fade * MathF.Sin(p * MathF.Tau * 3f));
                    _wroteRotation = tr.LocalRotation;
                }
                break;
            case Kind.Blink:
                if (tr.LocalScale == _wroteScale)
                {
                    var squeeze = 1f - (0.25f * MathF.Sin(p * MathF.PI));
                    tr.LocalScale = new System.Numerics.Vector3(_baseScale.X * (2f - squeeze) * 0.5f + (_baseScale.X * 0.5f), _baseScale.Y * squeeze, _baseScale.Z);
                    _wroteScale = tr.LocalScale;
                }
                break;
        }
    }

    protected override void OnDisable() => Settle();

    private void Settle()
    {
        if (_time < 0f)
        {
            return;
        }
        var tr = Transform;
        if (tr.LocalRotation == _wroteRotation)
        {
            tr.LocalRotation = _baseRotation;
        }
        if (tr.LocalScale == _wroteScale)
        {
            tr.LocalScale = _baseScale;
        }
        _time = -1f;
    }
}
