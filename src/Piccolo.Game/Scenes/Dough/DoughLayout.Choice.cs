/*
 * Builds the dough choice panel and the cards a child taps in it. BuildChoice hands the controller
 * the panel, the row for the cards and a template that wraps DoughCard. A tap on a card runs
 * ChooseDoughType on that card's own DoughChooseBtn, which passes its dough to the controller and
 * the pizza.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Dough;

public static partial class DoughLayout
{
    public const string DoughCardTemplate = "dough_choice_button";

    private static void BuildChoice(DoughSceneController c, Transform root)
    {
        var panel = Ui.Node(root, "doughType", 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        Picture(panel.Transform, "Table", ArtIds.TableWood, 0, -302);
        var types = Ui.Node(panel.Transform, "DoughTypes", 0, 40, 740, 300);
        types.AddComponent<ChildRow>().spacing = 245f;
        c.doughType = panel;
        c.DoughTypes = types;
        c.DoughPrefBtn = new Template(DoughCardTemplate, DoughCard);
    }

    /// <summary>The children of a dough card, in their order.</summary>
    public static class Card
    {
        public const string Frame = "Frame";
        /// <summary>The dough ball, tinted with the dough's colour.</summary>
        public const string Picture = "Picture";
        public const string Name = "Name";
        /// <summary>The see-through touch area that carries the button.</summary>
        public const string TouchArea = "Button";
    }

    private static GameObject DoughCard()
    {
        var card = Ui.Node(null, "DoughCard", 0, 0, 220, 260);
        var frame = Picture(card.Transform, Card.Frame, ArtIds.DoughChooseFrame, 0, 0, 220, 260);
        Picture(card.Transform, Card.Picture, ArtIds.DoughBall, 0, 28, 176, 129);
        Picture(card.Transform, Card.Name, ArtIds.DoughNameClassic, 0, -86, 196, 62);
        var touch = Picture(card.Transform, Card.TouchArea, ArtIds.DoughChooseFrame, 0, 0, 220, 260, raycast: true);
        touch.Color = Color.White.WithAlpha(0f);
        // Starts with a new Dough, which a tap would write into the pizza unless the field is
        // replaced first.
        var choose = touch.GameObject.AddComponent<DoughChooseBtn>();
        var button = touch.GameObject.AddComponent<Button>();
        // The touch area has zero alpha, so the press tint goes to the visible frame.
        button.TargetGraphic = frame;
        button.OnClick.AddListener(choose.ChooseDoughType);
        // A separate listener, so it still runs when ChooseDoughType returns early without a
        // controller.
        button.OnClick.AddListener(choose.playSound);
        // The cards breathe gently: something to tap.
        card.AddComponent<Pulse>().amount = 0.035f;
        return card;
    }
}
