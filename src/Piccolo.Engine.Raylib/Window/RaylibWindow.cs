using Raylib_cs;
using Rl = Raylib_cs.Raylib;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The one desktop window of the process: opened sized to the screen (or as asked), resizable,
/// F11 between windowed and fullscreen. Raylib keeps a single window, so only one may be open.
/// </summary>
public sealed class RaylibWindow : IDisposable
{
    private static int s_open;
    private DisplayProbe? _display;
    private bool _disposed;

    public RaylibWindow(WindowOptions options)
    {
        ArgumentNullException.ThrowIfNull(options);
        if (Interlocked.CompareExchange(ref s_open, 1, 0) != 0)
        {
            throw new InvalidOperationException("a window is already open in this process");
        }
        try
        {
            _display = Open(options);
        }
        catch
        {
            s_open = 0;
            throw;
        }
        Options = options;
    }

    public WindowOptions Options { get; }

    /// <summary>Where the game view sits in the window now.</summary>
    public ViewLayout Layout => ViewLayout.Fit(Rl.GetScreenWidth(), Rl.GetScreenHeight(), Options.Canvas);

    public bool IsFullscreen => Rl.IsWindowState(ConfigFlags.BorderlessWindowMode) || Rl.IsWindowFullscreen();

    /// <summary>Says why no window can open here (no display, no OpenGL), or null when one should.</summary>
    public static string? WhyNoDisplay() => DisplayProbe.WhyNot();

    /// <summary>
    /// The window's icon (the title bar, the task bar, the switcher): a square picture of straight
    /// RGBA bytes, row by row. The window layer keeps its own copy.
    /// </summary>
    public unsafe void SetIcon(ReadOnlySpan<byte> rgba, int side)
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        ArgumentOutOfRangeException.ThrowIfLessThan(side, 1);
        if (rgba.Length != side * side * 4)
        {
            throw new ArgumentException($"a {side} px icon is {side * side * 4} bytes (got {rgba.Length})", nameof(rgba));
        }
        fixed (byte* px = rgba)
        {
            Rl.SetWindowIcon(new Raylib_cs.Image { Data = px, Width = side, Height = side, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 });
        }
    }

    /// <summary>Between a window and the whole screen (borderless, so the desktop keeps its mode).</summary>
    public void ToggleFullscreen()
    {
        ObjectDisposedException.ThrowIf(_disposed, this);
        Rl.ToggleBorderlessWindowed();
    }

    public void Dispose()
    {
        if (_disposed)
        {
            return;
        }
        _disposed = true;
        Rl.CloseWindow();
        _display?.Dispose();
        _display = null;
        s_open = 0;
    }

    /// <summary>Opens the window; the display check's connection it returns stays open as long as the window.</summary>
    private static DisplayProbe Open(WindowOptions options)
    {
        var display = DisplayProbe.Open(out var why);
        if (why is not null)
        {
            throw new WindowUnavailableException(why);
        }
        Rl.SetTraceLogLevel(options.VerboseNative ? TraceLogLevel.Info : TraceLogLevel.None);
        // Hidden until it has its size: a first size of the view's shape.
        var (width, height) = options.Size ?? ((int)MathF.Round(800f * options.Canvas.X / options.Canvas.Y), 800);
        if (!TryInit(options, width, height))
        {
            display.Dispose();
            throw new WindowUnavailableException("could not open a window (no display, or no OpenGL 3.3 driver)");
        }
        if (options.Size is null)
        {
            FitToScreen(options);
        }
        var (minWidth, minHeight) = ViewLayout.MinSize(options.Canvas);
        Rl.SetWindowMinSize(minWidth, minHeight);

        // Escape is the game's back key, never a way out of the window.
        Rl.SetExitKey(KeyboardKey.Null);
        Rl.ClearWindowState(ConfigFlags.HiddenWindow);
        if (options.Fullscreen)
        {
            Rl.ToggleBorderlessWindowed();
        }
        return display;
    }

    private static bool TryInit(WindowOptions options, int width, int height)
    {
        // No wait for the refresh in the driver: the platform keeps frames to it and looks at
        // input while it waits (see RefreshWait).
        var flags = ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow;
        if (options.Antialias)
        {
            // A soft wish: drivers without multisampling still give a window.
            flags |= ConfigFlags.Msaa4xHint;
        }
        Rl.SetConfigFlags(flags);
        Rl.InitWindow(width, height, options.Title);
        return Rl.IsWindowReady();
    }

    private static void FitToScreen(WindowOptions options)
    {
        var monitor = Rl.GetCurrentMonitor();
        var screenWidth = Rl.GetMonitorWidth(monitor);
        var screenHeight = Rl.GetMonitorHeight(monitor);
        if (screenWidth <= 0 || screenHeight <= 0)
        {
            return;
        }
        var (width, height) = ViewLayout.WindowFor(screenWidth, screenHeight, options.Canvas, options.ScreenShare);
        var origin = Rl.GetMonitorPosition(monitor);
        Rl.SetWindowSize(width, height);
        Rl.SetWindowPosition((int)origin.X + ((screenWidth - width) / 2), (int)origin.Y + ((screenHeight - height) / 2));
    }
}
