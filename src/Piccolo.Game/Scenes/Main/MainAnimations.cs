/*
 * Builds animator controllers in code for MainLayout and CustomerTemplates, with new clips on each
 * call. An empty track path animates the object that carries the animator; other paths name a
 * child below it, so renaming such a child breaks its track. The ringing and customer controllers
 * change state on booleans set from outside, while the others run by themselves. Looping clips end
 * on the values they start with, or make the jump while invisible.
 */
using Piccolo.Engine;

namespace Piccolo.Game.Scenes.Main;

/// <summary>The little animations of the counter: ringing phone, bobbing title, customers' moods.</summary>
internal static class MainAnimations
{
    /// <summary>
    /// Keys ease smoothly unless told otherwise; times are in seconds from the start of the clip.
    /// </summary>
    private static Keyframe K(float t, float v, Ease e = Ease.Smooth) => new(t, v, e);

    /// <summary>The handset jumps and rattles on its cradle while "ringing" is set.</summary>
    public static AnimatorController Handset(float restX, float restY)
    {
        // Position keys are absolute, so restX and restY must match where the handset was placed.
        // Idle writes the full resting pose, which undoes a ring cut off in mid-jump.
        var idle = new AnimationClip("Idle", 0.2f)
            .Track("", AnimProperty.Rotation, K(0, 0))
            .Track("", AnimProperty.PositionX, K(0, restX))
            .Track("", AnimProperty.PositionY, K(0, restY));
        // The rattle dies down by 0.45 s and the handset lies still until 0.6 s, leaving a short
        // gap between rings.
        var ring = new AnimationClip("Ringing", 0.6f, loop: true)
            .Track("", AnimProperty.Rotation, K(0, 0), K(0.075f, 9), K(0.15f, -8), K(0.225f, 7), K(0.3f, -6), K(0.375f, 4), K(0.45f, 0), K(0.6f, 0))
            .Track("", AnimProperty.PositionY, K(0, restY), K(0.1f, restY + 16), K(0.2f, restY + 4), K(0.3f, restY + 13), K(0.42f, restY), K(0.6f, restY))
            .Track("", AnimProperty.PositionX, K(0, restX), K(0.1f, restX - 3), K(0.2f, restX + 3), K(0.3f, restX - 2), K(0.42f, restX), K(0.6f, restX));
        return Ringing(idle, ring);
    }

    /// <summary>The phone body wobbles a little and sound waves open on both sides while "ringing" is set.</summary>
    public static AnimatorController PhoneBody(params string[] wavePaths)
    {
        var idle = new AnimationClip("Idle", 0.2f).Track("", AnimProperty.Rotation, K(0, 0));
        var ring = new AnimationClip("Ringing", 0.8f, loop: true)
            .Track("", AnimProperty.Rotation, K(0, 0), K(0.1f, 2), K(0.2f, -2), K(0.3f, 1.5f), K(0.4f, 0), K(0.8f, 0));
        foreach (var p in wavePaths)
        {
            // Keeps the waves invisible at rest, including after a ring that stops halfway.
            idle.Track(p, AnimProperty.Alpha, K(0, 0));
            ring.Track(p, AnimProperty.Alpha, K(0, 0), K(0.15f, 1), K(0.55f, 0.8f), K(0.8f, 0));
            // Scale jumps from 1.3 back to 0.7 at the loop, unseen because alpha is 0 at both
            // ends.
            ring.Track(p, AnimProperty.Scale, K(0, 0.7f), K(0.8f, 1.3f));
        }
        return Ringing(idle, ring);
    }

    /// <summary>
    /// The two conditions are opposites, so the state follows the "ringing" flag in both
    /// directions.
    /// </summary>
    private static AnimatorController Ringing(AnimationClip idle, AnimationClip ring) => new AnimatorController()
        .State("Idle", idle)
        .State("Ringing", ring)
        .Bool("ringing")
        .Transition("Idle", "Ringing", a => a.GetBool("ringing"))
        .Transition("Ringing", "Idle", a => !a.GetBool("ringing"));

    /// <summary>The logo pops onto the screen, then sways gently.</summary>
    public static AnimatorController Logo()
    {
        // Overshoots to 1.12, dips to 0.96 and settles at 1, the scale at which Sway begins, so
        // the change of state shows no jump.
        var pop = new AnimationClip("Pop", 0.9f)
            .Track("", AnimProperty.Scale, K(0, 0.3f), K(0.45f, 1.12f), K(0.7f, 0.96f), K(0.9f, 1f));
        var sway = new AnimationClip("Sway", 3f, loop: true)
            .Track("", AnimProperty.Scale, K(0, 1f), K(1.5f, 1.035f), K(3f, 1f))
            .Track("", AnimProperty.Rotation, K(0, 0), K(0.75f, 1.5f), K(2.25f, -1.5f), K(3f, 0));
        // Pop plays once; no transition leads back to it.
        return new AnimatorController()
            .State("Pop", pop)
            .State("Sway", sway)
            .Transition("Pop", "Sway", atEnd: true);
    }

