using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>The title card: restores the unlocks of earlier launches while it shows, then opens the main scene.</summary>
public class SplashScene : Behaviour
{
    public string sceneToLoad = "";

    protected override void Start()
    {
        sceneToLoad = "MainScene";
        StartRoutine(LoadScene());
        GameMenager.instance?.InitPrefsAndUnlockItems();
    }

    /// <summary>Three waits of 3 s: 9 s on the title in all.</summary>
    public IEnumerator LoadScene()
    {
        var counter = 0;
        while (counter < 3)
        {
            counter++;
            yield return Wait.Seconds(3f);
        }
        SceneManager.LoadScene(sceneToLoad);
    }
}
