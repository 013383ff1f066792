namespace Redoubt.Game;

// The gun's share of the threat map, from which the computer opponent learns which cells are under fire.
public sealed partial class Shooter
{
    private const int MostCellsInRange = 512;

    // Remembered, so that what is taken off the map is what was put on it even if a radar has changed the range since.
    private (float Range, float DamagePerSecond)? threat;

    internal void RaiseThreat()
    {
        if (AI.Instance is null || !IsRunning) return;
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
        var (byPlayer1, byPlayer2) = isPlayer1 ? (damagePerSecond, 0f) : (0f, damagePerSecond);
        var hits = new Collider[MostCellsInRange];
        foreach (var hit in hits.AsSpan(0, Physics.OverlapCircle(Owner.Position, range, hits)))
        {
            if (hit.Owner.Get<EmptyCell>() is { } free)
            {
                free.damagePerSecondPlayer1 += byPlayer1;
                free.damagePerSecondPlayer2 += byPlayer2;
            }
            else if (hit.Owner.Get<TurretCell>() is { } built)
            {
                built.damagePerSecondPlayer1 += byPlayer1;
                built.damagePerSecondPlayer2 += byPlayer2;
            }
        }
    }
}
