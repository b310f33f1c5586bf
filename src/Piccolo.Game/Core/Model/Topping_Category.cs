namespace Piccolo.Game.Core;

/// <summary>One tab of the topping menu.</summary>
public class Topping_Category
{
    public string name = "";
    public List<Topping> toppings = [];
}
