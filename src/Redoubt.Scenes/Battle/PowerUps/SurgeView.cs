namespace Redoubt.Scenes;

/// <summary>Strikes each gun with a bolt as the exoergic boost begins.</summary>
public sealed class SurgeView(ExoergicPowerUp boost) : Component
{
    private bool hasStruck;

    protected override void WhenEnabled() => hasStruck = false;

    // The boost may be switched on before it is told its side, so the bolts wait for the frame.
    protected override void EachFrame()
    {
        if (hasStruck) return;
        hasStruck = true;
        foreach (var turret in TurretCell.AvailableTurrets)
        {
            if (turret.isPlayer1 == boost.isPlayer1 && turret.type == TowerType.shooter)
                PowerEffects.Surge.InstantiateAt(turret.Owner.Position);
        }
    }
}
