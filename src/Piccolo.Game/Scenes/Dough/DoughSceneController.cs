/*
 * Runs the dough step from the choice of dough to the stretching panel. Start either offers the
 * choice or, on a return from a later scene with a dough already made, sets the table for it and
 * opens the stretching at once. chooseDough fills the slots, CheckIfAllIngridientsAreInBowl opens
 * the mixing when indexOfIngridient reaches the ingredient count, and Mix fills the bar until the
 * forward arrow appears. Foward and Back then move between table and stretching, with
 * activePanelIndex telling which is open. The fields are filled by the layout, and most uses allow
 * for a missing one.
 */
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// The dough scene, on the main camera: the dough choice, the table with the chosen dough's
/// ingredients, the bowl and the ladle, and the stretching panel. It notices when everything is
/// in the bowl, counts the stirring and switches between the panels.
/// </summary>
public partial class DoughSceneController : Behaviour
{
    /// <summary>
    /// Without a shared catalogue this is a fresh Doughs, so the field itself is not null.
    /// </summary>
    public Doughs doughs = Catalogues.Shared?.Doughs ?? new();
    public Core.Dough? choosenDough;
    public int indexOfIngridient;
    public GameObject? Scroll;
    /// <summary>
    /// Runs parallel to labelsNamesOnTable: the same index is the same place on the table.
    /// </summary>
    public List<GameObject> ingridientsOnTable = [];
    public List<GameObject> labelsNamesOnTable = [];
    public Slider? slider;
    public GameObject? ladle;
    public Image? imageAfterIngridientsInBowl;
    public GameObject? fillPointAnimations;
    public GameObject? pointForSliderIfAscpect3_4;
    public GameObject? DoughTypes;
    public Template? DoughPrefBtn;
    public GameObject? forwardBtn;
    public GameObject? forwardBtnStretch;
    /// <summary>
    /// 1 while the stretching panel is open, 0 for both the dough choice and the table.
    /// </summary>
    public int activePanelIndex;
    public GameObject? doughType;
    public GameObject? doughMaking;
    public GameObject? doughStretching;
    public GameObject? Tutorial;
    public GameObject? fillPoint;
    public GameObject? LadleTutorialPanel;
    public GameObject? LadleTutorial;
    public GameObject? TutorialStretch;
    public GameObject? DoughShapeInBowl;
    public bool tutorialsEnabled = true;

    private static GameMenager Manager => StepFlow.Manager;

    /// <summary>
    /// Looked up afresh on each use, and null when the panel, its inner node or the component is
    /// missing; callers that use it several times keep it in a local.
    /// </summary>
    private StretchDought? Stretch => doughStretching?.Transform.Find(DoughLayout.StretchPanel)?.GameObject.GetComponent<StretchDought>();

    private IngridientTutorial? IngridientHand => Tutorial?.GetComponent<IngridientTutorial>();

    /// <summary>
    /// Reading the property is the point: it makes StepFlow supply its manager before Start needs
    /// it.
    /// </summary>
    protected override void Awake() => _ = Manager;

    protected override void Start()
    {
        SoundSwitches.KitchenMusic();
        var gm = Manager;
        // The flag goes by reference, so Arrive can change it on the manager itself; the three
        // hands are handed over with it.
        var arrival = SceneArrival.Arrive(ref gm.TutorialEnabledOnDoughScene,
            IngridientHand, LadleTutorial?.GetComponent<LadleTutorial>(), TutorialStretch?.GetComponent<DoughStretchTutorial>());
        // Can only switch the hints off: a value already false stays false even on a first visit.
        tutorialsEnabled &= arrival.FirstVisit;
        Nudge.Attach(GameObject, NextToTouch);
        // The view's float aspect as written (0.73f is 0.73, not 0.7300000190...), then compared in double.
        var aspect = (double)(decimal)(Camera.Main?.Aspect ?? 0.75f);
        // Around 3:4, which is 0.75, the bar moves to its marker, 6 units above where the layout
        // put it. With no main camera the 0.75 fallback also lands in this range.
        if (aspect > 0.73 && aspect < 0.77 && pointForSliderIfAscpect3_4 is not null)
        {
            pointForSliderIfAscpect3_4.SetActive(true);
            if (slider is not null)
            {
                slider.Transform.Position = pointForSliderIfAscpect3_4.Transform.Position;
            }
        }
        doughMaking?.SetActive(false);
        doughStretching?.SetActive(false);
        doughType?.SetActive(true);
        // Only the first ingredient may be dragged at the start, as they go into the bowl in
        // order.
        if (ingridientsOnTable.Count > 0 && ingridientsOnTable[0].GetComponent<IngridientDragController>() is { } first)
        {
            first.enabledForDrag = true;
        }
        // Every slot is hidden here and chooseDough shows just those it needs, so with three
        // ingredients the last two stay hidden.
        foreach (var slot in ingridientsOnTable)
        {
            slot.SetActive(false);
        }
        // A higher previous index means the child came back from a later scene. The test is
        // strict, so an equal index leads to the dough choice.
        if (SceneManager.ActiveScene.BuildIndex < arrival.Previous && gm.pizza.dough is { } made)
        {
            // The table is set first although it is hidden again at once, so that Back from the
            // stretching finds this dough's ingredients there.
            chooseDough(made);
            GoToStretchScreen();
        }
        else
        {
            ChooseDoughsInit();
        }
    }

