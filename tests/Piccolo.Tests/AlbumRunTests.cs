namespace Piccolo.Tests;

/// <summary>The album as a whole run keeps it: every delivery in the data folder, and its page and big view pictured.</summary>
public sealed class AlbumRunTests
{
    [Fact]
    public void An_autoplayed_run_keeps_each_delivered_pizza_and_pictures_the_album()
    {
        var home = Directory.CreateTempSubdirectory("piccolo-album-run").FullName;
        var shots = Path.Combine(home, "shots");
        var (code, _, err) = AppProcess.Run(home, "--autoplay", "--headless", "--orders", "2", "--autoplay-album", "--seed", "1", "--screenshots", shots);

        Assert.True(code == 0, err);
        var album = Path.Combine(home, "piccolo-pizza", "album");
        Assert.Equal(2, Directory.GetFiles(album, "pizza-*.png").Length);
        Assert.True(File.Exists(Path.Combine(album, "album.json")));
        var pictures = Directory.GetFiles(shots).Select(Path.GetFileName).ToList();
        Assert.Equal(2, pictures.Count(p => p!.EndsWith("-Album-page.png", StringComparison.Ordinal)));
        Assert.Equal(2, pictures.Count(p => p!.EndsWith("-Album-big.png", StringComparison.Ordinal)));
    }
}
