using System.Buffers;
using System.Text.Json;
using System.Text.Unicode;

namespace Piccolo.Game.Core;

/// <summary>
/// The text of a catalogue file before and after parsing: UTF-8 only, and no character escape
/// that stands for no character. The parser takes both and only fails later, when the broken
/// text is read, with an exception no message could place.
/// </summary>
internal static class CatalogueText
{
    /// <summary>The file's text; bytes that are not UTF-8 are refused with their line, not replaced unseen.</summary>
    public static string Decode(string file, byte[] bytes)
    {
        ReadOnlySpan<byte> bom = [0xEF, 0xBB, 0xBF];
        var body = bytes.AsSpan();
        if (body.StartsWith(bom))
        {
            body = body[bom.Length..];
        }
        var chars = new char[body.Length];
        if (Utf8.ToUtf16(body, chars, out var read, out var written, replaceInvalidSequences: false) != OperationStatus.Done)
        {
            var line = body[..read].Count((byte)'\n') + 1;
            throw new CatalogueException($"{file}: line {line}: bytes that are not UTF-8 text (save the file as UTF-8)");
        }
        return new string(chars, 0, written);
    }

    /// <summary>Reads every name and text once, so a broken escape ("\ud800" alone) is reported where it is.</summary>
    public static void CheckStrings(string file, JsonElement element, string path = "")
    {
        switch (element.ValueKind)
        {
            case JsonValueKind.Object:
                foreach (var p in element.EnumerateObject())
                {
                    string name;
                    try
                    {
                        name = p.Name;
                    }
                    catch (InvalidOperationException e)
                    {
                        throw Broken(file, path.Length == 0 ? "a field name" : $"{path}: a field name", e);
                    }
                    CheckStrings(file, p.Value, path.Length == 0 ? name : $"{path}.{name}");
                }
                break;
            case JsonValueKind.Array:
                var i = 0;
                foreach (var item in element.EnumerateArray())
                {
                    CheckStrings(file, item, $"{path}[{i++}]");
                }
                break;
            case JsonValueKind.String:
                try
                {
                    _ = element.GetString();
                }
                catch (InvalidOperationException e)
                {
                    throw Broken(file, path, e);
                }
                break;
        }
    }

    private static CatalogueException Broken(string file, string where, Exception e) =>
        new($"{file}: {where}: a broken character escape (half of a \\ud800-\\udfff pair on its own)", e);
}
