/*
 * Builds the seven table objects of the sauce scene with their labels and hands both lists to the
 * controller in slot order. BuildTable picks a name for each slot from the catalogue or the
 * defaults, KindOf turns it into size and behaviour, and BuildItem or BuildMill assembles the
 * object. Items get a pouring animation through DressPour; mills get a handle, a grinding stream
 * and a ring of stars instead. The bowl must exist first, because the water item looks up its
 * layer there.
 */
using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Core;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Bowl;
using Piccolo.Game.Scenes.Dough;
using static Piccolo.Game.Flow.LayoutKit;

namespace Piccolo.Game.Scenes.Sauce;

public static partial class SauceLayout
{
    /// <summary>
    /// s_defaultItems needs at least this many entries, since any slot may fall back to it.
    /// </summary>
    public const int SlotCount = 7;

    /// <summary>The table objects of the shipped sauce, used where the catalogue names none.</summary>
    private static readonly string[] s_defaultItems = ["tomato", "garlic", "water", "oregano", "oliveOil", "salt", "pepper"];

    /// <summary>
    /// Height of the items' lower edge: half the item's height is added to get its centre. Slot 0
    /// stands at (-290, -470), slot 1 at (-196, -296) and slot 6 at (271, -470).
    /// </summary>
    public const float FrontBase = -470f;
    public const float BackBase = -296f;
    public const float FrontLabelY = -490f;

    /// <summary>Even slots stand in front, odd ones behind them, in the gaps.</summary>
    public static Vector2 SlotBase(int i) => i % 2 == 0
        ? new Vector2(-290f + (187f * (i / 2)), FrontBase)
        : new Vector2(-196f + (187f * (i / 2)), BackBase);

    /// <summary>
    /// Fall is the picture for the pour effect and Event the method the pour clip calls; null
    /// leaves that step out. Water also decides whether the object gets a PourLayer.
    /// </summary>
    private sealed record Kind(Vector2 Size, string? Fall, string? Event, bool Water = false, bool Mill = false);

    /// <summary>
    /// An event method has to live on a component of the item itself. The drag controller is on all
    /// of them, but fillLayer needs Water set, since only then is PourLayer added. An unknown name
    /// becomes a plain 110 by 140 item with no event.
    /// </summary>
    private static Kind KindOf(string item) => item switch
    {
        "tomato" => new Kind(new(130, 130), ArtIds.TomatoFall, nameof(IngridientDragController.fillBowlWithTomatosOrGarlic)),
        "garlic" => new Kind(new(115, 130), ArtIds.GarlicFall, nameof(IngridientDragController.fillBowlWithTomatosOrGarlic)),
        "water" => new Kind(new(120, 158), null, nameof(PourLayer.fillLayer), Water: true),
        "oregano" => new Kind(new(105, 154), ArtIds.OreganoFall, nameof(IngridientDragController.fillWithOregano)),
        // Slim bottles and mills keep their shape in a box wide enough for a finger.
        "oliveOil" => new Kind(new(96, 172), null, nameof(IngridientDragController.fillWithOil)),
        "salt" or "pepper" => new Kind(new(96, 176), null, null, Mill: true),
        _ => new Kind(new(110, 140), null, null),
    };

    private static void BuildTable(SauceSceneCotroller c, Transform p)
    {
        var sauce = Catalogues.Shared?.Sauces.sauces.FirstOrDefault();
        var labels = Ui.Node(p, "Labels", 0, 0, 10, 10);
        var slots = Ui.Node(p, "Slots", 0, 0, 10, 10);
        // Indexed by slot, because the loop builds in the order 1, 3, 5, 0, 2, 4, 6 while the
        // controller's lists must run from 0 to 6.
        var items = new GameObject[SlotCount];
        var labelObjects = new GameObject[SlotCount];
        // The back row first, so the front row is drawn over it.
        foreach (var i in Enumerable.Range(0, SlotCount).OrderBy(i => i % 2 == 0 ? 1 : 0))
        {
            // Null without a catalogue, or when the sauce has fewer ingredients than slots; the
            // slot then takes its default name.
            var ing = sauce is not null && i < sauce.ingridients.Count ? sauce.ingridients[i] : null;
            var name = ing?.tableObjectName is { Length: > 0 } n ? n : s_defaultItems[i];
            var kind = KindOf(name);
            var at = SlotBase(i);
            // Slot 1 and its label are authored 120 lower: the 3:4 correction lifts them into the back row.
            var lift = i == 1 ? SauceSceneCotroller.LayoutLift : 0f;
            // Front labels under the items, back ones just above theirs.
            var labelY = (i % 2 == 0 ? FrontLabelY : at.Y + kind.Size.Y + 20f) - lift;
            labelObjects[i] = Label(labels.Transform, i, at.X, labelY);
            items[i] = kind.Mill
                ? BuildMill(slots.Transform, name, at.X, at.Y + (kind.Size.Y / 2) - lift, kind.Size)
                : BuildItem(slots.Transform, name, ing, kind, at.X, at.Y + (kind.Size.Y / 2) - lift);
        }
        c.ingridientsOnTable.AddRange(items);
        c.labelNames.AddRange(labelObjects);
    }

