using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>How the dough scene leaves: forward through the transition overlay.</summary>
internal static class DoughShell
{
    /// <summary>
    /// Back to the stretching panel from the ingredients. What was already done there stays done:
    /// a rolled dough gets no rolling hint, and a shape already cut keeps its forward arrow.
    /// </summary>
    public static void BackToStretching(DoughSceneController c)
    {
        c.Foward();
        if (c.doughStretching is not { Transform.ChildCount: > 0 } panel
            || panel.Transform.GetChild(0).GameObject.GetComponent<StretchDought>() is not { } stretch)
        {
            return;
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
