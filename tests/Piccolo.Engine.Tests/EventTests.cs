/*
 * Drives the pointer through the host's InputDriver and checks which UI handlers hear about it and
 * in what order. Make builds two overlapping targets whose Handler components write each event
 * into a list, and the button tests count clicks instead. Positions are given as offsets from the
 * middle of the canvas and turned into world points by Canvas. The first step after creation comes
 * before any input in each test.
 */
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class EventTests
{
    /// <summary>
    /// Implements the pointer and drag interfaces together, so one list shows how the different
    /// kinds of event interleave.
    /// </summary>
    private sealed class Handler : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler,
        IBeginDragHandler, IDragHandler, IEndDragHandler, IPointerEnterHandler, IPointerExitHandler
    {
        public List<string> Got { get; } = [];

        public void OnPointerDown(PointerEventData e) => Got.Add("down");

        public void OnPointerUp(PointerEventData e) => Got.Add("up");

        public void OnPointerClick(PointerEventData e) => Got.Add("tap");

        public void OnBeginDrag(PointerEventData e) => Got.Add("begin");

        public void OnDrag(PointerEventData e) => Got.Add("drag");

        public void OnEndDrag(PointerEventData e) => Got.Add("end");

        public void OnPointerEnter(PointerEventData e) => Got.Add("enter");

        public void OnPointerExit(PointerEventData e) => Got.Add("exit");
    }

    /// <summary>
    /// Back covers x from -200 to 200, and Front, added later and so on top, covers 0 to 200. A
    /// point at x = 100 lies in both, while x = -150 reaches Back alone. The caller disposes of the
    /// host.
    /// </summary>
    private static (GameHost, Handler Back, Handler Front, GameObject FrontChild) Make()
    {
        Handler? back = null, front = null;
        GameObject? child = null;
        var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            back = Ui.Image(canvas.Transform, "Back", null, 0, 0, 400, 400, raycast: true).GameObject.AddComponent<Handler>();
            var f = Ui.Node(canvas.Transform, "Front", 100, 0, 200, 200);
            front = f.AddComponent<Handler>();
            // The child is what the pointer hits; the event bubbles up to its parent's handler.
            child = Ui.Image(f.Transform, "FrontChild", null, 0, 0, 200, 200, raycast: true).GameObject;
        });
        host.Step();
        return (host, back!, front!, child!);
    }

    /// <summary>
    /// The middle of the canvas is at (384, 512), so Canvas(100, 0) stands for the canvas point
    /// (484, 512).
    /// </summary>
    private static Vector2 Canvas(float x, float y) => InputDriver.CanvasToWorld(384 + x, 512 + y);

    [Fact]
    public void Topmost_hit_gets_the_tap_through_bubbling()
    {
        var (host, back, front, _) = Make();
        using var _h = host;
        host.Driver.Tap(Canvas(100, 0));
        Assert.Equal(["enter", "down", "up", "tap"], front.Got);
        // Bubbling stops at the first object that handles the event. Back lies under the same
        // point and hears nothing.
        Assert.Empty(back.Got);
        host.Driver.Tap(Canvas(-150, 0));
        Assert.Equal(["enter", "down", "up", "tap"], back.Got);
        // Moving on to Back must also tell Front that the pointer has left.
        Assert.Equal("exit", front.Got[^1]);
    }

    [Fact]
    public void A_drag_begins_after_ten_reference_pixels_and_is_never_followed_by_a_tap()
    {
        var (host, back, _, _) = Make();
        using var _h = host;
        var d = host.Driver;
        d.Press(Canvas(-150, 0));
        // Nine pixels from the press is still below the threshold, and eleven is past it. Both are
        // measured from the press point, not from the previous move.
        d.MoveTo(Canvas(-150, 9));
        Assert.DoesNotContain("begin", back.Got);
        d.MoveTo(Canvas(-150, 11));
        Assert.Contains("begin", back.Got);
        d.MoveTo(Canvas(-150, 30));
        d.Release();
        // The move that starts the drag delivers "begin" and a first "drag" together, and the move
        // to 30 gives the second. On release "up" comes before "end", and no "tap" follows.
        Assert.Equal(["enter", "down", "begin", "drag", "drag", "up", "end"], back.Got);
    }

    [Fact]
    public void Objects_created_during_a_press_do_not_receive_it()
    {
        Handler? late = null;
        var (host, back, _, _) = Make();
        using var _h = host;
        back.Got.Clear();
        host.Driver.Press(Canvas(-150, 0));
        // The new image lies under the held pointer and is added last, so it is the topmost hit at
        // release. A tap needs its press on the same target, which this object never had.
        late = Ui.Image(GameObject.Find("Canvas")!.Transform, "Late", null, -150, 0, 100, 100, raycast: true).GameObject.AddComponent<Handler>();
        host.Driver.Release();
        Assert.DoesNotContain("tap", late.Got);
        Assert.Contains("down", back.Got);
    }

    [Fact]
    public void A_disabled_button_ignores_taps()
    {
        var clicks = 0;
        Button? button = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            button = Ui.Button(canvas.Transform, "Play", null, 0, 0, 150, 150, () => clicks++);
        });
        host.Step();
        host.Driver.Tap("Play");
        // The first tap proves that the button works, so the unchanged count after the second can
        // be put down to Interactable.
        button!.Interactable = false;
        host.Driver.Tap("Play");
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_tap_near_a_buttons_edge_counts_though_the_button_dips_while_held()
    {
        var clicks = 0;
        using var host = TestHost.Create(_ => Ui.Button(Ui.Canvas().Transform, "Play", null, 0, 0, 150, 150, () => clicks++));
        host.Step();
        // The button is 150 wide, so its edge is at 75 and this tap lands two pixels inside. Were
        // the release tested against a shrunken button, at 0.95 for example, the edge would be at
        // 71.25 and the tap would be lost.
        host.Driver.Tap(Canvas(73, 0));
        Assert.Equal(1, clicks);
        // Pressed on it, then slid well off before letting go: no tap.
        host.Driver.Press(Canvas(0, 0));
        host.Driver.MoveTo(Canvas(200, 0));
        host.Driver.Release();
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_press_cut_short_by_switching_events_off_never_taps_later()
    {
        var clicks = 0;
        using var host = TestHost.Create(_ => Ui.Button(Ui.Canvas().Transform, "Play", null, 0, 0, 150, 150, () => clicks++));
        host.Step();
        var play = GameObject.Find("Play")!.Transform;
        host.Driver.Press("Play");
        // Events go off while the button is held down. The next step must undo its pressed scale,
        // and the release that happens meanwhile must not be saved up.
        host.Events.Enabled = false;
        host.Step();
        Assert.Equal(1f, play.LocalScale.X);
        host.Driver.Release();
        host.Events.Enabled = true;
        // Gives a leftover click several frames to appear before the count is checked. The tap
        // after it shows that the button has not become stuck.
        host.StepSeconds(0.2f);
        Assert.Equal(0, clicks);
        host.Driver.Tap("Play");
        Assert.Equal(1, clicks);
    }

    // Q: pressed and released between two frames. P/R: an ordinary press or release.
    // B: with the pointer held, released and pressed again between two frames (still held).
    // b: with the pointer held, released, pressed and released again between two frames.
    [Theory]
    [InlineData("Q", "down up tap")]
    [InlineData("QQQ", "down up tap down up tap down up tap")]
    [InlineData("PBR", "down up tap down up tap")]
    [InlineData("Pb", "down up tap down up tap")]
    public void A_press_shorter_than_a_frame_still_counts(string steps, string expected)
    {
        var (host, _, front, _) = Make();
        using var _h = host;
        var at = Canvas(100, 0);
        // The pointer is moved there first and the list cleared, so "enter" does not appear in the
        // expected strings.
        host.Driver.MoveTo(at);
        front.Got.Clear();
        foreach (var step in steps)
        {
            switch (step)
            {
                case 'Q':
                    host.Driver.QuickTap(at);
                    // Both edges show in the same frame although the pointer is already up again.
                    // Code that looked at PointerHeld alone would miss the tap.
                    Assert.True(host.Input.PointerPressed && host.Input.PointerReleased && !host.Input.PointerHeld);
                    break;
                case 'P':
                    host.Driver.Press(at);
                    break;
                case 'R':
                    host.Driver.Release();
                    break;
                default:
                    // Both edge flags are set, and PointerDown says how the frame ends: held for
                    // B, up for b. The flags alone do not say which edge came first; the input
                    // works that out and reports it in PointerReleasedBeforePress.
                    host.RawInput.PointerWentUp = true;
                    host.RawInput.PointerWentDown = true;
                    host.RawInput.PointerDown = step == 'B';
                    host.Step();
                    Assert.True(host.Input.PointerReleasedBeforePress);
                    break;
            }
            // One more frame without new input, so an event delivered twice would show up in the
            // list.
            host.Step();
        }
        Assert.Equal(expected.Split(' '), front.Got);
    }
}
