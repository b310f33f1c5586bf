using System.Globalization;
using System.Text.Json;

namespace Piccolo.Game.Album;

/// <summary>
/// The album's small index, <c>album.json</c>: the pizzas, oldest first, each with its picture's
/// file name, the delivery's date and time, the customer, happy or not, and the order.
/// Read and written by hand so no reflection is needed.
/// </summary>
public static class AlbumIndex
{
    public const string FileName = "album.json";
    private const int Version = 1;

    public static byte[] Write(IReadOnlyList<AlbumEntry> entries)
    {
        using var ms = new MemoryStream();
        using (var w = new Utf8JsonWriter(ms, new JsonWriterOptions { Indented = true }))
        {
            w.WriteStartObject();
            w.WriteNumber("version", Version);
            w.WriteStartArray("pizzas");
            foreach (var e in entries)
            {
                w.WriteStartObject();
                w.WriteString("file", e.File);
                w.WriteString("delivered", e.Delivered.ToString("yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture));
                w.WriteString("customer", e.Customer);
                w.WriteBoolean("happy", e.Happy);
                w.WriteString("order", e.Order);
                w.WriteEndObject();
            }
            w.WriteEndArray();
            w.WriteEndObject();
        }
        return ms.ToArray();
    }

    /// <summary>The entries of an index; null when it is not an album index at all. Entries that make no sense are left out.</summary>
    public static List<AlbumEntry>? Read(ReadOnlySpan<byte> json)
    {
        try
        {
            using var doc = JsonDocument.Parse(json.ToArray());
            if (doc.RootElement.ValueKind != JsonValueKind.Object
                || !doc.RootElement.TryGetProperty("pizzas", out var pizzas)
                || pizzas.ValueKind != JsonValueKind.Array)
            {
                return null;
            }
            var list = new List<AlbumEntry>();
            foreach (var p in pizzas.EnumerateArray())
            {
                if (Entry(p) is { } e)
                {
                    list.Add(e);
                }
            }
            return list;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private static AlbumEntry? Entry(JsonElement p)
    {
        if (p.ValueKind != JsonValueKind.Object
            || Text(p, "file") is not { } file
            || Text(p, "delivered") is not { } when
            || !DateTime.TryParseExact(when, "yyyy-MM-dd'T'HH:mm:ss", CultureInfo.InvariantCulture, DateTimeStyles.None, out var delivered))
        {
            return null;
        }
        var happy = p.TryGetProperty("happy", out var h) && h.ValueKind == JsonValueKind.True;
        return new AlbumEntry(file, delivered, Text(p, "customer") ?? "", happy, Text(p, "order") ?? "");
    }

    private static string? Text(JsonElement p, string name) =>
        p.TryGetProperty(name, out var v) && v.ValueKind == JsonValueKind.String ? v.GetString() : null;
}
