using Piccolo.Game.Content.Art.Food;
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Sauce;

/// <summary>
/// What tumbles out of a tipped ingredient into the bowl (tomato chunks, garlic bits, oregano
/// leaves), and two more turns of the stirred sauce for the ladle's picture cycle.
/// </summary>
internal static class BowlFallArt
{
    public const int FallW = 170, FallH = 280;

    public static void Tomato(SKCanvas c, float w, float h) => Tumble(c, w, h, 7, 46, 3, (s) => SaucePainter.TomatoPiece(c, s, s * 0.93f));

    public static void Garlic(SKCanvas c, float w, float h) => Tumble(c, w, h, 8, 34, 5, (s) => SaucePainter.GarlicPiece(c, s, s * 0.9f));

    public static void Oregano(SKCanvas c, float w, float h) => Tumble(c, w, h, 16, 22, 7,
        (s) => SaucePainter.SmallLeaf(c, s / 2, s / 2, s * 0.45f, s * 0.28f, 0, Palette.Basil, 2.5f));

    /// <summary>Pieces in a column from the top, spreading and turning as they fall.</summary>
    private static void Tumble(SKCanvas c, float w, float h, int count, float size, int seed, Action<float> piece)
    {
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            var t = (i + 0.5f) / count;
            var y = 10 + (t * (h - size - 20));
            var spread = 8 + (t * ((w / 2) - size));
            var x = (w / 2) + ((((float)rnd.NextDouble() * 2) - 1) * spread);
            c.Save();
            c.Translate(x, y + (size / 2));
            c.RotateDegrees(rnd.Next(-60, 60));
            c.Translate(-size / 2, -size / 2);
            piece(size);
            c.Restore();
        }
    }

    /// <summary>The stirred sauce turned the other way round.</summary>
    public static void Swirl2(SKCanvas c, float w, float h)
    {
        c.Save();
        c.Scale(-1, 1, w / 2, 0);
        SauceBowlPainter.RedSauce(c, w, h);
        c.Restore();
    }

    /// <summary>The stirred sauce with fresh ripples where the ladle went.</summary>
    public static void Swirl3(SKCanvas c, float w, float h)
    {
        SauceBowlPainter.RedSauce(c, w, h);
        using var ripple = Stroke(WithAlpha(Palette.SauceLight, 0.75f), 5f);
        foreach (var (rx, ry) in new[] { (90f, 18f), (46f, 9f) })
        {
            c.DrawOval(w / 2 + 24, 112, rx, ry, ripple);
        }
    }
}
