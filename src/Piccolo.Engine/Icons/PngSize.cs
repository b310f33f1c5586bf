using System.Buffers.Binary;

namespace Piccolo.Engine;

/// <summary>The width and height a PNG file states in its header, read without decoding it.</summary>
public static class PngSize
{
    private static ReadOnlySpan<byte> Signature => [0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A];

    /// <exception cref="ArgumentException">The bytes are not a PNG file (no signature, or no header chunk first).</exception>
    public static (int Width, int Height) Of(ReadOnlySpan<byte> png)
    {
        // Signature, then the first chunk: its length, "IHDR", width, height (big-endian).
        if (png.Length < 24 || !png[..8].SequenceEqual(Signature) || !png[12..16].SequenceEqual("IHDR"u8))
        {
            throw new ArgumentException("not a PNG file", nameof(png));
        }
        return ((int)BinaryPrimitives.ReadUInt32BigEndian(png[16..]), (int)BinaryPrimitives.ReadUInt32BigEndian(png[20..]));
    }

    /// <summary>The side of a square PNG.</summary>
    /// <exception cref="ArgumentException">Not a PNG, or not square.</exception>
    public static int SquareSide(ReadOnlySpan<byte> png)
    {
        var (w, h) = Of(png);
        if (w != h || w < 1)
        {
            throw new ArgumentException($"an icon picture must be square (got {w} x {h})", nameof(png));
        }
        return w;
    }
}
