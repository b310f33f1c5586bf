namespace Piccolo.Game.Content.Autoplay;

/// <summary>A part of the order the autoplayer can get wrong on purpose, so the unhappy path is played too.</summary>
public enum OrderPart
{
    Dough,
    Shape,
    Sauce,
    Topping,
    Cheese,
    Baking,
    Seasoning,
}
