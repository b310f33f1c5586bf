/*
 * Builds the keyframed animations of the baking scene: a hand that works the oven, a hand that
 * seasons the pizza, and the sparkles of a finished bake. Both hand controllers pair a resting
 * clip, invisible at the starting point, with an action clip that fades in, moves, presses and
 * fades out. The action clips raise events named after tutorial methods, so state names and
 * methods must stay in step with the tutorial classes. Positions are in the units of the hand's
 * parent.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Scenes.Baking;

/// <summary>The two hands' demonstrations and resting poses (the hand is hidden while it rests).</summary>
internal static class BakingAnimations
{
    private static Keyframe K(float t, float v, Ease e = Ease.Smooth) => new(t, v, e);

    /// <summary>Taps the dial three times, slides down to the start button and presses it.</summary>
    public static AnimatorController OvenHand(Vector2 rest, Vector2 dial, Vector2 start)
    {
        // The tracks share one clock, so retime them together. The hand is at the dial from 0.9 to
        // 2.4, and the pressed picture comes just before the scale is smallest: down at 1.05,
        // smallest at 1.1, up again at 1.25.
        const float End = 4.6f;
        var up = ArtBook.Get(ArtIds.Hand);
        var down = ArtBook.Get(ArtIds.HandPressed);
        var action = new AnimationClip(BakingTutorial.ActionState, End)
            .Track("", AnimProperty.Alpha, K(0, 0), K(0.3f, 1), K(End - 0.4f, 1), K(End, 0))
            .Track("", AnimProperty.PositionX, K(0, rest.X), K(0.9f, dial.X), K(2.4f, dial.X), K(3.3f, start.X), K(End, start.X))
            .Track("", AnimProperty.PositionY, K(0, rest.Y), K(0.9f, dial.Y), K(2.4f, dial.Y), K(3.3f, start.Y), K(End, start.Y))
            .Track("", AnimProperty.Scale, K(0, 1), K(1.0f, 1), K(1.1f, 0.92f), K(1.25f, 1), K(1.5f, 1), K(1.6f, 0.92f), K(1.75f, 1),
                K(2.0f, 1), K(2.1f, 0.92f), K(2.25f, 1), K(3.5f, 1), K(3.6f, 0.9f), K(3.9f, 1))
            .SpriteTrack("", (0f, up), (1.05f, down), (1.25f, up), (1.55f, down), (1.75f, up), (2.05f, down), (2.25f, up), (3.55f, down), (3.9f, up))
            .Event(0f, nameof(BakingTutorial.HideElements))
            .Event(End, nameof(BakingTutorial.ShowElements));
        return new AnimatorController()
            .State(BakingTutorial.RestState, Rest(rest))
            .State(BakingTutorial.ActionState, action);
    }

    /// <summary>Touches the jar, carries a pinch to the pizza and sprinkles it in three places.</summary>
    public static AnimatorController ShelfHand(Vector2 jar, Vector2 pizza)
    {
        const float End = 4.4f;
        var up = ArtBook.Get(ArtIds.Hand);
        var down = ArtBook.Get(ArtIds.HandPressed);
        // With the pizza at (0, -200) the first spot is (-70, -160). The hand arrives at 1.8, 2.5
        // and 3.2, and presses 0.05 after arriving.
        Vector2[] spots = [pizza + new Vector2(-70f, 40f), pizza + new Vector2(60f, 70f), pizza + new Vector2(10f, -60f)];
        var action = new AnimationClip(SeasoningTutorial.Action, End)
            .Track("", AnimProperty.Alpha, K(0, 0), K(0.3f, 1), K(End - 0.4f, 1), K(End, 0))
            .Track("", AnimProperty.PositionX, K(0, jar.X), K(0.8f, jar.X), K(1.8f, spots[0].X), K(2.5f, spots[1].X), K(3.2f, spots[2].X), K(End, spots[2].X))
            .Track("", AnimProperty.PositionY, K(0, jar.Y), K(0.8f, jar.Y), K(1.8f, spots[0].Y), K(2.5f, spots[1].Y), K(3.2f, spots[2].Y), K(End, spots[2].Y))
            .SpriteTrack("", (0f, up), (0.45f, down), (0.7f, up), (1.85f, down), (2.05f, up), (2.55f, down), (2.75f, up), (3.25f, down), (3.5f, up))
            .Event(End, nameof(SeasoningTutorial.startCourAgain));
        return new AnimatorController()
            .State(SeasoningTutorial.Rest, Rest(jar))
            .State(SeasoningTutorial.Action, action);
    }

    /// <summary>The sparkles pop one after another, twinkle and fade: the pizza is ready.</summary>
    public static AnimatorController Sparkles(int count)
    {
        var pop = new AnimationClip("pop", 2.4f);
        for (var i = 0; i < count; i++)
        {
            var t = i * 0.18f;
            // Two keys at zero keep a sparkle unseen until its turn: for i = 2, t is 0.36, so it
            // swells to 1.2 at 0.66. The names must match the children BuildOven creates.
            pop.Track($"Sparkle{i}", AnimProperty.Scale, K(0, 0), K(t, 0), K(t + 0.3f, 1.2f), K(t + 0.5f, 0.9f), K(t + 0.8f, 1.05f), K(t + 1.6f, 1f), K(t + 2f, 0));
            pop.Track($"Sparkle{i}", AnimProperty.Rotation, K(0, 0), K(2.4f, 90f));
        }
        return new AnimatorController().State("pop", pop);
    }

    /// <summary>
    /// Holds the hand unseen where its action begins, so the action starts without a jump.
    /// </summary>
    private static AnimationClip Rest(Vector2 at) => new AnimationClip("rest", 0.1f)
        .Track("", AnimProperty.Alpha, K(0, 0))
        .Track("", AnimProperty.PositionX, K(0, at.X))
        .Track("", AnimProperty.PositionY, K(0, at.Y));
}
