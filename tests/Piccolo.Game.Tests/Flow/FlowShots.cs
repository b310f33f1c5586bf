/*
 * Walks one headless game through its start-up, scene changes, pop-ups and adverts, saving a
 * numbered picture at each stage. One host and one renderer serve the whole walk, so each stage
 * starts from what the one before left behind, and pop-ups and adverts are closed before the next
 * is opened. The waits are tuned to catch animations partway or at rest, so changing one shifts
 * the pictures after it. The only check is that no exception was recorded.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>Pictures of the start-up, the transitions, the pop-ups and the adverts, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(GameStaticsCollection.Name)]
public sealed class FlowShots
{
    [SkippableFact]
    public void Start_up_transitions_pop_ups_and_adverts()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        using var host = FlowHost.Start(renderer: renderer, ads: () => new DesktopAdSdk());
        // Steps one more frame before saving, so each picture adds a frame to the waits around it.
        void Shot(string name)
        {
            host.Step();
            renderer.SavePng(Path.Combine(dir, "flow-" + name + ".png"));
        }
        host.StepSeconds(0.3f);
        Shot("1-intro-early");
        host.StepSeconds(1.2f);
        Shot("2-intro");
        host.StepSeconds(3f);
        Shot("3-splash");

        // SceneManager is static and acts on the current host, so the host is made current before
        // each direct load.
        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.MakeSauce);
        host.StepSeconds(0.35f);
        Shot("4-sauce-uncovering");
        host.StepSeconds(1.5f);
        Shot("5-sauce");
        host.Driver.Tap("Canvas/HomeBtn");
        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.PaintWithSauce);
        host.StepSeconds(1.2f);
        host.Driver.Tap("Canvas/ForwardBtn");
        // Three moments of one transition: 0.45 s in, the cover is still closing; half a second
        // later the card is up; two seconds on, the toppings are seen.
        host.StepSeconds(0.45f);
        Shot("6-covering");
        host.StepSeconds(0.5f);
        Shot("7-transition-card");
        host.StepSeconds(2f);
        Shot("8-toppings");
        host.Menus().ShowPopUpMenu(host.Find("Canvas")!.Transform.Find("PopUps/PopUpVideo")!.GameObject);
        host.StepSeconds(0.5f);
        Shot("9-video-pop-up");
        host.Menus().ClosePopUpMenu(host.Find("Canvas/PopUps/PopUpVideo")!);
        host.StepSeconds(1.5f);
        host.Menus().ShowHomeDialog();
        host.StepSeconds(0.5f);
        Shot("10-home-dialog");
        host.Menus().ClosePopUpMenu(host.Find("Canvas/PopUps/PopUpBackToHome")!);
        host.Menus().ShowPopUpMessage("Well done!", "The pizza is ready for the oven.");
        // A short wait catches the message while it is still opening; the next one shows it fully
        // open.
        host.StepSeconds(0.15f);
        Shot("11-message-opening");
        host.StepSeconds(0.5f);
        Shot("12-message");
        host.Menus().ClosePopUpMenu(host.Find("Canvas/PopUps/PopUpMessage")!);
        host.StepSeconds(1.5f);

        host.MakeCurrent();
        var admob = Admob.GetInstance()!;
        admob.ShowInterstitialAd();
        host.StepSeconds(1.2f);
        Shot("13-house-ad");
        // About 5.7 s after the advert was asked for, its close button can be tapped. It has to go
        // before the reward video is asked for.
        host.StepSeconds(4.5f);
        Shot("14-house-ad-closable");
        host.Driver.Tap("AdScreen/View/Close");
        host.StepSeconds(1.5f);
        admob.ShowRewardAd();
        host.StepSeconds(1.1f);
        Shot("15-video");
        // About 6.6 s into the video, when it has finished and can be closed.
        host.StepSeconds(5.5f);
        Shot("16-video-done");
        host.Driver.Tap("AdScreen/View/Close");

        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.Main);
        host.StepSeconds(2f);
        // Escape on the title scene brings up the exit question.
        host.Driver.PressKey(Key.Escape);
        host.StepSeconds(0.5f);
        Shot("17-exit");
        host.MakeCurrent();
        SceneManager.LoadScene(SceneNames.Deliver);
        host.StepSeconds(1.5f);
        Shot("18-delivery");
        Assert.Empty(host.Exceptions);
    }
}
