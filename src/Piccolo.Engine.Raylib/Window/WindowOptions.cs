using System.Globalization;
using System.Numerics;

namespace Piccolo.Engine.Raylib;

/// <summary>How the desktop window opens.</summary>
public sealed record WindowOptions
{
    /// <summary>The window's title, the app's name.</summary>
    public string Title { get; init; } = "";

    /// <summary>
    /// The game's canvas in reference pixels: the view keeps its shape, and the backdrop's
    /// logical pixels and its shadow are measured in them.
    /// </summary>
    public required Vector2 Canvas { get; init; }

    /// <summary>Window size in pixels; null sizes it to the screen.</summary>
    public (int Width, int Height)? Size { get; init; }

    /// <summary>Share of the screen height a window sized to the screen takes.</summary>
    public float ScreenShare { get; init; } = 0.85f;

    public bool Fullscreen { get; init; }

    /// <summary>Keeps frames to the screen's refresh (the platform waits, not the driver); benchmarks turn it off.</summary>
    public bool VSync { get; init; } = true;

    /// <summary>Smooths the edges of rotated pictures.</summary>
    public bool Antialias { get; init; } = true;

    /// <summary>
    /// Tiled beside the game view when the window is not 3:4; its logical pixels are reference
    /// pixels of the view, so it grows with the window. Null paints a plain warm colour.
    /// </summary>
    public Texture2D? Backdrop { get; init; }

    /// <summary>Shows Raylib's own log lines (normally only its errors).</summary>
    public bool VerboseNative { get; init; }

    /// <summary>Parses "WxH" (e.g. "600x800"); both sides 16..16384.</summary>
    public static bool TryParseSize(string? text, out (int Width, int Height) size)
    {
        size = default;
        if (string.IsNullOrWhiteSpace(text))
        {
            return false;
        }
        var parts = text.Trim().Split('x', 'X');
        if (parts.Length != 2
            || !int.TryParse(parts[0], NumberStyles.None, CultureInfo.InvariantCulture, out var w)
            || !int.TryParse(parts[1], NumberStyles.None, CultureInfo.InvariantCulture, out var h)
            || w < 16 || h < 16 || w > 16384 || h > 16384)
        {
            return false;
        }
        size = (w, h);
        return true;
    }
}
