/*
 * Paints a card on the CPU with Skia at a fixed width, keeping only the rough proportions of the
 * size asked for, and wraps its pixels in a new texture.
 */
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Engine.Raylib;

/// <summary>The magenta card with a texture's name shown where its upload failed.</summary>
internal static class TexturePlaceholder
{
    public static Texture2D Paint(string name, int width, int height)
    {
        const int Side = 128;
        var aspect = width > 0 && height > 0 ? height / (float)width : 1f;
        var w = Side;
        // A 1024 × 512 texture gives a 128 × 64 card; beyond 32 to 256 high, the proportions give
        // way.
        var h = (int)Math.Clamp(MathF.Round(Side * aspect), 32, Side * 2);
        const float Density = 2f;
        var info = new SKImageInfo((int)(w * Density), (int)(h * Density), SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        using (var canvas = new SKCanvas(bitmap))
        {
            // Lets the painting work in card units while the bitmap holds twice as many pixels
            // each way.
            canvas.Scale(Density);
            PictureBook.PaintPlaceholder(canvas, name, w, h);
        }
        return Texture2D.FromTopDownRgba(info.Width, info.Height, bitmap.GetPixelSpan(), Density, "placeholder " + name);
    }
}
