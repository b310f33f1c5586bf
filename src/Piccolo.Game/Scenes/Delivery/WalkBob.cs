using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>A figure bobs and sways in step while its parent moves, and settles when it stops.</summary>
public class WalkBob : Behaviour
{
    public float height = 16f;
    public float stepsPerSecond = 3.2f;
    private Vector3 _last;
    private Vector3 _rest;
    private float _phase;

    protected override void Start()
    {
        _rest = Transform.LocalPosition;
        _last = Transform.Parent?.Position ?? Vector3.Zero;
    }

    protected override void Update()
    {
        var now = Transform.Parent?.Position ?? Vector3.Zero;
        var moving = Vector3.DistanceSquared(now, _last) > 1e-8f;
        _last = now;
        if (moving)
        {
            _phase += Time.DeltaTime * stepsPerSecond * MathF.PI;
        }
        else
        {
            // Finish the step that was under way, then stand still.
            var s = MathF.Sin(_phase);
            _phase = MathF.Abs(s) < 0.08f ? 0f : _phase + (Time.DeltaTime * stepsPerSecond * MathF.PI);
        }
        var lift = MathF.Abs(MathF.Sin(_phase)) * height;
        Transform.LocalPosition = _rest + new Vector3(0f, lift, 0f);
        Transform.LocalRotation = MathF.Sin(_phase) * 3f;
    }
}
