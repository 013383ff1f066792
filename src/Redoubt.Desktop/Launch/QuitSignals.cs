using System.Runtime.InteropServices;

namespace Redoubt.Desktop;

/// <summary>
/// Turns a request to end the process (a shutdown, a closed terminal, Ctrl+C) into a quit like that of closing the window,
/// so that the save and the log are flushed. A second request ends the process at once, in case the quit is what hangs.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private int requests;
    private volatile bool isQuitRequested;

    public QuitSignals() => registrations =
    [
        .. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(Register)
            .OfType<PosixSignalRegistration>(),
    ];

    public bool IsQuitRequested => isQuitRequested;

    public void Dispose()
    {
        foreach (var registration in registrations) registration.Dispose();
    }

    /// <summary>Null where the system has no such request to make.</summary>
    private PosixSignalRegistration? Register(PosixSignal signal)
    {
        try
        {
            return PosixSignalRegistration.Create(signal, Request);
        }
        catch (PlatformNotSupportedException)
        {
            return null;
        }
    }

    // Called on a thread of its own.
    private void Request(PosixSignalContext context)
    {
        if (Interlocked.Increment(ref requests) > 1) return;
        context.Cancel = true;
        Log.Info($"Asked by {context.Signal} to quit");
        isQuitRequested = true;
    }
}
