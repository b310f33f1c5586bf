using System.Runtime.InteropServices;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The X server's test devices (the XTest extension), on a connection of their own: moves the
/// pointer, presses the left button and keys as a real mouse and keyboard would, so what is sent
/// takes the whole way through the display, the window and its input. Null where there is none
/// (another system, no X display, no XTest).
/// </summary>
public sealed unsafe class X11TestInput : IDisposable
{
    private readonly nint _x11;
    private readonly nint _xtst;
    private nint _display;

    private X11TestInput(nint x11, nint xtst, nint display)
    {
        _x11 = x11;
        _xtst = xtst;
        _display = display;
    }

    public static X11TestInput? Open()
    {
        if (!HostSystem.MayHaveX11 || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY"))
            || !NativeLibrary.TryLoad("libX11.so.6", out var x11))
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
        var input = new X11TestInput(x11, xtst, display);
        if (display == 0 || ((delegate* unmanaged<nint, int*, int*, int*, int*, int>)NativeLibrary.GetExport(xtst, "XTestQueryExtension"))(
            display, &eventBase, &errorBase, &major, &minor) == 0)
        {
            input.Dispose();
            return null;
        }
        return input;
    }

    /// <summary>Moves the pointer to a point of the screen, in pixels from its top-left.</summary>
    public void MoveTo(int x, int y)
    {
        ((delegate* unmanaged<nint, int, int, int, nuint, int>)NativeLibrary.GetExport(_xtst, "XTestFakeMotionEvent"))(_display, -1, x, y, 0);
        Flush();
    }

    /// <summary>Presses (or lets go of) the left button.</summary>
    public void Button(bool down)
    {
        ((delegate* unmanaged<nint, uint, int, nuint, int>)NativeLibrary.GetExport(_xtst, "XTestFakeButtonEvent"))(_display, 1, down ? 1 : 0, 0);
        Flush();
    }

    /// <summary>Presses (or lets go of) the key of an X key name ("Escape", "F11", "p"); false when the keyboard has none.</summary>
    public bool Key(string name, bool down)
    {
        var bytes = System.Text.Encoding.ASCII.GetBytes(name + "\0");
        nuint sym;
        fixed (byte* p = bytes)
        {
            sym = ((delegate* unmanaged<byte*, nuint>)NativeLibrary.GetExport(_x11, "XStringToKeysym"))(p);
        }
        var code = sym == 0 ? (byte)0 : ((delegate* unmanaged<nint, nuint, byte>)NativeLibrary.GetExport(_x11, "XKeysymToKeycode"))(_display, sym);
        if (code == 0)
        {
            return false;
        }
        ((delegate* unmanaged<nint, uint, int, nuint, int>)NativeLibrary.GetExport(_xtst, "XTestFakeKeyEvent"))(_display, code, down ? 1 : 0, 0);
        Flush();
        return true;
    }

    private void Flush() => ((delegate* unmanaged<nint, int, int>)NativeLibrary.GetExport(_x11, "XSync"))(_display, 0);

    public void Dispose()
    {
        if (_display != 0)
        {
            ((delegate* unmanaged<nint, int>)NativeLibrary.GetExport(_x11, "XCloseDisplay"))(_display);
            _display = 0;
        }
        NativeLibrary.Free(_xtst);
        NativeLibrary.Free(_x11);
    }
}
