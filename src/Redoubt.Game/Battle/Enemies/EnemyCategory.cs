namespace Redoubt.Game;

/// <summary>Whether an enemy is on the ground or in the air. A gun may aim at either or both.</summary>
[Flags]
public enum EnemyCategory { None = 0, Simple = 1, Aircraft = 2 }
