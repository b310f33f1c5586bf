using Piccolo.Engine;
using Piccolo.Game.Boot;

namespace Piccolo.Game.Flow;

/// <summary>Sits on the transition overlay; the end of its "TransitionShow" animation calls it.</summary>
public class animatorController : Behaviour
{
    /// <summary>The screen is covered: go to the transition scene.</summary>
    public void GoNextScene() => SceneManager.LoadScene(SceneNames.Transition);
}