    /// <summary>One button per dough of the catalogue, in catalogue order.</summary>
    public void ChooseDoughsInit()
    {
        // Without the card template or its parent there is nothing to build, and the choice stays
        // empty.
        if (DoughPrefBtn is null || DoughTypes is null)
        {
            return;
        }
        foreach (var d in doughs.testa)
        {
            var card = Instantiate(DoughPrefBtn, DoughTypes.Transform);
            var t = card.Transform;
            if (t.Find(DoughLayout.Card.TouchArea)?.GameObject.GetComponent<DoughChooseBtn>() is { } btn)
            {
                // Copied field by field into the button's own dough, so a chosen dough is not the
                // catalogue's object; compare doughs by name, not by reference.
                btn.dough.name = d.name;
                btn.dough.DoughPicture = d.DoughPicture;
                btn.dough.DoughText = d.DoughText;
                btn.dough.ingridients = d.ingridients;
                btn.dough.StetchDough = d.StetchDough;
                btn.dough.color = d.color;
            }
            if (t.Find(DoughLayout.Card.Picture)?.GameObject.GetComponent<Image>() is { } picture)
            {
                picture.Sprite = d.DoughPicture;
                picture.Color = d.color;
            }
            if (t.Find(DoughLayout.Card.Name)?.GameObject.GetComponent<Image>() is { } name)
            {
                name.Sprite = d.DoughText;
            }
        }
    }

    /// <summary>
    /// Sets the table for a dough and swaps the choice for it. The order matters: slots are named
    /// and placed first, then the ceiling markers are looked up and the hand is aimed, since both
    /// depend on that.
    /// </summary>
    public void chooseDough(Core.Dough d)
    {
        Log.Write(DoughLines.DoughChosen);
        choosenDough = d;
        indexOfIngridient = 0;
        // Stops at the shorter of the two lists, so neither the ingredients nor the slots are read
        // past their end.
        for (var i = 0; i < d.ingridients.Count && i < ingridientsOnTable.Count; i++)
        {
            var ing = d.ingridients[i];
            var slot = ingridientsOnTable[i];
            slot.SetActive(true);
            if (slot.GetComponent<IngridientDragController>() is { } drag)
            {
                drag.index = i;
                drag.ingridient = ing;
                if (i == 0)
                {
                    drag.enabledForDrag = true;
                }
                // The slot takes the ingredient's table name, which also picks its ceiling marker.
                if (ing.tableObjectName.Length > 0)
                {
                    slot.Name = ing.tableObjectName;
                }
            }
            if (slot.GetComponent<Image>() is { } img)
            {
                img.Sprite = ing.tableSprite;
            }
            PourAnimations.Dress(slot, ing);
            if (i < labelsNamesOnTable.Count)
            {
                var label = labelsNamesOnTable[i];
                if (label.Transform.Find(NodeNames.LabelText)?.GameObject.GetComponent<Text>() is { } text)
                {
                    text.Content = ing.name;
                }
                label.SetActive(true);
            }
        }
        // Must come before the hand is aimed below, because it moves the first slot.
        CentreTable(Math.Min(d.ingridients.Count, ingridientsOnTable.Count));
        doughMaking?.SetActive(true);
        doughType?.SetActive(false);
        // A second pass, since FindTopy needs the names given in the first one.
        for (var i = 0; i < d.ingridients.Count && i < ingridientsOnTable.Count; i++)
        {
            ingridientsOnTable[i].GetComponent<IngridientDragController>()?.FindTopy();
        }
        if (ingridientsOnTable.Count > 0)
        {
            IngridientHand?.setNewIngridientForTutorial(ingridientsOnTable[0].Transform.Position, fillPoint, true);
        }
        if (DoughShapeInBowl?.GetComponent<Image>() is { } ball)
        {
            ball.Sprite = d.DoughPicture;
            // Takes the dough's tint but stays invisible until the stirring starts.
            ball.Color = d.color.WithAlpha(0f);
        }
    }

    /// <summary>The row on the table is centred on the ingredients there are, with no gap for a missing one.</summary>
    private void CentreTable(int count)
    {
        for (var i = 0; i < count; i++)
        {
            // Four ingredients land at -225, -75, 75 and 225; three at -150, 0 and 150.
            var x = (i - ((count - 1) / 2f)) * DoughLayout.SlotSpacing;
            var slot = ingridientsOnTable[i].Transform;
            slot.LocalPosition = slot.LocalPosition with { X = x };
            if (i < labelsNamesOnTable.Count)
            {
                var label = labelsNamesOnTable[i].Transform;
                label.LocalPosition = label.LocalPosition with { X = x };
            }
            if (slot.GameObject.GetComponent<IngridientDragController>() is { } drag)
            {
                // The slot has moved, so its drag start must follow, or the item would keep the
                // place it had before. It is a world position, unlike the local one set above.
                drag.startPos = slot.Position;
            }
        }
    }

