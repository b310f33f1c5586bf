using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Shell;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.SauceScene;

[Collection(GameStaticsCollection.Name)]
public sealed class MillTests
{
    /// <summary>A sauce of salt then pepper: the salt mill is current at once.</summary>
    private static SauceHost OpenMills() =>
        SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "salt"), SauceHost.Shipped(cat, "pepper")]);

    private static SaltAndPepperController TapToBowl(SauceHost s)
    {
        var mill = s.Mill(0);
        s.Tap(0);
        Assert.True(s.Host.StepUntil(() => mill.onRightPlaceForUse, 2f), "the mill never reached the bowl");
        return mill;
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(1, 1)]
    [InlineData(0, 1)]
    [InlineData(-3, 1)]
    public void A_mill_needs_its_circles_of_stars_in_order_and_finishes_once(int circleTimes, int circles)
    {
        var s = OpenMills();
        var mill = s.Mill(0);
        mill.circleTimes = mill.remainingTimes = circleTimes;
        TapToBowl(s);
        Assert.All(mill.collidersForCircling, m => Assert.True(m.GetComponent<Engine.Image>()!.Enabled));

        var at = s.GrabHandle(mill);
        // Up to the first star at the top, then clockwise; the last star of the last circle
        // (45 degrees before the top, reached some 30 degrees early) is still to come.
        s.Turn(mill, at, 90f);
        var almost = 90f - (360f * circles) + 45f + 40f;
        s.Turn(mill, 90f, almost);
        Assert.Equal(0, s.Count(SauceLines.MillFinished));
        Assert.Equal(mill.collidersForCircling.Count - 1, mill.indexForNext);
        s.Turn(mill, almost, 90f - (360f * circles));
        s.Driver.Release();

        Assert.Equal(1, s.Count(SauceLines.MillFinished));
        Assert.Equal(1, s.Count(BowlLines.SaltPepperFinished));
        Assert.False(mill.onRightPlaceForUse);
        Assert.All(mill.collidersForCircling, m => Assert.False(m.ActiveSelf));
        Assert.True(s.Host.StepUntil(() => s.Controller.indexOfIngridient == 1, 3f));
        Assert.True(System.Numerics.Vector3.Distance(s.Slot(0).startPos, s.Slot(0).Transform.Position) < 1e-4f, "the mill is not back on its place");
        Assert.True(s.Slot(1).enabledForDrag);
    }

    [Fact]
    public void Backwards_and_out_of_order_stars_count_nothing_and_a_release_keeps_the_progress()
    {
        var s = OpenMills();
        var mill = TapToBowl(s);
        s.Turn(mill, s.GrabHandle(mill), 90f);
        Assert.Equal(1, mill.indexForNext);

        Step("back over the star passed and the ones behind it", () =>
        {
            s.Turn(mill, 90f, 200f);
            s.Turn(mill, 200f, 90f);
        });
        Assert.Equal(1, mill.indexForNext);

        Step("on, let go, take it again", () =>
        {
            s.Turn(mill, 90f, -95f);
            Assert.Equal(5, mill.indexForNext);
            s.Driver.Release();
            Assert.False(mill.mill!.GetComponent<MillLunch>()!.forAnimation!.Image!.Enabled);
            s.Host.StepSeconds(0.5f);
            var at = s.GrabHandle(mill);
            s.Turn(mill, at, -200f);
        });
        Assert.Equal(7, mill.indexForNext);
        Assert.Equal(0, s.Count(SauceLines.MillFinished));
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void The_grinding_sound_runs_only_with_music_and_sound_on(int music, int sound, bool heard)
    {
        var s = OpenMills();
        SoundManager.musicOn = music;
        SoundManager.soundOn = sound;
        var mill = TapToBowl(s);
        s.GrabHandle(mill);
        s.Turn(mill, 8f, 60f);
        var grind = mill.mill!.GetComponent<MillLunch>()!.forAnimation!;
        Assert.Equal(heard, grind.Sound!.Enabled);
        Assert.True(grind.Image!.Enabled);
        s.Driver.Release();
        Assert.False(grind.Sound.Enabled);
    }

    [Fact]
    public void Tapping_a_mill_again_at_the_bowl_shows_its_stars_again_and_leaves_the_hint_counter_at_6()
    {
        var s = OpenMills();
        var mill = TapToBowl(s);
        s.GrabHandle(mill);
        s.Turn(mill, 8f, 90f);
        s.Driver.Release();
        Assert.False(mill.collidersForCircling[0].GetComponent<Engine.Image>()!.Enabled);
        var at = s.Slot(0).Transform.Position;

        s.Tap(0);
        // The second tap must not send the mill travelling again, hence the exact comparison with
        // the place noted before it.
        Assert.Equal(at, s.Slot(0).Transform.Position);
        Assert.True(mill.collidersForCircling[0].GetComponent<Engine.Image>()!.Enabled);
        Assert.Equal(6, s.Hand.counter);
        Assert.Equal(1, mill.indexForNext);
    }
}
