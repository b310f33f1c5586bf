namespace Piccolo.Game.Core;

/// <summary>The topping catalogue: its categories in tab order.</summary>
public class Toppings
{
    public List<Topping_Category> toppingsCatgegories = [];
}
