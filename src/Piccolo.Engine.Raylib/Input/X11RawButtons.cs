using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;

namespace Piccolo.Engine.Raylib;

/// <summary>
/// The left button's raw presses and releases on an X11 display (the X Input extension 2.1 raw
/// button events, selected on the root window), read on a thread of their own through an X
/// connection of their own, so a tap counts even while the window's thread is busy showing a
/// frame. Every call on that connection is made on that thread. Each press notes whether the
/// pointer was over our window (the window on top there) and our window had the focus.
/// </summary>
/// <remarks>
/// Raylib hands out no X window id (its window handle on Linux is not one), so the window is found
/// by the process id it carries (<c>_NET_WM_PID</c>). Raw events carry the button before the
/// pointer's button map: the map is applied here, so a left-handed mouse still taps with its
/// left-hand button. An X error on our connection (a window gone while we asked about it) is
/// ignored, never the end of the process; errors on any other connection go where they went before.
/// </remarks>
internal sealed unsafe class X11RawButtons : IRawButtons, IDisposable
{
    private const int GenericEvent = 35;
    private const int MappingNotify = 34;
    private const int MappingPointer = 2;
    private const int RawButtonPress = 15;
    private const int RawButtonRelease = 16;
    private const int AllMasterDevices = 1;
    private const nuint PointerRoot = 1;
    private const int EventSize = 192;

    private static nint s_ours;
    private static nint s_previousHandler;

    private readonly ConcurrentQueue<RawButton> _events = new();
    private readonly Func<double> _clock;
    private readonly nint _x11;
    private readonly nint _xi;
    private readonly Thread _thread;
    private readonly ManualResetEventSlim _ready = new();
    private readonly ManualResetEventSlim _arrived = new();
    private string? _why;
    private volatile bool _stop;
    private nint _display;
    private nuint _root;
    private nuint _window;
    private nuint _top;
    private int _opcode;
    private byte[] _map = [];

    private X11RawButtons(nint x11, nint xi, Func<double> clock)
    {
        _x11 = x11;
        _xi = xi;
        _clock = clock;
        _thread = new Thread(Run) { IsBackground = true, Name = "raw buttons" };
    }

