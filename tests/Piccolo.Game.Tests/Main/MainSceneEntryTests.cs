/*
 * Opens the counter scene in its different entry states and checks the title, the overlay, the
 * phone and the hand hint against the clock. Two pieces of shared state steer a return:
 * GlobalVariables.takeAnotherOrder and the manager's MainSceneAlreadyLoadedOnce. A test sets one
 * of them, calls Reload, and then steps time. Many waits come in pairs just before and just after
 * an event, so the step lengths matter. Log lines show which entry path ran.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Tests.Main;

/// <summary>How the counter starts: first visit, back from a delivery, back home; and the title buttons.</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class MainSceneEntryTests
{
    /// <summary>
    /// Compares the object with the landing point held by its own mover, within 0.01 units, so the
    /// tests need no coordinates.
    /// </summary>
    private static bool AtPoint(GameHost host, string path)
    {
        host.MakeCurrent();
        var go = GameObject.Find(path)!;
        var p = go.GetComponent<Scenes.Main.OnMainSceneScriptForMoveObjects>()!.pointForStart!;
        return Vector3.Distance(go.Transform.Position, p.Position) < 0.01f;
    }

    private static string? Overlay(GameHost host)
    {
        host.MakeCurrent();
        return GameObject.Find(Flow.TransitionOverlay.Path)!.GetComponent<Animator>()!.CurrentState;
    }

    private static bool Interactable(GameHost host, string path)
    {
        host.MakeCurrent();
        return GameObject.Find(path)!.GetComponent<Button>()!.Interactable;
    }

    [Fact]
    public void First_entry_shows_the_title_and_play_rings_the_phone_two_seconds_later()
    {
        using var host = MainHost.Start();
        Assert.Contains(MainLines.LoadAll, host.Memory.Lines);
        Assert.Contains("3:4", host.Memory.Lines);
        Assert.DoesNotContain(MainLines.BackOnMainAgain, host.Memory.Lines);
        Assert.NotEqual(Flow.TransitionOverlay.Hide, Overlay(host));
        Assert.True(host.Active(Paths.Logo) && host.Active(Paths.Shine) && host.Active(Paths.Rate));
        // The scene has only just opened, so Play is still on its way in.
        Assert.False(AtPoint(host, Paths.Play));

        host.StepSeconds(2.2f);
        Assert.True(AtPoint(host, Paths.Play) && AtPoint(host, Paths.Sound) && AtPoint(host, Paths.Privacy));
        // The phone can be found but not pressed until it rings, so an order cannot be taken from
        // the title.
        Assert.False(Interactable(host, Paths.Phone));

        host.Driver.Tap(Paths.Play);
        Assert.False(host.Active(Paths.Shine));
        // Checks at 1.8 s and 2.1 s after the tap bracket the two-second wait before the ring.
        host.StepSeconds(1.8f);
        Assert.False(host.Ringing());
        host.StepSeconds(0.3f);
        Assert.True(host.Ringing());
        Assert.True(Interactable(host, Paths.Phone));
        // This makes 3.3 s since Play was pressed, or a little over a second of ringing, by which
        // time the hand hint is out.
        host.StepSeconds(1.2f);
        Assert.True(host.Active(Paths.Hand));
        Assert.Empty(host.Exceptions);
    }

    [Fact]
    public void After_a_delivery_the_title_is_skipped_and_the_phone_rings_with_no_hand()
    {
        using var host = MainHost.Start();
        host.StepSeconds(1f);
        // Must be set before Reload, because the entry reads it and clears it again, as the later
        // assertion shows.
        GlobalVariables.takeAnotherOrder = true;
        host.Reload();

        Assert.Contains(MainLines.BackOnMainAgain, host.Memory.Lines);
        Assert.Equal(Flow.TransitionOverlay.Hide, Overlay(host));
        // The line from the first entry is still the only one, so this return did not go through
        // the title's loading again.
        Assert.Single(host.Memory.Lines, l => l == MainLines.LoadAll);
        Assert.False(GlobalVariables.takeAnotherOrder);
        Assert.False(host.Active(Paths.Logo) || host.Active(Paths.Shine) || host.Active(Paths.Play) || host.Active(Paths.Rate));
        // Sound and privacy stand at their places right after the reload, with no flight to wait
        // for.
        Assert.True(AtPoint(host, Paths.Sound) && AtPoint(host, Paths.Privacy));

        host.StepSeconds(1.8f);
        Assert.False(host.Ringing());
        host.StepSeconds(0.3f);
        Assert.True(host.Ringing());
        // Looks once a second for twelve seconds, because one late check could miss a hand that
        // came and went.
        for (var i = 0; i < 12; i++)
        {
            host.StepSeconds(1f);
            Assert.False(host.Active(Paths.Hand));
        }
    }

    [Fact]
    public void After_the_home_button_the_title_comes_back_and_the_hint_runs_again()
    {
        using var host = MainHost.Start();
        host.StepSeconds(1f);
        // Clearing this flag makes the next entry count as a first one for the title and the hint,
        // while the log and the overlay still show a return.
        host.Manager().MainSceneAlreadyLoadedOnce = false;
        host.Reload();

        Assert.Contains(MainLines.BackOnMainAgain, host.Memory.Lines);
        Assert.Equal(Flow.TransitionOverlay.Hide, Overlay(host));
        // One line from the first entry and one from this one.
        Assert.Equal(2, host.Memory.Lines.Count(l => l == MainLines.LoadAll));
        Assert.True(host.Active(Paths.Logo) && host.Active(Paths.Play));
        host.StepSeconds(2.2f);
        host.Driver.Tap(Paths.Play);
        // Equals the 1.8 + 0.3 + 1.2 s of the first-entry test, so the hint has to keep the same
        // timing.
        host.StepSeconds(3.3f);
        Assert.True(host.Ringing());
        Assert.True(host.Active(Paths.Hand));
    }

    [Fact]
    public void Any_other_return_leaves_the_buttons_off_screen_and_nothing_rings()
    {
        using var host = MainHost.Start();
        host.StepSeconds(1f);
        // Neither flag is touched before this reload, so the entry takes neither the delivery path
        // nor the title path.
        host.Reload();
        host.StepSeconds(4f);
        Assert.False(AtPoint(host, Paths.Play));
        Assert.False(host.Ringing());
        Assert.Single(host.Memory.Lines, l => l == MainLines.LoadAll);
    }

    [Fact]
    public void A_title_button_flying_in_cannot_be_pressed_until_it_lands()
    {
        using var host = MainHost.Start();
        var controller = host.Controller<Scenes.Main.MainSceneController>();
        // After 1 s of a flight of about 1.67 s the button is still moving, so the tap must have
        // no effect.
        host.StepSeconds(1f);
        host.Driver.Tap(Paths.Play);
        Assert.False(controller.playClicked);
        // The button has landed by 1.8 s but is still not pressable. It becomes so before 2.2 s,
        // which is why other tests wait 2.2 s before tapping.
        host.StepSeconds(0.8f);
        Assert.False(Interactable(host, Paths.Play));
        host.StepSeconds(0.4f);
        Assert.True(Interactable(host, Paths.Play));
        host.Driver.Tap(Paths.Play);
        Assert.True(controller.playClicked);
    }

    [Fact]
    public void A_title_button_comes_in_at_an_even_pace_and_lands_after_five_thirds_of_a_second()
    {
        using var host = MainHost.Start();
        host.MakeCurrent();
        var sound = GameObject.Find(Paths.Sound)!;
        var mover = sound.GetComponent<Scenes.Main.OnMainSceneScriptForMoveObjects>()!;
        var from = mover.start;
        var to = mover.pointForStart!.Position;
        // Gives the share of the way covered, 0 at the start and 1 at the landing point, so the
        // checks do not depend on the distance.
        float Along()
        {
            host.MakeCurrent();
            return Vector3.Distance(from, sound.Transform.Position) / Vector3.Distance(from, to);
        }

        // At an even pace over 5/3 s, 0.5 s covers 0.5 / 1.667 = 0.3 of the way and 1 s covers
        // 0.6. The ranges allow 0.03 either side, about one and a half frames at 30 a second. At
        // 1.75 s the flight is over.
        host.StepSeconds(0.5f);
        Assert.InRange(Along(), 0.27f, 0.33f);
        host.StepSeconds(0.5f);
        Assert.InRange(Along(), 0.57f, 0.63f);
        host.StepSeconds(0.75f);
        Assert.True(AtPoint(host, Paths.Sound));
    }

    [Fact]
    public void A_stored_rating_hides_the_rate_button()
    {
        // The value is stored before the scene runs, so the button is already hidden on the first
        // look.
        using var host = MainHost.Start(before: () => Settings.SetInt("alreadyRated", 1));
        Assert.False(host.Active(Paths.Rate));
        Assert.True(host.Active(Paths.Privacy));
    }

    [Theory]
    [InlineData(0.75f, "3:4")]
    [InlineData(0.5625f, "0.5625")]
    [InlineData(1f, "1")]
    public void The_screen_shape_is_logged(float aspect, string line)
    {
        // The aspect is set through configure, so it is in place when the entry logs it. Only 0.75
        // is expected as a ratio, and the other two as plain numbers.
        using var host = MainHost.Start(configure: h => h.Camera.Aspect = aspect);
        Assert.Contains(line, host.Memory.Lines);
    }

    [Fact]
    public void Rate_and_privacy_open_a_friendly_note()
    {
        using var host = MainHost.Start();
        host.StepSeconds(2.2f);
        host.Driver.Tap(Paths.Privacy);
        host.MakeCurrent();
        const string popUp = "Canvas/PopUps/PopUpMessage";
        // This reference is kept and read again after the pop-up has closed and reopened, so both
        // notes must use the same Text object.
        var message = GameObject.Find(popUp + "/AnimationHolder/Body/ContentHolder/TextBG/TextMessage")!.GetComponent<Text>()!;
        Assert.Equal(Scenes.Main.MainSceneController.PrivacyNote, message.Content);
        host.StepSeconds(1f);
        host.Driver.Tap(popUp + "/AnimationHolder/Body/Close");
        // Closing takes time, so the pop-up is checked only after 1.5 s.
        host.StepSeconds(1.5f);
        Assert.False(host.Active(popUp));
        host.Driver.Tap(Paths.Rate);
        Assert.True(host.Active(popUp));
        Assert.StartsWith("Thank you", message.Content);
    }
}
