namespace Redoubt.Tests;

/// <summary>A file kept to itself by another open, as a virus scanner or a sync client keeps it, until it is let go.</summary>
internal sealed class Hold : IDisposable
{
    private readonly FileStream stream;

    public Hold(string path, TimeSpan? lettingGoAfter = null)
    {
        stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.None);
        if (lettingGoAfter is { } after) Task.Delay(after).ContinueWith(_ => Dispose());
    }

    public void Dispose()
    {
        lock (stream) stream.Dispose();
    }
}
