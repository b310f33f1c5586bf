/*
 * Checks that the catalogue loader accepts the shipped JSON files and refuses damaged ones with a
 * one-line message that tells where the fault is. The constructor copies the shipped files into a
 * temporary folder, a test then spoils one of them, and loading must throw a catalogue exception.
 * Tables of cases supply the change and the pieces of text the message has to contain. Changes
 * that leave valid JSON go through the node editor, while broken syntax, doubled fields and raw
 * bytes are written to the file directly.
 */
using System.Text.Json.Nodes;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Core;

public sealed class CatalogueValidationTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance for each test case, so each one spoils its own folder and no edit
    /// reaches another.
    /// </summary>
    private readonly string _dir = Directory.CreateTempSubdirectory("piccolo-catalogues-").FullName;

    /// <summary>
    /// The field above has already created the folder when this runs. A full valid set is laid down
    /// first, so a refusal later on comes from the one change a test makes.
    /// </summary>
    public CatalogueValidationTests()
    {
        foreach (var f in Catalogues.Files)
        {
            File.WriteAllText(Path.Combine(_dir, f), Catalogues.ShippedText(f));
        }
    }

    /// <summary>
    /// The recursive delete also clears the folder or pipe that one test puts in a file's place.
    /// </summary>
    public void Dispose() => Directory.Delete(_dir, recursive: true);

    // Ids starting with "missing_" are the only ones the checks do not know.
    private static bool Known(string id) => !id.StartsWith("missing_", StringComparison.Ordinal);

    /// <summary>
    /// The same check serves for both kinds of id the loader asks about, so no real pictures are
    /// needed and a case makes a dangling id just by starting it with "missing_".
    /// </summary>
    private CatalogueSet Load() => Catalogues.Load(_dir, Known, Known);

    /// <summary>
    /// Parses the file, lets the caller change the tree in place and writes it all back. The
    /// callback returns nothing, so it must change things below the root; it cannot swap the root
    /// itself.
    /// </summary>
    private void Edit(string file, Action<JsonNode> change)
    {
        var path = Path.Combine(_dir, file);
        var node = JsonNode.Parse(File.ReadAllText(path))!;
        change(node);
        File.WriteAllText(path, node.ToJsonString());
    }

    [Fact]
    public void Copies_of_the_shipped_files_load()
    {
        // This is the baseline for the refusals: the untouched copies must load. The first cheese
        // has no MenuSprite of its own, so the case that sets a dangling one is what brings that
        // check into play.
        var set = Load();
        Assert.Equal(3, set.Doughs.testa.Count);
        Assert.Null(set.Cheeses.cheeses[0].MenuSprite);
    }

    /// <summary>
    /// Each row holds a label for failures, the change, and the texts the message must contain. The
    /// file name has to come first, because the message must also start with it. Field names carry
    /// their quotes, so a bare mention of the word does not count.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string[]> BadFiles => new()
    {
        { "unknown shape", n => n["orders"]![0]!["shape"] = "square", ["orders.json", "orders[0]", "\"shape\"", "square"] },
        { "unknown baking", n => n["orders"]![3]!["bakedOption"] = 7, ["orders.json", "orders[3]", "\"bakedOption\""] },
        { "wrong type", n => n["orders"]![1]!["putSauceOnPizza"] = "yes", ["orders.json", "orders[1]", "\"putSauceOnPizza\""] },
        { "unknown dough", n => n["orders"]![2]!["dough"] = "Purple", ["orders.json", "orders[2]", "\"dough\"", "Purple"] },
        { "unknown cheese in order", n => n["orders"]![0]!["cheeses"] = new JsonArray("brie"), ["orders.json", "orders[0]", "\"cheeses\"", "brie"] },
        { "empty order list", n => n["orders"] = new JsonArray(), ["orders.json", "\"orders\""] },
        { "misspelt field", n => n["orders"]![4]!["sause"] = true, ["orders.json", "orders[4]", "\"sause\""] },
    };

    /// <summary>
    /// Entries with a name are reported by index and name, as in testa[1] "Wholegrain". Classic
    /// already fills its 5 places, so adding "butter" breaks the count as well, yet the message
    /// must name the unknown ingredient.
    /// </summary>
    public static TheoryData<string, Action<JsonNode>, string[]> BadDoughs => new()
    {
        { "dough without ingredients", n => n["testa"]![1]!["ingridients"] = new JsonArray(), ["doughs.json", "testa[1] \"Wholegrain\"", "\"ingridients\""] },
        { "unknown ingredient", n => n["testa"]![0]!["ingridients"]!.AsArray().Add("butter"), ["doughs.json", "testa[0] \"Classic\"", "\"ingridients\"", "butter"] },
        { "bad colour", n => n["testa"]![2]!["color"] = "yellow", ["doughs.json", "testa[2] \"Golden\"", "\"color\""] },
        { "dangling picture", n => n["testa"]![0]!["DoughText"] = "missing_name", ["doughs.json", "testa[0] \"Classic\"", "\"DoughText\"", "missing_name"] },
        { "no doughs", n => n["testa"] = new JsonArray(), ["doughs.json", "\"testa\""] },
        { "more ingredients than table places", n => n["testa"]![0]!["ingridients"]!.AsArray().Add("sugar"), ["doughs.json", "testa[0] \"Classic\"", "\"ingridients\"", "places for 5"] },
    };

    /// <summary>
    /// These rows also say which file to change. Names may not contain one another or hold "#",
    /// since unlocks are stored as one text such as "#mozzarella#feta" and looked up by searching
    /// it. 1e40 is valid JSON but lies beyond the range of a float, about 3.4e38. The "one too
    /// many" rows add a seventh or fourth entry to a list that is already full, and the same-name
    /// row repeats "ham" across two categories.
    /// </summary>
    public static TheoryData<string, string, Action<JsonNode>, string[]> BadOthers => new()
    {
        { "dangling cheese picture", "cheeses.json", n => n["cheeses"]![0]!["MenuSprite"] = "missing_menu", ["cheeses.json", "cheeses[0] \"mozzarella\"", "\"MenuSprite\"", "missing_menu"] },
        { "dangling topping template", "toppings.json", n => n["toppingsCatgegories"]![0]!["toppings"]![1]!["template"] = "missing_salami", ["toppings.json", "toppingsCatgegories[0] \"meat_and_eggs\" toppings[1] \"salami\"", "\"template\""] },
        { "name inside another", "seasonings.json", n => n["seasonings"]![1]!["name"] = "oregano leaves", ["seasonings.json", "seasonings[1] \"oregano leaves\"", "\"name\"", "seasonings[0] \"oregano\""] },
        { "separator in a name", "cheeses.json", n => n["cheeses"]![3]!["name"] = "feta#1", ["cheeses.json", "cheeses[3] \"feta#1\"", "\"name\"", "\"#\""] },
        { "position out of range", "cheeses.json", n => n["cheeses"]![1]!["posOnPizza"] = new JsonArray(1e40, 0, 0), ["cheeses.json", "cheeses[1] \"cheddar\"", "\"posOnPizza\""] },
        { "same name twice", "toppings.json", n => n["toppingsCatgegories"]![2]!["toppings"]![0]!["name"] = "ham", ["toppings.json", "toppingsCatgegories[2] \"seafood\" toppings[0] \"ham\"", "\"name\""] },
        { "cut piece without template", "sauces.json", n => n["sauces"]![0]!["ingridients"]![0]!.AsObject().Remove("templateIfForCut"), ["sauces.json", "sauces[0] ingridients[0] \"tomato\"", "\"templateIfForCut\""] },
        { "no sauces", "sauces.json", n => n["sauces"] = new JsonArray(), ["sauces.json", "\"sauces\""] },
        { "dangling customer", "characters.json", n => n["chars"]![2] = "missing_nobody", ["characters.json", "\"chars[2]\"", "missing_nobody"] },
        { "list is not a list", "cheeses.json", n => n["cheeses"] = "mozzarella", ["cheeses.json", "\"cheeses\"", "list"] },
        { "a seventh cheese", "cheeses.json", n => n["cheeses"]!.AsArray().Add(Renamed(n["cheeses"]![0]!, "brie")), ["cheeses.json", "\"cheeses\"", "7 cheeses", "places for 6"] },
        { "a fourth topping category", "toppings.json", n => n["toppingsCatgegories"]!.AsArray().Add(new JsonObject { ["name"] = "sweets", ["toppings"] = new JsonArray() }), ["toppings.json", "\"toppingsCatgegories\"", "4 categories", "tabs for 3"] },
        { "a seventh seasoning", "seasonings.json", n => n["seasonings"]!.AsArray().Add(Renamed(n["seasonings"]![0]!, "saffron")), ["seasonings.json", "\"seasonings\"", "7 seasonings", "places for 6"] },
        { "cutting for ever", "sauces.json", n => n["sauces"]![0]!["ingridients"]![0]!["intCuttingTimes"] = int.MaxValue, ["sauces.json", "sauces[0] ingridients[0] \"tomato\"", "\"intCuttingTimes\"", "2147483647", "up to 10"] },
        { "cutting less than nothing", "sauces.json", n => n["sauces"]![0]!["ingridients"]![1]!["intCuttingTimes"] = -1, ["sauces.json", "sauces[0] ingridients[1]", "\"intCuttingTimes\"", "-1"] },
    };

    /// <summary>
    /// A JSON node can have only one parent, so the entry must be cloned before it is added again.
    /// The new name keeps the case about the count: with the old one, the duplicate name would be a
    /// second fault.
    /// </summary>
    private static JsonNode Renamed(JsonNode entry, string name)
    {
        var copy = entry.DeepClone();
        copy["name"] = name;
        return copy;
    }

    /// <summary>
    /// Covers the allowed side of the limits: exactly the greatest number of cuts loads, and the
    /// shipped cheeses and seasonings already stand at their maximum.
    /// </summary>
    [Fact]
    public void Ten_cuts_in_a_row_and_six_of_a_kind_still_load()
    {
        Edit(Catalogues.SaucesFile, n => n["sauces"]![0]!["ingridients"]![0]!["intCuttingTimes"] = CatalogueReader.MaxCuttingTimes);
        Assert.Equal(CatalogueReader.MaxCuttingTimes, Load().Sauces.sauces[0].ingridients[0].intCuttingTimes);
        Assert.Equal(CatalogueReader.MaxCheeses, Load().Cheeses.cheeses.Count);
        Assert.Equal(CatalogueReader.MaxSeasonings, Load().Seasonings.seasonings.Count);
    }

    /// <summary>
    /// The reader's limit and the shelf's layout are separate values. This ties them together, so
    /// changing one alone fails here instead of leaving a seasoning without a place.
    /// </summary>
    [Fact]
    public void The_seasoning_limit_is_the_number_of_places_on_the_baking_shelf() =>
        Assert.Equal(Scenes.Baking.BakingLayout.ShelfPlaces, CatalogueReader.MaxSeasonings);

    /// <summary>
    /// The conversion inside Select makes a new node for each "ham", which is needed because one
    /// node cannot sit in an array twice.
    /// </summary>
    [Fact]
    public void An_order_naming_one_item_again_and_again_is_refused()
    {
        // Pieces are judged by kind: sixty hams ask for no more than one, and only fill the cloud.
        Edit(Catalogues.OrdersFile, n => n["orders"]![1]!["toppings"] = new JsonArray([.. Enumerable.Range(0, 60).Select(_ => (JsonNode?)"ham")]));
        AssertRefused("sixty hams", ["orders.json", "orders[1]", "\"toppings\"", "\"ham\" is named twice"]);
    }

    [Theory]
    [MemberData(nameof(BadFiles))]
    public void A_bad_order_file_is_refused_with_file_entry_and_field(string why, Action<JsonNode> change, string[] expected)
    {
        Edit(Catalogues.OrdersFile, change);
        AssertRefused(why, expected);
    }

    [Theory]
    [MemberData(nameof(BadDoughs))]
    public void A_bad_dough_file_is_refused_with_file_entry_and_field(string why, Action<JsonNode> change, string[] expected)
    {
        Edit(Catalogues.DoughsFile, change);
        AssertRefused(why, expected);
    }

    [Theory]
    [MemberData(nameof(BadOthers))]
    public void Other_bad_files_are_refused_with_file_entry_and_field(string why, string file, Action<JsonNode> change, string[] expected)
    {
        Edit(file, change);
        AssertRefused(why, expected);
    }

    /// <summary>
    /// The same tie for doughs: raising the reader's limit without adding places on the table fails
    /// here.
    /// </summary>
    [Fact]
    public void The_dough_ingredient_limit_is_the_number_of_places_on_the_dough_table() =>
        Assert.Equal(Scenes.Dough.DoughLayout.SlotCount, CatalogueReader.MaxDoughIngridients);

    [Fact]
    public void A_field_written_twice_in_one_entry_is_refused()
    {
        // Only one of the two would be read, and nothing would tell which.
        var path = Path.Combine(_dir, Catalogues.CheesesFile);
        var text = File.ReadAllText(path);
        // Edited as text, because a JSON object node holds one value per name and could not write
        // the field twice. The search takes the first match, which must lie in the first cheese;
        // if the text were not found, the index of -1 would make Insert throw.
        var at = text.IndexOf("\"video_unlocked\": false", StringComparison.Ordinal);
        File.WriteAllText(path, text.Insert(at, "\"video_unlocked\": true, "));
        AssertRefused("field twice", ["cheeses.json", "cheeses[0] \"mozzarella\"", "\"video_unlocked\"", "twice"]);
    }

    [Fact]
    public void A_missing_file_is_named()
    {
        File.Delete(Path.Combine(_dir, Catalogues.SeasoningsFile));
        // Assert.Throws accepts this exact type only, so a plain file-not-found exception escaping
        // from the loader would fail the test.
        var e = Assert.Throws<CatalogueException>(Load);
        Assert.StartsWith("seasonings.json: missing", e.Message);
    }

    [Fact]
    public void Malformed_json_names_the_file_and_the_line()
    {
        // The text ends with the object and the list still open. The exact line number is not
        // pinned, only that the message gives one and stays on a single line itself.
        File.WriteAllText(Path.Combine(_dir, Catalogues.CheesesFile), "{\n  \"cheeses\": [\n    { \"name\": \"feta\" \n");
        var e = Assert.Throws<CatalogueException>(Load);
        Assert.StartsWith("cheeses.json: not valid JSON at line ", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }

    public static TheoryData<string, byte[], string[]> BrokenText => new()
    {
        { "lone high surrogate", "{\"cheeses\": [{\"name\": \"egg\\ud800\"}]}"u8.ToArray(), ["cheeses.json", "cheeses[0].name", "broken character escape"] },
        { "lone low surrogate in a field name", "{\"cheeses\": [{\"\\udc00\": 1}]}"u8.ToArray(), ["cheeses.json", "cheeses[0]: a field name", "broken character escape"] },
        { "bytes FF FE in a name", [.. "{\"cheeses\": [\n{\"name\": \"egg"u8, 0xFF, 0xFE, .. "\"}]}"u8], ["cheeses.json", "line 2", "not UTF-8"] },
        { "a UTF-16 file", [0xFF, 0xFE, .. System.Text.Encoding.Unicode.GetBytes("{\"cheeses\": []}")], ["cheeses.json", "line 1", "not UTF-8"] },
    };

    [Theory]
    [MemberData(nameof(BrokenText))]
    public void Text_that_is_not_text_is_refused_where_it_is(string why, byte[] bytes, string[] expected)
    {
        File.WriteAllBytes(Path.Combine(_dir, Catalogues.CheesesFile), bytes);
        AssertRefused(why, expected);
    }

    [Fact]
    public void A_byte_order_mark_is_fine()
    {
        var path = Path.Combine(_dir, Catalogues.CheesesFile);
        // EF BB BF is the UTF-8 byte order mark. The old bytes are read while the argument is
        // built, before the file is opened for writing.
        File.WriteAllBytes(path, [0xEF, 0xBB, 0xBF, .. File.ReadAllBytes(path)]);
        Assert.Equal(6, Load().Cheeses.cheeses.Count);
    }

    [Fact]
    public async Task A_folder_or_a_pipe_in_place_of_a_file_is_refused_without_reading_it()
    {
        var toppings = Path.Combine(_dir, Catalogues.ToppingsFile);
        // The file has to go first, as a folder cannot be created under a name that is taken.
        File.Delete(toppings);
        Directory.CreateDirectory(toppings);
        AssertRefused("folder", ["toppings.json", toppings, "is a folder, not a file"]);
        // Windows has no mkfifo, so there the test ends after the folder case.
        if (OperatingSystem.IsWindows())
        {
            return;
        }
        Directory.Delete(toppings);
        // Waiting for mkfifo to finish makes sure the pipe exists; otherwise the loader could find
        // nothing there and report a missing file instead.
        using (var mkfifo = System.Diagnostics.Process.Start("mkfifo", [toppings]))
        {
            mkfifo.WaitForExit();
        }
        // Opening a pipe nobody writes to would wait for ever.
        var load = Task.Run(() => Assert.Throws<CatalogueException>(Load));
        // If loading blocks on the pipe, the 20-second delay finishes first and the comparison
        // fails, so the test run does not hang. Awaiting the task below then hands over its
        // exception, or rethrows a failed assertion.
        Assert.Same(load, await Task.WhenAny(load, Task.Delay(TimeSpan.FromSeconds(20))));
        Assert.Equal($"toppings.json: {toppings} is not a regular file (a device or a pipe)", (await load).Message);
    }

    [Fact]
    public void The_catalogue_folder_itself_must_be_a_folder()
    {
        var file = Path.Combine(_dir, Catalogues.DoughsFile);
        // Here the folder argument itself is wrong, so the whole message is compared: it names the
        // path given, not one of the catalogue files.
        Assert.Equal($"the catalogue folder {file} is a file, not a folder", Assert.Throws<CatalogueException>(() => Catalogues.Load(file, Known, Known)).Message);
        var none = Path.Combine(_dir, "nowhere");
        Assert.Equal($"the catalogue folder {none} does not exist", Assert.Throws<CatalogueException>(() => Catalogues.Load(none, Known, Known)).Message);
    }

    private void AssertRefused(string why, string[] expected)
    {
        // Loads and checks the refusal: a single line, all the expected parts in any order, and
        // the first part at the very start followed by a colon and a space, as in "orders.json: ".
        // The label only helps to tell which case failed.
        var e = Assert.Throws<CatalogueException>(Load);
        Assert.DoesNotContain('\n', e.Message);
        foreach (var part in expected)
        {
            Assert.True(e.Message.Contains(part, StringComparison.Ordinal), $"{why}: \"{e.Message}\" should name {part}");
        }
        Assert.StartsWith(expected[0] + ": ", e.Message);
    }
}
