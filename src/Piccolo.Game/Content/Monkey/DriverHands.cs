using System.Numerics;
using Piccolo.Engine;

namespace Piccolo.Game.Content.Monkey;

/// <summary>The monkey's hands on the headless input driver: the same raw input a test's taps write.</summary>
public sealed class DriverHands(InputDriver driver) : IMonkeyHands
{
    private static readonly Key[] s_keys = [Key.Escape];

    public float Dt => driver.Dt;

    public IReadOnlyList<Key> Keys => s_keys;

    public void Press(Vector2 world) => driver.Press(world);

    public void MoveTo(Vector2 world) => driver.MoveTo(world);

    public void Release() => driver.Release();

    public void PressKey(Key key) => driver.PressKey(key);

    public void Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            driver.MoveTo(driver.Pointer);
        }
    }
}
