namespace Redoubt.Game;

/// <summary>Swaps a turret for a while for one of another kind. It is spent only once the kind has been chosen.</summary>
public sealed class ChangeTowerExtraPowerPrefab : TurretExtraPower
{
    private ChangeTowerExtraPowerDialog? _dialog;

    public required Template<ChangeTowerExtraPowerDialog> _changeTowerDialog { get; init; }

    public override void Act(SceneObject target)
    {
        _dialog = _changeTowerDialog.InstantiateAt(target.Position);
        _dialog.Init(target.Require<BaseTurretUpgrade>(), this);
        ClearPointersList();
    }

    public void OnSelected() => base.Act(Owner);

    public override void DisableActiveExtraPower()
    {
        if (_dialog is { IsSelected: false }) _dialog.Owner.Destroy();
        base.DisableActiveExtraPower();
    }

    protected override bool Suits(TurretCell turret) => _dialog is null;
}
