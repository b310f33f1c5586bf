/*
 * Wraps one JSON object of a catalogue file and hands out its fields as typed values, turning a
 * bad field into a CatalogueException that names the file, the entry and the field. Reading begins
 * at an entry with an empty label for the top of the file; Objects makes child entries whose
 * labels extend the parent's and which share its links. Get decides whether a field counts as
 * present, and the typed readers build on it, returning a fallback or throwing what Fail builds.
 * Unknown and repeated names are caught by AllowOnly alone, so a caller that wants that check must
 * call it. No reader changes the entry, so fields can be read in any order.
 */
using System.Globalization;
using System.Numerics;
using System.Text.Json;
using Piccolo.Engine;

namespace Piccolo.Game.Core;

/// <summary>
/// One object of a catalogue file, read field by field so that every fault can be reported as
/// "file: entry: field: what is wrong" instead of a parser's stack trace.
/// </summary>
internal sealed class JsonEntry
{
    /// <summary>
    /// A view into its JsonDocument: the document must not be disposed while this entry or a child
    /// of it is still being read.
    /// </summary>
    private readonly JsonElement _element;
    private readonly CatalogueLinks _links;

    public JsonEntry(string file, string label, JsonElement element, CatalogueLinks links)
    {
        File = file;
        Label = label;
        _element = element;
        _links = links;
    }

    public string File { get; }
    public string Label { get; }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write "throw Fail(...)" inside
    /// ?? and switch expressions. Label "items[2]" and field "name" in toppings.json give:
    /// toppings.json: items[2]: field "name": missing or empty.
    /// </summary>
    public CatalogueException Fail(string field, string problem) =>
        Label.Length == 0
            ? new($"{File}: field \"{field}\": {problem}")
            : new($"{File}: {Label}: field \"{field}\": {problem}");

