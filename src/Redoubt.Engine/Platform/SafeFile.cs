using System.Text;

namespace Redoubt.Engine;

/// <summary>
/// Writes a file so that, whenever the process dies, it holds either all of the old bytes or all of the new; and reads one
/// back without letting whatever stands at its name hang the game or fill its memory.
/// </summary>
public static class SafeFile
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>The new bytes go to a file of their own, which then takes the name in one rename.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + TemporarySuffix;
        ClearStale(temporary);

        // Unshared, so that two installations with one cloud folder never mix their bytes.
        using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
        {
            stream.Write(bytes);
            stream.Flush(flushToDisk: true);
        }

        // One rename on every system, which replaces the name's old file in the same step.
        File.Move(temporary, path, overwrite: true);
    }

    /// <summary>All the bytes of a plain file, which has been checked before it is opened.</summary>
    /// <exception cref="IOException">
    /// The name holds no plain file of up to <paramref name="mostBytes"/> bytes: a link, a directory, a pipe, a device, an
    /// empty file or a larger one.
    /// </exception>
    public static byte[] Read(string path, long mostBytes)
    {
        var file = new FileInfo(path);
        if (file.LinkTarget is { } target) throw new IOException($"It is a link to {target}, not a file.");
        if (Directory.Exists(path)) throw new IOException("It is a directory, not a file.");

        // A pipe or a device has no length, and opening or reading one may never end.
        CheckLength(file.Length, mostBytes);
        using var handle = File.OpenHandle(path);
        var length = RandomAccess.GetLength(handle);
        CheckLength(length, mostBytes);

        var bytes = new byte[length];
        for (var read = 0; read < length;)
        {
            var more = RandomAccess.Read(handle, bytes.AsSpan(read), read);
            read += more > 0 ? more : throw new EndOfStreamException("It was cut short while it was read.");
        }

        return bytes;
    }

    /// <summary>The file that a name leads to in the end: the one its links name, or the name itself.</summary>
    public static string Target(string path) => File.ResolveLinkTarget(path, returnFinalTarget: true)?.FullName ?? path;

    /// <summary>The text of a plain file, read as <see cref="Read"/> reads it: UTF-8, unless a byte order mark says otherwise.</summary>
    /// <exception cref="IOException"><inheritdoc cref="Read" path="/exception"/></exception>
    public static string ReadText(string path, long mostBytes)
    {
        using var reader = new StreamReader(new MemoryStream(Read(path, mostBytes)), Encoding.UTF8);
        return reader.ReadToEnd();
    }

    private static void CheckLength(long length, long mostBytes)
    {
        if (length == 0) throw new IOException("It is empty, or not a plain file.");
        if (length > mostBytes) throw new IOException($"It holds {length} bytes, more than the {mostBytes} it may.");
    }

    /// <summary>
    /// Removes what a killed write left that the next one must not open: a link would carry the bytes elsewhere, and a pipe
    /// (which looks like an empty file) would never let them in.
    /// </summary>
    private static void ClearStale(string temporary)
    {
        var file = new FileInfo(temporary);
        if (file.LinkTarget is not null || (file.Exists && file.Length == 0)) file.Delete();
    }
}
