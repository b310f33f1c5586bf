using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Shared helpers for building clips: buffers, envelopes, fades and levels.</summary>
internal static class Dsp
{
    public const int Rate = AudioClip.DefaultSampleRate;

    /// <summary>Peak level of effects; music sits a little lower so effects read over it.</summary>
    public const float EffectPeak = 0.9f;
    public const float MusicPeak = 0.7f;

    public static float[] Seconds(double seconds) => new float[(int)Math.Round(seconds * Rate)];

    public static int At(double seconds) => (int)Math.Round(seconds * Rate);

    /// <summary>A hit: rises linearly over <paramref name="attack"/> seconds, then decays with time constant <paramref name="tau"/>.</summary>
    public static float Hit(float t, float attack, float tau)
    {
        if (t < 0)
        {
            return 0;
        }
        if (t < attack)
        {
            return t / attack;
        }
        return MathF.Exp(-(t - attack) / tau);
    }

    /// <summary>Raised-cosine ramp from 0 to 1 over 0..1, for swells without corners.</summary>
    public static float Smooth(float x)
    {
        if (x <= 0)
        {
            return 0;
        }
        if (x >= 1)
        {
            return 1;
        }
        return 0.5f - 0.5f * MathF.Cos(MathF.PI * x);
    }

    /// <summary>Fades both ends so the clip starts and stops at silence, without a click.</summary>
    public static void FadeEnds(float[] s, double fadeIn, double fadeOut)
    {
        var n = s.Length;
        var a = Math.Min(n, Math.Max(1, At(fadeIn)));
        for (var i = 0; i < a; i++)
        {
            s[i] *= Smooth(i / (float)a);
        }
        var b = Math.Min(n, Math.Max(1, At(fadeOut)));
        for (var i = 0; i < b; i++)
        {
            s[n - 1 - i] *= Smooth(i / (float)b);
        }
    }

    /// <summary>Rolls off hiss above <paramref name="hz"/> (two gentle poles), for softer noise-made sounds.</summary>
    public static void Soften(float[] s, float hz)
    {
        var a = new OnePole(hz);
        var b = new OnePole(hz);
        for (var i = 0; i < s.Length; i++)
        {
            s[i] = b.Low(a.Low(s[i]));
        }
    }

    /// <summary>Removes any constant offset, which would otherwise thump at start and stop.</summary>
    public static void RemoveDc(float[] s)
    {
        if (s.Length == 0)
        {
            return;
        }
        var sum = 0.0;
        foreach (var v in s)
        {
            sum += v;
        }
        var mean = (float)(sum / s.Length);
        for (var i = 0; i < s.Length; i++)
        {
            s[i] -= mean;
        }
    }

    /// <summary>Scales the clip so its loudest sample sits at <paramref name="peak"/>.</summary>
    public static void Normalise(float[] s, float peak)
    {
        var max = 0f;
        foreach (var v in s)
        {
            max = MathF.Max(max, MathF.Abs(v));
        }
        if (max < 1e-9f)
        {
            return;
        }
        var g = peak / max;
        for (var i = 0; i < s.Length; i++)
        {
            s[i] *= g;
        }
    }

    /// <summary>The last step of every effect: no offset, soft ends, the shared loudness.</summary>
    public static AudioClip Effect(string id, float[] s, double fadeIn = 0.002, double fadeOut = 0.02)
    {
        RemoveDc(s);
        FadeEnds(s, fadeIn, fadeOut);
        Normalise(s, EffectPeak);
        Loudness.Level(s, Loudness.EffectTarget);
        return new AudioClip(id, s, Rate);
    }

    public static float Hz(int midi) => 440f * MathF.Pow(2f, (midi - 69) / 12f);
}
