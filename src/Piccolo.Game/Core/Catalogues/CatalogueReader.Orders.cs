namespace Piccolo.Game.Core;

internal static partial class CatalogueReader
{
    /// <summary>
    /// orders.json: the predefined orders ("orders"). Doughs, cheeses, toppings and seasonings are
    /// named, and each order holds the catalogue records themselves.
    /// </summary>
    public static OrdersCombinations ReadOrders(JsonEntry root, Doughs doughs, Cheeses cheeses, Toppings toppings, Seasonings seasonings)
    {
        root.AllowOnly("orders");
        var result = new OrdersCombinations();
        var entries = root.Objects("orders");
        if (entries.Count == 0)
        {
            throw root.Fail("orders", "no order is listed; customers need at least one");
        }
        // Flattened because an order names a topping without its category. ReadToppings keeps
        // topping names unique across categories, so a name finds at most one record.
        var allToppings = toppings.toppingsCatgegories.SelectMany(c => c.toppings).ToList();
        foreach (var e in entries)
        {
            e.AllowOnly("dough", "shape", "putSauceOnPizza", "bakedOption", "cheeses", "toppings", "seasoning", "pizzaShape", "sauceOnPizza");
            var doughName = e.RequiredString("dough");
            var pizza = new Pizza
            {
                dough = doughs.testa.Find(d => d.name == doughName)
                    ?? throw e.Fail("dough", $"no dough \"{doughName}\" in {Catalogues.DoughsFile}"),
                shape = e.Enum<Shapes>("shape"),
                putSauceOnPizza = e.Bool("putSauceOnPizza"),
                bakedOption = e.Enum<BakedOption>("bakedOption"),
                pizzaShape = e.Picture("pizzaShape", required: false),
                sauceOnPizza = e.Picture("sauceOnPizza", required: false),
            };
            // AddRange runs the lazy Named iterator to its end, so an unknown name throws here,
            // before the pizza joins the result.
            pizza.cheeses.AddRange(Named(e, "cheeses", cheeses.cheeses, c => c.name, Catalogues.CheesesFile));
            pizza.toppings.AddRange(Named(e, "toppings", allToppings, t => t.name, Catalogues.ToppingsFile));
            pizza.seasoning.AddRange(Named(e, "seasoning", seasonings.seasonings, s => s.name, Catalogues.SeasoningsFile));
            result.orders.Add(pizza);
        }
        return result;
    }

    /// <summary>
    /// The records an order names. Each at most once: pieces are judged by kind, so a repeat asks
    /// for nothing more and only makes the customer's cloud longer, until it cannot be read.
    /// </summary>
    private static IEnumerable<T> Named<T>(JsonEntry e, string field, List<T> catalogue, Func<T, string> name, string file)
        where T : class
    {
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var n in e.Strings(field))
        {
            if (!seen.Add(n))
            {
                throw e.Fail(field, $"\"{n}\" is named twice; name each once (pieces are judged by kind, not by count)");
            }
            yield return catalogue.Find(x => name(x) == n) ?? throw e.Fail(field, $"no \"{n}\" in {file}");
        }
    }
}
