using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Skia;
using Piccolo.Game.Core;

namespace Piccolo.Game.Scenes.Delivery;

/// <summary>
/// The delivered pizza as the album keeps it: built by <see cref="DeliveredPizza"/>, as the
/// delivery shows it, and drawn on its own into a square picture of <see cref="Pixels"/>.
/// </summary>
public static class AlbumPicture
{
    public const int Pixels = 384;

    private static readonly Color s_clear = new(0, 0, 0, 0);

    /// <summary>The pizza's picture, top-down RGBA rows; the objects built for it go at the end of the frame and are never drawn on screen.</summary>
    public static byte[] Render(Pizza pizza, GameMenager? gm)
    {
        var holder = Ui.Node(null, "AlbumPicture", 0, 0, DeliveredPizza.Size, DeliveredPizza.Size);
        try
        {
            var frame = DeliveredPizza.Build(holder.Transform, "Picture", pizza, gm);
            return Draw(frame.Transform, Pixels);
        }
        finally
        {
            GameObject.Destroy(holder);
        }
    }

    /// <summary>One object and its children drawn alone, its rectangle filling a square picture.</summary>
    public static byte[] Draw(Transform picture, int pixels)
    {
        var list = GameHost.Current.BuildDrawListOf(picture, WorldRect(picture), s_clear);
        using var renderer = new SkiaRenderer(pixels, pixels);
        renderer.Render(list);
        return renderer.RenderToPixels();
    }

    /// <summary>The world rectangle an object's own rectangle covers.</summary>
    public static RectF WorldRect(Transform t)
    {
        var r = t.LocalRect;
        var m = t.WorldMatrix;
        Span<Vector2> corners = [new(r.X, r.Y), new(r.X + r.Width, r.Y), new(r.X, r.Y + r.Height), new(r.X + r.Width, r.Y + r.Height)];
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var c in corners)
        {
            var w = Vector2.Transform(c, m);
            min = Vector2.Min(min, w);
            max = Vector2.Max(max, w);
        }
        return new RectF(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }
}
