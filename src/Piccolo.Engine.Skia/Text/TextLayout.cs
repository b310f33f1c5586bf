using System.Text;

namespace Piccolo.Engine.Skia;

/// <summary>Breaks text into lines that fit a width: at "\n" always, between words when wrapping.</summary>
internal static class TextLayout
{
    /// <summary>
    /// The lines of <paramref name="text"/>. Trailing spaces of a line do not count, and empty
    /// lines at the very end are dropped so they do not push the text up. With
    /// <paramref name="breakWords"/> a word wider than the whole width is split between letters.
    /// </summary>
    public static List<string> Lines(string text, TextFace face, float maxWidth, bool wrap, bool breakWords)
    {
        var lines = new List<string>();
        foreach (var raw in text.Replace("\r\n", "\n", StringComparison.Ordinal).Split('\n'))
        {
            var paragraph = raw.TrimEnd();
            if (!wrap || face.Measure(paragraph) <= maxWidth)
            {
                lines.Add(paragraph);
                continue;
            }
            Wrap(paragraph, face, maxWidth, breakWords, lines);
        }
        while (lines.Count > 0 && lines[^1].Length == 0)
        {
            lines.RemoveAt(lines.Count - 1);
        }
        return lines;
    }

    private static void Wrap(string paragraph, TextFace face, float maxWidth, bool breakWords, List<string> lines)
    {
        var line = new StringBuilder();
        var i = 0;
        while (i < paragraph.Length)
        {
            // One word with the spaces before it.
            var start = i;
            while (i < paragraph.Length && paragraph[i] == ' ')
            {
                i++;
            }
            var wordStart = i;
            while (i < paragraph.Length && paragraph[i] != ' ')
            {
                i++;
            }
            var word = paragraph[wordStart..i];
            var candidate = line.ToString() + paragraph[start..i];
            if (line.Length == 0 || face.Measure(candidate) <= maxWidth)
            {
                line.Clear().Append(candidate);
            }
            else
            {
                lines.Add(line.ToString());
                line.Clear().Append(word);
            }
            if (breakWords && face.Measure(line.ToString()) > maxWidth)
            {
                SplitLetters(line, face, maxWidth, lines);
            }
        }
        lines.Add(line.ToString());
    }

    /// <summary>Moves full lines off the front of <paramref name="line"/> until what is left fits.</summary>
    private static void SplitLetters(StringBuilder line, TextFace face, float maxWidth, List<string> lines)
    {
        var text = line.ToString();
        while (text.Length > 1 && face.Measure(text) > maxWidth)
        {
            var take = 1;
            while (take < text.Length && face.Measure(text[..(take + 1)]) <= maxWidth)
            {
                take++;
            }
            lines.Add(text[..take].TrimEnd());
            text = text[take..].TrimStart();
        }
        line.Clear().Append(text);
    }
}
