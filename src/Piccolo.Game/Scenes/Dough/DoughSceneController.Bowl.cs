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

    /// <summary>The stirred dough: the loose ingredients fade as the ball forms.</summary>
    void IBowlScene.MixingShade(Image mixed)
    {
        var c = mixed.Color;
        mixed.Color = c.WithAlpha(c.A - 0.035f);
        FollowMixing(slider?.Value ?? 0f);
    }

    /// <summary>How much of the bar the ball takes to grow to its full size.</summary>
    public const float BallGrownAt = 0.4f;

    /// <summary>The smallest the ball comes up at, as a share of its size.</summary>
    public const float BallFirstScale = 0.45f;

    /// <summary>
    /// The ball follows the stirring: solid from the first stroke (half faded in it read as a
    /// see-through ghost dome), rising from small to its full size over the first part of the
    /// bar, while the loose ingredients fade no slower than the bar fills.
    /// </summary>
    public void FollowMixing(float progress)
    {
        if (DoughShapeInBowl?.GetComponent<Image>() is { } ball)
        {
            ball.Color = ball.Color.WithAlpha(1f);
            var grown = MathF.Min(1f, progress / BallGrownAt);
            var s = BallFirstScale + ((1f - BallFirstScale) * grown * (2f - grown));
            ball.Transform.LocalScale = new System.Numerics.Vector3(s, s, 1f);
        }
        if (imageAfterIngridientsInBowl is { } mixed)
        {
            mixed.Color = mixed.Color.WithAlpha(MathF.Min(mixed.Color.A, 1f - progress));
        }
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
