using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.DragDrop;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;

namespace Piccolo.Game.Scenes.Playground;

/// <summary>
/// The kitchen playground: three jobs made only of draggable items, targets and effects, wired
/// through their events. The sponge is rubbed over three spots of spilt sauce, which fade as they
/// are worked; the pizza peel is carried into the oven, which flares up; the wooden spoon is held
/// over the pot until its bar is full, steam rising while it stirs. The tools rest on the shelf
/// and go back there when let go.
/// </summary>
public static partial class PlaygroundLayout
{
    /// <summary>
    /// These paths repeat the node names passed to the helpers below, with Soup and Door nested
    /// under Pot and Oven. Renaming a node means changing its path too.
    /// </summary>
    public const string SpongePath = "Canvas/Content/Sponge";
    public const string PeelPath = "Canvas/Content/Peel";
    public const string SpoonPath = "Canvas/Content/Spoon";
    public const string OvenDoorPath = "Canvas/Content/Oven/Door";
    public const string PotPath = "Canvas/Content/Pot/Soup";

    /// <summary>
    /// The index in this array becomes the node name, Spill0 to Spill2, and the sponge's required
    /// count comes from the resulting list, so adding a place needs no other change in Build.
    /// </summary>
    public static readonly Vector2[] SpillPlaces = [new(-240f, -300f), new(0f, -400f), new(235f, -300f)];

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene, new ScaffoldOptions { HomeButton = true });
        StartupObjects.EnsureAll();
        var playground = parts.Camera.AddComponent<PlaygroundScene>();
        var start = parts.Camera.AddComponent<StartEvent>();
        var root = parts.Content;
        Ui.Image(root, "Wall", ArtBook.Get(ArtIds.KitchenWall), 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);
        Ui.Image(root, "Table", ArtBook.Get(ArtIds.TableWood), 0, -302, Camera.CanvasWidth, 420);
        Ui.Image(root, "Shelf", ArtBook.Get(ArtIds.PlayShelf), 0, 240, 740, 70);
        // Where the tools may be carried: inside the view, clear of its edges.
        Ui.Node(parts.Canvas.Transform, "TopLimit", 0, 470);
        Ui.Node(parts.Canvas.Transform, "BotLimit", 0, -470);
        Ui.Node(parts.Canvas.Transform, "LeftLimit", -340, 0);
        Ui.Node(parts.Canvas.Transform, "RightLimit", 340, 0);

        var (oven, fire) = Oven(root);
        var (pot, steam) = Pot(root);
        var spills = SpillPlaces.Select((p, i) => Spill(root, i, p)).ToList();

        var sponge = Tool(root, "Sponge", ArtIds.PlaySponge, new(-285, 312), 0f, new(120, 80), Vector2.Zero);
        // Bar and check mark left of the oven, clear of the peel's handle once it is in.
        Bar(root, "SpongeBar", new(-140, -185), sponge);
        Check(root, "SpongeCheck", new(50, -185), sponge);
        sponge.targetsToBeDone = spills.Count;
        sponge.backToStartPosition = true;
        (sponge.scaleWhenGrabbed, sponge.scaleVector) = (true, new Vector3(1.1f, 1.1f, 1f));
        var scrub = Sound(sponge.GameObject, SoundIds.Stir);
        foreach (var spill in spills)
        {
            var condition = spill.GetComponent<TargetCondition_FinishAfterPeriodOfTime>()!;
            var spot = spill.GetComponent<BasicEffects_Other>()!;
            // Each rub wipes a little of the spot away; a clean spot fades out.
            condition.event_targetCondition.AddListener(() => spot.Effect_FadeOutByAmmount(0.012f));
            condition.event_TargetDone.AddListener(() => spot.Effect_FadeOut(0.06f));
            condition.event_TargetTriggerEnter.AddListener(() => PlayEffect(scrub));
            condition.event_TargetTriggerExit.AddListener(scrub.Stop);
            condition.event_TargetDone.AddListener(scrub.Stop);
            sponge.targets.Add(spill.GetComponent<Collider2D>()!);
        }

        var peel = Tool(root, "Peel", ArtIds.PlayPeel, new(195, 318), 90f, new(140, 140), new(0, 83));
        Check(root, "PeelCheck", new(325, 215), peel);
        peel.targetsToBeDone = 1;
        peel.backToStartPosition = true;
        peel.goToTargetsPositionPosition = true;
        (peel.rotateWenGrabbed, peel.rotationVector) = (true, Vector3.Zero);
        peel.targets.Add(oven);
        var ding = Sound(peel.GameObject, SoundIds.OvenDing);
        var flare = fire.GetComponent<BasicEffects_Other>()!;
        peel.itemDone.AddListener(() => flare.Effect_FadeIn(0.04f));
        peel.itemDone.AddListener(() => PlayEffect(ding));

        var spoon = Tool(root, "Spoon", ArtIds.PlaySpoon, new(-95, 292), 90f, new(70, 80), new(0, -90));
        Bar(root, "SpoonBar", new(-215, 150), spoon);
        Check(root, "SpoonCheck", new(-40, 150), spoon);
        spoon.targetsToBeDone = 1;
        spoon.backToStartPosition = true;
        (spoon.rotateWenGrabbed, spoon.rotationVector) = (true, Vector3.Zero);
        spoon.targets.Add(pot);
        var stir = Sound(spoon.GameObject, SoundIds.Bubble);
        var potCondition = pot.GetComponent<TargetCondition_FinishAfterPeriodOfTime>()!;
        var steamEffects = steam.GetComponent<BasicEffects_Other>()!;
        var steamEmitter = steam.GetComponent<ParticleEmitter>()!;
        potCondition.event_TargetTriggerEnter.AddListener(steamEmitter.Play);
        potCondition.event_TargetTriggerEnter.AddListener(() => PlayEffect(stir));
        potCondition.event_TargetTriggerExit.AddListener(() => steamEffects.Effect_StopEmitingParticles(false));
        potCondition.event_TargetTriggerExit.AddListener(stir.Stop);
        potCondition.event_TargetDone.AddListener(stir.Stop);
        // Done, the pot lets the spoon go without an exit: the steam stops here.
        potCondition.event_TargetDone.AddListener(() => steamEffects.Effect_StopEmitingParticles(false));

        var cheer = Sound(playground.GameObject, SoundIds.Happy);
        var party = Celebration(parts.Canvas.Transform);
        foreach (var item in new[] { sponge, peel, spoon })
        {
            start.onStart.AddListener(item.Initialize);
            // The tool in the hand goes over everything else on the counter.
            item.beginDragEvent.AddListener(item.Transform.SetAsLastSibling);
            item.itemDone.AddListener(playground.JobDone);
            item.itemDone.AddListener(() =>
            {
                if (playground.AllDone)
                {
                    PlayEffect(cheer);
                    party.Show();
                }
            });
        }
        parts.Finish();
    }

    /// <summary>A tool on the shelf: its picture takes the finger, its small area does the work.</summary>
    private static ItemDrag Tool(Transform root, string name, string art, Vector2 place, float rotation, Vector2 area, Vector2 areaOffset)
    {
        var sprite = ArtBook.Get(art);
        var image = Ui.Image(root, name, sprite, place.X, place.Y, sprite.Size.X, sprite.Size.Y, raycast: true);
        var go = image.GameObject;
        go.Transform.LocalRotation = rotation;
        var box = go.AddComponent<BoxCollider2D>();
        box.Size = area;
        box.Offset = areaOffset;
        // Kinematic, so the physics step does not pull the tool down or push it about; its
        // position is left to the dragging code. The box offset is local and turns with the tool.
        go.AddComponent<Rigidbody2D>().BodyType = BodyType.Kinematic;
        go.AddComponent<BasicEffects_Other>();
        return go.AddComponent<ItemDrag>();
    }

    private static (Collider2D Door, GameObject Fire) Oven(Transform root)
    {
        var sprite = ArtBook.Get(ArtIds.PlayOven);
        var oven = Ui.Image(root, "Oven", sprite, 195, 40, sprite.Size.X, sprite.Size.Y).Transform;
        // The door's centre sits low so that the peel, centred on it, lays its pizza in the mouth.
        var door = Target(oven, "Door", new(0, -113), new(200, 150), new(0, 83), EEffectTriggerEnum.OnEnter, 0f);
        // After the door, so the flames lick up in front of the pizza that lands there.
        var fire = Ui.Image(oven, "Fire", ArtBook.Get(ArtIds.PlayOvenFire), 0, -76, 230, 90);
        fire.Color = Color.White.WithAlpha(0.35f);
        fire.GameObject.AddComponent<BasicEffects_Other>();
        return (door, fire.GameObject);
    }

    private static (Collider2D Soup, GameObject Steam) Pot(Transform root)
    {
        var sprite = ArtBook.Get(ArtIds.PlayPot);
        var pot = Ui.Image(root, "Pot", sprite, -215, -20, sprite.Size.X, sprite.Size.Y).Transform;
        var soup = Target(pot, "Soup", new(0, 40), new(220, 110), Vector2.Zero, EEffectTriggerEnum.OnStay, 2.5f);
        var steam = Ui.Node(pot, "Steam", 0, 70, 160, 20);
        var emitter = steam.AddComponent<ParticleEmitter>();
        emitter.Sprite = ArtBook.Get(ArtIds.PlaySteam);
        (emitter.Rate, emitter.Lifetime, emitter.Direction, emitter.Spread) = (14f, 1.4f, 90f, 25f);
        (emitter.MinSpeed, emitter.MaxSpeed, emitter.StartSize, emitter.EndSizeFactor) = (60f, 110f, 40f, 2.2f);
        emitter.SpawnArea = new Vector2(120, 10);
        // Keeps the pot from steaming until the spoon's enter event calls Play.
        emitter.Stop();
        steam.AddComponent<BasicEffects_Other>();
        return (soup, steam);
    }

    private static GameObject Spill(Transform root, int index, Vector2 place)
    {
        var spot = Ui.Image(root, $"Spill{index}", ArtBook.Get(ArtIds.PlaySpill), place.X, place.Y, 170, 130).GameObject;
        spot.AddComponent<BasicEffects_Other>();
        var area = spot.AddComponent<BoxCollider2D>();
        area.Size = new Vector2(150, 110);
        var condition = spot.AddComponent<TargetCondition_FinishAfterPeriodOfTime>();
        // Spills count rubbing, the soup counts staying (2.5) and the door needs only an entry,
        // with a period of 0.
        condition.effectTriggerEnum = EEffectTriggerEnum.OnRub;
        condition.periodOfTime = 1.2f;
        Indicator(spot.Transform, 200);
        return spot;
    }

    private static Collider2D Target(Transform parent, string name, Vector2 place, Vector2 size, Vector2 offset, EEffectTriggerEnum how, float period)
    {
        var go = Ui.Node(parent, name, place.X, place.Y, size.X, size.Y);
        var area = go.AddComponent<BoxCollider2D>();
        area.Size = size;
        area.Offset = offset;
        var condition = go.AddComponent<TargetCondition_FinishAfterPeriodOfTime>();
        condition.effectTriggerEnum = how;
        condition.periodOfTime = period;
        // The ring is 40 larger than the longer side: 240 for the 200 × 150 door, 260 for the 220
        // × 110 soup. It is then moved by the collider's offset, so it surrounds the working area
        // and not the node's centre.
        var glow = Indicator(go.Transform, MathF.Max(size.X, size.Y) + 40);
        glow.LocalPosition = new Vector3(offset, 0);
        return area;
    }

    /// <summary>The glowing ring that shows where the tool in the hand can go.</summary>
    private static Transform Indicator(Transform target, float size)
    {
        var glow = Ui.Image(target, "Indicator", ArtBook.Get(ArtIds.PlayGlow), 0, 0, size, size);
        // Starts hidden. No reference to the ring is handed to the condition or the tool here, so
        // check for lookups by name before renaming it.
        glow.GameObject.SetActive(false);
        return glow.Transform;
    }

    private static void Bar(Transform root, string name, Vector2 place, ItemDrag item)
    {
        Ui.Image(root, name, ArtBook.Get(ArtIds.PlayBarTrack), place.X, place.Y, 240, 40);
        // Lies exactly over the track, with the same place and size. Only this image goes to the
        // tool; at 0 it shows nothing, leaving the empty track visible.
        var fill = Ui.Image(root, name + "Fill", ArtBook.Get(ArtIds.PlayBarFill), place.X, place.Y, 240, 40);
        fill.FillMethod = FillMethod.Horizontal;
        fill.FillAmount = 0f;
        item.progressBar = fill;
    }

    private static void Check(Transform root, string name, Vector2 place, ItemDrag item)
    {
        var check = Ui.Image(root, name, ArtBook.Get(ArtIds.OrderAccept), place.X, place.Y, 90, 90).GameObject;
        check.SetActive(false);
        item.checkMark = check;
    }

    private static AudioSource Sound(GameObject go, string id)
    {
        var source = go.AddComponent<AudioSource>();
        // An id without a clip still yields a source, so callers can attach Play and Stop
        // listeners without a null check.
        if (SoundBook.Clips.TryGetValue(id, out var clip))
        {
            source.Clip = clip;
        }
        return source;
    }

    /// <summary>Effect sounds play only with both switches on.</summary>
    private static void PlayEffect(AudioSource source)
    {
        // The switches are read at each call, so a change applies from the next sound; one already
        // playing is not stopped here.
        if (SoundSwitches.MusicOn == 1 && SoundSwitches.SoundOn == 1)
        {
            source.Play();
        }
    }
}
