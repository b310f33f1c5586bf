namespace Piccolo.Game.Core;

internal static partial class CatalogueReader
{
    /// <summary>
    /// Places on the dough table. A dough with more ingredients than this could never be finished:
    /// the ones without a place would never be shown, and the bowl would wait for them for ever.
    /// </summary>
    public const int MaxDoughIngridients = 5;

    /// <summary>
    /// Objects a child cuts one after the other for one ingredient. Each is cut by hand, so more
    /// than a few is a chore, and a huge number would keep the child at the board for ever.
    /// </summary>
    public const int MaxCuttingTimes = 10;

    /// <summary>
    /// ReadIngridient hands this list to AllowOnly for dough and sauce ingredients alike, so a
    /// field newly read there has to be added here too.
    /// </summary>
    private static readonly string[] s_ingridientFields =
    [
        "name", "tableObjectName", "index", "position", "tableSprite", "pizza_dough_sprite", "cuttedSprite",
        "WhenInBowl", "ing_Type", "intCuttingPoints", "intCuttingTimes", "cutHorizontal",
        "templateIfForCut", "templateIfForCutHorizontal",
    ];

    /// <summary>
    /// doughs.json: the dough ingredients once ("ingridients"), then the doughs ("testa"), each
    /// naming its ingredients in table order. Doughs sharing an ingredient share its record.
    /// </summary>
    public static Doughs ReadDoughs(JsonEntry root)
    {
        root.AllowOnly("ingridients", "testa");
        // Must be filled before any dough is read, since doughs refer to ingredients by name only.
        // Matching is ordinal, so names differing in case are different ingredients.
        var library = new Dictionary<string, Ingridient>(StringComparer.Ordinal);
        foreach (var e in root.Objects("ingridients"))
        {
            var ing = ReadIngridient(e, IngridientType.dough, bowlPictureRequired: true);
            if (!library.TryAdd(ing.name, ing))
            {
                throw e.Fail("name", $"\"{ing.name}\" is listed twice");
            }
        }

        var doughs = new Doughs();
        var entries = root.Objects("testa");
        if (entries.Count == 0)
        {
            throw root.Fail("testa", "no dough is listed");
        }
        foreach (var e in entries)
        {
            e.AllowOnly("name", "ingridients", "DoughPicture", "StetchDough", "DoughText", "color");
            var dough = new Dough { name = e.RequiredString("name") };
            // The dough joins the list only at the end of the loop body, so this compares it with
            // earlier entries and never with itself.
            if (doughs.testa.Any(d => d.name == dough.name))
            {
                throw e.Fail("name", $"\"{dough.name}\" is listed twice");
            }
            var names = e.Strings("ingridients");
            if (names.Count == 0)
            {
                throw e.Fail("ingridients", "a dough needs at least one ingredient");
            }
            foreach (var n in names)
            {
                // Adds the library's own record, not a copy, so changing an ingredient through one
                // dough changes it in every dough that names it. The order of the names is kept,
                // and a name written twice adds the same record twice.
                dough.ingridients.Add(library.TryGetValue(n, out var ing)
                    ? ing
                    : throw e.Fail("ingridients", $"no ingredient \"{n}\" in the \"ingridients\" list of the file"));
            }
            // Counts names as written, repeats included: five pass, six fail. As the lookup runs
            // first, an unknown name is reported before an excess.
            if (names.Count > MaxDoughIngridients)
            {
                throw e.Fail("ingridients", $"{names.Count} ingredients, but the table has places for {MaxDoughIngridients}");
            }
            dough.DoughPicture = e.Picture("DoughPicture", required: true);
            dough.StetchDough = e.Picture("StetchDough", required: true);
            dough.DoughText = e.Picture("DoughText", required: true);
            dough.color = e.Color("color");
            doughs.testa.Add(dough);
        }
        return doughs;
    }

    /// <summary>sauces.json: the sauces ("sauces"), each with its ingredients written out in order.</summary>
    public static Sauces ReadSauces(JsonEntry root)
    {
        root.AllowOnly("sauces");
        var sauces = new Sauces();
        var entries = root.Objects("sauces");
        if (entries.Count == 0)
        {
            throw root.Fail("sauces", "no sauce is listed");
        }
        foreach (var e in entries)
        {
            e.AllowOnly("ingridients");
            var sauce = new Sauce();
            var items = e.Objects("ingridients");
            if (items.Count == 0)
            {
                throw e.Fail("ingridients", "a sauce needs at least one ingredient");
            }
            foreach (var i in items)
            {
                // Each entry makes a new record, so two sauces listing the same ingredient name
                // share nothing, and no check for repeated names is made here.
                sauce.ingridients.Add(ReadIngridient(i, IngridientType.sauce, bowlPictureRequired: false));
            }
            sauces.sauces.Add(sauce);
        }
        return sauces;
    }

    private static Ingridient ReadIngridient(JsonEntry e, IngridientType defaultType, bool bowlPictureRequired)
    {
        e.AllowOnly(s_ingridientFields);
        var ing = new Ingridient
        {
            name = e.RequiredString("name"),
            tableObjectName = e.RequiredString("tableObjectName"),
            index = e.Int("index"),
            position = e.Vector2("position"),
            ing_Type = e.Enum("ing_Type", (IngridientType?)defaultType),
            intCuttingPoints = e.Int("intCuttingPoints"),
            intCuttingTimes = e.Int("intCuttingTimes"),
            cutHorizontal = e.Bool("cutHorizontal"),
        };
        if (ing.intCuttingTimes is < 0 or > MaxCuttingTimes)
        {
            throw e.Fail("intCuttingTimes", $"{ing.intCuttingTimes} objects to cut; write 0 (nothing to cut) up to {MaxCuttingTimes}");
        }
        var cut = ing.intCuttingTimes > 0;
        ing.tableSprite = e.Picture("tableSprite", required: true);
        ing.pizza_dough_sprite = e.Picture("pizza_dough_sprite", required: false);
        ing.cuttedSprite = e.Picture("cuttedSprite", required: cut);
        ing.WhenInBowl = e.Picture("WhenInBowl", required: bowlPictureRequired);
        ing.templateIfForCut = e.Template("templateIfForCut", required: cut);
        // The horizontal piece is only ever brought from the second cut object on.
        ing.templateIfForCutHorizontal = e.Template("templateIfForCutHorizontal", required: cut && ing.cutHorizontal && ing.intCuttingTimes > 1);
        return ing;
    }
}
