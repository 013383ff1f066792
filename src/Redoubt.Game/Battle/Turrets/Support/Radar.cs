/*
 * Hands its Percent to the guns of its own side in reach when it is enabled, when it reloads and
 * when a turret is created. A gun ignores a factor no stronger than the one it has, so a bonus is
 * withdrawn only with NoRadar. That also wipes what another radar gave, so the radars in
 * CurrentRadars then hand theirs out again.
 */
namespace Redoubt.Game;

/// <summary>Lengthens the range of its side's guns around it. A gun keeps the strongest bonus that reaches it.</summary>
public sealed class Radar : Component, ITurret
{
    public static List<Radar> CurrentRadars = [];

    public TurretDetails? Details;
    public float Radius;

    /// <summary>The range factor it gives, such as 1.2.</summary>
    public float Percent;

    private float _extraPowerExoergicRadius = 1;

    public TowerType Type => TowerType.radar;

    public bool isPlayer1 { get; set; } = true;

    public void StartClean() => SetBoost(false, 1);

    public void Reload() => ApplyToAll(Percent);

    public void Apply(TurretCell turret, float percent)
    {
        if (turret.Owner.Get<Shooter>() is not { } gun || gun.isPlayer1 != isPlayer1) return;
        // With a Radius of 3 and no boost, a gun 3.5 away is still reached.
        var distance = Vector2.Distance(Owner.Position, gun.Owner.Position) - Shooter.HalfCell;
        if (distance <= Radius * _extraPowerExoergicRadius) gun.ChangeAdditionalRadiusByRadar(percent);
    }

    public void CheckNewTurret(TurretCell turret) => Apply(turret, Percent);

    public void ActiveExtraPowerExoergic(float radius)
    {
        SetBoost(true, radius);
        Reload();
    }

    public void InactiveExtraPowerExoergic()
    {
        // Must come before SetBoost: once the radius has shrunk, the outer guns would no longer be
        // reached and would keep their bonus.
        ApplyToAll(Shooter.NoRadar);
        SetBoost(false, 1);
        ReloadAll();
    }

    protected override void WhenEnabled()
    {
        Reload();
        TurretCell.OnTurretCreated += CheckNewTurret;
        CurrentRadars.Add(this);
    }

    protected override void WhenDisabled()
    {
        TurretCell.OnTurretCreated -= CheckNewTurret;
        ApplyToAll(Shooter.NoRadar);
        // Leaves the list before ReloadAll, or it would give its own bonus straight back.
        CurrentRadars.Remove(this);
        ReloadAll();
    }

    private static void ReloadAll()
    {
        foreach (var radar in CurrentRadars) radar.Reload();
    }

    private void ApplyToAll(float percent)
    {
        foreach (var turret in TurretCell.AvailableTurrets) Apply(turret, percent);
    }

    private void SetBoost(bool isOn, float radius)
    {
        Owner.Require<BaseTurretUpgrade>().ExtraPowerRadius = _extraPowerExoergicRadius = radius;
        TurretParts.ShowBoost(Owner, isOn);
    }
}
