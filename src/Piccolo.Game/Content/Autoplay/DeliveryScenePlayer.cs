using Piccolo.Engine;
using Piccolo.Game.Boot;
using Piccolo.Game.Scenes.Delivery;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>
/// Watches the delivery as a child would: the pizza is carried over, the customer answers, and
/// once the button has slid in and can be pressed, it is pressed for the next customer.
/// </summary>
public sealed class DeliveryScenePlayer : ISceneAutoplayer
{
    public string Scene => SceneNames.Deliver;

    public void Play(AutoplayContext context)
    {
        var scene = context.Host.Scenes.Active;
        bool Here() => context.Host.Scenes.Active == scene;

        // The answer comes about 12 seconds in; it is worth a picture.
        if (context.WaitFor(DeliveryLayout.CloudPath, 25f) && Here())
        {
            context.Wait(0.8f);
            context.Snapshot("answer");
        }
        if (!context.WaitUntil(() => !Here() || Pressable(context), 15f) || !Here())
        {
            Log.Write(AutoplayLines.NoNextOrderButton);
            return;
        }
        context.Wait(1f);
        context.Snapshot("button");
        context.Tap(DeliveryLayout.ButtonFacePath, "take another order");
        context.WaitUntil(() => !Here(), 10f);
    }

    private static bool Pressable(AutoplayContext context) =>
        context.Find(DeliveryLayout.ButtonPath)?.GetComponent<Button>() is { Interactable: true };
}
