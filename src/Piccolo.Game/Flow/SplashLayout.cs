/*
 * Builds the title scene on the shared scaffold, with a controller on the camera that later opens
 * the main scene. One looping clip moves three steam puffs and a tomato, finding each picture by
 * name below the content node, which holds the animator. Wrap and Puff take the same start, so a
 * puff's rise and fade stay in step.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Flow;

/// <summary>The title card: steam curls up from the pizza and a tomato hops beside it, in a loop.</summary>
public static class SplashLayout
{
    private const float Loop = 1.8f;

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        // With this flag a newly made game manager leaves the unlocks alone; SplashScene restores
        // them in its Start.
        StartupObjects.EnsureAll(titleRestoresUnlocks: true);
        parts.Camera.AddComponent<SplashScene>();

        Ui.Image(parts.Content, "Title", ArtBook.Get(ArtIds.SplashTitle), 0, 0, 768, 1024);
        var clip = new AnimationClip("Splash", Loop, loop: true);
        float[] steamX = [-90f, 0f, 90f];
        for (var i = 0; i < steamX.Length; i++)
        {
            var name = "Steam" + i;
            Ui.Image(parts.Content, name, ArtBook.Get(ArtIds.SplashSteam), steamX[i], 70, 90, 120);
            // Spreads the puffs evenly over the loop: 0, 0.6 and 1.2 s.
            var start = i * (Loop / 3f);
            clip.Track(name, AnimProperty.PositionY, Wrap(start, 40f, 130f));
            clip.Track(name, AnimProperty.Alpha, Puff(start));
        }
        Ui.Image(parts.Content, "Tomato", ArtBook.Get(ArtIds.SplashTomato), 300, -50, 120, 120);
        clip.Track("Tomato", AnimProperty.PositionY,
            new Keyframe(0, -50f), new Keyframe(0.35f, 10f), new Keyframe(0.7f, -50f), new Keyframe(Loop, -50f));
        clip.Track("Tomato", AnimProperty.ScaleY,
            new Keyframe(0, 0.85f), new Keyframe(0.12f, 1.05f), new Keyframe(0.62f, 1f), new Keyframe(0.72f, 0.85f), new Keyframe(0.85f, 1f), new Keyframe(Loop, 1f));
        parts.Content.GameObject.AddComponent<Animator>().Controller = new AnimatorController().State("Splash", clip);
        parts.Finish();
    }

    /// <summary>A rise from <paramref name="from"/> to <paramref name="to"/> over one loop, starting at <paramref name="start"/> and wrapping.</summary>
    private static Keyframe[] Wrap(float start, float from, float to)
    {
        // Height already reached when the loop begins: start 0.6 from 40 to 130 gives 40 + 90 *
        // 2/3 = 100. The last key repeats it, so the seam does not jump.
        var atZero = from + ((to - from) * (1f - (start / Loop)));
        if (start <= 0)
        {
            return [new Keyframe(0, from, Ease.Linear), new Keyframe(Loop, to, Ease.Linear)];
        }
        // The drop back to the bottom falls where Puff keeps alpha at 0, so it is not seen.
        return
        [
            new Keyframe(0, atZero, Ease.Linear), new Keyframe(start - 0.001f, to, Ease.Step),
            new Keyframe(start, from, Ease.Linear), new Keyframe(Loop, atZero, Ease.Linear),
        ];
    }

    /// <summary>Fades in, holds, fades out over one rise.</summary>
    private static Keyframe[] Puff(float start)
    {
        float Phase(float u) => (start + (u * Loop)) % Loop;
        var keys = new List<Keyframe>();
        foreach (var (u, a) in new[] { (0f, 0f), (0.25f, 0.9f), (0.6f, 0.8f), (0.98f, 0f) })
        {
            keys.Add(new Keyframe(Phase(u), a));
        }
        // Wrapping breaks the time order: with start 0.6 the last key lands at 0.564, before the
        // first.
        keys.Sort((x, y) => x.Time.CompareTo(y.Time));
        return [.. keys];
    }
}
