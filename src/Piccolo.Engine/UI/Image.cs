namespace Piccolo.Engine;

/// <summary>A sprite stretched over the object's rectangle, tinted, optionally filled in part.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.None;

    /// <summary>0..1, used when a fill method is set.</summary>
    public float FillAmount { get; set; } = 1f;

    /// <summary>Keep the sprite's proportions inside the rectangle.</summary>
    public bool PreserveAspect { get; set; }

    internal override bool HasContent => Sprite is not null || Color.A > 0;

    /// <summary>Sets the rectangle to the sprite's size in pixels (right under the canvas).</summary>
    public void SetNativeSize()
    {
        if (Sprite is not null)
        {
            Transform.Size = Sprite.Size;
        }
    }

    internal override void Emit(DrawBuilder builder)
    {
        var tex = Sprite?.Texture ?? builder.WhiteTexture;
        var uv = Sprite?.Uv ?? new RectF(0, 0, 1, 1);
        var rect = Transform.LocalRect;
        if (PreserveAspect && Sprite is not null && Sprite.Rect.Height > 0 && rect.Height > 0)
        {
            var sa = Sprite.Rect.Width / Sprite.Rect.Height;
            var ra = rect.Width / rect.Height;
            if (sa > ra)
            {
                var h = rect.Width / sa;
                rect = new RectF(rect.X, rect.Y + ((rect.Height - h) / 2), rect.Width, h);
            }
            else
            {
                var w = rect.Height * sa;
                rect = new RectF(rect.X + ((rect.Width - w) / 2), rect.Y, w, rect.Height);
            }
        }
        builder.AddQuad(tex, uv, rect, Transform.WorldMatrix, DrawColor, FillMethod, FillAmount);
    }
}
