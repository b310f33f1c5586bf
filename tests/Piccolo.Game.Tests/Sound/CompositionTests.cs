/*
 * Checks the two written tunes and the notation they rest on: note names, chords, bar-counted
 * melodies and the mixing of notes into a loop. The theories take a tune's name, which Load turns
 * into chords, notes and beats per bar. Results are compared as beats, MIDI numbers or a handful
 * of samples, so no whole song has to be rendered here.
 */
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Tests.Sound;

public class CompositionTests
{
    public static TheoryData<string> Tunes => ["menu", "kitchen"];

    private static (List<ChordSpan> Chords, List<NoteEvent> Tune, int BeatsPerBar) Load(string name) => name == "menu"
        ? (MenuTune.Chords(), MenuTune.Tune(), MenuTune.BeatsPerBar)
        : (KitchenTune.Chords(), KitchenTune.Tune(), KitchenTune.BeatsPerBar);

    [Theory]
    [MemberData(nameof(Tunes))]
    public void The_tune_and_its_chords_cover_the_same_bars(string name)
    {
        var (chords, tune, beats) = Load(name);
        // The last chord's end stands for the length of the harmony, so the list must be in time
        // order. If it differed from the melody's span, or left a bar unfilled, the two would part
        // when the loop repeats.
        var chordEnd = chords[^1].Beat + chords[^1].Length;
        Assert.Equal(chordEnd, Notation.Span(tune), 6);
        Assert.Equal(0, chordEnd % beats);
    }

    [Theory]
    [MemberData(nameof(Tunes))]
    public void Each_chord_begins_under_one_of_its_own_notes(string name)
    {
        var (chords, tune, _) = Load(name);
        foreach (var span in chords)
        {
            // The note heard at the chord's start is the last one begun by then and not yet over.
            // The 1e-9 absorbs rounding in summed lengths, so a note ending exactly there does not
            // count.
            var sounding = tune.LastOrDefault(n => n.Beat <= span.Beat + 1e-9 && n.Beat + n.Length > span.Beat + 1e-9);
            if (sounding == default)
            {
                continue; // a rest
            }
            var pcs = span.Chord.Intervals.Select(i => (span.Chord.Root + i) % 12);
            Assert.True(pcs.Contains(sounding.Midi % 12), $"bar {span.Bar + 1}: note {sounding.Midi} is not in the chord");
        }
    }

    [Fact]
    public void A_miscounted_bar_is_refused_with_its_number()
    {
        // The first bar adds up to 2 + 2 = 4 beats, the second only to 1 + 2 = 3.
        var e = Assert.Throws<FormatException>(() => Notation.Melody("C5:2 D5:2 | E5:1 F5:2 |", 4));
        Assert.Contains("bar 2", e.Message);
    }

    [Fact]
    public void Notes_keep_the_previous_length_and_rests_take_time()
    {
        // D5 takes over C5's half beat and the rest fills beats 1 to 2, so E5 starts at 2.
        var notes = Notation.Melody("C5:.5 D5 r:1 E5!:2", 4);
        Assert.Equal([0, 0.5, 2], notes.Select(n => n.Beat));
        Assert.Equal([72, 74, 76], notes.Select(n => n.Midi));
        Assert.True(notes[2].Velocity > notes[0].Velocity);
    }

    [Theory]
    [InlineData("C4", 60)]
    [InlineData("A4", 69)]
    [InlineData("F#5", 78)]
    [InlineData("Bb3", 58)]
    [InlineData("C#5", 73)]
    public void Note_names_read_as_midi_numbers(string name, int midi) => Assert.Equal(midi, Pitch.Parse(name));

    [Theory]
    [InlineData("H4")]
    [InlineData("C")]
    [InlineData("")]
    public void Bad_note_names_are_refused(string name) => Assert.Throws<FormatException>(() => Pitch.Parse(name));

    [Fact]
    public void Chords_voice_their_own_tones_close_together()
    {
        var g7 = Chord.Parse("G7").Voicing(62);
        Assert.Equal([2, 5, 7, 11], g7.Select(m => m % 12).Order());
        Assert.True(g7[^1] - g7[0] < 12);
        Assert.Equal(45, Chord.Parse("Am").Bass(40));
        Assert.Throws<FormatException>(() => Chord.Parse("Cdim9"));
    }

    [Fact]
    public void A_note_past_the_end_of_the_loop_carries_on_at_its_start()
    {
        var ring = new float[10];
        // At half gain the samples become 0.5, 1, 1.5 and 2: two fit at 8 and 9, two wrap to 0 and
        // 1. The next call starts at -1, which is index 9, and adds up to 1 + 10 = 11.
        LoopRenderer.AddWrapped(ring, [1, 2, 3, 4], 8, 0.5f);
        LoopRenderer.AddWrapped(ring, [10], -1, 1f);
        Assert.Equal([1.5f, 2, 0, 0, 0, 0, 0, 0, 0.5f, 11], ring);
    }
}
