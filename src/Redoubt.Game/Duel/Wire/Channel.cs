namespace Redoubt.Game;

/// <summary>The first byte of every message.</summary>
public enum Channel : byte { Lobby, Input }
