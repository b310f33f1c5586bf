using System.Buffers.Binary;

namespace Piccolo.Engine;

/// <summary>
/// A Windows icon file (.ico): a small directory, one entry per size, then each picture as the
/// PNG file it is (Windows reads PNG pictures in an icon since Vista).
/// </summary>
public static class IcoFile
{
    /// <summary>The largest side an icon file can name.</summary>
    public const int MaxSide = 256;

    private const int HeaderBytes = 6;
    private const int EntryBytes = 16;

    /// <summary>An icon file holding <paramref name="pngs"/>, in the order given.</summary>
    /// <exception cref="ArgumentException">No picture, one that is not a square PNG, or one larger than <see cref="MaxSide"/>.</exception>
    public static byte[] Build(IReadOnlyList<byte[]> pngs)
    {
        ArgumentNullException.ThrowIfNull(pngs);
        if (pngs.Count == 0 || pngs.Count > ushort.MaxValue)
        {
            throw new ArgumentException("an icon file holds from one picture to 65535", nameof(pngs));
        }
        var sides = pngs.Select(p => PngSize.SquareSide(p)).ToArray();
        if (sides.FirstOrDefault(s => s > MaxSide) is var big and > 0)
        {
            throw new ArgumentException($"an icon file holds pictures up to {MaxSide} px (got {big})", nameof(pngs));
        }
        var bytes = new byte[HeaderBytes + (EntryBytes * pngs.Count) + pngs.Sum(p => p.Length)];
        var span = bytes.AsSpan();
        BinaryPrimitives.WriteUInt16LittleEndian(span[2..], 1);
        BinaryPrimitives.WriteUInt16LittleEndian(span[4..], (ushort)pngs.Count);
        var offset = HeaderBytes + (EntryBytes * pngs.Count);
        for (var i = 0; i < pngs.Count; i++)
        {
            var entry = span.Slice(HeaderBytes + (EntryBytes * i), EntryBytes);
            // 0 stands for 256 in the one byte each side has.
            entry[0] = (byte)(sides[i] % 256);
            entry[1] = (byte)(sides[i] % 256);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[4..], 1);
            BinaryPrimitives.WriteUInt16LittleEndian(entry[6..], 32);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[8..], (uint)pngs[i].Length);
            BinaryPrimitives.WriteUInt32LittleEndian(entry[12..], (uint)offset);
            pngs[i].CopyTo(span[offset..]);
            offset += pngs[i].Length;
        }
        return bytes;
    }
}
