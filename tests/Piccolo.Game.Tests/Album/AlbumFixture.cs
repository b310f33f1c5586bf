using Piccolo.Game.Album;

namespace Piccolo.Game.Tests.Album;

/// <summary>An album folder of a test's own, pictures to keep in it, and the store's log lines.</summary>
internal sealed class AlbumFixture
{
    public static readonly DateTime Day = new(2027, 1, 1, 21, 0, 0);

    public string Folder { get; } = Path.Combine(Directory.CreateTempSubdirectory("piccolo-album").FullName, "album");

    public List<string> Lines { get; } = [];

    /// <summary>Opens the album as a run would; the writer's news is handed over at once.</summary>
    public AlbumStore Open() => AlbumStore.Open(Folder, Lines.Add, work => work());

    /// <summary>A small picture of one colour, told apart by <paramref name="shade"/>.</summary>
    public static byte[] Picture(byte shade, int side = 8)
    {
        var rgba = new byte[side * side * 4];
        for (var i = 0; i < rgba.Length; i += 4)
        {
            (rgba[i], rgba[i + 1], rgba[i + 2], rgba[i + 3]) = (shade, (byte)(255 - shade), 90, 255);
        }
        return rgba;
    }

    /// <summary>Keeps <paramref name="count"/> pizzas a minute apart and waits for their files; their lines are cleared.</summary>
    public AlbumStore Filled(int count, int from = 0)
    {
        var store = Open();
        for (var i = from; i < from + count; i++)
        {
            var n = i;
            store.Keep(Day.AddMinutes(n), "mia", n % 2 == 0, $"order {n}", 8, 8, () => Picture((byte)n));
        }
        Assert.True(store.Flush(TimeSpan.FromSeconds(30)));
        // Each test reads the lines of what it does next.
        Lines.Clear();
        return store;
    }

    public string PathOf(string name) => System.IO.Path.Combine(Folder, name);
}
