/*
 * Plays through one visit to the counter and saves a PNG at each stage, from the title through the
 * call and the order to the next customer. The steps form one continuous run, so changing a wait
 * shifts every later picture. Besides the files, it asserts only that the dough scene is reached
 * and that no exception was recorded.
 */
using Piccolo.Engine;
using Piccolo.Engine.Skia;

namespace Piccolo.Game.Tests.Main;

/// <summary>Pictures of the counter at its main moments, for a person to look at (set PICCOLO_SHOTS to a folder).</summary>
[Collection(Piccolo.Game.Tests.GameStaticsCollection.Name)]
public sealed class MainShots
{
    [SkippableFact]
    public void Title_ring_and_order()
    {
        var dir = ShotsFolder.Required();
        using var renderer = new SkiaRenderer(768, 1024);
        using var host = MainHost.Start(renderer: renderer, scenes: OrderBookAndAutoplayTests.Scenes());
        // Steps one frame before saving, so the picture includes what the last tap changed. Each
        // shot therefore also moves the game on by a frame.
        void Shot(string name)
        {
            host.Step();
            renderer.SavePng(Path.Combine(dir, name + ".png"));
        }
        host.StepSeconds(2.5f);
        Shot("main-1-title");
        host.Driver.Tap("Canvas/Content/Menu/Privacy");
        host.StepSeconds(1f);
        Shot("main-0-privacy");
        host.Driver.Tap("Canvas/PopUps/PopUpMessage/AnimationHolder/Body/Close");
        host.StepSeconds(1.5f);
        host.Driver.Tap("Canvas/Content/Menu/Play");
        host.StepSeconds(3.4f);
        Shot("main-2-ringing");
        host.StepSeconds(0.4f);
        Shot("main-3-hand");
        host.Driver.Tap("Canvas/Content/Phone");
        host.StepSeconds(0.3f);
        Shot("main-3b-hello");
        host.StepSeconds(2.2f);
        Shot("main-4-order");
        host.Driver.Tap("Canvas/Content/order/Accept");
        Assert.True(host.StepUntil(() => host.Scenes.Active.Name == "MakeDough", 5f));
        host.StepSeconds(1f);
        host.MakeCurrent();
        if (GameObject.Find("Canvas/OrderBookHolder/OrderBookButton") is not null)
        {
            host.Driver.Tap("Canvas/OrderBookHolder/OrderBookButton");
            host.StepSeconds(0.2f);
            Shot("main-5-book");
        }
        // Makes the reload count as a return from a delivery, so the phone rings by itself after
        // about two seconds and 2.6 s is late enough to show it.
        Flow.GlobalVariables.takeAnotherOrder = true;
        host.Reload();
        host.StepSeconds(2.6f);
        Shot("main-6-next-customer-rings");
        Assert.Empty(host.Exceptions);
    }
}
