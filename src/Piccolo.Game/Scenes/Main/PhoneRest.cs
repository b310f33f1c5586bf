using System.Collections;
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// Remembers how a part of the phone lies when it is quiet, so it can be put back when the
/// ringing is answered mid-shake; its ring waves are hidden again.
/// </summary>
public class PhoneRest : Behaviour
{
    private Vector3 _position;
    private float _rotation;
    private Vector3 _scale;

    /// <summary>Children that only show while ringing.</summary>
    public List<Graphic> waves = [];

    protected override void Awake()
    {
        _position = Transform.LocalPosition;
        _rotation = Transform.LocalRotation;
        _scale = Transform.LocalScale;
    }

    public void Settle()
    {
        Transform.LocalPosition = _position;
        Transform.LocalRotation = _rotation;
        Transform.LocalScale = _scale;
        foreach (var w in waves)
        {
            if (w.IsAlive())
            {
                w.Color = w.Color.WithAlpha(0f);
            }
        }
    }

    /// <summary>The handset is lifted off the cradle for a moment ("Hello!") and put back.</summary>
    public void PickUp()
    {
        Settle();
        StartRoutine(Lift());
    }

    private IEnumerator Lift()
    {
        const float up = 0.25f, hold = 0.45f, down = 0.3f;
        var t = 0f;
        while (t < up + hold + down)
        {
            var k = t < up ? Smooth(t / up) : t < up + hold ? 1f : 1f - Smooth((t - up - hold) / down);
            Transform.LocalPosition = _position + new Vector3(-10f * k, 46f * k, 0);
            Transform.LocalRotation = _rotation + (14f * k);
            t += Time.DeltaTime;
            yield return null;
        }
        Settle();
    }

    private static float Smooth(float u) => u * u * (3 - (2 * u));
}
