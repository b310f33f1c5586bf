/*
 * Builds the stretching panel, where a ball of dough is rolled into a sheet and then given a
 * shape. BuildStretching stacks the table, ball, masked sheet, pin and bar and stores them in the
 * StretchDought component on the inner panel, while the controller keeps the outer panel, the
 * forward arrow and the hand. ShapeList makes the row of shape cards, which stays hidden at first.
 * Node names matter here: the controller finds the inner panel, the pin and the cards by name.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Dough;

public static partial class DoughLayout
{
    /// <summary>The rolled sheet grows by about a quarter while it is rolled; the cut shape matches that size.</summary>
    public const float SheetSize = 400f;
    /// <summary>
    /// Side of the square mask the sheet is seen through; a change to the pizza's size in LayoutKit
    /// changes it too.
    /// </summary>
    public const float ShapeSize = LayoutKit.PizzaSize;

    /// <summary>The stretching panel's child that holds the table, the sheet and the pin.</summary>
    public const string StretchPanel = "StretchPanel";

    private static void BuildStretching(DoughSceneController c, Transform root)
    {
        var panel = Ui.Node(root, "doughStretching", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        c.doughStretching = panel;
        // The controller switches the outer node on and off, and its Stretch property looks this
        // inner one up by name to reach the component.
        var stretchGo = Ui.Node(panel.Transform, StretchPanel, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        var p = stretchGo.Transform;
        var stretch = stretchGo.AddComponent<StretchDought>();
        Picture(p, "Table", ArtIds.TableWood, 0, -215, 1400, 880);

        var ball = Picture(p, "DoughBeforeStretch", ArtIds.DoughBall, DoughPlace.X, DoughPlace.Y, 300, 220);
        stretch.DoughBeforeStretch = ball.GameObject;

        // No sprite is given here: BackToStretching takes a sprite on this mask as the sign that a
        // shape was chosen, and shows the forward arrow again. The sheet has to be its child to be
        // clipped by it.
        var mask = Ui.Image(p, "MaskForShape", null, DoughPlace.X, DoughPlace.Y, ShapeSize, ShapeSize);
        mask.RaycastTarget = false;
        mask.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        stretch.maskForShape = mask;
        var flat = Picture(mask.Transform, "Dough", ArtIds.DoughStretched, 0, 0, SheetSize, SheetSize);
        // Invisible over the ball until it is rolled; GoToStretchScreen puts it back to alpha 0 on
        // each opening.
        flat.Color = Color.White.WithAlpha(0f);
        flat.RaycastTarget = false;
        flat.GameObject.Tag = "dough";
        // 400 * 0.42 = 168, inside the sheet's half width of 200, so the circle stays within the
        // picture's edge.
        flat.GameObject.AddComponent<CircleCollider2D>().Radius = SheetSize * 0.42f;
        stretch.Dough = flat.GameObject;

        var pin = Picture(p, "RollingPin", ArtIds.RollingPin, PinPlace.X, PinPlace.Y, raycast: true);
        pin.GameObject.AddComponent<BoxCollider2D>().Size = new Vector2(420, 80);
        Sound(pin.GameObject, SoundIds.RollingPin, whileEnabled: true);
        pin.GameObject.AddComponent<RollingPinController>();
        stretch.rollingPin = pin.GameObject;

        stretch.slider = Bar(p, "StretchSlider", BarPlace.X, BarPlace.Y);

        var shapes = ShapeList(p);
        shapes.SetActive(false);
        stretch.ScrollShapes = shapes;

        var forward = RoundButton(p, "ForwardBtn", ArtIds.ButtonForward, 300, 430, StepFlow.Forward);
        forward.GameObject.AddComponent<Pulse>();
        forward.GameObject.SetActive(false);
        // Both hold the same arrow. The controller hides it when the panel opens and shows it in
        // DoughStretched.
        stretch.forwardBtn = forward.GameObject;
        c.forwardBtnStretch = forward.GameObject;
        RoundButton(p, "BackBtn", ArtIds.ButtonBack, -300, 290, () => c.Back());

        // The hand rolls a see-through pin over the dough, so the child sees which thing to take.
        var ghost = Picture(p, "GhostPin", ArtIds.RollingPin, PinPlace.X, PinPlace.Y);
        ghost.Color = Color.White.WithAlpha(GhostAlpha);
        ghost.RaycastTarget = false;
        ghost.Enabled = false;
        var hand = Hand(p, "TutorialStretch", PinPlace.X + 120, PinPlace.Y);
        ghost.GameObject.AddComponent<GhostOf>().hand = hand;
        var tut = hand.GameObject.AddComponent<DoughStretchTutorial>();
        tut.startPoint = Marker(p, "StretchHandRest", PinPlace.X + 120, PinPlace.Y);
        // The hand holds the pin right of its middle: up from the table onto the dough, then a
        // roll up and a roll back down over the ball.
        var grip = tut.startPoint.Transform.LocalPosition.X - PinPlace.X;
        // The pairs are places for the pin's middle; adding the grip of 120 turns them into hand
        // positions: (120, -330), (120, -135), (132, 85) and (112, -135).
        foreach (var (x, y) in new[] { (0f, PinPlace.Y), (0f, DoughPlace.Y - 110f), (12f, DoughPlace.Y + 110f), (-8f, DoughPlace.Y - 110f) })
        {
            tut.points.Add(Marker(p, $"StretchPath{tut.points.Count}", x + grip, y));
        }
        stretch.Tutorial = hand.GameObject;
        c.TutorialStretch = hand.GameObject;
    }

    /// <summary>
    /// Lays out one card per shape, left to right in the order of the array, and returns the window
    /// so the caller can hide it.
    /// </summary>
    private static GameObject ShapeList(Transform p)
    {
        // The window clips the cards by this image, which is itself not drawn.
        var view = Ui.Image(p, "ScrollShapes", null, 0, -400, 740, 200);
        view.Color = Color.White.WithAlpha(0f);
        view.GameObject.AddComponent<Mask>().ShowMaskGraphic = false;
        var scroll = view.GameObject.AddComponent<ScrollView>();
        (Shapes Shape, string Picture, string Mask)[] shapes =
        [
            (Shapes.circle, ArtIds.ShapeCircle, ArtIds.MaskCircle),
            (Shapes.star, ArtIds.ShapeStar, ArtIds.MaskStar),
            (Shapes.heart, ArtIds.ShapeHeart, ArtIds.MaskHeart),
            (Shapes.heptagram, ArtIds.ShapeHeptagram, ArtIds.MaskHeptagram),
        ];
        const float tile = 184f;
        var pulses = new List<Pulse>();
        // Four tiles of 184 make 736, just inside the window's 740, so the whole row is visible
        // without scrolling; a fifth would make it 920.
        var content = Ui.Node(view.Transform, "Content", 0, 0, tile * shapes.Length, 200);
        scroll.Content = content.Transform;
        for (var i = 0; i < shapes.Length; i++)
        {
            var (shape, picture, maskId) = shapes[i];
            var x = (i - ((shapes.Length - 1) / 2f)) * tile;
            // The card must keep the enum's own name, because NextToTouch looks for it under
            // ScrollShapes/Content by that name.
            var frame = Picture(content.Transform, shape.ToString(), ArtIds.ShapeChooseFrame, x, 0, 174, 174);
            var img = Ui.Image(frame.Transform, "Shape", null, 0, 0, 140, 140, raycast: true);
            var btn = img.GameObject.AddComponent<ShapeChooseBtn>();
            btn.shapeInMenu = Sprite(picture);
            btn.shapeDough = Sprite(picture);
            btn.shape = shape;
            btn.shapeMask = Sprite(maskId);
            var button = img.GameObject.AddComponent<Button>();
            button.OnClick.AddListener(btn.SetShape);
            button.OnClick.AddListener(btn.playSound);
            // The shapes breathe gently until one is chosen; then the forward arrow does.
            pulses.Add(frame.GameObject.AddComponent<Pulse>());
            pulses[^1].amount = 0.04f;
            // The closure holds the whole list, which is full before a tap can come, so choosing
            // one shape stills the other cards too.
            button.OnClick.AddListener(() => pulses.ForEach(x => x.Enabled = false));
        }
        scroll.MoveBy(0);
        return view.GameObject;
    }

    /// <summary>
    /// Gives null for an id the art book does not have, so Get is only asked for pictures that
    /// exist.
    /// </summary>
    private static Sprite? Sprite(string id) => ArtBook.Has(id) ? ArtBook.Get(id) : null;
}
