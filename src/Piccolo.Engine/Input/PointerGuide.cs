using System.Numerics;

namespace Piccolo.Engine;

/// <summary>Where a pointer is and whether it is down.</summary>
public readonly record struct PointerPose(Vector2 World, bool Down);

/// <summary>
/// A stand-in for the finger. While one is set, the pointer the game sees (and the event system
/// answers) is the guide's, frame by frame, whatever the real finger does; the guide is told
/// where the real finger is, so it can follow it or stop when it lifts.
/// </summary>
public interface IPointerGuide
{
    /// <summary>One frame: the real finger as it is now; the pointer the game sees, or null when the guide is done.</summary>
    PointerPose? Next(PointerPose finger, float dt);
}