    /// <summary>A glint that sweeps over the logo every few seconds.</summary>
    public static AnimatorController Glint(float halfWidth)
    {
        // The glint crosses in 1.2 s, then stays transparent for 2 s and returns to the left
        // unseen. With a halfWidth of 250 it travels from -250 to 250.
        var sweep = new AnimationClip("Sweep", 3.2f, loop: true)
            .Track("", AnimProperty.PositionX, K(0, -halfWidth, Ease.Linear), K(1.2f, halfWidth), K(3.2f, halfWidth))
            .Track("", AnimProperty.Alpha, K(0, 0), K(0.3f, 1), K(0.9f, 1), K(1.2f, 0), K(3.2f, 0))
            .Track("", AnimProperty.Rotation, K(0, 0, Ease.Linear), K(1.2f, 120), K(3.2f, 120));
        return new AnimatorController().State("Sweep", sweep);
    }

    /// <summary>A soft heartbeat that says "press me".</summary>
    public static AnimatorController Pulse(float amount = 0.08f, float period = 1.2f)
    {
        // Peaks at half the period: an amount of 0.1 and a period of 1 give 1.1 at 0.5 s and 1
        // again at 1 s.
        var beat = new AnimationClip("Pulse", period, loop: true)
            .Track("", AnimProperty.Scale, K(0, 1f), K(period * 0.5f, 1f + amount), K(period, 1f));
        return new AnimatorController().State("Pulse", beat);
    }

    /// <summary>
    /// A customer breathes while waiting; with "happy" set after a reaction it hops with joy,
    /// with "happy" clear it slumps. "reacted" tells the waiting pose from a sad one.
    /// </summary>
    public static AnimatorController Customer(Sprite idle, Sprite happy, Sprite sad)
    {
        // All three customer clips write the same Body properties (sprite, height, vertical scale,
        // rotation), so each mood replaces the whole pose of the one before. A track added to one
        // clip needs a counterpart in the others.
        var wait = new AnimationClip("Idle", 2.4f, loop: true)
            .SpriteTrack("Body", (0f, idle))
            .Track("Body", AnimProperty.ScaleY, K(0, 1f), K(1.2f, 1.02f), K(2.4f, 1f))
            .Track("Body", AnimProperty.Rotation, K(0, 0))
            .Track("Body", AnimProperty.PositionY, K(0, 0));
        // The hop peaks at 26 units at 0.25 s and lands at 0.45 s, with the body stretched on the
        // way up and squashed on landing.
        var joy = new AnimationClip("Happy", 0.7f, loop: true)
            .SpriteTrack("Body", (0f, happy))
            .Track("Body", AnimProperty.PositionY, K(0, 0), K(0.25f, 26), K(0.45f, 0), K(0.7f, 0))
            .Track("Body", AnimProperty.ScaleY, K(0, 0.95f), K(0.2f, 1.05f), K(0.45f, 0.96f), K(0.7f, 0.95f))
            .Track("Body", AnimProperty.Rotation, K(0, 0), K(0.25f, 3), K(0.45f, 0), K(0.7f, 0));
        // Keeps the body 6 to 12 units below its waiting height while it rocks slowly between -2
        // and 2 degrees.
        var gloom = new AnimationClip("Sad", 2.6f, loop: true)
            .SpriteTrack("Body", (0f, sad))
            .Track("Body", AnimProperty.PositionY, K(0, -6), K(1.3f, -12), K(2.6f, -6))
            .Track("Body", AnimProperty.ScaleY, K(0, 0.98f), K(1.3f, 0.96f), K(2.6f, 0.98f))
            .Track("Body", AnimProperty.Rotation, K(0, -2), K(1.3f, 2), K(2.6f, -2));
        // Until "reacted" is set neither transition can fire; afterwards "happy" alone picks the
        // mood, and nothing leads back to Idle. CharController.Mood sets "happy" first, so the
        // right mood is known by the time "reacted" opens the way.
        return new AnimatorController()
            .State("Idle", wait)
            .State("Happy", joy)
            .State("Sad", gloom)
            .Bool("happy")
            .Bool("reacted")
            .Transition(null, "Happy", a => a.GetBool("reacted") && a.GetBool("happy"))
            .Transition(null, "Sad", a => a.GetBool("reacted") && !a.GetBool("happy"));
    }
}
