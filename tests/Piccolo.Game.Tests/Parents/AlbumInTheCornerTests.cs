using Piccolo.Game.Album;
using Piccolo.Game.Shell.Parents;
using Piccolo.Game.Tests.Album;
using Piccolo.Game.Tests.DoughScene;

namespace Piccolo.Game.Tests.Parents;

/// <summary>The corner's album tile: where the album is, and emptying it only after "Sure?".</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AlbumInTheCornerTests : WithOwnAlbum
{
    [Theory]
    [InlineData("Yes", 0)]
    [InlineData("No", 3)]
    public void Emptying_the_album_asks_once_more_and_then_takes_every_pizza_out(string answer, int left)
    {
        Album.Filled(3);
        using var host = ParentsHost.Counter(new SceneStart());
        host.OpenCorner();
        var shown = host.Find($"{ParentsHost.Root}{CornerView.PanelPath}/{CornerView.PathsTile}/AlbumFolder")!.GetComponent<Piccolo.Engine.Text>()!;
        Assert.Contains(Album.Folder, shown.Content);

        host.TapControl(CornerView.AlbumTile, "Empty");
        Assert.Equal(3, PizzaAlbum.Store.Entries.Count);
        host.TapControl(CornerView.AlbumTile, "Confirm/" + answer);
        Assert.True(PizzaAlbum.Flush());

        Assert.Equal(left, PizzaAlbum.Store.Entries.Count);
        Assert.Equal(left == 0, host.Memory.Lines.Contains(ParentLines.AlbumEmptied));
        // A fresh look at the folder agrees with what the store says.
        Assert.Equal(left, Album.Open().Entries.Count);
    }
}
