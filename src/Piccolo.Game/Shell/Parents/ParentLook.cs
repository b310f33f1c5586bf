using Piccolo.Engine;
using Piccolo.Game.Content.Art;

namespace Piccolo.Game.Shell.Parents;

/// <summary>The few builders the gate, the corner and the break share: the shade, the panel, words, keys.</summary>
internal static class ParentLook
{
    public static readonly Color Ink = new(0.35f, 0.23f, 0.13f, 1f);

    /// <summary>A full-screen shade that takes every tap; <paramref name="onTap"/> runs for a tap on it.</summary>
    public static GameObject Shade(Transform parent, string name, float alpha, Action? onTap)
    {
        var shade = Ui.Image(parent, name, null, 0, 0, Camera.CanvasWidth, Camera.CanvasHeight, raycast: true);
        shade.Color = new Color(0.16f, 0.1f, 0.05f, alpha);
        if (onTap is not null)
        {
            var b = shade.GameObject.AddComponent<Button>();
            b.PressedScale = 1f;
            b.PressedColor = Color.White;
            b.OnClick.AddListener(onTap);
        }
        return shade.GameObject;
    }

    /// <summary>The tall panel with its title on the ribbon; it takes taps so they never reach the shade.</summary>
    public static Transform Panel(Transform parent, string title, float width, float height)
    {
        var panel = Ui.Image(parent, "Panel", ArtBook.Get(ArtIds.ParentsPanel), 0, 0, width, height, raycast: true);
        var t = Ui.Text(panel.Transform, "Title", title, 0, (height / 2f) - 70f, width - 160f, 70, 42, Color.White);
        t.OutlineColor = Ink;
        t.OutlineWidth = 8f;
        return panel.Transform;
    }

    public static Text Word(Transform parent, string name, string text, float x, float y, float w, float size, TextAlign align = TextAlign.Center) =>
        Ui.Text(parent, name, text, x, y, w, size * 1.4f, size, Ink, align);

    public static Button Key(Transform parent, string name, string art, float x, float y, float w, float h, Action onClick)
    {
        var b = Ui.Button(parent, name, ArtBook.Get(art), x, y, w, h, () =>
        {
            SoundManager.Instance?.Play_ButtonClick();
            onClick();
        });
        return b;
    }
}
