using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Flow;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Toppings;

public static partial class ToppingsLayout
{
    /// <summary>Where the hands put their see-through piece down on the pizza.</summary>
    public static readonly Vector2 HandDrop = new(-70f, 90f);

    /// <summary>The first item of a full menu row, where the topping hand picks from.</summary>
    public static Vector2 FirstMenuItem => new(-(5 * MenuTile / 2f) + (MenuTile / 2f), MenuY + 10f);

    /// <summary>
    /// The topping hand (its picture hidden until it shows): it takes the first topping of the
    /// menu, carries a see-through piece (child 0) to the pizza and taps there (child 1, a ring).
    /// </summary>
    private static void BuildToppingHand(CheeseToppingSceneController c, Transform panel)
    {
        var from = FirstMenuItem;
        var hand = Hand(panel, "TutorialTopping", from);
        var first = c.toppings.toppingsCatgegories.Count > 0 && c.toppings.toppingsCatgegories[0].toppings.Count > 0
            ? c.toppings.toppingsCatgegories[0].toppings[0]
            : null;
        Carried(hand.Transform, first?.OnPizzaSprite, first?.name == "egg" ? 126f : 84f);
        Ring(hand.Transform);
        var tutorial = hand.GameObject.AddComponent<ToppingTutorial>();
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController()
            .State("Idle", null)
            .State(ToppingTutorial.Action, Showing(from, nameof(ToppingTutorial.startCounterAgain)));
        animator.Enabled = false;
        _ = tutorial;
        c.TutorialTopping = hand.GameObject;
    }

    /// <summary>The cheese hand: from the first cheese button to the pizza, with a see-through cheese.</summary>
    private static void BuildCheeseHand(CheeseToppingSceneController c, Transform panel)
    {
        var from = new Vector2(-2.5f * CheeseSpacing, CheeseY);
        var hand = Hand(panel, "TutorialCheeses", from);
        var first = c.cheeses.cheeses.Count > 0 ? c.cheeses.cheeses[0] : null;
        Carried(hand.Transform, first?.OnPizzaSprite, 110f);
        Ring(hand.Transform);
        hand.GameObject.AddComponent<CheeseTutorial>();
        var animator = hand.GameObject.AddComponent<Animator>();
        var rest = new AnimationClip(CheeseTutorial.Rest, 0.01f)
            .Track("", AnimProperty.Alpha, new Keyframe(0, 0f, Ease.Step))
            .Track(ToppingTutorial.PieceName, AnimProperty.Active, new Keyframe(0, 0f, Ease.Step))
            .Track(ToppingTutorial.RingName, AnimProperty.Active, new Keyframe(0, 0f, Ease.Step));
        animator.Controller = new AnimatorController()
            .State(CheeseTutorial.Rest, rest)
            .State(CheeseTutorial.Action, Showing(from, nameof(CheeseTutorial.startCourAgain)));
        animator.Enabled = false;
        c.TutorialCheeses = hand.GameObject;
    }

    private static Image Hand(Transform parent, string name, Vector2 at)
    {
        var img = LayoutKit.Hand(parent, name, at.X, at.Y);
        img.Color = Color.White.WithAlpha(0f);
        return img;
    }

    private static void Carried(Transform hand, Sprite? piece, float size)
    {
        var img = Ui.Image(hand, ToppingTutorial.PieceName, piece, -8f, 8f, size, size);
        img.PreserveAspect = true;
        img.RaycastTarget = false;
        img.Color = Color.White.WithAlpha(0.75f);
        img.GameObject.SetActive(false);
    }

    private static void Ring(Transform hand)
    {
        var ring = Ui.Image(hand, ToppingTutorial.RingName, ArtBook.Get(ArtIds.TapRing), 0, 0, 120, 120);
        ring.RaycastTarget = false;
        ring.GameObject.SetActive(false);
    }

    /// <summary>
    /// The showing: the hand comes up to the item and presses it, picks up a see-through piece,
    /// carries it to the pizza and presses there, a ring shows where, then the hand fades and
    /// the clip's last moment hands back to the tutorial.
    /// </summary>
    private static AnimationClip Showing(Vector2 from, string atEnd)
    {
        var to = HandDrop;
        const float length = 3.6f;
        return new AnimationClip("showing", length)
            .Track("", AnimProperty.PositionX, new Keyframe(0, from.X), new Keyframe(0.9f, from.X), new Keyframe(2f, to.X))
            .Track("", AnimProperty.PositionY, new Keyframe(0, from.Y - 70f), new Keyframe(0.4f, from.Y), new Keyframe(0.9f, from.Y), new Keyframe(2f, to.Y))
            .Track("", AnimProperty.Alpha, new Keyframe(0, 0f), new Keyframe(0.25f, 1f), new Keyframe(2.9f, 1f), new Keyframe(3.3f, 0f))
            .Track("", AnimProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.5f, 1f), new Keyframe(0.62f, 0.86f), new Keyframe(0.78f, 1f),
                new Keyframe(2.1f, 1f), new Keyframe(2.22f, 0.86f), new Keyframe(2.38f, 1f))
            .Track(ToppingTutorial.PieceName, AnimProperty.Active, new Keyframe(0, 0f, Ease.Step), new Keyframe(0.7f, 1f, Ease.Step), new Keyframe(2.25f, 0f, Ease.Step))
            .Track(ToppingTutorial.RingName, AnimProperty.Active, new Keyframe(0, 0f, Ease.Step), new Keyframe(2.22f, 1f, Ease.Step), new Keyframe(3.1f, 0f, Ease.Step))
            .Track(ToppingTutorial.RingName, AnimProperty.Scale, new Keyframe(2.22f, 0.4f), new Keyframe(2.8f, 1.3f))
            .Track(ToppingTutorial.RingName, AnimProperty.Alpha, new Keyframe(2.22f, 1f), new Keyframe(3f, 0f))
            .Event(length, atEnd);
    }
}
