/*
 * Samples a falling ribbon as two edges, joins them into one shape with a splash blob, then adds a
 * light streak and three loose drops. The frame number alone sets the wobble's phase and the
 * random seeds, so a frame comes out the same each time it is painted at the same size.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Paint;

/// <summary>
/// The stream of sauce falling from the bowl's lip, in three frames that wobble and drip
/// differently so the stream looks alive; it ends in a little splash.
/// </summary>
internal static class SauceStreamArt
{
    public const int Width = 84;
    public const int Height = 170;

    public static void Paint(SKCanvas c, float w, float h, int frame)
    {
        var cx = w / 2f;
        var phase = frame * 2.1f;
        var left = new List<SKPoint>();
        var right = new List<SKPoint>();
        const int Steps = 10;
        for (var i = 0; i <= Steps; i++)
        {
            var t = i / (float)Steps;
            var y = 4 + (t * (h - 30));
            var half = 20f - (t * 6f);
            // Scaled by t, so the sway is zero at the top, where the stream stays put in all
            // frames, and grows to at most 3.5 pixels at the bottom.
            var wobble = MathF.Sin((t * 7f) + phase) * 3.5f * t;
            left.Add(new SKPoint(cx - half + wobble, y));
            // Inserted at the front, so this edge runs bottom to top and the outline goes down the
            // left and back up the right without crossing itself.
            right.Insert(0, new SKPoint(cx + half + wobble, y));
        }
        var ribbon = new SKPath();
        ribbon.MoveTo(left[0]);
        foreach (var p in left.Skip(1))
        {
            ribbon.LineTo(p);
        }
        foreach (var p in right)
        {
            ribbon.LineTo(p);
        }
        ribbon.Close();
        using var stream = ArtKit.Rounded(ribbon, 6f, dispose: true);
        // The splash where it lands.
        using var splash = ArtKit.Blob(cx, h - 22, 26, 0.22f, 7, 3 + frame);
        // Merged so that one outline runs round both; the ribbon ends at h - 26, inside the splash
        // centred at h - 22.
        using var all = ArtKit.Union(stream, splash);
        HouseStyle.ShapeShaded(c, all, ArtKit.Linear(new SKPoint(cx - 12, 0), new SKPoint(cx + 12, 0), Palette.SauceBright, Palette.Sauce), Palette.SauceDeep, 4f);
        HouseStyle.Line(c, cx - 6 + MathF.Sin(phase), 14, cx - 5 + MathF.Sin(phase + 3f), h - 50, 3f, ArtKit.WithAlpha(Palette.White, 0.55f));
        // Drops flying off the splash.
        var rng = new Random(20 + frame);
        for (var i = 0; i < 3; i++)
        {
            var x = cx + (((float)rng.NextDouble() - 0.5f) * 60f);
            var y = h - 34 - (float)(rng.NextDouble() * 20);
            using var drop = ArtKit.Circle(x, y, 3.5f + (float)(rng.NextDouble() * 2));
            HouseStyle.Shape(c, drop, Palette.Sauce, 2.5f, shade: false);
        }
    }
}
