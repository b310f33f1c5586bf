using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>The knife through a vegetable onto the board, and the pepper mill grinding.</summary>
internal static class Cutting
{
    /// <summary>A crisp slice, then a round wooden "tock" as the blade meets the board.</summary>
    public static AudioClip KnifeChop()
    {
        var s = Dsp.Seconds(0.32);
        var noise = new Noise(606);
        var slice = new Svf(4200f, 1.2f);
        var board = new Svf(950f, 5f);
        var crunch = new Svf(2200f, 2f);
        const float Tock = 0.014f;
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var x = noise.Next();
            var v = Dsp.Hit(t, 0.002f, 0.01f) * slice.Band(x) * 0.45f;
            // Crisp bits of vegetable while the blade goes through.
            v += (t < Tock ? 1f : 0f) * crunch.Band(x * x * x) * 0.8f;
            var tt = t - Tock;
            if (tt >= 0)
            {
                phase += (95f + 80f * MathF.Exp(-tt / 0.012f)) / Dsp.Rate;
                v += Dsp.Hit(tt, 0.0015f, 0.045f) * WaveTable.Sine.At(phase);
                v += Dsp.Hit(tt, 0.001f, 0.03f) * board.Band(x) * 1.2f;
            }
            s[i] = v;
        }
        return Dsp.Effect(SoundIds.KnifeChop, s, 0.001, 0.05);
    }

    /// <summary>Two turns of the mill: a ratchet clicking round and grains cracking between the burrs.</summary>
    public static AudioClip MillGrind()
    {
        const float Turn = 0.8f;
        var s = Dsp.Seconds(2 * Turn);
        var noise = new Noise(707);
        var grit = new Svf(2600f, 1.3f);
        var body = new Svf(700f, 1.5f);
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            var effort = 0.35f + 0.65f * MathF.Pow(MathF.Sin(MathF.PI * (t / Turn % 1f)), 2f);
            // Sparse, spiky noise sounds like grains breaking rather than a hiss.
            var x = noise.Next();
            var x2 = x * x;
            var crack = x2 * x2 * x2 * x2 * x * 6f;
            s[i] = effort * (0.6f * grit.Band(crack) + 0.5f * body.Band(crack));
        }
        Dsp.Soften(s, 9000f);
        var at = 0.01f;
        var clickTone = new Svf(3800f, 6f);
        while (at < 2 * Turn - 0.02f)
        {
            var start = Dsp.At(at);
            var n = Math.Min(s.Length - start, Dsp.At(0.02));
            for (var i = 0; i < n; i++)
            {
                var t = i / (float)Dsp.Rate;
                s[start + i] += 1.2f * Dsp.Hit(t, 0.0008f, 0.005f) * clickTone.Band(noise.Next());
            }
            at += 1f / 14f + noise.Range(-0.008f, 0.008f);
        }
        return Dsp.Effect(SoundIds.MillGrind, s, 0.02, 0.04);
    }
}
