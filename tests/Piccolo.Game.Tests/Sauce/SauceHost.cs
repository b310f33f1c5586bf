using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Sauce;

namespace Piccolo.Game.Tests.SauceScene;

/// <summary>The real "MakeSauce", headless on the manual clock, played through the input driver.</summary>
internal sealed class SauceHost(GameHost host) : SceneHostBase<SauceSceneCotroller>(host, SceneNames.MakeSauce)
{
    /// <summary>
    /// Opens the sauce scene as a first visit in a run. <paramref name="sauce"/> replaces the
    /// shipped sauce's ingredients (a shorter sauce reaches the mills or a special cut at once).
    /// </summary>
    public static SauceHost Open(float aspect = 0.75f, Func<CatalogueSet, List<Ingridient>>? sauce = null, SkiaRenderer? renderer = null, bool oneTap = false)
    {
        var host = SceneHost.Open(SceneNames.MakeSauce, new SceneStart
        {
            Settle = 1f,
            Renderer = renderer,
            Configure = h => h.Camera.Aspect = aspect,
            BeforeRun = h =>
            {
                h.Settings.SetInt(Game.OneTap.OneTapPlay.Key, oneTap ? 1 : 0);
                if (sauce is not null && Catalogues.Shared is { } s)
                {
                    var own = new Sauces();
                    var made = new Game.Core.Sauce();
                    made.ingridients.AddRange(sauce(s));
                    own.sauces.Add(made);
                    Catalogues.SetShared(new CatalogueSet(s.Doughs, own, s.Cheeses, s.Toppings, s.Seasonings, s.Characters, s.Orders));
                }
            },
        });
        return new SauceHost(host);
    }

    /// <summary>The shipped sauce's ingredient of that table name.</summary>
    public static Ingridient Shipped(CatalogueSet s, string tableName) =>
        s.Sauces.sauces[0].ingridients.First(i => i.tableObjectName == tableName);

    public IngridientDragController Slot(int i) => Controller.ingridientsOnTable[i].GetComponent<IngridientDragController>()!;

    public static Vector2 WorldOf(GameObject go) => InputDriver.WorldOf(go);

    public Vector2 Bowl => WorldOf(Find("MakeSauce/Bowl/BowlArea")!);

    public Knife Knife => Controller.knife!.GetComponent<Knife>()!;

    public IngridientTutorial Hand => Controller.Tutorial!.GetComponent<IngridientTutorial>()!;

    public void Tap(int slot)
    {
        Driver.Tap(WorldOf(Slot(slot).GameObject));
        Host.Step();
    }

    public void DragIntoBowl(int slot)
    {
        Driver.Drag(WorldOf(Slot(slot).GameObject), Bowl, 20, release: false);
        Driver.Wait(0.1f);
        Driver.Release();
    }

    /// <summary>Waits until the knife has glided to a line (it then hangs from the line's top) and is the child's again.</summary>
    public void WaitForKnife() =>
        Assert.True(Host.StepUntil(() => Knife.moveenabled && Knife.forCut.IsAlive()
            && Knife.Transform.Parent == Line.p1!.Transform, 5f), "the knife never became ready");

    public Point Line => Knife.objForCutScript!.points[Knife.objForCutScript.index];

    /// <summary>Takes the knife by its blade and pulls it down to <paramref name="toY"/> (world), held.</summary>
    public void PullKnife(float toY, int frames = 30)
    {
        var grip = WorldOf(Knife.GameObject);
        var top = Line.p1!.Transform.Position;
        Driver.Drag(grip, new Vector2(grip.X, top.Y), 8, release: false);
        for (var i = 1; i <= frames; i++)
        {
            Driver.MoveTo(new Vector2(top.X, top.Y + ((toY - top.Y) * i / frames)));
        }
    }

    /// <summary>One cut of the current line, released.</summary>
    public void CutLine()
    {
        WaitForKnife();
        PullKnife(Line.p2!.Transform.Position.Y - 0.6f);
        Driver.Release();
    }

    /// <summary>Cuts every object of the current ingredient until the bowl panel is back.</summary>
    public void CutAll()
    {
        for (var i = 0; i < 20 && Controller.cuttingPanel!.ActiveSelf; i++)
        {
            CutLine();
            Host.StepUntil(() => !Controller.cuttingPanel.ActiveSelf || (Knife.moveenabled && Knife.forCut.IsAlive()
                && Knife.Transform.Parent == Line.p1!.Transform), 5f);
        }
        Assert.False(Controller.cuttingPanel!.ActiveSelf);
    }

    public SaltAndPepperController Mill(int slot) => Slot(slot).GetComponent<SaltAndPepperController>()!;

    private static Vector2 Axle(SaltAndPepperController mill) =>
        new(mill.mill!.Transform.Position.X, mill.mill.Transform.Position.Y);

    private static float Reach => SauceLayout.MillReach / Camera.CanvasUnitsPerWorldUnit;

    private static Vector2 Around(SaltAndPepperController mill, float degrees) =>
        Axle(mill) + (new Vector2(MathF.Cos(degrees * MathF.PI / 180f), MathF.Sin(degrees * MathF.PI / 180f)) * Reach * 1.2f);

    /// <summary>Takes the handle by its knob, turns it a little clockwise and holds it; returns the angle it points at.</summary>
    public float GrabHandle(SaltAndPepperController mill)
    {
        var at = mill.mill!.Transform.Rotation;
        var a = at * MathF.PI / 180f;
        Driver.Press(Axle(mill) + (new Vector2(MathF.Cos(a), MathF.Sin(a)) * Reach));
        Driver.MoveTo(Around(mill, at - 4f));
        Driver.MoveTo(Around(mill, at - 8f));
        return at - 8f;
    }

    /// <summary>Turns the held handle from one angle to another (degrees; 90 is the first star, clockwise is down).</summary>
    public void Turn(SaltAndPepperController mill, float from, float to, float step = 4.5f)
    {
        var n = (int)MathF.Ceiling(MathF.Abs(to - from) / step);
        for (var i = 1; i <= n; i++)
        {
            Driver.MoveTo(Around(mill, from + ((to - from) * i / n)));
        }
    }
}
