namespace Redoubt.Game;

/// <summary>One level's stats as a flat record. The turrets themselves read <see cref="UpgradesInfo"/> tables.</summary>
public sealed class TurretUpgradeConfigSO
{
    public float Radius, FireRate, BulletDamage, Percent;
    public Vector2 FirePoint;
}
