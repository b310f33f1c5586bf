using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// The sauce step's controller: records the step and uncovers the screen. It also holds what the
/// shared bowl workflow (ingredients, ladle, hands) reads and calls; the sauce scene fills it in.
/// </summary>
public class SauceSceneCotroller : Behaviour
{
    public int indexOfIngridient;
    public List<GameObject> ingridientsOnTable = [];
    public Ingridient? currentIngridient;
    public int indexForCut;
    public GameObject? MakeSauce;
    public GameObject? Tutorial;
    public GameObject? ladleTutorial;
    public GameObject? fillPointAnimations;
    public GameObject? fillPoint;
    public GameObject? bowl;
    public Image? imageAfterIngridientsInBowl;
    public bool tutorialsEnabled = true;

    protected override void Start()
    {
        SceneArrival.Record();
        SceneArrival.PlayOverlay(TransitionOverlay.Hide);
    }

    /// <summary>Opens the cutting step for the current ingredient.</summary>
    public virtual void GoToCutting()
    {
    }

    /// <summary>Back from cutting to the bowl step.</summary>
    public virtual void GoToMakeSauce()
    {
    }

    public virtual void moveTutorialToNextIngridient()
    {
    }

    public virtual void CheckIfAllIngridientsAreInBowl()
    {
    }

    /// <summary>One step of stirring the sauce.</summary>
    public virtual void Mix()
    {
    }
}
