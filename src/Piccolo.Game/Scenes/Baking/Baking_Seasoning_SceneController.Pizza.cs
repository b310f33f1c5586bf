using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

public partial class Baking_Seasoning_SceneController
{
    public const float EggScale = 3f;
    public const float PieceScale = 1.4f;

    /// <summary>Draws the recorded toppings and cheeses onto <see cref="pizza"/>, where the child put them.</summary>
    public void initPizza()
    {
        if (pizza is null || toppingTemplate is null)
        {
            return;
        }
        var record = Manager.pizza;
        foreach (var t in record.toppings)
        {
            var copy = Copy(t.posOnPizza, t.OnPizzaSprite);
            if (t.name == "egg")
            {
                copy.Transform.LocalScale = new Vector3(EggScale, EggScale, EggScale);
                eggsForBaking.Add(copy);
            }
            else
            {
                copy.Transform.LocalScale = new Vector3(PieceScale, PieceScale, PieceScale);
            }
            // Small pictures are drawn larger, by the same rule as when they were put on.
            copy.Transform.Size = Toppings.PieceSize.For(t.OnPizzaSprite, copy.Transform.Size);
        }
        foreach (var c in record.cheeses)
        {
            Copy(c.posOnPizza, c.OnPizzaSprite).Transform.LocalScale = new Vector3(PieceScale, PieceScale, PieceScale);
        }
    }

    /// <summary>
    /// Shows the pizza of the chosen shape, its crust in the dough colour, with the painted sauce
    /// inside the shape's mask, and draws the pieces onto it. Without a painted picture (a scene
    /// opened on its own) the plain base of the shape shows.
    /// </summary>
    public void InitTexturesForPizzaShapes2()
    {
        var gm = Manager;
        var record = gm.pizza;
        var colour = record.dough?.color ?? Color.White;
        var name = (record.shape == 0 ? Shapes.circle : record.shape).ToString();
        foreach (var shape in shapes)
        {
            if (shape.Name != name || shape.Transform.Find(NodeNames.Mask) is not { } maskPlace
                || maskPlace.Find(NodeNames.Pizza) is not { } pizzaPlace)
            {
                continue;
            }
            pizzaParent = shape;
            var maskObject = maskPlace.GameObject;
            if (gm.mask is not null && maskObject.GetComponent<Image>() is { } maskImage)
            {
                maskImage.Sprite = gm.mask;
            }
            // Seasonings are tested against the mask's alpha: kept readable, so a pinch never paints it again.
            if (maskObject.GetComponent<Image>() is { Sprite: { } touched })
            {
                touched.Texture.KeepAlpha();
            }
            pizza = pizzaPlace.GameObject;
            if (pizza.GetComponent<RawImage>() is { } inner)
            {
                // The painted picture has the dough colour in its base's pixels: untinted, the sauce stays red.
                inner.Color = Color.White;
            }
            if (shape.GetComponent<Image>() is { } outer)
            {
                outer.Color = colour;
            }
            shape.SetActive(true);
        }
        if (pizza?.GetComponent<RawImage>() is { } raw)
        {
            raw.Texture = gm.textura;
        }
        if (gm.ShapeMask is not null && pizza?.Transform.Parent?.Parent?.GameObject.GetComponent<Image>() is { } holder)
        {
            holder.Sprite = gm.ShapeMask;
        }
        initPizza();
    }

    /// <summary>Draws the seasonings already in the pizza record (they stay there across a reload).</summary>
    public void RedrawRecordedSeasonings()
    {
        if (pizza is null)
        {
            return;
        }
        foreach (var s in Manager.pizza.seasoning)
        {
            var template = Catalogue(s.name)?.template;
            var copy = template is not null ? Instantiate(template, pizza.Transform) : toppingTemplate is not null ? Instantiate(toppingTemplate, pizza.Transform) : null;
            if (copy is null)
            {
                continue;
            }
            if (copy.GetComponent<Image>() is { } img)
            {
                img.Sprite = s.OnPizzaSprite;
            }
            copy.Transform.LocalPosition = s.posOnPizza;
        }
    }

    private Seasoning? Catalogue(string name) => seassonings.seasonings.Find(s => s.name == name);

    private GameObject Copy(Vector3 position, Sprite? sprite)
    {
        var copy = Instantiate(toppingTemplate!, pizza!.Transform);
        copy.Transform.LocalPosition = position;
        if (copy.GetComponent<Image>() is { } img)
        {
            img.Sprite = sprite;
        }
        return copy;
    }
}
