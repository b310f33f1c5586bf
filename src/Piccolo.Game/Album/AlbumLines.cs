/*
 * Turns names, counts and reasons into finished log text without writing it; AlbumStore logs the
 * results, and its checks also return the Skipped lines as the reason a picture is unusable.
 */
namespace Piccolo.Game.Album;

/// <summary>The album's log lines, word for word.</summary>
public static class AlbumLines
{
    public static string Off(string folder, string why) => $"Album: {folder} cannot be written ({why}); the album is off for this run";

    /// <summary>
    /// Logged once the save is queued, so the file may not be written yet.
    /// </summary>
    public static string Saved(string file, int count) => $"Album: kept {file} ({Pizzas(count)})";

    public static string Opened(int count) => $"Album: opened with {Pizzas(count)}";

    public static string NotKept(string file, string why) => $"Album: could not keep {file} ({why})";

    public static string Emptied => "Album: emptied";

    public static string SkippedMissing(string file) => $"Album: skipped {file}: it is not there";

    /// <summary>
    /// Covers a file that is too large, lacks the PNG signature or does not decode.
    /// </summary>
    public static string SkippedDamaged(string file) => $"Album: skipped {file}: it is damaged";

    public static string SkippedLink(string file) => $"Album: skipped {file}: it is a link";

    public static string SkippedForeign(string file) => $"Album: skipped {file}: it is not one of the album's pizzas";

    public static string IndexKeptAside(string file) => $"Album: the index is damaged and was kept aside as {file}; the album starts afresh";

    /// <summary>
    /// Only 1 is singular: 0 gives "0 pizzas".
    /// </summary>
    private static string Pizzas(int count) => count == 1 ? "1 pizza" : $"{count} pizzas";

    public static string IndexLink => "Album: skipped the index: it is a link; the album starts afresh";
}
