namespace Piccolo.Game.Content.Sound;

/// <summary>A chord by its root and the intervals above it: "C", "Am", "G7", "Dm7", "Cmaj7".</summary>
internal sealed record Chord(int Root, int[] Intervals)
{
    public static Chord Parse(string symbol)
    {
        var root = Pitch.Class(symbol, out var used);
        int[] intervals = symbol[used..] switch
        {
            "" => [0, 4, 7],
            "m" => [0, 3, 7],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "sus4" => [0, 5, 7],
            "6" => [0, 4, 7, 9],
            _ => throw new FormatException($"unknown chord '{symbol}'"),
        };
        return new Chord(root, intervals);
    }

    /// <summary>The root in the octave that starts at <paramref name="low"/>.</summary>
    public int Bass(int low) => low + ((Root - low) % 12 + 12) % 12;

    /// <summary>Chord tone <paramref name="index"/> (0 root, 1 third, 2 fifth, 3 seventh) nearest to <paramref name="near"/>.</summary>
    public int Tone(int index, int near)
    {
        var pc = (Root + Intervals[index % Intervals.Length]) % 12;
        var m = near - ((near - pc) % 12 + 12) % 12;
        return near - m > 6 ? m + 12 : m;
    }

    /// <summary>A close voicing: every chord tone once, each as near <paramref name="centre"/> as it goes, low to high.</summary>
    public int[] Voicing(int centre)
    {
        var notes = new int[Intervals.Length];
        for (var i = 0; i < notes.Length; i++)
        {
            notes[i] = Tone(i, centre);
        }
        Array.Sort(notes);
        return notes;
    }
}

/// <summary>A chord held from a beat for some beats.</summary>
internal readonly record struct ChordSpan(double Beat, double Length, Chord Chord, int Bar);

/// <summary>Chord charts as text: "C | Am | Dm G | C". Chords in one bar share it evenly.</summary>
internal static class Progression
{
    public static List<ChordSpan> Parse(string text, double beatsPerBar)
    {
        var spans = new List<ChordSpan>();
        var bars = text.Split('|', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        for (var b = 0; b < bars.Length; b++)
        {
            var symbols = bars[b].Split(' ', StringSplitOptions.RemoveEmptyEntries);
            var each = beatsPerBar / symbols.Length;
            for (var i = 0; i < symbols.Length; i++)
            {
                spans.Add(new ChordSpan(b * beatsPerBar + i * each, each, Chord.Parse(symbols[i]), b));
            }
        }
        return spans;
    }
}
