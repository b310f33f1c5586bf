using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// One topping of a category menu (made from the menu button template): child 0 is its lock
/// badge, child 1 holds its name. A tap chooses it, or offers the video when it is locked.
/// </summary>
public class ToppingChooseFromMenuBtn : Behaviour
{
    public Topping topping = new();

    /// <summary>The tile's child that holds its label.</summary>
    public const string NameChild = "Name";

    protected override void Start()
    {
        if (Transform.Find(NameChild + "/" + NodeNames.LabelText)?.GameObject.GetComponent<Text>() is { } label)
        {
            label.Content = topping.name;
        }
    }

    public void TakeThisTopping()
    {
        var c = (SceneManager.ActiveScene.Name == SceneNames.CheesesAndToppings) ? StepFlow.Controller<CheeseToppingSceneController>() : null;
        c?.ToppingHand?.stopAll();
        StepFlow.Click();
        if (c is null)
        {
            return;
        }
        if (topping.video_unlocked)
        {
            var gm = StepFlow.Manager;
            gm.currentToppingToUnlock = topping;
            gm.type = UnlockType.topping;
            gm.toUnlockIfCheeseOrSeasoning = GameObject;
            if (c.PopUpVideo is not null)
            {
                Shell.Parents.VideoOffer.Show(c.PopUpVideo);
            }
            return;
        }
        c.currentTopping = topping;
        Tick.MoveOnto(c.checkedImage, Transform);
    }
}
