using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Album;

/// <summary>
/// The run's album, opened when first needed in the folder of <see cref="AlbumFolder.Default"/>
/// (or the one a test gives). A new run waits for the last one's files and opens it afresh.
/// </summary>
public static class PizzaAlbum
{
    private static readonly TimeSpan s_flushWait = TimeSpan.FromSeconds(10);
    private static AlbumStore? s_store;
    private static string? s_folder;

    static PizzaAlbum() => GameStatics.Add(Close);

    /// <summary>The album (opened on the main thread the first time it is asked for).</summary>
    public static AlbumStore Store
    {
        get
        {
            if (s_store is null)
            {
                var executor = GameHost.Current.Executor;
                s_store = AlbumStore.Open(Folder, Log.Write, executor.Post);
            }
            return s_store;
        }
    }

    /// <summary>Where the album's files are.</summary>
    public static string Folder => s_store?.Folder ?? Path.GetFullPath(s_folder ?? AlbumFolder.Default());

    /// <summary>Removes every pizza of the album (files it does not list stay).</summary>
    public static void Empty() => Store.Empty();

    /// <summary>Uses another folder from now on (tests; null: the usual one).</summary>
    public static void UseFolder(string? folder)
    {
        Close();
        s_folder = folder;
    }

    /// <summary>Waits for the files still being written (the end of a run).</summary>
    public static bool Flush() => s_store?.Flush(s_flushWait) ?? true;

    private static void Close()
    {
        s_store?.Flush(s_flushWait);
        s_store = null;
    }
}
