namespace Piccolo.Engine;

/// <summary>
/// Base of game objects and components. A destroyed object stays in memory while references
/// exist, but answers false to <see cref="EngineObjectExtensions.IsAlive"/>: that is the one
/// test the game uses for "is it still there".
/// </summary>
public abstract class EngineObject
{
    /// <summary>Set when the destroy has been carried out (end of frame).</summary>
    public bool IsDestroyed { get; internal set; }

    /// <summary>Set as soon as a destroy has been asked for.</summary>
    public bool IsDestroyPending { get; internal set; }
}

public static class EngineObjectExtensions
{
    /// <summary>True when the reference is set and the object has not been destroyed.</summary>
    public static bool IsAlive(this EngineObject? obj) => obj is not null && !obj.IsDestroyed;
}
