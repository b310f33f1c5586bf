using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;
using Piccolo.Game.Scenes.Main;
using static Piccolo.Game.Flow.LayoutKit;
using static Piccolo.Game.Scenes.Bowl.BowlLayout;

namespace Piccolo.Game.Scenes.Sauce;

/// <summary>
/// Builds "MakeSauce": the kitchen wall and table, the bowl-work panel (the ingredients in two
/// rows, the bowl, the ladle) and the cutting board ("Canvas/PanelCut"), with the controller on
/// the main camera. Canvas units: x -384..384, y -512..512. The layout is tuned for the 3:4 view,
/// after the controller has lifted slot 1, its label and the slider by 120.
/// </summary>
public static partial class SauceLayout
{
    public static readonly Vector2 BowlPlace = new(30f, 50f);
    public const float BowlScale = 0.9f;

    /// <summary>The top of the sauce in the bowl, relative to the bowl's centre.</summary>
    public const float SurfaceY = 34f;
    public const float SurfaceRx = 150f;
    public const float SurfaceRy = 34f;

    /// <summary>Where a mill stands while it is turned, relative to the bowl's centre.</summary>
    public static readonly Vector2 MillPlace = new(0f, 196f);

    /// <summary>The bowl's child where a mill stands while it is turned.</summary>
    public const string MillPlaceName = "MillPlace";

    /// <summary>A bowl holder's child that holds the poured pieces.</summary>
    public const string PiecesName = "Pieces";

    /// <summary>The table item's tick, shown once all of it is cut.</summary>
    public const string CutDoneName = "CutDone";

    /// <summary>Where ingredients pour from: one unit below it, water 1.5 units to its right.</summary>
    public static readonly Vector2 PourPoint = new(-70f, 330f);

    public static readonly Vector2 LadlePlace = new(-300f, 40f);
    public const float TopY = 300f;

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll();
        var c = parts.Camera.AddComponent<SauceSceneCotroller>();
        var root = parts.Content;
        Picture(root, "Wall", ArtIds.KitchenWall, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var table = Picture(root, "Table", ArtIds.TableWood, 0, -302);

        BuildMaking(c, root);
        BuildCutting(c, parts.Canvas.Transform);
        OrderBook.AddTo(parts, 300f, 290f);
        // On the wall: the ladle's handle and the knife, resting in the top middle, go over it.
        OrderTicket.AddTo(parts, OrderTicketPlace.X, OrderTicketPlace.Y, table.Transform);
        parts.Finish();
    }

