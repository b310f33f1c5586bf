/*
 * Checks the catalogue data that Catalogues.Load builds with the real art and template books as
 * its lookups. One set is loaded for the class and shared by the tests, which only read it; the
 * test for missing names does its own load so that it can collect them. The others hold the data
 * to limits on counts, locked items, names, sauce steps and the spread of orders.
 */
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Templates;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

/// <summary>The catalogues we ship load against the real art and template books and hold what play needs.</summary>
public sealed class ShippedCatalogueTests
{
    // Templates still being made by their areas; each goes from this list when it lands.
    private static readonly HashSet<string> s_awaiting = [];

    /// <summary>
    /// Must stay below s_awaiting: static initialisers run in text order, and the lookups passed
    /// here read that set. An awaited id counts as present.
    /// </summary>
    private static readonly CatalogueSet s_set = Catalogues.Load(
        null, id => ArtBook.Has(id) || s_awaiting.Contains(id), id => TemplateBook.Has(id) || s_awaiting.Contains(id));

    [Fact]
    public void Every_picture_and_template_named_is_in_its_book()
    {
        // Shared by both lookups, so picture and template ids land together, sorted and without
        // repeats, in the failure message.
        var missing = new SortedSet<string>();
        Catalogues.Load(null, Note(ArtBook.Has, missing), Note(TemplateBook.Has, missing));
        missing.ExceptWith(s_awaiting);
        Assert.Empty(missing);
    }

    /// <summary>
    /// Wraps a book's lookup so that it writes down an unknown id but still answers true. Load is
    /// never told of a gap, so one run can gather several missing ids.
    /// </summary>
    private static Func<string, bool> Note(Func<string, bool> has, ISet<string> missing) => id =>
    {
        if (!has(id))
        {
            missing.Add(id);
        }
        return true;
    };

    // Orders the customers can actually ask for: the last entry is never drawn.
    private static List<Pizza> Drawable => s_set.Orders.orders[..^1];

    [Fact]
    public void Doughs_are_three_or_more_each_with_its_own_colour_and_a_handful_of_ingredients()
    {
        var doughs = s_set.Doughs.testa;
        Assert.True(doughs.Count >= 3);
        // Equal counts mean no two doughs share a colour: three doughs in two colours would give 3
        // against 2.
        Assert.Equal(doughs.Count, doughs.Select(d => d.color).Distinct().Count());
        string[] pantry = ["flour", "water", "yeast", "salt", "olive oil", "milk", "sugar", "egg"];
        foreach (var d in doughs)
        {
            Assert.InRange(d.ingridients.Count, 3, 5);
            Assert.All(d.ingridients, i => Assert.Contains(i.name, pantry));
        }
    }

    [Fact]
    public void The_sauce_cuts_tomato_and_garlic_pours_water_and_ends_with_the_mills()
    {
        var ings = s_set.Sauces.sauces[0].ingridients;
        // Order counts as well as content, and the index checks below lean on it: 0 is the tomato,
        // 1 the garlic, 3 the oregano, 4 the oil.
        Assert.Equal(["tomato", "garlic", "water", "oregano", "oliveOil", "salt", "pepper"], ings.Select(i => i.tableObjectName));
        var tomato = ings[0];
        // Short enough for small hands: two tomatoes (one standing, one on its side) and one garlic bulb.
        Assert.Equal(2, tomato.intCuttingTimes);
        Assert.True(tomato.cutHorizontal);
        Assert.Equal(1, ings[1].intCuttingTimes);
        Assert.Contains("Oil", ings[4].tableObjectName);
        Assert.Equal("oregano", ings[3].name);
        // From the water on nothing is cut; zero and negative counts both pass as no cutting.
        Assert.All(ings.Skip(2), i => Assert.True(i.intCuttingTimes <= 0));
    }

