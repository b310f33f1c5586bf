using System.Runtime.InteropServices;
using Piccolo.Engine;
using SkiaSharp;

namespace Piccolo.Game.Album;

/// <summary>The album's pictures to and from PNG (top-down RGBA8 rows, not premultiplied).</summary>
public static class AlbumPng
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    public static byte[] Encode(int width, int height, byte[] rgba)
    {
        var info = new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        var handle = GCHandle.Alloc(rgba, GCHandleType.Pinned);
        try
        {
            using var image = SKImage.FromPixels(info, handle.AddrOfPinnedObject(), info.RowBytes)
                ?? throw new InvalidOperationException("could not wrap the album picture");
            using var data = image.Encode(SKEncodedImageFormat.Png, 100)
                ?? throw new InvalidOperationException("could not encode the album picture");
            return data.ToArray();
        }
        finally
        {
            handle.Free();
        }
    }

    /// <summary>Starts like a PNG: the cheap check made when the album is read.</summary>
    public static bool LooksLikePng(ReadOnlySpan<byte> head) => head.Length >= Signature.Length && head[..Signature.Length].SequenceEqual(Signature);

    /// <summary>The picture as a texture, or null when it does not decode (damaged, cut short, or no PNG at all).</summary>
    public static Texture2D? Decode(byte[] png, string name)
    {
        if (!LooksLikePng(png))
        {
            return null;
        }
        using var stream = new SKMemoryStream(png);
        using var codec = SKCodec.Create(stream);
        if (codec is null || codec.Info.Width is <= 0 or > MaxSide || codec.Info.Height is <= 0 or > MaxSide)
        {
            return null;
        }
        var info = new SKImageInfo(codec.Info.Width, codec.Info.Height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var bitmap = new SKBitmap(info);
        if (codec.GetPixels(info, bitmap.GetPixels()) != SKCodecResult.Success)
        {
            return null;
        }
        return Texture2D.FromTopDownRgba(info.Width, info.Height, bitmap.GetPixelSpan(), 1f, name);
    }

    // Nothing the game writes is this large; a bigger picture is not one of ours.
    private const int MaxSide = 2048;
}
