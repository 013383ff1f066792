namespace Redoubt.Engine;

/// <summary>Writes a file so that, whenever the process dies, it holds either all of the old bytes or all of the new.</summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <param name="keepOldAs">Where the file that is replaced, if any, lives on.</param>
    public static void Write(string path, ReadOnlySpan<byte> bytes, string? keepOldAs = null)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        // Unshared, so that two installations with one cloud folder never mix their bytes.
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        if (keepOldAs is not null && File.Exists(path)) File.Replace(temporary, path, keepOldAs);
        else File.Move(temporary, path, overwrite: true);
    }
}
