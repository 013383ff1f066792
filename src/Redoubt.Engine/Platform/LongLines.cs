using System.Globalization;
using System.Text;

namespace Redoubt.Engine;

/// <summary>
/// Keeps one line of a log from outweighing the rest: a value read from outside can be megabytes long, and written whole it
/// would push the start of a run out of a capped file.
/// </summary>
public static class LongLines
{
    /// <summary>The most UTF-8 bytes of one line that a log keeps, with its cut said.</summary>
    public const int MostBytes = 4096;

    // Room for the words that say how much was cut.
    private const int NoteBytes = 48;

    /// <summary>
    /// The line; or, when it takes more than <paramref name="mostBytes"/>, its start and how many bytes of it were cut.
    /// </summary>
    public static string Bounded(string line, int mostBytes = MostBytes)
    {
        // No character takes more than three bytes: those that take four come as a pair of two.
        if (line.Length <= mostBytes / 3) return line;
        var bytes = Encoding.UTF8.GetByteCount(line);
        if (bytes <= mostBytes) return line;

        var (end, kept) = (0, 0);
        while (end < line.Length)
        {
            // A half of a pair is written as the replacement character, which takes three.
            Rune.DecodeFromUtf16(line.AsSpan(end), out var rune, out var chars);
            if (kept + rune.Utf8SequenceLength > mostBytes - NoteBytes) break;
            (end, kept) = (end + chars, kept + rune.Utf8SequenceLength);
        }

        return string.Create(CultureInfo.InvariantCulture, $"{line.AsSpan(0, end)}… ({bytes - kept:N0} more bytes cut)");
    }
}
