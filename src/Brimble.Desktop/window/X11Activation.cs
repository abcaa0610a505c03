using System.Runtime.InteropServices;

namespace Brimble.Desktop;

/// <summary>Brings the game that is already running to the front when the child starts it a second time.</summary>
/// <remarks>
/// SDL raises only its own windows, so the second copy asks the window manager directly, as a taskbar would: a window
/// manager that follows the freedesktop conventions then shows and focuses that window, restoring it if minimised.
/// </remarks>
static unsafe class X11Activation
{
    const int CLIENT_MESSAGE = 33;
    const int FORMAT_32 = 32;
    const long SUBSTRUCTURE_NOTIFY = 1 << 19, SUBSTRUCTURE_REDIRECT = 1 << 20;

    /// <summary>Says that a taskbar asks: window managers refuse programs that grab the focus, but not taskbars.
    /// </summary>
    const long FROM_A_PAGER = 2;

    /// <summary>Asks for that window to come forward. False where there is no X11 display to ask.</summary>
    public static bool activate(long window)
    {
        if (window == 0 || !OperatingSystem.IsLinux() || !Environment.Is64BitProcess
            || Environment.GetEnvironmentVariable("DISPLAY") is null or ""
            || !NativeLibrary.TryLoad("libX11.so.6", out nint library))
            return false;

        try
        {
            var openDisplay = (delegate* unmanaged<byte*, nint>)NativeLibrary.GetExport(library, "XOpenDisplay");
            var rootOf = (delegate* unmanaged<nint, nint>)NativeLibrary.GetExport(library, "XDefaultRootWindow");
            var atom = (delegate* unmanaged<nint, byte*, int, nint>)NativeLibrary.GetExport(library, "XInternAtom");
            var send = (delegate* unmanaged<nint, nint, int, nint, ClientMessage*, int>)
                NativeLibrary.GetExport(library, "XSendEvent");
            var flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XFlush");
            var closeDisplay = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(library, "XCloseDisplay");

            nint display = openDisplay(null);
            if (display == 0)
                return false;

            fixed (byte* name = "_NET_ACTIVE_WINDOW\0"u8)
            {
                var message = new ClientMessage
                {
                    type = CLIENT_MESSAGE,
                    window = (nint)window,
                    messageType = atom(display, name, 0),
                    format = FORMAT_32,
                    source = FROM_A_PAGER,
                };
                var mask = (nint)(SUBSTRUCTURE_NOTIFY | SUBSTRUCTURE_REDIRECT);
                int sent = send(display, rootOf(display), 0, mask, &message);
                flush(display);
                closeDisplay(display);
                return sent != 0;
            }
        }
        finally
        {
            NativeLibrary.Free(library);
        }
    }

    /// <summary>X11's client message, padded to the size of any event.</summary>
    [StructLayout(LayoutKind.Explicit, Size = 24 * 8)]
    struct ClientMessage
    {
        [FieldOffset(0)] public int type;
        [FieldOffset(32)] public nint window;
        [FieldOffset(40)] public nint messageType;
        [FieldOffset(48)] public int format;
        [FieldOffset(56)] public long source;
    }
}
