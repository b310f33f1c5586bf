namespace Piccolo.Game.Core;

/// <summary>All catalogues of the game, as loaded from one folder (or from the shipped files).</summary>
public sealed class CatalogueSet
{
    public CatalogueSet(Doughs doughs, Sauces sauces, Cheeses cheeses, Toppings toppings, Seasonings seasonings, Characters characters, OrdersCombinations orders)
    {
        Doughs = doughs;
        Sauces = sauces;
        Cheeses = cheeses;
        Toppings = toppings;
        Seasonings = seasonings;
        Characters = characters;
        Orders = orders;
    }

    public Doughs Doughs { get; }
    public Sauces Sauces { get; }
    public Cheeses Cheeses { get; }
    public Toppings Toppings { get; }
    public Seasonings Seasonings { get; }
    public Characters Characters { get; }
    public OrdersCombinations Orders { get; }
}
