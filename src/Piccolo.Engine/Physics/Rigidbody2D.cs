using System.Numerics;

namespace Piccolo.Engine;

public enum BodyType
{
    Dynamic,
    Kinematic,
    Static,
}

/// <summary>
/// A simple body: gravity, velocity and spin integrated each fixed step. With simulation off it
/// stays put and its object's overlap areas take no part in overlaps.
/// </summary>
public sealed class Rigidbody2D : Behaviour
{
    public const float Gravity = -9.81f;

    public BodyType BodyType { get; set; } = BodyType.Dynamic;

    public bool Simulated { get; set; } = true;

    public float GravityScale { get; set; } = 1f;

    /// <summary>World units per second.</summary>
    public Vector2 Velocity { get; set; }

    /// <summary>Degrees per second.</summary>
    public float AngularVelocity { get; set; }

    /// <summary>The body's rotation, which turns the object.</summary>
    public float Rotation
    {
        get => Transform.Rotation;
        set => Transform.Rotation = value;
    }

    public void MoveRotation(float degrees) => Rotation = degrees;

    public void MovePosition(Vector2 p)
    {
        var z = Transform.Position.Z;
        Transform.Position = new Vector3(p, z);
    }

    protected internal override void FixedUpdate()
    {
        if (!Simulated || BodyType == BodyType.Static)
        {
            return;
        }
        var dt = Time.FixedDeltaTime;
        if (BodyType == BodyType.Dynamic)
        {
            Velocity += new Vector2(0, Gravity * GravityScale * dt);
        }
        if (Velocity != Vector2.Zero)
        {
            var p = Transform.Position;
            Transform.Position = new Vector3(p.X + (Velocity.X * dt), p.Y + (Velocity.Y * dt), p.Z);
        }
        if (AngularVelocity != 0)
        {
            Transform.Rotation += AngularVelocity * dt;
        }
    }
}
