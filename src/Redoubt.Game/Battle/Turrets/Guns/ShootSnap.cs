namespace Redoubt.Game;

/// <summary>A shot as the battle snapshot would carry it.</summary>
public readonly record struct ShootSnap(uint tick, bool isPlayer1, int turretIndex, int targetIndex);
