namespace Piccolo.Game.Album;

/// <summary>
/// The file work of one save (or one emptying), step by step, in the order that keeps the album
/// readable whenever it stops: the picture is written beside its place and renamed into it, then
/// the index the same way, and only then are the pictures it no longer lists removed. A stop
/// before the index's rename leaves the old index, which lists only pictures that are there; a
/// stop after it leaves at most a picture nobody lists. Each step runs when the enumeration
/// reaches it, so a test can stop after any of them.
/// </summary>
public static class AlbumWriter
{
    public const string TempSuffix = ".tmp";

    /// <summary>A new picture (<paramref name="png"/>, made when its step comes), the index after it, and the pictures it dropped.</summary>
    public static IEnumerable<string> Save(string folder, string file, Func<byte[]> png, IReadOnlyList<AlbumEntry> index, IReadOnlyList<string> dropped)
    {
        var picture = Path.Combine(folder, file);
        WriteFile(picture + TempSuffix, png());
        yield return "picture written";
        File.Move(picture + TempSuffix, picture, overwrite: true);
        yield return "picture in place";
        foreach (var step in Index(folder, index, dropped))
        {
            yield return step;
        }
    }

    /// <summary>The index rewritten, then the pictures it no longer lists removed (emptying the album is this with an empty index).</summary>
    public static IEnumerable<string> Index(string folder, IReadOnlyList<AlbumEntry> index, IReadOnlyList<string> dropped)
    {
        var path = Path.Combine(folder, AlbumIndex.FileName);
        WriteFile(path + TempSuffix, AlbumIndex.Write(index));
        yield return "index written";
        File.Move(path + TempSuffix, path, overwrite: true);
        yield return "index in place";
        foreach (var name in dropped)
        {
            RemovePicture(folder, name);
            yield return "old picture removed";
        }
    }

    /// <summary>Runs every step.</summary>
    public static void Run(IEnumerable<string> steps)
    {
        foreach (var _ in steps)
        {
        }
    }

    /// <summary>
    /// Writes a temp file of ours afresh. Whatever has its name goes first (a link is removed
    /// itself, never followed), so nothing outside the folder is ever written.
    /// </summary>
    internal static void WriteFile(string path, byte[] bytes)
    {
        var old = new FileInfo(path);
        if (old.Exists || old.LinkTarget is not null)
        {
            old.Delete();
        }
        using var fs = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        fs.Write(bytes);
        fs.Flush(flushToDisk: true);
    }

    // Only a plain picture of ours inside the folder goes: a link is left alone (whatever it points at).
    private static void RemovePicture(string folder, string name)
    {
        var info = new FileInfo(Path.Combine(folder, name));
        if (AlbumStore.IsPlainName(name) && info.Exists && info.LinkTarget is null)
        {
            info.Delete();
        }
    }
}
