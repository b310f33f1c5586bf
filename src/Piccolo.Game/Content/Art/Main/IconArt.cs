using SkiaSharp;
using static Piccolo.Engine.Skia.ArtKit;
using static Piccolo.Game.Content.Art.HouseStyle;

namespace Piccolo.Game.Content.Art.Main;

/// <summary>
/// The game's icon: the title's pizza slice, tilted, on a round-cornered tile of the shop's red
/// with a cream plate. Painted afresh at every size, so the small ones keep their outlines a pixel
/// thick at least instead of a scaled-down blur.
/// </summary>
public static class IconArt
{
    /// <summary>The icon is drawn on a square this many units wide, then scaled to the size asked for.</summary>
    private const float Units = 512f;

    /// <summary>The sizes the icon is made in for the desktops' menus, docks and windows.</summary>
    public static readonly int[] Sizes = [16, 24, 32, 48, 64, 128, 256, 512];

    /// <summary>Paints the icon into a square <paramref name="size"/> pixels wide at the canvas's origin.</summary>
    public static void Paint(SKCanvas c, int size)
    {
        ArgumentNullException.ThrowIfNull(c);
        ArgumentOutOfRangeException.ThrowIfLessThan(size, 1);
        var scale = size / Units;
        // The tile's edge a pixel and a half at least (one whole pixel wherever it falls), or the
        // brown line that holds the house look together vanishes. Below 32 px the lines inside
        // would drown the slice: there they are thinner, the plate has none and the slice is larger.
        var small = size < 32;
        var outline = MathF.Max(14f, 1.6f / scale);
        var inner = MathF.Max(14f, (small ? 0.8f : 1f) / scale);
        c.Save();
        c.Scale(scale);

        using var tile = RoundRect(20, 20, Units - 40, Units - 40, 104);
        DropShadow(c, tile, 0, 8, 10, 0.3f);
        StepShape(c, tile, Palette.Red, outline, 0.14f, 26f);
        Gloss(c, tile, 0.35f);

        using var plate = Circle(256, 262, small ? 200 : 190);
        StepShape(c, plate, Palette.Cream, small ? 0 : inner * 0.8f, 0.1f, 14f);

        c.Save();
        c.RotateDegrees(-14, 256, 262);
        if (small)
        {
            PizzaSlice.Paint(c, 256, 116, 290, 320, inner);
        }
        else
        {
            PizzaSlice.Paint(c, 256, 142, 236, 262, inner);
        }
        c.Restore();
        c.Restore();
    }

    /// <summary>The icon as straight (not premultiplied) RGBA bytes, row by row: what a window's icon is made of.</summary>
    public static byte[] Rgba(int size)
    {
        using var bitmap = Painted(size);
        return bitmap.Bytes;
    }

    /// <summary>The icon as a PNG file's bytes.</summary>
    public static byte[] Png(int size)
    {
        using var bitmap = Painted(size);
        using var image = SKImage.FromBitmap(bitmap);
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException($"the {size} px icon could not be encoded");
        return data.ToArray();
    }

    private static SKBitmap Painted(int size)
    {
        var bitmap = new SKBitmap(new SKImageInfo(size, size, SKColorType.Rgba8888, SKAlphaType.Unpremul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            Paint(canvas, size);
        }
        return bitmap;
    }
}
