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
        void Shot(string name)
        {
            p.Host.Step();
            renderer.SavePng(Path.Combine(dir, name + ".png"));
        }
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
}
