/*
 * Lets the autoplayer play and checks that the pizza leaves the paint step with sauce exactly when
 * it should. One test plays a whole run from a seed and compares the order, the pizza and the log;
 * the other plays only the paint scene, with or without a deliberate mistake.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

[Collection(GameStaticsCollection.Name)]
public sealed class PaintAutoplayTests
{
    // Seed 3 draws an order with sauce, seed 6 one without.
    [Theory]
    [InlineData(3, true)]
    [InlineData(6, false)]
    public void The_autoplayer_paints_the_sauce_exactly_when_the_order_has_it_and_hands_the_pizza_on(int seed, bool sauce)
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = seed });
        var frames = 0;
        // Each step the driver takes goes through this lambda, so the frame count covers the whole
        // run.
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        // The cap of 60 * 600 = 36,000 frames ends a run that gets stuck; the scene check below
        // then fails instead of the test hanging.
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.CheesesAndToppings || frames > 60 * 600 }.Run();

        Assert.Equal(SceneNames.CheesesAndToppings, host.Scenes.Active.Name);
        var gm = host.Manager();
        Assert.Equal(sauce, gm.orderedPizza.putSauceOnPizza);
        Assert.Equal(sauce, gm.pizza.putSauceOnPizza);
        Assert.Equal(sauce, host.Memory.Lines.Contains(PaintLines.SaucePut));
        Assert.NotNull(gm.textura);
        Assert.Same(gm.textura, gm.sprite!.Texture);
        Assert.Empty(host.Exceptions);
    }

    [Theory]
    [InlineData(null, true)]
    [InlineData(OrderPart.Sauce, false)]
    public void Told_to_get_the_sauce_wrong_it_leaves_off_the_sauce_the_order_asks_for(OrderPart? mistake, bool painted)
    {
        // No order was read: the player takes it that the customer wants sauce.
        var p = PaintHost.Open();
        var context = new AutoplayContext(p.Host, p.Driver) { Mistake = mistake };
        new PaintScenePlayer().Play(context);
        Assert.Equal(painted, p.Manager.pizza.putSauceOnPizza);
        Assert.NotEqual(SceneNames.PaintWithSauce, p.Host.Scenes.Active.Name);
    }
}
