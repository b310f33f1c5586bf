/*
 * Saves pictures of the play button being nudged, of things on the counter wiggling when tapped,
 * and of the oven's start button refusing. Each picture is timed as a fraction of the motion's own
 * length or shortly after a tap, so it catches the motion under way. Nothing is compared: the
 * pictures are for the eye.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Tests.Baking;
using Piccolo.Game.Tests.Main;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>Pictures of nudges and answers at their fullest, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class NudgeShots
{
    [SkippableFact]
    public void The_title_nudged_and_a_jar_wiggling()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        using var host = MainHost.Start(renderer: renderer);
        host.StepSeconds(2.2f);
        // Waits for the hint line, which marks the start of the nudge, so the quarter of its
        // length below is counted from there.
        Assert.True(host.StepUntil(() => host.Memory.Lines.Contains(Hints.Line(HandHints.Play)), 10f));
        host.StepSeconds(Nudge.Showing / 4f);
        renderer.SavePng(Path.Combine(dir, "nudge-1-play.png"));
        host.Driver.Tap(host.Driver.WorldOf("Canvas/Content/" + MainDecor.HolderName + "/JarTomato"));
        host.StepSeconds(Wiggle.Length / 4f);
        renderer.SavePng(Path.Combine(dir, "nudge-2-jar.png"));
        host.Driver.Tap(host.Driver.WorldOf("Canvas/Content/" + MainDecor.HolderName + "/Plant"));
        // Later in the wiggle than the jar's quarter, to show another phase of the same motion.
        host.StepSeconds(Wiggle.Length * 0.6f);
        renderer.SavePng(Path.Combine(dir, "nudge-3-plant.png"));
    }

    [SkippableFact]
    public void The_oven_start_says_not_yet()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        var oven = BakingHost.Open(renderer: renderer);
        // The host is disposed through this variable; the oven helper only drives it.
        using var host = oven.Host;
        oven.TapStart();
        host.StepSeconds(0.3f);
        renderer.SavePng(Path.Combine(dir, "nudge-4-oven-not-yet.png"));
    }
}
