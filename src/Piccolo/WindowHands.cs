using System.Numerics;
using Piccolo.Engine;
using Piccolo.Engine.Raylib;
using Piccolo.Game.Content.Monkey;

namespace Piccolo;

/// <summary>
/// The monkey's hands in the window: the display's test mouse and keyboard, so each event is a
/// real one the window reads as it reads a child's, one game frame after another. Besides the
/// back key, P (a screenshot) and F11 (full screen).
/// </summary>
internal sealed class WindowHands(X11TestInput device, RaylibPlatform platform, GameHost host, Action frame) : IMonkeyHands
{
    private static readonly (Key Key, string Name)[] s_keys = [(Key.Escape, "Escape"), (Key.P, "p"), (Key.F11, "F11")];
    private static readonly Key[] s_keyList = [.. s_keys.Select(k => k.Key)];

    private Vector2 _at;

    public float Dt => 1f / 60f;

    public IReadOnlyList<Key> Keys => s_keyList;

    public void Press(Vector2 world)
    {
        Move(world);
        device.Button(true);
        frame();
    }

    public void MoveTo(Vector2 world)
    {
        Move(world);
        frame();
    }

    public void Release()
    {
        Move(_at);
        device.Button(false);
        frame();
    }

    public void PressKey(Key key)
    {
        var name = s_keys.First(k => k.Key == key).Name;
        device.Key(name, true);
        frame();
        device.Key(name, false);
        frame();
    }

    public void Idle(int frames)
    {
        for (var i = 0; i < frames; i++)
        {
            frame();
        }
    }

    // Found again each time: the window may have gone full screen or changed size meanwhile.
    private void Move(Vector2 world)
    {
        _at = world;
        var (x, y) = platform.ScreenPointOf(host.Camera.WorldToView(world));
        device.MoveTo(x, y);
    }
}
