using System.Runtime.CompilerServices;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// A texture made from a sprite's own pixels (its rectangle in its texture, RGBA8 with alpha),
/// for showing a picture where a texture is expected. Copies are kept per sprite: the baked
/// pictures are the same every bake.
/// </summary>
public static class ReadableSprite
{
    private static readonly ConditionalWeakTable<Sprite, Texture2D> s_copies = [];

    public static Texture2D Copy(Sprite sprite) => s_copies.GetValue(sprite, Make);

    private static Texture2D Make(Sprite sprite)
    {
        var src = sprite.Texture;
        var d = src.Density;
        var x0 = (int)MathF.Round(sprite.Rect.X * d);
        var y0 = (int)MathF.Round(sprite.Rect.Y * d);
        var w = Math.Clamp((int)MathF.Round(sprite.Rect.Width * d), 1, src.Width - x0);
        var h = Math.Clamp((int)MathF.Round(sprite.Rect.Height * d), 1, src.Height - y0);
        var copy = new Texture2D(w, h, d, sprite.Name + " (copy)");
        for (var row = 0; row < h; row++)
        {
            src.Pixels.AsSpan((((y0 + row) * src.Width) + x0) * 4, w * 4).CopyTo(copy.Pixels.AsSpan(row * w * 4, w * 4));
        }
        copy.MarkDirty();
        return copy;
    }
}
