using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// The cheese-and-topping step, on the main camera. The pizza lies in the middle; the toppings
/// panel (three categories, each with its scrolling menu) comes first, then the cheese panel.
/// The child picks an item, then each tap on the pizza puts one piece where the finger is, and
/// the piece is recorded in the pizza with its place. Locked items ask for a video first.
/// </summary>
public partial class CheeseToppingSceneController : Behaviour
{
    // State of the visit.
    public Cheese currentCheese = new();
    public Topping? currentTopping;
    public bool cheeseCanBePuttedOnPizza;
    public bool toppingsCanBePuttedOnPizza;
    public bool meatLoaded;
    public bool vegeLoaded;
    public bool seaLoaded;

    // Set by the layout.
    public GameObject? pizzaParent;
    public GameObject? pizza;
    public Cheeses cheeses = Catalogues.Shared?.Cheeses ?? new();
    public Core.Toppings toppings = Catalogues.Shared?.Toppings ?? new();
    public GameObject? meatBtnCat;
    public GameObject? checkedImage;
    public Template? toppingTemplate;
    public GameObject? toppingsPanel;
    public GameObject? cheesesPanel;
    public GameObject? categoryBtnsToppings;
    public Template? toppingMenuBtnTemplate;
    public GameObject? cheesesHolder;
    public GameObject? scrollMeat;
    public GameObject? scrollVege;
    public GameObject? scrollSea;
    public List<GameObject> shapes = [];
    public List<GameObject> cheesesOnTable = [];
    public GameObject? TutorialTopping;
    public GameObject? TutorialCheeses;
    public GameObject? PopUpVideo;
    public List<GameObject> cheesesLabelsNames = [];

    /// <summary>Where a menu's content goes when its category opens; the view then keeps it in range.</summary>
    public const float MenuStartX = 345f;

    private static GameMenager Manager => StepFlow.Manager;

    public ToppingTutorial? ToppingHand => TutorialTopping?.GetComponent<ToppingTutorial>();

    public CheeseTutorial? CheeseHand => TutorialCheeses?.GetComponent<CheeseTutorial>();

    protected override void Awake() => _ = Manager;

    protected override void Start()
    {
        var gm = Manager;
        var arrival = SceneArrival.Arrive(ref gm.TutorialEnabledOnCheeseAndToppingsScene, ToppingHand, CheeseHand);
        _handsOn = arrival.FirstVisit;
        Nudge.Attach(GameObject, NextToTouch);
        gm.pizza.seasoning = [];
        if (gm.textura is not null && pizza?.GetComponent<RawImage>() is { } raw)
        {
            raw.Texture = gm.textura;
        }
        FillCategoryButtons();
        ShowPizzaShape(gm);
        if (arrival.Previous > SceneManager.ActiveScene.BuildIndex)
        {
            ChangeToCheesePanel();
            gm.pizza.cheeses = [];
            initToppingsIfBackFromBakeScene();
        }
        else
        {
            gm.pizza.toppings = [];
            gm.pizza.cheeses = [];
        }
    }

    private void FillCategoryButtons()
    {
        if (categoryBtnsToppings is null)
        {
            return;
        }
        var cats = toppings.toppingsCatgegories;
        var buttons = categoryBtnsToppings.Transform;
        for (var i = 0; i < buttons.ChildCount && i < cats.Count; i++)
        {
            if (buttons.GetChild(i).GameObject.GetComponent<ToppingCategoryBtn>() is { } btn)
            {
                btn.topping_category.name = cats[i].name;
                btn.topping_category.toppings = cats[i].toppings;
            }
        }
    }

    /// <summary>
    /// Shows the holder of the pizza's shape, its crust in the dough's colour, with the painted pizza. Until
    /// a pizza has been painted (or a shape chosen) the plain base of the shape shows, so the step
    /// always has a pizza to put things on; a pizza with no shape yet is round.
    /// </summary>
    private void ShowPizzaShape(GameMenager gm)
    {
        var wanted = gm.pizza.shape == 0 ? nameof(Shapes.circle) : gm.pizza.shape.ToString().ToLowerInvariant();
        var colour = gm.pizza.dough?.color ?? Color.White;
        foreach (var holder in shapes)
        {
            if (holder.Name != wanted || holder.Transform.Find(NodeNames.Mask + "/" + NodeNames.Pizza) is not { } inner)
            {
                continue;
            }
            pizzaParent = holder;
            pizza = inner.GameObject;
            if (holder.GetComponent<Image>() is { } shapeImage)
            {
                shapeImage.Color = colour;
                if (gm.ShapeMask is not null)
                {
                    shapeImage.Sprite = gm.ShapeMask;
                }
            }
            if (pizza.GetComponent<RawImage>() is { } raw)
            {
                // The painted picture carries the dough colour in its base's pixels; a tint
                // here would colour the sauce as well.
                raw.Color = Color.White;
                raw.Texture = gm.textura;
            }
            if (gm.mask is not null && pizza.Transform.Parent!.GameObject.GetComponent<Image>() is { } maskImage)
            {
                maskImage.Sprite = gm.mask;
            }
            // Touches are tested against the mask's alpha: kept readable, so a touch never paints it again.
            if (pizza.Transform.Parent!.GameObject.GetComponent<Image>() is { Sprite: { } touched })
            {
                touched.Texture.KeepAlpha();
            }
            holder.SetActive(true);
        }
    }

