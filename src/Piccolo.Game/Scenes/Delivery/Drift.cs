using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>Steam curling up: the picture sways, rises a little and breathes in and out.</summary>
public class Drift : Behaviour
{
    private Vector3 _rest;
    private float _time;

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        _time += Time.DeltaTime;
        var rise = _time * 14f % 28f;
        Transform.LocalPosition = _rest + new Vector3(MathF.Sin(_time * 2.4f) * 5f, rise, 0f);
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(0.55f + (0.45f * MathF.Cos(rise / 28f * MathF.PI * 0.5f)));
        }
    }
}
