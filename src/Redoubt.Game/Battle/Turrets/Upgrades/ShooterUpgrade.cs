using static Redoubt.Game.UpgradesInfo;

namespace Redoubt.Game;

/// <summary>The levels of a gun: its stats, and the barrels that are drawn and recoil.</summary>
public class ShooterUpgrade : LevelledUpgrade
{
    // One entry per level.
    public required SceneObject[] allHeaders;
    public required SceneObject?[] supportHeader;
    public required MGUpgrade3FirePointHandler?[] allMGUpgrades;
    public required float[] moveValue;

    public Shooter _shooter => field ??= Owner.Require<Shooter>();

    // Where each level's barrels rest. First read when the gun is built, before any has recoiled.
    private float[] allHeadersYPos => field ??= Array.ConvertAll(allHeaders, barrel => barrel.Box.Y);

    private float[] allSupportHeaderYPos => field ??= Array.ConvertAll(supportHeader, barrel => barrel?.Box.Y ?? 0);

    /// <summary>The opponent's guns follow its own purchases: the network opponent's, or the computer's.</summary>
    protected override Dictionary<string, List<int>> Hangar =>
        _shooter.isPlayer1 ? base.Hangar : NetcodeManager.Instance?.opHangarTurrets ?? Tickmanager.Instance.Required().AiDict;

    protected override void EnterLevel(byte level)
    {
        _shooter.LowerThreat();
        _shooter.SettleBarrels();
        base.EnterLevel(level);
        MountBarrels();
        _shooter.RaiseThreat();
    }

    protected override void ResetStats() => _shooter.Upgrade(Level);

    protected override void SetRadius(float radius) => _shooter.Radius = radius;

    protected override bool TryApply(KeyEnum key, float value)
    {
        switch (key)
        {
            case KeyEnum.FireRate: _shooter.FireRate *= value; return true;
            case KeyEnum.Damage: _shooter.BulletDamage *= value; return true;
            case KeyEnum.TargetCount: ApplyTargetCount((int)value); return true;
            case KeyEnum.ReducePenetration: _shooter.penetrateSniperOnly *= value; return true;
            default: return false;
        }
    }

    protected virtual void ApplyTargetCount(int count) => _shooter.TargetCountSniperOnly += count;

    private void MountBarrels()
    {
        (_shooter.myHeader, _shooter.headerYPos) = (allHeaders[Level], allHeadersYPos[Level]);
        (_shooter.mySupportHeaderAvailable, _shooter.supportYPos) = (supportHeader[Level], allSupportHeaderYPos[Level]);
        _shooter.myMgUpgrade3FirePointHandler = allMGUpgrades[Level];
        _shooter.valueOfHeaderMovement = moveValue[Level];
        _shooter.rocketLevel = Level;
    }
}
