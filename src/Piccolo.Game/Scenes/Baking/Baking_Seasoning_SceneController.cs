using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// The oven and the spice shelf, on the main camera. The baking panel sets the timer, bakes the
/// pizza light or hard in front of the child and writes the degree into the pizza; the seasoning
/// panel puts pinches of the chosen seasoning where the child taps and records each one.
/// Split by concern: <c>.Pizza.cs</c> draws the pizza, <c>.Oven.cs</c> runs the oven,
/// <c>.Seasoning.cs</c> the shelf and the way on.
/// </summary>
public partial class Baking_Seasoning_SceneController : Behaviour
{
    // Set by the layout.
    public Color MoreBaked = Color.White;
    public Color afterBake = Color.White;
    public Seasonings seassonings = Catalogues.Shared?.Seasonings ?? new();
    public GameObject? temperatureBtn;
    public GameObject? heatersBtn;
    public GameObject? clockText;

    /// <summary>The degree the dial is set to, in a picture beside its words (one flame light, two hard).</summary>
    public Image? clockPicture;
    public Slider? slider;

    // State of the visit.
    public bool timeStarted;
    public Seasoning currentSeasoning = new();
    public GameObject? pizzaParent;
    public GameObject? pizza;
    public bool SeasoningCanBePuttedOnPizza;

    // Set by the layout, unless the comment says otherwise.
    public GameObject? timerArrowForChange;
    /// <summary>State: timer steps set, 0 to 11.</summary>
    public int timerSet;
    /// <summary>State: 50 to 250 in steps of 50.</summary>
    public int temperature = 50;
    public Template? toppingTemplate;
    public GameObject? checkedImage;
    public GameObject? panelSeasoning;
    public GameObject? panelBaking;
    public GameObject? forwardBtnBakePanel;
    public GameObject? startTimeBtn;
    public GameObject? lamp;
    public GameObject? timeArrow;
    public List<GameObject> posOfHeaters = [];
    public List<Image> heatersImages = [];
    /// <summary>State: the selected heater.</summary>
    public int indexOfPoss;
    public List<GameObject> shapes = [];
    public List<Sprite> pizza_shapesBaked = [];
    public List<Sprite> pizza_shapesMoreBaked = [];
    public Sprite? bakedEggSprite;
    /// <summary>State: the egg toppings drawn on the pizza.</summary>
    public List<GameObject> eggsForBaking = [];
    public GameObject? seassoningTutorial;
    public GameObject? bakingTutorial;
    public GameObject? popUpVideo;
    public List<GameObject> labelsNames = [];
    public bool tutorialsEnabled = true;
    public bool timerstartEnabled = true;

    /// <summary>Sparkles over the door when the bake is done.</summary>
    public GameObject? readySparkles;

    /// <summary>Where the pizza group sits in the oven, between the heaters' glow and the glass door.</summary>
    public Transform? pizzaPlaceInOven;

    private static GameMenager Manager => StepFlow.Manager;


    private BakingTutorial? BakingHand => bakingTutorial?.GetComponent<BakingTutorial>();

    private SeasoningTutorial? SeasoningHandOf => seassoningTutorial?.GetComponent<SeasoningTutorial>();

    protected override void Start()
    {
        var gm = Manager;
        tutorialsEnabled &= SceneArrival.Arrive(ref gm.TutorialEnabledOnBakingScene, BakingHand, SeasoningHandOf).FirstVisit;
        Nudge.Attach(GameObject, NextToTouch);
        if (pizza?.GetComponent<Image>() is { } preview)
        {
            preview.Sprite = gm.sprite;
        }
        eggsForBaking = [];
        ChangeToBakePanel();
        initPizza();
        InitTexturesForPizzaShapes2();
        // Coming back from the shelf reloads the scene: what the customer will judge is drawn too.
        RedrawRecordedSeasonings();
        temperature = 50;
    }

    protected override void Update()
    {
        if (Input.PointerPressed && currentSeasoning.name.Length > 0 && SeasoningCanBePuttedOnPizza)
        {
            putSeasoningOnPizza(Input.PointerWorld);
        }
    }

    public void ChangeToBakePanel()
    {
        panelBaking?.SetActive(true);
        panelSeasoning?.SetActive(false);
        if (pizzaParent is not null && (pizzaPlaceInOven ?? panelBaking?.Transform) is { } place)
        {
            pizzaParent.Transform.SetParent(place, true);
        }
    }
}
