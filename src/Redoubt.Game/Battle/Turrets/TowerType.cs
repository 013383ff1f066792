namespace Redoubt.Game;

/// <summary>What a built turret does.</summary>
public enum TowerType { shooter, timeWarping, radar }
