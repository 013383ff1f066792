namespace Redoubt.Engine;

/// <summary>
/// Keeps a data folder to one run: a lock on a file in it, held for as long as the process lives, and given back by the
/// system however the process ends.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "lock";

    private static FileStream? held;

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// False when another run holds the folder. A folder that cannot be locked at all, such as one on a share that knows no
    /// locks, is used without one, as before there were locks.
    /// </summary>
    /// <param name="trouble">Why the folder is used without a lock; told here, since no log may be kept yet.</param>
    public static bool Take(out string? trouble)
    {
        trouble = null;
        Release();
        try
        {
            Directory.CreateDirectory(App.DataFolder);

            // A link would carry the lock, and the file that it makes, somewhere else; taking it away touches nothing there.
            if (new FileInfo(FilePath).LinkTarget is not null) File.Delete(FilePath);
            held = new FileStream(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            return true;
        }
        catch (IOException failure) when (PassingFailure.IsHeld(failure))
        {
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            trouble = failure.Message;
            return true;
        }
    }

    /// <summary>For a host that begins another run in the same process.</summary>
    public static void Release()
    {
        held?.Dispose();
        held = null;
    }
}
