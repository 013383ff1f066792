namespace Redoubt.Engine;

/// <summary>One key's text in every language, by locale code, and where it is written.</summary>
public sealed record StringEntry(string Key, IReadOnlyDictionary<string, string> Texts, string File, long Line);
