using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Main;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Toppings;

/// <summary>
/// Builds "CheesesAndToppings": the kitchen and the pizza's wooden board, then the toppings panel
/// (the pizza in its four shape holders, the category buttons, the three scrolling menus, the
/// topping hand) and the cheese panel (the cheese board with its buttons and names, the cheese
/// hand), with the controller on the main camera. Canvas units: x -384..384, y -512..512.
/// </summary>
public static partial class ToppingsLayout
{
    public static readonly Vector2 PizzaCentre = new(0f, 50f);
    /// <summary>The pizza as big as the dough cut to its shape (and as the oven shows it), so recorded places match.</summary>
    public const float PizzaSize = LayoutKit.PizzaSize;

    public const float CategoryY = -282f;
    public const float CategorySpacing = 190f;
    public const float CategorySize = 124f;

    public const float MenuY = -420f;
    public const float MenuWidth = 700f;
    public const float MenuHeight = 170f;
    public const float MenuTile = 138f;

    public const float CheeseY = -372f;
    public const float CheeseSpacing = 126f;
    public const float CheeseSize = 112f;
    public const float LabelY = -458f;

    public static readonly Vector2 ForwardPosition = new(300f, 430f);
    /// <summary>The forward arrow on the cheese panel: below the order book, clear of the toppings' arrow.</summary>
    public static readonly Vector2 CheeseForwardPosition = new(300f, 150f);
    public static readonly Vector2 BackPosition = new(-300f, 290f);

    // Object names, for the autoplayer and tests.
    public const string ToppingsPanelName = "toppingsPanel";
    public const string CheesesPanelName = "cheesesPanel";
    public const string CategoriesName = "Categories";
    public const string CheesesHolderName = "cheesesHolder";
    public const string DropAreaName = "DropArea";
    public const string ForwardName = "ForwardBtn";
    public const string BackName = "BackBtn";
    public const string TickName = "checkedImage";

