using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// One cycle of a waveform built from harmonics, read with linear interpolation. Far cheaper
/// than calling sine for every partial of every sample, which keeps start-up quick.
/// </summary>
internal sealed class WaveTable
{
    private const int Size = 2048;
    // Two guard entries past the end: the interpolation reads one ahead, and a phase that
    // rounds up to exactly 1 reads one further.
    private readonly float[] _table = new float[Size + 2];

    public static readonly WaveTable Sine = FromHarmonics(1f);

    private WaveTable()
    {
    }

    /// <summary><paramref name="amplitudes"/>[k] is the level of harmonic k + 1; the peak is scaled to 1.</summary>
    public static WaveTable FromHarmonics(params float[] amplitudes)
    {
        var w = new WaveTable();
        var peak = 0f;
        for (var i = 0; i < Size; i++)
        {
            var v = 0.0;
            for (var h = 0; h < amplitudes.Length; h++)
            {
                v += amplitudes[h] * Math.Sin(2 * Math.PI * (h + 1) * i / Size);
            }
            w._table[i] = (float)v;
            peak = MathF.Max(peak, MathF.Abs((float)v));
        }
        for (var i = 0; i < Size; i++)
        {
            w._table[i] /= peak;
        }
        w._table[Size] = w._table[0];
        w._table[Size + 1] = w._table[1];
        return w;
    }

    /// <summary>The wave at a phase in cycles (any value; only the fraction counts).</summary>
    public float At(double phase) => AtCycle((float)(phase - Math.Floor(phase)));

    /// <summary>The wave at a phase already within 0..1 (see <see cref="Advance"/>), the fast path for running oscillators.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public float AtCycle(float phase)
    {
        var x = phase * Size;
        var i = (int)x;
        var a = _table[i];
        return a + (_table[i + 1] - a) * (x - i);
    }

    /// <summary>Moves a running phase on by <paramref name="increment"/> cycles, kept within 0..1.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float Advance(float phase, float increment)
    {
        phase += increment;
        return phase >= 1f ? phase - MathF.Floor(phase) : phase;
    }
}
