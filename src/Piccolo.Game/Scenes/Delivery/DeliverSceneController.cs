using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;
using Piccolo.Game.Shell;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The delivery: the finished pizza slides into the young cook's hands, is judged, carried to
/// the customer of the order, who steps forward and answers in a speech cloud, happy or not,
/// steps back; then the take-another-order button slides in. One chain of timed routines, no
/// input until the button (see <c>DeliverSceneController.Routines.cs</c>).
/// </summary>
public partial class DeliverSceneController : Behaviour
{
    /// <summary>The delivered pizza's steam; the customer's cloud's reaction picture and sentence.</summary>
    public const string SteamName = "Steam";
    public const string ReactionName = "Reaction";
    public const string ReactionTextName = "ReactionText";

    // Set by the layout.
    public Characters chars = Catalogues.Shared?.Characters ?? new();
    public GameObject? deliveryChar;
    public GameObject? deliveryCharPizzaPos;
    public GameObject? Character;
    public GameObject? canvas;
    public GameObject? deliveryPizza;

    // State of the visit.
    public Vector3 startPosDelPizza;

    // Markers, set by the layout.
    public GameObject? startPosOfDeliveryChar;
    public GameObject? startPosOfCharacter;
    public GameObject? dialogCloud;

    public bool happyWithPizza;
    public GameObject? TakeAnotherOrderBtn;
    public Vector3 startPosTakeAnotherOrderBtn;

    // Our own: the jingles that go with the answer (set by the layout).
    public AudioSource? happyJingle;
    public AudioSource? unhappyJingle;

    private static GameMenager? Gm => GameMenager.instance.IsAlive() ? GameMenager.instance : null;

    protected override void Start()
    {
        SceneArrival.Arrive();
        Nudge.Attach(GameObject, NextToTouch);
        if (deliveryPizza is not null)
        {
            startPosDelPizza = deliveryPizza.Transform.Position;
        }
        SetNewChar();
        StartRoutine(changePosOfPizzaAndDeliveryChar());
    }

    /// <summary>The customer who phoned in the order takes the place of the stand-in.</summary>
    private void SetNewChar()
    {
        var place = Character?.Transform.Position ?? Vector3.Zero;
        if (Character.IsAlive())
        {
            Destroy(Character);
        }
        var index = Gm?.charTemplateIndex ?? 0;
        if (index < 0 || index >= chars.chars.Count)
        {
            Log.Write(DeliveryLines.NoCustomer);
            Character = null;
            return;
        }
        Character = Instantiate(chars.chars[index], canvas?.Transform);
        Character.Transform.Position = place;
        Character.Transform.LocalScale = Vector3.One;
        DecorAnswer.On(Character.Transform.Find("Body")?.GameObject, blink: true);
        if (deliveryPizza is not null)
        {
            Character.Transform.SetSiblingIndex(deliveryPizza.Transform.GetSiblingIndex() - 1);
        }
    }

    /// <summary>Is the customer satisfied? Judged once, just before the cook walks over.</summary>
    private void DeliverOrNot()
    {
        var satisfied = Gm?.CheckIfPizzaIsSameAsOrdered() ?? false;
        var customer = Customer;
        if (satisfied)
        {
            Log.Write(DeliveryLines.Happy);
            happyWithPizza = true;
            customer?.HappyReaction();
        }
        else
        {
            Log.Write(DeliveryLines.Unhappy);
            happyWithPizza = false;
            customer?.UnhappyReaction();
        }
    }

    /// <summary>Bound to the take-another-order button: slides it away and leads back to the counter.</summary>
    public void takeAnotherOrder()
    {
        if (TakeAnotherOrderBtn?.GetComponent<Button>() is not { Interactable: true } button)
        {
            return;
        }
        button.Interactable = false;
        StartRoutine(waitGotoMainScene());
    }

    private CharController? Customer => Character.IsAlive() ? Character!.GetComponent<CharController>() : null;

    private static void Lerp(GameObject? go, Vector3 from, Vector3 to, float f)
    {
        if (go is not null)
        {
            go.Transform.Position = Vector3.Lerp(from, to, Math.Clamp(f, 0f, 1f));
        }
    }

    private static Vector3 PositionOf(GameObject? go) => go?.Transform.Position ?? Vector3.Zero;

    // Effect sounds play only with both switches on.
    private static void Jingle(AudioSource? source)
    {
        if (SoundManager.musicOn == 1 && SoundManager.soundOn == 1)
        {
            source?.Play();
        }
    }
}
