using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>The tuning and looks of one kind of enemy.</summary>
public sealed class EnemySO
{
    public required EnemyType Type;
    public EnemyCategory Category = EnemyCategory.Simple;

    /// <summary>Its view, which carries an <see cref="EnemyRender"/>.</summary>
    public required Template Prefab;

    /// <summary>Cells a second. Anything faster than the limit could step over a corner of its path.</summary>
    [Range(0.1, 11.9)]
    public required float speed;

    [Range(1.0, 1e9)]
    public required float baseHealth;

    /// <summary>Width and length in cells.</summary>
    [Range(0.1, 2)]
    public required float x, y;

    /// <summary>Battle money paid for a kill.</summary>
    [Range(0, int.MaxValue)]
    public required int value;

    /// <summary>The drawing order of the first of its kind in each wave.</summary>
    public int order;

    public required Template DeathParticle;
}
