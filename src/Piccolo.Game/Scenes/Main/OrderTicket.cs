using System.Collections;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The order kept in sight while the pizza is made: a small paper ticket with the order's
/// pictures, each ticked off once the pizza has it (the right dough, the shape, the sauce, each
/// topping and cheese, the baking degree, each seasoning). A tap brings the customer's cloud
/// back for a few seconds, with the same pictures, big.
/// </summary>
public class OrderTicket : Behaviour
{
    /// <summary>Object names, for layouts and tests.</summary>
    public const string HolderName = "OrderTicketHolder";
    public const string TicketName = "OrderTicket";
    public const string PicturesName = "Pictures";
    public const string TickName = "Tick";
    public const string CloudHolderName = "OrderTicketCloudHolder";
    public const string CloudName = "OrderTicketCloud";

    /// <summary>Where the ticket and its cloud are found in a making step.</summary>
    public const string TicketPath = "Canvas/Content/" + HolderName + "/" + TicketName;
    public const string CloudPath = "Canvas/" + CloudHolderName + "/" + CloudName;

    /// <summary>The ticket's size on the canvas: small, so it stays clear of the step's things.</summary>
    public const float Width = 196f;
    public const float Height = 112f;

    /// <summary>How long the cloud stays up after a tap on the ticket.</summary>
    public const float CloudSeconds = 4f;

    /// <summary>The order's pictures on the ticket, and the tick of each (same order).</summary>
    public readonly List<OrderItem> items = [];
    public readonly List<GameObject> ticks = [];

    /// <summary>Which of the order's pieces of that name each item is (the second "salami" needs two on the pizza).</summary>
    private readonly List<int> _occurrence = [];

    public OrderPictures? pictures;
    public GameObject? cloud;

    /// <summary>The cloud's big pictures (the cloud is shut while they are laid out).</summary>
    public OrderPictures? cloudPictures;
    private Pizza? _order;
    private Routine? _cloudTimer;

    protected override void Start()
    {
        var gm = GameMenager.instance;
        if (!gm.IsAlive() || pictures is null)
        {
            return;
        }
        _order = gm!.orderedPizza;
        items.Clear();
        items.AddRange(OrderPictures.Items(_order, withDough: true));
        _occurrence.Clear();
        for (var i = 0; i < items.Count; i++)
        {
            var before = 0;
            for (var k = 0; k < i; k++)
            {
                if (items[k].Kind == items[i].Kind && items[k].Name == items[i].Name)
                {
                    before++;
                }
            }
            _occurrence.Add(before);
        }
        ticks.Clear();
        foreach (var image in pictures.Show(items))
        {
            var side = image.Transform.Size.X;
            var tick = Ui.Image(image.Transform, TickName, ArtBook.Get(ArtIds.Tick), side * 0.3f, -side * 0.28f, side * 0.7f, side * 0.7f);
            tick.GameObject.SetActive(false);
            ticks.Add(tick.GameObject);
        }
        cloudPictures?.Show(_order);
        Refresh();
    }

    protected override void Update() => Refresh();

    /// <summary>Shows the tick of every part the pizza already has.</summary>
    public void Refresh()
    {
        var gm = GameMenager.instance;
        if (_order is null || !gm.IsAlive())
        {
            return;
        }
        var pizza = gm!.pizza;
        for (var i = 0; i < items.Count && i < ticks.Count; i++)
        {
            var done = Done(pizza, gm.progress, _order, items[i], _occurrence[i]);
            if (ticks[i].ActiveSelf != done)
            {
                ticks[i].SetActive(done);
            }
        }
    }

    /// <summary>
    /// Whether the pizza has this part of the order: the dough, shape, sauce and degree once made
    /// for this order, each piece as often as the order names it (written without allocating: it
    /// runs every frame).
    /// </summary>
    public static bool Done(Pizza pizza, OrderProgress made, Pizza order, OrderItem item, int occurrence) => item.Kind switch
    {
        OrderItemKind.Dough => made.dough && pizza.dough is { } d && d.name == item.Name,
        OrderItemKind.Shape => made.shape && pizza.shape == order.shape,
        OrderItemKind.Sauce => made.sauce && pizza.putSauceOnPizza,
        OrderItemKind.Topping => Count(pizza.toppings, item.Name) > occurrence,
        OrderItemKind.Cheese => Count(pizza.cheeses, item.Name) > occurrence,
        OrderItemKind.Baking => made.baked && pizza.bakedOption == order.bakedOption,
        OrderItemKind.Seasoning => Count(pizza.seasoning, item.Name) > occurrence,
        _ => false,
    };

