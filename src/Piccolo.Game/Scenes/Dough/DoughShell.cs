using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>How the dough scene leaves: forward through the transition overlay.</summary>
internal static class DoughShell
{
    /// <summary>
    /// Back to the stretching panel from the ingredients, to what the child left there: the ball
    /// and the sheet as far as they were rolled, the cut shape, its forward arrow. A rolled dough
    /// gets no rolling hint.
    /// </summary>
    public static void BackToStretching(DoughSceneController c)
    {
        var stretch = c.doughStretching is { Transform.ChildCount: > 0 } panel
            ? panel.Transform.GetChild(0).GameObject.GetComponent<StretchDought>()
            : null;
        var ball = stretch?.DoughBeforeStretch?.GetComponent<Image>();
        var sheet = stretch?.Dough?.GetComponent<Image>();
        var (ballColor, sheetColor) = (ball?.Color, sheet?.Color);
        // Opening the panel colours it as for a fresh dough; put back what was already rolled.
        c.Foward();
        if (stretch is null)
        {
            return;
        }
        if (ball is not null && ballColor is { } b)
        {
            ball.Color = b;
        }
        if (sheet is not null && sheetColor is { } f)
        {
            sheet.Color = f;
        }
        if (stretch.ScrollShapes is { ActiveSelf: true })
        {
            c.TutorialStretch?.SetActive(false);
        }
        if (stretch.maskForShape is { Sprite: not null })
        {
            c.DoughStretched();
        }
    }

    public static void GoForward()
    {
        if (GameObject.Find("Canvas")?.GetComponent<MenuManager>() is { } menus)
        {
            menus.GoToNext();
            return;
        }
        // A scene built without the shell: straight on to the next step.
        SoundSwitches.Click();
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex + 1);
    }
}
