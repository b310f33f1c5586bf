/*
 * Adds a sustained tone to the output from two copies of one wavetable, averaged, low-passed and
 * shaped by a swell and an exponential release.
 */
using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>A warm held chord tone: two slightly detuned voices, slow swell, soft top end.</summary>
internal sealed class Pad : Instrument
{
    private static readonly WaveTable s_wave = WaveTable.FromHarmonics(1f, 0.35f, 0.16f, 0.09f, 0.05f, 0.03f);
    private const float Attack = 0.35f;
    private const float Release = 0.3f;

    /// <summary>
    /// Five release time constants, 1.5 s in all, leave about 0.7% of the level.
    /// </summary>
    public override float Tail => Release * 5f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Dsp.At(seconds);
        var attack = Attack * Dsp.Rate;
        var releaseStep = MathF.Exp(-1f / (Release * Dsp.Rate));
        // Six cents each way: at 440 Hz the voices run near 441.5 and 438.5 Hz and beat about
        // three times a second.
        var detune = MathF.Pow(2f, 6f / 1200f);
        var incA = hz * detune / Dsp.Rate;
        var incB = hz / detune / Dsp.Rate;
        // Start the second voice part-way round so the pair does not begin in step.
        var pa = 0f;
        var pb = noise.Unit() * 0.999f;
        var soften = new OnePole(2200f);
        var level = 0f;
        var i = 0;
        for (; i < n; i++)
        {
            if (i < held)
            {
                level = i < attack ? Dsp.Smooth(i / attack) : 1f;
            }
            else
            {
                // Fades from wherever the swell had got to, so a note shorter than the 0.35 s
                // attack lets go without a jump.
                level *= releaseStep;
                if (level < Silent)
                {
                    break;
                }
            }
            var v = 0.5f * (s_wave.AtCycle(pa) + s_wave.AtCycle(pb));
            pa = WaveTable.Advance(pa, incA);
            pb = WaveTable.Advance(pb, incB);
            output[i] += velocity * level * soften.Low(v);
        }
        // Falls short of n when the fade drops below Silent first.
        return i;
    }
}
