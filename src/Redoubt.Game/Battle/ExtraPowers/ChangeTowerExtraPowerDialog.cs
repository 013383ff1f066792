namespace Redoubt.Game;

/// <summary>
/// One turret swap: the panel that offers the other kinds, and then the timer that brings the first turret back.
/// </summary>
public sealed class ChangeTowerExtraPowerDialog : FrameDependent
{
    private const string PauseFactor = "change-tower-extra-power-dialog";

    /// <summary>Screen pixels.</summary>
    private const float ScreenMargin = 130;

    private BaseTurretUpgrade? _targetCell, _temporaryTurret;
    private ChangeTowerExtraPowerPrefab? _info;
    private EmptyCell? groundCell;
    private bool _timeIsOver;

    public required SceneObject _graphic { get; init; }
    public required SceneObject _container { get; init; }
    public required List<ChangeTowerExtraPowerDialogItem> _items { get; init; }

    /// <summary>Shown where the turrets change places, both ways.</summary>
    public required Template _swapEffect { get; init; }

    public bool IsSelected { get; private set; }

    /// <summary>The ticks left of the swap.</summary>
    public int _lifeTime { get; private set; }

    private BaseTurretUpgrade Target => _targetCell.Required();
    private TurretCell TargetCell => Target.Owner.Require<TurretCell>();

    public void Init(BaseTurretUpgrade cell, ChangeTowerExtraPowerPrefab info)
    {
        (_targetCell, _info) = (cell, info);
        var hangar = SceneManagerSO.Instance.GetCurrentHangarInfo();
        var choices = LevelManager.Instance.Required().Config.Turrets.Select(limit => limit.Turret)
            .Where(kind => kind.Name != cell.Turret.Name && hangar.ItemFor(kind.Name) is not null);
        foreach (var (place, kind) in choices.Index()) _items[place].Init(kind, this);

        TargetCell.IsReadOnly = true;
        Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 0);
        FollowTarget();
    }

    public void OnSelectTurret(TurretSO turret)
    {
        var power = _info.Required();

        // A duel goes on while the player chooses, so the turret may have been shot to pieces.
        if (!Target.Owner.Active)
        {
            power.DisableActiveExtraPower();
            return;
        }

        // A turret that leaves the board frees the cell under it; this one only steps aside.
        (groundCell, TargetCell.empty) = (TargetCell.empty, null);
        Target.Owner.Active = false;
        _temporaryTurret = BuildSubstitute(turret);
        HandOver(Target, _temporaryTurret);

        Resume();
        _graphic.Active = false;
        _lifeTime = power.Record.Ticks(UpgradesInfo.KeyEnum.Lifetime) ?? 0;
        IsSelected = true;
        power.OnSelected();
    }

    public override void Tick()
    {
        if (IsSelected && !_timeIsOver && _lifeTime-- <= 0) SwapBack(_temporaryTurret.Required());
    }

    protected override void EachFrame() => FollowTarget();

    protected override void WhenDisabled()
    {
        base.WhenDisabled();
        if (!IsSelected) Resume();
    }

    private BaseTurretUpgrade BuildSubstitute(TurretSO turret)
    {
        var cell = EmptyCellContextMenu.Instance.Required().CreateTurret(turret, true, Target.Owner, true).Required();
        cell.IsReadOnly = true;
        var substitute = cell.Owner.Require<BaseTurretUpgrade>();
        for (var level = 0; level < Target.Level; level++) substitute.Upgrade();
        return substitute;
    }

    private void SwapBack(BaseTurretUpgrade substitute)
    {
        _timeIsOver = true;
        substitute.Owner.Active = false;
        substitute.Owner.Destroy();
        TargetCell.empty = groundCell;
        ReactivateTarget();
        HandOver(substitute, Target);
        Owner.Destroy();
    }

    /// <summary>Joining the board heals a duel turret, but this one comes back as it left.</summary>
    private void ReactivateTarget()
    {
        var body = Target.Owner.Get<ObstacleDamageable>();
        var health = body?.CurrentHealth ?? 0;
        Target.Owner.Active = true;
        if (body is null || health >= body.Health) return;
        body.CurrentHealth = health;
        body.setHealthbar();
    }

    private void HandOver(BaseTurretUpgrade leaving, BaseTurretUpgrade arriving)
    {
        if (leaving.Owner.Get<Shooter>() is { } gun) arriving.Owner.Get<Shooter>()?.SetHeadRotation(gun.q);
        _swapEffect.InstantiateAt(arriving.Owner.Position);
    }

    private void Resume()
    {
        _targetCell.OrNull()?.Owner.Require<TurretCell>().IsReadOnly = false;
        Tickmanager.SetAdditionalPlaybackSpeed(PauseFactor, 1);
    }

    private void FollowTarget()
    {
        if (IsSelected || Camera.Main is not { } camera) return;
        var margin = new Vector2(ScreenMargin);
        _container.Position = Vector2.Clamp(camera.WorldToScreen(Target.Owner.Position), margin, Screen.Size - margin);
    }
}
