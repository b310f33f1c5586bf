using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The sauce scene, on the main camera. It lays the sauce's ingredients out on the table, swaps
/// the bowl panel for the cutting board while something is cut (bringing the objects onto the
/// board one after another), notices when the last ingredient is in, counts the stirring and
/// shows the forward arrow when the sauce is mixed. The cutting sequence is in <c>.Cutting.cs</c>.
/// </summary>
public partial class SauceSceneCotroller : Behaviour
{
    #region Layout: set when the scene is built

    public GameObject? bowl;
    /// <summary>Where each object to cut is created, off the board.</summary>
    public GameObject? CuttingObjHolder;
    public Sauces sauces = Catalogues.Shared?.Sauces ?? new();
    public List<GameObject> ingridientsOnTable = [];
    public Slider? slider;
    public GameObject? ladle;
    public GameObject? knife;
    public GameObject? ladleTutorial;
    public GameObject? cuttingPanel;
    /// <summary>The bowl-work panel: table, bowl, ladle.</summary>
    public GameObject? MakeSauce;
    public GameObject? forwardBtnFinishedSauce;
    public GameObject? Tutorial;
    /// <summary>Where the hand's drag gesture ends, above the bowl.</summary>
    public GameObject? fillPoint;
    /// <summary>Where ingredients pour from (one unit above the pour; water pours beside it).</summary>
    public GameObject? fillPointAnimations;
    public GameObject? CutTutorial;
    public Image? imageAfterIngridientsInBowl;
    public List<GameObject> labelNames = [];

    #endregion

    #region Run state

    public Core.Sauce? choosenSauce;
    public int indexOfIngridient;
    /// <summary>Objects of the current ingredient finished on the board.</summary>
    public int indexForCut;
    public Vector3 startPosOfNextFruit;
    public Ingridient? currentIngridient;
    public bool tutorialsEnabled = true;

    #endregion

    public const float LayoutLift = 120f;

    private static GameMenager Manager => StepFlow.Manager;

    private IngridientTutorial? IngridientHand => Tutorial?.GetComponent<IngridientTutorial>();

    protected override void Awake() => _ = Manager;

    protected override void Start()
    {
        SoundSwitches.KitchenMusic();
        var gm = Manager;
        var arrival = SceneArrival.Arrive(ref gm.TutorialEnabledOnMakeSauceScene,
            IngridientHand, ladleTutorial?.GetComponent<LadleTutorial>(), CutTutorial?.GetComponent<CuttingTutorial>());
        tutorialsEnabled &= arrival.FirstVisit;
        Nudge.Attach(GameObject, NextToTouch);
        IngridientHand?.startTutorial();
        if (NeedsLayoutLift(Camera.Main?.Aspect ?? 0.75f))
        {
            LiftForThreeByFour();
        }
        indexForCut = 0;
        MakeSauce?.SetActive(true);
        cuttingPanel?.SetActive(false);
        indexOfIngridient = 0;
        foreach (var slot in ingridientsOnTable)
        {
            slot.SetActive(false);
        }
        if (sauces.sauces.Count == 0)
        {
            return;
        }
        choosenSauce = sauces.sauces[0];
        currentIngridient = choosenSauce.ingridients.Count > 0 ? choosenSauce.ingridients[0] : null;
        LayTable(choosenSauce);
        if (ingridientsOnTable.Count > 0)
        {
            IngridientHand?.setNewIngridientForTutorial(ingridientsOnTable[0].Transform.Position, fillPoint, true);
        }
    }

    /// <summary>
    /// The layout is tuned for 3:4, strictly between 0.73 and 0.77. The view's float aspect is read
    /// as written (0.73f is 0.73, not 0.7300000190...), then compared in double.
    /// </summary>
    public static bool NeedsLayoutLift(float aspect)
    {
        var a = (double)(decimal)aspect;
        return a > 0.73 && a < 0.77;
    }

