using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Bowl;

/// <summary>The pieces both bowl steps (the dough and the sauce) build the same way: the ladle and its hint.</summary>
public static class BowlLayout
{
    /// <summary>
    /// The ladle, resting at <paramref name="place"/>: its overlap circle is the scoop, at the
    /// bottom; the stirring sound plays while its source is enabled; the bowl cycles through
    /// <paramref name="mixPictures"/> while it stirs. The dough and the sauce step share it.
    /// </summary>
    public static GameObject Ladle(Transform p, Vector2 place, string[] mixPictures)
    {
        var go = Picture(p, "Ladle", ArtIds.Ladle, place.X, place.Y, 102, 306, raycast: true).GameObject;
        var scoop = go.AddComponent<CircleCollider2D>();
        scoop.Radius = 42f;
        scoop.Offset = new Vector2(0, -105f);
        Sound(go, SoundIds.Stir, whileEnabled: true);
        var ladle = go.AddComponent<Ladle>();
        foreach (var id in mixPictures)
        {
            if (ArtBook.Has(id))
            {
                ladle.ingridientsWhenMixing.Add(ArtBook.Get(id));
            }
        }
        return go;
    }

    /// <summary>
    /// The ladle's hint: a hand carrying a see-through ladle from beside the resting one to
    /// <paramref name="overBowl"/>, stirring there twice round and going back. Returns its
    /// panel (shown when the bowl is full) and the hand.
    /// </summary>
    public static (GameObject Panel, GameObject Hand) LadleHand(Transform p, Vector2 ladlePlace, Vector2 overBowl)
    {
        var panel = Ui.Node(p, "LadleTutorialPanel", 0, 0, 10, 10);
        var rest = Marker(panel.Transform, "LadleHandRest", ladlePlace.X, ladlePlace.Y + 150);
        var over = Marker(panel.Transform, "LadleHandBowl", overBowl.X, overBowl.Y);
        var hand = Hand(panel.Transform, "LadleTutorial", rest.Transform.LocalPosition.X, rest.Transform.LocalPosition.Y);
        var ghost = Picture(hand.Transform, LadleTutorial.GhostName, ArtIds.Ladle, 0, -150, 96, 288);
        ghost.Color = Color.White.WithAlpha(GhostAlpha);
        ghost.RaycastTarget = false;
        ghost.GameObject.SetActive(false);
        var tut = hand.GameObject.AddComponent<LadleTutorial>();
        tut.image = hand;
        tut.points.Add(rest);
        tut.points.Add(over);
        var animator = hand.GameObject.AddComponent<Animator>();
        animator.Controller = new AnimatorController().State("entry", null).State("ladleMixing", StirClip());
        animator.Enabled = false;
        panel.SetActive(false);
        return (panel, hand.GameObject);
    }

    /// <summary>Two turns round the bowl, then back to rest.</summary>
    public static AnimationClip StirClip()
    {
        const float turns = 2f, seconds = 2.4f, rx = 70f, ry = 26f;
        const int steps = 16;
        var xs = new Keyframe[steps + 1];
        var ys = new Keyframe[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var a = i / (float)steps * turns * MathF.PI * 2f;
            var t = i / (float)steps * seconds;
            xs[i] = new Keyframe(t, MathF.Sin(a) * rx, Ease.Linear);
            ys[i] = new Keyframe(t, (MathF.Cos(a) - 1f) * ry, Ease.Linear);
        }
        var clip = new AnimationClip("ladleMixing", seconds);
        clip.RelativeTrack("", AnimProperty.PositionX, xs);
        clip.RelativeTrack("", AnimProperty.PositionY, ys);
        clip.Event(seconds, nameof(LadleTutorial.goBackAndWait7Sec));
        return clip;
    }
}
