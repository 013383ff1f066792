namespace Redoubt.Game;

/// <summary>The kinds of enemy. The numbers index <see cref="EnemyManagerSO.Enemies"/>.</summary>
public enum EnemyType { SimpleSoldier, BigSoldier, Jeep, Truck, Light, Medium, Heavy1, Heavy2, Maus, Heavy3, Helicopter }
