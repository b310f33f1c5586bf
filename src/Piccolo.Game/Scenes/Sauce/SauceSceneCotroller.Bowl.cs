/*
 * Adapts the sauce scene to IBowlScene through explicit implementations, so these members are
 * reached only through the interface. The properties read the scene's own state afresh on each
 * access, and most item callbacks forward to the item's sauce-specific method, passing this scene
 * along.
 */
using Piccolo.Engine;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>The sauce as the shared bowl code sees it.</summary>
public partial class SauceSceneCotroller : IBowlScene
{
    bool IBowlScene.HandsOn => tutorialsEnabled;

    List<GameObject> IBowlScene.Table => ingridientsOnTable;

    int IBowlScene.CurrentIndex => indexOfIngridient;

    GameObject? IBowlScene.HandTarget => fillPoint;

    GameObject? IBowlScene.PourPoint => fillPointAnimations;

    bool IBowlScene.WaterPoursBeside => true;

    GameObject? IBowlScene.IngredientHand => Tutorial;

    LadleTutorial? IBowlScene.LadleHand => ladleTutorial?.GetComponent<LadleTutorial>();

    Image? IBowlScene.MixedPicture => imageAfterIngridientsInBowl;

    /// <summary>
    /// The IsAlive test comes first so that ActiveSelf is not read on a missing panel.
    /// </summary>
    bool IBowlScene.BowlPanelShown => MakeSauce.IsAlive() && MakeSauce!.ActiveSelf;

    GameObject? IBowlScene.TableBowl => bowl;

    bool IBowlScene.PreparesFirst => true;

    /// <summary>The stirred sauce: its picture comes up as it is mixed.</summary>
    void IBowlScene.MixingShade(Image mixed)
    {
        var c = mixed.Color;
        // Each call adds 0.07, so an alpha of 0.30 becomes 0.37; Mix raises the same alpha to at
        // least the slider's value.
        mixed.Color = c.WithAlpha(c.A + 0.07f);
    }

    void IBowlScene.BeginDrag(IngridientDragController item) => item.BeginSauceDrag(this);

    void IBowlScene.Tap(IngridientDragController item) => item.TapInSauce(this);

    void IBowlScene.Poured(IngridientDragController item) => Tutorial?.SetActive(false);

    void IBowlScene.PrepareNext(IngridientDragController item) => item.PrepareNextSauce(this);

    void IBowlScene.MillDone(IngridientDragController item) => item.MillDoneInSauce(this);

    void IBowlScene.PointHand(IngridientTutorial hand, bool sceneEntered) => hand.PointAtCurrent(this, sceneEntered);
}
