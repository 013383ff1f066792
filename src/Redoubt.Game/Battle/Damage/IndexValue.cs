namespace Redoubt.Game;

/// <summary>The health left to the obstacle at an index of <see cref="ObstacleDamageable.allObstacles"/>.</summary>
public readonly record struct IndexValue(int index, float val);
