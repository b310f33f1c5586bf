using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>The home button: straight back to the title, without the overlay.</summary>
public class HomeBtn : Behaviour
{
    public void GoToMainScene() => StepFlow.Home();
}
