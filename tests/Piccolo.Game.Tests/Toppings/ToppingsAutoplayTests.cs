/*
 * Runs the toppings autoplayer against the real scene and checks which toppings and cheeses end up
 * on the pizza. Play opens a host, puts an order in a static field, lets the autoplayer act on it
 * and steps the game until the bake scene is active. Each test then compares the returned pizza
 * with the order, or with the altered order when a mistake is asked for. The host comes back still
 * open, so the test that called Play disposes it.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.ToppingsScene;

/// <summary>
/// Classes in one xUnit collection do not run in parallel, which matters here because the order,
/// the settings and the current game manager are reached through statics.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class ToppingsAutoplayTests
{
    /// <summary>Plays the scene for an order as read from its cloud; returns the pizza as it left for the oven.</summary>
    private static (Pizza Pizza, ToppingsHost Host) Play(string[] toppings, string[] cheeses, OrderPart? mistake, Action<GameMenager>? setup = null)
    {
        // Adverts must be able to load, since a locked item such as bacon is unlocked by watching
        // a video.
        var t = ToppingsHost.Open(setup, ads: true);
        MainScenePlayer.LastOrder = new OrderNote("Classic", "circle", true, toppings, cheeses, "light", []);
        var context = new AutoplayContext(t.Host, t.Driver) { Mistake = mistake };
        new ToppingsScenePlayer().Play(context);
        // Leaving for the bake scene within 5 seconds of game time shows that the player finished
        // both the toppings and the cheeses.
        Assert.True(t.Host.StepUntil(() => t.Host.Scenes.Active.Name == SceneNames.BakeAndSeasonings, 5f));
        Assert.Empty(t.Host.Exceptions);
        return (t.Manager.pizza, t);
    }

    private static Dictionary<string, int> Count(IEnumerable<string> names) => names.GroupBy(n => n).ToDictionary(g => g.Key, g => g.Count());

    [Fact]
    public void The_autoplayer_unlocks_what_is_ordered_puts_each_kind_on_a_few_times_and_goes_to_the_oven()
    {
        var (pizza, t) = Play(["bacon", "mushroom"], ["mozzarella", "gorgonzola"], null);
        using (t)
        {
            // The dictionaries are compared by content, so a missing kind, an extra kind or a
            // wrong number of pieces fails.
            Assert.Equal(new Dictionary<string, int> { ["bacon"] = ToppingsScenePlayer.PiecesOfEach, ["mushroom"] = ToppingsScenePlayer.PiecesOfEach }, Count(pizza.toppings.Select(x => x.name)));
            Assert.Equal(new Dictionary<string, int> { ["mozzarella"] = ToppingsScenePlayer.PiecesOfEach, ["gorgonzola"] = ToppingsScenePlayer.PiecesOfEach }, Count(pizza.cheeses.Select(x => x.name)));
            // Spread over the pizza, not piled in one place.
            Assert.Equal(pizza.toppings.Count, pizza.toppings.Select(x => x.posOnPizza).Distinct().Count());
            // Only bacon is recorded: mushroom was ordered too but needed no unlocking, as with
            // mozzarella below.
            Assert.Equal("#bacon", Settings.GetString(GameMenager.ToppingsUnlockedKey, ""));
            Assert.Equal("#gorgonzola", Settings.GetString(GameMenager.CheesesUnlockedKey, ""));
        }
    }

    /// <summary>
    /// With two kinds ordered the last is left out (bacon and ham give bacon); with one it is
    /// swapped (tuna gives egg). An order without cheese stays without, and a mistake meant for the
    /// dough changes nothing here.
    /// </summary>
    [Theory]
    [InlineData(OrderPart.Topping, new[] { "bacon", "ham" }, new[] { "feta" }, new[] { "bacon" }, new[] { "feta" })]
    [InlineData(OrderPart.Topping, new[] { "tuna" }, new[] { "feta" }, new[] { "egg" }, new[] { "feta" })]
    [InlineData(OrderPart.Cheese, new[] { "corn" }, new[] { "cheddar", "parmesan" }, new[] { "corn" }, new[] { "cheddar" })]
    [InlineData(OrderPart.Cheese, new[] { "corn" }, new string[0], new[] { "corn" }, new string[0])]
    [InlineData(OrderPart.Dough, new[] { "corn" }, new[] { "feta" }, new[] { "corn" }, new[] { "feta" })]
    public void When_the_order_is_to_go_wrong_here_one_ordered_kind_is_left_out_or_swapped(
        OrderPart mistake, string[] toppings, string[] cheeses, string[] putToppings, string[] putCheeses)
    {
        var (pizza, t) = Play(toppings, cheeses, mistake);
        using (t)
        {
            // Each kind is put on several times, so repeats are dropped before comparing the
            // kinds.
            Assert.Equal(putToppings, pizza.toppings.Select(x => x.name).Distinct());
            Assert.Equal(putCheeses, pizza.cheeses.Select(x => x.name).Distinct());
        }
    }

    [Fact]
    public void A_topping_at_the_far_end_of_a_long_menu_is_scrolled_to_and_put_on()
    {
        var (pizza, t) = Play(["pepperoni"], [], null, gm =>
        {
            var meat = gm.toppings.toppingsCatgegories[0].toppings;
            foreach (var name in new[] { "chorizo", "meatball", "pepperoni" })
            {
                // The new entries borrow the pictures and template of an existing topping and go
                // at the end, so pepperoni comes last in the menu.
                meat.Add(new Topping { name = name, MenuSprite = meat[1].MenuSprite, OnPizzaSprite = meat[1].OnPizzaSprite, template = meat[1].template });
            }
        });
        using (t)
        {
            Assert.Equal(ToppingsScenePlayer.PiecesOfEach, pizza.toppings.Count(x => x.name == "pepperoni"));
        }
    }
}
