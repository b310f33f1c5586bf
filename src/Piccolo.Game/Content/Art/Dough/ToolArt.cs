/*
 * Draws the ladle and the rolling pin as vector pictures and adds them to the picture book under
 * their ids. Register gives the book a size and a paint callback for both, and the two painters
 * share only the grain colour. They work from back to front, filling a shape, adding grain and
 * shading, then stroking the outline, so moving a step changes what covers what. Many coordinates
 * are plain numbers fitted to the registered sizes, so a new size means reworking them.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Dough;

/// <summary>The wooden ladle that stirs the bowl and the rolling pin that flattens the dough.</summary>
internal static class ToolArt
{
    private static readonly SKColor s_grain = Hex(0xB5763A, 150);

    public static void Register(PictureBook book)
    {
        book.Add(ArtIds.Ladle, 120, 360, (c, w, h) => Ladle(c, w, h));
        book.Add(ArtIds.RollingPin, 460, 110, (c, w, h) => RollingPin(c, w, h));
    }

    private static void Ladle(SKCanvas c, float w, float h)
    {
        var cx = w / 2f;
        // Handle: slightly wider at the top, with a hole to hang it by.
        using var handle = new SKPath();
        handle.MoveTo(cx - 10, 262);
        handle.LineTo(cx - 13, 40);
        handle.CubicTo(cx - 16, 6, cx + 16, 6, cx + 13, 40);
        handle.LineTo(cx + 10, 262);
        handle.Close();
        using var hole = ArtKit.Oval(cx, 30, 4.5f, 7f);
        // Op returns null when the path operation fails; the handle is then drawn solid, from a
        // copy, so that both paths can be disposed separately.
        using var handleWithHole = handle.Op(hole, SKPathOp.Difference) ?? new SKPath(handle);
        FillHorizontal(c, handleWithHole, Palette.LightWood, Palette.Caramel, cx - 13, cx + 13);
        Inside(c, handleWithHole, () =>
        {
            using var grain = new SKPath();
            grain.MoveTo(cx - 3, 60);
            grain.CubicTo(cx - 5, 120, cx - 1, 180, cx - 4, 250);
            grain.MoveTo(cx + 5, 90);
            grain.CubicTo(cx + 3, 140, cx + 6, 190, cx + 3, 240);
            OutlinePath(c, grain, 2.2f, s_grain);
            Highlight(c, cx - 6, 110, 2.5f, 40, 0.55f, 0);
        });
        OutlinePath(c, handleWithHole, 5.5f);

        // The cup: a deep round bowl seen from the front, its rim tilted toward us.
        using var cup = new SKPath();
        cup.MoveTo(8, 276);
        cup.CubicTo(8, 326, 36, 352, cx, 352);
        cup.CubicTo(w - 36, 352, w - 8, 326, w - 8, 276);
        // Runs from the right end of the rim through its lowest point, y 290, back to the left, so
        // the cup's top edge follows the front half of the rim oval drawn below.
        cup.ArcTo(new SKRect(8, 262, w - 8, 290), 0, 180, false);
        cup.Close();
        FillRadial(c, cup, Palette.LightWood, Palette.Caramel, cx - 24, 290, 80);
        Shade(c, cup, Palette.Wood, 12, 8, 4);
        OutlinePath(c, cup, OutlineWidth);
        using var rim = ArtKit.Oval(cx, 276, cx - 8, 14);
        FillVertical(c, rim, Palette.Wood, Hex(0xD99D5C), 262, 290);
        OutlinePath(c, rim, 5f);
        Highlight(c, 30, 312, 6, 14, 0.6f, 30);
    }

    private static void RollingPin(SKCanvas c, float w, float h)
    {
        var cy = h / 2f;
        foreach (var left in new[] { true, false })
        {
            var x0 = left ? 8f : w - 86f;
            using var grip = RoundRect(x0, cy - 19, 78, 38, 19);
            ShapeVertical(c, grip, Hex(0xF08A5D), Hex(0xC9552E), Hex(0xA8431F), 0, 6, 5.5f);
            Highlight(c, x0 + 28, cy - 9, 18, 4, 0.6f, 0);
            // The collars mirror each other: at width 460 they span 74 to 88 and 372 to 386. The
            // barrel, 84 to 376, is drawn later and covers their inner ends.
            using var collar = RoundRect(left ? x0 + 66 : x0 - 2, cy - 12, 14, 24, 5);
            ShapeVertical(c, collar, Palette.LightWood, Palette.Caramel, Palette.Wood, 0, 4, 5f);
        }
        using var barrel = RoundRect(84, 10, w - 168, h - 20, 26);
        FillVertical(c, barrel, Hex(0xF8D7A2), Hex(0xD9A05E), 10, h - 10);
        Inside(c, barrel, () =>
        {
            var dice = new Dice(31);
            for (var i = 0; i < 5; i++)
            {
                using var grain = new SKPath();
                // The lines start near 26, 41, 56, 71 and 86, which even with the jitter of 3
                // stays inside the barrel's 10 to 100.
                var y = 26 + (i * 15) + dice.Range(-3, 3);
                grain.MoveTo(90, y);
                grain.CubicTo(170, y + dice.Range(-6, 6), 260, y + dice.Range(-6, 6), w - 90, y + dice.Range(-4, 4));
                OutlinePath(c, grain, 2f, s_grain);
            }
            using var knot = ArtKit.Oval(270, 62, 12, 5);
            OutlinePath(c, knot, 2.2f, s_grain);
            Shade(c, barrel, Hex(0xB8773A, 170), 0, 14, 4);
            using var shine = RoundRect(104, 20, w - 208, 12, 6);
            FillPath(c, shine, WithAlpha(SKColors.White, 0.55f));
        });
        OutlinePath(c, barrel, OutlineWidth);
    }
}
