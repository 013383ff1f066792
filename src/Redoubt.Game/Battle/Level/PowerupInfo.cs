using System.ComponentModel.DataAnnotations;

namespace Redoubt.Game;

/// <summary>One of a level's two power-ups.</summary>
public sealed class PowerupInfo
{
    public required PowerUpSO Powerup;

    /// <summary>The price of recharging it at once.</summary>
    [Range(0, int.MaxValue)]
    public int Token;
}
