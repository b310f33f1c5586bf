using System.Numerics;
using Piccolo.Engine;
using Piccolo.Game.Content.Art;
using Piccolo.Game.Content.Sound;

namespace Piccolo.Game.Flow;

/// <summary>
/// The small builders every scene layout uses on top of <see cref="SceneScaffold"/>: pictures from
/// the art book, markers, round buttons, the progress bar across the top, looping sounds and the
/// pointing hand. Layouts import it with <c>using static</c>; no layout borrows another's.
/// </summary>
public static class LayoutKit
{
    /// <summary>
    /// The pizza picture's own size: the dough sheet (400) grown by about a quarter while rolled.
    /// Recorded piece positions are in these units, whatever size a step shows the pizza at.
    /// </summary>
    public const float PizzaSize = 400f * 1.24f;

    /// <summary>
    /// The sauce stays inside the rolled edge: every step that shows the painted pizza masks it
    /// to this much of the base.
    /// </summary>
    public const float SauceInset = 0.86f;

    /// <summary>The progress bars: narrow enough that the handle never slips under a button.</summary>
    public const float BarWidth = 360f;

    /// <summary>
    /// Where the bars stand: above the curtain rod of the kitchen window (level with it, the rod
    /// looked like the bar running on under the home button), a little right of the middle.
    /// </summary>
    public static readonly Vector2 BarPlace = new(0f, 474f);

    /// <summary>
    /// Where the order ticket stands in the making steps: in the top middle, under the progress
    /// bars and between the home or back button and the order book or forward arrow, over the
    /// wall where no step has anything to touch.
    /// </summary>
    public static readonly Vector2 OrderTicketPlace = new(0f, 384f);

    /// <summary>How much of a tool the hints' see-through copies show: clearly a hint, not a second tool.</summary>
    public const float GhostAlpha = 0.45f;

    /// <summary>A picture from the art book; an id the book lacks gives an empty picture.</summary>
    public static Image Picture(Transform parent, string name, string id, float x, float y, float w = 0, float h = 0, bool raycast = false)
    {
        var sprite = ArtBook.Has(id) ? ArtBook.Get(id) : null;
        return Ui.Image(parent, name, sprite, x, y, w, h, raycast);
    }

    /// <summary>An empty point the scene's code reads a place from.</summary>
    public static GameObject Marker(Transform parent, string name, float x, float y) => Ui.Node(parent, name, x, y, 10, 10);

    public static Button RoundButton(Transform parent, string name, string id, float x, float y, Action onClick) =>
        Ui.Button(parent, name, ArtBook.Has(id) ? ArtBook.Get(id) : null, x, y, SceneScaffold.ButtonSize, SceneScaffold.ButtonSize, onClick);

    /// <summary>
    /// A progress bar across the top, between the home button and the forward arrow: its handle
    /// stays clear of both at either end.
    /// </summary>
    public static Slider Bar(Transform parent, string name, float x, float y)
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

    /// <summary>A looping sound on <paramref name="go"/>; <paramref name="whileEnabled"/> makes it sound only while the source is on.</summary>
    public static AudioSource Sound(GameObject go, string id, bool whileEnabled)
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

    /// <summary>The pointing hand, pivoted as its picture says; taps go through it.</summary>
    public static Image Hand(Transform parent, string name, float x, float y)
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
