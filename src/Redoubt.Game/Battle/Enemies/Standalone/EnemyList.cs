namespace Redoubt.Game;

/// <summary>The enabled <see cref="Enemy"/> objects.</summary>
public static class EnemyList
{
    public static List<Enemy> enemies { get; private set; } = [];
}
