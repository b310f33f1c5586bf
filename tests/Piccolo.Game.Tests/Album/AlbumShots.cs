using Piccolo.Engine.Skia;
using Piccolo.Game.Album;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Tests.Album;

/// <summary>Pictures of the album, empty and with two pages, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AlbumShots : WithOwnAlbum
{
    [SkippableTheory]
    [InlineData(0)]
    [InlineData(8)]
    public void The_album(int pizzas)
    {
        var dir = ShotsFolder.Required();
        Album.Filled(pizzas);
        using var renderer = new SkiaRenderer(768, 1024);
        using var host = SceneHost.Open(SceneNames.Album, new SceneStart { Renderer = renderer, Settle = 0.5f });
        host.Step();
        renderer.SavePng(Path.Combine(dir, $"album-{pizzas}.png"));
    }
}
