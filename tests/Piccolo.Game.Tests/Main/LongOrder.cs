/*
 * Builds a fixed pizza order from the shared catalogues, which must be loaded first, with two
 * toppings, two cheeses, one seasoning, sauce and a hard bake; a missing "salami", "mushroom" or
 * "parsley" makes Build throw.
 */
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Main;

/// <summary>An order with something of every kind, the longest the order book has to show.</summary>
internal static class LongOrder
{
    public static Pizza Build()
    {
        var all = Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(t => t.toppings).ToDictionary(t => t.name);
        return new Pizza
        {
            dough = Catalogues.Shared.Doughs.testa[0],
            shape = Shapes.star,
            putSauceOnPizza = true,
            bakedOption = BakedOption.hard,
            toppings = [all["salami"], all["mushroom"]],
            cheeses = [Catalogues.Shared.Cheeses.cheeses[0], Catalogues.Shared.Cheeses.cheeses[1]],
            seasoning = [Catalogues.Shared.Seasonings.seasonings.First(s => s.name == "parsley")],
        };
    }
}
