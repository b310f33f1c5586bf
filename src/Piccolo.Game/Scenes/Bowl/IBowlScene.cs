using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>
/// The scene the shared bowl code runs in, as that code sees it: the dough's and the sauce's
/// controllers implement it, and <see cref="BowlScene.Current"/> hands over the one running.
/// Where the two steps differ the scene decides, so the table items, the ladle and the hands
/// never ask which step they are in.
/// </summary>
public interface IBowlScene
{
    /// <summary>The hands are on for this visit.</summary>
    bool HandsOn { get; }

    /// <summary>The ingredients on the table, in order (<c>ingridientsOnTable</c>).</summary>
    List<GameObject> Table { get; }

    /// <summary>The ingredient that goes in next (<c>indexOfIngridient</c>).</summary>
    int CurrentIndex { get; }

    /// <summary>Where the hand's drag gesture ends, above the bowl (<c>fillPoint</c>).</summary>
    GameObject? HandTarget { get; }

    /// <summary>Where ingredients pour from (<c>fillPointAnimations</c>).</summary>
    GameObject? PourPoint { get; }

    /// <summary>Water pours beside the pouring point rather than from it.</summary>
    bool WaterPoursBeside { get; }

    /// <summary>The ingredient hand's object (<c>Tutorial</c>).</summary>
    GameObject? IngredientHand { get; }

    LadleTutorial? LadleHand { get; }

    /// <summary>The picture of what is in the bowl, changed while it is stirred.</summary>
    Image? MixedPicture { get; }

    /// <summary>The panel with the table and the bowl is the one shown.</summary>
    bool BowlPanelShown { get; }

    /// <summary>The bowl the table items pour into, when the scene keeps it; null leaves the layout's.</summary>
    GameObject? TableBowl { get; }

    /// <summary>Some ingredients are cut or ground before they go in: a hint taps on them first.</summary>
    bool PreparesFirst { get; }

    /// <summary>One ladle movement inside the bowl.</summary>
    void Mix();

    /// <summary>One step of the stirred picture's change.</summary>
    void MixingShade(Image mixed);

    void BeginDrag(IngridientDragController item);

    void Tap(IngridientDragController item);

    /// <summary>An ingredient's pouring reached the bowl.</summary>
    void Poured(IngridientDragController item);

    /// <summary>An ingredient is back on its place after pouring: the next one's turn.</summary>
    void PrepareNext(IngridientDragController item);

    /// <summary>A mill finished grinding.</summary>
    void MillDone(IngridientDragController item);

    /// <summary>The ingredient hand is pointed at a new ingredient (on the scene's opening or after the one before).</summary>
    void PointHand(IngridientTutorial hand, bool sceneEntered);
}
