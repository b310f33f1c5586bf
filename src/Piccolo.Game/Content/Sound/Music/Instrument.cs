namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Plays one note into a buffer. The buffer holds the note plus <see cref="Tail"/> seconds
/// after it ends, so releases ring out naturally; the renderer adds it into the mix.
/// </summary>
/// <remarks>
/// Notes are rendered once, at start-up, so the loops never reach the JIT's later, faster
/// tier on their own; the hot loops are marked for full optimisation straight away.
/// </remarks>
internal abstract class Instrument
{
    /// <summary>
    /// Below this (about -70 dB of a full note, lower still once mixed) a fading note is
    /// silence and rendering stops.
    /// </summary>
    protected const float Silent = 3e-4f;

    /// <summary>Seconds a note may keep sounding after its written end.</summary>
    public abstract float Tail { get; }

    /// <summary>
    /// Adds one note of <paramref name="seconds"/> at <paramref name="hz"/> into <paramref name="output"/>
    /// and returns how many samples it actually reached (the rest stayed silent).
    /// </summary>
    public abstract int Play(Span<float> output, float hz, float seconds, float velocity, ref Noise noise);

    /// <summary>Samples a note of this length may need, tail included.</summary>
    public int Samples(float seconds) => Dsp.At(seconds + Tail) + 1;
}
