/*
 * Runs the Autoplayer on a headless game and checks that it gets through the sauce step to the
 * painting scene. Each test builds an InputDriver whose Stepper advances the host, and Run keeps
 * playing until ShouldStop holds. The first test plays from the start and reads the order of
 * events from the host's log; the second interrupts one player and hands the same host to another.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Tests.SauceScene;

[Collection(GameStaticsCollection.Name)]
public sealed class SauceAutoplayTests
{
    [Theory]
    [InlineData(1)]
    [InlineData(5)]
    public void The_autoplayer_cuts_pours_grinds_and_stirs_the_sauce_and_goes_on_to_the_painting(int seed)
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = seed });
        var frames = 0;
        var driver = new InputDriver(host) { Stepper = dt => { host.Step(dt); frames++; } };
        // The frame limit of 36,000 steps ends a stuck run, so that it fails on the scene name
        // below instead of looping.
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.PaintWithSauce || frames > 60 * 600 }.Run();

        Assert.Equal(SceneNames.PaintWithSauce, host.Scenes.Active.Name);
        var lines = host.Memory.Lines.ToList();
        var cut = lines.IndexOf(SauceLines.CuttingFinished);
        var finish = lines.IndexOf(SauceLines.MillFinished);
        var milled = lines.IndexOf(BowlLines.SaltPepperFinished);
        var made = lines.IndexOf(SauceLines.SauceMade);
        // IndexOf gives the first match or -1, so the strict chain also proves that all four lines
        // were logged.
        Assert.True(cut >= 0 && cut < finish && finish < milled && milled < made, $"{cut} {finish} {milled} {made}");
        Assert.Equal(2, lines.Count(l => l == SauceLines.CuttingFinished));
        Assert.Equal(2, lines.Count(l => l == SauceLines.MillFinished));
        Assert.Empty(host.Exceptions);
    }

    private sealed class Interrupted : Exception;

    [Fact]
    public void Handed_a_sauce_half_made_the_autoplayer_goes_on_with_the_ingredient_whose_turn_it_is()
    {
        ScenePlayers.RegisterAll();
        var host = SceneHost.Open(start: new SceneStart { Seed = 1 });
        // Gives -1 while the scene has no sauce controller.
        int Turn() => host.Find("Main Camera")?.GetComponent<Scenes.Sauce.SauceSceneCotroller>()?.indexOfIngridient ?? -1;
        var driver = new InputDriver(host)
        {
            Stepper = dt =>
            {
                host.Step(dt);
                if (host.Scenes.Active.Name == SceneNames.MakeSauce && Turn() >= 2)
                {
                    // Thrown through the Stepper, this unwinds Run and leaves the sauce as it
                    // stands.
                    throw new Interrupted();
                }
            },
        };
        // One player makes the first two ingredients and is stopped there.
        Assert.Throws<Interrupted>(() => new Autoplayer(host, driver) { ShouldStop = () => false }.Run());

        var frames = 0;
        // The old Stepper would throw again at once, since the turn is still 2.
        driver.Stepper = dt => { host.Step(dt); frames++; };
        new Autoplayer(host, driver) { ShouldStop = () => host.Scenes.Active.Name == SceneNames.PaintWithSauce || frames > 60 * 300 }.Run();
        Assert.Equal(SceneNames.PaintWithSauce, host.Scenes.Active.Name);
    }
}
