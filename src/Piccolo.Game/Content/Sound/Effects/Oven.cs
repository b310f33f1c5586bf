using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>The oven clock: a tick-tock while it bakes, and a bright bell when the pizza is ready.</summary>
internal static class Oven
{
    /// <summary>
    /// One second of clock: a soft wooden "tock" then a lower one; loops as long as the oven runs.
    /// Each knock swells in over a few milliseconds and rings on for a while, so the clock is a
    /// gentle pulse rather than a row of sharp clicks.
    /// </summary>
    public static AudioClip Tick()
    {
        var s = Dsp.Seconds(1.0);
        Knock(s, Dsp.At(0.01), 1100f, 1f);
        Knock(s, Dsp.At(0.51), 820f, 0.85f);
        Dsp.Soften(s, 2400f);
        return Dsp.Effect(SoundIds.OvenTick, s, 0.002, 0.02);
    }

    /// <summary>A kitchen-timer bell, "ding!", with a faint shimmer from two nearly equal tones.</summary>
    public static AudioClip Ding()
    {
        var s = Dsp.Seconds(2.2);
        const float Hz = 1318.5f; // E6
        (float Ratio, float Level, float Decay)[] partials =
        [
            (1f, 1f, 0.9f), (1.0016f, 0.5f, 0.8f), (2.0f, 0.28f, 0.45f), (2.76f, 0.22f, 0.25f), (5.4f, 0.08f, 0.08f),
        ];
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var v = 0f;
            foreach (var (ratio, level, decay) in partials)
            {
                v += level * Dsp.Hit(t - 0.003f, 0.0015f, decay) * WaveTable.Sine.At(t * (double)Hz * ratio);
            }
            s[i] = v;
        }
        return Dsp.Effect(SoundIds.OvenDing, s, 0.002, 0.2);
    }

    private static void Knock(float[] s, int start, float hz, float level)
    {
        var n = Math.Min(s.Length - start, Dsp.At(0.45));
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // A hollow wooden body: the tone and its lower octave, rounded in and ringing on.
            var v = Dsp.Hit(t, 0.005f, 0.1f) * WaveTable.Sine.At(t * (double)hz);
            v += 0.7f * Dsp.Hit(t, 0.008f, 0.12f) * WaveTable.Sine.At(t * (double)hz * 0.5);
            s[start + i] += level * v;
        }
    }
}
