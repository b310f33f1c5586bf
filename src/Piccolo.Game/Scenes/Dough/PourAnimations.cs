using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// The pouring animations of the table ingredients ("action"; "oregano" is the same here). A jug
/// tilts and a stream runs, the sack tilts and flour puffs out, a shaker shakes out grains, the
/// egg cracks open. The events fill the bowl while it pours and hand the turn back at the end.
/// </summary>
public static class PourAnimations
{
    /// <summary>Name of the child that shows the stream, cloud or crack.</summary>
    public const string PourChild = "Pour";

    public const float TiltEnd = 0.5f;
    public const float FillAt = 1.3f;
    public const float PourEnd = 2.3f;
    public const float BackAt = 2.9f;
    public const float Length = 3f;

    private enum Kind
    {
        Stream,
        Powder,
        Grains,
        Egg,
    }

    private sealed record Look(Kind Kind, string Effect, float Tilt);

    private static Look LookOf(Ingridient ing) => ing.tableObjectName switch
    {
        "flour" => new Look(Kind.Powder, ArtIds.PourFlourCloud, -120f),
        "water" => new Look(Kind.Stream, ArtIds.PourWaterStream, -110f),
        "milk" => new Look(Kind.Stream, ArtIds.PourMilkStream, -110f),
        "oliveOil" => new Look(Kind.Stream, ArtIds.PourOilStream, -115f),
        "egg" => new Look(Kind.Egg, ArtIds.PourEggCrack, 0f),
        _ => new Look(Kind.Grains, ArtIds.PourGrains, -140f),
    };

    /// <summary>
    /// Makes a table slot ready to pour this ingredient: its effect picture, the pouring sound and
    /// an animator with the pouring states. <paramref name="dropY"/> is how far (canvas units) the
    /// stream falls from the slot's pouring height into the bowl.
    /// </summary>
    public static void Dress(GameObject slot, Ingridient ing, float dropY = DoughLayout.PourDrop)
    {
        var look = LookOf(ing);
        var effect = slot.Transform.Find(PourChild)?.GameObject;
        var h = slot.Transform.Size.Y;
        if (effect is not null)
        {
            var img = effect.GetComponent<Image>();
            if (img is not null && ArtBook.Has(look.Effect))
            {
                img.Sprite = ArtBook.Get(look.Effect);
                img.SetNativeSize();
            }
            effect.Transform.Pivot = new Vector2(0.5f, 1f);
            // Hangs from the spout (the top of the item), straight down whatever the tilt.
            effect.Transform.LocalPosition = look.Kind == Kind.Egg ? new Vector3(0, h * 0.3f, 0) : new Vector3(0, h / 2, 0);
            effect.Transform.LocalRotation = -look.Tilt;
            effect.Transform.LocalScale = Vector3.One;
            effect.SetActive(false);
        }
        var length = effect?.Transform.Size.Y ?? 300f;
        var spoutDrop = (h / 2) * MathF.Cos(look.Tilt * MathF.PI / 180f);
        var stretch = Math.Clamp((dropY + spoutDrop) / length, 0.3f, 1.6f);
        var clip = look.Kind == Kind.Egg ? EggClip() : TiltClip(look, stretch);
        var controller = new AnimatorController()
            .State("idle", null)
            .State("action", clip)
            .State("oregano", clip);
        var animator = slot.GetComponent<Animator>() ?? slot.AddComponent<Animator>();
        animator.Enabled = false;
        animator.Controller = controller;
        if (slot.GetComponent<AudioSource>() is { } sound && SoundBook.Clips.TryGetValue(SoundIds.Pour, out var pour))
        {
            sound.Clip = pour;
        }
    }

    private static AnimationClip TiltClip(Look look, float stretch)
    {
        var clip = new AnimationClip("pour", Length);
        var tilt = look.Tilt;
        var turn = new List<Keyframe> { new(0f, 0f), new(TiltEnd, tilt, Ease.Linear) };
        if (look.Kind == Kind.Grains)
        {
            // A shaker is shaken, not just held.
            for (var t = 0.7f; t < PourEnd - 0.1f; t += 0.2f)
            {
                turn.Add(new Keyframe(t, tilt + 14f));
                turn.Add(new Keyframe(t + 0.1f, tilt));
            }
        }
        turn.Add(new Keyframe(PourEnd, tilt));
        turn.Add(new Keyframe(PourEnd + 0.5f, 0f));
        clip.Track("", AnimProperty.Rotation, [.. turn]);
        clip.Track(PourChild, AnimProperty.Active, new(0f, 0f, Ease.Step), new(TiltEnd, 1f, Ease.Step), new(PourEnd, 0f, Ease.Step));
        clip.Track(PourChild, AnimProperty.ScaleY,
            new(0f, 0.05f, Ease.Step), new(TiltEnd, 0.05f, Ease.Linear), new(TiltEnd + 0.3f, stretch, Ease.Linear),
            new(PourEnd - 0.3f, stretch, Ease.Linear), new(PourEnd, 0.05f));
        if (look.Kind == Kind.Powder)
        {
            clip.Track(PourChild, AnimProperty.Alpha, new(TiltEnd, 0.4f, Ease.Linear), new(TiltEnd + 0.3f, 1f, Ease.Linear),
                new(PourEnd - 0.4f, 1f, Ease.Linear), new(PourEnd, 0.2f));
        }
        clip.Event(TiltEnd - 0.05f, nameof(IngridientDragController.startSound));
        clip.Event(FillAt, nameof(IngridientDragController.fillBowl));
        clip.Event(PourEnd, nameof(IngridientDragController.stopSound));
        clip.Event(BackAt, nameof(IngridientDragController.goBack));
        return clip;
    }

    /// <summary>The egg lifts, cracks open over the bowl and its halves come back together.</summary>
    private static AnimationClip EggClip()
    {
        var clip = new AnimationClip("crack", Length);
        clip.Track("", AnimProperty.Rotation, new(0f, 0f), new(0.25f, -12f), new(0.4f, 10f), new(0.5f, 0f), new(PourEnd, 0f));
        clip.Track("", AnimProperty.Alpha, new(0f, 1f, Ease.Step), new(TiltEnd, 0f, Ease.Step), new(PourEnd, 1f, Ease.Step));
        clip.Track(PourChild, AnimProperty.Active, new(0f, 0f, Ease.Step), new(TiltEnd, 1f, Ease.Step), new(PourEnd, 0f, Ease.Step));
        clip.Track(PourChild, AnimProperty.ScaleY, new(TiltEnd, 0.55f, Ease.Linear), new(TiltEnd + 0.5f, 1f, Ease.Linear), new(PourEnd, 1f));
        clip.Event(TiltEnd - 0.05f, nameof(IngridientDragController.startSound));
        clip.Event(FillAt, nameof(IngridientDragController.fillBowl));
        clip.Event(PourEnd, nameof(IngridientDragController.stopSound));
        clip.Event(BackAt, nameof(IngridientDragController.goBack));
        return clip;
    }
}
