using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>Attacks that run side by side; the next wave waits until all their enemies are gone.</summary>
public sealed class Wave
{
    [MinLength(1, ErrorMessage = "a wave needs at least one attack")]
    public required Attack[] Attacks;

    public int EnemyCount => Attacks.Sum(attack => attack.Count);
}
