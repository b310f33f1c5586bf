using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// A plucked string (a burst of noise circulating in a tuned delay line that loses its highs
/// each round). Used for the strummed chords and the mandolin of the kitchen tune.
/// </summary>
internal sealed class Pluck : Instrument
{
    private readonly float _sustain;
    private readonly float _brightness;

    /// <param name="sustain">loop gain per round while held (closer to 1 rings longer)</param>
    /// <param name="brightness">cutoff of the pluck burst as a multiple of the pitch</param>
    public Pluck(float sustain = 0.996f, float brightness = 6f)
    {
        _sustain = sustain;
        _brightness = brightness;
    }

    public override float Tail => 0.25f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Dsp.At(seconds);
        // The two-tap average below adds half a sample of delay; the rest is split into whole and fraction.
        var delay = Dsp.Rate / hz - 0.5f;
        var whole = (int)delay;
        var frac = delay - whole;
        var cap = whole + 3;
        Span<float> line = cap <= 4096 ? stackalloc float[cap] : new float[cap];
        line.Clear();
        var burst = new OnePole(MathF.Min(12000f, hz * _brightness * (0.6f + 0.6f * velocity)));
        var mutedStep = MathF.Exp(-1f / (0.05f * Dsp.Rate));
        var level = 1f;
        var previous = 0f;
        var attack = Dsp.At(0.001);
        var write = 0;
        var i = 0;
        for (; i < n; i++)
        {
            var x = i < whole ? burst.Low(noise.Next()) : 0f;
            var d1 = i >= whole ? line[Wrap(write - whole, cap)] : 0f;
            var d2 = i >= whole + 1 ? line[Wrap(write - whole - 1, cap)] : 0f;
            var delayed = d1 + frac * (d2 - d1);
            var gain = i < held ? _sustain : _sustain * 0.985f;
            var y = x + gain * 0.5f * (delayed + previous);
            previous = delayed;
            line[write] = y;
            write = write + 1 == cap ? 0 : write + 1;
            if (i >= held)
            {
                level *= mutedStep;
                if (level < Silent)
                {
                    break;
                }
            }
            var a = i < attack ? i / (float)attack : 1f;
            output[i] += velocity * level * a * y;
        }
        return i;
    }

    private static int Wrap(int index, int cap) => index < 0 ? index + cap : index;
}
