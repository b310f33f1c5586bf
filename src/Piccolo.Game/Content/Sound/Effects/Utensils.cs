using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>Tools pushed through food: the ladle stirring the bowl and the rolling pin on dough.</summary>
internal static class Utensils
{
    /// <summary>Two slow circles of the ladle: a soft swish that swells each time round, with a little squelch.</summary>
    public static AudioClip Stir()
    {
        const float Circle = 1.2f;
        var s = Dsp.Seconds(2 * Circle);
        var noise = new Noise(404);
        var swish = new Svf(800f, 1f);
        var goo = new OnePole(220f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var turn = t / Circle % 1f;
            var push = MathF.Sin(MathF.PI * turn);
            if (i % 32 == 0)
            {
                swish.Set(600f + 900f * push, 1f);
            }
            var x = noise.Next();
            s[i] = (0.2f + 0.8f * push * push) * (0.5f * swish.Band(x) + 0.9f * goo.Low(x) * 2f);
        }
        Dsp.Soften(s, 4500f);
        var squelch = 0.1f;
        while (squelch < 2 * Circle - 0.15f)
        {
            Glop(s, Dsp.At(squelch), noise.Range(140f, 260f), noise.Range(0.25f, 0.5f));
            squelch += noise.Range(0.18f, 0.4f);
        }
        return Dsp.Effect(SoundIds.Stir, s, 0.03, 0.05);
    }

    /// <summary>Rolling dough out and back: a low wooden rumble with the grain of the pin turning.</summary>
    public static AudioClip RollingPin()
    {
        const float Stroke = 0.95f;
        var s = Dsp.Seconds(2 * Stroke);
        var noise = new Noise(505);
        var rumble = new Svf(180f, 0.9f);
        var wood = new Svf(520f, 2.5f);
        var flour = new Svf(3000f, 0.8f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var p = t / Stroke % 1f;
            var stroke = MathF.Pow(MathF.Sin(MathF.PI * p), 1.5f);
            var grain = 0.75f + 0.25f * MathF.Sin(2f * MathF.PI * 7f * t);
            var x = noise.Next();
            s[i] = stroke * (grain * (1.2f * rumble.Low(x) + 0.35f * wood.Band(x)) + 0.02f * flour.Band(x));
        }
        Dsp.Soften(s, 5000f);
        return Dsp.Effect(SoundIds.RollingPin, s, 0.04, 0.08);
    }

    /// <summary>A soft downward "glop" of thick dough or sauce.</summary>
    private static void Glop(float[] s, int start, float hz, float level)
    {
        var n = Math.Min(s.Length - start, Dsp.At(0.09));
        var phase = 0.0;
        for (var i = 0; i < n; i++)
        {
            var t = i / (float)Dsp.Rate;
            phase += hz * (1f - 0.4f * t / 0.09f) / Dsp.Rate;
            s[start + i] += level * Dsp.Hit(t, 0.006f, 0.025f) * WaveTable.Sine.At(phase);
        }
    }
}
