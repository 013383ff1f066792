using System.Text;

namespace Redoubt.Engine;

/// <summary>
/// A text file of lines that never outgrows its cap: when the next line would pass it, the file becomes "name.old" and a new
/// one starts. Whatever else is found at either name (a link, a file that has another name or owner, a pipe, a device, a
/// directory) is moved aside unopened, since writing would go through to another file, and opening a pipe waits for a
/// reader that may never come.
/// </summary>
public sealed class CappedLogFile(string path)
{
    public const long CapBytes = 1 << 20;

    /// <summary>Ends the name of what was found at a log's name and moved out of its way, before a number.</summary>
    public const string AsideSuffix = ".aside-";

    // Enough for any that a person leaves; past them nothing more is moved, and the lines are dropped.
    private const int MostAside = 100;

    private static readonly UTF8Encoding Utf8 = new(encoderShouldEmitUTF8Identifier: false);

    private readonly Lock gate = new();
    private bool isOldChecked;

    private string OldPath => path + ".old";

    /// <summary>
    /// Safe on any thread. A line longer than <see cref="LongLines.MostBytes"/> is cut. A line that cannot be written is
    /// dropped: there is nowhere left to report it. What is moved aside is told to the debug log.
    /// </summary>
    public void Append(string line)
    {
        var bytes = Utf8.GetBytes(LongLines.Bounded(line) + "\n");
        var notes = new List<string>();
        lock (gate)
        {
            try
            {
                var length = PlainLength(path, notes);
                if (length is null) Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
                var isFull = length + bytes.Length > CapBytes;

                // At once, so that the log tells of it in the run that found it, and again before the name is taken.
                if (!isOldChecked || isFull) PlainLength(OldPath, notes);
                isOldChecked = true;
                if (isFull)
                {
                    File.Move(path, OldPath, overwrite: true);
                    length = null;
                }

                Write(bytes, length is not null);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
            }
        }

        // Outside the lock, since this file may be the debug log's own.
        foreach (var note in notes) Log.Warning(note);
    }

    /// <summary>The length of the plain file at the name, or null once nothing is there: what was no file is moved.</summary>
    /// <param name="notes">Gets a line that tells what was moved.</param>
    private static long? PlainLength(string name, List<string> notes)
    {
        var found = new FileInfo(name);
        var isLink = found.LinkTarget is not null;

        // Appending to a file with another name, or of another owner, would write into a file that may be anyone's.
        var isShared = !isLink && found.Exists && OwnFile.IsShared(name);

        // A pipe or a device shows no length, like a file that is empty; one that is only empty is moved aside all the same.
        if (!isLink && !isShared && found.Exists && found.Length > 0) return found.Length;
        var isDirectory = !isLink && !found.Exists && Directory.Exists(name);
        if (!isLink && !found.Exists && !isDirectory) return null;

        var aside = Enumerable.Range(1, MostAside).Select(number => $"{name}{AsideSuffix}{number}")
            .FirstOrDefault(candidate => !Path.Exists(candidate) && new FileInfo(candidate).LinkTarget is null)
            ?? throw new IOException($"Too many files have been moved aside from {name}.");
        if (isDirectory) Directory.Move(name, aside);
        else File.Move(name, aside);
        var what = found.LinkTarget is { } target ? $"a link to {target}"
            : isDirectory ? "a directory"
            : isShared ? "a file with another name or another owner"
            : "empty, or no plain file";
        notes.Add($"The log {name} was {what}, and is moved aside as {Path.GetFileName(aside)}");
        return null;
    }

    /// <summary>Appends to the plain file found a moment ago, or makes one of its own where there was none.</summary>
    private void Write(byte[] bytes, bool isThere)
    {
        // A new file is created exclusively, so that a link or a pipe put there since is never opened.
        using var stream = new FileStream(
            path, isThere ? FileMode.Open : FileMode.CreateNew, FileAccess.Write, FileShare.ReadWrite | FileShare.Delete);
        stream.Seek(0, SeekOrigin.End);
        stream.Write(bytes);
    }
}
