using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Autoplay;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Paint;

namespace Piccolo.Game.Tests.PaintScene;

/// <summary>The real "PaintWithSauce", headless on the manual clock, played through the input driver.</summary>
internal sealed class PaintHost(GameHost host) : SceneHostBase<PaintSauceSceneController>(host, SceneNames.PaintWithSauce)
{
    /// <summary>
    /// Opens the scene as a first visit in a run, with a wholegrain star made in the dough step
    /// (or what <paramref name="setup"/> makes instead).
    /// </summary>
    public static PaintHost Open(Action<GameMenager>? setup = null, SkiaRenderer? renderer = null, bool oneTap = false)
    {
        var host = SceneHost.Open(SceneNames.PaintWithSauce, new SceneStart
        {
            Renderer = renderer,
            BeforeRun = h => h.Settings.SetInt(Game.OneTap.OneTapPlay.Key, oneTap ? 1 : 0),
        });
        var p = new PaintHost(host);
        p.Reenter(gm =>
        {
            gm.TutorialEnabledOnPaintScene = true;
            gm.pizza.dough = Catalogues.Shared!.Doughs.testa[1];
            gm.pizza.shape = Shapes.star;
            gm.ShapeMask = ArtBook.Get(ArtIds.ShapeStar);
            gm.mask = ArtBook.Get(ArtIds.MaskStar);
            setup?.Invoke(gm);
        });
        return p;
    }

    /// <summary>Opens the scene again after changing the game manager (a second visit, coming back).</summary>
    public void Reenter(Action<GameMenager> setup)
    {
        setup(Manager);
        OpenScene(1f);
    }

    public bowlWithSaucePaint Bowl => Controller.btnSauce!.GetComponent<bowlWithSaucePaint>()!;

    public PaintingSurface Surface => Controller.CanvasMachine!.GetComponent<PaintingSurface>()!;

    /// <summary>Where the finger takes the bowl.</summary>
    public Vector2 BowlGrip => InputDriver.WorldOf(Find(PaintScenePlayer.BowlPath)!);

    public Vector2 PizzaCentre => InputDriver.WorldOf(Controller.CanvasMachine!);

    /// <summary>Presses on the bowl and pulls it far enough to be taken up; the finger stays down.</summary>
    public void TakeBowl()
    {
        Driver.Press(BowlGrip);
        Driver.MoveTo(BowlGrip + Canvas(20, 20));
    }

    /// <summary>Takes the bowl over the middle of the pizza, where it pours; the finger stays down.</summary>
    public void PourOverPizza()
    {
        TakeBowl();
        var from = Driver.Pointer;
        for (var i = 1; i <= 10; i++)
        {
            Driver.MoveTo(Vector2.Lerp(from, PizzaCentre, i / 10f));
        }
        Driver.Wait(0.1f);
    }
}
