using SkiaSharp;

namespace Piccolo.Engine.Skia;

/// <summary>
/// A tiny built-in stroke font, the last resort when the machine has no font at all: capitals,
/// digits and common punctuation drawn as lines on a 4 x 6 grid (y down from the cap line).
/// Small letters use the capitals, a little smaller. Each glyph is strokes split by '|',
/// each stroke grid points "xy"; a single point is a dot.
/// </summary>
internal static class StrokeGlyphs
{
    public const float GridWidth = 4f;
    public const float GridHeight = 6f;

    private static readonly Dictionary<char, SKPoint[][]> s_glyphs = Parse(new Dictionary<char, string>
    {
        ['A'] = "06 02 20 42 46|04 44",
        ['B'] = "06 00 30 41 42 33 03|33 44 45 36 06",
        ['C'] = "41 30 10 01 05 16 36 45",
        ['D'] = "00 20 42 44 26 06 00",
        ['E'] = "40 00 06 46|03 33",
        ['F'] = "40 00 06|03 33",
        ['G'] = "41 30 10 01 05 16 36 45 43 23",
        ['H'] = "00 06|40 46|03 43",
        ['I'] = "10 30|20 26|16 36",
        ['J'] = "40 45 36 16 05",
        ['K'] = "00 06|40 03 46",
        ['L'] = "00 06 46",
        ['M'] = "06 00 23 40 46",
        ['N'] = "06 00 46 40",
        ['O'] = "10 30 41 45 36 16 05 01 10",
        ['P'] = "06 00 30 41 42 33 03",
        ['Q'] = "10 30 41 45 36 16 05 01 10|24 46",
        ['R'] = "06 00 30 41 42 33 03|23 46",
        ['S'] = "41 30 10 01 02 13 33 44 45 36 16 05",
        ['T'] = "00 40|20 26",
        ['U'] = "00 05 16 36 45 40",
        ['V'] = "00 26 40",
        ['W'] = "00 16 23 36 40",
        ['X'] = "00 46|40 06",
        ['Y'] = "00 23 40|23 26",
        ['Z'] = "00 40 06 46",
        ['0'] = "10 30 41 45 36 16 05 01 10|14 32",
        ['1'] = "11 20 26|16 36",
        ['2'] = "01 10 30 41 42 06 46",
        ['3'] = "01 10 30 41 42 33 13|33 44 45 36 16 05",
        ['4'] = "30 04 44|30 36",
        ['5'] = "40 00 02 32 43 45 36 06",
        ['6'] = "40 20 01 05 16 36 45 43 32 12 03",
        ['7'] = "00 40 16",
        ['8'] = "10 30 41 42 33 13 02 01 10|13 04 05 16 36 45 44 33",
        ['9'] = "42 33 13 02 01 10 30 41 45 36 16",
        ['.'] = "26",
        [','] = "25 26 15",
        ['!'] = "20 23|26",
        ['?'] = "01 10 30 41 42 23 24|26",
        [':'] = "22|25",
        [';'] = "22|25 16",
        ['-'] = "13 33",
        ['+'] = "13 33|22 24",
        ['='] = "12 32|14 34",
        ['\''] = "20 21",
        ['"'] = "10 11|30 31",
        ['('] = "30 21 25 36",
        [')'] = "10 21 25 16",
        ['['] = "30 10 16 36",
        [']'] = "10 30 36 16",
        ['<'] = "31 03 35",
        ['>'] = "11 43 15",
        ['/'] = "06 40",
        ['\\'] = "00 46",
        ['%'] = "01|45|06 40",
        ['*'] = "21 25|12 34|14 32",
        ['#'] = "10 16|30 36|02 42|04 44",
        ['_'] = "06 46",
        ['$'] = "41 30 10 01 02 13 33 44 45 36 16 05|20 26",
    });

    /// <summary>A box for anything the font does not know.</summary>
    private static readonly SKPoint[][] s_unknown = Parse("00 40 46 06 00");

    /// <summary>The strokes of a character, or null for a blank (space and other white space).</summary>
    public static SKPoint[][]? Get(char c, out bool small)
    {
        small = char.IsLower(c);
        if (char.IsWhiteSpace(c))
        {
            return null;
        }
        return s_glyphs.TryGetValue(char.ToUpperInvariant(c), out var g) ? g : s_unknown;
    }

    private static Dictionary<char, SKPoint[][]> Parse(Dictionary<char, string> table)
    {
        var result = new Dictionary<char, SKPoint[][]>(table.Count);
        foreach (var (c, text) in table)
        {
            result[c] = Parse(text);
        }
        return result;
    }

    private static SKPoint[][] Parse(string glyph) =>
        [.. glyph.Split('|').Select(stroke => stroke.Split(' ').Select(p => new SKPoint(p[0] - '0', p[1] - '0')).ToArray())];
}
