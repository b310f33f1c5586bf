/*
 * Paints the dough pictures and inspects their raw pixels, so that faulty artwork fails here and
 * not on screen. The id lists are built from ingredient and shape names and feed the theories
 * through MemberData, one case per picture. The cases read from one lazily painted book, so they
 * must not change its textures. The checks cover presence and framing, the match between masks and
 * shapes, and whether tinted pictures are pale enough to multiply by a colour.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Tests.Content.Art;

public class DoughArtTests
{
    private static readonly string[] s_ingredients = ["flour", "water", "yeast", "salt", "olive_oil", "milk", "sugar", "egg"];
    private static readonly string[] s_shapes = ["circle", "star", "heart", "heptagram"];

    /// <summary>
    /// Lazy runs the registration and painting once, on first use, and hands later cases the same
    /// book. A new painter has to be reachable from DoughArt.Register to be seen here.
    /// </summary>
    private static readonly Lazy<PictureBook> s_book = new(() =>
    {
        var book = new PictureBook();
        DoughArt.Register(book);
        book.PaintAll(1f);
        return book;
    });

    /// <summary>Pictures the scene multiplies by the dough colour.</summary>
    private static IEnumerable<string> Tinted() =>
        s_ingredients.Select(i => $"ing_{i}_bowl")
            .Concat(["dough_mix_1", "dough_mix_2", "dough_mix_3", "dough_mix_4", "dough_ball", "dough_stretched"])
            .Concat(s_shapes.Select(s => $"shape_{s}"));

    public static IEnumerable<object[]> ExpectedIds() =>
        s_ingredients.Select(i => $"ing_{i}_table")
            .Concat(Tinted())
            .Concat(s_shapes.Select(s => $"mask_{s}"))
            .Concat([
                "pour_flour_cloud", "pour_water_stream", "pour_milk_stream", "pour_oil_stream", "pour_egg_crack", "pour_grains",
                "bowl", "bowl_back", "dough_name_classic", "dough_name_wholegrain", "dough_name_golden",
                "ladle", "rolling_pin", "table_wood", "kitchen_wall", "dough_choose_frame", "shape_choose_frame",
            ])
            .Select(id => new object[] { id });

    public static IEnumerable<object[]> TintedIds() => Tinted().Select(id => new object[] { id });

    public static IEnumerable<object[]> ShapeNames() => s_shapes.Select(s => new object[] { s });

    [Theory]
    [MemberData(nameof(ExpectedIds))]
    public void Every_dough_picture_paints_and_stays_inside_its_frame(string id)
    {
        var book = s_book.Value;
        Assert.True(book.Contains(id), $"'{id}' is not in the book");
        Assert.DoesNotContain(id, book.Failed);
        var tex = book.Get(id).Texture;
        var opaque = 0;
        var edge = 0;
        for (var y = 0; y < tex.Height; y++)
        {
            for (var x = 0; x < tex.Width; x++)
            {
                // Pixels are four bytes each, row by row, with alpha last. In a texture 10 wide, x
                // = 2 and y = 1 give (10 + 2) * 4 + 3 = 51.
                var a = tex.Pixels[((y * tex.Width) + x) * 4 + 3];
                opaque += a > 0 ? 1 : 0;
                var onEdge = x == 0 || y == 0 || x == tex.Width - 1 || y == tex.Height - 1;
                // Alpha up to 8 is let through, so a faint trace of smoothing at the border does
                // not count as a cut-off picture.
                edge += onEdge && a > 8 ? 1 : 0;
            }
        }
        // More than one pixel in fifty must be painted: over 200 for a 100 by 100 picture.
        Assert.True(opaque > tex.Width * tex.Height / 50, $"'{id}' is almost empty");
        // Backdrops fill their frame; everything else must not be cut off at the edge.
        if (id is not ("table_wood" or "kitchen_wall"))
        {
            Assert.Equal(0, edge);
        }
    }

    [Theory]
    [MemberData(nameof(ShapeNames))]
    public void A_mask_is_the_white_silhouette_of_its_shape(string shape)
    {
        var dough = s_book.Value.Get($"shape_{shape}").Texture;
        var mask = s_book.Value.Get($"mask_{shape}").Texture;
        Assert.Equal((dough.Width, dough.Height), (mask.Width, mask.Height));
        var worst = 0;
        for (var i = 0; i < mask.Pixels.Length; i += 4)
        {
            // Keeps the largest alpha difference at any pixel; up to 2 of 255 is accepted further
            // down.
            worst = Math.Max(worst, Math.Abs(mask.Pixels[i + 3] - dough.Pixels[i + 3]));
            if (mask.Pixels[i + 3] == 255)
            {
                Assert.True(mask.Pixels[i] == 255 && mask.Pixels[i + 1] == 255 && mask.Pixels[i + 2] == 255, "mask pixels must be white");
            }
        }
        Assert.True(worst <= 2, $"mask and shape silhouettes differ by {worst} in alpha");
        var centre = ((mask.Height / 2 * mask.Width) + (mask.Width / 2)) * 4;
        Assert.Equal(255, mask.Pixels[centre + 3]);
    }

    [Theory]
    [MemberData(nameof(TintedIds))]
    public void Tinted_pictures_are_painted_in_a_light_neutral(string id)
    {
        // Multiplying by the dough colour only looks right on near-white cream.
        var tex = s_book.Value.Get(id).Texture;
        double light = 0, sat = 0;
        var n = 0;
        var body = 0;
        for (var i = 0; i < tex.Pixels.Length; i += 4)
        {
            // Half-transparent edge pixels are left out of both the body count and the averages.
            if (tex.Pixels[i + 3] < 255)
            {
                continue;
            }
            body++;
            int r = tex.Pixels[i], g = tex.Pixels[i + 1], b = tex.Pixels[i + 2];
            var max = Math.Max(r, Math.Max(g, b));
            if (max < 150)
            {
                continue; // outline
            }
            light += max / 255.0;
            // Saturation as spread over maximum: 250, 240, 225 gives 25 / 250 = 0.1, which is
            // under the limit. Here max is at least 150, so the division cannot meet zero.
            sat += (max - Math.Min(r, Math.Min(g, b))) / (double)max;
            n++;
        }
        // Must come before the averages: with no light pixel n is 0, and this fails before
        // anything is divided by it.
        Assert.True(n > body * 0.6, $"'{id}' is mostly dark");
        Assert.True(light / n > 0.88, $"'{id}' is too dark for tinting ({light / n:F2})");
        Assert.True(sat / n < 0.12, $"'{id}' is too colourful for tinting ({sat / n:F2})");
    }
}
