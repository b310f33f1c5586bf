using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Autoplay;

/// <summary>Stirring with the ladle, as the dough and the sauce step both ask for it.</summary>
internal static class BowlStir
{
    /// <summary>The scene's objects the stirring needs, by path.</summary>
    public readonly record struct Paths(string Slider, string Ladle, string MixRegion, string Forward);

    /// <summary>Stirs round and round inside the bowl until the forward arrow shows; true when it did.</summary>
    public static bool Stir(AutoplayContext context, Func<bool> here, Paths paths, int snapshotAtFrame)
    {
        // Handed a bowl stirred already, the arrow is there.
        if (!context.WaitUntil(() => !here() || context.Find(paths.Slider) is not null || context.Find(paths.Forward) is not null, 12f) || !here())
        {
            return false;
        }
        if (context.Find(paths.Slider) is null)
        {
            return true;
        }
        context.Wait(0.5f);
        var ladle = context.Find(paths.Ladle);
        if (ladle is null)
        {
            return false;
        }
        // The ladle hangs from the finger: the finger stays above the bowl so the scoop is in it.
        context.Act("stir with the ladle");
        var scoop = ladle.GetComponent<CircleCollider2D>()?.Offset.Y ?? 0f;
        var centre = context.WorldOf(paths.MixRegion) - new Vector2(0, scoop / Camera.CanvasUnitsPerWorldUnit);
        context.Driver.Drag(InputDriver.WorldOf(ladle), centre, 20, release: false);
        var frames = 0;
        while (here() && context.Find(paths.Forward) is null && frames < 1500)
        {
            var a = frames * 0.25f;
            context.Driver.MoveTo(centre + new Vector2(MathF.Cos(a) * 0.9f, MathF.Sin(a) * 0.3f));
            if (++frames == snapshotAtFrame)
            {
                context.Snapshot("stirring");
            }
        }
        context.Driver.Release();
        return context.Find(paths.Forward) is not null;
    }
}
