using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// An accordion: two reedy voices a few cents apart, so they beat gently like the musette
/// reeds of a kitchen-side accordion.
/// </summary>
internal sealed class Reed : Instrument
{
    private static readonly WaveTable s_wave = WaveTable.FromHarmonics(1f, 0.7f, 0.5f, 0.36f, 0.26f, 0.18f, 0.12f, 0.08f, 0.05f);
    private const float Attack = 0.03f;
    private const float Release = 0.06f;

    public override float Tail => Release * 6f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Dsp.At(seconds);
        var releaseStep = MathF.Exp(-1f / (Release * Dsp.Rate));
        var spread = MathF.Pow(2f, 5f / 1200f);
        var incA = hz / spread / Dsp.Rate;
        var incB = hz * spread / Dsp.Rate;
        var soften = new OnePole(MathF.Min(5000f, hz * 7f));
        var pa = 0f;
        var pb = 0.25f;
        var level = 0f;
        var i = 0;
        for (; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            if (i < held)
            {
                // The bellows push a little harder just after the key goes down.
                level = Dsp.Smooth(t / Attack) * (0.85f + 0.15f * MathF.Exp(-t / 0.15f));
            }
            else
            {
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
        return i;
    }
}
