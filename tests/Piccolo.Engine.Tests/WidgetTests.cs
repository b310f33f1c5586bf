/*
 * Drives the widgets as a player would, through the host's Driver, and checks what they did after
 * stepping the frames. Each scene is built in a callback that stores its widgets in captured
 * variables, which the test uses once the host has stepped. Time moves only through steps and
 * driver actions, so holds, lifetimes and drags are measured in game time. Text is the exception:
 * it replaces the rasteriser with one that counts its calls.
 */
using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Engine.Tests;

public class WidgetTests
{
    /// <summary>
    /// Takes offsets from the middle of the 768 by 1024 canvas, as the layout does: Canvas(100, 0)
    /// is canvas point (484, 512) turned into world units.
    /// </summary>
    private static Vector2 Canvas(float x, float y) => InputDriver.CanvasToWorld(384 + x, 512 + y);

    /// <summary>A 400-wide viewport with a mask, 1200-wide content and a button on it.</summary>
    private static (GameHost Host, ScrollView View, Transform Content, Func<int> Clicks) MakeScroll()
    {
        var clicks = 0;
        ScrollView? view = null;
        Transform? content = null;
        var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            var viewport = Ui.Image(canvas.Transform, "Viewport", null, 0, 0, 400, 200, raycast: true).GameObject;
            viewport.AddComponent<Mask>();
            view = viewport.AddComponent<ScrollView>();
            content = Ui.Node(viewport.Transform, "Content", 400, 0, 1200, 200).Transform;
            view.Content = content;
            Ui.Button(content, "Cheese", null, -400, 0, 120, 120, () => clicks++);
            // Sits just right of the viewport (canvas x 250): clipped away by the mask.
            Ui.Button(content, "Olive", null, -150, 0, 80, 80, () => clicks += 100);
        });
        host.Step();
        return (host, view!, content!, () => clicks);
    }

    [Fact]
    public void A_scroll_view_drags_its_content_and_a_child_button_is_tapped_only_without_a_drag()
    {
        var (host, view, content, clicks) = MakeScroll();
        using var _ = host;
        var start = content.LocalPosition.X;
        host.Driver.Tap("Cheese");
        Assert.Equal(1, clicks());
        Assert.Equal(start, content.LocalPosition.X);

        // A sideways drag that starts on the button scrolls and never taps it.
        host.Driver.Drag(Canvas(0, 0), Canvas(-150, 0), frames: 10);
        Assert.Equal(1, clicks());
        // The finger travels 150; the range allows for a small loss at the start of the drag and
        // for the content moving on after it.
        Assert.InRange(start - content.LocalPosition.X, 140f, 400f);
        host.StepSeconds(2);

        // Held still before letting go: the content stays where the finger left it.
        var d = host.Driver;
        // Six moves of 20 carry the finger 120 to the left. The wait then leaves it no speed, so
        // the release must not throw the content onward.
        d.Press(Canvas(0, 0));
        for (var i = 1; i <= 6; i++)
        {
            d.MoveTo(Canvas(-20 * i, 0));
        }
        d.Wait(0.3f);
        var held = content.LocalPosition.X;
        d.Release();
        host.StepSeconds(1);
        Assert.Equal(held, content.LocalPosition.X, 1);
    }

    [Fact]
    public void A_child_clipped_away_by_a_mask_cannot_be_tapped()
    {
        var (host, _, _, clicks) = MakeScroll();
        using var h = host;
        // Olive spans 210 to 290, just past the mask's edge at 200, so the tap does land within
        // its own box.
        host.Driver.Tap(Canvas(250, 0));
        Assert.Equal(0, clicks());
    }

    /// <summary>
    /// The bar spans -200 to 200, so x 100 gives (100 + 200) / 400 = 0.75. A pointer far past the
    /// end is held at 1, and a value of -3 set from code is held at 0. The first tap, made before
    /// Interactable is set, must change nothing.
    /// </summary>
    [Fact]
    public void An_interactable_slider_follows_the_pointer_and_a_read_only_one_does_not()
    {
        Slider? slider = null;
        Image? fill = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            var bar = Ui.Image(canvas.Transform, "Bar", null, 0, 0, 400, 40, raycast: true).GameObject;
            fill = Ui.Image(bar.Transform, "Fill", null, 0, 0, 400, 40);
            slider = bar.AddComponent<Slider>();
            slider.Fill = fill;
        });
        host.Step();
        var changes = new List<float>();
        slider!.OnValueChanged += changes.Add;
        host.Driver.Tap(Canvas(100, 0));
        Assert.Equal(0f, slider.Value);

        slider.Interactable = true;
        host.Driver.Drag(Canvas(-200, 0), Canvas(100, 0), frames: 5);
        Assert.Equal(0.75f, slider.Value, 2);
        Assert.Equal(0.75f, fill!.FillAmount, 2);
        Assert.Equal(FillMethod.Horizontal, fill.FillMethod);
        host.Driver.Drag(Canvas(100, 0), Canvas(900, 0), frames: 5);
        Assert.Equal(1f, slider.Value);
        Assert.Equal(1f, changes[^1]);
        slider.Value = -3f;
        Assert.Equal(0f, slider.Value);
    }

    [Fact]
    public void A_stopped_emitter_makes_no_new_particles_and_the_living_ones_die_out()
    {
        ParticleEmitter? emitter = null;
        using var host = TestHost.Create(_ =>
        {
            emitter = Ui.Node(Ui.Canvas().Transform, "Sparkles").AddComponent<ParticleEmitter>();
            emitter.Rate = 30f;
            emitter.Lifetime = 1f;
        });
        host.StepSeconds(1f);
        // A rate of 30 a second with a life of one second gives about 30 particles; the wide range
        // leaves room for chance and frame timing.
        Assert.InRange(emitter!.ParticleCount, 15, 45);
        emitter.Stop();
        var atStop = emitter.ParticleCount;
        host.Step();
        Assert.True(emitter.ParticleCount <= atStop);
        // Together with the step before, longer than the one-second lifetime, so even a particle
        // born just before the stop is gone.
        host.StepSeconds(1.4f);
        Assert.Equal(0, emitter.ParticleCount);
        emitter.Play();
        host.StepSeconds(0.5f);
        Assert.True(emitter.ParticleCount > 0);
    }

    private sealed class CountingText : ITextRasterizer
    {
        public int Calls { get; private set; }

        public Texture2D Rasterize(string text, TextStyle style, int width, int height, float density)
        {
            Calls++;
            // Keeps the texture at least one pixel each way, even when asked for a width or height
            // of zero.
            return new Texture2D(Math.Max(1, width), Math.Max(1, height), density, "text");
        }
    }

    [Fact]
    public void Text_is_rasterised_again_only_when_its_look_changes()
    {
        var raster = new CountingText();
        Text? text = null;
        var list = new SceneBuildList().Add("S", _ => text = Ui.Text(Ui.Canvas().Transform, "Count", "3", 0, 0, 200, 80, 40, Color.White));
        using var host = new GameHost(new HostOptions { Canvas = TestHost.Canvas, Scenes = list, TextRasterizer = raster });
        host.Start();
        host.DrawEveryFrame = true;
        host.StepSeconds(0.5f);
        Assert.Equal(1, raster.Calls);
        text!.Color = new Color(1f, 0.5f, 0f);
        text.Content = "3";
        host.StepSeconds(0.5f);
        Assert.Equal(1, raster.Calls);
        text.Content = "2";
        host.Step();
        text.FontSize = 50;
        host.Step();
        text.Transform.Size = new Vector2(300, 80);
        host.StepSeconds(0.5f);
        // One for the first drawing, then one each for the new content, font size and box. The
        // colour and the same content set again add none. A step follows each change so that they
        // cannot merge into a single rasterising.
        Assert.Equal(4, raster.Calls);
    }

    [Fact]
    public void A_button_that_asks_for_a_hold_ignores_taps_and_acts_once_when_held_long_enough()
    {
        var clicks = 0;
        Button? button = null;
        using var host = TestHost.Create(_ =>
        {
            var canvas = Ui.Canvas();
            button = Ui.Button(canvas.Transform, "Home", null, 0, 0, 150, 150, () => clicks++);
            button.HoldSeconds = 1f;
        });
        host.Step();
        host.Driver.Tap("Home");
        Assert.Equal(0, clicks);

        host.Driver.Press("Home");
        host.StepSeconds(0.5f);
        Assert.InRange(button!.HoldProgress, 0.4f, 0.6f);
        Assert.Equal(0, clicks);
        // Now held for 1.5 seconds in all, past the one second asked for. The click comes while
        // the button is still down, so the release below must not add another.
        host.StepSeconds(1f);
        Assert.Equal(1, clicks);
        host.Driver.Release();
        host.Step();
        Assert.Equal(1, clicks);
        Assert.Equal(0f, button.HoldProgress);

        // Without a hold, a tap acts as it always did.
        button.HoldSeconds = 0f;
        host.Driver.Tap("Home");
        Assert.Equal(2, clicks);
    }
}
