namespace Redoubt.Game;

/// <summary>An extra power that is used on one of the player's turrets, including those built while it is selected.</summary>
public abstract class TurretExtraPower : ExtraPowerPrefabBase
{
    public override void Init(ExtraPowerUIItem info)
    {
        base.Init(info);
        foreach (var turret in TurretCell.AvailableTurrets) Offer(turret);
    }

    protected abstract bool Suits(TurretCell turret);

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TurretCell.OnTurretCreated += Offer;
    }

    protected override void WhenDisabled()
    {
        TurretCell.OnTurretCreated -= Offer;
        base.WhenDisabled();
    }

    private void Offer(TurretCell turret)
    {
        // A dropped power lives until the end of the frame, and a marker made then would never be removed.
        if (ActiveExtraPower == this && turret is { IsReadOnly: false, isPlayer1: true } && Suits(turret))
            AddPointer(turret.Owner);
    }
}
