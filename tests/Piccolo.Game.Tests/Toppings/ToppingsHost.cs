using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Toppings;
using Piccolo.Game.Shell.Ads;

namespace Piccolo.Game.Tests.ToppingsScene;

/// <summary>The real "CheesesAndToppings", headless on the manual clock, played through the input driver.</summary>
internal sealed class ToppingsHost(GameHost host) : SceneHostBase<CheeseToppingSceneController>(host, SceneNames.CheesesAndToppings), IDisposable
{
    /// <summary>
    /// Opens the scene as a first visit in a run, with fresh catalogues (an unlock in one test
    /// must not unlock the item for the next). <paramref name="setup"/> prepares the game manager
    /// before the scene opens; <paramref name="ads"/> false gives adverts that never load.
    /// </summary>
    public static ToppingsHost Open(Action<GameMenager>? setup = null, bool ads = false, Piccolo.Engine.Skia.SkiaRenderer? renderer = null)
    {
        // The game starts at the splash, so the game manager can be set up before the scene opens.
        var host = SceneHost.Open(SceneNames.Splash, new SceneStart
        {
            Ads = ads ? () => new DesktopAdSdk() : null,
            BeforeRun = _ => Catalogues.LoadShared(),
            Renderer = renderer,
        });
        var th = new ToppingsHost(host);
        setup?.Invoke(th.Manager);
        th.Load();
        return th;
    }

    /// <summary>Opens the scene (again) and lets the overlay uncover it.</summary>
    public void Load() => OpenScene(1f);

    public void Dispose() => Host.Dispose();

    public static Vector2 WorldOf(GameObject go) => InputDriver.WorldOf(go);

    /// <summary>A point of the pizza, in canvas units from its centre, as a world point.</summary>
    public Vector2 OnPizza(float x = 0, float y = 0)
    {
        var centre = WorldOf(Controller.pizzaParent!);
        return centre + (new Vector2(x, y) / Camera.CanvasUnitsPerWorldUnit);
    }

    public void Tap(GameObject go)
    {
        Driver.Tap(WorldOf(go));
        Host.Step();
    }

    public void Tap(Vector2 world)
    {
        Driver.Tap(world);
        Host.Step();
    }

    public ToppingCategoryBtn Category(string name) =>
        Controller.categoryBtnsToppings!.GetComponentsInChildren<ToppingCategoryBtn>().Single(c => c.topping_category.name == name);

    public void OpenCategory(string name) => Tap(Category(name).GameObject);

    /// <summary>The menu button of a topping, in the open menu.</summary>
    public GameObject MenuButton(string topping) =>
        Find(ToppingsLayout.ToppingsPanelName)!.GetComponentsInChildren<ToppingChooseFromMenuBtn>().Single(b => b.topping.name == topping).GameObject;

    /// <summary>Opens the topping's category and taps it in the menu.</summary>
    public void ChooseTopping(string category, string topping)
    {
        OpenCategory(category);
        Tap(MenuButton(topping));
    }

    /// <summary>Forward from the toppings to the cheese panel.</summary>
    public void ToCheeses()
    {
        Tap(Find("Canvas/" + ToppingsLayout.ForwardName)!);
        Assert.True(Controller.cheesesPanel!.ActiveSelf);
    }

    public GameObject CheeseButton(string cheese) =>
        Controller.cheesesOnTable.Single(b => b.GetComponent<CheeseController>()!.cheese.name == cheese);

    public static bool BadgeShows(GameObject button) => button.Transform.GetChild(0).GameObject.ActiveSelf;

    /// <summary>The pieces drawn on the pizza (destroyed ones excluded).</summary>
    public List<GameObject> Pieces()
    {
        var p = Controller.pizza!.Transform;
        return [.. Enumerable.Range(0, p.ChildCount).Select(i => p.GetChild(i).GameObject).Where(g => !g.IsDestroyPending && !g.IsDestroyed)];
    }
}
