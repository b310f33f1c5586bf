using System.Numerics;

namespace Piccolo.Engine;

/// <summary>
/// A rectangle of a texture, in logical pixels (the texture's density maps them to texels),
/// with a pivot (0..1 of the rectangle) and the pixels per world unit.
/// </summary>
public sealed class Sprite
{
    public Sprite(Texture2D texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null)
    {
        Texture = texture;
        Rect = rect;
        Pivot = pivot;
        PixelsPerUnit = pixelsPerUnit;
        Name = name ?? texture.Name;
    }

    public static Sprite Create(Texture2D texture, RectF rect, Vector2 pivot, float pixelsPerUnit = 100f, string? name = null) =>
        new(texture, rect, pivot, pixelsPerUnit, name);

    /// <summary>A sprite over the whole texture, pivot in the centre.</summary>
    public static Sprite Whole(Texture2D texture, float pixelsPerUnit = 100f, string? name = null) =>
        new(texture, new RectF(0, 0, texture.Width / texture.Density, texture.Height / texture.Density), new Vector2(0.5f, 0.5f), pixelsPerUnit, name);

    public string Name { get; set; }
    public Texture2D Texture { get; }

    /// <summary>Logical pixels, origin at the texture's bottom-left.</summary>
    public RectF Rect { get; }
    public Vector2 Pivot { get; }
    public float PixelsPerUnit { get; }

    /// <summary>Logical size in pixels.</summary>
    public Vector2 Size => new(Rect.Width, Rect.Height);

    /// <summary>Size in world units.</summary>
    public Vector2 WorldSize => Size / PixelsPerUnit;

    /// <summary>Texture coordinates (0..1, v up) of the rectangle.</summary>
    public RectF Uv => new(
        Rect.X * Texture.Density / Texture.Width,
        Rect.Y * Texture.Density / Texture.Height,
        Rect.Width * Texture.Density / Texture.Width,
        Rect.Height * Texture.Density / Texture.Height);

    public override string ToString() => Name;
}