    /// <summary>Opens the menu of a category; no topping is chosen until one is tapped in it.</summary>
    public void ChangeCategory(Topping_Category tc)
    {
        StepFlow.Click2();
        currentTopping = null;
        var (content, loaded) = tc.name switch
        {
            "meat_and_eggs" => (scrollMeat, meatLoaded),
            "vegetables" => (scrollVege, vegeLoaded),
            _ => (scrollSea, seaLoaded),
        };
        if (content is null)
        {
            return;
        }
        foreach (var menu in new[] { scrollMeat, scrollVege, scrollSea })
        {
            menu?.Transform.Parent?.GameObject.SetActive(menu == content);
        }
        if (!loaded)
        {
            BuildMenu(content, tc);
        }
        var p = content.Transform.LocalPosition;
        content.Transform.LocalPosition = new Vector3(MenuStartX, p.Y, 0f);
        content.Transform.Parent?.GameObject.GetComponent<ScrollView>()?.MoveBy(0f);
        switch (tc.name)
        {
            case "meat_and_eggs":
                meatLoaded = true;
                break;
            case "vegetables":
                vegeLoaded = true;
                break;
            default:
                seaLoaded = true;
                break;
        }
    }

    /// <summary>One button per topping of the category, from the template, with its lock badge.</summary>
    private void BuildMenu(GameObject content, Topping_Category tc)
    {
        if (toppingMenuBtnTemplate is null)
        {
            return;
        }
        var stored = Settings.GetString(GameMenager.ToppingsUnlockedKey, "");
        foreach (var t in tc.toppings)
        {
            var btn = Instantiate(toppingMenuBtnTemplate, content.Transform);
            if (btn.GetComponent<ToppingChooseFromMenuBtn>() is { } choose)
            {
                choose.topping = t;
            }
            var badge = btn.Transform.Find(NodeNames.Lock)?.GameObject;
            if (t.video_unlocked)
            {
                badge?.SetActive(true);
            }
            if (btn.GetComponent<Image>() is { } img)
            {
                img.Sprite = t.MenuSprite;
                img.PreserveAspect = true;
            }
            if (stored.Contains(t.name, StringComparison.Ordinal))
            {
                t.video_unlocked = false;
                badge?.SetActive(false);
            }
        }
        content.GetComponent<MenuRow>()?.Arrange();
    }

    /// <summary>The cheese panel: its buttons take the catalogue's cheeses, locked ones show their badge.</summary>
    public void ChangeToCheesePanel()
    {
        var list = cheeses.cheeses;
        for (var i = 0; i < list.Count; i++)
        {
            if (!list[i].video_unlocked || cheesesHolder is null || i >= cheesesHolder.Transform.ChildCount)
            {
                continue;
            }
            var button = cheesesHolder.Transform.GetChild(i);
            button.Find(NodeNames.Lock)?.GameObject.SetActive(true);
            if (button.GameObject.GetComponent<CheeseController>() is { } cc)
            {
                cc.cheese.video_unlocked = true;
            }
        }
        toppingsPanel?.SetActive(false);
        cheesesPanel?.SetActive(true);
        currentTopping = new Topping();
        MovePizzaUnder(cheesesPanel);
        for (var i = 0; i < list.Count && i < cheesesOnTable.Count; i++)
        {
            var button = cheesesOnTable[i];
            if (button.GetComponent<CheeseController>() is { } cc)
            {
                cc.cheese = list[i];
            }
            if (button.GetComponent<Image>() is { } img)
            {
                img.Sprite = list[i].MenuSprite;
            }
            if (i < cheesesLabelsNames.Count)
            {
                var label = cheesesLabelsNames[i];
                label.SetActive(true);
                if (label.Transform.Find(NodeNames.LabelText)?.GameObject.GetComponent<Text>() is { } text)
                {
                    text.Content = list[i].name;
                }
            }
        }
        if (TutorialCheeses is not null && cheesesPanel is not null)
        {
            TutorialCheeses.Transform.SetParent(cheesesPanel.Transform, true);
            TutorialCheeses.Transform.SetAsLastSibling();
            if (TutorialCheeses.ActiveInHierarchy && CheeseHand is { } hand)
            {
                hand.StartRoutine(hand.waitFor7sec());
            }
        }
    }

    public void ChangeToToppingsPanel()
    {
        toppingsPanel?.SetActive(true);
        cheesesPanel?.SetActive(false);
        currentCheese = new Cheese();
        MovePizzaUnder(toppingsPanel);
    }

    /// <summary>The pizza goes with the panel shown, under its menus and hands.</summary>
    private void MovePizzaUnder(GameObject? panel)
    {
        if (pizzaParent is null || panel is null)
        {
            return;
        }
        pizzaParent.Transform.SetParent(panel.Transform, true);
        pizzaParent.Transform.SetAsFirstSibling();
    }
}
