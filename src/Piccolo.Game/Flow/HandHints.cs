namespace Piccolo.Game.Flow;

/// <summary>What each hint names, as its "Hint:" line says it (hands and nudges alike).</summary>
public static class HandHints
{
    public const string Play = "the play button";
    public const string Phone = "the phone";
    public const string OrderTick = "the order's tick";
    public const string Forward = "the forward arrow";
    public const string DoughCard = "the dough card";
    public const string ShapeCard = "the shape card";
    public const string RollingPin = "the rolling pin";
    public const string Ladle = "the ladle";
    public const string Knife = "the knife";
    public const string Mill = "the mill";
    public const string SauceBowl = "the sauce bowl";
    public const string Toppings = "the toppings";
    public const string Cheeses = "the cheeses";
    public const string Seasonings = "the seasonings";
    public const string Category = "the topping category";
    public const string Pizza = "the pizza";
    public const string OvenDial = "the oven's dial";
    public const string OvenStart = "the oven's start";
    public const string NextOrder = "the take-another-order button";

    /// <summary>The ingredient whose turn it is, by its name.</summary>
    public static string Ingredient(string name) => $"the {name}";

    /// <summary>An item to take from a tray or shelf, by its name.</summary>
    public static string Item(string name) => $"the {name}";
}
