/*
 * Builds the seasoning panel: the table with the pizza's anchor and an unseen touch area, the
 * spice shelf with its jar places and labels, the navigation buttons and the demonstrating hand.
 * Jar places start without a picture and labels without text. Some objects reach the scene
 * controller through its fields, while others carry names from its constants, so those names are
 * part of the contract.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Dough;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Baking;

public static partial class BakingLayout
{
    public const int ShelfPlaces = 6;
    public const float JarY = 262f;
    /// <summary>
    /// Six places reach from -305 to 305; with half a jar added that is 358, inside the canvas
    /// half-width of 384. Labels are 116 wide, so a smaller spacing soon makes them overlap.
    /// </summary>
    public const float JarSpacing = 122f;
    public static readonly Vector2 JarSize = new(106f, 150f);
    public const float LabelY = 128f;

    private static void BuildShelf(Baking_Seasoning_SceneController c, Transform panel)
    {
        Picture(panel, "Table", ArtIds.TableWood, 0, -302f, 768f, 420f);
        // The same board the pizza lay on for its toppings.
        Picture(panel, "Board", ArtIds.PizzaBoard, PizzaOnTable.X, PizzaOnTable.Y - (22f * TableScale), 600f * TableScale, 640f * TableScale);
        var point = Ui.Node(panel, Baking_Seasoning_SceneController.PizzaPointName, PizzaOnTable.X, PizzaOnTable.Y, 10, 10);
        point.Transform.LocalScale = new Vector3(TableScale, TableScale, 1f);
        // Transparent but still a raycast target, so it can receive touches over the pizza. It is
        // not a child of the scaled point, so TableScale is multiplied in here.
        var area = Ui.Image(panel, PizzaAreaName, ArtBook.Get(ArtIds.MaskCircle), PizzaOnTable.X, PizzaOnTable.Y, PizzaSize * TableScale * 0.86f, PizzaSize * TableScale * 0.86f, raycast: true);
        area.Color = Color.White.WithAlpha(0f);
        area.GameObject.AddComponent<Toppings.puttingToppingsOrCheesesOnPizza>();

        Picture(panel, "Shelf", ArtIds.SpiceShelf, 0, JarY - 90f, 768f, 60f);
        var content = Ui.Node(panel, Baking_Seasoning_SceneController.SeasoningContentName, 0, JarY, 760f, 170f);
        var labels = Ui.Node(panel, "Labels", 0, LabelY, 760f, 40f);
        for (var k = 0; k < ShelfPlaces; k++)
        {
            // Centres the row on zero: k = 0 gives -2.5 * 122 = -305 and k = 5 gives 305.
            var x = (k - ((ShelfPlaces - 1) / 2f)) * JarSpacing;
            var place = Ui.Image(content.Transform, $"Place{k}", null, x, 0, JarSize.X, JarSize.Y, raycast: true);
            place.PreserveAspect = true;
            var lockMark = Picture(place.Transform, NodeNames.Lock, ArtIds.LockBadge, 34f, 50f, 55f, 60f);
            // Lets a tap on the badge through to the jar behind it.
            lockMark.RaycastTarget = false;
            lockMark.GameObject.SetActive(false);
            var sc = place.GameObject.AddComponent<SeasoningsController>();
            // The click goes to the SeasoningsController of this same place.
            place.GameObject.AddComponent<Button>().OnClick.AddListener(sc.setCurrentSeasoning);

            var label = Picture(labels.Transform, $"Label{k}", ArtIds.ShelfLabel, x, 0, 116f, 40f);
            var text = Ui.Text(label.Transform, NodeNames.LabelText, "", 0, 1f, 110f, 34f, 19f, new Color(0.35f, 0.22f, 0.13f, 1f));
            text.Wrap = false;
            // Added in shelf order, so index k here belongs to Place k.
            c.labelsNames.Add(label.GameObject);
        }
        var tick = Picture(panel, "Checked", ArtIds.Tick, 0, 0, 64f, 64f);
        tick.RaycastTarget = false;
        tick.GameObject.SetActive(false);
        c.checkedImage = tick.GameObject;

        RoundButton(panel, "BackBtn", ArtIds.ButtonBack, BackX, TopRowY, c.Back);
        var forward = RoundButton(panel, SeasoningForwardName, ArtIds.ButtonForward, ForwardX, TopRowY, c.NextScene);
        forward.GameObject.AddComponent<Pulse>();

        // The hand takes a pinch from the first jar and sprinkles it over the pizza.
        var firstJar = new Vector2(-(ShelfPlaces - 1) / 2f * JarSpacing, JarY);
        // The first jar is at (-305, 262), the loop's place for k = 0, so the hand is created at
        // (-285, 232).
        var hand = Hand(panel, SeasoningHandName, firstJar.X + 20f, firstJar.Y - 30f);
        // Out of sight until it demonstrates.
        hand.Color = Color.White.WithAlpha(0f);
        hand.GameObject.AddComponent<SeasoningTutorial>();
        hand.GameObject.AddComponent<Animator>().Controller = BakingAnimations.ShelfHand(firstJar + new Vector2(10f, -20f), PizzaOnTable);
        c.seassoningTutorial = hand.GameObject;
    }
}
