using System.Globalization;

namespace Piccolo.Game.Content.Sound;

/// <summary>
/// Reads melodies written as text: "E5:1.5 D5:.5 C5:1 E5 | A5:2 r:2 |". A token is a note
/// name or "r" (rest) with an optional ":beats"; without one it keeps the previous length.
/// A "!" ("E5!:2") accents the note. Bar lines are checked, so a miscounted bar fails loudly
/// instead of quietly pushing the tune out of step with its chords.
/// </summary>
internal static class Notation
{
    public static List<NoteEvent> Melody(string text, double beatsPerBar, double startBeat = 0, float velocity = 0.8f)
    {
        var notes = new List<NoteEvent>();
        var beat = startBeat;
        var barStart = startBeat;
        var bar = 1;
        var length = 1.0;
        foreach (var raw in text.Split((char[])[' ', '\n', '\r', '\t'], StringSplitOptions.RemoveEmptyEntries))
        {
            if (raw == "|")
            {
                CheckBar(beat - barStart, beatsPerBar, bar);
                barStart = beat;
                bar++;
                continue;
            }
            var accent = raw.Contains('!');
            var token = accent ? raw.Replace("!", "", StringComparison.Ordinal) : raw;
            var colon = token.IndexOf(':');
            if (colon >= 0)
            {
                length = double.Parse(token.AsSpan(colon + 1), NumberStyles.Float, CultureInfo.InvariantCulture);
                token = token[..colon];
            }
            if (length <= 0)
            {
                throw new FormatException($"bar {bar}: '{raw}' has no length");
            }
            if (token != "r")
            {
                notes.Add(new NoteEvent(beat, length, Pitch.Parse(token), accent ? MathF.Min(1f, velocity * 1.2f) : velocity));
            }
            beat += length;
        }
        if (beat > barStart)
        {
            CheckBar(beat - barStart, beatsPerBar, bar);
        }
        return notes;
    }

    /// <summary>Beats a melody text spans.</summary>
    public static double Span(List<NoteEvent> notes) => notes.Count == 0 ? 0 : notes.Max(n => n.Beat + n.Length);

    private static void CheckBar(double beats, double beatsPerBar, int bar)
    {
        if (Math.Abs(beats - beatsPerBar) > 1e-6)
        {
            throw new FormatException($"bar {bar} holds {beats} beats, not {beatsPerBar}");
        }
    }
}