    /// <summary>The names of the three menus' contents, in category order.</summary>
    public static readonly string[] MenuNames = ["ScrollMeat", "ScrollVege", "ScrollSea"];

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll();
        var c = parts.Camera.AddComponent<CheeseToppingSceneController>();
        var root = parts.Content;
        // The tick waits hidden behind the wall until an item is chosen.
        c.checkedImage = Picture(root, TickName, ArtIds.Tick, 0, 0, 58, 58).GameObject;
        Picture(root, "Wall", ArtIds.KitchenWall, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var table = Picture(root, "Table", ArtIds.TableWood, 0, -215, 1400, 880);
        Picture(root, "PizzaBoard", ArtIds.PizzaBoard, PizzaCentre.X, PizzaCentre.Y - 22f, 600, 640);

        c.toppingsPanel = Ui.Node(root, ToppingsPanelName, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        c.cheesesPanel = Ui.Node(root, CheesesPanelName, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        BuildShapes(c, c.toppingsPanel.Transform);
        BuildToppings(c, c.toppingsPanel.Transform);
        BuildCheeses(c, c.cheesesPanel.Transform);
        c.cheesesPanel.SetActive(false);
        c.toppingTemplate = new Template("topping_redraw", () => Piece(90f, 90f));
        c.PopUpVideo = parts.VideoPopUp;

        var forward = Ui.Button(parts.Canvas.Transform, ForwardName, ArtBook.Get(ArtIds.ButtonForward), ForwardPosition.X, ForwardPosition.Y, SceneScaffold.ButtonSize, SceneScaffold.ButtonSize);
        forward.OnClick.AddListener(() =>
        {
            // The oven is reached through the transition (and its advert), like every step.
            if (c.cheesesPanel is { ActiveSelf: true })
            {
                StepFlow.Forward();
                return;
            }
            c.forward();
        });
        var place = forward.GameObject.AddComponent<ForwardPlace>();
        place.cheesesPanel = c.cheesesPanel;
        place.onToppings = ForwardPosition;
        place.onCheeses = CheeseForwardPosition;
        var back = Ui.Button(parts.Canvas.Transform, BackName, ArtBook.Get(ArtIds.ButtonBack), BackPosition.X, BackPosition.Y, SceneScaffold.ButtonSize, SceneScaffold.ButtonSize);
        back.OnClick.AddListener(c.back);
        parts.OnTop.Insert(0, back.Transform);
        parts.OnTop.Insert(0, forward.Transform);
        OrderBook.AddTo(parts, 300f, 290f);
        OrderTicket.AddTo(parts, OrderTicketPlace.X, OrderTicketPlace.Y, table.Transform);
        parts.Finish();
    }

    /// <summary>
    /// One holder per shape, named by the shape: the dough's shape picture, its mask and, inside
    /// the mask, the painted pizza the pieces go on; and the drop area over the mask.
    /// </summary>
    private static void BuildShapes(CheeseToppingSceneController c, Transform panel)
    {
        (Shapes Shape, string Picture, string Mask)[] shapes =
        [
            (Shapes.circle, ArtIds.ShapeCircle, ArtIds.MaskCircle),
            (Shapes.star, ArtIds.ShapeStar, ArtIds.MaskStar),
            (Shapes.heart, ArtIds.ShapeHeart, ArtIds.MaskHeart),
            (Shapes.heptagram, ArtIds.ShapeHeptagram, ArtIds.MaskHeptagram),
        ];
        foreach (var (shape, picture, maskId) in shapes)
        {
            var holder = Picture(panel, shape.ToString(), picture, PizzaCentre.X, PizzaCentre.Y, PizzaSize, PizzaSize);
            // As on the painting step: the painted picture is as big as the base, and the mask
            // inside the rolled edge keeps the sauce (and so the pieces) off the crust.
            var inner = PizzaSize * SauceInset;
            var mask = Picture(holder.Transform, NodeNames.Mask, maskId, 0, 0, inner, inner);
            mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var pizza = Ui.Node(mask.Transform, NodeNames.Pizza, 0, 0, PizzaSize, PizzaSize).AddComponent<RawImage>();
            pizza.RaycastTarget = false;
            var drop = Ui.Node(holder.Transform, DropAreaName, 0, 0, inner, inner);
            drop.AddComponent<CircleCollider2D>().Radius = inner / 2f;
            drop.AddComponent<puttingToppingsOrCheesesOnPizza>().outline = mask;
            holder.GameObject.SetActive(false);
            c.shapes.Add(holder.GameObject);
        }
    }

    private static void BuildToppings(CheeseToppingSceneController c, Transform panel)
    {
        Picture(panel, "MenuStrip", ArtIds.ToppingMenuStrip, 0, MenuY, 740, 190);
        var menus = new[] { c.scrollMeat, c.scrollVege, c.scrollSea };
        for (var i = 0; i < MenuNames.Length; i++)
        {
            var view = Ui.Image(panel, MenuNames[i] + "View", null, 0, MenuY, MenuWidth, MenuHeight);
            view.Color = Color.White.WithAlpha(0f);
            view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var scroll = view.GameObject.AddComponent<ScrollView>();
            var content = Ui.Node(view.Transform, MenuNames[i], 0, 0, 1, MenuHeight);
            content.Transform.Pivot = new Vector2(0f, 0.5f);
            content.AddComponent<MenuRow>().spacing = MenuTile;
            scroll.Content = content.Transform;
            view.GameObject.SetActive(false);
            menus[i] = content;
        }
        (c.scrollMeat, c.scrollVege, c.scrollSea) = (menus[0], menus[1], menus[2]);
        c.toppingMenuBtnTemplate = new Template("topping_menu_button", MenuButton);

        var row = Ui.Node(panel, CategoriesName, 0, CategoryY, 3 * CategorySpacing, CategorySize);
        c.categoryBtnsToppings = row;
        string[] pictures = [ArtIds.CategoryMeat, ArtIds.CategoryVegetables, ArtIds.CategorySeafood];
        var pulses = new List<Pulse>();
        var marks = row.AddComponent<CategoryMarks>();
        for (var i = 0; i < pictures.Length; i++)
        {
            var b = Ui.Button(row.Transform, "Category" + i, ArtBook.Get(pictures[i]), (i - 1) * CategorySpacing, 0, CategorySize, CategorySize);
            var ring = Picture(b.Transform, "Open", ArtIds.CategoryRing, 0, 0, CategorySize + 26f, CategorySize + 26f);
            ring.GameObject.SetActive(false);
            marks.marks.Add((ring.GameObject, menus[i]!));
            var cat = b.GameObject.AddComponent<ToppingCategoryBtn>();
            b.OnClick.AddListener(cat.ChangeCategory);
            // The categories breathe until the child opens one.
            var pulse = b.GameObject.AddComponent<Pulse>();
            pulse.amount = 0.05f;
            pulses.Add(pulse);
            b.OnClick.AddListener(() => pulses.ForEach(p => p.Enabled = false));
            if (i == 0)
            {
                c.meatBtnCat = b.GameObject;
            }
        }
        BuildToppingHand(c, panel);
    }

    /// <summary>A topping of a menu: its picture, child 0 the lock badge, child 1 its name.</summary>
    private static GameObject MenuButton()
    {
        var go = new GameObject("ToppingBtn");
        go.Transform.Size = new Vector2(MenuTile - 18f, MenuTile - 26f);
        var image = go.AddComponent<Image>();
        image.PreserveAspect = true;
        var choose = go.AddComponent<ToppingChooseFromMenuBtn>();
        go.AddComponent<Button>().OnClick.AddListener(choose.TakeThisTopping);
        var badge = Picture(go.Transform, NodeNames.Lock, ArtIds.LockBadge, 42, 32, 50, 55);
        badge.GameObject.SetActive(false);
        var name = Ui.Node(go.Transform, ToppingChooseFromMenuBtn.NameChild, 0, -54, MenuTile, 30);
        Label(name.Transform, 23f);
        return go;
    }

    /// <summary>A piece as the redraw makes it: a picture that lets taps through.</summary>
    private static GameObject Piece(float w, float h)
    {
        var go = new GameObject("Piece");
        go.Transform.Size = new Vector2(w, h);
        var image = go.AddComponent<Image>();
        image.PreserveAspect = true;
        image.RaycastTarget = false;
        return go;
    }

    private static Text Label(Transform parent, float size)
    {
        var t = Ui.Text(parent, NodeNames.LabelText, "", 0, 0, parent.Size.X, parent.Size.Y, size, Color.White);
        t.OutlineColor = new Color(0.35f, 0.23f, 0.13f, 1f);
        t.OutlineWidth = 5f;
        t.Wrap = false;
        return t;
    }

    private static void BuildCheeses(CheeseToppingSceneController c, Transform panel)
    {
        Picture(panel, "CheeseShelf", ArtIds.CheeseShelf, 0, -400, 768, 260);
        var holder = Ui.Node(panel, CheesesHolderName, 0, CheeseY, 6 * CheeseSpacing, CheeseSize);
        c.cheesesHolder = holder;
        var labels = Ui.Node(panel, "Labels", 0, LabelY, 6 * CheeseSpacing, 34);
        for (var i = 0; i < 6; i++)
        {
            var x = (i - 2.5f) * CheeseSpacing;
            var b = Ui.Button(holder.Transform, "Cheese" + i, null, x, 0, CheeseSize, CheeseSize);
            b.GetComponent<Image>()!.PreserveAspect = true;
            var cheese = b.GameObject.AddComponent<CheeseController>();
            b.OnClick.AddListener(cheese.SetCurrentCheese);
            Picture(b.Transform, NodeNames.Lock, ArtIds.LockBadge, 40, 34, 48, 53).GameObject.SetActive(false);
            c.cheesesOnTable.Add(b.GameObject);
            var label = Ui.Node(labels.Transform, "Label" + i, x, 0, CheeseSpacing, 34);
            Label(label.Transform, 19f);
            label.SetActive(false);
            c.cheesesLabelsNames.Add(label);
        }
        BuildCheeseHand(c, panel);
    }
}
