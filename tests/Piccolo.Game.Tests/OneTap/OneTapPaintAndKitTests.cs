/*
 * Checks one-tap play where the target is a surface or a second object: sauce on the pizza, and
 * tools in the playground. The pizza tests measure the result by counting changed pixels with
 * Painted, before and after a touch. The playground tests set the one-tap option before the scene
 * runs, tap a tool and then its target, and count TargetDone lines in the log. Guided input must
 * be over by the time the results are read.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.DragDrop;
using Piccolo.Game.Scenes.Playground;
using Piccolo.Game.Tests.PaintScene;

namespace Piccolo.Game.Tests.OneTap;

/// <summary>One-tap play on the pizza (a dab, a spiral) and with the drag kit (a tool, then its target).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class OneTapPaintAndKitTests
{
    /// <summary>How many of the surface's pixels differ from the plain dough.</summary>
    private static int Painted(PaintHost p)
    {
        var plain = p.Controller.tex!.Pixels;
        var now = p.Surface.pixels;
        var n = 0;
        // Pixels take four values each; the first three are compared and the fourth is ignored, so
        // a change in it alone is not counted as paint.
        for (var i = 0; i < now.Length; i += 4)
        {
            if (now[i] != plain[i] || now[i + 1] != plain[i + 1] || now[i + 2] != plain[i + 2])
            {
                n++;
            }
        }
        return n;
    }

    [Fact]
    public void On_the_pizza_a_tap_pours_a_dab_and_a_hold_spreads_much_more_round_the_finger()
    {
        var p = PaintHost.Open(oneTap: true);
        p.Host.StepSeconds(1f);
        p.Driver.Tap(p.PizzaCentre);
        // The pour goes on after the tap, so time has to pass before the dab is counted.
        p.Host.StepSeconds(2.5f);
        var dab = Painted(p);
        Assert.True(dab > 0, "a tap pours nothing");
        Assert.False(p.Host.Input.Guided);

        // The hold is placed off the centre, away from the middle of the dab.
        p.Driver.Press(p.PizzaCentre + new System.Numerics.Vector2(0.5f, 0.3f));
        p.Driver.Wait(4f);
        p.Driver.Release();
        p.Host.StepSeconds(1.5f);
        // The count includes the dab itself: after a dab of 500 pixels, more than 2000 must be
        // painted.
        Assert.True(Painted(p) > dab * 4, "holding spreads no further than a dab");
        Assert.True(p.Manager.pizza.putSauceOnPizza || p.Controller.btnPaintPressed);
        Assert.Equal(0, p.Driver.Gestures.Drags);
    }

    [Fact]
    public void With_one_tap_off_a_hold_on_the_pizza_pours_nothing()
    {
        var p = PaintHost.Open();
        p.Host.StepSeconds(1f);
        p.Driver.Press(p.PizzaCentre);
        p.Driver.Wait(2f);
        p.Driver.Release();
        p.Host.StepSeconds(1f);
        Assert.Equal(0, Painted(p));
    }

    /// <summary>
    /// The option is written in both modes, so neither relies on a default.
    /// </summary>
    private static GameHost OpenPlayground(bool oneTap) =>
        SceneHost.Open(SceneNames.Playground, new SceneStart { Settle = 0.5f, BeforeRun = h => h.Settings.SetInt(Game.OneTap.OneTapPlay.Key, oneTap ? 1 : 0) });

    private static System.Numerics.Vector2 CentreOf(GameHost host, string path)
    {
        host.MakeCurrent();
        var area = GameObject.Find(path)!.GetComponent<Collider2D>()!;
        // The collider's offset is local to its object, so it is transformed to give the world
        // point to tap.
        return area.Transform.TransformPoint(area.Offset);
    }

    /// <summary>
    /// The job is done only with the mode on and the tool tapped first; each of the other rows
    /// leaves out one of the two.
    /// </summary>
    [Theory]
    [InlineData(true, true, 1)]
    [InlineData(true, false, 0)]
    [InlineData(false, true, 0)]
    public void A_tap_on_a_tool_then_on_its_target_works_it_there(bool oneTap, bool toolFirst, int done)
    {
        using var host = OpenPlayground(oneTap);
        if (toolFirst)
        {
            host.Driver.Tap(host.Driver.WorldOf(PlaygroundLayout.SpongePath));
        }
        host.Driver.Tap(CentreOf(host, "Canvas/Content/Spill0"));
        host.StepSeconds(6f);

        Assert.Equal(done, host.Memory.Lines.Count(l => l == DragLines.TargetDone));
        Assert.False(host.Input.Guided);
        host.MakeCurrent();
        // Done or not, the sponge is back on its shelf.
        var sponge = GameObject.Find(PlaygroundLayout.SpongePath)!.GetComponent<ItemDrag>()!;
        // Both positions are local to the sponge's parent, and a difference below one unit counts
        // as home.
        Assert.True(System.Numerics.Vector3.Distance(sponge.startPos, sponge.Transform.LocalPosition) < 1f);
    }

    [Fact]
    public void The_autoplayer_does_all_three_jobs_by_taps_alone()
    {
        using var host = OpenPlayground(oneTap: true);
        // The scene players must be registered before the autoplayer runs, since it plays each
        // scene through them.
        ScenePlayers.RegisterAll();
        new Autoplayer(host, host.Driver) { OneTap = true }.Run();

        host.MakeCurrent();
        Assert.True(GameObject.Find("Main Camera")!.GetComponent<PlaygroundScene>()!.AllDone);
        // The three jobs together finish five targets.
        Assert.Equal(5, host.Memory.Lines.Count(l => l == DragLines.TargetDone));
        // With no holds and no drags counted, taps are the only gestures left to have done the
        // work.
        Assert.Equal((0, 0), (host.Driver.Gestures.Holds, host.Driver.Gestures.Drags));
        Assert.Empty(host.Exceptions);
    }
}
