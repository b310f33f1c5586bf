/*
 * Renders one flute-like note by mixing a four-harmonic wave with band-passed noise under a shared
 * envelope, and adding the result to the output. The breath band sits at three times the note's
 * frequency, so it follows the pitch. Noise comes by ref, so each rendered sample also advances
 * the caller's generator.
 */
using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>A soft flute: a nearly pure tone with a late, slow vibrato and a little breath.</summary>
internal sealed class Breath : Instrument
{
    private static readonly WaveTable s_wave = WaveTable.FromHarmonics(1f, 0.22f, 0.07f, 0.03f);
    private const float Attack = 0.06f;
    private const float Release = 0.12f;

    public override float Tail => Release * 6f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Dsp.At(seconds);
        var releaseStep = MathF.Exp(-1f / (Release * Dsp.Rate));
        var breathBand = new Svf(hz * 3f, 0.8f);
        var inc = hz / Dsp.Rate;
        var phase = 0f;
        var level = 0f;
        var i = 0;
        for (; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            if (i < held)
            {
                level = Dsp.Smooth(t / Attack) * (1f - 0.15f * Dsp.Smooth((t - Attack) / 0.3f));
            }
            else
            {
                level *= releaseStep;
                if (level < Silent)
                {
                    break;
                }
            }
            // Vibrato scales the phase increment, not the phase, so the wave stays continuous. It
            // starts easing in at 0.25 s, is full at 0.65 s, and bends the pitch by up to 0.5%:
            // 440 Hz moves about 2.2 Hz either way.
            var vibrato = 1f + 0.005f * Dsp.Smooth((t - 0.25f) / 0.4f) * WaveTable.Sine.At(5.2 * t);
            phase = WaveTable.Advance(phase, inc * vibrato);
            var breath = breathBand.Band(noise.Next()) * 0.12f;
            output[i] += velocity * level * (s_wave.AtCycle(phase) + breath);
        }
        return i;
    }
}
