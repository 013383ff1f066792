namespace Redoubt.Engine;

/// <summary>
/// A file that is there but cannot be read for now: another program holds it, or it may not be read. Nothing is known to
/// be wrong with its bytes, so whoever would set a damaged copy aside leaves this one as it is.
/// </summary>
public sealed class FileUnavailableException(string path, TimeSpan waited, Exception cause)
    : IOException($"{path} could not be read for {waited.TotalMilliseconds:0} ms: {cause.Message}", cause)
{
    public string Path { get; } = path;
}
