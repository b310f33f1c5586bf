/*
 * Builds the fixed set of quads that RenderBench draws in two ways. Build picks pictures and text
 * labels and gives each quad a place, size, turn, tint and mask number, all as plain values.
 * ToDrawList turns that same list into the engine's DrawList through Quad, while a bare loop can
 * read the quads directly, so both sides draw from the same numbers.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Content.Art;

namespace Piccolo.Bench;

/// <summary>One quad of the render scene, kept as plain numbers so a bare loop can draw it too.</summary>
internal readonly record struct BenchQuad(Texture2D Texture, Vector2 Centre, Vector2 Size, float Degrees, Color Tint, int Mask);

/// <summary>
/// A busy frame: 300 quads of the game's own pictures, lines of text, and some under masks,
/// scattered over the view with a fixed seed so every run draws the same.
/// </summary>
internal static class BenchScene
{
    public static List<BenchQuad> Build(int count = 300)
    {
        var book = ArtBook.Book;
        book.PaintAll();
        // Ordinal order by id keeps the choice of up to 40 pictures, and the picture each index
        // lands on, independent of the machine's culture.
        var art = book.Ids.OrderBy(id => id, StringComparer.Ordinal).Select(book.Get).Take(40).ToList();
        var text = new SkiaTextRasterizer();
        var style = new TextStyle(36f, new Color(0.35f, 0.23f, 0.13f), Outline: Color.White, OutlineWidth: 4f);
        var words = new[] { "Pizza", "Tomato", "Cheese", "Olive", "Oven", "Order 12", "Mushroom", "Salami" };
        var labels = words.Select(w => text.Rasterize(w, style, 240, 56, 2f)).ToList();

        // The order of the NextSingle calls is part of the scene: text quads draw no random size
        // and only every third quad draws an angle, so adding or moving one call shifts every quad
        // after it.
        var random = new Random(7);
        var quads = new List<BenchQuad>(count);
        for (var i = 0; i < count; i++)
        {
            var isText = i % 5 == 4;
            var texture = isText ? labels[i % labels.Count] : art[i % art.Count].Texture;
            var size = isText
                ? new Vector2(2.4f, 0.56f)
                : new Vector2(0.6f + (random.NextSingle() * 1.8f)) * new Vector2(1f, texture.Height / (float)texture.Width);
            var centre = new Vector2((random.NextSingle() * 7f) - 3.5f, (random.NextSingle() * 9.5f) - 4.75f);
            var degrees = i % 3 == 0 ? (random.NextSingle() * 60f) - 30f : 0f;
            var tint = i % 7 == 0 ? new Color(1f, 0.9f, 0.8f, 0.85f) : Color.White;
            var mask = i % 6 == 1 ? i % 2 : -1;
            quads.Add(new BenchQuad(texture, centre, size, degrees, tint, mask));
        }
        return quads;
    }

    public static DrawList ToDrawList(List<BenchQuad> quads)
    {
        var list = new DrawList();
        // Needs at least one quad; with a single distinct texture both mask shapes share it, since
        // masks[^1] is then masks[0].
        var masks = quads.Select(q => q.Texture).Distinct().Take(2).ToList();
        list.Masks.Add(new MaskShape { Texture = masks[0], Uv = new RectF(0, 0, 1, 1), Transform = Quad(new Vector2(-1.5f, 1f), new Vector2(4f, 4f), 10f) });
        list.Masks.Add(new MaskShape { Texture = masks[^1], Uv = new RectF(0, 0, 1, 1), Transform = Quad(new Vector2(1.5f, -2f), new Vector2(4f, 4f), -15f) });
        foreach (var q in quads)
        {
            list.Items.Add(new DrawItem
            {
                Texture = q.Texture,
                Uv = new RectF(0, 0, 1, 1),
                Transform = Quad(q.Centre, q.Size, q.Degrees),
                Tint = q.Tint,
                Fill = FillMethod.None,
                FillAmount = 1f,
                Mask = q.Mask,
            });
        }
        return list;
    }

    /// <summary>
    /// Maps the unit square to a quad. Factors apply left to right, so the square is centred on the
    /// origin before it is scaled and turned. With centre (1, 2), size (4, 2) and no turn, corner
    /// (0, 0) goes to (-0.5, -0.5), then (-2, -1), then (-1, 1).
    /// </summary>
    public static Matrix3x2 Quad(Vector2 centre, Vector2 size, float degrees) =>
        Matrix3x2.CreateTranslation(-0.5f, -0.5f)
        * Matrix3x2.CreateScale(size)
        * Matrix3x2.CreateRotation(degrees * MathF.PI / 180f)
        * Matrix3x2.CreateTranslation(centre);
}
