using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Paint;

/// <summary>
/// The bowl of tomato sauce: a glazed blue bowl with white dots, full to the brim, a drip over
/// the left lip where it pours from when tilted.
/// </summary>
internal static class SauceBowlArt
{
    public const int Width = 260;
    public const int Height = 190;

    /// <summary>The left lip, where the sauce leaves the bowl (picture pixels from the top-left).</summary>
    public static readonly SKPoint Lip = new(14, 62);

    public static void Paint(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        const float rimY = 62f;
        HouseStyle.GroundShadow(c, cx, h - 12, 100, 12, 0.25f);
        using var body = ArtKit.Smooth([
            new(12, rimY), new(28, 118), new(70, 162), new(cx, 176),
            new(w - 70, 162), new(w - 28, 118), new(w - 12, rimY), new(cx, rimY + 30),
        ]);
        HouseStyle.ShapeShaded(c, body, ArtKit.Vertical(rimY, 176, ArtKit.Lighter(Palette.BowlGlaze, 0.15f), Palette.BowlGlaze), HouseStyle.Darker(Palette.BowlGlaze, 0.25f), 0f);
        c.Save();
        c.ClipPath(body, SKClipOperation.Intersect, true);
        using (var dot = ArtKit.Fill(ArtKit.WithAlpha(Palette.White, 0.85f)))
        {
            for (var i = 0; i < 7; i++)
            {
                var x = 40 + (i * 30);
                var y = 128 + ((i % 2) * 16);
                c.DrawCircle(x, y, 6.5f, dot);
            }
        }
        c.Restore();
        // A foot under the bowl.
        using var foot = ArtKit.RoundRect(cx - 44, 166, 88, 18, 8);
        HouseStyle.Shape(c, foot, HouseStyle.Darker(Palette.BowlGlaze, 0.1f));
        HouseStyle.OutlinePath(c, body);

        // The rim and the sauce, full to the brim.
        using var rim = ArtKit.Oval(cx, rimY, (w / 2f) - 12, 34);
        HouseStyle.Shape(c, rim, Palette.Cream, HouseStyle.OutlineWidth, shade: false);
        using var sauce = ArtKit.Oval(cx, rimY + 3, (w / 2f) - 26, 25);
        using (var red = new SKPaint { IsAntialias = true, Shader = ArtKit.Radial(cx - 30, rimY - 6, 120, Palette.SauceBright, Palette.SauceDeep) })
        {
            c.DrawPath(sauce, red);
        }
        c.Save();
        c.ClipPath(sauce, SKClipOperation.Intersect, true);
        var rng = new Random(5);
        SKColor[] herbs = [Palette.Basil, Palette.Oregano, Palette.BasilDark];
        for (var i = 0; i < 14; i++)
        {
            var x = cx - 90 + (float)(rng.NextDouble() * 180);
            var y = rimY - 14 + (float)(rng.NextDouble() * 30);
            using var speck = ArtKit.Oval(x, y, 5, 2.4f);
            using var fill = ArtKit.Fill(herbs[i % herbs.Length]);
            c.Save();
            c.RotateDegrees((float)(rng.NextDouble() * 180), x, y);
            c.DrawPath(speck, fill);
            c.Restore();
        }
        HouseStyle.Highlight(c, cx - 48, rimY - 8, 34, 7, 0.55f, -6f);
        c.Restore();
        HouseStyle.OutlinePath(c, sauce, 3.5f, HouseStyle.Darker(Palette.SauceDeep, 0.3f));

        // A drip over the left lip.
        using var drip = ArtKit.Smooth([new(Lip.X + 6, rimY - 8), new(Lip.X + 20, rimY + 2), new(Lip.X + 10, rimY + 30), new(Lip.X + 2, rimY + 34), new(Lip.X - 2, rimY + 10)]);
        HouseStyle.Shape(c, drip, Palette.Sauce, 3.5f, shade: false);
        HouseStyle.Highlight(c, Lip.X + 6, rimY + 12, 2.5f, 6, 0.6f, 10f);
    }
}
