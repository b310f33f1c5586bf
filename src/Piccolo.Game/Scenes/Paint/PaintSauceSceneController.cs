using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// The painting step's controller, on the main camera: lays the pizza base out in the chosen
/// shape and dough colour, hands the canvas to the painting surface, keeps the hand quiet while
/// the screen is touched, and hands the painted pizza to the game manager before leaving.
/// </summary>
public partial class PaintSauceSceneController : Behaviour
{
    // Set by the layout.
    public GameObject? tutorial;
    public GameObject? drawPicture;
    public Image? picture;
    public Image? picturePaint;
    public PaintConfigurator? paintController;
    public GameObject? CanvasMachine;
    public GameObject? btnSauce;

    /// <summary>The forward arrow starts breathing once sauce is on, so the child sees the way on.</summary>
    public Behaviour? forwardPulse;

    // State of the run.
    public Texture2D? tex;
    public Texture2D? tex2;
    public bool btnPaintPressed;
    public bool alreadyLoaded;

    private PaintTutorial? Hand => tutorial?.GetComponent<PaintTutorial>();

    /// <summary>
    /// The sauce bowl is being dragged, its stream falling where the finger is: the only time
    /// sauce goes on (the surface paints under the finger).
    /// </summary>
    public static bool BowlIsDragged() =>
        StepFlow.Controller<PaintSauceSceneController>()?.btnSauce?.GetComponent<bowlWithSaucePaint>() is { draging: true, StreamOnFinger: true };

    /// <summary>The chosen shape's dough picture; a plain round one when the scene was opened on its own.</summary>
    public static Sprite Shape => StepFlow.Manager.ShapeMask ?? ArtBook.Get(ArtIds.ShapeCircle);

    public static Sprite Mask => StepFlow.Manager.mask ?? ArtBook.Get(ArtIds.MaskCircle);

    protected override void Awake()
    {
        // Start copies the base's pixels: painted again on a worker while the scene's pictures
        // go up, rather than on the drawing thread then.
        Shape.Texture.RestoreSoon();
    }

    protected override void Start()
    {
        var gm = StepFlow.Manager;
        _handsOn = SceneArrival.Arrive(ref gm.TutorialEnabledOnPaintScene, Hand).FirstVisit;
        Nudge.Attach(GameObject, NextToTouch);
        gm.pizza.putSauceOnPizza = false;
        if (gm.PaintSceneBack)
        {
            alreadyLoaded = true;
        }
        else
        {
            gm.texturaIfBack = DoughBase.Of(Shape, gm.pizza.DoughColor, "plain pizza");
        }
        InitShapeAndDough();
    }

    /// <summary>
    /// The base in the chosen shape, two copies of it (the plain result and the one painted on)
    /// with the dough colour in their pixels, and the crust round it in the dough colour. The
    /// canvas is not tinted: a tint would colour the sauce too (brown on wholegrain).
    /// </summary>
    public void InitShapeAndDough()
    {
        var shape = Shape;
        var color = StepFlow.Manager.pizza.DoughColor;
        if (picturePaint is not null)
        {
            picturePaint.Sprite = shape;
        }
        tex = DoughBase.Of(shape, color, "plain pizza");
        tex2 = tex.Clone("pizza to paint");
        if (paintController is not null)
        {
            paintController.drawingSurface = tex2;
        }
        if (CanvasMachine is null)
        {
            return;
        }
        if (CanvasMachine.GetComponent<RawImage>() is { } raw)
        {
            raw.Texture = tex2;
            raw.Color = Color.White;
        }
        var parent = CanvasMachine.Transform.Parent;
        if (parent?.GameObject.GetComponent<Image>() is { } maskImage)
        {
            maskImage.Sprite = Mask;
        }
        if (parent?.Parent?.GameObject.GetComponent<Image>() is { } baseImage)
        {
            baseImage.Color = color;
        }
    }

    protected override void Update()
    {
        if (forwardPulse is { Enabled: false } && StepFlow.Manager.pizza.putSauceOnPizza)
        {
            forwardPulse.Enabled = true;
        }
        if (Input.PointerHeld || Input.AnyKeyHeld)
        {
            if (Hand is { } hand)
            {
                hand.ResetCount();
                if (hand.GetComponent<Image>() is { } img)
                {
                    img.Enabled = false;
                }
            }
        }
    }

    /// <summary>Hands the pizza on: the painted picture when sauce went on, else the plain base.</summary>
    public void tempFunc2()
    {
        var gm = StepFlow.Manager;
        var surface = CanvasMachine?.GetComponent<PaintingSurface>();
        Texture2D? result;
        if (gm.pizza.putSauceOnPizza)
        {
            result = surface?.CurrentDrawingTexture;
        }
        else if (alreadyLoaded)
        {
            result = gm.texturaIfBack;
        }
        else
        {
            result = tex;
        }
        gm.textura = result;
        var size = drawPicture?.Transform.Size ?? default;
        gm.CreateSpriteFromPaintTexture((int)size.X, (int)size.Y);
        if (picture is not null)
        {
            picture.Sprite = gm.sprite;
        }
    }

    /// <summary>Straight on to the cheeses.</summary>
    public void tempFunc() => SceneManager.LoadScene(SceneNames.CheesesAndToppings);

    public void BtnPaintPressed()
    {
        btnPaintPressed = true;
        if (btnSauce?.GetComponent<Button>() is { } b)
        {
            b.Enabled = false;
        }
        Log.Write(PaintLines.Pressed);
    }

    public void GoBack()
    {
        StepFlow.Back(SceneNames.MakeSauce);
    }

    /// <summary>The forward arrow: hand the pizza over, then on through the transition.</summary>
    public void GoForward()
    {
        tempFunc2();
        StepFlow.Forward();
    }
}
