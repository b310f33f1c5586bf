/*
 * Checks when the sauce scene's tutorial hands appear, move and stay away, and when a cut is
 * heard. The tests play through SauceHost, stepping the host's clock and reading the hands' Image
 * components and the log. Times are therefore simulated seconds, compared within small ranges
 * because the state is only seen from frame to frame. The sound switches are static, which the
 * shared test collection keeps from being changed by two of these tests at once.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;
using Piccolo.Game.Shell;
using static Piccolo.Game.Tests.SceneHost;

namespace Piccolo.Game.Tests.SauceScene;

[Collection(GameStaticsCollection.Name)]
public sealed class SauceHintTests
{
    [Fact]
    public void The_hand_taps_on_what_must_be_cut_and_shows_the_drag_once_it_is_cut()
    {
        var s = SauceHost.Open();
        var hand = s.Hand;
        var image = hand.GetComponent<Image>()!;
        Step("tap gesture on the tomato about a second in", () =>
        {
            // Until the tomato is cut only the tap line may be logged; the drag line has to wait
            // for the cut.
            Assert.True(s.Host.StepUntil(() => image.Enabled, 1.5f), "no hint");
            Assert.Contains(BowlLines.ClickTutorial, s.Log);
            Assert.DoesNotContain(BowlLines.ShowTutorial, s.Log);
            var tomato = s.Slot(0).Transform.Position;
            Assert.True(System.Numerics.Vector3.Distance(tomato, hand.Transform.Position) < 1e-3f);
        });
        Step("cut", () =>
        {
            s.Tap(0);
            s.CutAll();
        });
        Step("drag gesture for the cut tomato", () =>
        {
            Assert.True(s.Host.StepUntil(() => s.Log.Contains(BowlLines.ShowTutorial), 3f));
            Assert.True(image.Enabled);
        });
    }

    [Fact]
    public void The_cutting_hand_slides_down_the_first_line_after_7_seconds_without_a_cut()
    {
        var s = SauceHost.Open();
        // The scene may have logged waits before the board opens, so only the difference is judged
        // at the end.
        var waitsBefore = s.Count(HandLines.WaitFor7Sec);
        s.Tap(0);
        s.WaitForKnife();
        var ready = Now(s);
        var hand = s.Controller.CutTutorial!;
        var image = hand.GetComponent<Image>()!;
        // One second short of the wait, so a hint that comes early is caught here.
        s.Host.StepSeconds(6f);
        Assert.False(image.Enabled);
        Assert.True(s.Host.StepUntil(() => image.Enabled, 2.5f), "no cutting hint");
        var shown = Now(s);
        Assert.InRange(shown - ready, 6.95, 7.1);
        var line = s.Line;
        s.Host.StepSeconds(1f);
        // Half way down the line after one second of its two.
        var mid = (line.p1!.Transform.Position.Y + line.p2!.Transform.Position.Y) / 2;
        // The line is vertical: the hand keeps its X while its Y runs from p1 to p2.
        Assert.Equal(line.p1.Transform.Position.X, hand.Transform.Position.X, 3);
        Assert.InRange(hand.Transform.Position.Y, mid - 0.1f, mid + 0.1f);
        Assert.True(s.Host.StepUntil(() => !image.Enabled, 1.1f), "the slide did not end");
        var hidden = Now(s);
        Assert.InRange(hidden - shown, 1.95, 2.1);
        Assert.True(s.Host.StepUntil(() => image.Enabled, 9f), "no second cutting hint");
        // The second wait counts from the end of the slide, not from its start, so hints come
        // about 9 seconds apart.
        Assert.InRange(Now(s) - hidden, 6.95, 7.1);
        // One wait from the knife's readiness, one after the slide: each logged once.
        Assert.Equal(2, s.Count(HandLines.WaitFor7Sec) - waitsBefore);
    }

    private static double Now(SauceHost s) => s.Host.Time.TimeAsDouble;

    [Fact]
    public void On_a_second_visit_no_hand_shows_anywhere()
    {
        var s = SauceHost.Open();
        // LoadScene is static and takes no host, so this host is made the current one first.
        s.Host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.MakeSauce);
        s.Host.StepSeconds(1f);
        var c = s.Controller;
        Assert.False(c.tutorialsEnabled);
        Assert.False(s.Hand.tuorialInThisSceneEnabled);
        Assert.False(c.ladleTutorial!.GetComponent<LadleTutorial>()!.tuorialInThisSceneEnabled);
        Assert.False(c.CutTutorial!.GetComponent<CuttingTutorial>()!.tuorialInThisSceneEnabled);
        var images = new[] { c.Tutorial!.GetComponent<Image>()!, c.CutTutorial.GetComponent<Image>()! };
        // Nine seconds outlast the 7 second wait, here with the bowl in view and below with the
        // board open.
        s.Host.StepSeconds(9f);
        s.Tap(0);
        // 540 single steps, so that even a hint of one frame is noticed. A hand counts as hidden
        // when its image is disabled or its object is inactive.
        for (var i = 0; i < 9 * 60; i++)
        {
            s.Host.Step();
            Assert.All(images, img => Assert.False(img.Enabled && img.GameObject.ActiveInHierarchy));
        }
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(0, 1, false)]
    public void A_cut_chops_aloud_only_with_music_and_sound_on(int music, int sound, bool heard)
    {
        var s = SauceHost.Open();
        SoundManager.musicOn = music;
        SoundManager.soundOn = sound;
        s.Tap(0);
        s.CutLine();
        // The cut is logged whatever the switches say; only the knife's AudioSource depends on
        // them.
        Assert.Equal(1, s.Count(SauceLines.Cut));
        Assert.Equal(heard, s.Knife.GetComponent<AudioSource>()!.IsPlaying);
    }
}
