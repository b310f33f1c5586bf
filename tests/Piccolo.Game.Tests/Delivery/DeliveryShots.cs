/*
 * Plays one delivery per mood with a real renderer and saves four pictures of each, at the pass,
 * the walk, the answer and the button. The asserts only check that the answer cloud and the button
 * turn up in time; the pictures are compared with nothing.
 */
using Piccolo.Engine.Skia;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>Pictures of a delivery with a pizza full of toppings, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class DeliveryShots
{
    [SkippableTheory]
    [InlineData(true, 1)]
    [InlineData(false, 2)]
    public void Pizza_walk_answer_and_button(bool satisfied, int customer)
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var order = DeliveryHost.Order();
        var made = DeliveryHost.MadeFor(order, p =>
        {
            // Adds a second set of toppings as new objects, so the first set stays where it is:
            // one at X 40 gets a twin at X -40, with Y at -70.
            p.toppings.AddRange(DeliveryHost.MadeFor(order).toppings.Select(t => new Piccolo.Game.Core.Topping { name = t.name, OnPizzaSprite = t.OnPizzaSprite, posOnPizza = t.posOnPizza with { X = -t.posOnPizza.X, Y = -70 } }));
            if (!satisfied)
            {
                // The sad run differs only in the baking, so both moods show the same toppings.
                p.bakedOption = Piccolo.Game.Core.BakedOption.light;
            }
        });
        using var host = DeliveryHost.Open(order, made, customer, renderer: renderer);
        var mood = satisfied ? "happy" : "sad";
        void Shot(string name)
        {
            host.Step();
            renderer.SavePng(Path.Combine(dir, $"delivery-{mood}-{name}.png"));
        }
        host.StepSeconds(1.5f);
        Shot("1-pass");
        host.StepSeconds(5.5f);
        Shot("2-walk");
        Assert.True(host.StepUntil(() => host.Active(DeliveryLayout.CloudPath), 20f));
        host.StepSeconds(0.6f);
        Shot("3-answer");
        Assert.True(host.StepUntil(host.Pressable, 10f));
        Shot("4-button");
    }
}
