namespace Piccolo.Game.Content.Sound;

/// <summary>
/// The kitchen music: a bouncy little dance in 6/8 and G major, accordion over an oom-pah
/// bass and strummed chords, with a tambourine. Thirty-two bars: the tune (A), a livelier
/// answer (A'), a middle where a mandolin takes over (B), and the tune again with a
/// glockenspiel on top, ending in a chromatic run that tips back into the first bar.
/// Beats here are eighth notes, six to the bar.
/// </summary>
internal static class KitchenTune
{
    private const double Bpm = 312; // eighths; a dotted quarter is 104
    private const int Beats = 6;
    private const int Bars = 32;

    private const string PhraseChart = "G | G | C | D | G | Em | Am D | G";

    private const string Middle = "C | D | G | Em | C | D | Am | D7";

    private const string TuneA =
        "D5:2 B4:1 D5:2 G5:1 | B5:2 A5:1 G5:2 D5:1 | E5:2 G5:1 C6:2 G5:1 | A5:2 F#5:1 D5:2 E5:1 | " +
        "D5:2 B4:1 D5:2 G5:1 | B5:2 A5:1 G5:2 E5:1 | C6:2 A5:1 F#5:2 A5:1 | G5:3 D5:1 E5 F#5 |";

    private const string TuneA2 =
        "G5:2 D5:1 B4:2 D5:1 | G5:1 A5 B5 D6:2 B5:1 | C6:2 B5:1 A5:2 G5:1 | F#5:2 G5:1 A5:2 D5:1 | " +
        "B4:1 D5 G5 B5:2 A5:1 | G5:2 F#5:1 E5:2 B4:1 | C5:1 E5 A5 D5 F#5 A5 | G5:3 r:3 |";

    private const string TuneB =
        "E5:1 E5 E5 G5:2 E5:1 | F#5:1 F#5 F#5 A5:2 F#5:1 | G5:1 A5 B5 D6:2 B5:1 | E6:2 D6:1 B5:2 G5:1 | " +
        "C6:2 B5:1 A5:2 G5:1 | A5:2 G5:1 F#5:2 E5:1 | E5:1 A5 C6 E6:2 C6:1 | D6:2 C6:1 A5:2 F#5:1 |";

    private const string TuneLast =
        "D5:2 B4:1 D5:2 G5:1 | B5:2 A5:1 G5:2 D5:1 | E5:2 G5:1 C6:2 G5:1 | A5:2 F#5:1 D5:2 E5:1 | " +
        "D5:2 B4:1 D5:2 G5:1 | B5:2 A5:1 G5:2 E5:1 | C6:2 A5:1 F#5:2 A5:1 | G5:2 D5:1 B4:1 C5 C#5";

    public const int BeatsPerBar = Beats;

    public static List<ChordSpan> Chords() => Progression.Parse(string.Join(" | ", PhraseChart, PhraseChart, Middle, PhraseChart), Beats);

    public static List<NoteEvent> Tune() => Notation.Melody(string.Join(" ", TuneA, TuneA2, TuneB, TuneLast), Beats, 0, 0.75f);

    public static Song Compose()
    {
        var chords = Chords();
        var tune = Tune();
        Accent(tune);

        var accordion = Arrange.Bars(tune, 0, 16, Beats);
        accordion.AddRange(Arrange.Bars(tune, 24, 32, Beats));
        var mandolin = Tremolo(Arrange.Bars(tune, 16, 24, Beats));
        var glockenspiel = Arrange.Shift(Arrange.Bars(tune, 24, 32, Beats), 12, 0.5f);
        glockenspiel.AddRange(Arrange.Shift(Arrange.Bars(tune, 16, 24, Beats), 12, 0.3f));

        return new Song(SoundIds.KitchenMusic, Bpm, Bars * Beats,
        [
            new Track("accordion", new Reed(), accordion, 0.32f, 0.003),
            new Track("mandolin", new Pluck(0.994f, 8f), mandolin, 0.9f, 0.002),
            new Track("glockenspiel", Mallet.Glockenspiel(), glockenspiel, 0.14f),
            new Track("swell", new Reed(), Arrange.Held([.. chords.Where(c => c.Bar is >= 16 and < 24)], 64, 0.25f), 0.16f, 0),
            new Track("strum", new Pluck(0.99f, 5f), Strums(chords), 0.42f, 0.002),
            new Track("bass", new Bass(), BassLine(chords), 0.42f, 0.002),
            new Track("kick", new Drum(DrumKind.Kick), [.. Arrange.Pattern(0, Bars, Beats, (0, 0.75f), (3, 0.55f))], 0.4f, 0.001),
            new Track("tambourine", new Drum(DrumKind.Tambourine), Tambourine(), 0.14f, 0.002),
            new Track("clap", new Drum(DrumKind.Clap), Claps(), 0.2f, 0.002),
        ], Reverb: 0.14f, Seed: 23);
    }

