using System.Runtime.InteropServices;
using System.Text;

namespace Redoubt.Desktop;

/// <summary>Keeps a macOS display awake with a power assertion against display sleep, which lasts until it is released.</summary>
public sealed unsafe class MacDisplayAssertion : IWakeLock
{
    private const string IOKitPath = "/System/Library/Frameworks/IOKit.framework/IOKit";
    private const string CoreFoundationPath = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";

    /// <summary>The assertion type against display sleep.</summary>
    private const string NoDisplaySleep = "NoDisplaySleepAssertion";

    /// <summary>Shown to the user by the system's power tools.</summary>
    private const string Reason = "Redoubt is being played";

    private const uint LevelOn = 255;
    private const uint Utf8Encoding = 0x08000100;
    private const int Success = 0;

    private readonly delegate* unmanaged<nint, uint, nint, uint*, int> create;
    private readonly delegate* unmanaged<uint, int> release;
    private readonly delegate* unmanaged<nint, byte*, uint, nint> createString;
    private readonly delegate* unmanaged<nint, void> releaseObject;

    /// <summary>0 while none is held.</summary>
    private uint assertion;

    private MacDisplayAssertion(nint ioKit, nint coreFoundation)
    {
        create = (delegate* unmanaged<nint, uint, nint, uint*, int>)NativeLibrary.GetExport(ioKit, "IOPMAssertionCreateWithName");
        release = (delegate* unmanaged<uint, int>)NativeLibrary.GetExport(ioKit, "IOPMAssertionRelease");
        createString = (delegate* unmanaged<nint, byte*, uint, nint>)NativeLibrary.GetExport(
            coreFoundation, "CFStringCreateWithCString");
        releaseObject = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(coreFoundation, "CFRelease");
    }

    /// <summary>Null, with a line in the log, where the system's power library cannot be loaded.</summary>
    public static IWakeLock? Open() =>
        NativeLibrary.TryLoad(IOKitPath, out var ioKit) && NativeLibrary.TryLoad(CoreFoundationPath, out var coreFoundation)
            ? new MacDisplayAssertion(ioKit, coreFoundation)
            : DesktopWakeLock.Missing("the system's power library could not be loaded");

    public void Hold()
    {
        var (type, reason) = (Text(NoDisplaySleep), Text(Reason));
        uint made;
        if (create(type, LevelOn, reason, &made) == Success) assertion = made;
        else Log.Info("macOS refused to keep the display awake");
        releaseObject(type);
        releaseObject(reason);
    }

    /// <summary>An assertion lasts until it is released.</summary>
    public void Renew()
    {
    }

    public void Dispose()
    {
        if (assertion == 0) return;
        release(assertion);
        assertion = 0;
    }

    private nint Text(string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text + '\0');
        fixed (byte* start = bytes) return createString(0, start, Utf8Encoding);
    }
}
