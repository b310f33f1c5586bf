using Piccolo.Engine;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>One dough card of the choice panel; it carries its own copy of the dough.</summary>
public class DoughChooseBtn : Behaviour
{
    public Core.Dough dough = new();

    public void ChooseDoughType()
    {
        if (StepFlow.Controller<DoughSceneController>() is not { } controller)
        {
            return;
        }
        controller.choosenDough = dough;
        controller.chooseDough(dough);
        StepFlow.Manager.pizza.dough = dough;
        StepFlow.Manager.progress.dough = true;
    }

    public void playSound() => StepFlow.Click();
}
