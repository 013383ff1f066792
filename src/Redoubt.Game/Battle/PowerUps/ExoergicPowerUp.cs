/*
 * Raises the fire rate and damage of one side's guns for a limited time by handing two multipliers
 * to their shooters. Setup works out the strength from the hangar levels and boosts the turrets
 * already standing; while the object is enabled, turret events add new guns and release removed
 * ones. Tick counts the lifetime down, and the return to the pool disables the object, which takes
 * back the boosts still held.
 */
namespace Redoubt.Game;

/// <summary>Makes every gun of its side fire faster and harder while it lasts.</summary>
public sealed class ExoergicPowerUp : PowerUpPrefabBase
{
    // Guns leave the board and come back (sold and rebuilt, or swapped out), so each boost is remembered and taken back once.
    private readonly List<Shooter> boosted = [];
    private float _fireRate, _damage;

    public override void Setup(bool player1, PowerUpSO config)
    {
        base.Setup(player1, config);
        (timer, _fireRate, _damage) = (0, 1, 1);
        ApplyLevels();
        // The level records add seconds to the timer, so the change to ticks has to wait until
        // they are all applied. The boosts below also need the finished multipliers, since each
        // gun receives the values as they stand at that moment.
        timer *= Utilities.secToFrame;
        foreach (var turret in TurretCell.AvailableTurrets) Boost(turret);
    }

    public override void Tick()
    {
        if (--timer <= 0) ReturnToPool();
    }

    protected override bool Apply(UpgradesInfo.KeyEnum key, float value)
    {
        switch (key)
        {
            case UpgradesInfo.KeyEnum.FireRate: _fireRate *= value; return true;
            case UpgradesInfo.KeyEnum.Damage: _damage *= value; return true;
            case UpgradesInfo.KeyEnum.Lifetime: timer += value; return true;
            default: return false;
        }
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TurretCell.OnTurretCreated += Boost;
        TurretPool.RemovedTurret += ReleaseRemoved;
    }

    protected override void WhenDisabled()
    {
        TurretCell.OnTurretCreated -= Boost;
        TurretPool.RemovedTurret -= ReleaseRemoved;
        foreach (var gun in boosted) gun.OrNull()?.InactiveExoergic();
        boosted.Clear();
        base.WhenDisabled();
    }

    private void Boost(TurretCell turret)
    {
        // A gun already in the list is passed over, so that one release is enough to undo its
        // boost.
        if (turret.Owner.Get<Shooter>() is not { } gun || gun.isPlayer1 != isPlayer1 || boosted.Contains(gun)) return;
        boosted.Add(gun);
        gun.ActiveExoergic(_fireRate, _damage);
    }

    private void ReleaseRemoved()
    {
        // Runs backwards because removing an entry shifts the later ones down.
        for (var i = boosted.Count - 1; i >= 0; i--)
        {
            if (boosted[i].IsRunning) continue;
            boosted[i].OrNull()?.InactiveExoergic();
            boosted.RemoveAt(i);
        }
    }
}
