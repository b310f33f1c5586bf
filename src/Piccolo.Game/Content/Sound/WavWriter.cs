/*
 * Encodes a clip as a complete WAV image in memory, a fixed header followed by two bytes per
 * sample. ToBytes does all the encoding, and both Write overloads only deliver its array, to a
 * stream or to a path, so a change of format belongs there alone.
 */
using System.Buffers.Binary;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Writes a clip as a 16-bit PCM mono WAV file, the format every player opens.</summary>
public static class WavWriter
{
    public const int HeaderSize = 44;

    public static byte[] ToBytes(AudioClip clip)
    {
        var samples = clip.Samples;
        var dataSize = samples.Length * 2;
        var bytes = new byte[HeaderSize + dataSize];
        var b = bytes.AsSpan();
        "RIFF"u8.CopyTo(b);
        // The RIFF size leaves out the first 8 bytes of the file, hence 44 - 8 = 36 plus the data.
        // One sample gives 38 here in a file of 46 bytes.
        BinaryPrimitives.WriteInt32LittleEndian(b[4..], 36 + dataSize);
        "WAVE"u8.CopyTo(b[8..]);
        "fmt "u8.CopyTo(b[12..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[16..], 16);
        BinaryPrimitives.WriteInt16LittleEndian(b[20..], 1); // PCM
        BinaryPrimitives.WriteInt16LittleEndian(b[22..], 1); // mono
        BinaryPrimitives.WriteInt32LittleEndian(b[24..], clip.SampleRate);
        BinaryPrimitives.WriteInt32LittleEndian(b[28..], clip.SampleRate * 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[32..], 2);
        BinaryPrimitives.WriteInt16LittleEndian(b[34..], 16);
        "data"u8.CopyTo(b[36..]);
        BinaryPrimitives.WriteInt32LittleEndian(b[40..], dataSize);
        for (var i = 0; i < samples.Length; i++)
        {
            // Clamp lets NaN through, so non-finite samples become silence first. The range -1..1
            // then maps to -32767..32767, which cannot overflow a short.
            var v = float.IsFinite(samples[i]) ? Math.Clamp(samples[i], -1f, 1f) : 0f;
            BinaryPrimitives.WriteInt16LittleEndian(b[(HeaderSize + 2 * i)..], (short)MathF.Round(v * short.MaxValue));
        }
        return bytes;
    }

    public static void Write(Stream stream, AudioClip clip) => stream.Write(ToBytes(clip));

    /// <summary>Writes through a temporary file, so a failed write never leaves half a WAV behind.</summary>
    public static void Write(string path, AudioClip clip)
    {
        var temp = path + ".tmp";
        File.WriteAllBytes(temp, ToBytes(clip));
        File.Move(temp, path, overwrite: true);
    }
}
