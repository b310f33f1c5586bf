using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Art.Main;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Main;

/// <summary>
/// The order book of the making scenes: a little recipe book that opens a pad with the order
/// the child accepted, written as the customer's cloud showed it, with the same pictures.
/// </summary>
public class OrderBook : Behaviour
{
    /// <summary>The pad's child with the order in words.</summary>
    public const string TextName = "Text";

    public Text? bookText;
    public Transform? point;

    protected override void Start()
    {
        bookText = Transform.Find(TextName)?.GameObject.GetComponent<Text>();
        var order = GameMenager.instance.IsAlive() ? GameMenager.instance!.orderedPizza : null;
        if (bookText is not null && order is not null)
        {
            bookText.Content = OrderText.Build(order);
        }
        if (order is not null)
        {
            GetComponentInChildren<OrderPictures>()?.Show(order);
        }
    }

    /// <summary>Opens the book at its place, or closes it when it is open.</summary>
    public void Show()
    {
        if (!GameObject.ActiveSelf)
        {
            if (point is not null)
            {
                Transform.Position = point.Position;
            }
            GameObject.SetActive(true);
        }
        else
        {
            GameObject.SetActive(false);
        }
    }

    public void Hide() => GameObject.SetActive(false);

    public void requestAnAdIfRecipeOpened()
    {
        if (!GameObject.ActiveSelf)
        {
            Log.Write(MainLines.BookNotOpened);
        }
    }

    /// <summary>Object names, for layouts and tests.</summary>
    public const string ButtonName = "OrderBookButton";
    public const string PanelName = "OrderBook";
    public const string PicturesName = "Pictures";

    /// <summary>An order's text has a line for each part: dough, shape, sauce, toppings, cheeses, baking, seasoning.</summary>
    private const int OrderLines = 7;

    /// <summary>
    /// Puts the book into a scene: its button at (x, y) on the canvas and the closed pad, which
    /// opens in the middle of the screen above the scene's content.
    /// </summary>
    public static OrderBook AddTo(SceneParts parts, float x = 300f, float y = 430f)
    {
        var holder = Ui.Node(parts.Canvas.Transform, "OrderBookHolder", 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        var place = Ui.Node(holder.Transform, "OrderBookPoint", 0, -10, 10, 10);

        // The button lies under the open pad, so the pad's close button is never hidden by it.
        OrderBook? book = null;
        var button = Ui.Button(holder.Transform, ButtonName, ArtBook.Get(ArtIds.OrderBookButton), x, y, 120, 120);
        button.OnClick.AddListener(() =>
        {
            StepFlow.Click();
            book?.Show();
        });
        var pulse = button.GameObject.AddComponent<Animator>();
        pulse.Controller = MainAnimations.Pulse(0.05f, 1.6f);

        var panelImage = Ui.Image(holder.Transform, PanelName, ArtBook.Get(ArtIds.OrderBookPanel), 0, -10, 600, 760, raycast: true);
        var panel = panelImage.GameObject;
        // Written on the pad's lines: each baseline on a rule of the paper.
        var firstRule = OrderArt.BookFirstRule;
        var pitch = OrderArt.BookRulePitch;
        // Room under the last rule for the letters that hang below it.
        var lines = (OrderLines * pitch) + 16f;
        var text = Ui.Text(panel.Transform, TextName, "", 14, firstRule + pitch + 2f - (lines / 2), 470, lines, 30,
            new Color(0.35f, 0.22f, 0.13f, 1f), TextAlign.TopLeft);
        text.Wrap = false;
        text.LineHeight = pitch;
        // Under the writing, between the margin and the pizza doodled in the corner (a long
        // order's last picture was drawn over the doodle), with room for two rows.
        var doodleLeft = (600f / 2f) - OrderArt.BookStickerFromRight - OrderArt.BookStickerRadius;
        const float marginLeft = -236f;
        var picturesRight = doodleLeft - 10f;
        Ui.Node(panel.Transform, PicturesName, (marginLeft + picturesRight) / 2f, -262, picturesRight - marginLeft, 170).AddComponent<OrderPictures>().size = 72f;
        book = panel.AddComponent<OrderBook>();
        book.point = place.Transform;
        var close = Ui.Button(panel.Transform, "Close", ArtBook.Get(ArtIds.ButtonClose), 262, 338, 100, 100);
        close.OnClick.AddListener(() =>
        {
            StepFlow.Click();
            book.Hide();
        });
        panel.SetActive(false);

        // The open pad lies above the scene, below the transition overlay.
        parts.OnTop.Insert(0, holder.Transform);
        return book;
    }
}
