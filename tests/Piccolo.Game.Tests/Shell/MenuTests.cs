/*
 * Drives the menu manager in a running game, through direct calls and through key presses and
 * taps, and reads the result from the log, the active scene and the object tree. Two timings shape
 * the waits: the back key is locked for more than 1 s after a handled press, and a closing pop-up
 * stays active for a little over 1.1 s. Host.Find does not return inactive objects, so a null
 * result for a pop-up means that it is not showing, even though it still exists under the canvas.
 */
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell;
using Piccolo.Game.Tests.SceneFlow;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Tests.AppShell;

/// <summary>Pop-ups, scene loading by the menu manager, and the back key of the main scene.</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class MenuTests
{
    private const string Exit = "Canvas/PopUps/exitpopup";
    private const string Message = "Canvas/PopUps/PopUpMessage";

    /// <summary>
    /// Matches whole lines over the entire log since the start, so the expected numbers are running
    /// totals and not counts since the last press.
    /// </summary>
    private static int Count(GameHost host, string line) => host.Memory.Lines.Count(l => l == line);

    [Fact]
    public void The_back_key_outside_the_main_scene_does_nothing()
    {
        using var host = FlowHost.Start(SceneNames.MakeSauce);
        host.Driver.PressKey(Key.Escape);
        Assert.Equal(0, Count(host, ShellLines.Esc));
        Assert.Equal(SceneNames.MakeSauce, host.Active());
    }

    [Fact]
    public void The_back_key_closes_an_open_pop_up_and_does_not_open_the_exit_pop_up()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        host.Menus().ShowPopUpMessage("Hello", "A message");
        host.StepSeconds(0.5f);
        host.Driver.PressKey(Key.Escape);
        Assert.Equal(1, Count(host, ShellLines.EscPopUp));
        // The second line would mean that the same press also went on to open the exit pop-up.
        Assert.Equal(0, Count(host, ShellLines.EscEsc));
        host.StepSeconds(1.3f);
        Assert.Null(host.Find(Message));
        Assert.Null(host.Find(Exit));
    }

    [Fact]
    public void The_back_key_opens_the_exit_pop_up_ignores_presses_while_locked_and_then_closes_it()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        Assert.Null(host.Find(Exit));
        host.Driver.PressKey(Key.Escape);
        Assert.Equal(1, Count(host, ShellLines.EscEsc));
        Assert.NotNull(host.Find(Exit));
        Assert.True(host.Find(Exit)!.GetComponent<Menu>()!.IsOpen);

        host.StepSeconds(1f);
        host.Driver.PressKey(Key.Escape);
        // A press during the lock is not even logged, so the total stays at one.
        Assert.Equal(1, Count(host, ShellLines.Esc));

        // Together with the second above this makes 1.6 s, which is past the lock, so the next
        // press counts.
        host.StepSeconds(0.6f);
        host.Driver.PressKey(Key.Escape);
        Assert.Equal(2, Count(host, ShellLines.Esc));
        // The exit pop-up is skipped as an ordinary pop-up and closed as the exit one.
        Assert.Equal(0, Count(host, ShellLines.EscPopUp));
        // IsOpen turns false at the press, while the object stays active until its closing
        // animation is over; hence the further wait before Find returns null.
        Assert.False(host.Find(Exit)!.GetComponent<Menu>()!.IsOpen);
        host.StepSeconds(1.3f);
        Assert.Null(host.Find(Exit));
    }

    [Fact]
    public void A_held_back_key_is_handled_again_when_the_lock_ends()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        // The first press is handled at once and the held key again when the lock of 1 to 1.6 s
        // ends. A third time would need two full locks, at least 2 s, which is longer than the 1.7
        // s hold.
        host.HoldKey(Key.Escape, 1.7f);
        Assert.Equal(2, Count(host, ShellLines.Esc));
    }

    [Fact]
    public void Pop_ups_open_with_is_open_and_close_after_their_animation()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        var menus = host.Menus();
        // Setting only the title fills in the text without opening the pop-up. The next two checks
        // show both halves: Host.Find misses the inactive object, while Transform.Find still
        // reaches its text.
        menus.ShowPopUpMessageTitleText("Only a title");
        Assert.Null(host.Find(Message));
        Assert.Equal("Only a title", host.Find("Canvas")!.Transform.Find("PopUps/PopUpMessage/AnimationHolder/Body/HeaderHolder/TextHeader")!.GameObject.GetComponent<Text>()!.Content);

        menus.ShowPopUpMessageCustomMessageText("Now shown");
        var popUp = host.Find(Message)!;
        Assert.Same(popUp.GetComponent<Menu>(), menus.currentPopUpMenu);
        host.StepSeconds(0.5f);
        Assert.Equal(1f, popUp.Transform.Find("AnimationHolder")!.LocalScale.X, 2);

        host.Driver.Tap(Message + "/AnimationHolder/Body/Close");
        Assert.False(popUp.GetComponent<Menu>()!.IsOpen);
        // The pop-up must still be active at 1.1 s and gone at 1.25 s, which pins the closing time
        // between the two.
        host.StepSeconds(1.1f);
        Assert.True(popUp.ActiveSelf);
        host.StepSeconds(0.15f);
        Assert.False(popUp.ActiveSelf);
    }

    [Fact]
    public void A_pop_up_opened_again_while_it_closes_stays_open()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        var menus = host.Menus();
        menus.ShowPopUpMessage("Hello", "A message");
        host.StepSeconds(0.5f);
        var popUp = host.Find(Message)!;
        menus.ClosePopUpMenu(popUp);
        // Reopening at 0.6 s lands in the middle of the close. One second later the first close
        // would long have switched the object off, so a pop-up that is still active shows that the
        // old close no longer applies.
        host.StepSeconds(0.6f);
        menus.ShowPopUpMessage("Hello", "Again");
        host.StepSeconds(1f);
        Assert.True(popUp.ActiveSelf);
        Assert.True(popUp.GetComponent<Menu>()!.IsOpen);

        // Closed for good once nothing opens it again.
        menus.ClosePopUpMenu(popUp);
        host.StepSeconds(1.3f);
        Assert.False(popUp.ActiveSelf);
    }

    /// <summary>
    /// Going back from the main scene or from delivery stays where it is. The other rows move by
    /// one, such as sauce back to dough, or painting on to toppings.
    /// </summary>
    [Theory]
    [InlineData(SceneNames.Main, false, SceneNames.Main)]
    [InlineData(SceneNames.Deliver, false, SceneNames.Deliver)]
    [InlineData(SceneNames.MakeSauce, false, SceneNames.MakeDough)]
    [InlineData(SceneNames.BakeAndSeasonings, false, SceneNames.CheesesAndToppings)]
    [InlineData(SceneNames.Main, true, SceneNames.MakeDough)]
    [InlineData(SceneNames.PaintWithSauce, true, SceneNames.CheesesAndToppings)]
    public void Previous_and_next_go_one_build_index_back_or_on(string from, bool next, string expected)
    {
        using var host = FlowHost.Start(from);
        if (next)
        {
            host.Menus().LoadNextScene();
        }
        else
        {
            host.Menus().LoadPrevScene();
        }
        host.Step();
        Assert.Equal(expected, host.Active());
    }

    [Theory]
    [InlineData("", FlowLines.NoLevelName)]
    [InlineData("Nowhere", "Can't load scene: Scene 'Nowhere' is not in the build list")]
    public void A_bad_scene_name_is_only_logged(string name, string line)
    {
        using var host = FlowHost.Start(SceneNames.MakeSauce);
        host.Menus().LoadScene(name);
        host.Menus().LoadSceneAsync(name);
        host.StepSeconds(0.1f);
        // Two is one line from each loading method, so the plain and the async call must log the
        // same text. An empty name and an unknown name have different messages.
        Assert.Equal(2, Count(host, line));
        Assert.Equal(SceneNames.MakeSauce, host.Active());
    }

    [Fact]
    public void The_exit_pop_up_yes_closes_the_game()
    {
        using var host = FlowHost.Start(SceneNames.Main);
        host.Driver.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        host.Driver.Tap(Exit + "/AnimationHolder/Body/Yes");
        // Quitting waits until after the tap has been handled, so the request must not be there
        // yet, only within the next 1.3 s.
        Assert.False(host.QuitRequested);
        host.StepSeconds(1.3f);
        Assert.True(host.QuitRequested);
    }
}
