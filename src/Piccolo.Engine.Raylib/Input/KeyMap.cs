/*
 * Pairs engine keys with Raylib's in one flat table, built once, which RaylibInput walks in full
 * to collect pressed and held keys into sets.
 */
using Raylib_cs;

namespace Piccolo.Engine.Raylib;

/// <summary>The engine's keys and the keyboard keys Raylib reports for them.</summary>
internal static class KeyMap
{
    public static readonly (Key Key, KeyboardKey Native)[] All = Build();

    private static (Key, KeyboardKey)[] Build()
    {
        // Enter appears twice, so either native key reports it; the callers' sets merge the two.
        var map = new List<(Key, KeyboardKey)>
        {
            (Key.Escape, KeyboardKey.Escape),
            (Key.Enter, KeyboardKey.Enter),
            (Key.Enter, KeyboardKey.KpEnter),
            (Key.Space, KeyboardKey.Space),
            (Key.Backspace, KeyboardKey.Backspace),
            (Key.Tab, KeyboardKey.Tab),
            (Key.Left, KeyboardKey.Left),
            (Key.Right, KeyboardKey.Right),
            (Key.Up, KeyboardKey.Up),
            (Key.Down, KeyboardKey.Down),
            (Key.F11, KeyboardKey.F11),
            (Key.F12, KeyboardKey.F12),
        };
        // Needs both enums to number A to Z consecutively: i = 2 pairs C with C.
        for (var i = 0; i < 26; i++)
        {
            map.Add((Key.A + i, KeyboardKey.A + i));
        }
        // Same rule for 0 to 9; keypad digits get no entry.
        for (var i = 0; i < 10; i++)
        {
            map.Add((Key.D0 + i, KeyboardKey.Zero + i));
        }
        return [.. map];
    }
}
