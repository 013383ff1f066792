using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// Keeps an X11 display awake: the screen saver extension suspends the saver and the display's power saving, and the
/// saver's clock is also reset now and then, for a server that lacks the extension and for tools that watch the idle time.
/// </summary>
public sealed unsafe class X11ScreenSaver : IWakeLock
{
    private const int True = 1, False = 0;

    private readonly nint display;
    private readonly delegate* unmanaged<nint, int> reset;
    private readonly delegate* unmanaged<nint, int> flush;

    /// <summary>Null where the server has no screen saver extension.</summary>
    private readonly delegate* unmanaged<nint, int, void> suspend;

    private X11ScreenSaver(nint display, nint x11, nint suspend)
    {
        this.display = display;
        reset = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XResetScreenSaver");
        flush = (delegate* unmanaged<nint, int>)NativeLibrary.GetExport(x11, "XFlush");
        this.suspend = (delegate* unmanaged<nint, int, void>)suspend;
    }

    /// <summary>Null, with a line in the log, where the open window is not an X11 one.</summary>
    public static IWakeLock? Open()
    {
        var display = CurrentDisplay();
        return display is not 0 && NativeLibrary.TryLoad("libX11.so.6", out var x11)
            ? new X11ScreenSaver(display, x11, FindSuspend(display))
            : DesktopWakeLock.Missing("the window is not on an X11 display");
    }

    public void Hold()
    {
        if (suspend is not null) suspend(display, True);
        Renew();
    }

    public void Renew()
    {
        reset(display);
        flush(display);
    }

    public void Dispose()
    {
        if (suspend is null) return;
        suspend(display, False);
        flush(display);
    }

    /// <summary>The connection that the window's graphics context uses, or 0.</summary>
    private static nint CurrentDisplay() =>
        NativeLibrary.TryLoad("libGL.so.1", out var gl) && NativeLibrary.TryGetExport(gl, "glXGetCurrentDisplay", out var current)
            ? ((delegate* unmanaged<nint>)current)()
            : 0;

    private static nint FindSuspend(nint display)
    {
        if (!NativeLibrary.TryLoad("libXss.so.1", out var saver)
            || !NativeLibrary.TryGetExport(saver, "XScreenSaverQueryExtension", out var query)
            || !NativeLibrary.TryGetExport(saver, "XScreenSaverSuspend", out var suspend))
        {
            Log.Info("The screen saver is only put off, not suspended, because libXss.so.1 is missing");
            return 0;
        }

        int events, errors;
        if (((delegate* unmanaged<nint, int*, int*, int>)query)(display, &events, &errors) != False) return suspend;
        Log.Info("The screen saver is only put off, not suspended, because the X server lacks its extension");
        return 0;
    }
}
