namespace Piccolo.Game.Core;

internal static partial class CatalogueReader
{
    /// <summary>
    /// Places on the cheese shelf of the topping step. A cheese past them would never be shown,
    /// and an order naming it could never be made.
    /// </summary>
    public const int MaxCheeses = 6;

    /// <summary>Tabs of the topping step (meat, vegetables, seafood): a category past them could never be opened.</summary>
    public const int MaxToppingCategories = 3;

    /// <summary>Places on the baking step's shelf; a seasoning past them would never be shown.</summary>
    public const int MaxSeasonings = 6;

    /// <summary>cheeses.json: the cheeses ("cheeses") in menu order.</summary>
    public static Cheeses ReadCheeses(JsonEntry root)
    {
        root.AllowOnly("cheeses");
        var cheeses = new Cheeses();
        var names = new NameRule("cheese");
        foreach (var e in root.Objects("cheeses"))
        {
            e.AllowOnly("name", "MenuSprite", "OnPizzaSprite", "video_unlocked", "template", "posOnPizza");
            var c = new Cheese { name = e.RequiredString("name") };
            names.Add(e, c.name);
            c.MenuSprite = e.Picture("MenuSprite", required: true);
            c.OnPizzaSprite = e.Picture("OnPizzaSprite", required: true);
            c.video_unlocked = e.Bool("video_unlocked");
            c.template = e.Template("template", required: true);
            c.posOnPizza = e.Vector3("posOnPizza");
            cheeses.cheeses.Add(c);
        }
        if (cheeses.cheeses.Count > MaxCheeses)
        {
            throw root.Fail("cheeses", $"{cheeses.cheeses.Count} cheeses, but the cheese shelf has places for {MaxCheeses}");
        }
        return cheeses;
    }

    /// <summary>toppings.json: the categories ("toppingsCatgegories") in tab order, each with its toppings.</summary>
    public static Toppings ReadToppings(JsonEntry root)
    {
        root.AllowOnly("toppingsCatgegories");
        var toppings = new Toppings();
        // One stored list holds the unlocked toppings of every category, so names are unique across all of them.
        var names = new NameRule("topping");
        foreach (var ce in root.Objects("toppingsCatgegories"))
        {
            ce.AllowOnly("name", "toppings");
            var category = new Topping_Category { name = ce.RequiredString("name") };
            if (toppings.toppingsCatgegories.Any(c => c.name == category.name))
            {
                throw ce.Fail("name", $"\"{category.name}\" is listed twice");
            }
            foreach (var e in ce.Objects("toppings"))
            {
                e.AllowOnly("name", "MenuSprite", "OnPizzaSprite", "video_unlocked", "template", "categoryName", "posOnPizza");
                var t = new Topping { name = e.RequiredString("name") };
                names.Add(e, t.name);
                t.MenuSprite = e.Picture("MenuSprite", required: true);
                t.OnPizzaSprite = e.Picture("OnPizzaSprite", required: true);
                t.video_unlocked = e.Bool("video_unlocked");
                t.template = e.Template("template", required: true);
                t.categoryName = e.OptionalString("categoryName") ?? category.name;
                t.posOnPizza = e.Vector3("posOnPizza");
                category.toppings.Add(t);
            }
            toppings.toppingsCatgegories.Add(category);
        }
        if (toppings.toppingsCatgegories.Count > MaxToppingCategories)
        {
            throw root.Fail("toppingsCatgegories", $"{toppings.toppingsCatgegories.Count} categories, but the topping step has tabs for {MaxToppingCategories}");
        }
        return toppings;
    }

    /// <summary>seasonings.json: the seasonings ("seasonings") in shelf order.</summary>
    public static Seasonings ReadSeasonings(JsonEntry root)
    {
        root.AllowOnly("seasonings");
        var seasonings = new Seasonings();
        var names = new NameRule("seasoning");
        foreach (var e in root.Objects("seasonings"))
        {
            e.AllowOnly("name", "tableSprite", "OnPizzaSprite", "template", "video_locked", "posOnPizza");
            var s = new Seasoning { name = e.RequiredString("name") };
            names.Add(e, s.name);
            s.tableSprite = e.Picture("tableSprite", required: true);
            s.OnPizzaSprite = e.Picture("OnPizzaSprite", required: true);
            s.template = e.Template("template", required: true);
            s.video_locked = e.Bool("video_locked");
            s.posOnPizza = e.Vector3("posOnPizza");
            seasonings.seasonings.Add(s);
        }
        if (seasonings.seasonings.Count > MaxSeasonings)
        {
            throw root.Fail("seasonings", $"{seasonings.seasonings.Count} seasonings, but the shelf has places for {MaxSeasonings}");
        }
        return seasonings;
    }

    /// <summary>characters.json: one template id per customer figure ("chars").</summary>
    public static Characters ReadCharacters(JsonEntry root)
    {
        root.AllowOnly("chars");
        var characters = new Characters();
        var ids = root.Strings("chars", required: true);
        if (ids.Count == 0)
        {
            throw root.Fail("chars", "no customer is listed");
        }
        for (var i = 0; i < ids.Count; i++)
        {
            if (root.TemplateById($"chars[{i}]", ids[i]) is { } t)
            {
                characters.chars.Add(t);
            }
        }
        return characters;
    }

    /// <summary>
    /// Names of one kind of piece. Stored unlocks find an item by looking for its name anywhere
    /// in the stored text, so no name may be part of another one of the same kind, nor hold the
    /// separator.
    /// </summary>
    private sealed class NameRule(string kind)
    {
        private readonly List<(string Name, string Label)> _seen = [];

        public void Add(JsonEntry e, string name)
        {
            // "#" separates the names in the stored text; a name holding it could match across two others.
            if (name.Contains('#', StringComparison.Ordinal))
            {
                throw e.Fail("name", $"\"{name}\" holds \"#\", which separates the names in the stored unlocks");
            }
            foreach (var (other, label) in _seen)
            {
                if (other == name)
                {
                    throw e.Fail("name", $"\"{name}\" is already the name of {label}");
                }
                if (other.Contains(name, StringComparison.Ordinal) || name.Contains(other, StringComparison.Ordinal))
                {
                    throw e.Fail("name", $"\"{name}\" and {kind} {label} contain one another; unlocking one would unlock both");
                }
            }
            _seen.Add((name, e.Label));
        }
    }
}
