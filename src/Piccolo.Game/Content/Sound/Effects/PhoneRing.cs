using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// A friendly old-style telephone: two small bells struck in turn by a fast clapper, in two
/// bursts ("ring-ring"), then a pause. The clip loops while the phone rings.
/// </summary>
internal static class PhoneRing
{
    private const float Strikes = 24f; // clapper hits per second, alternating bells
    private static readonly (float Start, float Length)[] s_bursts = [(0.02f, 0.42f), (0.64f, 0.42f)];

    public static AudioClip Build()
    {
        var s = Dsp.Seconds(2.6);
        Bell(s, 1046f, 0f);
        Bell(s, 1318f, 0.5f / Strikes);
        return Dsp.Effect(SoundIds.PhoneRing, s, 0.005, 0.05);
    }

    private static void Bell(float[] s, float hz, float offset)
    {
        (float Ratio, float Level)[] partials = [(1f, 1f), (2.02f, 0.3f), (2.76f, 0.22f), (4.1f, 0.08f)];
        var struck = Math.Exp(-1.0 / (0.03 * Dsp.Rate));
        var ringOut = Math.Exp(-1.0 / (0.12 * Dsp.Rate));
        var level = 0.0;
        var pending = 0.0;
        var rise = 0.45 / Dsp.At(0.0015);
        var period = Dsp.Rate / Strikes;
        var nextStrike = -1.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var ringing = Ringing(t - offset);
            if (ringing && i >= nextStrike)
            {
                nextStrike = i + period;
                // Each strike tops the bell up rather than restarting it, and over a moment
                // rather than at once, so the bell rings without clicking.
                pending = Math.Min(1.0 - level, 0.45);
            }
            var take = Math.Min(pending, rise);
            level += take;
            pending -= take;
            level *= ringing ? struck : ringOut;
            var v = 0f;
            foreach (var (ratio, l) in partials)
            {
                v += l * WaveTable.Sine.At(t * (double)hz * ratio);
            }
            s[i] += (float)level * v;
        }
    }

    private static bool Ringing(float t)
    {
        foreach (var (start, length) in s_bursts)
        {
            if (t >= start && t < start + length)
            {
                return true;
            }
        }
        return false;
    }
}
