namespace Redoubt.Engine;

/// <summary>
/// Keeps a data folder to one run: a lock on a file in it, held for as long as the process lives, and given back by the
/// system however the process ends.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "lock";

    private const string MovedSuffix = ".moved-";

    private static FileStream? held;

    public static string FilePath => Path.Combine(App.DataFolder, FileName);

    /// <summary>
    /// False when another run holds the folder. A folder that cannot be locked at all, such as one on a share that knows no
    /// locks, is used without one, as before there were locks.
    /// </summary>
    /// <param name="trouble">
    /// Why the folder is used without a lock, or what was moved out of the lock's way; told here, since no log may be kept yet.
    /// </param>
    public static bool Take(out string? trouble)
    {
        trouble = null;
        Release();
        try
        {
            Directory.CreateDirectory(App.DataFolder);

            // A link would carry the lock, and the file that it makes, somewhere else; taking it away touches nothing there.
            if (new FileInfo(FilePath).LinkTarget is not null) File.Delete(FilePath);
            held = OpenOrMakeAfresh(ref trouble);
            return true;
        }
        catch (IOException failure) when (PassingFailure.IsHeld(failure))
        {
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            trouble = $"The data folder cannot be locked, so nothing keeps a second run off it: {failure.Message}";
            return true;
        }
    }

    /// <summary>For a host that begins another run in the same process.</summary>
    public static void Release()
    {
        held?.Dispose();
        held = null;
    }

    /// <summary>
    /// The lock file, or a new one where what stood at its name could not be opened for any other reason than a run holding
    /// it: a directory, or a file of someone else's, would otherwise leave every run on the folder unlocked.
    /// </summary>
    private static FileStream OpenOrMakeAfresh(ref string? trouble)
    {
        try
        {
            return Open();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException && !PassingFailure.IsHeld(failure)
            && Path.Exists(FilePath))
        {
            try
            {
                var aside = Aside.Move(FilePath, MovedSuffix);
                trouble = $"The data folder's lock could not be opened ({failure.Message}), and is moved aside as {aside}";
            }
            catch (Exception stays) when (stays is IOException or UnauthorizedAccessException)
            {
                // Perhaps another run starting at the same moment has moved it already.
            }
        }

        // Another run starting at the same moment may have made it since; then this one finds it held.
        return Open();
    }

    private static FileStream Open() => new(FilePath, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
}
