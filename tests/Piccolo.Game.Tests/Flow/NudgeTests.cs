/*
 * Checks when the game nudges a player who hesitates, and how things answer a touch. Most tests
 * count a hint's line in the log, then look at what Nudge.Current is pulsing, whether a Wiggle is
 * moving or which answer sound plays. Waits are set just short of and just past a threshold, so a
 * nudge that comes early fails as well as one that is late. Nudge asks the scene what is next only
 * at intervals, so a step of Nudge.AskEvery often comes before a check.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Baking;
using Piccolo.Game.Tests.DoughScene;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The nudge after doubt and the answers to a touch, played through the headless host.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class NudgeTests
{
    private static readonly string PlayHint = Hints.Line(HandHints.Play);

    /// <summary>The counter with the title landed: play is what is next from now on.</summary>
    private static GameHost Title()
    {
        var host = MainHost.Start();
        // Play must be both tappable and at rest: while it is still flying in, it is not yet the
        // next thing to do.
        Assert.True(host.StepUntil(() =>
        {
            var play = host.Find(Paths.Play)!;
            return play.GetComponent<Button>()!.Interactable && !play.GetComponent<OnMainSceneScriptForMoveObjects>()!.Moving;
        }, 5f));
        // The nudge asks the scene a few times a second what is next.
        host.StepSeconds(Nudge.AskEvery);
        // Times in the tests that start here are counted from the end of this wait.
        return host;
    }

    /// <summary>
    /// Turns a canvas distance into a world distance. There is no shift of origin, so it suits
    /// offsets from an object, not positions on the canvas.
    /// </summary>
    private static System.Numerics.Vector2 Canvas(float x, float y) => new(x / Camera.CanvasUnitsPerWorldUnit, y / Camera.CanvasUnitsPerWorldUnit);

    private static int Count(GameHost host, string line) => host.Memory.Lines.Count(l => l == line);

    /// <summary>
    /// Whether the answer sound with this id is playing now. A source that does not exist counts as
    /// silent. The lookup is static, so the host is made current first.
    /// </summary>
    private static bool Playing(GameHost host, string soundId)
    {
        host.MakeCurrent();
        return GameObject.Find("SoundManager/answer-" + soundId)?.GetComponent<AudioSource>() is { IsPlaying: true };
    }

    [Fact]
    public void Seven_idle_seconds_bring_the_pulse_and_its_hint_and_fourteen_bring_the_chime_too()
    {
        using var host = Title();
        var play = host.Find(Paths.Play)!;
        var rest = play.Transform.LocalScale;
        // Idle 6.7 s, just short of seven: no hint may be there yet.
        host.StepSeconds(6.7f);
        Assert.Equal(0, Count(host, PlayHint));

        // Now 7.1 s: the first nudge has begun, with its hint but without the chime.
        host.StepSeconds(0.4f);
        Assert.Equal(1, Count(host, PlayHint));
        Assert.Same(play, Nudge.Current!.Pulsing);
        Assert.False(Playing(host, SoundIds.Nudge));
        host.StepSeconds(0.3f);
        Assert.True(play.Transform.LocalScale.X > rest.X * 1.02f, "the play button swells while it is nudged");

        host.StepSeconds(Nudge.Showing);
        // Done: its own breathing takes over again.
        Assert.Null(Nudge.Current!.Pulsing);
        Assert.True(play.GetComponent<Animator>()!.Enabled);
        // Brings the total to 14.1 s: 7.1, 0.3 and the nudge's own length have passed already, and
        // the rest is waited here.
        host.StepSeconds(14.1f - 7.1f - 0.3f - Nudge.Showing);
        Assert.Equal(2, Count(host, PlayHint));
        Assert.True(Playing(host, SoundIds.Nudge));
    }

    [Fact]
    public void A_touch_starts_the_wait_over()
    {
        using var host = Title();
        host.StepSeconds(5f);
        host.Driver.Tap(host.Driver.WorldOf("Canvas/Content/" + MainDecor.HolderName + "/Plant"));
        // 11.5 s in all but only 6.5 since the touch, so a hint here would mean the touch did not
        // restart the wait. The 0.8 s below takes it to 7.3.
        host.StepSeconds(6.5f);
        Assert.Equal(0, Count(host, PlayHint));
        host.StepSeconds(0.8f);
        Assert.Equal(1, Count(host, PlayHint));
    }

    [Fact]
    public void No_nudge_comes_while_a_finger_is_down_and_the_wait_starts_when_it_lifts()
    {
        using var host = Title();
        host.Driver.Press(InputDriver.CanvasToWorld(384, 700));
        // Far beyond seven seconds, but the finger is down throughout. After it lifts, 6.7 s must
        // bring nothing and 7.3 s the hint.
        host.StepSeconds(12f);
        Assert.Equal(0, Count(host, PlayHint));
        host.Driver.Release();
        host.StepSeconds(6.7f);
        Assert.Equal(0, Count(host, PlayHint));
        host.StepSeconds(0.6f);
        Assert.Equal(1, Count(host, PlayHint));
    }

    [Fact]
    public void Start_tapped_with_no_time_shakes_its_head_and_the_dial_is_nudged_at_once()
    {
        var oven = BakingHost.Open();
        using var host = oven.Host;
        oven.Host.StepSeconds(1f);
        var dialHint = Hints.Line(HandHints.OvenDial);
        // No hint before the tap, so the one counted after it comes from the refusal.
        Assert.Equal(0, oven.Count(dialHint));
        oven.TapStart();
        // A tenth of a second is far too short for the idle wait, so only a nudge raised by the
        // tap itself can pass.
        oven.Host.StepSeconds(0.1f);
        Assert.Equal(1, oven.Count(dialHint));
        Assert.Contains(TouchAnswers.AnsweredLine(oven.Controller.startTimeBtn!.Name), oven.Log);
        Assert.True(oven.Controller.startTimeBtn!.GetComponent<Wiggle>()!.Moving);
        Assert.True(Playing(oven.Host, SoundIds.NotYet));
    }

    /// <summary>
    /// Both cases wait for the same hint line and then ask who gave it: the tutorial hand on a
    /// first visit, the nudge on a later one.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void On_a_later_visit_the_nudge_stands_in_for_the_hand_at_seven_seconds(bool firstVisit)
    {
        var oven = BakingHost.Open(firstVisit: firstVisit);
        using var host = oven.Host;
        var hint = Hints.Line(HandHints.OvenDial);
        // Long enough for either source: the hand after about one second or the nudge after about
        // seven.
        Assert.True(host.StepUntil(() => oven.Count(hint) > 0, 12f));
        var hand = oven.Find(BakingLayout.BakingPanelName + "/" + BakingLayout.BakingHandName)!.GetComponent<BakingTutorial>()!;
        if (firstVisit)
        {
            // The hand said it, a second in, and the nudge left it be.
            Assert.True(hand.tutorialPlaying);
            Assert.Null(Nudge.Current!.Pulsing);
        }
        else
        {
            Assert.False(hand.tutorialPlaying);
            // The wait stops on the frame where the hint appears, so the idle time read here is
            // the moment the nudge began.
            Assert.InRange(Nudge.Current!.Idle, Nudge.After, Nudge.After + 0.1);
            Assert.Same(oven.Find(BakingLayout.BakingPanelName + "/" + Baking_Seasoning_SceneController.ClockName), Nudge.Current.Pulsing);
        }
    }

    [Fact]
    public void The_oven_done_chimes_once_as_its_forward_arrow_comes_and_the_arrow_is_what_is_next()
    {
        var oven = BakingHost.Open();
        using var host = oven.Host;
        oven.TapDial(Scenes.Baking.Baking_Seasoning_SceneController.LightFrom);
        // A little over one asking interval, so the dial's new setting has been noticed before
        // start is tapped.
        host.StepSeconds(Nudge.AskEvery + 0.05f);
        oven.TapStart();
        Assert.True(host.StepUntil(() => oven.Controller.forwardBtnBakePanel!.ActiveSelf, 20f));
        Assert.True(host.StepUntil(() => Playing(host, SoundIds.StepDone), 1f));
        // Long enough for the idle nudge to point at the arrow once. The chime must be over by
        // then and not have been played again.
        host.StepSeconds(Nudge.After + 0.5f);
        Assert.Equal(1, oven.Count(Hints.Line(HandHints.Forward)));
        Assert.False(Playing(host, SoundIds.StepDone));
    }

    [Fact]
    public void An_ingredient_let_go_outside_the_bowl_is_nudged_at_once_and_one_out_of_turn_says_not_yet()
    {
        var d = DoughHost.Open();
        using var host = d.Host;
        d.Choose("Wholegrain");
        Assert.True(d.Host.StepUntil(() => d.Slot(0).enabledForDrag, 5f));
        d.Host.StepSeconds(0.5f);
        var flour = d.Slot(0);
        var hint = Hints.Line(HandHints.Ingredient(flour.Name));
        // The hint may have been given already, so the checks below look for one more than this
        // and not for a fixed count.
        var before = d.Count(hint);

        // Out of turn: the second one shakes, nothing else happens.
        d.Driver.Tap(d.WorldOf(d.Slot(1).GameObject));
        Assert.Contains(TouchAnswers.AnsweredLine(d.Slot(1).Name), d.Log);
        Assert.True(d.Slot(1).GetComponent<Wiggle>()!.Moving);

        // Moves the flour one world unit (0.6 across, 0.8 down), so that it is let go away from
        // the bowl.
        d.Driver.Drag(d.WorldOf(flour.GameObject), d.WorldOf(flour.GameObject) + new System.Numerics.Vector2(0.6f, -0.8f), 20);
        // As soon as it has eased back to its place, it is nudged.
        Assert.True(d.Host.StepUntil(() => !flour.learping, 3f));
        // The slot is back, but the nudge shows only when it next asks the scene, hence a little
        // over one interval.
        d.Host.StepSeconds(Nudge.AskEvery + 0.05f);
        Assert.Equal(before + 1, d.Count(hint));
        Assert.Same(flour.GameObject, Nudge.Current!.Pulsing);
    }

    [Fact]
    public void A_mill_dragged_instead_of_tapped_is_nudged_at_once()
    {
        var s = Tests.SauceScene.SauceHostMills.Open();
        using var host = s.Host;
        var mill = s.Slot(0);
        host.StepSeconds(0.5f);
        var hint = Hints.Line(HandHints.Mill);
        // As with the flour, only the growth in the count matters, since the hint may have been
        // written before the drag.
        var before = s.Count(hint);
        // Dragged about, away from the bowl, as a child tries to pull it.
        s.Driver.Drag(InputDriver.WorldOf(mill.GameObject), InputDriver.WorldOf(mill.GameObject) + new System.Numerics.Vector2(0.7f, -0.4f), 20);
        host.StepSeconds(Nudge.AskEvery + 0.05f);
        Assert.Equal(before + 1, s.Count(hint));
        Assert.Same(mill.GameObject, Nudge.Current!.Pulsing);
    }

    [Fact]
    public void A_swipe_across_the_tomato_without_the_knife_nudges_the_knife_at_once()
    {
        var s = Tests.SauceScene.SauceHost.Open();
        using var host = s.Host;
        // The tomato must be the current ingredient with cuts still to make, or the swipe would
        // have nothing to miss.
        Assert.True(host.StepUntil(() => s.Slot(0).RemainingCutts > 0 && s.Controller.indexOfIngridient == 0, 3f));
        s.Tap(0);
        // The swipe comes only once the knife is there: the nudge has to point at it.
        s.WaitForKnife();
        host.StepSeconds(0.5f);
        var hint = Hints.Line(HandHints.Knife);
        var before = s.Count(hint);
        var food = InputDriver.WorldOf(s.Knife.forCut!);
        // Start and end lie on opposite sides of the food, so the swipe passes right through its
        // middle without touching the knife first.
        s.Driver.Drag(food + new System.Numerics.Vector2(-0.3f, 0.9f), food + new System.Numerics.Vector2(0.3f, -0.9f), 20);
        host.StepSeconds(Nudge.AskEvery + 0.05f);
        Assert.Equal(before + 1, s.Count(hint));
        Assert.Same(s.Knife.GameObject, Nudge.Current!.Pulsing);
    }

    /// <summary>
    /// Built from the scene's own list, so a thing added to the counter gets its own case without a
    /// change here.
    /// </summary>
    public static TheoryData<string> CounterThings => [.. MainDecor.Things.Select(t => t.Name)];

    [Theory]
    [MemberData(nameof(CounterThings))]
    public void The_counters_things_answer_a_touch(string name)
    {
        using var host = Title();
        var thing = host.Find("Canvas/Content/" + MainDecor.HolderName + "/" + name)!;
        // The window's middle is behind the title's buttons: its lower left pane is touched.
        var at = InputDriver.WorldOf(thing) + (name == "Window" ? Canvas(-170, -150) : System.Numerics.Vector2.Zero);
        host.Driver.Tap(at);
        Assert.Contains(TouchAnswers.AnsweredLine(name), host.Memory.Lines);
        Assert.True(thing.GetComponent<Wiggle>()!.Moving);
        Assert.True(Playing(host, SoundIds.Boop));
        // Just past the wiggle's length. Rotation and scale are then compared exactly, so the
        // wiggle must put back the resting pose and not merely come close to it.
        host.StepSeconds(Wiggle.Length + 0.1f);
        Assert.False(thing.GetComponent<Wiggle>()!.Moving);
        Assert.Equal(0f, thing.Transform.LocalRotation);
        Assert.Equal(System.Numerics.Vector3.One, thing.Transform.LocalScale);
    }

    [Fact]
    public void The_phone_before_play_wiggles_and_once_ringing_only_answers()
    {
        using var host = Title();
        // Before play the phone is just one more thing on the counter and gives the ordinary
        // answer.
        host.Driver.Tap(Paths.Phone);
        Assert.Contains(TouchAnswers.AnsweredLine("Phone"), host.Memory.Lines);

        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 3f));
        // Taken once the phone rings, so an unchanged count after the next tap shows that the tap
        // picked up the call and did not also set off a wiggle.
        var answered = Count(host, TouchAnswers.AnsweredLine("Phone"));
        host.Driver.Tap(Paths.Phone);
        Assert.False(host.Ringing());
        Assert.Equal(answered, Count(host, TouchAnswers.AnsweredLine("Phone")));
    }

    [Fact]
    public void Where_the_first_visits_hand_shows_the_way_the_nudge_adds_no_hint_of_its_own()
    {
        using var host = Title();
        host.Driver.Tap(Paths.Play);
        Assert.True(host.StepUntil(host.Ringing, 3f));
        var shown = 0;
        var was = false;
        // Eighteen seconds frame by frame, past both the seven and the fourteen seconds at which
        // an idle player would be nudged.
        for (var t = 0f; t < 18f; t += 1f / 60f)
        {
            host.Step();
            var now = host.Active(Paths.Hand);
            // Counts only the change from hidden to shown: hidden, shown, shown, hidden, shown
            // makes two.
            shown += now && !was ? 1 : 0;
            was = now;
        }
        Assert.Equal(3, shown);
        // One hint line for each time the hand appeared; a nudge joining in would leave more lines
        // than appearances.
        Assert.Equal(shown, Count(host, Hints.Line(HandHints.Phone)));
    }
}