    private void LiftForThreeByFour()
    {
        static void Lift(Transform t)
        {
            var p = t.LocalPosition;
            t.LocalPosition = new Vector3(p.X, p.Y + LayoutLift, 0f);
        }
        if (slider is not null)
        {
            Lift(slider.Transform);
        }
        if (ingridientsOnTable.Count > 1)
        {
            var item = ingridientsOnTable[1];
            Lift(item.Transform);
            if (item.GetComponent<IngridientDragController>() is { } drag)
            {
                drag.startPos = item.Transform.Position;
            }
        }
        if (labelNames.Count > 1)
        {
            Lift(labelNames[1].Transform);
        }
    }

    private void LayTable(Core.Sauce sauce)
    {
        for (var i = 0; i < sauce.ingridients.Count && i < ingridientsOnTable.Count; i++)
        {
            var ing = sauce.ingridients[i];
            var slot = ingridientsOnTable[i];
            slot.SetActive(true);
            if (slot.GetComponent<IngridientDragController>() is { } drag)
            {
                drag.RemainingCutts = ing.intCuttingTimes;
                drag.index = i;
                drag.ingridient = ing;
                if (i == 0 && ing.intCuttingTimes <= 0)
                {
                    drag.enabledForDrag = true;
                }
            }
            if (slot.GetComponent<Image>() is { } img)
            {
                img.Sprite = ing.tableSprite;
            }
            if (i < labelNames.Count && labelNames[i].Transform.Find(NodeNames.LabelText)?.GameObject.GetComponent<Text>() is { } text)
            {
                text.Content = ing.name;
            }
        }
    }

    /// <summary>Back from the cutting board to the bowl.</summary>
    public void GoToMakeSauce()
    {
        MakeSauce?.SetActive(true);
        cuttingPanel?.SetActive(false);
    }

    public void moveTutorialToNextIngridient()
    {
        if (indexOfIngridient >= ingridientsOnTable.Count || IngridientHand is not { } hand)
        {
            return;
        }
        var item = ingridientsOnTable[indexOfIngridient];
        var drag = item.GetComponent<IngridientDragController>();
        hand.cuttingFinished = drag is null || drag.RemainingCutts <= 0;
        hand.salt_pepper = drag?.salt_or_pepper ?? false;
        hand.salt_pepperOnStart = hand.salt_pepper;
        hand.setNewIngridientForTutorial(item.Transform.Position, fillPoint, false);
    }

    public void CheckIfAllIngridientsAreInBowl()
    {
        if (choosenSauce is null || indexOfIngridient != choosenSauce.ingridients.Count)
        {
            return;
        }
        Log.Write(SauceLines.SauceMade);
        if (IngridientHand is { } hand)
        {
            hand.stopTutorial = true;
        }
        slider?.GameObject.SetActive(true);
        if (ladle?.GetComponent<Ladle>() is { } l)
        {
            l.fillreadyforMixing = true;
            l.learping = false;
        }
        if (tutorialsEnabled && ladleTutorial is not null)
        {
            ladleTutorial.Transform.Parent?.GameObject.SetActive(true);
            ladleTutorial.GetComponent<LadleTutorial>()?.startTutorial();
        }
    }

    /// <summary>One ladle movement inside the bowl; the movement after the bar is full ends the mixing.</summary>
    public void Mix()
    {
        if (slider is null)
        {
            return;
        }
        if (slider.Value < 1f)
        {
            slider.Value = ProgressStep.Add(slider.Value, 0.002f);
            if (imageAfterIngridientsInBowl is { } sauce)
            {
                sauce.Enabled = true;
                // The sauce is at least as smooth as the bar is full, however the strokes came
                // (short strokes in and out of the bowl never let the timed shading run).
                sauce.Color = sauce.Color.WithAlpha(MathF.Max(sauce.Color.A, slider.Value));
            }
            return;
        }
        forwardBtnFinishedSauce?.SetActive(true);
        ladle?.GetComponent<Ladle>()?.setonstart();
    }

    /// <summary>Straight to the oven, with no transition and no sound.</summary>
    public void Forward() => SceneManager.LoadScene(SceneNames.BakeAndSeasonings);

    public void back() => Log.Write(SauceLines.NoGoingBack);

    /// <summary>Back to the dough's stretching panel (the dough scene opens there when it comes from a later step).</summary>
    public void GoBackOnDoughStretchScene()
    {
        StepFlow.Back(SceneNames.MakeDough);
    }
}
