namespace Redoubt.Game;

/// <summary>Sells a turret. The player's own menu has already paid the refund.</summary>
public sealed class DeleteTowerInput() : TurretInput(OpCodeInput.DeleteTower)
{
    protected override void ActOn(TurretCell turret)
    {
        if (!isPlayer1) LevelManager.Instance.Required().Money2 += turret.upgrade.SellValue;
        BorrowedMenus.WithTurret(turret, static menu => menu.RemoveTurretReal());
    }
}
