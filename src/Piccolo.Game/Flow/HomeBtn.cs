using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;

namespace Piccolo.Game.Flow;

/// <summary>The home button: straight back to the title, without the overlay.</summary>
public class HomeBtn : Behaviour
{
    public void GoToMainScene()
    {
        if (GameMenager.instance.IsAlive())
        {
            // The main scene then starts as on the first entry: title, play and menu buttons.
            GameMenager.instance!.MainSceneAlreadyLoadedOnce = false;
        }
        SceneManager.LoadScene(SceneNames.Main);
    }
}
