namespace Redoubt.Engine;

/// <summary>
/// Tells a failure to open or replace a file that may pass by itself (the file is held by another program, or may not be
/// read now) from one that says something about what stands at the name.
/// </summary>
public static class PassingFailure
{
    // On Windows the system's codes, wrapped as results; elsewhere the bare error numbers, which differ between systems.
    private const int SharingViolation = unchecked((int)0x80070020), LockViolation = unchecked((int)0x80070021);
    private const int Interrupted = 4, TryAgain = 11, Busy = 16, TextBusy = 26, WouldBlockOnBsd = 35;

    /// <remarks>
    /// A denied access counts: a file that is no plain file is refused before it is opened, so what is left is a matter of
    /// permissions, which may be mended while the game waits.
    /// </remarks>
    public static bool IsPassing(Exception failure) => failure switch
    {
        FileUnavailableException or UnauthorizedAccessException => true,
        IOException { HResult: Interrupted or Busy or TextBusy } => !OperatingSystem.IsWindows(),
        _ => IsHeld(failure),
    };

    /// <summary>Another open of the file, in this process or another, keeps it to itself.</summary>
    public static bool IsHeld(Exception failure) => failure switch
    {
        FileNotFoundException or DirectoryNotFoundException or PathTooLongException => false,
        IOException { HResult: SharingViolation or LockViolation } => true,
        IOException { HResult: TryAgain } => OperatingSystem.IsLinux(),
        IOException { HResult: WouldBlockOnBsd } => OperatingSystem.IsMacOS() || OperatingSystem.IsFreeBSD(),
        _ => false,
    };
}
