using System.Numerics;

namespace Piccolo.Engine;

/// <summary>Small helpers for building scenes in code.</summary>
public static class Ui
{
    /// <summary>
    /// The root UI object: the host's canvas (reference pixels) filling the view, origin at the centre
    /// (canvas-local units are reference pixels).
    /// </summary>
    public static GameObject Canvas(string name = "Canvas")
    {
        var go = new GameObject(name);
        go.Transform.Size = new Vector2(Camera.CanvasWidth, Camera.CanvasHeight);
        var s = 1f / Camera.CanvasUnitsPerWorldUnit;
        go.Transform.LocalScale = new Vector3(s, s, 1);
        return go;
    }

    /// <summary>An empty object with a rectangle, placed at (x, y) in its parent's units.</summary>
    public static GameObject Node(Transform? parent, string name, float x = 0, float y = 0, float w = 100, float h = 100)
    {
        var go = new GameObject(name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.Transform.Size = new Vector2(w, h);
        return go;
    }

    /// <summary>An object showing a sprite; without a size it takes the sprite's size in pixels.</summary>
    public static Image Image(Transform? parent, string name, Sprite? sprite, float x = 0, float y = 0, float w = 0, float h = 0, bool raycast = false)
    {
        var size = sprite?.Size ?? new Vector2(100, 100);
        var go = Node(parent, name, x, y, w > 0 ? w : size.X, h > 0 ? h : size.Y);
        var img = go.AddComponent<Image>();
        img.Sprite = sprite;
        img.RaycastTarget = raycast;
        return img;
    }

    public static Text Text(Transform? parent, string name, string content, float x, float y, float w, float h, float fontSize, Color color, TextAlign align = TextAlign.Center)
    {
        var go = Node(parent, name, x, y, w, h);
        var t = go.AddComponent<Text>();
        t.Content = content;
        t.FontSize = fontSize;
        t.Color = color;
        t.Alignment = align;
        t.RaycastTarget = false;
        return t;
    }

    /// <summary>A button showing a sprite; <paramref name="onClick"/> runs on a tap.</summary>
    public static Button Button(Transform? parent, string name, Sprite? sprite, float x, float y, float w = 0, float h = 0, Action? onClick = null)
    {
        var img = Image(parent, name, sprite, x, y, w, h, raycast: true);
        var b = img.GameObject.AddComponent<Button>();
        if (onClick is not null)
        {
            b.OnClick.AddListener(onClick);
        }
        return b;
    }

    /// <summary>Stretches an object over its parent's rectangle.</summary>
    public static void Fill(Transform t)
    {
        if (t.Parent is { } p)
        {
            t.Size = p.Size;
            var pr = p.LocalRect;
            t.LocalPosition = new Vector3(pr.Center.X, pr.Center.Y, t.LocalPosition.Z);
            t.Pivot = new Vector2(0.5f, 0.5f);
        }
    }
}
