using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Plays the counter as a child would: presses play once it has landed, waits for the phone,
/// taps it, reads the order in the cloud and presses the big tick.
/// </summary>
public sealed class MainScenePlayer : ISceneAutoplayer
{
    public const string PlayPath = "Canvas/Content/Menu/Play";
    public const string PhonePath = "Canvas/Content/Phone";
    public const string CloudTextPath = "Canvas/Content/order/OrderText";
    public const string AcceptPath = "Canvas/Content/order/Accept";
    private const string AdvertPath = "AdScreen/View";

    /// <summary>The order read from the last cloud, for the players of the making scenes.</summary>
    public static OrderNote? LastOrder { get; internal set; }

    public string Scene => SceneNames.Main;

    static MainScenePlayer() => Core.GameStatics.Add(() => LastOrder = null);

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;

        // The title: play can be pressed once it has flown in.
        // After a delivery there is no title: the counter hides it as it starts.
        if (context.Find(PlayPath) is { } play && play.GetComponent<Button>() is { } playButton)
        {
            context.WaitUntil(() => !Here() || !play.ActiveInHierarchy || (playButton.Interactable && Settled(play)), 10f);
            if (!Here())
            {
                return;
            }
            if (play.ActiveInHierarchy)
            {
                // A child looks at the title for a moment before pressing.
                context.Wait(1.5f);
                if (!context.ParentValuesSet && context.ParentValues.Count > 0)
                {
                    // First a grown-up sets what was asked for, in the corner.
                    context.ParentValuesSet = true;
                    ParentPlayer.SetAll(context, context.ParentValues);
                }
                if (!Here())
                {
                    return;
                }
                context.Tap(PlayPath, "press play");
            }
        }

        // Handed a counter where the phone was answered already, the order is read at once.
        if ((!OrderShown(context) && !AnswerPhone(context)) || !Here())
        {
            return;
        }
        ReadAndAccept(context, Here);
    }

    private static bool OrderShown(AutoplayContext context) =>
        context.Find(AcceptPath) is not null && context.Find(CloudTextPath)?.GetComponent<Text>() is { Content.Length: > 0 };

    /// <summary>Waits for the ring and taps the phone; false when it never rang or the scene went.</summary>
    private static bool AnswerPhone(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;
        if (!context.WaitUntil(() => !Here() || Ringing(context), 15f) || !Here())
        {
            Log.Write(AutoplayLines.PhoneDidNotRing);
            return false;
        }
        // The hand comes a second after the ring starts; a child may well wait for it. An advert
        // after a delivery may cover the phone: it is closed first (waiting closes it).
        context.Wait(1.6f);
        context.WaitUntil(() => !Here() || context.Find(AdvertPath) is null, 15f);
        if (!Here())
        {
            return false;
        }
        context.Snapshot("ringing");
        context.Tap(PhonePath, "answer the phone");
        return true;
    }

    private static void ReadAndAccept(AutoplayContext context, Func<bool> here)
    {
        // The cloud comes in with the order written in it.
        context.WaitUntil(() => !here() || context.Find(CloudTextPath)?.GetComponent<Text>() is { Content.Length: > 0 }, 5f);
        if (!here())
        {
            return;
        }
        context.Wait(2f);
        context.Snapshot("order");
        var text = context.Find(CloudTextPath)?.GetComponent<Text>()?.Content ?? "";
        LastOrder = OrderNote.Parse(text);
        if (LastOrder is null)
        {
            Log.Write(AutoplayLines.OrderUnreadable);
            return;
        }
        context.Mistake = context.ChooseMistake(LastOrder);
        if (context.Mistake is { } mistake)
        {
            context.Say(AutoplayLines.Mistake(mistake.ToString().ToLowerInvariant()));
        }
        context.Tap(AcceptPath, "take the order");
    }

    private static bool Ringing(AutoplayContext context) =>
        context.Find(PhonePath) is { } phone
        && phone.GetComponent<Animator>()?.GetBool("ringing") == true
        && phone.GetComponent<Button>()?.Interactable == true;

    // A flying button is still on its way; it is pressable once it stops moving.
    private static bool Settled(GameObject go)
    {
        var mover = go.GetComponent<OnMainSceneScriptForMoveObjects>();
        return mover?.pointForStart is not { } p || System.Numerics.Vector3.Distance(go.Transform.Position, p.Position) < 0.01f;
    }
}
