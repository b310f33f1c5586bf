/*
 * Plays the paint scene headless and checks a visit from end to end: the base and canvas built
 * from the chosen shape and dough, the bowl being taken up and poured, the stream's picture and
 * sound, the hint of the hand, and what the manager receives on leaving. The tests open the scene
 * through PaintHost and drive it with presses, moves and waits on a manual clock. The controller's
 * tex stays the plain base while the painting surface works on its own texture, so comparing the
 * two tells whether sauce has landed.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Paint;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>
/// Tests in one xUnit collection do not run side by side, which matters here because the sound
/// switches and the catalogues are static and shared.
/// </summary>
[Collection(GameStaticsCollection.Name)]
public sealed class PaintSceneTests
{
    [Fact]
    public void The_base_is_the_chosen_shape_in_the_dough_colour_and_the_canvas_paints_a_copy_of_it()
    {
        var p = PaintHost.Open();
        var c = p.Controller;
        var colour = p.Manager.pizza.dough!.color;
        var canvas = c.CanvasMachine!;
        Assert.Equal(ArtIds.ShapeStar, c.picturePaint!.Sprite!.Name);
        Assert.Equal(colour, canvas.Transform.Parent!.Parent!.GameObject.GetComponent<Image>()!.Color);
        Assert.Equal(ArtIds.MaskStar, canvas.Transform.Parent.GameObject.GetComponent<Image>()!.Sprite!.Name);
        var raw = canvas.GetComponent<RawImage>()!;
        Assert.Same(c.tex2, raw.Texture);
        // The dough colour is in the base's pixels, not over the canvas (it would colour the sauce).
        Assert.Equal(Color.White, raw.Color);
        var shape = ReadableCopy.Of(ArtBook.Get(ArtIds.ShapeStar));
        var (mx, my) = (shape.Width / 2, shape.Height / 2);
        // The expected pixel is the shape's own middle pixel multiplied by the dough colour, the
        // same tint the base should have baked in.
        var expected = shape.GetPixel(mx, my) * colour;
        var actual = c.tex!.GetPixel(mx, my);
        // The three channel differences are added up and may reach 0.02 together, which leaves
        // room for rounding to bytes.
        Assert.True(MathF.Abs(expected.R - actual.R) + MathF.Abs(expected.G - actual.G) + MathF.Abs(expected.B - actual.B) < 0.02f, $"{expected} vs {actual}");
        Assert.NotSame(c.tex, c.tex2);
        // Equal pixels in two separate textures: painting on the canvas must leave the base as it
        // was.
        Assert.Equal(c.tex!.Pixels, c.tex2!.Pixels);
        Assert.NotNull(p.Manager.texturaIfBack);
        Assert.False(p.Manager.TutorialEnabledOnPaintScene);
    }

    [Fact]
    public void The_first_pull_only_takes_the_bowl_up_then_it_tilts_and_follows_never_above_topy()
    {
        var p = PaintHost.Open();
        var rest = p.Bowl.Transform.Position;
        p.TakeBowl();
        // The pull that takes the bowl up uses up its own movement, so the bowl has not left its
        // rest position even though painting is already enabled.
        Assert.Equal(rest, p.Bowl.Transform.Position);
        Assert.True(p.Controller.btnPaintPressed);
        Assert.True(p.Surface.drawEnabled);
        Assert.Equal((DrawMode.Pattern, 16, 32, false), (p.Surface.drawMode, p.Surface.brushSize, p.Surface.customBrushWidth, p.Surface.canDrawOnBlack));

        var to = PaintHost.Canvas(-100, 0);
        p.Driver.MoveTo(to);
        // The pouring point eases onto the finger over a few frames.
        p.Driver.Wait(bowlWithSaucePaint.EaseSeconds);
        Assert.True(Vector2.Distance(to, new Vector2(p.Bowl.Transform.Position.X, p.Bowl.Transform.Position.Y)) < 1e-4f);
        Assert.Equal(bowlWithSaucePaint.PourTilt, p.Bowl.Transform.Rotation, 3);
        p.Driver.MoveTo(PaintHost.Canvas(-100, 500));
        // The finger is 500 canvas units up, higher than the bowl may go, so the bowl's height
        // stops at that of "topy" instead of following.
        Assert.Equal(p.Find("topy")!.Transform.Position.Y, p.Bowl.Transform.Position.Y, 3);

        p.Driver.Release();
        Assert.Equal(0f, p.Bowl.Transform.Rotation, 3);
        p.Driver.Wait(1.5f);
        // After 1.5 seconds the bowl need not be home yet: it passes once less than three quarters
        // of the distance from the finger's last height to its rest place remains.
        Assert.True(Vector3.Distance(rest, p.Bowl.Transform.Position) < Vector3.Distance(rest, new(to.X, 500f / Camera.CanvasUnitsPerWorldUnit, 0)) * 0.75f);
    }

    [Fact]
    public void Taken_up_the_bowl_stays_where_the_finger_holds_it_and_its_stream_eases_onto_the_finger_before_sauce_goes_on()
    {
        var p = PaintHost.Open();
        var picture = p.Find(PaintScenePlayer.BowlPath)!;
        p.TakeBowl();
        // Straight over the pizza in one move: the bowl comes along from where it was grabbed (its
        // middle), give or take the little shrink of a pressed button, instead of hopping ~200 units.
        var finger = p.PizzaCentre;
        p.Driver.MoveTo(finger);
        Assert.True(Vector2.Distance(finger, InputDriver.WorldOf(picture)) * Camera.CanvasUnitsPerWorldUnit < 20f);
        Assert.Equal(bowlWithSaucePaint.PourTilt, p.Bowl.Transform.Rotation, 3);

        // A copy of the unpainted pixels, to compare against while the stream is still on its way.
        var plain = p.Controller.tex!.Pixels.ToArray();
        var was = InputDriver.WorldOf(picture);
        var frames = 0;
        while (!p.Bowl.StreamOnFinger)
        {
            // Nothing lands until the stream falls where the finger is, a few frames on, however
            // the finger wiggles over the pizza meanwhile.
            Assert.Equal(plain, p.Surface.pixels);
            // Together with the check after the loop this brackets the ease: the stream must
            // arrive after at least 4 and at most 12 frames.
            Assert.True(++frames <= 12, "the stream never reached the finger");
            // The finger swings 4 units to either side by turns, so the stream has to catch a
            // moving target and the surface gets real movement it must not paint.
            p.Driver.MoveTo(finger + PaintHost.Canvas(frames % 2 == 0 ? 4 : -4, 0));
            var now = InputDriver.WorldOf(picture);
            Assert.True(Vector2.Distance(was, now) * Camera.CanvasUnitsPerWorldUnit < 50f, $"the bowl hopped in frame {frames}");
            was = now;
        }
        Assert.True(frames >= 4, "the stream jumped onto the finger");
        var pour = p.Bowl.Transform.Position;
        Assert.True(Vector2.Distance(p.Driver.Pointer, new Vector2(pour.X, pour.Y)) < 1e-4f);
        // Once the stream is on the finger, these two moves over the pizza are enough to leave
        // sauce at its middle.
        p.Driver.MoveTo(finger);
        p.Driver.MoveTo(finger + PaintHost.Canvas(4, 0));
        Assert.NotEqual(plain, p.Surface.pixels);
        var (cx, cy) = (p.Surface.texWidth / 2, p.Surface.texHeight / 2);
        Assert.NotEqual(p.Controller.tex.GetPixel(cx, cy), p.Surface.tex!.GetPixel(cx, cy));
    }

    [Fact]
    public void Sauce_is_the_same_red_on_every_dough_and_the_dough_keeps_its_colour()
    {
        var sauce = new List<Color>();
        var dough = new List<Color>();
        // A fresh scene for each dough, since the base takes its colour when the scene is set up.
        foreach (var kind in Catalogues.Shared!.Doughs.testa)
        {
            var p = PaintHost.Open(gm => gm.pizza.dough = kind);
            p.PourOverPizza();
            p.Driver.Release();
            var (cx, cy) = (p.Surface.texWidth / 2, p.Surface.texHeight / 2);
            var tint = p.Controller.CanvasMachine!.GetComponent<RawImage>()!.Color;
            // As the canvas shows them: the texel under its tint.
            sauce.Add(p.Surface.tex!.GetPixel(cx, cy) * tint);
            dough.Add(p.Controller.tex!.GetPixel(cx, cy) * tint);
            Assert.NotEqual(dough[^1], sauce[^1]);
        }
        // The sauce must match across the doughs while the doughs all differ from one another; a
        // tint over the canvas would have changed the sauce too.
        Assert.All(sauce, s => Assert.Equal(sauce[0], s));
        Assert.Equal(dough.Count, dough.Distinct().Count());
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void Over_the_plate_the_stream_shows_its_three_frames_every_fifth_of_a_second_and_sounds_only_with_both_switches(int music, int sound, bool sounds)
    {
        var p = PaintHost.Open();
        // The switches are set after opening and before pouring, so it is the pour that has to
        // read them.
        SoundManager.musicOn = music;
        SoundManager.soundOn = sound;
        p.PourOverPizza();
        var stream = p.Bowl.sauceImage!;
        Assert.True(stream.ActiveSelf);
        Assert.Equal(sounds, p.Bowl.GetComponent<AudioSource>()!.Enabled);

        var frames = new List<string>();
        for (var i = 0; i < 6; i++)
        {
            p.Driver.Wait(bowlWithSaucePaint.FrameSeconds);
            frames.Add(stream.GetComponent<Image>()!.Sprite!.Name);
        }
        var cycle = new[] { ArtIds.PaintStream1, ArtIds.PaintStream2, ArtIds.PaintStream3 };
        var first = Array.IndexOf(cycle, frames[0]);
        // The check starts from whichever frame shows first, since pouring does not begin at a
        // known point in the cycle. If the first is frame 2, the six must read 2, 3, 1, 2, 3, 1.
        Assert.Equal(Enumerable.Range(0, 6).Select(i => cycle[(first + i) % 3]), frames);

        p.Driver.Release();
        Assert.False(stream.ActiveSelf);
        Assert.False(p.Bowl.GetComponent<AudioSource>()!.Enabled);
    }

    [Fact]
    public void Pouring_over_the_pizza_paints_it_and_going_on_hands_the_painted_picture_over()
    {
        var p = PaintHost.Open();
        p.PourOverPizza();
        var centre = p.PizzaCentre;
        // Thirty steps of 0.4 radians make 12 radians, nearly two rounds of a circle 80 units in
        // radius about the middle.
        for (var i = 0; i < 30; i++)
        {
            p.Driver.MoveTo(centre + PaintHost.Canvas(MathF.Cos(i * 0.4f) * 80, MathF.Sin(i * 0.4f) * 80));
        }
        p.Driver.Release();
        Assert.Contains(PaintLines.SaucePut, p.Log);
        Assert.True(p.Manager.pizza.putSauceOnPizza);
        // The pulse is checked only after one more frame, which gives the controller a step in
        // which to notice the sauce.
        p.Host.Step();
        Assert.True(p.Controller.forwardPulse!.Enabled);
        var painted = p.Surface.tex!;
        Assert.NotEqual(p.Controller.tex!.Pixels.ToArray(), painted.Pixels.ToArray());

        // The "is var" pattern matches whatever it is given and only names the position inside the
        // expression, so the default branch is not reached.
        p.Driver.Tap(p.Find("ForwardBtn")!.Transform.Position is var b ? new Vector2(b.X, b.Y) : default);
        // The very texture that was painted is handed over, not a copy, and the manager's sprite
        // and the controller's picture both show it.
        Assert.Same(painted, p.Manager.textura);
        Assert.Same(painted, p.Manager.sprite!.Texture);
        Assert.Same(p.Manager.sprite, p.Controller.picture!.Sprite);
    }

    [Fact]
    public void Leaving_without_painting_hands_over_the_plain_shape_and_no_sauce()
    {
        var p = PaintHost.Open();
        // A press on the pizza without the bowl paints nothing.
        p.Driver.Tap(p.PizzaCentre);
        Assert.False(p.Controller.forwardPulse!.Enabled);
        var b = p.Find("ForwardBtn")!.Transform.Position;
        p.Driver.Tap(new Vector2(b.X, b.Y));
        Assert.DoesNotContain(PaintLines.SaucePut, p.Log);
        Assert.False(p.Manager.pizza.putSauceOnPizza);
        // With nothing painted the manager receives the plain base itself rather than the canvas
        // copy, even though their pixels are equal.
        Assert.Same(p.Controller.tex, p.Manager.textura);
        Assert.Equal(p.Controller.tex!.Pixels, p.Controller.tex2!.Pixels);
    }

    [Fact]
    public void The_hand_shows_the_bowl_after_seven_quiet_seconds_on_the_first_visit_only()
    {
        var p = PaintHost.Open();
        var hand = p.Controller.tutorial!.GetComponent<Animator>()!;
        // The scene opened a second ago.
        p.Host.StepSeconds(5.5f);
        // Opening took 1 second, so 6.5 have passed and the hand must still be hidden; the next
        // line allows it until 8 seconds to appear.
        Assert.False(hand.IsInState(PaintTutorial.AnimationState));
        Assert.True(p.Host.StepUntil(() => hand.IsInState(PaintTutorial.AnimationState), 1.5f));
        Assert.True(p.Controller.tutorial.GetComponent<Image>()!.Enabled);

        // Nothing is changed before this second opening: the first visit has already switched the
        // tutorial flag off on the manager, and that is what keeps the hand away.
        p.Reenter(_ => { });
        var again = p.Controller.tutorial!;
        Assert.False(again.GetComponent<PaintTutorial>()!.tuorialInThisSceneEnabled);
        p.Host.StepSeconds(10f);
        Assert.False(again.GetComponent<Animator>()!.IsInState(PaintTutorial.AnimationState));
        Assert.False(again.GetComponent<Image>()!.Enabled);
    }
}
