/*
 * Drives the album scene through the input driver and reads the outcome from the scene controller
 * and from which objects are active. Each test starts with Open, which writes the wanted number of
 * pizzas into the test's own folder before the scene loads; the base class has already pointed
 * PizzaAlbum at that folder.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Album;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Scenes.Album;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Album;

/// <summary>The album browsed as a child would: the arrows and a swipe turn the pages, a tap shows a pizza large.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AlbumSceneTests : WithOwnAlbum
{
    private GameHost Open(int pizzas)
    {
        // The fixture numbers its orders from 0 and dates them a minute apart, so the highest
        // number is the newest pizza.
        Album.Filled(pizzas);
        var host = SceneHost.Open(SceneNames.Album, new SceneStart { Settle = 0.5f });
        return host;
    }

    private static AlbumScene Scene(GameHost host) => host.Controller<AlbumScene>();

    private static string[] Shown(GameHost host) => [.. Scene(host).Shown.Select(e => e.Order)];

    /// <summary>
    /// The drag is centred on the page: a dx of 3 runs from 1.5 left of the middle to 1.5 right of
    /// it.
    /// </summary>
    private static void Swipe(GameHost host, float dx, float dy = 0f)
    {
        var middle = host.Driver.WorldOf(AlbumLayout.PagePath);
        host.Driver.Drag(middle - new Vector2(dx / 2f, dy / 2f), middle + new Vector2(dx / 2f, dy / 2f));
        host.Step();
    }

    [Fact]
    public void Pages_of_six_newest_first_turn_with_the_arrows_and_a_sideways_swipe()
    {
        using var host = Open(8);
        Assert.Equal(["order 7", "order 6", "order 5", "order 4", "order 3", "order 2"], Shown(host));
        Assert.False(host.Active(AlbumLayout.PreviousPath));

        SceneHost.Step("the arrow on", () => host.Driver.Tap(AlbumLayout.NextPath));
        host.Step();
        Assert.Equal(["order 1", "order 0"], Shown(host));
        Assert.True(host.Active(AlbumLayout.SlotPath(1)));
        // Eight pizzas fill one page of six and leave two, in slots 0 and 1, so slot 2 is the
        // first to be hidden.
        Assert.False(host.Active(AlbumLayout.SlotPath(2)));
        Assert.False(host.Active(AlbumLayout.NextPath));

        SceneHost.Step("a swipe to the right goes back", () => Swipe(host, 3f));
        Assert.Equal(0, Scene(host).pageIndex);
        // The finger moves 1.5 to the left, towards a page that exists, but 3 vertically, and the
        // larger vertical part must keep the page where it is.
        SceneHost.Step("a swipe up and down turns nothing", () => Swipe(host, -1.5f, 3f));
        Assert.Equal(0, Scene(host).pageIndex);
        SceneHost.Step("the page goes a little way with the finger, and lies back", () =>
        {
            var middle = host.Driver.WorldOf(AlbumLayout.PagePath);
            // The finger stays down so that the page can be read in mid-drag: the finger has gone
            // 3 to the left, the page at least 1 but no further than MaxShift. The page turns and
            // lies back at 0 after the release.
            host.Driver.Drag(middle + new Vector2(1.5f, 0), middle - new Vector2(1.5f, 0), release: false);
            Assert.InRange(Scene(host).page!.Transform.LocalPosition.X, -AlbumSwipe.MaxShift, -1f);
            host.Driver.Release();
            host.Step();
            Assert.Equal(0f, Scene(host).page!.Transform.LocalPosition.X);
        });
        Assert.Equal(1, Scene(host).pageIndex);
        SceneHost.Step("past the last page it stays", () => Swipe(host, -3f));
        Assert.Equal(1, Scene(host).pageIndex);
    }

    /// <summary>
    /// Newest first puts order 1 in slot 0 and order 0 in slot 1. The fixture makes even numbers
    /// happy, so slot 0 shows the unhappy face and slot 1 the happy one.
    /// </summary>
    [Theory]
    [InlineData(0, "unhappy_1")]
    [InlineData(1, "happy_1")]
    public void A_tapped_pizza_shows_large_with_its_customer_s_face_and_the_day_and_a_tap_closes_it(int slot, string mood)
    {
        using var host = Open(2);
        host.Driver.Tap(AlbumLayout.SlotPath(slot));
        host.Step();

        var album = Scene(host);
        var entry = album.Shown[slot];
        Assert.True(host.Active(AlbumLayout.BigPath));
        Assert.Equal(entry, album.Opened);
        Assert.Equal(ArtIds.Character("mia", mood), album.bigFace!.Sprite!.Name);
        Assert.Equal("Fri 1 Jan", album.bigDay!.Content);
        // The shade equals the order number, and 1 - slot turns the slot back into that number.
        Assert.Equal(AlbumFixture.Picture((byte)(1 - slot)), album.bigPizza!.Texture!.ToTopDownRgba());

        SceneHost.Step("the arrows do nothing under it", () => album.Turn(1));
        host.Driver.Tap(AlbumLayout.BigPath);
        host.Step();
        Assert.False(host.Active(AlbumLayout.BigPath));
        Assert.Null(album.Opened);
    }

    [Fact]
    public void An_empty_album_shows_its_empty_plate_and_nothing_to_turn_or_tap()
    {
        using var host = Open(0);
        Assert.True(host.Active(AlbumLayout.EmptyPath));
        Assert.False(host.Active(AlbumLayout.SlotPath(0)));
        Assert.False(host.Active(AlbumLayout.NextPath));
        Assert.False(host.Active(AlbumLayout.PreviousPath));
        Assert.Contains(AlbumLines.Opened(0), host.Memory.Lines);
    }

    [Fact]
    public void The_back_key_closes_the_big_view_then_leaves_the_album()
    {
        using var host = Open(1);
        host.Driver.Tap(AlbumLayout.SlotPath(0));
        host.Step();
        host.Driver.PressKey(Key.Escape);
        host.Step();
        Assert.False(host.Active(AlbumLayout.BigPath));
        Assert.Equal(SceneNames.Album, host.Scenes.Active.Name);

        host.Driver.PressKey(Key.Escape);
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 1f));
    }
}
