/*
 * Paints a plate from the largest circle to the smallest, shadow first and highlight last, because
 * each layer covers the one before.
 */
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Content.Art.Paint;

/// <summary>A big round plate with a blue band, for the pizza to lie on.</summary>
internal static class PlateArt
{
    public const int Size = 660;

    public static void Paint(SkiaSharp.SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        var cy = h / 2f;
        // At Size 660 the radius is 316, so the plate stops 14 pixels short of each side, leaving
        // room for its outline.
        var r = (w / 2f) - 14;
        HouseStyle.GroundShadow(c, cx + 6, cy + 14, r, r * 0.96f, 0.28f);
        using var plate = ArtKit.Circle(cx, cy, r);
        HouseStyle.Shape(c, plate, Palette.PlateRim);
        using var band = ArtKit.Circle(cx, cy, r - 26);
        HouseStyle.OutlinePath(c, band, 12f, Palette.PlateBand);
        using var well = ArtKit.Circle(cx, cy, r - 46);
        HouseStyle.Shape(c, well, Palette.White, 3f, shade: true);
        HouseStyle.Highlight(c, cx - (r * 0.55f), cy - (r * 0.6f), 60, 16, 0.7f, -40f);
    }
}
