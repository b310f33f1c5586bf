/*
 * Plays the toppings scene headless and saves PNG pictures at chosen moments into the folder that
 * ShotsFolder gives. The test paints a sauce texture, hands it to the game manager before the
 * scene opens, then lets the host's clock run and taps through ToppingsHost. The waits add up, so
 * changing one shifts what each later picture shows.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Core;

namespace Piccolo.Game.Tests.ToppingsScene;

/// <summary>Pictures of the topping step's hands and of a sauced pizza, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class ToppingsShots
{
    [SkippableFact]
    public void Hands_and_a_sauced_pizza()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        // A stand-in for the painted pizza: dough with a round of red sauce.
        var sauce = new Texture2D(256, 256, 1f, "sauce");
        for (var y = 0; y < 256; y++)
        {
            for (var x = 0; x < 256; x++)
            {
                var d = MathF.Sqrt(((x - 128) * (x - 128)) + ((y - 128) * (y - 128)));
                sauce.SetPixel(x, y, d < 100 ? new Color(0.88f, 0.27f, 0.17f, 1f) : new Color(1f, 0.95f, 0.88f, 1f));
            }
        }
        sauce.MarkDirty();
        using var t = ToppingsHost.Open(gm =>
        {
            gm.textura = sauce;
            gm.pizza.shape = Shapes.heart;
        }, renderer: renderer);
        void Shot(string name)
        {
            t.Host.Step();
            renderer.SavePng(Path.Combine(dir, name + ".png"));
        }
        // With nobody tapping, the pictures fall about 6.9, 8.1 and 9.3 seconds after opening,
        // plus one step per shot.
        t.Host.StepSeconds(6.9f);
        Shot("toppings-1-hand-picks");
        t.Host.StepSeconds(1.2f);
        Shot("toppings-2-hand-carries");
        t.Host.StepSeconds(1.2f);
        Shot("toppings-3-hand-taps");
        t.ChooseTopping("vegetables", "mushroom");
        for (var i = 0; i < 5; i++)
        {
            // Five pieces in a zigzag: x runs from -120 to 120 in steps of 60, y is -20 for even i
            // and 50 for odd.
            t.Tap(t.OnPizza(-120 + (i * 60), (i % 2 * 70) - 20));
        }
        t.ChooseTopping("meat_and_eggs", "egg");
        t.Tap(t.OnPizza(0, 90));
        Shot("toppings-4-sauced");
        t.ToCheeses();
        t.Host.StepSeconds(8.4f);
        Shot("toppings-5-cheese-hand");
        Assert.Empty(t.Host.Exceptions);
    }
}
