using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The finished pizza as the child made it: the painted base from the sauce step as the oven left
/// it (or, without one, a plain base in the chosen shape and dough colour, sauced when the pizza
/// has sauce), then the toppings, cheeses and seasonings where they were put. Pieces lie in the
/// pizza picture's own coordinates, as the topping and baking steps record them, on a picture of
/// <see cref="Size"/> canvas units; the caller scales the whole.
/// </summary>
public static class DeliveredPizza
{
    /// <summary>The size of the pizza in the topping step, where the pieces' places are recorded.</summary>
    public const float Size = LayoutKit.PizzaSize;

    public static GameObject Build(Transform parent, string name, Pizza pizza, GameMenager? gm)
    {
        var frame = Ui.Node(parent, name, 0, 0, Size, Size);
        var shape = ShapeName(pizza.shape);
        var tint = DoughTint(pizza);

        if (gm?.textura is { } painted)
        {
            // As it came out of the oven (or, not baked, as the topping step showed it): the crust
            // in the dough colour and, inside its mask, a little smaller so the rim stays clean,
            // the painted picture under the oven's tint, or without sauce the oven's baked base.
            var look = OvenFinish(pizza, painted, gm.ShapeMask ?? ShapeOf(pizza.shape));
            Ui.Image(frame.Transform, "Base", look.Crust, 0, 0, Size, Size).Color = look.CrustColour;
            var inset = Size * LayoutKit.SauceInset;
            var mask = Ui.Image(frame.Transform, "Painted", gm.mask ?? MaskOf(pizza.shape), 0, 0, inset, inset);
            mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var image = Ui.Node(mask.Transform, "Texture", 0, 0, Size, Size).AddComponent<RawImage>();
            image.Texture = look.Inside;
            image.Color = look.InsideColour;
            image.RaycastTarget = false;
        }
        else
        {
            Ui.Image(frame.Transform, "Base", ArtBook.Get(ArtIds.DeliveryBase(shape)), 0, 0, Size, Size).Color = tint;
            if (pizza.putSauceOnPizza)
            {
                Ui.Image(frame.Transform, "Sauce", ArtBook.Get(ArtIds.DeliverySauce(shape)), 0, 0, Size, Size);
            }
        }

        var baked = pizza.bakedOption is BakedOption.light or BakedOption.hard;
        foreach (var t in pizza.toppings)
        {
            var piece = Piece(frame.Transform, t.name, Baked(t.OnPizzaSprite, baked), t.posOnPizza);
            if (piece is not null)
            {
                ToppingSize(piece);
                Scale(piece, t.name == "egg" ? 3f : 1.4f);
            }
        }
        foreach (var c in pizza.cheeses)
        {
            if (Piece(frame.Transform, c.name, Baked(c.OnPizzaSprite, baked), c.posOnPizza) is { } piece)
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

    /// <summary>
    /// The crust and the inside as the oven left them (<see cref="OvenLook"/>); an unbaked pizza
    /// shows its crust and painted picture plain, the dough colour being in the picture's pixels.
    /// </summary>
    public static (Sprite Crust, Color CrustColour, Texture2D? Inside, Color InsideColour) OvenFinish(Pizza pizza, Texture2D painted, Sprite unbakedCrust)
    {
        var dough = pizza.dough?.color ?? Color.White;
        if (!OvenLook.IsBaked(pizza))
        {
            return (unbakedCrust, dough, painted, Color.White);
        }
        var sauce = pizza.putSauceOnPizza;
        var inside = OvenLook.InsideTexture(painted, sauce, OvenLook.Crust(pizza.shape, BakedOption.light));
        return (OvenLook.Crust(pizza.shape, pizza.bakedOption), dough, inside, OvenLook.Inside(OvenLook.Tint(pizza.bakedOption), dough, sauce));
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

    /// <summary>The baked picture of a piece when the art book has one and the pizza went through the oven.</summary>
    public static Sprite? Baked(Sprite? raw, bool baked)
    {
        if (!baked || raw is null || !raw.Name.EndsWith("_piece", StringComparison.Ordinal))
        {
            return raw;
        }
        var id = raw.Name[..^"_piece".Length] + "_baked";
        return ArtBook.Has(id) ? ArtBook.Get(id) : raw;
    }

    private static Sprite ShapeOf(Shapes shape) => ArtBook.Get(shape switch
    {
        Shapes.star => ArtIds.ShapeStar,
        Shapes.heart => ArtIds.ShapeHeart,
        Shapes.heptagram => ArtIds.ShapeHeptagram,
        _ => ArtIds.ShapeCircle,
    });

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

    // Small pictures are drawn larger, by the rule the topping step put them on with.
    private static void ToppingSize(GameObject piece) =>
        piece.Transform.Size = Toppings.PieceSize.For(piece.GetComponent<Image>()!.Sprite, piece.Transform.Size);

    private static void Scale(GameObject piece, float k) => piece.Transform.LocalScale = new(k, k, k);
}
