using System.Globalization;

namespace Redoubt.Engine;

/// <summary>
/// Keeps a flood of one line from pushing everything else out of a kept log. The first line of a shape is passed, and the
/// lines like it that follow within <see cref="Window"/> are only counted; when that time is up, or the log is flushed, the
/// count is passed as one line of its own. Safe on any thread.
/// </summary>
/// <remarks>
/// Two lines are alike when they are of one type and differ only in their numbers. A line that repeats comes from one place
/// in the code, which fills in ticks, indices, coordinates and sizes; its words stay the same, and a line with other words
/// tells of something else, so it is passed. The count names the last line it stands for, so that a value announced again
/// (as the remote values are, once fetched) is still read in the log.
/// </remarks>
internal sealed class RepeatFolding
{
    public static readonly TimeSpan Window = TimeSpan.FromSeconds(10);

    // More shapes than this repeating at once are a flood of many kinds; the oldest is then counted out early.
    private const int MostShapes = 32;

    private readonly Lock gate = new();
    private readonly Shape[] shapes = new Shape[MostShapes];

    /// <summary>The line to pass, as one that is kept.</summary>
    public delegate void Pass(string message, string stackTrace, LogType type);

    /// <summary>Passes the counts that are due, then the line unless it is like those passed within the window.</summary>
    public void Write(string message, string stackTrace, LogType type, DateTime now, Pass pass)
    {
        List<Summary>? due = null;
        bool isRepeat;
        lock (gate)
        {
            TakeDue(now, ref due);
            isRepeat = Count(message, stackTrace, type, now, ref due);
        }

        PassAll(due, now, pass);
        if (!isRepeat) pass(message, stackTrace, type);
    }

    /// <summary>Passes the counts whose window is over.</summary>
    public void FlushDue(DateTime now, Pass pass)
    {
        List<Summary>? due = null;
        lock (gate) TakeDue(now, ref due);
        PassAll(due, now, pass);
    }

    /// <summary>Passes every count there is, as when the run ends.</summary>
    public void FlushAll(DateTime now, Pass pass)
    {
        List<Summary>? due = null;
        lock (gate)
        {
            for (var i = 0; i < shapes.Length; i++) Close(i, ref due);
        }

        PassAll(due, now, pass);
    }

    /// <summary>The text of a count: how many more lines were like the one passed, and the last of them.</summary>
    public static string Describe(int count, TimeSpan over, string last) => string.Create(
        CultureInfo.InvariantCulture,
        $"and {count:N0} more like it in the last {Math.Clamp(Math.Ceiling(over.TotalSeconds), 1, Window.TotalSeconds)} s, "
        + $"the last: {last}");

    private static void PassAll(List<Summary>? due, DateTime now, Pass pass)
    {
        if (due is null) return;
        foreach (var summary in due) pass(Describe(summary.Count, now - summary.Since, summary.Last), "", summary.Type);
    }

    private bool Count(string message, string stackTrace, LogType type, DateTime now, ref List<Summary>? due)
    {
        var hash = Hash(message, stackTrace, type);
        var free = -1;
        for (var i = 0; i < shapes.Length; i++)
        {
            ref var shape = ref shapes[i];
            if (shape.First is null)
            {
                if (free < 0) free = i;
                continue;
            }

            var isAlike = shape.Hash == hash && shape.Type == type && IsAlike(shape.First, message)
                && IsAlike(shape.FirstTrace!, stackTrace);
            if (!isAlike) continue;
            shape.Count++;
            shape.Last = message;
            return true;
        }

        if (free < 0) free = Oldest(ref due);
        shapes[free] = new Shape { Hash = hash, Type = type, First = message, FirstTrace = stackTrace, Since = now };
        return false;
    }

    private int Oldest(ref List<Summary>? due)
    {
        var oldest = 0;
        for (var i = 1; i < shapes.Length; i++)
        {
            if (shapes[i].Since < shapes[oldest].Since) oldest = i;
        }

        Close(oldest, ref due);
        return oldest;
    }

    private void TakeDue(DateTime now, ref List<Summary>? due)
    {
        for (var i = 0; i < shapes.Length; i++)
        {
            // A clock put back ends the window too, or it might never end.
            var since = shapes[i].Since;
            if (shapes[i].First is not null && (now - since >= Window || now < since)) Close(i, ref due);
        }
    }

    private void Close(int index, ref List<Summary>? due)
    {
        ref var shape = ref shapes[index];
        if (shape.Count > 0) (due ??= []).Add(new Summary(shape.Type, shape.Count, shape.Since, shape.Last!));
        shape = default;
    }

    private static ulong Hash(string message, string stackTrace, LogType type) =>
        Mix(Mix(14695981039346656037UL ^ (ulong)type, message), stackTrace);

    // FNV-1a over the text, with each number as one mark.
    private static ulong Mix(ulong hash, string text)
    {
        for (var i = 0; i < text.Length;)
        {
            var end = NumberEnd(text, i);
            hash = (hash ^ (end > i ? '#' : text[i])) * 1099511628211UL;
            i = end > i ? end : i + 1;
        }

        return hash;
    }

    /// <summary>Whether two texts are the same once each number in them is masked.</summary>
    public static bool IsAlike(string one, string other)
    {
        var (i, j) = (0, 0);
        while (i < one.Length && j < other.Length)
        {
            var (endOne, endOther) = (NumberEnd(one, i), NumberEnd(other, j));
            if ((endOne > i) != (endOther > j)) return false;
            if (endOne > i) (i, j) = (endOne, endOther);
            else if (one[i++] != other[j++]) return false;
        }

        return i == one.Length && j == other.Length;
    }

    /// <summary>
    /// Where a number that starts at the index ends, or the index itself when none starts there. A number is digits, with a
    /// sign just before them and a decimal point between them.
    /// </summary>
    private static int NumberEnd(string text, int start)
    {
        var i = start;
        if (i < text.Length - 1 && (text[i] is '-' or '+') && char.IsAsciiDigit(text[i + 1])) i++;
        if (i >= text.Length || !char.IsAsciiDigit(text[i])) return start;
        while (i < text.Length && (char.IsAsciiDigit(text[i]) || (text[i] == '.' && i + 1 < text.Length
            && char.IsAsciiDigit(text[i + 1]))))
            i++;
        return i;
    }

    private struct Shape
    {
        public ulong Hash;
        public LogType Type;
        public string? First, FirstTrace, Last;
        public DateTime Since;
        public int Count;
    }

    private sealed record Summary(LogType Type, int Count, DateTime Since, string Last);
}
