namespace Redoubt.Engine;

/// <summary>
/// What is wrong with a record. The line reported is that of <paramref name="Key"/>, or of its entry <paramref name="Index"/>.
/// </summary>
public readonly record struct Problem(string Key, string Reason, int? Index = null);
