/*
 * Gathers names from three sources and answers whether a given one occurs in any of them. The
 * literals and the words of the records are read once, on construction, while NoteRun adds what
 * the runs have asked for. Call NoteRun before Mentions, or names that only a run reveals count as
 * unused. Matching is exact and case-sensitive.
 */
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Redoubt.Dev;

/// <summary>Which names the game uses: those asked for in the runs so far, and those written in its code and records.</summary>
internal sealed partial class Usage
{
    private readonly HashSet<string> asked = [];
    private readonly HashSet<string> inRecords = [.. RecordWords()];

    /// <summary>Every string constant of the game's code.</summary>
    public IReadOnlySet<string> Literals { get; } =
        new[] { typeof(Settings), typeof(Tickmanager), typeof(Launcher), typeof(Desktop.GameWindow) }
            .SelectMany(anchor => LiteralsOf(anchor.Assembly.Location)).ToHashSet();

    public bool Mentions(string name) => asked.Contains(name) || Literals.Contains(name) || inRecords.Contains(name);

    public void NoteRun(bool countSprites)
    {
        if (countSprites) asked.UnionWith(Sprites.Used);
        asked.UnionWith(Clips.Used);
        asked.UnionWith(StringsCheck.Tables.SelectMany(table => table.Asked));
    }

    private static IEnumerable<string> RecordWords() =>
        new[] { "config", "levels", "stories" }.SelectMany(folder => Content.List(folder, ".yaml"))
            .SelectMany(file => Word().Matches(File.ReadAllText(Content.PathOf(file))))
            .Select(match => match.Value.Trim());

    private static List<string> LiteralsOf(string assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly));
        var metadata = image.GetMetadataReader();
        var literals = new List<string>();
        // The default handle stands before the first string of the heap, so the walk starts there
        // and ends at a nil handle.
        var first = metadata.GetNextHandle(default(UserStringHandle));
        for (var handle = first; !handle.IsNil; handle = metadata.GetNextHandle(handle))
            literals.Add(metadata.GetUserString(handle));
        return literals;
    }

    /// <summary>
    /// Spaces and hyphens continue a match, so "icon: ui/gold coin" gives "icon" and "ui/gold
    /// coin", but not "coin" alone. The caller trims trailing spaces.
    /// </summary>
    [GeneratedRegex(@"[\w/][\w/ -]*")]
    private static partial Regex Word();
}
