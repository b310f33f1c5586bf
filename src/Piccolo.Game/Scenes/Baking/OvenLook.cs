using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// What the oven makes of the pizza's picture, in one place, so the delivery hands over the pizza
/// exactly as it came out: the crust takes the baked picture of its shape in the dough colour;
/// inside, a sauced pizza keeps its painted picture under the oven's tint, and a pizza without
/// sauce shows the light-baked picture in the dough colour and the tint.
/// </summary>
public static class OvenLook
{
    /// <summary>The tint of the inside once light-baked, and once hard-baked.</summary>
    public static readonly Color LightTint = new(1f, 0.9f, 0.74f);
    public static readonly Color HardTint = new(0.9f, 0.72f, 0.55f);

    public static bool IsBaked(Pizza pizza) => pizza.bakedOption is BakedOption.light or BakedOption.hard;

    public static Color Tint(BakedOption degree) => degree == BakedOption.hard ? HardTint : LightTint;

    /// <summary>The crust's baked picture for a shape (a pizza with no shape is round).</summary>
    public static Sprite Crust(Shapes shape, BakedOption degree) =>
        ArtBook.Get(ArtIds.BakedShape(shape == 0 ? Shapes.circle : shape, degree == BakedOption.hard));

    /// <summary>
    /// The inside's colour after a stage. The painted picture already holds the dough colour in
    /// its base's pixels, so only the tint goes over it and the sauce keeps its red; the baked
    /// picture shown without sauce is plain and takes the dough colour too.
    /// </summary>
    public static Color Inside(Color tint, Color dough, bool sauce) => sauce ? tint : dough * tint;

    /// <summary>The inside's picture after baking: the painted one with sauce, the light-baked one (as a texture) without.</summary>
    public static Texture2D? InsideTexture(Texture2D? painted, bool sauce, Sprite lightBaked) =>
        sauce ? painted : ReadableSprite.Copy(lightBaked);
}
