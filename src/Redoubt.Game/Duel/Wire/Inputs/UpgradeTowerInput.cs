namespace Redoubt.Game;

/// <summary>Raises a turret by one level, paid for at its tick.</summary>
public sealed class UpgradeTowerInput() : TurretInput(OpCodeInput.UpgradeTower)
{
    internal override int Cost => At(TurretCell.AvailableTurrets, towerIndex)?.upgrade.Value ?? 0;

    protected override string? ActOn(TurretCell turret)
    {
        // The menu refuses such a turret, but a second upgrade can be sent before the first one is made.
        if (MoveRules.WhyNotUpgrade(turret.upgrade) is { } refusal) return refusal;
        Charge(turret.upgrade.Value);
        turret.upgrade.Upgrade();
        return null;
    }
}
