namespace Redoubt.Game;

/// <summary>What the simulation needs to know about a kind of enemy.</summary>
public readonly struct EnemyProp(EnemySO kind)
{
    /// <summary>Cells a tick.</summary>
    public readonly float speed = kind.speed * Utilities.frameToSec;

    public readonly float baseHealth = kind.baseHealth;
    public readonly EnemyCategory category = kind.Category;

    /// <summary>Half the width and half the length.</summary>
    public readonly Vector2 box = new(kind.x / 2, kind.y / 2);

    public float Radius => (box.X + box.Y) / 2;
}
