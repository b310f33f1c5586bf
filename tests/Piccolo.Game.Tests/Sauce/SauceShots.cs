/*
 * Plays the sauce step to chosen moments and saves each as a PNG in the folder from ShotsFolder.
 * The looks are left to the viewer; the tests themselves only assert that the host recorded no
 * exceptions.
 */
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Tests.SauceScene;

/// <summary>Pictures of the sauce step's moments, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class SauceShots
{
    [SkippableFact]
    public void Hints_cuts_pours_and_mills()
    {
        var dir = ShotsFolder.Required();
        // 768 by 1024 gives 0.75, the aspect SauceHost.Open sets by default.
        using var renderer = new SkiaRenderer(768, 1024);
        var s = SauceHost.Open(renderer: renderer);
        void Shot(string name)
        {
            // One more step before saving, so that the picture shows the state just reached.
            s.Host.Step();
            renderer.SavePng(Path.Combine(dir, "sauce-" + name + ".png"));
        }
        s.Host.StepUntil(() => s.Hand.GetComponent<Engine.Image>()!.Enabled, 2f);
        s.Host.StepSeconds(0.4f);
        Shot("1-tap-hint");
        s.Tap(0);
        s.WaitForKnife();
        // The hint comes after 7 seconds and slides for 2, so 8 catches the hand about half way.
        s.Host.StepSeconds(8f);
        Shot("2-cut-hint");
        s.CutLine();
        s.WaitForKnife();
        s.CutLine();
        s.Host.StepSeconds(0.5f);
        Shot("3-fallen-apart");
        s.WaitForKnife();
        s.Host.StepSeconds(0.5f);
        Shot("3-on-its-side");
        s.CutAll();
        s.Host.StepSeconds(2.5f);
        Shot("4-drag-hint");
        s.DragIntoBowl(0);
        s.Host.StepSeconds(2.9f);
        Shot("5-tomato-pours");
        Assert.Empty(s.Host.Exceptions);
    }

    [SkippableFact]
    public void The_garlic_on_the_board()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        // Garlic comes first so that it can be tapped at once.
        var s = SauceHost.Open(sauce: cat => [SauceHost.Shipped(cat, "garlic"), SauceHost.Shipped(cat, "water")], renderer: renderer);
        s.Tap(0);
        s.WaitForKnife();
        s.Host.StepSeconds(0.5f);
        s.Host.Step();
        renderer.SavePng(Path.Combine(dir, "sauce-6-garlic.png"));
        Assert.Empty(s.Host.Exceptions);
    }
}
