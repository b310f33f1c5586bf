/*
 * Renders the paint scene to PNG files at chosen moments, to be judged by eye; beyond that the
 * tests assert only that the host met no exceptions. Each test asks for the output folder first,
 * opens the scene with a Skia renderer, plays up to a moment and saves the frame.
 */
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>Pictures of the painting step at its main moments, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class PaintShots
{
    [SkippableFact]
    public void Hand_pouring_and_painted()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var p = PaintHost.Open(renderer: renderer);
        // Steps once before saving, so that the picture shows the state the calls just before it
        // led to.
        void Shot(string name)
        {
            p.Host.Step();
            renderer.SavePng(Path.Combine(dir, name + ".png"));
        }
        // With the second spent on opening this is past the seven quiet seconds, so the hand is
        // out.
        p.Host.StepSeconds(7.6f);
        Shot("paint-1-hand");
        p.Host.StepSeconds(1.6f);
        Shot("paint-2-hand-circles");
        p.PourOverPizza();
        Shot("paint-3-pouring");
        p.Driver.Release();
        p.Host.StepSeconds(1.2f);
        Shot("paint-4-poured");
        Assert.Empty(p.Host.Exceptions);
    }

    [SkippableFact]
    public void Pouring_on_the_right_side()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var p = PaintHost.Open(renderer: renderer);
        p.TakeBowl();
        var right = p.PizzaCentre + new System.Numerics.Vector2(2.2f, 0.6f);
        p.Driver.MoveAlong(Enumerable.Range(1, 30).Select(i => System.Numerics.Vector2.Lerp(p.PizzaCentre, right, i / 30f)));
        // The wait gives the bowl time to turn round and the stream time to settle on the finger
        // before the picture is taken.
        p.Driver.Wait(0.6f);
        p.Host.Step();
        renderer.SavePng(Path.Combine(dir, "paint-5-right-side.png"));
        p.Driver.Release();
        Assert.Empty(p.Host.Exceptions);
    }
}
