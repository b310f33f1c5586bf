using System.Runtime.InteropServices;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// Checks that a window can open before asking Raylib for one: on Linux its window layer
/// crashes the process when the X display cannot be reached, instead of reporting it.
/// </summary>
internal static class DisplayProbe
{
    /// <summary>Why no window can open here, or null when one should.</summary>
    public static string? WhyNot()
    {
        if (!OperatingSystem.IsLinux() && !OperatingSystem.IsFreeBSD())
        {
            return null;
        }
        var display = Environment.GetEnvironmentVariable("DISPLAY");
        if (string.IsNullOrEmpty(display))
        {
            return "no display to open a window on (DISPLAY is not set)";
        }
        if (!NativeLibrary.TryLoad("libGL.so.1", out var gl))
        {
            return "no OpenGL library (libGL.so.1) to draw with";
        }
        NativeLibrary.Free(gl);
        return CanOpen(display);
    }

    private static unsafe string? CanOpen(string display)
    {
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return "no X11 client library (libX11.so.6) to open a window with";
        }
        try
        {
            if (!NativeLibrary.TryGetExport(x11, "XOpenDisplay", out var open)
                || !NativeLibrary.TryGetExport(x11, "XCloseDisplay", out var close))
            {
                return "the X11 client library is incomplete";
            }
            // A display server that has only just started may turn the first connection away; try for a moment.
            var connection = (nint)0;
            for (var attempt = 0; attempt < 10 && connection == 0; attempt++)
            {
                if (attempt > 0)
                {
                    Thread.Sleep(100);
                }
                connection = ((delegate* unmanaged<nint, nint>)open)(0);
            }
            if (connection == 0)
            {
                return $"cannot reach the display {display}";
            }
            ((delegate* unmanaged<nint, int>)close)(connection);
            return null;
        }
        finally
        {
            NativeLibrary.Free(x11);
        }
    }
}
