using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Main;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Paint;

/// <summary>
/// Builds "PaintWithSauce": the kitchen, the plate with the pizza base on it, the sauce bowl on
/// the table, the hand, the arrows. Canvas units: x -384..384, y -512..512.
/// </summary>
public static class PaintLayout
{
    public const float PizzaY = -20f;
    public const float PizzaSize = 540f;

    /// <summary>The sauce stays inside the rolled edge: the mask is this much of the base.</summary>
    public const float SauceInset = LayoutKit.SauceInset;

    /// <summary>The canvas layer the pointer ray looks at.</summary>
    public const int CanvasLayer = 8;

    /// <summary>The pouring point (the finger) never rises above this.</summary>
    public const float TopY = 240f;

    /// <summary>How far the stream falls from the bowl's lip to the finger.</summary>
    public const float StreamDrop = 150f;

    /// <summary>Where the bowl rests: its pouring point, with the bowl itself up and right of it.</summary>
    public static readonly Vector2 BowlRest = new(60f, -490f);

    /// <summary>The bowl's lip, from the pouring point, in the bowl's own (tilted) frame.</summary>
    private static Vector2 Lip
    {
        get
        {
            var tilt = bowlWithSaucePaint.PourTilt * MathF.PI / 180f;
            return new Vector2(StreamDrop * MathF.Sin(tilt), StreamDrop * MathF.Cos(tilt));
        }
    }

    /// <summary>The bowl picture's centre from the pouring point: its left lip (14, 62 of 260 × 190) on the stream's top.</summary>
    public static Vector2 BowlOffset => Lip - new Vector2(14f - 130f, 95f - 62f);

    public const string CanvasPath = "PizzaBase/SauceMask/CanvasMachine";

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        var c = parts.Camera.AddComponent<PaintSauceSceneController>();
        var root = parts.Content;
        Picture(root, "Wall", ArtIds.KitchenWall, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        var table = Picture(root, "Table", ArtIds.TableWood, 0, -215, 1400, 880);

        var plate = Picture(root, "Plate", ArtIds.PaintPlate, 0, PizzaY, 660, 660);
        plate.GameObject.AddComponent<CircleCollider2D>().Radius = 300f;
        BuildPizza(c, parts, root);
        BuildBowl(c, root);
        Marker(root, "topy", 0, TopY);
        BuildHand(c, root);

        // On the canvas itself, where every step keeps its forward arrow ("Canvas/ForwardBtn").
        var forward = RoundButton(parts.Canvas.Transform, StepPlaceholder.ForwardName, ArtIds.ButtonForward, 300, 430, c.GoForward);
        var pulse = forward.GameObject.AddComponent<Pulse>();
        pulse.Enabled = false;
        c.forwardPulse = pulse;
        parts.OnTop.Insert(0, forward.Transform);
        RoundButton(root, "BackBtn", ArtIds.ButtonBack, -300, 290, c.GoBack);
        OrderBook.AddTo(parts, 300f, 290f);
        OrderTicket.AddTo(parts, OrderTicketPlace.X, OrderTicketPlace.Y, table.Transform);
        parts.Finish();
    }

    /// <summary>
    /// The base (tinted with the dough colour), inside it the shape's mask a little smaller, and in
    /// that the canvas, as big as the base, so sauce keeps off the crust.
    /// </summary>
    private static void BuildPizza(PaintSauceSceneController c, SceneParts parts, Transform root)
    {
        var pizzaBase = Ui.Image(root, "PizzaBase", null, 0, PizzaY, PizzaSize, PizzaSize);
        c.picturePaint = pizzaBase;
        var mask = Ui.Image(pizzaBase.Transform, "SauceMask", null, 0, 0, PizzaSize * SauceInset, PizzaSize * SauceInset);
        mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var picture = Ui.Image(mask.Transform, "Picture", null, 0, 0, PizzaSize, PizzaSize);
        c.picture = picture;
        c.drawPicture = picture.GameObject;

        var canvas = Ui.Node(mask.Transform, "CanvasMachine", 0, 0, PizzaSize, PizzaSize);
        canvas.Layer = CanvasLayer;
        canvas.AddComponent<RawImage>();
        canvas.AddComponent<SurfaceCollider>();
        var surface = canvas.AddComponent<PaintingSurface>();
        surface.paintLayerMask = 1 << CanvasLayer;
        var undo = canvas.AddComponent<PaintUndoManager>();
        undo.paintEngine = surface;
        surface.undoController = undo;
        c.CanvasMachine = canvas;

        var configurator = parts.Canvas.AddComponent<PaintConfigurator>();
        configurator.paintEngine = surface;
        configurator.saucePattern = ArtBook.Get(ArtIds.SaucePattern);
        c.paintController = configurator;
    }

