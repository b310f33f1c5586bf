using System.Runtime.CompilerServices;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// A struck bar: a few sine partials, each with its own decay. Low partials ring, high ones
/// fade fast, which is what makes marimba, glockenspiel and bells sound struck.
/// </summary>
internal sealed class Mallet : Instrument
{
    private readonly (float Ratio, float Level, float Decay)[] _partials;
    private readonly float _release;
    private readonly float _pitchDecay;

    /// <param name="partials">frequency ratio, level and decay time (seconds at 440 Hz) of each partial</param>
    /// <param name="release">decay once the note is let go</param>
    /// <param name="pitchDecay">how much faster high notes die: decay scales with (440 / hz) ^ this</param>
    public Mallet((float Ratio, float Level, float Decay)[] partials, float release, float pitchDecay = 0.3f)
    {
        _partials = partials;
        _release = release;
        _pitchDecay = pitchDecay;
    }

    public static Mallet Marimba() => new([(1f, 1f, 0.55f), (4f, 0.22f, 0.07f), (9.9f, 0.05f, 0.02f)], 0.28f);

    public static Mallet Glockenspiel() => new([(1f, 1f, 0.9f), (2.76f, 0.32f, 0.25f), (5.4f, 0.12f, 0.08f)], 0.5f, 0.15f);

    public override float Tail => _release * 5f;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public override int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise)
    {
        var n = output.Length;
        var held = Math.Min(n, Dsp.At(seconds));
        var attack = Dsp.At(0.002);
        var scale = MathF.Pow(440f / hz, _pitchDecay);
        var releaseStep = MathF.Exp(-1f / (_release * Dsp.Rate));
        var used = 0;
        foreach (var (ratio, level, decay) in _partials)
        {
            var f = hz * ratio;
            if (f > 16000f)
            {
                continue;
            }
            var inc = f / Dsp.Rate;
            var step = MathF.Exp(-1f / (decay * scale * Dsp.Rate));
            var env = level * velocity;
            var phase = 0f;
            var i = 0;
            for (; i < n && env > Silent; i++)
            {
                var a = i < attack ? i / (float)attack : 1f;
                output[i] += env * a * WaveTable.Sine.AtCycle(phase);
                phase = WaveTable.Advance(phase, inc);
                env *= i < held ? step : step * releaseStep;
            }
            used = Math.Max(used, i);
        }
        return used;
    }
}
