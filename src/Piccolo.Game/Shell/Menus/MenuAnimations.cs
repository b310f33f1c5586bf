using Piccolo.Engine;

namespace Piccolo.Game.Shell;

/// <summary>
/// The open and close animations of panels and pop-ups, driven by "IsOpen": the panel pops up
/// from small with a little overshoot while the shade behind it darkens, and shrinks away again.
/// </summary>
public static class MenuAnimations
{
    public const string Idle = "Idle";
    public const string Open = "Open";
    public const string Closed = "Closed";

    /// <summary>How dark the shade behind an open pop-up gets.</summary>
    public const float ShadeAlpha = 0.55f;

    /// <param name="panelPath">The child that pops (the shade is the menu's own object).</param>
    public static AnimatorController Controller(string panelPath = "AnimationHolder")
    {
        var idle = new AnimationClip(Idle, 0.01f)
            .Track(panelPath, AnimProperty.Scale, new Keyframe(0, 0f, Ease.Step))
            .Track("", AnimProperty.Alpha, new Keyframe(0, 0f, Ease.Step));
        var open = new AnimationClip(Open, 0.35f)
            .Track(panelPath, AnimProperty.Scale, new Keyframe(0, 0.3f), new Keyframe(0.22f, 1.08f), new Keyframe(0.35f, 1f))
            .Track("", AnimProperty.Alpha, new Keyframe(0, 0f), new Keyframe(0.25f, ShadeAlpha));
        var closed = new AnimationClip(Closed, 0.3f)
            .Track(panelPath, AnimProperty.Scale, new Keyframe(0, 1f), new Keyframe(0.08f, 1.06f), new Keyframe(0.3f, 0f))
            .Track("", AnimProperty.Alpha, new Keyframe(0, ShadeAlpha), new Keyframe(0.3f, 0f));
        return new AnimatorController()
            .Bool(Menu.IsOpenFlag)
            .State(Idle, idle)
            .State(Open, open)
            .State(Closed, closed)
            .Transition(Idle, Open, a => a.GetBool(Menu.IsOpenFlag))
            .Transition(Closed, Open, a => a.GetBool(Menu.IsOpenFlag))
            .Transition(Open, Closed, a => !a.GetBool(Menu.IsOpenFlag));
    }
}
