namespace Piccolo.Game.Scenes.Main;

/// <summary>An order as read back from its text: the names, as the cloud and the book write them.</summary>
public sealed record OrderNote(
    string Dough,
    string Shape,
    bool Sauce,
    IReadOnlyList<string> Toppings,
    IReadOnlyList<string> Cheeses,
    string Baked,
    IReadOnlyList<string> Seasoning)
{
    /// <summary>Reads an order text; null when it is not one (a line is missing or out of place).</summary>
    public static OrderNote? Parse(string text)
    {
        string[] headings = ["Dough:", "Shape:", "Sauce:", "Toppings:", "Cheeses:", "Baked:", "Seasoning:"];
        var lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        if (lines.Length != headings.Length)
        {
            return null;
        }
        var values = new string[headings.Length];
        for (var i = 0; i < headings.Length; i++)
        {
            if (!lines[i].StartsWith(headings[i], StringComparison.Ordinal))
            {
                return null;
            }
            values[i] = lines[i][headings[i].Length..].Trim();
        }
        return new OrderNote(values[0], values[1], values[2] == "With sauce", List(values[3]), List(values[4]), values[5], List(values[6]));
    }

    private static string[] List(string value) =>
        value.Length == 0 ? [] : value.Split(", ", StringSplitOptions.TrimEntries);
}