    /// <summary>
    /// Starts reading once the window is up, or says (in <paramref name="why"/>) why it cannot
    /// here and returns null: not X11, no X Input library or no 2.1 on the display, no window found.
    /// Off without a word where there is no X display at all (another system).
    /// </summary>
    public static X11RawButtons? Start(Func<double> clock, out string? why)
    {
        why = null;
        if (!HostSystem.MayHaveX11 || !Environment.Is64BitProcess
            || string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
        {
            return null;
        }
        if (!NativeLibrary.TryLoad("libX11.so.6", out var x11))
        {
            why = "no X11 client library";
            return null;
        }
        if (!NativeLibrary.TryLoad("libXi.so.6", out var xi))
        {
            NativeLibrary.Free(x11);
            why = "no X Input library (libXi.so.6)";
            return null;
        }
        var raw = new X11RawButtons(x11, xi, clock);
        if (!raw.Has("XSetErrorHandler", out var setHandler))
        {
            raw.FreeLibraries();
            why = "the X11 client library is incomplete";
            return null;
        }
        // Set on the window's thread, where Raylib's window layer swaps handlers too, so the two never race.
        s_previousHandler = ((delegate* unmanaged<delegate* unmanaged<nint, nint, int>, nint>)setHandler)(&OnError);
        raw._thread.Start();
        raw._ready.Wait(TimeSpan.FromSeconds(2));
        why = raw._ready.IsSet ? raw._why : "the display did not answer";
        if (why is not null)
        {
            raw.Dispose();
            return null;
        }
        return raw;
    }

    public bool TryTake(out RawButton button) => _events.TryDequeue(out button);

    /// <summary>
    /// Sleeps until a press or release of the left button comes (true) or for
    /// <paramref name="ms"/> milliseconds: a window showing a still picture waits on this.
    /// </summary>
    public bool WaitForInput(int ms)
    {
        var came = _arrived.Wait(ms);
        _arrived.Reset();
        return came;
    }

    /// <summary>Stops the thread and closes its connection; call it before the window closes.</summary>
    public void Dispose()
    {
        _stop = true;
        if (_thread.IsAlive && !_thread.Join(TimeSpan.FromSeconds(1)))
        {
            // Stuck in a call on its connection: leave the libraries and the handler to it.
            return;
        }
        if (s_previousHandler != 0 && Has("XSetErrorHandler", out var setHandler))
        {
            ((delegate* unmanaged<nint, nint>)setHandler)(s_previousHandler);
            s_previousHandler = 0;
        }
        FreeLibraries();
    }

    private void FreeLibraries()
    {
        NativeLibrary.Free(_xi);
        NativeLibrary.Free(_x11);
    }

    [UnmanagedCallersOnly]
    private static int OnError(nint display, nint error)
    {
        if (display == s_ours || s_previousHandler == 0)
        {
            return 0;
        }
        return ((delegate* unmanaged<nint, nint, int>)s_previousHandler)(display, error);
    }

    private void Run()
    {
        try
        {
            _why = Open();
        }
        catch (EntryPointNotFoundException)
        {
            _why = "the X libraries are incomplete";
        }
        _ready.Set();
        if (_display == 0)
        {
            return;
        }
        try
        {
            if (_why is null)
            {
                Read();
            }
        }
        catch (Exception)
        {
            // Never the end of the game: the window's own looks go on without the raw events.
        }
        finally
        {
            ((delegate* unmanaged<nint, int>)Fn(_x11, "XCloseDisplay"))(_display);
            s_ours = 0;
            _display = 0;
        }
    }

    private string? Open()
    {
        _display = ((delegate* unmanaged<nint, nint>)Fn(_x11, "XOpenDisplay"))(0);
        if (_display == 0)
        {
            return "cannot reach the display";
        }
        s_ours = _display;
        _root = ((delegate* unmanaged<nint, nuint>)Fn(_x11, "XDefaultRootWindow"))(_display);
        int opcode, firstEvent, firstError;
        var name = Marshal.StringToHGlobalAnsi("XInputExtension");
        var has = ((delegate* unmanaged<nint, nint, int*, int*, int*, int>)Fn(_x11, "XQueryExtension"))(_display, name, &opcode, &firstEvent, &firstError);
        Marshal.FreeHGlobal(name);
        int major = 2, minor = 1;
        // 2.1 at least: before it, raw events stop while another client holds the pointer, as the
        // window does from a press to its release.
        if (has == 0 || ((delegate* unmanaged<nint, int*, int*, int>)Fn(_xi, "XIQueryVersion"))(_display, &major, &minor) != 0
            || major < 2 || (major == 2 && minor < 1))
        {
            return "the display has no X Input 2.1";
        }
        _opcode = opcode;
        _window = FindOurWindow();
        if (_window == 0)
        {
            return "the window was not found on the display";
        }
        _top = TopLevel();
        ReadMapping();

        var mask = stackalloc byte[4];
        mask[RawButtonPress >> 3] |= (byte)(1 << (RawButtonPress & 7));
        mask[RawButtonRelease >> 3] |= (byte)(1 << (RawButtonRelease & 7));
        // XIEventMask: device id, mask length, mask.
        var select = stackalloc byte[16];
        *(int*)select = AllMasterDevices;
        *(int*)(select + 4) = 4;
        *(byte**)(select + 8) = mask;
        ((delegate* unmanaged<nint, nuint, byte*, int, int>)Fn(_xi, "XISelectEvents"))(_display, _root, select, 1);
        ((delegate* unmanaged<nint, int>)Fn(_x11, "XFlush"))(_display);
        return null;
    }

    private void Read()
    {
        var pending = (delegate* unmanaged<nint, int>)Fn(_x11, "XPending");
        var next = (delegate* unmanaged<nint, byte*, int>)Fn(_x11, "XNextEvent");
        var getData = (delegate* unmanaged<nint, byte*, int>)Fn(_x11, "XGetEventData");
        var freeData = (delegate* unmanaged<nint, byte*, void>)Fn(_x11, "XFreeEventData");
        // The C library is in the process already; its poll waits on the connection.
        var poll = (delegate* unmanaged<PollFd*, nuint, int, int>)Fn(NativeLibrary.GetMainProgramHandle(), "poll");
        var fd = new PollFd { Fd = ((delegate* unmanaged<nint, int>)Fn(_x11, "XConnectionNumber"))(_display), Events = 1 };
        var e = stackalloc byte[EventSize];
        while (!_stop)
        {
            if (pending(_display) == 0)
            {
                // A timeout, so that closing never waits on an idle display for long.
                poll(&fd, 1, 50);
                continue;
            }
            var arrived = _clock();
            while (pending(_display) > 0)
            {
                next(_display, e);
                var type = *(int*)e;
                if (type == MappingNotify && *(int*)(e + 40) == MappingPointer)
                {
                    ReadMapping();
                }
                // XGenericEventCookie: extension at 32, event type at 36, data at 48.
                if (type != GenericEvent || *(int*)(e + 32) != _opcode || getData(_display, e) == 0)
                {
                    continue;
                }
                var data = *(byte**)(e + 48);
                var kind = *(int*)(e + 36);
                // XIRawEvent: time at 40, detail (the button) at 56.
                if ((kind == RawButtonPress || kind == RawButtonRelease) && Logical(*(int*)(data + 56)) == 1)
                {
                    var stamp = (uint)*(nuint*)(data + 40);
                    var press = kind == RawButtonPress;
                    var at = Vector2.Zero;
                    var counts = press && OverOurWindow(out at) && Focused();
                    _events.Enqueue(new RawButton(press, stamp, arrived, counts, at));
                    _arrived.Set();
                }
                freeData(_display, e);
            }
        }
    }

    private int Logical(int button) => button >= 1 && button <= _map.Length ? _map[button - 1] : button;

    private void ReadMapping()
    {
        var map = stackalloc byte[256];
        var n = ((delegate* unmanaged<nint, byte*, int, int>)Fn(_x11, "XGetPointerMapping"))(_display, map, 256);
        _map = new ReadOnlySpan<byte>(map, Math.Clamp(n, 0, 256)).ToArray();
    }

    /// <summary>The pointer is inside our window and no other window is on top of it there.</summary>
    private bool OverOurWindow(out Vector2 at)
    {
        at = default;
        var query = (delegate* unmanaged<nint, nuint, nuint*, nuint*, int*, int*, int*, int*, uint*, int>)Fn(_x11, "XQueryPointer");
        nuint root, child;
        int rootX, rootY, x, y;
        uint buttons;
        if (query(_display, _root, &root, &child, &rootX, &rootY, &x, &y, &buttons) == 0 || child == 0)
        {
            return false;
        }
        if (child != _top)
        {
            // A window manager may have framed the window anew (fullscreen and back).
            _top = TopLevel();
            if (child != _top)
            {
                return false;
            }
        }
        uint width, height, border, depth;
        if (query(_display, _window, &root, &child, &rootX, &rootY, &x, &y, &buttons) == 0
            || ((delegate* unmanaged<nint, nuint, nuint*, int*, int*, uint*, uint*, uint*, uint*, int>)Fn(_x11, "XGetGeometry"))(
                _display, _window, &root, &rootX, &rootY, &width, &height, &border, &depth) == 0)
        {
            return false;
        }
        at = new Vector2(x, y);
        return x >= 0 && y >= 0 && x < width && y < height;
    }

    private bool Focused()
    {
        nuint focus;
        int revert;
        ((delegate* unmanaged<nint, nuint*, int*, int>)Fn(_x11, "XGetInputFocus"))(_display, &focus, &revert);
        return focus == _window || focus == _top || focus == PointerRoot;
    }

    /// <summary>Our window's ancestor just under the root: its frame, where there is a window manager.</summary>
    private nuint TopLevel()
    {
        var tree = (delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int>)Fn(_x11, "XQueryTree");
        var w = _window;
        for (var i = 0; i < 16; i++)
        {
            nuint root, parent;
            nuint* children;
            uint count;
            if (tree(_display, w, &root, &parent, &children, &count) == 0)
            {
                return 0;
            }
            Free(children);
            if (parent == 0 || parent == root)
            {
                return w;
            }
            w = parent;
        }
        return 0;
    }

    /// <summary>The window that carries our process id, looked for down to the windows inside frames.</summary>
    private nuint FindOurWindow()
    {
        var tree = (delegate* unmanaged<nint, nuint, nuint*, nuint*, nuint**, uint*, int>)Fn(_x11, "XQueryTree");
        var property = (delegate* unmanaged<nint, nuint, nuint, nint, nint, int, nuint, nuint*, int*, nuint*, nuint*, byte**, int>)Fn(_x11, "XGetWindowProperty");
        var name = Marshal.StringToHGlobalAnsi("_NET_WM_PID");
        var pidAtom = ((delegate* unmanaged<nint, nint, int, nuint>)Fn(_x11, "XInternAtom"))(_display, name, 0);
        Marshal.FreeHGlobal(name);
        const nuint Cardinal = 6;
        var pid = (nuint)Environment.ProcessId;
        var level = new List<nuint> { _root };
        for (var depth = 0; depth < 3 && level.Count > 0; depth++)
        {
            var below = new List<nuint>();
            foreach (var parentWindow in level)
            {
                nuint root, parent;
                nuint* children;
                uint count;
                if (tree(_display, parentWindow, &root, &parent, &children, &count) == 0)
                {
                    continue;
                }
                for (var i = 0; i < count; i++)
                {
                    var w = children[i];
                    nuint type, items, after;
                    int format;
                    byte* value = null;
                    // Format 32 comes back as longs.
                    if (property(_display, w, pidAtom, 0, 1, 0, Cardinal, &type, &format, &items, &after, &value) == 0 && value is not null)
                    {
                        var found = items == 1 && format == 32 && *(nuint*)value == pid;
                        Free(value);
                        if (found)
                        {
                            Free(children);
                            return w;
                        }
                    }
                    below.Add(w);
                }
                Free(children);
            }
            level = below;
        }
        return 0;
    }

    private void Free(void* p)
    {
        if (p is not null)
        {
            ((delegate* unmanaged<void*, int>)Fn(_x11, "XFree"))(p);
        }
    }

    private bool Has(string name, out nint export) => NativeLibrary.TryGetExport(_x11, name, out export);

    private static nint Fn(nint library, string name) => NativeLibrary.GetExport(library, name);

    [StructLayout(LayoutKind.Sequential)]
    private struct PollFd
    {
        public int Fd;
        public short Events;
        public short Revents;
    }
}
