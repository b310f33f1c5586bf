/*
 * Checks the two ways the game picks what comes next: stepping through customers in a ring, and
 * drawing a random order that leaves out the list's final entry unless it is the only one.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

[Collection(GameStaticsCollection.Name)]
public sealed class DrawTests
{
    [Theory]
    [InlineData(4, 0, 1)]
    [InlineData(4, 2, 3)]
    [InlineData(4, 3, 0)]
    [InlineData(1, 0, 0)]
    public void The_next_customer_wraps_after_the_last(int count, int index, int next)
    {
        var characters = new Characters();
        for (var i = 0; i < count; i++)
        {
            characters.chars.Add(new Template($"c{i}", () => new GameObject()));
        }
        Assert.Equal(next, characters.returnNext(index));
    }

    [Fact]
    public void A_drawn_order_is_never_the_last_one_and_is_the_entry_itself()
    {
        using var host = CoreHost.Start("Splash", seed: 7);
        var orders = new OrdersCombinations { orders = [new Pizza(), new Pizza(), new Pizza()] };
        // The pizzas are all built alike, so they are told apart by reference. With seed 7 the 200
        // draws repeat from run to run, and must hit both allowed entries.
        var seen = new HashSet<Pizza>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < 200; i++)
        {
            seen.Add(orders.returnRandomPizza());
        }
        Assert.Equal(2, seen.Count);
        Assert.Contains(orders.orders[0], seen);
        Assert.Contains(orders.orders[1], seen);

        var single = new OrdersCombinations { orders = [new Pizza()] };
        Assert.Same(single.orders[0], single.returnRandomPizza());
        Assert.Same(single.orders[0], single.returnRandomPizza());
    }
}
