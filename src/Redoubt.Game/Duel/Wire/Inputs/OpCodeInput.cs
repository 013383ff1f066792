namespace Redoubt.Game;

/// <summary>The second byte of an input message.</summary>
public enum OpCodeInput : byte { CreateTower, UpgradeTower, DeleteTower, ObstaclePointer, Powerup }
