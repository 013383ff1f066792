namespace Redoubt.Scenes;

/// <summary>
/// Hides the controls whose effects the other player would never see, and gives that player's turrets their colours.
/// </summary>
internal sealed class NetworkDuelView : Component
{
    protected override void WhenEnabled() => TurretCell.OnTurretCreated += Paint;

    protected override void WhenStarted()
    {
        TopRightButtons.Instance?.DisableForAi();
        SceneDirector.Find<ExtraPowerUi>()?.Owner.Active = false;
    }

    protected override void WhenDisabled() => TurretCell.OnTurretCreated -= Paint;

    private static void Paint(TurretCell turret) =>
        TurretParts.Paint(turret.Owner, turret.isPlayer1 ? Material.Default : Material.Warmed);
}
