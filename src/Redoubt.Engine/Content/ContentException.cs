namespace Redoubt.Engine;

/// <summary>A content or settings file that cannot be used: which, where and why.</summary>
public sealed class ContentException(string file, long line, string reason) : Exception($"{file}:{line}: {reason}");
