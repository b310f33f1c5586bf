using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>The predefined orders a customer may phone in.</summary>
public class OrdersCombinations
{
    public List<Pizza> orders = [];

    /// <summary>
    /// One of the orders, itself (not a copy). The draw runs from the first to the second-to-last
    /// entry, so the last order is never asked for; with a single order that one is returned.
    /// </summary>
    public Pizza returnRandomPizza()
    {
        var high = orders.Count - 1;
        var i = high > 0 ? Rand.Range(0, high) : 0;
        return orders[i];
    }
}
