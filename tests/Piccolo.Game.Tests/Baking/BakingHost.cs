using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Baking;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Tests.Baking;

/// <summary>
/// The real "BakeAndSeasonings", headless on the manual clock, played through the input driver.
/// The pizza record is filled by the test, as the topping step would have left it.
/// </summary>
internal sealed class BakingHost(GameHost host) : SceneHostBase<Baking_Seasoning_SceneController>(host, SceneNames.BakeAndSeasonings)
{
    /// <summary>
    /// Opens the scene as a forward arrival from the toppings, with fresh catalogues (unlocking
    /// changes them) and the pizza record set up by <paramref name="setup"/>; the hands are off
    /// unless <paramref name="firstVisit"/>. Returns once the transition has uncovered the screen.
    /// </summary>
    public static BakingHost Open(Action<GameMenager>? setup = null, bool firstVisit = false, bool adsLoad = false, SkiaRenderer? renderer = null)
    {
        SceneHost.Prepare();
        // Unlocking changes the catalogue: each test gets its own.
        Catalogues.SetShared(Catalogues.LoadShared());
        var host = SceneHost.Open(SceneNames.BakeAndSeasonings, new SceneStart
        {
            Renderer = renderer,
            ShippedContent = false,
            Ads = adsLoad ? () => new DesktopAdSdk() : null,
            Settle = firstVisit ? 0f : 0.8f,
            // The manager is there before the scene opens, holding what the topping step left.
            BeforeRun = _ =>
            {
                var gm = new GameObject("GameMenager").AddComponent<GameMenager>();
                gm.indexOfScene = 6;
                gm.pizza.dough = Catalogues.Shared!.Doughs.testa[0];
                gm.pizza.shape = Shapes.circle;
                gm.pizza.putSauceOnPizza = true;
                gm.TutorialEnabledOnBakingScene = firstVisit;
                setup?.Invoke(gm);
            },
        });
        return new BakingHost(host);
    }

    /// <summary>Opens the scene again (a second visit in the run, or the shelf's back).</summary>
    public void Reenter() => OpenScene(0.8f);

    public void Tap(GameObject go) => Driver.Tap(InputDriver.WorldOf(go));

    public void TapDial(int times)
    {
        for (var i = 0; i < times; i++)
        {
            Tap(Find(Baking_Seasoning_SceneController.ClockName)!);
        }
    }

    public void TapStart() => Tap(Controller.startTimeBtn!);

    public string ClockText => Controller.clockText!.GetComponent<Text>()!.Content;

    /// <summary>Runs the manual clock until <paramref name="seconds"/> after the start button was tapped.</summary>
    public void RunUntil(double startedAt, double seconds)
    {
        while (Host.Time.TimeAsDouble < startedAt + seconds - 1e-6)
        {
            Host.Step();
        }
    }

    /// <summary>Bakes to the given number of steps and goes on to the shelf.</summary>
    public void BakeAndOpenShelf(int steps = 6)
    {
        TapDial(steps);
        TapStart();
        Assert.True(Host.StepUntil(() => Controller.forwardBtnBakePanel!.ActiveSelf, 20f));
        Tap(Controller.forwardBtnBakePanel!);
        Assert.True(Controller.panelSeasoning!.ActiveSelf);
    }

    /// <summary>
    /// What a child does on a host that has just opened the oven: six steps, start, then on to the
    /// shelf once it is baked. The shelf's forward button is then the way on.
    /// </summary>
    public static void BakeLight(GameHost host)
    {
        host.MakeCurrent();
        var c = GameObject.FindWithTag("MainCamera")!.GetComponent<Baking_Seasoning_SceneController>()!;
        // On a first visit the hand shows the oven first; the dial turns once it is done.
        var hand = c.bakingTutorial!.GetComponent<BakingTutorial>()!;
        var pose = hand.GetComponent<Animator>()!;
        Assert.True(host.StepUntil(() => !hand.tuorialInThisSceneEnabled || (hand.counter >= 1 && pose.CurrentState == BakingTutorial.RestState), 10f));
        for (var i = 0; i < Baking_Seasoning_SceneController.LightFrom; i++)
        {
            host.Driver.Tap(InputDriver.WorldOf(GameObject.Find(Baking_Seasoning_SceneController.ClockName)!));
        }
        host.Driver.Tap(InputDriver.WorldOf(c.startTimeBtn!));
        Assert.True(host.StepUntil(() => c.forwardBtnBakePanel!.ActiveSelf, 10f), "the oven never finished");
        host.Driver.Tap(InputDriver.WorldOf(c.forwardBtnBakePanel!));
    }

    public const string ShelfForwardPath = BakingLayout.SeasoningPanelName + "/" + BakingLayout.SeasoningForwardName;

    public SeasoningsController Place(string seasoning) =>
        Find(Baking_Seasoning_SceneController.SeasoningContentName)!.GetComponentsInChildren<SeasoningsController>().First(s => s.seasoning.name == seasoning);

    public Vector2 PizzaCentre => InputDriver.WorldOf(Find(BakingLayout.PizzaAreaName)!);

    /// <summary>The pinches drawn on the pizza picture (its children showing a seasoning piece).</summary>
    public List<GameObject> DrawnPinches() =>
        [.. Enumerable.Range(0, Controller.pizza!.Transform.ChildCount)
            .Select(i => Controller.pizza.Transform.GetChild(i).GameObject)
            .Where(g => g.GetComponent<Image>()?.Sprite?.Name.StartsWith("seasoning_", StringComparison.Ordinal) == true)];
}
