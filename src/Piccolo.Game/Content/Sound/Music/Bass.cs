/*
 * Renders one bass note by reading a five-harmonic wave through a low-pass and adding it to the
 * output under a hand-stepped envelope. The envelope is computed while the note is held, then
 * decays by a constant factor until it drops below Silent or the span ends.
 */
using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>A round plucked bass: quick attack, settles to a hum, short release.</summary>
internal sealed class Bass : Instrument
{
    private static readonly WaveTable s_wave = WaveTable.FromHarmonics(1f, 0.45f, 0.18f, 0.08f, 0.04f);
    private const float Release = 0.06f;

    public override float Tail => Release * 6f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Dsp.At(seconds);
        var attack = Dsp.At(0.006);
        var releaseStep = MathF.Exp(-1f / (Release * Dsp.Rate));
        var bodyStep = MathF.Exp(-1f / (0.25f * Dsp.Rate));
        var soften = new OnePole(900f);
        var inc = hz / Dsp.Rate;
        var phase = 0f;
        var level = 0f;
        var pluck = 0.45f;
        var i = 0;
        for (; i < n; i++)
        {
            if (i < held)
            {
                // Body starts at 0.55 + 0.45 = 1 and sinks towards 0.55 with a 0.25 s time
                // constant.
                var body = 0.55f + pluck;
                pluck *= bodyStep;
                level = i < attack ? body * i / attack : body;
            }
            else
            {
                // Fades from the last held level, so a note shorter than the attack doesn't jump
                // to full height.
                level *= releaseStep;
                if (level < Silent)
                {
                    break;
                }
            }
            output[i] += velocity * level * soften.Low(s_wave.AtCycle(phase));
            phase = WaveTable.Advance(phase, inc);
        }
        return i;
    }
}
