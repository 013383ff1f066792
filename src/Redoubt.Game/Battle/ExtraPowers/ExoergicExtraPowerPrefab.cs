/*
 * Leaves the boost and its timer to a dialog spawned at the turret, then spends the unit through
 * the base.
 */
namespace Redoubt.Game;

/// <summary>Boosts one turret for a while.</summary>
public sealed class ExoergicExtraPowerPrefab : TurretExtraPower
{
    public required Template<ExoergicExtraPowerDialog> _dialog { get; init; }

    public override void Act(SceneObject target)
    {
        _dialog.InstantiateAt(target.Position).Init(target, this);
        base.Act(target);
    }

    protected override bool Suits(TurretCell turret) => !turret._isUsingExoergicExtraPower;
}
