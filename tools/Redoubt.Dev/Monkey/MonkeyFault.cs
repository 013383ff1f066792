namespace Redoubt.Dev;

/// <summary>Something that must never happen in the game has happened.</summary>
internal sealed class MonkeyFault(string message) : Exception(message);
