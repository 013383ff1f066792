namespace Redoubt.Game;

/// <summary>Raises a turret by one level. The player's own menu has already charged for it.</summary>
public sealed class UpgradeTowerInput() : TurretInput(OpCodeInput.UpgradeTower)
{
    protected override void ActOn(TurretCell turret)
    {
        var upgrade = turret.upgrade;
        if (upgrade.IsAtLastLevel)
        {
            // The menu refuses a turret at its last level, but a second upgrade can be sent before the first one arrives.
            if (isPlayer1) LevelManager.Instance.Required().UpdateMoney(upgrade.Value);
            Ignore($"turret {towerIndex} is at its last level");
            return;
        }

        upgrade.Upgrade();
        if (!isPlayer1) LevelManager.Instance.Required().Money2 -= upgrade.Value;
    }
}
