/*
 * Paints the food pictures registered by the art code and inspects their pixels, with no scene
 * running. Each test fills a new picture book, paints single entries at scale 1 and reads the four
 * bytes of each pixel, the alpha last. The checks cover missing or nearly empty pictures, table
 * items touching an edge, and baked toppings that are not darker than raw ones. The names are
 * written out here rather than read from the catalogues, so a new food is checked only once it is
 * added to these lists.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Tests.Content;

public class FoodArtTests
{
    private static readonly string[] s_cheeses = ["mozzarella", "cheddar", "parmesan", "feta", "gorgonzola", "emmental"];
    private static readonly string[] s_toppings =
        ["egg", "salami", "ham", "bacon", "sausage", "mushroom", "olive", "corn", "onion", "tomato", "tuna", "shrimp", "anchovy", "mussel"];
    private static readonly string[] s_seasonings = ["oregano", "basil", "chili", "parsley", "rosemary", "thyme"];
    private static readonly string[] s_sauce =
    [
        "sauce_tomato_table", "sauce_tomato_cut", "sauce_tomato_piece", "sauce_garlic_table", "sauce_garlic_cut",
        "sauce_garlic_piece", "sauce_water_table", "sauce_water_bowl", "sauce_oregano_table", "sauce_oregano_bowl",
        "sauce_oil_table", "sauce_oil_bowl", "sauce_salt_mill", "sauce_pepper_mill", "sauce_bowl_red",
    ];

    /// <summary>
    /// Gives 81 ids: 6 cheeses with 2 pictures each, 14 toppings with 3, 6 seasonings with 2, and
    /// 15 sauce pictures listed by their full id.
    /// </summary>
    private static IEnumerable<string> AllIds() =>
        s_cheeses.SelectMany(n => new[] { ArtIds.CheeseMenu(n), ArtIds.CheesePiece(n) })
            .Concat(s_toppings.SelectMany(n => new[] { ArtIds.ToppingMenu(n), ArtIds.ToppingPiece(n), ArtIds.ToppingBaked(n) }))
            .Concat(s_seasonings.SelectMany(n => new[] { ArtIds.SeasoningJar(n), ArtIds.SeasoningPiece(n) }))
            .Concat(s_sauce);

    [Fact]
    public void Every_food_picture_of_the_catalogues_paints_without_a_placeholder()
    {
        var book = new PictureBook();
        FoodArt.Register(book);
        // Problems are gathered instead of asserted one by one, so a single run names all the bad
        // pictures.
        var problems = new List<string>();
        foreach (var id in AllIds())
        {
            if (!book.Contains(id))
            {
                problems.Add($"{id}: missing");
                continue;
            }
            var entry = book.Entries.Single(e => e.Id == id);
            // Whatever the painter reports through the callback lands in the same list, so any
            // such message fails the test even when the pixels look fine.
            var sprite = PictureBook.PaintOne(entry, 1f, m => problems.Add(m));
            var px = sprite.Texture.Pixels;
            var opaque = 0;
            // Starts at byte 3 and goes on by 4, so it reads alpha only. Pixels of 200 or less,
            // such as soft shadows, do not count as opaque.
            for (var i = 3; i < px.Length; i += 4)
            {
                opaque += px[i] > 200 ? 1 : 0;
            }
            // A picture that is mostly empty would be a painter drawing off its canvas.
            if (opaque < px.Length / 4 / 50)
            {
                problems.Add($"{id}: almost empty ({opaque} opaque pixels)");
            }
            // The span points into the texture's native block: the texture must outlive its last read.
            GC.KeepAlive(sprite);
        }
        Assert.Empty(problems);
    }

    [Theory]
    [InlineData("sauce_tomato_table")]
    [InlineData("sauce_garlic_table")]
    [InlineData("sauce_water_table")]
    [InlineData("sauce_oregano_table")]
    [InlineData("sauce_oil_table")]
    public void A_thing_on_the_table_fits_inside_its_picture(string id)
    {
        var book = new PictureBook();
        FoodArt.Register(book);
        var sprite = PictureBook.PaintOne(book.Entries.Single(e => e.Id == id), 1f, _ => { });
        var t = sprite.Texture;
        // Nothing is cut at the picture's left, right or top edge (the ground shadow may touch the bottom).
        var edge = 0;
        for (var y = 0; y < t.Height; y++)
        {
            edge = Math.Max(edge, Math.Max(Alpha(t, 0, y), Alpha(t, t.Width - 1, y)));
        }
        for (var x = 0; x < t.Width; x++)
        {
            // Rows run from the bottom up, so Height - 1 is the top row. Row 0 is left out of this
            // loop for the shadow's sake, though its two corners are covered by the loop above.
            edge = Math.Max(edge, Alpha(t, x, t.Height - 1));
        }
        Assert.True(edge < 40, $"{id}: something reaches the edge (alpha {edge})");
    }

    /// <summary>
    /// Rows are stored one after another, four bytes to a pixel: in a texture 10 wide, pixel (3, 2)
    /// is number 23 and its alpha is byte 95.
    /// </summary>
    private static int Alpha(Piccolo.Engine.Texture2D t, int x, int y) => t.Pixels[(((y * t.Width) + x) * 4) + 3];

    [Theory]
    [MemberData(nameof(Toppings))]
    public void A_baked_topping_is_darker_than_the_raw_one(string name)
    {
        var book = new PictureBook();
        FoodArt.Register(book);
        var raw = Brightness(book, ArtIds.ToppingPiece(name));
        var baked = Brightness(book, ArtIds.ToppingBaked(name));
        // The margin is 3 levels out of 255, so a raw piece of 120 needs a baked one below 117; a
        // mere rounding difference does not pass.
        Assert.True(baked < raw - 3f, $"{name}: baked {baked:0.0} vs raw {raw:0.0}");
    }

    public static TheoryData<string> Toppings() => [.. s_toppings];

    /// <summary>Average brightness of the painted (visible) pixels.</summary>
    private static float Brightness(PictureBook book, string id)
    {
        var sprite = PictureBook.PaintOne(book.Entries.Single(e => e.Id == id), 1f, null);
        var px = sprite.Texture.Pixels;
        double sum = 0;
        double weight = 0;
        for (var i = 0; i < px.Length; i += 4)
        {
            // Alpha serves as the weight, so faint pixels count for little: a grey of 200 at alpha
            // 255 and one of 100 at alpha 51 average (200 + 20) / 1.2, about 183.
            var a = px[i + 3] / 255.0;
            sum += (px[i] + px[i + 1] + px[i + 2]) / 3.0 * a;
            weight += a;
        }
        GC.KeepAlive(sprite);
        // A fully transparent picture has no weight and yields 0, which avoids dividing zero by
        // zero.
        return weight > 0 ? (float)(sum / weight) : 0f;
    }
}
