using Piccolo.Engine;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// The small answers to a touch: a gentle chime that calls the eye to what comes next, a
/// "boop" for the kitchen's things, a muffled "not yet", a soft pat for a piece put down and a
/// short rising chime for a step done. All are mallet notes with rounded starts, so none clicks.
/// </summary>
internal static class Answers
{
    public static AudioClip Nudge() =>
        Notes(SoundIds.Nudge, 0.9, Mallet.Glockenspiel(), (0.00f, "E6", 0.25f, 0.5f), (0.16f, "C6", 0.4f, 0.45f));

    public static AudioClip Boop()
    {
        var s = Dsp.Seconds(0.3);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            // A round wooden note that bends up a little, like a tapped cup.
            var f = 330f + 110f * (1f - MathF.Exp(-t / 0.03f));
            phase += f / Dsp.Rate;
            var env = Dsp.Smooth(t / 0.006f) * MathF.Exp(-t / 0.07f);
            s[i] = env * (WaveTable.Sine.At(phase) + 0.25f * WaveTable.Sine.At(3 * phase) * env);
        }
        return Dsp.Effect(SoundIds.Boop, s, 0.003, 0.05);
    }

    public static AudioClip NotYet()
    {
        var s = Dsp.Seconds(0.6);
        var soften = new Svf(700f, 0.8f);
        (float At, float Hz)[] notes = [(0f, 294f), (0.2f, 262f)];
        foreach (var (at, hz) in notes)
        {
            var start = Dsp.At(at);
            var phase = 0.0;
            for (var i = 0; start + i < s.Length; i++)
            {
                var t = i / (float)Dsp.Rate;
                phase += hz / Dsp.Rate;
                // A hummed "mm-mm": slow start, soft low tone, no edge.
                var env = Dsp.Smooth(t / 0.03f) * MathF.Exp(-t / 0.12f);
                s[start + i] += env * soften.Low(WaveTable.Sine.At(phase) + 0.3f * WaveTable.Sine.At(2 * phase));
            }
        }
        return Dsp.Effect(SoundIds.NotYet, s, 0.005, 0.08);
    }

    public static AudioClip Place()
    {
        var s = Dsp.Seconds(0.22);
        var noise = new Noise(515);
        var body = new Svf(500f, 0.7f);
        var phase = 0.0;
        for (var i = 0; i < s.Length; i++)
        {
            var t = i / (float)Dsp.Rate;
            // A soft pat: a low falling thump with a breath of felt on top.
            var f = 180f + 160f * MathF.Exp(-t / 0.02f);
            phase += f / Dsp.Rate;
            var env = Dsp.Smooth(t / 0.004f) * MathF.Exp(-t / 0.045f);
            s[i] = env * (WaveTable.Sine.At(phase) + 0.35f * body.Low(noise.Next()));
        }
        return Dsp.Effect(SoundIds.Place, s, 0.003, 0.04);
    }

    public static AudioClip StepDone() =>
        Notes(SoundIds.StepDone, 0.9, Mallet.Marimba(), (0.00f, "G5", 0.12f, 0.6f), (0.1f, "C6", 0.12f, 0.7f), (0.2f, "E6", 0.4f, 0.75f));

    private static AudioClip Notes(string id, double seconds, Instrument instrument, params (float At, string Note, float Length, float Velocity)[] notes)
    {
        var s = Dsp.Seconds(seconds);
        var noise = new Noise((uint)(id.Length * 97));
        foreach (var (at, note, length, velocity) in notes)
        {
            var buffer = new float[instrument.Samples(length)];
            instrument.Play(buffer, Dsp.Hz(Pitch.Parse(note)), length, velocity, ref noise);
            var start = Dsp.At(at);
            for (var i = 0; i < buffer.Length && start + i < s.Length; i++)
            {
                s[start + i] += buffer[i];
            }
        }
        Dsp.Soften(s, 6000f);
        return Dsp.Effect(id, s, 0.004, 0.15);
    }
}
