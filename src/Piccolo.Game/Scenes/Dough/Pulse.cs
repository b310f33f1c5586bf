using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>A gentle heartbeat on a button that has just appeared, so a child sees where to go on.</summary>
public class Pulse : Behaviour
{
    public float amount = 0.07f;
    public float perSecond = 1.3f;
    // A double: a float summing frame times stops moving after some days on one screen.
    private double _time;

    protected override void OnEnable() => _time = 0;

    protected override void Update()
    {
        _time += Time.DeltaTime;
        var s = 1f + (amount * MathF.Max(0f, (float)Math.Sin(_time * perSecond * Math.PI * 2)));
        Transform.LocalScale = new Vector3(s, s, 1f);
    }

    protected override void OnDisable() => Transform.LocalScale = Vector3.One;
}
