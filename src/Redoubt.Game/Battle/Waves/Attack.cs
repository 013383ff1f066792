using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>A file of enemies of one kind on one path.</summary>
public sealed class Attack
{
    public required EnemyType EnemyType;

    /// <summary>The path's id on the player's side; the opponent's is one more.</summary>
    public byte PathIndex = 10;

    /// <summary>Seconds from the start of the wave to the first enemy.</summary>
    [Range(0.0, 3600)]
    public float Delay;

    [Range(1, 10000)]
    public required int Count;

    /// <summary>Seconds between two enemies.</summary>
    [Range(0.0, 3600)]
    public float Interval;
}
