/*
 * Loads a whole table in the constructor, merging its files into one dictionary, and then answers
 * lookups from memory. Read takes each file's keys and ReadTexts checks their languages; bad
 * content throws with its path and line. As an entry must have a text for every locale,
 * StringTable can index Texts by code without a check.
 */
using YamlDotNet.RepresentationModel;

namespace Redoubt.Engine;

/// <summary>
/// A string table in all languages: every file under <c>content/strings/NAME</c>, with entries of the form
/// <c>KEY: {en: ..., fa: ..., ar: ...}</c>.
/// </summary>
public sealed class StringCatalog
{
    private readonly Dictionary<string, StringEntry> entries = [];
    private readonly HashSet<string> asked = [];

    internal StringCatalog(string name)
    {
        Name = name;
        foreach (var file in Content.List($"strings/{name}", ".yaml")) Read(Content.PathOf(file));
    }

    public string Name { get; }

    public IReadOnlyDictionary<string, StringEntry> Entries => entries;

    /// <summary>Every key that has been looked up in this run.</summary>
    public IReadOnlySet<string> Asked => asked;

    internal StringEntry? Find(string key)
    {
        var entry = entries.GetValueOrDefault(key);
        // Add comes first because it must record found keys too; it returns true only the first
        // time, which limits the log to one error per key.
        if (asked.Add(key) && entry is null) Log.Error($"Missing string '{key}' in the table {Name}");
        return entry;
    }

    private void Read(string path)
    {
        var root = YamlReader.Parse(path) as YamlMappingNode ?? throw new ContentException(path, 1, "expected keys and values");
        foreach (var (key, texts) in root)
        {
            var entry = new StringEntry(key.ToString(), ReadTexts(path, key, texts), path, key.Start.Line);
            // Keys must be unique across all files of the table, not just within one.
            if (entries.TryGetValue(entry.Key, out var first))
                throw Refuse(path, key, $"'{key}' is already given at {first.File}:{first.Line}");
            entries[entry.Key] = entry;
        }
    }

    private static Dictionary<string, string> ReadTexts(string path, YamlNode key, YamlNode node)
    {
        var texts = new Dictionary<string, string>();
        var byLanguage = node as YamlMappingNode ?? throw Refuse(path, key, $"'{key}' needs a text for each language");
        foreach (var (code, text) in byLanguage)
        {
            // Unquoted, {en: Hello, world} parses as a second key "world", which is refused here.
            if (Locales.All.All(locale => locale.Code != code.ToString()))
                throw Refuse(path, code, $"'{code}' is not a language (a text with a comma needs quotation marks)");
            // An empty text is not stored, so it counts as missing below.
            if (text is YamlScalarNode { Value: { Length: > 0 } value }) texts[code.ToString()] = value;
        }

        // Names the first locale, in the order of Locales.All, that has no text.
        return Locales.All.FirstOrDefault(locale => !texts.ContainsKey(locale.Code)) is { } missing
            ? throw Refuse(path, key, $"'{key}' has no text in '{missing.Code}'")
            : texts;
    }

    private static ContentException Refuse(string path, YamlNode node, string reason) => new(path, node.Start.Line, reason);
}
