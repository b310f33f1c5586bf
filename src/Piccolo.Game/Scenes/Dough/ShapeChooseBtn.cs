/*
 * Passes the pictures and shape held by one list entry to the stretching panel, which does the
 * cutting and stores the choice.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>One shape of the scrolling list: it cuts the rolled dough to its shape.</summary>
public class ShapeChooseBtn : Behaviour
{
    public Sprite? shapeInMenu;
    public Sprite? shapeDough;
    public Shapes shape;
    public Sprite? shapeMask;

    protected override void Awake()
    {
        if (GetComponent<Image>() is { } img)
        {
            img.Sprite = shapeInMenu;
        }
    }

    public void SetShape()
    {
        // The panel is looked up by child name at each call; if any link is missing, the choice
        // does nothing.
        var panel = StepFlow.Controller<DoughSceneController>()?.doughStretching?.Transform
            .Find(DoughLayout.StretchPanel)?.GameObject.GetComponent<StretchDought>();
        panel?.ChooseShape(shapeDough, shape, shapeMask);
    }

    public void playSound() => StepFlow.Click();
}
