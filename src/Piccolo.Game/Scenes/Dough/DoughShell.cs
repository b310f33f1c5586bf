using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>How the dough scene leaves: forward through the transition overlay.</summary>
internal static class DoughShell
{
    public static void GoForward()
    {
        SoundSwitches.Click();
        if (GameObject.Find(BowlShell.OverlayPath)?.GetComponent<Animator>() is { } overlay)
        {
            overlay.Play("TransitionShow");
            return;
        }
        // No overlay in this build of the scene: straight on to the next step.
        SceneManager.LoadScene(SceneManager.ActiveScene.BuildIndex + 1);
    }
}
