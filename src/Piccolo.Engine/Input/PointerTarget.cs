using System.Numerics;

namespace Piccolo.Engine;

/// <summary>What the pointer can do to an object on screen (several at once).</summary>
[Flags]
public enum PointerRoles
{
    None = 0,

    /// <summary>Answers a tap.</summary>
    Tap = 1,

    /// <summary>Can be dragged.</summary>
    Drag = 2,

    /// <summary>Answers a press or a release (held things: a mill, a dial).</summary>
    Press = 4,

    /// <summary>An overlap area with no pointer handler of its own: a place things are dropped on or rubbed over.</summary>
    Area = 8,
}

/// <summary>
/// An object the pointer can reach, as <see cref="EventSystem.CollectTargets"/> finds it: the
/// world box around its hit shape and what it answers to.
/// </summary>
public readonly record struct PointerTarget(GameObject Object, Vector2 Min, Vector2 Max, PointerRoles Roles)
{
    public Vector2 Center => (Min + Max) / 2;

    public Vector2 Size => Max - Min;
}
