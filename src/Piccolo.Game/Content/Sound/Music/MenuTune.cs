namespace Piccolo.Game.Content.Sound;

/// <summary>
/// The menu music: an unhurried lullaby-like tune in C major on marimba over a soft pad.
/// Sixteen bars in four phrases: the tune (A), its answer (A'), a brighter middle on flute
/// with a rippling marimba underneath (B), and a homecoming that ends on G7 so the loop
/// leans back into its first bar.
/// </summary>
internal static class MenuTune
{
    private const double Bpm = 88;
    private const int Beats = 4;
    private const int Bars = 16;

    private const string Chart =
        "C | Am | F | G | " +
        "C | Am | Dm G | C | " +
        "F | G | Em | Am | " +
        "Dm | G | C | G7";

    private const string TuneA =
        "E5:1.5 D5:.5 C5:1 E5:1 | A5:2 G5:1 E5:1 | F5:1.5 E5:.5 D5:1 C5:1 | D5:3 r:1 |";

    private const string TuneA2 =
        "E5:1.5 D5:.5 C5:1 E5:1 | A5:1.5 B5:.5 C6:1 A5:1 | F5:1 A5:1 G5:1 B4:1 | C5:3 r:1 |";

    private const string TuneB =
        "A5:.5 G5 F5 G5 A5:1 C6:1 | B5:.5 A5 G5 A5 B5:1 D6:1 | E6:1.5 D6:.5 B5:1 G5:1 | A5:1.5 G5:.5 E5:2 |";

    private const string TuneHome =
        "F5:1.5 E5:.5 D5:1 F5:1 | G5:1.5 F5:.5 E5:1 D5:1 | E5:1 C5 G4 C5 | D5:2 B4:1 D5:1";

    public const int BeatsPerBar = Beats;

    public static List<ChordSpan> Chords() => Progression.Parse(Chart, Beats);

    public static List<NoteEvent> Tune() => Notation.Melody(string.Join(" ", TuneA, TuneA2, TuneB, TuneHome), Beats, 0, 0.8f);

    public static Song Compose()
    {
        var chords = Chords();
        var tune = Tune();

        var marimbaTune = Arrange.Bars(tune, 0, 8, Beats);
        marimbaTune.AddRange(Arrange.Bars(tune, 12, 16, Beats));
        var fluteTune = Arrange.Bars(tune, 8, 12, Beats);
        // In the homecoming a glockenspiel doubles the tune an octave up, quietly.
        var sparkle = Arrange.Shift(Arrange.Bars(tune, 12, 16, Beats), 12, 0.5f);

        return new Song(SoundIds.MenuMusic, Bpm, Bars * Beats,
        [
            new Track("marimba", Mallet.Marimba(), marimbaTune, 0.55f),
            new Track("flute", new Breath(), fluteTune, 0.34f, 0.002),
            new Track("glockenspiel", Mallet.Glockenspiel(), sparkle, 0.16f),
            new Track("ripple", Mallet.Marimba(), Ripple(chords), 0.2f),
            new Track("pad", new Pad(), Arrange.Held(chords, 62, 0.5f), 0.14f, 0),
            new Track("bass", new Bass(), BassLine(chords), 0.5f, 0.002),
            new Track("kick", new Drum(DrumKind.Kick), [.. Arrange.Pattern(4, Bars, Beats, (0, 0.7f), (2, 0.55f))], 0.5f, 0.002),
            new Track("brush", new Drum(DrumKind.Brush), [.. Arrange.Pattern(4, Bars, Beats, (1, 0.35f), (3, 0.4f))], 0.5f),
            new Track("shaker", new Drum(DrumKind.Shaker), Shaker(), 0.16f),
            new Track("rim", new Drum(DrumKind.Rim), Rim(), 0.35f, 0.002),
        ], Reverb: 0.22f, Seed: 11);
    }

    /// <summary>Root on the first beat, fifth on the third; a walking step on the fourth once the drums are in.</summary>
    private static List<NoteEvent> BassLine(List<ChordSpan> chords)
    {
        var notes = new List<NoteEvent>();
        for (var i = 0; i < chords.Count; i++)
        {
            var span = chords[i];
            var root = span.Chord.Bass(40);
            if (span.Length >= Beats)
            {
                var walking = span.Bar >= 4;
                notes.Add(new NoteEvent(span.Beat, walking ? 1.5 : 2, root, 0.8f));
                if (walking)
                {
                    notes.Add(new NoteEvent(span.Beat + 1.5, 0.5, root, 0.55f));
                }
                notes.Add(new NoteEvent(span.Beat + 2, walking ? 1 : 2, span.Chord.Tone(2, root + 7), 0.65f));
                if (walking)
                {
                    var next = chords[(i + 1) % chords.Count].Chord.Bass(40);
                    notes.Add(new NoteEvent(span.Beat + 3, 1, Approach(root, next), 0.6f));
                }
            }
            else
            {
                notes.Add(new NoteEvent(span.Beat, span.Length * 0.75, root, 0.8f));
                notes.Add(new NoteEvent(span.Beat + span.Length * 0.75, span.Length * 0.25, span.Chord.Tone(2, root + 7), 0.55f));
            }
        }
        return notes;
    }

    /// <summary>A step next to the next root, from the side the bass is coming from.</summary>
    private static int Approach(int from, int next) => next > from ? next - 1 : next + 2;

    /// <summary>Broken-chord eighths under the flute and the homecoming: root, fifth, octave, third.</summary>
    private static List<NoteEvent> Ripple(List<ChordSpan> chords)
    {
        var notes = new List<NoteEvent>();
        foreach (var span in chords.Where(c => c.Bar >= 8))
        {
            var root = span.Chord.Bass(55);
            int[] shape = [root, span.Chord.Tone(2, root + 7), root + 12, span.Chord.Tone(1, root + 16)];
            for (var k = 0; k < span.Length * 2; k++)
            {
                notes.Add(new NoteEvent(span.Beat + k * 0.5, 0.5, shape[k % 4], k % 2 == 0 ? 0.7f : 0.5f));
            }
        }
        return notes;
    }

    private static List<NoteEvent> Shaker()
    {
        var hits = new List<NoteEvent>();
        for (var bar = 0; bar < Bars; bar++)
        {
            var soft = bar < 4 ? 0.6f : 1f;
            for (var k = 0; k < 8; k++)
            {
                hits.Add(new NoteEvent(bar * Beats + k * 0.5, 0.1, 60, soft * (k % 2 == 0 ? 0.45f : 0.7f)));
            }
        }
        return hits;
    }

    /// <summary>A woodblock knock at the end of each phrase, and a little run-in to the top of the loop.</summary>
    private static List<NoteEvent> Rim()
    {
        var hits = new List<NoteEvent>();
        foreach (var bar in new[] { 3, 7, 11 })
        {
            hits.Add(new NoteEvent(bar * Beats + 3, 0.1, 60, 0.6f));
        }
        hits.Add(new NoteEvent(15 * Beats + 2.5, 0.1, 60, 0.45f));
        hits.Add(new NoteEvent(15 * Beats + 3, 0.1, 60, 0.55f));
        hits.Add(new NoteEvent(15 * Beats + 3.5, 0.1, 60, 0.65f));
        return hits;
    }
}
