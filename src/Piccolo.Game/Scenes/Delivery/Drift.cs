using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>Steam curling up: the picture sways, rises a little and breathes in and out.</summary>
public class Drift : Behaviour
{
    private Vector3 _rest;
    // A double: a float summing frame times stops moving after some days on one screen.
    private double _time;

    protected override void Start() => _rest = Transform.LocalPosition;

    protected override void Update()
    {
        _time += Time.DeltaTime;
        var rise = (float)(_time * 14 % 28);
        Transform.LocalPosition = _rest + new Vector3((float)Math.Sin(_time * 2.4) * 5f, rise, 0f);
        if (GetComponent<Image>() is { } image)
        {
            image.Color = image.Color.WithAlpha(0.55f + (0.45f * MathF.Cos(rise / 28f * MathF.PI * 0.5f)));
        }
    }
}
