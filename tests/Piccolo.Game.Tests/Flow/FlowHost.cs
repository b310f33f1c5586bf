using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Shell;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Tests.SceneFlow;

/// <summary>The real game, headless, on the manual clock; adverts from a given network.</summary>
internal static class FlowHost
{
    /// <summary>
    /// Taps the step's forward button. The sauce step has one only once the sauce is mixed: its
    /// arrow is shown as mixing would show it, then tapped. The topping step's forward leads to
    /// its cheeses first, then on.
    /// </summary>
    public static void TapForward(this GameHost host)
    {
        if (host.Find("Main Camera")?.GetComponent<Scenes.Baking.Baking_Seasoning_SceneController>() is not null)
        {
            // The oven bakes first; then the shelf's forward button goes on.
            Baking.BakingHost.BakeLight(host);
            host.Driver.Tap(Baking.BakingHost.ShelfForwardPath);
            return;
        }
        if (host.Find("Canvas/" + Flow.StepPlaceholder.ForwardName) is null
            && host.Find("Main Camera")?.GetComponent<Scenes.Sauce.SauceSceneCotroller>() is { forwardBtnFinishedSauce: { } arrow })
        {
            arrow.SetActive(true);
            host.Driver.Tap(InputDriver.WorldOf(arrow));
            return;
        }
        if (host.Find("Main Camera")?.GetComponent<Scenes.Toppings.CheeseToppingSceneController>() is { toppingsPanel.ActiveSelf: true })
        {
            // The toppings come first: forward opens the cheeses, in the same scene.
            host.Driver.Tap("Canvas/" + Flow.StepPlaceholder.ForwardName);
            host.StepSeconds(0.2f);
        }
        host.Driver.Tap("Canvas/" + Flow.StepPlaceholder.ForwardName);
    }

    /// <summary>Starts at <paramref name="scene"/> (the intro by default) and runs one frame.</summary>
    public static GameHost Start(
        string? scene = null, Func<IAdSdk>? ads = null, Action<GameHost>? before = null,
        SceneBuildList? scenes = null, Func<string, bool>? screenshot = null, SkiaRenderer? renderer = null) =>
        SceneHost.Open(scene, new SceneStart
        {
            Ads = ads,
            BeforeRun = before,
            Scenes = scenes,
            Screenshot = screenshot,
            Renderer = renderer,
        });

    public static string Active(this GameHost host) => host.Scenes.Active.Name;

    public static MenuManager Menus(this GameHost host) => host.Find("Canvas")!.GetComponent<MenuManager>()!;

    public static Animator Overlay(this GameHost host) => host.Find("TransitionScreenHolder/AnimationHolder")!.GetComponent<Animator>()!;

    /// <summary>The scenes opened from now on, in order.</summary>
    public static List<string> RecordScenes(this GameHost host)
    {
        var list = new List<string>();
        host.Scenes.Loaded += s => list.Add(s.Name);
        return list;
    }

    /// <summary>Holds a key down for <paramref name="seconds"/> of game time.</summary>
    public static void HoldKey(this GameHost host, Key key, float seconds)
    {
        host.RawInput.KeysDown.Add(key);
        host.StepSeconds(seconds);
        host.RawInput.KeysDown.Remove(key);
        host.Step();
    }
}
