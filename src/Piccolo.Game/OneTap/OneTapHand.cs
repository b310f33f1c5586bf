using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>
/// A pointing hand with one-tap play on: while it shows its gesture it stays on the spot to
/// touch (where its drag would begin, or <see cref="Spot"/>) and dips there, quickly for a tap,
/// long and held for a press, instead of sliding the drag. The hand's own timing, lines and
/// rules are untouched; only where it is drawn changes.
/// </summary>
public sealed class OneTapHand : Behaviour
{
    /// <summary>How much smaller the hand is at the bottom of a dip.</summary>
    public const float Dip = 0.16f;

    /// <summary>A press rather than a tap.</summary>
    public bool Press { get; set; }

    /// <summary>Where to touch, when not where the drag would begin.</summary>
    public Func<Vector3?>? Spot { get; set; }

    private Vector3? _anchor;

    /// <summary>Where the hand stays while it shows its gesture; null while it is hidden.</summary>
    public Vector3? Anchor => _anchor;
    private Vector3 _scale;
    private float _t;

    private Image? Picture => GetComponent<Image>();

    protected override void LateUpdate()
    {
        var shown = Picture is { Enabled: true };
        if (!shown)
        {
            if (_anchor is not null)
            {
                Transform.LocalScale = _scale;
                _anchor = null;
            }
            return;
        }
        if (_anchor is null)
        {
            _anchor = Spot?.Invoke() ?? Transform.Position;
            _scale = Transform.LocalScale;
            _t = 0f;
        }
        _t += Time.DeltaTime;
        Transform.Position = _anchor.Value;
        Transform.LocalScale = _scale * (1f - (Dip * Depth(_t, Press)));
    }

    /// <summary>How far down the finger is (0 up, 1 pressed) at a time into the showing.</summary>
    public static float Depth(float t, bool press)
    {
        if (!press)
        {
            // Two quick taps a second.
            var k = t * 2f % 1f;
            return k < 0.3f ? MathF.Sin(k / 0.3f * MathF.PI) : 0f;
        }
        // Down, held a while, up again.
        var c = t % 1.6f;
        return c < 0.25f ? c / 0.25f : c < 1.2f ? 1f : c < 1.45f ? (1.45f - c) / 0.25f : 0f;
    }
}
