namespace Redoubt.Engine;

/// <summary>A text file of lines that never outgrows its cap: when full it becomes "name.old" and starts afresh.</summary>
public sealed class CappedLogFile(string path)
{
    private const long CapBytes = 1 << 20;

    private readonly Lock gate = new();

    /// <summary>Safe on any thread. A line that cannot be written is dropped: there is nowhere left to report it.</summary>
    public void Append(string line)
    {
        lock (gate)
        {
            try
            {
                var file = new FileInfo(path);
                if (!file.Exists) file.Directory!.Create();
                else if (file.Length >= CapBytes) File.Move(path, path + ".old", overwrite: true);
                File.AppendAllText(path, line + "\n");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }
    }
}
