using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>The two button sounds: a round falling "pop" and a rising "plip" for putting things on the pizza.</summary>
internal static class Clicks
{
    public static AudioClip Pop()
    {
        var s = Dsp.Seconds(0.1);
        var noise = new Noise(101);
        var tick = new Svf(3200f, 1.5f);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var f = 430f + 900f * MathF.Exp(-t / 0.018f);
            phase += f / Dsp.Rate;
            var body = Dsp.Hit(t, 0.0015f, 0.022f) * (WaveTable.Sine.At(phase) + 0.15f * WaveTable.Sine.At(2 * phase));
            var snap = Dsp.Hit(t, 0.0005f, 0.0025f) * tick.Band(noise.Next()) * 0.6f;
            s[i] = body + snap;
        }
        return Dsp.Effect(SoundIds.Click1, s, 0.001, 0.01);
    }

    public static AudioClip Plip()
    {
        var s = Dsp.Seconds(0.14);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            // A bubble-like upward sweep that settles on its note.
            var f = 620f + 700f * (1f - MathF.Exp(-t / 0.02f));
            phase += f / Dsp.Rate;
            var env = Dsp.Hit(t, 0.002f, 0.035f);
            s[i] = env * (WaveTable.Sine.At(phase) + 0.2f * WaveTable.Sine.At(2 * phase) * env);
        }
        return Dsp.Effect(SoundIds.Click2, s, 0.001, 0.015);
    }
}