    public void moveTutorialToNextIngridient()
    {
        // After the last slot there is no next one to aim at, and the index would be out of range.
        if (indexOfIngridient < ingridientsOnTable.Count)
        {
            IngridientHand?.setNewIngridientForTutorial(ingridientsOnTable[indexOfIngridient].Transform.Position, fillPoint, false);
        }
    }

    /// <summary>
    /// Opens the mixing once the index of the next ingredient equals the number of ingredients;
    /// with four of them, that is at index 4. Any call before that does nothing.
    /// </summary>
    public void CheckIfAllIngridientsAreInBowl()
    {
        if (choosenDough is null || indexOfIngridient != choosenDough.ingridients.Count)
        {
            return;
        }
        // The ingredient hand has to stop before the ladle's hand takes over.
        if (IngridientHand is { } hand)
        {
            hand.stopTutorial = true;
        }
        Log.Write(DoughLines.DoughMade);
        slider?.GameObject.SetActive(true);
        if (ladle?.GetComponent<Ladle>() is { } l)
        {
            l.fillreadyforMixing = true;
            l.learping = false;
        }
        if (tutorialsEnabled)
        {
            LadleTutorialPanel?.SetActive(true);
        }
        // The hidden stretching panel gets this dough's pictures now; GoToStretchScreen later sets
        // only the colours.
        if (Stretch is { } s)
        {
            if (s.Dough?.GetComponent<Image>() is { } flat)
            {
                flat.Sprite = choosenDough.StetchDough;
            }
            if (s.DoughBeforeStretch?.GetComponent<Image>() is { } ball)
            {
                ball.Sprite = choosenDough.DoughPicture;
            }
        }
        LadleTutorial?.GetComponent<LadleTutorial>()?.startTutorialImidiatly();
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
            // At 0.002 a movement an empty bar nominally takes 1 / 0.002 = 500 movements, and the
            // ball reaches full size at 0.4 of the bar.
            slider.Value = ProgressStep.Add(slider.Value, 0.002f);
            FollowMixing(slider.Value);
            return;
        }
        // Filling the bar does not come here by itself: the call that reaches 1 returns above, and
        // the next one shows the arrow.
        forwardBtn?.SetActive(true);
        ladle?.GetComponent<Ladle>()?.setonstart();
        LadleTutorial?.SetActive(false);
    }

    /// <summary>
    /// Opens the stretching as for a fresh dough: arrow hidden, ball in the pizza's dough colour,
    /// sheet invisible. BackToStretching saves the rolled colours before this and puts them back
    /// after.
    /// </summary>
    public void GoToStretchScreen()
    {
        activePanelIndex = 1;
        doughMaking?.SetActive(false);
        doughStretching?.SetActive(true);
        forwardBtnStretch?.SetActive(false);
        TutorialStretch?.SetActive(true);
        if (Stretch is { } s)
        {
            // The colour comes from the pizza being made, not from choosenDough.
            var color = Manager.pizza.DoughColor;
            if (s.DoughBeforeStretch?.GetComponent<Image>() is { } ball)
            {
                ball.Color = color;
            }
            if (s.Dough?.GetComponent<Image>() is { } flat)
            {
                flat.Color = color.WithAlpha(0f);
            }
        }
        if (TutorialStretch?.GetComponent<DoughStretchTutorial>() is { } hand)
        {
            // Routines from an earlier opening are stopped first, so that two waits never run on
            // the same hand.
            hand.StopAllRoutines();
            hand.Shorten(5);
            hand.StartRoutine(hand.waitFor7sec());
        }
    }

    /// <summary>
    /// Returns to the table with the mixing finished: the bar is emptied and hidden, and the arrow
    /// in Scroll replaces the usual one, leading to BackToStretching.
    /// </summary>
    public void GoBackToDoughMaking()
    {
        activePanelIndex = 0;
        doughMaking?.SetActive(true);
        doughStretching?.SetActive(false);
        forwardBtn?.SetActive(false);
        if (slider is not null)
        {
            slider.Value = 0f;
            slider.GameObject.SetActive(false);
        }
        Scroll?.SetActive(true);
    }

    public void Foward()
    {
        // With the stretching already open there is no further panel here, so only the click is
        // given; leaving the step is left to that panel's own arrow.
        if (activePanelIndex == 1)
        {
            StepFlow.Click();
        }
        else if (activePanelIndex == 0)
        {
            StepFlow.Click();
            GoToStretchScreen();
        }
    }

    /// <summary>
    /// Does nothing unless the stretching is open, so a repeated tap goes no further than the
    /// table.
    /// </summary>
    public void Back()
    {
        if (activePanelIndex == 1)
        {
            GoBackToDoughMaking();
        }
    }

    public void DoughStretched() => forwardBtnStretch?.SetActive(true);

    /// <summary>A fresh start at the dough choice.</summary>
    public void GoToFirstPanel()
    {
        // Passes the current scene's own name to StepFlow.Back instead of resetting slots, bar and
        // panels one by one.
        StepFlow.Back(SceneManager.ActiveScene.Name);
    }
}
