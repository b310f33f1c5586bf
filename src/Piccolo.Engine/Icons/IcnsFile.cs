using System.Buffers.Binary;
using System.Text;

namespace Piccolo.Engine;

/// <summary>
/// A macOS icon file (.icns): "icns" and the file's length, then one block per picture, each a
/// four-letter type, its length and a PNG. A type names a size in points and its density, so one
/// picture may serve twice: the 64 px one as 64 points and as 32 points at double density.
/// </summary>
public static class IcnsFile
{
    private const int BlockHeaderBytes = 8;

    /// <summary>The PNG block types for each side in pixels.</summary>
    private static readonly Dictionary<int, string[]> s_types = new()
    {
        [16] = ["icp4"],
        [32] = ["icp5", "ic11"],
        [64] = ["icp6", "ic12"],
        [128] = ["ic07"],
        [256] = ["ic08", "ic13"],
        [512] = ["ic09", "ic14"],
        [1024] = ["ic10"],
    };

    /// <summary>The block types a square picture <paramref name="side"/> pixels wide is filed under; none for a side the format has no place for (24, 48).</summary>
    public static IReadOnlyList<string> TypesFor(int side) => s_types.TryGetValue(side, out var t) ? t : [];

    /// <summary>An icon file holding each of <paramref name="pngs"/> under every type its size has.</summary>
    /// <exception cref="ArgumentException">No picture, one that is not a square PNG, or one of a size the format has no place for.</exception>
    public static byte[] Build(IReadOnlyList<byte[]> pngs)
    {
        ArgumentNullException.ThrowIfNull(pngs);
        if (pngs.Count == 0)
        {
            throw new ArgumentException("an icon file holds one picture at least", nameof(pngs));
        }
        var blocks = new List<(string Type, byte[] Png)>();
        foreach (var png in pngs)
        {
            var side = PngSize.SquareSide(png);
            var types = TypesFor(side);
            if (types.Count == 0)
            {
                throw new ArgumentException($"a macOS icon has no place for {side} px (sizes: {string.Join(", ", s_types.Keys)})", nameof(pngs));
            }
            blocks.AddRange(types.Select(t => (t, png)));
        }
        var bytes = new byte[BlockHeaderBytes + blocks.Sum(b => BlockHeaderBytes + b.Png.Length)];
        var span = bytes.AsSpan();
        Encoding.ASCII.GetBytes("icns", span);
        BinaryPrimitives.WriteUInt32BigEndian(span[4..], (uint)bytes.Length);
        var offset = BlockHeaderBytes;
        foreach (var (type, png) in blocks)
        {
            Encoding.ASCII.GetBytes(type, span[offset..]);
            BinaryPrimitives.WriteUInt32BigEndian(span[(offset + 4)..], (uint)(BlockHeaderBytes + png.Length));
            png.CopyTo(span[(offset + BlockHeaderBytes)..]);
            offset += BlockHeaderBytes + png.Length;
        }
        return bytes;
    }
}
