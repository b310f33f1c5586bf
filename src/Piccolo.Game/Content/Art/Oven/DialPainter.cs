using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>
/// The timer dial: twelve steps clockwise from the top, a golden band where the pizza comes out
/// light baked and a brown one where it comes out hard baked; two hands over the same centre.
/// </summary>
internal static class DialPainter
{
    private static SKPoint At(float cx, float cy, float r, float stepAngle) =>
        new(cx + (MathF.Sin(stepAngle * MathF.PI / 180f) * r), cy - (MathF.Cos(stepAngle * MathF.PI / 180f) * r));

    public static void Face(SKCanvas c, float w, float h)
    {
        var (cx, cy) = (w / 2f, h / 2f);
        using var bezel = ArtKit.Circle(cx, cy, 86f);
        HouseStyle.Shape(c, bezel, Palette.Chrome, 5f, gloss: true);
        using var face = ArtKit.Circle(cx, cy, 74f);
        HouseStyle.ShapeShaded(c, face, ArtKit.Radial(cx - 20f, cy - 24f, 100f, SKColors.White, Palette.Cream), HouseStyle.Darker(Palette.Cream, 0.06f), 4f);
        // The bands: steps 6-8 light, 9-11 hard (each step is 30 degrees, centred on its mark).
        Band(c, cx, cy, 165f, 90f, Palette.LightBaked);
        Band(c, cx, cy, 255f, 90f, Palette.HardBaked);
        // Inside each band, its degree as the order shows it: one flame light, two hard.
        var light = At(cx, cy, 34f, 210f);
        Shared.TicketArt.Flames(c, light.X - 13f, light.Y - 14f, 26f, 28f, 1, 2.5f);
        var hard = At(cx, cy, 34f, 300f);
        Shared.TicketArt.Flames(c, hard.X - 17f, hard.Y - 14f, 34f, 28f, 2, 2.5f);
        for (var i = 0; i < 12; i++)
        {
            var outer = At(cx, cy, 68f, i * 30f);
            var inner = At(cx, cy, i % 3 == 0 ? 52f : 58f, i * 30f);
            HouseStyle.Line(c, inner.X, inner.Y, outer.X, outer.Y, i % 3 == 0 ? 5f : 3.5f);
        }
        // The start: a little dot at the top.
        var top = At(cx, cy, 44f, 0f);
        using var dot = ArtKit.Circle(top.X, top.Y, 5f);
        HouseStyle.Shape(c, dot, Palette.Basil, 2f, shade: false);
    }

    private static void Band(SKCanvas c, float cx, float cy, float fromStep, float sweep, SKColor colour)
    {
        using var band = ArtKit.Stroke(colour, 12f);
        band.StrokeCap = SKStrokeCap.Butt;
        c.DrawArc(new SKRect(cx - 62f, cy - 62f, cx + 62f, cy + 62f), fromStep - 90f, sweep, false, band);
    }

    public static void SetHand(SKCanvas c, float w, float h)
    {
        var (cx, cy) = (w / 2f, h / 2f);
        using var pointer = ArtKit.Closed([new(cx - 11f, cy), new(cx - 4f, cy - 44f), new(cx, cy - 60f), new(cx + 4f, cy - 44f), new(cx + 11f, cy)], 4f);
        HouseStyle.Shape(c, pointer, Palette.Coral, 4f, shade: false);
        using var bulb = ArtKit.Circle(cx, cy, 18f);
        HouseStyle.Shape(c, bulb, Palette.Coral, 4f, gloss: true);
    }

    public static void RunHand(SKCanvas c, float w, float h)
    {
        var (cx, cy) = (w / 2f, h / 2f);
        HouseStyle.Line(c, cx, cy + 10f, cx, cy - 66f, 5f);
        using var cap = ArtKit.Circle(cx, cy, 9f);
        HouseStyle.Shape(c, cap, Palette.Chrome, 3.5f, shade: false);
    }

    public static void Plate(SKCanvas c, float w, float h)
    {
        using var plate = ArtKit.RoundRect(3f, 3f, w - 6f, h - 6f, (h - 6f) / 2f);
        HouseStyle.Shape(c, plate, SKColors.White, 4f);
    }
}
