namespace Redoubt.Game;

/// <summary>A standing turret. Only a gun has a rotation <paramref name="q"/>, a countdown and a barrel to fire next.</summary>
public readonly record struct TurretSnap(
    bool isPlayer1, int level, TowerType type, float q, float shootCountDown, Vector2 pos, TurretSO turretSo,
    bool isOtherBarrel = false, SceneObject? built = null, TurretSnap.Aim aim = default)
{
    internal static TurretSnap Of(TurretCell turret)
    {
        var gun = turret.Owner.Get<Shooter>();
        return new TurretSnap(
            turret.isPlayer1, turret.upgrade.Level, turret.type, gun?.q ?? 0, gun?._shootCountDown ?? 0,
            turret.Owner.Position, turret.upgrade.Turret, gun?.isOtherBarrel ?? false, turret.Owner,
            gun is null ? default : new Aim(gun._targetIndex, gun._target, gun._isActiveFinding));
    }

    /// <summary>The pooled object is commissioned and upgraded afresh, so nothing of its last use remains.</summary>
    /// <returns>The turret that stands again.</returns>
    internal TurretCell Restore()
    {
        var place = pos;
        var turret = TurretPool.Instance.Required().getOne(turretSo, place);
        turret.upgrade.Commission(turretSo, isPlayer1);
        turret.empty = EmptyCell.AllEmpties.Find(cell => cell.Owner.Position == place);
        turret.Owner.Active = true;
        for (var reached = 0; reached < level; reached++) turret.upgrade.Upgrade();
        if (turret.Owner.Get<Shooter>() is not { } gun) return turret;
        gun.SetHeadRotation(q);
        (gun._shootCountDown, gun.isOtherBarrel) = (shootCountDown, isOtherBarrel);
        gun.DontDestroyObstacle();
        return turret;
    }

    /// <summary>
    /// Gives the gun back what it was aiming at, after the marks have been put back, which send guns at them afresh: a gun
    /// turns at the start of its tick towards what it found the tick before.
    /// </summary>
    internal void RestoreAim(TurretCell turret)
    {
        if (turret.Owner.Get<Shooter>() is { } gun) (gun._targetIndex, gun._target, gun._isActiveFinding) = aim;
    }

    /// <summary>What a gun was aiming at: an enemy of its side, a marked object, and whether it was looking for enemies.</summary>
    public readonly record struct Aim(int targetIndex, SceneObject? target, bool isActiveFinding);
}