    /// <summary>
    /// Refuses fields this entry does not know (a misspelt field would otherwise be silently
    /// ignored) and fields written twice (only one of the two would be read).
    /// </summary>
    public void AllowOnly(params string[] fields)
    {
        // Ordinal, as the property lookup is: "Name" and "name" are two different fields.
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var p in _element.EnumerateObject())
        {
            if (Array.IndexOf(fields, p.Name) < 0)
            {
                throw Fail(p.Name, $"unknown field (known: {string.Join(", ", fields)})");
            }
            if (!seen.Add(p.Name))
            {
                throw Fail(p.Name, "written twice in one entry");
            }
        }
    }

    /// <summary>
    /// An explicit JSON null counts as absent, so it yields the fallback, or the "missing" fault
    /// where the field is required.
    /// </summary>
    private JsonElement? Get(string field) =>
        _element.TryGetProperty(field, out var v) && v.ValueKind != JsonValueKind.Null ? v : null;

    public string RequiredString(string field)
    {
        var s = OptionalString(field);
        // Text of blanks only is refused too; accepted text is returned untrimmed.
        if (string.IsNullOrWhiteSpace(s))
        {
            throw Fail(field, "missing or empty");
        }
        return s;
    }

    public string? OptionalString(string field)
    {
        if (Get(field) is not { } v)
        {
            return null;
        }
        if (v.ValueKind != JsonValueKind.String)
        {
            throw Fail(field, $"expected text, found {Describe(v)}");
        }
        return v.GetString();
    }

    public int Int(string field, int fallback = 0)
    {
        if (Get(field) is not { } v)
        {
            return fallback;
        }
        // The kind is tested first because TryGetInt32 throws on anything but a number; for 2.5 or
        // 3000000000 it returns false, which ends in the fault below.
        if (v.ValueKind != JsonValueKind.Number || !v.TryGetInt32(out var n))
        {
            throw Fail(field, $"expected a whole number, found {Describe(v)}");
        }
        return n;
    }

    public bool Bool(string field, bool fallback = false)
    {
        if (Get(field) is not { } v)
        {
            return fallback;
        }
        return v.ValueKind switch
        {
            JsonValueKind.True => true,
            JsonValueKind.False => false,
            _ => throw Fail(field, $"expected true or false, found {Describe(v)}"),
        };
    }

    /// <summary>An enumeration value by name ("star") or by its fixed number (2).</summary>
    public T Enum<T>(string field, T? fallback = null)
        where T : struct, Enum
    {
        var names = string.Join(", ", System.Enum.GetNames<T>());
        if (Get(field) is not { } v)
        {
            // Without a fallback the field is required.
            return fallback ?? throw Fail(field, $"missing (one of {names})");
        }
        // The exact name is checked before parsing, since Enum.Parse alone would also take text
        // such as "2" or a comma-separated list of names.
        if (v.ValueKind == JsonValueKind.String && v.GetString() is { } s
            && System.Enum.GetNames<T>().Contains(s, StringComparer.Ordinal))
        {
            return System.Enum.Parse<T>(s);
        }
        // IsDefined is given an int, so T must be an enumeration with int as its underlying type;
        // otherwise it throws an ArgumentException.
        if (v.ValueKind == JsonValueKind.Number && v.TryGetInt32(out var n) && System.Enum.IsDefined(typeof(T), n))
        {
            return (T)System.Enum.ToObject(typeof(T), n);
        }
        throw Fail(field, $"unknown value {Describe(v)} (one of {names})");
    }

    public Color Color(string field)
    {
        var s = RequiredString(field);
        if (!Engine.Color.TryParseHex(s, out var c))
        {
            throw Fail(field, $"\"{s}\" is not a colour (write it as \"#RRGGBB\" or \"#RRGGBBAA\")");
        }
        return c;
    }

    /// <summary>
    /// An absent field gives (0, 0), which the caller cannot tell from a written [0, 0].
    /// </summary>
    public Vector2 Vector2(string field) =>
        Numbers(field, 2) is { } n ? new Vector2(n[0], n[1]) : default;

    public Vector3 Vector3(string field) =>
        Numbers(field, 3) is { } n ? new Vector3(n[0], n[1], n[2]) : default;

    private float[]? Numbers(string field, int count)
    {
        if (Get(field) is not { } v)
        {
            return null;
        }
        // The kind test must stay first: GetArrayLength throws on an element that is not an array.
        if (v.ValueKind != JsonValueKind.Array || v.GetArrayLength() != count
            || v.EnumerateArray().Any(x => x.ValueKind != JsonValueKind.Number))
        {
            throw Fail(field, $"expected a list of {count} numbers, found {Describe(v)}");
        }
        float[] numbers = [.. v.EnumerateArray().Select(x => x.GetSingle())];
        // GetSingle turns a number beyond float range, such as 1e39, into infinity instead of
        // failing, so it is caught here.
        if (numbers.Any(n => !float.IsFinite(n)))
        {
            throw Fail(field, $"{v.GetRawText()} is too big a number for a position");
        }
        return numbers;
    }

    /// <summary>A picture of the art book, by id.</summary>
    public Sprite? Picture(string field, bool required)
    {
        var id = required ? RequiredString(field) : OptionalString(field);
        if (string.IsNullOrEmpty(id))
        {
            return null;
        }
        if (!_links.HasPicture(id))
        {
            throw Fail(field, $"no picture \"{id}\" in the art book");
        }
        // Also null when the links have no Picture function, as in the checking form; a null
        // result therefore does not prove the field was empty.
        return _links.Picture?.Invoke(id);
    }

    /// <summary>A registered object template, by id.</summary>
    public Template? Template(string field, bool required)
    {
        var id = required ? RequiredString(field) : OptionalString(field);
        return string.IsNullOrEmpty(id) ? null : TemplateById(field, id);
    }

    /// <summary>
    /// Here the field only serves the message, so an id taken from a list can be checked as well.
    /// </summary>
    public Template? TemplateById(string field, string id)
    {
        if (!_links.HasTemplate(id))
        {
            throw Fail(field, $"no template \"{id}\" is registered");
        }
        return _links.Template?.Invoke(id);
    }

    /// <summary>The objects of a list field, each as an entry labelled by index (and name when it has one).</summary>
    public List<JsonEntry> Objects(string field, bool required = true)
    {
        var items = List(field, required);
        var result = new List<JsonEntry>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].ValueKind != JsonValueKind.Object)
            {
                throw Fail($"{field}[{i}]", $"expected an entry in braces, found {Describe(items[i])}");
            }
            var name = items[i].TryGetProperty("name", out var n) && n.ValueKind == JsonValueKind.String ? $" \"{n.GetString()}\"" : "";
            // Nested labels read as a path: parent "groups[0]" and field "items", index 3, with
            // the name "Ham" give groups[0] items[3] "Ham".
            var label = Label.Length == 0 ? $"{field}[{i}]{name}" : $"{Label} {field}[{i}]{name}";
            result.Add(new JsonEntry(File, label, items[i], _links));
        }
        return result;
    }

    /// <summary>The texts of a list field (names or ids).</summary>
    public List<string> Strings(string field, bool required = false)
    {
        var items = List(field, required);
        var result = new List<string>(items.Count);
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i].ValueKind != JsonValueKind.String || string.IsNullOrWhiteSpace(items[i].GetString()))
            {
                throw Fail($"{field}[{i}]", $"expected a name, found {Describe(items[i])}");
            }
            result.Add(items[i].GetString()!);
        }
        return result;
    }

    private List<JsonElement> List(string field, bool required)
    {
        if (Get(field) is not { } v)
        {
            // Only absence is a fault for a required list; a written [] passes and gives no items.
            return required ? throw Fail(field, "missing (expected a list)") : [];
        }
        if (v.ValueKind != JsonValueKind.Array)
        {
            throw Fail(field, $"expected a list, found {Describe(v)}");
        }
        return [.. v.EnumerateArray()];
    }

    /// <summary>
    /// Words the found value for fault messages. Lists and objects are named by kind, not printed,
    /// and a null inside a list reaches the last case as "null".
    /// </summary>
    private static string Describe(JsonElement v) => v.ValueKind switch
    {
        JsonValueKind.String => $"\"{v.GetString()}\"",
        JsonValueKind.Number => v.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        JsonValueKind.Array => "a list",
        JsonValueKind.Object => "an entry in braces",
        _ => v.ValueKind.ToString().ToLower(CultureInfo.InvariantCulture),
    };
}
