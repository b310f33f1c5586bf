using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Flow;

/// <summary>
/// The canvas every scene is laid out on, in reference pixels: 3:4, filling the view's height of
/// 10 world units (1 world unit = 102.4 canvas units). Hosts are made with it.
/// </summary>
public static class GameCanvas
{
    public const float Width = 768f;
    public const float Height = 1024f;
    public const float UnitsPerWorldUnit = Height / Camera.ViewHeight;

    public static Vector2 Size => new(Width, Height);
}
