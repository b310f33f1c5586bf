/*
 * Plays the real main scene through taps, goes to the album and comes back, and checks that the
 * game carries on where it was left. Both tests share ToAlbumAndBack, which asserts each scene
 * change within a second. Classes in one xunit collection do not run in parallel with each other,
 * which matters because the game keeps static state.
 */
using Piccolo.Engine;
using Piccolo.Game.Album;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Album;

/// <summary>The album on the counter top: it opens from the title and the counter, and never while an order is on show.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class AlbumAtTheCounterTests : WithOwnAlbum
{
    private const string Book = "Canvas/Content/" + MainLayout.AlbumButtonName;



    private static void ToAlbumAndBack(GameHost host)
    {
        host.Driver.Tap(Book);
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Album, 1f));
        host.StepSeconds(0.5f);
        host.Driver.Tap(Scenes.Album.AlbumLayout.HomePath);
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.Main, 1f));
        // One more step after the switch, so that callers look at the main scene once it has run a
        // frame.
        host.Step();
    }

    [Fact]
    public void From_the_title_the_album_leads_back_to_the_title()
    {
        using var host = MainHost.Start();
        host.StepSeconds(2.2f);
        ToAlbumAndBack(host);
        host.StepSeconds(2.2f);
        Assert.True(host.Active(Paths.Play));
        host.Driver.Tap(Paths.Play);
        // Play must still work after the trip, not merely be visible.
        Assert.True(host.StepUntil(host.Ringing, 3f));
    }

    [Fact]
    public void From_the_counter_the_album_leads_back_to_the_phone_leaves_the_order_alone_and_goes_away_while_an_order_is_on_show()
    {
        using var host = MainHost.Start();
        host.StepSeconds(2.2f);
        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 3f));
        var gm = host.Manager();
        var (ordered, made, customer) = (gm.orderedPizza, gm.pizza, gm.charTemplateIndex);
        // Marks the pizza, so the check after the trip covers its contents as well as the object's
        // identity.
        made.toppings.Add(new Topping { name = "kept" });

        ToAlbumAndBack(host);
        Assert.False(host.Active(Paths.Logo));
        Assert.Same(ordered, gm.orderedPizza);
        Assert.Same(made, gm.pizza);
        Assert.Equal("kept", Assert.Single(made.toppings).name);
        Assert.Equal(customer, gm.charTemplateIndex);

        SceneHost.Step("answer the phone", () =>
        {
            Assert.True(host.StepUntil(host.Ringing, 4f));
            host.Driver.Tap(Paths.Phone);
            host.StepSeconds(2f);
        });
        Assert.False(host.Active(Book));
        // Called directly because the hidden button cannot be tapped: the controller itself has to
        // refuse while the order is on show.
        host.Controller<MainSceneController>().OpenAlbum();
        host.Step();
        Assert.Equal(SceneNames.Main, host.Scenes.Active.Name);
    }
}
