/*
 * Lets the autoplayer play a seeded game until the sauce scene is active, then compares the pizza
 * with the order and checks the sequence of the log. The cap of 60 * 400 = 24000 frames only ends
 * the run; the scene assert after it reports the failure.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;

namespace Piccolo.Game.Tests.DoughScene;

[Collection(GameStaticsCollection.Name)]
public sealed class DoughAutoplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(7)]
    public void The_autoplayer_makes_the_ordered_dough_and_shape_and_goes_on_to_the_sauce(int seed)
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = seed });
        var frames = 0;
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.MakeSauce || frames > 60 * 400 }.Run();

        Assert.Equal(SceneNames.MakeSauce, host.Scenes.Active.Name);
        // The game manager is read through a static, so this host is made current first.
        host.MakeCurrent();
        var gm = GameMenager.instance!;
        Assert.Equal(gm.orderedPizza.dough!.name, gm.pizza.dough!.name);
        Assert.Equal(gm.orderedPizza.shape, gm.pizza.shape);
        var lines = host.Memory.Lines.ToList();
        var chose = lines.IndexOf(DoughLines.DoughChosen);
        var done = lines.IndexOf(DoughLines.DoughMade);
        // IndexOf gives -1 for a missing line, which this range refuses before the index is used
        // below.
        Assert.InRange(chose, 0, int.MaxValue);
        Assert.True(done > chose);
        Assert.Contains(BowlLines.DoughFilled, lines.Skip(chose));
        Assert.Empty(host.Exceptions);
    }
}
