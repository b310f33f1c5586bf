using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Scenes.Paint;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Tests.PaintScene;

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
        Assert.Equal(colour, raw.Color);
        Assert.NotSame(c.tex, c.tex2);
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
        Assert.Equal(rest, p.Bowl.Transform.Position);
        Assert.True(p.Controller.btnPaintPressed);
        Assert.True(p.Surface.drawEnabled);
        Assert.Equal((DrawMode.Pattern, 16, 32, false), (p.Surface.drawMode, p.Surface.brushSize, p.Surface.customBrushWidth, p.Surface.canDrawOnBlack));

        var to = PaintHost.Canvas(-100, 0);
        p.Driver.MoveTo(to);
        Assert.True(Vector2.Distance(to, new Vector2(p.Bowl.Transform.Position.X, p.Bowl.Transform.Position.Y)) < 1e-4f);
        Assert.Equal(bowlWithSaucePaint.PourTilt, p.Bowl.Transform.Rotation, 3);
        p.Driver.MoveTo(PaintHost.Canvas(-100, 500));
        Assert.Equal(p.Find("topy")!.Transform.Position.Y, p.Bowl.Transform.Position.Y, 3);

        p.Driver.Release();
        Assert.Equal(0f, p.Bowl.Transform.Rotation, 3);
        p.Driver.Wait(1.5f);
        Assert.True(Vector3.Distance(rest, p.Bowl.Transform.Position) < Vector3.Distance(rest, new(to.X, 500f / Camera.CanvasUnitsPerWorldUnit, 0)) * 0.75f);
    }

    [Theory]
    [InlineData(1, 1, true)]
    [InlineData(0, 1, false)]
    [InlineData(1, 0, false)]
    public void Over_the_plate_the_stream_shows_its_three_frames_every_fifth_of_a_second_and_sounds_only_with_both_switches(int music, int sound, bool sounds)
    {
        var p = PaintHost.Open();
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
        for (var i = 0; i < 30; i++)
        {
            p.Driver.MoveTo(centre + PaintHost.Canvas(MathF.Cos(i * 0.4f) * 80, MathF.Sin(i * 0.4f) * 80));
        }
        p.Driver.Release();
        Assert.Contains(PaintLines.SaucePut, p.Log);
        Assert.True(p.Manager.pizza.putSauceOnPizza);
        p.Host.Step();
        Assert.True(p.Controller.forwardPulse!.Enabled);
        var painted = p.Surface.tex!;
        Assert.NotEqual(p.Controller.tex!.Pixels.ToArray(), painted.Pixels.ToArray());

        p.Driver.Tap(p.Find("ForwardBtn")!.Transform.Position is var b ? new Vector2(b.X, b.Y) : default);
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
        Assert.False(hand.IsInState(PaintTutorial.AnimationState));
        Assert.True(p.Host.StepUntil(() => hand.IsInState(PaintTutorial.AnimationState), 1.5f));
        Assert.True(p.Controller.tutorial.GetComponent<Image>()!.Enabled);

        p.Reenter(_ => { });
        var again = p.Controller.tutorial!;
        Assert.False(again.GetComponent<PaintTutorial>()!.tuorialInThisSceneEnabled);
        p.Host.StepSeconds(10f);
        Assert.False(again.GetComponent<Animator>()!.IsInState(PaintTutorial.AnimationState));
        Assert.False(again.GetComponent<Image>()!.Enabled);
    }
}
