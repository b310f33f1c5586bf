using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Sauce;

/// <summary>The mills' crank and the salt or pepper that falls while it turns.</summary>
internal static class MillArt
{
    /// <summary>Roomier than the crank itself, so a finger finds it easily.</summary>
    public const int HandleW = 150, HandleH = 96;

    /// <summary>The crank's axle, in picture coordinates; the knob is 70 to its right.</summary>
    public static readonly SKPoint Axle = new(30, 48);

    public const int StreamW = 64, StreamH = 150;

    public static void Handle(SKCanvas c, float w, float h)
    {
        using var arm = RoundRect(Axle.X, Axle.Y - 9, 72, 18, 9);
        Shape(c, arm, Palette.Brass, OutlineWidth * 0.8f, gloss: true);
        using var axle = Circle(Axle.X, Axle.Y, 15);
        Shape(c, axle, Palette.Steel, OutlineWidth * 0.8f);
        using var knob = Circle(Axle.X + 70, Axle.Y, 21);
        Shape(c, knob, Palette.Coral, OutlineWidth, gloss: true);
        Highlight(c, Axle.X + 63, Axle.Y - 8, 7, 4, 0.7f);
    }

    public static void Salt(SKCanvas c, float w, float h) => Stream(c, w, h, Palette.SaltGrain, Palette.SaltEdge, square: true, seed: 4);

    public static void Pepper(SKCanvas c, float w, float h) => Stream(c, w, h, Palette.PepperGrain, Lighter(Palette.PepperGrain, 0.5f), square: false, seed: 6);

    /// <summary>Grains falling from the mill's foot, the column widening as it falls.</summary>
    private static void Stream(SKCanvas c, float w, float h, SKColor grain, SKColor edge, bool square, int seed)
    {
        var rnd = new Random(seed);
        using var fill = Fill(grain);
        using var line = Stroke(edge, 1.8f);
        for (var i = 0; i < 46; i++)
        {
            var t = (float)rnd.NextDouble();
            var y = 6 + (t * (h - 14));
            var spread = 6 + (t * ((w / 2) - 12));
            var x = (w / 2) + (((float)rnd.NextDouble() * 2) - 1) * spread;
            var r = 2.6f + ((float)rnd.NextDouble() * 2.2f);
            c.Save();
            c.Translate(x, y);
            c.RotateDegrees(rnd.Next(0, 90));
            using var g = square ? RoundRect(-r, -r, r * 2, r * 2, r * 0.4f) : Circle(0, 0, r);
            c.DrawPath(g, fill);
            c.DrawPath(g, line);
            c.Restore();
        }
    }
}
