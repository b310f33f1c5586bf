namespace Piccolo.Game.Content.Art;

public static partial class ArtIds
{
    // The cheese-and-topping step.
    public const string CategoryMeat = "toppings/category_meat";
    public const string CategoryVegetables = "toppings/category_vegetables";
    public const string CategorySeafood = "toppings/category_seafood";

    /// <summary>The ring around the category whose menu is open.</summary>
    public const string CategoryRing = "toppings/category_ring";

    /// <summary>The board the scrolling topping menu lies on.</summary>
    public const string ToppingMenuStrip = "toppings/menu_strip";

    /// <summary>The cheese board the cheese buttons stand on.</summary>
    public const string CheeseShelf = "toppings/cheese_shelf";

    /// <summary>The round wooden board the pizza lies on.</summary>
    public const string PizzaBoard = "toppings/pizza_board";

    /// <summary>The ring the hand leaves where it taps.</summary>
    public const string TapRing = "toppings/tap_ring";
}
