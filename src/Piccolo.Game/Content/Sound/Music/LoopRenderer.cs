using System.Runtime.CompilerServices;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Renders a song as a seamless loop. The loop is a ring: a note whose release runs past the
/// end carries on at the start, exactly as it would when the loop plays again, so the last
/// sample flows into the first.
/// </summary>
/// <remarks>
/// Every part is cut into stretches of a few seconds, and the stretches render in parallel,
/// each into its own short buffer. Every note seeds its own noise from what it is (part,
/// place in the loop, pitch), and the buffers are added into the ring in a fixed order, so
/// the result is the same sample for sample however the work was shared out, and a score
/// written out twice renders as the same loop twice.
/// </remarks>
internal static class LoopRenderer
{
    private const double StretchSeconds = 6;

    /// <summary>Stretches rendered side by side before they are added in: enough for the cores making sounds.</summary>
    private const int BatchStretches = 8;

    /// <summary>Room before a stretch for notes played a touch early.</summary>
    private const int EarlyRoom = 2048;

    private sealed record Stretch(Track Track, List<NoteEvent> Notes, int TrackIndex, int First, int Count, int Offset);

    public static AudioClip Render(Song song)
    {
        var length = song.LengthSamples;
        var stretches = Plan(song);
        var buffers = new Scratch?[Math.Min(BatchStretches, stretches.Count)];
        var mix = new float[length];
        // A batch at a time, added in order before the next is rendered: all of a song's
        // stretches at once held tens of megabytes, twice over with both songs in the making.
        for (var from = 0; from < stretches.Count; from += BatchStretches)
        {
            var count = Math.Min(BatchStretches, stretches.Count - from);
            try
            {
                Parallel.For(0, count, k =>
                {
                    buffers[k] = RenderStretch(song, stretches[from + k]);
                });
                for (var k = 0; k < count; k++)
                {
                    var stretch = stretches[from + k];
                    AddWrapped(mix, buffers[k]!.Span, stretch.Offset, stretch.Track.Gain);
                }
            }
            finally
            {
                for (var k = 0; k < buffers.Length; k++)
                {
                    buffers[k]?.Dispose();
                    buffers[k] = null;
                }
            }
        }
        Reverb.ApplyLooped(mix, song.Reverb);
        Dsp.RemoveDc(mix);
        Dsp.Normalise(mix, Dsp.MusicPeak);
        Loudness.Level(mix, Loudness.MusicTarget, limit: false);
        return new AudioClip(song.Id, mix, Dsp.Rate);
    }

    private static List<Stretch> Plan(Song song)
    {
        var stretches = new List<Stretch>();
        var stretchBeats = Math.Max(1.0, Math.Ceiling(StretchSeconds * song.Bpm / 60.0));
        for (var t = 0; t < song.Tracks.Count; t++)
        {
            var track = song.Tracks[t];
            var notes = track.Notes.OrderBy(n => n.Beat).ToList();
            var first = 0;
            while (first < notes.Count)
            {
                var segment = Math.Floor(notes[first].Beat / stretchBeats);
                var end = first;
                while (end < notes.Count && Math.Floor(notes[end].Beat / stretchBeats) == segment)
                {
                    end++;
                }
                var offset = (int)Math.Round(segment * stretchBeats * song.SamplesPerBeat) - EarlyRoom;
                stretches.Add(new Stretch(track, notes, t, first, end - first, offset));
                first = end;
            }
        }
        return stretches;
    }

    private static Scratch RenderStretch(Song song, Stretch stretch)
    {
        var spb = song.SamplesPerBeat;
        var secondsPerBeat = spb / Dsp.Rate;
        var track = stretch.Track;
        var notes = stretch.Notes;
        var starts = new int[stretch.Count];
        var size = 0;
        for (var k = 0; k < stretch.Count; k++)
        {
            var note = notes[stretch.First + k];
            var noise = NoteNoise(song, stretch.TrackIndex, note);
            // A touch of looseness in time, the way a player is never exactly on the grid.
            var nudge = Math.Clamp(track.Humanise * Dsp.Rate * noise.Next(), -EarlyRoom, EarlyRoom);
            starts[k] = (int)Math.Round(note.Beat * spb + nudge) - stretch.Offset;
            size = Math.Max(size, starts[k] + track.Instrument.Samples((float)(note.Length * secondsPerBeat)));
        }
        var buffer = new Scratch(size);
        for (var k = 0; k < stretch.Count; k++)
        {
            var note = notes[stretch.First + k];
            var noise = NoteNoise(song, stretch.TrackIndex, note);
            noise.Next();
            var velocity = note.Velocity * (1f + 0.06f * noise.Next());
            var seconds = (float)(note.Length * secondsPerBeat);
            var span = buffer.Span.Slice(starts[k], track.Instrument.Samples(seconds));
            track.Instrument.Play(span, Dsp.Hz(note.Midi), seconds, velocity, ref noise);
        }
        return buffer;
    }

    /// <summary>Each note's own noise, from the song, the part, where the note falls in the loop and its pitch.</summary>
    private static Noise NoteNoise(Song song, int track, NoteEvent note)
    {
        const double TicksPerBeat = 960;
        var loop = (long)Math.Round((song.VariationBeats ?? song.LengthBeats) * TicksPerBeat);
        var tick = ((long)Math.Round(note.Beat * TicksPerBeat) % loop + loop) % loop;
        return new Noise(song.Seed * 2654435761u ^ (uint)(track + 1) * 40503u ^ (uint)(tick + 1) * 2246822519u ^ (uint)note.Midi * 3266489917u);
    }

    /// <summary>Adds <paramref name="source"/> into the ring from <paramref name="start"/>, wrapping round its end.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void AddWrapped(float[] ring, ReadOnlySpan<float> source, int start, float gain)
    {
        var n = ring.Length;
        var at = ((start % n) + n) % n;
        var offset = 0;
        while (offset < source.Length)
        {
            var run = Math.Min(source.Length - offset, n - at);
            for (var i = 0; i < run; i++)
            {
                ring[at + i] += gain * source[offset + i];
            }
            offset += run;
            at = 0;
        }
    }
}
