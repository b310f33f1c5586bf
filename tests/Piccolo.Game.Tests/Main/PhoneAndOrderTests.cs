/*
 * Drives the main scene from the first ring to the accepted order, and checks which customer comes
 * next. The phone tests begin with Ringing, which boots a host, presses play and hands the host
 * back at the first ring for the caller to dispose. From there they tap the phone and then the
 * accept button, stepping the host in between so that timers and movements can run. The customer
 * tests start a host themselves, reload with takeAnotherOrder raised and compare
 * charTemplateIndex. Catalogues.Shared and takeAnotherOrder are static state, which is why the
 * class belongs to the statics collection.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>The ringing phone and its hint, the customer who comes, the order they ask for.</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class PhoneAndOrderTests
{
    /// <summary>Starts the counter and presses play; returns when the phone has just started ringing.</summary>
    private static GameHost Ringing(Action? before = null, SceneBuildList? scenes = null)
    {
        var host = MainHost.Start(before: before, scenes: scenes);
        // Play is tapped only after 2.2 seconds of stepping; the ring must then begin within 3
        // seconds, or the calling test fails here.
        host.StepSeconds(2.2f);
        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 3f));
        return host;
    }

    [Fact]
    public void The_hand_first_shows_a_second_after_the_ring_then_every_eight_seconds()
    {
        using var host = Ringing();
        var starts = new List<float>();
        var was = false;
        // t is the time before each step of a sixtieth of a second. Only the change from hidden to
        // shown is recorded, so a hand that stays up for many frames counts once.
        for (var t = 0f; t < 18f; t += 1f / 60f)
        {
            host.Step();
            var now = host.Active(Paths.Hand);
            if (now && !was)
            {
                starts.Add(t);
            }
            was = now;
        }
        // Starts near 1, 9 and 17 seconds fit in the 18 second window; a fourth would fall near
        // 25.
        Assert.Equal(3, starts.Count);
        Assert.InRange(starts[0], 0.9f, 1.1f);
        Assert.InRange(starts[1] - starts[0], 7.9f, 8.1f);
        Assert.InRange(starts[2] - starts[1], 7.9f, 8.1f);
    }

    [Fact]
    public void Answering_stops_the_ring_and_the_hand_and_brings_the_customer_and_the_cloud()
    {
        using var host = Ringing();
        host.StepSeconds(1.2f);
        Assert.True(host.Active(Paths.Hand));
        // GameObject.Find is static, so this host is made current before anything is looked up by
        // path.
        host.MakeCurrent();
        var ring = GameObject.Find(Paths.Phone)!.GetComponent<AudioSource>()!;
        Assert.True(ring.Enabled && ring.IsPlaying);

        host.Driver.Tap(Paths.Phone);
        Assert.False(host.Ringing());
        Assert.False(ring.Enabled);
        Assert.False(host.Active(Paths.Hand));
        var controller = host.Controller<MainSceneController>();
        var cloud = controller.orderDialogCloud!.GetComponent<OnMainSceneScriptForMoveObjects>()!;
        var customer = controller.character!.GetComponent<OnMainSceneScriptForMoveObjects>()!;
        // The cloud and the customer get 2.1 seconds to travel; both must then stand on their
        // destinations, not merely near them.
        host.StepSeconds(2.1f);
        Assert.InRange(System.Numerics.Vector3.Distance(cloud.destination, controller.orderDialogCloud.Transform.Position), 0f, 1e-4f);
        Assert.InRange(System.Numerics.Vector3.Distance(customer.destination, controller.character.Transform.Position), 0f, 1e-4f);
        // A hidden text is read as empty, so the order's words must be showing as well as correct.
        Assert.Equal(OrderText.Build(controller.pizza!), host.Active(Paths.CloudText) ? GameObject.Find(Paths.CloudText)!.GetComponent<Text>()!.Content : "");
        var order = controller.pizza!;
        // Two pictures are counted for any order, plus one for sauce and one for each topping,
        // cheese and seasoning. With sauce, two toppings, one cheese and one seasoning that makes
        // 1 + 1 + 2 + 1 + 1 + 1 = 7.
        var expected = 1 + (order.putSauceOnPizza ? 1 : 0) + order.toppings.Count + order.cheeses.Count + 1 + order.seasoning.Count;
        Assert.Equal(expected, GameObject.Find(Paths.Cloud + "/OrderPictures")!.Transform.ChildCount);
        // Ten seconds is longer than the hand's eight second interval, so a hint timer left
        // running would come due within this loop.
        for (var i = 0; i < 10; i++)
        {
            host.StepSeconds(1f);
            Assert.False(host.Active(Paths.Hand));
        }
    }

    [Fact]
    public void With_sound_off_the_phone_shakes_in_silence_and_the_mark_shows()
    {
        using var host = Ringing(before: () => Settings.SetInt("SoundOn", 0));
        host.MakeCurrent();
        Assert.False(GameObject.Find(Paths.Phone)!.GetComponent<AudioSource>()!.Enabled);
        Assert.True(host.Active(Paths.Sound + "/soundOff"));
        // The ring's animation must run although its audio source is disabled.
        Assert.Equal("Ringing", GameObject.Find(Paths.Phone)!.GetComponent<Animator>()!.CurrentState);
    }

    [Fact]
    public void Accepting_stores_the_order_empties_the_pizza_and_leaves_for_the_dough()
    {
        using var host = Ringing();
        var gm = host.Manager();
        // One of each goes on the pizza first, otherwise the empty lists checked below would prove
        // nothing.
        gm.pizza.cheeses.Add(new Cheese { name = "feta" });
        gm.pizza.toppings.Add(new Topping { name = "ham" });
        gm.pizza.seasoning.Add(new Seasoning { name = "basil" });
        host.Driver.Tap(Paths.Phone);
        host.StepSeconds(2f);
        // Taken before the accept tap, which leaves this scene; the stored order must be this very
        // object, not an equal copy.
        var drawn = host.Controller<MainSceneController>().pizza;
        host.Driver.Tap(Paths.Accept);

        Assert.Same(drawn, gm.orderedPizza);
        Assert.Contains(drawn, Catalogues.Shared!.Orders.orders);
        Assert.Empty(gm.pizza.cheeses);
        Assert.Empty(gm.pizza.toppings);
        Assert.Empty(gm.pizza.seasoning);
        Assert.Contains(MainLines.WaitAndLoadNext, host.Memory.Lines);
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.MakeDough, 5f));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void Two_customers_take_turns_starting_with_the_first()
    {
        // Kept so that the finally block can put the full catalogue back for later tests.
        var shipped = Catalogues.Shared ?? Catalogues.LoadShared();
        var two = new Characters { chars = [.. shipped.Characters.chars.Take(2)] };
        try
        {
            // The two-customer set is installed before the game starts, so the first customer
            // already comes from it. The host lives inside the try block and is therefore disposed
            // before the catalogue is restored.
            using var host = MainHost.Start(before: () => Catalogues.SetShared(
                new CatalogueSet(shipped.Doughs, shipped.Sauces, shipped.Cheeses, shipped.Toppings, shipped.Seasonings, two, shipped.Orders)));
            // The starting index and five reloads give the six entries compared below.
            var seen = new List<int> { host.Manager().charTemplateIndex };
            for (var i = 0; i < 5; i++)
            {
                GlobalVariables.takeAnotherOrder = true;
                host.Reload();
                seen.Add(host.Manager().charTemplateIndex);
            }
            Assert.Equal([0, 1, 0, 1, 0, 1], seen);
            host.MakeCurrent();
            // After five reloads a single customer may stand in the scene, with none left over
            // from earlier turns.
            Assert.Single(GameObject.Find("Canvas/Content")!.GetComponentsInChildren<CharController>());
        }
        finally
        {
            Catalogues.SetShared(shipped);
        }
    }

    [Fact]
    public void Four_customers_never_come_twice_in_a_row()
    {
        // A fixed seed makes the thirty draws repeatable.
        using var host = MainHost.Start(seed: 7);
        var last = host.Manager().charTemplateIndex;
        for (var i = 0; i < 30; i++)
        {
            GlobalVariables.takeAnotherOrder = true;
            host.Reload();
            var now = host.Manager().charTemplateIndex;
            // Only neighbours are compared: 2, 0, 2 passes, 2, 2 does not.
            Assert.NotEqual(last, now);
            last = now;
        }
    }
}
