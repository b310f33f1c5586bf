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
            // A child looks at the step a while; an advert may cover the button, and Wait closes it first.
            context.Wait(attempt == 0 ? 3.5f : 1.5f);
            if (attempt == 0 && context.WaitUntil(() => context.Find("AdScreen/View") is null, 10f))
            {
                context.Snapshot("step");
            }
            if (context.Find(StepPlaceholder.ForwardName) is not null)
            {
                context.Tap(StepPlaceholder.ForwardName);
            }
            context.WaitUntil(() => context.Host.Scenes.Active != scene, 5f);
        }
    }
}
