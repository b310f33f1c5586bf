/*
 * Lays out the opening card as pictures under one content node, all animated by a single clip that
 * an Animator on that node plays. Build adds each picture and its tracks together, and the tracks
 * find their pictures by name. The clip takes its length from IntroLoading.ShowSeconds, the same
 * time the IntroLoading on the camera waits before it loads the next scene, so changing that
 * constant alters both.
 */
using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Flow;

/// <summary>The studio card: the chef's hat with twinkling sparkles; it also brings the run's objects.</summary>
public static class IntroLayout
{
    /// <summary>Where the hat sits on the card (canvas units).</summary>
    private static readonly (float X, float Y, float Size, float Delay)[] s_sparkles =
    [
        (-215, 270, 70, 0.15f), (205, 300, 56, 0.45f), (245, 40, 80, 0.8f), (-250, -30, 60, 1.05f),
        (-120, 350, 44, 1.3f), (140, -120, 50, 0.6f), (-170, -150, 40, 1.55f),
    ];

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        StartupObjects.EnsureAll(titleRestoresUnlocks: true);
        parts.Camera.AddComponent<IntroLoading>();

        var card = Ui.Image(parts.Content, "Card", ArtBook.Get(ArtIds.IntroCard), 0, 0, 768, 1024);
        var clip = new AnimationClip("Intro", IntroLoading.ShowSeconds)
            .Track("Card", AnimProperty.Scale, new Keyframe(0, 1.12f), new Keyframe(0.45f, 0.98f), new Keyframe(0.7f, 1f))
            .Track("Card", AnimProperty.Alpha, new Keyframe(0, 0f), new Keyframe(0.35f, 1f));
        for (var i = 0; i < s_sparkles.Length; i++)
        {
            // A sparkle peaks at delay + 0.2 and delay + 0.9, so the longest delay, 1.55, puts its
            // second peak at 2.45, just inside the 2.5 seconds.
            var (x, y, size, delay) = s_sparkles[i];
            var name = "Sparkle" + i;
            var s = Ui.Image(parts.Content, name, ArtBook.Get(ArtIds.Sparkle), x, y, size, size);
            // Starts at zero size, matching the track's first key, so no sparkle shows before its
            // delay is over.
            s.Transform.LocalScale = new System.Numerics.Vector3(0, 0, 1);
            // Each sparkle twinkles twice, out of step with the others.
            clip.Track(name, AnimProperty.Scale,
                new Keyframe(0, 0f), new Keyframe(delay, 0f), new Keyframe(delay + 0.2f, 1.15f), new Keyframe(delay + 0.45f, 0f),
                new Keyframe(delay + 0.7f, 0f), new Keyframe(delay + 0.9f, 1f), new Keyframe(delay + 1.15f, 0.2f));
            clip.Track(name, AnimProperty.Rotation, new Keyframe(0, 0f, Ease.Linear), new Keyframe(IntroLoading.ShowSeconds, 140f));
        }
        // A twinkle hops along the three loading dots under the name.
        Ui.Image(parts.Content, "Loading", ArtBook.Get(ArtIds.Sparkle), -40, -348, 44, 44);
        var hops = new List<Keyframe>();
        for (var t = 0f; t < IntroLoading.ShowSeconds; t += 0.3f)
        {
            // Rounding absorbs the float error that repeated adding of 0.3 builds up; a plain cast
            // could repeat a dot. Steps 0, 1, 2 give x = -40, 0, 40, and t = 0.9 is step 3, back
            // at -40. Ease.Step makes it jump, not slide.
            hops.Add(new Keyframe(t, -40f + (40f * ((int)MathF.Round(t / 0.3f) % 3)), Ease.Step));
        }
        clip.Track("Loading", AnimProperty.PositionX, [.. hops]);
        clip.Track("Loading", AnimProperty.Rotation, new Keyframe(0, 0f, Ease.Linear), new Keyframe(IntroLoading.ShowSeconds, -360f));
        card.Transform.SetAsFirstSibling();
        parts.Content.GameObject.AddComponent<Animator>().Controller = new AnimatorController().State("Intro", clip);
        parts.Finish();
    }
}
