namespace Redoubt.Game;

/// <summary>The working part of a turret object: its gun, radar or time warp.</summary>
public interface ITurret
{
    TowerType Type { get; }

    bool isPlayer1 { get; set; }

    /// <summary>Forgets the boosts and bonuses of the pooled object's last use.</summary>
    void StartClean();

    /// <summary>Ends the boost of the exoergic extra power.</summary>
    void InactiveExtraPowerExoergic();
}
