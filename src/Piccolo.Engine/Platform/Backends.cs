using System.Numerics;

namespace Piccolo.Engine;

/// <summary>Draws a frame's draw list (a window, or an offscreen picture).</summary>
public interface IRenderer : IDisposable
{
    void Render(DrawList list);
}

/// <summary>Turns text into a picture. The Skia backend serves it; headless tests may use a stub.</summary>
public interface ITextRasterizer
{
    /// <summary>
    /// Paints <paramref name="text"/> into a texture <paramref name="width"/> x <paramref name="height"/>
    /// logical pixels at <paramref name="density"/> texels per pixel, laid out by <paramref name="style"/>.
    /// </summary>
    Texture2D Rasterize(string text, TextStyle style, int width, int height, float density);

    /// <summary>What is wrong with the text set-up (e.g. no font found), for one log line; null when all is well.</summary>
    string? Problem => null;
}

public enum TextAlign
{
    TopLeft, Top, TopRight,
    Left, Center, Right,
    BottomLeft, Bottom, BottomRight,
}

/// <summary>
/// How a text is laid out. <see cref="LineHeight"/> above 0 puts the lines at that pitch, each
/// baseline at the bottom of its band (writing on ruled paper); 0 uses the font's own spacing.
/// </summary>
public readonly record struct TextStyle(float FontSize, Color Color, TextAlign Align = TextAlign.Center, bool Bold = true, Color? Outline = null, float OutlineWidth = 0f, bool Wrap = true, float LineHeight = 0f);

/// <summary>Keys the game and the shell look at.</summary>
public enum Key
{
    None, Escape, Enter, Space, Backspace, Tab, Left, Right, Up, Down, F11, F12,
    A, B, C, D, E, F, G, H, I, J, K, L, M, N, O, P, Q, R, S, T, U, V, W, X, Y, Z,
    D0, D1, D2, D3, D4, D5, D6, D7, D8, D9,
}

/// <summary>What the platform saw this frame, filled by an input source before the frame runs.</summary>
public sealed class RawInput
{
    /// <summary>Left mouse button or first touch held.</summary>
    public bool PointerDown;

    /// <summary>
    /// A press began since the last frame, even if it has ended again (a touchpad tap is shorter than
    /// a frame). Read once by the frame, then cleared.
    /// </summary>
    public bool PointerWentDown;

    /// <summary>A press ended since the last frame, even if a new one has begun. Read once, then cleared.</summary>
    public bool PointerWentUp;

    /// <summary>Pointer in the game view, 0..1 from the view's top-left corner (may lie outside).</summary>
    public Vector2 PointerView;

    public int TouchCount;
    public readonly HashSet<Key> KeysDown = [];

    /// <summary>Focus lost or minimised (true), regained (false), unchanged (null).</summary>
    public bool? PauseChanged;

    /// <summary>The user closed the window.</summary>
    public bool QuitRequested;
}

/// <summary>Reads the platform's input into a <see cref="RawInput"/> once a frame.</summary>
public interface IInputSource
{
    void Poll(RawInput input);
}

/// <summary>Something that produces sound samples: the engine's mixer.</summary>
public interface ISampleProvider
{
    int SampleRate { get; }

    /// <summary>Fills <paramref name="mono"/> with the next samples (-1..1), silence where nothing plays.</summary>
    void Mix(Span<float> mono);
}

/// <summary>A sound device that pulls samples from the mixer. The null one records what was asked.</summary>
public interface IAudioOutput : IDisposable
{
    /// <summary>Feeds the device; called once a frame on the main thread.</summary>
    void Pump(ISampleProvider source);
}
