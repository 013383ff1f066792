namespace Redoubt.Game;

/// <summary>The kinds of enemy. The numbers index <see cref="EnemyManagerSO.Enemies"/>.</summary>
public enum EnemyType { SimpleSoldier, BigSoldier, Jeep, Truck, Light, Medium, Heavy1, Heavy2, Maus, Heavy3, Helicopter }

/// <summary>Whether an enemy is on the ground or in the air. A gun may aim at either or both.</summary>
[Flags]
public enum EnemyCategory { None = 0, Simple = 1, Aircraft = 2 }
