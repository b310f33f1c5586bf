using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Monkey;

/// <summary>
/// The pointer and the keys the monkey plays through; every call runs at least one frame. Headless
/// they write the host's raw input (<see cref="DriverHands"/>); in the window they are real
/// events of the display, read by the window like a mouse's.
/// </summary>
public interface IMonkeyHands
{
    /// <summary>Seconds of one frame.</summary>
    float Dt { get; }

    void Press(Vector2 world);

    void MoveTo(Vector2 world);

    void Release();

    /// <summary>Presses and releases a key (a frame down, a frame up).</summary>
    void PressKey(Key key);

    /// <summary>Lets <paramref name="frames"/> frames go by with nothing new.</summary>
    void Idle(int frames);

    /// <summary>The keys worth pressing here (the back key everywhere; the window adds its own).</summary>
    IReadOnlyList<Key> Keys { get; }
}
