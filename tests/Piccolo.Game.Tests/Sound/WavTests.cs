/*
 * Checks the bytes of the WAV writer and the folder of files the sound sheet makes from the book.
 * Header fields are read back at their fixed offsets with I32 and I16, both little-endian as the
 * format demands. The sheet test writes into a temporary folder of its own and removes it whatever
 * the outcome.
 */
using System.Buffers.Binary;
using System.Text;
using Piccolo.Engine;
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Tests.Sound;

public class WavTests
{
    [Fact]
    public void The_header_describes_16_bit_mono_pcm_and_samples_are_clamped()
    {
        var bytes = WavWriter.ToBytes(new AudioClip("t", [0f, 1f, -1f, 2f, float.NaN, 0.5f], 44100));
        Assert.Equal("RIFF", Encoding.ASCII.GetString(bytes, 0, 4));
        // The RIFF size leaves out its own first 8 bytes: 44 of header and 12 of samples give 56
        // in total and 48 here.
        Assert.Equal(bytes.Length - 8, I32(bytes, 4));
        Assert.Equal("WAVEfmt ", Encoding.ASCII.GetString(bytes, 8, 8));
        Assert.Equal(16, I32(bytes, 16));
        Assert.Equal(1, I16(bytes, 20)); // PCM
        Assert.Equal(1, I16(bytes, 22)); // mono
        Assert.Equal(44100, I32(bytes, 24));
        // Bytes per second: 44100 samples of 2 bytes each.
        Assert.Equal(88200, I32(bytes, 28));
        Assert.Equal(2, I16(bytes, 32));
        Assert.Equal(16, I16(bytes, 34));
        Assert.Equal("data", Encoding.ASCII.GetString(bytes, 36, 4));
        Assert.Equal(12, I32(bytes, 40));
        // Full scale is 32767 both ways, 2 is clamped to it and NaN becomes 0. Half of it is
        // 16383.5, so 16384 shows that values are rounded, not cut off.
        Assert.Equal([0, 32767, -32767, 32767, 0, 16384], Enumerable.Range(0, 6).Select(i => (int)I16(bytes, 44 + 2 * i)));
    }

    [Fact]
    public void The_sound_sheet_writes_every_clip_as_a_wav_named_by_its_id()
    {
        var dir = Path.Combine(Path.GetTempPath(), "piccolo-sheet-" + Guid.NewGuid().ToString("N"));
        try
        {
            // Neither folder exists yet, so WriteAll has to create the whole path.
            var written = SoundSheet.WriteAll(Path.Combine(dir, "nested"));
            Assert.Equal(SoundIds.All.Count, written.Count);
            foreach (var id in SoundIds.All)
            {
                var bytes = File.ReadAllBytes(Path.Combine(dir, "nested", id + ".wav"));
                // Offset 40 holds the size of the sample data, two bytes for each sample.
                Assert.Equal(SoundBook.Get(id).Samples.Length * 2, I32(bytes, 40));
                Assert.Equal(44 + I32(bytes, 40), bytes.Length);
            }
            Assert.Empty(Directory.GetFiles(Path.Combine(dir, "nested"), "*.tmp"));
        }
        finally
        {
            Directory.Delete(dir, true);
        }
    }

    [Theory]
    [InlineData("")]
    [InlineData("   ")]
    public void The_sound_sheet_needs_a_folder(string dir) => Assert.Throws<ArgumentException>(() => SoundSheet.WriteAll(dir));

    private static int I32(byte[] b, int at) => BinaryPrimitives.ReadInt32LittleEndian(b.AsSpan(at));

    private static short I16(byte[] b, int at) => BinaryPrimitives.ReadInt16LittleEndian(b.AsSpan(at));
}
