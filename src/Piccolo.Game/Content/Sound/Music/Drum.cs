/*
 * Synthesises short percussion hits, with the voice fixed by the kind given at construction. Play
 * dispatches on that kind and ignores hz and seconds, so a hit's length comes from constants
 * inside its voice. Voices add to the span and return the samples covered: their own duration, or
 * the span's length if that is shorter. Kick and Rim are purely tonal and leave the noise
 * generator untouched, while the others draw one value from it per sample.
 */
using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

internal enum DrumKind
{
    Kick,
    Brush,
    Clap,
    Shaker,
    Tambourine,
    Rim,
}

/// <summary>
/// Soft, round drums for small ears: nothing sharp, every hit eased in over a millisecond so
/// no hit clicks. Pitch is ignored.
/// </summary>
internal sealed class Drum : Instrument
{
    private readonly DrumKind _kind;

    public Drum(DrumKind kind)
    {
        _kind = kind;
    }

    /// <summary>
    /// These values match the durations the voices cap themselves at, so a buffer sized by Samples
    /// fits a whole hit even for a zero-length note. Change both together, or hits get cut short.
    /// </summary>
    public override float Tail => _kind switch
    {
        DrumKind.Kick => 0.4f,
        DrumKind.Brush or DrumKind.Clap => 0.4f,
        DrumKind.Shaker => 0.12f,
        DrumKind.Tambourine => 0.3f,
        _ => 0.15f,
    };

    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise) => _kind switch
    {
        DrumKind.Kick => Kick(output, velocity),
        DrumKind.Brush => Noisy(output, velocity, ref noise, 2400f, 0.6f, 0.09f, 190f, 0.2f),
        DrumKind.Clap => Noisy(output, velocity, ref noise, 1500f, 1.2f, 0.07f, 220f, 0.35f),
        DrumKind.Shaker => Shaker(output, velocity, ref noise),
        DrumKind.Tambourine => Tambourine(output, velocity, ref noise),
        _ => Rim(output, velocity),
    };

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Kick(Span<float> o, float v)
    {
        var phase = 0f;
        var n = Math.Min(o.Length, Dsp.At(0.4));
        var attack = Dsp.At(0.002);
        var sweep = 80f;
        var sweepStep = MathF.Exp(-1f / (0.035f * Dsp.Rate));
        var level = 1f;
        var levelStep = MathF.Exp(-1f / (0.16f * Dsp.Rate));
        for (var i = 0; i < n; i++)
        {
            // The pitch falls from 128 Hz towards 48 Hz; after 35 ms the sweep is down to 80/e,
            // about 29, giving roughly 77 Hz. Accumulating the phase keeps the wave unbroken as
            // the frequency moves.
            phase = WaveTable.Advance(phase, (48f + sweep) / Dsp.Rate);
            sweep *= sweepStep;
            var a = i < attack ? i / (float)attack : 1f;
            o[i] += v * a * level * WaveTable.Sine.AtCycle(phase);
            // Decay waits for the attack to finish, so the hit reaches full level before it fades.
            if (i >= attack)
            {
                level *= levelStep;
            }
        }
        return n;
    }

    /// <summary>
    /// Serves both brush and clap, which differ only in their arguments. Tau shapes the noise
    /// alone; the tone underneath has its own fixed envelope.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Noisy(Span<float> o, float v, ref Noise noise, float centre, float q, float tau, float bodyHz, float body)
    {
        var band = new Svf(centre, q);
        var n = Math.Min(o.Length, Dsp.At(0.4));
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            phase += bodyHz / Dsp.Rate;
            var tone = body * Dsp.Hit(t, 0.001f, 0.04f) * WaveTable.Sine.At(phase);
            o[i] += v * (Dsp.Hit(t, 0.0015f, tau) * band.Band(noise.Next()) * 1.6f + tone);
        }
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Shaker(Span<float> o, float v, ref Noise noise)
    {
        var high = new Svf(6500f, 0.7f);
        var n = Math.Min(o.Length, Dsp.At(0.12));
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            o[i] += v * Dsp.Hit(t, 0.012f, 0.03f) * high.High(noise.Next()) * 0.8f;
        }
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Tambourine(Span<float> o, float v, ref Noise noise)
    {
        var high = new Svf(7000f, 1.5f);
        var n = Math.Min(o.Length, Dsp.At(0.3));
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // Two quick shakes of the jingles, the second softer.
            var env = Dsp.Hit(t, 0.002f, 0.05f) + 0.5f * Dsp.Hit(t - 0.012f, 0.002f, 0.06f);
            o[i] += v * env * high.Band(noise.Next()) * 1.4f;
        }
        return n;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static int Rim(Span<float> o, float v)
    {
        var n = Math.Min(o.Length, Dsp.At(0.15));
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // The partials stand at a ratio of about 2.16, not a whole number, so the hit sounds
            // more like a knock than a note.
            var body = WaveTable.Sine.At(t * 820.0) + 0.4f * WaveTable.Sine.At(t * 1770.0);
            o[i] += v * Dsp.Hit(t, 0.001f, 0.025f) * body * 0.7f;
        }
        return n;
    }
}
