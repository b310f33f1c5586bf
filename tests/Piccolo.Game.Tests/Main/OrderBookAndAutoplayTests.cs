/*
 * Takes an order at the counter with the autoplayer and follows it into the order book of the next
 * scene. Scenes supplies a short build list in which the dough scene holds little but the book,
 * and TakeAnOrder plays the counter and returns the host once that scene is active. The tests then
 * compare the book with the text read from the cloud. The last two tests check the book in the
 * full making scenes and an autoplayer that starts in the middle of a call.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>The order book of the making scenes, and the autoplayer taking an order at the counter.</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class OrderBookAndAutoplayTests
{
    private const string BookButton = "Canvas/OrderBookHolder/" + OrderBook.ButtonName;
    private const string Book = "Canvas/OrderBookHolder/" + OrderBook.PanelName;

    // The counter, and a dough scene that only has the book.
    internal static SceneBuildList Scenes() => new SceneBuildList()
        .Add(SceneNames.Intro, _ => { })
        .Add(SceneNames.Splash, _ => { })
        .Add(SceneNames.Main, MainLayout.Build)
        .Add(SceneNames.MakeDough, scene =>
        {
            // Finish comes after the book has been added to the scaffold.
            var parts = SceneScaffold.Create(scene);
            OrderBook.AddTo(parts);
            parts.Finish();
        })
        .Add(SceneNames.Transition, TransitionLayout.Build);

    /// <summary>
    /// The caller owns the returned host and must dispose it. The host is left in the dough scene,
    /// one frame after the change.
    /// </summary>
    private static GameHost TakeAnOrder(out string cloudText)
    {
        var host = MainHost.Start(scenes: Scenes());
        var player = new MainScenePlayer();
        player.Play(new AutoplayContext(host, host.Driver));
        host.MakeCurrent();
        // Read before the scene changes, because the cloud belongs to the counter and cannot be
        // found afterwards.
        cloudText = GameObject.Find(Paths.CloudText)!.GetComponent<Text>()!.Content;
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.MakeDough, 5f));
        host.Step();
        return host;
    }

    [Fact]
    public void The_autoplayer_presses_play_answers_and_accepts_the_order_it_read()
    {
        using var host = TakeAnOrder(out var cloudText);
        Assert.Contains(MainLines.LoadAll, host.Memory.Lines);
        Assert.Contains("3:4", host.Memory.Lines);
        Assert.Contains(MainLines.WaitAndLoadNext, host.Memory.Lines);
        var order = host.Manager().orderedPizza;
        // Ties three things together: the order the game stored, the words shown in the cloud,
        // and, below, what the autoplayer read from the counter.
        Assert.Equal(OrderText.Build(order), cloudText);
        Assert.Equal(order.dough!.name, MainScenePlayer.LastOrder!.Dough);
        Assert.Equal(order.toppings.Select(t => t.name), MainScenePlayer.LastOrder.Toppings);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void The_book_opens_at_its_place_with_the_order_and_closes_on_a_second_press()
    {
        using var host = TakeAnOrder(out var cloudText);
        Assert.False(host.Active(Book));
        host.MakeCurrent();
        // A closed panel is not found by its full path, so it is reached through its holder, which
        // stays active.
        var panel = GameObject.Find("Canvas/OrderBookHolder")!.Transform.Find(OrderBook.PanelName)!;
        var book = panel.GameObject.GetComponent<OrderBook>()!;
        // Called while the book is shut, which must lead to the "not opened" log line.
        book.requestAnAdIfRecipeOpened();
        Assert.Contains(MainLines.BookNotOpened, host.Memory.Lines);

        host.Driver.Tap(BookButton);
        Assert.True(host.Active(Book));
        host.Step();
        Assert.Equal(cloudText, panel.Find("Text")!.GameObject.GetComponent<Text>()!.Content);
        // Remembered as the fixed place, so the check after the nudge proves that opening puts the
        // panel back there.
        var place = book.point!.Position;
        Assert.True(Vector3.Distance(place, panel.Position) < 1e-4f);

        // Nudged a little (not over its own button, which lies under the open pad).
        panel.Position += new Vector3(0.1f, -0.1f, 0);
        host.Driver.Tap(BookButton);
        Assert.False(host.Active(Book));
        host.Driver.Tap(BookButton);
        Assert.True(host.Active(Book));
        Assert.True(Vector3.Distance(place, panel.Position) < 1e-4f);

        host.Driver.Tap(Book + "/Close");
        Assert.False(host.Active(Book));
    }

    [Theory]
    [InlineData(SceneNames.MakeDough)]
    [InlineData(SceneNames.MakeSauce)]
    [InlineData(SceneNames.PaintWithSauce)]
    [InlineData(SceneNames.CheesesAndToppings)]
    [InlineData(SceneNames.BakeAndSeasonings)]
    public void The_open_pad_keeps_its_close_button_clear_of_the_book_button(string scene)
    {
        using var host = MainHost.Start(scene: scene);
        host.StepSeconds(1f);
        // A scene that shows no book button at this moment passes without a check.
        if (!host.Active(BookButton))
        {
            return;
        }
        host.Driver.Tap(BookButton);
        host.Step();
        host.MakeCurrent();
        var close = GameObject.Find(Book + "/Close")!;
        // The topmost object at the centre of the close button must be that button itself. If the
        // book button covered it, the raycast would return the other object and a child's tap
        // would miss.
        Assert.Same(close, host.Events.Raycast(InputDriver.WorldOf(close)));
        host.Driver.Tap(Book + "/Close");
        Assert.False(host.Active(Book));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Handed_a_counter_where_the_phone_was_answered_the_autoplayer_accepts_the_order_shown(bool rateOpen)
    {
        // The players are registered before the Autoplayer below is run.
        ScenePlayers.RegisterAll();
        using var host = MainHost.Start(scenes: Scenes());
        // The title flies in first.
        host.StepSeconds(4f);
        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 15f));
        host.StepSeconds(1.5f);
        // The test answers the phone itself, so the autoplayer finds an order already on show and
        // must not wait for Play or for a ring.
        host.Driver.Tap(Paths.Phone);
        host.StepSeconds(3f);
        if (rateOpen)
        {
            // Something a child opened meanwhile stands over the counter.
            host.Driver.Tap(Paths.Rate);
            host.StepSeconds(1f);
        }
        var frames = 0;
        // A separate driver counts the frames that the autoplayer uses. The run stops at the dough
        // scene or after 60 * 120 = 7200 frames, so a stuck player fails the last assertion
        // instead of looping on.
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.MakeDough || frames > 60 * 120 }.Run();
        Assert.Equal(SceneNames.MakeDough, host.Scenes.Active.Name);
    }
}
