using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// How big a topping lands on the pizza, from its picture's size in logical pixels: a side of at
/// most 16 px is tripled, one of at most 32 px doubled; a picture larger than 32 px both ways
/// keeps the template's size. With only one side over 32 px the long side follows the short one
/// so the piece keeps its picture's proportions (a size of 0 would hide it).
/// </summary>
public static class PieceSize
{
    public static Vector2 For(Vector2 sprite, Vector2 template)
    {
        var (w, h) = (sprite.X, sprite.Y);
        if ((w > 32f && h > 32f) || w <= 0f || h <= 0f)
        {
            return template;
        }
        if (w > 32f)
        {
            var sh = Side(h);
            return new Vector2(sh * w / h, sh);
        }
        if (h > 32f)
        {
            var sw = Side(w);
            return new Vector2(sw, sw * h / w);
        }
        return new Vector2(Side(w), Side(h));
    }

    public static Vector2 For(Sprite? sprite, Vector2 template) =>
        sprite is null ? template : For(sprite.Size, template);

    private static float Side(float px) => px > 16f ? px * 2f : px * 3f;
}
