using Piccolo.Game.Flow;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>Plays a step that has only its forward button yet: looks for a moment, then goes on.</summary>
public sealed class StepPlaceholderPlayer(string scene) : ISceneAutoplayer
{
    public string Scene { get; } = scene;

    public void Play(AutoplayContext context)
    {
        if (!context.WaitFor(StepPlaceholder.ForwardName, 10f))
        {
            return;
        }
        var scene = context.Host.Scenes.Active;
        for (var attempt = 0; attempt < 3 && context.Host.Scenes.Active == scene; attempt++)
        {
            // An advert may cover the button; Wait closes it first.
            context.Wait(1.5f);
            if (context.Find(StepPlaceholder.ForwardName) is not null)
            {
                context.Tap(StepPlaceholder.ForwardName);
            }
            context.WaitUntil(() => context.Host.Scenes.Active != scene, 5f);
        }
    }
}
