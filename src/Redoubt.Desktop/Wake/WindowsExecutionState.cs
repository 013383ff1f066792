using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// Keeps a Windows display awake by telling the system that the game's thread needs it, until the thread says otherwise.
/// Every call comes from the main thread, which the state belongs to.
/// </summary>
public sealed unsafe class WindowsExecutionState : IWakeLock
{
    private const uint Continuous = 0x80000000;
    private const uint DisplayRequired = 0x00000002;

    private readonly delegate* unmanaged[Stdcall]<uint, uint> setState;

    private WindowsExecutionState(nint setState) => this.setState = (delegate* unmanaged[Stdcall]<uint, uint>)setState;

    /// <summary>Null, with a line in the log, where the system does not offer it.</summary>
    public static IWakeLock? Open() =>
        NativeLibrary.TryLoad("kernel32.dll", out var kernel) && NativeLibrary.TryGetExport(kernel, "SetThreadExecutionState", out var set)
            ? new WindowsExecutionState(set)
            : DesktopWakeLock.Missing("kernel32.dll has no SetThreadExecutionState");

    public void Hold()
    {
        // The previous state comes back, or 0 for a failure.
        if (setState(Continuous | DisplayRequired) == 0) Log.Info("Windows refused to keep the display awake");
    }

    /// <summary>A continuous state lasts until it is changed.</summary>
    public void Renew()
    {
    }

    public void Dispose() => setState(Continuous);
}
