/*
 * Checks how a guide takes the pointer over from a held finger and gives it back, and how the
 * driver counts gestures. Make puts two images that record their pointer events on a canvas; the
 * driver plays the finger, while Script feeds the guide's poses frame by frame. Each test then
 * compares the exact order of events the images got.
 */
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class PointerGuideTests
{
    private sealed class Handler : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public List<string> Got { get; } = [];

        public void OnPointerDown(PointerEventData e) => Got.Add("down");

        public void OnPointerUp(PointerEventData e) => Got.Add("up");

        public void OnPointerClick(PointerEventData e) => Got.Add("tap");

        public void OnBeginDrag(PointerEventData e) => Got.Add("begin");

        public void OnDrag(PointerEventData e) => Got.Add("drag");

        public void OnEndDrag(PointerEventData e) => Got.Add("end");
    }

    /// <summary>Plays a fixed list of poses, one a frame.</summary>
    private sealed class Script(params PointerPose[] poses) : IPointerGuide
    {
        private int _next;

        public List<PointerPose> Fingers { get; } = [];

        /// <summary>
        /// Returning null once the poses run out ends the guide. The finger is recorded before
        /// that, so the list also holds the call that ended it.
        /// </summary>
        public PointerPose? Next(PointerPose finger, float dt)
        {
            Fingers.Add(finger);
            return _next < poses.Length ? poses[_next++] : null;
        }
    }

    private static (GameHost Host, Handler Left, Handler Right) Make()
    {
        Handler? left = null, right = null;
        var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            left = Ui.Image(canvas.Transform, "Left", null, -200, 0, 200, 200, raycast: true).GameObject.AddComponent<Handler>();
            right = Ui.Image(canvas.Transform, "Right", null, 200, 0, 200, 200, raycast: true).GameObject.AddComponent<Handler>();
        });
        host.Step();
        return (host, left!, right!);
    }

    /// <summary>
    /// Takes offsets from the point (384, 512), the same offsets Make gives its images:
    /// Canvas(-200, 0) is the canvas point (184, 512) and lands on Left.
    /// </summary>
    private static Vector2 Canvas(float x, float y) => InputDriver.CanvasToWorld(384 + x, 512 + y);

    [Fact]
    public void A_guide_takes_over_a_held_press_without_a_tap_and_drags_what_it_presses()
    {
        var (host, left, right) = Make();
        using var _h = host;
        var d = host.Driver;
        var guide = new Script(
            new PointerPose(Canvas(200, 0), true),
            new PointerPose(Canvas(200, 30), true),
            new PointerPose(Canvas(200, 60), true),
            new PointerPose(Canvas(200, 60), false));
        d.Press(Canvas(-200, 0));
        host.Input.Guide(guide);
        // Six frames are more than the four poses and the closing null need, so the guide is over
        // before the finger lifts.
        d.Wait(6 / 60f);
        d.Release();

        // The finger's press is let go quietly; the guide's press is a press of its own.
        Assert.Equal(["down", "up"], left.Got);
        // The second pose moves 30 and gives both begin and drag, the third another drag. The
        // fourth releases on the spot: up, then end, and no tap because it was a drag.
        Assert.Equal(["down", "begin", "drag", "drag", "up", "end"], right.Got);
        Assert.False(host.Input.Guided);
        // The guide is handed the real finger's place in each call, not the pose it returned
        // before.
        Assert.All(guide.Fingers, f => Assert.True(Vector2.Distance(Canvas(-200, 0), f.World) < 1e-3f));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void After_a_guide_a_finger_still_down_counts_only_once_lifted(bool downAtTheEnd)
    {
        var (host, left, right) = Make();
        using var _h = host;
        var d = host.Driver;
        d.Press(Canvas(-200, 0));
        host.Input.Guide(new Script(new PointerPose(Canvas(200, 0), true), new PointerPose(Canvas(200, 0), false)));
        d.Wait(4 / 60f);
        if (!downAtTheEnd)
        {
            d.Release();
        }
        // For a press that counted, a move of 30 would begin a drag, so this shows that the held
        // finger is ignored.
        d.MoveTo(Canvas(-200, 30));
        Assert.DoesNotContain("begin", left.Got);
        d.Release();
        d.Tap(Canvas(-200, 0));

        // The first pair is the press the guide cut short, the rest the tap at the end. Lifting
        // the ignored finger adds nothing.
        Assert.Equal(["down", "up", "down", "up", "tap"], left.Got);
        Assert.Equal(["down", "up", "tap"], right.Got);
    }

    /// <summary>
    /// The columns are frames held, moves made, then the expected taps, holds and drags. The last
    /// row shows that a single move of 5 makes a drag even after a long hold.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 1, 0, 0)]
    [InlineData(20, 0, 0, 1, 0)]
    [InlineData(3, 5, 0, 0, 1)]
    [InlineData(30, 1, 0, 0, 1)]
    public void The_driver_counts_what_it_sent_as_taps_holds_and_drags(int frames, int moves, int taps, int holds, int drags)
    {
        var (host, _, _) = Make();
        using var _h = host;
        var d = host.Driver;
        d.Press(Canvas(0, 0));
        // The press accounts for one frame itself, so a row with 1 frame waits for none.
        d.Wait((frames - 1) / 60f);
        for (var i = 1; i <= moves; i++)
        {
            d.MoveTo(Canvas(0, i * 5));
        }
        d.Release();
        d.QuickTap(Canvas(0, 0));

        // The extra tap is the QuickTap, which shows that the gesture before it was closed and not
        // merged with it.
        Assert.Equal((taps + 1, holds, drags), (d.Gestures.Taps, d.Gestures.Holds, d.Gestures.Drags));
        d.Gestures.Reset();
        Assert.Equal((0, 0, 0), (d.Gestures.Taps, d.Gestures.Holds, d.Gestures.Drags));
    }
}
