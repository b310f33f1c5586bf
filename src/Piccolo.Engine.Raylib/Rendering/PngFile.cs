/*
 * Turns a texture's pixels into PNG bytes in memory before any file is opened, so a failed encode
 * leaves an existing picture untouched; errors go to the caller as exceptions.
 */
using SkiaSharp;

namespace Piccolo.Engine.Raylib;

/// <summary>Writes a texture as a PNG file, whole or not at all (a temp file renamed into place).</summary>
internal static class PngFile
{
    public static void Write(string path, Texture2D texture)
    {
        var full = Path.GetFullPath(path);
        var folder = Path.GetDirectoryName(full);
        if (!string.IsNullOrEmpty(folder))
        {
            Directory.CreateDirectory(folder);
        }
        // Textures hold their bottom row first, while Skia reads from the top.
        var rgba = texture.ToTopDownRgba();
        var info = new SKImageInfo(texture.Width, texture.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var image = SKImage.FromPixelCopy(info, rgba, texture.Width * 4)
            ?? throw new InvalidOperationException("could not make a picture of the screen");
        using var data = image.Encode(SKEncodedImageFormat.Png, 100)
            ?? throw new InvalidOperationException("could not encode the screenshot");
        // Kept in the target's folder, so the move is a rename within one volume.
        var temp = full + ".tmp";
        // The block closes the stream before the move, since Windows refuses to rename a file held
        // open this way.
        using (var stream = File.Create(temp))
        {
            data.SaveTo(stream);
        }
        File.Move(temp, full, overwrite: true);
    }
}