    /// <summary>The first note of each half bar leans a little, which gives the dance its lilt.</summary>
    private static void Accent(List<NoteEvent> tune)
    {
        for (var i = 0; i < tune.Count; i++)
        {
            var inBar = tune[i].Beat % 3;
            if (inBar < 1e-6)
            {
                tune[i] = tune[i] with { Velocity = MathF.Min(1f, tune[i].Velocity * 1.15f) };
            }
        }
    }

    /// <summary>Longer mandolin notes are played as quick repeated picks, as a mandolin sustains.</summary>
    private static List<NoteEvent> Tremolo(List<NoteEvent> notes)
    {
        var picks = new List<NoteEvent>();
        foreach (var n in notes)
        {
            if (n.Length < 2)
            {
                picks.Add(n);
                continue;
            }
            var count = (int)(n.Length * 3);
            for (var k = 0; k < count; k++)
            {
                picks.Add(new NoteEvent(n.Beat + k / 3.0, 1 / 3.0, n.Midi, n.Velocity * (k == 0 ? 1f : 0.6f)));
            }
        }
        return picks;
    }

    /// <summary>Oom on the half bars, with a pickup note into the next chord in the middle section.</summary>
    private static List<NoteEvent> BassLine(List<ChordSpan> chords)
    {
        var notes = new List<NoteEvent>();
        foreach (var span in chords)
        {
            var root = span.Chord.Bass(40);
            if (span.Length >= Beats)
            {
                notes.Add(new NoteEvent(span.Beat, 1.5, root, 0.85f));
                var middle = span.Bar is >= 16 and < 24;
                notes.Add(new NoteEvent(span.Beat + 3, middle ? 1 : 1.5, span.Chord.Tone(2, root - 5), 0.7f));
                if (middle)
                {
                    notes.Add(new NoteEvent(span.Beat + 5, 0.8, span.Chord.Tone(1, root + 4), 0.55f));
                }
            }
            else
            {
                notes.Add(new NoteEvent(span.Beat, 1.5, root, 0.85f));
            }
        }
        return notes;
    }

    /// <summary>The "pah-pah" after each oom: short strums on the second and third eighths of each half bar.</summary>
    private static List<NoteEvent> Strums(List<ChordSpan> chords)
    {
        var notes = new List<NoteEvent>();
        foreach (var span in chords)
        {
            for (var half = 0.0; half < span.Length - 1e-6; half += 3)
            {
                notes.AddRange(Arrange.Strum(span.Chord, 62, span.Beat + half + 1, 0.6, 0.6f, 0.03));
                notes.AddRange(Arrange.Strum(span.Chord, 62, span.Beat + half + 2, 0.5, 0.45f, 0.03));
            }
        }
        return notes;
    }

    private static List<NoteEvent> Tambourine()
    {
        var hits = new List<NoteEvent>();
        for (var bar = 0; bar < Bars; bar++)
        {
            var level = bar < 8 ? 0.7f : 1f;
            foreach (var (beat, v) in new[] { (1.0, 0.6f), (2.0, 0.45f), (4.0, 0.6f), (5.0, 0.45f) })
            {
                hits.Add(new NoteEvent(bar * Beats + beat, 0.1, 60, v * level));
            }
        }
        return hits;
    }

    /// <summary>A clap on the second half of the bar from the answer on; a short roll closes each phrase.</summary>
    private static List<NoteEvent> Claps()
    {
        var hits = new List<NoteEvent>();
        for (var bar = 8; bar < Bars; bar++)
        {
            if (bar % 8 == 7)
            {
                hits.Add(new NoteEvent(bar * Beats + 3, 0.1, 60, 0.5f));
                hits.Add(new NoteEvent(bar * Beats + 4, 0.1, 60, 0.6f));
                hits.Add(new NoteEvent(bar * Beats + 5, 0.1, 60, 0.75f));
            }
            else
            {
                hits.Add(new NoteEvent(bar * Beats + 3, 0.1, 60, 0.6f));
            }
        }
        return hits;
    }
}
