/*
 * Plays the start of a dough through DoughHost, then hands the same running host to a new
 * autoplayer with its own input driver, which must reach the sauce scene. The moment string picks
 * the state at the handover.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;

namespace Piccolo.Game.Tests.DoughScene;

/// <summary>Handed a dough half made (as the monkey leaves it), the autoplayer goes on from there to the sauce.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class DoughPickUpTests
{
    public static TheoryData<string> Moments => ["one ingredient poured", "sheet rolled out"];

    [Theory]
    [MemberData(nameof(Moments))]
    public void The_autoplayer_finishes_a_dough_a_child_began(string moment)
    {
        ScenePlayers.RegisterAll();
        var d = DoughHost.Open();
        if (moment == "one ingredient poured")
        {
            d.Choose("Wholegrain");
            d.DragIntoBowl(0);
            d.Host.StepSeconds(4f);
        }
        else
        {
            d.MakeAndGoToStretching();
            d.GrabPinOntoDough();
            d.Wiggle(d.SheetCentre, 400);
            // The finger is lifted before the handover; the pin being gone then shows that the
            // rolling was finished.
            d.Driver.Release();
            d.Host.StepSeconds(1.5f);
            Assert.False(d.Pin.ActiveSelf);
        }
        // Frames count from the handover, so the part played before it uses up none of the 18000.
        var frames = 0;
        var driver = new InputDriver(d.Host) { Stepper = dt => { d.Host.Step(dt); frames++; } };
        new Autoplayer(d.Host, driver) { ShouldStop = () => d.Host.Scenes.Active.Name == SceneNames.MakeSauce || frames > 60 * 300 }.Run();
        Assert.Equal(SceneNames.MakeSauce, d.Host.Scenes.Active.Name);
    }
}
