namespace Redoubt.Game;

// The factors that radars, the exoergic power-up and the exoergic extra power lay over the gun's stats.
public sealed partial class Shooter
{
    /// <summary>Given to <see cref="ChangeAdditionalRadiusByRadar"/>, takes the radar bonus away.</summary>
    public const float NoRadar = -1;

    private const float RingRestScale = 0.6f;
    private const float RingPulseScale = 0.7f;
    private const float RingPulseSeconds = 0.4f;

    private float _fireRateExoergic = 1;
    private float _damageExoergic = 1;
    private float _fireRateExtraPowerExoergic = 1;
    private float _damageExtraPowerExoergic = 1;
    private float _raduisExtraPowerExoergic = 1;
    private int powerUpBoosts;

    public float _additionalRadiusByRadar { get; private set; } = 1;

    public int _activeExoergicAnimCount => powerUpBoosts + (_turretCell._isUsingExoergicExtraPower ? 1 : 0);

    private BaseTurretUpgrade UpgradePart => field ??= Owner.Require<BaseTurretUpgrade>();

    public void StartClean()
    {
        (powerUpBoosts, _fireRateExoergic, _damageExoergic) = (0, 1, 1);
        SetExtraPower(false, 1, 1, 1);
        SetRadarFactor(1);
        TurretParts.ShowBoost(Owner, false);
    }

    public void ActiveExoergic(float fireRate, float damage) => SetPowerUp(powerUpBoosts + 1, fireRate, damage);

    /// <summary>Harmless on a gun that was built after the boost began.</summary>
    public void InactiveExoergic()
    {
        // After a recharge two boosts overlap, and the end of the first must not cut the second short.
        if (powerUpBoosts > 1) SetPowerUp(powerUpBoosts - 1, _fireRateExoergic, _damageExoergic);
        else SetPowerUp(0, 1, 1);
    }

    public void ActiveExtraPowerExoergic(float fireRate, float damage, float radius)
    {
        SetExtraPower(true, fireRate, damage, radius);
        AnnounceBoosts();
    }

    public void InactiveExtraPowerExoergic()
    {
        SetExtraPower(false, 1, 1, 1);
        AnnounceBoosts();
    }

    /// <summary>Takes a radar's range factor, unless the gun already has one at least as strong.</summary>
    public void ChangeAdditionalRadiusByRadar(float percent)
    {
        if (percent != NoRadar && percent <= _additionalRadiusByRadar) return;
        SetRadarFactor(percent == NoRadar ? 1 : percent);
        AnnounceReach();
    }

    private void SetPowerUp(int boosts, float fireRate, float damage)
    {
        (powerUpBoosts, _fireRateExoergic, _damageExoergic) = (boosts, fireRate, damage);
        AnnounceBoosts();
    }

    private void SetExtraPower(bool isOn, float fireRate, float damage, float radius)
    {
        _turretCell._isUsingExoergicExtraPower = isOn;
        (_fireRateExtraPowerExoergic, _damageExtraPowerExoergic, _raduisExtraPowerExoergic) = (fireRate, damage, radius);
        UpgradePart.ExtraPowerRadius = radius;
    }

    private void SetRadarFactor(float factor)
    {
        UpgradePart.AdditionalRadiusByRadar = _additionalRadiusByRadar = factor;
        var ring = Owner.RequireChild(TurretParts.RadarRing);
        ring.StopTweens();
        ring.SetScale(RingRestScale);
        ring.Active = factor > 1;
        if (ring.Active) ring.TweenScale(RingPulseScale, RingPulseSeconds).Eased(Ease.InOutSine).Forever(Loop.BackAndForth);
    }

    private void AnnounceBoosts()
    {
        TurretParts.ShowBoost(Owner, _activeExoergicAnimCount != 0);
        AnnounceReach();
    }

    private void AnnounceReach()
    {
        if (Owner.IsActiveInHierarchy) ObstaclePointer.Instance?.OnTurretChanged(_turretCell);
    }
}
