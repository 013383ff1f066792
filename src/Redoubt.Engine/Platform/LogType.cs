namespace Redoubt.Engine;

/// <summary>How grave a message is, from the least to the most.</summary>
public enum LogType { Log, Warning, Error, Exception }
