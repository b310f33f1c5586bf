using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;

namespace Piccolo.Game.Tests.DoughScene;

/// <summary>The real "MakeDough", headless on the manual clock, played through the input driver.</summary>
internal sealed class DoughHost(GameHost host) : SceneHostBase<DoughSceneController>(host, SceneNames.MakeDough)
{
    /// <summary>Opens the dough scene as a first visit in a run (its own game manager, tutorials on).</summary>
    public static DoughHost Open(float aspect = 0.75f, bool oneTap = false) =>
        // The transition overlay uncovers the screen first.
        new(SceneHost.Open(SceneNames.MakeDough, new SceneStart
        {
            Configure = h => h.Camera.Aspect = aspect,
            Settle = 1f,
            BeforeRun = h => h.Settings.SetInt(Game.OneTap.OneTapPlay.Key, oneTap ? 1 : 0),
        }));

    /// <summary>Opens the scene again after changing the game manager (coming back, a second visit).</summary>
    public void Reenter(Action<GameMenager> setup)
    {
        setup(Manager);
        OpenScene(1f);
    }

    public IngridientDragController Slot(int i) => Controller.ingridientsOnTable[i].GetComponent<IngridientDragController>()!;

    public Vector2 WorldOf(GameObject go) => InputDriver.WorldOf(go);

    public Vector2 Bowl => WorldOf(Find("doughMaking/Bowl/BowlArea")!);

    public void Choose(string dough)
    {
        var btn = Find("DoughTypes")!.GetComponentsInChildren<DoughChooseBtn>().First(b => b.dough.name == dough);
        Driver.Tap(WorldOf(btn.GameObject));
        Host.Step();
    }

    /// <summary>Carries the current ingredient into the bowl and lets go once it is taken.</summary>
    public void DragIntoBowl(int slot)
    {
        Driver.Drag(WorldOf(Slot(slot).GameObject), Bowl, 20, release: false);
        Driver.Wait(0.1f);
        Driver.Release();
    }

    /// <summary>Pours every ingredient of the chosen dough, each when its turn comes.</summary>
    public void PourAll()
    {
        var n = Controller.choosenDough!.ingridients.Count;
        for (var i = 0; i < n; i++)
        {
            Assert.True(Host.StepUntil(() => Slot(i).enabledForDrag, 10f), $"ingredient {i} never became current");
            DragIntoBowl(i);
            Assert.True(Host.StepUntil(() => Controller.indexOfIngridient == i + 1, 10f), $"ingredient {i} never went in");
        }
    }

    public GameObject Ladle => Find("doughMaking/Ladle")!;

    /// <summary>Where the finger holds the ladle so that its scoop is in the middle of the mixing region.</summary>
    public Vector2 StirPoint
    {
        get
        {
            var scoop = Ladle.GetComponent<CircleCollider2D>()!.Offset.Y;
            return WorldOf(Find("doughMaking/Bowl/fillRegion")!) - new Vector2(0, scoop / Camera.CanvasUnitsPerWorldUnit);
        }
    }

    /// <summary>Takes the ladle into the bowl and leaves the finger there (held).</summary>
    public void GrabLadleIntoBowl()
    {
        Driver.Drag(WorldOf(Ladle), StirPoint, 10, release: false);
        Driver.Wait(0.05f);
    }

    /// <summary>Small moves of the held finger around a point, one per frame.</summary>
    public void Wiggle(Vector2 around, int moves)
    {
        for (var i = 0; i < moves; i++)
        {
            var a = i * 0.7f;
            Driver.MoveTo(around + new Vector2(MathF.Cos(a) * 0.3f, MathF.Sin(a) * 0.1f));
        }
    }

    public Slider MixSlider => Controller.slider!;

    /// <summary>Plays the ingredient panel through: pours, stirs until the arrow shows, taps it.</summary>
    public void MakeAndGoToStretching(string dough = "Wholegrain")
    {
        Choose(dough);
        PourAll();
        Host.StepSeconds(0.5f);
        GrabLadleIntoBowl();
        var moves = 0;
        while (!Controller.forwardBtn!.ActiveSelf && moves++ < 700)
        {
            Wiggle(StirPoint, 1);
            Driver.MoveTo(StirPoint + new Vector2(0.2f, 0.05f));
        }
        Driver.Release();
        Assert.True(Controller.forwardBtn.ActiveSelf);
        Driver.Tap(WorldOf(Controller.forwardBtn));
        Host.Step();
        Assert.True(Controller.doughStretching!.ActiveSelf);
    }

    public GameObject Pin => Stretch.rollingPin!;

    public Vector2 SheetCentre => WorldOf(Stretch.maskForShape!.GameObject);

    /// <summary>Takes the pin onto the dough and leaves the finger there (held).</summary>
    public void GrabPinOntoDough()
    {
        Driver.Drag(WorldOf(Pin), SheetCentre, 10, release: false);
        Driver.Wait(0.05f);
    }

    /// <summary>Same place, up to the rounding of moving through the canvas.</summary>
    public static void Near(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");

    public StretchDought Stretch => Controller.doughStretching!.Child(DoughLayout.StretchPanel).GameObject.GetComponent<StretchDought>()!;
}
