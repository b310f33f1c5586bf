using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Flow;

/// <summary>
/// The full-screen overlay every step scene carries at "TransitionScreenHolder/AnimationHolder".
/// "TransitionShow" drops it in from above with a little bounce and, once the screen is covered,
/// calls <see cref="animatorController.GoNextScene"/>; "TransitionHide" lets it fall away below.
/// </summary>
public static class TransitionOverlay
{
    public const string HolderName = "TransitionScreenHolder";
    public const string AnimationHolderName = "AnimationHolder";
    public const string Path = HolderName + "/" + AnimationHolderName;
    public const string Show = "TransitionShow";
    public const string Hide = "TransitionHide";
    public const string Hidden = "Hidden";

    public const float ShowSeconds = 0.8f;
    public const float HideSeconds = 0.7f;

    /// <summary>Far enough above or below the screen that nothing of the overlay shows.</summary>
    private const float Away = 1120f;

    public static Animator Create(Transform canvas)
    {
        var holder = Ui.Node(canvas, HolderName, 0, 0, Engine.Camera.CanvasWidth, Engine.Camera.CanvasHeight);
        // Covers taps while it is over the screen: nothing below reacts during a transition.
        var image = Ui.Image(holder.Transform, AnimationHolderName, ArtBook.Get(ArtIds.TransitionOverlay), 0, Away, 768, 1024, raycast: true);
        var go = image.GameObject;
        go.AddComponent<animatorController>();
        var animator = go.AddComponent<Animator>();
        animator.Controller = Controller();
        return animator;
    }

    public static AnimatorController Controller()
    {
        var hidden = new AnimationClip(Hidden, 0.01f)
            .Track("", AnimProperty.PositionY, new Keyframe(0, Away, Ease.Step));
        var show = new AnimationClip(Show, ShowSeconds)
            .Track("", AnimProperty.PositionY, new Keyframe(0, Away), new Keyframe(0.5f, -36f), new Keyframe(0.65f, 12f), new Keyframe(0.75f, 0f))
            .Track("", AnimProperty.Rotation, new Keyframe(0, -6f), new Keyframe(0.5f, 1.5f), new Keyframe(0.75f, 0f))
            .Event(ShowSeconds, nameof(animatorController.GoNextScene));
        var hide = new AnimationClip(Hide, HideSeconds)
            .Track("", AnimProperty.PositionY, new Keyframe(0, 0f), new Keyframe(0.15f, 18f), new Keyframe(HideSeconds, -Away))
            .Track("", AnimProperty.Rotation, new Keyframe(0, 0f), new Keyframe(HideSeconds, 5f));
        return new AnimatorController()
            .State(Hidden, hidden)
            .State(Show, show)
            .State(Hide, hide);
    }
}
