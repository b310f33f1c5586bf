using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// A small room: four damped feedback combs in parallel, then two all-passes to smear them.
/// Enough to put the instruments in one place, not enough to blur the tune. Each filter runs
/// over the whole loop in one go, which is much quicker than sample by sample through all six.
/// </summary>
internal static class Reverb
{
    private static readonly int[] s_combs = [1116, 1188, 1277, 1356];
    private static readonly int[] s_allPasses = [556, 441];
    private const float Feedback = 0.8f;
    private const float Damp = 0.35f;
    private const float AllPassGain = 0.5f;

    /// <summary>
    /// Adds room to a loop. The room first hears the end of the loop, so the echoes of the end
    /// are already sounding at the start and the join is seamless. Its echoes die away within
    /// about a second and a half, so the last few seconds are all it needs to hear.
    /// </summary>
    public static void ApplyLooped(float[] loop, float wet)
    {
        var warm = Math.Min(loop.Length, Dsp.At(4));
        using var inputSpace = new Scratch(warm + loop.Length);
        using var roomSpace = new Scratch(warm + loop.Length);
        var input = inputSpace.Span;
        for (var i = 0; i < warm; i++)
        {
            input[i] = loop[loop.Length - warm + i] * 0.25f;
        }
        for (var i = 0; i < loop.Length; i++)
        {
            input[warm + i] = loop[i] * 0.25f;
        }
        var room = roomSpace.Span;
        Combs(input, room);
        AllPasses(room);
        for (var i = 0; i < loop.Length; i++)
        {
            loop[i] += wet * room[warm + i];
        }
    }

    /// <summary>The four combs side by side in one pass, so the processor works on all four at once.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Combs(ReadOnlySpan<float> input, Span<float> output)
    {
        float[] l0 = new float[s_combs[0]], l1 = new float[s_combs[1]], l2 = new float[s_combs[2]], l3 = new float[s_combs[3]];
        int a0 = 0, a1 = 0, a2 = 0, a3 = 0;
        float d0 = 0, d1 = 0, d2 = 0, d3 = 0;
        for (var i = 0; i < input.Length; i++)
        {
            var x = input[i];
            var y0 = l0[a0];
            var y1 = l1[a1];
            var y2 = l2[a2];
            var y3 = l3[a3];
            d0 = y0 + Damp * (d0 - y0);
            d1 = y1 + Damp * (d1 - y1);
            d2 = y2 + Damp * (d2 - y2);
            d3 = y3 + Damp * (d3 - y3);
            l0[a0] = x + d0 * Feedback;
            l1[a1] = x + d1 * Feedback;
            l2[a2] = x + d2 * Feedback;
            l3[a3] = x + d3 * Feedback;
            a0 = a0 + 1 == l0.Length ? 0 : a0 + 1;
            a1 = a1 + 1 == l1.Length ? 0 : a1 + 1;
            a2 = a2 + 1 == l2.Length ? 0 : a2 + 1;
            a3 = a3 + 1 == l3.Length ? 0 : a3 + 1;
            output[i] = y0 + y1 + y2 + y3;
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void AllPasses(Span<float> signal)
    {
        float[] l0 = new float[s_allPasses[0]], l1 = new float[s_allPasses[1]];
        int a0 = 0, a1 = 0;
        for (var i = 0; i < signal.Length; i++)
        {
            var x = signal[i];
            var b0 = l0[a0];
            l0[a0] = x + b0 * AllPassGain;
            x = b0 - x;
            var b1 = l1[a1];
            l1[a1] = x + b1 * AllPassGain;
            signal[i] = b1 - x;
            a0 = a0 + 1 == l0.Length ? 0 : a0 + 1;
            a1 = a1 + 1 == l1.Length ? 0 : a1 + 1;
        }
    }
}
