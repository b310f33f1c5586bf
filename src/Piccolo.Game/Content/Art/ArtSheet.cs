/*
 * Lays pictures from a PictureBook out in a labelled grid and saves it as one PNG. Write picks and
 * sorts the entries, sizes the grid, paints the sprites in parallel, then draws the cells one
 * after another on a single canvas, with DrawSprite fitting each picture into its cell. Painting
 * has to finish before the drawing loop, which reads the sprites by index.
 */
using System.Runtime.InteropServices;
using Piccolo.Engine.Skia;
using SkiaSharp;

namespace Piccolo.Game.Content.Art;

/// <summary>
/// A contact sheet of the art book: every picture on a checkerboard cell (so transparency
/// shows), with its id and logical size written under it. Used to look over the art at once.
/// </summary>
public static class ArtSheet
{
    private const float Cell = 240f;
    private const float Label = 44f;
    private const float Gap = 16f;

    /// <summary>
    /// Paints the pictures (all of them, or those whose id starts with one of
    /// <paramref name="prefixes"/>) and writes the sheet as a PNG. Returns how many were drawn.
    /// </summary>
    public static int Write(string path, PictureBook book, params string[] prefixes)
    {
        var entries = book.Entries
            .Where(e => prefixes.Length == 0 || prefixes.Any(p => e.Id.StartsWith(p, StringComparison.Ordinal)))
            .OrderBy(e => e.Id, StringComparer.Ordinal)
            .ToList();
        // The factor 1.3 makes the grid wider than a plain square root would. 50 entries give
        // ceil(sqrt(65)) = 9 columns and 6 rows; no entries still give one column and one row, so
        // the surface has a valid size.
        var columns = Math.Clamp((int)MathF.Ceiling(MathF.Sqrt(entries.Count * 1.3f)), 1, 12);
        var rows = Math.Max(1, (entries.Count + columns - 1) / columns);
        var width = (int)(Gap + (columns * (Cell + Gap)));
        var height = (int)(Gap + (rows * (Cell + Label + Gap)));

        var sprites = new Engine.Sprite[entries.Count];
        // Each index writes only its own slot, so no lock is needed, but painters run at the same
        // time and must not share changing state.
        Parallel.For(0, entries.Count, i => sprites[i] = PictureBook.PaintOne(entries[i], 1f, null));

        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        var canvas = surface.Canvas;
        canvas.Clear(new SKColor(0xFF, 0xF8, 0xEC));
        for (var i = 0; i < entries.Count; i++)
        {
            var x = Gap + ((i % columns) * (Cell + Gap));
            var y = Gap + ((i / columns) * (Cell + Label + Gap));
            var cell = new SKRect(x, y, x + Cell, y + Cell);
            ArtKit.Checker(canvas, cell, 12f, new SKColor(0xEE, 0xEE, 0xEE), new SKColor(0xCC, 0xCC, 0xCC));
            DrawSprite(canvas, sprites[i], cell);
            using (var frame = ArtKit.Stroke(new SKColor(0xB0, 0x98, 0x80), 1.5f))
            {
                canvas.DrawRect(cell, frame);
            }
            var e = entries[i];
            HouseStyle.Text(canvas, e.Id, x + (Cell / 2f), y + Cell + 18f, 15f, HouseStyle.Outline, outlineWidth: 0f, maxWidth: Cell);
            HouseStyle.Text(canvas, $"{e.Width}×{e.Height}", x + (Cell / 2f), y + Cell + 36f, 13f, new SKColor(0x8A, 0x6A, 0x50), outlineWidth: 0f);
        }

        using var image = surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        // The full path is taken first so that a bare file name still yields a folder; a missing
        // folder is created, and an existing file is overwritten.
        var dir = Path.GetDirectoryName(Path.GetFullPath(path));
        if (!string.IsNullOrEmpty(dir))
        {
            Directory.CreateDirectory(dir);
        }
        using (var file = File.Create(path))
        {
            data.SaveTo(file);
        }
        return entries.Count;
    }

    /// <summary>
    /// Scales by the tighter side, leaving 4 free at each edge, and centres the result. A 480×240
    /// texture becomes 232×116; small ones are enlarged.
    /// </summary>
    private static void DrawSprite(SKCanvas canvas, Engine.Sprite sprite, SKRect cell)
    {
        var tex = sprite.Texture;
        var rgba = tex.ToTopDownRgba();
        var info = new SKImageInfo(tex.Width, tex.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        // Pinned because the pixmap reads the array through a raw address, which the garbage
        // collector must not move. FromPixelCopy takes its own copy, and the finally block
        // releases the pin even if drawing throws.
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var pixmap = new SKPixmap(info, handle.AddrOfPinnedObject(), info.RowBytes);
            using var image = SKImage.FromPixelCopy(pixmap);
            var scale = MathF.Min((cell.Width - 8f) / tex.Width, (cell.Height - 8f) / tex.Height);
            var w = tex.Width * scale;
            var h = tex.Height * scale;
            var dst = SKRect.Create(cell.MidX - (w / 2f), cell.MidY - (h / 2f), w, h);
            canvas.DrawImage(image, dst, new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        }
        finally
        {
            handle.Free();
        }
    }
}
