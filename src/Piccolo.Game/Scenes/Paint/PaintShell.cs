using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>What the painting scene's parts find around them: the controller, the bowl, the way on.</summary>
internal static class PaintShell
{
    public static PaintSauceSceneController? Controller =>
        GameObject.FindWithTag("MainCamera")?.GetComponent<PaintSauceSceneController>();

    /// <summary>
    /// The sauce bowl is being dragged, its stream falling where the finger is: the only time
    /// sauce goes on (the surface paints under the finger).
    /// </summary>
    public static bool BowlIsDragged() =>
        Controller?.btnSauce?.GetComponent<bowlWithSaucePaint>() is { draging: true, StreamOnFinger: true };

    /// <summary>The chosen shape's dough picture; a plain round one when the scene was opened on its own.</summary>
    public static Sprite Shape => BowlShell.Manager.ShapeMask ?? ArtBook.Get(ArtIds.ShapeCircle);

    public static Sprite Mask => BowlShell.Manager.mask ?? ArtBook.Get(ArtIds.MaskCircle);

    public static void GoForward()
    {
        if (GameObject.Find("Canvas")?.GetComponent<MenuManager>() is { } menus)
        {
            menus.GoToNext();
            return;
        }
        SoundSwitches.Click();
        SceneManager.LoadScene(SceneNames.CheesesAndToppings);
    }
}
