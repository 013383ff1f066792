namespace Redoubt.Game;

/// <summary>
/// One level of a turret or power-up: its own values first, then its sub-upgrades in the order the hangar sells them.
/// </summary>
public sealed class UpgradesInfo
{
    public enum KeyEnum { Radius, FireRate, Damage, TargetCount, ReducePenetration, Lifetime, Influence, Duration }

    public List<UpgradeInfo> Upgrade { get; set; } = [];

    /// <summary>The values that one step changes.</summary>
    public sealed class UpgradeInfo
    {
        public List<UpgradeKeyValue> Sub { get; set; } = [];
    }

    /// <summary>One number and what it stands for.</summary>
    public sealed class UpgradeKeyValue
    {
        public KeyEnum key { get; set; }

        public float Value { get; set; }
    }
}
