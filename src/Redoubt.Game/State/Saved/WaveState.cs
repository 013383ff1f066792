namespace Redoubt.Game;

/// <summary>A battle as it stood at the start of a wave. Objects are named as in the scene.</summary>
public sealed class WaveState
{
    public int Money { get; set; }

    public int WaveIndex { get; set; }

    public byte Health { get; set; }

    /// <summary>The obstacle cells destroyed, in order.</summary>
    public List<string> RemovedObstacle { get; set; } = [];

    /// <summary>The health of every obstacle that has been damaged.</summary>
    public Dictionary<string, float> ObstacleHealth { get; set; } = [];

    /// <summary>The turrets built and not sold, in order.</summary>
    public List<CreatedTurretInfo> CreatedTurret { get; set; } = [];

    /// <summary>A turret's name for each upgrade bought, in order.</summary>
    public List<string> TurretUpgrade { get; set; } = [];

    /// <summary>The ticks left of each power-up slot's cooldown.</summary>
    public Dictionary<string, float> Powerups { get; set; } = [];

    public Dictionary<string, int> PowerupRechargeCount { get; set; } = [];
}

/// <summary>Which kind of turret was built on which cell, and what it was called.</summary>
public sealed class CreatedTurretInfo
{
    public string CellName { get; set; } = "";

    /// <summary>The name of the turret's record.</summary>
    public string PrefabName { get; set; } = "";

    public string TurretName { get; set; } = "";
}
