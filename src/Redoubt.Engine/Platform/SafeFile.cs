using System.Diagnostics;
using System.Text;
using System.Text.RegularExpressions;

namespace Redoubt.Engine;

/// <summary>
/// Writes a file so that, whenever the process dies, it holds either all of the old bytes or all of the new; and reads one
/// back without letting whatever stands at its name hang the game, fill its memory, or pass a moment's hold for damage.
/// </summary>
public static partial class SafeFile
{
    /// <summary>Ends the name of a file while it is being written.</summary>
    public const string TemporarySuffix = ".tmp";

    /// <summary>Each wait before one more try at a file that another program holds; together about a third of a second.</summary>
    private static readonly int[] RetryMilliseconds = [10, 20, 40, 80, 150];

    /// <summary>A write takes far less. An older file at one of its names is no longer being written by anyone.</summary>
    private static readonly TimeSpan LeftoverAge = TimeSpan.FromMinutes(1);

    /// <summary>Tells this process's new files from those of any other, here or on another machine sharing the folder.</summary>
    private static readonly string ProcessTag = $"{Environment.ProcessId}-{Random.Shared.Next():x8}";

    private static int writes;

    // Set while a caller that tries again in a later frame by itself runs its work.
    [ThreadStatic]
    private static bool isTryingOnce;

    // The files whose leftovers have been looked for in this run.
    private static HashSet<string> swept = [];

    /// <summary>
    /// The new bytes go to a file of their own, made for this write alone, which then takes the name in one rename. Nothing
    /// that stands at another name is opened, so a link or a file of someone else's is never written through.
    /// </summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        path = Path.GetFullPath(path);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        SweepLeftovers(path);

        var temporary = CreateTemporary(path, out var stream);
        try
        {
            using (stream)
            {
                stream.Write(bytes);
                stream.Flush(flushToDisk: true);
            }

            // One rename on every system, which replaces the name's old file in the same step. A scanner or a sync client
            // that holds the old file for a moment stops it on some systems. A folder closed to the game is not tried again
            // here, since it stays closed, and the game's next try waits for a later frame.
            Retrying(path, () => File.Move(temporary, path, overwrite: true), PassingFailure.IsHeld, wrap: false);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // It is this write's own, so nothing of anyone else's goes with it.
            TryDelete(temporary);
            throw;
        }
    }

    /// <summary>All the bytes of a plain file, which has been checked before it is opened.</summary>
    /// <exception cref="FileUnavailableException">
    /// The file stayed held by another program, or unreadable to this user, through a few tries over a third of a second.
    /// </exception>
    /// <exception cref="IOException">
    /// The name holds no plain file of up to <paramref name="mostBytes"/> bytes: a link, a directory, a pipe, a device, an
    /// empty file or a larger one.
    /// </exception>
    public static byte[] Read(string path, long mostBytes) =>
        Retrying(path, () => ReadOnce(path, mostBytes), PassingFailure.IsPassing, wrap: true);

    /// <summary>
    /// Runs work in which a file that another program holds is tried once, not again for a moment: for a caller on a frame
    /// that tries again a few seconds later by itself, so that no frame waits on another program.
    /// </summary>
    public static void TryingOnce(Action work)
    {
        var was = isTryingOnce;
        isTryingOnce = true;
        try
        {
            work();
        }
        finally
        {
            isTryingOnce = was;
        }
    }

    /// <summary>Whether anything stands at a name, a link whose target is gone included, since it takes the name.</summary>
    /// <exception cref="FileUnavailableException">
    /// The name cannot be looked up, as when its folder is closed to the game: the file may well be there, and one made
    /// afresh for want of it would be written over it once the folder opens.
    /// </exception>
    public static bool Exists(string path)
    {
        try
        {
            _ = File.GetAttributes(path);
            return true;
        }
        catch (Exception failure) when (failure is FileNotFoundException or DirectoryNotFoundException)
        {
            return false;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new FileUnavailableException(path, TimeSpan.Zero, failure);
        }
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

    /// <summary>What stands at the names that writes of a file use or once used: this run's, another's, or anyone's.</summary>
    public static IEnumerable<string> TemporaryNames(string path)
    {
        path = Path.GetFullPath(path);
        var (folder, name) = (Path.GetDirectoryName(path)!, Path.GetFileName(path));
        if (!Directory.Exists(folder)) return [];
        var ours = new Regex($@"^{Regex.Escape(name)}(\.\d+-[0-9a-f]{{8}}-\d+)?{Regex.Escape(TemporarySuffix)}$");
        return Directory.EnumerateFileSystemEntries(folder, name + "*" + TemporarySuffix)
            .Where(entry => ours.IsMatch(Path.GetFileName(entry)));
    }

    private static byte[] ReadOnce(string path, long mostBytes)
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

    private static void CheckLength(long length, long mostBytes)
    {
        if (length == 0) throw new IOException("It is empty, or not a plain file.");
        if (length > mostBytes) throw new IOException($"It holds {length} bytes, more than the {mostBytes} it may.");
    }

    /// <summary>Tries again, for a moment, while the failure is one that may pass.</summary>
    /// <param name="wrap">Whether a failure that lasts is told as <see cref="FileUnavailableException"/>.</param>
    private static void Retrying(string path, Action work, Func<Exception, bool> mayPass, bool wrap) => Retrying(path, () =>
    {
        work();
        return 0;
    }, mayPass, wrap);

    private static T Retrying<T>(string path, Func<T> work, Func<Exception, bool> mayPass, bool wrap)
    {
        var clock = Stopwatch.StartNew();
        for (var attempt = 0; ; attempt++)
        {
            try
            {
                var done = work();
                if (attempt > 0) Log.Info($"{path} was held for a moment, and could be used after {clock.ElapsedMilliseconds} ms.");
                return done;
            }
            catch (Exception failure) when (mayPass(failure) && !isTryingOnce && attempt < RetryMilliseconds.Length)
            {
                Thread.Sleep(RetryMilliseconds[attempt]);
            }
            catch (Exception failure) when (wrap && mayPass(failure))
            {
                throw new FileUnavailableException(path, clock.Elapsed, failure);
            }
        }
    }

    /// <summary>A file that nobody has used, whose name nobody else can be using either.</summary>
    private static string CreateTemporary(string path, out FileStream stream)
    {
        for (var attempt = 0; ; attempt++)
        {
            var temporary = $"{path}.{ProcessTag}-{Interlocked.Increment(ref writes)}{TemporarySuffix}";
            try
            {
                // Made here or not at all: whatever already stands at the name, even a link, is left alone.
                stream = new FileStream(temporary, FileMode.CreateNew, FileAccess.Write, FileShare.None);
                return temporary;
            }
            catch (IOException) when (attempt < 3 && Path.Exists(temporary))
            {
            }
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} stays behind: {failure.Message}");
        }
    }

    /// <summary>
    /// Takes away, once a run, what killed writes of a file left behind: only a plain file of this user's, with no other
    /// name, that nobody has written for a while. A link, a directory, a pipe or a file of someone else's stays as it is.
    /// </summary>
    private static void SweepLeftovers(string path)
    {
        lock (swept)
        {
            if (!swept.Add(path)) return;
        }

        foreach (var leftover in TemporaryNames(path))
        {
            try
            {
                if (!OwnFile.Is(leftover) || DateTime.UtcNow - File.GetLastWriteTimeUtc(leftover) < LeftoverAge) continue;
                File.Delete(leftover);
                Log.Info($"Took away {leftover}, which a write that never ended left behind.");
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{leftover}, which a write that never ended left behind, stays: {failure.Message}");
            }
        }
    }
}
