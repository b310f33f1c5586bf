/*
 * Follows one order through the making steps and checks that the ticket ticks a part only when the
 * pizza in hand really has it. Each test opens a step through its scene's host helper, sets the
 * order and any finished progress in the callback, and then plays with taps and drags. Ticked
 * turns the ticket into strings such as "Topping:salami", which the assertions compare. Several
 * tests leave values from an earlier pizza in the record, because those must not count as work
 * done for the new order.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Baking;
using Piccolo.Game.Tests.DoughScene;
using Piccolo.Game.Tests.PaintScene;
using Piccolo.Game.Tests.ToppingsScene;

namespace Piccolo.Game.Tests.Main;

/// <summary>The order ticket of the making steps: the order's pictures, each ticked off once the pizza has it.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class OrderTicketTests
{
    private const string TicketPath = OrderTicket.TicketPath;

    private static OrderTicket Ticket(GameHost host)
    {
        host.MakeCurrent();
        return host.Find(TicketPath)!.GetComponent<OrderTicket>()!;
    }

    /// <summary>The ticked parts, as "Kind:name".</summary>
    private static List<string> Ticked(GameHost host)
    {
        var t = Ticket(host);
        // The items and ticks lists run in parallel: tick i belongs to item i. A part without a
        // name gives a bare "Sauce:", and repeated parts give repeated strings in the ticket's
        // order.
        return [.. t.items.Where((_, i) => t.ticks[i].ActiveSelf).Select(i => $"{i.Kind}:{i.Name}")];
    }

    /// <summary>
    /// The dough, the star shape and the sauce are fixed; the rest comes from the arguments, where
    /// null means none. Names are looked up one by one, so a repeated name orders the topping
    /// twice, and an unknown name throws.
    /// </summary>
    private static Pizza Order(BakedOption baked, string[]? toppings = null, string[]? cheeses = null, string[]? seasonings = null) => new()
    {
        dough = Catalogues.Shared!.Doughs.testa[1],
        shape = Shapes.star,
        putSauceOnPizza = true,
        bakedOption = baked,
        toppings = [.. (toppings ?? []).Select(n => Catalogues.Shared.Toppings.toppingsCatgegories.SelectMany(c => c.toppings).First(t => t.name == n))],
        cheeses = [.. (cheeses ?? []).Select(n => Catalogues.Shared.Cheeses.cheeses.First(c => c.name == n))],
        seasoning = [.. (seasonings ?? []).Select(n => Catalogues.Shared.Seasonings.seasonings.First(s => s.name == n))],
    };

    [Fact]
    public void A_new_order_starts_with_nothing_ticked_and_the_ordered_dough_ticks_the_dough_alone()
    {
        // The last pizza is still in the record when the second customer rings.
        using var host = MainHost.Start();
        // The title buttons can be pressed only once they have landed, so the tap waits 2.2 s.
        host.StepSeconds(2.2f);
        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 3f));
        var gm = host.Manager();
        // These stand for the previous customer's finished pizza. They are written before the
        // phone is answered, so taking the new order has to keep them from showing as ticks.
        gm.pizza.dough = Catalogues.Shared!.Doughs.testa[0];
        gm.pizza.shape = Shapes.heart;
        gm.pizza.putSauceOnPizza = true;
        gm.pizza.bakedOption = BakedOption.hard;
        host.Driver.Tap(Paths.Phone);
        host.StepSeconds(2f);
        host.Driver.Tap(Paths.Accept);
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == SceneNames.MakeDough, 5f));
        host.StepSeconds(1f);

        var ticket = Ticket(host);
        var order = gm.orderedPizza;
        // The ticket uses the same item list as the cloud's pictures, but with the dough included,
        // which comes first.
        Assert.Equal(OrderPictures.Items(order, withDough: true).Select(i => i.Kind), ticket.items.Select(i => i.Kind));
        Assert.Equal(OrderItemKind.Dough, ticket.items[0].Kind);
        Assert.Contains(ticket.items, i => i.Kind == OrderItemKind.Baking);
        Assert.Empty(Ticked(host));

        var d = new DoughHost(host);
        // Any dough except the ordered one, so choosing it must tick nothing.
        var other = Catalogues.Shared.Doughs.testa.First(x => x.name != order.dough!.name).name;
        d.Choose(other);
        Assert.Empty(Ticked(host));
        // The step is entered afresh so that a second dough can be chosen after the wrong one.
        d.Reenter(_ => { });
        d.Choose(order.dough!.name);
        Assert.Equal([$"Dough:{order.dough.name}"], Ticked(host));
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData(Shapes.star, true)]
    [InlineData(Shapes.heart, false)]
    public void The_rolled_dough_cut_in_the_ordered_shape_ticks_the_shape(Shapes cut, bool ticked)
    {
        // Back at the rolling (the dough made for this order), the sheet rolled out.
        var d = DoughHost.Open();
        d.Reenter(gm =>
        {
            // The order and the pizza share the same dough and the dough step is marked done, so
            // only the shape is left open.
            gm.orderedPizza = Order(BakedOption.light);
            gm.pizza.dough = gm.orderedPizza.dough;
            gm.progress.dough = true;
            gm.indexOfScene = 4;
        });
        d.GrabPinOntoDough();
        d.Wiggle(d.SheetCentre, 202);
        d.Driver.Release();
        d.Host.StepSeconds(1.1f);
        // Rolling the dough out is not enough: the shape is ticked by the cut.
        Assert.DoesNotContain("Shape:star", Ticked(d.Host));

        d.Driver.Tap(d.WorldOf(d.Find($"ScrollShapes/Content/{cut}/Shape")!));
        d.Host.Step();
        // The order is for a star in both cases. Cutting a heart gives the pizza a shape, but not
        // the ordered one, so "Shape:star" stays off.
        Assert.Equal(ticked, Ticked(d.Host).Contains("Shape:star"));
        Assert.Empty(d.Host.Exceptions);
    }

    [Fact]
    public void Sauce_poured_on_the_pizza_ticks_the_sauce_and_a_fresh_painting_step_takes_it_off_until_poured_again()
    {
        var p = PaintHost.Open(gm =>
        {
            gm.orderedPizza = Order(BakedOption.light);
            // The last order's sauce is still in the record.
            gm.pizza.putSauceOnPizza = true;
        });
        // The record says there is sauce, yet a newly opened painting step shows it as not done
        // until the player pours.
        Assert.DoesNotContain("Sauce:", Ticked(p.Host));
        p.PourOverPizza();
        // The pouring is held for 0.3 s before the release, and one more frame is stepped before
        // the ticket is read.
        p.Driver.Wait(0.3f);
        p.Driver.Release();
        p.Host.Step();
        Assert.Contains("Sauce:", Ticked(p.Host));
        Assert.Empty(p.Host.Exceptions);
    }

    [Fact]
    public void Each_topping_and_cheese_ticks_once_the_pizza_has_as_many_as_the_order()
    {
        using var t = ToppingsHost.Open(gm =>
        {
            // Salami is ordered twice to show that copies are counted, not just kinds.
            gm.orderedPizza = Order(BakedOption.light, ["salami", "salami", "mushroom"], ["mozzarella"]);
            gm.pizza.dough = gm.orderedPizza.dough;
            gm.pizza.shape = Shapes.star;
            gm.pizza.putSauceOnPizza = true;
            // The earlier steps need both the right values in the pizza and their progress flags,
            // and then they are ticked from the start.
            gm.progress.dough = gm.progress.shape = gm.progress.sauce = true;
        });
        var dough = t.Manager.orderedPizza.dough!.name;
        Assert.Equal([$"Dough:{dough}", "Shape:star", "Sauce:"], Ticked(t.Host));

        t.ChooseTopping("meat_and_eggs", "salami");
        t.Tap(t.OnPizza(-40, 30));
        t.Host.Step();
        Assert.Contains("Topping:salami", Ticked(t.Host));
        // One salami on the pizza ticks one of the two salami pictures. The second needs a second
        // piece, as the count of 2 below shows.
        Assert.Single(Ticked(t.Host), x => x == "Topping:salami");
        t.Tap(t.OnPizza(40, -30));
        t.Host.Step();
        Assert.Equal(2, Ticked(t.Host).Count(x => x == "Topping:salami"));
        Assert.DoesNotContain("Topping:mushroom", Ticked(t.Host));

        t.ChooseTopping("vegetables", "mushroom");
        t.Tap(t.OnPizza(0, 60));
        t.ToCheeses();
        t.Tap(t.CheeseButton("mozzarella"));
        t.Tap(t.OnPizza(0, -60));
        t.Host.Step();
        // The whole list is compared, so this also fixes the order of the parts and shows that the
        // untouched bake is the one left without a tick.
        Assert.Equal([$"Dough:{dough}", "Shape:star", "Sauce:", "Topping:salami", "Topping:salami", "Topping:mushroom", "Cheese:mozzarella"], Ticked(t.Host));
        Assert.Empty(t.Host.Exceptions);
    }

    [Theory]
    [InlineData(BakedOption.light, 6, true)]
    [InlineData(BakedOption.hard, 9, true)]
    [InlineData(BakedOption.hard, 6, false)]
    [InlineData(BakedOption.light, 9, false)]
    public void The_bake_ticks_only_at_the_ordered_degree_and_the_oven_shows_its_picture(BakedOption ordered, int steps, bool ticked)
    {
        // In the cases below, 6 steps of the dial give a light bake and 9 a hard one. Ordering
        // each degree and baking both ways covers two matches and two misses.
        var b = BakingHost.Open(gm => gm.orderedPizza = Order(ordered, seasonings: ["oregano"]));
        Assert.DoesNotContain(Ticked(b.Host), x => x.StartsWith("Baking", StringComparison.Ordinal));
        // The oven shows no degree before the dial is turned.
        Assert.False(b.Controller.clockPicture!.Enabled);

        b.TapDial(steps);
        // The expected picture follows the dial and not the order, so a wrong setting must show
        // the wrong degree and not the wish.
        var shown = steps >= 9 ? BakedOption.hard : BakedOption.light;
        Assert.True(b.Controller.clockPicture.Enabled);
        Assert.Same(ArtBook.Get(ArtIds.Baked(shown)!), b.Controller.clockPicture.Sprite);
        b.TapStart();
        // The forward button appears when the bake is over, so it serves as the signal to wait
        // for, with 20 s as the limit.
        Assert.True(b.Host.StepUntil(() => b.Controller.forwardBtnBakePanel!.ActiveSelf, 20f));
        b.Host.Step();
        Assert.Equal(ticked, Ticked(b.Host).Contains($"Baking:{ordered}"));

        // Moves on to the seasonings, where oregano must stay without a tick until it has been
        // picked and put on the pizza.
        b.Tap(b.Controller.forwardBtnBakePanel!);
        Assert.DoesNotContain("Seasoning:oregano", Ticked(b.Host));
        b.Tap(b.Place("oregano").GameObject);
        b.Driver.Tap(b.PizzaCentre);
        b.Host.Step();
        Assert.Contains("Seasoning:oregano", Ticked(b.Host));
        Assert.Empty(b.Host.Exceptions);
    }

    [Fact]
    public void A_tap_on_the_ticket_brings_the_cloud_back_with_the_order_s_pictures_for_a_few_seconds()
    {
        var b = BakingHost.Open(gm => gm.orderedPizza = Order(BakedOption.hard, ["salami"], ["mozzarella"]));
        // Shut, the cloud is found through its holder.
        var cloud = b.Find("Canvas/" + OrderTicket.CloudHolderName)!.Child(OrderTicket.CloudName).GameObject;
        Assert.False(cloud.ActiveSelf);

        b.Tap(b.Find(TicketPath)!);
        Assert.True(cloud.ActiveSelf);
        var pictures = cloud.Transform.Child(OrderTicket.PicturesName);
        // Sprites are taken in child order, so the comparison below checks the sequence as well as
        // the set.
        var images = Enumerable.Range(0, pictures.ChildCount).Select(i => pictures.GetChild(i).GameObject.GetComponent<Image>()!.Sprite).ToList();
        // The cloud leaves the dough out, while the ticket includes it.
        Assert.Equal(OrderPictures.Items(b.Manager.orderedPizza, withDough: false).Select(i => i.Sprite), images);
        Assert.Contains(ArtBook.Get(ArtIds.BakedHard), images);

        // Checks half a second before and half a second after CloudSeconds, so the test follows
        // the constant if it changes.
        b.Host.StepSeconds(OrderTicket.CloudSeconds - 0.5f);
        Assert.True(cloud.ActiveSelf);
        b.Host.StepSeconds(1f);
        Assert.False(cloud.ActiveSelf);

        // Open again, and a tap on the cloud puts it away at once.
        b.Tap(b.Find(TicketPath)!);
        // No time is stepped explicitly between this tap and the check, so the cloud must shut on
        // the tap and not by its timer.
        b.Tap(cloud);
        Assert.False(cloud.ActiveSelf);
        Assert.Empty(b.Host.Exceptions);
    }
}
