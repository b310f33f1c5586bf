using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// The customer's reaction: a bright "ta-da" up a major chord with a sparkle when the pizza is
/// right, and a gentle, a little comic "oh-oh" sliding down when it is not. Never harsh:
/// a wrong pizza is a small disappointment, not a scolding.
/// </summary>
internal static class Jingles
{
    public static AudioClip Happy()
    {
        var s = Dsp.Seconds(1.7);
        var noise = new Noise(909);
        var marimba = Mallet.Marimba();
        var glock = Mallet.Glockenspiel();
        (float At, string Note, float Length, float Velocity)[] notes =
        [
            (0.00f, "C5", 0.1f, 0.7f), (0.09f, "E5", 0.1f, 0.75f), (0.18f, "G5", 0.1f, 0.8f),
            (0.30f, "C6", 0.6f, 1f), (0.30f, "E5", 0.6f, 0.5f), (0.30f, "G5", 0.6f, 0.5f), (0.30f, "C5", 0.6f, 0.5f),
        ];
        foreach (var (at, note, length, velocity) in notes)
        {
            Add(s, marimba, at, note, length, velocity, ref noise);
        }
        (float At, string Note)[] sparkle = [(0.42f, "G6"), (0.5f, "C7"), (0.58f, "E7"), (0.66f, "G7")];
        foreach (var (at, note) in sparkle)
        {
            Add(s, glock, at, note, 0.3f, 0.22f, ref noise);
        }
        return Dsp.Effect(SoundIds.Happy, s, 0.002, 0.25);
    }

    public static AudioClip Unhappy()
    {
        var s = Dsp.Seconds(1.6);
        var wave = WaveTable.FromHarmonics(1f, 0.5f, 0.3f, 0.15f, 0.08f);
        // Three short falling notes, then a longer one that droops and wobbles.
        (float At, float Length, float From, float To)[] notes =
        [
            (0.00f, 0.22f, 392f, 392f), (0.26f, 0.22f, 370f, 370f), (0.52f, 0.22f, 349f, 349f), (0.80f, 0.7f, 330f, 300f),
        ];
        foreach (var (at, length, from, to) in notes)
        {
            var start = Dsp.At(at);
            var n = Math.Min(s.Length - start, Dsp.At(length + 0.25f));
            var soften = new Svf(900f, 0.9f);
            var phase = 0.0;
            for (var i = 0; i < n; i++)
            {
                var t = i / (float)Dsp.Rate;
                var p = MathF.Min(1f, t / length);
                var wobble = 1f + 0.012f * Dsp.Smooth(p * 2f - 0.4f) * MathF.Sin(2f * MathF.PI * 5.5f * t);
                phase += (from + (to - from) * Dsp.Smooth(p)) * wobble / Dsp.Rate;
                // Each note speaks, then settles back, so the phrase sounds sorry rather than loud.
                var env = Dsp.Smooth(t / 0.03f) * (0.45f + 0.55f * MathF.Exp(-t / 0.12f)) * (t < length ? 1f : MathF.Exp(-(t - length) / 0.025f));
                // A muted "wah": the tone opens a little after the start of each note, then closes.
                soften.Set(500f + 1100f * Dsp.Smooth(t / 0.08f) * (1f - 0.5f * p), 0.9f);
                s[start + i] += env * soften.Low(wave.At(phase));
            }
        }
        return Dsp.Effect(SoundIds.Unhappy, s, 0.002, 0.05);
    }

    private static void Add(float[] s, Instrument instrument, float at, string note, float length, float velocity, ref Noise noise)
    {
        var size = instrument.Samples(length);
        var buffer = new float[size];
        instrument.Play(buffer, Dsp.Hz(Pitch.Parse(note)), length, velocity, ref noise);
        var start = Dsp.At(at);
        for (var i = 0; i < size && start + i < s.Length; i++)
        {
            s[start + i] += buffer[i];
        }
    }
}