    private static GameObject Label(Transform parent, int i, float x, float y)
    {
        var label = Ui.Node(parent, $"Label{i}", x, y, 170, 40);
        var text = Ui.Text(label.Transform, NodeNames.LabelText, "", 0, 0, 170, 40, 25, Color.White);
        text.OutlineColor = new Color(0.35f, 0.23f, 0.13f, 1f);
        text.OutlineWidth = 5f;
        return label;
    }

    private static GameObject Slot(Transform parent, string name, float x, float y, Vector2 size)
    {
        var img = Ui.Image(parent, name, null, x, y, size.X, size.Y, raycast: true);
        img.PreserveAspect = true;
        var area = img.GameObject.AddComponent<BoxCollider2D>();
        // The overlap area is smaller than the picture: a 110 by 140 item gets 93.5 by 119.
        area.Size = size * 0.85f;
        return img.GameObject;
    }

    private static GameObject BuildItem(Transform parent, string name, Ingridient? ing, Kind kind, float x, float y)
    {
        var go = Slot(parent, name, x, y, kind.Size);
        // DressPour finds this child by its name, so it has to be created before that call.
        var pour = Ui.Image(go.Transform, PourAnimations.PourChild, null, 0, 0, 90, 300);
        pour.RaycastTarget = false;
        pour.GameObject.SetActive(false);
        var done = Picture(go.Transform, SauceLayout.CutDoneName, ArtIds.Tick, kind.Size.X * 0.42f, kind.Size.Y * 0.4f, 56, 56);
        done.GameObject.SetActive(false);
        Sound(go, SoundIds.Pour, whileEnabled: false);
        // Added before DressPour, which reads its controller to attach the fill event.
        go.AddComponent<Animator>().Enabled = false;
        var drag = go.AddComponent<IngridientDragController>();
        drag.water = kind.Water;
        if (kind.Water)
        {
            // The bowl is built before the table.
            go.AddComponent<PourLayer>().layer = parent.Parent?.Find("Bowl/WaterInBowl")?.GameObject.GetComponent<Animator>();
        }
        // A slot without a catalogue entry gets a minimal ingredient, so the pour can be dressed
        // the same way.
        DressPour(go, ing ?? new Ingridient { name = name, tableObjectName = name }, kind);
        return go;
    }

    /// <summary>The shared pouring animations, with what this ingredient leaves in the bowl.</summary>
    private static void DressPour(GameObject go, Ingridient ing, Kind kind)
    {
        // From the item's pouring height to the sauce's surface.
        var surface = BowlPlace.Y + (SurfaceY * BowlScale);
        // The surface lies at 50 + 34 * 0.9 = 80.6, so water falls 330 - 80.6 = 249.4 units; other
        // items start one world unit lower and fall that much less.
        var from = kind.Water ? PourPoint.Y : PourPoint.Y - Camera.CanvasUnitsPerWorldUnit;
        PourAnimations.Dress(go, ing, from - surface);
        // Comes after Dress so that this picture, at its own size, replaces the effect's earlier
        // one; if the art is absent, the effect stays as it was.
        if (kind.Fall is { } fall && go.Transform.Find(PourAnimations.PourChild)?.GameObject.GetComponent<Image>() is { } effect && ArtBook.Has(fall))
        {
            effect.Sprite = ArtBook.Get(fall);
            effect.SetNativeSize();
        }
        if (kind.Event is { } method && go.GetComponent<Animator>()?.Controller?.States["action"].Clip is { } clip)
        {
            // The pieces land while the pour runs.
            clip.Event(PourAnimations.FillAt, method);
        }
    }

