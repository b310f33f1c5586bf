using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The shop front where the pizza is handed over. Both figures stand on the counter top. The
/// cook walks from marker A towards marker B while the customer steps from B to A, so the
/// cook's picture stands <see cref="CookOffset"/> to the left of its own position: the two end
/// up face to face, the customer in front of the door, the cook holding the pizza out.
/// </summary>
public static class DeliveryLayout
{
    public const string Content = "Canvas/Content";
    public const string CookPath = Content + "/DeliveryChar";
    public const string PizzaName = "DeliveryPizza";
    public const string CloudPath = Content + "/DialogCloud";
    public const string ButtonPath = Content + "/TakeAnotherOrderBtn";
    public const string ButtonFacePath = ButtonPath + "/Face";

    /// <summary>The counter top the figures stand on (canvas units).</summary>
    public const float Floor = -248f;

    /// <summary>Marker A: where the cook starts and where the customer steps forward to.</summary>
    public static readonly Vector2 MarkerA = new(90f, Floor);

    /// <summary>
    /// Marker B: where the customer waits by the door and where the cook walks to. Close enough
    /// to the middle that a customer there, arms out in a happy or sad pose, stays on the screen
    /// (at 300 the picture's right side was cut off by the screen's edge).
    /// </summary>
    public static readonly Vector2 MarkerB = new(180f, Floor);

    /// <summary>The cook's picture, left of the cook's position: where it stood before the markers moved in.</summary>
    public const float CookOffset = -340f;

    /// <summary>The pizza as it stands on the pass, before it is picked up.</summary>
    public static readonly Vector2 PizzaStart = new(40f, -300f);

    /// <summary>The pizza as carried: its picture scaled down to fit between the hands.</summary>
    public const float PizzaScale = 0.46f;

    /// <summary>The button's resting place, below the screen; it slides up to the middle.</summary>
    public static readonly Vector2 ButtonRest = new(0f, -700f);

    /// <summary>
    /// The button's picture hangs this far below the button, so that with the button in the
    /// middle of the screen it sits on the counter's front, clear of the two faces.
    /// </summary>
    public const float ButtonFaceDrop = -372f;

    public static void Build(Scene scene)
    {
        StartupObjects.EnsureAll();
        var parts = SceneScaffold.Create(scene);
        var content = parts.Content;
        var c = parts.Camera.AddComponent<DeliverSceneController>();
        c.canvas = content.GameObject;

        Ui.Image(content, "Background", ArtBook.Get(ArtIds.DeliverBg), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        c.startPosOfDeliveryChar = Ui.Node(content, "StartPosOfDeliveryChar", MarkerA.X, MarkerA.Y, 10, 10);
        c.startPosOfCharacter = Ui.Node(content, "StartPosOfCharacter", MarkerB.X, MarkerB.Y, 10, 10);

        Cook(content, c);
        // The stand-in for the customer, replaced by the one who ordered when the scene starts.
        c.Character = Ui.Node(content, "Character", MarkerB.X, MarkerB.Y, 10, 10);
        c.deliveryPizza = Pizza(content);
        Cloud(content, c);
        Button(content, c);
        parts.Finish();
    }

    private static void Cook(Transform content, DeliverSceneController c)
    {
        var cook = Ui.Node(content, "DeliveryChar", MarkerA.X, MarkerA.Y, 10, 10);
        var sprite = ArtBook.Get(ArtIds.DeliveryCook);
        var body = Ui.Image(cook.Transform, "Body", sprite, CookOffset, 0, sprite.Size.X, sprite.Size.Y);
        body.Transform.Pivot = new Vector2(0.5f, 0f);
        body.GameObject.AddComponent<WalkBob>();
        DecorAnswer.On(body.GameObject, blink: true);
        // The hands, from the picture's top edge down to where the palms are.
        c.deliveryCharPizzaPos = Ui.Node(cook.Transform, "PizzaPos", CookOffset, sprite.Size.Y - 345f, 10, 10);
        c.deliveryChar = cook;
    }

    private static GameObject Pizza(Transform content)
    {
        var holder = Ui.Node(content, PizzaName, PizzaStart.X, PizzaStart.Y, 10, 10);
        // Goes when the pizza reaches the hands: the steam of a pizza fresh from the oven.
        var steam = Ui.Image(holder.Transform, DeliverSceneController.SteamName, ArtBook.Get(ArtIds.DeliverySteam), 0, 150, 160, 130);
        steam.GameObject.AddComponent<Drift>();
        var gm = GameMenager.instance.IsAlive() ? GameMenager.instance : null;
        var picture = DeliveredPizza.Build(holder.Transform, "Picture", gm?.pizza ?? new Pizza(), gm);
        picture.Transform.LocalScale = new Vector3(PizzaScale, PizzaScale, 1f);
        return holder;
    }

    private static void Cloud(Transform content, DeliverSceneController c)
    {
        var cloud = Ui.Image(content, "DialogCloud", ArtBook.Get(ArtIds.DeliverySpeechCloud), -40, 350, 480, 293);
        var face = Ui.Image(cloud.Transform, DeliverSceneController.ReactionName, null, -128, 28, 150, 200);
        face.PreserveAspect = true;
        Ui.Text(cloud.Transform, DeliverSceneController.ReactionTextName, "", 84, 30, 230, 150, 25, new Color(0.35f, 0.22f, 0.13f, 1f));
        cloud.GameObject.AddComponent<PopIn>();
        var happy = cloud.GameObject.AddComponent<AudioSource>();
        happy.Clip = SoundBook.Get(SoundIds.Happy);
        var unhappy = cloud.GameObject.AddComponent<AudioSource>();
        unhappy.Clip = SoundBook.Get(SoundIds.Unhappy);
        c.happyJingle = happy;
        c.unhappyJingle = unhappy;
        cloud.GameObject.SetActive(false);
        c.dialogCloud = cloud.GameObject;
    }

    private static void Button(Transform content, DeliverSceneController c)
    {
        var holder = Ui.Node(content, "TakeAnotherOrderBtn", ButtonRest.X, ButtonRest.Y, 10, 10);
        var face = Ui.Image(holder.Transform, "Face", ArtBook.Get(ArtIds.DeliveryNextOrder), 0, ButtonFaceDrop, 220, 220, raycast: true);
        var button = holder.AddComponent<Button>();
        button.TargetGraphic = face;
        // Dipping would scale the drop too and make the picture jump: the pressed tint says enough.
        button.PressedScale = 1f;
        button.Interactable = false;
        button.OnClick.AddListener(c.takeAnotherOrder);
        holder.AddComponent<Animator>().Controller = FacePulse();
        c.TakeAnotherOrderBtn = holder;
    }

    /// <summary>A soft heartbeat of the button's picture that says "press me".</summary>
    private static AnimatorController FacePulse()
    {
        var beat = new AnimationClip("Pulse", 1.1f, loop: true)
            .Track("Face", AnimProperty.Scale, new Keyframe(0f, 1f, Ease.Smooth), new Keyframe(0.55f, 1.08f, Ease.Smooth), new Keyframe(1.1f, 1f, Ease.Smooth));
        return new AnimatorController().State("Pulse", beat);
    }
}
