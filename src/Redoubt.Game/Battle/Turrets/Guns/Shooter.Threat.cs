namespace Redoubt.Game;

// The gun's share of the threat map, from which the computer opponent learns which cells are under fire.
public sealed partial class Shooter
{
    private const int MostCellsInRange = 512;

    // Remembered, so that what is taken off the map is what was put on it even if a radar has changed the range since.
    private (float Range, float DamagePerSecond)? threat;

    private Collider[] cellsInRange => field ??= new Collider[MostCellsInRange];

    /// <summary>Whether a gun of the other side has this one within its range.</summary>
    public bool IsUnderFire()
    {
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (turret.isPlayer1 == isPlayer1 || turret.Owner.Get<Shooter>() is not { } rival) continue;
            if (rival.getRange() >= Vector2.Distance(rival.Owner.Position, Owner.Position)) return true;
        }

        return false;
    }

    internal void RaiseThreat()
    {
        if (!PlayMode.IsComputerDuel || !IsRunning) return;
        threat = (getRange(), BulletDamage / FireRate);
        SpreadThreat(threat.Value.Range, threat.Value.DamagePerSecond);
    }

    internal void LowerThreat()
    {
        if (threat is var (range, damagePerSecond)) SpreadThreat(range, -damagePerSecond);
        threat = null;
    }

    private void SpreadThreat(float range, float damagePerSecond)
    {
        foreach (var hit in cellsInRange.AsSpan(0, Physics.OverlapCircle(Owner.Position, range, cellsInRange)))
            hit.Owner.Get<ScoredCell>()?.AddThreat(isPlayer1, damagePerSecond);
    }
}
