using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// A 2D overlap area following its object's position, rotation and scale. Overlaps with other
/// areas are reported to the behaviours of both objects (enter, stay each fixed step, exit).
/// </summary>
public abstract class Collider2D : Behaviour
{
    private Rigidbody2D? _body;
    private bool _bodyLooked;
    private int _bodyLookedAt;

    public Vector2 Offset { get; set; }

    /// <summary>Overlap areas never push each other; kept for authored data that sets it.</summary>
    public bool IsTrigger { get; set; } = true;

    internal int Id { get; } = Interlocked.Increment(ref s_nextId);

    private static int s_nextId;

    /// <summary>Takes part in overlaps: live, and not on a body whose simulation is off.</summary>
    internal bool Participates
    {
        get
        {
            if (!Live || IsDestroyed)
            {
                return false;
            }
            // Looked up again after any re-parenting: an area moved onto a body follows that body.
            var version = GameObject.Host.HierarchyVersion;
            if (!_bodyLooked || _bodyLookedAt != version)
            {
                _body = GetComponentInParent<Rigidbody2D>();
                _bodyLooked = true;
                _bodyLookedAt = version;
            }
            return _body is null || _body.IsDestroyed || _body.Simulated;
        }
    }

    internal void ForgetBody() => _bodyLooked = false;

    /// <summary>Whether a world point lies inside the area.</summary>
    public abstract bool OverlapPoint(Vector2 world);
}

/// <summary>A rectangle area; a zero size means the object's rectangle.</summary>
public sealed class BoxCollider2D : Collider2D
{
    public Vector2 Size { get; set; }

    internal Vector2 EffectiveSize => Size == Vector2.Zero ? Transform.Size : Size;

    /// <summary>The four world corners, counter-clockwise.</summary>
    internal void Corners(Span<Vector2> into)
    {
        var s = EffectiveSize / 2;
        var m = Transform.WorldMatrix;
        into[0] = Vector2.Transform(Offset + new Vector2(-s.X, -s.Y), m);
        into[1] = Vector2.Transform(Offset + new Vector2(s.X, -s.Y), m);
        into[2] = Vector2.Transform(Offset + new Vector2(s.X, s.Y), m);
        into[3] = Vector2.Transform(Offset + new Vector2(-s.X, s.Y), m);
    }

    public override bool OverlapPoint(Vector2 world)
    {
        var local = Transform.InverseTransformPoint(world) - Offset;
        var s = EffectiveSize / 2;
        return MathF.Abs(local.X) <= s.X && MathF.Abs(local.Y) <= s.Y;
    }
}

/// <summary>A round area; the radius is in local units and grows with the larger scale axis.</summary>
public sealed class CircleCollider2D : Collider2D
{
    public float Radius { get; set; } = 50f;

    internal Vector2 WorldCenter => Transform.TransformPoint(Offset);

    internal float WorldRadius
    {
        get
        {
            var s = Transform.LossyScale;
            return Radius * MathF.Max(MathF.Abs(s.X), MathF.Abs(s.Y));
        }
    }

    public override bool OverlapPoint(Vector2 world) => Vector2.DistanceSquared(world, WorldCenter) <= WorldRadius * WorldRadius;
}
