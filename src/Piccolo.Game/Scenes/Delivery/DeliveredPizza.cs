using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The finished pizza as the child made it: the painted base from the sauce step (or, without
/// one, a plain base in the chosen shape and dough colour, sauced when the pizza has sauce), then
/// the toppings, cheeses and seasonings where they were put. Pieces lie in the pizza picture's
/// own coordinates, as the topping and baking steps record them, on a picture of
/// <see cref="Size"/> canvas units; the caller scales the whole.
/// </summary>
public static class DeliveredPizza
{
    public const float Size = 440f;

    /// <summary>How much of the picture the painted sauce texture covers: the inside of the rim.</summary>
    private const float PaintedPart = 0.86f;

    public static GameObject Build(Transform parent, string name, Pizza pizza, GameMenager? gm)
    {
        var frame = Ui.Node(parent, name, 0, 0, Size, Size);
        var shape = ShapeName(pizza.shape);
        var tint = DoughTint(pizza);

        var crust = Ui.Image(frame.Transform, "Base", ArtBook.Get(ArtIds.DeliveryBase(shape)), 0, 0, Size, Size);
        crust.Color = tint;
        if (gm?.textura is { } painted)
        {
            // The sauce step's picture, clipped to the shape, tinted like the baking step shows it.
            var mask = Ui.Image(frame.Transform, "Painted", gm.mask ?? MaskOf(pizza.shape), 0, 0, Size * PaintedPart, Size * PaintedPart);
            mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var raw = mask.GameObject.Transform;
            var image = Ui.Node(raw, "Texture", 0, 0, Size * PaintedPart, Size * PaintedPart).AddComponent<RawImage>();
            image.Texture = painted;
            image.Color = tint;
            image.RaycastTarget = false;
        }
        else if (pizza.putSauceOnPizza)
        {
            Ui.Image(frame.Transform, "Sauce", ArtBook.Get(ArtIds.DeliverySauce(shape)), 0, 0, Size, Size);
        }

        var hard = pizza.bakedOption == BakedOption.hard;
        foreach (var t in pizza.toppings)
        {
            var piece = Piece(frame.Transform, t.name, Baked(t.OnPizzaSprite, hard), t.posOnPizza);
            if (piece is not null)
            {
                ToppingSize(piece);
                Scale(piece, t.name == "egg" ? 3f : 1.4f);
            }
        }
        foreach (var c in pizza.cheeses)
        {
            if (Piece(frame.Transform, c.name, Baked(c.OnPizzaSprite, hard), c.posOnPizza) is { } piece)
            {
                Scale(piece, 1.4f);
            }
        }
        foreach (var s in pizza.seasoning)
        {
            Piece(frame.Transform, s.name, s.OnPizzaSprite, s.posOnPizza);
        }
        return frame;
    }

    /// <summary>The shape's name as the pictures use it; a pizza with no shape yet shows a round one.</summary>
    public static string ShapeName(Shapes shape) => shape is Shapes.star or Shapes.heart or Shapes.heptagram ? shape.ToString() : "circle";

    /// <summary>
    /// The dough's colour, a shade deeper for each degree of baking so a hard-baked pizza looks
    /// golden brown; white when no dough was chosen.
    /// </summary>
    public static Color DoughTint(Pizza pizza)
    {
        // Softened a little: a dark dough tints the whole picture, rim and all.
        var dough = Color.Lerp(Color.White, pizza.dough?.color ?? Color.White, 0.8f);
        var toast = new Color(0.86f, 0.62f, 0.36f);
        var amount = pizza.bakedOption switch
        {
            BakedOption.hard => 0.38f,
            BakedOption.light => 0.12f,
            _ => 0f,
        };
        return Color.Lerp(dough, dough * toast, amount);
    }

    /// <summary>The baked picture of a piece when the art book has one and the pizza was baked hard.</summary>
    public static Sprite? Baked(Sprite? raw, bool hard)
    {
        if (!hard || raw is null || !raw.Name.EndsWith("_piece", StringComparison.Ordinal))
        {
            return raw;
        }
        var baked = raw.Name[..^"_piece".Length] + "_baked";
        return ArtBook.Has(baked) ? ArtBook.Get(baked) : raw;
    }

    private static Sprite MaskOf(Shapes shape) => ArtBook.Get(shape switch
    {
        Shapes.star => ArtIds.MaskStar,
        Shapes.heart => ArtIds.MaskHeart,
        Shapes.heptagram => ArtIds.MaskHeptagram,
        _ => ArtIds.MaskCircle,
    });

    private static GameObject? Piece(Transform frame, string name, Sprite? sprite, System.Numerics.Vector3 at)
    {
        if (sprite is null)
        {
            return null;
        }
        var image = Ui.Image(frame, name, sprite, at.X, at.Y);
        image.SetNativeSize();
        image.PreserveAspect = true;
        return image.GameObject;
    }

    // Small pictures are drawn larger: sides up to 16 pixels three times, up to 32 twice.
    private static void ToppingSize(GameObject piece)
    {
        var image = piece.GetComponent<Image>()!;
        var px = image.Sprite!.Size;
        if (px.X > 32 && px.Y > 32)
        {
            return;
        }
        static float Side(float s) => s <= 16 ? s * 3 : s <= 32 ? s * 2 : s;
        piece.Transform.Size = new(Side(px.X), Side(px.Y));
    }

    private static void Scale(GameObject piece, float k) => piece.Transform.LocalScale = new(k, k, k);
}
