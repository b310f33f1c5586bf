/*
 * Checks the exact text OrderText.Build makes from a pizza, then feeds that text to
 * OrderNote.Parse to see that the values survive.
 */
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>The order text, space for space, and reading it back.</summary>
public sealed class OrderTextTests
{
    /// <summary>
    /// Two toppings and no cheeses, so one order covers both a joined list and an empty one.
    /// </summary>
    private static Pizza Example() => new()
    {
        dough = new Dough { name = "D" },
        shape = Shapes.heart,
        putSauceOnPizza = false,
        toppings = [new Topping { name = "T" }, new Topping { name = "U" }],
        bakedOption = BakedOption.light,
        seasoning = [new Seasoning { name = "S" }],
    };

    [Fact]
    public void Seven_lines_each_ending_in_a_space_with_the_odd_spacing_kept()
    {
        Assert.Equal(
            "Dough: D   \nShape: heart \nSauce: Without sauce  \nToppings: T, U \nCheeses:  \nBaked: light \nSeasoning: S \n",
            OrderText.Build(Example()));
    }

    [Fact]
    public void Unnamed_values_are_written_as_numbers_and_sauce_is_spelled_out()
    {
        // A pizza with nothing chosen leaves the dough name blank but keeps the spaces around it,
        // and a cheese listed twice is written twice.
        var text = OrderText.Build(new Pizza { putSauceOnPizza = true, cheeses = [new Cheese { name = "feta" }, new Cheese { name = "feta" }] });
        Assert.Equal("Dough:    \nShape: 0 \nSauce: With sauce  \nToppings:  \nCheeses: feta, feta \nBaked: 0 \nSeasoning:  \n", text);
    }

    [Fact]
    public void The_text_reads_back_into_the_same_order()
    {
        var note = OrderNote.Parse(OrderText.Build(Example()))!;
        // Shape and baking come back as their written names, sauce as a bool; text that is no
        // order gives null.
        Assert.Equal(("D", "heart", false, "light"), (note.Dough, note.Shape, note.Sauce, note.Baked));
        Assert.Equal(["T", "U"], note.Toppings);
        Assert.Empty(note.Cheeses);
        Assert.Equal(["S"], note.Seasoning);
        Assert.Null(OrderNote.Parse("Hello!"));
    }
}
