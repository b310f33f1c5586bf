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

    /// <summary>
    /// Builds the pizza and its draw list now (main thread) and returns the drawing of it, which
    /// may run on any thread, and the letting go of the pictures it draws from, held from the
    /// drawing on (call it once the drawing is done or will not be). The objects built for it go at the end
    /// of the frame and are never drawn on screen.
    /// </summary>
    public static (Func<byte[]> Draw, Action Release) Prepare(Pizza pizza, GameMenager? gm)
    {
        var holder = Ui.Node(null, "AlbumPicture", 0, 0, DeliveredPizza.Size, DeliveredPizza.Size);
        DrawList list;
        try
        {
            list = ListOf(DeliveredPizza.Build(holder.Transform, "Picture", pizza, gm).Transform);
        }
        finally
        {
            GameObject.Destroy(holder);
        }
        var textures = list.Items.Select(i => i.Texture).Concat(list.Masks.Select(m => m.Texture)).Distinct().ToList();
        // Held from the drawing on, where it runs: a picture whose pixels went is painted again
        // there, off the frame, not here on the drawing thread.
        var leases = new List<PixelLease>();
        return (() =>
        {
            lock (leases)
            {
                if (leases.Count == 0)
                {
                    leases.AddRange(textures.Select(t => t.LeasePixels()));
                }
            }
            return Render(list, Pixels);
        }, () =>
        {
            lock (leases)
            {
                leases.ForEach(l => l.Dispose());
                leases.Clear();
            }
            GC.KeepAlive(textures);
        });
    }

    /// <summary>One object and its children drawn alone, its rectangle filling a square picture (main thread).</summary>
    public static byte[] Draw(Transform picture, int pixels) => Render(ListOf(picture), pixels);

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

    private static DrawList ListOf(Transform picture) => GameHost.Current.BuildDrawListOf(picture, WorldRect(picture), s_clear);

    private static byte[] Render(DrawList list, int pixels)
    {
        using var renderer = new SkiaRenderer(pixels, pixels);
        renderer.Render(list);
        return renderer.RenderToPixels();
    }
}
