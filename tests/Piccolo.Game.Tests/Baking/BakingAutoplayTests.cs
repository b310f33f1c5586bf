using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;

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
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.Deliver || frames > 60 * 600 }.Run();

        Assert.Equal(SceneNames.Deliver, host.Scenes.Active.Name);
        host.MakeCurrent();
        var gm = GameMenager.instance!;
        Assert.Equal(gm.orderedPizza.bakedOption, gm.pizza.bakedOption);
        Assert.Equal(gm.orderedPizza.seasoning.Select(s => s.name).Distinct().Order(), gm.pizza.seasoning.Select(s => s.name).Distinct().Order());
        Assert.Contains("Start time", host.Memory.Lines);
        Assert.Empty(host.Exceptions);
    }
}
