/*
 * Lets the autoplayer run the real game until it reaches the delivery, then compares the baked
 * pizza with the order and reads the log. Scene players are registered before the autoplayer is
 * built, and its input driver gets a Stepper that moves the host on and counts frames, which the
 * stop condition needs.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Shell.Ads;
using Piccolo.Game.Scenes.Baking;

namespace Piccolo.Game.Tests.Baking;

[Collection(GameStaticsCollection.Name)]
public sealed class BakingAutoplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(5)]
    public void The_autoplayer_bakes_to_the_ordered_degree_and_puts_on_the_ordered_seasonings(int seed)
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = seed });
        var frames = 0;
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        // The cap of 60 * 600 = 36,000 frames ends a stuck run, which then fails on the scene name
        // below.
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.Deliver || frames > 60 * 600 }.Run();

        Assert.Equal(SceneNames.Deliver, host.Scenes.Active.Name);
        host.MakeCurrent();
        var gm = GameMenager.instance!;
        Assert.Equal(gm.orderedPizza.bakedOption, gm.pizza.bakedOption);
        // Distinct and Order leave only which seasonings were used, so repeated ones and their
        // order do not matter.
        Assert.Equal(gm.orderedPizza.seasoning.Select(s => s.name).Distinct().Order(), gm.pizza.seasoning.Select(s => s.name).Distinct().Order());
        Assert.Contains(BakingLines.StartTime, host.Memory.Lines);
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void With_adverts_between_the_steps_every_order_is_baked_once_the_advert_is_closed()
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = 4, Ads = () => new DesktopAdSdk() });
        var frames = 0;
        var deliveries = 0;
        var last = "";
        var driver = new InputDriver(host)
        {
            Stepper = dt =>
            {
                host.Step(dt);
                frames++;
                var now = host.Scenes.Active.Name;
                // Only the change into the delivery counts, so a delivery lasting many frames adds
                // one.
                if (now != last && now == SceneNames.Deliver)
                {
                    deliveries++;
                }
                last = now;
            },
        };
        new Autoplayer(host, driver) { ShouldStop = () => deliveries >= 2 || frames > 60 * 900 }.Run();

        Assert.Equal(2, deliveries);
        Assert.Equal(2, host.Memory.Lines.Count(l => l == BakingLines.StartTime));
        Assert.DoesNotContain(AutoplayLines.OvenUnfinished, host.Memory.Lines);
        Assert.Empty(host.Exceptions);
    }
}