    [Fact]
    public void Cheeses_toppings_and_seasonings_are_plenty_with_some_locked()
    {
        var cheeses = s_set.Cheeses.cheeses;
        Assert.True(cheeses.Count >= 6);
        // Cheeses and toppings carry video_unlocked, seasonings video_locked, yet a true value in
        // either is counted here as the mark of a locked item. Cheeses and seasonings need exactly
        // two, so marking a third means changing the number.
        Assert.Equal(2, cheeses.Count(c => c.video_unlocked));

        var categories = s_set.Toppings.toppingsCatgegories;
        Assert.Equal(["meat_and_eggs", "vegetables", "seafood"], categories.Select(c => c.name));
        Assert.All(categories, c =>
        {
            Assert.True(c.toppings.Count >= 4);
            Assert.Contains(c.toppings, t => t.video_unlocked);
            Assert.Contains(c.toppings, t => !t.video_unlocked);
            // A topping repeats the name of its category, and the two copies must agree.
            Assert.All(c.toppings, t => Assert.Equal(c.name, t.categoryName));
        });
        Assert.Contains(categories[0].toppings, t => t.name == "egg");

        var seasonings = s_set.Seasonings.seasonings;
        Assert.True(seasonings.Count >= 6);
        Assert.Equal(2, seasonings.Count(s => s.video_locked));
    }

    [Fact]
    public void No_name_is_part_of_another_of_the_same_kind()
    {
        List<string>[] kinds =
        [
            [.. s_set.Cheeses.cheeses.Select(c => c.name)],
            [.. s_set.Toppings.toppingsCatgegories.SelectMany(c => c.toppings).Select(t => t.name)],
            [.. s_set.Seasonings.seasonings.Select(s => s.name)],
        ];
        foreach (var names in kinds)
        {
            foreach (var a in names)
            {
                // A name contains itself, so a single match means no other holds it. "ham" beside
                // "hamburger" would match twice and fail, as would a name listed twice. Case
                // counts, and the three kinds are not compared with one another.
                Assert.Single(names, b => b.Contains(a, StringComparison.Ordinal));
            }
        }
    }

    [Fact]
    public void Drawable_orders_cover_every_choice_the_child_can_make()
    {
        Assert.True(s_set.Characters.chars.Count >= 4);
        Assert.True(s_set.Orders.orders.Count >= 10);
        var orders = Drawable;
        // Sets ignore repeats but compare both ways: a shape that no drawable order uses fails,
        // and so does an order with an undefined value. A new shape therefore needs an order that
        // is not the last in the list.
        Assert.Equal(Enum.GetValues<Shapes>().ToHashSet(), orders.Select(o => o.shape).ToHashSet());
        Assert.Equal(Enum.GetValues<BakedOption>().ToHashSet(), orders.Select(o => o.bakedOption).ToHashSet());
        Assert.Contains(orders, o => o.putSauceOnPizza);
        Assert.Contains(orders, o => !o.putSauceOnPizza);
        Assert.Contains(orders, o => o.cheeses.Count > 0);
        Assert.Contains(orders, o => o.seasoning.Count > 0);
        foreach (var c in s_set.Toppings.toppingsCatgegories)
        {
            Assert.Contains(orders, o => o.toppings.Any(t => c.toppings.Contains(t)));
        }
        // A marked seasoning is enough here, but not in the next check, which wants two orders
        // with a marked cheese or topping.
        Assert.Contains(orders, o => o.cheeses.Any(c => c.video_unlocked) || o.toppings.Any(t => t.video_unlocked) || o.seasoning.Any(s => s.video_locked));
        // A child meets the video unlock of the cheese-and-topping step in ordinary play.
        Assert.True(orders.Count(o => o.cheeses.Any(c => c.video_unlocked) || o.toppings.Any(t => t.video_unlocked)) >= 2);
        // Takes the whole list, the last entry included, unlike the checks on drawable orders.
        Assert.All(s_set.Orders.orders, o => Assert.Contains(o.dough, s_set.Doughs.testa));
    }
}
