/*
 * Plays the sauce and dough scenes headlessly with a scripted finger and checks how the bowl looks
 * while the ladle moves. Each test first gets the ingredients into the bowl, then drags the ladle
 * without letting go, because the moves that follow need the finger still down. The two stirring
 * tests share one stroke pattern and sample colours through a callback after each scripted move.
 * The third test holds the scoop by the wall and compares the bowl's front with the ladle. Each
 * ends by releasing the finger and checking that the host collected no exceptions.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Tests.DoughScene;
using Piccolo.Game.Tests.SauceScene;

namespace Piccolo.Game.Tests.BowlWork;

/// <summary>
/// What the bowl shows while it is stirred, for the way small hands stir: short strokes that
/// keep leaving the middle of the bowl for its wall.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class StirringLookTests
{
    /// <summary>Where the finger holds the ladle so that its scoop is at <paramref name="scoopWorld"/>.</summary>
    private static Vector2 FingerFor(GameObject ladle, Vector2 scoopWorld) =>
        scoopWorld - (ladle.GetComponent<CircleCollider2D>()!.Offset / Camera.CanvasUnitsPerWorldUnit);

    /// <summary>
    /// Deep in the bowl, the scoop just clear of the region where strokes count: against the
    /// bowl's wall, seen from the front.
    /// </summary>
    private static Vector2 ByTheWall(GameObject region, GameObject ladle) =>
        InputDriver.WorldOf(region) - new Vector2(0f, ((region.Transform.Size.Y / 2f) + ladle.GetComponent<CircleCollider2D>()!.Radius + 8f) / Camera.CanvasUnitsPerWorldUnit);

    /// <summary>Ten small circles in the middle, then two frames by the wall, over and over, until the bar is full.</summary>
    private static void StirInShortStrokes(InputDriver driver, GameObject ladle, GameObject region, Slider bar, Action? eachFrame = null)
    {
        // Both finger targets are worked out once, before the loop, so they hold only while the
        // region stays in place and the ladle's collider keeps its offset and radius.
        var middle = FingerFor(ladle, InputDriver.WorldOf(region));
        var wall = FingerFor(ladle, ByTheWall(region, ladle));
        // Counts the strokes in the middle only, not the wall frames. The limit of 2000, or 200
        // rounds of ten, ends the loop when the bar never fills, so the assertion below fails
        // instead of the test hanging.
        var moves = 0;
        while (bar.Value < 1f && moves < 2000)
        {
            // The round breaks off as soon as the bar is full, but the two wall frames still
            // follow, so the callback also sees the finished bowl with the scoop at the wall.
            for (var i = 0; i < 10 && bar.Value < 1f; i++, moves++)
            {
                // At 0.7 radians a stroke, a full turn takes about nine strokes. The count runs on
                // between rounds, so the circle resumes at its next angle after each trip to the
                // wall.
                var a = moves * 0.7f;
                driver.MoveTo(middle + new Vector2(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.1f));
                eachFrame?.Invoke();
            }
            driver.MoveTo(wall);
            eachFrame?.Invoke();
            // The finger shifts by 0.05 in the second wall frame, so it is still moving there
            // rather than resting on one spot.
            driver.MoveTo(wall + new Vector2(0f, 0.05f));
            eachFrame?.Invoke();
        }
        Assert.Equal(1f, bar.Value);
    }

    [Fact]
    public void Sauce_stirred_in_short_strokes_is_smooth_red_once_its_bar_is_full()
    {
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "water"), SauceHost.Shipped(cat, "oregano")]);
        var c = s.Controller;
        for (var i = 0; i < 2; i++)
        {
            // A slot can be dragged only once it is enabled, and the next turn must wait until the
            // controller has counted this ingredient: after slot 0 the index has to be 1, after
            // slot 1 it has to be 2.
            Assert.True(s.Host.StepUntil(() => s.Slot(i).enabledForDrag, 10f));
            s.DragIntoBowl(i);
            Assert.True(s.Host.StepUntil(() => c.indexOfIngridient == i + 1, 10f));
        }
        var ladle = c.ladle!;
        var region = s.Find("MakeSauce/Bowl/fillRegion")!;
        s.Driver.Drag(SauceHost.WorldOf(ladle), FingerFor(ladle, InputDriver.WorldOf(region)), 10, release: false);

        var sauce = c.imageAfterIngridientsInBowl!;
        // Minus one means "not sampled yet", a value no real alpha takes. The first callback with
        // the bar at 0.5 or more fills it once; were that never to happen, the check for 0.5 below
        // would fail.
        var halfway = -1f;
        StirInShortStrokes(s.Driver, ladle, region, c.slider!, () =>
        {
            if (halfway < 0f && c.slider!.Value >= 0.5f)
            {
                halfway = sauce.Color.A;
            }
        });
        Assert.True(halfway >= 0.5f, $"half stirred, the sauce shows {halfway} of its colour");
        Assert.True(sauce.Enabled);
        Assert.True(sauce.Color.A >= 0.999f, $"the full bar shows {sauce.Color.A} of the sauce's colour");
        s.Driver.Release();
        Assert.Empty(s.Host.Exceptions);
    }

    [Fact]
    public void Dough_stirred_in_short_strokes_rises_as_a_solid_ball_never_a_see_through_one()
    {
        var d = DoughHost.Open();
        d.Choose("Wholegrain");
        d.PourAll();
        d.Host.StepSeconds(0.5f);
        var ball = d.Controller.DoughShapeInBowl!.GetComponent<Image>()!;
        var loose = d.Controller.imageAfterIngridientsInBowl!;
        var region = d.Find("doughMaking/Bowl/fillRegion")!;
        d.GrabLadleIntoBowl();

        // Collects each alpha strictly between 0.01 and 0.99. Values outside that band pass as
        // hidden or solid, so a single frame at 0.5 is enough to fail the test.
        var seeThrough = new List<float>();
        // The starting values would fail the checks below, so a run that never takes its halfway
        // sample cannot pass by accident.
        var halfway = (Alpha: -1f, Scale: 0f, Loose: 1f);
        StirInShortStrokes(d.Driver, d.Ladle, region, d.MixSlider, () =>
        {
            if (ball.Color.A is > 0.01f and < 0.99f)
            {
                seeThrough.Add(ball.Color.A);
            }
            if (halfway.Alpha < 0f && d.MixSlider.Value >= 0.5f)
            {
                halfway = (ball.Color.A, ball.Transform.LocalScale.X, loose.Color.A);
            }
        });
        Assert.Empty(seeThrough);
        // By half of the bar the ball must already be solid and at full width, while the loose
        // ingredients have lost at least half of their colour. The swap is therefore over well
        // before stirring ends.
        Assert.Equal(1f, halfway.Alpha);
        Assert.Equal(1f, halfway.Scale, 3);
        Assert.True(halfway.Loose <= 0.5f, $"half stirred, the loose ingredients still show {halfway.Loose}");
        d.Driver.Release();
        Assert.Empty(d.Host.Exceptions);
    }

    /// <summary>
    /// Both scenes go through the same checks; the branches differ only in how they reach a bowl
    /// whose ladle can be held.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void By_the_bowl_s_wall_the_scoop_stays_behind_the_bowl_s_front(bool sauce)
    {
        GameHost host;
        GameObject ladle, region, rim;
        if (sauce)
        {
            var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "water")]);
            Assert.True(s.Host.StepUntil(() => s.Slot(0).enabledForDrag, 10f));
            s.DragIntoBowl(0);
            // The recipe has water alone, so one drag completes it. The ladle must report that it
            // is ready before the drag below can take hold of it.
            Assert.True(s.Host.StepUntil(() => s.Controller.ladle!.GetComponent<Ladle>()!.fillreadyforMixing, 10f));
            (host, ladle, region, rim) = (s.Host, s.Controller.ladle!, s.Find("MakeSauce/Bowl/fillRegion")!, s.Find("MakeSauce/BowlRim")!);
        }
        else
        {
            var d = DoughHost.Open();
            d.Choose("Wholegrain");
            d.PourAll();
            d.Host.StepSeconds(0.5f);
            (host, ladle, region, rim) = (d.Host, d.Ladle, d.Find("doughMaking/Bowl/fillRegion")!, d.Find("doughMaking/BowlRim")!);
        }
        var image = rim.GetComponent<Image>()!;
        host.Driver.Drag(InputDriver.WorldOf(ladle), FingerFor(ladle, ByTheWall(region, ladle)), 10, release: false);
        host.Driver.Wait(0.1f);

        // Shows that the scoop really is outside the stirring region, so the checks after it are
        // about the wall position and not about a stroke.
        Assert.False(ladle.GetComponent<Ladle>()!.fillMixing);
        Assert.True(image.Enabled);
        // Being enabled is not enough: the rim must also come after the ladle among its siblings
        // to cover it. Comparing the two indices means something only while both have the same
        // parent.
        Assert.True(rim.Transform.GetSiblingIndex() > ladle.Transform.GetSiblingIndex());

        // Lifted well above the bowl, the ladle is in front again.
        host.Driver.MoveTo(FingerFor(ladle, InputDriver.WorldOf(region) + new Vector2(0f, 3f)));
        // One frame has to run after the move before the rim can react. The rim is expected to be
        // switched off here, not moved in the sibling order.
        host.Step();
        Assert.False(image.Enabled);
        host.Driver.Release();
        Assert.Empty(host.Exceptions);
    }
}
