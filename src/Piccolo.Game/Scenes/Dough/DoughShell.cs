using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>How the dough scene leaves: forward through the transition overlay.</summary>
internal static class DoughShell
{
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
