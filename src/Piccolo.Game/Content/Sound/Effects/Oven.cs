using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>The oven clock: a tick-tock while it bakes, and a bright bell when the pizza is ready.</summary>
internal static class Oven
{
    /// <summary>One second of clock: "tick" then a lower "tock"; loops as long as the oven runs.</summary>
    public static AudioClip Tick()
    {
        var s = Dsp.Seconds(1.0);
        var noise = new Noise(808);
        Knock(s, Dsp.At(0.01), 2500f, 1f, ref noise);
        Knock(s, Dsp.At(0.51), 1900f, 0.8f, ref noise);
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

    private static void Knock(float[] s, int start, float hz, float level, ref Noise noise)
    {
        var n = Math.Min(s.Length - start, Dsp.At(0.12));
        var snap = new Svf(hz * 2f, 1f);
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            // A wooden body under the snap rings on a little, so the clock is heard, not just felt.
            var v = Dsp.Hit(t, 0.0007f, 0.008f) * WaveTable.Sine.At(t * (double)hz);
            v += 0.6f * Dsp.Hit(t, 0.0007f, 0.022f) * WaveTable.Sine.At(t * (double)hz * 0.5);
            v += 0.4f * Dsp.Hit(t, 0.0005f, 0.002f) * snap.Band(noise.Next());
            s[start + i] += level * v;
        }
    }
}
