namespace Redoubt.Game;

/// <summary>The second byte of a lobby message.</summary>
public enum OpCodeLobby : byte { BothConnected, SceneLoaded, Sync, SnapshotHash, MatchClosed, Desync, Seat }
