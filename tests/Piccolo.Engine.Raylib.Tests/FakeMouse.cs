/*
 * Loads the two X libraries at run time and calls them through function pointers looked up by
 * name, so the tests still build and run where they are absent. Open gives a connected mouse or
 * null, MoveTo and Button send one event each and wait for the server, and Dispose closes the
 * connection before it unloads the libraries.
 */
using System.Runtime.InteropServices;

namespace Piccolo.Engine.Raylib.Tests;

/// <summary>
/// The X server's test mouse (the XTest extension), on a connection of its own: moves the pointer
/// and presses the left button as a real mouse would, events and all. Null where it is missing.
/// </summary>
internal sealed unsafe class FakeMouse : IDisposable
{
    private readonly nint _x11;
    private readonly nint _xtst;
    private nint _display;

    private FakeMouse(nint x11, nint xtst, nint display)
    {
        _x11 = x11;
        _xtst = xtst;
        _display = display;
    }

    public static FakeMouse? Open()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            return null;
        }
        if (!NativeLibrary.TryLoad("libXtst.so.6", out var xtst))
        {
            NativeLibrary.Free(x11);
            return null;
        }
        var display = ((delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(x11, "XOpenDisplay"))(0);
        int eventBase, errorBase, major, minor;
        // A display of 0 means the connection failed; the check comes first so that the extension
        // is not queried on a null connection.
        if (display == 0 || ((delegate* unmanaged<nint, int*, int*, int*, int*, int>)NativeLibrary.GetExport(xtst, "XTestQueryExtension"))(
            display, &eventBase, &errorBase, &major, &minor) == 0)
        {
            // Wrapped only so that Dispose releases what was obtained: both libraries, and the
            // display if it did open.
            var mouse = new FakeMouse(x11, xtst, display);
            mouse.Dispose();
            return null;
        }
        return new FakeMouse(x11, xtst, display);
    }

    public void MoveTo(int x, int y)
    {
        ((delegate* unmanaged<nint, int, int, int, nuint, int>)NativeLibrary.GetExport(_xtst, "XTestFakeMotionEvent"))(_display, 0, x, y, 0);
        Flush();
    }

    public void Button(bool down)
    {
        ((delegate* unmanaged<nint, uint, int, nuint, int>)NativeLibrary.GetExport(_xtst, "XTestFakeButtonEvent"))(_display, 1, down ? 1 : 0, 0);
        Flush();
    }

    /// <summary>
    /// XSync returns once the server has handled the request; the 0 keeps events already queued.
    /// </summary>
    private void Flush() => ((delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(_x11, "XSync"))(_display, 0);

    public void Dispose()
    {
        // Zero when Open could not connect. The close function lives in the X11 library, so it
        // must run before that is freed.
        if (_display != 0)
        {
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XCloseDisplay"))(_display);
            _display = 0;
        }
        NativeLibrary.Free(_xtst);
        NativeLibrary.Free(_x11);
    }
}
