/*
 * Turns a note name into a number by adding its accidentals to the letter's semitones above C;
 * Parse also needs an octave, while Class folds the sum into 0 to 11.
 */
using System.Globalization;

namespace Piccolo.Game.Content.Sound;

/// <summary>Note names ("C5", "F#4", "Bb3") to MIDI numbers; C4 is 60.</summary>
internal static class Pitch
{
    private static readonly int[] s_letters = [9, 11, 0, 2, 4, 5, 7]; // A..G

    public static int Parse(string name)
    {
        if (name.Length < 2 || name[0] is < 'A' or > 'G')
        {
            throw new FormatException($"'{name}' is not a note name");
        }
        var pc = s_letters[name[0] - 'A'];
        var i = 1;
        while (i < name.Length && name[i] is '#' or 'b')
        {
            pc += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.Integer, CultureInfo.InvariantCulture, out var octave))
        {
            throw new FormatException($"'{name}' has no octave");
        }
        // The sum is left unfolded so accidentals can cross the octave: Bb3 gives 48 + 10 = 58,
        // and Cb4 gives 60 - 1 = 59.
        return 12 * (octave + 1) + pc;
    }

    /// <summary>Pitch class of a bare note letter with accidentals ("F#" → 6).</summary>
    public static int Class(ReadOnlySpan<char> name, out int used)
    {
        var pc = s_letters[name[0] - 'A'];
        used = 1;
        while (used < name.Length && name[used] is '#' or 'b')
        {
            pc += name[used] == '#' ? 1 : -1;
            used++;
        }
        // The remainder keeps its sign in C#, so the -1 of "Cb" needs the added 12 to land on 11.
        return ((pc % 12) + 12) % 12;
    }
}
