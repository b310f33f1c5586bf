using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Delivery;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.Delivery;

/// <summary>The delivery scene opened on its own, with an order and a made pizza filled in by the test.</summary>
internal static class DeliveryHost
{
    /// <summary>An order with a bit of everything, as the catalogues have it.</summary>
    public static Pizza Order()
    {
        SceneHost.Prepare();
        var c = Catalogues.Shared!;
        return new Pizza
        {
            dough = c.Doughs.testa[0],
            shape = Shapes.heart,
            putSauceOnPizza = true,
            toppings = [Piece(c.Toppings.toppingsCatgegories[0].toppings[1])],
            cheeses = [new Cheese { name = c.Cheeses.cheeses[0].name, OnPizzaSprite = c.Cheeses.cheeses[0].OnPizzaSprite }],
            seasoning = [new Seasoning { name = c.Seasonings.seasonings[0].name, OnPizzaSprite = c.Seasonings.seasonings[0].OnPizzaSprite }],
            bakedOption = BakedOption.hard,
        };
    }

    /// <summary>The pizza a child made for <paramref name="order"/>: the same, pieces spread over it.</summary>
    public static Pizza MadeFor(Pizza order, Action<Pizza>? spoil = null)
    {
        var made = new Pizza
        {
            dough = order.dough,
            shape = order.shape,
            putSauceOnPizza = order.putSauceOnPizza,
            toppings = [.. order.toppings.Select((t, i) => new Topping { name = t.name, OnPizzaSprite = t.OnPizzaSprite, posOnPizza = new Vector3(-60 + (i * 50), 40, 0) })],
            cheeses = [.. order.cheeses.Select(ch => new Cheese { name = ch.name, OnPizzaSprite = ch.OnPizzaSprite, posOnPizza = new Vector3(50, -50, 0) })],
            seasoning = [.. order.seasoning.Select(s => new Seasoning { name = s.name, OnPizzaSprite = s.OnPizzaSprite, posOnPizza = new Vector3(0, 80, 0) })],
            bakedOption = order.bakedOption,
        };
        spoil?.Invoke(made);
        return made;
    }

    private static Topping Piece(Topping t) => new() { name = t.name, OnPizzaSprite = t.OnPizzaSprite };

    /// <summary>Opens the delivery with this order and pizza, for customer <paramref name="customer"/>.</summary>
    public static GameHost Open(Pizza order, Pizza made, int customer = 0, int seed = 1, SkiaRenderer? renderer = null)
    {
        var host = SceneHost.Open(SceneNames.Deliver, new SceneStart { Seed = seed, Renderer = renderer });
        var gm = host.Manager();
        gm.orderedPizza = order;
        gm.pizza = made;
        gm.charTemplateIndex = customer;
        // Opened again, as the baking step opens it, now that the game manager holds the pizza.
        host.Memory.Clear();
        host.Reload(SceneNames.Deliver);
        return host;
    }

    public static DeliverSceneController Controller(this GameHost host) => host.Controller<DeliverSceneController>();

    public static bool Pressable(this GameHost host)
    {
        host.MakeCurrent();
        return GameObject.Find(DeliveryLayout.ButtonPath)?.GetComponent<Button>()?.Interactable == true;
    }

    public static Vector3 At(this GameHost host, GameObject? go)
    {
        host.MakeCurrent();
        return go!.Transform.Position;
    }

    /// <summary>Two places are the same to a thousandth of a unit (positions go through the canvas).</summary>
    public static void Same(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"expected {expected}, got {actual}");

    /// <summary>How many times a clip has started so far.</summary>
    public static int Plays(this GameHost host, string clip) => host.Audio.History.Count(e => e.Started && e.Clip == clip);
}
