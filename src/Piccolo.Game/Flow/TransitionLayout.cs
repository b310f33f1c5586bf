/*
 * Shows one full-screen picture that swells and drifts slightly, while TransitionSceneController
 * on the camera waits and picks the next scene.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Flow;

/// <summary>The one-second card between two steps: the sunny sky with the zooming slice, gently breathing.</summary>
public static class TransitionLayout
{
    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll();
        parts.Camera.AddComponent<TransitionSceneController>();
        Ui.Image(parts.Content, "Card", ArtBook.Get(ArtIds.TransitionCard), 0, 0, 768, 1024);
        // The length equals TransitionSceneController.WaitSeconds but is written separately, so
        // change the two together.
        var clip = new AnimationClip("Card", 1f)
            .Track("Card", AnimProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.5f, 1.04f), new Keyframe(1f, 1.02f))
            .Track("Card", AnimProperty.PositionX, new Keyframe(0, 0f), new Keyframe(1f, -10f));
        parts.Content.GameObject.AddComponent<Animator>().Controller = new AnimatorController().State("Card", clip);
        parts.Finish();
    }
}
