namespace Redoubt.Game;

/// <summary>One running boost of a turret. It ends when its time is up or the turret leaves the board.</summary>
public sealed class ExoergicExtraPowerDialog : FrameDependent
{
    private SceneObject? _target;
    private int _lifeTime;

    private bool _selected => _target is not null;

    public void Init(SceneObject target, ExtraPowerPrefabBase info)
    {
        _target = target;
        _lifeTime = info.Record.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? 0;
        var radius = Factor(UpgradesInfo.KeyEnum.Radius);
        target.Get<Shooter>()?.ActiveExtraPowerExoergic(
            Factor(UpgradesInfo.KeyEnum.FireRate), Factor(UpgradesInfo.KeyEnum.Damage), radius);
        target.Get<TimeWarping>()?.ActiveExtraPowerExoergic(radius);
        target.Get<Radar>()?.ActiveExtraPowerExoergic(radius);

        float Factor(UpgradesInfo.KeyEnum key) => info.Record.Ability(key) ?? 1;
    }

    public override void Tick()
    {
        if (_selected && _lifeTime-- <= 0) End();
    }

    protected override void WhenEnabled()
    {
        base.WhenEnabled();
        TurretPool.RemovedTurret += EndIfRemoved;
    }

    protected override void WhenDisabled()
    {
        TurretPool.RemovedTurret -= EndIfRemoved;
        base.WhenDisabled();
    }

    // The pool hands a sold turret's object to the next one built, which must neither inherit this boost nor lose its own.
    private void EndIfRemoved()
    {
        if (_target is { Active: false }) End();
    }

    private void End()
    {
        var target = _target.OrNull();
        _target = null;
        target?.Get<ITurret>()?.InactiveExtraPowerExoergic();
        Owner.Destroy();
    }
}
