/*
 * Checks the Main and Story tables against a Usage. Problems first looks up the key-shaped
 * literals of the code in the tables, then tests each entry for a mention and for matching
 * placeholders across its texts. Results are yielded lazily, so the work happens as the caller
 * enumerates.
 */
using System.Text.RegularExpressions;

namespace Redoubt.Dev;

/// <summary>
/// Keys that the code names but no table has, entries that nothing uses, and placeholders that a translation lost.
/// </summary>
internal sealed partial class StringsCheck : IContentCheck
{
    public static IEnumerable<StringCatalog> Tables => [Locales.Catalog("Main"), Locales.Catalog("Story")];

    public IEnumerable<string> Problems(Usage usage)
    {
        var entries = Tables.SelectMany(table => table.Entries.Values).ToList();
        foreach (var key in usage.Literals.Where(text => KeyShape().IsMatch(text)))
        {
            // A part of a key is enough, so a literal "LEVEL_NAME" passes if the table only has
            // "LEVEL_NAME_1".
            if (!entries.Exists(entry => entry.Key.Contains(key, StringComparison.Ordinal)))
                yield return $"Missing string '{key}'";
        }

        foreach (var entry in entries)
        {
            if (!usage.Mentions(entry.Key)) yield return $"{entry.File}:{entry.Line}: nothing uses '{entry.Key}'";
            if (entry.Texts.Values.Select(PlaceholdersOf).Distinct().Count() > 1)
                yield return $"{entry.File}:{entry.Line}: the placeholders of '{entry.Key}' differ between languages";
        }
    }

    /// <summary>
    /// Sorting lets a translation reorder its placeholders: "{1} of {0}" and "{0} of {1}" both give
    /// "{0} {1}". Repeats still count.
    /// </summary>
    private static string PlaceholdersOf(string text) =>
        string.Join(' ', Placeholder().Matches(text).Select(match => match.Value).Order(StringComparer.Ordinal));

    [GeneratedRegex("^[A-Z0-9]+(_[A-Z0-9]+)+$")]
    private static partial Regex KeyShape();

    [GeneratedRegex(@"\{\d+\}|(?<![\d#])0{2,3}(?!\d)|eeee|bbbb|<sprite[^>]*>")]
    private static partial Regex Placeholder();
}
