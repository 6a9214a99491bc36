using System.Diagnostics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Bunker.Desktop;

/// <summary>What the X server and its window manager tell of the room on the screen, asked while the window is still hidden.</summary>
static unsafe partial class XDesktop
{
    const string Library = "libX11.so.6";
    const int ClientMessage = 33;
    const nint SubstructureNotifyAndRedirect = (1 << 19) | (1 << 20);

    // A manager that answers at all answers at once; one that does not would otherwise hold up the opening of the window.
    static readonly TimeSpan Patience = TimeSpan.FromMilliseconds(500);

    /// <summary>
    /// None without an X server. Otherwise the current desktop's work area, which leaves out the panels, and the frame that the
    /// manager will put round this process's hidden window; each is unknown where no manager tells it.
    /// </summary>
    public static (ScreenRect? WorkArea, FrameExtents? Frame)? Ask()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad(Library, out _))
            return null;

        var display = XOpenDisplay(null);
        if (display == 0)
            return null;

        // An error would otherwise end the process, and a window may go between being listed and being read.
        var previous = XSetErrorHandler(&Overlook);
        try
        {
            var root = XDefaultRootWindow(display);
            return (WorkArea(display, root), Frame(display, root));
        }
        finally
        {
            XSetErrorHandler(previous);
            XCloseDisplay(display);
        }
    }

    static ScreenRect? WorkArea(nint display, nuint root)
    {
        var desktop = Numbers(display, root, "_NET_CURRENT_DESKTOP", 1) is [var current] ? (int)current : 0;
        var areas = Numbers(display, root, "_NET_WORKAREA", 4 * (desktop + 1));
        return areas.Length >= 4 * (desktop + 1) && areas[(4 * desktop)..] is [var x, var y, var width, var height, ..]
            ? new ScreenRect((int)x, (int)y, (int)width, (int)height)
            : null;
    }

    static FrameExtents? Frame(nint display, nuint root)
    {
        var request = XInternAtom(display, "_NET_REQUEST_FRAME_EXTENTS", 0);
        if (!Numbers(display, root, "_NET_SUPPORTED", 4096).Contains((nint)request) || OwnWindow(display, root) is not { } window)
            return null;

        var message = stackalloc nint[24];
        (message[0], message[3], message[4], message[5], message[6]) = (ClientMessage, display, (nint)window, (nint)request, 32);
        XSendEvent(display, root, 0, SubstructureNotifyAndRedirect, message);
        for (var waited = Stopwatch.StartNew(); waited.Elapsed < Patience; Thread.Sleep(5))
        {
            if (Numbers(display, window, "_NET_FRAME_EXTENTS", 4) is [var left, var right, var top, var bottom])
                return new FrameExtents((int)left, (int)right, (int)top, (int)bottom);
        }

        return null;
    }

    // The window library marks its window with the process, and a window not yet shown still lies straight on the root.
    static nuint? OwnWindow(nint display, nuint root)
    {
        nuint* children;
        uint count;
        if (XQueryTree(display, root, out _, out _, &children, &count) == 0)
            return null;

        try
        {
            for (var i = 0; i < count; i++)
            {
                if (Numbers(display, children[i], "_NET_WM_PID", 1) is [var pid] && pid == Environment.ProcessId)
                    return children[i];
            }

            return null;
        }
        finally
        {
            Free(children);
        }
    }

    // A property of 32-bit items, which the library hands over as longs. Empty when the window lacks it.
    static nint[] Numbers(nint display, nuint window, string property, int most)
    {
        byte* data;
        if (XGetWindowProperty(display, window, XInternAtom(display, property, 0), 0, most, 0, 0, out _, out var format, out var count, out _, &data) != 0)
            return [];

        try
        {
            return format == 32 ? new ReadOnlySpan<nint>(data, (int)count).ToArray() : [];
        }
        finally
        {
            Free(data);
        }
    }

    static void Free(void* data)
    {
        if (data != null)
            XFree(data);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static int Overlook(nint display, void* error) => 0;

    [LibraryImport(Library)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(Library)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(Library)]
    private static partial delegate* unmanaged[Cdecl]<nint, void*, int> XSetErrorHandler(delegate* unmanaged[Cdecl]<nint, void*, int> handler);

    [LibraryImport(Library)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nuint XInternAtom(nint display, string name, int onlyIfExists);

    [LibraryImport(Library)]
    private static partial int XGetWindowProperty(nint display, nuint window, nuint property, nint offset, nint length, int delete,
        nuint type, out nuint actualType, out int actualFormat, out nuint count, out nuint bytesAfter, byte** data);

    [LibraryImport(Library)]
    private static partial int XQueryTree(nint display, nuint window, out nuint root, out nuint parent, nuint** children, uint* count);

    [LibraryImport(Library)]
    private static partial int XSendEvent(nint display, nuint window, int propagate, nint mask, nint* message);

    [LibraryImport(Library)]
    private static partial int XFree(void* data);
}
