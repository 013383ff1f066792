/*
 * Sums a signed weight over all enemies of the wave, and the sign of the total decides the turret.
 */
namespace Redoubt.Game;

/// <summary>Picks the turret that answers a wave: machine guns for infantry, cannons for armour.</summary>
public static class WaveCounter
{
    public static Towers BestAgainst(Wave wave)
    {
        // Ten SimpleSoldier give -100 and eleven Medium +110, so the lead is 10 and cannons win. A
        // tie or an empty wave gives Mg.
        var armourLead = 0;
        foreach (var attack in wave.Attacks)
            armourLead += attack.Count * (ArmourWeight(attack.EnemyType) - InfantryWeight(attack.EnemyType));
        return armourLead > 0 ? Towers.Cannon : Towers.Mg;
    }

    private static int InfantryWeight(EnemyType type) => type switch
    {
        EnemyType.SimpleSoldier => 10,
        EnemyType.BigSoldier => 5,
        EnemyType.Jeep => 1,
        _ => 0,
    };

    /// <summary>
    /// No type has a weight in both tables, and a type missing from both leaves the lead unchanged.
    /// </summary>
    private static int ArmourWeight(EnemyType type) => type switch
    {
        EnemyType.Truck => 5,
        EnemyType.Light => 8,
        EnemyType.Medium => 10,
        EnemyType.Heavy1 => 12,
        EnemyType.Heavy2 => 14,
        EnemyType.Heavy3 => 16,
        EnemyType.Maus => 18,
        _ => 0,
    };
}
