using System.Diagnostics;

namespace Redoubt.Tests;

/// <summary>What may stand at the name of a file that the game reads, other than a plain file.</summary>
public enum Stranger
{
    Pipe,
    LinkToEndlessDevice,
    Directory,
    TooLarge,

    /// <summary>A second name of a file outside the data folder.</summary>
    HardLink,

    /// <summary>A file that belongs to another user.</summary>
    Foreign,
}

internal static class Strangers
{
    /// <summary>The user that a foreign file belongs to.</summary>
    public const string Nobody = "nobody";

    /// <param name="outside">The file that a hard link names too; one is made for it if none is given.</param>
    public static void Make(Stranger stranger, string path, string? outside = null)
    {
        switch (stranger)
        {
            case Stranger.HardLink:
                outside ??= path + ".outside";
                if (!File.Exists(outside)) File.WriteAllText(outside, "outside");
                Run("ln", outside, path);
                break;
            case Stranger.Foreign:
                File.WriteAllText(path, "someone else's");
                Run("chown", Nobody, path);
                break;
            case Stranger.Pipe:
                Run("mkfifo", path);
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

    private static void Run(string command, params string[] arguments)
    {
        using var process = Process.Start(command, arguments);
        process.WaitForExit();
        if (process.ExitCode != 0) throw new InvalidOperationException($"{command} {string.Join(' ', arguments)} failed");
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
