/*
 * Builds icon containers from tiny PNG headers and reads the bytes back with offsets worked out
 * here, independently of the writers. An ICO file is little-endian, with a directory of fixed
 * entries that point at the pictures; an ICNS file is big-endian, a chain of blocks that each
 * carry their own length. The last byte of each picture marks it, so a block can be traced back to
 * its input.
 */
using System.Buffers.Binary;
using System.Text;

namespace Piccolo.Engine.Tests;

/// <summary>The icon containers the desktops read: each picture found again where the file says it is.</summary>
public class IconFileTests
{
    /// <summary>Just enough of a PNG for the containers: the signature and the header chunk, then a tail to tell files apart.</summary>
    private static byte[] Png(int width, int height, byte tail = 0)
    {
        // 33 is the 8-byte signature plus a header chunk of 25: length, type, 13 bytes of data and
        // a checksum. The checksum stays zero, so this serves only readers that look no further
        // than the size.
        var b = new byte[33 + 5];
        new byte[] { 0x89, (byte)'P', (byte)'N', (byte)'G', 0x0D, 0x0A, 0x1A, 0x0A }.CopyTo(b, 0);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(8), 13);
        "IHDR"u8.CopyTo(b.AsSpan(12));
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(16), (uint)width);
        BinaryPrimitives.WriteUInt32BigEndian(b.AsSpan(20), (uint)height);
        b[^1] = tail;
        return b;
    }

    [Fact]
    public void An_ico_file_lists_every_size_and_points_at_its_picture()
    {
        int[] sides = [16, 32, 48, 256];
        var pngs = sides.Select((s, i) => Png(s, s, (byte)i)).ToArray();

        var ico = IcoFile.Build(pngs);

        Assert.Equal(0, BinaryPrimitives.ReadUInt16LittleEndian(ico));
        Assert.Equal(1, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(2)));
        Assert.Equal(sides.Length, BinaryPrimitives.ReadUInt16LittleEndian(ico.AsSpan(4)));
        for (var i = 0; i < sides.Length; i++)
        {
            // The directory follows a 6-byte header, 16 bytes an entry, so entry 2 starts at 38.
            var entry = ico.AsSpan(6 + (16 * i), 16);
            // 256 is written as 0: one byte a side.
            Assert.Equal(sides[i] % 256, entry[0]);
            Assert.Equal(sides[i] % 256, entry[1]);
            Assert.Equal(32, BinaryPrimitives.ReadUInt16LittleEndian(entry[6..]));
            var length = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[8..]);
            var offset = (int)BinaryPrimitives.ReadUInt32LittleEndian(entry[12..]);
            Assert.Equal(pngs[i], ico.AsSpan(offset, length).ToArray());
        }
        // Nothing lies between or after the pictures: 6 + 64 + 4 × 38 = 222 bytes.
        Assert.Equal(6 + (16 * sides.Length) + pngs.Sum(p => p.Length), ico.Length);
    }

    [Fact]
    public void An_icns_file_files_each_picture_under_every_type_its_size_has()
    {
        var pngs = new[] { Png(16, 16, 1), Png(64, 64, 2), Png(512, 512, 3) };

        var icns = IcnsFile.Build(pngs);

        Assert.Equal("icns", Encoding.ASCII.GetString(icns, 0, 4));
        Assert.Equal(icns.Length, (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(4)));
        var blocks = new List<(string Type, byte Tail)>();
        // The loop steps at the end of its body, by the length each block states. That length
        // includes the block's own 8-byte header, hence the 8 taken off for the picture.
        for (var at = 8; at < icns.Length;)
        {
            var length = (int)BinaryPrimitives.ReadUInt32BigEndian(icns.AsSpan(at + 4));
            var png = icns.AsSpan(at + 8, length - 8);
            // The tails are 1, 2 and 3, so tail - 1 is the index of the picture that went in.
            Assert.Equal(PngSize.SquareSide(png), PngSize.SquareSide(pngs[png[^1] - 1]));
            blocks.Add((Encoding.ASCII.GetString(icns, at, 4), png[^1]));
            at += length;
        }
        // A 64-pixel picture serves as 64 and as 32 at double density, and 512 likewise as 256, so
        // both appear twice.
        Assert.Equal([("icp4", 1), ("icp6", 2), ("ic12", 2), ("ic09", 3), ("ic14", 3)], blocks);
    }

    /// <summary>
    /// The start of each name also picks the container in the test below. In "over 256" the first
    /// picture is acceptable, so checking just that one would not do.
    /// </summary>
    public static TheoryData<string, byte[][]> Refused => new()
    {
        { "ico: none", [] },
        { "ico: not a PNG", [[1, 2, 3]] },
        { "ico: not square", [Png(32, 16)] },
        { "ico: over 256", [Png(16, 16), Png(512, 512)] },
        { "icns: none", [] },
        { "icns: a size it has no place for", [Png(24, 24)] },
        { "icns: not square", [Png(64, 32)] },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void Pictures_a_container_cannot_hold_are_refused(string which, byte[][] pngs)
    {
        // Assert.Throws wants this exact type: an ArgumentOutOfRangeException, say from slicing
        // the three-byte picture, would fail.
        Assert.Throws<ArgumentException>(() => which.StartsWith("ico", StringComparison.Ordinal) ? IcoFile.Build(pngs) : IcnsFile.Build(pngs));
    }
}
