using System.Runtime.InteropServices;

namespace Redoubt.Dev;

/// <summary>How long the X server has seen no input, as its screen saver extension counts it, on a connection of its own.</summary>
internal sealed unsafe partial class IdleClock : IDisposable
{
    private const string X11 = "libX11.so.6";
    private const string ScreenSaver = "libXss.so.1";

    private readonly nint display;

    private IdleClock(nint display) => this.display = display;

    /// <summary>Null, with the reason printed, where there is no display or it lacks the extension.</summary>
    public static IdleClock? Open()
    {
        var display = XOpenDisplay(null);
        if (display == 0)
        {
            Console.Error.WriteLine("There is no X display to watch");
            return null;
        }

        int events, errors;
        if (XScreenSaverQueryExtension(display, &events, &errors) != 0) return new IdleClock(display);
        Console.Error.WriteLine("The X server has no screen saver extension");
        XCloseDisplay(display);
        return null;
    }

    public TimeSpan Idle
    {
        get
        {
            SaverInfo info;
            XScreenSaverQueryInfo(display, XDefaultRootWindow(display), &info);
            return TimeSpan.FromMilliseconds(info.Idle);
        }
    }

    public void Dispose() => XCloseDisplay(display);

    [LibraryImport(X11)]
    private static partial nint XOpenDisplay(byte* name);

    [LibraryImport(X11)]
    private static partial int XCloseDisplay(nint display);

    [LibraryImport(X11)]
    private static partial nuint XDefaultRootWindow(nint display);

    [LibraryImport(ScreenSaver)]
    private static partial int XScreenSaverQueryExtension(nint display, int* eventBase, int* errorBase);

    [LibraryImport(ScreenSaver)]
    private static partial int XScreenSaverQueryInfo(nint display, nuint drawable, SaverInfo* info);

    /// <summary>What the extension reports of a screen; times are in milliseconds.</summary>
    [StructLayout(LayoutKind.Sequential)]
    private struct SaverInfo
    {
        public nuint Window;
        public int State;
        public int Kind;
        public nuint TilOrSince;
        public nuint Idle;
        public nuint EventMask;
    }
}