    private static GameObject BuildMill(Transform parent, string name, float x, float y, Vector2 size)
    {
        var go = Slot(parent, name, x, y, size);
        go.AddComponent<Animator>().Enabled = false;
        var drag = go.AddComponent<IngridientDragController>();
        drag.salt_or_pepper = true;
        var mill = go.AddComponent<SaltAndPepperController>();
        // SaltAndPepperController.Start copies this into its counter, so it must be set before
        // Start runs.
        mill.circleTimes = MillCircles;

        // The handle turns about a point 6 units below the item's top edge: 82 above the centre
        // for a height of 176.
        var axle = new Vector2(0, (size.Y / 2) - 6);
        var handle = Picture(go.Transform, "Handle", ArtIds.MillHandle, axle.X, axle.Y, raycast: true);
        if (handle.Sprite is { } s)
        {
            handle.Transform.Pivot = s.Pivot;
        }
        var tip = handle.GameObject.AddComponent<CircleCollider2D>();
        tip.Radius = 22f;
        // At rotation 0 the tip lies to the right of the axle, which matches the angle MillLunch
        // computes with Atan2.
        tip.Offset = new Vector2(MillReach, 0);
        var body = handle.GameObject.AddComponent<Rigidbody2D>();
        // Kinematic, so forces do not move the handle and its angle comes from MillLunch.
        body.BodyType = BodyType.Kinematic;
        body.GravityScale = 0f;
        var lunch = handle.GameObject.AddComponent<MillLunch>();
        // The controller reaches the handle through this field, while the handle and the stars
        // find the controller through their parent, so they must stay direct children of this
        // object.
        mill.mill = handle.GameObject;

        var stream = Picture(go.Transform, "Grind", name == "pepper" ? ArtIds.PepperStream : ArtIds.SaltStream, 0, -size.Y / 2);
        stream.RaycastTarget = false;
        if (stream.Sprite is { } ss)
        {
            stream.Transform.Pivot = ss.Pivot;
        }
        stream.Enabled = false;
        var grind = stream.GameObject.AddComponent<GrindStream>();
        var animator = stream.GameObject.AddComponent<Animator>();
        // MillLunch plays the state by this name when the tip touches a star.
        animator.Controller = new AnimatorController().State("idle", null).State(MillLunch.GrindState, GrindClip());
        // Picture and animator both start disabled; GrindStream.Show switches them together.
        animator.Enabled = false;
        Sound(stream.GameObject, SoundIds.MillGrind, whileEnabled: true);
        lunch.forAnimation = grind;

        // The ring the handle's tip sweeps, clockwise from the top.
        for (var k = 0; k < MillMarkers; k++)
        {
            // Subtracting the step makes the ring run clockwise: star 0 is at 90 degrees, star 1
            // at 45 and star 2 at 0, which is 70 units right of the axle. This creation order is
            // also the order in which the stars must be passed.
            var a = (90f - (k * 360f / MillMarkers)) * MathF.PI / 180f;
            var star = Picture(go.Transform, $"Star{k}", ArtIds.Star, axle.X + (MathF.Cos(a) * MillReach), axle.Y + (MathF.Sin(a) * MillReach), 40, 40);
            star.RaycastTarget = false;
            star.Enabled = false;
            star.GameObject.Tag = SaltAndPepperController.MarkerTag;
            // With the tip's radius of 22, a star is touched within 38 units. Neighbours are about
            // 53.6 apart, so a tip centred on one star does not reach the next.
            star.GameObject.AddComponent<CircleCollider2D>().Radius = 16f;
            star.GameObject.AddComponent<SaltPepperCollider>();
        }
        // The handle over the stars, so the child sees what turns.
        handle.Transform.SetAsLastSibling();
        return go;
    }

    public const int MillMarkers = 8;
    /// <summary>One full circle of the handle grinds enough: two made the mills a long chore for small hands.</summary>
    public const int MillCircles = 1;
    /// <summary>
    /// Shared by the tip's offset and the ring's radius; if they differed, the tip could miss the
    /// stars.
    /// </summary>
    public const float MillReach = 70f;

    /// <summary>The stream flickers and stretches while the mill turns.</summary>
    private static AnimationClip GrindClip()
    {
        var clip = new AnimationClip(MillLunch.GrindState, 0.4f, loop: true);
        // First and last keys are equal in both tracks, so the loop repeats without a jump.
        clip.Track("", AnimProperty.ScaleY, new(0f, 0.85f), new(0.2f, 1.08f), new(0.4f, 0.85f));
        clip.Track("", AnimProperty.Alpha, new(0f, 0.85f), new(0.2f, 1f), new(0.4f, 0.85f));
        return clip;
    }
}
