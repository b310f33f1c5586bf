using System.Numerics;

namespace Piccolo.Engine;

/// <summary>A flat surface the pointer ray can hit; the hit tells the texture coordinate under it.</summary>
public sealed class SurfaceCollider : Behaviour
{
}

/// <summary>Where a ray met a surface.</summary>
public readonly record struct SurfaceHit(GameObject GameObject, Vector2 TextureCoord, Vector2 Point);