    private static void BuildMaking(SauceSceneCotroller c, Transform root)
    {
        var panel = Ui.Node(root, "MakeSauce", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var p = panel.Transform;
        c.MakeSauce = panel;

        BuildBowl(c, p);
        BuildTable(c, p);

        Marker(p, "topy", 0, TopY);
        Marker(p, "topy2", 0, TopY + 40);
        c.fillPointAnimations = Marker(p, "FillPointAnimations", PourPoint.X, PourPoint.Y);
        c.fillPoint = Marker(p, "FillPoint", BowlPlace.X, BowlPlace.Y + (SurfaceY * BowlScale) + 20);

        BuildLadle(c, p);
        var rim = Picture(p, "BowlRim", ArtIds.Bowl, BowlPlace.X, BowlPlace.Y, BowlArtSize.X * BowlScale, BowlArtSize.Y * BowlScale);
        rim.GameObject.AddComponent<BowlRim>().ladle = c.ladle!.GetComponent<Ladle>();

        // Authored 120 below its place above the curtain rod: the 3:4 correction lifts it there.
        c.slider = Bar(p, "MixSlider", BarPlace.X, BarPlace.Y - SauceSceneCotroller.LayoutLift);
        c.slider.GameObject.SetActive(false);

        var forward = RoundButton(p, "ForwardBtn", ArtIds.ButtonForward, 300, 430, StepFlow.Forward);
        forward.GameObject.AddComponent<Pulse>();
        forward.GameObject.SetActive(false);
        c.forwardBtnFinishedSauce = forward.GameObject;
        RoundButton(p, "BackBtn", ArtIds.ButtonBack, -300, 290, () => c.GoBackOnDoughStretchScene());

        var hand = Hand(p, "Tutorial", 0, -300);
        hand.GameObject.AddComponent<IngridientTutorial>();
        c.Tutorial = hand.GameObject;

        BuildLadleHand(c, p);
    }

    private static void BuildBowl(SauceSceneCotroller c, Transform p)
    {
        float w = BowlArtSize.X * BowlScale, h = BowlArtSize.Y * BowlScale;
        var bowl = Ui.Node(p, "Bowl", BowlPlace.X, BowlPlace.Y, w, h);
        var b = bowl.Transform;
        c.bowl = bowl;
        Picture(b, "BowlBack", ArtIds.BowlBack, 0, 0, w, h);
        Marker(b, MillPlaceName, MillPlace.X, MillPlace.Y);
        Layer(b, "WaterInBowl", ArtIds.SauceWaterBowl, w, h);
        Pieces(b, "TomatosInBowl", ArtIds.SauceTomatoPiece, 14, 44f, 11);
        Pieces(b, "GarlicsInBowl", ArtIds.SauceGarlicPiece, 10, 32f, 23);
        Layer(b, "OreganoInBowl", ArtIds.SauceOreganoBowl, w, h);
        Layer(b, "OilInBowl", ArtIds.SauceOilBowl, w, h);
        var sauce = Picture(b, "Sauce", ArtIds.SauceBowlRed, 0, 0, w, h);
        sauce.Color = Color.White.WithAlpha(0f);
        sauce.Enabled = false;
        c.imageAfterIngridientsInBowl = sauce;
        Picture(b, "BowlFront", ArtIds.Bowl, 0, 0, w, h);
        var area = Ui.Node(b, "BowlArea", 0, 10, w * 0.9f, h * 0.86f);
        area.Tag = "bowl";
        area.AddComponent<BoxCollider2D>();
        var region = Ui.Node(b, "fillRegion", 0, SurfaceY * BowlScale, w * 0.78f, 110);
        region.Tag = "fillRegion";
        region.AddComponent<BoxCollider2D>();
    }

    private static readonly Vector2 BowlArtSize = new(420f, 300f);

    /// <summary>A holder whose first child holds pieces scattered over the sauce, all hidden until poured.</summary>
    private static void Pieces(Transform bowl, string name, string picture, int count, float size, int seed)
    {
        var holder = Ui.Node(bowl, name, 0, 0, 10, 10);
        var pieces = Ui.Node(holder.Transform, PiecesName, 0, 0, 10, 10);
        var rnd = new Random(seed);
        for (var i = 0; i < count; i++)
        {
            // Evenly round the surface, a little jitter, nearer ones drawn later.
            var a = (i / (float)count * MathF.Tau) + ((float)rnd.NextDouble() * 0.5f);
            var d = 0.25f + (0.6f * (float)rnd.NextDouble());
            var x = MathF.Cos(a) * SurfaceRx * BowlScale * d;
            var y = (SurfaceY * BowlScale) + (MathF.Sin(a) * SurfaceRy * BowlScale * d);
            var img = Picture(pieces.Transform, $"Piece{i}", picture, x, y, size, size * 0.93f);
            img.Transform.LocalRotation = rnd.Next(-40, 40);
            img.GameObject.SetActive(false);
        }
        pieces.SetActive(false);
    }

    /// <summary>A bowl layer that fades in when its ingredient pours ("bowl").</summary>
    private static void Layer(Transform bowl, string name, string picture, float w, float h)
    {
        var img = Picture(bowl, name, picture, 0, 0, w, h);
        img.Color = Color.White.WithAlpha(0f);
        var fade = new AnimationClip("bowl", 0.8f);
        fade.Track("", AnimProperty.Alpha, new(0f, 0f), new(0.8f, 1f));
        var animator = img.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("idle", null).State("bowl", fade);
    }

    private static void BuildLadle(SauceSceneCotroller c, Transform p) =>
        c.ladle = Ladle(p, LadlePlace, [ArtIds.SauceBowlRed, ArtIds.SauceSwirl2, ArtIds.SauceSwirl3]);

    // Holding the ghost ladle by its handle with the scoop in the middle of the sauce.
    private static void BuildLadleHand(SauceSceneCotroller c, Transform p) =>
        c.ladleTutorial = LadleHand(p, LadlePlace, new Vector2(BowlPlace.X, BowlPlace.Y + (SurfaceY * BowlScale) + 255)).Hand;
}
