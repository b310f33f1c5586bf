namespace Piccolo.Game.Content.Sound;

/// <summary>Small arranging helpers shared by the tunes: parts that follow a chord chart.</summary>
internal static class Arrange
{
    /// <summary>Held chords, one voicing per chord, voiced close to <paramref name="centre"/>.</summary>
    public static List<NoteEvent> Held(List<ChordSpan> chords, int centre, float velocity)
    {
        var notes = new List<NoteEvent>();
        foreach (var span in chords)
        {
            foreach (var m in span.Chord.Voicing(centre))
            {
                notes.Add(new NoteEvent(span.Beat, span.Length, m, velocity));
            }
        }
        return notes;
    }

    /// <summary>Only the notes that start within bars [<paramref name="from"/>, <paramref name="to"/>).</summary>
    public static List<NoteEvent> Bars(List<NoteEvent> notes, int from, int to, double beatsPerBar) =>
        [.. notes.Where(n => n.Beat >= from * beatsPerBar - 1e-9 && n.Beat < to * beatsPerBar - 1e-9)];

    /// <summary>The same notes, shifted in pitch and scaled in touch.</summary>
    public static List<NoteEvent> Shift(List<NoteEvent> notes, int semitones, float velocityScale = 1f) =>
        [.. notes.Select(n => n with { Midi = n.Midi + semitones, Velocity = n.Velocity * velocityScale })];

    /// <summary>
    /// Repeats a one-bar drum pattern over bars [<paramref name="from"/>, <paramref name="to"/>).
    /// Each entry is (beat within the bar, velocity).
    /// </summary>
    public static IEnumerable<NoteEvent> Pattern(int from, int to, double beatsPerBar, params (double Beat, float Velocity)[] hits)
    {
        for (var bar = from; bar < to; bar++)
        {
            foreach (var (beat, velocity) in hits)
            {
                yield return new NoteEvent(bar * beatsPerBar + beat, 0.1, 60, velocity);
            }
        }
    }

    /// <summary>A strum: the chord's notes one after another, <paramref name="spread"/> beats apart, low to high.</summary>
    public static IEnumerable<NoteEvent> Strum(Chord chord, int centre, double beat, double length, float velocity, double spread)
    {
        var voicing = chord.Voicing(centre);
        for (var i = 0; i < voicing.Length; i++)
        {
            yield return new NoteEvent(beat + i * spread, length, voicing[i], velocity * (1f - 0.08f * i));
        }
    }
}
