using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>A speech cloud pops open when it is shown: it grows from small, overshoots a little and settles.</summary>
public class PopIn : Behaviour
{
    public float seconds = 0.35f;
    private float _time;

    protected override void OnEnable()
    {
        _time = 0f;
        Transform.LocalScale = new Vector3(0.4f, 0.4f, 1f);
    }

    protected override void Update()
    {
        if (_time >= seconds)
        {
            return;
        }
        _time = MathF.Min(seconds, _time + Time.DeltaTime);
        var x = _time / seconds;
        // An ease-out with a small overshoot (back easing).
        var k = 1f + (2.2f * MathF.Pow(x - 1f, 3)) + (1.2f * MathF.Pow(x - 1f, 2));
        var s = 0.4f + (0.6f * k);
        Transform.LocalScale = new Vector3(s, s, 1f);
    }
}
