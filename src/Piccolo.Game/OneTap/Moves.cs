using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.OneTap;

/// <summary>Pieces the one-tap scripts are made of: one pointer pose a step.</summary>
internal static class Moves
{
    public static Vector2 WorldOf(GameObject go) => InputDriver.WorldOf(go);

    /// <summary>From just after <paramref name="from"/> to <paramref name="to"/> in even steps, held down.</summary>
    public static IEnumerable<PointerPose> Line(Vector2 from, Vector2 to, int steps)
    {
        for (var i = 1; i <= steps; i++)
        {
            yield return new PointerPose(Vector2.Lerp(from, to, i / (float)steps), true);
        }
    }

    /// <summary>Held still for some steps.</summary>
    public static IEnumerable<PointerPose> Stay(Vector2 at, int steps)
    {
        for (var i = 0; i < steps; i++)
        {
            yield return new PointerPose(at, true);
        }
    }

    public static PointerPose Down(Vector2 at) => new(at, true);

    public static PointerPose Up(Vector2 at) => new(at, false);
}
