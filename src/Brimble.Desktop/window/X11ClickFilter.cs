using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Brimble.Desktop;

/// <summary>Keeps a touchpad's tap from counting twice under X11.</summary>
/// <remarks>
/// X11 reports each button twice: from the device, and from the pointer that the device drives. SDL passes over the
/// second report only because the button is down already. A window manager that watches clicks delays that report,
/// so a click that is over by then arrives as two.
/// </remarks>
static unsafe class X11ClickFilter
{
    const int EXTENSION_EVENT = 35;
    const int BUTTON_PRESS = 4;
    const int BUTTON_RELEASE = 5;

    /// <summary>When a device last reported a button, by the server's clock.</summary>
    [ThreadStatic] static uint? deviceTime;

    public static void install()
    {
        deviceTime = null;
        if (Environment.Is64BitProcess && SDL_GetCurrentVideoDriver() == "x11")
            SDL_SetX11EventHook(&isNews, 0);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static SDLBool isNews(nint _, nint happened)
    {
        var envelope = *(Envelope*)happened;
        if (envelope is not { type: EXTENSION_EVENT, kind: BUTTON_PRESS or BUTTON_RELEASE } || envelope.report is null)
            return true;

        var report = *envelope.report;
        if (report.sender != report.device)
            return deviceTime is not { } heard || unchecked((int)(report.time - heard)) > 0;

        deviceTime = report.time;
        return true;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct Envelope
    {
        [FieldOffset(0)] public int type;
        [FieldOffset(36)] public int kind;
        [FieldOffset(48)] public Report* report;
    }

    [StructLayout(LayoutKind.Explicit)]
    struct Report
    {
        [FieldOffset(40)] public uint time;
        [FieldOffset(48)] public int sender;
        [FieldOffset(52)] public int device;
    }
}
