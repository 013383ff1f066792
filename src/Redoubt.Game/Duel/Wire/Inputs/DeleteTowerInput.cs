namespace Redoubt.Game;

/// <summary>Sells a turret, and pays its side the refund at its tick.</summary>
public sealed class DeleteTowerInput() : TurretInput(OpCodeInput.DeleteTower)
{
    protected override string? ActOn(TurretCell turret)
    {
        Charge(-turret.upgrade.SellValue);
        BorrowedMenus.WithTurret(turret, static menu => menu.RemoveTurretReal());
        return null;
    }
}
