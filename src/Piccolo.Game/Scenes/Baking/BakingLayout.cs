using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>
/// Builds "BakeAndSeasonings": the kitchen wall, the baking panel (the oven with the pizza
/// behind its glass door) and the seasoning panel (the spice shelf over the table with the
/// pizza on its board), with the controller on the main camera. Canvas units: x -384..384,
/// y -512..512.
/// </summary>
public static partial class BakingLayout
{
    /// <summary>
    /// The pizza picture's own size, the same as the cut dough in the dough step: recorded piece
    /// positions are in these units, whatever size the pizza is shown at.
    /// </summary>
    public const float PizzaSize = LayoutKit.PizzaSize;

    /// <summary>How big the pizza looks behind the oven door and on the table.</summary>
    public const float OvenScale = 0.6f;
    public const float TableScale = 0.78f;

    public static readonly Vector2 PizzaInOven = new(0f, -120f);
    public static readonly Vector2 PizzaOnTable = new(0f, -200f);

    public const float TopRowY = 430f;
    public const float BackX = -165f;
    public const float ForwardX = 300f;
    public const float BookX = 165f;

    public const string BakingPanelName = "panelBaking";
    public const string SeasoningPanelName = "panelSeasoning";

    /// <summary>Object names, for the autoplayer and tests.</summary>
    public const string TemperatureName = "TemperatureKnob";
    public const string HeatersName = "HeatersKnob";
    public const string StartName = "StartBtn";
    public const string BakeForwardName = "ForwardBtnBake";
    public const string SeasoningForwardName = "ForwardBtnSeasoning";
    public const string PizzaAreaName = "PizzaArea";
    public const string BakingHandName = "BakingTutorial";
    public const string SeasoningHandName = "SeasoningTutorial";

    public static readonly Shapes[] ShapeOrder = [Shapes.circle, Shapes.star, Shapes.heart, Shapes.heptagram];

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll();
        var c = parts.Camera.AddComponent<Baking_Seasoning_SceneController>();
        c.afterBake = OvenLook.LightTint;
        c.MoreBaked = OvenLook.HardTint;
        c.bakedEggSprite = ArtBook.Get(ArtIds.ToppingEggBaked);
        c.toppingTemplate = new Template("baking_piece", Piece);
        c.popUpVideo = parts.VideoPopUp;
        var root = parts.Content;
        var wall = Ui.Image(root, "Wall", ArtBook.Get(ArtIds.KitchenWall), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);

        var baking = Ui.Node(root, BakingPanelName, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var seasoning = Ui.Node(root, SeasoningPanelName, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        c.panelBaking = baking;
        c.panelSeasoning = seasoning;
        var book = OrderBook.AddTo(parts, BookX, TopRowY);
        // The oven has no bar across the top: the ticket stands a little higher, clear of the dial.
        OrderTicket.AddTo(parts, OrderTicketPlace.X, TopRowY - 30f, wall.Transform);
        BuildOven(c, baking.Transform);
        BuildShelf(c, seasoning.Transform);
        BuildBakingHand(c, baking.Transform, parts.Canvas.Transform.Find("OrderBookHolder/" + OrderBook.ButtonName)?.GameObject ?? book.GameObject);
        seasoning.SetActive(false);
        parts.Finish();
    }

    /// <summary>One pizza holder per shape: the dough picture, its mask, and inside it the pizza picture the pieces go on.</summary>
    private static void BuildPizzas(Baking_Seasoning_SceneController c, Transform place)
    {
        foreach (var shape in ShapeOrder)
        {
            var holder = Ui.Image(place, shape.ToString(), ArtBook.Get(ShapePicture(shape)), 0, 0, PizzaSize, PizzaSize);
            // As on the painting step, the mask lies inside the rolled edge: the crust shows round the sauce.
            var inset = PizzaSize * SauceInset;
            var mask = Ui.Image(holder.Transform, NodeNames.Mask, ArtBook.Get(MaskPicture(shape)), 0, 0, inset, inset);
            mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
            var inner = Ui.Node(mask.Transform, NodeNames.Pizza, 0, 0, PizzaSize, PizzaSize).AddComponent<RawImage>();
            inner.RaycastTarget = false;
            holder.GameObject.SetActive(false);
            c.shapes.Add(holder.GameObject);
            c.pizza_shapesBaked.Add(ArtBook.Get(ArtIds.BakedShape(shape, hard: false)));
            c.pizza_shapesMoreBaked.Add(ArtBook.Get(ArtIds.BakedShape(shape, hard: true)));
        }
        c.pizzaParent = c.shapes[0];
        // The first drawing of the pieces goes onto this stand-in, as the scene has always done; it stays hidden.
        var preview = Ui.Image(place, "PizzaPreview", null, 0, 0, PizzaSize, PizzaSize);
        preview.GameObject.SetActive(false);
        c.pizza = preview.GameObject;
    }

    public static string ShapePicture(Shapes shape) => shape switch
    {
        Shapes.star => ArtIds.ShapeStar,
        Shapes.heart => ArtIds.ShapeHeart,
        Shapes.heptagram => ArtIds.ShapeHeptagram,
        _ => ArtIds.ShapeCircle,
    };

    public static string MaskPicture(Shapes shape) => shape switch
    {
        Shapes.star => ArtIds.MaskStar,
        Shapes.heart => ArtIds.MaskHeart,
        Shapes.heptagram => ArtIds.MaskHeptagram,
        _ => ArtIds.MaskCircle,
    };

    /// <summary>A topping or cheese redrawn on the pizza: one picture that lets taps through, as big as the topping step redraws it.</summary>
    private static GameObject Piece()
    {
        var go = new GameObject("piece");
        go.Transform.Size = new Vector2(90, 90);
        var img = go.AddComponent<Image>();
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        return go;
    }
}
