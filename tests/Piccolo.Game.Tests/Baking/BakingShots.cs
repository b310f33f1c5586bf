/*
 * Drives the baking scene through BakingHost with a SkiaRenderer attached and saves what it draws
 * as PNG files in the folder from ShotsFolder.Required. Each test fills the game manager in the
 * callback given to Open, then taps and steps time in a fixed order, because each picture depends
 * on the state the earlier steps left. The pictures are not compared with anything; the only
 * assertion is that the host collected no exceptions.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.Baking;

/// <summary>Pictures of the oven and the shelf at their main moments, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class BakingShots
{
    [SkippableFact]
    public void Oven_hand_bake_and_shelf()
    {
        // Asked for first, so a run that is skipped for want of a folder ends before a renderer or
        // a scene is built.
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var b = BakingHost.Open(gm =>
        {
            var toppings = Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(t => t.toppings).ToDictionary(t => t.name);
            var cheeses = Catalogues.Shared.Cheeses.cheeses.ToDictionary(c => c.name);
            gm.pizza.shape = Shapes.heart;
            gm.pizza.dough = Catalogues.Shared.Doughs.testa[2];
            (string Name, float X, float Y)[] pieces = [("egg", -40, 30), ("salami", 120, 60), ("salami", -130, -40), ("mushroom", 60, -120), ("olive", 150, -20)];
            foreach (var (name, x, y) in pieces)
            {
                // The indexer throws on a name missing from the catalogue, so a renamed topping
                // fails here and not as a gap in the picture.
                gm.pizza.toppings.Add(new Topping { name = name, OnPizzaSprite = toppings[name].OnPizzaSprite, posOnPizza = new Vector3(x, y, 0) });
            }
            foreach (var (x, y) in new[] { (-90f, 110f), (40f, 150f), (130f, -110f) })
            {
                gm.pizza.cheeses.Add(new Cheese { name = "mozzarella", OnPizzaSprite = cheeses["mozzarella"].OnPizzaSprite, posOnPizza = new Vector3(x, y, 0) });
            }
        }, firstVisit: true, renderer: renderer);
        void Shot(string name)
        {
            b.Host.Step();
            renderer.SavePng(Path.Combine(dir, name + ".png"));
        }
        b.Host.StepSeconds(2.2f);
        Shot("baking-1-hand");
        b.Host.StepSeconds(4f);
        // Ten steps at 1.3 s each make a 13 s bake. The picture after 5 s comes before the light
        // stage at 7.8 s; the one after another 8.5 s comes past both the hard stage at 11.7 s and
        // the end.
        b.TapDial(10);
        b.Tap(b.Controller.heatersBtn!);
        // Waits out the two-second blink of the newly chosen heater.
        b.Host.StepSeconds(2.1f);
        b.TapStart();
        b.Host.StepSeconds(5f);
        Shot("baking-2-baking");
        b.Host.StepSeconds(8.5f);
        Shot("baking-3-hard");
        b.Tap(b.Controller.forwardBtnBakePanel!);
        b.Tap(b.Place("basil").GameObject);
        for (var i = 0; i < 8; i++)
        {
            // Turns 0.8 rad a tap and cycles the radius through 0.4, 0.9 and 1.4, so the eight
            // pinches spread over the pizza without overlapping.
            b.Driver.Tap(b.PizzaCentre + new Vector2(MathF.Cos(i * 0.8f) * (0.4f + (i % 3 * 0.5f)), MathF.Sin(i * 0.8f) * (0.4f + (i % 3 * 0.5f))));
        }
        b.Host.StepSeconds(1f);
        Shot("baking-4-seasoned");
        Assert.Empty(b.Host.Exceptions);
    }

    [SkippableFact]
    public void The_order_book_open_with_a_long_order()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var b = BakingHost.Open(gm =>
        {
            var all = Catalogues.Shared!.Toppings.toppingsCatgegories.SelectMany(t => t.toppings).ToDictionary(t => t.name);
            // Fills in sauce, bake degree, toppings, cheeses and a seasoning together, so that the
            // book and the ticket have a long order to lay out.
            gm.orderedPizza = new Pizza
            {
                dough = Catalogues.Shared.Doughs.testa[0],
                shape = Shapes.star,
                putSauceOnPizza = true,
                bakedOption = BakedOption.hard,
                toppings = [all["salami"], all["mushroom"]],
                cheeses = [Catalogues.Shared.Cheeses.cheeses[0], Catalogues.Shared.Cheeses.cheeses[1]],
                seasoning = [Catalogues.Shared.Seasonings.seasonings.First(s => s.name == "parsley")],
            };
        }, renderer: renderer);
        b.Driver.Tap("Canvas/OrderBookHolder/" + Scenes.Main.OrderBook.ButtonName);
        b.Host.StepSeconds(0.5f);
        renderer.SavePng(Path.Combine(dir, "baking-order-book.png"));
        // The book is closed before the ticket is tapped, so the second picture shows the ticket's
        // cloud without the open panel.
        b.Driver.Tap("Canvas/OrderBookHolder/" + Scenes.Main.OrderBook.PanelName + "/Close");
        b.Driver.Tap(Scenes.Main.OrderTicket.TicketPath);
        b.Host.StepSeconds(0.5f);
        renderer.SavePng(Path.Combine(dir, "baking-ticket-cloud.png"));
        Assert.Empty(b.Host.Exceptions);
    }
}
