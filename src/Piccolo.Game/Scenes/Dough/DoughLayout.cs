using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;
using Piccolo.Game.Flow;
using Piccolo.Game.Scenes.Main;

namespace Piccolo.Game.Scenes.Dough;

/// <summary>
/// Builds "MakeDough": the kitchen wall, then the three panels (dough choice, ingredients and
/// bowl, stretching), with the controller on the main camera. Canvas units: x -384..384,
/// y -512..512.
/// </summary>
public static partial class DoughLayout
{
    public const float BowlY = -40f;

    /// <summary>The top of the bowl's content, where poured things land.</summary>
    public const float ContentY = BowlY + 54f;

    /// <summary>The pouring point; an ingredient pours from one world unit below it.</summary>
    public static readonly Vector2 PourPoint = new(-80f, 340f);

    /// <summary>How far a stream falls from a pouring ingredient's centre to the bowl content.</summary>
    public const float PourDrop = 340f - GameCanvas.UnitsPerWorldUnit - ContentY;

    public const float TopY = 300f;
    public const float SlotY = -330f;
    public const float SlotSpacing = 150f;
    public const int SlotCount = 5;
    public static readonly Vector2 SlotSize = new(136f, 176f);
    public static readonly Vector2 LadlePlace = new(285f, 10f);
    /// <summary>The rolled sheet's centre: low enough that the widest shape (the heart) stays under the wall shelf.</summary>
    public static readonly Vector2 DoughPlace = new(0f, -25f);
    public static readonly Vector2 PinPlace = new(0f, -330f);

    /// <summary>How much of a tool the hints' see-through copies show: clearly a hint, not a second tool.</summary>
    public const float GhostAlpha = 0.45f;

    /// <summary>The table panel's back button (a fresh start at the dough choice).</summary>
    public static readonly Vector2 TableBackPlace = new(-300f, 150f);

    /// <summary>The progress bars: narrow enough that the handle never slips under a button.</summary>
    public const float BarWidth = 360f;

    /// <summary>
    /// Where the bars stand: above the curtain rod of the kitchen window (level with it, the rod
    /// looked like the bar running on under the home button), a little right of the middle.
    /// </summary>
    public static readonly Vector2 BarPlace = new(0f, 474f);

    public static void Build(Scene scene)
    {
        var parts = SceneScaffold.Create(scene);
        var c = parts.Camera.AddComponent<DoughSceneController>();
        var root = parts.Content;
        Picture(root, "Wall", ArtIds.KitchenWall, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight);

        BuildChoice(c, root);
        BuildMaking(c, root);
        BuildStretching(c, root);
        // The recipe book sits under the forward arrow's corner, clear of the pouring point.
        OrderBook.AddTo(parts, 300f, 290f);
        parts.Finish();
    }

    internal static Image Picture(Transform parent, string name, string id, float x, float y, float w = 0, float h = 0, bool raycast = false)
    {
        var sprite = ArtBook.Has(id) ? ArtBook.Get(id) : null;
        return Ui.Image(parent, name, sprite, x, y, w, h, raycast);
    }

    internal static GameObject Marker(Transform parent, string name, float x, float y) => Ui.Node(parent, name, x, y, 10, 10);

    internal static Button RoundButton(Transform parent, string name, string id, float x, float y, Action onClick)
    {
        var b = Ui.Button(parent, name, ArtBook.Has(id) ? ArtBook.Get(id) : null, x, y, 130, 130, onClick);
        return b;
    }

    /// <summary>
    /// A progress bar across the top, between the home button and the forward arrow: its handle
    /// stays clear of both at either end.
    /// </summary>
    internal static Slider Bar(Transform parent, string name, float x, float y)
    {
        var track = Picture(parent, name, ArtIds.SliderTrack, x, y, BarWidth, 56);
        var slider = track.GameObject.AddComponent<Slider>();
        var fill = Picture(track.Transform, "Fill", ArtIds.SliderFill, 0, 0, BarWidth, 56);
        var handle = Picture(track.Transform, "Handle", ArtIds.SliderHandle, -BarWidth / 2, 0, 80, 80);
        slider.Fill = fill;
        slider.Handle = handle.Transform;
        slider.Interactable = false;
        return slider;
    }

    internal static AudioSource Sound(GameObject go, string id, bool whileEnabled)
    {
        var s = go.AddComponent<AudioSource>();
        if (SoundBook.Clips.TryGetValue(id, out var clip))
        {
            s.Clip = clip;
        }
        s.Loop = true;
        if (whileEnabled)
        {
            s.PlayOnEnable = true;
            s.Enabled = false;
        }
        return s;
    }

    internal static Image Hand(Transform parent, string name, float x, float y)
    {
        var img = Picture(parent, name, ArtIds.Hand, x, y);
        if (img.Sprite is { } s)
        {
            img.Transform.Pivot = s.Pivot;
        }
        img.RaycastTarget = false;
        return img;
    }
}
