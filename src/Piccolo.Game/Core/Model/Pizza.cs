using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// A pizza: the one the child is making, or what a customer asked for. Pieces are matched by
/// name only, so a placed piece is its own small record with the catalogue name.
/// </summary>
public class Pizza
{
    public List<Cheese> cheeses = [];
    public List<Topping> toppings = [];
    public List<Seasoning> seasoning = [];
    public Dough? dough;
    public Sprite? pizzaShape;
    public Sprite? sauceOnPizza;
    public Shapes shape;
    public bool putSauceOnPizza;
    public BakedOption bakedOption;

    /// <summary>The chosen dough's colour; white while no dough is chosen.</summary>
    public Color DoughColor => dough?.color ?? Color.White;
}