    private static int Count(List<Topping> pieces, string name)
    {
        var n = 0;
        foreach (var p in pieces)
        {
            n += p.name == name ? 1 : 0;
        }
        return n;
    }

    private static int Count(List<Cheese> pieces, string name)
    {
        var n = 0;
        foreach (var p in pieces)
        {
            n += p.name == name ? 1 : 0;
        }
        return n;
    }

    private static int Count(List<Seasoning> pieces, string name)
    {
        var n = 0;
        foreach (var p in pieces)
        {
            n += p.name == name ? 1 : 0;
        }
        return n;
    }

    /// <summary>The ticket's tap: the cloud comes back for a few seconds; a second tap puts it away.</summary>
    public void ShowCloud()
    {
        if (cloud is null)
        {
            return;
        }
        StepFlow.Click();
        StopRoutine(_cloudTimer);
        _cloudTimer = null;
        if (cloud.ActiveSelf)
        {
            cloud.SetActive(false);
            return;
        }
        cloud.SetActive(true);
        _cloudTimer = StartRoutine(HideCloudLater());
    }

    public void HideCloud()
    {
        StopRoutine(_cloudTimer);
        _cloudTimer = null;
        cloud?.SetActive(false);
    }

    private IEnumerator HideCloudLater()
    {
        yield return Wait.Seconds(CloudSeconds);
        _cloudTimer = null;
        cloud?.SetActive(false);
    }

    /// <summary>
    /// Puts the ticket into a making step at (x, y) on the canvas, lying on the scene's backdrop:
    /// right after <paramref name="backdrop"/> (a child of the scene's content, as big as the
    /// canvas), so every thing of the step, held or resting, is drawn over it and takes the touch
    /// first. Without a backdrop it lies above the content. The cloud it brings back is above
    /// the content in any case, under the open order book, the pop-ups and the overlay.
    /// </summary>
    public static OrderTicket AddTo(SceneParts parts, float x, float y, Transform? backdrop = null)
    {
        var onBackdrop = backdrop?.Parent is { } scene && scene == parts.Content;
        var holder = Ui.Node(onBackdrop ? parts.Content : parts.Canvas.Transform, HolderName, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        if (onBackdrop)
        {
            holder.Transform.SetSiblingIndex(backdrop!.GetSiblingIndex() + 1);
        }
        else
        {
            parts.OnTop.Insert(0, holder.Transform);
        }
        OrderTicket? ticket = null;
        var paper = Ui.Button(holder.Transform, TicketName, ArtBook.Get(ArtIds.OrderTicket), x, y, Width, Height, () => ticket?.ShowCloud());
        paper.PressedScale = 0.96f;
        var inside = Ui.Node(paper.Transform, PicturesName, 0, 1f, Width - 16f, Height - 20f);
        var pictures = inside.AddComponent<OrderPictures>();
        pictures.size = 40f;
        pictures.gap = 0.1f;
        ticket = paper.GameObject.AddComponent<OrderTicket>();
        ticket.pictures = pictures;

        // The cloud, as the customer showed it: in the upper middle, over the step.
        var cloudHolder = Ui.Node(parts.Canvas.Transform, CloudHolderName, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        parts.OnTop.Insert(0, cloudHolder.Transform);
        var cloud = Ui.Button(cloudHolder.Transform, CloudName, ArtBook.Get(ArtIds.OrderCloud), 0, 160f, MainLayout.CloudSize.X, MainLayout.CloudSize.Y, ticket.HideCloud);
        cloud.PressedScale = 1f;
        var big = Ui.Node(cloud.Transform, PicturesName, 0, 20f, 376f, 240f).AddComponent<OrderPictures>();
        big.size = 90f;
        big.gap = 0.04f;
        cloud.GameObject.SetActive(false);
        ticket.cloud = cloud.GameObject;
        ticket.cloudPictures = big;

        return ticket;
    }
}
