namespace Piccolo.Game.Scenes.Main;

/// <summary>The parts of an order, in the order the pictures show them and the steps make them.</summary>
public enum OrderItemKind
{
    Dough,
    Shape,
    Sauce,
    Topping,
    Cheese,
    Baking,
    Seasoning,
}
