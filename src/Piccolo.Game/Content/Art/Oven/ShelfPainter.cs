/*
 * Paints a spice shelf and a blank name tag straight onto the canvas, fitted to the given width
 * and height; the two methods are independent and keep no state.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art.Oven;

/// <summary>The spice shelf on the wall and its little name tags.</summary>
internal static class ShelfPainter
{
    public static void Shelf(SKCanvas c, float w, float h)
    {
        foreach (var x in new[] { 90f, w - 90f })
        {
            using var bracket = ArtKit.Closed([new(x - 14f, 20f), new(x + 14f, 20f), new(x + 14f, h - 4f), new(x - 14f, 30f)], 4f);
            HouseStyle.Shape(c, bracket, HouseStyle.Darker(Palette.Shelf, 0.25f), 4f, shade: false);
        }
        // Painted after the brackets so that it hides their tops, which start at y 20 while the
        // board reaches down to 30.
        var board = new SKRect(-10f, 6f, w + 10f, 30f);
        using var top = ArtKit.RoundRect(board, 6f);
        HouseStyle.WoodGrain(c, board, Palette.Shelf, 0f, 5);
        HouseStyle.OutlinePath(c, top, 5f);
    }

    public static void Label(SKCanvas c, float w, float h)
    {
        using var tag = ArtKit.RoundRect(3f, 3f, w - 6f, h - 6f, 12f);
        HouseStyle.Shape(c, tag, Palette.Cream, 3.5f);
    }
}
