using System.Runtime.InteropServices;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Checks that a window can open before asking Raylib for one: on Linux its window layer
/// crashes the process when the X display cannot be reached, instead of reporting it.
/// </summary>
/// <remarks>
/// The check's own X connection stays open until the window is closed. Closing it (and
/// unloading libX11) just before Raylib connects made the display turn Raylib away now and
/// then on a busy machine, and Raylib then crashes instead of failing.
/// </remarks>
internal sealed class DisplayProbe : IDisposable
{
    private nint _x11;
    private nint _connection;
    private nint _close;

    private DisplayProbe()
    {
    }

    /// <summary>Why no window can open here, or null when one should.</summary>
    public static string? WhyNot()
    {
        using var probe = Open(out var why);
        return why;
    }

    /// <summary>
    /// Checks the display and holds the connection open. <paramref name="why"/> says why no
    /// window can open (and the result holds nothing then). Dispose it once the window is closed.
    /// </summary>
    public static DisplayProbe Open(out string? why)
    {
        var probe = new DisplayProbe();
        why = null;
        if (!HostSystem.MayHaveX11)
        {
            return probe;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            why = "no display to open a window on (DISPLAY is not set)";
            return probe;
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            why = "no OpenGL library (libGL.so.1) to draw with";
            return probe;
        }
        NativeLibrary.Free(gl);
        why = probe.Connect(display);
        if (why is not null)
        {
            probe.Dispose();
        }
        return probe;
    }

    private unsafe string? Connect(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out _x11))
        {
            return "no X11 client library (libX11.so.6) to open a window with";
        }
        if (!NativeLibrary.TryGetExport(_x11, "XOpenDisplay", out var open)
            || !NativeLibrary.TryGetExport(_x11, "XCloseDisplay", out _close))
        {
            return "the X11 client library is incomplete";
        }
        // A display server that has only just started may turn the first connection away; try for a moment.
        for (var attempt = 0; attempt < 10 && _connection == 0; attempt++)
        {
            if (attempt > 0)
            {
                Thread.Sleep(100);
            }
            _connection = ((delegate* unmanaged<nint, nint>)open)(0);
        }
        return _connection == 0 ? $"cannot reach the display {display}" : null;
    }

    public unsafe void Dispose()
    {
        if (_connection != 0)
        {
            ((delegate* unmanaged<nint, int>)_close)(_connection);
            _connection = 0;
        }
        if (_x11 != 0)
        {
            NativeLibrary.Free(_x11);
            _x11 = 0;
        }
    }
}
