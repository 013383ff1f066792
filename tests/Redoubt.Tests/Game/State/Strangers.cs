using System.Diagnostics;

namespace Redoubt.Tests;

/// <summary>What may stand at the name of a file that the game reads, other than a plain file.</summary>
public enum Stranger
{
    Pipe,
    LinkToEndlessDevice,
    Directory,
    TooLarge,
}

internal static class Strangers
{
    public static void Make(Stranger stranger, string path)
    {
        switch (stranger)
        {
            case Stranger.Pipe:
                using (var mkfifo = Process.Start("mkfifo", [path])) mkfifo.WaitForExit();
                break;
            case Stranger.LinkToEndlessDevice:
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case Stranger.Directory:
                Directory.CreateDirectory(Path.Combine(path, "inside"));
                break;
            case Stranger.TooLarge:
                using (var file = File.Create(path)) file.SetLength(StateFile.MostBytes + 1);
                break;
        }
    }
}

/// <summary>
/// Opens the other end of a pipe if the game is still waiting on it after a while, so that a hang fails the test instead
/// of stopping the run.
/// </summary>
internal sealed class PipeRescue : IDisposable
{
    private readonly Timer timer;

    public PipeRescue(string path) =>
        timer = new Timer(_ => Open(path), null, TimeSpan.FromSeconds(20), Timeout.InfiniteTimeSpan);

    public bool WasNeeded { get; private set; }

    public void Dispose() => timer.Dispose();

    private void Open(string pipe)
    {
        WasNeeded = true;
        try
        {
            // Both ends at once, so that this side never waits itself.
            using var stream = new FileStream(pipe, FileMode.Open, FileAccess.ReadWrite, FileShare.ReadWrite);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Nothing was waiting there.
        }
    }
}
