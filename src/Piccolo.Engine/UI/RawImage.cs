namespace Piccolo.Engine;

/// <summary>A texture shown over the object's rectangle (painting surfaces, snapshots).</summary>
public sealed class RawImage : Graphic
{
    public Texture2D? Texture { get; set; }

    /// <summary>The part of the texture shown (0..1, v up).</summary>
    public RectF UvRect { get; set; } = new(0, 0, 1, 1);

    internal override bool HasContent => Texture is not null;

    internal override void Emit(DrawBuilder builder)
    {
        if (Texture is null)
        {
            return;
        }
        builder.AddQuad(Texture, UvRect, Transform.LocalRect, Transform.WorldMatrix, DrawColor, FillMethod.None, 1f);
    }
}
