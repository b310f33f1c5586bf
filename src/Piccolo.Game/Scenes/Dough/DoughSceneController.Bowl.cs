using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>The dough as the shared bowl code sees it.</summary>
public partial class DoughSceneController : IBowlScene
{
    bool IBowlScene.HandsOn => tutorialsEnabled;

    List<GameObject> IBowlScene.Table => ingridientsOnTable;

    int IBowlScene.CurrentIndex => indexOfIngridient;

    GameObject? IBowlScene.HandTarget => fillPoint;

    GameObject? IBowlScene.PourPoint => fillPointAnimations;

    bool IBowlScene.WaterPoursBeside => false;

    GameObject? IBowlScene.IngredientHand => Tutorial;

    LadleTutorial? IBowlScene.LadleHand => LadleTutorial?.GetComponent<LadleTutorial>();

    Image? IBowlScene.MixedPicture => imageAfterIngridientsInBowl;

    bool IBowlScene.BowlPanelShown => doughMaking.IsAlive() && doughMaking!.ActiveSelf;

    /// <summary>The table items keep the bowl the layout gave them.</summary>
    GameObject? IBowlScene.TableBowl => null;

    bool IBowlScene.PreparesFirst => false;

    /// <summary>The stirred dough: the ball shows through as the loose ingredients fade.</summary>
    void IBowlScene.MixingShade(Image mixed)
    {
        if (DoughShapeInBowl?.GetComponent<Image>() is { } ball)
        {
            ball.Color = ball.Color.WithAlpha(ball.Color.A + 0.3f);
        }
        var c = mixed.Color;
        mixed.Color = c.WithAlpha(c.A - 0.035f);
    }

    void IBowlScene.BeginDrag(IngridientDragController item) => item.BeginDoughDrag(this);

    /// <summary>Nothing on the dough's table reacts to a tap.</summary>
    void IBowlScene.Tap(IngridientDragController item)
    {
    }

    void IBowlScene.Poured(IngridientDragController item) => item.PouredInDough(this);

    void IBowlScene.PrepareNext(IngridientDragController item) => item.PrepareNextDough(this);

    void IBowlScene.MillDone(IngridientDragController item)
    {
    }

    void IBowlScene.PointHand(IngridientTutorial hand, bool sceneEntered) => hand.PointTowardBowl(this, sceneEntered);
}
