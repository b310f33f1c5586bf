using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Pouring into the bowl and the sauce bubbling: both made of many small bubbles.</summary>
internal static class Liquids
{
    /// <summary>A steady stream with droplets: a wandering hiss and little rising blips.</summary>
    public static AudioClip Pour()
    {
        var s = Dsp.Seconds(2.2);
        var noise = new Noise(202);
        var stream = new Svf(900f, 1.4f);
        var body = new OnePole(260f);
        var wander = 0f;
        for (var i = 0; i < s.Length; i++)
        {
            if (i % 64 == 0)
            {
                wander = Math.Clamp(wander + noise.Next() * 0.08f, -1f, 1f);
                stream.Set(900f * MathF.Pow(2f, wander * 0.7f), 1.4f);
            }
            var x = noise.Next();
            s[i] = 0.55f * stream.Band(x) + 0.35f * body.Low(x) * 2f;
        }
        Dsp.Soften(s, 6000f);
        var drops = (int)(s.Length / (float)Dsp.Rate * 16);
        for (var d = 0; d < drops; d++)
        {
            var start = (int)(noise.Unit() * s.Length);
            Blip(s, start, noise.Range(600f, 1600f), noise.Range(1.4f, 2f), noise.Range(0.015f, 0.03f), noise.Range(0.25f, 0.6f));
        }
        return Dsp.Effect(SoundIds.Pour, s, 0.025, 0.04);
    }

    /// <summary>Thick sauce: slow, low bubbles rising and popping over a faint simmer.</summary>
    public static AudioClip Bubble()
    {
        var s = Dsp.Seconds(2.4);
        var noise = new Noise(303);
        var simmer = new OnePole(180f);
        for (var i = 0; i < s.Length; i++)
        {
            s[i] = simmer.Low(noise.Next()) * 0.25f;
        }
        Dsp.Soften(s, 1500f);
        var t = 0.05f;
        while (t < 2.3f)
        {
            Blip(s, Dsp.At(t), noise.Range(180f, 420f), noise.Range(1.8f, 2.6f), noise.Range(0.05f, 0.11f), noise.Range(0.5f, 1f));
            t += noise.Range(0.07f, 0.28f);
        }
        return Dsp.Effect(SoundIds.Bubble, s, 0.03, 0.08);
    }

    /// <summary>One bubble: a sine whose pitch climbs as it rises and fades as it bursts.</summary>
    private static void Blip(float[] s, int start, float hz, float rise, float length, float level)
    {
        var n = Math.Min(s.Length - start, Dsp.At(length * 1.5f));
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            var f = hz * (1f + (rise - 1f) * t / length);
            phase += f / Dsp.Rate;
            var env = Dsp.Hit(t, 0.003f, length / 3f);
            s[start + i] += level * env * WaveTable.Sine.At(phase);
        }
    }
}
