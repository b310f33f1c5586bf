using Piccolo.Game.Album;

namespace Piccolo.Game.Tests.Album;

/// <summary>A test class whose runs keep their pizzas in a folder of their own, given back after each test.</summary>
public abstract class WithOwnAlbum : IDisposable
{
    private protected AlbumFixture Album { get; } = new();

    protected WithOwnAlbum() => PizzaAlbum.UseFolder(Album.Folder);

    public void Dispose()
    {
        PizzaAlbum.UseFolder(null);
        GC.SuppressFinalize(this);
    }
}