    /// <summary>
    /// The bowl's object is its pouring point; the stream hangs straight down from the lip to it
    /// whatever the tilt, and the bowl sits where its lip meets the top of the stream when tilted.
    /// </summary>
    private static void BuildBowl(PaintSauceSceneController c, Transform root)
    {
        var bowlGo = Ui.Node(root, "SauceBowl", BowlRest.X, BowlRest.Y, 10, 10);
        var lip = Lip;

        var stream = Picture(bowlGo.Transform, "Stream", ArtIds.PaintStream1, lip.X, lip.Y);
        stream.Transform.Pivot = new Vector2(0.5f, 1f);
        stream.Transform.LocalRotation = -bowlWithSaucePaint.PourTilt;
        stream.Transform.Size = new Vector2(84f, StreamDrop + 20f);
        stream.GameObject.SetActive(false);

        Picture(bowlGo.Transform, "Bowl", ArtIds.PaintSauceBowl, BowlOffset.X, BowlOffset.Y, raycast: true);

        var bowl = bowlGo.AddComponent<bowlWithSaucePaint>();
        bowl.sauceImage = stream.GameObject;
        foreach (var id in new[] { ArtIds.PaintStream1, ArtIds.PaintStream2, ArtIds.PaintStream3 })
        {
            bowl.sprites.Add(ArtBook.Get(id));
        }
        bowlGo.AddComponent<Button>();
        Sound(bowlGo, SoundIds.Pour, whileEnabled: true);
        bowlGo.AddComponent<CircleCollider2D>().Radius = 28f;
        c.btnSauce = bowlGo;
    }

    /// <summary>The hand carries a see-through bowl from the table over the pizza, round it once and back.</summary>
    private static void BuildHand(PaintSauceSceneController c, Transform root)
    {
        var bowlAt = BowlRest + BowlOffset;
        var grip = bowlAt + new Vector2(10f, -30f);
        var ghost = Picture(root, "GhostBowl", ArtIds.PaintSauceBowl, bowlAt.X, bowlAt.Y);
        ghost.Color = Color.White.WithAlpha(0.6f);
        ghost.Enabled = false;
        var hand = Hand(root, "PaintTutorial", grip.X, grip.Y);
        ghost.GameObject.AddComponent<GhostOf>().hand = hand;
        hand.GameObject.AddComponent<PaintTutorial>();
        hand.Enabled = false;

        var toX = new List<Keyframe> { new(0f, grip.X), new(1f, 60f) };
        var toY = new List<Keyframe> { new(0f, grip.Y), new(1f, PizzaY) };
        const int Turns = 8;
        for (var i = 1; i <= Turns; i++)
        {
            var a = i * MathF.Tau / Turns;
            var t = 1f + (i * 0.3f);
            toX.Add(new Keyframe(t, -60f + (MathF.Cos(a) * 120f), Ease.Linear));
            toY.Add(new Keyframe(t, PizzaY + (MathF.Sin(a) * 120f), Ease.Linear));
        }
        toX.Add(new Keyframe(4.4f, grip.X));
        toY.Add(new Keyframe(4.4f, grip.Y));
        var clip = new AnimationClip(PaintTutorial.AnimationState, 4.6f)
            .Track("", AnimProperty.PositionX, [.. toX])
            .Track("", AnimProperty.PositionY, [.. toY])
            .Event(4.5f, nameof(PaintTutorial.AnimationFinished_startTimer));
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("idle", null).State(PaintTutorial.AnimationState, clip);
        c.tutorial = hand.GameObject;
    }
}
